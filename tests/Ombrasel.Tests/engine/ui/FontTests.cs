/*
 * Searches the black font's atlas for texels at the outline's alpha whose neighbours are all
 * inside the letter, the trace that overlapping strokes would leave.
 */
namespace Ombrasel.Tests;

public sealed class FontTests
{
    [Fact]
    public void Overlapping_strokes_leave_no_edge_inside_a_letter()
    {
        var atlas = Font.Black.Atlas;
        var (edges, seams) = (0, 0);
        for (var y = 1; y < atlas.Height - 1; y++)
        {
            for (var x = 1; x < atlas.Width - 1; x++)
            {
                if (atlas[x, y].A is < 128 or > 130)
                    continue;
                edges++;
                // The index from 0 to 8 walks the 3 by 3 block around the texel, which the loop
                // bounds keep inside the atlas.
                if (Enumerable.Range(0, 9).All(i => atlas[x + i % 3 - 1, y + i / 3 - 1].A >= 128))
                    seams++;
            }
        }

        // The tips of the narrowest notches fall between texels, and look buried too.
        Assert.True(seams < edges / 100, $"{seams} of {edges} edge texels are buried.");
    }
}
