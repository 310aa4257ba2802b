namespace Ombrasel.Desktop;

/// <summary>
/// The rehearsals, shared out among helpers with contexts of their own, who take them from the first on. While the
/// game's context waits for its first frame, it helps too, taking some of the last ones from the last back; then it
/// goes through them all in order, after the helpers, and finds what they compiled in the driver's shader cache.
/// </summary>
/// <param name="quickLast">How many of the last ones the game's context may take: quick ones, since its first frame
/// waits for the one in hand.</param>
internal sealed class RehearsalShare(int count, int helpers, int quickLast)
{
    private readonly ManualResetEventSlim[] done = [.. Enumerable.Range(0, count).Select(_ => new ManualResetEventSlim())];
    private readonly Lock taking = new();
    private int taken, left = count;
    private volatile bool abandoned = helpers == 0;

    /// <summary>The next rehearsal for a helper; past the last when there are none left.</summary>
    public int Take()
    {
        lock (taking)
            return taken < left ? taken++ : done.Length;
    }

    /// <summary>The last rehearsal that nobody has taken, for the game's context; -1 when it may take none.</summary>
    public int TakeLast()
    {
        lock (taking)
            return !abandoned && left > taken && left > done.Length - quickLast ? --left : -1;
    }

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
