using System.Text;

namespace Ombrasel.Engine;

/// <summary>Whole text files. A failure is one error line that names the file.</summary>
public static class Files
{
    /// <summary>The file's text, or null when it cannot be read.</summary>
    public static string? Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Cannot read {path}: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Replaces the file, creating its folder. A kill at any moment leaves the old text or the new, and a failure
    /// leaves the old text alone.
    /// </summary>
    /// <param name="report">Hears a failure in place of the log.</param>
    public static bool Write(string path, string text, Action<Exception>? report = null)
    {
        var draft = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var file = File.Create(draft))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            // A full disk leaves a draft with nothing in it, which nothing would ever clear away.
            TryDelete(draft);
            if (report is null)
                Log.Error($"Cannot write {path}: {exception.Message}");
            else
                report(exception);
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            // What could not be written can often not be deleted either; the write's own error says enough.
        }
    }

    public static bool IsFileError(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;
}
