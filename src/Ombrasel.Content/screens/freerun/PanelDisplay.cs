/*
 * Builds the free run's display and hands its parts to a UIManager, which the rest of the code
 * here treats as their owner. Most parts start hidden. AddTo returns the manager together with the
 * gauge and the pause menu's captions, which other code has to fill. Pausing and resuming both go
 * through Pause, which keeps the game's state, the menu and the settings together.
 */
using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>The free run's panels: hearts, timer, counters and gauge, and the pause menu.</summary>
/// <param name="PauseCaptions">Where the pause menu repeats the objectives.</param>
public sealed record PanelDisplay(UIManager Manager, Gauge Gauge, List<Label> PauseCaptions)
{
    /// <summary>
    /// Looked up at each use, so no instance is held here from the time the panels are built.
    /// </summary>
    private static GameInstanceManager Flow => GameInstanceManager.Required;

    public static PanelDisplay AddTo(Scene scene, int hearts)
    {
        var screen = scene.AddScreen("Panels", ScreenOrder.Run);
        var ui = screen.SceneObject.Add(new UIManager { showHeaderPotions = true });
        var page = screen.AddPage();
        AddHearts(page, ui, hearts);
        AddClock(page, ui);
        AddCounters(page, ui);
        // Must be set before AddPauseMenu runs, because the keyboard shortcut there takes the
        // Button from this object.
        ui.pauseButton =
            page.AddIconButton("Pause", Icons.Pause, TopRight(48, 48), () => Pause(ui, true)).Hidden().SceneObject;
        ui.miniGameUI = page.AddGroup("Solo").Hidden().SceneObject;

        var earned = page.AddGroup("Earned", Bottom(0, 280)).With(new Entrance { Sound = Sounds.Purchase }).Hidden();
        (ui.scoreUI, ui.scoreUIText) =
            (earned.SceneObject, earned.AddCounter("EarnedCoins", Icons.Coin, Center(6, 0, 150, 50)));

        var tourOver = page.AddGroup("AllDone", Bottom(0, 236)).With(new Entrance { Sound = Sounds.Win }).Hidden();
        tourOver.AddIcon("Trophy", Icons.Trophy, Center(0, 62, 78));
        tourOver.AddHeading("Text", "EVERY RUN ROCKED!", Center(0, 0, 480, 50), color: Palette.Gold);
        ui.endGameUI = tourOver.SceneObject;
        ui.retryUI = RunOverlay.AddDeathNotice(screen).Hidden().SceneObject;
        // The arguments are evaluated from left to right, after the pause button and the other
        // panels have been made.
        return new PanelDisplay(ui, AddGauge(page, ui), AddPauseMenu(screen, ui));
    }

    /// <summary>
    /// Takes the same steps both ways: true stops the game and opens the menu with its settings,
    /// false undoes all three. Calling just one of them would leave the menu and the game out of
    /// step.
    /// </summary>
    private static void Pause(UIManager ui, bool paused)
    {
        Flow.SetGameInPause(paused);
        ui.ShowPauseMenu(paused);
        ui.ShowSettingsUI(paused);
        // The display stores this slider only when it is asked for its value.
        ui.GetTouchSensitivity();
    }

    private static void AddHearts(UiRect page, UIManager ui, int count)
    {
        // The row is hidden as a whole, apart from the state of the single hearts in it.
        var row = page.AddGroup("Hearts", TopLeft(14, 46)).Hidden();
        ui.heartsUI = row.SceneObject;
        for (var i = 0; i < count; i++)
        {
            // Both icons of a heart share this place, and index i means the same heart in both
            // lists. The centres are 46 apart, at 24, 70, 116 and so on, so icons 48 wide overlap
            // by 2.
            var place = Left(24 + 46 * i, 0, 48);
            ui.heartsUIDead.Add(
                row.AddIcon("LostHeart", Icons.HeartEmpty, place).With(new Entrance { From = 2 }).SceneObject);
            ui.heartsUIAlive.Add(row.AddIcon("Heart", Icons.Heart, place).With(new Entrance()).SceneObject);
        }
    }

    private static void AddClock(UiRect page, UIManager ui)
    {
        var clock = page.AddGroup("Timer", Top(8, 40, 140, 42)).Hidden();
        (ui.timerUI, ui.timerText) = (clock.SceneObject, clock.AddCounter("Time", Icons.Clock, Center(0, 0, 140, 42)));
        ui.timerText.Alignment = Anchor.Left;
        // The manager's heartSlider is the run's progress meter, with a guitar at its finish; the
        // hearts are in lists of their own. It hangs on the page and not on the clock, so it is
        // shown and hidden separately.
        ui.heartSlider = page.AddMeter("Progress", Top(0, 86, 170, 18), Palette.Cyan).Hidden();
        ui.heartSlider.AddIcon("Finish", Icons.Guitar, Right(-6, 2, 38));
    }

    private static void AddCounters(UiRect page, UIManager ui)
    {
        // Both counters hang on one hidden group, so switching the root shows or hides them
        // together. The first text counts coins and the second ghouls.
        var counters = page.AddGroup("Counters").Hidden();
        ui.itemUIRoot = counters.SceneObject;
        ui.itemUIText0 = counters.AddCounter("Coins", Icons.Coin, TopLeft(74, 100, 100, 38));
        ui.itemUIText1 = counters.AddCounter("Ghouls", Icons.Skull, TopLeft(74, 150, 100, 38));
    }

