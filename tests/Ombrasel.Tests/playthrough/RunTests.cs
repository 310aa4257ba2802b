/*
 * Starts a level with Start, lets simulated time pass until a condition holds, and checks mana,
 * health, score and state against what that level should give. Some tests drag once or not at all;
 * others hand the finger to a TestPlayer, whose Worth table is changed to make it seek or shun one
 * kind of thing. Walls are followed through the helpers at the end: NextWall picks the nearest one
 * ahead, Gap measures the distance to it and Bricks gives its bodies. Many expected numbers rest
 * on the layout of the level, so moving things in a level can change them.
 */
namespace Ombrasel.Tests;

/// <summary>What the runner meets in the real levels, by touches alone.</summary>
public sealed class RunTests
{
    [Theory]
    [InlineData(0, 11)]
    [InlineData(-150, 0)]
    [InlineData(150, 0)]
    public void Coins_down_the_middle_are_taken_from_the_middle_and_missed_from_either_side(float drag, int coins)
    {
        using var game = Start();

        game.Drag(Screen.Size / 2, new Vector2(drag, 0), frames: 30, release: false);
        game.RunUntil(() => game.Distance > 50);

        // A drag of 150 must leave the runner 1.5 to the side, and one of -150 at -1.5: a
        // hundredth of the drag, within 0.05.
        Assert.Equal(drag / 100, game.Runner.LocalPosition.X, 0.05f);
        Assert.Equal(coins, game.Stats.CollectedCoinsInLevel);
    }

    [Fact]
    public void Three_crystals_make_a_demon_who_bursts_the_wall_as_his_fist_lands_and_then_turns_back()
    {
        using var game = Start();

        game.RunUntil(() => Metamorphosis.IsDemon);
        Assert.Equal(5, game.Stats.currentMana);
        // Kept in a variable because NextWall looks only ahead and would name another wall once
        // this one is passed.
        var wall = NextWall(game);
        Assert.All(wall.allRenderers, brick => Assert.Same(wall.materialGreen, brick.Material));

        // The count rises when the fist lands, so the gap at that moment must be the reach of the
        // punch and not zero.
        game.RunUntil(() => Walls(game) == 1);
        Assert.Equal(FigureGraphs.PunchReach, Gap(game, wall), 0.35f);
        // A negative gap means he has run through. By then physics must move all the bricks, so
        // none may still be kinematic.
        game.RunUntil(() => Gap(game, wall) < 0);
        Assert.DoesNotContain(Bricks(wall), brick => brick.IsKinematic);

        // He turns back with 2 mana, down from 5, and with 3 hearts, so the wall has cost him
        // none.
        game.RunUntil(() => !Metamorphosis.IsDemon);
        Assert.Equal((GameState.InGame, 2, 3), (game.State, game.Stats.currentMana, game.Stats.currentHealth));
    }

    [Fact]
    public void The_rocker_crashes_through_a_wall_on_touch_for_one_mana_and_the_second_wall_ends_the_run()
    {
        using var game = Start();
        // A worth of -50 makes the player steer round crystals, so the first change from the
        // opening 2 mana comes from the wall.
        var player = new TestPlayer { Worth = { [PickupModels.ManaCrystal] = -50 } };

        game.PlayUntil(player, () => game.Stats.currentMana != 2);

        var wall = World.FindAll<TriggerPunch>().Single(punch => punch.collisionProcessed);
        // Crashing through costs one mana but does not count as an exploded wall.
        Assert.Equal((1, 0), (game.Stats.currentMana, Walls(game)));
        Assert.InRange(Gap(game, wall), 0.3f, 0.9f);
        Assert.DoesNotContain(Bricks(wall), brick => brick.IsKinematic);
        Assert.Equal(GameState.GameOver, game.PlayRun(player));
    }

    [Fact]
    public void A_wall_that_comes_into_view_after_the_transformation_is_green_too()
    {
        using var game = Start();
        // No amount of mana can now start the transformation, so only the direct call below does,
        // long before the wall under test is near.
        CollectibleManager.Required.manaToStartMetamorphosis = int.MaxValue;
        Metamorphosis.instance!.StartMetamorphosis();

        game.RunUntil(() => game.Distance > 150);

        var wall = NextWall(game);
        Assert.All(wall.allRenderers, brick => Assert.Same(wall.materialGreen, brick.Material));
    }

