/*
 * Paints the screens' coloured icons in layers, later calls covering earlier ones. Each property
 * builds its sprite on first read and keeps it. Heart, star and bolt outlines are shared shapes
 * that several icons scale and place, so a change to one shows in all of those. Most icons start
 * with outlined pieces and finish with flat details; the empty heart and star go through Socket
 * instead, and both guitars through PaintGuitar.
 */
using static Ombrasel.Content.IconStyle;
using static Ombrasel.Content.Shape2D;

namespace Ombrasel.Content;

/// <summary>The screens' small pictures. All are square but <see cref="SwipeArrows"/>, which is wide.</summary>
public static partial class Icons
{
    /// <summary>
    /// Shared by the demon's horns, the guitar's strings and the skull.
    /// </summary>
    private static readonly Color Bone = Color.Hex(0xF6ECDC);
    private static readonly Color Steel = Color.Hex(0xC9CCE8);
    private static readonly Color Wood = Color.Hex(0xC9803F);

    /// <summary>
    /// The two discs touch at y = 20, but the darker one reaches 82 and the lighter 78, which
    /// leaves a shadow at the top as if the face were sunken. Scaling the star about y = 48 and
    /// then 54 puts the dark copy 2.76 lower, as its shadow.
    /// </summary>
    public static Sprite Coin => field ??= Icon("Coin", p => p
        .Piece(Circle(50, 50, 42), Palette.Gold)
        .Fill(Circle(50, 51, 31), Color.Hex(0xD97A12))
        .Fill(Circle(50, 49, 29), Color.Hex(0xF7A51C))
        .Fill(StarShape.Scaled(0.54f, 50, 48), Color.Hex(0xC96A10))
        .Fill(StarShape.Scaled(0.54f, 50, 54), Color.Hex(0xFFF3B0))
        .Glint(17, 62, 24, 75, 36, 83));

    public static Sprite Heart =>
        field ??= Icon("Heart", p => p.Piece(HeartShape, Palette.Red).Glint(20, 63, 24, 72, 33, 75));
    /// <summary>
    /// Uses the same outline as Heart, so one can replace the other without a shift. Socket darkens
    /// the upper 6 units of the shape, which makes it look hollow.
    /// </summary>
    public static Sprite HeartEmpty => field ??= Socket("HeartEmpty", HeartShape);

    public static Sprite Star => field ??= Icon("Star", p => p
        .Piece(StarShape, Palette.Gold)
        .Fill(StarShape.Scaled(0.5f, 50, 49), Palette.Gold.Lighter(0.55f)));

    public static Sprite StarEmpty => field ??= Socket("StarEmpty", StarShape);

    /// <summary>
    /// The facets share corners such as (63, 62) and (61, 38), so moving one means changing it in
    /// each polygon that lists it. The lower left facet is simply the body showing through.
    /// </summary>
    public static Sprite Mana => field ??= Icon("Mana", p => p
        .Piece(Polygon(50, 92, 78, 64, 73, 34, 50, 8, 27, 34, 22, 64).Grown(1), Palette.Violet)
        .Fill(Polygon(50, 92, 78, 64, 73, 34, 50, 8, 61, 38, 63, 62), Palette.Violet.Darker(0.4f))
        .Fill(Polygon(50, 92, 63, 62, 61, 38, 50, 8, 39, 38, 37, 62),
            Brush.Vertical(10, Palette.Violet, 80, Color.Hex(0xF3CCFF)))
        .Fill(Polygon(50, 92, 37, 62, 22, 64), Color.Hex(0xFBE9FF))
        .Outlined(Star(76, 78, 15, 4.5f, tips: 4), Color.White, Palette.Ink, 3));

    /// <summary>
    /// The horns come first so that the head covers their roots, and the fangs last so that they
    /// lie on the mouth. A point given twice, such as the horn's tip at (19, 92), makes a sharp
    /// corner in the otherwise smooth outline.
    /// </summary>
    public static Sprite Demon => field ??= Icon("Demon", p => p
        .Piece(Blob(38, 68, 26, 76, 19, 92, 19, 92, 10, 75, 13, 60, 26, 51).Paired(50), Bone)
        .Piece(Blob(50, 75, 73, 68, 81, 47, 72, 24, 50, 8, 50, 8, 28, 24, 19, 47, 27, 68),
            Palette.Violet, outline: 4.5f)
        .Outlined(Polygon(28, 55, 44, 46, 41, 41, 31, 43).Paired(50), Color.Hex(0xFFF06A), Palette.Ink, 3)
        .Fill(Blob(33, 33, 33, 33, 50, 30, 67, 33, 67, 33, 50, 19), Palette.Ink)
        .Fill(Polygon(37, 31.5f, 45, 30, 42, 22).Paired(50), Color.White));

