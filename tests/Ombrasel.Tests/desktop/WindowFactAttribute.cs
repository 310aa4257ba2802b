namespace Ombrasel.Tests;

/// <summary>A test that opens a real window. It is skipped where that cannot be done from a test's thread.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (OperatingSystem.IsMacOS())
            Skip = "Only the main thread may open a window here.";
        else if (OperatingSystem.IsLinux() && !HasSetting("DISPLAY") && !HasSetting("WAYLAND_DISPLAY"))
            Skip = "There is no display; ./test.sh provides one.";
    }

    internal static bool HasSetting(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));
}
