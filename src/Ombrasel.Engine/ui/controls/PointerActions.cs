/*
 * Passes each pointer call on to its action and drops the position. While this component runs, its
 * object counts as a handler even with no action set, so the ancestors don't hear presses that
 * land on it.
 */
namespace Ombrasel.Engine;

/// <summary>The pointer's calls as actions to bind in a scene.</summary>
public sealed class PointerActions : Component, IPointerHandler
{
    public Action? Down { get; set; }
    public Action? Drag { get; set; }
    public Action? Up { get; set; }
    public Action? Click { get; set; }
    public Action? Enter { get; set; }
    public Action? Exit { get; set; }

    public void OnPointerDown(Pointer pointer) => Down?.Invoke();

    public void OnPointerDrag(Pointer pointer) => Drag?.Invoke();

    public void OnPointerUp(Pointer pointer) => Up?.Invoke();

    public void OnPointerClick(Pointer pointer) => Click?.Invoke();

    public void OnPointerEnter(Pointer pointer) => Enter?.Invoke();

    public void OnPointerExit(Pointer pointer) => Exit?.Invoke();
}
