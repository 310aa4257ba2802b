/*
 * Collects a shape's outline as straight lines, then turns it into an alpha image of signed
 * distances. AddLine and AddCurve must have supplied every closed loop before Paint runs. Paint
 * takes each line once, noting where it crosses the rows and measuring distances from its exposed
 * parts, then sweeps each row, where the running sum of crossings gives the sign. Coordinates are
 * in texels, and the outline must lie inside the field, because crossings are stored by position
 * without a bounds check.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ombrasel.Engine;

/// <summary>
/// Paints each texel's distance to the edge of a shape whose closed outlines may overlap, as a letter's strokes do.
/// The loops are optimised at once, since they run at launch.
/// </summary>
internal sealed class DistanceField(int width, int height, int reach)
{
    private readonly List<(Vector2 From, Vector2 To)> lines = [];
    private readonly float[] squaredDistances = new float[width * height];

    // Where the outlines cross each row, and in which direction: their running sum tells inside from outside.
    private readonly int[] crossings = new int[width * height];

    public void AddLine(Vector2 from, Vector2 to)
    {
        // A line without length has no direction, and Measure would divide by zero.
        if (from != to)
            lines.Add((from, to));
    }

    public void AddCurve(Vector2 from, Vector2 control, Vector2 to)
    {
        // The chords stay within 1/32 texel of the curve: a bend of 8 gives 1 + 8 = 9 pieces,
        // which stray by 8 / (4 * 81), about 0.025.
        var pieces = 1 + (int)MathF.Sqrt((from - 2 * control + to).Length() * 8);
        var last = from;
        for (var i = 1; i <= pieces; i++)
        {
            var t = (float)i / pieces;
            // The last piece ends exactly on the given point, since a rounding gap could leave the
            // loop open and upset the winding of a row.
            var next = i == pieces ? to : Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);
            AddLine(last, next);
            last = next;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Paint(Span<Rgba> pixels, int rowLength)
    {
        Array.Fill(squaredDistances, reach * reach);
        List<float> cuts = [];
        foreach (var (from, to) in lines)
        {
            NoteCrossings(from, to);
            MeasureExposedParts(from, to, cuts);
        }

        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * rowLength, width);
            var winding = 0;
            for (var x = 0; x < width; x++)
            {
                winding += crossings[y * width + x];
                var distance = MathF.Sqrt(squaredDistances[y * width + x]) / reach;
                // The edge maps to 128, and the extremes, 0.5 and 255.5, truncate to 0 and 255.
                // With a reach of 12, a texel 6 outside gets 64.
                row[x] = new Rgba(255, 255, 255, (byte)(128 + 127.5f * (winding == 0 ? -distance : distance)));
            }
        }
    }

    private void NoteCrossings(Vector2 from, Vector2 to)
    {
        for (var y = (int)Math.Min(from.Y, to.Y); y <= Math.Max(from.Y, to.Y); y++)
        {
            // Rounding picks the first texel whose centre lies right of the crossing: 3.2 goes to
            // column 3, 3.7 to column 4.
            if (Crossing(from, to, y + 0.5f, out var x) is var direction and not 0)
                crossings[y * width + (int)(x + 0.5f)] += direction;
        }
    }

    /// <summary>Cuts the line where others cross it. A part buried in another stroke would show as a seam.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MeasureExposedParts(Vector2 from, Vector2 to, List<float> cuts)
    {
        var along = to - from;
        cuts.Clear();
        cuts.Add(1);
        foreach (var (start, end) in CollectionsMarshal.AsSpan(lines))
        {
            var (before, after) = (Vector2.Cross(end - start, from - start), Vector2.Cross(end - start, to - start));
            // The ends must lie strictly on opposite sides of the other line, which rules out
            // parallel lines and the line itself. The small tolerance keeps crossings at the other
            // line's end. Sides of 3 and -1 cut at 3 / 4 of the way.
            if (before * after < 0 && Vector2.Cross(along, start - from) * Vector2.Cross(along, end - from) <= 1e-3f)
                cuts.Add(before / (before - after));
        }
        cuts.Sort();

        var aside = Vector2.Normalize(new Vector2(-along.Y, along.X)) * 0.02f;
        var last = from;
        foreach (var cut in cuts)
        {
            var next = from + along * cut;
            var middle = (last + next) / 2;
            // A real edge has the outside on one side; a piece with the shape on both sides is
            // buried. Coinciding cuts leave empty pieces, which are skipped.
            if (next != last && !(Covers(middle + aside) && Covers(middle - aside)))
                Measure(last, next);
            last = next;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Covers(Vector2 point)
    {
        var winding = 0;
        foreach (var (from, to) in CollectionsMarshal.AsSpan(lines))
            winding += Crossing(from, to, point.Y, out var x) * (x < point.X ? 1 : 0);
        return winding != 0;
    }

    /// <summary>1 for a line that passes that height going up, -1 going down, 0 for one that does not.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Crossing(Vector2 from, Vector2 to, float y, out float x)
    {
        // Only one end of the height range counts, so a corner shared by two rising lines is
        // counted once. Level lines give 0 and never reach the division.
        var direction = (from.Y <= y ? 1 : 0) - (to.Y <= y ? 1 : 0);
        x = direction == 0 ? 0 : float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y));
        return direction;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Measure(Vector2 from, Vector2 to)
    {
        var along = to - from;
        var perLength = along / along.LengthSquared();
        // Texels beyond reach of the line's box are left out, as they could not get below the
        // starting value.
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(reach), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(reach), new Vector2(width - 1, height - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var (dx, dy) = (x + 0.5f - from.X, y + 0.5f - from.Y);
                var t = float.ClampNative(dx * perLength.X + dy * perLength.Y, 0, 1);
                (dx, dy) = (dx - along.X * t, dy - along.Y * t);
                ref var nearest = ref squaredDistances[y * width + x];
                nearest = float.MinNative(nearest, dx * dx + dy * dy);
            }
        }
    }
}
