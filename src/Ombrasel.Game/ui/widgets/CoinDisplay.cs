namespace Ombrasel.Game;

/// <summary>Keeps the label on its object at the runner's coin balance.</summary>
public sealed class CoinDisplay : Component
{
    private PlayerStats stats = null!;
    private Label label = null!;

    protected override void OnFirstFrame() => (stats, label) = (PlayerManager.Required.playerStats, Get<Label>());

    protected override void OnLateFrame() => label.ShowNumber(stats.currentCoins);
}
