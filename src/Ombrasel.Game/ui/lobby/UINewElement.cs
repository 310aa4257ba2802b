/*
 * Fills one card of a collection menu and keeps its price and advert marks in step with its
 * ownership. InitWithData may run before the card's first frame, so it looks up the child labels
 * and images itself if that has not happened yet. From then on OnLateFrame sets both marks from
 * owned and acquisitionType. The click handlers pass the card to the menu, or its item name to the
 * store.
 */
namespace Ombrasel.Game;

/// <summary>A card of the collection menu.</summary>
public sealed class UINewElement : Component
{
    public Label? tmp_text_name, tmp_get_it, tmp_description, tmp_cost;
    public Image? image_main, image_get_it;

    /// <summary>Shown while the item can be bought for coins.</summary>
    public SceneObject? ownedRoot;

    /// <summary>Shown while the item is still to be won through an advert.</summary>
    public SceneObject? WatchAdRoot;

    public bool initalized;
    public string nameOfItem = "";
    public bool owned;
    public int cost;
    /// <summary>
    /// Compared as text with the member names of Outfit.AcquisitionType, case included. A value
    /// other than buy or reward hides both marks.
    /// </summary>
    public string acquisitionType = nameof(Outfit.AcquisitionType.buy);
    public string text_name_str = "", text_get_it_str = "", text_description_str = "";

    public void InitWithData(
        string guitarName, string guitarDescription, Texture? mainTexture, bool _owned, string _acquisitionType,
        int _cost, Label? textName = null, Label? description = null, Image? mainImage = null)
    {
        nameOfItem = guitarName;
        if (!initalized)
            FindParts();
        Log.Info($"InitWithData called with: guitarName='{guitarName}', guitarDescription='{guitarDescription}', "
            + $"mainTexture='{mainTexture?.Name ?? "null"}', textName='{textName?.Name ?? "null"}', "
            + $"description='{description?.Name ?? "null"}', mainImage='{mainImage?.Name ?? "null"}'.");

        tmp_text_name?.Text = guitarName;
        tmp_description?.Text = guitarDescription;
        (owned, acquisitionType) = (_owned, _acquisitionType);
        // Goes by ownership alone; OnLateFrame narrows it to items that are for sale.
        ownedRoot?.SetActive(!owned);
        tmp_cost?.ShowNumber(cost = _cost);
        // Without a texture, the picture already on the card stays.
        if (mainTexture is not null)
            image_main?.Texture = mainTexture;
    }

    public void ShowCell() => NewMenuManager.Required.ShowSelectedCell(this);

    public void RequestBuy() => StoreManager.Required.RequestBuy(nameOfItem);

    protected override void OnFirstFrame() => FindParts();

    // Late, so that a card made during this frame is never drawn with the wrong mark.
    protected override void OnLateFrame()
    {
        ownedRoot?.SetActive(!owned && acquisitionType == nameof(Outfit.AcquisitionType.buy));
        WatchAdRoot?.SetActive(!owned && acquisitionType == nameof(Outfit.AcquisitionType.reward));
    }

    private void FindParts()
    {
        // The names must match the card's children. A missing child gives null, and its text or
        // picture is then skipped.
        tmp_text_name = Part<Label>("text_name");
        tmp_get_it = Part<Label>("text_get_it");
        tmp_description = Part<Label>("text_description");
        image_main = Part<Image>("image_main");
        image_get_it = Part<Image>("image_get_it");
        initalized = true;
    }

    private T? Part<T>(string name) where T : class => Transform.FindChild(name)?.SceneObject.Find<T>();
}
