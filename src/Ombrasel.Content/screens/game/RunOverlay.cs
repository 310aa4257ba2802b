/*
 * Builds the display shown during a run from the player's stats and follower. Most readouts are
 * given a function or an object to read from and keep themselves up to date, so nothing here has
 * to be told of a change. The page is shown only in play and after a defeat, while the death
 * notice hangs on the screen itself with a narrower condition. AddTo returns the controller
 * together with the mana meter, which GameScreens passes on to the upgrades.
 */
using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>What the player watches during a run: health, mana, the level's coins and the way still to go.</summary>
public sealed record RunOverlay(GameplayUIController Controller, DemonManaMeterController Mana)
{
    /// <summary>
    /// Relies on AddTo having given the controller its debug text. That text starts hidden, and
    /// this exposes its object so that it can be switched on.
    /// </summary>
    public SceneObject DebugInfo => Controller.debugText!.SceneObject;

    /// <summary>
    /// Asked afresh on each read, because the visibility conditions below need the state of the
    /// moment and not the one at building time.
    /// </summary>
    private static GameState State => GameInstanceManager.Required.GetCurrentState();

    public static RunOverlay AddTo(Scene scene, PlayerRig player)
    {
        var stats = player.Manager.playerStats;
        var screen = scene.AddScreen("Gameplay", ScreenOrder.Run, open: false);
        AddDeathNotice(screen).OnlyWhile(() => State == GameState.GameOver);

        // The screen stays open through a restart, when the menu needs the room.
        var page = screen.AddPage().OnlyWhile(() => State is GameState.InGame or GameState.GameOver);
        AddProgress(page, player.Follower);
        AddHearts(page, stats.MaxHealth);
        AddCoins(page, stats);
        AddRareFinds(page);
        RoadSigns.AddTo(page, stats);

        // Anchored at the top left so that further lines grow downwards from a fixed corner.
        var debug = page.AddText("DebugText", "", TopLeft(186, 190, 340, 90), TypeScale.Small, Palette.Snow).Hidden();
        (debug.Alignment, debug.OutlineWidth) = (Anchor.TopLeft, 2);
        return new RunOverlay(
            screen.SceneObject.Add(new GameplayUIController { debugText = debug }), AddMana(page, stats.MaxMana));
    }

    /// <summary>
    /// The guitar at the right end of the bar is the finish. The bar reads the way covered from the
    /// follower.
    /// </summary>
    private static void AddProgress(UiRect page, SplineFollower follower) => page
        .AddMeter("Progress", Top(-6, 80, 190, 18), Palette.Cyan).With(new TrackProgress { follower = follower })
        .AddIcon("Finish", Icons.Guitar, Right(-6, 2, 38));

    /// <summary>
    /// The number of hearts is fixed here from the maximum health, so a later change to the maximum
    /// adds none. They stand 44 apart: 22, 66, 110 and so on.
    /// </summary>
    private static void AddHearts(UiRect page, int count)
    {
        var row = page.AddGroup("Hearts", TopLeft(14, 110));
        // Select runs only when it is enumerated, so the icons are created by the spread below.
        // Enumerating the query a second time would add a second set of hearts.
        var hearts = Enumerable.Range(0, count)
            .Select(i => row.AddIcon("Heart", Icons.Heart, Left(22 + 44 * i, 0, 46)));
        row.With(new HealthDisplay { hearts = [.. hearts], full = Icons.Heart, empty = Icons.HeartEmpty });
    }

    private static void AddCoins(UiRect page, PlayerStats stats)
    {
        // The plus is a label of its own, so the number can change without it. The number is
        // aligned and pivoted on its left edge, and so grows to the right, away from the plus.
        page.AddHeading("Plus", "+", TopRight(112, 104), color: Palette.Gold);
        var coins = page.AddHeading("LevelCoins", "0", TopRight(98, 104, 72, 44), color: Palette.Gold)
            .With(new LiveNumber { read = () => stats.CollectedCoinsInLevel });
        (coins.Alignment, coins.UiRect.Pivot) = (Anchor.Left, Anchor.Left.Min);
    }

    private static void AddRareFinds(UiRect page)
    {
        // The category name is worked out once, while Score asks for the current and highest count
        // on each read. The two numbers therefore stay right even if the level changes.
        var category = Fittings.Rewards.ToString();
        var row = page.AddGroup("RareFinds", TopLeft(14, 158));
        row.AddIcon("Icon", Icons.RareFinds, Left(22, 0, 44));
        row.AddHeading("Found", "0", Left(58, 0), TypeScale.Label, Palette.Cyan)
            .With(new LiveNumber { read = () => Score().current });
        row.AddHeading("Of", "/", Left(74, -2), TypeScale.Body);
        row.AddHeading("Hidden", "0", Left(88, -2), TypeScale.Body).With(new LiveNumber { read = () => Score().max });

        (int current, int max) Score() => GameInstanceManager.Required.GetCurrentAndMaxScore(category);
    }

    private static DemonManaMeterController AddMana(UiRect page, int most)
    {
        var meter = page.AddMeter("ManaMeter", Bottom(0, 40, 340, 34), Palette.Violet, Icons.Mana);
        // Places the mark at the share of the bar where the demon becomes affordable: a cost of a
        // quarter of the maximum puts it at 0.25. The cast keeps the division from being cut down
        // to a whole number, which would leave the mark at the very start.
        var threshold = Anchor.At((float)Upgrades.ManaForDemon / most, 0.5f);
        var mark = meter.AddUi("Threshold", new Image { Color = Palette.Snow }, threshold, size: new Vector2(4, 27));
        mark.AddIcon("Demon", Icons.Demon, Top(0, -22, 50));
        return meter.SceneObject.Add(new DemonManaMeterController
        {
            manaSlider = meter,
            tmpText = meter.AddHeading("ManaText", "", Right(-30, 0, 52, 44)),
        });
    }

    /// <summary>
    /// Returned without a condition of its own, so the caller decides when it shows. The flash is
    /// given no place and lies over the screen as a thin dark red, while only the words have an
    /// entrance.
    /// </summary>
    public static UiRect AddDeathNotice(Canvas screen)
    {
        var notice = screen.AddGroup("Death");
        notice.AddUi("Flash", new Image { Color = Palette.Red.Darker(0.5f).WithAlpha(0.35f) });
        var words = notice.AddGroup("Words", Center(0, 60)).With(new Entrance { From = 2.2f });
        words.AddIcon("Skull", Icons.Skull, Center(0, 84, 110));
        words.AddHeading("Text", "WIPEOUT!", Center(0, -14, 480, 100), TypeScale.Hero);
        return notice;
    }
}
