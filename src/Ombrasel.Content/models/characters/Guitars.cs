/*
 * Describes guitars as named recipes, each a function that assembles a mesh when it is first
 * wanted. A recipe goes through Body for the slab, Inlay for flat colours on its front and
 * Hardware for the neck, strings and fittings, and GuitarModel then builds and keeps the result.
 * The shared origin and Hardware keep the playing positions alike, so a new guitar needs just its
 * outlines and colours. Outlines are in the xy plane, and more negative z is nearer the viewer of
 * the front.
 */
namespace Ombrasel.Content;

/// <summary>A guitar: the title it is saved under, the name that the player reads, its mesh and its picture.</summary>
public sealed class GuitarModel(string title, string displayName, Func<MeshBuilder> model)
{
    public string Title => title;
    public string DisplayName => displayName;

    /// <summary>The origin is where the strings are struck; the neck runs up y to 0.8 and the front faces -z.</summary>
    public Mesh Mesh => field ??= model().Build();

    /// <summary>
    /// Made on the first read and then kept, so listing the guitars draws no portraits.
    /// </summary>
    public Sprite Icon => field ??= Portraits.Of(this);
}

/// <summary>Every guitar. All have the same neck, so the same hand positions play them.</summary>
public static class Guitars
{
    /// <summary>
    /// The z of the body's front, half its thickness of 0.056. Details are stacked outward by
    /// subtracting from it: inlays at -0.03, frets at -0.037 and strings at -0.042. The bridge is
    /// 0.018 deep and reaches -0.041, so the strings just clear it; a thicker fitting would bury
    /// them.
    /// </summary>
    private const float Front = -0.028f;

    private static readonly Color Chrome = Color.Hex(0xDDE3F5), Maple = Color.Hex(0xF0C583),
        Ebony = Color.Hex(0x3A2438);

    /// <summary>From the plainest, which the player starts with, to the finest.</summary>
    public static IReadOnlyList<GuitarModel> ForSale { get; } =
    [
        new("Guitar_Red_Strat_1", "Cherry Bomb", CherryBomb),
        new("Guitar_Sunburst", "Old Honey", OldHoney),
        new("Guitar_Arrow", "Ice Arrow", IceArrow),
        new("Guitar_Bolt", "Live Wire", LiveWire),
        new("Guitar_Heart", "Heartbreaker", Heartbreaker),
        new("Guitar_Star", "Supernova", Supernova),
        new("Guitar_Axe", "Headsman", Headsman),
    ];

    /// <summary>
    /// Shares no entry with ForSale, so a search through the guitars has to look in both lists.
    /// </summary>
    public static IReadOnlyList<GuitarModel> FoundInLevels { get; } =
    [
        new("Guitar_Bat", "Belfry", Bat),
        new("Guitar_Coffin", "Last Encore", LastEncore),
        new("Guitar_Flame", "Wildfire", Wildfire),
    ];

    /// <summary>
    /// The two horns differ in height, 0.23 and 0.3, so the outline is written out all the way
    /// round and not mirrored.
    /// </summary>
    private static MeshBuilder CherryBomb() => Body(Palette.Red * 0.8f, Palette.Red, Rounded(
            0, -0.25f, 0.15f, -0.24f, 0.215f, -0.12f, 0.12f, 0.02f, 0.17f, 0.12f, 0.125f, 0.23f, 0.08f, 0.12f, 0, 0.13f,
            -0.075f, 0.14f, -0.12f, 0.3f, -0.18f, 0.15f, -0.12f, 0.02f, -0.215f, -0.12f, -0.15f, -0.24f))
        .Inlay(Palette.Snow, Rounded(-0.06f, 0.12f, -0.08f, -0.06f, 0.05f, -0.08f, 0.15f, -0.19f, 0.15f, -0.08f, 0.08f,
            0.02f, 0.13f, 0.13f))
        .Hardware(Maple, Maple, Outline.Of(-0.03f, 0, 0.03f, 0, 0.06f, 0.05f, 0.04f, 0.11f, 0.06f, 0.16f, 0.02f, 0.19f,
            -0.015f, 0.16f));

