namespace Ombrasel.Game;

/// <summary>A list of graphics device names, as a resource holds it.</summary>
public sealed class GPUList
{
    public string[] GPUs = [];
}

/// <summary>Picks the quality level by looking the graphics device up in a list.</summary>
public sealed class QualityLevelManager : Component
{
    private const int Low = 0, High = 2;

    /// <summary>On: only the devices of "HighEndGPUs" get the full look. Off: all but those of "LowEndGPUs".</summary>
    public bool testAllowList = true;

    protected override void OnFirstFrame()
    {
        var device = Screen.Device;
        if (Load(testAllowList ? "HighEndGPUs" : "LowEndGPUs") is { } list)
            Screen.QualityLevel = list.GPUs.Contains(device.GraphicsDeviceName) == testAllowList ? High : Low;

        Report($"Quality level: {Screen.QualityLevel}");
        Report($"Processor frequency: {device.ProcessorMegahertz} MHz");
        Report($"Device model: {device.Model}");
        Report($"Graphics device: {device.GraphicsDeviceName}");
        Report($"Maximum texture size: {device.MaxTextureSize}");
        Report($"Maximum texture size: {device.MaxTextureSize}");
    }

    private static GPUList? Load(string resource)
    {
        if (Resources.Text(resource) is { } text)
            return Json.Read<GPUList>(text, resource);
        Log.Warn($"The resource \"{resource}\" is missing; the quality level stays as it is.");
        return null;
    }

    private static void Report(string finding) => CoreMGR.Log($"***** {finding} *****");
}
