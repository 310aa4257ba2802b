/*
 * Checks how queued pointer input is routed: to the topmost element, to the element that took the
 * press, or past the UI to a collider. The tests place controls around the middle of the window,
 * feed clicks and drags through the input queue, and compare what the callbacks noted. Buttons
 * from AddButton write their names into Heard, so the list shows both who was reached and in which
 * order.
 */
namespace Ombrasel.Tests;

public sealed class PointerTests : UiFixture
{
    [Theory]
    [InlineData("nothing", "Upper")]
    [InlineData("canvas disabled", "Lower")]
    [InlineData("canvas sorted beneath", "Lower")]
    [InlineData("scaled to nothing", "Lower")]
    [InlineData("image disabled", "Lower")]
    [InlineData("no pointer target", "Lower")]
    [InlineData("clipped away", "Lower")]
    [InlineData("not interactable", null)]
    [InlineData("under a backdrop", null)]
    [InlineData("under a decoration", "Upper")]
    public void A_click_reaches_only_what_is_on_top(string change, string? expected)
    {
        AddButton(Root, "Lower");
        var canvas = Add(new Canvas { SortOrder = 1 });
        var panel = canvas.AddRect("Panel", Anchor.Center, new(0, 200), new(50, 50));
        // The panel's 200 up and the button's 200 down cancel out, so Upper covers Lower in the
        // middle. It also lies wholly outside its 50 by 50 panel, which is why clipping removes
        // it.
        var upper = AddButton(panel, "Upper", new(0, -200));
        switch (change)
        {
            case "canvas disabled": canvas.Enabled = false; break;
            case "canvas sorted beneath": canvas.SortOrder = -1; break;
            case "scaled to nothing": panel.Transform.LocalScale = Vector3.Zero; break;
            case "image disabled": upper.Get<Image>().Enabled = false; break;
            case "no pointer target": upper.Get<Image>().IsPointerTarget = false; break;
            case "clipped away": panel.Clips = true; break;
            // A button that is not interactable still stops the click, so neither name is heard,
            // unlike the cases where Upper stops being a target.
            case "not interactable": upper.Interactable = false; break;
            case "under a backdrop": canvas.AddBackdrop(Color.Black); break;
            case "under a decoration": canvas.AddUi("Glow", new Image()); break;
        }

        Click(Middle);

        Assert.Equal(expected, Heard.SingleOrDefault());
    }

    [Fact]
    public void Forty_clicks_in_one_frame_are_forty_clicks_until_the_button_closes_its_screen()
    {
        var button = AddButton(Root, "Tap");
        var sounds = 0;
        Control.AnyClicked += _ => sounds++;
        Click(Middle, times: 40);
        Assert.Equal((40, 40), (Heard.Count, sounds));

        // The first click of the next batch is noted and then closes the canvas, so the other 39
        // find nothing: 40 + 1 = 41.
        button.Clicked += () => Root.Enabled = false;
        Click(Middle, times: 40);
        Assert.Equal(41, Heard.Count);
    }

    [Fact]
    public void A_press_stays_with_its_target_and_is_no_click_when_it_ends_elsewhere_or_is_cancelled()
    {
        AddButton(Root, "Other", new(0, 200));
        AddButton(Root, "Button").SceneObject.Add(new PointerActions
        {
            Down = () => Heard.Add("down"),
            Drag = () => Heard.Add("drag"),
            Up = () => Heard.Add("up"),
            Enter = () => Heard.Add("enter"),
            Exit = () => Heard.Add("exit"),
        });

        Input.Queue.Move(Middle);
        Step();
        Drag(Middle, new(0, 200), frames: 1);
        // The drag ends over Other, yet the release goes to the element that was pressed. Neither
        // button's name appears, as no click took place.
        Assert.Equal(["enter", "down", "drag", "exit", "up"], Heard);

        Input.Queue.Press(Middle);
        Input.Queue.Cancel();
        Step();
        Assert.DoesNotContain("Button", Heard);
    }

    [Fact]
    public void Only_a_press_that_misses_the_ui_reaches_a_collider()
    {
        Add(new Camera());
        // The disk stands 5 units in front of the camera, behind the middle of the window, where
        // the button covers it at first.
        var disk = Add(new PressCounter(), new Vector3(0, 0, 5));
        disk.SceneObject.Add(new SphereCollider());
        AddButton(Root, "Button");

        Click(Middle);
        Assert.Equal(0, disk.Presses);

        Root.Enabled = false;
        Click(Middle, times: 3);
        Assert.Equal(3, disk.Presses);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_keeps_to_its_range()
    {
        // Initialisers assign in order, so the value of 12 arrives before Min and Max and has to
        // survive until the range is known.
        var slider = Root.AddUi(
            "Slider", new Slider { Value = 12, Min = 10, Max = 20 }, Anchor.Center, size: new(200, 40));
        slider.FillRect = slider.AddRect("Fill");
        List<float> values = [];
        slider.Changed = values.Add;
        Assert.Equal(12, slider.Value);

        // The slider spans 200 units from x = 170, so x = 290 is 120 / 200 of the way: 10 + 0.6 *
        // 10 = 16.
        Click(Middle + new Vector2(20, 0));
        Assert.Equal(120, slider.FillRect.ActualSize.X, 0.01f);
        Drag(Middle + new Vector2(20, 0), new(240, 300), frames: 1);
        slider.Value = -5;
        slider.Interactable = false;
        Click(Middle);

        // The drag starts where the value is already 16, so that press reports nothing; it ends
        // past the right edge at 20. Then -5 is held to 10, and the disabled slider ignores the
        // last click.
        Assert.Equal([16, 20, 10], values);
    }

    [Fact]
    public void A_toggle_reports_each_change_but_a_silent_one()
    {
        List<bool> changes = [];
        var toggle = Root.AddUi("Toggle", new Toggle { Changed = changes.Add, IsOn = true });

        Click(Middle, times: 2);
        toggle.IsOn = true;
        toggle.SetSilently(false);
        Click(Middle);

        // Two clicks report false and true, and setting true again changes nothing. The last true
        // shows that the silent call did switch the toggle off.
        Assert.Equal([false, true, true], changes);
    }

    private sealed class PressCounter : Component
    {
        public int Presses { get; private set; }

        protected override void OnPointerPress() => Presses++;
    }
}
