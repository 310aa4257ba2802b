/*
 * Drives the ad mediation service through one banner and one rewarded advert. Creation hands over
 * the key and user, initialises the service, then creates the banner and asks for the first
 * rewarded advert. From there the service's events keep an advert in stock: a failed load is tried
 * again after a growing delay, while a closed advert or a failed showing asks for the next at
 * once. ShowRewardAd keeps its caller's action, which runs when the reward event arrives.
 */
namespace Ombrasel.Game;

/// <summary>Holds the banner and keeps one rewarded advert loaded.</summary>
public sealed class ZelvornAdvertising : Singleton<ZelvornAdvertising>
{
    /// <summary>
    /// Caps the exponent of the retry delay, not the number of retries.
    /// </summary>
    private const int MostRetryDoublings = 6;

    public string bannerIdAndroid = "5e0b7c91d24fa683";
    public string rewardAdIdAndroid = "9d41e6a0b7c3f258";
    public string bannerIdiOS = "2f8a6d03e9b15c47";
    public string rewardAdIdiOS = "7c2e59b1f04ad836";

    private string bannerAdUnitId = "";
    private string adUnitId = "";
    private Action? _onRewarded;
    /// <summary>
    /// Load failures in a row; a successful load sets it back to zero.
    /// </summary>
    private int retryAttempt;

    private static IAdMediation Ads => Services.Current.Ads;

    public void ShowBanner() => Ads.ShowBanner(bannerAdUnitId);

    public void HideBanner() => Ads.HideBanner(bannerAdUnitId);

    /// <summary>Does nothing when no advert is ready. <paramref name="onFail"/> is never called.</summary>
    public void ShowRewardAd(Action? onRewarded, Action? onFail = null)
    {
        if (!Ads.IsRewardedReady(adUnitId))
            return;
        // Stored before the showing, so that the reward event finds this caller's action. A null
        // replaces the former caller's action too, so that one cannot run again.
        _onRewarded = onRewarded;
        GC.Collect();
        Ads.ShowRewarded(adUnitId);
    }

    public void LoadRewardedAd() => Ads.LoadRewarded(adUnitId);

    protected override void OnCreate()
    {
        var settings = AdSettings.Load();
        Ads.On(AdEvent.Initialized, static () => { });
        Ads.SetKey(settings.sdkKey);
        Ads.SetUser(settings.userId);
        Ads.Initialize();
        SetUpBanner();
        SetUpRewardedAd();
    }

    private void SetUpBanner()
    {
        bannerAdUnitId = bannerIdAndroid;
        Ads.CreateBanner(bannerAdUnitId);
        Ads.SetBannerBackground(bannerAdUnitId, Color.Black);
        Ads.On(AdEvent.BannerLoaded, OnBannerAdLoadedEvent);
        Ads.On(AdEvent.BannerLoadFailed, OnBannerAdLoadFailedEvent);
        Ads.On(AdEvent.BannerClicked, OnBannerAdClickedEvent);
        Ads.On(AdEvent.BannerPaid, OnBannerAdRevenuePaidEvent);
        Ads.On(AdEvent.BannerExpanded, OnBannerAdExpandedEvent);
        Ads.On(AdEvent.BannerCollapsed, OnBannerAdCollapsedEvent);
    }

    private void SetUpRewardedAd()
    {
        // The handlers are in place before the first load is requested, so that its outcome, good
        // or bad, reaches them.
        Ads.On(AdEvent.RewardedLoaded, OnRewardedAdLoadedEvent);
        Ads.On(AdEvent.RewardedLoadFailed, OnRewardedAdLoadFailedEvent);
        Ads.On(AdEvent.RewardedShown, OnRewardedAdDisplayedEvent);
        Ads.On(AdEvent.RewardedClicked, OnRewardedAdClickedEvent);
        Ads.On(AdEvent.RewardedPaid, OnRewardedAdRevenuePaidEvent);
        Ads.On(AdEvent.RewardedHidden, OnRewardedAdHiddenEvent);
        Ads.On(AdEvent.RewardedShowFailed, OnRewardedAdFailedToDisplayEvent);
        Ads.On(AdEvent.RewardEarned, OnRewardedAdReceivedRewardEvent);
        adUnitId = rewardAdIdAndroid;
        LoadRewardedAd();
    }

    private void OnRewardedAdLoadedEvent() => retryAttempt = 0;

    /// <summary>
    /// The count rises before the shift: the first failure waits 1 &lt;&lt; 1 = 2, the second 4,
    /// the sixth 64, and later ones stay at 64.
    /// </summary>
    private void OnRewardedAdLoadFailedEvent() =>
        CallAfter(1 << Math.Min(MostRetryDoublings, ++retryAttempt), LoadRewardedAd);

    private void OnRewardedAdFailedToDisplayEvent() => LoadRewardedAd();

    private void OnRewardedAdHiddenEvent()
    {
        Log.Info("OnRewardedAdHiddenEvent called");
        LoadRewardedAd();
    }

    /// <summary>
    /// Runs on the reward event, not on hiding, so closing the advert does not by itself grant
    /// anything.
    /// </summary>
    private void OnRewardedAdReceivedRewardEvent() => _onRewarded?.Invoke();

    // The game has no use for the network's other news.
    private static void OnBannerAdLoadedEvent() { }
    private static void OnBannerAdLoadFailedEvent() { }
    private static void OnBannerAdClickedEvent() { }
    private static void OnBannerAdRevenuePaidEvent() { }
    private static void OnBannerAdExpandedEvent() { }
    private static void OnBannerAdCollapsedEvent() { }
    private static void OnRewardedAdDisplayedEvent() { }
    private static void OnRewardedAdClickedEvent() { }
    private static void OnRewardedAdRevenuePaidEvent() { }
}
