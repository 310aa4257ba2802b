namespace Ombrasel.Engine;

/// <summary>A horizontal scroll view that makes each child of its content a page, and comes to rest on one.</summary>
public sealed class ScrollSnap : ScrollView
{
    // A flick counts for as far as it would glide in this time.
    private const float FlickSeconds = 0.15f;

    // The share of a page that a drag must cover to turn it.
    private const float TurningShare = 0.25f;

    public ScrollSnap() => Horizontal = true;

    /// <summary>The page that shows, or that it is gliding to.</summary>
    public int CurrentPage { get; private set; }

    public int PageCount => Content.Transform.ChildList.Count;

    /// <summary>Hears the new page as soon as it is chosen.</summary>
    public Action<int>? PageChanged { get; set; }

    public void GoToPage(int page)
    {
        page = Math.Clamp(page, 0, Math.Max(PageCount - 1, 0));
        if (page == CurrentPage)
            return;
        CurrentPage = page;
        Log.Guard(() => PageChanged?.Invoke(CurrentPage));
    }

    internal override void LetGo()
    {
        base.LetGo();
        var pages = (Offset + Velocity * FlickSeconds) / ViewLength - CurrentPage;
        if (Math.Abs(pages) > TurningShare)
            GoToPage(CurrentPage + Math.Sign(pages));
    }

    internal override void TurnWheel(float notches) => GoToPage(CurrentPage - Math.Sign(notches));

    protected override void OnFirstFrame() => ArrangePages();

    private protected override void Coast(float seconds)
    {
        ArrangePages();
        Offset = Approach(Offset, CurrentPage * ViewLength, seconds);
    }

    private void ArrangePages()
    {
        (Content.Anchor, Content.Size) = (Anchor.Between(Vector2.Zero, new Vector2(PageCount, 1)), Vector2.Zero);
        for (var i = 0f; i < PageCount; i++)
        {
            Content.Transform.ChildList[(int)i].SceneObject.Find<UiRect>()?.Anchor =
                Anchor.Between(new Vector2(i / PageCount, 0), new Vector2((i + 1) / PageCount, 1));
        }
    }
}
