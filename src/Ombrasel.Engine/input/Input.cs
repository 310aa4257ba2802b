namespace Ombrasel.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>A finger, or the mouse while its button is down. Positions are pixels from the bottom left.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

/// <summary>The keys that the game reads, by what they do. <see cref="Pause"/> is the key of a run's pause and continue.</summary>
public enum Key { Left, Right, Up, Down, Jump, Crouch, DebugPanel, Pause }

/// <summary>This frame's input. The window, or a test, feeds it through <see cref="Queue"/>.</summary>
public static class Input
{
    public static InputQueue Queue => Runtime.Shared<InputQueue>();

    /// <summary>The fingers on the screen, oldest first, as the game follows them: one phase a frame.</summary>
    public static ReadOnlySpan<Touch> Touches => Queue.Touches;

    /// <summary>Every press, move and release since the last frame, in order, for the UI.</summary>
    public static ReadOnlySpan<Touch> PointerEvents => Queue.PointerEvents;

    /// <summary>Where the mouse or the last finger is, pressed or not.</summary>
    public static Vector2 PointerPosition => Queue.PointerPosition;

    /// <summary>Notches that the wheel turned away from the player.</summary>
    public static float Wheel => Queue.Wheel;

    public static bool WentDown(Key key) => Queue.WentDown(key);

    public static float Axis(string name) => name switch
    {
        "Horizontal" => Held(Key.Right) - Held(Key.Left),
        "Vertical" => Held(Key.Up) - Held(Key.Down),
        "Mouse ScrollWheel" => Wheel * 0.1f,
        _ => throw new ArgumentException($"There is no input axis named \"{name}\".", nameof(name)),
    };

    public static bool ButtonDown(string name) => name switch
    {
        "Jump" => WentDown(Key.Jump),
        "Crouch" => WentDown(Key.Crouch),
        _ => throw new ArgumentException($"There is no input button named \"{name}\".", nameof(name)),
    };

    internal static void BeginFrame() => Queue.BeginFrame();

    // A key that went down and up between two frames is held for one.
    private static float Held(Key key) => Queue.IsHeld(key) || WentDown(key) ? 1 : 0;
}
