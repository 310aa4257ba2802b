namespace Ombrasel.Engine;

/// <summary>A laid-out rectangle: its extent around its pivot, and the way from there to screen pixels.</summary>
internal readonly record struct UiFrame(Rect Rect, Matrix3x2 ToScreen)
{
    /// <summary>The whole window, in the units of the reference size.</summary>
    public static UiFrame Window
    {
        get
        {
            var scale = Canvas.PixelsPerUnit;
            var size = Screen.Size / scale;
            return new UiFrame(
                Rect.Between(-size / 2, size / 2),
                Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(Screen.Size / 2));
        }
    }

    /// <summary>Pixels to a unit; 0 for something that is scaled away.</summary>
    public float Scale => MathF.Sqrt(Math.Abs(ToScreen.GetDeterminant()));

    public bool IsCollapsed => !(Scale > 1e-3f);

    public Rect ScreenBounds
    {
        get
        {
            var center = PointToScreen(Rect.Center);
            var half = Rect.Size / 2;
            var reach = Vector2.Abs(ToScreen.X * half.X) + Vector2.Abs(ToScreen.Y * half.Y);
            return Rect.Between(center - reach, center + reach);
        }
    }

    public static UiFrame Of(SceneObject? node) =>
        node is null || node.Find<Canvas>() is not null ? Window : Around(node).Place(node, node.Find<UiRect>());

    public static UiFrame Around(SceneObject node) => Of(node.Transform.Parent?.SceneObject);

    /// <summary>The frame of a child. One without a rectangle of its own is as large as its parent.</summary>
    public UiFrame Place(SceneObject child, UiRect? rect)
    {
        var anchor = rect?.Anchor ?? Anchor.Fill;
        var size = Vector2.Max(Rect.Size * (anchor.Max - anchor.Min) + (rect?.Size ?? default), Vector2.Zero);
        var transform = child.Transform;
        var turn = Matrix4x4.CreateFromQuaternion(transform.LocalRotation);
        var toParent = Matrix3x2.Create(
            turn.X.AsVector2() * transform.LocalScale.X,
            turn.Y.AsVector2() * transform.LocalScale.Y,
            PointOf(anchor) + transform.LocalPosition.AsVector2());
        var corner = -size * anchor.Pivot;
        return new UiFrame(Rect.Between(corner, corner + size), toParent * ToScreen);
    }

    /// <summary>Where the pivot of a child with that anchor lies when its position is zero.</summary>
    public Vector2 PointOf(Anchor anchor) => Rect.Min + Rect.Size * Vector2.Lerp(anchor.Min, anchor.Max, anchor.Pivot);

    public Vector2 PointToScreen(Vector2 local) => Vector2.Transform(local, ToScreen);

    public Vector2 PointToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(pixel, toLocal) : Vector2.Zero;

    public bool Contains(Vector2 pixel) => !IsCollapsed && Rect.Contains(PointToLocal(pixel));
}
