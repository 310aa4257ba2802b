/*
 * Runs a timed tapping game that leads to the level-end screen. StartMinigame resets the screen
 * and starts CountDown, which hands over to Play; Play drains the gauge each frame until _tapTimer
 * runs out, then EndGame pays the bonus and opens the level-end screen, and GameInstanceManager is
 * told a little later. Tap raises the gauge in between, and _isGameEnded decides whether it
 * counts. Abandon cuts all this short when the level changes or restarts. OnFirstFrame records the
 * hand's resting pose that each reset restores, so it must come before StartMinigame.
 */
namespace Ombrasel.Game;

/// <summary>The guitar solo that ends a level: tap to hold up a draining gauge, for a bonus on its coins.</summary>
public sealed class EOLMinigame : Singleton<EOLMinigame>
{
    /// <summary>The player is off the beat once the gauge has sunk this far since the last tap.</summary>
    private const float OffBeat = 0.2f;

    public bool isFeatureActive = true;
    public Canvas _canvas = null!;
    public Canvas _coinEffectCanvas = null!;
    public Label _counterText = null!;
    public Label _timerText = null!;
    public Slider _tapSlider = null!;
    public Slider _timerSlider = null!;
    public float _tapValue = 0.1f;

    /// <summary>The seconds in which a full gauge drains.</summary>
    public float _tapDecreaseValue = 0.2f;

    public float _tapTime = 3;
    public UiRect _instructionsPanel = null!;
    public UiRect _instructionsPanelHand = null!;
    public UiRect _tapFeedbackTextRect = null!;

    /// <summary>What the gauge must exceed for the low and for the high bonus.</summary>
    public List<float> _regionValues = [0.5f, 0.75f];

    /// <summary>The markers of those values, anchored to the gauge's left end.</summary>
    public List<UiRect> _regions = [];

    /// <summary>Hidden until the count-down is over.</summary>
    public List<SceneObject> _uiElementsNeedsHide = [];

    /// <summary>At least three.</summary>
    public List<UiParticles> _coinParticles = [];

    /// <summary>Hears 3, 2, 1 and then 0.</summary>
    public Action<int>? onCount;

    private readonly Wait _delayBeforeStart = Wait.Seconds(2);
    private readonly Wait _delayBeforeEnd = Wait.Seconds(1);
    private float _tapTimer;
    private float _lastTapValue;
    /// <summary>
    /// Also true during the count-down, not only after a game; Play alone clears it.
    /// </summary>
    private bool _isGameEnded;
    private Image? _timerSliderFillImage;
    private Image? _tapSliderFillImage;
    private Tween? _tapFeedbackTween;
    private (Vector2 Position, Quaternion Rotation) handAtRest;

    public delegate void OnTapEventHandler(float v);

    /// <summary>Raised after every tap that counts, with the gauge's value.</summary>
    public static event OnTapEventHandler? OnTapEvent
    {
        // Handlers are kept in the runtime's shared Events object, not in a static field; Tap
        // raises them from that same object.
        add => Runtime.Shared<Events>().Tapped += value;
        remove => Runtime.Shared<Events>().Tapped -= value;
    }

    private static PlayerManager Player => PlayerManager.Required;

    public void StartMinigame()
    {
        UIManagerV2.Required.Close(CanvasType.MainMenu);
        UIManagerV2.Required.Open(CanvasType.MiniGame);
        _coinEffectCanvas.Enabled = true;
        _tapTimer = _tapTime;
        // A count-down or solo still running would otherwise go on beside the new one and drain
        // the same timer and gauge.
        StopRoutines();
        // Taps count only from the end of the count-down, in the first game as in every later one.
        _isGameEnded = true;
        ResetScreen();
        StartCounter();
    }

    /// <summary>
    /// Neither refills _tapTimer nor resets the screen; StartMinigame does both first.
    /// </summary>
    public void StartCounter() => StartRoutine(CountDown());

    public void Tap()
    {
        if (_isGameEnded)
            return;
        _tapSlider.Value += _tapValue;
        // Read back from the slider rather than computed, so that Play compares the gauge with a
        // value it really held.
        _lastTapValue = _tapSlider.Value;
        FlashGauge();
        VibrationServiceManager.Play(HapticType.LightImpact);
        FlashTapLabel();
        MusicManager.Instance?.PlayOneShotTapSound();
        Runtime.Shared<Events>().Tapped?.Invoke(_tapSlider.Value);
    }

