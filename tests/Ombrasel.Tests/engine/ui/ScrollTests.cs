/*
 * Drives a page scroller with lists nested in it, to see which of the two takes a drag and where
 * each comes to rest. Tests queue drags and wheel turns, let time run, and then click the top row:
 * the name in Heard tells which page and row ended up there. Vertical position 1 is the top of a
 * list and 0 its bottom.
 */
namespace Ombrasel.Tests;

/// <summary>Three pages of 400 by 400, each a list of ten buttons.</summary>
public sealed class ScrollTests : UiFixture
{
    private readonly ScrollSnap snap;
    private readonly ScrollView list;

    public ScrollTests()
    {
        snap = Root.AddScrollSnap("Snap", Anchor.Center, size: new(400, 400));
        snap.PageChanged = page => Heard.Add($"page {page}");
        for (var page = 0; page < 3; page++)
        {
            var view = snap.Content.AddScrollView("List", new UiGrid { Spacing = Vector2.Zero, Padding = 0 });
            for (var row = 0; row < 10; row++)
                AddButton(view.Content, $"{page}.{row}");
        }
        list = snap.Content.SceneObject.FindInTree<ScrollView>()!;
        Step(2);
    }

    /// <summary>
    /// The rows are 100 high in a view of 400, so the top row's centre is 150 above the middle.
    /// </summary>
    private static Vector2 TopRow => Middle + new Vector2(0, 150);

    [Fact]
    public void A_drag_from_a_button_scrolls_and_glides_on_but_a_shaky_tap_clicks()
    {
        Drag(TopRow, new(2, 5));
        Assert.Equal(["0.0"], Heard);

        Drag(Middle, new(20, 120));
        var released = list.VerticalPosition;
        Run(3);

        // Ten rows leave 1000 - 400 = 600 to scroll, so a drag of 120 moves the list by at most
        // 0.2 before it glides.
        Assert.InRange(released, 0.75f, 0.8f);
        Assert.InRange(list.VerticalPosition, 0, released - 0.2f);
        Assert.Equal(["0.0"], Heard);
    }

    [Fact]
    public void The_ends_give_a_little_and_spring_back()
    {
        Drag(Middle, new(0, -300), release: false);
        // Without resistance a pull of 300 would give 1 + 300 / 600 = 1.5.
        Assert.InRange(list.VerticalPosition, 1.05f, 1.3f);
        Input.Queue.Cancel();
        Run(2);
        Assert.Equal(1, list.VerticalPosition, 1e-3f);

        Input.Queue.Move(Middle);
        Input.Queue.Scroll(-30);
        Run(3);
        Click(TopRow);
        Assert.Equal(["0.6"], Heard);

        list.VerticalPosition = 1;
        Click(TopRow);
        Assert.Equal("0.0", Heard[^1]);
    }

    /// <summary>
    /// Pages are 400 wide. A slow drag turns the page only past half of that, a quick one of 60 in
    /// 3 frames also does, and the first page has nothing before it.
    /// </summary>
    [Theory]
    [InlineData(-220, 60, 1)]
    [InlineData(-60, 3, 1)]
    [InlineData(-60, 60, 0)]
    [InlineData(250, 5, 0)]
    public void A_sideways_drag_on_a_list_goes_to_the_pages_which_come_to_rest_on_one(float by, int frames, int page)
    {
        Drag(Middle, new(by, 10), frames);
        Run(1);
        Click(TopRow);

        Assert.Equal(page / 2f, snap.HorizontalPosition, 1e-3f);
        Assert.Equal(page == 0 ? ["0.0"] : ["page 1", "1.0"], Heard);
    }

    [Fact]
    public void Going_to_a_page_is_reported_once_even_when_the_listener_asks_for_it_again()
    {
        // The listener calls back into the method that is reporting, so a second report would
        // repeat the entry or recurse. Page 7 is held to the last page, 2.
        snap.PageChanged += snap.GoToPage;
        snap.GoToPage(7);
        Run(1);
        Click(TopRow);

        Assert.Equal(["page 2", "2.0"], Heard);
    }
}
