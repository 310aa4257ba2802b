/*
 * The local network logs activations and appends events to the analytics file, whether or not
 * Initialize has been called.
 */
namespace Ombrasel.Engine;

/// <summary>A social network's app events.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    void Initialize(Action completed);

    void ReportActivation();

    void SendEvent(string name, EventParameters parameters);
}

internal sealed class LocalSocialSdk : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed)
    {
        // Set before the callback, which runs inside this call, so that code in it already finds
        // IsInitialized true.
        IsInitialized = true;
        completed();
    }

    public void ReportActivation() => Log.Info("Social: the app is active");

    public void SendEvent(string name, EventParameters parameters) => AnalyticsFile.Append("social", name, parameters);
}
