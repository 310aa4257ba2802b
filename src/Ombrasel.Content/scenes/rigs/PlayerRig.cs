/*
 * Assembles the runner as a chain: the follower moves along the road, the body under it is steered
 * sideways, and the human and demon shapes hang from the body. AddTo builds these first, then adds
 * the manager, the change of shape and the effects to the body and the figures. Both shapes exist
 * from the start and the demon is merely inactive, so components can refer to either at any time.
 * FreeRunnerRig later takes this rig over by switching off the follower and the capsule.
 */
namespace Ombrasel.Content;

/// <summary>The player: a follower that runs along the road's middle, and under it the body that is steered.</summary>
public sealed record PlayerRig(SplineFollower Follower, SceneObject Body, RockerFigure Rocker, PlayerFigure Demon)
{
    /// <summary>
    /// Looked up on the body at each read, so it is of use only after AddManager has run.
    /// </summary>
    public PlayerManager Manager => Body.Get<PlayerManager>();

    public static PlayerRig AddTo(Scene scene)
    {
        var follower = scene.Add("Player").Add<SplineFollower>();
        var body = follower.SceneObject.AddChild("Runner");
        body.Tag = PlayerManager.PlayerTag;
        body.Layer = Layers.Player;
        body.Add(new Body { IsKinematic = true, Mass = 120 });
        // The centre is half the height up, so the capsule stands on the body's origin and does
        // not sink into the road.
        body.Add(new CapsuleCollider
        {
            Radius = Dimensions.RunnerRadius,
            Height = Dimensions.RockerHeight,
            Center = Vector3.Up * Dimensions.RockerHeight / 2,
        });

        var rig = new PlayerRig(follower, body, body.AddRocker(), body.AddDemon());
        rig.Demon.Root.SetActive(false);
        rig.AddManager();
        rig.AddTransformation();
        // Has to follow AddManager, from whose PlayerManager the movement is read.
        body.Add(new RunnerChange
        {
            follower = follower,
            movement = rig.Manager.playerMovementWithSpline,
            bodies = [rig.Rocker.Root.Transform, rig.Demon.Root.Transform],
        });
        rig.AddEffects(scene.Add("Dust").Add(new DustPoolService { _particlePrefab = Effects.FootDust }));
        // The setting is read once, here: a touch sensitivity of 0.5 gives 1.8 * 0.5 = 0.9.
        scene.Add("Steering").Add(new PlayerInputManager { InputSensitivity = 1.8f * PlayerSettings.TouchSensitivity });
        return rig;
    }

    /// <summary>
    /// The nested Body.Add calls run while the initializer is evaluated, so movement, stats and
    /// customization are on the body before the manager itself is added.
    /// </summary>
    private void AddManager() => Body.Add(new PlayerManager
    {
        config = new ScriptablePlayerConfig
        {
            PlayerSpeed = Dimensions.RunSpeed,
            MaxXPosition = Dimensions.Lane,
            HorizontalSpeedFactor = 0.2f,
            MinRotationAngle = -30,
            MaxRotationAngle = 30,
            RotationAngleMultiplier = 1500,
        },
        playerMovementWithSpline = Body.Add(new PlayerMovementWithSpline
        {
            _splineFollower = Follower,
            _splineFollowerTransform = Follower.Transform,
            _animator = Rocker.Animator,
            _demonAnimator = Demon.Animator,
        }),
        playerStats = Body.Add<PlayerStats>(),
        customization = Body.Add(new PlayerCustomization
        {
            _humanMeshRenderer = Rocker.Body,
            _guitarHumanSpawnPoint = Rocker.GuitarOnBack,
            _guitarDemonSpawnPoint = Demon.GuitarOnBack,
        }),
        _splineFollower = Follower,
        _animator = Rocker.Animator,
        _animatorDemon = Demon.Animator,
        _prefabExplosion = Effects.DeathExplosion,
        _prefabHit = Effects.Hit,
        _guitarPlayingSpawnPoint = Rocker.GuitarInHands,
        skinnedMeshRenderers = [Rocker.Body, Rocker.Clothes],
    });

    private void AddTransformation()
    {
        // Spawned under the demon's root, so the aura is hidden along with him.
        Effects.DemonAura.Spawn(Demon.Root.Transform);
        // The order of the objects is the shapes' numbering: 0 is the rocker, 1 the demon. The
        // reaction lists follow it, with TurnBack for shape 0 and DemonTransformation for shape 1,
        // so a swap here must be made there too.
        Body.With(new TransformationManager()).Add(new Metamorphosis
        {
            objects = [Rocker.Root, Demon.Root],
            reactionShape0Prefabs = [Effects.TurnBack],
            reactionShape1Prefabs = [Effects.DemonTransformation],
        });
    }

    private void AddEffects(DustPoolService dust)
    {
        var starlit = new Material("Starlit").Set(Material.BaseColor, Palette.Gold).Set(Material.Glow, 0.45f);
        Body.Add(new PlayerSkinSwitch
        {
            meshRenderer = Rocker.Clothes,
            materials = [starlit, Outfits.Default.Material],
        });
        Body.Add(new HitEffect { blinkInterval = 0.07f, duration = 0.6f, hitColor = Palette.Red });
        Rocker.Root.With(new IKManager()).Add(new IKControl
        {
            animator = Rocker.Animator,
            leftHandTarget = Rocker.LeftHandTarget,
            rightHandTarget = Rocker.RightHandTarget,
        });
        // Both shapes lean with the same body and draw on one dust pool, but each has its own
        // spawner, fed by its own animator's footsteps and feet.
        foreach (var shape in new[] { Rocker, Demon })
        {
            shape.Lean.Steered = Body.Transform;
            var spawner = shape.Root.Add(
                new DustSpawner { _dustPoolService = dust, _leftFoot = shape.LeftFoot, _rightFoot = shape.RightFoot });
            shape.Animator.On(FigureGraphs.Footstep, spawner.SpawnDust);
        }
    }
}
