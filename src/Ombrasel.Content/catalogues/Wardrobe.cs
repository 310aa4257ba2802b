/*
 * Turns the outfit, tattoo and guitar designs into the items of the collection. Outfits and
 * tattoos share the type Outfit and are told apart by their OutfitType. Each call to a list method
 * builds new items.
 */
namespace Ombrasel.Content;

/// <summary>What can be collected: outfits and forearm tattoos, found or bought, and the hidden guitars.</summary>
public static class Wardrobe
{
    /// <summary>The outfits that the store sells. The others are found in levels.</summary>
    private static readonly Dictionary<string, int> Prices =
        new() { ["glam"] = 200, ["inferno"] = 350, ["gold"] = 600 };

    /// <summary>
    /// Select passes the position as the second argument, and it starts again at 0 for the tattoos,
    /// so ranks can repeat between the two kinds.
    /// </summary>
    public static List<Outfit> AllOutfits() => [.. Outfits.All.Select(AsOutfit), .. Tattoos.ForSlots.Select(AsOutfit)];

    /// <summary>
    /// The display name doubles as the id, so renaming a guitar also changes its id.
    /// </summary>
    public static List<GuitarItem> AllGuitars() => [.. Guitars.FoundInLevels.Select((guitar, rank) => new GuitarItem
    {
        name = guitar.DisplayName,
        id = guitar.DisplayName,
        guitarObject = guitar.AsTemplate(),
        texture1 = guitar.Icon.Texture,
        description = "Found on the road.",
        rank = rank,
        ownedByPlayer = true,
    })];

    /// <summary>
    /// ShopCatalogue uses this as well for the guitars it sells.
    /// </summary>
    public static Template AsTemplate(this GuitarModel guitar) =>
        new(guitar.DisplayName, root => root.Add(new MeshRenderer { Mesh = guitar.Mesh, Material = Materials.Lit }));

    /// <summary>
    /// Prices decides how an outfit is got: "glam" is bought for 200, while an id without an entry
    /// costs 0 and is a reward. The rank is one less than the position, so the first outfit has -1.
    /// </summary>
    private static Outfit AsOutfit(OutfitDesign design, int index) => new()
    {
        name = design == Outfits.Default ? Outfit.DefaultName : design.DisplayName,
        id = design.Id,
        materialOutfit = design.Material,
        materialItem = design.Material,
        iconTexture = design.Icon,
        illustration = design.Illustration,
        texture1 = design.Icon.Texture,
        descriptionItem = design.Description,
        descriptionItem2 = "Outfit",
        rank = index - 1,

        // Everyone has the first outfit, so it is of the type that gets no card.
        type = design == Outfits.Default ? Outfit.OutfitType.Outfit_Type3 : Outfit.OutfitType.Outfit_Type1,
        cost = Prices.GetValueOrDefault(design.Id),
        acquisitionType = Prices.ContainsKey(design.Id) ? Outfit.AcquisitionType.buy : Outfit.AcquisitionType.reward,
    };

    /// <summary>
    /// The id is the title, not the display name shown as the name.
    /// </summary>
    private static Outfit AsOutfit(TattooDesign design, int rank) => new()
    {
        name = design.DisplayName,
        id = design.Title,
        iconTexture = design.Icon,
        illustration = design.Icon,
        texture1 = design.Texture,
        texture2 = design.Emission,
        descriptionItem = "Ink that glows in the dark.",
        descriptionItem2 = "Tattoo",
        rank = rank,
        type = Outfit.OutfitType.Outfit_Type2,
        acquisitionType = Outfit.AcquisitionType.reward,
    };
}
