namespace Ombrasel.Tests;

/// <summary>The real game without a window, on a copy of its data files, played through real touches.</summary>
public sealed class Playthrough : Sandbox
{
    private Playthrough(Func<RuntimeOptions, RuntimeOptions> configure) : base(configure, GameContent.Boot) { }

    public GameInstanceManager Flow => GameInstanceManager.Required;
    public GameState State => Flow.GetCurrentState();
    public PlayerStats Stats => PlayerManager.Required.playerStats;
    public Transform Runner => PlayerMovementWithSpline.Required.Transform;

    /// <summary>How far the runner has come along the track.</summary>
    public float Distance => Flow.SplineFollower.Distance;

    /// <summary>Boots the game and loads nothing yet.</summary>
    /// <param name="configure">Changes the options, or the files in their folders, before the boot.</param>
    public static Playthrough Boot(Func<RuntimeOptions, RuntimeOptions>? configure = null) => new(options =>
    {
        CopyFolder(Path.Combine(AppContext.BaseDirectory, "Resources"),
            Path.Combine(options.ApplicationDirectory, "Resources"));
        return configure?.Invoke(options) ?? options;
    });

    /// <summary>Launches the game on a save, and plays up to the level's intro.</summary>
    /// <param name="level">Counted from 0, as it is stored.</param>
    public static Playthrough Launch(int level = 0, int coins = 0)
    {
        var game = Boot();
        Preferences.Set("CurrentLevel", level);
        Preferences.Set("CurrentCurrency", coins);
        game.OpenGame();
        return game;
    }

    public void Open(string scene)
    {
        World.LoadScene(scene);
        Step();
    }

    public void OpenGame()
    {
        Open(SceneNames.Game);
        RunUntil(GameState.IntroLevel);
    }

    /// <summary>Quits, launches again on the same save, and plays up to the level's intro.</summary>
    public void Relaunch()
    {
        Reboot();
        OpenGame();
    }

    public void RunUntil(GameState state) => RunUntil(() => State == state);

    /// <summary>Waits until the menu takes the start gesture, and taps the middle of the screen.</summary>
    public void StartRun()
    {
        Run(1.1f);
        Click(Screen.Size / 2);
        Assert.Equal(GameState.InGame, State);
    }

    /// <summary>Plays until the condition holds, which it must before the run is over.</summary>
    public void PlayUntil(TestPlayer player, Func<bool> done)
    {
        RunUntil(() =>
        {
            if (done() || State != GameState.InGame)
                return true;
            player.Play(FrameTime);
            return false;
        });
        Assert.True(done(), $"The run ended in {State} at {Distance}.");
    }

    /// <summary>Plays the run to its end, whichever that is, and lifts the finger.</summary>
    public GameState PlayRun(TestPlayer player)
    {
        PlayUntil(player, () => State != GameState.InGame);
        player.Play(FrameTime);
        return State;
    }

    /// <summary>Waits for whatever tools of the workshop are at work, which takes real time.</summary>
    public void AwaitTools() =>
        RunInRealTimeUntil(() => World.FindAll<Label>().All(label => label.Text != ToolCard.Working));

    /// <summary>Everything on the screen that a press on its middle would reach.</summary>
    public static List<Target> Targets() =>
    [
        .. from rect in World.FindAll<UiRect>()
           where rect.SceneObject.Components.Any(component => component is IPointerHandler) && rect.IsShown
           where rect.Find<Control>() is not { Interactable: false }
           let pixel = rect.ScreenBounds.Center
           where pixel == Vector2.Clamp(pixel, Vector2.Zero, Screen.Size)
               && Pointers.HandlerAt(pixel) == rect.SceneObject
           select new Target(rect.Name, pixel),
    ];

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public sealed record Target(string Name, Vector2 Pixel);
}
