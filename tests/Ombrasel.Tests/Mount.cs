using System.Diagnostics;

namespace Ombrasel.Tests;

/// <summary>
/// A file system mounted by the system's own mount for as long as a test runs: a tiny one that fills up as a disk
/// does, or a folder seen again without the right to write.
/// </summary>
/// <remarks>
/// Only the administrator may mount, and a container may withhold that right from its administrator too. Where the
/// process may not mount, the mount is made in a user and mount namespace of its own, whose administrator the process
/// is, and reached through that namespace's view of the files: the code under test meets the same file system.
/// </remarks>
public sealed class Mount : IDisposable
{
    private enum Way
    {
        Here,
        OwnNamespace,
    }

    /// <summary>How this machine lets the tests mount, found once by trying; or what it lacks for that.</summary>
    private static readonly Lazy<(Way Way, string? Lacking)> Found = new(Probe);

    private readonly string mountPoint;
    private readonly Process? keeper;

    private Mount(string mountPoint, Process? keeper)
    {
        this.mountPoint = mountPoint;
        this.keeper = keeper;
        Folder = keeper is null ? mountPoint : $"/proc/{keeper.Id}/root{mountPoint}";
    }

    /// <summary>Where the mounted file system is seen by this process.</summary>
    public string Folder { get; }

    /// <summary>Null where this machine lets the tests mount, or what it lacks for that.</summary>
    public static string? Lacking => Found.Value.Lacking;

    /// <summary>A memory-backed file system of that many kilobytes at the folder, which is made for it.</summary>
    public static Mount Tiny(string folder, int kilobytes) => Tiny(Found.Value.Way, folder, kilobytes);

    /// <summary>The folder, as it is, where nothing may be written any more.</summary>
    public static Mount ReadOnly(string folder) => ReadOnly(Found.Value.Way, folder);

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

    public void Dispose()
    {
        if (keeper is null)
        {
            Run("umount", mountPoint);
            return;
        }

        // The namespace, and the mount with it, ends with its last process.
        keeper.StandardInput.Close();
        keeper.WaitForExit();
        keeper.Dispose();
    }

    private static Mount Tiny(Way way, string folder, int kilobytes)
    {
        Directory.CreateDirectory(folder);
        return Make(way, folder, ["mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", folder]);
    }

    private static Mount ReadOnly(Way way, string folder) =>
        Make(way, folder, ["mount", "--bind", folder, folder], ["mount", "-o", "remount,ro,bind", folder]);

    private static Mount Make(Way way, string folder, params string[][] commands)
    {
        if (way == Way.Here)
        {
            for (var done = 0; done < commands.Length; done++)
            {
                try
                {
                    Run(commands[done][0], commands[done][1..]);
                }
                catch (IOException) when (done > 0)
                {
                    Run("umount", folder);
                    throw;
                }
            }
            return new Mount(folder, null);
        }

        // The namespace's first process mounts, says so, and then holds the namespace until its input closes.
        var steps = string.Join(" && ", commands.Select(command => string.Join(' ', command.Select(Quoted))));
        var keeper = Process.Start(new ProcessStartInfo(
            "unshare", ["--user", "--map-root-user", "--mount", "--", "sh", "-c", $"{steps} && echo mounted && read _"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        if (keeper.StandardOutput.ReadLine() == "mounted")
            return new Mount(folder, keeper);

        using (keeper)
        {
            var said = FirstLine(keeper.StandardError.ReadToEnd());
            keeper.WaitForExit();
            throw new IOException(said.Length > 0 ? said : $"unshare ended with {keeper.ExitCode}, saying nothing");
        }
    }

    // The rest of what mount says on a refusal points to the kernel's log.
    private static string FirstLine(string said) => said.Trim().Split('\n')[0];

    private static string Quoted(string word) => "'" + word.Replace("'", "'\\''") + "'";

    private static void Run(string program, params string[] arguments)
    {
        using var command = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var said = FirstLine(command.StandardError.ReadToEnd());
        command.WaitForExit();
        if (command.ExitCode != 0)
            throw new IOException(said.Length > 0 ? said : $"{program} ended with {command.ExitCode}, saying nothing");
    }

    /// <summary>
    /// Makes each kind of mount that the tests make, and looks into it, first here and then in a namespace of its own.
    /// </summary>
    private static (Way, string?) Probe()
    {
        if (!OperatingSystem.IsLinux())
            return (Way.Here, "The file systems that this test mounts are Linux's own.");

        var failures = new List<string>();
        foreach (var way in new[] { Way.Here, Way.OwnNamespace })
        {
            var trial = Directory.CreateTempSubdirectory("ombrasel-mount-");
            try
            {
                var folder = Directory.CreateDirectory(Path.Combine(trial.FullName, "folder")).FullName;
                using (var disk = Tiny(way, Path.Combine(trial.FullName, "disk"), kilobytes: 64))
                using (var readOnly = ReadOnly(way, folder))
                {
                    // A namespace's files are seen only where the system lets this process look into it.
                    File.WriteAllText(Path.Combine(disk.Folder, "seen"), "");
                    Directory.GetFiles(readOnly.Folder);
                }
                return (way, null);
            }
            catch (Exception failure)
            {
                failures.Add(failure.Message);
            }
            finally
            {
                trial.Delete(recursive: true);
            }
        }
        return (Way.Here, "This machine gives the tests no right to mount a file system. " +
            $"Here: {failures[0].TrimEnd('.')}. In a user namespace of their own: {failures[1].TrimEnd('.')}.");
    }
}

/// <summary>
/// A test that mounts file systems. It is skipped only where the machine lets the tests make no mount, either as
/// they are or in a user namespace of their own, and then says what the system answered.
/// </summary>
public sealed class MountFactAttribute : FactAttribute
{
    public MountFactAttribute() => Skip = Mount.Lacking;
}
