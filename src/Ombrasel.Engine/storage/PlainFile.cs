using System.Runtime.InteropServices;

namespace Ombrasel.Engine;

/// <summary>
/// Opens only what is a plain file after its links. A named pipe holds up its opening until a writer comes, and a
/// device has a length of 0 and perhaps no end, so the path is looked at before it is opened.
/// </summary>
public static partial class PlainFile
{
    private const int WorkingFolder = -100;
    private const uint TypeWanted = 0x1;

    /// <summary>Opens the file for reading.</summary>
    /// <exception cref="IOException">It is no plain file, or cannot be opened.</exception>
    public static FileStream Open(string path) => KindOtherThanPlain(path) is { } kind
        ? throw new IOException($"{path} is {kind}, not a plain file.")
        : File.OpenRead(path);

    /// <summary>
    /// What the path leads to in a few words when that is no plain file, such as "a named pipe"; null for a plain file,
    /// and for a path that cannot be looked at, whose opening then tells why.
    /// </summary>
    public static string? KindOtherThanPlain(string path)
    {
        if (Directory.Exists(path))
            return "a folder";
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            if (Look(WorkingFolder, path, 0, TypeWanted, out var status) != 0 || (status.Mask & TypeWanted) == 0)
                return null;
            return (status.Mode & 0xF000) switch
            {
                0x8000 => null,
                0x4000 => "a folder",
                0x1000 => "a named pipe",
                0x2000 => "a character device",
                0x6000 => "a block device",
                0xC000 => "a socket",
                _ => "of an unknown kind",
            };
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The system's record of a file, which has the same layout on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Status
    {
        [FieldOffset(0)] public uint Mask;
        [FieldOffset(28)] public ushort Mode;
    }

    /// <summary>Follows links, as the opening would.</summary>
    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Look(int folder, string path, int flags, uint wanted, out Status status);
}
