namespace Ombrasel.Engine;

/// <summary>A control that is clicked by a press and a release on it.</summary>
public sealed class Button : Control
{
    public Action? Clicked { get; set; }

    public override void OnPointerClick(Pointer pointer) => Press();

    /// <summary>What a click does, for a key that stands in for the pointer.</summary>
    public void Press()
    {
        if (!Interactable)
            return;
        AnnounceClick();
        Clicked?.Invoke();
    }
}