    protected override void OnFirstFrame()
    {
        // Must precede ResetScreen, whose StillHand writes this pose back to the hand.
        handAtRest = (_instructionsPanelHand.AnchoredPosition, _instructionsPanelHand.Transform.LocalRotation);
        _timerSliderFillImage = _timerSlider.FillRect?.Find<Image>();
        _tapSliderFillImage = _tapSlider.FillRect?.Find<Image>();
        ResetScreen();
        SetRegions();
    }

    protected override void OnEnable()
    {
        // These events are reached through the type, not an instance, so OnDisable has to remove
        // just what is added here.
        GameInstanceManager.OnGoToNextLevelEvent += Abandon;
        GameInstanceManager.OnLevelRestartEvent += Abandon;
    }

    protected override void OnDisable()
    {
        GameInstanceManager.OnGoToNextLevelEvent -= Abandon;
        GameInstanceManager.OnLevelRestartEvent -= Abandon;
    }

    /// <summary>A solo that played on would end, and open the level-end screen, over the next run.</summary>
    private void Abandon()
    {
        StopRoutines();
        // Tested before the flag is set below: only a solo in play can have started the slow-down
        // that has to be stopped.
        if (!_isGameEnded && _canvas.Enabled)
            Player.MinigameGuitarSlowStop();
        (_isGameEnded, _canvas.Enabled) = (true, false);
    }

    private void SetRegions()
    {
        // A gauge 400 wide with values 0.5 and 0.75 puts the markers at 200 and 300. There must be
        // a value for each marker.
        var width = _tapSlider.Get<UiRect>().ActualSize.X;
        for (var i = 0; i < _regions.Count; i++)
            _regions[i].AnchoredPosition = new Vector2(width * _regionValues[i], 0);
    }

    /// <summary>Undoes whatever the last game left scaled away or showing.</summary>
    private void ResetScreen()
    {
        _counterText.Enabled = _timerText.Enabled = false;
        _counterText.Transform.LocalScale =
            _tapSlider.Transform.LocalScale = _timerSlider.Transform.LocalScale = Vector3.One;
        (_tapSlider.Value, _timerSlider.Value) = (0, 1);
        foreach (var element in _uiElementsNeedsHide)
            element.Transform.LocalScale = Vector3.Zero;
        _instructionsPanel.Transform.LocalScale = Vector3.Zero;
        StillHand();
        HideTapLabel();
    }

    /// <summary>
    /// Lasts about 6 seconds: 2 of delay, 3 of counting, 0.5 for the counter to shrink and 0.5 for
    /// the hidden elements to grow.
    /// </summary>
    private IEnumerator<Wait> CountDown()
    {
        yield return _delayBeforeStart;
        _instructionsPanel.SceneObject.SetActive(true);
        _instructionsPanel.Transform.TweenScale(1, 0.5f).WithEase(Ease.OutBack).OnComplete(ShakeHand);
        _counterText.Enabled = true;

        for (var count = 3; count > 0; count--)
        {
            _counterText.Text = $"{count}";
            VibrationServiceManager.Play(HapticType.Selection);
            onCount?.Invoke(count);
            // Two loops of 0.5 seconds fill the second that each number is shown.
            _counterText.Transform.TweenScale(1.2f, 0.5f).WithLoops(2);
            yield return Wait.Seconds(1);
        }

        VibrationServiceManager.Play(HapticType.Warning);
        onCount?.Invoke(0);
        _counterText.Transform.TweenScale(0, 0.5f);
        _instructionsPanel.Transform.TweenScale(0, 0.5f).WithEase(Ease.InBack).OnComplete(StillHand);
        // As long as the counter's shrinking, so that it is switched off only once it is gone from
        // view.
        yield return Wait.Seconds(0.5f);

        _counterText.Enabled = false;
        foreach (var element in _uiElementsNeedsHide)
        {
            element.SetActive(true);
            element.Transform.TweenScale(1, 0.35f);
        }
        yield return Wait.Seconds(0.5f);
        StartRoutine(Play());
    }

