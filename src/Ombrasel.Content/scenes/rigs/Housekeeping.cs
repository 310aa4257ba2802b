namespace Ombrasel.Content;

/// <summary>
/// Does early, and beside the frames, the work that would otherwise stall one of them: making pictures, worlds and
/// sounds, and collecting garbage. Without a window nobody sees a stall, and it does nothing.
/// </summary>
internal sealed class Housekeeping : Component
{
    private static bool HasWindow => Screen.PixelReader is not null;

    private static bool IsAtMenu => GameInstanceManager.Instance?.GetCurrentState() is null or GameState.IntroLevel;

    protected override void OnEnable() => GameInstanceManager.OnLevelIntroEvent += CollectLastLevel;

    protected override void OnDisable() => GameInstanceManager.OnLevelIntroEvent -= CollectLastLevel;

    protected override void OnFirstFrame()
    {
        if (HasWindow)
            StartRoutine(MakeAhead());
    }

    /// <summary>Whatever fails on a worker fails again, for all to see, when it is used.</summary>
    private static IEnumerator<Wait> MakeAhead()
    {
        // By then a slideshow has named its pictures.
        yield return Wait.Frame;
        var (pictures, clips) = (PicturesToCome(), Mixer.Current.IsHeard ? ClipsToCome() : []);

        // One after the other, so that the garbage of all is never held at once; what is needed before its turn is
        // made when it is asked for. The worlds would otherwise be modelled while their first level loads.
        var work = Task.Run(() =>
        {
            pictures.ForEach(picture => _ = picture.Pixels);
            foreach (var theme in Themes.All)
                _ = theme.Landscape;
            clips.ForEach(clip => _ = clip.Samples);
        });
        while (!work.IsCompleted || !IsAtMenu)
            yield return Wait.Frame;

        // What the making leaves behind lies between what it made, and no gentler collection gives the gaps back.
        Scratch.LetGo();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private static List<Texture> PicturesToCome() =>
    [
        .. World.FindAll<ImageFader>().SelectMany(story => story.images).Select(slide => slide.Texture),
        ParticleSheet.Texture,
        .. World.FindAll<Image>(includeInactive: true).Select(image => image.Sprite?.Texture).OfType<Texture>(),
        .. Tattoos.ForSale.Concat(Tattoos.ForSlots).SelectMany(tattoo => new[] { tattoo.Icon.Texture, tattoo.Texture }),
        .. Guitars.ForSale.Concat(Guitars.FoundInLevels).Select(guitar => guitar.Icon.Texture),
        .. Outfits.All.Select(outfit => outfit.Icon.Texture),
        .. Outfits.All.Select(outfit => outfit.Illustration.Texture),
    ];

    private static List<AudioClip> ClipsToCome() =>
    [
        .. typeof(Sounds).GetProperties().Concat(typeof(Music).GetProperties())
            .Select(property => property.GetValue(null)).OfType<AudioClip>(),
    ];

    // A whole run allocates too little to bring on another collection.
    private static void CollectLastLevel()
    {
        if (HasWindow)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }
}
