/*
 * Bursts on the player and pushes the bodies around the point of impact. A contact with anything
 * else is ignored, and the bullet stays until its delay runs out.
 */
namespace Ombrasel.Game;

/// <summary>Hurts the player that it hits, and bursts.</summary>
public sealed class Bullet : Component
{
    private const float EffectLifetime = 2;

    public float explosionForce = 100;
    public float explosionRadius = 5;
    public Template? explosionEffect;
    public bool autoDestroy = true;
    public float destroyDelay = 5;
    public float damage = 5;

    private bool spent;

    public void Explode(Vector3 point)
    {
        // Set first, so that a further contact neither hurts nor bursts again.
        spent = true;
        foreach (var collider in Physics.OverlapSphere(point, explosionRadius, LayerMask.All))
            collider.Find<Body>()?.AddExplosionForce(explosionForce, point, explosionRadius);
        explosionEffect?.SpawnFor(EffectLifetime, point);
        SceneObject.Destroy();
    }

    protected override void OnFirstFrame()
    {
        if (autoDestroy)
            SceneObject.Destroy(destroyDelay);
    }

    protected override void OnCollisionBegin(Contact contact)
    {
        if (spent || !contact.Other.IsPlayer)
            return;
        // Outside a live run the bullet still bursts, but takes no health.
        if (Encounters.IsRunLive)
            GameInstanceManager.Required.PlayerTakeDamage(damage);
        Explode(contact.Point);
    }
}
