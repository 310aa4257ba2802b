namespace Ombrasel.Game;

/// <summary>
/// Hears a steer that was under way before its panel showed, which the panel's own pointer calls miss: a finger that
/// was already down and moves or lifts, or an arrow key that was already held.
/// </summary>
public sealed class SteerUnderWay : Component
{
    /// <summary>How long the panel stays up at the least, so that it is read and not only glimpsed.</summary>
    public float readSeconds = 0.5f;

    private float shownFor;
    private bool steered;

    public required Action Steered { get; init; }

    protected override void OnEnable() => (shownFor, steered) = (0, false);

    protected override void OnFrame()
    {
        shownFor += Time.UnscaledDelta;
        steered |= Input.Axis("Horizontal") != 0;
        foreach (var touch in Input.Touches)
            steered |= touch.Phase == TouchPhase.Moved || touch.IsOver;
        if (!steered || shownFor < readSeconds)
            return;
        steered = false;
        Steered();
    }
}
