/*
 * Damages the game's data files and saves on purpose and checks that play goes on, with the
 * trouble told in a few lines. Most tests boot a Playthrough, put something bad on disk, let the
 * game load it, read the collected warnings or errors and then have OrdinaryPlayer reach a new run
 * as proof that the game is still playable. The damage has to be in place before the load that
 * should meet it, so it is written in the options callback of Boot, before a reboot or before the
 * scene opens.
 */
using System.Text.Json.Nodes;

namespace Ombrasel.Tests;

public sealed class DamagedDataTests
{
    private const string Workshop = "AuthoringScene";

    /// <summary>
    /// A row without a scene uses SceneNames.Game through the optional parameter. The other rows
    /// name the scene in which the file's complaint is expected.
    /// </summary>
    [Theory]
    [InlineData("levelData.json")]
    [InlineData("level-000-000.json")]
    [InlineData("ombrasel_objects.json")]
    [InlineData("_GET_level.json")]
    [InlineData("_POST_level.json")]
    [InlineData("level-table_GET_level.json")]
    [InlineData("level-table_POST_level.json")]
    [InlineData("AdSettings.json")]
    [InlineData("LowEndGPUs.json")]
    [InlineData("freeRunData.json", SceneNames.FreeRun)]
    [InlineData("free-run-1.json", SceneNames.FreeRun)]
    [InlineData("entries.json", SceneNames.Lobby)]
    [InlineData("concert.json", SceneNames.Events)]
    [InlineData("ui1.json", SceneNames.Events)]
    [InlineData("Authoring/database.json", Workshop)]
    [InlineData("Authoring/levels.json", Workshop)]
    [InlineData("Authoring/track.json", Workshop)]
    [InlineData("Authoring/layout.png", Workshop)]
    [InlineData("Authoring/map.tga", Workshop)]
    public void A_damaged_data_file_is_named_and_the_game_goes_on(string file, string scene = SceneNames.Game)
    {
        using var game = Playthrough.Boot();
        // Complaints are matched on the bare name, so "Authoring/track.json" is looked for as
        // "track", and a message may give the folder and extension or leave them out.
        var (path, name) = (Path.Combine(Folders.ReadOnly, file), Path.GetFileNameWithoutExtension(file));
        // Read once before the loop, because the first pass deletes the file and later passes
        // still need the intact bytes to cut in half.
        var bytes = File.ReadAllBytes(path);

        // The five kinds of damage are a missing file, an empty one, one cut off halfway (101
        // bytes become 50), and two that are valid JSON of an unexpected shape.
        foreach (var damaged in new[] { null, [], bytes[..(bytes.Length / 2)], [.. "[null]"u8], [.. "7"u8] })
        {
            if (damaged is null)
                File.Delete(path);
            else
                File.WriteAllBytes(path, damaged);
            game.Reboot();
            // Cleared after the reboot, so the warnings counted below come from opening and
            // playing the scene and not from the previous kind of damage.
            game.Warnings.Clear();

            game.Open(scene);
            game.AwaitTools();
            new OrdinaryPlayer(game).GetIntoNewRun();

            List<string> complaints = [.. game.TakeErrors(), .. game.Warnings];
            Assert.Contains(complaints, line => line.Contains(name));
            // A complaint has to be a readable line. Text that carries the name of an exception
            // type fails the test even if it also names the file.
            Assert.DoesNotContain(complaints, line => line.Contains("Exception"));
        }
    }

    /// <summary>
    /// The rows blank the name of the object list, rename the finish, and redirect a waypoint name.
    /// The line break in the third row limits the change to a "w15" that ends its line.
    /// </summary>
    [Theory]
    [InlineData("gameObjects", "")]
    [InlineData("\"Finish\"", "\"Finnish\"")]
    [InlineData("\"w15\"\n", "\"w51\"\n")]
    public void A_level_whose_track_leads_to_no_finish_is_played_on_a_straight_road(string sound, string spoilt)
    {
        using var game = Playthrough.Boot();
        // Without uniform line endings the third pattern would not match in a file with CRLF.
        // Replace would then return the track unchanged, and no warning would follow.
        var track = Resources.Text("level-000-000")!.ReplaceLineEndings("\n");
        game.WriteResource("level-000-000.json", track.Replace(sound, spoilt));
        game.OpenGame();
        Assert.Single(game.Warnings, line => line.Contains("level-000-000"));

        game.StartRun();
        game.RunUntil(GameState.EndLevel);
        // No steering is given between the start and the end of the level, so the coins must lie
        // where a runner who keeps straight on picks them up.
        Assert.True(game.Stats.CollectedCoinsInLevel > 10);
        new OrdinaryPlayer(game).GetIntoNewRun();
        Assert.Equal(1, Preferences.GetInt("CurrentLevel"));
    }