    private static MeshBuilder OldHoney()
    {
        var outline = Rounded(0, -0.26f, 0.16f, -0.24f, 0.23f, -0.1f, 0.11f, 0.03f, 0.16f, 0.11f, 0.13f, 0.19f,
            0.07f, 0.11f, 0.02f, 0.21f, -0.11f, 0.22f, -0.17f, 0.13f, -0.11f, 0.03f, -0.23f, -0.1f, -0.16f, -0.24f);
        // Three layers make the sunburst: the red body shows as a rim around orange at 0.82, which
        // shows around gold at 0.6. The extra At adds to the one inside Inlay, so the gold lies at
        // -0.031 in front of the orange at -0.03; without it they would share a plane and flicker.
        return Body(Color.Hex(0x7A2418), Color.Hex(0x9C3418), outline)
            .Inlay(Palette.Orange, Shrunk(outline, 0.82f)).At(0, 0, -0.001f).Inlay(Palette.Gold, Shrunk(outline, 0.6f))
            .Hardware(Ebony, Color.Hex(0x7A2418), Outline.Symmetric(0.028f, 0, 0.052f, 0.05f, 0.052f, 0.17f,
                0.015f, 0.18f, 0, 0.165f));
    }

    /// <summary>
    /// Symmetric takes the right half, from the bottom upwards, and mirrors it. A first point with
    /// x 0 lies on the axis, while the head's 0.028 gives it a flat foot as wide as the neck.
    /// </summary>
    private static MeshBuilder IceArrow() =>
        Body(Color.Hex(0x2079F0), Palette.Cyan, Outline.Symmetric(0, -0.13f, 0.2f, -0.34f, 0.25f, -0.3f, 0.05f, 0.22f))
        .Inlay(Palette.Snow, Outline.Symmetric(0, -0.09f, 0.18f, -0.27f, 0.035f, 0.14f), 0.4f)
        .Hardware(Ebony, Palette.Cyan, Outline.Symmetric(0.028f, 0, 0.06f, 0.04f, 0, 0.2f));

    private static MeshBuilder LiveWire() => Body(Palette.Gold, Color.Hex(0xFFF04D), Outline.Of(
            -0.19f, -0.38f, 0.22f, -0.08f, 0.11f, -0.02f, 0.24f, 0.26f, 0.02f, 0.16f, -0.13f, 0.2f, -0.09f, 0.05f,
                -0.22f, -0.02f, -0.09f, -0.14f), 0.25f)
        .Inlay(Palette.Ink, Outline.Of(-0.12f, -0.28f, 0.13f, -0.09f, 0.06f, -0.03f, 0.16f, 0.18f, -0.06f, 0.12f,
            -0.05f, 0.02f, -0.13f, -0.03f, -0.05f, -0.13f))
        .Hardware(Ebony, Palette.Gold, Outline.Of(-0.03f, 0, 0.03f, 0, 0.03f, 0.07f, 0.11f, 0.2f, -0.04f, 0.11f));

    private static MeshBuilder Heartbreaker()
    {
        var heart = Outline.Symmetric(0, -0.31f, 0.13f, -0.18f, 0.22f, -0.05f, 0.25f, 0.05f, 0.23f, 0.14f, 0.16f, 0.2f,
            0.08f, 0.19f, 0, 0.12f);
        // The factors 0.8 and 0.7 leave a thin white line between two pinks. The head reuses the
        // heart at a third of its size, raised by 0.08: its lowest point becomes -0.31 * 0.33 +
        // 0.08 = -0.022, which still overlaps the top of the neck.
        return Body(Palette.Pink * 0.85f, Palette.Pink, heart)
            .Inlay(Palette.Snow, Shrunk(heart, 0.8f), 0.5f)
            .At(0, 0, -0.001f).Inlay(Color.Hex(0xFF7DBD), Shrunk(heart, 0.7f))
            .Hardware(Palette.Snow, Palette.Pink, [.. heart.Select(point => point * 0.33f + new Vector2(0, 0.08f))]);
    }

