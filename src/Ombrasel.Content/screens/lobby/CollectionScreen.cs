/*
 * Builds the store scene: a coin counter, four tabbed pages, and the menu that receives three
 * shelves of slots with a template for the cards. The pages come first, because the arrows, the
 * shelves and the fitting room are placed on them. AddShelf makes the slots handed to the menu,
 * BuildCard lays out one card, and AddFittingRoom puts the fabric editor on the last page. A tab's
 * click sets the current page and then dresses the rocker to match it.
 */
using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>The store's screen: the collection's three shelves and the fitting room, each under a tab.</summary>
public static class CollectionScreen
{
    private static readonly Vector2 RowSize = new(456, 100);
    /// <summary>
    /// The shelf sits at the sheet's own position but is 32 narrower and 40 less tall, which leaves
    /// a margin. A row of 456 has to stay within its 472.
    /// </summary>
    private static readonly Place Shelf = Bottom(0, 294, 472, 348), BesideRocker = Bottom(0, 660);

    public static void AddCollection(this Scene scene, Venue venue)
    {
        var room = scene.AddRoom("STORE");
        var balance = room.AddCounter("Coins", Icons.Coin, TopRight(78, 112, 128));
        balance.SceneObject.Add(new UIUpdateCurrencyDisplay { coinsTMP = balance });
        room.AddPanel("Sheet", Bottom(0, 294, 504, 388));

        var tabs = room.AddUi("Tabs", new UIPlayerMenu(), Fill());
        // The order of these calls gives the tab indices: Outfits 0, Tattoos 1, Guitars 2, Fitting
        // 3. AddTab turns them into places 126 apart, from -189 to 189, so a fifth tab would upset
        // the row.
        var (outfits, tattoos) = (AddPage("Outfits", Icons.Shirt), AddPage("Tattoos", Icons.Tattoo));
        var (guitars, fitting) = (AddPage("Guitars", Icons.Guitar), AddPage("Fitting", Icons.Star));
        (venue.Outfits.prevOutfitButton, venue.Outfits.nextOutfitButton) =
            outfits.AddArrows("Outfit", BesideRocker, reach: 220);
        (venue.Guitars.prevGuitarButton, venue.Guitars.nextGuitarButton) =
            guitars.AddArrows("Guitar", BesideRocker, reach: 220);
        venue.Outfits.showOutfitSelection = venue.Guitars.proposeSelection = true;
        AddFittingRoom(fitting, venue.Rocker);

        // The guitar shelf alone gets hint slots, as many as there are guitars in the game; the
        // outfit and tattoo slots start out hidden.
        var menu = room.SceneObject.Add(new NewMenuManager
        {
            uiElementPrefab = new Template("CollectionCard", BuildCard),
            slotsOutfits = AddShelf(outfits),
            slotsItems = AddShelf(tattoos),
            slotsGears = AddShelf(guitars, undiscovered: venue.Guitars.allGuitars.Count),
        });
        scene.AddCloseUp(menu);
        scene.AddBuyPanel();

        UiRect AddPage(string name, Sprite icon)
        {
            // The count is read before the page joins the list on the next line, so it is the
            // page's own position there: 0 for the first.
            var (page, index) = (room.AddGroup(name + "Page"), tabs.uiItems.Count);
            tabs.uiItems.Add(page.SceneObject);
            tabs.AddTab(name, icon, index, 46, page, () =>
            {
                // The index changes before the refresh, so that UpdateUIItems runs with the new
                // page as the current one.
                tabs.currentIndex = index;
                tabs.UpdateUIItems();
                // Looked up on every tab, even where the editor's material wins, so ownedOutfits
                // must have an entry at currentOutfitIndex whenever a tab is opened.
                var worn = venue.Outfits.ownedOutfits[venue.Outfits.currentOutfitIndex].materialOutfit;
                // A page with an editor shows the outfit being tried on; the others fall back to
                // the worn one, which undoes the fitting. The search waits for the click because
                // the editor is added after its tab is built.
                venue.Outfits.ApplyMaterial(page.Find<OutfitEditor>()?.currentOutfit ?? worn);
            });
            return page;
        }
    }

    /// <param name="undiscovered">How many empty slots hint at what will fill them; the others take no room.</param>
    private static SceneObject[] AddShelf(UiRect page, int undiscovered = 0)
    {
        var list = page.AddGroup("Shelf", Shelf)
            .AddScrollView("List", new UiGrid { CellSize = RowSize, Spacing = new(8), Padding = 2 });
        // The spread runs the selection at once and just once, so each slot is built a single time
        // and the array keeps the order of rank.
        return [.. Enumerable.Range(0, NewMenuManager.SlotCount).Select(rank =>
        {
            var slot = list.Content.AddWell("EmptySlot", Center());
            // With 0 no slot gets a lock; with 5, ranks 0 to 4 do. A number above SlotCount simply
            // marks them all.
            if (rank < undiscovered)
            {
                slot.AddIcon("Lock", Icons.Lock, Left(56));
                slot.AddText("Hint", "A guitar lies hidden somewhere on the road.", Inside(112, 8, 16, 8)).Alignment =
                    Anchor.Left;
            }
            // The remaining slots are hidden but still returned, so the menu gets SlotCount slots
            // for each shelf.
            slot.Show(rank < undiscovered);
            return slot.SceneObject;
        })];
    }

