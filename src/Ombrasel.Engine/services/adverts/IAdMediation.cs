namespace Ombrasel.Engine;

public enum AdEvent
{
    Initialized,
    BannerLoaded, BannerLoadFailed, BannerClicked, BannerPaid, BannerExpanded, BannerCollapsed,
    RewardedLoaded, RewardedLoadFailed, RewardedShown, RewardedClicked, RewardedPaid, RewardedHidden,
    RewardedShowFailed, RewardEarned,
}

/// <summary>An advert network: a banner and rewarded adverts, each known by its unit's identifier.</summary>
public interface IAdMediation
{
    /// <summary>Sets the event's one handler, in place of any earlier one. It is called on the main loop.</summary>
    void On(AdEvent happening, Action handler);

    void SetKey(string key);

    void SetUser(string userId);

    void Initialize();

    /// <summary>The banner is centred at the bottom. It starts hidden, and lasts as long as the scene.</summary>
    void CreateBanner(string unit);

    void SetBannerBackground(string unit, Color color);

    void ShowBanner(string unit);

    void HideBanner(string unit);

    void LoadRewarded(string unit);

    bool IsRewardedReady(string unit);

    void ShowRewarded(string unit);
}
