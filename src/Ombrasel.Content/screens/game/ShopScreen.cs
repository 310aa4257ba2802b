/*
 * Builds the shop as one sliding column that holds the sheet, the tabs, the card pages and the top
 * bar. The pages sit side by side in a snapping scroller, and tabs, pages and dots all go by the
 * index in PageNames. The cards are not made here: ShopManager gets the catalogue and a template
 * that builds a card with BuildCard. It is added last because it needs the pages controller that
 * AddPages creates.
 */
using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>The shop: a sheet of tattoo and guitar cards that slides up under the rocker.</summary>
public static class ShopScreen
{
    /// <summary>
    /// The height of the visible part. The sheet's panel is 40 taller, and that excess lies below
    /// the screen's edge.
    /// </summary>
    private const float SheetHeight = 464;

    /// <summary>
    /// The order sets the index of pages, tabs and dots. The places of tabs and dots are worked out
    /// for two names, and the tab icon only tells the first from the rest, so a third name needs
    /// changes there too.
    /// </summary>
    private static readonly string[] PageNames = ["Tattoos", "Guitars"];
    /// <summary>
    /// Three cards of 152, two gaps of 12 and a padding of 8 on both sides make 496, which fits the
    /// 512 left between the well's margins. A wider card would break the row of three.
    /// </summary>
    private static readonly Vector2 CardSize = new(152, 148);

    /// <summary>What is chosen takes no clicks, but must not look switched off.</summary>
    private static readonly StateColors Undimmed = StateColors.Default with { Disabled = Color.White };

    public static ShopUIController AddShop(this Scene scene)
    {
        var canvas = scene.AddScreen("Shop", ScreenOrder.Shop, open: false);
        var shop = canvas.SceneObject.Add<ShopUIController>();
        // Everything visible hangs under this column, so moving it carries the whole shop along,
        // the close button and the balance included.
        var slide = shop._shopPanel = canvas.AddColumn("ShopPanel");

        // The sheet runs on below the screen, so that only its top corners are round.
        slide.AddPanel("Sheet", Bottom(0, SheetHeight / 2 - 20, 540, SheetHeight + 40));
        var sheet = slide.AddGroup("Shelves", Bottom(0, SheetHeight / 2, 540, SheetHeight));
        AddPages(shop, sheet);
        AddTopBar(shop, slide);

        scene.Add("Shopkeeper").Add(new ShopManager
        {
            config = ShopCatalogue.Create(),
            itemViewPrefab = new Template("ShopCard", BuildCard),
            shopUIController = shop,
            shopPagesController = shop._shopPagesController,
        });
        return shop;
    }

    private static void AddTopBar(ShopUIController shop, UiRect slide)
    {
        shop._closeButton = slide.AddIconButton("CloseShop", Icons.Back, TopLeft(46, 46), shop.OnClickExit);
        var balance = slide.AddCounter("ShopCoins", Icons.Coin, MenuScreen.Balance).With(new CoinDisplay());

        // The amount on the tile starts empty and is left for the controller to write.
        var advert = shop.rewardedAdButton =
            slide.AddTile("FreeCoins", TopRight(68, 140, 108, 108), Palette.Orange, shop.OnClickRewardedAd);
        advert.AddIcon("Advert", Icons.Advert, Top(0, 34, 52));
        advert.AddIcon("Coin", Icons.Coin, BottomLeft(26, 31, 28));
        shop._rewardedAdCoinTMP = advert.AddHeading("Amount", "", BottomRight(38, 31, 56, 32), TypeScale.Label);
        // The coins need the balance counter as their target, so it has to be created before them.
        shop.coinParticle = slide.AddCoinBurst("FlyingCoins", TopRight(90, 190), balance.UiRect);
    }

    private static void AddPages(ShopUIController shop, UiRect sheet)
    {
        // The lower margin leaves room for a banner and the row of dots, the upper one for the
        // tabs that overlap the sheet's edge.
        var snap = shop._horizontalScrollSnap =
            sheet.AddWell("Well", Inside(14, Kit.BannerHeight + 26, 14, 42)).AddScrollSnap("Pages");
        snap.PageChanged = shop.OnPageChanged;
        var pages = shop._shopPagesController = snap.SceneObject.Add<ShopPagesController>();
        foreach (var (index, name) in PageNames.Index())
        {
            var list = snap.Content.AddScrollView(name + "Page",
                new UiGrid { Columns = 3, CellSize = CardSize, Spacing = new(12, 10), Padding = 8 });
            var page = new ShopPageController { scrollRect = list, content = list.Content.Transform };
            // A page and its tab are added in the same turn, so that an index means the same thing
            // in both lists.
            pages.shopPages.Add(list.SceneObject.Add(page));
            pages.shopTabs.Add(AddTab(sheet, index, snap));
        }
        AddDots(sheet, snap);
    }

