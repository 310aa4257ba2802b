/*
 * Tours the scenes around the levels by taps: the lobby with its story, the settings, the store,
 * the events and the free run. Each test has a Playthrough of its own; after Boot it opens a scene
 * itself, while Launch already stands in the game. The checks are on what survives a change of
 * scene or a new launch, and on what must be gone by then. Visit expects the lobby on the screen
 * and BackToLobby returns there, so the two are called in turn.
 */
using System.Text.RegularExpressions;

namespace Ombrasel.Tests;

public sealed class LobbyTests
{
    [Theory]
    [InlineData(true, "cinematic_skipped cinematic_ended")]
    [InlineData(false, "cinematic_ended")]
    public void The_story_is_told_once_a_launch_and_leads_to_the_menu(bool skips, string reports)
    {
        using var game = Playthrough.Boot();
        game.Open(SceneNames.Lobby);
        game.Run(1);
        Assert.StartsWith("Nobody in Ombrasel", game.VisibleText("Caption"));
        if (skips)
            game.Tap("Skip");
        game.RunUntil(() => game.IsShown("FreeRun"), withinSeconds: skips ? 2 : 25);
        // As long again as the untouched story may take, so that anything it went on to report
        // after a skip would be in the file.
        game.Run(25);
        var lines = File.ReadAllText(Path.Combine(Folders.Persistent, "analytics.jsonl"));
        // Distinct keeps the first of each report, so this fixes which kinds come and in what
        // order, but not how often.
        Assert.Equal(["cinematic_started", .. reports.Split(' ')],
            Regex.Matches(lines, "cinematic_[a-z]+").Select(match => match.Value).Distinct());
        Assert.Null(World.Find<GameSequencer>());

        // The second opening within one launch goes straight to the menu, so there is no story to
        // skip.
        game.Open(SceneNames.Lobby);
        Assert.False(game.IsShown("Skip"));
        game.Tap("NextRecord");
        game.Run(6);
        Assert.Equal("0 COINS", game.VisibleText("RecordValue"));
        // A swipe to the left brings up the store's button without the tab that Visit uses.
        game.Drag(Screen.Size / 2, new Vector2(-200, 0), frames: 5);
        Assert.True(game.IsShown("OpenStore"));
    }

    /// <summary>
    /// The first tour mixes the stops; the second goes to each one twice running, with just the
    /// lobby in between.
    /// </summary>
    [Theory]
    [InlineData("Store Events FreeRun Settings Game Settings FreeRun Store Game Events")]
    [InlineData("FreeRun FreeRun Game Game Store Store Events Events Settings Settings")]
    public void A_tour_of_the_scenes_keeps_the_progress_and_leaves_nothing_behind(string tour)
    {
        using var game = Playthrough.Boot();
        // The progress is stored before the game opens, so that its managers start from it.
        Preferences.Set("CurrentLevel", 4);
        Preferences.Set("CurrentCurrency", 321);
        Preferences.Set("OwnedOutfits", """{"ownedOutfitNames":["punk"]}""");
        Preferences.Set("OwnedGuitarNames", """{"ownedGuitarNames":["Belfry"]}""");
        game.OpenGame();
        BackToLobby(game);
        game.Tap("Skip");
        game.Run(2);
        // The baseline is taken after a first visit to the game, so what stays alive from there
        // belongs to it. The story's root is left out, because later returns to the lobby do not
        // tell the story again.
        var roots = RootNames().FindAll(name => name != "Story");

        foreach (var stop in tour.Split(' '))
        {
            Visit(game, stop);
            Assert.Equal(stop == "FreeRun" ? "ingame_quor_runner" : stop + "Scene", World.SceneName);
            // One stored outfit gives a count of two, and one stored guitar a count of one.
            Assert.Equal((2, 1),
                (OutfitManager.Instance!.ownedOutfits.Count, GuitarTattooManager.instance!.ownedGuitars.Count));
            BackToLobby(game);
            // The stored level counts from zero and the shown one from one: 4 reads as LEVEL 5.
            Assert.Equal("LEVEL 5", game.VisibleText("RecordValue"));
            Assert.Equal(roots, RootNames());
        }

        game.Relaunch();
        Assert.Equal((4, 321), (LevelManager.Required._globalLevel, game.Stats.currentCoins));
        Assert.Equal((2, 1),
            (OutfitManager.Instance!.ownedOutfits.Count, GuitarTattooManager.instance!.ownedGuitars.Count));
        Assert.Empty(game.Warnings);
    }

