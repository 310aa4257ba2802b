/*
 * Turns touch events into handler calls, once a frame through `RunFrame`. A press is kept by touch
 * id until it ends, with the object it hit and the handler found there, so moves and the release
 * go to that handler wherever the pointer is by then. A long enough drag can hand the press to a
 * scroll view instead. Hovering and the wheel come after the touches, from a fresh hit test.
 */
namespace Ombrasel.Engine;

/// <summary>Carries each frame's presses, moves and releases to whatever is on top where they happen.</summary>
public sealed class Pointers
{
    // In canvas units: a finger that moves less is still tapping.
    private const float ScrollThreshold = 10;

    /// <summary>
    /// A `Press` can't change in place, so what `Move` returns must be stored again under its id.
    /// Moves and ends whose id has no entry are ignored.
    /// </summary>
    private readonly Dictionary<int, Press> presses = [];
    private SceneObject? hovered;

    private enum Call { Down, Drag, Up, Click, Enter, Exit }

    /// <summary>The topmost object of the UI that stops a pointer at that pixel, or null.</summary>
    public static SceneObject? HitAt(Vector2 pixel)
    {
        var stack = Canvas.Stack;
        for (var i = stack.Count - 1; i >= 0; i--)
        {
            if (Hit(stack[i].SceneObject, null, UiFrame.Window, pixel) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The object of the UI whose handlers would hear a press at that pixel, or null.</summary>
    public static SceneObject? HandlerAt(Vector2 pixel) => HandlerOf(HitAt(pixel));

    internal void RunFrame()
    {
        foreach (var touch in Input.PointerEvents)
        {
            var pointer = new Pointer(touch.Position, touch.Delta);
            if (touch.Phase == TouchPhase.Began)
                presses[touch.Id] = Begin(pointer);
            else if (touch.IsOver && presses.Remove(touch.Id, out var ended))
                End(ended, pointer, mayClick: touch.Phase == TouchPhase.Ended);
            else if (presses.TryGetValue(touch.Id, out var held))
                presses[touch.Id] = Move(held, pointer);
        }

        var under = HitAt(Input.PointerPosition);
        Hover(HandlerOf(under));
        // A vertical view gets the wheel first, even when a horizontal one is nearer.
        if (Input.Wheel != 0)
            (ScrollerOf(under, Vector2.UnitY) ?? ScrollerOf(under, Vector2.UnitX))?.TurnWheel(Input.Wheel);
    }

    private static Press Begin(Pointer pointer)
    {
        var hit = HitAt(pointer.Position);
        if (hit is null)
            Physics.DeliverPress(pointer.Position);
        var handler = HandlerOf(hit);
        // A touch stops a gliding view even when it lands on a button inside it.
        hit?.FindInParents<ScrollView>()?.Halt();
        Send(handler, Call.Down, pointer);
        return new Press(hit, handler, pointer.Position);
    }

    private static Press Move(Press press, Pointer pointer)
    {
        // Measured from where the press began, so a slow drag adds up: at 2 pixels a unit it must
        // pass 20 pixels.
        var way = pointer.Position - press.Start;
        if (press.Scroller is null && way.Length() > ScrollThreshold * Canvas.PixelsPerUnit
            && press.Handler?.Find<Slider>() is not { Interactable: true }
            && ScrollerOf(press.Hit, way) is { } scroller)
        {
            // The handler gets its release now and is then dropped, so it hears no later drag or
            // click. Grabbing at the start lets the content catch up with the distance already
            // covered.
            Send(press.Handler, Call.Up, pointer);
            scroller.Grab(press.Start);
            press = press with { Handler = null, Scroller = scroller };
        }
        press.Scroller.IfAlive()?.DragTo(pointer.Position);
        Send(press.Handler, Call.Drag, pointer);
        return press;
    }

    private static void End(Press press, Pointer pointer, bool mayClick)
    {
        // The last event may carry movement too, and can still turn the press into a scroll.
        if (pointer.Delta != Vector2.Zero)
            press = Move(press, pointer);
        press.Scroller.IfAlive()?.LetGo();
        // Decided before `Up` is sent, because a handler may change what lies under the pointer.
        // Handlers are compared, not hits, so pressing a button's label and releasing on its icon
        // is a click.
        var clicks = mayClick && HandlerAt(pointer.Position) == press.Handler;
        Send(press.Handler, Call.Up, pointer);
        if (clicks)
            Send(press.Handler, Call.Click, pointer);
    }

    private void Hover(SceneObject? handler)
    {
        if (handler == hovered)
            return;
        Send(hovered, Call.Exit, new Pointer(Input.PointerPosition));
        Send(hovered = handler, Call.Enter, new Pointer(Input.PointerPosition));
    }

    /// <summary>
    /// Tries the last child first and the node itself after its children. A parent's frame limits
    /// them only if it clips, so a child that sticks out of another can still be hit.
    /// </summary>
    private static SceneObject? Hit(SceneObject node, UiRect? rect, in UiFrame frame, Vector2 pixel)
    {
        if (frame.IsCollapsed || (rect is { Clips: true } && !frame.Contains(pixel)))
            return null;
        var children = node.Transform.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i].SceneObject;
            if (!Canvas.Includes(child))
                continue;
            var childRect = child.Find<UiRect>();
            if (Hit(child, childRect, frame.Place(child, childRect), pixel) is { } hit)
                return hit;
        }
        return StopsPointers(node) && frame.Contains(pixel) ? node : null;
    }

    /// <summary>Its image decides; without one, an object that handles pointers is an invisible target.</summary>
    private static bool StopsPointers(SceneObject node) =>
        node.Find<Image>() is { } image ? image.IsRunning && image.IsPointerTarget : Handles(node);

    /// <summary>
    /// Stopped handlers don't count, so the search goes on to the ancestors.
    /// </summary>
    private static bool Handles(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IPointerHandler and Component { IsRunning: true })
                return true;
        }
        return false;
    }

    private static SceneObject? HandlerOf(SceneObject? node) =>
        node is null || Handles(node) ? node : HandlerOf(node.Transform.Parent?.SceneObject);

    /// <summary>The nearest scroll view around the object that moves along the main axis of that direction.</summary>
    private static ScrollView? ScrollerOf(SceneObject? node, Vector2 direction)
    {
        // A tie counts as vertical; (12, -5) is sideways and passes over a nearer vertical view.
        var sideways = Math.Abs(direction.X) > Math.Abs(direction.Y);
        for (; node is not null; node = node.Transform.Parent?.SceneObject)
        {
            if (node.Find<ScrollView>() is { IsRunning: true } view && view.Horizontal == sideways)
                return view;
        }
        return null;
    }

    private static void Send(SceneObject? target, Call call, Pointer pointer)
    {
        // With a null target the comparison is false and nothing is sent.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is not (IPointerHandler handler and Component { IsRunning: true }))
                continue;
            try
            {
                switch (call)
                {
                    case Call.Down: handler.OnPointerDown(pointer); break;
                    case Call.Drag: handler.OnPointerDrag(pointer); break;
                    case Call.Up: handler.OnPointerUp(pointer); break;
                    case Call.Click: handler.OnPointerClick(pointer); break;
                    case Call.Enter: handler.OnPointerEnter(pointer); break;
                    case Call.Exit: handler.OnPointerExit(pointer); break;
                }
            }
            catch (Exception exception)
            {
                // Caught for each handler, so one failure doesn't keep the object's other handlers
                // or the remaining touches from being served.
                Log.Error($"{handler}: {exception}");
            }
        }
    }

    private readonly record struct Press(
        SceneObject? Hit, SceneObject? Handler, Vector2 Start, ScrollView? Scroller = null);
}
