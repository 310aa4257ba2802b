namespace Ombrasel.Engine;

/// <summary>The steps that a batch's fragments take; with none they are plain colour.</summary>
[Flags]
public enum UiShading
{
    Plain = 0,
    Picture = 1,
    Rounded = 2,
    Text = 4,

    /// <summary>Saturation, hue and lightness come from the batch's material.</summary>
    Adjusted = 8,
}

/// <summary>One corner of a UI quad, laid out as the graphics card reads it. Lengths are pixels.</summary>
public struct UiVertex
{
    public Vector2 Position;
    public Vector2 Uv;
    public Rgba Color;
    public Rgba OutlineColor;

    /// <summary>Rounded: the offset from the shape's middle, and half the box inside its corner arcs.</summary>
    public Vector4 Box;

    /// <summary>Rounded: radius, outline width, 1 / edge width. Text: gain and bias, distance to coverage.</summary>
    public Vector3 Edge;
}

/// <summary>What quads must share to be drawn together.</summary>
public readonly record struct UiPaint(UiShading Shading, Texture? Texture = null, Material? Material = null);

/// <summary>Quads, four corners each, for one draw call.</summary>
public sealed class UiBatch
{
    public UiPaint Paint { get; internal set; }

    /// <summary>In pixels.</summary>
    public Rect Clip { get; internal set; }

    public List<UiVertex> Vertices { get; } = [];

    internal Rect Bounds { get; set; }
}

/// <summary>The open canvases as batches, back to front. The window draws it over the 3D picture.</summary>
public sealed class UiDrawList
{
    private readonly List<UiBatch> batches = [];
    private int used;
    private Rect clip;

    public ReadOnlySpan<UiBatch> Batches => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(batches)[..used];

    /// <summary>Whether a plain solid colour fills the window, so that nothing behind the UI can show.</summary>
    public bool HidesWorld { get; private set; }

    public void Collect()
    {
        (used, HidesWorld) = (0, false);
        clip = new Rect(0, 0, Screen.Width, Screen.Height);
        var window = UiFrame.Window;
        foreach (var canvas in Canvas.Stack)
            Draw(canvas.SceneObject, null, window, Color.White);
    }

    /// <summary>Where to add quads that stay inside those pixels; null when none of them would show.</summary>
    internal List<UiVertex>? Open(UiPaint paint, Rect bounds)
    {
        if (!bounds.Overlaps(clip))
            return null;

        // Joining an earlier batch draws the quads sooner, which is sound while they pass nothing that they overlap.
        for (var i = used - 1; i >= 0; i--)
        {
            var earlier = batches[i];
            if (earlier.Paint == paint && earlier.Clip == clip)
            {
                earlier.Bounds = earlier.Bounds.Union(bounds);
                return earlier.Vertices;
            }
            if (earlier.Bounds.Overlaps(bounds))
                break;
        }

        if (used == batches.Count)
            batches.Add(new UiBatch());
        var batch = batches[used++];
        (batch.Paint, batch.Clip, batch.Bounds) = (paint, clip, bounds);
        batch.Vertices.Clear();
        return batch.Vertices;
    }

    /// <summary>Notes that every pixel of that frame is painted over.</summary>
    internal void Cover(in UiFrame frame)
    {
        var covered = clip.Intersection(frame.ScreenBounds).Grown(0.1f);
        var upright = frame.ToScreen is { M12: 0, M21: 0 };
        HidesWorld |= upright && covered.Contains(Vector2.Zero) && covered.Contains(Screen.Size);
    }

    private void Draw(SceneObject node, UiRect? rect, UiFrame frame, Color tint)
    {
        tint = tint.WithAlpha(tint.A * (rect?.Opacity ?? 1));
        if (frame.IsCollapsed || tint.A <= 0)
            return;
        if (node.Find<Control>() is { IsRunning: true } control)
        {
            tint *= control.Tint;
            frame =
                frame with { ToScreen = Matrix3x2.CreateScale(control.Squeeze, frame.Rect.Center) * frame.ToScreen };
        }

        var outerClip = clip;
        if (rect is { Clips: true })
            clip = clip.Intersection(frame.ScreenBounds);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { IsRunning: true } visual)
                visual.Draw(this, frame, tint);
        }
        foreach (var transform in node.Transform.ChildList)
        {
            var child = transform.SceneObject;
            if (!Canvas.Includes(child))
                continue;
            var childRect = child.Find<UiRect>();
            Draw(child, childRect, frame.Place(child, childRect), tint);
        }
        clip = outerClip;
    }
}
