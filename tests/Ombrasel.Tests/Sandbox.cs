// The engine is one boot at a time per process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Ombrasel.Tests;

/// <summary>
/// One boot of the engine without a window, in folders of its own. An error line that the test did not ask for with
/// <see cref="TakeErrors"/> fails it.
/// </summary>
public partial class Sandbox : IDisposable
{
    private readonly List<string> errors = [];
    private readonly Func<RuntimeOptions, Runtime> boot;

    /// <param name="configure">Changes the options, or prepares files in their folders, before the boot.</param>
    /// <param name="boot">Starts the engine; by default with no content.</param>
    public Sandbox(Func<RuntimeOptions, RuntimeOptions>? configure = null, Func<RuntimeOptions, Runtime>? boot = null)
    {
        var options = new RuntimeOptions
        {
            DataDirectory = Directory.CreateDirectory(Path.Combine(Folder, "data")).FullName,
            ApplicationDirectory = Directory.CreateDirectory(Path.Combine(Folder, "app")).FullName,
            WorkingDirectory = Folder,
            Seed = 1,
            Setting = _ => null,
            LogListener = Hear,
        };
        this.boot = boot ?? (chosen => new Runtime(chosen));
        Runtime = this.boot(configure?.Invoke(options) ?? options);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("ombrasel-").FullName;
    public Runtime Runtime { get; private set; }
    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>Every log line, whatever its level.</summary>
    public List<string> Lines { get; } = [];

    public List<string> Warnings { get; } = [];

    /// <summary>The error lines since the last call, which the test thereby accepts.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    /// <summary>A new live object that carries the component.</summary>
    public T Add<T>(T component, Vector3 position = default) where T : Component
    {
        var host = new SceneObject(typeof(T).Name) { Transform = { Position = position } };
        host.Add(component);
        World.Add(host);
        return component;
    }

    /// <summary>A new live object that carries the component, with an empty child at each of the points.</summary>
    public T AddWithChildren<T>(T component, params Vector3[] points) where T : Component
    {
        var host = new SceneObject(typeof(T).Name);
        foreach (var point in points)
            host.AddChild("Point", point);
        host.Add(component);
        World.Add(host);
        return component;
    }

    /// <summary>Builds a scene and runs its first frame.</summary>
    public void Load(Action<Scene> build)
    {
        World.AddScene("Test", build);
        World.LoadScene("Test");
        Step();
    }

    public void WriteResource(string fileName, string text)
    {
        var path = Path.Combine(Runtime.Options.ApplicationDirectory, "Resources", fileName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step(FrameTime);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    public void RunUntil(Func<bool> done, float withinSeconds = 120)
    {
        for (var elapsed = 0f; !done(); elapsed += FrameTime)
        {
            if (elapsed > withinSeconds)
                Assert.Fail(
                    $"Still waiting after {withinSeconds} s. The log ends:\n{string.Join('\n', errors.Concat(Lines.TakeLast(12)))}");
            Step();
        }
    }

    /// <summary>For work that takes real time, such as a web request.</summary>
    public void RunInRealTimeUntil(Func<bool> done) => RunUntil(() =>
    {
        Thread.Sleep(1);
        return done();
    }, withinSeconds: 30_000 * FrameTime);

    /// <summary>Quits and starts again on the same folders.</summary>
    public virtual void Reboot()
    {
        Runtime.Dispose();
        Runtime = boot(Runtime.Options);
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, $"Unexpected errors:\n{string.Join('\n', errors.Distinct().Take(5))}");
    }

    private void Hear(LogLevel level, string line)
    {
        Lines.Add(line);
        if (level != LogLevel.Info)
            (level == LogLevel.Error ? errors : Warnings).Add(line);
    }
}
