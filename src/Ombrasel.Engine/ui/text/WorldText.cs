namespace Ombrasel.Engine;

/// <summary>A text in the world, centred on its object in its x-y plane. It reads from both sides.</summary>
public sealed class WorldText : Renderer
{
    /// <summary>The material float that holds the dark rim's width, in the atlas's distance.</summary>
    public const string Rim = "_Rim";

    private readonly TextLayout layout = new();
    private (string Text, Font Font)? laidOut;

    public string Text { get; set; } = "";

    public Font Font
    {
        get => field ?? Font.Black;
        set;
    }

    /// <summary>The font size in world units.</summary>
    public float Size { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it has a dark rim, to stand out from any background.</summary>
    public bool Outlined { get; set; } = true;

    public bool FacesCamera { get; set; }

    public override Bounds Bounds =>
        new(Transform.Position,
            new Vector3((LaidOut().Size.Length() / 2 + 0.5f) * Size * Transform.WorldScale.Length()));

    protected internal override void Draw(DrawList list)
    {
        var eye = list.Camera.Transform;
        var plane = FacesCamera ? eye : Transform;
        var scale = Vector3.Abs(Transform.WorldScale) * Size;
        var (center, right, up) = (Transform.Position, plane.Right * scale.X, plane.Up * scale.Y);
        if (Vector3.Dot(plane.Forward, center - eye.Position) < 0)
            right = -right;

        var material = Runtime.Shared<Materials>().For(Font, Outlined);
        const float Margin = Font.Reach * 0.6f;
        var uvMargin = Font.UvPerEm * Margin;
        foreach (ref readonly var glyph in LaidOut().Glyphs)
        {
            var (box, uv) = (glyph.Box.Grown(Margin), Rect.Between(glyph.Uv.Min - uvMargin, glyph.Uv.Max + uvMargin));
            var middle = center + right * box.Center.X + up * box.Center.Y;
            list.AddQuad(material, middle, right * box.Width / 2, up * box.Height / 2, Color, uv);
        }
    }

    private TextLayout LaidOut()
    {
        if (laidOut != (Text, Font))
            layout.Set(Text, Font, new Vector2(0.5f));
        laidOut = (Text, Font);
        return layout;
    }

    private sealed class Materials : Dictionary<(Font, bool), Material>
    {
        public Material For(Font font, bool outlined) => TryGetValue((font, outlined), out var known)
            ? known
            : this[(font, outlined)] = new Material(font.Name, Shading.Text, Blend.Alpha)
                .Set(Material.BaseMap, font.Atlas)
                .Set(Rim, outlined ? 0.15f : 0);
    }
}
