namespace Ombrasel.Engine;

/// <summary>A value in a range, shown as a bar from the left. Made not interactable, it is a gauge.</summary>
public sealed class Slider : Control
{
    private float value;

    public Slider() =>
        (PressedScale, Colors) = (1, new StateColors(Color.White, Color.White, Color.White, Color.White));

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Stretched over the value's share of its parent.</summary>
    public UiRect? FillRect { get; set; }

    /// <summary>Anchored at the value's place in its parent.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>Hears every change of <see cref="Value"/>, by the pointer or by code.</summary>
    public Action<float>? Changed { get; set; }

    /// <summary>Always within the range.</summary>
    public float Value
    {
        get => Limited(value);
        set
        {
            var before = Value;
            SetSilently(value);
            if (IsCreated && Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>The value's place in the range, from 0 to 1.</summary>
    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    /// <summary>Sets <see cref="Value"/> without telling <see cref="Changed"/>.</summary>
    // While it is being built, the range may not be set yet.
    public void SetSilently(float newValue) => value = IsCreated ? Limited(newValue) : newValue;

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        OnPointerDrag(pointer);
    }

    public override void OnPointerDrag(Pointer pointer)
    {
        if (!IsPressed || !Interactable)
            return;
        var track = (Handle ?? FillRect) is { } part ? UiFrame.Around(part.SceneObject) : UiFrame.Of(SceneObject);
        var share = (track.PointToLocal(pointer.Position).X - track.Rect.X) / track.Rect.Width;
        Value = Min + share * (Max - Min);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        FillRect?.Anchor = Anchor.Between(Vector2.Zero, new Vector2(Fraction, 1));
        Handle?.Anchor = Anchor.At(Fraction, 0.5f);
    }

    private float Limited(float number) => number > Min ? Math.Min(number, Max) : Min;
}
