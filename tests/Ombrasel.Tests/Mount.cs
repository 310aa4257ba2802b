using System.Diagnostics;

namespace Ombrasel.Tests;

/// <summary>
/// A file system mounted by the system's own mount for as long as a test runs: a tiny one that fills up as a disk
/// does, or a folder seen again without the right to write.
/// </summary>
public sealed class Mount : IDisposable
{
    private Mount(string folder) => Folder = folder;

    public string Folder { get; }

    /// <summary>A memory-backed file system of that many kilobytes at the folder, which is made for it.</summary>
    public static Mount Tiny(string folder, int kilobytes)
    {
        Directory.CreateDirectory(folder);
        Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", folder);
        return new Mount(folder);
    }

    /// <summary>The folder, as it is, where nothing may be written any more.</summary>
    public static Mount ReadOnly(string folder)
    {
        Run("mount", "--bind", folder, folder);
        var mount = new Mount(folder);
        Run("mount", "-o", "remount,ro,bind", folder);
        return mount;
    }

    /// <summary>Fills the file system to its last byte, as another program would.</summary>
    public void Fill()
    {
        using var dd = Process.Start(new ProcessStartInfo("dd", ["if=/dev/zero", $"of={Folder}/filler", "bs=4k"])
        {
            RedirectStandardError = true,
        })!;
        Assert.Contains("No space left on device", dd.StandardError.ReadToEnd());
        dd.WaitForExit();
    }

    public void Dispose() => Run("umount", Folder);

    private static void Run(string program, params string[] arguments)
    {
        using var command = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var said = command.StandardError.ReadToEnd();
        command.WaitForExit();
        Assert.True(command.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {said}");
    }
}

/// <summary>A test that mounts file systems, which only the system's administrator may do.</summary>
public sealed class MountFactAttribute : FactAttribute
{
    public MountFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            Skip = "Only the administrator can mount the file systems that this test needs.";
    }
}
