using System.Diagnostics;

namespace Ombrasel.Desktop;

/// <summary>Ties a boot of the engine to a window: its input comes from there and its frames go there.</summary>
public sealed class WindowedGame : IDisposable
{
    private readonly GameWindow window;
    private readonly Runtime runtime;
    private readonly WindowEvents events;
    private readonly FrameRenderer renderer;
    private readonly Action draw, show;
    private readonly CancellationTokenSource readyToDraw = new(), closing = new();
    private readonly Task rehearsal;
    private readonly List<(SpareContext Context, Task Work)> helpers = [];
    private bool toldFailure, reclaimed;

    public WindowedGame(GameWindow window, Runtime runtime)
    {
        (this.window, this.runtime) = (window, runtime);
        events = new WindowEvents(window, runtime);
        renderer = new FrameRenderer(window.GL);
        (draw, show) = (Draw, window.Present);
        Screen.Resize(window.PixelSize.Width, window.PixelSize.Height);
        Screen.RefreshRate = window.RefreshRate;
        Screen.Device = Machine.Describe(window.GL);
        Screen.PixelReader = renderer.ReadPixels;

        // Compiling the shaders takes longer than building the first scene, so helpers compile them meanwhile.
        ShareRehearsals();
        rehearsal = window.Lend(() => renderer.Rehearse(readyToDraw.Token));
    }

    /// <summary>
    /// A software driver compiles on the thread that draws, one shader at a time: so some more threads, but few, since
    /// each context holds tens of megabytes while it lives.
    /// </summary>
    private static int HelpersWanted => Math.Clamp(Environment.ProcessorCount / 4, 0, 3);

    /// <summary>
    /// Whether the shaders that a launch compiles ahead are all ready, so that no frame waits for them, and the helpers
    /// that compiled them are freed.
    /// </summary>
    public bool IsRehearsed => renderer.IsRehearsed && helpers.Count == 0;

    /// <summary>
    /// Takes the window's events and runs one frame of that length. The frame before it is shown meanwhile, and this
    /// one in the next.
    /// </summary>
    public void Frame(float seconds)
    {
        // The first frame will want the context back: the compiling is told to stop while this frame is worked out.
        if (!reclaimed)
            readyToDraw.Cancel();
        events.Pump();
        runtime.Step(seconds, draw);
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

    /// <exception cref="DisplayException">The launch's compiling failed, and no frame has told it yet.</exception>
    public void Dispose()
    {
        Screen.PixelReader = null;
        closing.Cancel();
        try
        {
            EndRehearsal();
        }
        finally
        {
            foreach (var (context, work) in helpers)
            {
                // A failure was told when the helpers were freed, or no longer matters.
                ((IAsyncResult)work).AsyncWaitHandle.WaitOne();
                context.Dispose();
            }
            helpers.Clear();
            renderer.Dispose();
            readyToDraw.Dispose();
            closing.Dispose();
        }
    }

    private void ShareRehearsals()
    {
        for (var i = 0; i < HelpersWanted && window.OpenSpareContext() is { } context; i++)
            helpers.Add((context, null!));
        var share = new RehearsalShare(renderer.RehearsalCount, helpers.Count, FrameRenderer.QuickLastRehearsals);
        renderer.Share = share;
        for (var i = 0; i < helpers.Count; i++)
        {
            var work = helpers[i].Context.Run(() =>
            {
                using var helper = new FrameRenderer(window.GL, helping: true);
                try
                {
                    helper.Help(share, closing.Token);
                }
                catch (DisplayException)
                {
                    // The driver refuses that shader on the game's context too, which tells it when it gets there.
                    share.Abandon();
                }
            });

            // Also when its context could not be made current, or the game's would wait for its share forever.
            work.ContinueWith(_ => share.Abandon(), TaskContinuationOptions.OnlyOnFaulted);
            helpers[i] = (helpers[i].Context, work);
        }
    }

    /// <summary>Frees each helper's context once it is done, for the memory that it holds.</summary>
    private void FreeHelpers()
    {
        // A loop, where a lambda holding this would be made anew in every frame.
        var freed = 0;
        for (var i = helpers.Count - 1; i >= 0; i--)
        {
            var (context, work) = helpers[i];
            if (!work.IsCompleted)
                continue;

            // The helpers fail alike, on a driver that cannot share, so one line tells it.
            if (work.Exception?.InnerException is { } failure && !toldFailure)
            {
                Log.Warn($"Shaders could not be compiled ahead on a helper: {failure.Message}");
                toldFailure = true;
            }
            context.Dispose();
            helpers.RemoveAt(i);
            freed++;
        }
        if (freed > 0)
            Task.Run(FreedMemory.GiveBack);
    }

    private void Draw()
    {
        FreeHelpers();
        EndRehearsal();
        renderer.Draw(show);
    }

    private void EndRehearsal()
    {
        if (reclaimed)
            return;

        // Once only, also when the compiling failed: the failure is the frame's to tell, and the context is back.
        reclaimed = true;
        readyToDraw.Cancel();
        window.Reclaim(rehearsal);
    }
}
