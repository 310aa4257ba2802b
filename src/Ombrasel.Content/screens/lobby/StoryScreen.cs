/*
 * Builds the story screen around one fader, which makes its pictures and captions from the two
 * templates below. The story ends either when the fader's sequence does or when Skip is pressed,
 * and both ways lead to onEnd. The canvas is returned so that the caller can switch it.
 */
using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>The slideshow that tells how it all began.</summary>
public static class StoryScreen
{
    /// <param name="onEnd">Called once, when the story has been told or skipped; it must switch the screen off.</param>
    public static SceneObject AddStory(this Scene scene, Action onEnd)
    {
        var canvas = scene.AddScreen("Story", order: 5);
        canvas.AddBackdrop(Palette.Ink);
        var column = canvas.AddColumn();
        column.Clips = true;

        // The three times add up to 4 seconds a slide, in which a drift of 9 a second covers 36
        // units at most; the column clips what passes its edge.
        var fader = column.AddUi("Slides", new ImageFader
        {
            imagePrefab = new Template("Slide", BuildPicture),
            textPrefab = new Template("Caption", BuildCaption),
            fadeInTime = 0.9f,
            displayTime = 2.8f,
            fadeOutTime = 0.3f,
            moveSpeed = new Vector2(9, 0),
            textPosition = new Vector3(0, -440, 0),
            onEndSequence = onEnd,
        }, Center(0, 80));
        column.AddButton("Skip", "SKIP", TopRight(76, 48, 120, 56), Kit.Quiet, () =>
        {
            // The fader is told first, while its screen is still on, since onEnd switches that
            // off.
            fader.OnCinematicSkipped();
            onEnd();
        });
        return canvas.SceneObject;
    }

    private static void BuildPicture(SceneObject root)
    {
        root.Add(new UiRect { Size = new Vector2(StoryPictures.Width, StoryPictures.Height) });
        root.Add<Image>();
    }

    private static void BuildCaption(SceneObject root)
    {
        // Text wraps within 470, so a long caption grows downwards and has 150 of height to fit
        // in.
        root.Add(new UiRect { Size = new Vector2(470, 150) });
        root.Add(new Label { FontSize = TypeScale.Heading, Color = Palette.Snow, Slant = 0.16f, Wraps = true });
    }
}
