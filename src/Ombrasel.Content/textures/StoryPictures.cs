/*
 * Paints the five slides of the opening story and registers them as sprites under Cinematics/.
 * Register joins each slide's painter to FadeIntoCaption and takes the sprite's name from the
 * painter's method name. Painters work from the background forward, as a later shape covers an
 * earlier one, so the order of their calls matters. They share no changing state, only the helpers
 * for rays, stars, towers, bricks and fans.
 */
using static Ombrasel.Content.Shape2D;

namespace Ombrasel.Content;

/// <summary>The pictures of the opening story. They are wider than the screen, to leave room for their drift.</summary>
public static class StoryPictures
{
    /// <summary>
    /// Painters place things in these units, with y growing upward. Many positions are plain
    /// numbers, so a new size alone would spoil the slides.
    /// </summary>
    public const int Width = 640, Height = 800;

    private const float Middle = Width / 2f;

    private static readonly Color Brick = Color.Hex(0xC8503C);

    public static void Register()
    {
        Action<Painter>[] slides = [LoudestInTown, KingOfSilence, ForbiddenChord, ThroughTheWall, NeonRoad];
        foreach (var paint in slides)
        {
            // This becomes the resource key, as in Cinematics/KingOfSilence, so renaming a painter
            // changes its key.
            var name = paint.Method.Name;
            // The sprite is made only when Resources calls the function. The joined delegate runs
            // the slide's painter first and the fade second, which lays the fade on top.
            Resources.Register(
                "Cinematics/" + name, () => Painter.Sprite(name, Width, Height, paint + FadeIntoCaption));
        }
    }

    /// <summary>
    /// Solid ink up to y 20, thinning to nothing at 120. The box overlaps the side and bottom edges
    /// by 2 units, so no unfaded line shows there.
    /// </summary>
    private static void FadeIntoCaption(Painter p) =>
        p.Fill(Box(Middle, 60, Width + 4, 124), Brush.Vertical(20, Palette.Ink, 120, Palette.Ink.WithAlpha(0)));

    private static void LoudestInTown(Painter p)
    {
        p.Fill(Sunburst(Middle, 440, Color.Hex(0xFF5FA8), Color.Hex(0x2A1058)));
        foreach (var (x, color) in new[]
        {
            (110, Palette.Cyan),
            (250, Palette.Gold),
            (390, Palette.Gold),
            (530, Palette.Cyan),
        })
        {
            // Beams lean inward, to a fifth of the lamp's distance from the middle: the lamp at
            // 110 lights a foot centred on 320 - 42 = 278.
            var foot = Middle + (x - Middle) * 0.2f;
            p.Fill(Polygon(x - 12, 740, x + 12, 740, foot + 110, 220, foot - 110, 220),
                    Brush.Vertical(220, color.WithAlpha(0), 740, color.WithAlpha(0.5f)))
                .Outlined(Circle(x, 742, 17), color.Lighter(0.7f), Palette.Ink, 9);
        }
        p.Fill(Box(Middle, 775, Width, 16), Palette.Ink)
            .Outlined(Ellipse(Middle, 190, 400, 90), Brush.Radial(Middle, 230, 260, Palette.Violet, Palette.Night),
                Palette.Cyan, 4);
        foreach (var x in new[] { 95, Width - 95 })
        {
            for (var y = 300; y < 550; y += 112)
            {
                p.Piece(Box(x, y, 116, 106, 8), Palette.Plum, 4)
                    .Outlined(Circle(x, y, 36), Brush.Radial(x, y, 36, Palette.Ink, Palette.Night.Lighter(0.15f)),
                        Palette.Pink, 4)
                    .Fill(Circle(x, y, 11), Palette.Mist);
            }
        }
        p.Stamp(Portraits.RockerPlaying, Middle, 420, 470);
        for (var i = 0; i < 9; i++)
            Fan(p, 10 + i * 78, 112 + Noise.Between(-14, 14, i, 1), lean: Noise.Between(-22, 22, i, 2));
    }

