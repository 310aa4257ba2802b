/*
 * Builds the meshes of the concert stage once each: a property makes its mesh on first read, keeps
 * it, and hands the same instance to later callers. Solid models and their glowing counterparts
 * are separate meshes, because the light goes to another material. They stay aligned by sharing
 * placement code: EachLamp puts lamps and beams on the same axes, and EachPot does so for pots and
 * glare. Positions that several meshes must agree on, such as the truss, the riser and the pots,
 * live in the constants at the top.
 */
using static Ombrasel.Content.Finishes;

namespace Ombrasel.Content;

/// <summary>
/// The set of the closing solo. Every mesh shares one origin, the spot where the runner stops, and is seen from -z.
/// </summary>
public static class StageModels
{
    /// <summary>
    /// Height of the crossbar. The posts reach 0.25 above it and EachLamp hangs the lamps 0.2 below
    /// it, so the rig moves as a whole.
    /// </summary>
    private const float TrussHeight = 6.2f;
    private const float TrussDepth = 3.2f;
    /// <summary>
    /// Top of the upper riser step. The drum kit and the second pot stand at this height, so they
    /// follow when it changes.
    /// </summary>
    private const float RiserHeight = 0.7f;
    /// <summary>
    /// Keep this odd: EachLamp centres the row with an integer division, and an even count would
    /// shift it to one side.
    /// </summary>
    private const int Lamps = 5;

    /// <summary>
    /// One side only. EachPot and FlameSpots both add the copy at -X, so these two entries give
    /// four pots, and an entry with X at 0 would be doubled.
    /// </summary>
    private static readonly Vector3[] Pots = [new(1.6f, 0, 0.9f), new(1.35f, RiserHeight, 2.5f)];

    /// <summary>The floor lies just above the road's level, so the road may end anywhere under it.</summary>
    public static Mesh Platform => field ??= new MeshBuilder()
        .At(0, 0, 1.2f).Group(b => b
            .Paint(Iron).Lathe(20, (1.5f, -16), (1.5f, -2.5f), (5, -0.7f), (5, 0))
            .Paint(Palette.Pink, 1).Lathe(20, (5, 0), (4.85f, 0.02f))
            .Paint(Palette.Night).Lathe(20, (4.85f, 0.02f), (0, 0.02f)))
        .Paint(Palette.Plum)
        .Around(10, (b, _) => b.Face(new(0, 0.03f, 0), new(-0.55f, 0.03f, 3.4f), new(0.55f, 0.03f, 3.4f)))
        .Paint(Palette.Cyan, 1).Lathe(24, (1.3f, 0.04f), (1.22f, 0.04f))
        .Paint(Palette.Ink).Lathe(24, (1.22f, 0.04f), (0, 0.04f))
        .Paint(Palette.Pink, 0.35f).At(0, 0.05f, 0).Turn(90, 0, 0).Scale(2).Sheet(Emblems.Star)
        .Repeat(2, (b, step) => b.At(0, 0, 3.4f + 0.2f * step).Group(_ => b
            .Paint(Iron).Block(3.8f - 0.5f * step, RiserHeight * (step + 1) / 2, 3.2f - 0.4f * step, 0.04f)
            .Paint(Palette.Cyan, 1)
            .At(0, RiserHeight * (step + 0.7f) / 2, 0.2f * step - 1.61f).Quad(3.6f - 0.5f * step, 0.05f)))
        .Paint(Palette.Night).At(0, 0, 5.3f).Extrude(Outline.Symmetric(0, 6.4f, 2.6f, 5.8f, 3.4f, 0), 0.3f)
        .Group(LightWall)
        .Paint(Palette.Violet, 0.6f).Mirror(b => b.Rod(new(3.4f, 0, 5.1f), new(2.6f, 5.8f, 5.1f), 0.05f)
            .Rod(new(2.6f, 5.8f, 5.1f), new(0, 6.4f, 5.1f), 0.05f))
        .BuildTopFirst();

    /// <summary>
    /// The square term in the height makes up for each cabinet being smaller than the one below.
    /// The centres 0.6, 1.74 and 2.76 with heights 1.2, 1.08 and 0.96 make the boxes meet exactly
    /// at 1.2 and 2.28.
    /// </summary>
    public static Mesh Speakers => field ??= new MeshBuilder()
        .Mirror(side => side.At(2.55f, 0, 2).Turn(0, 18, 0).Group(b => b
            .Repeat(3, (_, tier) => b.At(0, 0.6f + tier * 1.2f - tier * tier * 0.06f, 0)
                .Scale(1 - 0.1f * tier).Group(_ => b
                .Paint(Iron).Box(1.3f, 1.2f, 0.9f, 0.06f)
                .Paint(Rubber).At(0, 0, -0.455f).Quad(1.14f, 1.04f)
                .At(0, 0, -0.46f).Loudspeaker(0.47f, tier == 1 ? Palette.Cyan : Palette.Pink)))
            .At(1.25f, 0.4f, -0.2f).Add(PropModels.Amp)))
        .BuildTopFirst();