    private static void BuildCard(SceneObject root)
    {
        var card = root.Add(new UiRect { Size = RowSize });
        // The element has to exist before the buttons, which take its ShowCell and RequestBuy as
        // their click handlers.
        var element = root.Add<UINewElement>();
        root.Add(new RoundedImage { Color = Palette.Ink.WithAlpha(0.5f), CornerRadius = 18 });
        root.Add(new Button { Clicked = element.ShowCell, PressedScale = 0.98f });
        card.AddUi("Niche", new RoundedImage { Color = Kit.Quiet.Lighter(0.2f), BottomTint = Palette.Mist },
            Left(52, 0, 88, 88));
        // The picture, name and description start out empty; a card built from this template shows
        // nothing of its own until they are filled.
        card.AddIcon("image_main", null, Left(52, 0, 86));
        card.AddHeading("text_name", "", Left(210, 22, 204, 36), TypeScale.Label).Alignment = Anchor.Left;
        card.AddText("text_description", "", Left(210, -20, 204, 46), TypeScale.Small).Alignment = Anchor.TopLeft;

        // Either of the two offers covers the mark of ownership.
        card.AddIcon("image_get_it", Icons.Check, Right(70, 12, 32)).Color = Palette.Green;
        card.AddHeading("text_get_it", "OWNED", Right(70, -14), TypeScale.Small, Palette.Green);
        // Both offers share this rectangle, which spans the check at 12 and the caption at -14.
        // The element holds the root of each, so that they can be switched separately.
        var offer = Right(70, 0, 124, 68);
        var buy = card.AddButton("Buy", "", offer, Palette.Green, element.RequestBuy, Icons.Coin);
        buy.Caption.UiRect.OffsetMax = new Vector2(-10, -4);
        (element.ownedRoot, element.tmp_cost) = (buy.SceneObject, buy.Caption);
        var hidden = card.AddUi("FindIt", new RoundedImage { Color = Palette.Plum }, offer);
        hidden.AddIcon("RareFind", Icons.RareFinds, Center(0, 11, 34));
        hidden.AddText("Text", "Find in a level", Center(0, -19, 116, 22), TypeScale.Small);
        element.WatchAdRoot = hidden.SceneObject;
    }

    private static void AddFittingRoom(UiRect page, RockerFigure rocker)
    {
        // The starting material takes the tiling of the first shirt and the first trousers, so
        // both fabric lists need at least one entry.
        var editor = page.SceneObject.Add(new SkinEditor
        {
            meshRenderer = rocker.Clothes,
            currentOutfit = Outfits.EditorMaterial
                .Set(OutfitEditor.ShirtScale, Fabrics.Shirts[0].Tiling)
                .Set(OutfitEditor.PantsScale, Fabrics.Trousers[0].Tiling),
            allShirts = [.. Fabrics.Shirts.Select(AsChoice)],
            allPants = [.. Fabrics.Trousers.Select(AsChoice)],
        });
        (editor.shirts, editor.pants) = (editor.allShirts, editor.allPants);

        var rail = page.AddGroup("Rail", Shelf);
        rail.AddText("Hint", "Try on the tailor's fabrics. Drag to look all round.", Bottom(0, 24, 456, 30),
            TypeScale.Small);
        (editor.shirtText, (editor.ShirtLeftButton, editor.ShirtRightButton)) = AddChoice("Shirt", "TOP", 72);
        (editor.pantsText, (editor.PantsLeftButton, editor.PantsRightButton)) = AddChoice("Pants", "TROUSERS", 220);

        (Label, (Button, Button)) AddChoice(string name, string title, float y)
        {
            // The rows start at 72 and 220 and are 140 high, which leaves a gap of 8 between them,
            // the same as the spacing on the shelves.
            var row = rail.AddWell(name, Top(0, y, RowSize.X, 140));
            row.AddText("Title", title, Center(0, 28, 280, 28));
            return (row.AddHeading(name + "Name", "", Center(0, -14, 280, 48), color: Palette.Gold),
                row.AddArrows(name, Center(), 180));
        }
    }

    private static OutfitEditor.OutfitItem AsChoice(Fabric fabric) =>
        new() { texture = fabric.Texture, description = fabric.Name, uvScale = fabric.Tiling };
}
