/*
 * Checks the cameras by setting up a target, letting sandbox time pass and comparing the pose with
 * one worked out by hand. Timing matters throughout: Step advances by frames and Run by seconds,
 * so shakes, easing and orbits are read at chosen moments. The chase camera tests also use a
 * configuration file in the sandbox folder, which a controller reads unless loadCameraConfigs is
 * false.
 */
namespace Ombrasel.Tests;

public sealed class CameraTests : Sandbox
{
    /// <summary>
    /// Lies in the sandbox's own folder, so a test can plant a broken file here and expect this
    /// path in the logged error.
    /// </summary>
    private string ConfigPath => Path.Combine(Folder, DynamicCameraController3D.ConfigFilePath);

    [Fact]
    public void The_manager_makes_one_camera_live_and_the_first_shake_to_run_out_ends_both()
    {
        var (start, run) = (Add(new VirtualCamera()), Add(new VirtualCamera()));
        var noise = run.SceneObject.Add<CameraNoise>();
        var manager = Add(
            new CameraManager { _startCamera = start, _gamePlayCamera = run, ShakeAmplitude = 3, ShakeFrequency = 2 });
        manager._cameraShake = Add(new CameraShake { virtualCamera = run });
        manager.SetCameraState(CameraStates.Gameplay);
        // Going to Gameplay first makes End a real change: it has to hand the higher priority back
        // to the start camera. The refused value 6 comes next, and the priorities are read after
        // it, so a failed call must leave the state as it was.
        manager.SetCameraState(CameraStates.End);
        Assert.Throws<ArgumentOutOfRangeException>("cameraStates", () => manager.SetCameraState((CameraStates)6));
        Assert.Equal((10, 9, start), (start.Priority, run.Priority, manager.ActiveCamera));

        Step();
        manager.ShakeCamera();
        Run(0.5f);
        manager.ShakeCamera();
        Assert.Equal((3, 2), (noise.AmplitudeGain, noise.FrequencyGain));
        // Now the first shake is 1.05 seconds old and the second 0.55. Both drive the same noise
        // component, so when the first runs out it zeroes the gains for the second as well.
        Run(0.55f);
        Assert.Equal((0, 0), (noise.AmplitudeGain, noise.FrequencyGain));
    }

    [Fact]
    public void A_saved_chase_camera_file_sets_up_the_next_camera_without_touching_its_player()
    {
        // This player is there to show that the file does not carry it over. Both configurations
        // are named Default, and the expected pose shows that the first one wins.
        Add(new DynamicCameraController3D
        {
            playerNode = World.Add("Another player").Transform,
            loadCameraConfigs = false,
            useDamping = false,
            configurations = [new() { configName = "Default", distance = 4, height = 2, globalOffsetY = 3 },
                new() { configName = "Default" }],
        }).SaveConfigurations();

        var player = World.Add("Player").Transform;
        player.SetPose(new Vector3(10, 0, 0), Quaternion.FromEuler(0, 90, 0));
        var chase = Add(new DynamicCameraController3D { playerNode = player });
        Step(2);

        // A yaw of 90 makes the player face along x, so 4 behind x = 10 is 6, and the height is 2
        // + 3 = 5. The view runs from there to the player: (10, 0, 0) - (6, 5, 0) = (4, -5, 0).
        Near.Equal(new(6, 5, 0), chase.Transform.Position);
        Near.Equal(new Vector3(4, -5, 0).Normalized, chase.Transform.Forward);
    }

    /// <summary>
    /// The texts are cut off, hold a wrong type, or hold a null entry, yet in all three a distance
    /// of 3 comes first and is readable. The camera must still stand 10 behind, so a file is taken
    /// as a whole or not at all.
    /// </summary>
    [Theory]
    [InlineData("""{"distance": 3, "hei""")]
    [InlineData("""{"distance": 3, "height": "high"}""")]
    [InlineData("""{"distance": 3, "configurations": [null]}""")]
    public void An_unreadable_chase_camera_file_is_logged_and_changes_nothing(string text)
    {
        File.WriteAllText(ConfigPath, text);
        var chase = Add(new DynamicCameraController3D { playerNode = World.Add("Player").Transform });
        Step();

        Assert.Contains(ConfigPath, Assert.Single(TakeErrors()));
        Near.Equal(new(0, 5, -10), chase.Transform.Position);
    }

