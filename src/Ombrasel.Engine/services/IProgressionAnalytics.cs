/*
 * The local service logs its start and appends each event to the analytics file at once, under one
 * shared service name. Nothing is queued, and sending does not depend on Initialize.
 */
namespace Ombrasel.Engine;

public enum ProgressionStatus { Complete, Fail }

/// <summary>A game-analytics service that follows how far players get.</summary>
public interface IProgressionAnalytics
{
    void Initialize();

    /// <param name="details">Up to two texts that narrow the step down.</param>
    void SendProgression(ProgressionStatus status, string step, params ReadOnlySpan<string> details);

    void SendDesignEvent(string id);
}

internal sealed class LocalProgressionAnalytics : IProgressionAnalytics
{
    private const string Service = "progression";

    public void Initialize() => Log.Info("Progression analytics: ready");

    public void SendProgression(ProgressionStatus status, string step, params ReadOnlySpan<string> details)
    {
        var parameters = new EventParameters { ["status"] = status.ToString() };
        // Keys count from 1: the details "cave" and "boss" become detail1 and detail2, after
        // status. Without details, status stands alone.
        for (var i = 0; i < details.Length; i++)
            parameters[$"detail{i + 1}"] = details[i];
        AnalyticsFile.Append(Service, step, parameters);
    }

    public void SendDesignEvent(string id) => AnalyticsFile.Append(Service, id, []);
}