    /// <summary>
    /// Passes the same painting as LargeGuitar; both use 100 units, so only the number of texels
    /// differs.
    /// </summary>
    public static Sprite Guitar => field ??= Icon("Guitar", PaintGuitar);

    /// <summary>Sharp at poster size.</summary>
    public static Sprite LargeGuitar => field ??= Painter.Sprite("LargeGuitar", 320, 320, PaintGuitar, span: 100);

    /// <summary>
    /// Every part is drawn upright and goes through Slanted, and a new part must too, or it would
    /// lie askew. The neck reaches down to 38 while the body's edge there is at 42, so the body,
    /// painted later, hides the joint. The strings come last to run over both.
    /// </summary>
    private static void PaintGuitar(Painter p) => p
        .Piece(Slanted(Box(50, 66, 9, 56)), Wood, outline: 4.5f)
        .Piece(Slanted(Polygon(45, 88, 55, 88, 59, 102, 46, 99).Grown(2)), Palette.Pink, outline: 4.5f)
        .Piece(Slanted(Blob(50, 0, 70, 5, 74, 19, 66, 32, 69, 49, 69, 49, 58, 42,
            42, 42, 30, 55, 30, 55, 33, 33, 26, 19, 30, 5)), Palette.Pink, outline: 4.5f)
        .Outlined(Slanted(Box(50, 31, 15, 5, 2) | Box(50, 18, 18, 6, 2)), Palette.Snow, Palette.Ink, 2)
        .Fill(Slanted(Line(2, 50, 18, 50, 90)), Bone);

    /// <summary>
    /// The doubled points, such as (76, 66), are the sharp tips of the flames.
    /// </summary>
    public static Sprite Tattoo => field ??= Icon("Tattoo", p => p
        .Piece(Blob(50, 8, 73, 16, 82, 38, 76, 66, 76, 66, 67, 55, 62, 75, 45, 93,
            45, 93, 42, 73, 33, 58, 26, 70, 26, 70, 18, 40, 27, 16), Palette.Cyan)
        .Fill(Blob(50, 18, 63, 24, 64, 38, 52, 60, 52, 60, 47, 43, 40, 47, 40, 47, 35, 33, 39, 22), Palette.Night));

    /// <summary>
    /// The neckline is cut after the growing, so its edge stays where the circle puts it.
    /// </summary>
    public static Sprite Shirt => field ??= Icon("Shirt", p => p
        .Piece(Polygon(34, 83, 11, 67, 19, 52, 30, 58, 30, 15, 70, 15, 70, 58, 81, 52, 89, 67, 66, 83)
            .Grown(3) - Circle(50, 89, 14),
            Palette.Orange)
        .Fill(BoltShape.Scaled(0.44f, 50, 42), Palette.Ink));

    /// <summary>
    /// The half circle ends at x = 34 and 66, just where the straight pieces of the handle begin.
    /// </summary>
    public static Sprite Shop => field ??= Icon("Shop", p => p
        .Piece(Polygon(20, 14, 80, 14, 75, 63, 25, 63).Grown(5), Palette.Pink)
        .Piece(Arc(7, 50, 72, 16, 0, 180) | Line(7, 34, 72, 34, 58).Paired(50), Palette.Snow, outline: 4)
        .Fill(StarShape.Scaled(0.38f, 50, 24), Palette.Snow));

    /// <summary>
    /// Intersecting the dark strip with the card trims it to the card's rounded upper corners.
    /// </summary>
    public static Sprite Advert => field ??= Icon("Advert", p => p
        .Piece(Box(50, 50, 84, 70, 13), Palette.Snow)
        .Fill(Box(50, 76, 84, 18) & Box(50, 50, 84, 70, 13), Palette.Night)
        .Fill(Line(7, 24, 73, 28, 79) | Line(7, 40, 73, 44, 79) | Line(7, 56, 73, 60, 79) | Line(7, 72, 73, 76, 79),
            Palette.Snow)
        .Fill(Polygon(42, 31, 63, 43, 42, 55).Grown(4), Palette.Pink));

    /// <summary>
    /// The shackle is a closed ring whose lower part disappears behind the body painted after it.
    /// </summary>
    public static Sprite Lock => field ??= Icon("Lock", p => p
        .Piece(Box(50, 58, 38, 52, 19).Edge(11), Steel)
        .Piece(Box(50, 34, 68, 50, 11), Palette.Gold)
        .Fill(Circle(50, 40, 8) | Line(7, 50, 38, 50, 24), Palette.Ink));

    public static Sprite Bolt => field ??= Icon("Bolt", p => p.Piece(BoltShape, Palette.Gold));

