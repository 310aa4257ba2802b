/*
 * Plays and inspects the levels with indices 0 to 9, each test in a Playthrough that it launches
 * for itself and disposes at its end. Some tests run a level to its outcome, steered by a
 * TestPlayer or left without input, while others read where props and walls stand in the loaded
 * world. The last test goes through the ten levels five times and compares a census of live things
 * with that of a rebooted game.
 */
using System.Reflection;

namespace Ombrasel.Tests;

/// <summary>The ten levels as they ship.</summary>
public sealed class LevelTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, 10)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_player_who_looks_ahead_finishes_on_the_stage_with_whatever_was_hidden(int level)
    {
        using var game = Playthrough.Launch(level);
        game.StartRun();

        // PlayRun returns the state in which the run ended, so a death on the way gives GameOver
        // and fails here.
        Assert.Equal(GameState.EndLevel, game.PlayRun(new TestPlayer().HuntingTreasure()));

        Assert.InRange(game.Flow.gameTime, 30, 60);
        Assert.InRange(game.Stats.CollectedCoinsInLevel, 35, 90);
        Assert.Equal(game.Flow.SplineFollower.Spline!.Length, game.Distance, 0.3f);
        // Inactive props are searched too, so a Gather prop that was merely switched off still
        // counts as left behind.
        Assert.DoesNotContain(World.FindAll<PropController>(includeInactive: true),
            prop => prop.propType == PropController.PropType.Gather);
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void The_ten_levels_place_every_kind_of_prop_where_the_runner_can_touch_it()
    {
        using var game = Playthrough.Launch();
        // Collects over all ten levels: a kind of prop may be missing from one level as long as
        // another has it.
        HashSet<PropController.PropType> placed = [];
        for (var level = 0; level < 10; level++)
        {
            // A prop counts only with a trigger collider among its components, since one without
            // it could stand in the level and not be touched.
            placed.UnionWith(World.FindAll<PropController>(includeInactive: true)
                .Where(prop => prop.SceneObject.Components.OfType<Collider>().Any(sensor => sensor.IsTrigger))
                .Select(prop => prop.propType));
            game.Flow.OnClickNextLeveLUI();
            game.RunUntil(GameState.IntroLevel);
        }

        // The set has no order of its own, so it is sorted by value to match what GetValues
        // returns.
        Assert.Equal(Enum.GetValues<PropController.PropType>(), placed.Order());
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void There_is_a_way_past_all_harm_without_the_demon(int level)
    {
        using var game = Playthrough.Launch(level);
        // Puts the mana that starts the demon out of reach, so the way has to be free for the
        // ordinary runner.
        CollectibleManager.Required.manaToStartMetamorphosis = int.MaxValue;
        game.StartRun();

        // Stops at the first lost health or 8 short of the end; the check below tells which of the
        // two it was.
        game.PlayUntil(new TestPlayer(),
            () => game.Stats.currentHealth < 3 || game.Distance > game.Flow.SplineFollower.Spline!.Length - 8);

        Assert.True(game.Stats.currentHealth == 3, $"Hit at {game.Distance}.");
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void No_harm_hides_behind_a_wall(int level)
    {
        using var game = Playthrough.Launch(level);
        var walls = World.FindAll<TriggerPunch>(includeInactive: true).Where(punch => !punch.CallDeath);
        var harms = World.FindAll<PropController>(includeInactive: true)
            .Where(prop => prop.propType == PropController.PropType.TakeLife || prop.Name == "Tally").ToList();

        // The product is positive when the harm lies on the side away from the wall's forward, and
        // measures how far. The limit is what the runner covers in 1.5 seconds: at a speed of 10,
        // a harm 12 behind the wall fails and one 16 behind passes. An offset to the side does not
        // count.
        Assert.All(walls, wall => Assert.DoesNotContain(harms, harm =>
            Vector3.Dot(wall.Transform.Position - harm.Transform.Position, wall.Transform.Forward)
                is > 0 and < 1.5f * Dimensions.RunSpeed));
    }

    [Theory]
    [InlineData(0, GameState.EndLevel)]
    [InlineData(2, GameState.GameOver)]
    [InlineData(7, GameState.GameOver)]
    public void A_player_who_never_steers_finishes_only_the_first_level(int level, GameState outcome)
    {
        using var game = Playthrough.Launch(level);
        game.StartRun();

        game.RunUntil(() => game.State != GameState.InGame);

        Assert.Equal(outcome, game.State);
    }

    [Fact]
    public void A_hundred_loads_with_deaths_leave_nothing_behind()
    {
        using var game = Playthrough.Launch();
        game.FrameTime = 1 / 30f;
        var player = new TestPlayer();
        List<(int, int, int, int)> counts = [];

        // The first round plays far into every level, so that each kind of thing has fired, burst or fallen.
        for (var round = 0; round < 5; round++)
        {
            for (var level = 0; level < 10; level++)
            {
                game.StartRun();
                game.PlayUntil(player, () => game.Distance > (round == 0 ? 230 : 60));
                // Three is the whole health, so this ends the run wherever the player has got to.
                // A death gives the same level back, which is why the next one is then asked for
                // by hand.
                game.Flow.PlayerTakeDamage(3);
                game.PlayRun(player);
                game.RunUntil(GameState.IntroLevel);
                game.Flow.OnClickNextLeveLUI();
                game.RunUntil(GameState.IntroLevel);
            }
            game.Run(6);
            counts.Add(Census());
        }

        // The measure is a fresh start, counted after the same six seconds as the rounds, so what
        // the first round leaves behind shows up as well.
        game.Reboot();
        game.OpenGame();
        game.Run(6);
        Assert.All(counts, count => Assert.Equal(Census(), count));
    }

    /// <summary>
    /// Counts scene objects, physics bodies, running tweens and subscribed handlers. The events are
    /// not public, so they are read by reflection.
    /// </summary>
    private static (int Objects, int Bodies, int Tweens, int Handlers) Census()
    {
        // The nested type is looked up by its name as text: renaming it compiles, but breaks this
        // line when it runs.
        var shapes = typeof(Metamorphosis).GetNestedType("Events", BindingFlags.NonPublic)!;
        var shapeEvents = typeof(Runtime)
            .GetMethod(nameof(Runtime.Shared))!.MakeGenericMethod(shapes).Invoke(null, null);
        // An event without subscribers is null and drops out at OfType, as do fields that are no
        // delegates. An event with three subscribers adds three.
        var handlers = typeof(GameInstanceManager).GetFields(BindingFlags.NonPublic | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .Concat(shapes.GetFields().Select(field => field.GetValue(shapeEvents)))
            .OfType<Delegate>().Sum(handler => handler.GetInvocationList().Length);
        return (World.Objects().Count(), Physics.BodyCount, Tween.RunningCount, handlers);
    }
}
