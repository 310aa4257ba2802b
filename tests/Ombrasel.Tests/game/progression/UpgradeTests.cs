/*
 * Exercises the coin and demon upgrades, the mana meter and the end of a run without mana. The
 * constructor loads a scene with both upgrade views and the meter, and xUnit runs it again for
 * each case, so levels and balances don't leak between tests. Tests change coins or mana through
 * Stats and then read the texts that the views show.
 */
namespace Ombrasel.Tests;

public sealed class UpgradeTests : Backstage
{
    public UpgradeTests() => LoadGame(root => root.SceneObject.Add(new CollectibleManager
    {
        rootMenuUI = Panel(root),
        UpgradeViewCoin = View(root, CollectibleManager.UpgradeType.Coin),
        UpgradeViewDemonDuration = View(root, CollectibleManager.UpgradeType.Demon),
        _demonManaMeterController = root.SceneObject.Add(
            new DemonManaMeterController { manaSlider = Part<Slider>(root), tmpText = Part<Label>(root) }),
    }));

    private static CollectibleManager Upgrades => CollectibleManager.Required;

    /// <summary>
    /// The label is one above the stored level: buying at level 9 gives level 10, shown as LVL 11.
    /// Buying at 29 starts over at LVL 1 with a multiplier of 1.
    /// </summary>
    [Theory]
    [InlineData(0, 50, "LVL 2", 2)]
    [InlineData(9, 1000, "LVL 11", 16.85)]
    [InlineData(29, 16360, "LVL 1", 1)]
    public void The_exact_price_buys_the_next_level_whose_multiplier_grows_with_it_on_any_level(
        int level, int price, string label, double multiplier)
    {
        Upgrades.currentCoinUpgradeLevel = level;
        // The price has to be the same on a later level of the game, so it may depend on the
        // upgrade level alone.
        LevelManager.Required.SetLevelIndex(19);
        // A balance equal to the price must count as enough, so no advert icon shows and the
        // purchase ends at 0 coins.
        Stats.AddCoins(price, true);
        Assert.Equal(
            ($"{price}", false), (Upgrades.UpgradeViewCoin._priceText.Text, Upgrades.UpgradeViewCoin._adIcon.Enabled));

        Upgrades.PurchaseCoinUpgrade();
        Assert.Equal((0, label), (Stats.currentCoins, Upgrades.UpgradeViewCoin._levelText.Text));
        Assert.Equal(multiplier, Upgrades.CoinMultiplier, 2);
    }

    [Fact]
    public void Coins_spent_elsewhere_turn_the_upgrade_into_an_advert()
    {
        Stats.AddCoins(75, true);
        // One coin less than 75 no longer pays for the demon upgrade, and the view has to follow
        // although the coins went elsewhere.
        Stats.AddCoins(-1, true);
        Assert.Equal("FREE", Upgrades.UpgradeViewDemonDuration._priceText.Text);

        Upgrades.PurchaseDemonUpgrade();
        // The level rises only once the advert is closed. The 74 coins and the coin upgrade stay
        // as they were.
        Assert.Equal(0, Upgrades.currentDemonUpgradeLevel);
        CloseAdvert();
        Assert.Equal(
            (74, 1, 0), (Stats.currentCoins, Upgrades.currentDemonUpgradeLevel, Upgrades.currentCoinUpgradeLevel));
    }

    [Fact]
    public void The_buttons_come_back_when_the_same_level_starts_again()
    {
        Flow.OnClickEndStartCinematic();
        Assert.False(Upgrades.rootMenuUI!.IsActive);
        Raise(nameof(GameInstanceManager.OnLevelIntroEvent));
        Assert.True(Upgrades.rootMenuUI.IsActive);
    }

    [Fact]
    public void The_meter_shows_every_amount_of_mana_exactly()
    {
        Stats.currentMana = 0;
        for (var mana = 1; mana <= 10; mana++)
        {
            Stats.AddMana(1);
            Assert.Equal($"{mana}", Upgrades._demonManaMeterController.tmpText.Text);
        }
    }

    [Theory]
    [InlineData(GameState.InGame, GameState.GameOver)]
    [InlineData(GameState.EndLevel, GameState.EndLevel)]
    public void Running_out_of_mana_ends_a_run_but_not_a_finished_level(GameState before, GameState after)
    {
        CameraManager.Required._cameraShake = Add(new CameraShake { Enabled = false });
        Flow.SetGameState(before);
        // The two single steps enclose the moment when mana runs out: the first must leave the
        // state alone, and the second ends a run but not a finished level.
        Stats.AddMana(-1);
        Assert.Equal(before, Flow.GetCurrentState());

        Stats.AddMana(-1);
        Assert.Equal(after, Flow.GetCurrentState());
    }

    private static UpgradeView View(Canvas root, CollectibleManager.UpgradeType type) =>
        root.AddUi("Upgrade", new UpgradeView
        {
            _upgradeType = type,
            _priceText = Part<Label>(root),
            _levelText = Part<Label>(root),
            _adIcon = Part<Image>(root),
            _floatingTextSettings = Part<FloatingTextSettings>(root),
            _floatingText = new Template("Cheer", cheer => cheer.Add<FloatingNumber>()),
        });
}
