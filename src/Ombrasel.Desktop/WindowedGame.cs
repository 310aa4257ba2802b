using System.Diagnostics;

namespace Ombrasel.Desktop;

/// <summary>Ties a boot of the engine to a window: its input comes from there and its frames go there.</summary>
public sealed class WindowedGame : IDisposable
{
    private readonly GameWindow window;
    private readonly Runtime runtime;
    private readonly WindowEvents events;
    private readonly FrameRenderer renderer;
    private readonly Action draw;
    private readonly CancellationTokenSource readyToDraw = new();
    private readonly Task rehearsal;

    public WindowedGame(GameWindow window, Runtime runtime)
    {
        (this.window, this.runtime) = (window, runtime);
        events = new WindowEvents(window, runtime);
        renderer = new FrameRenderer(window.GL);
        draw = Draw;
        Screen.Resize(window.PixelSize.Width, window.PixelSize.Height);
        Screen.RefreshRate = window.RefreshRate;
        Screen.Device = Machine.Describe(window.GL);
        Screen.PixelReader = renderer.ReadPixels;

        // Compiling the shaders takes about as long as building the first scene, so the two run side by side.
        rehearsal = window.Lend(() => renderer.Rehearse(readyToDraw.Token));
    }

    /// <summary>Takes the window's events, runs one frame of that length and shows it.</summary>
    public void Frame(float seconds)
    {
        events.Pump();
        runtime.Step(seconds, draw);
        window.Present();
    }

    /// <summary>Runs frames in real time and with sound, until the player, the game or the token ends it.</summary>
    public void Run(CancellationToken stop)
    {
        using var audio = new AudioDevice(Mixer.Current);
        var clock = Stopwatch.StartNew();
        var (last, due) = (TimeSpan.Zero, TimeSpan.Zero);
        while (!runtime.QuitRequested && !stop.IsCancellationRequested)
        {
            var now = clock.Elapsed;
            audio.Playing = !window.IsMinimized;
            if (window.IsMinimized)
                events.Pump();
            else
                Frame((float)(now - last).TotalSeconds);
            last = now;

            due += TimeSpan.FromSeconds(
                1.0 / (Screen.TargetFrameRate > 0 ? Screen.TargetFrameRate : window.RefreshRate));
            if (due - clock.Elapsed is { Ticks: > 0 } spare)
                SDL.SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
            else
                due = clock.Elapsed;
        }
    }

    public void Dispose()
    {
        Screen.PixelReader = null;
        EndRehearsal();
        renderer.Dispose();
        readyToDraw.Dispose();
    }

    private void Draw()
    {
        EndRehearsal();
        renderer.Draw();
    }

    private void EndRehearsal()
    {
        if (readyToDraw.IsCancellationRequested)
            return;
        readyToDraw.Cancel();
        window.Reclaim(rehearsal);
    }
}