    /// <summary>
    /// The cyan star glows fully but is mostly covered by the plum one, so it reads as a bright
    /// line between the radii 0.21 and 0.26. The head's star is centred on its origin and is raised
    /// 0.045 to sit on the neck's end.
    /// </summary>
    private static MeshBuilder Supernova() => Body(Palette.Violet * 0.8f, Palette.Violet, Outline.Star(5, 0.32f, 0.16f))
        .Inlay(Palette.Cyan, Outline.Star(5, 0.26f, 0.128f), 1).At(0, 0, -0.001f)
        .Inlay(Palette.Plum, Outline.Star(5, 0.21f, 0.105f))
        .Hardware(Ebony, Palette.Violet,
            [.. Outline.Star(5, 0.1f, 0.05f).Select(point => point + new Vector2(0, 0.045f))]);

    /// <summary>
    /// The gems are placed at the body's front plane, so half of each ellipsoid is sunk in the
    /// blade.
    /// </summary>
    private static MeshBuilder Headsman() => Body(Chrome * 0.9f, Color.White, Outline.Symmetric(
            0, -0.27f, 0.05f, -0.14f, 0.11f, -0.14f, 0.15f, -0.27f, 0.25f, -0.16f, 0.29f, -0.02f, 0.25f, 0.12f, 0.15f,
                0.23f, 0.11f, 0.1f, 0.05f, 0.1f, 0.04f, 0.17f), 0.2f)
        .Inlay(Color.Hex(0x5C6488), Outline.Symmetric(0, -0.14f, 0.13f, -0.11f, 0.165f, -0.18f, 0.225f, -0.02f, 0.165f,
            0.14f, 0.13f, 0.07f, 0, 0.09f))
        .Mirror(half => half.Paint(Palette.Red, 1).At(0.14f, -0.02f, Front).Ellipsoid(0.032f, 0.048f, 0.016f, 4, 2))
        .Hardware(Color.Hex(0x7A2418), Chrome, Outline.Symmetric(0.028f, 0, 0.07f, 0.05f, 0.035f, 0.08f, 0, 0.21f));

    private static MeshBuilder Bat()
    {
        var wings = Outline.Symmetric(0, -0.28f, 0.07f, -0.15f, 0.16f, -0.2f, 0.18f, -0.08f, 0.28f, -0.09f,
            0.25f, 0.04f, 0.33f, 0.12f, 0.17f, 0.25f, 0.13f, 0.11f, 0.05f, 0.14f);
        // Inset takes a distance where Shrunk takes a factor, which suits these deep scallops: the
        // glowing rim is set by 0.024 and doesn't widen towards the wing tips.
        return Body(Palette.Green, Palette.Green, wings, 0.7f).Inlay(Palette.Night, Outline.Inset(wings, 0.024f))
            .Hardware(Ebony, Palette.Green,
                Outline.Symmetric(0.028f, 0, 0.06f, 0.06f, 0.055f, 0.2f, 0.02f, 0.13f, 0, 0.13f));
    }

    private static MeshBuilder LastEncore()
    {
        var lid = Outline.Symmetric(0.095f, -0.32f, 0.19f, 0.06f, 0.1f, 0.22f);
        // The star's offset is added to Inlay's own, which puts it low on the lid at y -0.2 and
        // just in front of the lid's inlay.
        return Body(Palette.Gold * 0.85f, Palette.Gold, lid, 0.2f).Inlay(Color.Hex(0x6B1F45), Shrunk(lid, 0.84f))
            .At(0, -0.2f, -0.001f).Inlay(Palette.Snow, Outline.Star(4, 0.06f, 0.02f), 0.6f)
            .Hardware(Palette.Snow, Palette.Gold, Outline.Symmetric(0.028f, 0, 0.06f, 0.12f, 0.032f, 0.18f));
    }

    private static MeshBuilder Wildfire()
    {
        var fire = Outline.Of(0, -0.26f, 0.13f, -0.23f, 0.21f, -0.12f, 0.21f, 0, 0.26f, 0.13f, 0.15f, 0.06f,
            0.14f, 0.29f, 0.06f, 0.15f,
            -0.05f, 0.16f, -0.12f, 0.35f, -0.16f, 0.08f, -0.24f, 0.18f, -0.2f, 0, -0.21f, -0.12f, -0.13f, -0.23f);
        // The glow rises inwards with the layers, 0.4, 0.8 and 1, so the middle looks hottest.
        return Body(Palette.Red, Palette.Orange, fire, 0.4f)
            .Inlay(Palette.Orange, Shrunk(fire, 0.78f), 0.8f)
            .At(0, 0, -0.001f).Inlay(Palette.Gold, Shrunk(fire, 0.55f), 1)
            .Hardware(Ebony, Palette.Orange, Outline.Of(-0.028f, 0, 0.028f, 0, 0.06f, 0.07f, 0.05f, 0.15f, 0.02f, 0.11f,
                -0.01f, 0.22f, -0.055f, 0.08f));
    }

