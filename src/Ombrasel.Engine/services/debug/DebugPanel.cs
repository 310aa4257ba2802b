/*
 * Register puts the panel on a host of its own that outlives scene changes, and OnFrame waits
 * there for the key. The first press builds the sheet from the options object; later presses only
 * hide or show it. Build takes the properties from DebugOption.Of, groups them under headings and
 * gives each a DebugOptionRow, which reads and edits the object itself.
 */
namespace Ombrasel.Engine;

/// <summary>The testers' panel of options, by category. <see cref="Key.DebugPanel"/> opens and closes it.</summary>
public sealed class DebugPanel : Component
{
    internal static readonly Color Accent = Color.Hex(0x4CC9F0);
    internal static readonly Color Raised = Color.Hex(0x3A4256);

    private const int SortOrder = 2000;
    private const float TitleHeight = 56;

    private readonly object options;
    /// <summary>
    /// Null until the first press of the key, so a panel that nobody opens costs no reflection and
    /// no UI.
    /// </summary>
    private Canvas? canvas;

    private DebugPanel(object options) => this.options = options;

    /// <summary>Gives the object's properties a panel for the rest of this boot.</summary>
    public static void Register(object options)
    {
        var host = World.Add("DebugPanel");
        host.KeepAcrossScenes();
        host.Add(new DebugPanel(options));
    }

    protected override void OnFrame()
    {
        if (!Input.WentDown(Key.DebugPanel))
            return;
        if (canvas is null)
            canvas = Build();
        else
            canvas.SceneObject.SetActive(!canvas.SceneObject.IsActive);
    }

    /// <summary>A sheet over the lower part of the window, so that the effect of an edit shows above it.</summary>
    private Canvas Build()
    {
        var root = new SceneObject("Options");
        var screen = root.Add(new Canvas { SortOrder = SortOrder });
        var sheet = screen.AddColumn().AddUi(
            "Sheet", new Image { Color = Color.Hex(0x12151E), IsPointerTarget = true },
            Anchor.Between(Vector2.Zero, new Vector2(1, 0.58f)));

        var title = sheet.AddUi("TitleBar", new Image { Color = Raised }, Anchor.TopEdge, size: new(0, TitleHeight));
        title.AddLabel("Title", "Debug options", 24, size: new(-40, 0)).Alignment = Anchor.Left;
        // Hides the same object that the key switches, so the next press of the key opens the
        // sheet again.
        var close = title.AddUi("CloseOptions", new Button { Clicked = () => root.SetActive(false) },
            Anchor.Right, new(-70, 0), new(130, TitleHeight));
        close.AddLabel("Text", "Close (F1)", 20).Color = Accent;

        // The list is 56 shorter than the sheet and its centre lies 28 lower, so its top meets the
        // lower edge of the title bar.
        var list = sheet.AddScrollView(
            "List", new UiGrid { Spacing = new(4) }, position: new(0, -TitleHeight / 2), size: new(0, -TitleHeight));
        // Grouping keeps the order of first appearance, so headings follow the declarations, and
        // options of one category come together even when declared apart.
        foreach (var category in DebugOption.Of(options).GroupBy(option => option.Category))
        {
            var heading = new Label { Text = category.Key, FontSize = 19, Color = Accent, Alignment = Anchor.Left };
            list.Content.AddUi("Category", heading, Anchor.Top, size: new(500, 38));
            foreach (var option in category)
                list.Content.AddUi(option.Name, new DebugOptionRow(option), Anchor.Top, size: new(516, 48));
        }
        // Under the host, the sheet is kept across scenes along with it.
        root.Transform.SetParent(Transform);
        return screen;
    }
}
