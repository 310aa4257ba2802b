/*
 * Builds the close-up of a card and the purchase dialogue, both on the frame from AddDialogue: a
 * dimmed screen that closes when pressed, a card and a dismiss button. The close-up's parts are
 * stored in the menu manager it is given, while the purchase dialogue creates its own
 * StoreManager. Both screens are left switched on, so hiding them is up to whoever holds them.
 */
using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>What opens over the collection: a closer look at a card, and the question before a purchase.</summary>
public static class CollectionDialogues
{
    public static void AddCloseUp(this Scene scene, NewMenuManager menu)
    {
        var (panel, screen) = AddDialogue(scene, "CloseUp", height: 400, menu.CloseShownCell);
        menu.cellShown = screen;
        menu.showCellText1 = panel.AddRibbon("CloseUpName", "", Top(0, 0, 340));
        menu.showCellImage1 = AddShowcase(panel, Center(0, -16, 300, 300));
    }

    public static void AddBuyPanel(this Scene scene)
    {
        var store = scene.Add("Store").Add<StoreManager>();
        (var panel, store.UIWantToBuy) =
            AddDialogue(scene, "BuyPanel", height: 520, () => store.UIWantToBuy.SetActive(false));
        panel.AddRibbon("Question", "NEW OUTFIT", Top(0, 0, 340));
        store.imageItem = AddShowcase(panel, Top(0, 186, 260, 260));
        panel.AddText("YouHave", "You have", Bottom(-84, 160, 120, 30));
        store.coinsTMP = panel.AddCounter("Purse", Icons.Coin, Bottom(70, 160));

        // The confetti has its own canvas above the dialogue, so closing the dialogue does not cut
        // a burst short.
        var confetti = scene.AddScreen("Celebration", order: 3).AddConfetti("Confetti", Center(0, 120));
        store.tmpPrice = panel.AddButton("Pay", "", Bottom(0, 72), Palette.Green, Pay, Icons.Coin).Caption;

        void Pay()
        {
            store.DoTransaction();
            // Success is read from the outfit after the transaction: if it is owned the purchase
            // is celebrated, otherwise the purse flashes red. Snow is the counter's normal colour,
            // so the fade ends where it began.
            if (store.currentOutfit.ownedByPlayer)
            {
                confetti.Play();
                Audio.Play(Sounds.Purchase);
                return;
            }
            store.coinsTMP.Color = Palette.Red;
            store.coinsTMP.FadeTo(Palette.Snow, 1.2f);
            Audio.Play(Sounds.Hit, 0.3f);
        }
    }

    private static (RoundedImage Panel, SceneObject Screen) AddDialogue(Scene scene, string name, float height,
        Action close)
    {
        var screen = scene.AddScreen(name, order: 2);
        screen.AddDim().SceneObject.Add(new Button { Clicked = close, PressedScale = 1 });
        var panel = screen.AddPanel(name + "Card", Center(0, 30, 400, height));
        // The inset of -56 hangs the 64-unit button under the card, its top 24 below the card's
        // edge.
        panel.AddIconButton("Dismiss", Icons.Close, Bottom(0, -56), close);
        return (panel, screen.SceneObject);
    }

    private static Image AddShowcase(Component panel, Place place)
    {
        var showcase = panel.AddWell("Showcase", place);
        showcase.AddRays(Fill(), Palette.Pink);
        // The picture is added after the rays so that it draws over them, and it has no sprite
        // until the holder of the returned image sets one.
        return showcase.AddIcon("Picture", null, Fill(12));
    }
}
