/*
 * Looks for the player controller again whenever the last one is gone, and writes its coins each
 * frame; without a player the last number stays.
 */
namespace Ombrasel.Game;

/// <summary>Shows the coin balance of the scene's 3D controller.</summary>
public sealed class UIUpdateCurrencyDisplay : Component
{
    public PlayerController3D? Player;
    public Label? coinsTMP;

    protected override void OnFirstFrame() => Player = World.Find<PlayerController3D>();

    protected override void OnFrame()
    {
        Player = Player.IfAlive() ?? World.Find<PlayerController3D>();
        if (Player is not null)
            coinsTMP?.ShowNumber(Player.playerStats.currentCoins);
    }
}
