/*
 * Checks the displays shown during play: the timer, the display that outlives its scene, the
 * settings sliders, the gauge and a label that follows an object in the world. The tests are
 * independent and build only the parts they need, either directly in the world or through
 * LoadGame. BuildDisplay is shared by the two loads of one test, and each load brings a new runner
 * for the energy bar to follow.
 */
namespace Ombrasel.Tests;

public sealed class PanelDisplayTests : Backstage
{
    /// <summary>
    /// From 60 seconds on the minutes appear, so 75.5 is 1 minute and 15.50 seconds, while shorter
    /// times leave them out. Truncation gives 5.99 for 5.999, where rounding would show 6.00.
    /// </summary>
    [Theory]
    [InlineData(75.5f, "01:15.50")]
    [InlineData(5.25f, "5.25")]
    [InlineData(5.999f, "5.99")]
    [InlineData(1.6f, "1.60")]
    [InlineData(60, "01:00.00")]
    public void The_timer_shows_its_hundredths_after_a_point_and_truncates_them(float time, string text)
    {
        var display = Add(new UIManager { timerText = new Label() });
        display.UpdateTimer(time);
        Assert.Equal(text, display.timerText!.Text);
    }

    [Fact]
    public void The_kept_display_hides_in_other_scenes_and_comes_back_fresh_for_the_new_runner()
    {
        World.AddScene("Other", _ => { });
        Load(BuildDisplay);
        var display = UIManager.Instance!;
        // Leaves the pause menu open, so that its being closed after the return proves a reset.
        display.ShowPauseMenu(true);

        World.LoadScene("Other");
        Step(2);
        Assert.Null(Canvas.FindShown("Panel"));

        Load(BuildDisplay);
        // The second load builds another UIManager, but only the first one may remain. It must
        // then take over the new runner, because the one it followed belonged to the scene that
        // was left.
        Assert.Same(display, Assert.Single(World.FindAll<UIManager>()));
        Assert.False(display.pauseMenu!.IsActive);
        Assert.True(display._energyBar is { IsRunning: true, objectToFollow.IsDestroyed: false });
    }

    [Fact]
    public void The_sliders_come_from_the_store_and_go_back_to_it()
    {
        // Stored before loading, so the slider can start from it. Nothing is stored here for the
        // touch sensitivity, which comes out as 1.
        Preferences.Set("soundVolumeControlValue", 0.25f);
        LoadGame(root => root.AddUi("Display", new UIManager
        {
            soundVolumeControl = Part<Slider>(root),
            touchSensitivityControl = Part<Slider>(root),
            soundVolumeControlIconOff = Panel(root),
            settingsUI = Panel(root),
        }));
        var display = UIManager.Instance!;
        Assert.Equal((0.25f, 1f, false),
            (Audio.ListenerVolume, display.GetTouchSensitivity(), display.soundVolumeControlIconOff!.IsActive));

        // Moving the slider to zero has to reach the listener volume, the store and the muted icon
        // alike.
        display.soundVolumeControl!.Value = 0;
        Step();
        Assert.Equal((0f, 0f, true),
            (Audio.ListenerVolume, Preferences.GetFloat("soundVolumeControlValue"),
                display.soundVolumeControlIconOff.IsActive));
    }

    [Fact]
    public void The_gauge_fills_starts_again_and_can_be_shut()
    {
        LoadGame(root => root.SceneObject.Add(new Gauge
        {
            pointNeeded = 4,
            GaugeFullUI = Panel(root),
            GaugeNonFullUI = Panel(root),
            GaugeGoingFullMeter = Part<Image>(root),
            GaugeGoingEmptyUI = Part<Image>(root),
        }));
        var (gauge, fulls) = (World.Find<Gauge>()!, 0);
        Gauge.GaugeFullEvent += () => fulls++;

        // With 4 points needed, the fourth item fills the gauge and raises the event once, and the
        // fifth starts it again at 1/4 = 0.25. The item gathered after AllowToCollect(false) must
        // not count, or the fill would be 0.5.
        for (var i = 0; i < 5; i++)
            Flow.GatherItem();
        gauge.AllowToCollect(false);
        Flow.GatherItem();

        Assert.Equal((1, 0.25f, true), (fulls, gauge.GaugeGoingFullMeter.FillAmount, gauge.GaugeFullUI.IsActive));
    }

    /// <summary>
    /// Halfway through the fade, at 7.5, the alpha is 0.5. At 12 it is 0, and the text is then
    /// expected to stop running rather than be drawn invisibly.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(7.5f, 0.5f)]
    [InlineData(12, 0)]
    public void A_world_label_fades_with_distance(float distance, float alpha)
    {
        var (camera, root) = (Add(new Camera()), Add(new Canvas()));
        // The colour tag is cut from the text and its parts are scaled from 255: 51 gives 0.2, and
        // 999 is held at 1. The object lies straight ahead of the camera, hence the label at the
        // middle of the screen.
        var label = root.AddUi("Label", new UIFollow3DObject
        {
            objectToFollow = Add(new FullGaugeEvent(), Vector3.Forward * distance).SceneObject,
            CameraMain = camera,
            isDisplaying = true,
            UIText = Part<Label>(root),
            textStr = "{color=999 0 51}Run",
        });
        label.SetColorIfNeeded();
        Step();

        Assert.Equal(("Run", new Color(1, 0, 0.2f, alpha), alpha > 0),
            (label.UIText!.Text, label.UIText.Color, label.UIText.IsRunning));
        Assert.Equal(Screen.Size / 2, label.UiRect.ScreenPosition);
    }

    private static void BuildDisplay(Scene scene)
    {
        var root = scene.Add("Display").Add<Canvas>();
        var bar = root.AddUi("Bar", new UIFollowObject { objectToFollow = scene.Add("Runner") });
        root.SceneObject.Add(new UIManager { pauseMenu = Panel(root), _energyBar = bar }).ShowPauseMenu(false);
    }
}
