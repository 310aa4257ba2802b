/*
 * Reports an activation to the SDK on creation and on each return from pause, initialising the SDK
 * first if need be; only the creation path raises the shared flag for which the social analytics
 * coroutines wait.
 */
namespace Ombrasel.Game;

/// <summary>Starts the social network's SDK, and tells it whenever the game comes to the foreground.</summary>
public sealed class SocialSdkIntegration : Component
{
    public static bool IsInitialized => Runtime.Shared<State>().IsInitialized;

    protected override void OnCreate() => Activate(then: () => Runtime.Shared<State>().IsInitialized = true);

    protected override void OnPause(bool paused)
    {
        if (!paused)
            Activate(then: null);
    }

    private static void Activate(Action? then)
    {
        var sdk = Services.Current.Social;
        // With a null action the sum is the report alone; otherwise the flag is raised after the
        // report.
        var report = sdk.ReportActivation + then;
        if (sdk.IsInitialized)
            report();
        else
            sdk.Initialize(report);
    }

    private sealed class State
    {
        public bool IsInitialized;
    }
}
