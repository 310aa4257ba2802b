namespace Ombrasel.Engine;

/// <summary>Draws a flat picture in its object's x-y plane, the right way round when seen looking forward.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Width and height before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>How it covers what is behind it, unless it has a material of its own.</summary>
    public Blend Blend { get; set; } = Blend.Alpha;

    public override Bounds Bounds => new Bounds(Vector3.Zero, new Vector3(Size / 2, 0)).Transformed(Transform.ToWorld);

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;
        ref readonly var toWorld = ref Transform.ToWorld;
        var material = Material ?? Runtime.Shared<QuadMaterials>().Showing(Sprite.Texture, Blend);
        var (right, up) = (toWorld.X.AsVector3() * Size.X / 2, toWorld.Y.AsVector3() * Size.Y / 2);
        list.AddQuad(material, toWorld.Translation, right, up, Color, Rect.Unit);
    }
}

/// <summary>One material for each picture, so that the quads which show it are drawn together.</summary>
internal sealed class QuadMaterials
{
    private readonly Dictionary<(Texture, Blend), Material> materials = [];

    public Material Showing(Texture texture, Blend blend)
    {
        if (!materials.TryGetValue((texture, blend), out var material))
        {
            material = new Material(texture.Name, Shading.Unlit, blend).Set(Material.BaseMap, texture);
            materials.Add((texture, blend), material);
        }
        return material;
    }
}
