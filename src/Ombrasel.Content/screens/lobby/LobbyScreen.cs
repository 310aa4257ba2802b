/*
 * Builds the lobby canvas: four tabbed pages, a swipe area across them, and two curtains. A tab or
 * a swipe calls Open, which clamps the index, remembers it and passes the matching state's name to
 * the state machine. The machine holds the page and curtain objects, while MainMenu holds the
 * buttons that lead elsewhere. Helpers below build the quit button, the record carousel, the
 * posters and the curtains. The pages and curtains start out hidden, and the machine is returned
 * without a state being set here.
 */
using static Ombrasel.Content.Place;
using Page = Ombrasel.Game.GameUIStateMachine.GameState;

namespace Ombrasel.Content;

/// <summary>The lobby's pages: the main menu, a poster for each of the other scenes, and curtains between.</summary>
public static class LobbyScreen
{
    /// <summary>
    /// The time in which a curtain's meter fills; anything that waits behind a curtain should agree
    /// with it.
    /// </summary>
    public const float LoadingSeconds = 1.1f;

    public static GameUIStateMachine AddLobbyPages(this Scene scene, Venue venue)
    {
        var canvas = scene.AddScreen("Lobby");
        var (pages, menu) = (canvas.SceneObject.Add<GameUIStateMachine>(), canvas.SceneObject.Add<MainMenu>());
        // Holds the state of each tab by index. AddPage fills it, and Open reads it for tabs and
        // swipes alike.
        List<Page> order = [];
        var open = 0;
        // The handlers read the open index at the time of the swipe, so each swipe counts from the
        // page opened last, by whichever means.
        canvas.AddUi(
            "SwipeArea", new DetectSwipe { onSwipeLeft = () => Open(open + 1), onSwipeRight = () => Open(open - 1) });
        canvas.AddTopShade(share: 0.34f);
        var column = canvas.AddFullPage();
        column.AddLogo(Top(0, 132));
        menu.closeButton = AddQuitButton(column);

        // Created before the pages, so that each page's lit tab comes after the plain ones and can
        // lie over them.
        var tabs = column.AddGroup("Tabs");
        // The order of these four calls fixes both the row of tabs and the path of a swipe: Home
        // 0, Store 1, Events 2, Settings 3.
        var home = AddPage("Home", Icons.Home, Page.LobbyMainMenu);
        var store = AddPage("Store", Icons.Shirt, Page.Store);
        var events = AddPage("Events", Icons.Ticket, Page.Events);
        var settings = AddPage("Settings", Icons.Gear, Page.Settings);
        (pages.lobbyMainMenu, pages.store, pages.events, pages.settings) =
            (home.SceneObject, store.SceneObject, events.SceneObject, settings.SceneObject);
        pages.mainLoadingPage = AddCurtain(canvas, "LoadingPage", "TUNING UP...");
        pages.startGame = AddCurtain(canvas, "StartPage", "GET READY!");

        AddRecord(home, venue);
        // No click action is given here; the button is handed to MainMenu, as are the poster
        // buttons. FREE RUN below carries its own.
        menu.newGameButton = home.AddButton("Play", "PLAY", Bottom(-96, 152, 304, 88), Palette.Green, icon: Icons.Play);
        home.AddButton("FreeRun", "FREE RUN", Bottom(156, 152, 184, 88), Palette.Orange, () =>
        {
            // The curtain is switched on directly, before the state changes. SetState takes the
            // state's name as text, and nameof keeps that in step with the enum.
            pages.startGame.SetActive(true);
            pages.SetState(nameof(Page.StartGame));
        }).Caption.FontSize = TypeScale.Label;
        // Takes the third outfit for the picture, so the list needs at least three.
        menu.storeButton = AddPoster(store, "Store", Outfits.All[2].Icon, "DRESS TO THRILL",
            "Buy outfits, and admire what you found on the road.", "BROWSE");
        menu.eventsButton = AddPoster(events, "Events", Icons.LargeGuitar, "LIVE TONIGHT",
            "One stage, one demon, and a king who wasn't invited.", "WATCH");
        menu.settingsButton = AddPoster(settings, "Settings", Icons.Speaker, "SOUND CHECK",
            "Set the volume, the vibration and the steering.", "ADJUST");
        return pages;

        UiRect AddPage(string name, Sprite icon, Page state)
        {
            // The count is read before this page's state is added, so it is the index that Open
            // will find the state under.
            var (page, index) = (column.AddGroup(name + "Page"), order.Count);
            order.Add(state);
            tabs.AddTab(name, icon, index, 52, page, () => Open(index));
            return page.Hidden();
        }

        // Swiping left on Settings asks for 4, which is clamped to 3, so the last page opens again
        // rather than wrapping round. The assignment inside the indexer keeps the open index in
        // step. With no pages the upper bound would be -1 and Clamp would throw.
        void Open(int index) => pages.SetState(order[open = Math.Clamp(index, 0, order.Count - 1)].ToString());
    }

