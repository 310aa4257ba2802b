/*
 * Fills three rows of slots with cards for gear, outfits and items, and shows the details of one
 * selected card. InitData reads both managers and replaces the card at each element's rank through
 * HandleElementInstantiation. It runs whenever the menu is enabled, once more after the first
 * frame, and on RefreshMenu, so it has to be repeatable. ShowSelectedCell and CloseShownCell keep
 * selectedUINewElement in step with the detail cell.
 */
namespace Ombrasel.Game;

/// <summary>
/// The collection menu: a card for every outfit and item, and for every owned guitar, each in its rank's slot.
/// </summary>
public sealed class NewMenuManager : Component
{
    public const int SlotCount = 16;

    public GuitarTattooManager? guitarTattooManager;
    public OutfitManager? outfitManager;
    public Template uiElementPrefab = null!;
    public SceneObject[] slotsItems = new SceneObject[SlotCount];
    public SceneObject[] slotsOutfits = new SceneObject[SlotCount];
    public SceneObject[] slotsGears = new SceneObject[SlotCount];
    public SceneObject? cellShown;
    public Image? showCellImage1, showCellImage2;
    public Label? showCellText1, showCellText2;
    public UINewElement? selectedUINewElement;

    public static NewMenuManager? instance { get => field.IfAlive(); private set; }
    public static NewMenuManager Required => instance.OrThrow();

    public void RefreshMenu() => InitData();

    public void InitData()
    {
        // A manager assigned beforehand is kept. If none is found in the world either, its loop
        // runs over an empty list.
        guitarTattooManager ??= World.Find<GuitarTattooManager>();
        outfitManager ??= World.Find<OutfitManager>();
        foreach (var guitar in guitarTattooManager?.ownedGuitarItems ?? [])
        {
            HandleElementInstantiation(guitar.rank, guitar.name, guitar.description, guitar.texture1,
                guitar.ownedByPlayer, nameof(Outfit.AcquisitionType.reward), guitar.cost, slotsGears);
        }
        foreach (var outfit in outfitManager?.allOutfits ?? [])
        {
            // Outfits of Outfit_Type3 get no card, those of Outfit_Type1 go to the outfit slots,
            // and the rest go to the item slots.
            if (outfit.type == Outfit.OutfitType.Outfit_Type3)
                continue;
            HandleElementInstantiation(outfit.rank, outfit.name, outfit.descriptionItem, outfit.texture1,
                outfit.ownedByPlayer, outfit.acquisitionType.ToString(), outfit.cost,
                outfit.type == Outfit.OutfitType.Outfit_Type1 ? slotsOutfits : slotsItems);
        }
    }

    public void ShowSelectedCell(UINewElement element)
    {
        // Choosing the shown card a second time closes it.
        if (element == selectedUINewElement)
        {
            CloseShownCell();
            return;
        }
        selectedUINewElement = element;
        showCellImage1?.Texture = element.image_main?.Texture;
        showCellText1?.Text = element.tmp_text_name?.Text ?? "";
        cellShown?.SetActive(true);
    }

    public void CloseShownCell()
    {
        selectedUINewElement = null;
        cellShown?.SetActive(false);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        InitData();
        // Comes after InitData, which has replaced cards, so the selection does not keep pointing
        // at an old one.
        CloseShownCell();
    }

    // A menu that is open from the scene's start was filled before the managers had loaded what the player owns.
    protected override void OnFirstFrame() => CallAfter(0, InitData);

    private void HandleElementInstantiation(
        int rank, string name, string description, Texture? texture, bool owned, string type,
        int cost, SceneObject[] slots)
    {
        // Valid ranks are 0 to 15, the indices of the slot arrays.
        if (rank is < 0 or >= SlotCount || name == Outfit.DefaultName)
        {
            Log.Warn("Invalid name or rank for element: " + name);
            return;
        }

        // Parent and place are read before the old card is destroyed, and the new card takes the
        // same place among its siblings. It is also stored in the slot, so the next refresh
        // replaces it. Of two elements with the same rank in one row, the later one remains.
        var (parent, place) = (slots[rank].Transform.Parent, slots[rank].Transform.SiblingIndex);
        slots[rank].DestroyNow();
        var card = slots[rank] = uiElementPrefab.Spawn(parent);
        card.Transform.SiblingIndex = place;
        card.FindInTree<UINewElement>()!.InitWithData(name, description, texture, owned, type, cost);
    }
}
