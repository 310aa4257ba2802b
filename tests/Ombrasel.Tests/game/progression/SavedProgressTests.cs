/*
 * Puts progress into the preferences, loads game or store scenes on top of it, and checks both
 * what arrives in the live objects and what is stored again. Preferences outlast a scene, so
 * several loads in one test act as successive visits, and Reboot stands between two launches. The
 * helpers at the end build a store with three outfits whose prices are chosen around a balance of
 * 250.
 */
namespace Ombrasel.Tests;

public sealed class SavedProgressTests : Backstage
{
    /// <summary>
    /// Both values of a row are sound or both are not, hence 0 or 2 lines. A string "7" still gives
    /// 7 and 1.5 is cut to 1, but each counts as another form and is reported.
    /// </summary>
    [Theory]
    [InlineData("12", "340", 12, 340, 0)]
    [InlineData("-3", "-500", 0, 0, 2)]
    [InlineData("2147483647", "4e12", LevelManager.MaxGlobalLevel, int.MaxValue, 2)]
    [InlineData("\"7\"", "1.5", 7, 1, 2)]
    [InlineData("true", "\"many\"", 0, 0, 2)]
    public void A_value_out_of_range_or_in_another_form_loads_as_the_nearest_sound_one_with_a_line(
        string level, string coins, int loadedLevel, int loadedCoins, int lines)
    {
        // The values go into the JSON without added quotes, so true arrives as a boolean and only
        // the escaped ones as strings.
        File.WriteAllText(Path.Combine(Folders.Persistent, "preferences.json"),
            $$"""{ "CurrentLevel": {{level}}, "CurrentCurrency": {{coins}}, "SoundActive": 0 }""");
        LoadGame();
        Assert.Equal((loadedLevel, loadedCoins), (Level, Stats.currentCoins));
        Assert.Equal(lines, Warnings.Count(line => line.Contains("preferences.json")));

        Stats.AddCoins(10, true);
        // The 10L makes the sum a long, so int.MaxValue + 10 is capped instead of overflowing. The
        // untouched sound setting must survive the write.
        Assert.Equal((loadedLevel, (int)Math.Min(loadedCoins + 10L, int.MaxValue), 0),
            (Preferences.GetInt("CurrentLevel"), Preferences.GetInt("CurrentCurrency"), Preferences.GetInt("SoundActive")));
    }

    /// <summary>
    /// The three texts fail in different ways: one is cut off inside a string, one has a number
    /// where the list belongs, and one is a bare null.
    /// </summary>
    [Theory]
    [InlineData("OwnedOutfits", "{\"ownedOutfitNames\":[\"pu")]
    [InlineData("OwnedGuitarNames", "{\"ownedGuitarNames\":7}")]
    [InlineData("OwnedTattooNames", "null")]
    public void An_unreadable_list_is_reported_once_and_kept(string key, string text)
    {
        Preferences.Set(key, text);
        LoadGame(root =>
        {
            root.SceneObject.Add(new OutfitManager { allOutfits = [Outfit("punk")] });
            root.SceneObject.Add<GuitarTattooManager>();
        });
        OutfitManager.Instance!.Acquire("punk");
        // This comes after the purchase, and the damaged list must still have produced a single
        // error by then.
        Flow.SimulateOnGoToNextLevelEvent();

        Assert.Contains(key, Assert.Single(TakeErrors()));
        Assert.Equal(text, Preferences.GetString(key + ".damaged-1"));
        // The outfit list is written correctly whichever of the three keys was damaged.
        Assert.Equal("""{"ownedOutfitNames":["punk"]}""", Preferences.GetString("OwnedOutfits"));
    }

    [Fact]
    public void No_scene_overwrites_progress_that_it_has_not_loaded()
    {
        Preferences.Set("CurrentLevel", 4);
        Preferences.Set("CurrentCurrency", 90);
        LoadGame();
        Load(AddStore);
        // Neither the store scene nor the game scene below has loaded the progress, so storing
        // from them must leave 4 and 90 alone. The last LoadGame proves it.
        PlayerPrefsManager.Instance.StorePlayerPrefs();
        LoadGame(loadProgress: false);
        PlayerPrefsManager.Instance.StorePlayerPrefs();
        LoadGame();

        Assert.Equal((4, 90), (Level, Stats.currentCoins));
        Assert.Single(World.FindAll<PlayerPrefsManager>());
    }

