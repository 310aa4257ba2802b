namespace Ombrasel.Game;

/// <summary>
/// At its key, presses the first of its buttons that a finger could press now: shown, usable and on top where it
/// stands.
/// </summary>
public sealed class KeyShortcut : Component
{
    public Key key;
    public List<Button> buttons = [];

    protected override void OnFrame()
    {
        if (!Input.WentDown(key))
            return;
        foreach (var button in buttons)
        {
            var rect = button.UiRect;
            if (!button.IsRunning || !button.Interactable || !rect.IsShown
                || Pointers.HandlerAt(rect.ScreenBounds.Center) != button.SceneObject)
                continue;
            button.Press();
            return;
        }
    }
}