    [Fact]
    public void Three_hits_end_a_run_and_the_next_run_has_a_demon_who_turns_back()
    {
        using var game = Start(level: 1);

        // Nobody steers here. Each pass waits for the next heart to go and looks for the "-1" in
        // that same frame.
        foreach (var health in new[] { 2, 1, 0 })
        {
            game.RunUntil(() => game.Stats.currentHealth == health);
            Assert.Contains(World.FindAll<FloatingNumber>(), number => number.Text == "-1");
        }
        Assert.Equal(GameState.GameOver, game.State);

        // The game goes back to the intro by itself after a lost run. The second run shows that
        // nothing left from the first one blocks the transformation or its end.
        game.RunUntil(GameState.IntroLevel);
        game.StartRun();
        var player = new TestPlayer();
        game.PlayUntil(player, () => Metamorphosis.IsDemon);
        // The state is part of the condition so that a demon who vanishes because the run is over
        // does not pass.
        game.PlayUntil(player, () => !Metamorphosis.IsDemon && game.State == GameState.InGame);
    }

    [Fact]
    public void The_demon_smashes_a_hazard_for_a_mana_instead_of_a_heart()
    {
        using var game = Start(level: 1);
        Metamorphosis.instance!.StartMetamorphosis();

        game.RunUntil(() => game.Stats.currentMana != 2);

        Assert.Equal((1, 3), (game.Stats.currentMana, game.Stats.currentHealth));
    }

    [Fact]
    public void The_power_up_lends_its_skin_and_gives_back_the_outfit_that_was_worn()
    {
        using var game = Start(level: 2);
        // Done before the name is read, so the outfit that must come back is the one worn after
        // this call.
        OutfitManager.Instance!.Acquire("glam");
        var clothes = World.Find<PlayerSkinSwitch>()!.meshRenderer;
        var outfit = clothes.Material!.Name;
        var player = new TestPlayer { Worth = { [PickupModels.SkinPowerUp] = 50 } };

        game.PlayUntil(player, () => clothes.Material.Name == "Starlit");
        game.PlayUntil(player, () => clothes.Material.Name != "Starlit");

        Assert.Equal(outfit, clothes.Material.Name);
    }

    [Theory]
    [InlineData(true, GameState.EndLevel)]
    [InlineData(false, GameState.GameOver)]
    public void Only_the_demon_gets_past_a_boss(bool takesMana, GameState outcome)
    {
        using var game = Start(level: 4);
        var player = new TestPlayer();
        var length = game.Flow.SplineFollower.Spline!.Length;
        // An ordinary player brings the run to the last 45 units. Only there does the taste for
        // crystals change, so the mana near the boss decides the outcome.
        game.PlayUntil(player, () => game.Distance > length - 45);

        player.Worth[PickupModels.ManaCrystal] = takesMana ? 8 : -50;
        // Slowed time marks the demon's meeting with the boss. Without mana the run ends at normal
        // speed, so waiting for either keeps PlayUntil from failing in both cases.
        game.PlayUntil(player, () => Time.Scale < 1 || game.State != GameState.InGame);

        Assert.Equal(takesMana, Time.Scale < 1);
        Assert.Equal(outcome, game.PlayRun(player));
        game.Run(0.5f);
        Assert.Equal(!takesMana, game.IsShown("BeatenByBossSign"));
    }

