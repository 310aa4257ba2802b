/*
 * Checks how outfits, guitars and tattoos are found, owned, worn and stored. Build sets up both
 * managers with a small catalogue, and a test that calls it again after Reboot sees what the
 * preferences brought back. Results are read from the worn material, the guitar anchor and the
 * stored JSON.
 */
namespace Ombrasel.Tests;

public sealed class WardrobeTests : Backstage
{
    private readonly Material tattooed = new("Body");

    private static OutfitManager Outfits => OutfitManager.Instance!;
    private static GuitarTattooManager Guitars => GuitarTattooManager.instance!;
    /// <summary>
    /// Looked up on each access, so it follows a change of outfit.
    /// </summary>
    private static Material Worn => World.Find<SkinnedMeshRenderer>()!.Material!;

    [Fact]
    public void A_found_outfit_is_offered_until_it_is_owned_and_then_worn_and_stored()
    {
        LoadGame(Build);
        Outfits.SetOutfitFound("punk");
        // Neither a reset nor an empty name may discard the outfit already found.
        Outfits.OnReset();
        Outfits.SetOutfitFound("");
        Assert.True(Outfits.HasOutfitHasBeenFound());

        Outfits.AcquireTempOutfit();
        Assert.False(Outfits.HasOutfitHasBeenFound());
        Assert.Equal("punk", Worn.Name);
        Assert.Equal("""{"ownedOutfitNames":["punk"]}""", Preferences.GetString("OwnedOutfits"));

        // The owned list is default, then punk. Going forward from punk wraps to default, and
        // going back from there wraps to punk again.
        Outfits.NextOutfit();
        Assert.Equal("default", Worn.Name);
        Outfits.PrevOutfit();
        Assert.Equal("punk", Worn.Name);
    }

    [Fact]
    public void Found_guitars_and_owned_tattoos_are_back_at_the_next_launch()
    {
        LoadGame(Build);
        // The second Vee causes the one expected warning. Lute is not in allGuitars and must not
        // be stored.
        foreach (var id in new[] { "Vee", "Axe", "Vee", "Lute" })
            Guitars.SetGuitarFound(id);
        // The name flame is in both the outfit catalogue and the tattoo list, so owning it also
        // brings a tattoo.
        Outfits.Acquire("flame");
        Assert.Equal(["Guitar already exists in the list or saved data."], Warnings);

        Reboot();
        LoadGame(Build);
        Guitars.PrevGuitar();
        Step();

        Assert.Equal("""{"ownedGuitarNames":["Vee","Axe"]}""", Preferences.GetString("OwnedGuitarNames"));
        Assert.Equal("Axe", Assert.Single(Guitars.guitarAnchors[0].Children).Name);
        // Tattoos and texture names pair up by position: flame is owned and fills _Arm, while
        // skull is not, so _Back gets the black texture.
        Assert.Equal(("flame", "black"), (tattooed.GetTexture("_Arm")!.Name, tattooed.GetTexture("_Back")!.Name));
    }

    [Fact]
    public void The_shops_tattoo_stays_on_through_a_change_of_outfit_and_stays_off_the_shared_material()
    {
        LoadGame(Build);
        var ink = new Texture("Ink", 1, 1);
        PlayerManager.Required.customization.EquipTattoo(ink);
        Outfits.Acquire("punk");
        Step();
        // Set returns the material itself. Ink put on the shared one must reach the worn one,
        // while the shop's tattoo must not travel the other way.
        var shared = Outfits.RetrieveOutfit("punk").materialOutfit!.Set("_Arm", ink);
        Step();

        Assert.Equal(("punk", ink, ink), (Worn.Name, Worn.GetTexture("_tattoo"), Worn.GetTexture("_Arm")));
        Assert.Null(shared.GetTexture("_tattoo"));
    }

    private void Build(Canvas root)
    {
        static GuitarItem Guitar(string name) =>
            new() { name = name, id = name, guitarObject = new Template(name, _ => { }) };

        root.SceneObject.Add(new GuitarTattooManager
        {
            allGuitars = [Guitar("Axe"), Guitar("Vee")],
            guitarAnchors = [Panel(root).Transform],
            bodyMaterial = tattooed,
            blackTexture = new Texture("black", 1, 1),
            tattooList = ["flame", "skull"],
            tattooBaseTexNames = ["_Arm", "_Back"],
            tattooEmisTexNames = ["_ArmGlow", "_BackGlow"],
        });
        root.SceneObject.Add(new OutfitManager
        {
            allOutfits = [Outfit("punk"), Outfit("flame"), Outfit("skull")],
            ownedOutfits = [Outfit("default")],
        });
    }
}
