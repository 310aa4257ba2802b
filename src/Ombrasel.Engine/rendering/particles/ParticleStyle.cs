namespace Ombrasel.Engine;

/// <summary>The bounds between which each particle draws its own value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);
}

/// <summary>Where particles start, and which way they fly.</summary>
public enum EmitterShape
{
    /// <summary>On a sphere, outward.</summary>
    Sphere,

    /// <summary>On a level circle, outward.</summary>
    Circle,

    /// <summary>Within a level circle, upward within <see cref="ParticleStyle.ConeAngle"/>.</summary>
    Cone,
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Toward the camera, with its top pointing the way it flies and drawn out by its speed.</summary>
    Velocity,

    /// <summary>Lying level, like a ring on the ground.</summary>
    Flat,
}

/// <summary>How an emitter's particles are born, move and look. Lengths are in the emitter's own scale.</summary>
public sealed record ParticleStyle : IAsset
{
    /// <summary>Particles released at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second after that, until the emitter is stopped.</summary>
    public float Rate { get; init; }

    public EmitterShape Shape { get; init; }
    public float Radius { get; init; }
    public float ConeAngle { get; init; } = 20;

    /// <summary>Whether particles travel with the emitter instead of staying behind in the world.</summary>
    public bool Local { get; init; }

    /// <summary>The particles' share of the main camera's travel, so that a burst stays in a moving view.</summary>
    public float KeepsPace { get; init; }

    public Spread Life { get; init; } = 0.5f;
    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; below 0 particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn either way, in degrees a second. Particles that spin start at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>Flips a second, like falling paper.</summary>
    public float Flutter { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>The seconds of flight that a particle facing its velocity covers.</summary>
    public float Stretch { get; init; }

    public Spread Size { get; init; } = 0.2f;

    /// <summary>Factors of the size, evenly spaced over a particle's life.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Factors of the colour, evenly spaced over a particle's life.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>The part of the material's texture that a particle shows.</summary>
    public Rect Uv { get; init; } = Rect.Unit;

    internal int Capacity => Burst + (Rate > 0 ? (int)(Rate * Life.Max) + 2 : 0);

    internal (float Size, Color Color) At(float lived)
    {
        var (size, nextSize, sizeShare) = Between(SizeOverLife, lived);
        var (color, nextColor, colorShare) = Between(ColorOverLife, lived);
        return (float.Lerp(size, nextSize, sizeShare), Color.Lerp(color, nextColor, colorShare));
    }

    private static (T From, T To, float Share) Between<T>(T[] keys, float t)
    {
        var place = float.Clamp01(t) * (keys.Length - 1);
        var index = (int)place;
        return (keys[index], keys[Math.Min(index + 1, keys.Length - 1)], place - index);
    }
}
