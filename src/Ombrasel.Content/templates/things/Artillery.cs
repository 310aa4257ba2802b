using static Ombrasel.Content.Fittings;
using static Ombrasel.Content.TemplateCache;

namespace Ombrasel.Content;

/// <summary>Hazards that shoot, lob or drop things. They only do so while the runner is coming up to them.</summary>
public static class Artillery
{
    private const float MuzzleHeight = 0.9f;

    /// <summary>Shots fly straight, so a turret needs a straight road for about 15 units before it.</summary>
    private static Template Shot => Cached(shot =>
    {
        shot.AddModel(HazardModels.Bullet).Scaled(1.3f);
        Effects.MuzzleFlash.Spawn(shot.Transform);
        shot.With(new BlobShadow { Radius = 0.35f, Drop = MuzzleHeight })
            .With(new SphereCollider { Radius = 0.2f })
            .With(new Body { UsesGravity = false, FreezesRotation = true })
            .With(new Bullet { damage = 1, destroyDelay = 3, explosionRadius = 1, explosionEffect = Wound });
    });

    /// <summary>For harm that shows no number by itself.</summary>
    private static Template Wound => Cached(wound => Hazards.Injure(wound, Effects.HarmNumber));

    private static Template Meteor => Cached(meteor =>
    {
        AddFireball(meteor);
        meteor.AddChild("Meteor").Harming().Get<PropController>().touchDestructionTarget = meteor;
        var explosive = meteor.Add(
            new ExplosiveObject { explosionVFXPrefab = Effects.BulletImpact, destroyParent = false, destroyTime = 0 });
        meteor.Add(new Bindings { collided = explosive.Explode });
    });

    /// <summary>Fires down its lane.</summary>
    public static void Turret(SceneObject spot) => AddTurret(spot);

    /// <summary>Rides a rail from one outer lane to the other, and fires from both.</summary>
    public static void RailTurret(SceneObject spot)
    {
        spot.AddModel(HazardModels.SawRail);
        var (end, nearEnd) = (Vector3.Right * Dimensions.Lane, Vector3.Right * (Dimensions.Lane - 0.15f));
        var move = AddTurret(spot).AddRoute(spot, zvPath.PathType.Linear, 2.6f, end, nearEnd, -end, -nearEnd)
            .WithStops(0.4f, fires: place => Math.Abs(place.X) == end.X);

        // It is too quick to be judged at the last moment, so it halts.
        spot.WhenNear(10, () => move.Enabled = false);
    }

    /// <summary>Stands on the verge and lobs fireballs onto its spot, in an outer lane.</summary>
    public static void Mortar(SceneObject spot)
    {
        spot.AddWarning();
        var side = spot.Side;
        var mortar = spot.AddModel(TrackModels.Ledge, at: Vector3.Right * side * 1.8f).Turned(yaw: 90 + 90 * side);
        mortar.AddModel(TrackModels.Mortar, at: Vector3.Up * 0.1f);
        AddWeapon(spot, mortar, new Vector3(0.25f, 1.3f, 0), Shell(-side), rate: 1.7f, until: 0);
    }

    /// <summary>Meteors come down on its spot, one after the other.</summary>
    public static void MeteorShower(SceneObject spot)
    {
        var rain = spot.AddWarning().Sensing(30).Add(new RainOfObjects
        {
            objectsToRain = [Meteor],
            alwaysActive = false,
            spawnRate = 2.6f,
            xRange = new Vector2(0.1f, 0.2f),
            spawnHeight = 9,
            gravityMultiplier = 42,
            rootInstance = spot.Transform,
        });

        // Any later one would come down between the runner and the camera.
        spot.WhenNear(5, () => rain.shouldSpawn = false);
    }

    private static Template Shell(int way) => Cached(shell =>
    {
        AddFireball(shell);
        shell.Harming().Add(new Projectile
        {
            Velocity = new Vector2(way * 1.15f, 6),
            ExplosionPrefab = Effects.BulletImpact,
            DestroyExplosion = EffectSeconds,
            DestroyChildren = 0.2f,
        });
    }, way < 0 ? "LeftShell" : "RightShell");

    private static void AddFireball(SceneObject ball)
    {
        ball.With(new MeshRenderer { Mesh = HazardModels.Meteor, Material = Materials.Lit }).Scaled(0.75f)
            .WithRoadShadow(0.8f)
            .With(new SphereCollider { Radius = 0.4f })
            .With(new Body { AngularVelocity = new Vector3(4, 1, 3) });
        ball.AddChild("Trail").Glow(Sprays.Puffs(0, 0.5f, 0.7f, Palette.Orange, Palette.Red) with { Rate = 14 });
    }

    private static SceneObject AddTurret(SceneObject spot)
    {
        var turret = spot.AddModel(HazardModels.TurretBase, name: spot.Name).WithShadow(spot, 0.8f).Harming();
        var head = turret.AddModel(HazardModels.TurretHead, at: Vector3.Up * MuzzleHeight).Turned(yaw: 180);
        AddWeapon(spot, head, Vector3.Forward * 1.1f, Shot, rate: 0.8f, until: 12);
        return turret;
    }

    /// <param name="until">It holds its fire once the runner is this near.</param>
    private static void AddWeapon(
        SceneObject spot, SceneObject gun, Vector3 muzzle, Template missile, float rate, float until)
    {
        var weapon = gun.Add(new Weapon
        {
            Enabled = false,
            bulletPrefab = missile,
            firePoint = gun.AddChild("Muzzle", muzzle).Transform,
            fireRate = rate,
            bulletSpeed = 5,
        });
        spot.WhileNear(32, -until, near => weapon.Enabled = near);
    }
}
