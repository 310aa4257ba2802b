/*
 * Pushes each entering body away from its own centre, and may add effects.
 */
namespace Ombrasel.Game;

/// <summary>Blasts away any body that enters it.</summary>
public sealed class ExplosionForce : Component
{
    public float explosionForce = 1000;
    public float explosionRadius = 5;
    public Template[] vfxPrefabs = [];
    public float explosionProbability = 1;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Find<Body>() is not { } body)
            return;
        body.AddExplosionForce(explosionForce, Transform.Position, explosionRadius);
        // One draw decides for all effects together, and the push has already happened. A
        // probability of 0.3 shows them about three times in ten.
        if (Rng.Value > explosionProbability)
            return;
        foreach (var effect in vfxPrefabs)
            effect.Spawn(Transform.Position, Transform.Rotation);
    }
}
