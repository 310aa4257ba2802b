/*
 * Press, Move, Release, Cancel, Scroll and SetKey record device events as they come, and
 * BeginFrame turns them into one frame's input. Pointer events are passed on whole and unmerged,
 * while touches give each finger one phase a frame, so events that do not fit wait in a backlog
 * for later frames. Keys that went down and wheel notches are swapped in whole. PointerPosition
 * and IsHeld do not wait for BeginFrame.
 */
using System.Runtime.InteropServices;

namespace Ombrasel.Engine;

/// <summary>Collects device events between frames and turns them into the next frame's input, dropping none.</summary>
public sealed class InputQueue
{
    /// <summary>The mouse is the first finger.</summary>
    public const int Mouse = 0;

    /// <summary>
    /// Last position of each finger that is down. The device calls update it at once, so it can be
    /// ahead of the touches.
    /// </summary>
    private readonly Dictionary<int, Vector2> pressed = [];
    private readonly List<Touch> incoming = [];
    private readonly List<Touch> pointerEvents = [];
    private readonly List<Touch> backlog = [];
    private readonly List<Touch> touches = [];
    /// <summary>
    /// Masks with one bit for each key. A press is in keysDown for one frame, even if the key is up
    /// again by then.
    /// </summary>
    private int heldKeys, keysDown, incomingKeysDown;
    private float incomingWheel;

    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);
    internal ReadOnlySpan<Touch> PointerEvents => CollectionsMarshal.AsSpan(pointerEvents);
    internal Vector2 PointerPosition { get; private set; }
    internal float Wheel { get; private set; }

    public void Press(Vector2 position, int finger = Mouse)
    {
        // A second press without a release first ends the old touch, so the game sees Canceled
        // and, a frame later, Began.
        Cancel(finger);
        PointerPosition = pressed[finger] = position;
        incoming.Add(new Touch(finger, TouchPhase.Began, position, Vector2.Zero));
    }

    public void Move(Vector2 position, int finger = Mouse)
    {
        PointerPosition = position;
        if (!pressed.TryGetValue(finger, out var last) || last == position)
            return;
        pressed[finger] = position;
        incoming.Add(new Touch(finger, TouchPhase.Moved, position, position - last));
    }

    public void Release(Vector2 position, int finger = Mouse)
    {
        PointerPosition = position;
        if (pressed.Remove(finger, out var last))
            incoming.Add(new Touch(finger, TouchPhase.Ended, position, position - last));
    }

    public void Cancel(int finger = Mouse)
    {
        if (pressed.Remove(finger, out var last))
            incoming.Add(new Touch(finger, TouchPhase.Canceled, last, Vector2.Zero));
    }

    public void Scroll(float notches) => incomingWheel += notches;

    public void SetKey(Key key, bool down)
    {
        // Repeated down reports of a held key are not new presses.
        if (down && !IsHeld(key))
            incomingKeysDown |= Bit(key);
        heldKeys = down ? heldKeys | Bit(key) : heldKeys & ~Bit(key);
    }

    internal bool IsHeld(Key key) => (heldKeys & Bit(key)) != 0;

    internal bool WentDown(Key key) => (keysDown & Bit(key)) != 0;

    internal void BeginFrame()
    {
        (keysDown, incomingKeysDown) = (incomingKeysDown, 0);
        (Wheel, incomingWheel) = (incomingWheel, 0);
        pointerEvents.Clear();
        pointerEvents.AddRange(incoming);
        backlog.AddRange(incoming);
        incoming.Clear();

        // A finished touch stays for one frame, and must go before the backlog is applied so that
        // the same finger can begin again.
        touches.RemoveAll(static touch => touch.IsOver);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
            touch = touch with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };

        // Stops at the first event that must wait, even if later ones belong to other fingers,
        // which keeps the order. A tap made between two frames shows as Began, then Ended a frame
        // later.
        var taken = 0;
        while (taken < backlog.Count && TryApply(backlog[taken]))
            taken++;
        backlog.RemoveRange(0, taken);
    }

    /// <summary>False when the finger has had its phase for this frame, and the event must wait for the next.</summary>
    private bool TryApply(Touch change)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            if (touch.Id != change.Id)
                continue;
            var mergesWithMove = touch.Phase == TouchPhase.Moved && change.Phase == TouchPhase.Moved;
            if (touch.Phase != TouchPhase.Stationary && !mergesWithMove)
                return false;
            // Moves of 3 and 2 pixels merge into a delta of 5 at the newer position.
            touch = change with { Delta = touch.Delta + change.Delta };
            return true;
        }
        touches.Add(change);
        return true;
    }

    private static int Bit(Key key) => 1 << (int)key;
}
