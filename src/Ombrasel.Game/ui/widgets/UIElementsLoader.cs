/*
 * Reads a list of element descriptions from a JSON file and turns each into a scene object under
 * one canvas. LoadJsonFromStreamingAssets runs the steps in order: read the data, make the canvas,
 * create the elements. A missing file is logged and, like empty data, ends the work before a
 * canvas is made.
 */
namespace Ombrasel.Game;

/// <summary>A button, a slider or an image, as a file describes it.</summary>
public sealed class UIElement
{
    /// <summary>
    /// Compared exactly, case included, with "Button", "Slider" and "Image".
    /// </summary>
    public string type = "";
    public string label = "";
    public Vector2 position;
    public Vector2 size;
}

/// <summary>The content of a screen's file.</summary>
public sealed class UIElementsData
{
    public List<UIElement> uiElements = [];
}

/// <summary>Builds the elements of "ui1.json" on a canvas of its own.</summary>
public sealed class UIElementsLoader : Component
{
    public string jsonData = "";

    /// <summary>Its first child carries the caption.</summary>
    public Template? buttonPrefab;

    public Template? sliderPrefab, imagePrefab;

    private UIElementsData? uiData;

    public Canvas? canvas { get; private set; }

    public void LoadJsonFromStreamingAssets(string fileName)
    {
        var path = Path.Combine(Folders.ReadOnly, fileName);
        if (!File.Exists(path))
        {
            Log.Error("Cannot find file at: " + path);
            return;
        }
        uiData = Json.ReadFile<UIElementsData>(path);
        if (uiData is null)
            return;
        CreateCanvas();
        CreateUIElements();
    }

    /// <summary>
    /// Makes the canvas on the first call and keeps it on later ones.
    /// </summary>
    public void CreateCanvas() => canvas ??= World.Add("Canvas").Add<Canvas>();

    /// <summary>
    /// Needs the canvas to exist once there are elements to build. Each call adds a new set and
    /// does not remove the former one.
    /// </summary>
    public void CreateUIElements()
    {
        foreach (var element in uiData?.uiElements ?? [])
        {
            // An unknown type gives null, which is logged, and the loop goes on to the next
            // element.
            if (Create(element)?.Get<UiRect>() is { } rect)
                (rect.AnchoredPosition, rect.Size) = (element.position, element.size);
            else
                Log.Error("Unsupported UI element type");
        }
    }

    protected override void OnFirstFrame() => LoadJsonFromStreamingAssets("ui1.json");

    /// <summary>
    /// A prefab is used where one is set; otherwise a plain element is built in code. Only the
    /// button makes use of the label.
    /// </summary>
    private SceneObject? Create(UIElement element) => element.type switch
    {
        "Button" => CreateButton(element.label),
        "Slider" => sliderPrefab?.Spawn(canvas!.Transform) ?? Plain("Slider").Add<Slider>().SceneObject,
        "Image" => imagePrefab?.Spawn(canvas!.Transform) ?? Plain("Image"),
        _ => null,
    };

    private SceneObject CreateButton(string caption)
    {
        var button = buttonPrefab?.Spawn(canvas!.Transform);
        if (button is null)
        {
            button = Plain("Button");
            button.Add<PointerActions>();
            button.Add<Button>().AddUi("Text", new Label { Color = Color.Black });
        }
        // Both ways of making a button must leave the caption's label on the first child, so
        // anything added to the plain button ahead of "Text" would break this line.
        button.Transform.Children[0].SceneObject.Get<Label>().Text = caption;
        return button;
    }

    private SceneObject Plain(string name) => canvas!.AddUi(name, new Image(), Anchor.Center).SceneObject;
}
