namespace Ombrasel.Content;

/// <summary>What a world is made of: the ground's cross-section, rows of scenery and what hangs in its sky.</summary>
public sealed record Landscape(Contour[] Ground, SceneryRow[] Rows, Mesh Sky, Mesh Skyline)
{
    /// <summary>The ground's height above the road at a distance to the side, leaving out its roughness.</summary>
    public float GroundHeight(float aside)
    {
        var outer = Array.FindIndex(Ground, contour => contour.Aside > aside);
        if (outer < 0)
            return Ground[^1].Height;
        var (from, to) = (Ground[outer - 1], Ground[outer]);
        return float.Lerp(from.Height, to.Height, (aside - from.Aside) / (to.Aside - from.Aside));
    }
}

/// <summary>A line along both sides of the road, the first under it. It colours the ground out to the next.</summary>
public readonly record struct Contour(float Aside, float Height, Color Color, float Roughness = 0, float Glow = 0);

/// <summary>
/// Pieces repeated along both sides of the road, or over it when <paramref name="Aside"/> is 0. A piece is modelled for
/// the right side, with the road toward -x, and is turned round for the left.
/// </summary>
public sealed record SceneryRow(float Spacing, float Aside, params Mesh[] Pieces)
{
    /// <summary>How much further out a piece may stand. A row that spreads is uneven in spacing and size.</summary>
    public float Spread { get; init; }

    /// <summary>Above the road; without it the pieces stand on the ground.</summary>
    public (float Min, float Max)? Height { get; init; }

    /// <summary>Whether each piece faces a way of its own.</summary>
    public bool Wild { get; init; }

    public float Scale { get; init; } = 1;

    public static SceneryRow Gates(float spacing, params Mesh[] pieces) => new(spacing, 0, pieces) { Height = (0, 0) };
}
