/*
 * Checks small interface parts one by one: picture fitting, button behaviour, swipes, page dots,
 * lobby pages, the outfit editor and elements loaded from a file. The tests share only the root
 * canvas that the constructor creates, and add their own widgets to it. Input is either queued at
 * the middle of the screen, where the widget under test lies, or sent as a drag. Time then has to
 * run, or a step be taken, before the result is read.
 */
namespace Ombrasel.Tests;

public sealed class WidgetTests : Backstage
{
    private readonly Canvas root;

    public WidgetTests() => root = Add(new Canvas());

    /// <summary>
    /// The rectangle is 100 by 400. A 4:2 picture is limited by the width and becomes 100 by 50.
    /// Rolled by 90 degrees it sees the sides swapped, 400 by 100, so the height limits it to 200
    /// by 100. A roll of 180 degrees changes nothing.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 0, 100, 50)]
    [InlineData(1, 8, 180, 50, 400)]
    [InlineData(4, 2, 90, 200, 100)]
    [InlineData(8, 1, 270, 400, 50)]
    public void A_picture_is_fitted_inside_its_rectangle(
        int width, int height, float roll, float fitWidth, float fitHeight)
    {
        var image = root.AddUi("Picture", new Image
        {
            Texture = new Texture("", width, height),
        }, Anchor.Center, size: new(100, 400));
        image.Transform.LocalEuler = new Vector3(0, 0, roll);
        image.SceneObject.Add<RawImagePreserveAspect>().SizeToParent();

        Assert.Equal(new Vector2(fitWidth, fitHeight), image.UiRect.ActualSize);
    }

