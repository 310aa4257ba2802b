/*
 * Checks the slideshow and the timed cinematic, both of which read their content from JSON and
 * then play it against sandbox time. Expected values follow from summing the Run calls, so
 * changing one duration shifts the later checks in that test. Faulty input must leave a logged
 * error and a scene that goes on without the missing part.
 */
namespace Ombrasel.Tests;

public sealed class CinematicTests : Sandbox
{
    private const string ThreeSlides = """
        {"entries":[{"imageName":"a","text":"one"},{"imageName":"b","text":"two"},{"imageName":"a","text":"three"}]}
        """;

    /// <summary>
    /// The show's clock: a slide lasts 5 seconds and fades in over 2, so alpha is 0.5 at second 1.
    /// At second 6 the second slide is halfway in and the first halfway out. Three slides end at
    /// 15, and the last picture and caption are cleared at 20.
    /// </summary>
    [Fact]
    public void Slides_cross_fade_and_drift_by_turns_and_a_skip_does_not_stop_them()
    {
        Add(new ZelvornAnalytics());
        var ends = 0;
        var show = Slideshow(ThreeSlides);
        show.onEndSequence = () => ends++;
        Run(1);
        // The show points these at the newest slide, so the first picture has to be held here to
        // be compared later.
        var (first, caption) = (show.imageComponent!, show.textComponent!);
        Assert.Equal(("a", "one"), (first.Texture!.Name, caption.Text));
        Assert.Equal(0.5, first.Alpha, 0.02);
        Assert.Equal(new Vector2(0, -300), caption.UiRect.AnchoredPosition);

        Run(2);
        Assert.InRange(first.Alpha, 0.98f, 1);
        Assert.Equal(1, caption.Alpha);
        show.OnCinematicSkipped();

        Run(3);
        Assert.Equal("two", show.textComponent!.Text);
        Assert.Equal(0.5, first.Alpha, 0.02);
        Assert.Equal(0.5, show.imageComponent!.Alpha, 0.02);
        // Drift is 20 units a second, to the right and then to the left. The first picture has
        // covered its five seconds' worth, 100, and the second has moved for one second.
        Near.Equal(new Vector2(100, 0), first.UiRect.AnchoredPosition, 0.5f);
        Near.Equal(new Vector2(-20, 0), show.imageComponent.UiRect.AnchoredPosition, 0.5f);

        Run(8.9f);
        Assert.Equal(0, ends);
        Run(0.2f);
        Assert.Equal(1, ends);
        // Splitting at the marker drops lines without it, so this checks the order of the events
        // and that none is repeated.
        Assert.Equal(["Started]", "Skipped]", "Ended]"], Lines.SelectMany(line => line.Split("[OnCinematic").Skip(1)));
        Run(4.8f);
        Assert.Equal(2, show.Transform.Children.Count);
        Run(0.2f);
        Assert.Empty(show.Transform.Children);
    }

    [Theory]
    [InlineData("""{"entries":[{"imageName":"a"},{"imageName":"gone"}]}""",
        "Couldn't load sprite: Cinematicsgone", "The number of images does not match the number of texts.")]
    [InlineData("{", "Cannot read entries", "No images or texts set in the lists.")]
    [InlineData(null, "There is no slideshow text", "No images or texts set in the lists.")]
    public void A_faulty_slideshow_says_why_and_does_not_start(string? text, string cause, string verdict)
    {
        // A null text writes no resource at all, which differs from one that cannot be parsed.
        var show = Slideshow(text);
        Step(2);

        Assert.Collection(TakeErrors(), line => Assert.StartsWith(cause, line), line => Assert.Equal(verdict, line));
        Assert.Empty(show.Transform.Children);
    }

    [Fact]
    public void Timed_objects_stand_for_their_time_while_the_camera_circles()
    {
        Resources.Register("Star", () => new Template("Star", star => star.Add<Arrival>()));
        File.WriteAllText(Path.Combine(Folder, "show.json"), """
            {"cinematicObjects":[{"prefabPath":"Star","startTime":0,"duration":0.5},
            {"prefabPath":"Gone","startTime":1,"duration":9},{"prefabPath":"Star","startTime":3,"duration":2}]}
            """);
        // Start times count from the world's clock, which is at 1 when the camera is added. The
        // first Star, due from 0 to 0.5, is already over and never appears. The last one, due at
        // 3, arrives two seconds after the camera and is gone at 5.
        Run(1);
        var subject = World.Add("Subject").Transform;
        subject.Position = Vector3.Right;
        var camera = Add(new GameCinematic { subject = subject, jsonFilePath = "show.json" }, new Vector3(1, 2, -4));

        Run(1.9f);
        Assert.DoesNotContain("Arrived", Lines);
        Run(0.2f);
        Assert.NotNull(World.Find<Arrival>());
        Run(2.4f);
        Assert.Null(World.Find<Arrival>());
        Assert.Single(Lines, "Arrived");
        Assert.Contains("Gone", Assert.Single(TakeErrors()));
        // 4.5 seconds at 20 degrees a second make a quarter turn, which takes the offset (0, 2,
        // -4) from the subject to (-4, 2, 0). The view stays level although the camera stands 2
        // higher.
        Near.Equal(new Vector3(-3, 2, 0), camera.Transform.Position, 0.01f);
        Near.Equal(Vector3.Right, camera.Transform.Forward, 0.01f);
    }

    [Theory]
    [InlineData("", "JSON file path is not set.")]
    [InlineData("gone.json", "Cannot read")]
    public void Without_its_file_a_timed_cinematic_only_turns(string path, string error)
    {
        var camera = Add(new GameCinematic { subject = World.Add().Transform, jsonFilePath = path });
        Run(1);

        Assert.StartsWith(error, Assert.Single(TakeErrors()));
        Assert.Equal(20, camera.Transform.Euler.Y, 0.01);
    }

    /// <summary>
    /// Registers pictures a and b, so any other image name in the text fails to load.
    /// </summary>
    private ImageFader Slideshow(string? text)
    {
        if (text is not null)
            WriteResource("entries.json", text);
        foreach (var name in new[] { "a", "b" })
            Resources.Register("Cinematics/" + name, () => new Sprite(new Texture(name, 1, 1)));
        return Add(new ImageFader
        {
            imagePrefab = new Template("Picture", picture => picture.Add<UiRect>().SceneObject.Add<Image>()),
            textPrefab = new Template("Caption", caption => caption.Add<UiRect>().SceneObject.Add<Label>()),
            textPosition = new Vector3(0, -300, 0),
        });
    }

    /// <summary>
    /// Logs once per instance, so the number of lines tells how many objects were really placed.
    /// </summary>
    private sealed class Arrival : Component
    {
        protected override void OnFirstFrame() => Log.Info("Arrived");
    }
}
