/*
 * Checks where UI elements land on the screen, when they may be drawn in one batch, and how a
 * floating number lives and ends. Each test builds elements on the canvas from UiFixture, then
 * reads positions back or collects a UiDrawList by hand. Expected values are screen units, with
 * the middle of the window at (270, 480).
 */
namespace Ombrasel.Tests;

public sealed class LayoutTests : UiFixture
{
    /// <summary>
    /// The column keeps the shape of 540 by 960. At 1920 by 1440 the scale is 1440 / 960 = 1.5, so
    /// the column is 810 wide and its right edge lies at 960 + 405 = 1365. The corner's centre is
    /// 60 * 1.5 = 90 to the left of that, at 1275.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 480, 920, 80)]
    [InlineData(270, 480, 240, 460, 40)]
    [InlineData(1920, 1440, 1275, 1380, 120)]
    [InlineData(540, 1200, 480, 1160, 80)]
    public void A_column_keeps_its_proportions_while_a_backdrop_fills_the_window(
        int width, int height, float x, float y, float side)
    {
        var backdrop = Root.AddBackdrop(Color.Black);
        var corner = Root.AddColumn().AddRect("Corner", Anchor.TopRight, new(-60, -40), new(80, 80));
        Screen.Resize(width, height);

        Near.Equal(new Vector2(x, y), Canvas.FindShown("Corner")!.ScreenPosition);
        Near.Equal(new Vector2(side), corner.ScreenBounds.Size);
        Near.Equal(Screen.Size, backdrop.UiRect.ScreenBounds.Size);
    }

    [Theory]
    [InlineData(1, 1, 0, true)]
    [InlineData(0.98f, 1, 0, false)]
    [InlineData(1, 0.98f, 0, false)]
    [InlineData(1, 1, 10, false)]
    public void Only_a_solid_colour_over_the_whole_window_hides_the_world(
        float opacity, float scale, float roll, bool hides)
    {
        var cloth = Root.AddBackdrop(Color.Black);
        (cloth.UiRect.Opacity, cloth.Transform.LocalScale) = (opacity, new Vector3(scale));
        cloth.Transform.LocalEuler = new Vector3(0, 0, roll);
        var list = new UiDrawList();

        list.Collect();

        Assert.Equal(hides, list.HidesWorld);
    }

    [Fact]
    public void Edges_sizes_and_screen_positions_can_be_set_under_a_turned_and_scaled_parent()
    {
        var parent = Root.AddRect("Parent", Anchor.Center, new(30, 0), new(200, 100));
        (parent.Transform.LocalScale, parent.Transform.LocalEuler) = (new Vector3(2), new Vector3(0, 0, 90));
        var child = parent.AddRect("Child");

        (child.OffsetMin, child.OffsetMax) = (new Vector2(40, 0), new Vector2(0, -20));
        // The offsets cut the parent's 200 by 100 down to 160 by 80 and move the centre to (20,
        // -10). Doubled and turned by 90 degrees that becomes (20, 40), and the parent's own (30,
        // 0) makes it (50, 40).
        Near.Equal(new Vector2(160, 80), child.ActualSize);
        Near.Equal(Middle + new Vector2(50, 40), child.ScreenPosition);

        (child.ActualSize, child.ScreenPosition) = (new Vector2(10, 20), new Vector2(100, 700));
        // A size of 10 by 20 covers 40 by 20 on the screen after the scale and the turn, hence the
        // corner 20 left of and 10 below (100, 700).
        Near.Equal(new Vector2(80, 690), child.ScreenBounds.Min);
        Near.Equal(new Vector2(5, 0), child.ScreenToLocal(new Vector2(100, 710)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_text_stays_inside_its_rectangle(bool wraps)
    {
        var label = Root.AddLabel("Text", "Punch through the wall, Müller ☃", 40, Anchor.Center, size: new(200, 90));
        label.Wraps = wraps;

        // Without wrapping the one line has to shrink to fit 200 units; with wrapping it may use
        // the height instead.
        Assert.InRange(label.TextSize.X, 120, 200.01f);
        Assert.InRange(label.TextSize.Y, wraps ? 50 : 5, wraps ? 90 : 20);
    }

    [Fact]
    public void Batches_are_shared_only_where_the_order_cannot_show_and_cost_no_memory_per_frame()
    {
        foreach (var y in new[] { 200, 0, -200 })
            AddButton(Root, "Button", new(0, y)).AddLabel("Text", "GO", 30);
        var cover = Root.AddUi("Cover", new Image());
        Step(5);
        var list = new UiDrawList();
        // The delegate is made once here, so that the measured frame does not count its
        // allocation.
        Action draw = list.Collect;
        Runtime.Step(FrameTime, draw);

        // Three images of 4 vertices share a batch, and so do three labels of two letters. The
        // cover lies over the text, so its 4 vertices cannot join the first plain batch.
        Assert.Equal(
            [(UiShading.Plain, 12), (UiShading.Text, 24), (UiShading.Plain, 4)],
            list.Batches.ToArray().Select(batch => (batch.Paint.Shading, batch.Vertices.Count)));

        var before = GC.GetAllocatedBytesForCurrentThread();
        Runtime.Step(FrameTime, draw);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Root.Enabled = false;
        list.Collect();
        Assert.True(list.Batches.IsEmpty && cover.IsRunning);
    }

    [Fact]
    public void A_floating_number_rises_from_where_the_camera_saw_it_and_then_goes()
    {
        var camera = Add(new Camera());
        var number = FloatingNumber.Spawn(
            new Template("Number", root => root.Add<FloatingNumber>()), new Vector3(0, 0, 5), 12);
        number.Prefix = "+";
        Step();
        // The camera moves after the number has appeared, so a label that followed the world point
        // would leave the middle.
        camera.Transform.Position = new Vector3(3, 0, 10);
        Run(0.4f);

        var label = number.SceneObject.FindInTree<Label>()!;
        Assert.Equal("+12", label.Text);
        Assert.Equal(Middle.X, label.UiRect.ScreenPosition.X, 0.01f);
        Assert.True(label.UiRect.ScreenPosition.Y > Middle.Y + 50);
        Run(0.5f);
        Assert.True(number.IsDestroyed);
    }
}
