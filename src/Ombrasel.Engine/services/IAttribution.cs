/*
 * The local service appends each event to the analytics file as soon as it is sent, under the
 * service name "attribution".
 */
namespace Ombrasel.Engine;

/// <summary>An attribution service's in-app events.</summary>
public interface IAttribution
{
    void SendEvent(string name, EventParameters parameters);
}

internal sealed class LocalAttribution : IAttribution
{
    public void SendEvent(string name, EventParameters parameters) =>
        AnalyticsFile.Append("attribution", name, parameters);
}
