namespace Ombrasel.Engine;

/// <summary>
/// Sets its active children in centred rows from the top, and makes its own rectangle as tall as they are.
/// With one column it is a stack. A row is as tall as its tallest child.
/// </summary>
public sealed class UiGrid : Component
{
    public int Columns { get; set; } = 1;

    /// <summary>The size that every child gets; without it they keep their own.</summary>
    public Vector2? CellSize { get; set; }

    public Vector2 Spacing { get; set; } = new(12);

    /// <summary>The room above the first row and below the last.</summary>
    public float Padding { get; set; } = 12;

    protected override void OnFirstFrame() => Arrange();

    protected override void OnLateFrame()
    {
        if (Get<UiRect>().IsShown)
            Arrange();
    }

    private void Arrange()
    {
        var (top, bottom, placed) = (Padding, Padding, 0);
        foreach (var child in Transform.ChildList)
        {
            if (!child.SceneObject.IsActive || child.SceneObject.Find<UiRect>() is not { } cell)
                continue;
            var column = placed % Columns;
            if (column == 0 && placed > 0)
                top = bottom + Spacing.Y;
            placed++;

            var size = cell.Size = CellSize ?? cell.Size;
            var stretches = cell.Anchor.Min.X != cell.Anchor.Max.X;
            cell.Anchor = stretches && CellSize is null ? Anchor.Between(Vector2.UnitY, Vector2.One) : Anchor.Top;
            cell.AnchoredPosition =
                new Vector2((column - (Columns - 1) / 2f) * (size.X + Spacing.X), -top - size.Y / 2);
            bottom = Math.Max(bottom, top + size.Y);
        }
        var own = Get<UiRect>();
        own.Size = own.Size with { Y = bottom + Padding };
    }
}
