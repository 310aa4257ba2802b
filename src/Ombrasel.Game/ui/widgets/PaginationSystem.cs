namespace Ombrasel.Game;

/// <summary>Lights the dot of the page that a horizontal scroll view has moved to.</summary>
public sealed class PaginationSystem : Component
{
    public ScrollView scrollView = null!;
    public Image[] dots = [];
    public Color offColor;

    private int currentPage;
    private float scrollWidth;

    public void CheckCurrentPage()
    {
        // The nudge keeps a view that rests exactly on a page from rounding down to the one before.
        var page = (int)MathF.Floor(scrollView.HorizontalPosition / scrollWidth + 1e-4f);
        page = Math.Max(Math.Min(page, dots.Length - 1), 0);
        if (page != currentPage)
            UpdateDots(page);
    }

    public void UpdateDots(int newPage)
    {
        dots[currentPage].Color = offColor;
        dots[newPage].Color = Color.White;
        currentPage = newPage;
    }

    protected override void OnFirstFrame()
    {
        foreach (var dot in dots)
            dot.Color = offColor;
        scrollWidth = 1f / (dots.Length - 1);
    }

    protected override void OnFrame() => CheckCurrentPage();
}
