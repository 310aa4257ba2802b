namespace Ombrasel.Game;

/// <summary>A piece of gear and the objects that show it.</summary>
public sealed class InventoryItem
{
    public string name = "";
    public string description = "";
    public Image? imageSprite;
    public SceneObject? InGameUI, InventoryUI;
}

/// <summary>The gear that there is, and the gear that the player owns.</summary>
public sealed class Inventory : Component
{
    public List<InventoryItem> inventoryGuitars = [], inventoryRecords = [], inventoryPedals = [];
    public List<InventoryItem> ownedGuitars = [], ownedRecords = [], ownedPedals = [];
    public bool showUI;

    protected override void OnFirstFrame() => inventoryGuitars.Add(new InventoryItem());
}