    private static void KingOfSilence(Painter p)
    {
        p.Fill(Brush.Vertical(250, Color.Hex(0x3F9088), Height, Color.Hex(0x07141F)));
        Stars(p, above: 520);
        p.Glow(Circle(Middle, 570, 175), Color.Hex(0xBFFFE0, 0.5f), 90)
            .Fill(Circle(Middle, 570, 175), Color.Hex(0xDDF7DC));
        Skyline(p, ground: 300, Color.Hex(0x12303C), lit: Color.Hex(0x1E4A54));
        p.Stamp(Portraits.BossTaunting, Middle, 490, 520);
        for (var row = 0; row < 7; row++)
        {
            // Steps of 92 by 46 leave joints of 6 around bricks of 86 by 40, and odd rows shift by
            // half a step.
            for (var column = 0; column < 8; column++)
                LayBrick(p, column * 92 + row % 2 * 46, 40 + row * 46, turn: 0, shade: 0.6f - row * 0.06f);
        }
        p.Outlined(Box(Middle + 40, 235, 150, 150, 75), Palette.Snow, Palette.Ink, 5)
            .Stamp(Icons.LargeGuitar, Middle + 40, 235, 112)
            .Fill(Circle(Middle + 40, 235, 67).Edge(16) | Line(15, Middle - 6, 281, Middle + 86, 189), Palette.Red);
    }

    private static void ForbiddenChord(Painter p)
    {
        p.Fill(Sunburst(Middle, 500, Color.Hex(0xE070FF), Color.Hex(0x1A0638)));
        foreach (var (x, y, turn) in new[] { (110, 680, 50), (535, 670, -10), (85, 400, 110), (560, 390, -70) })
        {
            var bolt = Motifs.Bolt.Placed(x, y, 150).Turned(turn, x, y);
            p.Glow(bolt, Palette.Cyan.WithAlpha(0.7f), 30).Fill(bolt, Palette.Snow);
        }
        p.Stamp(Portraits.DemonLooming, Middle, 500, 540);
        for (var i = 0; i < 8; i++)
        {
            var flame = Motifs.Flame.Placed(10 + i * 90, 215, Noise.Between(190, 290, i, 3));
            p.Fill(flame, Brush.Vertical(110, Palette.Night, 340, i % 2 == 0 ? Palette.Pink : Palette.Violet));
        }
        p.Fill(Ellipse(Middle, 40, 460, 120), Palette.Ink)
            .Soft(Circle(Middle, 250, 90), Palette.Snow.WithAlpha(0.6f), 130)
            .Stamp(Portraits.RockerPlaying, Middle, 250, 270)
            .Stamp(Icons.Mana, 130, 290, 84, 18).Stamp(Icons.Mana, 505, 265, 70, -20);
    }

    private static void ThroughTheWall(Painter p)
    {
        p.Fill(Palette.Ink);
        for (var row = 0; row < 18; row++)
        {
            for (var column = 0; column < 8; column++)
                LayBrick(p, column * 92 + row % 2 * 46, 16 + row * 46, turn: 0, shade: 0.55f);
        }
        var hole = Star(Middle, 430, 350, 235, tips: 11);
        p.Outlined(hole, Sunburst(Middle, 430, Color.Hex(0xFFF6B0), Color.Hex(0xFF4A1C)), Palette.Ink, 8)
            .Stamp(Portraits.DemonPunching, Middle, 420, 500);
        for (var i = 0; i < 11; i++)
        {
            // SinCosPi counts in half turns, so the loose bricks lie 360 / 11, or about 33
            // degrees, apart. Their reach starts at 235, the star's inner radius, which keeps them
            // along the rim of the hole.
            var (up, right) = float.SinCosPi(2 * (i + 0.3f) / 11);
            var reach = Noise.Between(235, 300, i, 4);
            LayBrick(p, Middle + right * reach * 0.9f, 430 + up * reach, turn: Noise.Between(0, 180, i, 5), shade: 0);
        }
    }

