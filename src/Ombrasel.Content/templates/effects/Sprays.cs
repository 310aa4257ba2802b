namespace Ombrasel.Content;

/// <summary>The kinds of particle that effects are mixed from.</summary>
internal static class Sprays
{
    /// <summary>What a burst at the runner keeps of the camera's pace: enough to show, yet it falls behind.</summary>
    public const float WithRunner = 0.8f;

    private static readonly Color Faded = Color.White.WithAlpha(0);

    /// <summary>A spiky flare that is gone in a blink.</summary>
    public static ParticleStyle Flash(Color color, float size) => new()
    {
        Burst = 1,
        Uv = ParticleSheet.Bang,
        Life = 0.2f,
        Size = size,
        SizeOverLife = [0.55f, 1, 0.85f, 0.3f],
        Spin = 90,
        Colors = [color],
        ColorOverLife = [Color.White, Color.White, Faded],
    };

    /// <summary>A ring that races outward.</summary>
    public static ParticleStyle Shockwave(Color color, float size, ParticleFacing facing = ParticleFacing.Camera) =>
        new()
        {
            Burst = 1,
            Uv = ParticleSheet.Ring,
            Facing = facing,
            Life = 0.32f,
            Size = size,
            SizeOverLife = [0.2f, 0.65f, 0.88f, 1],
            Colors = [color],
            ColorOverLife = [Color.White, Color.White, Faded],
        };

    public static ParticleStyle Sparks(int count, float speed, params Color[] colors) => new()
    {
        Burst = count,
        Uv = ParticleSheet.Spark,
        Facing = ParticleFacing.Velocity,
        Stretch = 0.07f,
        Radius = 0.2f,
        Life = (0.25f, 0.45f),
        Speed = (speed * 0.5f, speed),
        Drag = 3.5f,
        Gravity = 5,
        Size = (0.11f, 0.18f),
        SizeOverLife = [1, 1, 0],
        Colors = colors,
    };

    /// <summary>Four-pointed stars that fly out and wink away.</summary>
    public static ParticleStyle Glints(int count, float speed, params Color[] colors) => new()
    {
        Burst = count,
        Uv = ParticleSheet.Glint,
        Radius = 0.25f,
        Life = (0.3f, 0.48f),
        Speed = (speed * 0.6f, speed),
        Drag = 5,
        Gravity = -3,
        Spin = 200,
        Size = (0.4f, 0.7f),
        SizeOverLife = [0.6f, 1, 0.7f, 0],
        Colors = colors,
    };

    /// <summary>Clouds that billow out and thin away.</summary>
    public static ParticleStyle Puffs(int count, float speed, float size, params Color[] colors) => new()
    {
        Burst = count,
        Uv = ParticleSheet.Puff,
        Radius = size * 0.3f,
        Life = (0.3f, 0.48f),
        Speed = (speed * 0.5f, speed),
        Drag = 5,
        Gravity = -2,
        Spin = 60,
        Size = (size * 0.7f, size),
        SizeOverLife = [0.45f, 0.9f, 1, 0.9f],
        Colors = colors,
        ColorOverLife = [Color.White, Color.White.WithAlpha(0.7f), Faded],
    };

    /// <summary>Tongues of fire that rise from a disc and darken as they go.</summary>
    public static ParticleStyle Flames(float radius, float speed, float size, params Color[] colors) => new()
    {
        Uv = ParticleSheet.Flame,
        Facing = ParticleFacing.Velocity,
        Stretch = 0.07f,
        Shape = EmitterShape.Cone,
        ConeAngle = 8,
        Radius = radius,
        Life = (0.28f, 0.45f),
        Speed = (speed * 0.6f, speed),
        Size = (size * 0.7f, size),
        SizeOverLife = [0.5f, 1, 0.75f, 0.1f],
        Colors = colors,
        ColorOverLife = [Color.White, new Color(1, 0.7f, 0.7f, 0.85f), new Color(0.9f, 0.25f, 0.5f, 0.3f)],
    };

    /// <summary>Adds an emitter whose particles give off light.</summary>
    public static SceneObject Glow(this SceneObject effect, ParticleStyle style, float height = 0) =>
        effect.Spray(style, Runtime.Shared<Paints>().Light, height);

    /// <summary>Adds an emitter whose particles cover what is behind them, and show against a bright sky too.</summary>
    public static SceneObject Cover(this SceneObject effect, ParticleStyle style, float height = 0) =>
        effect.Spray(style, Runtime.Shared<Paints>().Matter, height);

    /// <summary>Adds a flash of full colour with a hot core. It keeps pace with the camera by default.</summary>
    public static SceneObject Bang(
        this SceneObject effect, Color color, float size, float height = 0, float keepsPace = 1) => effect
        .Cover(Flash(color.WithAlpha(0.85f), size) with { KeepsPace = keepsPace }, height)
        .Glow(Flash(Palette.Gold, size * 0.62f) with { KeepsPace = keepsPace }, height);

    public static SceneObject Sound(this SceneObject effect, AudioClip clip, float volume = 1)
    {
        effect.Add(new SoundCue { Clip = clip, Volume = volume });
        return effect;
    }

    private static SceneObject Spray(this SceneObject effect, ParticleStyle style, Material material, float height)
    {
        var host = height == 0 ? effect : effect.AddChild("Spray", Vector3.Up * height);
        host.Add(new ParticleEmitter { Style = style, Material = material });
        return effect;
    }

    private sealed class Paints
    {
        public Material Light { get; } = Sheet("Glowing particles", Blend.Additive).Set(Material.Glow, 0.3f);
        public Material Matter { get; } = Sheet("Solid particles", Blend.Alpha);

        private static Material Sheet(string name, Blend blend) =>
            new Material(name, Shading.Unlit, blend) { TwoSided = true }.Set(Material.BaseMap, ParticleSheet.Texture);
    }
}
