/*
 * Drains SDL's event queue and turns what it finds into calls on the engine's screen, input queue
 * and runtime. Pump hands each event to Handle, which drops those that no case matches. Mouse and
 * touch positions both become pixels counted from the bottom left, where SDL counts from the top.
 * Between events it remembers which finger holds which number and whether the game is paused.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Ombrasel.Desktop;

/// <summary>Passes what happens to the window on to the engine: pointers, keys, size, focus and closing.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Runtime runtime)
{
    /// <summary>
    /// The index is the finger's number and null marks a free one. Entries are never removed, since
    /// that would renumber the fingers still down.
    /// </summary>
    private readonly List<SDL_FingerID?> fingers = [];
    private bool paused;

    public void Pump()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                Runtime.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED when window.PixelSize != (Screen.Width, Screen.Height):
                Screen.Resize(window.PixelSize.Width, window.PixelSize.Height);
                break;
            case SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                Screen.RefreshRate = window.RefreshRate;
                break;
            // Minimizing can bring both events, and SetPaused ignores the second. Only regained
            // focus resumes.
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetPaused(false);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Queue.Press(MousePixel(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Queue.Release(MousePixel(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.Queue.Move(MousePixel(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Queue.Scroll(happened.wheel.y);
                break;
            // Touchpads are left out, because their positions lie on the pad and not on the
            // window.
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED
                when SDL_GetTouchDeviceType(happened.tfinger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT:
                HandleFinger(happened.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyAt(happened.key.scancode) is { } key:
                Input.Queue.SetKey(key, happened.Type == SDL_EVENT_KEY_DOWN);
                break;
        }
    }

    private void HandleFinger(in SDL_TouchFingerEvent finger)
    {
        // SDL gives fractions of the window: (0.25, 0.1) on a screen of 400x800 becomes (100,
        // 720).
        var position = new Vector2(finger.x, 1 - finger.y) * Screen.Size;
        var number = NumberOf(finger.fingerID);
        if (finger.type == SDL_EVENT_FINGER_DOWN)
        {
            Input.Queue.Press(position, number);
        }
        else if (finger.type == SDL_EVENT_FINGER_MOTION)
        {
            Input.Queue.Move(position, number);
        }
        else
        {
            if (finger.type == SDL_EVENT_FINGER_UP)
                Input.Queue.Release(position, number);
            else
                Input.Queue.Cancel(number);
            // Freed only after the queue has been told, so that the next finger down can take the
            // number.
            fingers[number] = null;
        }
    }

    /// <summary>The system's finger ids are arbitrary; the game's are the lowest that are free.</summary>
    private int NumberOf(SDL_FingerID finger)
    {
        // With fingers 0 and 1 down, lifting the first lets the next one become 0 while the other
        // stays 1.
        if (!fingers.Contains(finger))
        {
            if (!fingers.Contains(null))
                fingers.Add(null);
            fingers[fingers.IndexOf(null)] = finger;
        }
        return fingers.IndexOf(finger);
    }

    private void SetPaused(bool now)
    {
        if (paused == now)
            return;
        // Set before the calls below; input is cancelled before the components hear of the pause.
        paused = now;
        if (paused)
            Input.Queue.Cancel();
        runtime.SetPaused(paused);
    }

    /// <summary>
    /// The mouse comes in window units, so it is scaled before the flip: at density 2 and height
    /// 1920, a y of 100 becomes 1720.
    /// </summary>
    private Vector2 MousePixel(float x, float y) =>
        new(x * window.PixelDensity, Screen.Height - y * window.PixelDensity);

    /// <summary>
    /// Scancodes stand for places on the keyboard, so the WASD block keeps its shape on other
    /// layouts. Null makes Handle skip the key.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_LEFT or SDL_SCANCODE_A => Key.Left,
        SDL_SCANCODE_RIGHT or SDL_SCANCODE_D => Key.Right,
        SDL_SCANCODE_UP or SDL_SCANCODE_W => Key.Up,
        SDL_SCANCODE_DOWN or SDL_SCANCODE_S => Key.Down,
        SDL_SCANCODE_SPACE => Key.Jump,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL or SDL_SCANCODE_C => Key.Crouch,
        SDL_SCANCODE_F1 => Key.DebugPanel,
        SDL_SCANCODE_ESCAPE => Key.Pause,
        _ => null,
    };
}
