/*
 * Steers a PlayerController3D over real ground with swipes and keys, and checks jumping,
 * crouching, lanes, pausing and falling. The ground's layer has to match the controller's
 * groundLayer mask, and the runner starts at a height of 0.5, the height it must come back to
 * after a jump.
 */
namespace Ombrasel.Tests;

public sealed class PlayerController3DTests : Arena
{
    private readonly PlayerController3D controller;

    public PlayerController3DTests()
    {
        AddGround().SceneObject.Layer = 2;
        Add(new InputProxy());
        Runner.Transform.Position = Vector3.Up * 0.5f;
        controller = Runner.SceneObject.Add(new PlayerController3D
        {
            playerStats = Stats,
            characterController = Runner.SceneObject.Add<CharacterController>(),
            groundLayer = LayerMask.Of(2),
            raycastDistance = 6,
            currentState = PlayerGameState.InGame,
            pausePlayerInGame = false,
            AutoRun = true,
            allowJump = true,
        });
    }

    private Vector3 Position => Runner.Transform.Position;

    /// <summary>
    /// A swipe of 40 is too short and one of 60 is enough, but not when it goes 70 sideways as
    /// well. The jump peaks 1.3 above the start.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 0.5f, false)]
    [InlineData(70, 60, 0.5f, false)]
    [InlineData(0, 60, 1.8f, false)]
    [InlineData(0, -60, 0.5f, true)]
    public void A_long_swipe_up_jumps_and_lands_where_it_left_and_one_down_crouches(
        float x, float y, float peak, bool crouches)
    {
        Drag(Screen.Size / 2, new Vector2(x, y));
        var highest = 0f;
        // The 90 frames have to outlast the jump, because the landing height is read right after
        // them.
        for (var frame = 0; frame < 90; frame++, Step())
            highest = Math.Max(highest, Position.Y);

        Assert.Equal(peak, highest, 0.05f);
        Assert.Equal(0.5f, Position.Y, 0.001f);
        Assert.Equal(crouches ? 0.5f : 2, controller.characterController!.Height);
    }

    [Fact]
    public void Each_press_or_swipe_moves_one_lane_and_never_off_the_table()
    {
        controller.controlMode = ControlMode.RunningLanes;
        Input.Queue.SetKey(Key.Left, true);
        // The key is held for half a second, yet the runner moves a single lane, to -1.
        Run(0.5f);
        Input.Queue.SetKey(Key.Left, false);
        Assert.Equal(-1, Position.X, 0.001f);

        // Three swipes to the right lead from -1 to 0, then to 1, and the last one finds no
        // further lane.
        foreach (var lane in new[] { 0, 1, 1 })
        {
            Drag(Screen.Size / 2, new Vector2(200, 0));
            Run(0.3f);
            Assert.Equal(lane, Position.X, 0.001f);
        }
    }

    [Fact]
    public void It_stands_in_a_pause_gets_its_speed_back_after_a_slow_down_and_dies_off_the_edge()
    {
        Flow.pauseGame = true;
        Run(1);
        Assert.Equal(0, Position.Z);

        Flow.pauseGame = false;
        controller.SlowDown();
        Assert.Equal(5, controller.runningVelocity, 0.1f);
        // The slow-down halves the speed from 10 to 5, and it must have worn off within 2.1
        // seconds.
        Run(2.1f);
        Assert.Equal(10, controller.runningVelocity);

        RunUntil(() => controller.currentState == PlayerGameState.GameOver, withinSeconds: 10);
        Assert.Equal((0, GameState.GameOver), (Stats.currentHealth, Flow.GetCurrentState()));
        Assert.Equal(70, Position.Z, 0.5f);
    }
}
