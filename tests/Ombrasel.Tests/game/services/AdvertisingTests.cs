/*
 * Runs the advert component against the built-in network and against a fake one, covering rewards,
 * the banner, retries after failed loads and the handling of the key. An advert is requested with
 * a callback, time passes, and the close button decides whether the callback runs. The settings
 * resource is written in the constructor, before a test adds the component or loads the settings.
 */
namespace Ombrasel.Tests;

public sealed class AdvertisingTests : Sandbox
{
    public AdvertisingTests() => WriteResource("AdSettings.json", """{ "sdkKey": "shipped-key" }""");

    [Fact]
    public void Only_a_watched_advert_rewards_and_nothing_beneath_it_takes_a_click()
    {
        var (clicksBeneath, rewards) = (0, new List<string>());
        Add(new Canvas()).AddUi("Beneath", new Button { Clicked = () => clicksBeneath++ });
        var ads = Add(new ZelvornAdvertising());

        ads.ShowRewardAd(() => rewards.Add("closed early"));
        // Closing after 2.8 seconds earns nothing, whereas 3.1 seconds further down is long
        // enough.
        Run(2.8f);
        Click(Screen.Size / 2, times: 2);
        DoubleClickClose();

        ads.ShowRewardAd(() => rewards.Add("watched"));
        // The first advert is still open here, so this request must neither show another nor
        // reward later.
        ads.ShowRewardAd(() => rewards.Add("none was ready"));
        // The advert has to keep counting although game time stands still.
        Time.Scale = 0;
        Run(3.1f);
        // The second click of the pair must not reward again or fall through to the button
        // beneath.
        DoubleClickClose();

        Assert.Equal(["watched"], rewards);
        Assert.Equal(0, clicksBeneath);
        Assert.Null(Canvas.FindShown("CloseAdvert"));
    }

    [Fact]
    public void A_new_scene_inherits_neither_the_banner_nor_the_last_reward()
    {
        var rewards = new List<string>();
        foreach (var visit in (string[])["first", "second"])
        {
            Load(scene => scene.Add("Ads").Add<ZelvornAdvertising>());
            // On the second visit this shows that the banner of the first scene is gone.
            Assert.Null(Canvas.FindShown("Banner"));
            ZelvornAdvertising.Instance!.ShowBanner();
            Assert.Equal(new Vector2(540, 50), Canvas.FindShown("Banner")!.ScreenBounds.Max);
            ZelvornAdvertising.Instance.ShowRewardAd(() => rewards.Add(visit));
            Run(3.1f);
            DoubleClickClose();
        }

        // A callback left over from the first visit would add "first" again.
        Assert.Equal(["first", "second"], rewards);
    }

    [Fact]
    public void Failed_loads_are_retried_ever_later_until_one_succeeds()
    {
        var network = new EmptyNetwork();
        // Set before the component is added, because the handlers used below must be registered
        // with this network.
        Services.Current.Ads = network;
        FrameTime = 0.1f;
        Add(new ZelvornAdvertising());
        // Reports a failed load and measures the time until the next attempt, rounded to whole
        // seconds because frames last 0.1.
        int SecondsToRetry()
        {
            var (loads, failedAt) = (network.Loads, Time.Now);
            network.Handlers[AdEvent.RewardedLoadFailed]();
            RunUntil(() => network.Loads > loads);
            return (int)MathF.Round(Time.Now - failedAt);
        }

        // The wait doubles from 2 and stays at 64. After a successful load it starts at 2 again.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToRetry()).ToList());
        network.Handlers[AdEvent.RewardedLoaded]();
        Assert.Equal(2, SecondsToRetry());
    }

    [Fact]
    public void The_key_never_reaches_the_log_even_from_a_damaged_file()
    {
        Assert.Equal("shipped-key", AdSettings.Load().sdkKey);

        // The missing quotes make this invalid JSON. The error has to name the settings without
        // quoting their content.
        WriteResource("AdSettings.json", """{ "sdkKey": the-shipped-key }""");
        Add(new ZelvornAdvertising());

        Assert.Contains("AdSettings", Assert.Single(TakeErrors()));
        Assert.DoesNotContain(Lines, line => line.Contains("shipped-key"));
    }

    [Fact]
    public void A_deployment_can_override_the_key()
    {
        var options = Runtime.Options with { Setting = name => name == "OMBRASEL_AD_SDK_KEY" ? "own-key" : null };
        // The running runtime is disposed before another is created with the changed options.
        Runtime.Dispose();
        using var deployed = new Runtime(options);

        Assert.Equal("own-key", AdSettings.Load().sdkKey);
    }

    private void DoubleClickClose() => Click(Canvas.FindShown("CloseAdvert")!.ScreenPosition, times: 2);

    /// <summary>
    /// Never has an advert ready, counts the load requests and keeps one handler per event, which
    /// lets a test raise events by hand.
    /// </summary>
    private sealed class EmptyNetwork : IAdMediation
    {
        public Dictionary<AdEvent, Action> Handlers { get; } = [];
        public int Loads { get; private set; }

        public void On(AdEvent happening, Action handler) => Handlers[happening] = handler;
        public void LoadRewarded(string unit) => Loads++;
        public bool IsRewardedReady(string unit) => false;
        public void SetKey(string key) { }
        public void SetUser(string userId) { }
        public void Initialize() { }
        public void CreateBanner(string unit) { }
        public void SetBannerBackground(string unit, Color color) { }
        public void ShowBanner(string unit) { }
        public void HideBanner(string unit) { }
        public void ShowRewarded(string unit) { }
    }
}
