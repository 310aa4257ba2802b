namespace Ombrasel.Engine;

/// <summary>One boot's time, and the physics steps that it owes.</summary>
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
