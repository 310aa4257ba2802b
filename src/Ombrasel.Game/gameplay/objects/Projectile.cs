/*
 * Sets its velocity once, in the world's XY plane, and on the first contact leaves an explosion
 * and destroys itself.
 */
namespace Ombrasel.Game;

/// <summary>Flies off and bursts on impact. Its first child, the trail, lingers to fade out.</summary>
public sealed class Projectile : Component
{
    public Template ExplosionPrefab = null!;
    public float DestroyExplosion = 4;
    public float DestroyChildren = 2;
    public Vector2 Velocity;
    public Body rb = null!;

    private bool spent;

    protected override void OnFirstFrame()
    {
        rb = Get<Body>();
        rb.Velocity = new Vector3(Velocity, 0);
    }

    protected override void OnCollisionBegin(Contact contact)
    {
        if (spent)
            return;
        spent = true;
        ExplosionPrefab.Spawn(Transform.Position, ExplosionPrefab.Root.Transform.Rotation).Destroy(DestroyExplosion);

        // Copied first, because detaching changes the list of children.
        Transform[] children = [.. Transform.Children];
        // Detached before the projectile is destroyed, since children would go with it.
        foreach (var child in children)
            child.SetParent(null);
        children.FirstOrDefault()?.SceneObject.Destroy(DestroyChildren);
        SceneObject.Destroy();
    }
}
