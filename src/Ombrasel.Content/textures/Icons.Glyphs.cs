/*
 * Draws the button symbols from simple shapes joined, mirrored and cut in a square of 100 units,
 * or 280 wide for the swipe arrows. Each property builds its sprite on first read and keeps it.
 * Parts are joined before they reach Glyph or Piece, since outlining them one by one would draw
 * ink across the joints.
 */
using static Ombrasel.Content.IconStyle;
using static Ombrasel.Content.Shape2D;

namespace Ombrasel.Content;

// The white symbols on buttons.
public static partial class Icons
{
    /// <summary>
    /// The mirror at x = 50 adds the second bar: 21 to 43 becomes 57 to 79.
    /// </summary>
    public static Sprite Pause => field ??= Glyph("Pause", Box(32, 50, 22, 68, 7).Paired(50));
    public static Sprite Play => field ??= Glyph("Play", Polygon(30, 22, 80, 50, 30, 78).Grown(8));
    public static Sprite Close => field ??= Glyph("Close", Line(20, 25, 25, 75, 75).Paired(50));
    public static Sprite Check => field ??= Glyph("Check", Line(21, 19, 48, 40, 27, 81, 72));
    public static Sprite Forward => field ??= Glyph("Forward", Chevron);
    public static Sprite Back => field ??= Glyph("Back", Chevron.Flipped(50));

    /// <summary>
    /// Four bars through the centre make eight teeth, reaching 42.5 against the disc's 32. The hole
    /// is cut last, because the bars would otherwise cover it.
    /// </summary>
    public static Sprite Gear => field ??= Glyph("Gear",
        Enumerable.Range(0, 4)
            .Aggregate(Circle(50, 50, 32), (gear, i) => gear | Box(50, 50, 19, 85, 5).Turned(45 * i, 50, 50))
        - Circle(50, 50, 14));

    /// <summary>
    /// The arc leaves 80 degrees open, and the arrowhead sits at its 75 degree end.
    /// </summary>
    public static Sprite Restart => field ??= Glyph("Restart",
        Arc(17, 49, 46, 29, 75, 355) | Polygon(54, 89, 80, 69, 50, 58).Grown(3));

    /// <summary>
    /// The door spans y from -2 to 42, past the wall's foot at 12, so it is open at the bottom.
    /// </summary>
    public static Sprite Home => field ??= Glyph("Home",
        (Polygon(12, 52, 50, 86, 88, 52).Grown(4) | Box(50, 35, 60, 46, 6)) - Box(50, 20, 21, 44, 9));

    public static Sprite Speaker => field ??= Glyph("Speaker",
        Cone | Arc(8, 50, 50, 17, -42, 42) | Arc(8, 50, 50, 36, -46, 46));

    /// <summary>
    /// The mirror axis 76.5 lies midway between 66 and 87, so the stroke and its mirror image cross
    /// in the middle.
    /// </summary>
    public static Sprite SpeakerOff => field ??= Glyph("SpeakerOff", Cone | Line(9, 66, 39, 87, 61).Paired(76.5f));

    public static Sprite Vibration => field ??= Icon("Vibration", p => p
        .Piece(Box(50, 50, 38, 76, 9) | Line(6, 18, 30, 10, 40, 18, 50, 10, 60, 18, 70).Paired(50), Palette.Snow)
        .Fill(Box(50, 54, 25, 48, 3), Palette.Plum));

    /// <summary>
    /// The shafts end on the mirror axis at 140 and so join into one double arrow.
    /// </summary>
    public static Sprite SwipeArrows => field ??= Painter.Sprite("SwipeArrows", 480, 120, span: 280, paint: p => p
        .Piece((Polygon(14, 35, 46, 58, 46, 12).Grown(4) | Line(17, 46, 35, 140, 35)).Paired(140), Palette.Snow));

    /// <summary>
    /// The fingers form one silhouette, so the thin lines filled afterwards are what separates
    /// them.
    /// </summary>
    public static Sprite Hand => field ??= Icon("Hand", p => p
        .Piece(
            Line(17, 40, 85, 40, 45) | Line(16, 55, 58, 55, 40) | Line(15, 68, 55, 68, 38) | Line(14, 80, 50, 79, 34)
            | Line(16, 18, 46, 38, 24) | Box(59, 31, 52, 32, 14),
            Palette.Snow)
        .Fill(Line(3, 48, 62, 48, 49) | Line(3, 62, 60, 62, 48) | Line(3, 74.5f, 56, 74.5f, 46), Palette.Mist)
        .Piece(Box(58, 13, 44, 12, 4), Palette.Pink, outline: 4));

    private static Shape2D Chevron => Line(21, 37, 81, 68, 50, 37, 19);
    private static Shape2D Cone => Polygon(13, 39, 27, 39, 47, 21, 47, 79, 27, 61, 13, 61).Grown(4);
}
