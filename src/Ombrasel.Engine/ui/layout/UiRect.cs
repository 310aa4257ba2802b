namespace Ombrasel.Engine;

/// <summary>
/// A rectangle on a <see cref="Canvas"/>, y up. Its position, scale and roll are the local ones of its object's
/// transform, so whatever moves a transform moves it too. Children draw over their parent, later ones over earlier.
/// </summary>
public sealed class UiRect : Component
{
    public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>On an axis where the anchor stretches, what is added to the stretched length.</summary>
    public Vector2 Size { get; set; } = new(100);

    /// <summary>Fades everything drawn on and below this object.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether what lies outside the rectangle, on and below this object, is neither drawn nor hit.</summary>
    public bool Clips { get; set; }

    public Vector2 Pivot
    {
        get => Anchor.Pivot;
        set => Anchor = Anchor with { Pivot = value };
    }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.AsVector2();
        set => Transform.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>From the anchor's bottom-left corner to the rectangle's.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - Size * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the anchor's top-right corner to the rectangle's.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + Size;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The width and height that result from the anchor and <see cref="Size"/>.</summary>
    public Vector2 ActualSize
    {
        get => Rect.Size;
        set => Size = value - UiFrame.Around(SceneObject).Rect.Size * (Anchor.Max - Anchor.Min);
    }

    /// <summary>The rectangle around its own pivot.</summary>
    public Rect Rect => Frame.Rect;

    /// <summary>The pivot, in pixels from the window's bottom left.</summary>
    public Vector2 ScreenPosition
    {
        get => Frame.ToScreen.Translation;
        set
        {
            var parent = UiFrame.Around(SceneObject);
            AnchoredPosition = parent.PointToLocal(value) - parent.PointOf(Anchor);
        }
    }

    /// <summary>The upright box around it, in pixels.</summary>
    public Rect ScreenBounds => Frame.ScreenBounds;

    /// <summary>Active, on an enabled canvas and not scaled away.</summary>
    public bool IsShown =>
        SceneObject.IsActiveInWorld && SceneObject.FindInParents<Canvas>() is { IsRunning: true } && !Frame.IsCollapsed;

    internal UiFrame Frame => UiFrame.Of(SceneObject);

    /// <summary>A pixel as a point of <see cref="Rect"/>.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) => Frame.PointToLocal(pixel);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        AnchoredPosition = min + Size * Pivot;
    }
}
