/*
 * Runs two systems on the player's stats: coins that buy upgrades, and mana that transforms or
 * kills. UpdateUpgradeUI turns the balance and both levels into prices and CanUpgrade flags, and
 * the purchase methods rely on those, so it has to run after a change of balance or level. An
 * affordable purchase pays in coins; any other asks for a rewarded advert, whose callback grants
 * the type kept in _upgradeType. Both ways raise the level, recompute the multiplier and announce
 * the new level through shared events. The mana path starts from the game's mana event and ends in
 * the metamorphosis or the player's death.
 */
namespace Ombrasel.Game;

/// <summary>Sells the upgrades, and drives the mana meter with the transformation and the death at its ends.</summary>
public sealed class CollectibleManager : Singleton<CollectibleManager>
{
    /// <summary>
    /// Keys run from 1 to 30 while levels start from 0, so level 0 is looked up under key 1 and
    /// costs 50. The number of rows also sets where RaiseLevel wraps.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, int> CostTableCoinUpgrade = CostTable(
        50, 60, 70, 80, 90, 100, 120, 140, 160, 1000,
        1150, 1320, 1520, 1750, 2010, 2310, 2660, 3060, 3520, 4050,
        4660, 5360, 6160, 7080, 8140, 9360, 10760, 12370, 14230, 16360);

    public static readonly IReadOnlyDictionary<int, int> CostTableDemonUpgrade = CostTable(
        75, 90, 100, 120, 140, 160, 180, 210, 240, 280,
        320, 370, 430, 490, 560, 640, 740, 850, 980, 1130,
        1300, 1500, 1730, 1990, 2290, 2630, 3020, 3470, 3990, 4590);

    public DemonManaMeterController _demonManaMeterController = null!;
    public Material? materialMana;
    /// <summary>
    /// Compared with the mana itself, not with the ratio that the meter shows.
    /// </summary>
    public int manaToStartMetamorphosis = 3;
    public UiParticles? vfxCollectCoin;
    public UpgradeView UpgradeViewCoin = null!;
    public UpgradeView UpgradeViewDemonDuration = null!;
    public SceneObject? ButtonCoinUpgradeFree;
    public SceneObject? ButtonDemonUpgradeFree;
    public SceneObject? reactionAcquireUpgradeCoin;
    public SceneObject? reactionAcquireUpgradeDemon;
    public SceneObject? dialogUpgradedCoin;
    public SceneObject? dialogUpgradedDemon;
    public SceneObject? rootMenuUI;
    public Label? textCoins;

    /// <summary>From 0; the buttons show one more. They last until the game closes.</summary>
    public int currentCoinUpgradeLevel, currentDemonUpgradeLevel;

    /// <summary>
    /// Both prices are -1 and both flags false until the first UpdateUpgradeUI, so a purchase
    /// before it goes to the advert.
    /// </summary>
    public int NextUpgradeCoins = -1;
    public int NextUpgradeDemon = -1;
    public bool CanUpgradeCoins;
    public bool CanUpgradeDemon;

    /// <summary>The level's place in the cycle, as the buttons last showed it.</summary>
    public int currentLevel = -1;

    public float multiplerCoinPerLevel = 1.2f;
    public float multiplerDemonPerLevel = 0.15f;
    public float CoinMultiplier = 1;
    public float DemonMultiplier = 1;

    /// <summary>What the requested advert pays for.</summary>
    public UpgradeType _upgradeType;

    /// <summary>
    /// Only Coin and Demon earn a reward in this class; the advert callback clears the others
    /// without granting anything.
    /// </summary>
    public enum UpgradeType { None, Coin, Demon, EndLevel, Shop }

    public delegate void UpgradeCoinMultiplierEventHandler(int level);

    public delegate void UpgradeDemonDurationEventHandler(int level);

    /// <summary>
    /// Handlers sit in the shared Events object and not in a manager, so a button can subscribe
    /// without having a CollectibleManager at hand.
    /// </summary>
    public static event UpgradeCoinMultiplierEventHandler? UpgradeCoinMultiplierEvent
    {
        add => Runtime.Shared<Events>().CoinUpgraded += value;
        remove => Runtime.Shared<Events>().CoinUpgraded -= value;
    }

    public static event UpgradeDemonDurationEventHandler? UpgradeDemonDurationEvent
    {
        add => Runtime.Shared<Events>().DemonUpgraded += value;
        remove => Runtime.Shared<Events>().DemonUpgraded -= value;
    }

    private static PlayerStats? Stats => PlayerManager.Instance?.playerStats;

    public static int GetUpgradeCostCoin(int level) => Cost(CostTableCoinUpgrade, level);

    public static int GetUpgradeCostDemon(int level) => Cost(CostTableDemonUpgrade, level);

    public void InitCollectibleManager() { }

    public void PurchaseCoinUpgrade()
    {
        CoreMGR.LogCollectible("Attempting to purchase coin upgrade");
        Purchase(UpgradeType.Coin, CanUpgradeCoins, NextUpgradeCoins, reactionAcquireUpgradeCoin);
    }

    public void PurchaseDemonUpgrade()
    {
        CoreMGR.LogCollectible("Attempting to purchase demon upgrade");
        Purchase(UpgradeType.Demon, CanUpgradeDemon, NextUpgradeDemon, reactionAcquireUpgradeDemon);
    }

    /// <summary>
    /// Grants what Purchase would, without taking coins. The level goes up first because the
    /// multiplier, the buttons and the announcement are all worked out from it.
    /// </summary>
    public void OnRewardAdSeenShouldReceiveReward()
    {
        CoreMGR.LogCollectible("OnRewardAdSeenShouldReceiveReward:");
        if (_upgradeType is UpgradeType.Coin or UpgradeType.Demon)
        {
            RaiseLevel(_upgradeType);
            ApplyMultiplier(_upgradeType);
            UpdateUpgradeUI();
            Announce(_upgradeType);
        }
        // Clearing the request keeps a repeated callback from granting the same upgrade twice.
        _upgradeType = UpgradeType.None;
    }

    public void ShowUpgradeCoinDialog() => dialogUpgradedCoin?.SetActive(true);

    public void ShowUpgradeDemonDialog() => dialogUpgradedDemon?.SetActive(true);

    public void CollectedCoinVFX() => vfxCollectCoin?.ShowAndPlay();

    /// <summary>
    /// Level 0 gives 0 + 1 = 1, level 1 gives 2, and with an exponent of 1.2 level 2 gives about
    /// 2.3 + 1 = 3.3.
    /// </summary>
    public void ApplyCoinMultipler()
    {
        CoreMGR.LogCollectible(FormattableString.Invariant($"ApplyCoinMultipler: currentLevel = {currentLevel}"));
        // The upgrade's own level is the base: one on the level's place would make a bought upgrade change nothing.
        CoinMultiplier = MathF.Pow(currentCoinUpgradeLevel, multiplerCoinPerLevel) + 1;
    }

    /// <summary>
    /// An exponent this far below 1 flattens the curve after the first step: levels 0, 1 and 2 give
    /// 1, 2 and about 2.11.
    /// </summary>
    public void ApplyDemonMultipler()
    {
        CoreMGR.LogCollectible(FormattableString.Invariant($"ApplyDemonMultipler: currentLevel = {currentLevel}"));
        DemonMultiplier = MathF.Pow(currentDemonUpgradeLevel, multiplerDemonPerLevel) + 1;
        CoreMGR.LogCollectible(FormattableString.Invariant($"ApplyDemonMultipler:DemonMultiplier = {DemonMultiplier}"));
    }

    public void UpdateUpgradeUI()
    {
        CoreMGR.LogCollectible("Updating upgrade UI");
        // Without player stats the balance counts as -1, which is below every price, so both
        // buttons offer the advert.
        var coins = Stats?.currentCoins ?? -1;
        currentLevel = LevelManager.Required._currentLevel;
        NextUpgradeCoins = GetUpgradeCostCoin(currentCoinUpgradeLevel);
        NextUpgradeDemon = GetUpgradeCostDemon(currentDemonUpgradeLevel);
        CanUpgradeCoins = coins >= NextUpgradeCoins;
        CanUpgradeDemon = coins >= NextUpgradeDemon;

        ShowPrice(UpgradeViewDemonDuration, NextUpgradeDemon, CanUpgradeDemon, nameof(CanUpgradeDemon));
        ShowPrice(UpgradeViewCoin, NextUpgradeCoins, CanUpgradeCoins, nameof(CanUpgradeCoins));
        textCoins?.ShowNumber(coins);
        UpgradeViewCoin.SetLevel(currentCoinUpgradeLevel + 1);
        UpgradeViewDemonDuration.SetLevel(currentDemonUpgradeLevel + 1);
    }

    public void UpdateManaMeters()
    {
        if (Stats is not { } stats)
            return;
        // The cast keeps the fraction even when both values are whole numbers: 1 of 4 gives 0.25,
        // not 0.
        var ratio = (float)stats.currentMana / stats.MaxMana;
        _demonManaMeterController.SetMana(ratio);
        materialMana?.Set("_Mana", ratio);
    }

    protected override void OnFirstFrame()
    {
        CoreMGR.LogCollectible("CollectibleManager Start");
        // These events are static and outlive the scene's objects, so OnDestroy has to remove each
        // handler added here; one left behind would still be called on a destroyed manager.
        GameInstanceManager.PlayerCollectedManaEvent += OnPlayerCollectedMana;
        GameInstanceManager.PlayerCollectedCoinEvent += OnBalanceChanged;
        GameInstanceManager.OnLevelIntroEvent += OnLevelIntro;
        GameInstanceManager.ClickStartGameEvent += OnClickStartGame;
        GameInstanceManager.OnGoToNextLevelEvent += OnGoToNextLevel;
    }

    protected override void OnDestroy()
    {
        CoreMGR.LogCollectible("CollectibleManager OnDestroy");
        GameInstanceManager.PlayerCollectedManaEvent -= OnPlayerCollectedMana;
        GameInstanceManager.PlayerCollectedCoinEvent -= OnBalanceChanged;
        GameInstanceManager.OnLevelIntroEvent -= OnLevelIntro;
        GameInstanceManager.ClickStartGameEvent -= OnClickStartGame;
        GameInstanceManager.OnGoToNextLevelEvent -= OnGoToNextLevel;
        base.OnDestroy();
    }

    private void OnPlayerCollectedMana(int amount)
    {
        UpdateManaMeters();
        // Past the finish the meter still follows the mana, but it can neither start a
        // metamorphosis nor kill the player.
        if (GameInstanceManager.Required.IsPastFinish)
            return;
        if (Stats!.currentMana >= manaToStartMetamorphosis)
            Metamorphosis.instance?.DoMetamorphosis();
        if (Stats.currentMana <= 0)
            GameInstanceManager.Required.PlayerHasDied();
    }

    // The shop spends from the same balance: a stale price check would let an upgrade overdraw it.
    private void OnBalanceChanged(int amount, int previousValue) => UpdateUpgradeUI();

    private void OnLevelIntro()
    {
        // Also after a death or a restart, when no next level has brought the buttons back.
        rootMenuUI?.SetActive(true);
        UpdateManaMeters();
        UpdateUpgradeUI();
    }

    private void OnClickStartGame() => rootMenuUI?.SetActive(false);

    private void OnGoToNextLevel()
    {
        CoreMGR.LogCollectible("OnGoToNextLevel called");
        rootMenuUI?.SetActive(true);
        // Drops a pending advert request, so that a reward arriving after the level change grants
        // nothing.
        _upgradeType = UpgradeType.None;
        ButtonDemonUpgradeFree?.SetActive(false);
        ButtonCoinUpgradeFree?.SetActive(false);
    }

    /// <summary>
    /// The flag and price come from the last UpdateUpgradeUI. As price is a copy, a refresh of the
    /// Next fields during the purchase cannot change what is paid.
    /// </summary>
    private void Purchase(UpgradeType type, bool affordable, int price, SceneObject? reaction)
    {
        if (!affordable)
        {
            VibrationServiceManager.Play(HapticType.LightImpact);
            // Must be set before the advert is requested, because the callback takes no argument
            // and reads the type from here.
            _upgradeType = type;
            ZelvornAdvertising.Instance?.ShowRewardAd(OnRewardAdSeenShouldReceiveReward);
        }
        else
        {
            RaiseLevel(type);
            if (Stats is { } stats)
            {
                stats.AddCoins(-price, true);
                CollectedCoinVFX();
                reaction?.SetActive(true);
                reaction?.FindAllInTree<ParticleEmitter>().ForEach(particles => particles.Play());
                VibrationServiceManager.Play(HapticType.LightImpact);
                ApplyMultiplier(type);
                Announce(type);
            }
        }
        // After a purchase this shows the next level's price and checks it against the reduced
        // balance.
        UpdateUpgradeUI();
    }

    /// <summary>
    /// Wraps after the last row: with 30 prices, level 29 goes to 30 % 30 = 0, and the multiplier
    /// computed from it returns to 1. This keeps the level within the cost table.
    /// </summary>
    private void RaiseLevel(UpgradeType type)
    {
        if (type == UpgradeType.Coin)
            currentCoinUpgradeLevel = (currentCoinUpgradeLevel + 1) % CostTableCoinUpgrade.Count;
        else
            currentDemonUpgradeLevel = (currentDemonUpgradeLevel + 1) % CostTableDemonUpgrade.Count;
    }

    private void ApplyMultiplier(UpgradeType type)
    {
        if (type == UpgradeType.Coin)
            ApplyCoinMultipler();
        else
            ApplyDemonMultipler();
    }

    /// <summary>
    /// Sends the level as the buttons show it, one above the stored value.
    /// </summary>
    private void Announce(UpgradeType type)
    {
        if (type == UpgradeType.Coin)
            Runtime.Shared<Events>().CoinUpgraded?.Invoke(currentCoinUpgradeLevel + 1);
        else
            Runtime.Shared<Events>().DemonUpgraded?.Invoke(currentDemonUpgradeLevel + 1);
    }

    private static void ShowPrice(UpgradeView view, int price, bool affordable, string flagName)
    {
        CoreMGR.LogCollectible((affordable ? "IT can " : "IT can NOT ") + flagName);
        // An unaffordable upgrade shows no price at all, since pressing it leads to the advert
        // instead.
        view.SetState(affordable ? FormattableString.Invariant($"{price}") : "FREE", isAdAvailable: !affordable);
    }

    private static Dictionary<int, int> CostTable(params int[] prices) =>
        prices.Index().ToDictionary(row => row.Index + 1, row => row.Item);

    /// <summary>
    /// Throws for a level below 0 or past the last row; with 30 rows, 29 is the highest that has a
    /// price.
    /// </summary>
    private static int Cost(IReadOnlyDictionary<int, int> table, int level) =>
        table.TryGetValue(level + 1, out var price)
            ? price
            : throw new KeyNotFoundException("Cost not defined for the provided level.");

    private sealed class Events
    {
        public UpgradeCoinMultiplierEventHandler? CoinUpgraded;
        public UpgradeDemonDurationEventHandler? DemonUpgraded;
    }
}
