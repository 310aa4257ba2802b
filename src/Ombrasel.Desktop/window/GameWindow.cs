using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Ombrasel.Desktop;

/// <summary>The machine cannot show the game; the message tells the player what to do about it.</summary>
public sealed class DisplayException(string message) : Exception(message);

/// <summary>A resizable window with an OpenGL 3.3 context, which is current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int UsualWidth = 540;
    private const int UsualHeight = 960;

    // Leaves room for a title bar.
    private const int FrameAllowance = 48;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <param name="size">By default portrait, as large as fits the display up to 540x960.</param>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height)? size = null)
    {
        KeepFreedMemory();
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // With no display SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Fail("There is no display to open a window on. Start the game from a desktop, or under xvfb-run.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var (width, height) = size ?? SizeThatFits();
        window = SDL_CreateWindow("Ombrasel"u8, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw Fail($"The game needs OpenGL 3.3 ({SDL_GetError()}). Install or update the graphics driver.");

        SDL_SetWindowMinimumSize(window, Math.Min(width, UsualWidth / 3), Math.Min(height, UsualHeight / 3));
        SDL_GL_SetSwapInterval(1);
        GL = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL GL { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>How many pixels a unit of the mouse's position is.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(window);

    internal bool IsMinimized => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    internal float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) is var mode && mode is not null
            && mode->refresh_rate > 0
            ? mode->refresh_rate
            : 60;

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Lends the context to a worker. No OpenGL call may be made here until <see cref="Reclaim"/>.</summary>
    internal Task Lend(Action work)
    {
        SDL_GL_MakeCurrent(window, null);
        return Task.Run(() =>
        {
            if (!SDL_GL_MakeCurrent(window, context))
                return;
            try
            {
                work();
            }
            finally
            {
                SDL_GL_MakeCurrent(window, null);
            }
        });
    }

    internal void Reclaim(Task loan)
    {
        try
        {
            loan.GetAwaiter().GetResult();
        }
        finally
        {
            SDL_GL_MakeCurrent(window, context);
        }
    }

    /// <inheritdoc cref="SpareContext.Open"/>
    internal SpareContext? OpenSpareContext() => SpareContext.Open(window, context);

    internal void Present() => SDL_GL_SwapWindow(window);

    /// <summary>
    /// A software driver takes and frees megabytes in every frame, and faulting them in again can cost more than the
    /// drawing. Once it has freed a block this large, the C library's allocator holds on to that much.
    /// </summary>
    private static void KeepFreedMemory() => NativeMemory.Free(NativeMemory.Alloc(24 << 20));

    private static (int, int) SizeThatFits()
    {
        SDL_Rect whole, usable;
        var display = SDL_GetPrimaryDisplay();
        if (!SDL_GetDisplayBounds(display, &whole) || !SDL_GetDisplayUsableBounds(display, &usable))
            return (UsualWidth, UsualHeight);

        // A portrait display is filled to its edges, as a phone's would be.
        var room = whole.w > whole.h ? usable.h - FrameAllowance : usable.h;
        var density = Math.Max(1, SDL_GetDisplayContentScale(display));
        var scale = Math.Min(density, Math.Min((float)usable.w / UsualWidth, (float)room / UsualHeight));
        return ((int)(UsualWidth * scale), (int)(UsualHeight * scale));
    }

    private DisplayException Fail(string message)
    {
        Dispose();
        return new DisplayException(message);
    }
}
