/*
 * Covers what a PropController does when the runner touches it: rewards, damage, hazards tied to
 * shape or outfit, found clothes and power-ups. Most tests pass a prop to Meet and compare the
 * stats, the score category and whether the prop was destroyed. The runner starts with 3 health
 * and 2 mana, and the expected numbers build on that.
 */
namespace Ombrasel.Tests;

public sealed class PropTests : Arena
{
    /// <summary>
    /// reward-0 pays a coin, reward-1 adds 4 mana to the 2, and damage takes 1 life and is not
    /// counted as collected. Names are case-sensitive: Damage hurts nobody and still counts.
    /// </summary>
    [Theory]
    [InlineData("reward-0", 3, 2, 1, 0, 1)]
    [InlineData("reward-1", 3, 6, 0, 0, 1)]
    [InlineData("energy", 3, 2, 0, 20, 1)]
    [InlineData("damage", 2, 2, 0, 0, 0)]
    [InlineData("Damage", 3, 2, 0, 0, 1)]
    public void A_prop_acts_once_on_a_runner_of_two_colliders_and_counts_unless_it_hurt(
        string action, int health, int mana, int coins, int energy, int collected)
    {
        // A second collider makes the prop see two touches at one meeting, and only the first may
        // act.
        Runner.SceneObject.Add<SphereCollider>();
        var prop = new PropController { lifePoints = 1, manaPoints = 4 };
        prop.SetPropType(action);
        Meet(prop);

        Assert.Equal((health, mana, energy), (Stats.currentHealth, Stats.currentMana, Stats.currentEnergy));
        Assert.Equal(coins, Stats.CollectedCoinsInLevel);
        Assert.Equal((collected, 1), Flow.GetCurrentAndMaxScore("ScoreCategory0"));
        Assert.True(prop.IsDestroyed);
    }

    [Fact]
    public void A_lasting_coin_pays_the_upgraded_value_at_every_touch_but_counts_once()
    {
        // Disabled, yet its multiplier is still read: 5 * 2.6 = 13 a touch, so two touches pay 26.
        Add(new CollectibleManager { Enabled = false, CoinMultiplier = 2.6f });
        Meet(new PropController { propType = PropController.PropType.Coin, coinValue = 5, touchDestruction = false });
        LeaveAndReturn();

        Assert.Equal(26, Stats.CollectedCoinsInLevel);
        Assert.Equal((1, 1), Flow.GetCurrentAndMaxScore("ScoreCategory0"));
    }

    [Fact]
    public void A_hazard_for_humans_feeds_the_demon_and_explodes()
    {
        Shapes.StartMetamorphosis();
        // With complyToCondition the harm depends on the shape. The demon keeps all 3 lives and
        // gains mana, from 2 to 10, and the explosion destroys the hazard although
        // touchDestruction is off.
        var hazard = Meet(new PropController
        {
            propType = PropController.PropType.TakeLife,
            complyToCondition = true,
            explodeWhenTouchedIfConditionShapeFalse = true,
            reactionObjectPrefab2 = Effect,
            touchDestruction = false,
        });

        Assert.Equal((3, 10, 1), (Stats.currentHealth, Stats.currentMana, Count("Effect")));
        Assert.True(hazard.IsDestroyed);
        Run(5.1f);
        Assert.Equal(0, Count("Effect"));
    }

    [Fact]
    public void A_hazard_spares_a_paused_or_finished_runner_who_still_picks_up_coins()
    {
        Flow.pauseGame = true;
        // Neither hazard may hurt: this one is met during a pause, the next after the end of the
        // run. The coin has no such limit and still pays.
        Meet(new PropController { propType = PropController.PropType.TakeLife });
        Flow.pauseGame = false;
        Flow.SetGameState(GameState.EndLevel);
        var hazard = Meet(new PropController { propType = PropController.PropType.TakeLife });
        Meet(new PropController { propType = PropController.PropType.Coin });

        Assert.Equal((3, false, 1), (Stats.currentHealth, hazard.IsDestroyed, Stats.CollectedCoinsInLevel));
    }

    [Fact]
    public void A_found_outfit_is_worn_at_once_and_then_protects_from_its_hazard()
    {
        var clothes = Add(new SkinnedMeshRenderer());
        // The tag marks the renderer as one that outfits may dress.
        clothes.SceneObject.Tag = OutfitManager.TargetTag;
        PlayerManager.Required.skinnedMeshRenderers = [clothes];
        Add(new OutfitManager { allOutfits = [new() { id = "fireproof", materialItem = new("Asbestos") }] });
        PropController Fire() =>
            new() { propType = PropController.PropType.TakeLife, lifePoints = 1, complyToSkinCondition = true };

        // Met without the outfit, this fire takes 1 of the 3 lives.
        Meet(Fire());
        Meet(new PropController
        {
            propType = PropController.PropType.Gather,
            gatherType = PropController.GatherType.MaterialReplaceImmediatly,
            itemInfo = new() { game_id = "fireproof" },
        });

        // The second fire costs nothing, leaving health at 2, but it is still used up and
        // destroyed.
        Assert.True(Meet(Fire()).IsDestroyed);
        Assert.Equal((2, "Asbestos"), (Stats.currentHealth, clothes.Material!.Name));
    }

    [Fact]
    public void A_power_up_outlives_its_prop_eases_off_and_gives_the_skin_back_at_once_without_a_controller()
    {
        var body = Add(new SkinnedMeshRenderer());
        var skins = Add(new PlayerSkinSwitch { meshRenderer = body, materials = [new("Gold"), new("Plain")] });
        var powerUp = new Template("PowerUp", root => root.Add(new PowerUp { startVFXPrefabs = [Effect] }));
        PropController Switch() =>
            new() { propType = PropController.PropType.Switch, PlayerSkinSwitch = skins, PowerUp = powerUp };

        // Without a PlayerController3D on the runner there is nothing to speed up, so the plain
        // skin, materials[1], is back straight away.
        Meet(Switch());
        Assert.Same(skins.materials[1], body.Material);

        var controller = Runner.SceneObject.Add<PlayerController3D>();
        Meet(Switch());
        // Near the end of the power-up the gold skin is still worn while the speed factor, at 1.5,
        // is on its way down to 1. By 11.1 s skin, factor, effect and the PowerUp object have all
        // been cleared up.
        Run(10.5f);
        Assert.Same(skins.materials[0], body.Material);
        Assert.Equal(1.5f, controller.powerUpSpeedFactor, 0.06f);

        Run(0.6f);
        Assert.Same(skins.materials[1], body.Material);
        Assert.Equal((1f, 0), (controller.powerUpSpeedFactor, Count("Effect") + Count("PowerUp")));
    }
}
