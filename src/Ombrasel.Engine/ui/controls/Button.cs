namespace Ombrasel.Engine;

/// <summary>A control that is clicked by a press and a release on it.</summary>
public sealed class Button : Control
{
    public Action? Clicked { get; set; }

    public override void OnPointerClick(Pointer pointer)
    {
        if (!Interactable)
            return;
        AnnounceClick();
        Clicked?.Invoke();
    }
}
