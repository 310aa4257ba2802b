namespace Ombrasel.Tests;

/// <summary>Someone who only wants to play: closes what is in the way, takes the plain way on, and runs.</summary>
public sealed class OrdinaryPlayer(Playthrough game)
{
    private const float GlanceSeconds = 0.5f;

    private static readonly string[] WaysOn =
    [
        "CloseAdvert", "CloseOptions", "CloseShop", "CloseCredits", "CloseHint", "Dismiss", "Continue", "LoseIt",
        "LeavePrize", "KeepSaving", "NoThanks", "Next", "Skip", "Start", "StartArea", "Play", "HomeTab",
        "BackToLobby", "TourButton", "Backdrop",
    ];

    private readonly TestPlayer runner = new TestPlayer().HuntingTreasure();
    private float sinceGlance;

    /// <summary>Call it before every frame.</summary>
    public void Play()
    {
        if (World.SceneName == SceneNames.FreeRun && GameInstanceManager.IsGamePlaying())
            new KeyboardPlayer().Play();
        else if (GameInstanceManager.Instance is not { pauseGame: true })
            runner.Play(game.FrameTime);
        if ((sinceGlance += game.FrameTime) < GlanceSeconds)
            return;
        sinceGlance = 0;
        var targets = Playthrough.Targets();
        if (WaysOn.SelectMany(name => targets.Where(target => target.Name == name)).FirstOrDefault() is { } way)
        {
            Input.Queue.Press(way.Pixel, finger: 1);
            Input.Queue.Release(way.Pixel, finger: 1);
        }
    }

    /// <summary>Plays from anywhere until a new run is well under way, and fails at a dead end.</summary>
    /// <param name="afterFrame">Checks whatever must hold on the way.</param>
    public void GetIntoNewRun(Action? afterFrame = null)
    {
        var wasOutsideRun = false;
        game.RunUntil(() =>
        {
            afterFrame?.Invoke();
            Play();
            wasOutsideRun |= !GameInstanceManager.IsGamePlaying();
            return wasOutsideRun && GameInstanceManager.IsGamePlaying() && game.Flow.gameTime > 2;
        }, withinSeconds: 180);
        LetGo();
    }

    /// <summary>Lifts both fingers and every key.</summary>
    public static void LetGo()
    {
        Input.Queue.Cancel(finger: 0);
        Input.Queue.Cancel(finger: 1);
        foreach (var key in Enum.GetValues<Key>())
            Input.Queue.SetKey(key, down: false);
    }
}
