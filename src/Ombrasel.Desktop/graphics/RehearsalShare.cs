namespace Ombrasel.Desktop;

/// <summary>
/// The rehearsals, shared out among helpers with contexts of their own. The game's context goes through them in order
/// after the helpers, and then finds what each needs in the driver's shader cache instead of compiling it.
/// </summary>
internal sealed class RehearsalShare(int count, int helpers)
{
    private readonly ManualResetEventSlim[] done = [.. Enumerable.Range(0, count).Select(_ => new ManualResetEventSlim())];
    private int taken;
    private volatile bool abandoned = helpers == 0;

    /// <summary>The next rehearsal for a helper; past the last when there are none left.</summary>
    public int Take() => Interlocked.Increment(ref taken) - 1;

    public void Finished(int rehearsal) => done[rehearsal].Set();

    /// <summary>A helper has failed: the game's context does the rest itself, as it would without helpers.</summary>
    public void Abandon()
    {
        abandoned = true;
        foreach (var rehearsal in done)
            rehearsal.Set();
    }

    public bool IsDone(int rehearsal) => abandoned || done[rehearsal].IsSet;

    /// <summary>False when stopped first.</summary>
    public bool WaitFor(int rehearsal, CancellationToken stop)
    {
        try
        {
            return abandoned || done[rehearsal].Wait(Timeout.Infinite, stop);
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }
}