    [Fact]
    public void The_store_scene_spends_the_stored_coins_once_and_adds_to_the_stored_outfits()
    {
        Preferences.Set("CurrentLevel", 4);
        Preferences.Set("CurrentCurrency", 250);
        Preferences.Set("OwnedOutfits", """{"ownedOutfitNames":["punk"]}""");
        Load(BuildStoreScene);
        var store = StoreManager.instance!;
        Assert.Equal([("punk", true), ("glam", false), ("gold", false)], Cards());

        foreach (var name in new[] { "punk", "gold", "glam" })
        {
            store.RequestBuy(name);
            // The watcher starts after RequestBuy, so it counts only the writes of the two
            // transactions.
            using var writes = new SaveWatcher(Folders.Persistent);
            store.DoTransaction();
            // A repeated transaction must not charge again: glam bought twice would leave 50, not
            // the 150 checked after the reboot.
            store.DoTransaction();
            Assert.Equal(name == "glam" ? 1 : 0, writes.Count());
        }
        Assert.Equal([("punk", true), ("glam", true), ("gold", false)], Cards());

        Reboot();
        LoadGame(root => root.SceneObject.Add(new OutfitManager { allOutfits = Catalogue() }));
        Assert.Equal((4, 150), (Level, Stats.currentCoins));
        Assert.Equal(["punk", "glam"], OutfitManager.Instance!.ownedOutfits.Select(outfit => outfit.id));
    }

    [Fact]
    public void Clearing_wipes_the_progress_and_keeps_the_settings()
    {
        Preferences.Set("CurrentLevel", 4);
        Preferences.Set("SoundActive", 0);
        LoadGame(loadProgress: false);
        PlayerPrefsManager.Instance.clearPlayerPrefs = true;
        // The flag has to be set before this call, and the load comes last so that Level shows
        // what the wipe left. Vibration was not stored, so it reads as its default, true.
        PlayerPrefsManager.Instance.InitPlayerPrefManager();
        PlayerPrefsManager.Instance.LoadPlayerPrefs();

        Assert.Equal((0, false, true),
            (Level, SettingsMenuUIController.PlayerPref_SOUND_ACTIVE,
                SettingsMenuUIController.PlayerPref_VIBRATION_ACTIVE));
    }

    /// <summary>
    /// Gold costs 251, one coin more than the test's balance of 250, while glam at 100 is
    /// affordable.
    /// </summary>
    private static List<Outfit> Catalogue() =>
        [Outfit("punk", 100), Outfit("glam", 100) with { rank = 1 }, Outfit("gold", 251) with { rank = 2 }];

    private static IEnumerable<(string, bool)> Cards() =>
        World.FindAll<UINewElement>().Select(card => (card.nameOfItem, card.owned));

    private static void BuildStoreScene(Scene scene)
    {
        var root = scene.Add("Store").Add<Canvas>();
        root.SceneObject.Add(new NewMenuManager
        {
            uiElementPrefab = new Template("Card", card => card.Add<UINewElement>()),
            slotsOutfits = [Panel(root), Panel(root), Panel(root)],
        });
        root.SceneObject.Add(new StoreManager
        {
            UIWantToBuy = Panel(root),
            coinsTMP = Part<Label>(root),
            tmpPrice = Part<Label>(root),
            imageItem = Part<Image>(root),
        });
        root.SceneObject.Add(new OutfitManager { allOutfits = Catalogue() });
        var player = scene.Add("Player");
        // The initializer is evaluated first, so the stats are on the player before the controller
        // that refers to them. The controller is disabled and only holds the reference.
        player.Add(new PlayerController3D { Enabled = false, playerStats = player.Add<PlayerStats>() });
        AddStore(scene);
    }
}
