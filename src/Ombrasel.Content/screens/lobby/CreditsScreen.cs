using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>The roll of everyone on and behind the stage.</summary>
public static class CreditsScreen
{
    private const float LineHeight = 104, EncoreAfter = 3;

    private static readonly (string Role, string Name)[] Cast =
    [
        ("Lead guitar", "THE ROCKER"),
        ("Demolition", "THE DEMON"),
        ("Noise complaints", "THE KING OF SILENCE"),
        ("Security", "THE BOUNCERS"),
        ("Fan club", "THE GHOULS"),
        ("Game, pictures and music", "THE OMBRASEL TEAM"),
        ("Special guest", "YOU"),
        ("No walls were spared", "THANKS FOR PLAYING!"),
    ];

    /// <returns>What opens the screen and starts the roll.</returns>
    public static Action AddCredits(this Scene scene, Action encore)
    {
        var screen = scene.AddScreen("Credits", order: 2);
        screen.AddSky();
        var page = screen.AddFullPage();
        page.AddLogo(Top(0, 128));
        page.AddIconButton("CloseCredits", Icons.Close, TopRight(42, 42, 52), screen.Hide);

        var window = page.AddGroup("Window", Inside(bottom: 130, top: 230));
        window.Clips = true;
        var roll = window.AddUi("Roll", new CreditsScroller { scrollSpeed = 48 }, Center());
        foreach (var (index, (role, name)) in Cast.Index())
        {
            roll.AddText("Role", role, Center(0, -index * LineHeight, 480, 30), color: Palette.Cyan);
            roll.AddHeading("Name", name, Center(0, -index * LineHeight - 38, 480, 46));
        }
        roll.ButtonRestart =
            page.AddButton("Encore", "ENCORE!", Bottom(0, 60), Palette.Green, encore, Icons.Restart).SceneObject;
        screen.Hide();

        return () =>
        {
            if (screen.SceneObject.IsActive)
                return;
            screen.Show();
            (roll.Enabled, roll.UiRect.AnchoredPosition) = (true, Vector2.Zero);
            roll.ButtonRestart.SetActive(false);
            roll.StartRoutine(roll.ShowButtonAfterDelay(EncoreAfter));
            roll.StartRoutine(StopAtLastLine(roll));
        };
    }

    private static IEnumerator<Wait> StopAtLastLine(CreditsScroller roll)
    {
        yield return Wait.Seconds((Cast.Length - 1) * LineHeight / roll.scrollSpeed);
        roll.Enabled = false;
    }
}
