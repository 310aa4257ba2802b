namespace Ombrasel.Game;

/// <summary>The kind of an item, and the number of its page. Only tattoos and guitars can be equipped.</summary>
public enum ShopItemType { Tattoo, Guitar, Top, Chest, Leg, Shoes }

public enum TattooDirection { LeftShoulder, LeftArm, RightArm }

/// <summary>One thing that the shop sells.</summary>
public sealed class ShopItemData : IAsset
{
    /// <summary>The key under which its purchase is stored.</summary>
    public string itemTitle = "";

    public ShopItemType itemType;
    public TattooDirection tattooDirection;
    public Texture? tattooTexture;
    public Template? itemPrefab;
    public Sprite? itemSprite;
    public int itemPrice;
}

/// <summary>The shop's catalogue and the looks of its cards.</summary>
public sealed class ShopConfig : IAsset
{
    public List<ShopItemData> shopItemDatabase = [];

    /// <summary>Owned and equipped from the first start.</summary>
    public List<ShopItemData> defaultItems = [];

    public Color purchasableColor;
    public Color purchasedColor;
    public Color equippedColor;
    public Color lockedColor;
    public Color equippedOutlineColor;
    public float equippedOutlineThickness = 5;

    /// <summary>How much darker than the card its icon's background is, in steps of 1/255.</summary>
    public float iconBackgroundDifference = 17;

    public float stateColorTransitionTime = 0.5f;
    public int rewardedAdCoin = 100;
}