    /// <summary>
    /// A value that is no number counts as 0, while a number too large for an int is brought down
    /// to the highest value allowed: 1e99 gives MaxGlobalLevel and int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("null", 0, 0)]
    [InlineData("[true]", 0, 0)]
    [InlineData("1e99", LevelManager.MaxGlobalLevel, int.MaxValue)]
    public void Stored_values_of_the_wrong_type_are_named_once_each_and_every_scene_goes_on(
        string wrong, int level, int coins)
    {
        using var game = Playthrough.Boot();
        string[] keys =
        [
            "CurrentLevel", "CurrentCurrency", "OwnedOutfits", "OwnedGuitarNames", "OwnedTattooNames",
            "EquippedGuitar", "EquippedTattoo", "SoundActive", "VibrationActive",
            UIManager.SoundVolumeKey, UIManager.TouchSensitivityKey,
        ];
        // The value is parsed again for each key because a JsonNode can have just one parent, and
        // adding the same node under a second key would throw.
        var save = new JsonObject(keys.Select(key => KeyValuePair.Create(key, JsonNode.Parse(wrong))));

        foreach (var scene in GameContent.Scenes.Keys)
        {
            // The runtime is closed before the save is written, so nothing that it stores on
            // closing can replace the wrong values. The warnings are cleared before the reboot, so
            // those raised while the save loads still count.
            game.Runtime.Dispose();
            File.WriteAllText(
                Path.Combine(game.Runtime.Options.DataDirectory, "preferences.json"), save.ToJsonString());
            game.Warnings.Clear();
            game.Reboot();
            game.Open(scene);
            new OrdinaryPlayer(game).GetIntoNewRun();

            var levels = LevelManager.Required;
            // A scene whose levels do not count as progress is expected to stand at level 0
            // whatever is stored, even for 1e99. The coins are expected to be the same in every
            // scene.
            Assert.Equal((levels.countsAsProgress ? level : 0, coins), (levels._globalLevel, game.Stats.currentCoins));
            Assert.Distinct(game.Warnings);
            if (scene == SceneNames.Game)
                Assert.All(keys, key => Assert.Contains(game.Warnings, line => line.Contains(key)));
        }
    }

    [Fact]
    public void A_save_beyond_what_the_game_counts_starts_from_the_nearest_sound_values_and_plays_on()
    {
        using var game = Playthrough.Boot(options =>
        {
            File.WriteAllText(Path.Combine(options.DataDirectory, "preferences.json"),
                """{ "CurrentLevel": 2147483647, "CurrentCurrency": -500, "SoundActive": 0 }""");
            return options;
        });
        game.OpenGame();
        game.Run(1.5f);
        Assert.Equal(("LEVEL 2147483647", "0"), (game.VisibleText("LevelText"), game.VisibleText("CoinText")));
        // Two of the three values are out of range, the level and the coins, and give one warning
        // each. SoundActive 0 is valid and must come through untouched, as the last check
        // confirms.
        Assert.Equal(2, game.Warnings.Count(line => line.Contains("preferences.json")));

        // The coins are set by hand and the level is ended directly, so the payout is known
        // exactly: the balance of -500 has become 0, and 0 + 27 gives 27.
        game.StartRun();
        game.Stats.CollectedCoinsInLevel = 27;
        game.Flow.SetGameState(GameState.EndLevel);
        game.RunUntil(() => Playthrough.Targets().Exists(target => target.Name == "NoThanks"));
        Assert.Equal("LEVEL 2147483647 COMPLETED", game.VisibleText("ResultText"));
        game.Tap("NoThanks");
        game.RunUntil(GameState.IntroLevel);
        game.Run(1.5f);

        // Finishing the last level leads back to it. The screen shows the stored index plus one,
        // so one more step would overflow the number shown.
        Assert.Equal(("LEVEL 2147483647", "27"), (game.VisibleText("LevelText"), game.VisibleText("CoinText")));
        Assert.Equal((LevelManager.MaxGlobalLevel, 27, 0),
            (Preferences.GetInt("CurrentLevel"), Preferences.GetInt("CurrentCurrency"), Preferences.GetInt("SoundActive")));
        new OrdinaryPlayer(game).GetIntoNewRun();
    }

    /// <summary>
    /// Reading /dev/zero or /dev/urandom never reaches an end, and opening a pipe with no writer
    /// blocks, so the game has to find out what the save is before it reads it.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero", "It is a device, not a plain file.")]
    [InlineData("/dev/urandom", "It is a device, not a plain file.")]
    [InlineData("pipe", "It is a named pipe, not a plain file.")]
    public void A_save_that_links_to_a_device_or_is_a_named_pipe_is_one_line_and_the_game_plays_fresh(
        string save, string told)
    {
        // Both are filled in by the options callback, where the data folder is first known.
        // NamedPipe.Within therefore takes the path as a function, to be asked for later, and not
        // as a value.
        var (path, what) = ("", default((string, string, string?)));
        using var game = NamedPipe.Within(() => path, () => Playthrough.Boot(options =>
        {
            path = Path.Combine(options.DataDirectory, "preferences.json");
            if (save == "pipe")
                NamedPipe.Make(path);
            else
                File.CreateSymbolicLink(path, save);
            what = NamedPipe.WhatIs(path);
            return options;
        }));
        game.OpenGame();
        game.Run(1.5f);

        var line = Assert.Single(game.TakeErrors());
        Assert.Equal(
            $"Cannot read {path}, so the game starts fresh. The file is kept as {path}.damaged-1. {told}", line);
        Assert.Contains("[error] " + line, File.ReadAllText(Path.Combine(Folders.Persistent, "game.log")));
        Assert.Equal("LEVEL 1", game.VisibleText("LevelText"));
        game.StartRun();
        game.RunUntil(GameState.EndLevel);
        new OrdinaryPlayer(game).GetIntoNewRun();
        game.Reboot();

        // The reboot proves that a plain save was written in place of the special one and read
        // back. What was set aside must still be the same link or pipe and not a copy of its
        // content.
        Assert.Equal(1, Preferences.GetInt("CurrentLevel"));
        Assert.Equal(what, NamedPipe.WhatIs(path + ".damaged-1"));
    }