    private static Gauge AddGauge(UiRect page, UIManager ui)
    {
        var gauge = page.AddGroup("Gauge", TopRight(48, 134, 72, 72)).With(new FullGaugeEvent()).Hidden();
        ui.gaugeUI = gauge.SceneObject;
        // A corner radius of 36, half of the 72 side, makes the square a disc.
        gauge.AddUi("Dial", new RoundedImage { Color = Palette.Ink.WithAlpha(0.85f), CornerRadius = 36 });

        // The gauge has two faces, this one and the hidden Full group. The groove, the mana icon
        // and both rings belong to this one, so they disappear with it when the face is switched
        // off.
        var filling = gauge.AddGroup("Filling");
        filling.AddUi("Groove", new Image { Sprite = DiskArt.Ring, Color = Palette.Plum });
        var full = gauge.AddGroup("Full").With(new Entrance { From = 2, Sound = Sounds.Energy }).Hidden();
        full.AddRays(Center(0, 0, 170), Palette.Gold);
        full.AddIcon("Icon", Icons.Heart, Center(0, 0, 58));
        filling.AddIcon("Icon", Icons.Mana, Center(0, 0, 42));
        return gauge.SceneObject.Add(new Gauge
        {
            pointNeeded = 5,
            GaugeNonFullUI = filling.SceneObject,
            GaugeFullUI = full.SceneObject,
            GaugeGoingFullMeter = AddRing("Meter", Palette.Violet.Lighter(0.25f)),
            GaugeGoingEmptyUI = AddRing("Draining", Palette.Gold),
        });

        // Starts empty at a fill of 0. Both rings have the same shape and place, and differ in
        // colour and in the field of the gauge that drives them.
        Image AddRing(string name, Color color) => filling.AddUi(
            name, new Image { Sprite = DiskArt.Ring, Color = color, FillShape = FillShape.Radial, FillAmount = 0 });
    }

    private static List<Label> AddPauseMenu(Canvas screen, UIManager ui)
    {
        var menu = screen.AddGroup("PauseMenu").Hidden();
        menu.AddDim();
        var panel = menu.AddPage().AddPanel("Panel", Center(0, -10, 440, 680)).With(new Entrance { From = 0.8f });
        panel.AddRibbon("Title", "PAUSED", Top(0, 4, 330));
        ui.pauseMenu = menu.SceneObject;

        var goals = panel.AddWell("Objectives", Top(0, 138, 384, 156));
        ui.ojectivePauseMenu = goals.SceneObject;
        List<Label> captions = [];
        // The rows stand at 30, 78 and 126. Their order has to match the objectives of the free
        // run, since a caption is known just by its index in the list.
        foreach (var (row, icon) in new[] { Icons.Coin, Icons.Mana, Icons.Skull }.Index())
        {
            goals.AddIcon("Icon", icon, TopLeft(44, 30 + 48 * row, 40));
            captions.Add(goals.AddText("Objective", "", TopLeft(224, 30 + 48 * row, 280, 40), color: Palette.Snow));
            captions[row].Alignment = Anchor.Left;
        }

        var settings = panel.AddWell("Settings", Top(0, 314, 384, 172));
        // Hidden apart from the menu around it, which is why Pause has to show both.
        ui.settingsUI = settings.Hidden().SceneObject;
        // The two speaker icons share one place, and the manager gets both to swap them. The one
        // for sound on is the one that shows at first.
        ui.soundVolumeControlIconOn = settings.AddIcon("SoundOn", Icons.Speaker, TopLeft(44, 48, 46)).SceneObject;
        ui.soundVolumeControlIconOff =
            settings.AddIcon("SoundOff", Icons.SpeakerOff, TopLeft(44, 48, 46)).Hidden().SceneObject;
        ui.soundVolumeControl = AddSlider("Volume", "VOLUME", 56, 0, 1);
        settings.AddIcon("Hand", Icons.Hand, TopLeft(44, 128, 50));
        ui.touchSensitivityControl =
            AddSlider("Sensitivity", "DRAG SENSITIVITY", 138, PlayerSettings.MinSensitivity,
                PlayerSettings.MaxSensitivity);

        // Goes through Pause rather than hiding the menu itself, so the game runs on and the
        // settings close as well.
        var resume = panel.AddButton(
            "Continue", "CONTINUE", Bottom(0, 220, 384, 84), Palette.Green, () => Pause(ui, false), Icons.Play);
        // One key is given both buttons, the one that resumes and the one that pauses.
        screen.SceneObject.Add(
            new KeyShortcut { key = Key.Pause, buttons = [resume, ui.pauseButton!.Get<Button>()] });
        panel.AddButton("Restart", "RESTART", Bottom(0, 136, 384, 66), Kit.Quiet, Restart, Icons.Restart);
        panel.AddButton(
            "LobbyButton", "LOBBY", Bottom(-99, 60, 186, 66), Kit.Quiet, FreeRunScene.LeaveForLobby, Icons.Home);
        panel.AddButton(
            "TourButton", "TOUR", Bottom(99, 60, 186, 66), Kit.Quiet, FreeRunScene.LeaveForTour, Icons.Guitar);
        return captions;

        // Puts the title 34 above the slider: the volume slider at 56 has its title at 22, the
        // sensitivity slider at 138 has its title at 104.
        Slider AddSlider(string name, string title, float y, float min, float max)
        {
            settings.AddText(name + "Title", title, TopLeft(232, y - 34, 270, 24), TypeScale.Small).Alignment =
                Anchor.Left;
            return settings.AddSlider(name, TopLeft(226, y, 290), min: min, max: max);
        }

        void Restart()
        {
            // The pause is lifted and the menu closed before the restart is asked for, so that
            // neither is carried over into the new run.
            Pause(ui, false);
            Flow.OnClickRestartLeveLUI();
        }
    }
}
