/*
 * Dresses the player in the guitar and tattoo that the preferences name, and changes both when a
 * shop item is equipped. Initialize goes through the shop's catalogue and puts on each item whose
 * title matches a stored one, while Equip puts on one item and then stores its title. Guitars are
 * spawned twice, at the human and the demon anchor. The tattoo is drawn on a copy of the body's
 * material, which OnLateFrame makes anew when the material beneath has changed.
 */
namespace Ombrasel.Game;

/// <summary>Puts the shop's guitar and tattoo on the player, and remembers which are equipped.</summary>
public sealed class PlayerCustomization : Component
{
    /// <summary>The texture property of the skin that takes the equipped tattoo.</summary>
    public const string TattooProperty = "_tattoo";

    public const string SaveKey = "PlayerCustomization_";

    private const string GuitarKey = "EquippedGuitar";
    private const string TattooKey = "EquippedTattoo";

    public SkinnedMeshRenderer _humanMeshRenderer = null!;
    public Transform _guitarHumanSpawnPoint = null!;
    public Transform _guitarDemonSpawnPoint = null!;
    public SceneObject? equippedHumanGuitar;
    public SceneObject? equippedDemonGuitar;

    private Texture? tattoo;
    /// <summary>
    /// Plain is the body's material without the tattoo, Version is its state when the copy was
    /// made, and Inked is that copy.
    /// </summary>
    private (Material? Plain, int Version, Material? Inked) skin;

    public static string DefaultGuitarKey => SaveKey + "Guitar_Red_Strat_1";

    /// <summary>Takes a bare title, and gives it back behind <see cref="SaveKey"/>.</summary>
    public static string EquippedGuitarName
    {
        // What is read carries the prefix and what is assigned must not: setting "A" reads back as
        // "PlayerCustomization_A". Assigning a value that was read would double the prefix.
        get => Preferences.GetString(GuitarKey) ?? DefaultGuitarKey;
        set => Preferences.Set(GuitarKey, SaveKey + value);
    }

    /// <inheritdoc cref="EquippedGuitarName"/>
    public static string EquippedTattoo
    {
        get => Preferences.GetString(TattooKey) ?? "";
        set => Preferences.Set(TattooKey, SaveKey + value);
    }

    public static bool IsEquippedGuitar(string guitarName) => EquippedGuitarName == SaveKey + guitarName;

    public static bool IsEquippedTattoo(string tattooName) => EquippedTattoo == SaveKey + tattooName;

    public static bool IsEquipped(string itemTitle) => IsEquippedGuitar(itemTitle) || IsEquippedTattoo(itemTitle);

    public void Initialize() => WearEquipped(ShopManager.Required.config);

    public void WearEquipped(ShopConfig catalogue)
    {
        foreach (var item in catalogue.shopItemDatabase)
        {
            if (IsTattoo(item) ? IsEquippedTattoo(item.itemTitle) : IsEquippedGuitar(item.itemTitle))
                PutOn(item);
        }
    }

    public void Equip(ShopItemData itemData)
    {
        // Worn before it is stored, so an item of another type throws in IsTattoo and leaves the
        // preferences untouched.
        PutOn(itemData);
        if (IsTattoo(itemData))
            EquippedTattoo = itemData.itemTitle;
        else
            EquippedGuitarName = itemData.itemTitle;
    }

    public void EquipGuitar(Template template)
    {
        // A worn guitar can itself be passed as the template. Going on would destroy the object
        // that the copies are to be spawned from.
        if (template.Root == equippedHumanGuitar || template.Root == equippedDemonGuitar)
            return;
        equippedHumanGuitar = Replace(equippedHumanGuitar, _guitarHumanSpawnPoint);
        equippedDemonGuitar = Replace(equippedDemonGuitar, _guitarDemonSpawnPoint);

        SceneObject Replace(SceneObject? worn, Transform anchor)
        {
            worn?.Destroy();
            var guitar = template.Spawn(anchor);
            guitar.SetActive(true);
            return guitar;
        }
    }

    public void EquipTattoo(Texture? texture)
    {
        tattoo = texture;
        // If the renderer still shows the inked copy, the plain material behind it is taken; any
        // other material is a new plain one. Without this a second tattoo would be laid on a copy
        // of the first copy.
        var plain = _humanMeshRenderer.Material == skin.Inked ? skin.Plain : _humanMeshRenderer.Material;
        _humanMeshRenderer.Material = plain;
        skin = (plain, plain?.Version ?? 0, _humanMeshRenderer.OwnMaterial?.Set(TattooProperty, texture));
    }

    public void SetGuitarPositionToBack() => MoveGuitarTo(_guitarHumanSpawnPoint);

    /// <summary>
    /// Moves only the human guitar. Its local position and rotation are cleared after the change of
    /// parent, so that it sits exactly on the anchor.
    /// </summary>
    public void MoveGuitarTo(Transform anchor)
    {
        if (equippedHumanGuitar?.Transform is not { } guitar)
            return;
        guitar.SetParent(anchor, keepWorldPose: false);
        (guitar.LocalPosition, guitar.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    // The tattoo is on a copy of the body's material, which an outfit replaces and a won tattoo leaves out of date.
    protected override void OnLateFrame()
    {
        // The first test notices a replaced material, the second a plain one that was altered in
        // place. With no tattoo neither is made.
        if (tattoo is not null && (_humanMeshRenderer.Material != skin.Inked || skin.Plain?.Version != skin.Version))
            EquipTattoo(tattoo);
    }

    private void PutOn(ShopItemData item)
    {
        if (IsTattoo(item))
            EquipTattoo(item.tattooTexture);
        else
            EquipGuitar(item.itemPrefab!);
    }

    /// <summary>
    /// Other types throw, so that a new kind of item is not taken for a guitar.
    /// </summary>
    private static bool IsTattoo(ShopItemData item) => item.itemType switch
    {
        ShopItemType.Tattoo => true,
        ShopItemType.Guitar => false,
        _ => throw new ArgumentOutOfRangeException(
            nameof(item), item.itemType, "Only tattoos and guitars can be worn."),
    };
}
