/*
 * Fires at most one bullet a frame, while doAction is set and the run is live. Move sets doAction
 * at timed waypoints.
 */
namespace Ombrasel.Game;

/// <summary>Fires bullets at a fixed rate during the run.</summary>
public sealed class Weapon : Component
{
    private const float BulletLifetime = 5;

    public Template bulletPrefab = null!;
    public Transform firePoint = null!;
    public float fireRate = 1;
    public float bulletSpeed = 10;
    public float nextFireTime;
    public bool doAction = true;

    public void Fire()
    {
        var bullet = bulletPrefab.Spawn(firePoint.Position, firePoint.Rotation);
        bullet.Find<Body>()?.Velocity = firePoint.Forward * bulletSpeed;
        bullet.Destroy(BulletLifetime);
    }

    protected override void OnFrame()
    {
        if (!doAction || Time.Now <= nextFireTime || !Encounters.IsRunLive)
            return;
        Fire();
        // A rate of 4 gives a pause of 0.25 s. A rate of 0 gives infinity, so no second shot
        // follows.
        nextFireTime = Time.Now + 1 / fireRate;
    }
}
