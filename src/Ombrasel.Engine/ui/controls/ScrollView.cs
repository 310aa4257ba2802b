namespace Ombrasel.Engine;

/// <summary>
/// A clipping window onto a longer child, moved along one axis by dragging or the wheel, with inertia and elastic ends.
/// </summary>
public class ScrollView : Component, IPointerHandler
{
    private const float Friction = 3.5f, SpringRate = 14, Resistance = 0.35f, UnitsPerNotch = 110, RestingSpeed = 5;

    private float grabbedAt, lastOffset;
    private bool isHeld;

    /// <summary>The child that moves.</summary>
    public UiRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    /// <summary>0 at the left end and 1 at the right, and beyond while it is pulled past them.</summary>
    public float HorizontalPosition
    {
        get => Horizontal ? Progress : 0;
        set => Progress = Horizontal ? value : Progress;
    }

    /// <summary>1 at the top and 0 at the bottom, and beyond while it is pulled past them.</summary>
    public float VerticalPosition
    {
        get => Horizontal ? 1 : 1 - Progress;
        set => Progress = Horizontal ? Progress : 1 - value;
    }

    /// <summary>In canvas units a second, toward the content's end.</summary>
    private protected float Velocity { get; set; }

    private protected float ViewLength => Length(this.UiRect.ActualSize);

    /// <summary>How far the content is scrolled from its start: its left or top edge.</summary>
    private protected float Offset
    {
        get
        {
            var view = this.UiRect.Frame;
            var content = view.Place(Content.SceneObject, Content).Rect;
            var pivot = view.PointOf(Content.Anchor) + Content.AnchoredPosition;
            return Horizontal ? view.Rect.X - (pivot.X + content.X) : pivot.Y + content.Max.Y - view.Rect.Max.Y;
        }
        set => Content.AnchoredPosition += Forward * (value - Offset);
    }

    private float Range => Math.Max(Length(Content.ActualSize) - ViewLength, 0);

    /// <summary>The way that the content moves as the offset grows.</summary>
    private Vector2 Forward => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    private float Progress
    {
        get => Range > 0 ? Offset / Range : 0;
        set => (Offset, Velocity) = (value * Range, 0);
    }

    internal void Halt() => Velocity = 0;

    internal void Grab(Vector2 pixel)
    {
        (isHeld, lastOffset, Velocity) = (true, Offset, 0);
        grabbedAt = Along(pixel) - lastOffset;
    }

    internal void DragTo(Vector2 pixel)
    {
        var wanted = Along(pixel) - grabbedAt;
        Offset = float.Lerp(Math.Clamp(wanted, 0, Range), wanted, Resistance);
    }

    internal virtual void LetGo() => isHeld = false;

    // The push that friction uses up over a notch's length.
    internal virtual void TurnWheel(float notches) => Velocity -= notches * UnitsPerNotch * Friction;

    protected override void OnCreate() => this.UiRect.Clips = true;

    protected override void OnDisable() => (isHeld, Velocity) = (false, 0);

    protected override void OnFrame()
    {
        var seconds = Time.UnscaledDelta;
        if (seconds <= 0 || !this.UiRect.IsShown)
            return;
        if (isHeld)
            (Velocity, lastOffset) = (float.Lerp(Velocity, (Offset - lastOffset) / seconds, 0.4f), Offset);
        else
            Coast(seconds);
    }

    private protected virtual void Coast(float seconds)
    {
        var offset = Offset + Velocity * seconds;
        var inside = Math.Clamp(offset, 0, Range);
        Velocity *= MathF.Exp(-(inside == offset ? Friction : 2 * SpringRate) * seconds);
        if (Math.Abs(Velocity) < RestingSpeed)
            Velocity = 0;
        Offset = Approach(offset, inside, seconds);
    }

    private protected static float Approach(float offset, float goal, float seconds) =>
        Math.Abs(goal - offset) < 0.2f ? goal : float.Lerp(goal, offset, MathF.Exp(-SpringRate * seconds));

    private float Along(Vector2 pixel) => Vector2.Dot(this.UiRect.ScreenToLocal(pixel), Forward);

    private float Length(Vector2 size) => Horizontal ? size.X : size.Y;
}
