using static Ombrasel.Content.Fittings;
using static Ombrasel.Content.TemplateCache;
using static Ombrasel.Game.PropController;

namespace Ombrasel.Content;

/// <summary>What costs the rocker a heart. The demon smashes it, and pays one mana for that.</summary>
public static class Hazards
{
    /// <summary>Narrower than they look: a graze is forgiven, and two in neighbouring lanes never both hit.</summary>
    private const float HarmWidth = 0.68f;

    private static readonly Vector3 Chest = Vector3.Up * 0.8f;

    /// <summary>A burst, and the player flashes.</summary>
    private static Template Hurt => Cached(hurt =>
    {
        Effects.Hit.Spawn(hurt.Transform);
        hurt.WhenCreated(() => PlayerManager.Instance?.Find<HitEffect>()?.PlayerHit());
    });

    public static void Spikes(SceneObject spot) => AddStanding(spot, HazardModels.Spikes);

    public static void Barrier(SceneObject spot) => AddStanding(spot, HazardModels.SpikedBarrier);

    public static void Mine(SceneObject spot) => AddMine(spot, spot, Chest);

    /// <summary>Fades in and out, but its shadow and the mark under it give it away.</summary>
    public static void GhostMine(SceneObject spot)
    {
        spot.AddWarning();
        AddMine(spot, spot, Chest).Transform.Children[0].SceneObject
            .Add(new VisibilityToggle { toggleTime = 0.45f, bLoop = true });
    }

    /// <summary>Spikes that shoot out of a mark as the runner comes.</summary>
    public static void Sprout(SceneObject spot)
    {
        spot.AddWarning();
        var spikes = AddStanding(spot, HazardModels.Spikes).With(new GrowWithBounce { growDuration = 0.6f })
            .Sound(Sounds.Snap, 0.6f).Hidden();
        spot.WhenNear(17, () => spikes.SetActive(true));
    }

    /// <summary>Snaps at a runner who passes in any lane.</summary>
    public static void Trap(SceneObject spot)
    {
        var trap = spot.AddModel(HazardModels.TrapBase).WithShadow(spot, 0.9f);
        trap.AddModel(HazardModels.TrapJaw, name: "Right");
        trap.AddModel(HazardModels.TrapJaw, name: "Left").Turned(yaw: 180);
        trap.With(new Animator { Graph = Hinges.Trap })
            .Sensing(new Vector3(2 * Dimensions.RoadWidth, 2, 2.6f), Vector3.Back * 0.6f)
            .WhenEntered(_ => Audio.Play(Sounds.Snap))
            .Add(new TrapController { enterTriggerAnimation = "Snap", exitTriggerAnimation = "Release" });
        trap.AddChild(spot.Name).Harming();
    }

    /// <summary>Runs from the middle of the road out to its spot's lane and back, so the far lane stays free.</summary>
    public static void Saw(SceneObject spot)
    {
        var middle = Vector3.Left * spot.Transform.LocalPosition.X;
        spot.AddModel(HazardModels.SawRail, at: middle / 2).Transform.LocalScale = new Vector3(0.62f, 1, 1);
        AddSaw(spot, middle, Vector3.Zero);
    }

    /// <summary>Crosses the whole road.</summary>
    public static void LongSaw(SceneObject spot)
    {
        spot.AddModel(HazardModels.SawRail);
        AddSaw(spot, Vector3.Left * Dimensions.Lane, Vector3.Right * Dimensions.Lane);
    }

    /// <summary>A mine that circles a bed of spikes on an arm.</summary>
    public static void Sweeper(SceneObject spot)
    {
        Spikes(spot);
        var arm = spot.AddModel(TrackModels.SweeperArm, name: "Arm").With(new FanRotator { speed = 60 });
        AddMine(spot, arm, new Vector3(Dimensions.Lane, 0.75f, 0));
    }

