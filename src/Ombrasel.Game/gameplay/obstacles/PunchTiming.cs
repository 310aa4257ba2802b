namespace Ombrasel.Game;

/// <summary>
/// Times the <see cref="TriggerPunch"/> on its object, before which it belongs. The demon starts his punch from afar,
/// so that the target bursts as his fist lands; the rocker is hit on touch.
/// </summary>
public sealed class PunchTiming : Component
{
    /// <summary>Stands at the target and faces the runner.</summary>
    public Transform front = null!;

    /// <summary>How far ahead of the demon's feet his fist lands, and how many seconds into the punch.</summary>
    public float reach, landsAfter;

    public float runSpeed;

    /// <summary>How far the trigger reaches toward each of the player's shapes.</summary>
    public float demonDepth, rockerDepth;

    /// <summary>Receives the transform of the player's collider, once the delay has been set.</summary>
    public Action<Transform>? met;

    /// <summary>Fits the trigger to the shape that the player has now.</summary>
    public void Brace()
    {
        var (trigger, depth) = (Get<BoxCollider>(), Metamorphosis.IsDemon ? demonDepth : rockerDepth);
        (trigger.Size, trigger.Center) = (trigger.Size with { Z = depth }, Vector3.Forward * depth / 2);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.IsPlayer)
            return;

        // A demon who swerves in late is nearer than he should be, and must not be through before the blow.
        var beyondReach = front.PointToLocal(other.Transform.Position).Z - reach;
        Get<TriggerPunch>().X = Metamorphosis.IsDemon ? Math.Clamp(beyondReach / runSpeed, 0, landsAfter) : 0;
        met?.Invoke(other.Transform);
    }
}