    /// <summary>
    /// The button and its slanted neighbour are painted before the face, which covers their lower
    /// ends.
    /// </summary>
    public static Sprite Clock => field ??= Icon("Clock", p => p
        .Piece(Box(50, 86, 24, 11, 4) | Line(9, 74, 72, 80, 78), Palette.Snow)
        .Piece(Circle(50, 44, 36), Palette.Cyan)
        .Outlined(Circle(50, 45, 24), Palette.Snow, Palette.Ink, 2.5f)
        .Fill(Line(6, 50, 61, 50, 45, 61, 37), Palette.Ink));

    /// <summary>
    /// Cranium and jaw are one shape, so no outline runs between them.
    /// </summary>
    public static Sprite Skull => field ??= Icon("Skull", p => p
        .Piece(Box(50, 60, 76, 62, 28) | Box(50, 26, 44, 34, 8), Bone)
        .Fill(Ellipse(34, 53, 11, 12).Paired(50) | Polygon(50, 42, 45, 33, 55, 33).Grown(1.5f), Palette.Ink)
        .Fill(Line(4, 42, 21, 42, 9).Paired(50), Palette.Ink));

    /// <summary>
    /// The tall box supplies the rounded bottom, and the second one cuts it flat at y = 89 before
    /// its upper corners begin to round.
    /// </summary>
    public static Sprite Trophy => field ??= Icon("Trophy", p => p
        .Piece(Box(25, 66, 26, 26, 11).Edge(7).Paired(50) | Box(50, 32, 13, 26), Palette.Gold.Darker(0.15f))
        .Piece(Box(50, 76, 52, 76, 25) & Box(50, 62, 60, 54), Palette.Gold, outline: 4.5f)
        .Piece(Box(50, 16, 46, 15, 4), Palette.Pink, outline: 4.5f)
        .Fill(StarShape.Scaled(0.32f, 50, 74), Palette.Snow));

    /// <summary>
    /// Everything turns by 18 degrees about the same point; a layer with another angle or centre
    /// would slip off the ticket.
    /// </summary>
    public static Sprite Ticket => field ??= Icon("Ticket", p => p
        .Piece((Box(50, 50, 80, 50, 6) - Circle(9, 50, 9).Paired(50)).Turned(18, 50, 50), Palette.Orange)
        .Fill((Line(3, 69, 32, 69, 38) | Line(3, 69, 47, 69, 53) | Line(3, 69, 62, 69, 68))
            .Turned(18, 50, 50), Palette.Ink)
        .Fill(StarShape.Scaled(0.38f, 39, 52).Turned(18, 50, 50), Palette.Snow));

    /// <summary>A potion with an energy bolt before it.</summary>
    public static Sprite RareFinds => field ??= Icon("RareFinds", p => p
        .Piece(Box(50, 86, 18, 14, 4), Wood)
        .Piece(Circle(50, 38, 31) | Box(50, 68, 22, 20) | Box(50, 76, 32, 9, 4), Steel.Lighter(0.5f), outline: 4.5f)
        .Shaded(Circle(50, 38, 26) & Box(50, 24, 60, 46), Palette.Cyan)
        .Glint(28, 42, 31, 51, 38, 57)
        .Piece(BoltShape.Scaled(0.6f, 100, 14), Palette.Cyan.Lighter(0.4f), outline: 4.5f));

    /// <summary>
    /// Scaling is about a fixed point, not the shape's centre: RareFinds scales by 0.6 about (100,
    /// 14), which moves the bolt to the lower right.
    /// </summary>
    private static Shape2D BoltShape => Polygon(62, 91, 23, 45, 45, 45, 38, 9, 77, 57, 55, 57).Grown(2.5f);
    private static Shape2D StarShape => Star(50, 47, 40, 20).Grown(5);

    /// <summary>
    /// The cleft at (50, 70) and the tip at (50, 14) are doubled to stay sharp.
    /// </summary>
    private static Shape2D HeartShape =>
        Blob(50, 70, 50, 70, 62, 81, 80, 80, 89, 62, 79, 39, 50, 14, 50, 14, 21, 39, 11, 62, 20, 80, 38, 81).Grown(3);

    /// <summary>
    /// The upright guitar reaches 104, beyond the square. Turned by 45 degrees, a point 54 from the
    /// centre lies only about 38 away along each axis and fits.
    /// </summary>
    private static Shape2D Slanted(Shape2D upright) => upright.Turned(-45, 50, 50).Scaled(0.95f, 60, 60);

    /// <summary>The hollow that a lost heart or an unearned star leaves.</summary>
    private static Sprite Socket(string name, Shape2D shape) => Icon(name, p => p
        .Outlined(shape, Palette.Plum, Palette.Ink, 5)
        .Fill(shape - shape.Moved(0, -6), Palette.Night));
}
