/*
 * Checks the guitar shop: buying, equipping, saving, coins from adverts and the sliding of the
 * panel. LoadGame runs Build, which wires a ShopManager with three items, the free starter being
 * the default. Touch clicks an item's card and steps once, after which Looks reads the cards and
 * OnBack the guitar the player carries. A purchase is followed through to the saved file and
 * across a reboot.
 */
namespace Ombrasel.Tests;

public sealed class ShopTests : Backstage
{
    private readonly ShopItemData starter = Guitar("Starter", 0), vee = Guitar("Vee", 100), axe = Guitar("Axe", 100);

    public ShopTests() => LoadGame(Build);

    private static ShopManager Shop => ShopManager.Required;
    /// <summary>
    /// Assert.Single also guards the swap: if the former guitar stayed on the spawn point next to
    /// the new one, reading the name would fail.
    /// </summary>
    private static string OnBack =>
        Assert.Single(PlayerManager.Required.customization._guitarHumanSpawnPoint.Children).Name;

    [Fact]
    public void A_purchase_needs_the_whole_price_and_is_on_the_disk_at_once()
    {
        Stats.AddCoins(99, true);
        // With 99 coins for a price of 100 the touch changes nothing: neither coins nor guitar.
        Touch(vee);
        Assert.Equal((99, "Starter"), (Stats.currentCoins, OnBack));

        Stats.AddCoins(1, true);
        Touch(vee);
        Assert.Equal((0, "Vee"), (Stats.currentCoins, OnBack));
        // The cards follow the order of the database. The coins are spent, so the axe at 100 shows
        // as locked, while the replaced starter remains owned and can be equipped.
        Assert.Equal(["EQUIP", "EQUIPPED", "locked"], Looks());
        // Read before the reboot, so the purchase and the equipped item must be written at the
        // time of buying and not on exit.
        Assert.Contains("ShopData_Vee", SavedFile());
        Assert.Contains("PlayerCustomization_Vee", SavedFile());

        Reboot();
        LoadGame(Build);
        Assert.Equal("Vee", OnBack);
        // Going back to an owned item costs nothing, which matters here because no coins are left.
        Touch(starter);
        Assert.Equal((0, "Starter"), (Stats.currentCoins, OnBack));
    }

    [Fact]
    public void The_adverts_coins_unlock_what_they_pay_for()
    {
        Shop.shopUIController.OnClickRewardedAd();
        CloseAdvert();
        // The coins come with a delay after the advert closes. The button is blocked until then,
        // so a second advert cannot be started in between.
        Assert.Equal((0, false), (Stats.currentCoins, Shop.shopUIController.rewardedAdButton.Interactable));

        Run(1.6f);
        Assert.Equal((100, true), (Stats.currentCoins, Shop.shopUIController.rewardedAdButton.Interactable));
        // The advert pays 100, exactly the price of both guitars, so their cards change from
        // locked to the price without a purchase.
        Assert.Equal(["EQUIPPED", "100", "100"], Looks());
    }

    [Fact]
    public void The_screen_slides_away_on_closing_unless_it_is_opened_again_meanwhile()
    {
        var screen = Shop.shopUIController;
        PlayerManager.Required.playerMovementWithSpline = Add(new PlayerMovementWithSpline { Enabled = false });
        // The close is interrupted after 0.5 seconds. A finished close takes no more than 1.1
        // seconds, as shown below, so after 1.7 in total an uncancelled one would have disabled
        // the canvas.
        screen.Close();
        Run(0.5f);
        screen.Open();
        Run(1.2f);
        Assert.Equal((true, 0f), (screen.MyCanvas.Enabled, screen._shopPanel.AnchoredPosition.Y));

        screen.Close();
        Run(1.1f);
        // The closed panel rests 1500 units below its open position, and the canvas is switched
        // off only once it has gone.
        Assert.Equal((false, -1500f), (screen.MyCanvas.Enabled, screen._shopPanel.AnchoredPosition.Y));
    }

    /// <summary>
    /// The title also names the prefab template, and OnBack compares the name of the spawned object
    /// with it.
    /// </summary>
    private static ShopItemData Guitar(string title, int price) =>
        new()
        {
            itemTitle = title,
            itemType = ShopItemType.Guitar,
            itemPrice = price,
            itemPrefab = new Template(title, _ => { }),
        };

    /// <summary>
    /// The overlay is asked first, because a locked card is told by it and not by its label.
    /// Otherwise the label gives either the price or the equip state.
    /// </summary>
    private static IEnumerable<string> Looks() => World.FindAll<ShopItemView>().Select(card =>
        card.lockedOverlayImage.SceneObject.IsActive ? "locked" : card.SceneObject.FindInTree<Label>()!.Text);

    private void Touch(ShopItemData item)
    {
        // The item must have a view, so a card that was not created fails here. The step lets the
        // click take effect before the test reads on.
        Shop.GetItemView(item)!.OnClick();
        Step();
    }

    private void Build(Canvas root)
    {
        // One page object fills both entries of shopPages, so all cards end up under the same
        // content panel.
        var page = root.SceneObject.Add(new ShopPageController { content = Panel(root).Transform });
        var tab = root.AddUi("Tab", new ShopTabController
        {
            _tabButton = Part<Button>(root),
            _tabButtonMPImage = Part<RoundedImage>(root),
        });
        root.SceneObject.Add(new ShopManager
        {
            config = new ShopConfig { shopItemDatabase = [starter, vee, axe], defaultItems = [starter] },
            shopPagesController =
                root.SceneObject.Add(new ShopPagesController { shopPages = [page, page], shopTabs = [tab] }),
            shopUIController = root.SceneObject.Add(new ShopUIController
            {
                _shopPanel = root.AddRect("Shop"),
                _shopPagesController = root.SceneObject.Add<ShopPagesController>(),
                _horizontalScrollSnap = new ScrollSnap(),
                _closeButton = Part<Image>(root).SceneObject.Add<Button>(),
                _rewardedAdCoinTMP = Part<Label>(root),
                rewardedAdButton = Part<Button>(root),
                coinParticle = Part<UiParticles>(root),
            }),
            itemViewPrefab = new Template("Card", card =>
            {
                var v = card.Add<ShopItemView>();
                (v.myButton, v.btnBackgroundImage, v.shadow) = (Part<Button>(v), Part<RoundedImage>(v), Part<Image>(v));
                (v.itemBackgroundImage, v.itemImage, v.priceCoinImage) =
                    (Part<Image>(v), Part<Image>(v), Part<Image>(v));
                (v.lockedOverlayImage, v.notificationImage) = (Part<Image>(v), Part<Image>(v));
                (v.itemPriceTMP, v.itemStateTMP) = (Part<Label>(v), Part<Label>(v));
                v._confettiParticle = [Part<UiParticles>(v.AddRect("Confetti"))];
            }),
        });
    }
}
