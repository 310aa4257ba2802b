namespace Ombrasel.Engine;

/// <summary>What a control's picture is multiplied by in each of its states.</summary>
public readonly record struct StateColors(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public static StateColors Default => new(Color.White, Color.White * 1.08f, Color.White * 0.86f, Color.White * 0.6f);
}

/// <summary>A thing to operate. It answers the pointer by tinting and squeezing all on and below its object.</summary>
public abstract class Control : Component, IPointerHandler
{
    private const float FadeRate = 25;

    private bool isHovered;

    /// <summary>Raised for each click that a button or toggle accepts, before its own event; for a sound.</summary>
    public static event Action<Control>? AnyClicked
    {
        add => Runtime.Shared<Listeners>().Clicked += value;
        remove => Runtime.Shared<Listeners>().Clicked -= value;
    }

    /// <summary>While false it ignores the pointer, but still keeps it from what lies beneath.</summary>
    public bool Interactable { get; set; } = true;

    public StateColors Colors { get; set; } = StateColors.Default;

    /// <summary>How large it is drawn while pressed. Its transform and its area for hits stay as they are.</summary>
    public float PressedScale { get; set; } = 0.94f;

    internal Color Tint { get; private set; } = Color.White;
    internal float Squeeze { get; private set; } = 1;

    private protected bool IsPressed { get; private set; }

    private Color StateColor =>
        !Interactable ? Colors.Disabled : IsPressed ? Colors.Pressed : isHovered ? Colors.Highlighted : Colors.Normal;

    /// <summary>The share of the way to a new look that this frame covers.</summary>
    private protected static float FadeStep => 1 - MathF.Exp(-FadeRate * Time.UnscaledDelta);

    public virtual void OnPointerDown(Pointer pointer)
    {
        IsPressed = Interactable;
        // At once, so that a press and release within one frame shows too.
        if (IsPressed)
            (Tint, Squeeze) = (Colors.Pressed, PressedScale);
    }

    public virtual void OnPointerDrag(Pointer pointer) { }

    public void OnPointerUp(Pointer pointer) => IsPressed = false;

    public virtual void OnPointerClick(Pointer pointer) { }

    public void OnPointerEnter(Pointer pointer) => isHovered = true;

    public void OnPointerExit(Pointer pointer) => isHovered = false;

    protected override void OnEnable()
    {
        IsPressed = isHovered = false;
        (Tint, Squeeze) = (StateColor, 1);
    }

    protected override void OnLateFrame()
    {
        var (tint, squeeze) = (StateColor, IsPressed ? PressedScale : 1);
        if (Vector4.DistanceSquared(Tint.ToVector(), tint.ToVector()) + Math.Abs(Squeeze - squeeze) < 1e-4f)
            (Tint, Squeeze) = (tint, squeeze);
        else
            (Tint, Squeeze) = (Color.Lerp(Tint, tint, FadeStep), float.Lerp(Squeeze, squeeze, FadeStep));
    }

    private protected void AnnounceClick() => Runtime.Shared<Listeners>().Clicked?.Invoke(this);

    private sealed class Listeners
    {
        public Action<Control>? Clicked;
    }
}