    [Theory]
    [InlineData("SettingsScene")]
    [InlineData("StoreScene")]
    [InlineData("EventsScene")]
    public void A_scene_starts_by_itself_and_leads_into_the_game(string scene)
    {
        // The scene is opened straight after Boot, with neither the lobby nor the game before it.
        using var game = Playthrough.Boot();
        game.Open(scene);
        game.Run(1);
        game.Tap("Play");
        game.Step();
        game.RunUntil(GameState.IntroLevel);
        game.StartRun();
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void The_settings_hold_in_the_game_after_a_new_launch()
    {
        using var game = Playthrough.Launch();
        // Read before the slider is touched, because the last check is relative to it.
        var usualGain = PlayerInputManager.Required.InputSensitivity;
        game.Open(SceneNames.Settings);
        Assert.Same(Icons.Speaker, SpeakerShown());
        game.Tap("SoundToggle");
        Assert.Same(Icons.SpeakerOff, SpeakerShown());
        game.Tap("VibrationToggle");
        // A tap on a slider sets it where it is touched: the volume comes to 0.5, and the
        // sensitivity to 1.25 times its usual gain.
        game.Tap("VolumeSlider");
        game.Tap("SensitivitySlider");
        Assert.Equal(0.5f, Audio.ListenerVolume, 0.01f);

        game.Relaunch();
        game.Tap("SettingsButton");
        Assert.Same(Icons.SpeakerOff, SpeakerShown());
        // On and off again: the picture has to follow the switch in the game's own menu too, and
        // the sound ends up off for the checks below.
        game.Tap("SoundToggle");
        Assert.Same(Icons.Speaker, SpeakerShown());
        game.Tap("SoundToggle");
        game.Tap("Continue");
        Assert.False(MusicManager.Required.IsAudioSourceEnabled || Audio.EffectsEnabled);
        Assert.False(VibrationServiceManager.Required.IsVibrationEnabled);
        Assert.Equal(0.5f, Audio.ListenerVolume, 0.01f);
        Assert.Equal(usualGain * 1.25f, PlayerInputManager.Required.InputSensitivity, 0.01f);
    }

    /// <summary>The one picture of a speaker beside the sound switch, with waves or without.</summary>
    private static Sprite? SpeakerShown() => Assert.Single(
        Canvas.FindShown("SoundToggle")!.Transform.Parent!.SceneObject.FindAllInTree<Image>(),
        image => image.UiRect.IsShown && (image.Sprite == Icons.Speaker || image.Sprite == Icons.SpeakerOff)).Sprite;

    [Fact]
    public void The_free_run_takes_up_settings_changed_since_its_last_visit()
    {
        using var game = Playthrough.Boot();
        // This first visit matters: values that the free run kept from it would show up at the
        // second.
        game.Open(SceneNames.FreeRun);
        game.Open(SceneNames.Settings);
        game.Tap("VolumeSlider");
        game.Tap("SensitivitySlider");
        game.Open(SceneNames.FreeRun);

        Assert.Equal(1.25f, UIManager.Instance!.GetTouchSensitivity(), 0.01f);
        Assert.Equal(0.5f, UIManager.Instance.soundVolumeControl!.Value, 0.01f);
    }

    [Fact]
    public void The_concert_plays_however_late_it_is_entered_and_again_as_an_encore()
    {
        using var game = Playthrough.Launch();
        // Forty seconds go by in the game before the concert is opened, and its acts must still
        // come in time from its own start.
        game.Run(40);
        game.Open(SceneNames.Events);
        for (var show = 0; show < 2; show++)
        {
            Assert.False(OnStage("Demon"));
            Assert.InRange(
                Camera.Main!.WorldToScreen(World.Find<IKRightFoot>()!.Transform.Position).Y, 0, Screen.Height);
            game.RunUntil(() => OnStage("Demon"), withinSeconds: 13);
            game.RunUntil(() => game.IsShown("Encore"), withinSeconds: 20);
            game.Tap("Encore");
            // Two frames for the encore to clear the stage, since the next round begins by
            // checking that the demon is gone.
            game.Step(2);
        }

        game.Tap("PYRO!");
        game.Tap("CREDITS");
        Assert.True(OnStage("Flames") && game.IsShown("Roll"));

        // An act is on stage as long as a root object has its name.
        static bool OnStage(string act) => World.Roots.Any(root => root.Name == act);
    }

    /// <summary>
    /// Sorted, so that two lists compare whatever the order of creation; a root that exists twice
    /// is listed twice.
    /// </summary>
    private static List<string> RootNames() => [.. World.Roots.Select(root => root.Name).Order()];

    /// <summary>
    /// Builds the names to tap from the stop: Store taps StoreTab and OpenStore, while Game and
    /// FreeRun share HomeTab and have buttons of their own. The two seconds let the scene arrive.
    /// </summary>
    private static void Visit(Playthrough game, string stop)
    {
        game.Tap(stop is "Game" or "FreeRun" ? "HomeTab" : stop + "Tab");
        game.Tap(stop switch { "Game" => "Play", "FreeRun" => stop, _ => "Open" + stop });
        game.Run(2);
    }

    /// <summary>
    /// In the game the way back is inside the settings menu, which has to be opened first. The
    /// button has one of two names, depending on the scene, so the one that is shown is tapped.
    /// </summary>
    private static void BackToLobby(Playthrough game)
    {
        if (World.SceneName == SceneNames.Game)
        {
            game.Run(0.5f);
            game.Tap("SettingsButton");
            game.Run(0.5f);
        }
        game.Tap(game.IsShown("LobbyButton") ? "LobbyButton" : "BackToLobby");
        game.Run(0.5f);
    }
}
