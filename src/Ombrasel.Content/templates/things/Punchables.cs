using static Ombrasel.Content.Fittings;
using static Ombrasel.Content.TemplateCache;

namespace Ombrasel.Content;

/// <summary>What the demon punches out of the way, and the rocker loses a mana to.</summary>
public static class Punchables
{
    /// <summary>How far a target is from the demon when the punch must start, allowing for a step of lag.</summary>
    public const float WindUp = FigureGraphs.PunchReach + (FigureGraphs.PunchLandsAfter + 0.04f) * Dimensions.RunSpeed;

    private const float TriggerDepth = 0.4f;

    /// <summary>The blast without its sound, which the wall plays itself.</summary>
    private static Template Rubble =>
        Cached(rubble => Effects.WallBurst.Spawn(rubble.Transform).Get<SoundCue>().Enabled = false);

    public static void Wall(SceneObject spot)
    {
        spot.AddModel(HazardModels.WallFrame);
        var front = spot.AddChild("Wall").Turned(yaw: 180);
        var wall = front.AddChild("Bricks");
        var bricks = LayBricks(wall);
        var punch = AddPunch(spot, front, wall, Dimensions.RoadWidth, "wall", player => Topple(bricks, player));
        spot.Announced(Sight.Wall, before: 34);
        AddDemonMark(spot, punch);
        (punch.reactionTouching, punch.SimulateExplosion.explosionSound) = (Rubble, Sounds.Explosion);
        (punch.SimulateExplosion.explosionRadius, punch.SimulateExplosion.explosionForce) = (6, 780);

        // Bricks left lying on the road ahead would pass for hazards.
        spot.WhenNear(-8, () => bricks.ForEach(brick =>
            brick.Transform.TweenScale(0.1f, 0.25f).OnComplete(() => brick.SceneObject.SetActive(false))));
    }

    public static void Bouncer(SceneObject spot) => AddBouncer(spot);

    /// <summary>Paces across the road.</summary>
    public static void PacingBouncer(SceneObject spot) =>
        AddPatrol(spot, zvPath.PathType.Linear, Vector3.Left * Dimensions.Lane, Vector3.Right * Dimensions.Lane);

    /// <summary>Walks a ring as wide as the road.</summary>
    public static void CirclingBouncer(SceneObject spot) => AddPatrol(spot, zvPath.PathType.Spline,
        [.. new[] { Vector3.Left, Vector3.Back, Vector3.Right, Vector3.Forward }.Select(way => way * Dimensions.Lane)]);

    /// <summary>Fills the road. Only the demon gets past: the rocker's run ends here.</summary>
    public static void Boss(SceneObject spot, float size)
    {
        var front = spot.AddChild("Boss").Turned(yaw: 180);
        var boss = front.AddBoss();
        boss.Root.Scaled(size).Add(new Boss { ObjectDisapearsWhenDead = boss.Crown });
        var punch = AddEnemy(spot, front, boss, 2 * Dimensions.RoadWidth,
            _ => GameInstanceManager.Required.PlayerTakeDamage(PlayerManager.Required.playerStats.MaxHealth));
        punch.reactionTouching = Effects.WallBurst;
        spot.Announced(Sight.Boss, before: 46);

        // He steps into the runner's way, so that neither blow falls on thin air.
        var block = front.Add(new Sidestep { Share = 0.85f, Enabled = false });
        spot.WhileNear(14, -1, near => block.Enabled = near);

        // An uppercut: he sails out of the picture, and is gone before the solo.
        (punch.SimulateExplosion.upwardsModifier, punch.SimulateExplosion.explosionForce) = (2.2f, 2000);
        spot.WhenNear(-3.5f, () => front.SetActive(false));

        // He comes with the track file, before the level's maxima are cleared, so he reports again when he is in sight.
        spot.WhenNear(60, () => GameInstanceManager.Required.InstantiateProps(spot.FindInTree<PropController>()!));

        // His own crown vanishes at the blow; this one flies off in its place.
        var crown = front.AddModel(Heavies.Crown, at: Vector3.Up * 3.4f * size, name: "LostCrown")
            .Scaled(2 * size).Hidden();
        crown.AddLooseBody(new Vector3(0.2f)).AngularVelocity = new Vector3(9, 3, 5);
        crown.Get<Body>().Velocity = new Vector3(-5, 4, 3);
        punch.reactionDeath = crown;
    }

    private static Figure AddBouncer(SceneObject spot)
    {
        var front = spot.AddChild("Bouncer").Turned(yaw: 180);
        var bouncer = front.AddBouncer();
        spot.Announced(Sight.Enemy, before: 26);
        AddEnemy(spot, front, bouncer, 0.68f, player =>
        {
            ShowLostMana(player);
            var aside = front.Transform.PointToLocal(player.Position).X > 0 ? -1 : 1;
            bouncer.Root.Transform.TweenLocalPosition(new Vector3(aside * 1.2f, 0, -1.2f), 0.18f);
            bouncer.Root.Transform.TweenLocalYaw(aside * -80, 0.18f);
        });
        return bouncer;
    }

    // He squares up to the runner at the last moment, so that nobody is hit from the side.
    private static void AddPatrol(SceneObject spot, zvPath.PathType type, params Vector3[] places)
    {
        var bouncer = AddBouncer(spot);
        var walker = bouncer.Root.Transform.Parent!;
        var move = walker.SceneObject.AddRoute(spot, type, 1.5f, places);
        move.rotationLiberty = true;
        bouncer.Animator.SetFloat("Speed", 1);
        spot.WhenNear(8, () =>
        {
            move.Enabled = false;
            bouncer.Animator.SetFloat("Speed", 0);
            walker.TweenLocalYaw(180, 0.25f);
        });
    }

