namespace Ombrasel.Content;

/// <summary>Puts the player under the 3D controller, with the chase camera behind.</summary>
public static class FreeRunnerRig
{
    private const float Standing = 1.5f;

    /// <summary>The follower only marks the start from now on, and the body under it only turns.</summary>
    public static FreeRunner SetFree(this PlayerRig player, Scene scene)
    {
        var (root, rocker) = (player.Follower.SceneObject, player.Rocker);
        (root.Tag, root.Layer, player.Body.Tag) = (PlayerManager.PlayerTag, Layers.Player, "");
        player.Follower.Enabled = player.Body.Get<CapsuleCollider>().Enabled = false;
        player.Manager.config.MaxXPosition = 0;

        // The number that a crystal shows is then the count of those gathered.
        player.Manager.playerStats._manaStartLevel = 0;

        var controller = root.Add(new PlayerController3D
        {
            playerStats = player.Manager.playerStats,
            characterController =
                root.Add(new CharacterController { Radius = 0.35f, Center = Vector3.Up * Standing / 2 }),
            animator = rocker.Animator,
            playerAnimator = rocker.Animator,
            groundLayer = LayerMask.Of(Layers.Road),
            controlMode = ControlMode.Running,
            AutoRun = true,
            originalrunningVelocity = Dimensions.RunSpeed,
            moveSpeedX = 6,
            maxTouchSwipeDistance = 8,
            allowJump = true,
            allowCrouch = true,
            standingHeight = Standing,
            crouchHeight = 0.7f,
            endOffset = Vector3.Zero,

            // A jump lasts 0.8 s and spans 6 units, all of which may be over a gap.
            jumpForce = 7.6f,
            gravity = -19,
            maxFallingTime = 0.9f,
            raycastDistance = 6,
        });
        AddDust(root);

        var footing = scene.Add("Road's middle").AddChild("Footing").Transform;
        var shadow = rocker.Root.Get<BlobShadow>();
        shadow.Ground = rocker.Lean.Steered = footing;
        return root.Add(new FreeRunner
        {
            controller = controller,
            follower = player.Follower,
            footing = footing,
            shadow = shadow,
            halfWidth = Dimensions.Lane + 0.2f,
        });
    }

    /// <summary>Makes the scene's camera the chase camera. Its set-ups come from its file.</summary>
    public static DynamicCameraController3D AddChaseCamera(this Scene scene, Atmosphere atmosphere, Transform runner)
    {
        var host = atmosphere.Camera.SceneObject;
        var view = host.Add<VirtualCamera>();
        scene.Add("Views").Add(new CameraManager
        {
            mainCamera = atmosphere.Camera,
            _gamePlayCamera = view,
            _cameraShake = host.Add(new CameraShake { virtualCamera = view }),
            _postProcessingVolume = atmosphere.Volume,
        });
        host.Add(new ShakeEffect { duration = 0.3f, intensity = 0.12f });
        return host.Add(new DynamicCameraController3D
        {
            playerNode = runner,
            ShippedConfigPath = Path.Combine(Folders.ReadOnly, DynamicCameraController3D.ConfigFilePath),

            // Enough to play by, should the file be lost.
            maxHorizontalOffset = 0,
            positionDamping = 7,
            rotationDamping = 7,
        });
    }

    private static void AddDust(SceneObject root)
    {
        // With the runner going by itself, the controller's forward value rises only in a swerve.
        var dust = Effects.DustTrail.Spawn(root.Transform).FindInTree<ParticleEmitter>()!;
        root.Add(new DustEffect { dustParticles = dust, speedThreshold = 0.5f });
    }
}
