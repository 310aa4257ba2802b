/*
 * Pushes made-up events into SDL's queue and checks what the engine makes of them. The queue is
 * read by a frame, so each batch of pushes needs a call of Frame before its checks.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Ombrasel.Tests;

public sealed class WindowEventTests
{
    [WindowFact]
    public void Mouse_keys_focus_and_closing_reach_the_engine()
    {
        using var window = new WindowSandbox();
        var listener = window.Engine.Add(new PauseListener());
        window.Frame();
        // Drops whatever the first frame reported, so that only the pushed events count.
        listener.Heard.Clear();

        Push(new SDL_Event { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, x = 30, y = 10 } });
        Push(new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_D } });
        window.Frame();
        var touch = Assert.Single(Input.Touches.ToArray());
        Assert.Equal(TouchPhase.Began, touch.Phase);
        // SDL measures y down from the top, the engine up from the bottom: in this window of 200
        // by 200, (30, 10) becomes 30 / 200 = 0.15 and 1 - 10 / 200 = 0.95.
        Near.Equal(new Vector2(0.15f, 0.95f), touch.Position / Screen.Size);
        Assert.Equal(1, Input.Axis("Horizontal"));

        SDL_EventType[] happenings =
            [SDL_EVENT_WINDOW_FOCUS_LOST, SDL_EVENT_WINDOW_FOCUS_LOST, SDL_EVENT_WINDOW_FOCUS_GAINED, SDL_EVENT_QUIT];
        foreach (var type in happenings)
            Push(new SDL_Event { type = (uint)type });
        window.Frame();
        Assert.Equal(TouchPhase.Canceled, Input.Touches[0].Phase);
        // Focus is lost twice in a row, but only one pause may be heard.
        Assert.Equal([true, false], listener.Heard);
        Assert.True(window.Engine.Runtime.QuitRequested);
    }

    private static unsafe void Push(SDL_Event happened) => Assert.True(SDL3.SDL_PushEvent(&happened));

    private sealed class PauseListener : Component
    {
        public List<bool> Heard { get; } = [];

        protected override void OnPause(bool paused) => Heard.Add(paused);
    }
}
