/*
 * Covers building a level from its records: placing rows of props, arming challenges and actions,
 * and choosing the level from a list. The constructor registers one prefab and writes the model
 * table before any test loads a level. Place then feeds records to the loader as a single level,
 * and tests read the children of rootProps, the logic manager or the reported errors.
 */
namespace Ombrasel.Tests;

public sealed class LevelLoaderTests : Sandbox
{
    private readonly LevelLoader loader;

    public LevelLoaderTests()
    {
        var track = Add(new Track());
        // The track runs straight from the origin to z 100, so a position along it equals z.
        track.KeyPoints = [World.Add().Transform, track.SceneObject.AddChild("end", new Vector3(0, 0, 100)).Transform];
        loader = Add(new LevelLoader { track = track, rootProps = World.Add("Props").Transform });
        Resources.Register("Prefabs/quor/Cone", () => new Template("Cone", _ => { }));
        // The model is listed twice and the first entry has to win; no prefab is registered for
        // the second.
        WriteResource("ombrasel_objects.json",
            """{"level_modelsInfo":[{"model_type":"cone","prefab":"Cone"},{"model_type":"cone","prefab":"Ignored"}]}""");
    }

    /// <summary>
    /// The numbers are a count and then the spacing along and to the side; the first prop already
    /// stands one step off the record at 10. "3, 2" gives 12, 14 and 16. A count of 2.9 is cut to
    /// 2, an unreadable x that the layout does not use does no harm, and a missing spacing yields
    /// no props.
    /// </summary>
    [Theory]
    [InlineData("vertical", "3, 2", new[] { 0f, 12, 0, 14, 0, 16 })]
    [InlineData("horizontal", "2, x, 0.5", new[] { 0.5f, 10, 1, 10 })]
    [InlineData("diagonal-rl", "2.9,5,0.5", new[] { -0.5f, 15, -1, 20 })]
    [InlineData("vertical", "3", new float[0])]
    public void A_row_steps_away_from_its_record_in_any_language(string layout, string numbers, float[] sideAndAlong)
    {
        // German writes a decimal comma, so reading 0.5 by the current culture would give a
        // different number.
        using var german = new Language("de-DE");

        Place(Row(layout, numbers));

        Assert.Equal(sideAndAlong, loader.rootProps.Children.SelectMany(
            prop => new[] { MathF.Round(prop.Position.X, 3), MathF.Round(prop.Position.Z, 3) }));
        Assert.All(loader.rootProps.Children, prop => Near.Equal(-Vector3.Forward, prop.Forward));
    }

    [Fact]
    public void A_huge_row_and_an_unknown_model_are_skipped_and_the_level_still_stands()
    {
        var raised = 0;
        loader.OnLevelInstantiated += () => raised++;

        // The count of two billion must be refused before anything is created. One error for each
        // bad record, one cone and one event show that loading went on to the end.
        Place(Row("vertical", "2000000000,1"), new() { category = "obstacle", model_type = "boulder" },
            new() { category = "obstacle", model_type = "cone" });

        Assert.Collection(TakeErrors(),
            line => Assert.Contains("2000000000", line),
            line => Assert.Equal("No prefab found for model type boulder", line));
        Assert.Equal((1, 1), (raised, loader.rootProps.Children.Count));
    }

    [Fact]
    public void A_met_challenge_arms_its_action_a_broken_one_is_reported_once_and_a_load_drops_both()
    {
        var logic = Add(new GameLogicManager());
        Place(
            new()
            {
                category = "challenge",
                trigger_type = "start",
                target = "potion",
                action_arg = "2",
                post_action = "Prize",
            },
            new() { category = "challenge", trigger_type = "start", action_arg = "many" },
            new() { category = "action", name = "Prize" });

        // One potion of the two required leaves the action idle; the second one arms it.
        logic.AddNumberOf("potion");
        Step(5);
        Assert.Equal(GameLogicBlock.LogicState.Idle, logic.GetAction("Prize")!.CurrentState);
        logic.AddNumberOf("potion");
        Step(2);

        Assert.Equal(GameLogicBlock.LogicState.Update, logic.GetAction("Prize")!.CurrentState);
        Assert.All(
            logic.gameChallenges, challenge => Assert.Equal(GameLogicBlock.LogicState.Idle, challenge.CurrentState));
        // Seven steps have passed, yet the unreadable many was reported only once.
        Assert.Contains("many", Assert.Single(TakeErrors()));

        // Loading an empty level drops challenges and actions but keeps the potions counted so
        // far.
        loader.LoadLevelDataGET(new LevelConfigInfo());
        Assert.Equal((0, 0, 2), (logic.gameChallenges.Count, logic.gameActions.Count, logic.GetNumberOf("potion")));
    }

    [Fact]
    public void A_short_level_list_repeats_and_the_counter_wraps_only_in_the_cycle()
    {
        WriteResource("levelData.json", """
            [{"LevelName":"A","PuzzlePieceNames":[]}, {"LevelName":"B","ColorTheme":"7","PuzzlePieceNames":["Nowhere"]}]
            """);
        // Both components are on the host before it enters the world, where the level list is read
        // and the unknown piece name reported.
        var host = new SceneObject();
        host.Add<LevelDataManager>();
        var levels = host.Add(new LevelManager { _LevelLoader = loader });
        World.Add(host);
        Assert.Equal(["Prefab not found in reference list: Nowhere"], TakeErrors());

        // The list has two levels, so index 9 falls on 9 % 2 = 1, level B, the last of its cycle.
        levels.SetLevelIndex(9);
        levels.OnEnterLoadingLevel(null);
        levels.AssembleFinalLevel();
        Assert.Equal(("B", "7", true),
            (levels.GetCurrentLevelName(), levels.GetCurrentLevelEnvSchemeA(), levels.CurrentLevelLastLevel()));

        levels.NextLevel();
        // NextLevel only moves the counter on; entering the loading state again selects the level.
        // The global number rises to 10 while the place in the cycle wraps to 0. Level A names no
        // ColorTheme and gets "1".
        levels.OnEnterLoadingLevel(null);
        Assert.Equal(
            (10, 0, "1", false), (levels._globalLevel, levels._currentLevel, levels.GetCurrentLevelEnvSchemeA(),
                levels.CurrentLevelLastLevel()));
    }

    /// <summary>
    /// A row sits at 10 on the path, with the layout name in action_type and its comma-separated
    /// numbers in action_arg.
    /// </summary>
    private static GameObjectInfo Row(string layout, string numbers) =>
        new()
        {
            category = "game-props-x",
            model_type = "cone",
            position_on_path = 10,
            action_type = layout,
            action_arg = numbers,
        };

    private void Place(params GameObjectInfo[] objects) =>
        loader.OnNotionDatabaseLoaded("Test", new Levels { levels = [new Level { level_1 = [.. objects] }] });
}
