namespace Ombrasel.Game;

/// <summary>The screen of the tap minigame, which draws on it itself.</summary>
public sealed class MiniGameUIController : BaseUI
{
    public override CanvasType CanvasType => CanvasType.MiniGame;
}
