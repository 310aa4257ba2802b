namespace Ombrasel.Game;

/// <summary>The shop's pages and their tabs, both in the order of <see cref="ShopItemType"/>.</summary>
public sealed class ShopPagesController : Component
{
    public List<ShopPageController> shopPages = [];
    public List<ShopTabController> shopTabs = [];
}

/// <summary>One scrolling page of cards.</summary>
public sealed class ShopPageController : Component
{
    public ScrollView scrollRect = null!;
    public Transform content = null!;
    public List<ShopItemView> items = [];
}