    [Fact]
    public void The_figures_after_a_level_are_what_was_taken_of_what_it_held()
    {
        using var game = Start(level: 4);
        // Counted before the run, inactive things included, so that the totals cover the whole
        // level and not just what is active near the start.
        var held = Figures();

        Assert.Equal(GameState.EndLevel, game.PlayRun(new TestPlayer()));
        // What is left is counted as soon as the run ends. With 40 coins held and 6 left, the sign
        // would have to read 34/40.
        var (left, coins) = (Figures(), game.Stats.CollectedCoinsInLevel);
        game.RunUntil(() => game.IsShown("EnemiesFigure"));
        game.Run(3);

        string[] shown =
            [game.VisibleText("CoinsFigure"), game.VisibleText("RewardsFigure"), game.VisibleText("EnemiesFigure")];
        Assert.Equal(coins, held[0] - left[0]);
        Assert.Equal(held.Zip(left, (all, missed) => $"{all - missed}/{all}"), shown);

        // Gives coins, rewards and enemies, in the order of the three signs above. An enemy drops
        // out of the count once its collision has been processed.
        static int[] Figures()
        {
            var props = World.FindAll<PropController>(includeInactive: true);
            return
            [
                props.Count(prop => prop.Name == "Coin"),
                props.Count(prop => prop.Name is "Potion" or "Energy" or "BackstagePass"),
                World.FindAll<TriggerPunch>(includeInactive: true)
                    .Count(punch => punch is { CallDeath: true, collisionProcessed: false }),
            ];
        }
    }

    [Fact]
    public void A_rocker_who_shuns_mana_is_told_about_the_wall_his_low_mana_and_what_ended_the_run()
    {
        using var game = Start();
        var player = new TestPlayer();
        player.Worth[PickupModels.ManaCrystal] = -50;

        // Each wait starts where the last one ended, and PlayUntil fails if the run is over before
        // the sign is seen.
        foreach (var sign in new[] { "RareFindSign", "WallSign", "LowManaSign" })
            game.PlayUntil(player, () => game.IsShown(sign));
        Assert.Equal(GameState.GameOver, game.PlayRun(player));
        game.Run(0.5f);
        Assert.True(game.IsShown("OutOfManaSign"));

        game.RunUntil(GameState.IntroLevel);
        game.StartRun();
        game.Run(0.5f);
        Assert.False(game.IsShown("WallSign"));
    }

    [Fact]
    public void A_restart_stacks_the_kicked_cans_again_and_counts_the_opening_coins_once()
    {
        using var game = Start();
        // The same bodies are compared by index before and after, so the list is taken once and
        // not searched for again.
        var cans = World.Find<RigidBodyPrefab>()!.SceneObject.FindAllInTree<Body>();
        var (stacked, coins) = (Places(), game.Flow.GetCurrentAndMaxScore("ScoreCategory2"));
        var player = new TestPlayer();
        // Cans have no worth by default; 50 draws the player straight through the stack.
        player.Worth[PropModels.Can] = 50;

        game.PlayUntil(player, () => game.Distance > 18);
        Assert.Contains(Places().Zip(stacked, Vector3.Distance), moved => moved > 2);
        game.Flow.PlayerHasDied();
        game.RunUntil(GameState.IntroLevel);
        // Two seconds of physics show that the stack also stands still, as a can may be off by
        // less than 0.02 only.
        game.Run(2);

        Assert.All(Places().Zip(stacked, Vector3.Distance), moved => Assert.True(moved < 0.02f, $"Off by {moved}."));
        // The maximum would grow if the coins at the start were registered a second time.
        Assert.Equal(coins.max, game.Flow.GetCurrentAndMaxScore("ScoreCategory2").max);

        List<Vector3> Places() => cans.ConvertAll(can => can.Transform.Position);
    }

    private static Playthrough Start(int level = 0)
    {
        var game = Playthrough.Launch(level);
        game.StartRun();
        return game;
    }

    private static int Walls(Playthrough game) => game.Flow.GetCurrentAndMaxScore("ExplodedWalls").current;

    /// <summary>
    /// MinBy gives null when no wall is ahead, so call this only while one is still to come.
    /// </summary>
    private static TriggerPunch NextWall(Playthrough game) =>
        World.FindAll<TriggerPunch>().Where(wall => Gap(game, wall) > 0).MinBy(wall => Gap(game, wall))!;

    /// <summary>
    /// Projects the way from wall to runner onto the wall's forward, which points at the oncoming
    /// runner: 2 when he is two units short of it, -1 when he is one unit past.
    /// </summary>
    private static float Gap(Playthrough game, TriggerPunch wall) =>
        Vector3.Dot(game.Runner.Position - wall.Transform.Position, wall.Transform.Forward);

    private static List<Body> Bricks(TriggerPunch wall) => wall.bricksContainer!.FindAllInTree<Body>();
}