    [Fact]
    public void A_button_is_released_after_its_delay_and_only_then_swells_under_a_press()
    {
        var button = Part<Button>(root).SceneObject;
        button.Add<BoingButton>();
        button.Add(new DelayedButtonActivator { _makeIt = true, _delay = 1 });
        List<float> scales = [];
        Step();

        // The first press falls within the delay of 1 second and leaves the scale at 1. The second
        // starts 1.1 seconds in, when the button is released, and swells it to 1.05. The 0.6
        // seconds after letting go are enough to shrink back.
        for (var press = 0; press < 2; press++)
        {
            Input.Queue.Press(Screen.Size / 2);
            Run(0.5f);
            scales.Add(MathF.Round(button.Transform.LocalScale.X, 3));
            Input.Queue.Release(Screen.Size / 2);
            Run(0.6f);
        }

        Assert.Equal([1, 1.05f], scales);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void A_button_hidden_in_mid_press_comes_back_at_its_own_size()
    {
        var button = Part<Button>(root).SceneObject.Add<BoingButton>();
        Step();
        Input.Queue.Press(Screen.Size / 2);
        Run(0.2f);
        // Hiding interrupts the press, so no release will bring the size back. The scale is still
        // 1.05 while hidden, and showing the button is what must restore it.
        button.Hide();
        Assert.Equal(1.05f, button.Transform.LocalScale.X, 1e-3f);

        button.Show();
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    /// <summary>
    /// One unit sideways is enough to make a swipe of 200 upwards count as right; only x equal to 0
    /// gives up or down. The last drag is about 76 long and too short, whereas the first, about
    /// 120, is long enough.
    /// </summary>
    [Theory]
    [InlineData(-120, 10, "left")]
    [InlineData(1, 200, "right")]
    [InlineData(0, 200, "up")]
    [InlineData(0, -200, "down")]
    [InlineData(54, 54, "")]
    public void A_long_enough_swipe_is_sideways_unless_it_is_exactly_upright(float x, float y, string expected)
    {
        // The words are appended and not assigned, so a swipe reported twice or in two directions
        // would show in the text.
        var heard = "";
        root.AddUi("Area", new DetectSwipe
        {
            onSwipeLeft = () => heard += "left",
            onSwipeRight = () => heard += "right",
            onSwipeUp = () => heard += "up",
            onSwipeDown = () => heard += "down",
        });
        Drag(Screen.Size / 2, new Vector2(x, y));

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void The_page_dots_follow_the_scroll_position()
    {
        var view = root.AddUi("View", new ScrollView { Horizontal = true }, Anchor.Center, size: new(100, 100));
        view.Content = view.AddUi("Pages", new Image(), Anchor.Center, size: new(400, 100)).UiRect;
        Image[] dots = [new(), new(), new(), new()];
        Add(new PaginationSystem { scrollView = view, dots = dots, offColor = Color.Black });

        // Four pages put the stops at 0, 1/3, 2/3 and 1. A dot changes only when its stop is
        // reached: 0.66 is just short of 2/3 and still lights the second. At the first step
        // position 0 lights none, while returning to 0.3 lights the first.
        var lit = Array.ConvertAll([0, 1 / 3f, 0.66f, 2 / 3f, 1, 0.3f], position =>
        {
            view.HorizontalPosition = position;
            Step();
            return string.Concat(dots.Select(dot => dot.Color == Color.White ? 'o' : '.'));
        });

        Assert.Equal(["....", ".o..", ".o..", "..o.", "...o", "o..."], lit);
    }

    /// <summary>
    /// Case is ignored and a defined number is accepted. Enum parsing in .NET also takes undefined
    /// numbers and comma separated lists, so "17" and "Settings,Store" need a check beyond a
    /// successful parse.
    /// </summary>
    [Theory]
    [InlineData("store", GameUIStateMachine.GameState.Store)]
    [InlineData("4", GameUIStateMachine.GameState.Store)]
    [InlineData("Shop", null)]
    [InlineData("17", null)]
    [InlineData("Settings,Store", null)]
    public void The_lobby_switches_pages_by_name_or_number_and_refuses_the_rest(
        string name, GameUIStateMachine.GameState? state)
    {
        var lobby = Add(new GameUIStateMachine { mainLoadingPage = Panel(root), store = Panel(root) });
        // The store starts hidden, so seeing it active proves the switch. After a refused name the
        // loading page must still be the one shown.
        lobby.store!.SetActive(false);
        Step();

        var error = Record.Exception(() => lobby.SetState(name));

        Assert.Equal(state is null ? "Invalid GameState string: " + name : null, error?.Message);
        Assert.Equal((state is null, state is not null), (lobby.mainLoadingPage!.IsActive, lobby.store.IsActive));
    }

    [Fact]
    public void The_outfit_editor_offers_what_the_players_items_unlock()
    {
        static OutfitEditor.OutfitItem Shirt(string id) =>
            new() { gameId = id, description = id, texture = new Texture(id, 1, 1) };
        // Ownership is matched by game_id: the player holds plaid but not locked.
        Add(new PlayerStats()).owned_items.Add(new GameObjectInfo { game_id = "plaid" });
        var editor = Add(new OutfitEditor
        {
            allShirts = [Shirt("plain"), Shirt("plaid"), Shirt("locked")],
            shirtText = Part<Label>(root),
            ShirtLeftButton = Part<Button>(root),
            currentOutfit = new Material("Outfit"),
        });
        Step();
        // Until the collections are updated there is nothing to switch to, so the arrow button is
        // not running and a click would miss it.
        Assert.False(editor.ShirtLeftButton!.IsRunning);

        editor.UpdateOutfitCollections();
        Step();
        // The click goes through the real input path to the arrow button. It must change both the
        // label and the texture on the material, and it must not land on the locked shirt.
        Click(Screen.Size / 2);
        Assert.Equal(
            ("plaid", "plaid"), (editor.shirtText.Text, editor.currentOutfit!.GetTexture("_ShirtTexture")!.Name));
    }

    [Fact]
    public void A_file_builds_its_known_elements_and_reports_the_others()
    {
        // The unknown type comes first in the list, so one unsupported element must not stop those
        // after it. The Slider and Image entries carry no label, position or size and are still
        // built.
        WriteResource("ui1.json", """
            { "uiElements": [
                { "type": "Dial" },
                { "type": "Button", "label": "Go", "position": { "x": 10, "y": -20 }, "size": { "x": 200, "y": 50 } },
                { "type": "Slider" }, { "type": "Image" } ] }
            """);
        var loader = Add(new UIElementsLoader());
        Step();

        Assert.Equal(["Unsupported UI element type"], TakeErrors());
        Assert.Equal(["Button", "Slider", "Image"], loader.canvas!.Transform.Children.Select(child => child.Name));
        // The size from the file, 200 by 50, arrives on the screen unscaled.
        Assert.Equal(new Rect(180, 435, 200, 50), Canvas.FindShown("Button")!.ScreenBounds);
        Assert.Equal("Go", World.Find<Label>()!.Text);
    }

    /// <summary>
    /// Null leaves the file unwritten, and the other text breaks off in the middle of an element.
    /// Both must give a single error that names the file, and no half-built canvas.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"uiElements\": [ { \"type\": ")]
    public void A_missing_or_broken_file_is_one_error_and_no_canvas(string? text)
    {
        if (text is not null)
            WriteResource("ui1.json", text);
        var loader = Add(new UIElementsLoader());
        Step();

        Assert.Contains("ui1.json", Assert.Single(TakeErrors()));
        Assert.Null(loader.canvas);
    }
}
