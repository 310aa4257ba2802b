using System.Diagnostics;

namespace Ombrasel.Tests;

/// <summary>A named pipe made by mkfifo, in a folder of its own, that nothing writes to.</summary>
public sealed class NamedPipe : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ombrasel-pipe-");

    public NamedPipe()
    {
        Path = System.IO.Path.Combine(folder.FullName, "pipe");
        using var making = Process.Start("mkfifo", [Path]);
        making.WaitForExit();
        Assert.Equal(0, making.ExitCode);
    }

    public string Path { get; }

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
