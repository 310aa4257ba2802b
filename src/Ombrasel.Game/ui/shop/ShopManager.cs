/*
 * Builds a card for each item in the catalogue, and handles the taps on them. A tap comes in
 * through OnShopItemClicked, which refuses it or stores the purchase, takes the coins and equips
 * the item; EquipItem then redraws the cards. What is owned lives in Preferences and what is
 * equipped in PlayerCustomization, so the cards hold no truth of their own and must be refreshed
 * after a change to coins or equipment.
 */
namespace Ombrasel.Game;

/// <summary>Sells and equips guitars and tattoos, and keeps their cards up to date.</summary>
public sealed class ShopManager : Singleton<ShopManager>
{
    public const string SaveKey = "ShopData_";

    public ShopConfig config = null!;
    public Template itemViewPrefab = null!;
    public ShopUIController shopUIController = null!;
    public ShopPagesController shopPagesController = null!;

    private readonly List<ShopItemView> _shopItemViews = [];
    private PlayerStats _playerStats = null!;
    private PlayerCustomization _playerCustomization = null!;
    private ShopTabController? _currentTab;

    /// <summary>
    /// The presence of the key is what counts, not the 1 stored under it.
    /// </summary>
    public bool IsPurchased(string itemTitle) => Preferences.Has(SaveKey + itemTitle);

    public void SavePurchasedItem(string itemTitle) => Preferences.Set(SaveKey + itemTitle, 1);

    public bool IsEquipped(ShopItemData itemData) => PlayerCustomization.IsEquipped(itemData.itemTitle);

    public bool IsPlayerHaveEnoughCoins(int itemPrice) => _playerStats.currentCoins >= itemPrice;

    /// <summary>
    /// Matches by title, as the stored purchases do, so two items with one title would share a
    /// purchase and the first card. Gives null if no card matches.
    /// </summary>
    public ShopItemView? GetItemView(ShopItemData itemData) =>
        _shopItemViews.Find(view => view.itemData.itemTitle == itemData.itemTitle);

    public void Initialize()
    {
        foreach (var item in config.shopItemDatabase)
        {
            // The enum's number is the index of the page, so reordering ShopItemType or the page
            // list moves items to other pages.
            var page = shopPagesController.shopPages[(int)item.itemType];
            var view = itemViewPrefab.Spawn(page.content).Get<ShopItemView>();
            page.items.Add(view);
            _shopItemViews.Add(view);
            Refresh(view, item);
        }
        // Runs for a default item only until its purchase is stored, so later starts do not equip
        // it over the player's choice. A default item must also be in shopItemDatabase, or it has
        // no card to equip.
        foreach (var item in config.defaultItems.Where(item => !IsPurchased(item.itemTitle)))
        {
            SavePurchasedItem(item.itemTitle);
            EquipItem(item, GetItemView(item)!);
        }
        OpenTab(0);
        _playerCustomization.Initialize();
    }

    public void OnShopItemClicked(ShopItemData itemData, ShopItemView shopItemView)
    {
        var purchased = IsPurchased(itemData.itemTitle);
        // An owned item is turned away only if it is already equipped, an unowned one only if it
        // is too dear. With 80 coins and a price of 100, an unowned item is refused, while an
        // owned one is equipped for nothing.
        if (purchased ? IsEquipped(itemData) : !IsPlayerHaveEnoughCoins(itemData.itemPrice))
        {
            VibrationServiceManager.Play(HapticType.Failure);
            if (!purchased)
            {
                Log.Info(FormattableString.Invariant(
                    $"Shop: {itemData.itemTitle} costs {itemData.itemPrice}, and {_playerStats.currentCoins} are held"));
                shopItemView.Refuse();
            }
            return;
        }

        if (!purchased)
        {
            // First, so that the item reaches the disk in the same write as the coins that paid for it.
            SavePurchasedItem(itemData.itemTitle);
            _playerStats.AddCoins(-itemData.itemPrice, true);
            shopItemView.ActivateConfetti();
        }
        EquipItem(itemData, shopItemView);
        Preferences.Flush();
        VibrationServiceManager.Play(HapticType.LightImpact);
    }

    public void EquipItem(ShopItemData itemData, ShopItemView shopItemView)
    {
        shopItemView.SetEquipped();
        _playerCustomization.Equip(itemData);
        ReloadItemViews();
    }

    public void ReloadItemViews()
    {
        foreach (var view in _shopItemViews)
            Refresh(view, view.itemData);
    }

    public void ShowRewardAd() => ZelvornAdvertising.Instance?.ShowRewardAd(GiveRewardedAdCoins);

    /// <summary>
    /// The button stays locked for the 1.5 seconds before the coins are added, and the particles
    /// are hidden one second later, 2.5 seconds after the start.
    /// </summary>
    public void GiveRewardedAdCoins()
    {
        var (button, coins) = (shopUIController.rewardedAdButton, shopUIController.coinParticle);
        button.Interactable = false;
        coins.ShowAndPlay();
        Tween.After(this, 1.5f, () =>
        {
            Tween.After(this, 1, coins.Hide);
            _playerStats.AddCoins(config.rewardedAdCoin, true);
            button.Interactable = true;
            ReloadItemViews();
        });
    }

    public void OpenTab(int index)
    {
        _currentTab?.SetActive(false);
        _currentTab = shopPagesController.shopTabs[index];
        _currentTab.SetActive(true);
    }

    protected override void OnFirstFrame()
    {
        // Both fields must be set before Initialize, since drawing a card already reads the coin
        // balance.
        var player = PlayerManager.Required;
        (_playerStats, _playerCustomization) = (player.playerStats, player.customization);
        Initialize();
    }

    private void Refresh(ShopItemView view, ShopItemData item) =>
        view.SetItemView(item, IsEquipped(item), IsPurchased(item.itemTitle), IsPlayerHaveEnoughCoins(item.itemPrice));
}
