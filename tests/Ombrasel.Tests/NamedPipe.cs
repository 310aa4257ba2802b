using System.Diagnostics;

namespace Ombrasel.Tests;

/// <summary>
/// Named pipes made by the system's own mkfifo: one in a folder of its own that nothing writes to, and ways out for
/// a test that would wait on one.
/// </summary>
public sealed class NamedPipe : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ombrasel-pipe-");

    public NamedPipe()
    {
        Path = System.IO.Path.Combine(folder.FullName, "pipe");
        Make(Path);
    }

    public string Path { get; }

    public static void Make(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>What the system's own stat says the path is and holds, not following a link; and its target.</summary>
    public static (string Type, string Size, string? Target) WhatIs(string path)
    {
        using var stat = Process.Start(
            new ProcessStartInfo("stat", ["--format=%F|%s", path]) { RedirectStandardOutput = true })!;
        var said = stat.StandardOutput.ReadToEnd().Trim().Split('|');
        stat.WaitForExit();
        return (said[0], said[1], new FileInfo(path).LinkTarget);
    }

    /// <summary>The number of the file that the path names itself, which a replacement by rename changes.</summary>
    public static string Inode(string path)
    {
        using var stat = Process.Start(
            new ProcessStartInfo("stat", ["--format=%i", path]) { RedirectStandardOutput = true })!;
        var said = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        return said;
    }

    /// <summary>
    /// The work's result. Should it still wait after a minute, the pipe's other end is opened and closed, which lets
    /// a reader or writer that waits on it go on, and the test fails in place of holding up the run.
    /// </summary>
    /// <param name="pipe">Where the pipe is, asked only then.</param>
    public static T Within<T>(Func<string> pipe, Func<T> work)
    {
        var task = Task.Run(work);
        if (task.Wait(Patience))
            return task.Result;

        // Opened for both reading and writing, a pipe does not wait for the other end.
        using (new FileStream(pipe(), FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite))
        {
        }
        var waited = $"It waited on the pipe {pipe()} for a minute.";
        if (task.Wait(Patience) && task.Result is IDisposable leftover)
        {
            // A boot left running would fail every test after this one.
            try
            {
                leftover.Dispose();
            }
            catch (Exception then)
            {
                waited += " Then: " + then.Message;
            }
        }
        Assert.Fail(waited);
        return default!;
    }

    /// <summary>
    /// Also frees a reader whose opening still waits for a writer, so that a test that fails leaves no thread behind:
    /// opened for reading and writing, a pipe opens at once, and counts as that writer.
    /// </summary>
    public void Dispose()
    {
        new FileStream(Path, FileMode.Open, FileAccess.ReadWrite).Dispose();
        folder.Delete(recursive: true);
    }
}
