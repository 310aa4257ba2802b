/*
 * Checks how a director moves one real camera between two virtual ones. The constructor builds
 * both around a shared subject and steps once, so that every test starts settled on the front
 * view, whose priority is higher. Tests then change priorities, move the subject or add noise, and
 * measure Offset, the camera's place relative to the subject.
 */
namespace Ombrasel.Tests;

public sealed class VirtualCameraTests : Sandbox
{
    private readonly Transform subject;
    private readonly Camera camera;
    private readonly VirtualCamera front, behind;

    public VirtualCameraTests()
    {
        subject = World.Add("Subject").Transform;
        camera = Add(new Camera());
        camera.SceneObject.Add<CameraDirector>();
        front = Add(new OrbitRig { HorizontalAxis = 180, Radius = 4, Height = 1 }, priority: 10, fieldOfView: 40);
        behind = Add(new ShoulderRig { ShoulderOffset = new(0, 3, 0), Distance = 6 }, priority: 9, fieldOfView: 60);
        Step();
    }

    private Vector3 Offset => camera.Transform.Position - subject.Position;

    /// <summary>
    /// A straight blend from (0, 1, 4) to (0, 3, -6) would pass over the subject, so the horizontal
    /// distance must stay between 4 and 6. The views are half a turn apart, and a yaw alternating
    /// between -0.2 and 0.2 degrees could tip the choice of side each frame; the 0.6 limit would
    /// catch such a flip.
    /// </summary>
    [Fact]
    public void A_blend_swings_smoothly_around_a_weaving_subject_and_keeps_it_in_view()
    {
        Near.Equal(new(0, 1, 4), Offset);
        behind.Priority = 11;
        for (var frame = 0; frame < 70; frame++)
        {
            var before = Offset;
            subject.Position += Vector3.Forward * 0.1f;
            subject.Euler = new Vector3(0, frame % 2 * 0.4f - 0.2f, 0);
            Step();

            Assert.InRange(float.Hypot(Offset.X, Offset.Z), 3.99f, 6.01f);
            Assert.InRange(Vector3.Distance(before, Offset), 0, 0.6f);
            Near.Equal(Screen.Size / 2, camera.WorldToScreen(subject.Position).AsVector2(), 1);
        }
        // The last yaw of 0.2 degrees shifts a camera 6 units away by about 0.02, hence the
        // tolerance.
        Near.Equal(new(0, 3, -6), Offset, 0.05f);
        Assert.Equal(60, camera.FieldOfView);
    }

    [Fact]
    public void An_interrupted_blend_goes_on_from_where_the_camera_is()
    {
        behind.Priority = 11;
        Run(0.4f);
        var midway = Offset;
        front.Priority = 12;
        Step();
        Near.Equal(midway, Offset, 0.05f);
    }

    [Fact]
    public void Damping_trails_a_move_but_a_teleport_cuts()
    {
        front.Get<OrbitRig>().Damping = behind.Get<ShoulderRig>().Damping = new Vector3(1, 0, 0);
        subject.Position = new Vector3(1, 0, 1);
        Run(1);
        // With damping 1 on X, a gap of 1 shrinks to 1/e, about 0.37, after one second; undamped Z
        // has caught up.
        Near.Equal(new(-1 / MathF.E, 1, 4), Offset);

        behind.Priority = 11;
        subject.SetPose(new Vector3(50, 5, 200), Quaternion.FromEuler(0, 90, 0));
        Step();
        // Facing +X, six units behind is -6 on X. One step gets there despite the damping and the
        // change of camera.
        Near.Equal(new(-6, 3, 0), Offset);
    }

    [Fact]
    public void Noise_turns_the_view_only_while_its_gains_are_up()
    {
        var steady = camera.Transform.Forward;
        var noise = front.SceneObject.Add(new CameraNoise { AmplitudeGain = 2, FrequencyGain = 1 });
        Step(2);
        Assert.InRange(Vector3.Distance(steady, camera.Transform.Forward), 0.01f, 0.06f);

        noise.AmplitudeGain = noise.FrequencyGain = 0;
        Step();
        Near.Equal(steady, camera.Transform.Forward);
    }

    /// <summary>
    /// Rig, aim and virtual camera share one object, which is how tests reach the rig through
    /// front.Get.
    /// </summary>
    private VirtualCamera Add(CameraRig rig, int priority, float fieldOfView)
    {
        var host = Add(rig).SceneObject;
        host.Add<CameraAim>();
        return host.Add(new VirtualCamera { Subject = subject, Priority = priority, FieldOfView = fieldOfView });
    }
}
