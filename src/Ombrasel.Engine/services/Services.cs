namespace Ombrasel.Engine;

/// <summary>This boot's platform services. Each is local, and sends nothing anywhere, until it is replaced.</summary>
public sealed class Services
{
    public static Services Current => Runtime.Shared<Services>();

    public IAdMediation Ads { get; set; } = new LocalAds();
    public IHaptics Haptics { get; set; } = new LocalHaptics();
    public ISocialSdk Social { get; set; } = new LocalSocialSdk();
    public IAttribution Attribution { get; set; } = new LocalAttribution();
    public IProgressionAnalytics Progression { get; set; } = new LocalProgressionAnalytics();
    public IOnlineServices Online { get; set; } = new LocalOnlineServices();

    /// <summary>What the local advert service shows.</summary>
    public HouseAdvert HouseAdvert { get; set; } = HouseAdvert.Blank;
}
