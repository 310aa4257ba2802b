namespace Ombrasel.Engine;

/// <summary>
/// One boot of the engine, on a clock that the caller steps. It owns all state: the static faces (<see cref="Time"/>,
/// <see cref="World"/>, <see cref="Input"/> and so on) only lead here, so nothing outlives <see cref="Dispose"/>.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;
    private readonly Dictionary<Type, object> shared = [];
    private readonly Stack<IDisposable> disposables = [];
    private readonly MainLoopContext mainLoop = new();

    public Runtime(RuntimeOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("The engine is already running.");
        Options = options;
        LogFile = new LogFile(options);
        current = this;
        Rng.Seed(options.Seed);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("The engine is not running.");

    public RuntimeOptions Options { get; }

    /// <summary>Set by <see cref="Quit"/>; whoever steps the frames then stops.</summary>
    public bool QuitRequested { get; private set; }

    internal LogFile LogFile { get; }
    internal Clock Clock { get; } = new();
    internal SceneGraph Graph { get; } = new();
    internal Scheduler Scheduler { get; } = new();

    /// <summary>This boot's one <typeparamref name="T"/>, made on first use and disposed at shutdown.</summary>
    public static T Shared<T>() where T : class, new()
    {
        var runtime = Current;
        if (runtime.shared.TryGetValue(typeof(T), out var known))
            return (T)known;

        var made = new T();
        runtime.shared.Add(typeof(T), made);
        if (made is IDisposable disposable)
            runtime.disposables.Push(disposable);
        return made;
    }

    /// <summary>A deployment setting, or null when it is unset or blank.</summary>
    public static string? Setting(string name) =>
        Current.Options.Setting(name) is { } value && !string.IsNullOrWhiteSpace(value) ? value : null;

    public static void Quit() => Current.QuitRequested = true;

    /// <summary>Runs one frame. <paramref name="draw"/> is called when the frame is ready to be drawn.</summary>
    public void Step(float seconds, Action? draw = null)
    {
        using var onMainLoop = mainLoop.Enter();
        Clock.Advance(seconds);
        Graph.LoadRequestedScene();

        Input.BeginFrame();
        Shared<Pointers>().RunFrame();

        mainLoop.RunPosted();
        Graph.RunFirstFrames();

        while (Clock.TakePhysicsStep())
        {
            Graph.Run(Phase.PhysicsStep);
            Physics.World.Step();
        }
        Physics.World.Solver.Blend(Clock.ShareOfNextPhysicsStep);

        Graph.Run(Phase.Frame);
        Scheduler.RunFrame();
        Tween.AdvanceAll();
        Graph.Run(Phase.Animate);
        Graph.Run(Phase.LateFrame);
        Graph.Run(Phase.PlaceCameras);

        draw?.Invoke();

        Scheduler.RunEndOfFrame();
        Graph.DestroyDoomed();
        LogFile.Flush();
    }

    /// <summary>Tells every component that the application lost or regained the player's attention.</summary>
    public void SetPaused(bool paused)
    {
        using var onMainLoop = mainLoop.Enter();
        Graph.NotifyPause(paused);
    }

    public void Dispose()
    {
        if (current != this)
            return;
        try
        {
            Graph.ShutDown();

            // Each on its own, because one of them saves the player's progress.
            while (disposables.TryPop(out var disposable))
                Log.Guard(disposable.Dispose);
        }
        finally
        {
            LogFile.Dispose();
            current = null;
        }
    }
}
