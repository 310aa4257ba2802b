namespace Ombrasel.Engine;

/// <summary>Shines along its object's forward axis, and puts a rim of a second colour on silhouettes.</summary>
public sealed class KeyLight : Listed<KeyLight>
{
    public Color Color { get; set; } = new(0.8f, 0.78f, 0.72f);
    public Color RimColor { get; set; } = new(0.25f, 0.3f, 0.5f);
}

/// <summary>Lights what is around it, fading to nothing at its range. The few nearest to the camera count.</summary>
public sealed class PointLight : Listed<PointLight>
{
    public Color Color { get; set; } = Color.White;
    public float Range { get; set; } = 6;
}

/// <summary>Mist that lies below its object and thickens with depth.</summary>
public sealed class VolumetricFog : Listed<VolumetricFog>
{
    /// <summary>Its alpha is how much the thickest mist hides.</summary>
    public Color Albedo { get; set; } = Color.White;

    /// <summary>How far below the object the mist is thickest.</summary>
    public float Depth { get; set; } = 8;
}
