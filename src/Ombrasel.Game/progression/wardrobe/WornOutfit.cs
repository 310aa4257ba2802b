namespace Ombrasel.Game;

/// <summary>Keeps the rocker in the outfit of his last scene, so that he runs in what he buys in the store.</summary>
public sealed class WornOutfit(OutfitManager outfits) : Component
{
    // Only after its own first frame has the manager loaded what the player owns.
    protected override void OnFirstFrame() => CallAfter(0, PutOn);

    protected override void OnDisable() =>
        Runtime.Shared<Memory>().Id = outfits.ownedOutfits[outfits.currentOutfitIndex].id;

    private void PutOn()
    {
        var index = outfits.ownedOutfits.FindIndex(outfit => outfit.id == Runtime.Shared<Memory>().Id);
        if (index >= 0)
            outfits.ApplyMaterial(outfits.ownedOutfits[outfits.currentOutfitIndex = index].materialOutfit);
    }

    private sealed class Memory
    {
        public string? Id;
    }
}
