/*
 * Feeds the input queue by hand between frames and checks that events which fall inside one frame
 * are not lost. Nothing reaches Input until Step runs.
 */
namespace Ombrasel.Tests;

public sealed class InputTests : Sandbox
{
    [Fact]
    public void A_press_and_release_inside_one_frame_arrive_as_began_then_ended()
    {
        Input.Queue.Press(new Vector2(10, 10));
        Input.Queue.Move(new Vector2(15, 10));
        Input.Queue.Move(new Vector2(30, 10));
        Input.Queue.Release(new Vector2(30, 10));

        List<(TouchPhase, float)> seen = [];
        // Each frame shows one phase, and both moves are merged into a single delta of 30 - 10 =
        // 20. The loop ends at the first frame without a touch.
        for (Step(); Input.Touches is [var touch]; Step())
            seen.Add((touch.Phase, touch.Delta.X));

        Assert.Equal([(TouchPhase.Began, 0), (TouchPhase.Moved, 20), (TouchPhase.Ended, 0)], seen);
    }

    [Fact]
    public void A_key_tapped_between_two_frames_moves_its_axis_for_one()
    {
        Input.Queue.SetKey(Key.Left, down: true);
        Input.Queue.SetKey(Key.Left, down: false);

        Step();
        Assert.Equal(-1, Input.Axis("Horizontal"));
        Step();
        Assert.Equal(0, Input.Axis("Horizontal"));
    }
}
