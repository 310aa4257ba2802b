namespace Ombrasel.Game;

/// <summary>The stored form of the owned guitars.</summary>
public sealed class GuitarListWrapper
{
    public List<string> ownedGuitarNames = [];
}

/// <summary>The stored form of the owned tattoos.</summary>
public sealed class TattooListWrapper
{
    public List<string> ownedTattooNames = [];
}

/// <summary>Keeps the level, the coins and the collections between launches and between scenes.</summary>
public sealed class PlayerPrefsManager : CoreSingleton<PlayerPrefsManager>
{
    private const string LevelKey = "CurrentLevel";
    private const string CoinsKey = "CurrentCurrency";
    private const string OutfitsKey = "OwnedOutfits";
    private const string GuitarsKey = "OwnedGuitarNames";
    private const string TattoosKey = "OwnedTattooNames";

    public bool StorePlayerPrefsCollections;
    public bool StorePlayerPrefsProgression;
    public bool StorePlayerPrefsCurrency;
    public bool StorePlayerPrefsSettings;

    /// <summary>Wipes the progress at set-up.</summary>
    public bool clearPlayerPrefs;

    /// <summary>Until a new scene has taken the stored progress, its level and coins are not the player's.</summary>
    private bool awaitsLoad;

    /// <summary>Set from a payout that leads on until the level that it leads to has been stored.</summary>
    private bool holdsUntilLevelLeft;

    /// <summary>Set from a level's finish on disk until it is left: the level that the disk already has.</summary>
    private int? finishedLevelLeadsTo;

    public LevelManager? levelManager { get => field.IfAlive(); set; }

    /// <summary>Null when no usable balance is stored; one out of range reads as the nearest that is not.</summary>
    public static int? StoredCoins => Preferences.GetInt(CoinsKey, 0, int.MaxValue);

    private static PlayerStats? Stats =>
        PlayerManager.Instance?.playerStats ?? World.Find<PlayerController3D>()?.playerStats;

    public static List<string> StoredOutfitIds() =>
        ReadList<OutfitManager.OutfitListWrapper>(OutfitsKey)?.ownedOutfitNames ?? [];

    public void InitPlayerPrefManager()
    {
        FindLevelManager();
        if (clearPlayerPrefs)
        {
            foreach (var key in new[] { GuitarsKey, TattoosKey, OutfitsKey, CoinsKey, LevelKey })
                Preferences.Delete(key);
        }
        if (Preferences.GetFloat(UIManager.TouchSensitivityKey) is null)
            Preferences.Set(UIManager.TouchSensitivityKey, 1f);
    }

    public void LoadPlayerPrefs()
    {
        awaitsLoad = false;
        levelManager?.SetLevelIndex(0);
        if (StorePlayerPrefsProgression)
            levelManager?.SetLevelIndex(GetStoredLevelIndex());
        if (StorePlayerPrefsCurrency && StoredCoins is { } coins)
            Stats?.SetCoinsBalance(coins);
    }

    public void StorePlayerPrefs()
    {
        if (StorePlayerPrefsProgression && !awaitsLoad && levelManager is { } levels)
            Preferences.Set(LevelKey, Math.Max(levels._globalLevel, finishedLevelLeadsTo ?? 0));
        if (StorePlayerPrefsCurrency && !awaitsLoad && Stats is { } stats)
            Preferences.Set(CoinsKey, stats.currentCoins);
        Preferences.Flush();
    }

    public int GetStoredLevelIndex() => Preferences.GetInt(LevelKey, 0, LevelManager.MaxGlobalLevel) ?? 0;

    /// <summary>
    /// For a screen that pays for a finished level and then leads on: until <see cref="LevelLeft"/>, the disk keeps
    /// the progress as it stands, so that the payout reaches it in one write with the level that it leads to.
    /// </summary>
    public void HoldUntilLevelLeft()
    {
        if (holdsUntilLevelLeft)
            return;
        holdsUntilLevelLeft = true;
        Preferences.Hold();
    }

