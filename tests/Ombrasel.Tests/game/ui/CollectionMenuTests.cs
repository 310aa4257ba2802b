/*
 * Checks the outfit collection menu: which card lands in which slot, how it marks ownership, and
 * how its detail panel toggles. The constructor stores the owned outfits, loads a scene made by
 * Build and steps once, so the tests start from a filled menu. Build supplies three slots, a card
 * template and four outfits, one of them with a rank that fits no slot.
 */
namespace Ombrasel.Tests;

public sealed class CollectionMenuTests : Backstage
{
    public CollectionMenuTests()
    {
        // The preference has to be written before LoadGame, since the cards are expected to show
        // ownership from the start.
        Preferences.Set("OwnedOutfits", """{"ownedOutfitNames":["punk"]}""");
        LoadGame(Build);
        Step();
    }

    private static NewMenuManager Menu => NewMenuManager.Required;

    [Fact]
    public void Cards_take_their_ranks_slots_and_show_what_is_owned_from_the_start()
    {
        var cards = Menu.slotsOutfits[0].Transform.Parent!.Children.Select(slot =>
            slot.SceneObject.Find<UINewElement>() is { } card
                ? $"{card.tmp_text_name!.Text} {card.ownedRoot!.IsActive}"
                : "");

        // The rank is the slot index, so punk with rank 2 sits in the third slot and the middle
        // one stays empty. ownedRoot is active on metal, which is not in the stored list, and
        // inactive on punk, which is.
        Assert.Equal(["metal True", "", "punk False"], cards);
        Assert.Equal(["Invalid name or rank for element: lost"], Warnings.Distinct());
    }

    [Fact]
    public void A_card_toggles_its_detail_and_opens_it_at_once_after_the_close_button()
    {
        var card = Menu.slotsOutfits[2].Get<UINewElement>();

        // The fourth touch closes the panel through the menu and not through the card. The card
        // must take notice, or the fifth touch would count as a second one and leave the panel
        // closed.
        Action[] touches = [card.ShowCell, card.ShowCell, card.ShowCell, Menu.CloseShownCell, card.ShowCell];
        var open = Array.ConvertAll(touches, touch =>
        {
            touch();
            return Menu.cellShown!.IsActive;
        });

        Assert.Equal([true, false, true, false, true], open);
    }

    private static void Build(Canvas root)
    {
        var grid = root.AddRect("Grid");
        root.SceneObject.Add(new NewMenuManager
        {
            slotsOutfits = [Panel(grid), Panel(grid), Panel(grid)],
            cellShown = Panel(root),
            uiElementPrefab = new Template("Card", card =>
            {
                var element = card.Add<UINewElement>();
                // Nothing here assigns tmp_text_name, through which the first test reads the text,
                // so the card has to pick up this child label itself.
                element.AddUi("text_name", new Label());
                element.ownedRoot = Panel(element);
            }),
        });
        root.SceneObject.Add(new OutfitManager
        {
            allOutfits =
                [Outfit("punk") with { rank = 2 }, Outfit("glam"), Outfit("metal"), Outfit("lost") with { rank = 16 }],
        });
    }
}
