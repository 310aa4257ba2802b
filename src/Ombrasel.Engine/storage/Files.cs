using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Ombrasel.Engine;

/// <summary>What a path leads to, once its links are followed.</summary>
public enum FileKind { None, Plain, Folder, Pipe, Device, Other }

/// <summary>Whole text files. A failure is one error line that names the file.</summary>
public static partial class Files
{
    /// <summary>The file's text, or null when it cannot be read or is no plain file.</summary>
    public static string? Read(string path)
    {
        if (KindOtherThanPlain(path) is { } kind)
        {
            Log.Error($"Cannot read {path}: it is {kind}, not a plain file.");
            return null;
        }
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
    /// The text of a plain file of at most <paramref name="largest"/> bytes. A pipe or a device is not opened: the
    /// one waits for a writer that may never come, the other may never end.
    /// </summary>
    /// <exception cref="IOException">It cannot be read, is no plain file, or is larger.</exception>
    public static string ReadPlain(string path, int largest)
    {
        if (KindOtherThanPlain(path) is { } kind)
            throw new IOException($"It is {kind}, not a plain file.");
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (file.Length > largest)
            throw new IOException(string.Create(CultureInfo.InvariantCulture,
                $"It holds {file.Length} bytes; at most {largest} are read."));
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true)
            .ReadToEnd();
    }

    /// <summary>Opens a plain file for reading; a pipe or a device is not opened, as with <see cref="ReadPlain"/>.</summary>
    /// <exception cref="IOException">It is no plain file, or cannot be opened.</exception>
    public static FileStream OpenPlain(string path) => KindOtherThanPlain(path) is { } kind
        ? throw new IOException($"{path} is {kind}, not a plain file.")
        : File.OpenRead(path);

    /// <summary>
    /// What the path leads to. Where the system does not tell, whatever is not a folder counts as a plain file.
    /// </summary>
    public static FileKind Kind(string path)
    {
        if (OperatingSystem.IsLinux() && !path.Contains('\0') && LinuxKind(path) is { } kind)
            return kind;
        return File.Exists(path) ? FileKind.Plain : Directory.Exists(path) ? FileKind.Folder : FileKind.None;
    }

    /// <summary>
    /// Takes a link or a named pipe away from where a file is about to be opened for writing, or a lock taken: a link
    /// would lead the write into a file that is not the game's, and opening a pipe waits until something opens its
    /// other end, which holds up the game for good. A link goes, never what it leads to.
    /// </summary>
    /// <returns>A line that says what was taken away, or null when it was a plain file or nothing.</returns>
    /// <exception cref="IOException">It cannot be taken away.</exception>
    public static string? ClearForWriting(string path)
    {
        var said = new FileInfo(path).LinkTarget is { } target
            ? $"{path} was a link to {target}, which would have the game write into another file; a plain file "
                + "takes its place."
            : Kind(path) is FileKind.Pipe
                ? $"{path} was a named pipe, which would hold up the game; a plain file takes its place."
                : null;
        if (said is not null)
            File.Delete(path);
        return said;
    }

    /// <summary>
    /// Replaces the file, creating its folder. A kill at any moment leaves the old text or the new, and a failure
    /// leaves the old text alone. The draft is always a file of the write's own making: whatever stood in its place
    /// goes first, since a link there would lead the text into another file, or into nothing.
    /// </summary>
    /// <param name="report">Hears a failure in place of the log.</param>
    public static bool Write(string path, string text, Action<Exception>? report = null) =>
        Write(path, Encoding.UTF8.GetBytes(text), report);

    /// <summary>Replaces the file with text that is already encoded, in the same way.</summary>
    public static bool Write(string path, ReadOnlySpan<byte> bytes, Action<Exception>? report = null)
    {
        var draft = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            TakeAway(draft);

            // Made new, never opened: should anything take the draft's place meanwhile, the write fails.
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, 0))
            {
                file.Write(bytes);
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

    /// <summary>
    /// Takes away a file, a link (never what it leads to), a pipe, a device's node or an empty folder. A folder that
    /// holds anything stays: what is in it is nobody's draft.
    /// </summary>
    private static void TakeAway(string path)
    {
        if (new DirectoryInfo(path) is not { Exists: true, LinkTarget: null } folder)
            File.Delete(path);
        else if (folder.EnumerateFileSystemInfos().Any())
            throw new IOException($"{path} is a folder that holds files, in the place of the draft.");
        else
            folder.Delete();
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

    /// <summary>What the path leads to in a few words, such as "a named pipe"; null for a plain file or none.</summary>
    private static string? KindOtherThanPlain(string path) => Kind(path) switch
    {
        FileKind.Plain or FileKind.None => null,
        FileKind.Folder => "a folder",
        FileKind.Pipe => "a named pipe",
        FileKind.Device => "a device",
        _ => "a socket or the like",
    };

    /// <summary>The kind that the system states, or null when it cannot say.</summary>
    private static FileKind? LinuxKind(string path)
    {
        const int CurrentFolder = -100, FollowLinks = 0;
        const uint TypeOnly = 1;

        // The record's layout is the same on every processor; the type is in the top bits of its mode.
        var status = new byte[256];
        try
        {
            if (StatusOf(CurrentFolder, path, FollowLinks, TypeOnly, status) != 0)
                return null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        return (BitConverter.ToUInt16(status, 28) & 0xF000) switch
        {
            0x8000 => FileKind.Plain,
            0x4000 => FileKind.Folder,
            0x1000 => FileKind.Pipe,
            0x2000 or 0x6000 => FileKind.Device,
            _ => FileKind.Other,
        };
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatusOf(int folder, string path, int flags, uint mask, [Out] byte[] status);
}
