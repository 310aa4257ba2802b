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

internal sealed class Clock
{
    private double physicsBacklog;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public int Frame { get; private set; }

    /// <summary>How far the frame is past the last physics step, from 0 to 1.</summary>
    public float ShareOfNextPhysicsStep => (float)(physicsBacklog / Time.PhysicsStep);

    public void Advance(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, Time.LongestFrame);
        Delta = UnscaledDelta * Scale;
        Now += Delta;
        physicsBacklog += Delta;
        Frame++;
    }

    public bool TakePhysicsStep()
    {
        if (physicsBacklog < Time.PhysicsStep)
            return false;
        physicsBacklog -= Time.PhysicsStep;
        return true;
    }
}
