namespace Ombrasel.Engine;

/// <summary>A soft round shadow on the ground under its object. It spreads and fades as the object rises.</summary>
public sealed class BlobShadow : Renderer
{
    // Keeps the patch clear of a road that bends under it.
    private const float Clearance = 0.04f;
    private const float FadeHeight = 4;

    private static readonly Texture Blot = new("Shadow", 32, 32, PaintBlot);

    public float Radius { get; set; } = 0.5f;

    /// <summary>How dark the middle is while the object touches the ground, from 0 to 1.</summary>
    public float Strength { get; set; } = 0.55f;

    /// <summary>What stays level with the ground while this object bobs or tumbles; by default itself.</summary>
    public Transform? Ground { get; set; }

    /// <summary>How far below <see cref="Ground"/> the ground's surface lies.</summary>
    public float Drop { get; set; }

    public override Bounds Bounds => new(Locate(out _, out _), new Vector3(ScaledRadius * 1.5f));

    private Transform Level => Ground is { IsDestroyed: false } ? Ground : Transform;
    private float ScaledRadius => Radius * Transform.ToWorld.X.Length();

    protected internal override void Draw(DrawList list)
    {
        var center = Locate(out var turn, out var height);
        var risen = float.Clamp01(height / FadeHeight);
        var radius = ScaledRadius * (1 + risen / 2);
        var material = Runtime.Shared<ShadowMaterial>().Material;
        var color = Color.Black.WithAlpha(Strength * (1 - risen));
        list.AddQuad(
            material, center, turn * Vector3.Right * radius, turn * Vector3.Forward * radius, color, Rect.Unit);
    }

    private Vector3 Locate(out Quaternion turn, out float height)
    {
        turn = Level.Rotation;
        var up = turn * Vector3.Up;
        height = Vector3.Dot(Transform.Position - Level.Position, up) + Drop;
        return Transform.Position - up * (height - Clearance);
    }

    private static void PaintBlot(Texture texture)
    {
        var middle = new Vector2(texture.Width - 1, texture.Height - 1) / 2;
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                var outward = (new Vector2(x, y) / middle - Vector2.One).Length();
                texture[x, y] = Color.White.WithAlpha(float.SmoothStep(1.4f * (1 - outward)));
            }
        }
    }

    private sealed class ShadowMaterial
    {
        public Material Material { get; } =
            new Material("Shadow", Shading.Unlit, Blend.Alpha) { Order = -1 }.Set(Material.BaseMap, Blot);
    }
}
