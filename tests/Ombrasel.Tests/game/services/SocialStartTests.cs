/*
 * Follows an SDK whose start takes a while, through a pause and a return. The fake collects the
 * completion callbacks, and the test calls them in reverse order.
 */
namespace Ombrasel.Tests;

public sealed class SocialStartTests : Sandbox
{
    [Fact]
    public void Every_return_reports_the_activation_but_only_the_first_start_sets_the_flag()
    {
        var sdk = new SlowSdk();
        Services.Current.Social = sdk;
        Add(new SocialSdkIntegration());
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        // The return found the SDK not yet initialized and asked for a second start.
        Assert.Equal((2, 0), (sdk.Starts.Count, sdk.Activations));

        sdk.IsInitialized = true;
        sdk.Starts[1]();
        // The second start's completion reports an activation but leaves the flag alone.
        Assert.Equal((1, false), (sdk.Activations, SocialSdkIntegration.IsInitialized));

        sdk.Starts[0]();
        Runtime.SetPaused(false);
        // Once initialized, a return reports directly, without a third start.
        Assert.Equal((2, 3, true), (sdk.Starts.Count, sdk.Activations, SocialSdkIntegration.IsInitialized));
    }

    private sealed class SlowSdk : ISocialSdk
    {
        public List<Action> Starts { get; } = [];
        public int Activations { get; private set; }
        public bool IsInitialized { get; set; }

        public void Initialize(Action completed) => Starts.Add(completed);

        public void ReportActivation() => Activations++;

        public void SendEvent(string name, EventParameters parameters) { }
    }
}
