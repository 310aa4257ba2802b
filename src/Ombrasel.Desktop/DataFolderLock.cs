namespace Ombrasel.Desktop;

/// <summary>Keeps a second game off a data folder, where each would save over the other's progress.</summary>
internal static class DataFolderLock
{
    /// <summary>Takes the folder for this copy of the game. The system frees the lock of a killed copy.</summary>
    /// <param name="taken">Null also for a folder that cannot be written, which the engine reports.</param>
    /// <returns>Null when the game may play on the folder, or why it may not, in one line.</returns>
    public static string? TryTake(string folder, out IDisposable? taken)
    {
        var path = Path.Combine(folder, "game.lock");
        taken = null;
        try
        {
            Directory.CreateDirectory(folder);

            // The game removes its lock as it closes, and its lock is always a plain file: anything else in its
            // place goes where that is safe, or the game would lock it in vain.
            Files.ClearForWriting(path);
            if (Oddity(path) is { } odd)
                return $"{path} is {odd}, not the game's lock. Move it away, or choose another --data-dir.";
            taken = new FileStream(
                path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None, bufferSize: 0, FileOptions.DeleteOnClose);
            return null;
        }
        catch (Exception exception) when (Files.IsFileError(exception))
        {
            // Where not even the lock can be made, nothing can be saved either, so no copy saves over another's.
            if (!Path.Exists(path))
                return null;
            return exception is IOException && Files.Kind(path) is FileKind.Plain
                ? $"The game is already running on {folder}. Close it, or choose another --data-dir."
                : $"Cannot lock {path}: {exception.Message}";
        }
    }

    /// <summary>What stands at the lock's place that is no plain file, once an empty folder there is gone.</summary>
    private static string? Oddity(string path)
    {
        switch (Files.Kind(path))
        {
            case FileKind.Folder:
                try
                {
                    Directory.Delete(path);
                }
                catch (DirectoryNotFoundException)
                {
                    // Another copy, starting at the same moment, took it away first.
                }
                catch (IOException) when (Directory.Exists(path))
                {
                    return "a folder that holds files";
                }
                return null;
            case FileKind.Device:
                return "a device";
            case FileKind.Other:
                return "a socket or the like";
            default:
                return null;
        }
    }
}
