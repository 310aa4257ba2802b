/*
 * Builds each figure out of Shape2D pieces, anew at every read. Placed then shrinks it about the
 * middle of its square, (50, 50), and moves that middle to the given point, so size 72 scales by
 * 0.72.
 */
using static Ombrasel.Content.Shape2D;

namespace Ombrasel.Content;

/// <summary>Bold figures for tattoos and prints, each filling a square of 100 units.</summary>
public static class Motifs
{
    /// <summary>
    /// The brackets matter: minus binds tighter than |, so without them the holes would be cut from
    /// the box alone.
    /// </summary>
    public static Shape2D Skull => (Ellipse(50, 60, 35, 32) | Box(50, 27, 40, 34, 8))
        - Ellipse(35, 54, 10, 11).Paired(50) - Polygon(50, 45, 44, 33, 56, 33) - Box(43, 15, 3.5f, 18).Paired(50);

    public static Shape2D Bolt => Polygon(48, 96, 20, 44, 44, 44, 32, 4, 82, 60, 56, 60, 76, 96);

    public static Shape2D Flame => Blob(50, 6, 76, 16, 85, 42, 76, 72, 76, 72, 66, 56, 66, 56, 62, 78, 46, 96, 46, 96,
        44, 76, 34, 56, 34, 56, 23, 72, 23, 72, 15, 42, 24, 16);

    public static Shape2D Heart => Circle(32, 62, 22).Paired(50) | Polygon(14.5f, 48.5f, 50, 10, 85.5f, 48.5f, 50, 66);

    public static Shape2D Star => Shape2D.Star(50, 47, 48, 21);

    /// <summary>
    /// One half, grown past x = 50 before mirroring so that the halves overlap and no soft seam
    /// shows.
    /// </summary>
    public static Shape2D Wings =>
        Polygon(50, 20, 60, 36, 70, 28, 74, 44, 86, 40, 86, 56, 97, 64, 74, 80, 64, 60, 58, 62, 57, 76, 50, 68)
            .Grown(0.5f)
            .Paired(50);

    public static Shape2D Snake =>
        Curve(13, 66, 78, 36, 76, 30, 58, 66, 46, 68, 26, 40, 20, 28, 10) | Ellipse(70, 80, 17, 12);

    /// <summary>The motif at another place and size.</summary>
    public static Shape2D Placed(this Shape2D motif, float x, float y, float size) => motif.Scaled(size / 100, 50, 50)
        .Moved(x - 50, y - 50);
}
