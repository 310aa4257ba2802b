/*
 * Runs a round of the disk game from the start event to the reported score. InitializeMiniGame
 * resets the state and starts the Play routine, which shows the instructions and countdown, spawns
 * disks at a fixed interval and then hands over the result. Meanwhile OnFrame advances the clock
 * and adds extra disks at their set times, once Play has raised SpawnDiskSTarted. Disks report
 * taps through OnDiskTapped, and the end event removes them and switches the object off.
 */
namespace Ombrasel.Game;

/// <summary>The disk game: disks appear on a fretboard one after another, and each one tapped in time scores.</summary>
public sealed partial class TapTapDisk : Component
{
    /// <summary>The times on <see cref="GameTime"/> at which extra disks appear.</summary>
    public float[] appearanceTimes = [];

    public Template? diskPrefab;
    public float fadeInDuration = 1;
    public float maxSize = 1.5f;
    public float minBlinkSize = 0.8f;
    public float maxBlinkSize = 1.2f;
    public float fadeOutDuration = 1;
    public float timeBlinking = 1;
    public Label startText = null!, endText = null!, scoreText = null!, countdownText = null!;
    public SceneObject nextButton = null!, restartButton = null!;
    public SceneObject fretBoard = null!, instructionText = null!, goText = null!;
    public int minPointsToWin = 5;
    public int numberOfDisksToSpawn = 5;
    public float spawnInterval = 2;

    /// <summary>Whether the next level's start of the game switches this object on again.</summary>
    public bool playsEveryLevel;

    public bool bPause;
    public int score;
    public float elapsedTime;
    /// <summary>
    /// The next entry of appearanceTimes to wait for. It only moves forward within a round, so the
    /// times should rise: an earlier time placed after a later one waits for it.
    /// </summary>
    public int nextAppearanceIndex;
    public float GameTime;
    public float GameDeltaTime;
    public bool SpawnDiskSTarted;

    public void InitializeMiniGame()
    {
        // A Play routine left from an earlier start would otherwise spawn and report alongside the
        // new one.
        StopRoutines();
        RemoveDisks();
        // Must be as long as spawnPoints, since SpawnDisk00 uses one index for both.
        occupiedSpawnPoints = new bool[spawnPoints.Length];
        UIManager.Required.ShowMiniGameUI(true);
        occupiedCells = new bool[gridRows, gridCols];
        (score, elapsedTime, nextAppearanceIndex) = (0, 0, 0);

        SceneObject[] hidden =
        [
            endText.SceneObject, scoreText.SceneObject, countdownText.SceneObject,
            nextButton, restartButton, instructionText, goText,
        ];
        hidden.SetActiveForAll(false);
        startText.SceneObject.SetActive(true);
        fretBoard.SetActive(true);

        // A new list is needed because SpawnDisk takes points out of it and returns each only when
        // its disk disappears.
        availableSpawnPoints = [.. diskSpawnPointsParent.Children];
        SpawnDiskSTarted = false;
        StartRoutine(Play());
    }

    public void OnDiskTapped()
    {
        score++;
        scoreText.Text = $"Score: {score}";
        scoreText.SceneObject.SetActive(true);
    }

    protected override void OnCreate()
    {
        GameInstanceManager.OnStartMiniGameEvent += OnStartMiniGameEvent;
        GameInstanceManager.OnEndMiniGameEvent += OnEndMiniGameEvent;
    }

    protected override void OnDestroy()
    {
        GameInstanceManager.OnStartMiniGameEvent -= OnStartMiniGameEvent;
        GameInstanceManager.OnEndMiniGameEvent -= OnEndMiniGameEvent;
    }

    protected override void OnFrame()
    {
        // A request flag, used up here so that the cells are freed only once per request.
        if (bClear)
        {
            bClear = false;
            Array.Clear(occupiedCells);
        }
        if (!bPause)
            GameTime += Time.Delta;
        elapsedTime = GameTime;
        // At most one extra disk comes per frame, so two equal times are served in successive
        // frames. A time is used up even if SpawnDisk finds no free point.
        if (SpawnDiskSTarted && nextAppearanceIndex < appearanceTimes.Length
            && GameTime >= appearanceTimes[nextAppearanceIndex])
        {
            SpawnDisk();
            nextAppearanceIndex++;
        }
    }

    private static IEnumerator<Wait> Show(SceneObject notice, float seconds)
    {
        notice.SetActive(true);
        yield return Wait.Seconds(seconds);
        notice.SetActive(false);
    }

    private IEnumerator<Wait> Play()
    {
        // Each wait lasts until the inner routine ends, so the lead-in takes about 2 + 3 × 1 + 1 =
        // 6 seconds before the first disk.
        yield return Wait.For(Show(instructionText, 2));
        for (var count = 3; count > 0; count--)
        {
            countdownText.Text = $"{count}";
            yield return Wait.For(Show(countdownText.SceneObject, 1));
        }
        yield return Wait.For(Show(goText, 1));

        SpawnDiskSTarted = true;
        for (var i = 0; i < numberOfDisksToSpawn; i++)
        {
            SpawnDisk();
            // The wait also follows the last disk, leaving it time on the board before the result
            // is reported. With the defaults the loop takes about 5 × 2 = 10 seconds.
            yield return Wait.Seconds(spawnInterval);
        }
        fretBoard.SetActive(false);
        scoreText.SceneObject.SetActive(false);
        GameInstanceManager.Required.MiniGameIsFinished(score, minPointsToWin, numberOfDisksToSpawn);
    }

    private void OnStartMiniGameEvent()
    {
        // Without this flag, the object joins the round only if it is already active in the world.
        if (playsEveryLevel)
            SceneObject.SetActive(true);
        if (SceneObject.IsActiveInWorld)
            InitializeMiniGame();
    }

    private void OnEndMiniGameEvent()
    {
        RemoveDisks();
        SpawnDiskSTarted = false;
        SceneObject.SetActive(false);
    }
}