    /// <summary>Trembles above a mark, and comes down well ahead of the runner.</summary>
    public static void Boulder(SceneObject spot)
    {
        spot.AddWarning();
        var boulder = spot.AddChild("Boulder", Vector3.Up * 3.4f).WithShadow(spot, 0.75f)
            .With(new Shivering { speed = 22, amplitude = 0.05f, rotationSpeed = 17, rotationAmplitude = 7 })
            .With(new Collapsable { requiredMass = 0 });
        boulder.AddLooseBody(new Vector3(0.5f, 1.1f, 0.5f), held: true).FreezesRotation = true;
        boulder.AddModel(HazardModels.Meteor).Scaled(1.2f);
        boulder.AddChild("Tremor").Sensing(14);
        var landing = spot.AddChild("Landing", Vector3.Up * 0.2f).Sound(Sounds.Thump, 0.7f)
            .Cover(Sprays.Puffs(6, 6, 0.8f, Palette.Mist.WithAlpha(0.6f)) with
            {
                Shape = EmitterShape.Cone,
                ConeAngle = 85,
            })
            .Hidden();
        boulder.Add(new Bindings { collided = () => landing.SetActive(true) });
        boulder.AddChild(spot.Name).Harming().Get<PropController>().touchDestructionTarget = boulder;
    }

    /// <summary>A barrier that sinks when the runner crosses the arrows before it.</summary>
    public static void SinkingBarrier(SceneObject spot)
    {
        var lift = spot.AddChild("Lift");
        Barrier(lift);
        spot.AddModel(PickupModels.BoostArrows, at: new Vector3(0, 0.05f, -7), name: "Switch")
            .Sensing(new Vector3(0.9f, 2, 2.3f))
            .WhenEntered(_ => Audio.Play(Sounds.Energy))
            .Add(new TransformTrigger
            {
                player = lift,
                translation = Vector3.Down * 1.5f,
                rotation = Vector3.Up * 180,
                scale = Vector3.Zero,
                duration = 0.4f,
            });
    }

    /// <summary>Makes the effect show a hit, and that it has cost one of something.</summary>
    internal static void Injure(SceneObject effect, Template number)
    {
        Hurt.Spawn(effect.Transform);
        number.Spawn(effect.Transform).Get<FloatingNumber>().Value = -1;
    }

    /// <summary>Makes the object hurt, and vanish when it has.</summary>
    internal static SceneObject Harming(this SceneObject part) => part
        .Sensing(new Vector3(HarmWidth, 0.9f, 0.5f), Vector3.Up * 0.2f)
        .With(new PropController
        {
            propType = PropType.TakeLife,
            scoreCategory = Unscored,
            lifePoints = 1,
            manaPoints = -1,
            numberPrefab = Effects.HarmNumber,
            complyToCondition = true,
            reactionObjectPrefab = Hurt,
            reactionObjectPosition = Chest,
            timeReactionDestruction = EffectSeconds,
            explodeWhenTouchedIfConditionShapeFalse = true,
            reactionObjectPrefab2 = Effects.Punch,
            reactionObjectPosition2 = Chest,
            timeReactionDestruction2 = EffectSeconds,
            probToGetReaction2 = 0,
        });

    /// <summary>A red ring on the road, where harm is about to be.</summary>
    internal static SceneObject AddWarning(this SceneObject spot) =>
        spot.AddModel(TrackModels.WarningRing, name: "Warning").With(new RandomYOffset());

    private static SceneObject AddStanding(SceneObject spot, Mesh model) =>
        spot.AddModel(model, name: spot.Name).WithShadow(spot, 0.9f).Harming();

    private static SceneObject AddMine(SceneObject spot, SceneObject carrier, Vector3 at)
    {
        var mine = carrier.AddChild(spot.Name, at).WithShadow(spot, 0.55f).Harming();
        mine.AddModel(HazardModels.Mine).Spinning(new Vector3(40, 90, 0), 0.08f);
        return mine;
    }

    private static void AddSaw(SceneObject spot, Vector3 from, Vector3 to)
    {
        var saw = spot.AddChild(spot.Name).Harming();
        saw.AddModel(HazardModels.SawBlade, at: Vector3.Up * 0.4f).Spinning(Vector3.Forward * 500);
        saw.AddRoute(spot, zvPath.PathType.Linear, 1.4f, from, to).WithStops(0.5f);
    }
}
