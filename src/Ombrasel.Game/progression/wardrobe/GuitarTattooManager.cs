namespace Ombrasel.Game;

/// <summary>A guitar that can be found in a level. Its name, its id and its model's name are one text.</summary>
public record struct GuitarItem()
{
    public string name = "";
    public string id = "";
    public Material? material;
    public Template guitarObject = null!;
    public Texture? texture1;
    public Texture? texture2;
    public string description = "";

    /// <summary>Its slot in the collection menu.</summary>
    public int rank;

    public int cost;
    public bool ownedByPlayer;
}

/// <summary>Keeps the guitars and tattoos collected in levels, and shows them on anchors and on the body.</summary>
public sealed class GuitarTattooManager : Component
{
    public Material? bodyMaterial;
    public bool resetTattooMaterialAtStart = true;

    /// <summary>The id of the outfit that each tattoo slot shows.</summary>
    public List<string> tattooList = [];

    /// <summary>The body material's two texture properties for each slot.</summary>
    public List<string> tattooBaseTexNames = [], tattooEmisTexNames = [];

    public Texture? blackTexture;
    public List<Template> ownedGuitars = [];
    public List<GuitarItem> ownedGuitarItems = [];
    public List<GuitarItem> allGuitars = [];
    public Button? nextGuitarButton, prevGuitarButton;
    public List<Transform> guitarAnchors = [];
    public GuitarItem guitarFound = new();
    public bool guitarGathered = true;
    public bool proposeSelection;
    public string prefsGuitars = "";

    /// <summary>A guitar whose name is part of this text counts as owned.</summary>
    public string jsonPrefsGuitars = "";

    public string jsonPrefsTattoos = "";
    public bool DEBUGAddGuitarAtInit;

    private int currentGuitarIndex;

    public static GuitarTattooManager? instance { get => field.IfAlive(); private set; }
    public static GuitarTattooManager Required => instance.OrThrow();

    public Template GetCurrentGuitar() => ownedGuitars[currentGuitarIndex];

    public void AddNewGuitar(GuitarItem guitarItem)
    {
        if (TryAdd(guitarItem))
            Save();
    }

    public void SetGuitarFound(string item_id)
    {
        foreach (var owned in ownedGuitarItems.Where(guitar => guitar.id == item_id))
            Log.Info("Player already owns the outfit: " + owned.id);
        if (InCatalogue(guitar => guitar.id == item_id) is not { } found)
        {
            ReportUnknown(item_id);
            Save();
            return;
        }
        (guitarFound, guitarGathered) = (found, true);
        AddNewGuitar(found);
        PlaceGuitarAtAnchors();
        Log.Info("guitarFound: " + item_id);
    }

    /// <summary>Shows the guitar's model on the prop that holds it.</summary>
    public void AssignItem(SceneObject obj, string itemName)
    {
        if (InCatalogue(guitar => guitar.name == itemName) is { name: not "" } found)
            Place(found.guitarObject, obj.Transform.Children.FirstOrDefault(child => child.Name == "NodeItem"));
        else
            ReportUnknown(itemName);
    }

    /// <summary>Merges the stored lists into the scene's.</summary>
    public void LoadOwnedData()
    {
        var store = PlayerPrefsManager.Instance;
        var guitarNames = store.LoadOwnedGuitarsFromPrefs()?.ownedGuitarNames ?? [];
        var tattooIds = store.LoadTattoosFromPrefs()?.ownedTattooNames ?? [];

        var grew = DEBUGAddGuitarAtInit && TryAdd(allGuitars[0]);
        tattooList.AddRange([.. tattooIds.Except(tattooList)]);
        foreach (var name in guitarNames)
            grew |= InCatalogue(guitar => guitar.name == name) is { } found && TryAdd(found);

        // Only now: a save after each guitar would store a list that lacks the rest.
        if (grew)
            Save();
    }

    public void PlaceGuitarAtAnchors()
    {
        foreach (var anchor in guitarAnchors)
        {
            anchor.DestroyChildren();
            if (ownedGuitars.Count > 0)
                Place(GetCurrentGuitar(), anchor);
        }
    }

    public void NextGuitar() => Browse(1);

    public void PrevGuitar() => Browse(-1);

    public void UpdateBodyMaterial()
    {
        foreach (var (id, baseName, emissionName) in tattooList.Zip(tattooBaseTexNames, tattooEmisTexNames))
        {
            if (OutfitManager.Instance?.GetOwnedOutfit(id) is { } tattoo)
                bodyMaterial?.Set(baseName, tattoo.texture1).Set(emissionName, tattoo.texture2);
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        GameInstanceManager.OnGoToNextLevelEvent += Save;
        GameInstanceManager.OnLevelEndEvent += OnLevelEnd;
        nextGuitarButton?.Clicked += NextGuitar;
        prevGuitarButton?.Clicked += PrevGuitar;
        if (resetTattooMaterialAtStart)
        {
            foreach (var property in tattooBaseTexNames.Concat(tattooEmisTexNames))
                bodyMaterial?.Set(property, blackTexture);
        }
        LoadOwnedData();
        PlaceGuitarAtAnchors();
        // The outfit manager may not have had its own first frame, in which it loads the owned tattoos.
        CallAfter(0, UpdateBodyMaterial);
    }

    protected override void OnFrame()
    {
        var hasChoice = proposeSelection && ownedGuitars.Count > 1;
        nextGuitarButton?.Show(hasChoice);
        prevGuitarButton?.Show(hasChoice);
    }

    protected override void OnDestroy()
    {
        GameInstanceManager.OnGoToNextLevelEvent -= Save;
        GameInstanceManager.OnLevelEndEvent -= OnLevelEnd;
    }

    private void OnLevelEnd() { }

    private bool TryAdd(GuitarItem guitar)
    {
        if (ownedGuitars.Exists(model => model.Name == guitar.name)
            || jsonPrefsGuitars.Contains(guitar.name, StringComparison.Ordinal))
        {
            Log.Warn("Guitar already exists in the list or saved data.");
            return false;
        }
        ownedGuitars.Add(guitar.guitarObject);
        ownedGuitarItems.Add(guitar);
        return true;
    }

    private void Browse(int step)
    {
        if (ownedGuitars.Count == 0)
            return;
        currentGuitarIndex = currentGuitarIndex.Stepped(step, ownedGuitars.Count);
        PlaceGuitarAtAnchors();
    }

    private void Save() => PlayerPrefsManager.Instance.SaveOwnedData(OwnedTattoos(), ownedGuitarItems);

    /// <summary>The slots' tattoos that the player has found; a slot only names the one that it would show.</summary>
    private List<string> OwnedTattoos()
    {
        // The store's list too, for a save before the outfit manager has read it.
        var stored = PlayerPrefsManager.StoredOutfitIds();
        return tattooList.FindAll(id => stored.Contains(id) || OutfitManager.Instance?.GetOwnedOutfit(id) is not null);
    }

    private GuitarItem? InCatalogue(Predicate<GuitarItem> matches) =>
        allGuitars.FindIndex(matches) is >= 0 and var index ? allGuitars[index] : null;

    private static void ReportUnknown(string key) => Log.Info("No outfit found with the name: " + key);

    private static void Place(Template model, Transform? parent)
    {
        var guitar = model.Spawn(parent).Transform;
        (guitar.LocalPosition, guitar.LocalRotation, guitar.LocalScale) =
            (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }
}