    /// <summary>
    /// The tab and its button need each other, so the click handlers can be attached only after
    /// both exist. Indexes 0 and 1 put the tabs at -118 and 118, on either side of the middle.
    /// </summary>
    private static ShopTabController AddTab(UiRect sheet, int index, ScrollSnap snap)
    {
        var face = sheet.AddUi(PageNames[index] + "Tab", new RoundedImage
        {
            Color = Kit.Quiet,
            BottomTint = Color.Hex(0xD8C4D4),
            CornerRadius = 30,
            OutlineColor = Palette.Ink,
            ShadowColor = Palette.Ink,
            ShadowOffset = new Vector2(0, -4),
        }, Top(index * 236 - 118, -2, 200, 60));
        face.AddIcon("Icon", index == 0 ? Icons.Tattoo : Icons.Guitar, Left(38, 0, 40));
        var tab = face.SceneObject.Add(new ShopTabController
        {
            index = index,
            _activeColor = Palette.Pink,
            _inactiveColor = Kit.Quiet,
            _tabButtonMPImage = face,
            _tabButton = face.SceneObject.Add(new Button { Colors = Undimmed }),
            _tabNameText = face.AddHeading(
                "Text", PageNames[index].ToUpperInvariant(), Inside(58, 0, 18), TypeScale.Body),
        });
        // The order matters: this assignment sets the handler and the next line adds the scrolling
        // to it. The other way round, the assignment would throw the scrolling away.
        tab._tabButton.Clicked = tab.OnClick;
        tab._tabButton.Clicked += () => snap.GoToPage(index);
        return tab;
    }

    private static void AddDots(UiRect sheet, ScrollSnap snap)
    {
        var row = sheet.AddGroup("Dots", Bottom(0, Kit.BannerHeight + 13, 60, 12));
        // One dot for each page name, at -11 and 11. They follow the same scroller as the tabs.
        var dots = row.SceneObject.Add(new PaginationSystem
        {
            scrollView = snap,
            offColor = Palette.Mist.WithAlpha(0.35f),
            dots = [.. PageNames.Select((_, index) =>
                row.AddUi("Dot", new RoundedImage(), Center(index * 22 - 11, 0, 12, 12)))],
        });

        // The dots start out all dark, and light up only when the page changes.
        row.SceneObject.Add(new Cue(0, () => dots.UpdateDots(0)));
    }

    /// <summary>
    /// Fills an empty object with a card and connects its parts to a ShopItemView, which sets
    /// picture, price and state. The root gets the size that the page grid uses for its cells.
    /// </summary>
    private static void BuildCard(SceneObject root)
    {
        var card = root.Add(new UiRect { Size = CardSize });
        var view = root.Add(new ShopItemView { onRefused = () => Audio.Play(Sounds.Refused) });
        view.myButton = root.Add(new Button { Clicked = view.OnClick, Colors = Undimmed });
        // Equal and opposite insets keep the shadow as large as the card but move it down by 5, so
        // it shows as an edge below.
        view.shadow = card.AddUi("Shadow", new RoundedImage { Color = Palette.Ink, CornerRadius = 20 },
            Inside(bottom: -5, top: 5));
        view.btnBackgroundImage = card.AddUi("Face", new RoundedImage { Color = Palette.Plum, CornerRadius = 20 });
        // Leaves a strip of 40 at the bottom for the price or the state. The locked overlay
        // repeats these insets and the corner radius to cover the niche exactly, so change both
        // together.
        view.itemBackgroundImage =
            card.AddUi("Niche", new RoundedImage { Color = Palette.Plum, CornerRadius = 13 }, Inside(8, 40, 8, 8));
        card.AddUi("Glow", new RoundedImage { Color = Color.White.WithAlpha(0.3f), CornerRadius = 60, Softness = 36 },
            Top(0, 58, 84, 70));
        view.itemImage = card.AddIcon("Item", null, Top(0, 58, 106));
        view.lockedOverlayImage = card.AddUi("Locked",
            new RoundedImage { Color = Palette.Ink.WithAlpha(0.3f), CornerRadius = 13 }, Inside(8, 40, 8, 8));
        view.lockedOverlayImage.AddIcon("Lock", Icons.Lock, BottomRight(19, 21, 34));
        view.priceCoinImage = card.AddIcon("Coin", Icons.Coin, Bottom(-38, 21, 30));
        view.itemPriceTMP = card.AddHeading("Price", "", Bottom(16, 21, 76, 34), TypeScale.Label, Palette.Gold);
        // Stands in the same strip as the coin and the price and would overlap them, so the view
        // has to show one or the other.
        view.itemStateTMP = card.AddHeading("State", "", Bottom(0, 22, 132, 30), TypeScale.Body);
        view.notificationImage = card.AddBadge("Affordable", TopRight(14, 14, 30));

        // Enabling this group plays the purchase sound along with the burst. It is hidden once it
        // is complete, so that a new card starts without them.
        var confetti = card.AddGroup("Confetti");
        view._confettiParticle = [confetti.AddConfetti("Burst", Center(0, -20))];
        confetti.SceneObject.Add(new AudioSource { Clip = Sounds.Purchase, PlayWhenEnabled = true });
        confetti.Hide();
    }
}
