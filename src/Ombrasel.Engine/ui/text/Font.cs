using static StbTrueTypeSharp.StbTrueType;

namespace Ombrasel.Engine;

/// <summary>A character's box around its pen position and its advance, in ems, and that box in the atlas.</summary>
internal readonly record struct Glyph(int Index, float Advance, Rect Box, Rect Uv);

/// <summary>A typeface whose Western European characters are distance fields in one atlas, sharp at any size.</summary>
public sealed unsafe class Font : IAsset
{
    /// <summary>How far from a glyph's edge, in ems, its field reaches: the widest outline.</summary>
    internal const float Reach = (float)Margin / TexelsPerEm;

    internal const float CapHeight = 0.711f;

    private const int TexelsPerEm = 64, Margin = 12, AtlasWidth = 1024;

    private static readonly Lazy<Font> LazyBlack = new(() => new Font("Roboto-Black"));
    private static readonly Lazy<Font> LazyBold = new(() => new Font("Roboto-Bold"));

    private readonly Dictionary<char, Glyph> glyphs = [];
    private readonly stbtt_fontinfo face;
    private readonly float emsPerUnit;

    private Font(string name)
    {
        Name = name;
        using var file = new BinaryReader(typeof(Font).Assembly.GetManifestResourceStream($"{name}.ttf")!);
        face = CreateFont(file.ReadBytes((int)file.BaseStream.Length), 0);
        emsPerUnit = stbtt_ScaleForMappingEmToPixels(face, 1);

        var cells = Characters.Select(Measure).ToArray();
        var height = Pack(cells);
        Atlas = new Texture(name, AtlasWidth, height, atlas => Paint(cells, atlas.Pixels)) { Mipmapped = false };
    }

    public static Font Black => LazyBlack.Value;
    public static Font Bold => LazyBold.Value;

    public string Name { get; }

    /// <summary>White, with the distance in alpha: a half on the edge, more inside.</summary>
    public Texture Atlas { get; }

    /// <summary>The change of atlas coordinates over one em.</summary>
    internal Vector2 UvPerEm => new Vector2(TexelsPerEm) / new Vector2(Atlas.Width, Atlas.Height);

    internal Glyph this[char character] =>
        glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[char.IsWhiteSpace(character) ? ' ' : '?'];

    private static IEnumerable<char> Characters =>
        Enumerable.Range(' ', 95).Concat(Enumerable.Range('¡', 95)).Select(code => (char)code).Concat("–—‘’“”•…€−");

    /// <summary>Paints the atlases on other threads, so that the first picture need not.</summary>
    public static void PrepareInBackground() => Task.Run(() => (Black.Atlas.Pixels, Bold.Atlas.Pixels));

    public override string ToString() => Name;

    internal float Kerning(in Glyph left, in Glyph right) =>
        stbtt_GetGlyphKernAdvance(face, left.Index, right.Index) * emsPerUnit;

    /// <summary>Gives the cells their places, on shelves from the tallest down, and returns their height.</summary>
    private int Pack(Cell[] cells)
    {
        Array.Sort(cells, (a, b) => b.Height - a.Height);
        var (x, y, height) = (0, 0, 0);
        foreach (var cell in cells)
        {
            if (x + cell.Width > AtlasWidth)
                (x, y) = (0, height);
            (cell.X, cell.Y) = (x, y);
            (x, height) = (x + cell.Width, Math.Max(height, y + cell.Height));
        }

        var atlasSize = new Vector2(AtlasWidth, height);
        foreach (var cell in cells)
        {
            var size = new Vector2(cell.Width, cell.Height) - new Vector2(2 * Margin);
            var (corner, place) = (cell.Origin + new Vector2(Margin), new Vector2(cell.X + Margin, cell.Y + Margin));
            glyphs[cell.Character] = new Glyph(
                cell.Index,
                cell.Advance,
                Rect.Between(corner / TexelsPerEm, (corner + size) / TexelsPerEm),
                Rect.Between(place / atlasSize, (place + size) / atlasSize));
        }
        return height;
    }

    private Cell Measure(char character)
    {
        var index = stbtt_FindGlyphIndex(face, character);
        var scale = emsPerUnit * TexelsPerEm;
        int advance, left, top, right, bottom;
        stbtt_GetGlyphHMetrics(face, index, &advance, null);
        stbtt_GetGlyphBitmapBox(face, index, scale, scale, &left, &top, &right, &bottom);
        return new Cell(
            character, index, advance * emsPerUnit,
            new Vector2(left - Margin, -bottom - Margin), right - left + 2 * Margin, bottom - top + 2 * Margin);
    }

    private void Paint(Cell[] cells, Rgba[] pixels) =>
        Parallel.ForEach(cells, cell => Trace(cell).Paint(pixels.AsSpan(cell.Y * AtlasWidth + cell.X), AtlasWidth));

    private DistanceField Trace(Cell cell)
    {
        var field = new DistanceField(cell.Width, cell.Height, Margin);
        stbtt_vertex* steps;
        var count = stbtt_GetGlyphShape(face, cell.Index, &steps);
        Vector2 Texel(short x, short y) => new Vector2(x, y) * (emsPerUnit * TexelsPerEm) - cell.Origin;
        for (var i = 1; i < count; i++)
        {
            var (from, to) = (Texel(steps[i - 1].x, steps[i - 1].y), Texel(steps[i].x, steps[i].y));
            if (steps[i].type == STBTT_vline)
                field.AddLine(from, to);
            else if (steps[i].type == STBTT_vcurve)
                field.AddCurve(from, Texel(steps[i].cx, steps[i].cy), to);
        }
        stbtt_FreeShape(face, steps);
        return field;
    }

    /// <summary>A glyph's place in the atlas, margin included; its origin is its corner as seen from the pen.</summary>
    private sealed record Cell(char Character, int Index, float Advance, Vector2 Origin, int Width, int Height)
    {
        public int X, Y;
    }
}
