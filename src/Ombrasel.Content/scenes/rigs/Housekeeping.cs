namespace Ombrasel.Content;

/// <summary>
/// Does early, and beside the frames, the work that would otherwise make one of them stall: painting pictures and
/// collecting garbage. Without a window nobody sees a stall, and it does nothing.
/// </summary>
internal sealed class Housekeeping : Component
{
    private static bool HasWindow => Screen.PixelReader is not null;

    protected override void OnEnable() => GameInstanceManager.OnLevelIntroEvent += CollectGarbage;

    protected override void OnDisable() => GameInstanceManager.OnLevelIntroEvent -= CollectGarbage;

    protected override void OnFirstFrame()
    {
        if (HasWindow)
            Texture.PaintInBackground([.. PicturesToCome()]);
    }

    /// <summary>Those that are needed sooner come first.</summary>
    private static IEnumerable<Texture> PicturesToCome() =>
    [
        ParticleSheet.Texture,
        .. World.FindAll<Image>(includeInactive: true).Select(image => image.Texture).OfType<Texture>(),
        .. Tattoos.ForSale.Concat(Tattoos.ForSlots).SelectMany(tattoo => new[] { tattoo.Icon.Texture, tattoo.Texture }),
        .. Guitars.ForSale.Concat(Guitars.FoundInLevels).Select(guitar => guitar.Icon.Texture),
        .. Outfits.All.Select(outfit => outfit.Icon.Texture),
        .. Outfits.All.Select(outfit => outfit.Illustration.Texture),
    ];

    // The last level is garbage now, and a whole run allocates too little to bring on another collection.
    private static void CollectGarbage()
    {
        if (HasWindow)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }
}
