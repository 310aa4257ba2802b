/*
 * Answers every request at once and on the spot: Initialize, CreateBanner and LoadRewarded raise
 * their event before they return, so On must set a handler before the call it is to hear. A
 * rewarded unit is marked by LoadRewarded, uses up its mark in ShowRewarded, and ends when the
 * RewardedAdvert calls OnClosed. Banners are kept by unit and looked up through IfAlive, so a
 * destroyed one counts as absent.
 */
namespace Ombrasel.Engine;

/// <summary>An advert network with house adverts only.</summary>
internal sealed class LocalAds : IAdMediation
{
    private readonly Dictionary<AdEvent, Action> handlers = [];
    private readonly HashSet<string> loaded = [];
    private readonly Dictionary<string, AdvertBanner> banners = [];
    private RewardedAdvert? showing;

    private static HouseAdvert Advert => Services.Current.HouseAdvert;

    /// <summary>
    /// Keeps one handler for an event: a second call replaces the first.
    /// </summary>
    public void On(AdEvent happening, Action handler) => handlers[happening] = handler;

    // House adverts need no account.
    public void SetKey(string key) { }

    public void SetUser(string userId) { }

    public void Initialize() => Raise(AdEvent.Initialized);

    public void CreateBanner(string unit)
    {
        // The old banner goes first, since the next line overwrites the only reference to it.
        Banner(unit)?.SceneObject.Destroy();
        banners[unit] = World.Add("AdvertBanner").Add(new AdvertBanner(Advert, () => Raise(AdEvent.BannerClicked)));
        Raise(AdEvent.BannerLoaded);
    }

    public void SetBannerBackground(string unit, Color color) => Banner(unit)?.Background = color;

    public void ShowBanner(string unit) => Banner(unit)?.Show(true);

    public void HideBanner(string unit) => Banner(unit)?.Show(false);

    public void LoadRewarded(string unit)
    {
        loaded.Add(unit);
        Raise(AdEvent.RewardedLoaded);
    }

    /// <summary>
    /// One advert shows at a time, so a loaded unit is not ready while another unit's advert is up.
    /// </summary>
    public bool IsRewardedReady(string unit) => loaded.Contains(unit) && showing.IfAlive() is null;

    public void ShowRewarded(string unit)
    {
        if (!IsRewardedReady(unit))
        {
            Raise(AdEvent.RewardedShowFailed);
            return;
        }
        loaded.Remove(unit);
        showing = World.Add("RewardedAdvert").Add(new RewardedAdvert(Advert, OnClosed));
        Raise(AdEvent.RewardedShown);
    }

    private void OnClosed(bool earned)
    {
        // The reward comes before the hiding, so a handler of RewardedHidden can already count on
        // it.
        if (earned)
            Raise(AdEvent.RewardEarned);
        Raise(AdEvent.RewardedHidden);
    }

    private AdvertBanner? Banner(string unit) => banners.GetValueOrDefault(unit).IfAlive();

    private void Raise(AdEvent happening) => Log.Guard(handlers.GetValueOrDefault(happening));
}