    /// <summary>
    /// The level counts as finished from now, though it has not been left yet: the disk gets the level that it leads
    /// to, with what was held, in one write.
    /// </summary>
    public void FinishLevel()
    {
        finishedLevelLeadsTo = levelManager?.FollowingLevel;
        StorePlayerPrefs();
        EndHold();
    }

    /// <summary>The level has been left, for the next or for its own start: what it held reaches the disk now.</summary>
    public void LevelLeft()
    {
        finishedLevelLeadsTo = null;
        EndHold();
    }

    private void EndHold()
    {
        if (!holdsUntilLevelLeft)
            return;
        holdsUntilLevelLeft = false;
        Preferences.Commit();
    }

    public void StoreOwnedOutfits(List<Outfit> ownedOutfits)
    {
        if (!StorePlayerPrefsCollections)
            return;
        var ids = ownedOutfits.Where(outfit => outfit.name != Outfit.DefaultName).Select(outfit => outfit.id);
        var text = Json.Write(new OutfitManager.OutfitListWrapper { ownedOutfitNames = [.. ids] });
        Log.Info("StoreOwnedOutfits:OwnedOutfits =  " + text);
        Preferences.Set(OutfitsKey, text);
        Preferences.Flush();
    }

    public List<Outfit> LoadOutfitList(List<Outfit> allOutfits) =>
        GameInstanceManager.Instance is { StorePlayerPrefsCollections: true } ? StoredOutfits(allOutfits) : [];

    public void SaveOwnedData(List<string> tattooList, List<GuitarItem> ownedGuitarItems)
    {
        var names = ownedGuitarItems.ConvertAll(guitar => guitar.name);
        Preferences.Set(GuitarsKey, Json.Write(new GuitarListWrapper { ownedGuitarNames = names }));
        Preferences.Set(TattoosKey, Json.Write(new TattooListWrapper { ownedTattooNames = tattooList }));
        Preferences.Flush();
    }

    public GuitarListWrapper? LoadOwnedGuitarsFromPrefs() => ReadList<GuitarListWrapper>(GuitarsKey);

    public TattooListWrapper? LoadTattoosFromPrefs() => ReadList<TattooListWrapper>(TattoosKey);

    internal static List<Outfit> StoredOutfits(List<Outfit> allOutfits)
    {
        var ids = StoredOutfitIds();
        return allOutfits.FindAll(outfit => ids.Contains(outfit.id));
    }

    protected override void OnEnable() => World.SceneLoaded += OnSceneLoaded;

    protected override void OnFirstFrame() => FindLevelManager();

    protected override void OnDisable() => World.SceneLoaded -= OnSceneLoaded;

    // The game flow loads the progress when it starts. A scene without one, such as the store, gets it here.
    private void OnSceneLoaded()
    {
        // A level left halfway through its payout counts as not finished, as a kill there would leave it.
        if (holdsUntilLevelLeft)
        {
            holdsUntilLevelLeft = false;
            Preferences.Revert();
        }
        finishedLevelLeadsTo = null;
        FindLevelManager();
        awaitsLoad = true;
        if (GameInstanceManager.Instance is not { IsRunning: true })
            LoadPlayerPrefs();
    }

    private void FindLevelManager() =>
        levelManager = World.Find<LevelManager>() is { countsAsProgress: true } levels ? levels : null;

    /// <summary>
    /// Null when nothing is stored. Unreadable text moves to a key of its own and reads as an empty list.
    /// </summary>
    private static T? ReadList<T>(string key) where T : class, new()
    {
        if (Preferences.GetString(key) is not { Length: > 0 } text)
            return null;
        var backupKey = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{key}.damaged-{n}")
            .First(name => !Preferences.Has(name));
        if (Json.Read<T>(text, $"the stored \"{key}\", which is kept as \"{backupKey}\"") is { } list)
            return list;
        Preferences.Set(backupKey, text);
        Preferences.Delete(key);
        return new T();
    }
}
