namespace Ombrasel.Game;

/// <summary>
/// Leads the free runner, the chase camera, the tutorials and the panel display through the game flow's states, none
/// of which follows the flow by itself.
/// </summary>
public sealed class FreeRunDirector : Component
{
    public const string SoloView = "Solo", VerdictView = "Verdict";

    private const float SoloDelay = 0.4f;
    private const float FullGaugeSeconds = 1.4f;

    public FreeRunner runner = null!;
    public DynamicCameraController3D chase = null!;
    public PreInGameTutorial objectives = null!;
    public MoveTutorial lessons = null!;
    public UIManager display = null!;
    public Gauge gauge = null!;
    public InputProxy proxy = null!;

    /// <summary>For each level, the keys of the instructions that its objective screen shows.</summary>
    public string[] instructions = [];

    /// <summary>The degrees by which the view widens for each whole step of the speed factor.</summary>
    public float rushWidening = 30;

    /// <summary>Bound in the scene: hands the objective screen its objects.</summary>
    public Action? onBriefing;

    public Action? onFinish;

    private int shownHealth;
    private float calmView;

    private static GameInstanceManager Flow => GameInstanceManager.Required;
    private static LevelManager Levels => LevelManager.Required;
    private PlayerStats Stats => runner.controller.playerStats;

    /// <summary>Only in a visit's first run, and not around a replay, which would miss the lessons' moves.</summary>
    private bool TeachesNow =>
        Levels._globalLevel == 0 && lessons.idx_currentStep < 0
            && proxy is { requestRecord: false, requestReplay: false };

    protected override void OnCreate()
    {
        GameInstanceManager.OnLevelIntroEvent += Brief;
        GameInstanceManager.OnEnterInGameEvent += StartRun;
        GameInstanceManager.OnGameOverGameEvent += Lose;
        GameInstanceManager.OnLevelRestartEvent += Abandon;
        GameInstanceManager.OnLevelEndEvent += Finish;
        GameInstanceManager.OnStartRewardSequenceEvent += PayOut;
        Gauge.GaugeFullEvent += Heal;
    }

    protected override void OnFrame()
    {
        // A replay knows nothing of pauses, so its clock stands in them.
        proxy.Enabled = !Flow.pauseGame;
        if (!Encounters.IsRunLive)
            return;
        display.UpdateTimer(Flow.gameTime);
        display.SetLevelHeart(runner.Progress);
        ShowHealth();

        var view = calmView + rushWidening * (runner.controller.powerUpSpeedFactor - 1);
        chase.cameraFOV = float.Lerp(chase.cameraFOV, view, float.Clamp01(6 * Time.Delta));
        // The camera stays on the road when the runner drops out of it.
        chase.Enabled = !runner.HasFallen;
    }

    protected override void OnDestroy()
    {
        GameInstanceManager.OnLevelIntroEvent -= Brief;
        GameInstanceManager.OnEnterInGameEvent -= StartRun;
        GameInstanceManager.OnGameOverGameEvent -= Lose;
        GameInstanceManager.OnLevelRestartEvent -= Abandon;
        GameInstanceManager.OnLevelEndEvent -= Finish;
        GameInstanceManager.OnStartRewardSequenceEvent -= PayOut;
        Gauge.GaugeFullEvent -= Heal;

        // Both would outlive the scene, tied to its objects, and take the place of the next visit's own.
        display.SceneObject.DestroyNow();
        proxy.SceneObject.DestroyNow();
    }

    private void Brief()
    {
        runner.TakeMark();
        display.OnEnterIntroLevel();
        chase.Enabled = true;
        chase.ApplyConfiguration(chase.defaultConfigName);
        chase.FollowPlayerInstantly();
        chase.Get<Camera>().FieldOfView = calmView = chase.cameraFOV;

        objectives.TutorialCamera.SetActive(true);
        objectives.ResetTutorial();
        onBriefing?.Invoke();
        objectives.InitTutorial(instructions.ElementAtOrDefault(Levels._currentLevel));
    }

    private void StartRun()
    {
        objectives.TutorialCamera.SetActive(false);
        runner.Go();
        shownHealth = Stats.currentHealth;
        display.OnEnterInGame(Levels.GetCurrentLevelName(), shownHealth, 0, true, true, true);
        display.ShowGaugeUI(true);

        // The lessons count from the run's clock, which the flow zeroes only after this call.
        if (TeachesNow)
            CallAfter(0, lessons.NextTutorialStep);
    }

    private void ShowHealth()
    {
        if (Stats.currentHealth == shownHealth)
            return;
        if (Stats.currentHealth < shownHealth)
            chase.Get<ShakeEffect>().Shake();
        display.UpdateLifePoints(shownHealth = Stats.currentHealth);
    }

    private void Heal()
    {
        Stats.currentHealth = Math.Min(Stats.currentHealth + 1, Stats.MaxHealth);
        CallAfter(FullGaugeSeconds, gauge.ShowRegularGauge);
    }

    private void Lose()
    {
        EndRun(PlayerGameState.GameOver);
        ShowHealth();
        display.ShowPauseButton(false);
        display.ShowRetryUI(true);
    }

    private void Abandon() => EndRun(PlayerGameState.LoadingLevel);

    private void Finish()
    {
        EndRun(PlayerGameState.EndLevel);
        // That state puts the controller on the stage's middle at once; the figure steps over as the solo begins.
        PlayerManager.Required.Transform.LocalPosition = Vector3.Right * runner.Aside;
        display.OnEnterMiniGame();
        chase.ApplyConfiguration(SoloView);
        onFinish?.Invoke();

        // This state starts the disk game without the tap game, whose end would cut it short.
        CallAfter(SoloDelay, () => Flow.SetGameState(GameState.MiniGame1End));
    }

    private void EndRun(PlayerGameState state)
    {
        runner.Halt(state);
        lessons.StopRoutines();
        lessons.SetAllVisible(false);

        // Left running, either would be switched off by the start of the next run.
        if (proxy.mode == InputProxy.Mode.Recording)
            proxy.ToggleRecord();
        proxy.mode = InputProxy.Mode.Normal;
    }

    private void PayOut(int score, int minPointsToWin, int sliderMaxValue, bool hasMiniGame)
    {
        var earned = Stats.CollectedCoinsInLevel;
        Stats.CollectedCoinsInLevel = 0;
        Stats.AddCoins(earned, notifyGameInstance: false);
        chase.ApplyConfiguration(VerdictView);

        // Not at once, because the reward sequence begins by clearing the display.
        display.SetScoreUI(FormattableString.Invariant($"+{earned}"));
        CallAfter(0, () => display.ShowScoreUI(true));
    }
}