    /// <summary>
    /// The crossbar is a truss tipped over by 90 degrees: it starts at x = 3.3 and runs toward -x,
    /// so its length of 6.6 must stay twice the posts' distance from the middle.
    /// </summary>
    public static Mesh LightTruss => field ??= new MeshBuilder()
        .Paint(Chrome).Mirror(b => b.At(3.3f, 0, TrussDepth).Truss(TrussHeight + 0.25f, 0.45f))
        .At(3.3f, TrussHeight, TrussDepth).Turn(0, 0, 90).Truss(6.6f, 0.45f)
        .EachLamp((b, color) => b
            .Paint(Iron).Cylinder(0.16f, 0.45f, 8, 1.5f)
            .Paint(color.Lighter(0.5f), 1).At(0, 0.43f, 0).Sphere(0.2f, 8, 3))
        .Build();

    /// <summary>The beams of <see cref="LightTruss"/>, for <see cref="Materials.Light"/>.</summary>
    public static Mesh Beams => field ??= new MeshBuilder()
        .EachLamp((b, color) => b.Gradient(color.WithAlpha(0.16f), color.WithAlpha(0), 0.3f)
            .Lathe(8, (0.18f, 0.45f), (0.75f, 6)))
        .Build();

    /// <summary>
    /// Mirror doubles each piece, so only one half is laid out. The -90 turn points the head of the
    /// big drum at -z, where it ends at 0.2 - 0.55 = -0.35 plus the skin, and the bolt at -0.38
    /// lies just in front.
    /// </summary>
    public static Mesh DrumKit => field ??= new MeshBuilder()
        .At(0, RiserHeight, 3.3f).Scale(1.15f).Group(b => b
            .Mirror(_ => b
                .At(0.48f, 0.44f, 0.2f).Turn(-90, 0, 0).Drum(0.43f, 0.55f)
                .Paint(Palette.Ink).At(0.48f, 0.44f, -0.38f).Scale(0.55f).Sheet(Emblems.Bolt)
                .At(0.27f, 0.92f, 0.05f).Turn(-25, 0, 8).Drum(0.21f, 0.24f)
                .At(1.08f, 0.4f, 0.3f).Drum(0.25f, 0.38f)
                .Cymbal(new(0.8f, 1.65f, 0.4f)).Cymbal(new(1.25f, 1.25f, 0.1f))))
        .BuildTopFirst();

    /// <summary>
    /// The spokes run from point 2 of the wing outline to points 4, 6 and 8, so the emblem needs at
    /// least nine points in a fitting order.
    /// </summary>
    public static Mesh Backdrop => field ??= new MeshBuilder()
        .At(0, 4.1f, 4.9f).Group(b => b
            .Mirror(_ => b.At(0.55f, -0.1f, 0).Scale(2.5f).Group(_ => b
                .Gradient(Palette.Violet * 0.5f, Palette.Pink * 0.75f, 0.4f).Sheet(Emblems.Wing)
                .Paint(Palette.Pink.Lighter(0.25f), 1)
                .Tube([.. Emblems.Wing.Select(point => new Vector3(point, 0))], 0.018f, 4)
                .Repeat(3, (_, i) => b.Rod(new(Emblems.Wing[2], 0), new(Emblems.Wing[4 + 2 * i], 0), 0.01f, 3))))
            .Paint(Palette.Ink).At(0, 0, -0.05f).Sheet(Outline.Circle(1.1f, 20))
            .Paint(Palette.Cyan, 1).At(0, 0, -0.05f).Turn(90, 0, 0).Torus(1.1f, 0.05f, 20, 4)
            .At(0, 0, -0.3f).Scale(1.5f, 1.5f, 0.8f).Skull(Palette.Snow, Palette.Pink))
        .BuildTopFirst();

    /// <summary>
    /// The fire starts at 0.32, below the rim at 0.4, so that its base is hidden in the bowl.
    /// FlameSpots repeats that 0.4 and has to follow a change of the rim.
    /// </summary>
    public static Mesh FlamePots => field ??= new MeshBuilder()
        .EachPot(b => b
            .Paint(Steel).Lathe(8, (0.24f, 0), (0.12f, 0.14f), (0.27f, 0.4f), (0.2f, 0.4f))
            .At(0, 0.32f, 0).Scale(0.9f, 1.3f, 0.9f).Fire(Palette.Gold, Palette.Red))
        .Build();

