/*
 * Covers what depends on the device: the quality level chosen by graphics card, the resolution
 * that drops on slow frames, haptics, and the debug panel. Tests set the screen or the frame time
 * first, add the component, and step frames until it has reacted.
 */
namespace Ombrasel.Tests;

public sealed class DeviceTests : Sandbox
{
    /// <summary>
    /// On the allow list a listed card gets level 2 and others 0; on the other list it is the
    /// reverse. The match is on the whole name and its case, so "card" and "Card 2" don't count as
    /// Card.
    /// </summary>
    [Theory]
    [InlineData(true, """{ "GPUs": ["Card"] }""", 2)]
    [InlineData(true, """{ "GPUs": ["card", "Card 2"] }""", 0)]
    [InlineData(true, "{}", 0)]
    [InlineData(false, """{ "GPUs": ["Card"] }""", 0)]
    [InlineData(false, "{}", 2)]
    [InlineData(true, null, 1)]
    public void The_quality_level_follows_the_list_and_stays_without_one(bool allowList, string? list, int level)
    {
        if (list is not null)
            WriteResource(allowList ? "HighEndGPUs.json" : "LowEndGPUs.json", list);
        // Level 1 is neither of the two outcomes, so it shows that a missing list changes nothing.
        Screen.QualityLevel = 1;
        Screen.Device = Screen.Device with { GraphicsDeviceName = "Card" };

        Add(new QualityLevelManager { testAllowList = allowList });
        Step();

        Assert.Equal(level, Screen.QualityLevel);
        Assert.Equal(list is null ? 1 : 0, Warnings.Count);
    }

    [Fact]
    public void A_slow_device_is_halved_once_and_restored_when_it_recovers()
    {
        Add(new ResolutionAdjuster());
        (int, int) After(int frames, float frameTime)
        {
            FrameTime = frameTime;
            Step(frames);
            return Screen.Resolution;
        }

        // A frame time of zero must not count as slow or break the calculation.
        Assert.Equal((540, 960), After(1, frameTime: 0));
        // After 31 slow frames nothing has changed yet; the next one halves the size, and a
        // hundred more don't halve it again.
        Assert.Equal((540, 960), After(31, 0.1f));
        Assert.Equal((270, 480), After(1, 0.1f));
        Assert.Equal((270, 480), After(100, 0.1f));

        Screen.Resize(1081, 2401);
        // Halving drops the odd pixel, 1081 to 540 and 2401 to 1200, yet the recovery below
        // returns to the exact full size.
        Assert.Equal((540, 1200), After(1, 0.1f));
        // 25 frames a second is too slow to recover, while 30 is enough.
        Assert.Equal((540, 1200), After(300, 1 / 25f));
        Assert.Equal((1081, 2401), After(300, 1 / 30f));
    }

    /// <summary>
    /// A 50 Hz display can't reach the target of 60, so its own rate must count as recovered. At
    /// 144 Hz the target is the limit.
    /// </summary>
    [Theory]
    [InlineData(50, 60)]
    [InlineData(59.94f, 60)]
    [InlineData(144, 60)]
    public void A_halved_resolution_comes_back_at_the_rate_that_the_display_can_show(float display, int target)
    {
        Screen.RefreshRate = display;
        Add(new ResolutionAdjuster { targetFrameRate = target });
        FrameTime = 0.1f;
        Step(40);
        Assert.Equal((270, 480), Screen.Resolution);

        // With vertical sync a frame never comes sooner than the display's.
        FrameTime = 1 / Math.Min(display, target);
        Step(300);
        Assert.Equal((540, 960), Screen.Resolution);
    }

    [Fact]
    public void Haptics_play_only_while_switched_on()
    {
        var haptics = Add(new VibrationServiceManager());

        // Haptics start switched off, so this one and the last are silent.
        haptics.HapticFeedback(HapticType.Warning);
        haptics.SetVibrationEnabled(true);
        haptics.HapticFeedback(HapticType.LightImpact);
        haptics.SetVibrationEnabled(false);
        haptics.HapticFeedback(HapticType.Failure);

        Assert.Equal(["Haptics: LightImpact"], Lines);
    }

    [Fact]
    public void The_debug_panel_opens_on_its_key_in_any_scene_and_edits_within_the_range()
    {
        World.SceneLoaded += DebugOptions.OnStartup;
        Load(_ => { });
        // The handler runs for both scenes, but there may be only one panel.
        Load(_ => { });
        Assert.Single(World.FindAll<DebugPanel>());
        Input.Queue.SetKey(Key.DebugPanel, true);
        Step(2);
        // Finds a control by name within the row of its option; Single fails if it is missing or
        // ambiguous.
        static Vector2 At(string option, string control) => Canvas.FindShown(option)!.SceneObject
            .FindAllInTree<UiRect>().Single(rect => rect.Name == control).ScreenPosition;

        Click(At("EditMode", "Switch"));
        World.Find<ScrollView>()!.VerticalPosition = 0;
        Click(At("SpaceDistributionFactor", "Less"), times: 3);
        // The button is held, not clicked, so the value climbs until it stops at 10.
        Input.Queue.Press(At("MyRangeProperty", "More"));
        Run(2);

        var options = DebugOptions.Current;
        Assert.Equal((true, 1.2f, 10f), (options.EditMode, options.SpaceDistributionFactor, options.MyRangeProperty));
    }
}
