namespace Ombrasel.Desktop;

/// <summary>Keeps a second game off a data folder, where each would save over the other's progress.</summary>
internal static class DataFolderLock
{
    /// <summary>False when another copy holds the folder. The system frees the lock of a killed copy.</summary>
    /// <param name="taken">Null also for a folder that cannot be written, which the engine reports.</param>
    public static bool TryTake(string folder, out IDisposable? taken)
    {
        var path = Path.Combine(folder, "game.lock");
        taken = null;
        try
        {
            Directory.CreateDirectory(folder);

            // The game removes its lock as it closes, so a pipe there is none of its locks.
            Files.RemovePipe(path);
            taken = new FileStream(
                path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None, bufferSize: 0, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception exception) when (Files.IsFileError(exception))
        {
            return !(exception is IOException && File.Exists(path));
        }
    }
}
