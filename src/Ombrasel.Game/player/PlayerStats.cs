namespace Ombrasel.Game;

/// <summary>The player's counters: the coin balance, and the run's health, energy, mana, coins and items.</summary>
public sealed class PlayerStats : Component
{
    public int _maxHealth = 3;
    public int _maxMana = 10;
    public int _maxManaType2 = 100;
    public int _manaStartLevel = 2;
    public int _startingCoins;
    public bool _resetCurrentManaPerLevel = true;

    public int currentCoins;
    public int currentHealth;
    public int currentEnergy;
    public int currentMana;
    public int currentManaType2;
    public List<GameObjectInfo> owned_items = [];

    private bool balanceLoaded;

    public int MaxHealth => _maxHealth;
    public int MaxMana => _maxMana;
    public int MaxManaType2 => _maxManaType2;
    public int ManaStartLevel => _manaStartLevel;
    public int StartingCoins => _startingCoins;

    /// <summary>Not part of the balance until the level-end screen pays them out.</summary>
    public int CollectedCoinsInLevel { get; set; }

    private static GameInstanceManager Flow => GameInstanceManager.Required;

    public void InitPlayerStats()
    {
        currentManaType2 = 0;
        currentCoins = _startingCoins;
    }

    public void InitPlayerStatsPerLevel()
    {
        currentHealth = _maxHealth;
        if (_resetCurrentManaPerLevel)
            currentMana = _manaStartLevel;
        CollectedCoinsInLevel = 0;
    }

    public void AddMana(int mana)
    {
        currentMana = Math.Clamp(currentMana + mana, 0, _maxMana);
        Flow.PlayerCollectedMana(mana);
    }

    public void TakeDamage(int damage)
    {
        currentHealth = Math.Max(0, currentHealth - damage);
        if (currentHealth > 0)
            return;
        Log.Info("Player has died.");
        Flow.PlayerHasDied();
    }

    /// <summary>A signed change: a positive amount gives energy.</summary>
    public void TakeEnergy(int amount)
    {
        currentEnergy = Math.Max(0, currentEnergy + amount);
        if (currentEnergy > 0)
            return;
        Log.Info("Player has lost energy.");
        Flow.PlayerLostEnergy();
    }

    public void DeathFromFall()
    {
        currentHealth = 0;
        Flow.PlayerHasDied();
    }

    public void AddManaType2(int mana)
    {
        CoreMGR.LogGameLogic(FormattableString.Invariant($"PlayerStats.AddManaType2 {mana}"));
        currentManaType2 = Math.Min(currentManaType2 + mana, _maxManaType2);
        GameLogicManager.Instance?.AddNumberOf("potion");
        Flow.PlayerHasCaughtSomething();
    }

    public void AddGameItemToPlayer(GameObjectInfo itemInfo)
    {
        CoreMGR.LogGameLogic("PlayerStats.AddItem " + itemInfo.name);
        if (owned_items.Exists(owned => owned.game_id == itemInfo.game_id))
            CoreMGR.LogGameLogic("PlayerStats.AddItem already owned " + itemInfo.name);
        else
            owned_items.Add(itemInfo);
    }

    public void CollectCoin(int coinValue) => CollectedCoinsInLevel += coinValue;

    /// <summary>
    /// Changes the balance either way and stores it. Whoever spends checks the balance first; it never goes below 0
    /// nor wraps around past the largest balance.
    /// </summary>
    public void AddCoins(int coinValue, bool notifyGameInstance)
    {
        var before = currentCoins;
        currentCoins = (int)Math.Clamp((long)currentCoins + coinValue, 0, int.MaxValue);
        PlayerPrefsManager.Instance.StorePlayerPrefs();
        if (notifyGameInstance)
            GameInstanceManager.Instance?.PlayerCollectedCoin(currentCoins - before, before);
    }

    public void SetCoinsBalance(int c)
    {
        _startingCoins = currentCoins = Math.Max(c, 0);
        balanceLoaded = true;
    }

    protected override void OnFirstFrame()
    {
        currentManaType2 = 0;
        // Saved progress can be loaded, and spent from, before this frame.
        if (!balanceLoaded)
            currentCoins = _startingCoins;
        InitPlayerStatsPerLevel();
    }
}
