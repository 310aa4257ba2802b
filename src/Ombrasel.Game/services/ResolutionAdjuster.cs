namespace Ombrasel.Game;

/// <summary>Caps the frame rate, halves the resolution while the game runs slowly, and restores it later.</summary>
public sealed class ResolutionAdjuster : Component
{
    // An average that climbs toward a capped rate never quite arrives.
    private const float Slack = 0.1f;

    public int targetFrameRate = 30;
    public int frameRateThreshold = 20;

    private int previousWidth, previousHeight;
    private float frameRateEma = 60;
    private readonly float emaWeight = 0.05f;

    /// <summary>The target, or what the display shows when that is less: with vertical sync no rate goes beyond.</summary>
    private float RestoreRate => Screen.RefreshRate > 0 ? Math.Min(targetFrameRate, Screen.RefreshRate) : targetFrameRate;

    protected override void OnFirstFrame() => Screen.TargetFrameRate = targetFrameRate;

    protected override void OnFrame()
    {
        // The window's size, never the reduced one, so that halving happens once and follows a resize.
        (previousWidth, previousHeight) = (Screen.Width, Screen.Height);
        if (Time.UnscaledDelta <= 0)
            return;

        frameRateEma = float.Lerp(frameRateEma, 1 / Time.UnscaledDelta, emaWeight);
        if (frameRateEma < frameRateThreshold)
            Screen.RequestResolution(previousWidth / 2, previousHeight / 2);
        else if (frameRateEma + Slack >= RestoreRate && Screen.Resolution != (previousWidth, previousHeight))
            Screen.RequestResolution(previousWidth, previousHeight);
    }
}