    private static void NeonRoad(Painter p)
    {
        const float Horizon = 450;
        p.Fill(Brush.Vertical(Horizon, Color.Hex(0xFF5C9A), Height, Color.Hex(0x1B0B4A)));
        Stars(p, above: 620);
        var sun = Enumerable.Range(0, 5).Aggregate(Circle(Middle, 570, 160),
            (disc, i) => disc - Box(Middle, 470 + i * 26, 340, 12 - i * 2));
        p.Glow(Circle(Middle, 570, 160), Palette.Orange.WithAlpha(0.5f), 80)
            .Fill(sun, Brush.Vertical(450, Palette.Orange, 720, Color.Hex(0xFFF27A)));
        Skyline(p, Horizon, Palette.Plum, lit: Palette.Gold);
        p.Fill(Box(Middle, Horizon / 2, Width + 4, Horizon),
            Brush.Vertical(100, Palette.Ink, Horizon, Color.Hex(0x6A2A9C)));
        // Squaring i widens the gaps toward the viewer: the lines lie 5.5, 22 and 49.5 below the
        // horizon, and the last 352.
        for (var i = 1; i < 9; i++)
            p.Fill(Box(Middle, Horizon - i * i * 5.5f, Width, 2), Palette.Pink.WithAlpha(0.55f));

        var edges = Line(6, Middle - 14, Horizon, -60, 0).Paired(Middle);
        p.Fill(Polygon(Middle - 14, Horizon, Middle + 14, Horizon, Width + 60, 0, -60, 0), Palette.Night)
            .Glow(edges, Palette.Cyan.WithAlpha(0.7f), 26).Fill(edges, Palette.Cyan.Lighter(0.5f));
        for (var i = 1; i < 5; i++)
            p.Stamp(Icons.Coin, Middle + 6 + i * i * 10, Horizon + 4 - i * i * 14, 12 + i * i * 5);
        p.Soft(Ellipse(Middle - 50, 135, 110, 16), Palette.Ink, 20)
            .Stamp(Portraits.RockerRunning, Middle - 50, 350, 450);
    }

    /// <summary>
    /// Blends by distance from the centre. The rim colour is reached at 400 units between rays but
    /// at 540 within one, so rays carry the centre's colour further.
    /// </summary>
    private static Brush Sunburst(float x, float y, Color centre, Color rim) => new(point =>
    {
        var offset = point - new Vector2(x, y);
        // Gives 14 rays; a whole number lets the pattern join up where Atan2 jumps from pi to -pi.
        // Multiplying by the distance keeps a ray's edge about 1.4 units wide, where the sine
        // alone would blur it further out.
        var ray = float.Clamp01(MathF.Sin(MathF.Atan2(offset.Y, offset.X) * 14) * offset.Length() / 20 + 0.5f);
        return Color.Lerp(centre, rim, float.Clamp01(offset.Length() / (400 + 140 * ray)));
    });

    private static void Stars(Painter p, float above)
    {
        for (var i = 0; i < 40; i++)
        {
            var size = Noise.Between(2, 6, i, 6);
            p.Fill(Star(Noise.Between(0, Width, i, 7), Noise.Between(above, Height, i, 8), size, size * 0.4f, tips: 4),
                Palette.Snow);
        }
    }

    /// <summary>Towers that rise toward both sides.</summary>
    private static void Skyline(Painter p, float ground, Color wall, Color lit)
    {
        for (var x = 20; x < Width; x += 50)
        {
            // At most 240 for the tower at x 20, and zero for the one at 320, which leaves the
            // middle open.
            var height = Math.Abs(x - Middle) * Noise.Between(0.35f, 0.8f, x, 9);
            p.Fill(Box(x, ground + height / 2, 46, height), wall);
            // Whole rows of three: a tower of 100 gets (int)4.5 = 4 rows, so 12 windows, and one
            // under 30 gets none. The remainder by 3 picks the column, the quotient the row.
            for (var window = 0; window < (int)(height / 20 - 0.5f) * 3; window++)
            {
                if (Noise.Between(0, 1, window, x) < 0.45f)
                    p.Fill(Box(x + (window % 3 - 1) * 13, ground + 14 + window / 3 * 20, 6, 9), lit);
            }
        }
    }

    private static void LayBrick(Painter p, float x, float y, float turn, float shade) => p.Piece(
        Box(x, y, 86, 40, 5).Turned(turn, x, y),
        Brick.Darker(shade + Noise.Between(0, 0.15f, (int)x, (int)y)), outline: 4);

    /// <summary>A head in the crowd, and a hand that throws the horns.</summary>
    private static void Fan(Painter p, float x, float y, float lean)
    {
        // Arm, palm and fingers turn as one about the arm's lower end. Joined with head and body,
        // they get a single outline with no lines inside.
        var arm = Line(15, x + 30, y - 40, x + 30, y + 62) | Box(x + 30, y + 70, 27, 24, 8)
            | Line(7, x + 20, y + 76, x + 16, y + 102).Paired(x + 30);
        p.Outlined(Circle(x, y, 25) | Ellipse(x, y - 75, 48, 58) | arm.Turned(lean, x + 30, y - 40), Palette.Ink,
            Palette.Pink, 1.5f);
    }
}
