/*
 * Paints a level's look from one entry of configurations, picked by name or by index. Either
 * lookup hands its match to Apply, which copies the scheme into the current colour fields and then
 * runs the parameterless ApplyColors, the one place here that writes to the materials, render
 * settings, volumetric fog and camera. The fields can also be set directly, followed by that same
 * call. A lookup that finds nothing logs a warning and leaves the colours as they are.
 */
namespace Ombrasel.Game;

/// <summary>Holds the levels' colour schemes, and paints the shared materials, the fogs and the sky with one.</summary>
public sealed class ColorChanger : Component
{
    public Config?[] configurations = [];

    /// <summary>These take <see cref="materialColor1"/>.</summary>
    public Material[] materials = [];

    /// <summary>These take <see cref="materialColor2"/>.</summary>
    public Material[] materials2 = [];

    /// <summary>These take <see cref="envColor1"/>.</summary>
    public Material[] materialsFog = [];

    public bool enableFog = true;
    public FogMode fogMode = FogMode.Exponential;
    public float fogDensity = 0.01f;
    public float linearFogStart;
    public float linearFogEnd = 300;
    public VolumetricFog? volumetricFog;
    public Camera[] cameras = [];

    public Color fogColor = Color.White;
    public Color envColor1 = new(0.5f, 0.5f, 0.5f);
    public Color materialColor1 = new(0.5f, 0.5f, 0.5f);
    public Color materialColor2 = new(0.5f, 0.5f, 0.5f);
    public Color envColor2;
    public Color volumetricFogColor;

    public void ApplyColors(string? configName)
    {
        Log.Info("ApplyColors " + configName);
        // The first match wins when two schemes share a name, and empty slots are passed over.
        if (Array.Find(configurations, config => config is not null && config.configName == configName) is { } found)
            Apply(found);
        else
            Log.Warn("Configuration with name " + configName + " not found!");
    }

    /// <summary>An index beyond the last scheme starts again from the first.</summary>
    public void ApplyColors(int configIndex)
    {
        Log.Info(FormattableString.Invariant($"ApplyColors {configIndex}"));
        // The remainder wraps the index: with 3 schemes, 7 gives 7 % 3 = 1. Both checks must come
        // first, since a remainder by zero throws and a negative index would stay negative. An
        // empty slot ends in the warning.
        if (configIndex >= 0 && configurations.Length > 0
            && configurations[configIndex % configurations.Length] is { } found)
            Apply(found);
        else
            Log.Warn(FormattableString.Invariant($"Configuration with index {configIndex} not found!"));
    }

    /// <summary>Paints the scene with the current colours.</summary>
    public void ApplyColors()
    {
        Paint(materialsFog, Material.BaseColor, envColor1);
        Paint(materials, Material.BaseColor, materialColor1);
        Paint(materials, Material.Tint, materialColor1);
        Paint(materials2, Material.BaseColor, materialColor2);

        var settings = RenderSettings.Current;
        (settings.Fog, settings.FogMode, settings.FogColor) = (enableFog, fogMode, fogColor);
        volumetricFog?.Albedo = volumetricFogColor;
        // Linear fog is shaped by its two distances and the other modes by density, so only the
        // values that suit the mode are written.
        if (fogMode == FogMode.Linear)
            (settings.FogStartDistance, settings.FogEndDistance) = (linearFogStart, linearFogEnd);
        else
            settings.FogDensity = fogDensity;
        CameraManager.Instance?.mainCamera?.Background = envColor1;
    }

    private static void Paint(Material[] group, string property, Color color)
    {
        foreach (var material in group)
        {
            // Materials without the property are skipped, so one group can mix shaders that know
            // BaseColor, Tint or both.
            if (material.Has(property))
                material.Set(property, color);
        }
    }

    /// <summary>
    /// The fog's mode, density and distances are not part of a scheme and stay as they were.
    /// </summary>
    private void Apply(Config config)
    {
        (fogColor, volumetricFogColor, envColor1) = (config.fogColor, config.volumetricFogColor, config.envColor1);
        (materialColor1, materialColor2) = (config.materialColor1, config.materialColor2);
        ApplyColors();
    }

    /// <summary>One colour scheme. Levels name theirs by <see cref="configName"/>.</summary>
    public sealed class Config
    {
        public string configName = "New Config";
        public Color fogColor;
        public Rgba volumetricFogColor;
        public Color envColor1;
        public Color materialColor1;
        public Color materialColor2;
    }
}

/// <summary>The colours of a scene's air alone.</summary>
public sealed class ColorConfig
{
    public Color fogColor;
    public Color envColor1;
}