    [Fact]
    public void The_chase_camera_swings_out_with_the_steering_and_eases_toward_its_place()
    {
        var player = Add(new PlayerController3D { moveX = 1 });
        var chase = Add(new DynamicCameraController3D { playerNode = player.Transform, loadCameraConfigs = false });
        FrameTime = 0.05f;
        Step();

        // Full steering moves the wanted place 0.5 sideways. In one frame of 0.05 seconds the
        // camera covers a fortieth of that, 0.0125.
        Near.Equal(new(0.5f, 5, -10), chase.desiredPosition);
        Near.Equal(new(0.0125f, 5, -10), chase.Transform.Position);
    }

    [Fact]
    public void A_shake_jitters_the_chase_camera_within_its_intensity_and_is_not_prolonged_by_a_second()
    {
        // Without damping the camera sits exactly on desiredPosition, so any distance between the
        // two comes from the shake.
        var chase = Add(new DynamicCameraController3D
        {
            playerNode = World.Add("Player").Transform,
            loadCameraConfigs = false,
            useDamping = false,
        });
        var shake = chase.SceneObject.Add<ShakeEffect>();
        shake.Shake();
        Run(1.5f);
        shake.Shake();
        Step(2);
        // The lower bound matters as much as the upper: it proves that the shake is still running.
        // After 0.6 seconds more it has ended, counted from the first call and not from the
        // second.
        Assert.InRange(Vector3.Distance(chase.desiredPosition, chase.Transform.Position), 1e-4f, shake.intensity);

        Run(0.6f);
        Near.Equal(chase.desiredPosition, chase.Transform.Position);
    }

    [Theory]
    [InlineData(false, 29, 29)]
    [InlineData(true, -10, 20)]
    public void Followers_find_the_player_and_from_the_side_only_the_flat_one_keeps_its_own_depth(
        bool sideView, float flatDepth, float depth)
    {
        // The object is named Runner, so the cameras, which are given no target, have to find it
        // by its tag.
        var player = World.Add("Runner");
        (player.Tag, player.Transform.Position) = ("Player", new Vector3(1, 0, 30));
        FollowCamera[] cameras = [Add(new CameraController()), Add(new CameraController3D { useSmoothDamp = true })];
        foreach (var camera in cameras)
            (camera.offset, camera.sideOffset, camera.sideView) = (new(0, 2, -1), new(0, 2, -10), sideView);

        Step();
        // Behind the player the depth is 30 - 1 = 29. From the side the 3D camera ends at 30 - 10
        // = 20, while the flat one takes the offset's -10 as its depth and ignores the player's.
        // The flat one arrives at once; the smoothed one has barely left 0 after a frame.
        Near.Equal(new(1, 2, flatDepth), cameras[0].Transform.Position);
        Assert.InRange(cameras[1].Transform.Position.Z, 0.01f, 1);
        Run(3);
        Near.Equal(new(1, 2, depth), cameras[1].Transform.Position, 0.01f);
    }

    [Theory]
    [InlineData(false, 157)]
    [InlineData(true, 45)]
    public void The_auto_orbit_circles_or_swings_on_the_level(bool swings, float yaw)
    {
        // Circling turns 20 degrees a second, so 7.85 seconds make 157. The swinging one is then
        // at 45, half of its 90.
        var target = World.Add("Target").Transform;
        var orbit = Add(new AutoOrbitCamera { target = target, enablePingPong = swings, offsetRotationY2 = 90 });
        Run(7.85f);

        Near.Equal(Vector3.Up * yaw, orbit.Transform.Euler, 0.1f);
        Near.Equal(orbit.Transform.Forward * -5, orbit.Transform.Position, 0.6f);
    }

    [Fact]
    public void The_touch_orbit_turns_by_itself_until_a_drag_in_its_area_takes_over()
    {
        var orbit = Add(new TouchOrbitCamera { target = World.Add("Target").Transform, minX = 0.5f });
        // This drag starts outside the orbit's area, so it must not steer: x has reached 20 by the
        // orbit's own turning.
        Drag(new(50, 400), new(100, 0), frames: 59);
        Assert.Equal(20, orbit.x, 0.01f);

        // The finger stays down for the next three seconds. That x then reads 60 shows that the
        // orbit has stopped turning by itself while it is held.
        Drag(new(300, 900), new(100, -500), frames: 1, release: false);
        Run(3);
        Assert.Equal(60, orbit.x, 0.01f);
        Near.Equal(Quaternion.FromEuler(80, 60, 0) * new Vector3(0, 0, -5), orbit.Transform.Position, 0.01f);
    }
}
