/*
 * Assembles the concert scene: a venue with a crowd, a moving camera, a control desk and the
 * credits. Build makes one credits action and gives it to both a timer and the desk. AddShow
 * drives the camera through a cinematic and a routine that alters its speed each frame. AddDesk
 * lets a loader create the controls from templates, then connects them in a cue.
 */
using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>The concert: a timed show on the stage, a desk of controls described by a file, and the credits.</summary>
public static class EventsScene
{
    private const float ShowSeconds = 25;

    public static void Build(Scene scene)
    {
        var venue = Venue.OnStage(scene, theme: "10", withCrowd: true);
        venue.Music._mainAudioSource.Clip = Music.InGame;
        AddShow(venue);

        scene.AddRoom("LIVE!");
        // The encore loads this same scene again, which restarts the show.
        var rollCredits = scene.AddCredits(encore: () => World.LoadScene(SceneNames.Events));
        scene.Add("Last curtain").Add(new Cue(ShowSeconds, rollCredits));
        // The keys must match the button captions exactly, since AddDesk looks actions up by
        // caption.
        AddDesk(scene, new() { ["PYRO!"] = ConcertActs.FirePyro, ["CREDITS"] = rollCredits });
    }

    private static void AddShow(Venue venue)
    {
        var camera = venue.Camera;
        camera.Transform.Position = new Vector3(0, 2.3f, -7.2f);
        camera.Transform.Euler = new Vector3(5, 0, 0);
        var show = camera.SceneObject.Add(new GameCinematic
        {
            subject = venue.Rocker.Root.Transform,
            rotationSpeed = 5,
            jsonFilePath = Path.Combine(Folders.ReadOnly, "concert.json"),
            timeOrigin = Time.Now,
        });
        camera.SceneObject.Add(new Cue(0, () => show.StartRoutine(SwingBeforeTheStage(show))));
    }

    /// <summary>A whole turn would take the camera through the back wall.</summary>
    private static IEnumerator<Wait> SwingBeforeTheStage(GameCinematic show)
    {
        // Has no end of its own and yields once per frame, so it lasts as long as whatever runs
        // it.
        for (var time = 0f; ; time += Time.Delta)
        {
            // The speed starts at the 5 set in AddShow, so there is no jump. Summed over time it
            // gives 14 * sin(time / 2.8), so the swing stays within 14 units of its start on
            // either side and repeats about every 17.6 seconds.
            show.rotationSpeed = 5 * MathF.Cos(time / 2.8f);
            yield return Wait.Frame;
        }
    }

    /// <param name="actions">What the file's buttons do, by their captions.</param>
    private static void AddDesk(Scene scene, Dictionary<string, Action> actions)
    {
        var desk = scene.AddScreen("Desk", order: -1);
        desk.AddTopShade(share: 0.2f);
        desk.AddFullPage().AddPanel("Console", Bottom(0, 88, 500, 164));
        var loader = scene.Add("Desk controls").Add(new UIElementsLoader
        {
            buttonPrefab = new Template("DeskButton", BuildButton),
            sliderPrefab = new Template("DeskSlider", root => AtBottom(root).AddSlider("Volume", Fill())),
            imagePrefab = new Template("DeskIcon", root => AtBottom(root).AddIcon("Speaker", Icons.Speaker, Fill())),
        });
        // The controls are read from the loader's canvas, so this waits for a cue. If there is no
        // canvas, the empty fallback lists make both loops do nothing.
        loader.SceneObject.Add(new Cue(0, () =>
        {
            // Names each button after its caption and uses that name as the key. A caption with no
            // action gets null as its handler.
            foreach (var button in loader.canvas?.SceneObject.FindAllInTree<Button>() ?? [])
                button.Clicked = actions.GetValueOrDefault(button.SceneObject.Name = button.Caption.Text);
            // Tuple assignment runs left to right, so the stored volume is set before the new
            // handler is attached and is not written straight back.
            foreach (var slider in loader.canvas?.SceneObject.FindAllInTree<Slider>() ?? [])
                (slider.Value, slider.Changed) = (PlayerSettings.Volume, volume => PlayerSettings.Volume = volume);
        }));
    }

    private static void BuildButton(SceneObject root)
    {
        // The loader writes to the first child, so the face is on the button itself.
        AtBottom(root).AddHeading("Text", "", Fill(8), TypeScale.Label);
        root.Add(new RoundedImage
        {
            Color = Palette.Pink,
            BottomTint = Color.Hex(0xD8B8C8),
            CornerRadius = 20,
            OutlineWidth = 3.5f,
            OutlineColor = Palette.Ink,
            ShadowColor = Palette.Ink,
        });
        root.Add<Button>();
    }

    private static UiRect AtBottom(SceneObject root) => root.Add(new UiRect { Anchor = Anchor.Bottom });
}
