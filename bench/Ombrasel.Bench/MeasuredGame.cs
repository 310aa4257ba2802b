/*
 * Steps the game through the given callback while a test player acts, and keeps a cost for each
 * frame. Open comes first, since it loads the scene and clears the records. BrowseShop and
 * PlayLevels then start from a level's intro, and PlayLevels ends at the next one, so it can be
 * called again. Both advance the game through Step, which labels a frame with the current activity
 * and visit.
 */
using System.Diagnostics;
using Ombrasel.Tests;

namespace Ombrasel.Bench;

/// <summary>Plays the game through real touches, and notes each frame's cost without the player's own.</summary>
/// <param name="frame">Runs one frame of that many seconds.</param>
internal sealed class MeasuredGame(Action<float> frame)
{
    public const float FrameTime = 1 / 60f;

    private const int FramesPerTap = 10;
    /// <summary>
    /// Counted in frames, 18,000 of them: five minutes of game time, however long they take to run.
    /// </summary>
    private const int Patience = 300 * 60;

    private static readonly string[] WaysOn = ["LoseIt", "NoThanks", "Next"];

    private readonly TestPlayer player = new TestPlayer().HuntingTreasure();
    private readonly List<FrameCost> costs = [];
    private Activity activity;
    private int visit;

    private static GameState? State => GameInstanceManager.Instance?.GetCurrentState();

    /// <summary>Loads the game's scene and plays up to the first intro, unmeasured.</summary>
    public void Open()
    {
        World.LoadScene(SceneNames.Game);
        PlayUntil(() => State == GameState.IntroLevel);
        costs.Clear();
        // Arriving at the intro raises this, so it is reset for the first level to count as visit
        // 0.
        visit = 0;
    }

    /// <summary>Leafs through the shop and closes it.</summary>
    public Recording BrowseShop()
    {
        Wait(1);
        activity = Activity.Shop;
        foreach (var button in new[] { "ShopButton", "GuitarsTab", "TattoosTab", "CloseShop" })
        {
            Tap(Canvas.FindShown(button) ?? throw new InvalidOperationException($"\"{button}\" is not on the screen."));
            Wait(2);
        }
        return TakeRecording();
    }

    /// <summary>Plays each level from its menu through the run, the solo and the rewards, and loads the next.</summary>
    public Recording PlayLevels(int count)
    {
        for (var level = 0; level < count; level++)
        {
            activity = Activity.Menu;
            Wait(2);

            activity = Activity.Run;
            PlayUntil(() => State == GameState.InGame, tap: () => Tap(Screen.Size / 2));
            // No taps here: the test player, called in Step, does the playing.
            PlayUntil(() => State != GameState.InGame);
            if (State != GameState.EndLevel)
                throw new InvalidOperationException($"The test player did not finish level {visit + 1}.");

            activity = Activity.Solo;
            PlayUntil(() => Canvas.FindShown("Balance") is not null, tap: () => Tap(Screen.Size / 2));

            activity = Activity.LevelEnd;
            Wait(3);
            PlayUntil(() => State == GameState.IntroLevel, tap: TapWayOn);
        }
        return TakeRecording();
    }

    private static void Tap(UiRect element) => Tap(element.ScreenBounds.Center);

    private static void Tap(Vector2 pixel)
    {
        Input.Queue.Press(pixel);
        Input.Queue.Release(pixel);
    }

    private static void TapWayOn()
    {
        // The order of WaysOn decides when several are shown. With none shown nothing is tapped,
        // and PlayUntil tries again ten frames later.
        if (WaysOn.Select(Canvas.FindShown).FirstOrDefault(shown => shown is not null) is { } button)
            Tap(button);
    }

    private Recording TakeRecording()
    {
        // Recording copies the list into an array, so clearing the list afterwards leaves it
        // whole.
        var recording = new Recording(costs);
        costs.Clear();
        return recording;
    }

    private void Wait(float seconds)
    {
        for (var i = 0; i < seconds / FrameTime; i++)
            Step();
    }

    private void PlayUntil(Func<bool> done, Action? tap = null)
    {
        for (var frames = 1; !done(); frames++)
        {
            if (frames > Patience)
                throw new InvalidOperationException($"The game is stuck in {State} at level {visit + 1}.");
            if (frames % FramesPerTap == 0)
                tap?.Invoke();
            Step();
        }
    }

    private void Step()
    {
        // The player acts before the counters are read, which keeps its time and allocations out
        // of the cost.
        player.Play(FrameTime);
        var before = State;
        var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(GC.MaxGeneration));
        var start = Stopwatch.GetTimestamp();
        frame(FrameTime);
        var elapsed = Stopwatch.GetElapsedTime(start);
        (bytes, collections) =
            (GC.GetAllocatedBytesForCurrentThread() - bytes, GC.CollectionCount(GC.MaxGeneration) - collections);

        // The frame that enters the intro still counts as loading. It is stored before visit
        // rises, so a level's play and the load that follows share a number: 0 for the first
        // level, 1 for the second.
        var arrived = State == GameState.IntroLevel && before != State;
        var loading = arrived || State == GameState.LoadingLevel;
        costs.Add(
            new FrameCost(loading ? Activity.Load : activity, visit, elapsed.TotalMilliseconds, bytes, collections));
        if (arrived)
            visit++;
    }
}
