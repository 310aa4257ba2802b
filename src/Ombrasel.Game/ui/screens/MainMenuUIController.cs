namespace Ombrasel.Game;

/// <summary>The menu before a run; its level number, coin count and pause button stay up during the run.</summary>
public sealed class MainMenuUIController : BaseUI
{
    public UiRect? _settingsButton;
    public UiRect? _pauseButton;
    public UiRect _upgradesPanel = null!;
    public SceneObject _startSwipeHelperObject = null!;

    /// <summary>
    /// Carries the start gesture. While it is disabled the run cannot be started; before the run may start, it keeps the
    /// press for that moment.
    /// </summary>
    public Image _startButton = null!;

    public Button _shopButton = null!;
    public Label _levelText = null!;
    public Label _coinText = null!;

    private PlayerStats _playerStats = null!;
    private Tween? startLock;
    private bool pressKept;

    public override CanvasType CanvasType => CanvasType.MainMenu;

    public void OnDragOrClickStart()
    {
        // The drag that starts the run keeps reporting while it steers.
        if (!_startButton.Enabled)
            return;
        // Too early to start, before the first intro or just after one, but not to be heard: the press starts the
        // run the moment that it may.
        if (startLock is null or { IsRunning: true })
        {
            pressKept = true;
            return;
        }
        StartRun();
    }

    private void StartRun()
    {
        pressKept = false;
        PlayerInputManager.Required.isInputEnabled = true;
        Flow.OnClickEndStartCinematic();
        _startButton.Enabled = false;
        ShowLobby(false);
        VibrationServiceManager.Play(HapticType.LightImpact);
    }

    public void OnClickPause()
    {
        VibrationServiceManager.Play(HapticType.Selection);
        Flow.OnClickOnPauseButton();
        Close();
        Screens.Open(CanvasType.SettingsMenu);
    }

    public void OnClickSettings()
    {
        VibrationServiceManager.Play(HapticType.Selection);
        Flow.OnClickOnPauseButton();
        Screens.Open(CanvasType.SettingsMenu);
    }

    public void OnClickShop()
    {
        VibrationServiceManager.Play(HapticType.Selection);
        CameraManager.Required.SetCameraState(CameraStates.Shop);
        Screens.Open(CanvasType.Shop);
        Close();
    }

    protected override void OnEnable()
    {
        GameInstanceManager.PlayerCollectedCoinEvent += OnPlayerCollectedCoin;
        GameInstanceManager.OnLevelIntroEvent += OnLevelIntro;
        GameInstanceManager.OnGoToNextLevelEvent += OnNextLevel;
    }

    protected override void OnFirstFrame() => _playerStats = PlayerManager.Required.playerStats;

    protected override void OnDisable()
    {
        GameInstanceManager.PlayerCollectedCoinEvent -= OnPlayerCollectedCoin;
        GameInstanceManager.OnLevelIntroEvent -= OnLevelIntro;
        GameInstanceManager.OnGoToNextLevelEvent -= OnNextLevel;
    }

    private void OnPlayerCollectedCoin(int amount, int previousValue)
    {
        Tween.StopAll(_coinText);
        Tween.Count(_coinText, previousValue, previousValue + amount, 0.5f, _coinText.ShowNumber);
    }

    private void OnLevelIntro()
    {
        OnNextLevel();
        _coinText.ShowNumber(_playerStats.currentCoins);
    }

    private void OnNextLevel()
    {
        // Already here, since the menu is back on screen while the next level loads.
        _levelText.Text = FormattableString.Invariant($"LEVEL {LevelManager.Required._globalLevel + 1}");
        ShowLobby(true);
        _startButton.Enabled = true;
        PlayerInputManager.Required.isInputEnabled = false;
        // An earlier wait would release the start gesture in the middle of the run.
        startLock?.Stop();
        startLock = Tween.After(this, 1, ReleaseStart);
    }

    private void ReleaseStart()
    {
        // Unless the player went elsewhere since, to the shop or the settings.
        if (pressKept && MyCanvas.Enabled && !Flow.pauseGame && Flow.GetCurrentState() == GameState.IntroLevel)
            StartRun();
        pressKept = false;
    }

    private void ShowLobby(bool shown)
    {
        _startSwipeHelperObject.SetActive(shown);
        _upgradesPanel.Show(shown);
        _shopButton.Show(shown);
    }
}