    private static TriggerPunch AddEnemy(
        SceneObject spot, SceneObject front, Figure figure, float width, Action<Transform> bumped)
    {
        figure.Root.AddLooseBody(new Vector3(0.6f, 1.6f, 0.5f), held: true, center: Vector3.Up);
        figure.Root.Get<BlobShadow>().Ground = spot.Transform;

        // Only props count toward a level's maxima; nothing can touch this one.
        spot.AddChild("Tally").Add(new PropController { scoreCategory = Enemies });

        var punch = AddPunch(spot, front, figure.Root, width, "enemy", bumped);
        (punch.CallDeath, punch.reactionTouching) = (true, Effects.Punch);
        (punch.SimulateExplosion.explosionRadius, punch.SimulateExplosion.explosionForce) = (1.6f, 2200);
        return punch;
    }

    /// <param name="front">Faces the runner.</param>
    /// <param name="bumped">Shows that the rocker ran into it.</param>
    private static TriggerPunch AddPunch(
        SceneObject spot, SceneObject front, SceneObject target, float width, string kind, Action<Transform> bumped)
    {
        var trigger = front.AddChild(front.Name, Vector3.Up).Sensing(new Vector3(width, 2, TriggerDepth));
        var timing = trigger.Add(new PunchTiming
        {
            front = front.Transform,
            reach = FigureGraphs.PunchReach,
            landsAfter = FigureGraphs.PunchLandsAfter,
            runSpeed = Dimensions.RunSpeed,
            demonDepth = WindUp - Dimensions.RunnerRadius,
            rockerDepth = TriggerDepth,
            met = player =>
            {
                if (!Metamorphosis.IsDemon)
                    bumped(player);
            },
        });
        var punch = trigger.Add(new TriggerPunch
        {
            bricksContainer = target,
            extraData = kind,
            manaPointsIncrease = 1,
            materialGreen = Runtime.Shared<Tints>().Green,
            materialRed = Runtime.Shared<Tints>().Red,
            reactionTouchingOffset = Vector3.Up * 0.5f,
            reactionTouchingScale = Vector3.One,
            SimulateExplosion = front.AddChild("Blast", new Vector3(0, 0.9f, 1.3f)).Add(new SimulateExplosion
            {
                explosionLayer = LayerMask.Of(Layers.Debris),
                upwardsModifier = 0.5f,
                gravityChangeDelay = 0.3f,
                gravityChangeDuration = 0.25f,
            }),
        });

        // It starts red in its first frame, but the player may be a demon by the time that its piece wakes.
        spot.WhenNear(float.PositiveInfinity, () => punch.CallAfter(0.1f, punch.OnMetamorphosisTransformEvent));
        spot.WhenNear(WindUp + 2, timing.Brace);
        return punch;
    }

    private static void ShowLostMana(Transform player) =>
        FloatingNumber.Spawn(Effects.LostManaNumber, player.Position, -1);

    /// <summary>The demon's face on a wall says who it is for. The blast goes off where his fist lands.</summary>
    private static void AddDemonMark(SceneObject spot, TriggerPunch punch)
    {
        var mark = spot.AddChild("Mark", new Vector3(0, 1.75f, -HazardModels.BrickSize.Z / 2 - 0.06f))
            .With(new SpriteRenderer { Sprite = Icons.Demon, Size = new Vector2(1.9f) });
        punch.Get<PunchTiming>().met += player =>
        {
            punch.reactionTouchingOffset.X = punch.Transform.PointToLocal(player.Position).X;
            punch.CallAfter(punch.X + 0.05f, () => mark.SetActive(false));
        };
    }

    private static List<Body> LayBricks(SceneObject wall)
    {
        var (size, edge) = (HazardModels.BrickSize, Dimensions.RoadWidth / 2);
        List<Body> bricks = [];
        for (var course = 0; course < HazardModels.WallHeight / size.Y; course++)
        {
            for (var start = -edge - course % 2 * size.X / 2; start < edge - 0.01f; start += size.X)
            {
                var (left, right) = (Math.Max(start, -edge), Math.Min(start + size.X, edge));
                var place = new Vector3((left + right) / 2, (course + 0.5f) * size.Y, 0);
                var brick = wall.AddModel(HazardModels.Brick, at: place, name: "Brick");
                brick.Transform.LocalScale = new Vector3((right - left) / size.X, 1, 1);
                bricks.Add(brick.AddLooseBody(size * 0.94f, held: true));
            }
        }
        return bricks;
    }

    /// <summary>The rocker crashes through: the bricks near him are shoved ahead, and the rest cave in.</summary>
    private static void Topple(List<Body> bricks, Transform player)
    {
        ShowLostMana(player);
        Audio.Play(Sounds.Explosion, 0.4f, 1.3f);
        var shoulder = player.Position + Vector3.Up - player.Forward * 0.4f;
        foreach (var brick in bricks)
        {
            brick.IsKinematic = false;
            brick.AddExplosionForce(13, shoulder, 3.2f, kind: PushKind.VelocityChange);
        }
    }

    private sealed class Tints
    {
        public Material Green { get; } = Tint("Punchable", Palette.Green);
        public Material Red { get; } = Tint("Unyielding", Palette.Red);

        private static Material Tint(string name, Color color) =>
            new Material(name).Set(Material.BaseColor, color).Set(Material.Glow, 0.15f);
    }
}
