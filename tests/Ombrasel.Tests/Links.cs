using System.Diagnostics;

namespace Ombrasel.Tests;

/// <summary>Symbolic links made by the system's own ln, as a user or another program would leave them.</summary>
public static class Links
{
    public static void Make(string path, string target)
    {
        using var ln = Process.Start("ln", ["-s", target, path]);
        ln.WaitForExit();
        Assert.Equal(0, ln.ExitCode);
    }
}
