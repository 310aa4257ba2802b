/*
 * Plays a slideshow described by a JSON text resource. The first frame fills two parallel lists,
 * pictures and captions, and starts ShowSlides only if their counts match. For each index
 * ShowSlides spawns a picture and a caption, and starts separate routines that fade and move them
 * while it waits. The end is reported after the last slide, or when the component is disabled
 * after a skip.
 */
namespace Ombrasel.Game;

/// <summary>A slideshow's text resource.</summary>
public sealed class EntryList
{
    public Entry[] entries = [];
}

/// <summary>One slide: a picture under "Cinematics/", and its caption.</summary>
public sealed class Entry
{
    public string imageName = "";
    public string text = "";
}

/// <summary>The intro slideshow: each picture drifts with its caption, and fades out as the next fades in.</summary>
public sealed class ImageFader : Component
{
    public string filename = "entries";
    public Template imagePrefab = null!;
    public Template textPrefab = null!;
    public float fadeInTime = 2;
    public float displayTime = 1;
    public float fadeOutTime = 2;
    public Vector2 offsetRange = new(100, 100);
    public Vector2 moveSpeed = new(20, 0);
    public bool randomPosition;
    public Action? onEndSequence;
    public List<Sprite> images = [];
    public List<string> texts = [];
    public Image? imageComponent;
    public Label? textComponent;
    public int currentIndex = -1;
    public Vector3 textPosition;

    /// <summary>Set by a skip, after which switching the slideshow off ends it.</summary>
    private bool skipped;

    /// <summary>
    /// Shared by both ways of ending, so that a skip and a finished show together give one report.
    /// </summary>
    private bool hasEnded;

    /// <summary>Only reports the skip: leaving the slideshow is up to the scene.</summary>
    public void OnCinematicSkipped()
    {
        skipped = true;
        ZelvornAnalytics.Instance?.OnCinematicSkipped();
    }

    /// <summary>The entries of that resource; none, after an error line, when it is missing or damaged.</summary>
    public EntryList LoadJsonFromResources(string fileName)
    {
        if (Resources.Text(fileName) is { } text)
            return Json.Read<EntryList>(text, fileName) ?? new EntryList();
        Log.Error($"There is no slideshow text named \"{fileName}\".");
        return new EntryList();
    }

    /// <summary>Stops within a frame's step of the target.</summary>
    public IEnumerator<Wait> FadeImage(Image image, float duration, float targetAlpha) =>
        Fade(image, duration, targetAlpha);

    public IEnumerator<Wait> FadeText(Label text, float duration, float targetAlpha)
    {
        // Fade stops just short of the target, so the exact value is set afterwards.
        yield return Wait.For(Fade(text, duration, targetAlpha));
        text.Alpha = targetAlpha;
    }

    public IEnumerator<Wait> MoveImage(Image image, float duration, Vector2 speed)
    {
        for (var timer = 0f; timer < duration;)
        {
            // Scaling by the frame time makes the drift independent of the frame rate: 20 units a
            // second over 5 seconds is about 100 units.
            image.UiRect.AnchoredPosition += speed * Time.Delta;
            timer += Time.Delta;
            yield return Wait.Frame;
        }
    }

    protected override void OnFirstFrame()
    {
        var entries = LoadJsonFromResources(filename).entries;
        ZelvornAnalytics.Instance?.OnCinematicStarted();
        foreach (var entry in entries)
        {
            if (Resources.Load<Sprite>("Cinematics/" + entry.imageName) is { } picture)
                images.Add(picture);
            else
                Log.Error("Couldn't load sprite: Cinematics" + entry.imageName);
            // The caption is added even if its picture is missing. With 3 entries and 1 missing
            // picture the lists grow by 2 and 3, and the count check below then shows no slides.
            texts.Add(entry.text);
        }

        if (images.Count == 0 || texts.Count == 0)
            Log.Error("No images or texts set in the lists.");
        else if (images.Count != texts.Count)
            Log.Error("The number of images does not match the number of texts.");
        else
            StartRoutine(ShowSlides());
    }

    private static IEnumerator<Wait> Fade(Visual visual, float duration, float targetAlpha)
    {
        // The fade starts from whatever alpha the visual has. With a duration of 2 and frames of
        // 0.1 seconds, progress rises by 0.05 and the last value written is about 0.95.
        var startAlpha = visual.Alpha;
        for (var progress = 0f; progress < 1; progress += Time.Delta / duration)
        {
            visual.Alpha = float.Lerp(startAlpha, targetAlpha, float.Clamp01(progress));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ShowSlides()
    {
        // With the defaults this is 2 + 1 + 2 = 5 seconds, the time from a slide's spawn to the
        // start of its fade-out.
        var slot = fadeInTime + displayTime + fadeOutTime;
        for (currentIndex = 0; currentIndex < images.Count; currentIndex++)
        {
            var picture = imageComponent = imagePrefab.Spawn(Transform).Get<Image>();
            var caption = textComponent = textPrefab.Spawn(Transform).Get<Label>();
            (picture.Sprite, caption.Text) = (images[currentIndex], texts[currentIndex]);
            // Has to precede the fades, which take the current alpha as their starting point.
            picture.Alpha = caption.Alpha = 0;
            picture.UiRect.AnchoredPosition = randomPosition
                ? new Vector2(Rng.Range(-offsetRange.X, offsetRange.X), Rng.Range(-offsetRange.Y, offsetRange.Y))
                : Vector2.Zero;
            caption.UiRect.AnchoredPosition = textPosition.AsVector2();

            StartRoutine(FadeImage(picture, fadeInTime, 1));
            StartRoutine(FadeText(caption, fadeInTime, 1));
            StartRoutine(MoveImage(picture, slot, currentIndex % 2 == 0 ? moveSpeed : -moveSpeed));
            yield return Wait.Seconds(slot);

            // Nothing waits after these calls, so the next slide appears at once and the two
            // cross-fade. The removal is delayed by a whole slot because the fade-out still writes
            // to both objects.
            StartRoutine(FadeImage(picture, fadeOutTime, 0));
            StartRoutine(FadeText(caption, fadeOutTime, 0));
            picture.SceneObject.Destroy(slot);
            caption.SceneObject.Destroy(slot);
        }
        // Reached while the last slide is still fading out. Reporting before the callback keeps
        // the report even if a listener throws.
        ReportEnd();
        onEndSequence?.Invoke();
    }

    // A scene that leaves the slideshow at its skip ends it there, and the end is reported then.
    protected override void OnDisable()
    {
        if (skipped)
            ReportEnd();
    }

    private void ReportEnd()
    {
        if (hasEnded)
            return;
        hasEnded = true;
        ZelvornAnalytics.Instance?.OnCinematicEnded();
    }
}