    private IEnumerator<Wait> Play()
    {
        _isGameEnded = false;
        _timerText.Enabled = true;
        _tapSlider.Value = 0;
        HideTapLabel();

        while (_tapTimer > 0)
        {
            _tapTimer -= Time.Delta;
            _timerSlider.Value = _tapTimer / _tapTime;
            // After a tap that left the gauge at 0.6, the slow-down starts below 0.4. The next tap
            // makes both values equal again, and the following frame ends it.
            if (Math.Abs(_lastTapValue - _tapSlider.Value) > OffBeat)
                Player.MinigameGuitarSlowStart();
            else
                Player.MinigameGuitarSlowStop();
            // The last frame usually takes the timer below zero, which must not show.
            _timerText.Text = FormattableString.Invariant($"{Math.Max(0, _tapTimer):F2}s");
            // With _tapDecreaseValue at 2, a frame of 0.02 seconds takes 0.01 off the gauge.
            _tapSlider.Value -= Time.Delta / _tapDecreaseValue;
            yield return Wait.Frame;
        }

        EndGame();
        yield return _delayBeforeEnd;
        GameInstanceManager.Required.OnMiniGameEnd();
    }

    private void EndGame()
    {
        var gauge = _tapSlider.Value;
        // Both limits must be exceeded, not just met. With 0.5 and 0.75, a gauge of 0.8 gives
        // three bursts and factor 3, 0.6 gives two and factor 1, and exactly 0.5 gives one burst
        // and no bonus.
        var (bursts, bonusFactor) = gauge > _regionValues[1] ? (3, 3) : gauge > _regionValues[0] ? (2, 1) : (1, 0);

        // The scale goes back to one after hiding because ResetScreen does not restore it for this
        // label.
        _timerText.Transform.TweenScale(0, 0.5f).WithEase(Ease.InBack)
            .OnComplete(() => (_timerText.Enabled, _timerText.Transform.LocalScale) = (false, Vector3.One));
        _tapSlider.Transform.TweenScale(0, 0.35f);
        _timerSlider.Transform.TweenScale(0, 0.35f);
        HideTapLabel();
        Tween.After(this, 0.2f, () => _canvas.Enabled = false);
        _isGameEnded = true;
        // Or a solo that ended off the beat would slow the next level's run.
        Player.MinigameGuitarSlowStop();

        foreach (var burst in _coinParticles.Take(bursts))
            burst.ShowAndPlay();
        // The bonus comes on top of the level's coins: with 40 collected, factor 3 passes 120 to
        // CollectCoin.
        if (bonusFactor > 0)
            Player.playerStats.CollectCoin(bonusFactor * Player.playerStats.CollectedCoinsInLevel);
        // The bursts have a canvas of their own, so they can play on after _canvas is hidden.
        Tween.After(this, 2, HideCoinBursts);
        UIManagerV2.Required.Open(CanvasType.LevelEnd);
    }

    private void ShakeHand()
    {
        _instructionsPanelHand.ShakePosition(100, 2.5f, 10, 90).WithEase(Ease.Linear).WithLoops(Tween.Forever);
        _instructionsPanelHand.Transform.ShakeRoll(100, 10, 10, 90).WithEase(Ease.Linear).WithLoops(Tween.Forever);
    }

    private void StillHand()
    {
        // The position shake runs on the rect and the roll on its transform, so both are stopped.
        // They loop forever and may stop at any angle, hence the pose is restored afterwards.
        Tween.StopAll(_instructionsPanelHand);
        Tween.StopAll(_instructionsPanelHand.Transform);
        (_instructionsPanelHand.AnchoredPosition, _instructionsPanelHand.Transform.LocalRotation) = handAtRest;
    }

    private void FlashGauge()
    {
        if (_tapSliderFillImage is not { } fill)
            return;
        // Ends a flash still under way, so that quick taps do not leave two tweens changing one
        // colour.
        Tween.StopAll(fill);
        fill.TweenColor(new Color(0, 1, 0), 0.05f).OnComplete(() => fill.TweenColor(Color.White, 0.05f));
    }

    private void FlashTapLabel()
    {
        _tapFeedbackTextRect.Transform.LocalEuler = new Vector3(0, 0, Rng.Range(-15, 15));
        _tapFeedbackTextRect.AnchoredPosition = new Vector2(Rng.Range(-200, 100), Rng.Range(-200, 200));
        // Without this, a tap 0.2 seconds after another would lose its label after 0.05 seconds,
        // when the earlier tap's hiding fell due.
        _tapFeedbackTween?.Stop();
        _tapFeedbackTextRect.SceneObject.SetActive(true);
        _tapFeedbackTween = Tween.After(this, 0.25f, HideTapLabel);
    }

    private void HideTapLabel() => _tapFeedbackTextRect.SceneObject.SetActive(false);

    private void HideCoinBursts()
    {
        _coinEffectCanvas.Enabled = false;
        foreach (var burst in _coinParticles)
            burst.SceneObject.SetActive(false);
    }

    private sealed class Events
    {
        public OnTapEventHandler? Tapped;
    }
}
