namespace Ombrasel.Engine;

/// <summary>Where a finger or the mouse is and how far it just moved, in pixels from the bottom left.</summary>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta = default);

/// <summary>
/// A component that hears the pointer; it implements, publicly, the calls that it needs. They go to the handlers of the
/// object that was hit or, when it has none, of its nearest ancestor that has. A press stays with them until it ends.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(Pointer pointer) { }

    void OnPointerDrag(Pointer pointer) { }

    /// <summary>The press ended, wherever that was, or a scroll view took it over.</summary>
    void OnPointerUp(Pointer pointer) { }

    /// <summary>After <see cref="OnPointerUp"/>, when the press ended on the object that it began on.</summary>
    void OnPointerClick(Pointer pointer) { }

    void OnPointerEnter(Pointer pointer) { }

    void OnPointerExit(Pointer pointer) { }
}