    /// <summary>
    /// Fills the save with the longest values on offer, to show that the size limit for reading
    /// leaves room for what the game itself can write.
    /// </summary>
    [Fact]
    public void The_largest_save_that_the_game_writes_loads_whole_also_through_a_link()
    {
        using var game = Playthrough.Launch(level: LevelManager.MaxGlobalLevel, coins: int.MaxValue);
        var store = PlayerPrefsManager.Instance;
        store.StoreOwnedOutfits(Wardrobe.AllOutfits());
        store.SaveOwnedData(
            [.. Tattoos.ForSale.Concat(Tattoos.ForSlots).Select(tattoo => tattoo.Title)], Wardrobe.AllGuitars());
        var titles = ShopCatalogue.Create().shopItemDatabase.ConvertAll(item => item.itemTitle);
        foreach (var title in titles)
            Preferences.Set(ShopManager.SaveKey + title, 1);
        PlayerCustomization.EquippedGuitarName = titles.MaxBy(title => title.Length)!;
        PlayerCustomization.EquippedTattoo =
            Tattoos.ForSale.Select(tattoo => tattoo.Title).MaxBy(title => title.Length)!;
        (PlayerSettings.Volume, PlayerSettings.TouchSensitivity) = (0.123456789f, 1.23456789f);
        Preferences.Set(SettingsMenuUIController.SOUND_ACTIVE_KEY, 0);
        Preferences.Set(SettingsMenuUIController.VIBRATION_ACTIVE_KEY, 0);

        // Each list was also unreadable once, and is kept aside under a key of its own.
        string[] lists = ["OwnedOutfits", "OwnedGuitarNames", "OwnedTattooNames"];
        // Dropping the last character leaves each list almost at full length, so the copies kept
        // aside nearly double the space that the lists take.
        var damaged = lists.ToDictionary(key => key + ".damaged-1", key => Preferences.GetString(key)![..^1]);
        foreach (var (key, text) in damaged)
            Preferences.Set(key, text);
        var ids = PlayerPrefsManager.StoredOutfitIds();
        Preferences.Flush();

        var path = Path.Combine(Folders.Persistent, "preferences.json");
        // The full save must stay within a hundredth of the reading limit, which leaves ample room
        // for growth.
        Assert.InRange(new FileInfo(path).Length, 1, Preferences.LargestFile / 100);
        var elsewhere = Path.Combine(game.Folder, "kept elsewhere.json");
        File.Move(path, elsewhere);
        File.CreateSymbolicLink(path, elsewhere);
        game.Relaunch();

        Assert.Equal((LevelManager.MaxGlobalLevel, int.MaxValue),
            (LevelManager.Required._globalLevel, game.Stats.currentCoins));
        Assert.Equal(ids, PlayerPrefsManager.StoredOutfitIds());
        Assert.All(titles, title => Assert.True(Preferences.Has(ShopManager.SaveKey + title)));
        Assert.All(damaged, pair => Assert.Equal(pair.Value, Preferences.GetString(pair.Key)));
        // The volume is compared without a tolerance, so the float has to survive being written as
        // text and read back exactly.
        Assert.Equal((0.123456789f, 0), (PlayerSettings.Volume, Preferences.GetInt("VibrationActive")));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_one_line_however_much_is_played()
    {
        using var game = Playthrough.Boot(options =>
        {
            // A folder cannot be made beneath a plain file, whatever rights the user has, so
            // creating the data folder fails on any account.
            var obstacle = Path.Combine(options.DataDirectory, "file");
            File.WriteAllText(obstacle, "");
            return options with { DataDirectory = Path.Combine(obstacle, "data") };
        });
        game.OpenGame();
        game.StartRun();
        new OrdinaryPlayer(game).GetIntoNewRun();

        // Progress still counts in memory when it cannot be stored. Errors and warnings are joined
        // before counting, so a second line of either kind fails the test.
        Assert.Equal(1, LevelManager.Required._globalLevel);
        Assert.Contains("progress may not be saved", Assert.Single(game.TakeErrors().Concat(game.Warnings)));
    }
}