    /// <summary>The glare around the flames of <see cref="FlamePots"/>, for <see cref="Materials.Light"/>.</summary>
    public static Mesh FlameGlare => field ??= new MeshBuilder()
        .EachPot(b => b.Gradient(Palette.Orange.WithAlpha(0.16f), Palette.Red.WithAlpha(0), 1)
            .Lathe(7, (0.2f, 0.4f), (0.38f, 0.9f), (0.1f, 2.6f)))
        .Build();

    /// <summary>Where the flames leave their pots.</summary>
    public static IEnumerable<Vector3> FlameSpots => Pots.SelectMany(pot => new[] { pot, pot with { X = -pot.X } })
        .Select(pot => pot + Vector3.Up * 0.4f);

    /// <summary>A level meter across the back wall, which glows on when the lights go out.</summary>
    private static void LightWall(MeshBuilder b)
    {
        const int Columns = 9, Rows = 12;
        for (var column = 0; column < Columns; column++)
        {
            // Distance from the middle column, 0 to 4. Columns must be odd for a middle to exist.
            var outward = Math.Abs(column - Columns / 2);
            // From the middle outward this gives 4, 8, 6, 10 and 8 lit rows. The odd distances get
            // 3 extra for a jagged outline, and the highest still leaves two of the 12 rows unlit.
            var level = 4 + outward + 3 * (outward % 2);
            for (var row = 0; row < Rows; row++)
            {
                // Without the cast the integer division would give 0 for every lit row, and the
                // blend would stay violet. Ratios of 1 and more occur only in unlit rows, which
                // don't use this colour.
                var lit = Color.Lerp(Palette.Violet, Palette.Pink, (float)row / level);
                // The taper narrows both the cells and their spacing, to about 0.8 in the top row,
                // so that the columns lean in with the sloping sides of the wall.
                var (color, taper) = (row < level ? lit * 0.3f : Palette.Plum * 0.33f, 1 - row * 0.018f);
                // The wall is 0.3 thick around z = 5.3, so its front is at 5.15 and the cells
                // float 0.03 before it.
                b.Paint(color, 0.7f).At((column - Columns / 2) * 0.69f * taper, 0.95f + row * 0.42f, 5.12f)
                    .Quad(0.58f * taper, 0.32f);
            }
        }
    }

    private static MeshBuilder EachPot(this MeshBuilder b, Action<MeshBuilder> model) =>
        b.Mirror(_ => b.Repeat(Pots.Length, (_, i) => b.At(Pots[i]).Group(model)));

    /// <summary>
    /// Runs the model once per lamp, in a space whose y axis follows the lamp's aim. Even lamps are
    /// cyan and odd ones pink, for housings and beams alike.
    /// </summary>
    private static MeshBuilder EachLamp(this MeshBuilder b, Action<MeshBuilder, Color> model) =>
        b.Repeat(Lamps, (_, i) =>
        {
            // Gives -2.4, -1.2, 0, 1.2 and 2.4.
            var x = (i - Lamps / 2) * 1.2f;
            // The lamps hang at y = 6 and the aim drops by 6, so it is also the way to the floor:
            // the outermost lamp at 2.4 points at x = 2.4 - 1.08 = 1.32, z = 0.8.
            b.At(x, TrussHeight - 0.2f, TrussDepth).Aim(new Vector3(-0.45f * x, -6, -2.4f))
                .Group(_ => model(b, i % 2 == 0 ? Palette.Cyan : Palette.Pink));
        });

    /// <summary>
    /// Stands on its base and grows along +y, so callers turn it to face elsewhere. The skin ends
    /// 0.02 above the depth and the upper hoop only 0.01, which keeps the skin visible.
    /// </summary>
    private static MeshBuilder Drum(this MeshBuilder model, float radius, float depth) => model.Group(b => b
        .Paint(Palette.Pink, 0.15f).Cylinder(radius, depth, 12)
        .Paint(Steel).Repeat(2, (_, end) => b.At(0, end * (depth - 0.04f), 0).Cylinder(radius + 0.025f, 0.05f, 12))
        .Paint(Palette.Mist, 0.1f).At(0, depth, 0).Cylinder(radius - 0.03f, 0.02f, 12));

    /// <summary>
    /// The stand drops to y = 0 of the caller's space, which in the drum kit is the top of the
    /// riser.
    /// </summary>
    private static MeshBuilder Cymbal(this MeshBuilder b, Vector3 top) => b
        .Paint(Chrome).Rod(top with { Y = 0 }, top, 0.02f)
        .Paint(Palette.Gold, 0.3f).At(top).Turn(-22, 0, 12).Cone(0.32f, 0.07f, 10);
}
