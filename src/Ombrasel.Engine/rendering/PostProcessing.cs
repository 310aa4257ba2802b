namespace Ombrasel.Engine;

/// <summary>Applies its profile to the screen's 3D picture while it runs.</summary>
public sealed class PostVolume : Listed<PostVolume>
{
    public PostProfile? Profile { get; set; }
}

/// <summary>A set of effects, at most one of each kind.</summary>
public sealed class PostProfile(params PostEffect[] effects) : IAsset
{
    public T? Find<T>() where T : PostEffect
    {
        foreach (var effect in effects)
        {
            if (effect is T found)
                return found;
        }
        return null;
    }
}

public abstract class PostEffect
{
    public bool Active { get; set; } = true;
}

/// <summary>A halo around whatever glows.</summary>
public sealed class Bloom : PostEffect
{
    public float Intensity { get; set; } = 1;
}

public sealed class Vignette : PostEffect
{
    /// <summary>How dark the corners are, from 0 to 1.</summary>
    public float Intensity { get; set; } = 0.3f;
}

/// <summary>Blurs what lies beyond the focus.</summary>
public sealed class DepthOfField : PostEffect
{
    public float FocusDistance { get; set; } = 6;

    /// <summary>In millimetres: 0 is sharp throughout, 100 very soft.</summary>
    public float FocalLength { get; set; } = 50;
}
