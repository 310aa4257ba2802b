using System.Collections.Concurrent;

namespace Ombrasel.Engine;

/// <summary>Makes whatever is awaited during a frame resume on the main loop, early in a later frame.</summary>
internal sealed class MainLoopContext : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue(() => callback(state));

    public void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            Log.Guard(work);
    }

    public Visit Enter()
    {
        var visit = new Visit(Current);
        SetSynchronizationContext(this);
        return visit;
    }

    internal readonly struct Visit(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
