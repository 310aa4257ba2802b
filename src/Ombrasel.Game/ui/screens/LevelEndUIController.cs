namespace Ombrasel.Game;

/// <summary>
/// Counts up a finished level's coins and offers to double them. It alone pays them out, once, by whichever way the
/// player leaves the level.
/// </summary>
public sealed class LevelEndUIController : BaseUI
{
    public const int AddMultiplier = 2;

    public Camera _characterProjectionCamera = null!;
    public RawImagePreserveAspect _rawImagePreserveAspect = null!;
    public UiRect _resultRect = null!;
    public UiRect _infoRect = null!;
    public UiRect _buttonWatchAdRect = null!;
    public UiRect _buttonNoThanksRect = null!;
    public Button _buttonWatchAd = null!;
    public Button _buttonNoThanks = null!;
    public Label _levelText = null!;
    public Label _collectedCoinText = null!;
    public Label _watchAdText = null!;
    public UiParticles _particleCoins = null!;
    public UiParticles _particleCoinsRewardedAd = null!;
    public CollectibleManager? _collectibleManager;
    public Action? onOpened, onPaid;

    private PlayerStats _playerStats = null!;
    private Payout payout;
    private int? doubledCoins;
    private int advertBonus;

    private enum Payout
    {
        None,
        Owed,
        Chosen,

        /// <summary>Paid at the plain rate before the choice, whose advert can still add the rest.</summary>
        PaidAhead,
        Paid,
    }

    public override CanvasType CanvasType => CanvasType.LevelEnd;

    private int Collected => _playerStats.CollectedCoinsInLevel;
    private UiRect[] PoppingRects => [_resultRect, _infoRect, _buttonNoThanksRect, _buttonWatchAdRect];

    public override void Open()
    {
        OnLevelEnd();
        _levelText.Text = FormattableString.Invariant($"LEVEL {LevelManager.Required._globalLevel + 1} COMPLETED");
        _watchAdText.ShowNumber(Collected * AddMultiplier);
        _collectedCoinText.ShowNumber(0);
        _characterProjectionCamera.Enabled = true;
        foreach (var rect in PoppingRects)
            rect.Transform.LocalScale = Vector3.Zero;
        Tween.After(this, 0.2f, PopIn);
        base.Open();
        _rawImagePreserveAspect.SizeToParent();
        onOpened?.Invoke();
    }

    public override void Close()
    {
        base.Close();
        _characterProjectionCamera.Enabled = false;
    }

    public void OnClickWatchAd()
    {
        if (payout is not (Payout.Owed or Payout.PaidAhead))
            return;
        advertBonus = Collected * (AddMultiplier - 1);
        ZelvornAdvertising.Instance?.ShowRewardAd(OnRewardedAdSuccess);
    }

    public void OnClickNoThanks()
    {
        if (payout == Payout.Owed)
            PayAndMoveOn();
    }

    /// <summary>Pays what is owed at once, at the rate chosen or else the plain one.</summary>
    public void PayNow()
    {
        if (payout is not (Payout.Owed or Payout.Chosen))
            return;
        var chosen = payout == Payout.Chosen;
        Pay();
        if (!chosen)
            payout = Payout.PaidAhead;
    }

    protected override void OnEnable()
    {
        GameInstanceManager.OnLevelEndEvent += OnLevelEnd;
        GameInstanceManager.OnGoToNextLevelEvent += Settle;
        GameInstanceManager.OnLevelRestartEvent += Settle;
    }

    protected override void OnFirstFrame() => _playerStats = PlayerManager.Required.playerStats;

    protected override void OnDisable()
    {
        GameInstanceManager.OnLevelEndEvent -= OnLevelEnd;
        GameInstanceManager.OnGoToNextLevelEvent -= Settle;
        GameInstanceManager.OnLevelRestartEvent -= Settle;
    }

    // Owed from the finish line on: the disk minigame's reward sequence can lead on before this screen has opened.
    private void OnLevelEnd()
    {
        if (payout == Payout.None)
            payout = Payout.Owed;
    }

    private void PopIn()
    {
        Pop(_resultRect, duration: 2, delay: 0);
        Tween.Count(this, 0, Collected, 0.5f, _collectedCoinText.ShowNumber).WithDelay(1);
        Pop(_infoRect, duration: 2, delay: 0.5f);
        Pop(_buttonWatchAdRect, duration: 1, delay: 1);
        Pop(_buttonNoThanksRect, duration: 1, delay: 2);
        AllowChoice(payout == Payout.Owed);

        static void Pop(UiRect rect, float duration, float delay) =>
            rect.Transform.TweenScale(1, duration).WithEase(Ease.OutBack).WithDelay(delay);
    }

    private void OnRewardedAdSuccess()
    {
        VibrationServiceManager.Play(HapticType.LightImpact);
        if (payout == Payout.Owed)
        {
            doubledCoins = Collected * AddMultiplier;
            _particleCoinsRewardedAd.ShowAndPlay();
            ShowDoubled(doubledCoins.Value);
            PayAndMoveOn();
        }
        else if (advertBonus > 0)
        {
            // The level moved on, at the plain rate, while the advert was playing.
            _playerStats.AddCoins(advertBonus, true);
        }
        advertBonus = 0;
    }

    /// <summary>The card counts on to what the advert earned, and the offer, spent, goes.</summary>
    private void ShowDoubled(int doubled)
    {
        Tween.Count(this, Collected, doubled, 0.5f, _collectedCoinText.ShowNumber);
        Tween.StopAll(_buttonWatchAdRect.Transform);
        _buttonWatchAdRect.Transform.TweenScale(0, 0.3f).WithEase(Ease.InBack);
    }

    private void PayAndMoveOn()
    {
        // Paid before the level moves on, the coins must not reach the disk before the level does.
        PlayerPrefsManager.Instance.HoldUntilLevelLeft();
        payout = Payout.Chosen;
        AllowChoice(false);
        _particleCoins.ShowAndPlay();
        Tween.After(this, 1.5f, Pay);
        Tween.After(this, 2, () =>
        {
            Settle();
            Flow.OnClickNextLeveLUI();
        });
    }

    private void Pay()
    {
        // A reward that finished the level on the way may have paid already.
        if (payout is Payout.PaidAhead or Payout.Paid)
            return;
        payout = Payout.Paid;
        _playerStats.AddCoins(doubledCoins ?? Collected, true);
        onPaid?.Invoke();
    }

    /// <summary>Pays what is still owed and leaves nothing of this screen running.</summary>
    private void Settle()
    {
        if (payout == Payout.None)
            return;
        Pay();
        (payout, doubledCoins) = (Payout.None, null);

        Tween.StopAll(this);
        foreach (var rect in PoppingRects)
            Tween.StopAll(rect.Transform);
        AllowChoice(false);
        _particleCoinsRewardedAd.Hide();
        _particleCoins.Hide();
        Screens.Close(CanvasType.LevelEnd);
        Screens.Open(CanvasType.MainMenu);
    }

    private void AllowChoice(bool allowed) => _buttonWatchAd.Interactable = _buttonNoThanks.Interactable = allowed;
}
