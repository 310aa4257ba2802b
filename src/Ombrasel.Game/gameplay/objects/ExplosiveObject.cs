/*
 * Samples its body's velocity in each physics step and keeps the PropController switched off.
 * Explode shows the effect at once, but removes the object, or its parent, only after destroyTime.
 */
namespace Ombrasel.Game;

/// <summary>A loose object that is no longer a prop, and blows up on request.</summary>
public sealed class ExplosiveObject : Component
{
    private const float EffectLifetime = 2;

    public Template? explosionVFXPrefab;
    public bool destroyParent = true;
    public Body rb = null!;
    public float destroyTime = 8;
    public Vector3 currentVelocity;
    public float velocityYThreshold = -5;

    /// <summary>
    /// Looks at vertical speed alone: by default -3 passes and -8 does not, while any rise passes.
    /// </summary>
    public bool IsNearlyStopped() => currentVelocity.Y > velocityYThreshold;

    public void Explode()
    {
        explosionVFXPrefab?.SpawnFor(EffectLifetime, Transform.Position);
        var doomed = destroyParent && Transform.Parent is { } parent ? parent.SceneObject : SceneObject;
        doomed.Destroy(destroyTime);
    }

    protected override void OnCreate() => rb = Get<Body>();

    protected override void OnPhysicsStep()
    {
        currentVelocity = rb.Velocity;
        Find<PropController>()?.Enabled = false;
    }
}
