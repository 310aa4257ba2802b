namespace Ombrasel.Tests;

/// <summary>Counts the times that the save is replaced, as the file system tells it.</summary>
public sealed class SaveWatcher : IDisposable
{
    private const string Mark = "preferences.json.mark";
    private readonly FileSystemWatcher watcher;
    private readonly ManualResetEventSlim marked = new();
    private int replaced;

    public SaveWatcher(string folder)
    {
        watcher = new FileSystemWatcher(folder, "preferences.json*") { EnableRaisingEvents = true };
        watcher.Renamed += (_, change) =>
        {
            if (change.Name == "preferences.json")
                Interlocked.Increment(ref replaced);
        };
        watcher.Created += (_, change) =>
        {
            if (change.Name == Mark)
                marked.Set();
        };
    }

    /// <summary>The replacements so far: the file system tells them in order, before a mark made after them.</summary>
    public int Count()
    {
        var mark = Path.Combine(watcher.Path, Mark);
        marked.Reset();
        File.WriteAllText(mark, "");
        Assert.True(marked.Wait(TimeSpan.FromSeconds(10)));
        File.Delete(mark);
        return Volatile.Read(ref replaced);
    }

    public void Dispose()
    {
        watcher.Dispose();
        marked.Dispose();
    }
}
