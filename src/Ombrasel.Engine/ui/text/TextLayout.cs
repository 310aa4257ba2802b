using System.Runtime.InteropServices;

namespace Ombrasel.Engine;

/// <summary>
/// A text set in lines, in ems. The block runs from the last baseline up to the first line's capitals, so that
/// centred text looks centred; its origin is the point that the alignment names.
/// </summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.22f;

    private readonly List<Glyph> placed = [];

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(placed);
    public Vector2 Size { get; private set; }

    /// <summary>Breaks lines at line feeds and, to stay within <paramref name="width"/>, at spaces.</summary>
    public void Set(ReadOnlySpan<char> text, Font font, Vector2 alignment, float width = float.MaxValue)
    {
        placed.Clear();
        var (widest, baseline) = (0f, LineHeight);
        foreach (var range in text.Split('\n'))
        {
            var rest = text[range].TrimEnd();
            do
            {
                var line = rest[..Fitting(rest, font, width)];
                rest = rest[line.Length..].TrimStart();
                baseline -= LineHeight;
                var length = Advance(line, font);
                Advance(line, font, new Vector2(-length * alignment.X, baseline));
                widest = Math.Max(widest, length);
            }
            while (!rest.IsEmpty);
        }

        Size = new Vector2(widest, Font.CapHeight - baseline);
        var lift = -baseline - Size.Y * alignment.Y;
        foreach (ref var glyph in CollectionsMarshal.AsSpan(placed))
            glyph = glyph with { Box = glyph.Box with { Y = glyph.Box.Y + lift } };
    }

    /// <summary>The length of the most whole words that fit, and of one at least.</summary>
    private int Fitting(ReadOnlySpan<char> text, Font font, float width)
    {
        if (width == float.MaxValue)
            return text.Length;
        var fitting = 0;
        foreach (var word in text.Split(' '))
        {
            if (fitting > 0 && Advance(text[..word.End], font) > width)
                break;
            fitting = word.End.GetOffset(text.Length);
        }
        return fitting;
    }

    /// <summary>Measures a line and, given where it starts, places its glyphs.</summary>
    private float Advance(ReadOnlySpan<char> line, Font font, Vector2? start = null)
    {
        var pen = 0f;
        for (var i = 0; i < line.Length; i++)
        {
            var glyph = font[line[i]];
            if (i > 0)
                pen += font.Kerning(font[line[i - 1]], glyph);
            if (start is { } at && glyph.Box.Width > 0)
                placed.Add(
                    glyph with { Box = glyph.Box with { X = glyph.Box.X + at.X + pen, Y = glyph.Box.Y + at.Y } });
            pen += glyph.Advance;
        }
        return pen;
    }
}
