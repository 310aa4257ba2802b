/*
 * Gathers the renderer's name, the system, the processor's speed and the texture limit into one
 * DeviceInfo; the OpenGL context behind the given object must be current on the calling thread.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ombrasel.Desktop;

/// <summary>Finds out what the game runs on.</summary>
internal static class Machine
{
    private const string ProcessorInfo = "/proc/cpuinfo";
    private const string ProcessorKey = @"HKEY_LOCAL_MACHINE\HARDWARE\DESCRIPTION\System\CentralProcessor\0";

    public static DeviceInfo Describe(GL gl) => new(
        gl.GetStringS(StringName.Renderer),
        $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})",
        ProcessorMegahertz(),
        gl.GetInteger(GetPName.MaxTextureSize));

    /// <summary>0 where the system does not tell.</summary>
    private static int ProcessorMegahertz()
    {
        if (OperatingSystem.IsWindows())
            return Microsoft.Win32.Registry.GetValue(ProcessorKey, "~MHz", 0) as int? ?? 0;

        // Where the file or the line is absent, null runs on into the parse, which fails and gives
        // 0.
        var line = File.Exists(ProcessorInfo)
            ? File.ReadLines(ProcessorInfo).FirstOrDefault(line => line.StartsWith("cpu MHz", StringComparison.Ordinal))
            : null;
        // A line ending in ": 2400.123" gives 2400: the parse accepts the leading space, and the
        // cast drops the fraction.
        return float.TryParse(line?.Split(':')[^1], CultureInfo.InvariantCulture, out var megahertz)
            ? (int)megahertz
            : 0;
    }
}
