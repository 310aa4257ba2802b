namespace Ombrasel.Game;

public enum CanvasType { MainMenu, MiniGame, LevelEnd, SettingsMenu, Gameplay, Shop }

/// <summary>A screen. Closing it only switches its canvas off: it keeps its events and its per-frame work.</summary>
public abstract class BaseUI : Component
{
    public Canvas MyCanvas { get; private set; } = null!;
    public virtual CanvasType CanvasType { get; } = CanvasType.MainMenu;

    private protected static UIManagerV2 Screens => UIManagerV2.Required;
    private protected static GameInstanceManager Flow => GameInstanceManager.Required;

    public virtual void Open() => MyCanvas.Enabled = true;

    public virtual void Close() => MyCanvas.Enabled = false;

    protected override void OnCreate() => MyCanvas = Get<Canvas>();
}
