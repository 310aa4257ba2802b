/*
 * Builds the main menu and the top row that outlasts it. A transparent area over the whole screen
 * starts the run on the first touch, and the page with the buttons is added after it. What must
 * vanish at the start goes into the BeforeRun group, while the level name, coins and corner button
 * sit directly on the page. AddTo returns the controller together with that group, so that other
 * code can add to it, as AddOutfitArrows does.
 */
using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>The menu before a run, whose top row stays up during it.</summary>
/// <param name="BeforeRun">The page for whatever is to go away when the run starts.</param>
public sealed record MenuScreen(MainMenuUIController Controller, UiRect BeforeRun)
{
    /// <summary>Nothing answers while the scene is still fading in.</summary>
    private const float OpeningSeconds = 0.25f;

    /// <summary>Where the coin balance stands, on every screen that shows it.</summary>
    public static Place Balance => TopRight(78, 44, 128, 44);

    /// <summary>
    /// The upgrades panel leaves here as an empty group. GameScreens passes the finished menu on to
    /// Upgrades, so the menu has to be built before them.
    /// </summary>
    public static MenuScreen AddTo(Scene scene)
    {
        var screen = scene.AddScreen("MainMenu", ScreenOrder.Menu);
        var menu = screen.SceneObject.Add<MainMenuUIController>();
        // An image is needed even though it is fully transparent, as it gives the touch something
        // to land on. It reacts to the press itself, not the release, so a swipe starts the run as
        // soon as the finger is down.
        menu._startButton = screen.AddUi("StartArea", new Image { Color = Color.Clear })
            .With(new PointerActions { Down = menu.OnDragOrClickStart })
            .With(new DelayedEventTriggerActivator { _delay = OpeningSeconds, _makeIt = true });

        var page = screen.AddPage();
        AddTopRow(page, menu);
        var beforeRun = page.AddGroup("BeforeRun");
        menu._startSwipeHelperObject = AddSwipeHint(beforeRun).SceneObject;
        menu._upgradesPanel = beforeRun.AddGroup("Upgrades", Bottom(0, 96, 508, 160));
        menu._shopButton = AddShopButton(beforeRun, menu.OnClickShop);
        return new MenuScreen(menu, beforeRun);
    }

    /// <summary>Arrows to either side of the rocker, which show once he owns something to change into.</summary>
    public void AddOutfitArrows(OutfitManager outfits)
    {
        (outfits.prevOutfitButton, outfits.nextOutfitButton) =
            BeforeRun.AddArrows("Outfit", Center(0, 0, 56), reach: 176);
        outfits.showOutfitSelection = true;
    }

    private static void AddTopRow(UiRect page, MainMenuUIController menu)
    {
        // Settings and pause share this corner, and their conditions decide which one is seen.
        // Settings belongs to the intro state and pause to play, but only up to the finish: past
        // it the corner stays empty even if the game still counts as playing.
        var corner = TopLeft(46, 46);
        menu._settingsButton = page.AddIconButton("SettingsButton", Icons.Gear, corner, menu.OnClickSettings)
            .OnlyWhile(() => GameInstanceManager.Required.GetCurrentState() == GameState.IntroLevel).UiRect;
        menu._pauseButton = page.AddIconButton("PauseButton", Icons.Pause, corner, menu.OnClickPause)
            .OnlyWhile(() => GameInstanceManager.IsGamePlaying() && !GameInstanceManager.Required.IsPastFinish).UiRect;
        menu._levelText = page.AddHeading("LevelText", "", Top(0, 40, 210, 52));
        menu._coinText = page.AddCounter("CoinText", Icons.Coin, Balance);
    }

    /// <summary>
    /// Returned so that the controller can hold the hint as one object. Hand, arrows and text then
    /// come and go together.
    /// </summary>
    private static UiRect AddSwipeHint(UiRect page)
    {
        var hint = page.AddGroup("SwipeHint", Bottom(0, 244, 400, 120));
        hint.AddIcon("Arrows", Icons.SwipeArrows, Center(0, 20, 220, 55));
        hint.AddIcon("Hand", Icons.Hand, Center(8, 2, 62))
            .With(new IdleMotion { Sway = new Vector2(76, 0), Period = 1.8f });
        hint.AddHeading("Text", "SWIPE TO START", Center(0, -44, 400, 40), TypeScale.Label)
            .With(new IdleMotion { Pulse = 0.04f });
        return hint;
    }

    /// <summary>
    /// Uses the same delay as the start area, so neither answers before the other during the
    /// fade-in.
    /// </summary>
    private static Button AddShopButton(UiRect page, Action open)
    {
        var button = page.AddTile("ShopButton", TopRight(60, 136, 88, 96), Palette.Pink, open);
        button.AddIcon("Icon", Icons.Shop, Top(0, 34, 56));
        button.AddHeading("Text", "SHOP", Bottom(0, 25, 76, 26), TypeScale.Body);
        return button.With(new DelayedButtonActivator { _delay = OpeningSeconds, _makeIt = true });
    }
}
