using System.Text.Json.Nodes;

namespace Ombrasel.Tests;

public sealed class DamagedDataTests
{
    private const string Workshop = "AuthoringScene";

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
        var (path, name) = (Path.Combine(Folders.ReadOnly, file), Path.GetFileNameWithoutExtension(file));
        var bytes = File.ReadAllBytes(path);

        foreach (var damaged in new[] { null, [], bytes[..(bytes.Length / 2)], [.. "[null]"u8], [.. "7"u8] })
        {
            if (damaged is null)
                File.Delete(path);
            else
                File.WriteAllBytes(path, damaged);
            game.Reboot();
            game.Warnings.Clear();

            game.Open(scene);
            game.AwaitTools();
            new OrdinaryPlayer(game).GetIntoNewRun();

            List<string> complaints = [.. game.TakeErrors(), .. game.Warnings];
            Assert.Contains(complaints, line => line.Contains(name));
            Assert.DoesNotContain(complaints, line => line.Contains("Exception"));
        }
    }

    [Theory]
    [InlineData("gameObjects", "")]
    [InlineData("\"Finish\"", "\"Finnish\"")]
    [InlineData("\"w15\"\n", "\"w51\"\n")]
    public void A_level_whose_track_leads_to_no_finish_is_played_on_a_straight_road(string sound, string spoilt)
    {
        using var game = Playthrough.Boot();
        var track = Resources.Text("level-000-000")!.ReplaceLineEndings("\n");
        game.WriteResource("level-000-000.json", track.Replace(sound, spoilt));
        game.OpenGame();
        Assert.Single(game.Warnings, line => line.Contains("level-000-000"));

        game.StartRun();
        game.RunUntil(GameState.EndLevel);
        Assert.True(game.Stats.CollectedCoinsInLevel > 10);
        new OrdinaryPlayer(game).GetIntoNewRun();
        Assert.Equal(1, Preferences.GetInt("CurrentLevel"));
    }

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
        var save = new JsonObject(keys.Select(key => KeyValuePair.Create(key, JsonNode.Parse(wrong))));

        foreach (var scene in GameContent.Scenes.Keys)
        {
            game.Runtime.Dispose();
            File.WriteAllText(
                Path.Combine(game.Runtime.Options.DataDirectory, "preferences.json"), save.ToJsonString());
            game.Warnings.Clear();
            game.Reboot();
            game.Open(scene);
            new OrdinaryPlayer(game).GetIntoNewRun();

            var levels = LevelManager.Required;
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
        Assert.Equal(2, game.Warnings.Count(line => line.Contains("preferences.json")));

        game.StartRun();
        game.Stats.CollectedCoinsInLevel = 27;
        game.Flow.SetGameState(GameState.EndLevel);
        game.RunUntil(() => Playthrough.Targets().Exists(target => target.Name == "NoThanks"));
        Assert.Equal("LEVEL 2147483647 COMPLETED", game.VisibleText("ResultText"));
        game.Tap("NoThanks");
        game.RunUntil(GameState.IntroLevel);
        game.Run(1.5f);

        Assert.Equal(("LEVEL 2147483647", "27"), (game.VisibleText("LevelText"), game.VisibleText("CoinText")));
        Assert.Equal((LevelManager.MaxGlobalLevel, 27, 0),
            (Preferences.GetInt("CurrentLevel"), Preferences.GetInt("CurrentCurrency"), Preferences.GetInt("SoundActive")));
        new OrdinaryPlayer(game).GetIntoNewRun();
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_one_line_however_much_is_played()
    {
        using var game = Playthrough.Boot(options =>
        {
            var obstacle = Path.Combine(options.DataDirectory, "file");
            File.WriteAllText(obstacle, "");
            return options with { DataDirectory = Path.Combine(obstacle, "data") };
        });
        game.OpenGame();
        game.StartRun();
        new OrdinaryPlayer(game).GetIntoNewRun();

        Assert.Equal(1, LevelManager.Required._globalLevel);
        Assert.Contains("progress may not be saved", Assert.Single(game.TakeErrors().Concat(game.Warnings)));
    }
}