    /// <summary>
    /// Front is negative, so -2 * Front is the full thickness, centred on z 0. Hardware and Inlay
    /// count on that centring to find the surface.
    /// </summary>
    private static MeshBuilder Body(Color bottom, Color top, Vector2[] outline, float glow = 0.1f) =>
        new MeshBuilder().Gradient(bottom, top, glow).Extrude(outline, -2 * Front, 0.01f);

    /// <summary>
    /// The sheet is 0.002 in front of the body so that it isn't hidden in it. A second inlay over
    /// the first needs a further offset from its caller.
    /// </summary>
    private static MeshBuilder Inlay(this MeshBuilder mesh, Color color, Vector2[] outline, float glow = 0.1f) =>
        mesh.Paint(color, glow).At(0, 0, Front - 0.002f).Sheet(outline);

    /// <summary>The neck, head, pickups, knobs and strings.</summary>
    private static MeshBuilder Hardware(this MeshBuilder mesh, Color fretboard, Color head, Vector2[] headOutline) =>
        mesh
            .Paint(Maple * 0.85f).At(0, 0.1f, -0.008f).Block(0.066f, 0.53f, 0.034f, taper: 0.85f)
            .Paint(fretboard).At(0, 0.09f, Front - 0.001f).Block(0.068f, 0.535f, 0.014f, taper: 0.85f)
            .Paint(head, 0.1f).At(0, 0.615f, -0.012f).Extrude(headOutline, 0.026f)
            .Paint(Chrome * 0.7f)
            .Repeat(8, (fret, i) => fret.At(0, 0.14f + i * 0.062f, Front - 0.009f).Quad(0.06f, 0.006f))
            .Paint(Palette.Ink).Repeat(2, (pickup, i) => pickup.At(0, 0.05f - i * 0.075f, Front - 0.004f)
                .Box(0.085f, 0.032f, 0.012f))
            .Paint(Chrome, 0.2f).At(0, -0.09f, Front - 0.004f).Box(0.09f, 0.026f, 0.018f)
            .Repeat(2, (knob, i) => knob.At(0.075f + i * 0.03f, -0.085f - i * 0.04f, Front).Turn(-90, 0, 0)
                .Cylinder(0.015f, 0.02f, 5))
            .Repeat(3, (peg, i) => peg.At(0, 0.65f + i * 0.035f, -0.008f).Box(0.125f, 0.014f, 0.01f))
            .Paint(Palette.Snow, 0.3f).Repeat(3, (wire, i) => wire.At((i - 1) * 0.018f, 0.28f, Front - 0.014f)
                .Quad(0.0035f, 0.74f));

    /// <summary>A smooth outline inside the corners, each of which is cut off.</summary>
    private static Vector2[] Rounded(params float[] coordinates)
    {
        var corners = Outline.Of(coordinates);
        // Replaces each corner by two points, at 22% and 78% of the edge that follows it, so 14
        // corners give 28 points. The edge from (0, -0.25) to (0.15, -0.24) gives (0.033, -0.2478)
        // and (0.117, -0.2422). The remainder joins the last corner to the first, and t must rise
        // or the outline would double back.
        return [.. corners.SelectMany((corner, i) => new[] { 0.22f,
            0.78f }.Select(t => Vector2.Lerp(corner, corners[(i + 1) % corners.Length], t)))];
    }

    /// <summary>
    /// Pulls points towards (0, -0.02), a spot in the middle of the body. With a factor of 0.82,
    /// (0.23, -0.1) becomes (0.1886, -0.0856). The rim left over widens with distance from that
    /// spot, and a factor of 1 leaves the outline unchanged.
    /// </summary>
    private static Vector2[] Shrunk(Vector2[] outline, float factor) =>
        Array.ConvertAll(outline, point => Vector2.Lerp(new Vector2(0, -0.02f), point, factor));
}
