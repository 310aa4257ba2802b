/*
 * Keeps its body kinematic until a player whose body has more than the required mass enters;
 * exactly 100 is not enough by default.
 */
namespace Ombrasel.Game;

/// <summary>Holds still until a heavy runner enters it, then drops.</summary>
public sealed class Collapsable : Component
{
    public float requiredMass = 100;
    public Vector3 customReaction = new(0, -5, 0);

    protected override void OnFirstFrame() => Find<Body>()?.IsKinematic = true;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.IsPlayer || other.AttachedBody is not { } runner || runner.Mass <= requiredMass)
            return;
        if (Find<Body>() is not { } body)
        {
            Log.Error($"{Name} has no rigid body.");
            return;
        }
        // Released before the push, since a kinematic body does not respond to forces.
        body.IsKinematic = false;
        Find<Shivering>()?.Enabled = false;
        body.AddForce(customReaction, PushKind.VelocityChange);
    }
}
