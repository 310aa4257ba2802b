namespace Ombrasel.Game;

/// <summary>A waypoint at which a mover waits, and switches its weapon on or off.</summary>
public sealed class TimedWaypoint : Component
{
    public float waitTime;
    public bool doAction;

    public float WaitTime => waitTime;
}
