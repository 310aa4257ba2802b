namespace Ombrasel.Engine;

/// <summary>A switch that a click turns on or off.</summary>
public sealed class Toggle : Control
{
    private bool isOn;
    private float travel;

    /// <summary>Hears every change of <see cref="IsOn"/>, by a click or by code.</summary>
    public Action<bool>? Changed { get; set; }

    /// <summary>Shows only while it is on: a tick, or a lit track.</summary>
    public UiRect? OnMark { get; set; }

    /// <summary>Slides from the left edge of its parent to the right edge when it is turned on.</summary>
    public UiRect? Knob { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            if (IsCreated)
                Changed?.Invoke(value);
        }
    }

    /// <summary>Sets <see cref="IsOn"/> without telling <see cref="Changed"/>.</summary>
    public void SetSilently(bool on) => (isOn, travel) = (on, on ? 1 : 0);

    public override void OnPointerClick(Pointer pointer)
    {
        if (!Interactable)
            return;
        AnnounceClick();
        IsOn = !IsOn;
    }

    protected override void OnFirstFrame() => SetSilently(isOn);

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        travel = float.MoveTowards(travel, isOn ? 1 : 0, Time.UnscaledDelta * 8);
        OnMark?.Opacity = travel;
        Knob?.Anchor = Anchor.At(float.SmoothStep(travel), 0.5f);
    }
}
