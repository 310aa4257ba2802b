using static Ombrasel.Content.Fittings;
using static Ombrasel.Content.TemplateCache;

namespace Ombrasel.Content;

/// <summary>What is on and beside the road only to be knocked over or looked at.</summary>
public static class Furniture
{
    private static Template Splinters => Cached(splinters =>
    {
        splinters.Cover(Sprays.Sparks(6, 9, Finishes.Wood, Finishes.DarkWood) with { Size = 0.16f });
        splinters.WhenCreated(() => splinters.Destroy(EffectSeconds));
    });

    private static Mesh[] Balloons =>
        field ??= [.. new[] { Palette.Pink, Palette.Cyan, Palette.Gold }.Select(PropModels.Balloon)];

    /// <summary>Cones to send flying.</summary>
    public static void Cones(SceneObject spot)
    {
        spot.Add<RigidBodyPrefab>();
        foreach (var (x, z) in new[] { (0, 0), (-0.36f, 0.7f), (0.36f, 0.7f) })
            AddLoose(spot, PropModels.TrafficCone, new Vector3(x, 0.35f, z), new Vector3(0.42f, 0.7f, 0.42f));
        AddBlast(spot, 520, splinters: false);
    }

    /// <summary>A barrel that goes off at a touch and scatters the crates behind it.</summary>
    public static void Keg(SceneObject spot)
    {
        spot.Add<RigidBodyPrefab>();
        foreach (var (x, y) in new[] { (-0.41f, 0.4f), (0.41f, 0.4f), (0, 1.2f) })
            AddLoose(spot, PropModels.Crate, new Vector3(x, y, 1), new Vector3(0.8f));
        var keg = AddLoose(spot, PropModels.Barrel, Vector3.Up * 0.5f, new Vector3(0.6f, 1, 0.6f))
            .Add(new ExplosiveObject { explosionVFXPrefab = Effects.Punch, destroyParent = false, destroyTime = 0 });
        AddBlast(spot, 1000, splinters: true).playerEntered += _ => keg.Explode();
    }

    /// <summary>A roadie's leftovers on the verge, or nothing.</summary>
    public static void Leftovers(SceneObject spot)
    {
        spot.AddModel(TrackModels.Ledge);
        spot.Add(new Deco
        {
            decoRootsList =
            [
                Standing("Amp", PropModels.Amp, 0.53f),
                Standing("Barrel", PropModels.Barrel, 0.63f),
                Standing("Pillar", PropModels.Pillar, 1.63f),
            ],
            probabilities = [0.5f, 0.25f, 0.25f],
        });
    }

    public static void WindMachine(SceneObject spot)
    {
        var housing = spot.AddModel(TrackModels.Ledge).AddModel(PropModels.FanHousing)
            .Turned(yaw: spot.Side * 30).Scaled(0.8f);
        housing.AddChild("Axle", Vector3.Up * 2).Turned(pitch: 90).With(new FanRotator { speed = 420 })
            .AddModel(PropModels.FanBlades).Turned(pitch: -90);
    }

    /// <summary>Balloons rise from below the verge while the runner is near.</summary>
    public static void BalloonRelease(SceneObject spot) => spot.Sensing(36).Add(new RainOfObjects
    {
        objectsToRain = [.. Balloons.Select((mesh, i) => Standing($"Balloon{i}", mesh, 0))],
        alwaysActive = false,
        spawnRate = 2,
        xRange = new Vector2(0.3f, 4),
        spawnHeight = -1,
        gravityMultiplier = -11,
        rootInstance = spot.Transform,
    });

    /// <summary>A van that crosses high above the road, again and again.</summary>
    public static void Traffic(SceneObject spot)
    {
        var van = spot.AddChild("Van", new Vector3(spot.Side * 40, 6.5f, 0));
        van.AddModel(PropModels.HoverVan).Turned(yaw: spot.Side * -90);
        van.Add(new SimpleMoveAndLoop { direction = Vector3.Left * spot.Side * 90, moveTime = 3.5f });
    }

    private static Template Standing(string name, Mesh model, float height) =>
        Cached(thing => thing.AddModel(model, at: Vector3.Up * height), name);

    private static SceneObject AddLoose(SceneObject spot, Mesh model, Vector3 at, Vector3 size)
    {
        var thing = spot.AddModel(model, at: at).WithShadow(spot, size.X * 0.9f);

        // Held until the blast, so that it costs nothing and does not slide down a hill.
        thing.AddLooseBody(size, held: true);
        return thing;
    }

    /// <summary>Throws the spot's bodies ahead of the runner who reaches it.</summary>
    private static Bindings AddBlast(SceneObject spot, float force, bool splinters)
    {
        var bodies = spot.FindAllInTree<Body>();
        var blast = spot.AddChild("Blast", new Vector3(0, -0.1f, -0.5f)).Sensing(1.9f).SwitchedOff()
            .With(new ExplosionForce { explosionForce = force, vfxPrefabs = splinters ? [Splinters] : [] })
            .With(new TimedSetActive { timer = 0.1f });
        return spot.AddChild("Fuse", Vector3.Up).Sensing(new Vector3(1, 2, 1.2f)).Add(new Bindings
        {
            playerEntered = _ =>
            {
                bodies.ForEach(body => body.IsKinematic = false);
                blast.SetActive(true);
                Audio.Play(Sounds.Punch, 0.5f, 1.5f);
            },
        });
    }
}
