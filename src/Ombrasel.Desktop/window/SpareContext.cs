using SDL;
using static SDL.SDL3;

namespace Ombrasel.Desktop;

/// <summary>
/// An OpenGL context of its own on a hidden window that is made as the game's is, for a worker. What the driver
/// compiles there lands in its shader cache, where the game's own context finds it later. Made and freed on the thread
/// that opened the game's window.
/// </summary>
internal sealed unsafe class SpareContext : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private SpareContext(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
    }

    /// <summary>Null when the machine has no room for another; the context that was current stays so.</summary>
    public static SpareContext? Open(SDL_Window* current, SDL_GLContextState* currentContext)
    {
        var hidden = SDL_CreateWindow("Ombrasel"u8, 1, 1,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var context = hidden is null ? null : SDL_GL_CreateContext(hidden);
        SDL_GL_MakeCurrent(current, currentContext);
        if (context is not null)
            return new SpareContext(hidden, context);
        if (hidden is not null)
            SDL_DestroyWindow(hidden);
        return null;
    }

    /// <summary>Runs the work on a worker, with this context current there.</summary>
    public Task Run(Action work) => Task.Run(() =>
    {
        if (!SDL_GL_MakeCurrent(window, context))
            throw new DisplayException($"A spare OpenGL context could not be used ({SDL_GetError()}).");
        try
        {
            work();
        }
        finally
        {
            SDL_GL_MakeCurrent(window, null);
        }
    });

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }
}
