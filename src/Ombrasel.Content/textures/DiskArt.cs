using static Ombrasel.Content.Shape2D;

namespace Ombrasel.Content;

/// <summary>The disk game's pictures: a guitar's neck seen from its body, and the records that land on it.</summary>
public static class DiskArt
{
    /// <summary>The fretboard's picture is a square of this many units.</summary>
    public const float Span = 540;

    public const int Strings = 4;

    private const float NearWidth = 520, FarWidth = 330, NutHeight = 510;

    /// <summary>From the near end to the nut.</summary>
    public static IReadOnlyList<float> Frets { get; } = [60, 205, 340, 465];

    public static Sprite Ring =>
        field ??= IconStyle.Icon("Ring", p => p.Fill(Circle(50, 50, 41).Edge(11), Color.White));

    /// <summary>Pale, so that the blinking colours show on it.</summary>
    public static Sprite Record => field ??= Painter.Sprite("Record", 192, 192, span: 100, paint: p => p
        .Piece(Circle(50, 50, 44), Palette.Snow, outline: 4)
        .Fill(Circle(50, 50, 36), Brush.Vertical(14, Palette.Ink, 86, Palette.Plum))
        .Fill(Circle(50, 50, 31).Edge(0.8f) | Circle(50, 50, 26).Edge(0.8f), Palette.Mist.WithAlpha(0.5f))
        .Fill(Arc(4, 50, 50, 28.5f, 105, 160) | Arc(4, 50, 50, 28.5f, 285, 340), Color.White.WithAlpha(0.55f))
        .Fill(Circle(50, 50, 20), Palette.Snow)
        .Fill(Star(50, 50, 14, 6), Palette.Ink));

    public static Sprite Fretboard => field ??= Painter.Sprite("Fretboard", 540, 540, span: Span, paint: p =>
    {
        var (farLeft, farRight) = (At(0, NutHeight), At(1, NutHeight));
        var neck = Polygon(At(0, -20).X, -20, At(1, -20).X, -20, farRight.X, NutHeight, farLeft.X, NutHeight);
        p.Glow(neck, Palette.Pink, 22).Fill(neck, Brush.Vertical(0, Color.Hex(0x4A1F5E), NutHeight, Palette.Ink))
            .Fill(neck.Edge(6), Palette.Pink.Lighter(0.3f));
        foreach (var y in Frets)
            p.Fill(Across(y - 3, 8), Palette.Ink).Fill(Across(y, 5), Finishes.Steel);
        foreach (var (near, far) in Frets.Zip(Frets.Skip(1)))
            p.Fill(Star(Span / 2, (near + far) / 2, 17, 7), Palette.Mist.WithAlpha(0.55f));
        for (var i = 0; i < Strings; i++)
        {
            var wire = Line(5 - i * 0.7f, OnString(i, 0).X, 0, OnString(i, NutHeight).X, NutHeight);
            p.Fill(wire.Moved(3, 0), Palette.Ink.WithAlpha(0.7f)).Fill(wire, Palette.Cyan.Lighter(0.55f));
        }
        p.Piece(Across(NutHeight, 13), Palette.Snow, outline: 3);
    });

    /// <summary>The point of a string at a height of the picture.</summary>
    public static Vector2 OnString(int index, float y) => At((index + 0.5f) / Strings, y);

    private static Vector2 At(float across, float y) =>
        new(Span / 2 + (across - 0.5f) * float.Lerp(NearWidth, FarWidth, y / NutHeight), y);

    private static Shape2D Across(float y, float width) => Line(width, At(0.012f, y).X, y, At(0.988f, y).X, y);
}
