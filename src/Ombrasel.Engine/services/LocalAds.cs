/*
 * Answers a request by raising its event within the same call, with no wait for a network or a
 * later frame. A handler must therefore be registered through On before the call whose event it
 * awaits.
 */
namespace Ombrasel.Engine;

/// <summary>An advert network with house adverts only.</summary>
internal sealed class LocalAds : IAdMediation
{
    private readonly Dictionary<AdEvent, Action> handlers = [];
    private readonly HashSet<string> loaded = [];

    public void On(AdEvent happening, Action handler) => handlers[happening] = handler;

    // House adverts need no account.
    public void SetKey(string key) { }

    public void SetUser(string userId) { }

    public void Initialize() => Raise(AdEvent.Initialized);

    public void CreateBanner(string unit, BannerPosition position) => Raise(AdEvent.BannerLoaded);

    public void SetBannerBackground(string unit, Color color) { }

    public void ShowBanner(string unit) { }

    public void HideBanner(string unit) { }

    public void LoadRewarded(string unit)
    {
        // Recorded before the event is raised, so that a RewardedLoaded handler that asks
        // IsRewardedReady gets true.
        loaded.Add(unit);
        Raise(AdEvent.RewardedLoaded);
    }

    public bool IsRewardedReady(string unit) => loaded.Contains(unit);

    public void ShowRewarded(string unit) => Raise(AdEvent.RewardedShowFailed);

    private void Raise(AdEvent happening) => Log.Guard(handlers.GetValueOrDefault(happening));
}
