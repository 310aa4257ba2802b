/*
 * Builds the credits screen, leaves it hidden, and returns the action that opens it. The lines
 * hang on one scroller, so moving the roll moves them all, and each line fades its own parts near
 * the ends. Opening rewinds the roll and starts two routines on it: one brings in the encore
 * button, the other halts the scrolling at the last line.
 */
using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>The roll of everyone on and behind the stage.</summary>
public static class CreditsScreen
{
    /// <summary>
    /// At a scroll speed of 100, one line passes every 2.9 seconds.
    /// </summary>
    private const float LineHeight = 290, EncoreAfter = 3;

    /// <summary>
    /// The roll's length and its stopping time both follow from this list, so an entry can be added
    /// here alone.
    /// </summary>
    private static (string Role, string Name, Sprite Picture)[] Cast =>
    [
        ("Lead guitar", "THE ROCKER", Portraits.RockerPlaying),
        ("Demolition", "THE DEMON", Portraits.DemonPunching),
        ("Noise complaints", "THE KING OF SILENCE", Portraits.BossTaunting),
        ("Game, pictures and music", "THE OMBRASEL TEAM", Icons.LargeGuitar),
        ("Special guest", "YOU", Portraits.RockerRunning),
        ("No walls were spared", "THANKS FOR PLAYING!", Outfits.Default.Illustration),
    ];

    /// <returns>What opens the screen and starts the roll.</returns>
    public static Action AddCredits(this Scene scene, Action encore)
    {
        var screen = scene.AddScreen("Credits", order: 2);
        screen.AddSky();
        screen.AddRays(Center(0, -20, 640), Palette.Pink.WithAlpha(0.5f));
        var page = screen.AddFullPage();
        page.AddLogo(Top(0, 128));
        page.AddIconButton("CloseCredits", Icons.Close, TopRight(42, 42, 52), screen.Hide);

        var roll = page.AddUi("Roll", new CreditsScroller { scrollSpeed = 100 }, Center());
        foreach (var (index, (role, name, picture)) in Cast.Index())
        {
            // Lines run downwards from -50: the second sits at -340, the sixth at -1500.
            var line = roll.AddGroup("Line", Center(0, -index * LineHeight - 50));
            Visual[] parts =
            [
                line.AddIcon("Picture", picture, Center(0, 52, 200)),
                line.AddText("Role", role, Center(0, -62, 480, 30), color: Palette.Cyan),
                line.AddHeading("Name", name, Center(0, -98, 480, 46)),
            ];
            // The middle matches the first line's offset, so the roll opens with that line
            // centred. The reach is below LineHeight, which keeps its neighbours outside it.
            line.SceneObject.Add(new FadesAtTheEnds(roll.UiRect, parts) { middle = -50, reach = 225 });
        }
        roll.ButtonRestart =
            page.AddButton("Encore", "ENCORE!", Bottom(0, 60), Palette.Green, encore, Icons.Restart).SceneObject;
        screen.Hide();

        return () =>
        {
            // A second call while the screen is open would rewind the roll and start both routines
            // again.
            if (screen.SceneObject.IsActive)
                return;
            screen.Show();
            (roll.Enabled, roll.UiRect.AnchoredPosition) = (true, Vector2.Zero);
            // The button may still be showing from an earlier run.
            roll.ButtonRestart.SetActive(false);
            roll.StartRoutine(roll.ShowButtonAfterDelay(EncoreAfter));
            roll.StartRoutine(StopAtLastLine(roll));
        };
    }

    private static IEnumerator<Wait> StopAtLastLine(CreditsScroller roll)
    {
        // Six entries give 5 * 290 / 100 = 14.5 seconds, when the last line stands where the first
        // one began.
        yield return Wait.Seconds((Cast.Length - 1) * LineHeight / roll.scrollSpeed);
        roll.Enabled = false;
    }
}
