/*
 * Paints eight pictures into a grid of four columns and two rows, and gives each one's place as a
 * UV rectangle. Cell turns an index into that rectangle; In uses the same rectangle to move a
 * shape drawn about the origin into its cell, so picture and UV agree. The texture is made at
 * first use and then kept.
 */
using static Ombrasel.Content.Shape2D;

namespace Ombrasel.Content;

/// <summary>The white pictures that particles show, on one texture so that all effects are drawn together.</summary>
public static class ParticleSheet
{
    private const int Columns = 4, Rows = 2, CellTexels = 128;

    public static Rect Dot => Cell(0);
    public static Rect Spark => Cell(1);
    public static Rect Glint => Cell(2);
    public static Rect Ring => Cell(3);
    public static Rect Puff => Cell(4);
    public static Rect Flame => Cell(5);
    public static Rect Paper => Cell(6);
    public static Rect Bang => Cell(7);

    /// <summary>One unit is one cell.</summary>
    public static Texture Texture =>
        field ??= Painter.Texture(nameof(ParticleSheet), Columns * CellTexels, Rows * CellTexels, Paint, Columns);

    /// <summary>
    /// Cells run from the bottom left, row by row. Index 5 gives x = 1/4 and y = 1/2; the second
    /// division by Columns is a whole-number one, which picks the row.
    /// </summary>
    private static Rect Cell(int index) =>
        new(index % Columns / (float)Columns, index / Columns / (float)Rows, 1f / Columns, 1f / Rows);

    /// <summary>
    /// From UV back to cell units: cell 5 has its centre at (1.5, 1.5).
    /// </summary>
    private static Shape2D In(this Shape2D centred, Rect cell) =>
        centred.Moved(cell.Center.X * Columns, cell.Center.Y * Rows);

    /// <summary>
    /// Shapes must stay within 0.5 of their centre, glow and blur included, or they spill into the
    /// next cell; the Dot reaches 0.08 + 0.4 = 0.48.
    /// </summary>
    private static void Paint(Painter painter)
    {
        var white = Color.White;
        var cloud = Circle(-0.16f, -0.08f, 0.24f) | Circle(0.17f, -0.1f, 0.22f) | Circle(0.04f, 0.15f, 0.25f)
            | Circle(0, -0.2f, 0.2f);
        var tongue =
            Blob(0.03f, 0.44f, 0.03f, 0.44f, 0.2f, 0.08f, 0.28f, -0.2f, 0, -0.41f, -0.28f, -0.2f, -0.16f, 0.1f);
        // The Puff's gradient is in sheet units, from 1.15 to 1.7, because its cell lies in the
        // upper row; it does not follow if the Puff's index changes.
        painter
            .Glow(Circle(0, 0, 0.08f).In(Dot), white, 0.4f)
            .Soft(Ellipse(0, 0, 0.3f, 0.42f).In(Spark), white, 0.12f)
            .Glow(Circle(0, 0, 0.06f).In(Glint), white.WithAlpha(0.7f), 0.34f)
            .Fill(Star(0, 0, 0.47f, 0.11f, tips: 4).In(Glint), white)
            .Soft(Circle(0, 0, 0.37f).Edge(0.09f).In(Ring), white.WithAlpha(0.35f), 0.12f)
            .Soft(Circle(0, 0, 0.42f).Edge(0.045f).In(Ring), white, 0.02f)
            .Soft(cloud.In(Puff), Brush.Vertical(1.15f, white * 0.72f, 1.7f, white), 0.1f)
            .Soft(tongue.In(Flame), white, 0.1f)
            .Fill(Box(0, 0, 0.55f, 0.88f, 0.05f).In(Paper), white)
            .Glow(Circle(0, 0, 0.16f).In(Bang), white.WithAlpha(0.8f), 0.3f)
            .Fill(Star(0, 0, 0.47f, 0.19f, tips: 9).In(Bang), white);
    }
}
