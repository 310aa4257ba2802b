namespace Ombrasel.Engine;

/// <summary>Cuts quads out of one painted rectangle: a corner's look follows from its place there.</summary>
internal struct UiBrush(UiFrame frame, Color color)
{
    private readonly float scale = frame.Scale;

    public Color Top = color, Bottom = color;

    /// <summary>The outline and edge values that all corners share.</summary>
    public UiVertex Style;

    /// <summary>Adds <paramref name="amount"/> of <paramref name="area"/>, a box around the frame's middle.</summary>
    public readonly void AddPart(List<UiVertex> quads, Rect area, FillShape shape, float amount)
    {
        if (amount >= 1)
            AddRect(quads, area);
        else if (shape == FillShape.Radial)
            AddSector(quads, area, amount);
        else
            AddRect(quads, Rect.Between(area.Min, area.Max with { X = frame.Rect.X + frame.Rect.Width * amount }));
    }

    public readonly void AddRect(List<UiVertex> quads, Rect area)
    {
        for (var corner = 0; corner < 4; corner++)
            quads.Add(VertexAt(area.Corner(corner)));
    }

    /// <summary>The band between two boxes, as four quads that share their corners and so leave no cracks.</summary>
    public readonly void AddBand(List<UiVertex> quads, Rect outer, Rect inner)
    {
        for (var side = 0; side < 4; side++)
            AddQuad(quads, outer.Corner(side), outer.Corner(side + 1), inner.Corner(side + 1), inner.Corner(side));
    }

    private readonly void AddSector(List<UiVertex> quads, Rect area, float amount)
    {
        for (var eighth = 0; eighth < amount * 8; eighth++)
        {
            var (from, to) = (eighth / 8f, Math.Min((eighth + 1) / 8f, amount));
            AddQuad(quads, area.Center, OnRim(area, from), OnRim(area, to), area.Center);
        }
    }

    private static Vector2 OnRim(Rect area, float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return area.Center + new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y)) * area.Size / 2;
    }

    private readonly void AddQuad(List<UiVertex> quads, params ReadOnlySpan<Vector2> corners)
    {
        foreach (var corner in corners)
            quads.Add(VertexAt(corner));
    }

    private readonly UiVertex VertexAt(Vector2 point)
    {
        var vertex = Style;
        vertex.Position = frame.PointToScreen(point);
        vertex.Uv = (point - frame.Rect.Min) / frame.Rect.Size;
        vertex.Color = Color.Lerp(Bottom, Top, vertex.Uv.Y);
        var offset = (point - frame.Rect.Center) * scale;
        (vertex.Box.X, vertex.Box.Y) = (offset.X, offset.Y);
        return vertex;
    }
}
