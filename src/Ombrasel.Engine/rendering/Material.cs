namespace Ombrasel.Engine;

public enum Shading
{
    /// <summary>Key light, rim light, ambient light and fog.</summary>
    Lit,

    /// <summary>Its own colour, and fog.</summary>
    Unlit,

    /// <summary>Unlit, with a font's atlas as the base map.</summary>
    Text,

    /// <summary>For full-screen copies: keeps only the brightness.</summary>
    BlackAndWhite,
}

public enum Blend { Opaque, Alpha, Additive }

/// <summary>
/// How a surface looks: a way of shading and named properties. The shown colour is the product of
/// <see cref="BaseColor"/>, <see cref="BaseMap"/> and the vertex colour.
/// </summary>
public sealed class Material(string name, Shading shading = Shading.Lit, Blend blend = Blend.Opaque) : IAsset
{
    public const string BaseColor = "_BaseColor";

    /// <summary>Washes over the surface as a flash, unless it is white or equals <see cref="BaseColor"/>.</summary>
    public const string Tint = "_Color";

    public const string BaseMap = "_BaseMap";

    /// <summary>0 to 1, added to each vertex's own glow.</summary>
    public const string Glow = "_Glow";

    private Dictionary<string, Color> colors = new() { [BaseColor] = Color.White, [Tint] = Color.White };
    private Dictionary<string, float> floats = [];
    private Dictionary<string, Texture?> textures = [];
    private Material? source;
    private Texture? composed;
    private int changes, textureChanges, composedAt = -1;

    public string Name => name;
    public Shading Shading => shading;
    public Blend Blend => blend;
    public bool TwoSided { get; init; }

    /// <summary>Off for far scenery that belongs to the sky.</summary>
    public bool Fogged { get; init; } = true;

    /// <summary>
    /// See-through surfaces of a lower order are drawn first; those of one order from far to near. Solid ones above 0
    /// come after the other solid ones, for what they mostly cover.
    /// </summary>
    public int Order { get; init; }

    /// <summary>Raised by every change of a property.</summary>
    public int Version => changes + (source?.TextureVersion ?? 0);

    /// <summary>Laid in order over the base map whenever they change, so that they cost nothing to draw.</summary>
    public TextureLayer[] Layers { get; init; } = [];

    /// <summary>
    /// The picture to draw with: the base map under its <see cref="Layers"/>. On an opaque material, a texel of half
    /// alpha shines by itself.
    /// </summary>
    public Texture? Surface
    {
        get
        {
            var baseMap = GetTexture(BaseMap);
            if (baseMap is null || Layers.Length == 0)
                return baseMap;
            if (composedAt != TextureVersion)
                (composed, composedAt) = (Compose(baseMap), TextureVersion);
            return composed;
        }
    }

    private int TextureVersion => textureChanges + (source?.TextureVersion ?? 0);

    /// <summary>A material whose shading is the last name of a shader path, such as "Ombrasel/Unlit".</summary>
    public static Material FromShader(string path) =>
        new(path, Enum.Parse<Shading>(path[(path.LastIndexOf('/') + 1)..]));

    public bool Has(string property) =>
        colors.ContainsKey(property) || floats.ContainsKey(property) || HasTexture(property);

    public Color GetColor(string property) => colors.GetValueOrDefault(property, Color.White);

    public float GetFloat(string property, float fallback = 0) => floats.GetValueOrDefault(property, fallback);

    public Texture? GetTexture(string property) =>
        textures.TryGetValue(property, out var own) ? own : source?.GetTexture(property);

    public Material Set(string property, Color value) => Set(colors, property, value);

    public Material Set(string property, float value) => Set(floats, property, value);

    public Material Set(string property, Texture? value) => Set(textures, property, value);

    /// <summary>A twin that goes on showing this material's textures wherever it is not given its own.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.colors, copy.floats, copy.textures) = (new(colors), new(floats), []);
        (copy.source, copy.composed, copy.composedAt) = (this, null, -1);
        return copy;
    }

    public override string ToString() => name;

    private Material Set<T>(Dictionary<string, T> properties, string property, T value)
    {
        properties[property] = value;
        changes++;

        // Floats tile the layers; colours, which a flash changes in every frame, leave the picture alone.
        if (typeof(T) != typeof(Color))
            textureChanges++;
        return this;
    }

    private bool HasTexture(string property) => textures.ContainsKey(property) || source?.HasTexture(property) == true;

    private Texture Compose(Texture baseMap)
    {
        var surface = composed?.Width == baseMap.Width && composed.Height == baseMap.Height
            ? composed
            : new Texture(name, baseMap.Width, baseMap.Height);
        baseMap.Pixels.CopyTo(surface.Pixels, 0);
        foreach (var layer in Layers)
        {
            if (GetTexture(layer.Property) is { } picture)
                layer.LayOver(surface, picture, GetFloat(layer.TilingProperty ?? "", 1));
        }
        surface.Apply();
        return surface;
    }
}
