namespace Ombrasel.Tests;

/// <summary>A test that opens a real window. It is skipped where that cannot be done from a test's thread.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = WhyNot;

    internal static string? WhyNot =>
        OperatingSystem.IsMacOS() ? "Only the main thread may open a window here."
        : OperatingSystem.IsLinux() && !HasSetting("DISPLAY") && !HasSetting("WAYLAND_DISPLAY") ? NoDisplay
        : null;

    /// <summary>Why a test that needs an X display is skipped on Linux, or null where there is one.</summary>
    internal static string? WhyNoXDisplay =>
        !OperatingSystem.IsLinux() ? "The game meets an X display only on Linux."
        : !HasSetting("DISPLAY") ? NoDisplay
        : null;

    private static string NoDisplay => IsInstalled("Xvfb")
        ? "There is no display; ./test.sh makes a virtual one."
        : "There is no display, and no Xvfb to make a virtual one: ./test.sh installs it as root or with sudo.";

    internal static bool HasSetting(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));

    /// <summary>Whether a program of that name is on the PATH.</summary>
    internal static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Any(folder => folder.Length > 0 && File.Exists(Path.Combine(folder, program)));
}

/// <summary>A table of cases that each open a real window, skipped as <see cref="WindowFactAttribute"/> is.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowFactAttribute.WhyNot;
}

/// <summary>A test that starts the game on Mesa's OpenGL, which it tunes by its settings, on an X display.</summary>
public sealed class MesaFactAttribute : FactAttribute
{
    public MesaFactAttribute() => Skip = WindowFactAttribute.WhyNoXDisplay;
}
