/*
 * Fills shapes on a 64 by 64 texture and compares the summed alpha with the area worked out by
 * hand, within one percent.
 */
namespace Ombrasel.Tests;

public sealed class PainterTests
{
    [Fact]
    public void Shapes_cover_their_area_and_clear_texels_keep_the_paints_colour()
    {
        (Shape2D Shape, float Area)[] cases =
        [
            (Shape2D.Circle(32, 32, 20) - Shape2D.Box(32, 32, 10, 10), MathF.PI * 400 - 100),
            (Shape2D.Ellipse(32, 32, 30, 6).Turned(30, 32, 32), MathF.PI * 180),
            (Shape2D.Polygon(4, 4, 30, 4, 4, 60).Paired(32), 26 * 56),
            (Shape2D.Line(8, -20, 32, 90, 32), 64 * 8),
        ];
        // The paired triangle has legs of 26 and 56, so it and its mirror image cover 26 * 56. The
        // line's ends lie outside the texture, which leaves 64 * 8.
        foreach (var (shape, area) in cases)
        {
            var pixels = Painter.Texture("Test", 64, 64, p => p.Fill(shape, new Color(1, 0, 0))).Pixels;

            Assert.InRange(pixels.Sum(texel => texel.A / 255f) / area, 0.99, 1.01);
            Assert.All(pixels, texel => Assert.Equal(new Rgba(255, 0, 0), texel with { A = 255 }));
        }
    }
}
