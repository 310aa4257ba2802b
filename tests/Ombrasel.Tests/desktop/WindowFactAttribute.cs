namespace Ombrasel.Tests;

/// <summary>A test that opens a real window. It is skipped where that cannot be done from a test's thread.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = WhyNot;

    internal static string? WhyNot =>
        OperatingSystem.IsMacOS() ? "Only the main thread may open a window here."
        : OperatingSystem.IsLinux() && !HasSetting("DISPLAY") && !HasSetting("WAYLAND_DISPLAY")
            ? "There is no display; ./test.sh provides one."
        : null;

    internal static bool HasSetting(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));
}

/// <summary>A table of cases that each open a real window, skipped as <see cref="WindowFactAttribute"/> is.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowFactAttribute.WhyNot;
}

/// <summary>A test that starts the game on Mesa's OpenGL, which it tunes by its settings, on an X display.</summary>
public sealed class MesaFactAttribute : FactAttribute
{
    public MesaFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !WindowFactAttribute.HasSetting("DISPLAY"))
            Skip = "There is no X display; ./test.sh provides one.";
    }
}
