namespace Ombrasel.Engine;

public enum FogMode { Linear = 1, Exponential = 2, ExponentialSquared = 3 }

public enum AmbientMode
{
    /// <summary>Full from above, dimmer from below.</summary>
    Graded,

    /// <summary>The same from every side.</summary>
    Flat,
}

/// <summary>The scene's atmosphere. Loading a scene puts it back to these defaults.</summary>
public sealed class RenderSettings
{
    public static RenderSettings Current => Runtime.Shared<Holder>().Settings;

    public Color AmbientLight { get; set; } = new(0.45f, 0.45f, 0.55f);
    public AmbientMode AmbientMode { get; set; }
    public bool Fog { get; set; }
    public Color FogColor { get; set; } = new(0.5f, 0.5f, 0.5f);
    public FogMode FogMode { get; set; } = FogMode.Exponential;
    public float FogDensity { get; set; } = 0.01f;
    public float FogStartDistance { get; set; }
    public float FogEndDistance { get; set; } = 300;

    /// <summary>With one, the view is graded from the fog's colour up to the camera's background.</summary>
    public Material? Skybox { get; set; }

    internal static void Reset() => Runtime.Shared<Holder>().Settings = new RenderSettings();

    private sealed class Holder
    {
        public RenderSettings Settings { get; set; } = new();
    }
}
