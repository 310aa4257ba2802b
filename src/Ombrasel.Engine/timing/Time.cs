namespace Ombrasel.Engine;

/// <summary>The game's clock, in seconds.</summary>
public static class Time
{
    public const float PhysicsStep = 1 / 50f;

    /// <summary>No frame counts for longer, so a stall never carries anything through anything else.</summary>
    public const float LongestFrame = 0.1f;

    private static Clock Clock => Runtime.Current.Clock;

    public static float Delta => Clock.Delta;
    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Scaled time since the engine started.</summary>
    public static float Now => (float)Clock.Now;

    public static int Frame => Clock.Frame;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    internal static double Precise => Clock.Now;
}
