/*
 * Builds the shop's configuration by pairing each design with a price by position and turning each
 * pair into an item.
 */
namespace Ombrasel.Content;

/// <summary>What the shop sells. The cheapest cost one level's coins, the dearest a handful of good solos.</summary>
public static class ShopCatalogue
{
    /// <summary>
    /// Prices follow the order of Tattoos.ForSale. Zip stops at the shorter list, so a seventh
    /// design would need a seventh price to be sold.
    /// </summary>
    private static readonly int[] TattooPrices = [60, 120, 200, 300, 450, 600];
    private static readonly int[] GuitarPrices = [0, 150, 300, 500, 750, 1000, 1400];

    public static ShopConfig Create()
    {
        // Made into a list so that the default item is the same object as the one in the database;
        // a lazy query would build it twice. The first guitar costs 0.
        var guitars = Guitars.ForSale.Zip(GuitarPrices, AsItem).ToList();
        return new ShopConfig
        {
            shopItemDatabase = [.. Tattoos.ForSale.Zip(TattooPrices, AsItem), .. guitars],
            defaultItems = [guitars[0]],
            equippedColor = Color.Hex(0x25B862),
            purchasedColor = Color.Hex(0x2F9BEA),
            purchasableColor = Color.Hex(0xA64DF5),
            lockedColor = Color.Hex(0x54457F),
            equippedOutlineColor = Palette.Snow,
            iconBackgroundDifference = 34,
            stateColorTransitionTime = 0.25f,
        };
    }

    private static ShopItemData AsItem(TattooDesign tattoo, int price) => new()
    {
        itemTitle = tattoo.Title,
        itemType = ShopItemType.Tattoo,
        tattooTexture = tattoo.Texture,
        itemSprite = tattoo.Icon,
        itemPrice = price,
    };

    private static ShopItemData AsItem(GuitarModel guitar, int price) => new()
    {
        itemTitle = guitar.Title,
        itemType = ShopItemType.Guitar,
        itemPrefab = guitar.AsTemplate(),
        itemSprite = guitar.Icon,
        itemPrice = price,
    };
}
