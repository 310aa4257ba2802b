/*
 * Builds a low-sided mesh once and gives it different colours through small textures, so the looks
 * share their geometry. In points each shape's texture coordinates at one swatch, and Skin paints
 * a strip whose colours stand in the same order as the Swatch enum. Set turns the rows of Looks
 * into materials, which Figures.AddGhoul picks from by number.
 */
namespace Ombrasel.Content;

/// <summary>The fan who follows the rocker: a small, cheap figure whose colours are a strip of swatches.</summary>
public static class Ghoul
{
    /// <summary>
    /// The values are positions in the texture strip: the first four match a row of Looks, then
    /// come the ink and snow that Skin appends. Reordering them without the colours would recolour
    /// the mesh.
    /// </summary>
    private enum Swatch { Skin, Hair, Shirt, Trousers, Dark, White }

    /// <summary>Skin, hair, shirt and trousers.</summary>
    private static readonly int[][] Looks =
    [
        [0x9BE58A, 0xFF3D9A, 0x3A2A66, 0x5B7BD6],
        [0x9FD8F5, 0xFFC930, 0xE8365D, 0x3A2A66],
        [0xD9B8FF, 0x2FE3FF, 0xFF8A2B, 0x34406B],
        [0xF2EEDC, 0xB04DFF, 0x25B88A, 0x6B3050],
    ];

    public static Physique Build { get; } = new(0.75f, ShoulderX: 0.2f, HipX: 0.09f, HeadZ: 0.03f);

    public static Mesh Mesh => field ??= new MeshBuilder().Smooth()
        .OnTrunk().In(Swatch.Shirt).Form(6, (0.8f, 0.2f, 0.14f), (1.08f, 0.16f, 0.12f), (1.34f, 0.21f, 0.13f),
            (1.42f, 0.06f, 0.06f))
        .Bone(Joint.Chest).In(Swatch.White).At(0, 1.18f, 0.128f)
        .Decal(0.04f, 0.11f, -0.05f, -0.01f, 0, -0.01f, -0.04f, -0.12f, 0.06f, 0.03f, 0.01f, 0.03f)
        .Group(Head).Mirror(Limbs).Build();

    /// <summary>One material for each look.</summary>
    public static List<Material> Skins => Runtime.Shared<Set>().Skins;

    /// <summary>
    /// Aims at a swatch's centre with an area of zero size, so no neighbour's colour bleeds in.
    /// Hair, number 1, gives u = 1.5 / 8 = 0.1875, which is texel 12 of 64, in the middle of 8 to
    /// 15. The white paint leaves the texture's colour untinted.
    /// </summary>
    private static MeshBuilder In(this MeshBuilder mesh, Swatch swatch, float glow = 0) =>
        mesh.Paint(Color.White, glow).Uv(new Rect(((int)swatch + 0.5f) / 8, 0.5f, 0, 0));

    /// <summary>
    /// Sheet faces -z, as on the guitars' fronts, so the z scale of -1 turns the eye discs towards
    /// the face's front. The bright discs and teeth are 0.004 further out than the dark shapes,
    /// which keeps them from sharing a plane. The five hair spikes fan from 35 to -93 degrees.
    /// </summary>
    private static void Head(MeshBuilder mesh) => mesh.Bone(Joint.Head).In(Swatch.Skin)
        .Form(8, (1.39f, 0.08f, 0.08f, 0.09f), (1.48f, 0.15f, 0.16f, 0.06f), (1.64f, 0.21f, 0.195f, 0.03f),
            (1.78f, 0.18f, 0.17f, 0.03f), (1.85f, 0.07f, 0.07f, 0.03f))
        .Mirror(half => half
            .Spike(new(0.18f, 1.62f, 0.02f), new(0.15f, 0.08f, -0.03f), 0.055f, 3)
            .At(0, 1.64f, 0.23f).Turn(0, 21, 0).Group(face => face
                .In(Swatch.Dark).At(0.085f, 0, 0).Scale(1, 1.1f, -1).Sheet(Outline.Circle(0.06f, 8))
                .Decal(0, -0.1f, 0.085f, -0.085f, 0.05f, -0.16f, 0, -0.175f)
                .In(Swatch.White, 1).At(0.08f, 0, 0.004f).Scale(1, 1, -1).Sheet(Outline.Circle(0.026f, 6))
                .At(0, 0, 0.004f).Decal(0.02f, -0.097f, 0.06f, -0.09f, 0.04f, -0.135f)))
        .Flat().In(Swatch.Hair, 0.35f).Bones(Joint.Head, Joint.Hair, 1.8f, 2)
        .Repeat(5, (crest, i) => crest.At(0, 1.66f, 0.03f).Turn(35 - i * 32, 0, 0).Scale(0.7f, 1, 1)
            .Spike(new(0, 0.14f, 0), new(0, 0.27f, -0.03f), 0.1f));

    /// <summary>
    /// The skin of the arm reaches up to y 1.22, inside the sleeve that starts at 1.19, so no gap
    /// opens between them. The two fingers start 0.035 either side of the middle and spread by a
    /// further 0.02.
    /// </summary>
    private static void Limbs(MeshBuilder mesh, int side) => mesh
        .At(Build.ShoulderX, 0, 0).Group(arm => arm.OnArm(Build, side)
            .In(Swatch.Shirt).Form(5, (1.19f, 0.075f, 0.08f), (1.38f, 0.06f, 0.07f))
            .In(Swatch.Skin).Form(4, (0.69f, 0.04f, 0.06f), (0.77f, 0.06f, 0.08f), (0.84f, 0.036f, 0.04f),
                (1.07f, 0.046f, 0.046f), (1.22f, 0.05f, 0.05f))
            .Bone(Joint.RightFingers.On(side))
            .Repeat(2, (finger, i) => finger.Spike(new(0, 0.78f, 0.07f * i - 0.035f), new(0, -0.13f, 0.04f * i - 0.02f),
                0.028f, 3)))
        .At(Build.HipX, 0, 0).Group(leg => leg.OnLeg(side)
            .In(Swatch.Trousers).Form(5, (0.1f, 0.055f, 0.06f), (0.47f, 0.062f, 0.068f), (0.86f, 0.088f, 0.1f))
            .Bone(Joint.RightFoot.On(side)).In(Swatch.White)
            .Form(6, (0, 0.085f, 0.16f, 0.06f), (0.08f, 0.08f, 0.14f, 0.06f), (0.15f, 0.055f, 0.06f)));

    private static Material Skin(int[] look, int index)
    {
        // Must hold eight colours, one for each 8-texel column of the 64-texel strip; the repeated
        // snow fills the last columns, which no swatch uses.
        Color[] colors = [.. look.Select(rgb => Color.Hex(rgb)), Palette.Ink, Palette.Snow, Palette.Snow, Palette.Snow];
        // The cast binds before the division, so x 12.5 becomes 12 and then 1, the hair.
        var swatches = Painter.Texture($"Ghoul{index}", 64, 8,
            painter => painter.Fill(new Brush(point => colors[(int)point.X / 8])));
        return new Material(swatches.Name).Set(Material.BaseMap, swatches);
    }

    private sealed class Set
    {
        /// <summary>
        /// Select passes each row's index as well, which makes the names Ghoul0 to Ghoul3.
        /// </summary>
        public List<Material> Skins { get; } = [.. Looks.Select(Skin)];
    }
}