    /// <summary>It goes grey under the pointer, as the lights are about to.</summary>
    private static Button AddQuitButton(UiRect column)
    {
        var quit = column.AddIconButton("Quit", Icons.Close, TopRight(42, 42, 52), color: Palette.Red);
        // One material is shared by all the button's images, so that a single change to it greys
        // the frame and the icon together. The images must exist before the loop runs.
        var paint = new Material("Quit");
        foreach (var image in quit.SceneObject.FindAllInTree<Image>(includeInactive: true))
            image.Material = paint;
        quit.SceneObject.Add<UIImageEffect>();
        quit.SceneObject.Add(new UIButtonImageEffect { Material = paint });
        return quit;
    }

    /// <summary>The player's career so far, a card at a time.</summary>
    private static void AddRecord(UiRect home, Venue venue)
    {
        var panel = home.AddPanel("Record", Bottom(0, 250, 496, 84));
        var carousel = panel.SceneObject.Add<UIPlayerMenu>();
        var (previous, next) = panel.AddArrows("Record", Center(0, 0, 56), reach: 206);
        (previous.Clicked, next.Clicked) = (carousel.GoToPreviousItem, carousel.GoToNextItem);

        // It turns by itself until the player takes over.
        var turner = panel.SceneObject.Add(new Repeater(carousel.GoToNextItem));
        // Added to the handlers assigned above, so an arrow still turns the card and then stops
        // the repeater. A plain assignment would replace the turning.
        foreach (var arrow in new[] { previous, next })
            arrow.Clicked += () => turner.Enabled = false;

        var (outfits, guitars) = (venue.Outfits, venue.Guitars);
        // The stored index counts from 0, so an index of 0 reads as LEVEL 1. Each reading is a
        // function, which puts off the lookup until the card needs it.
        AddCard("NEXT GIG", Icons.Trophy, () => $"LEVEL {PlayerPrefsManager.Instance.GetStoredLevelIndex() + 1}");
        // With no coins stored the card reads 0.
        AddCard("IN THE BANK", Icons.Coin, () => $"{PlayerPrefsManager.StoredCoins ?? 0} COINS");
        AddCard("OUTFITS AND INK", Icons.Shirt, () => $"{outfits.ownedOutfits.Count} OF {outfits.allOutfits.Count}");
        AddCard("GUITARS FOUND", Icons.Guitar, () => $"{guitars.ownedGuitars.Count} OF {guitars.allGuitars.Count}");

        void AddCard(string title, Sprite icon, Func<FormattableString> reading)
        {
            var card = panel.AddGroup("RecordCard").With(new Entrance { From = 0.7f });
            card.AddIcon("Icon", icon, Center(-112, 0, 58));
            card.AddText("Title", title, Center(34, 21, 220, 24), TypeScale.Small);
            var value = card.AddHeading("RecordValue", "", Center(34, -11, 220, 42), color: Palette.Gold);
            // The value is read when the cue fires and not while the lobby is built, so it can
            // reflect what has changed by then. Invariant formatting keeps the numbers the same in
            // every locale.
            card.SceneObject.Add(new Cue(0, () => value.Text = FormattableString.Invariant(reading())));
            carousel.uiItems.Add(card.SceneObject);
        }
    }

    /// <returns>The button that leads to the scene.</returns>
    private static Button AddPoster(
        UiRect page, string name, Sprite picture, string title, string text, string invitation)
    {
        var panel = page.AddPanel("Poster", Bottom(0, 214, 496, 212));
        var frame = panel.AddWell("Frame", Left(106, 0, 176, 176));
        frame.AddRays(Center(0, 0, 176), Palette.Pink);
        frame.AddIcon("Picture", picture, Fill(8));
        panel.AddHeading("Title", title, TopRight(152, 36, 270, 40), TypeScale.Label, Palette.Gold);
        panel.AddText("Text", text, TopRight(152, 86, 264, 56), TypeScale.Small);
        // Returned without a click action; the caller hands it to MainMenu.
        return panel.AddButton("Open" + name, invitation, BottomRight(152, 52, 264, 68), Palette.Green);
    }

    private static SceneObject AddCurtain(Canvas canvas, string name, string text)
    {
        var curtain = canvas.AddGroup(name);
        curtain.AddSky();
        curtain.AddRays(Center(0, 10, 620), Palette.Pink.WithAlpha(0.7f));
        curtain.AddIcon("Guitar", Icons.LargeGuitar, Center(0, 10, 280))
            .With(new IdleMotion { Pulse = 0.04f, Period = 0.55f });
        curtain.AddLogo(Center(0, 280));
        curtain.AddHeading("Text", text, Center(0, -230), TypeScale.Label);
        var meter = curtain.AddMeter("Progress", Center(0, -280, 360), Palette.Cyan);
        // The meter shows a fixed run of LoadingSeconds and does not measure real progress.
        meter.SceneObject.Add(new Cue(0, () => meter.TweenValue(1, LoadingSeconds)));
        curtain.Hide();
        return curtain.SceneObject;
    }
}
