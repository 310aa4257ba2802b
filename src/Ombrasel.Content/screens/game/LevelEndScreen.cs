/*
 * Builds the page that closes a level: the result ribbon, the coins earned beside a live portrait
 * of the runner, and the choice between doubling them and moving on. AddTo creates the controller
 * first, then the helpers fill in its fields and bind the buttons to its click methods. The
 * portrait camera has to exist before the earnings panel, which shows the camera's texture. The
 * balance counter has to exist before the coin bursts, which take it as their target.
 */
using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>A level's coins and the choice of doubling them. The middle is left to the stage and the rewards.</summary>
public static class LevelEndScreen
{
    /// <summary>
    /// The returned controller already has its collected-coins label, which GameScreens reads at
    /// once as the place where the solo screen's coins fly to.
    /// </summary>
    public static LevelEndUIController AddTo(Scene scene, PlayerRig player)
    {
        var screen = scene.AddScreen("LevelEnd", ScreenOrder.LevelEnd, open: false);
        var end = screen.SceneObject.Add(new LevelEndUIController
        {
            _characterProjectionCamera = AddPortraitCamera(player),
            onOpened = () => Audio.Play(Sounds.Win),
            onPaid = () => Audio.Play(Sounds.Purchase),
        });

        var page = screen.AddPage();
        end._resultRect = page.AddGroup("Result", Top(0, 112, 400, 66));
        end._levelText = end._resultRect.AddRibbon("ResultText", "", Fill());
        AddFinale(page);
        AddEarnings(page, end);
        AddChoice(page, end);

        // The counter reads currentCoins from the stats for as long as it lives, so a payment
        // shows without anyone setting the text. It stands exactly where the menu shows its
        // balance.
        var stats = player.Manager.playerStats;
        var balance = page.AddCounter("Balance", Icons.Coin, MenuScreen.Balance)
            .With(new LiveNumber { read = () => stats.currentCoins }).UiRect;
        // One burst starts near the coins earned and the other near the advert button, with equal
        // lifetimes so that both take 1.3 seconds.
        end._particleCoins = page.AddCoinBurst("Coins", Bottom(40, 240), balance);
        end._particleCoinsRewardedAd = page.AddCoinBurst("AdvertCoins", Bottom(0, 130), balance);
        end._particleCoins.Lifetime = end._particleCoinsRewardedAd.Lifetime = 1.3f;
        return end;
    }

    /// <summary>
    /// The camera is a child of the follower and so travels with the runner. It draws only the
    /// player's layer into a small square texture, without sky, and ends 6 units out. It starts
    /// disabled, so nothing is drawn until it is switched on.
    /// </summary>
    private static Camera AddPortraitCamera(PlayerRig player)
    {
        var host = player.Follower.SceneObject.AddChild("Portrait camera", new Vector3(-0.5f, 1.6f, -2));
        host.Turned(pitch: 2, yaw: 14);
        return host.Add(new Camera
        {
            Target = new CameraTexture("Portrait", 192, 192),
            Layers = LayerMask.Of(Layers.Player),
            FieldOfView = 24,
            Far = 6,
            ShowsSky = false,
            Background = Palette.Violet.Darker(0.3f),
            Enabled = false,

            // Small and calm beside the coins, it hardly changes from one frame to the next.
            FramesPerPicture = 2,
        });
    }

    /// <summary>The last level has no verdict and no stars; this stands in their place.</summary>
    private static void AddFinale(UiRect page)
    {
        // The null pattern lets the condition fail quietly when there is no game instance.
        // LevelManager.Required is asked only once the finish has been passed.
        var finale = page.AddGroup("Finale", Top(0, 214))
            .With(new Entrance { From = 2.2f, Delay = 1.2f, Sound = Sounds.Star })
            .OnlyWhile(() => GameInstanceManager.Instance is { IsPastFinish: true }
                && LevelManager.Required.CurrentLevelLastLevel());
        finale.AddIcon("Trophy", Icons.Trophy, Center(0, 14, 88));
        finale.AddHeading("Text", "TOUR COMPLETE!", Center(0, -50, 440, 60), TypeScale.Title, Palette.Gold);
    }

    private static void AddEarnings(UiRect page, LevelEndUIController end)
    {
        var panel = page.AddPanel("Earnings", Bottom(0, 246, 420, 124));
        // Kept in a variable because the aspect component is added to the picture's own object
        // further down.
        var picture = new RoundedImage
        {
            Texture = end._characterProjectionCamera.Target,
            CornerRadius = 20,
            OutlineWidth = 4,
            OutlineColor = Palette.Snow,
            ShadowColor = Palette.Ink,
        };
        panel.AddUi("Portrait", picture, Left(76, 10, 132, 132)).Rolled(5);
        panel.AddText("Caption", "COINS EARNED", TopRight(136, 30, 230, 28));
        panel.AddIcon("Coin", Icons.Coin, BottomRight(214, 48, 58));
        end._collectedCoinText =
            panel.AddHeading("Collected", "", BottomRight(104, 48, 150, 64), TypeScale.Title, Palette.Gold);
        end._rawImagePreserveAspect = picture.SceneObject.Add<RawImagePreserveAspect>();
        end._infoRect = panel.UiRect;
    }

    // Each button pops in inside a group, since its own scale answers the finger.
    private static void AddChoice(UiRect page, LevelEndUIController end)
    {
        // The tile fills the group and is the part that takes the click, while the controller gets
        // the group's rectangle and the tile separately. The "GET x2" is fixed text, and only the
        // amount beside it is left for the controller to write.
        end._buttonWatchAdRect = page.AddGroup("Offer", Bottom(0, 126, 420, 84));
        var offer =
            end._buttonWatchAd = end._buttonWatchAdRect.AddTile("WatchAd", Fill(), Palette.Green, end.OnClickWatchAd);
        offer.AddIcon("Advert", Icons.Advert, Left(50, 3, 58));
        offer.AddHeading("Text", "GET x2", Left(156, 4, 130, 48));
        var amount = offer.AddWell("Amount", Right(98, 4, 160, 50));
        amount.AddIcon("Coin", Icons.Coin, Left(28, 0, 38));
        end._watchAdText = amount.AddHeading("Doubled", "", Inside(52, 2, 12), color: Palette.Gold);

        // Built the same way as the offer. At 230 wide it reaches 115 to either side, which leaves
        // room for the reward screen's round buttons at 178 left and right.
        end._buttonNoThanksRect = page.AddGroup("Refusal", Bottom(0, 42, 230, 60));
        end._buttonNoThanks = end._buttonNoThanksRect
            .AddButton("NoThanks", "NO THANKS", Center(0, 0, 230, 60), Kit.Quiet, end.OnClickNoThanks);
    }
}
