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
        foreach (var (x, z) in new[] { (0, 0), (-0.36f, 0.7f), (0.36f, 0.7f) })
            AddLoose(spot, PropModels.TrafficCone, new Vector3(x, 0.35f, z), new Vector3(0.42f, 0.7f, 0.42f));
        AddBlast(spot, 520, splinters: false);
    }

    /// <summary>
    /// Two stacks of cans just past the start gate, where every track is straight and level. They outlast the
    /// levels, and are set up again for each.
    /// </summary>
    public static void AddCanStacks(this Scene scene)
    {
        var start = scene.Add("Can stacks").With(new RigidBodyPrefab());
        PieceMap.AddFloor(start);
        foreach (var side in new[] { -1, 1 })
            AddCanStack(start.AddChild("Stack", new Vector3(side * Dimensions.Lane, 0, 14)));
    }

    /// <summary>A barrel that goes off at a touch and scatters the crates behind it.</summary>
    public static void Keg(SceneObject spot)
    {
        foreach (var (x, y) in new[] { (-0.41f, 0.4f), (0.41f, 0.4f), (0, 1.2f) })
            AddLoose(spot, PropModels.Crate, new Vector3(x, y, 1), new Vector3(0.8f));
        var keg = AddLoose(spot, PropModels.Barrel, Vector3.Up * 0.5f, new Vector3(0.6f, 1, 0.6f))
            .Add(new ExplosiveObject { explosionVFXPrefab = Effects.Punch, destroyParent = false, destroyTime = 0 });
        AddBlast(spot, 1000, splinters: true).playerEntered += _ => keg.Explode();
    }

    /// <summary>A bass drum to run through, which answers with a boom that shakes the road.</summary>
    public static void Drum(SceneObject spot)
    {
        var drum = spot.AddModel(PropModels.BassDrum, at: Vector3.Up * 0.72f, name: "Shell").WithShadow(spot, 0.7f);
        var skin = spot.AddChild(spot.Name, Vector3.Up * 0.72f).Sensing(new Vector3(1.1f, 1.3f, 0.7f))
            .WhenEntered(_ => VibrationServiceManager.Play(HapticType.HeavyImpact));
        skin.Add(new PropController
        {
            propType = PropController.PropType.HeavyHit,
            scoreCategory = Unscored,
            reactionObjectPrefab = Effects.DrumBoom,
            timeReactionDestruction = EffectSeconds,
            touchDestructionTarget = drum,
        });
        drum.AddLabel("SMASH", Palette.Gold, height: 1.1f);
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
        van.AddChild("Shadow", Vector3.Down * 6.5f).Add(new BlobShadow { Radius = 1.3f })
            .OnlyWhile(() => Math.Abs(van.Transform.LocalPosition.X) < Dimensions.RoadWidth / 2);
    }

    private static void AddCanStack(SceneObject spot)
    {
        const int Rows = 3;
        var size = new Vector3(0.3f, 0.48f, 0.3f);
        for (var row = 0; row < Rows; row++)
        {
            for (var i = 0; i < Rows - row; i++)
            {
                var can = spot.AddChild("Can", new Vector3((i + row / 2f - 1) * 0.35f, (row + 0.5f) * size.Y, 0));
                can.WithShadow(spot, 0.25f).AddModel(PropModels.Can).Scaled(1.6f);
                can.AddLooseBody(size, held: true);
            }
        }
        var cans = spot.FindAllInTree<Body>();
        spot.AddChild("Kick", Vector3.Up).Sensing(new Vector3(1, 2, 0.8f)).WhenEntered(player =>
        {
            Audio.Play(Sounds.Snap, pitch: 0.6f);
            foreach (var can in cans)
            {
                (can.IsKinematic, can.AngularVelocity) = (false, new Vector3(9, 0, Rng.Range(-9f, 9f)));
                can.AddExplosionForce(19, player.Position + Vector3.Down * 0.2f, 4, kind: PushKind.VelocityChange);
            }
        });

        // Once they are out of sight they are held again, ready to be stacked.
        spot.WhileNear(2, 16, near =>
        {
            foreach (var can in near ? [] : cans)
                (can.Velocity, can.AngularVelocity, can.IsKinematic) = (Vector3.Zero, Vector3.Zero, true);
        });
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
        var blast = spot.AddChild("Blast", new Vector3(0, -0.1f, -0.5f)).Sensing(1.9f).Hidden()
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
