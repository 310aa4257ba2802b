/*
 * Rewrites a debug label every frame with the current speed and input settings, and otherwise only
 * identifies its canvas type.
 */
namespace Ombrasel.Game;

/// <summary>The overlay of a run, which shows the steering values while debugging.</summary>
public sealed class GameplayUIController : BaseUI
{
    public Label? debugText;

    public override CanvasType CanvasType => CanvasType.Gameplay;

    protected override void OnFrame()
    {
        // Checked first, so without a label or with debugging off the player managers are not
        // looked up.
        if (debugText is null || !DebugOptions.Current.ShowDebug)
            return;
        var config = PlayerManager.Required.config;
        debugText.Text = FormattableString.Invariant($"PlayerSpeed = {config.PlayerSpeed} \n")
            + FormattableString.Invariant($"HorizontalSpeedFactor = {config.HorizontalSpeedFactor}\n")
            + FormattableString.Invariant($"InputSensitivity = {PlayerInputManager.Required.InputSensitivity}\n");
    }
}
