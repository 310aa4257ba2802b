namespace Ombrasel.Engine;

/// <summary>The engine's online services and their analytics.</summary>
public interface IOnlineServices
{
    /// <exception cref="ConsentCheckException">The player's consent could not be established.</exception>
    Task InitializeAsync();

    /// <summary>Queues a custom event until the next <see cref="Flush"/>.</summary>
    void SendEvent(string name, EventParameters parameters);

    void Flush();
}

/// <summary>The online services could not establish the player's consent.</summary>
public sealed class ConsentCheckException(string message) : Exception(message);

internal sealed class LocalOnlineServices : IOnlineServices
{
    private readonly Queue<(string Name, EventParameters Parameters)> queue = [];

    public Task InitializeAsync() => Task.CompletedTask;

    public void SendEvent(string name, EventParameters parameters) => queue.Enqueue((name, parameters));

    public void Flush()
    {
        while (queue.TryDequeue(out var queued))
            AnalyticsFile.Append("engine", queued.Name, queued.Parameters);
    }
}
