/*
 * Sells one outfit at a time: RequestBuy picks it by name and opens the panel, and DoTransaction
 * takes the coins and hands the outfit to OutfitManager. Both test IsForSale on currentOutfit,
 * which is a copy of the catalogue's entry.
 */
namespace Ombrasel.Game;

/// <summary>The collection's buy panel, which sells an outfit for coins.</summary>
public sealed class StoreManager : Component
{
    public OutfitManager OutfitManager = null!;
    public PlayerController3D Player = null!;
    public NewMenuManager? NewMenuManager;
    public SceneObject UIWantToBuy = null!;
    public Outfit currentOutfit = new();
    public Label coinsTMP = null!;
    public Label tmpPrice = null!;
    public Image imageItem = null!;

    public static StoreManager? instance { get => field.IfAlive(); private set; }
    public static StoreManager Required => instance.OrThrow();

    private bool IsForSale =>
        currentOutfit is { ownedByPlayer: false, acquisitionType: Outfit.AcquisitionType.buy, id: not "" };

    public void RequestBuy(string itemName)
    {
        // An unknown name gives an outfit with an empty id, which IsForSale turns down, so the
        // panel is not opened for it.
        currentOutfit = OutfitManager.RetrieveOutfit(itemName);
        if (!IsForSale)
            return;
        UIWantToBuy.SetActive(true);
        tmpPrice.Text = FormattableString.Invariant($"pay {currentOutfit.cost}");
        imageItem.Texture = currentOutfit.texture1;
        coinsTMP.ShowNumber(Player.playerStats.currentCoins);
    }

    public void DoTransaction()
    {
        var stats = Player.playerStats;
        // Coins equal to the price are enough: 50 coins buy an outfit that costs 50.
        if (!IsForSale || stats.currentCoins < currentOutfit.cost)
            return;
        // The coins and the outfit that they pay for reach the disk in one write.
        Preferences.Together(() =>
        {
            stats.AddCoins(-currentOutfit.cost, true);
            PlayerPrefsManager.Instance.StorePlayerPrefs();
            // Marks only this panel's copy, so that a second press finds nothing for sale. Acquire
            // marks the catalogue's entry.
            currentOutfit.ownedByPlayer = true;
            OutfitManager.Acquire(currentOutfit.id);
        });
        coinsTMP.ShowNumber(stats.currentCoins);
        UIWantToBuy.SetActive(false);
        NewMenuManager?.InitData();
    }

    protected override void OnCreate()
    {
        instance = this;
        OutfitManager = World.Find<OutfitManager>()!;
        Player = World.Find<PlayerController3D>()!;
        NewMenuManager = World.FindAll<NewMenuManager>(includeInactive: true).FirstOrDefault();
        UIWantToBuy.SetActive(false);
    }
}
