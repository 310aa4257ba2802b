namespace Ombrasel.Game;

/// <summary>Carries the upgrades over a visit to another scene, so that they last until the game closes.</summary>
public sealed class KeptUpgrades(CollectibleManager upgrades) : Component
{
    private static Memory Kept => Runtime.Shared<Memory>();

    protected override void OnEnable()
    {
        if (Kept.Coin is { } coin)
            (upgrades.currentCoinUpgradeLevel, upgrades.CoinMultiplier) = coin;
        if (Kept.Demon is { } demon)
            (upgrades.currentDemonUpgradeLevel, upgrades.DemonMultiplier) = demon;
    }

    protected override void OnDisable()
    {
        Kept.Coin = (upgrades.currentCoinUpgradeLevel, upgrades.CoinMultiplier);
        Kept.Demon = (upgrades.currentDemonUpgradeLevel, upgrades.DemonMultiplier);
    }

    private sealed class Memory
    {
        public (int Level, float Multiplier)? Coin, Demon;
    }
}
