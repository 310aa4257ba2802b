using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>Three rows of benches, the camera that orbits one of them, and the panel with each tool's card.</summary>
public sealed class Workshop
{
    private const float BenchSpacing = 16;
    private const float PanelHeight = 424;

    /// <summary>Puts the middle bench where the sample layout's records stand in the world.</summary>
    private static readonly Vector3 Middle = new(4, 0, 4);

    private readonly SceneObject floor;
    private readonly UiGrid cards;

    public Workshop(Scene scene)
    {
        floor = scene.Add("Benches").With(new NewBehaviourScript());
        Orbit = AddCamera(scene);
        Screen = AddScreen(scene);

        // In the corner, so that a wide window leaves the benches clear.
        Tools = Screen.AddPanel(
            "Tools", BottomLeft(Canvas.ReferenceSize.X / 2, PanelHeight / 2 + 10, 528, PanelHeight));
        var grid = new UiGrid { Columns = 2, CellSize = new Vector2(248, 52), Spacing = new Vector2(5), Padding = 15 };
        cards = Tools.AddUi("Cards", grid, Anchor.TopEdge);

        // Opaque in the first frame, where it is the background of the sign's text.
        scene.AddScreen("Curtain", order: 1).AddUi("Cloth", new Image { Color = Palette.Night })
            .TweenColor(Palette.Night.WithAlpha(0), 0.4f).WithDelay(0.15f);
    }

    public TouchOrbitCamera Orbit { get; }
    public Canvas Screen { get; }
    public RoundedImage Tools { get; }

    /// <summary>The bench's object stands in the middle of its top; columns and rows count from -1 to 1.</summary>
    public SceneObject AddBench(string name, int column, int row, Color trim)
    {
        var bench = floor.AddChild(name, Middle + new Vector3(column, 0, row) * BenchSpacing);
        bench.AddModel(WorkshopModels.Bench(trim));
        bench.AddChild("Name", new Vector3(0, -0.95f, -5.3f))
            .Add(new WorldText { Text = name.ToUpperInvariant(), Size = 0.75f, Color = Palette.Snow });
        return bench;
    }

    /// <summary>A press on the card visits the bench.</summary>
    public ToolCard AddCard(string name, SceneObject bench, float yaw = 0) => new(cards, name, () => Visit(bench, yaw));

    /// <summary>Flies the camera to the bench, to see it from that yaw.</summary>
    public void Visit(SceneObject bench, float yaw = 0)
    {
        Tween.StopAll(Orbit);
        Orbit.target = bench.Transform;
        Tween.To(Orbit, () => Orbit.x, turned => Orbit.x = turned, Orbit.x + float.DeltaAngle(Orbit.x, yaw), 0.6f);
    }

    private static Canvas AddScreen(Scene scene)
    {
        var screen = scene.AddScreen("Workshop");
        screen.AddRibbon("Title", "WORKSHOP", TopLeft(184, 52, 260, 62));
        screen.AddButton("Play", "PLAY", TopRight(90, 52, 152, 62), Palette.Green,
            () => World.LoadScene(SceneNames.Game), Icons.Play);
        return screen;
    }

    private TouchOrbitCamera AddCamera(Scene scene)
    {
        var atmosphere = Atmosphere.AddTo(scene, mistUnder: floor);
        var air = atmosphere.Colors;
        (air.linearFogStart, air.linearFogEnd) = (32, 110);
        air.ApplyColors(Themes.All[0].Name);
        atmosphere.Volume.Profile = atmosphere.Volume.Get<VolumeController>().profileInGame;

        var camera = atmosphere.Camera;
        camera.FieldOfView = 50;
        camera.Transform.SetPose(Middle + new Vector3(0, 22, -32), Quaternion.FromEuler(40, 0, 0));
        return camera.SceneObject.Add(new TouchOrbitCamera
        {
            target = floor.AddChild("Middle", Middle).Transform,
            distance = 29,
            distanceMinCam = 18,
            distanceMax = 50,
            yMinLimit = 22,
            yMaxLimit = 65,
            autoOrbit = false,

            // The bench shows, and takes drags, above the panel.
            offset = Vector3.Down * 5.4f,
            minY = PanelHeight / Canvas.ReferenceSize.Y,
        });
    }
}
