using System.Diagnostics;
using Ombrasel.Desktop;

namespace Ombrasel.Bench;

/// <summary>The game in a window, from a cold start. Memory is resident megabytes, by levels played.</summary>
/// <param name="Floor">The frames of a bare scene in the same window, just before the game.</param>
internal sealed record WindowResults(
    string Driver, Samples Floor, Recording Shop, Recording Levels, SortedList<int, long> Memory);

/// <summary>The ways in which the game is measured, each on a new save.</summary>
internal sealed class Passes : IDisposable
{
    public const int Levels = 10;
    public const int Rounds = 10;

    private const int Launches = 5;

    /// <summary>The later rounds only fill the memory, so they draw one frame in this many.</summary>
    private const int Hurry = 60;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ombrasel-bench-");

    /// <summary>The error lines that the game has logged.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The seconds from starting the game's process until it has drawn the first intro.</summary>
    public Samples Launch(string executable) => new(Enumerable.Range(0, Launches).Select(_ => LaunchOnce(executable)));

    public WindowResults InWindow()
    {
        using var window = new GameWindow((540, 960));
        SDL.SDL3.SDL_GL_SetSwapInterval(0);
        var driver = window.GL.GetStringS(Silk.NET.OpenGL.StringName.Renderer);
        Samples floor;
        using (var scene = new Floor(window.GL, window.PixelSize))
            floor = scene.Measure();
        using var runtime = Boot();
        using var windowed = new WindowedGame(window, runtime);
        var (frames, drawEvery) = (0, 1);
        var sound = new float[(int)MathF.Round(MeasuredGame.FrameTime * Mixer.SampleRate) * Mixer.Channels];
        var game = new MeasuredGame(Frame);

        game.Open();
        var memory = new SortedList<int, long> { [0] = ResidentMegabytes() };
        var (shop, levels) = (game.BrowseShop(), game.PlayLevels(Levels));
        memory[Levels] = ResidentMegabytes();

        drawEvery = Hurry;
        for (var played = Levels + 1; played <= Levels * Rounds; played++)
        {
            game.PlayLevels(1);
            memory[played] = ResidentMegabytes();
        }
        return new WindowResults(driver, floor, shop, levels, memory);

        void Frame(float seconds)
        {
            // In place of a speaker, so that the sounds are made and held as they are for a player.
            Mixer.Current.Mix(sound);
            if (frames++ % drawEvery != 0)
            {
                runtime.Step(seconds);
                return;
            }
            // What the driver has left of a frame's pixels it finishes in the next, as for a player.
            windowed.Frame(seconds);
        }
    }

    public Recording WithoutWindow()
    {
        using var runtime = Boot();
        var game = new MeasuredGame(seconds => runtime.Step(seconds));
        game.Open();
        return game.PlayLevels(Levels);
    }

    public void Dispose() => folder.Delete(recursive: true);

    private static long ResidentMegabytes() => Environment.WorkingSet >> 20;

    private static bool ShowsIntro(string log)
    {
        if (!File.Exists(log))
            return false;
        using var lines = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return lines.ReadToEnd().Contains("OnEnterIntroLevel", StringComparison.Ordinal);
    }

    // The log is written out after each frame is drawn.
    private double LaunchOnce(string executable)
    {
        var save = NewSave();
        var start = new ProcessStartInfo(executable, ["--data-dir", save]);

        // Each launch is a first one, and leaves the window's pass to meet the shaders for the first time too.
        start.Environment[ShaderCache.Variable] = folder.CreateSubdirectory(Path.GetRandomFileName()).FullName;
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            while (!ShowsIntro(Path.Combine(save, "game.log")))
            {
                if (game.WaitForExit(5) || clock.Elapsed.TotalMinutes > 1)
                    throw new InvalidOperationException("The game did not reach its first intro.");
            }
            return clock.Elapsed.TotalSeconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private Runtime Boot() => GameContent.Boot(new RuntimeOptions
    {
        DataDirectory = NewSave(),
        Seed = 1,
        Setting = _ => null,
        LogListener = (level, line) =>
        {
            if (level == LogLevel.Error)
                Errors.Add(line);
        },
    });

    private string NewSave() => folder.CreateSubdirectory(Path.GetRandomFileName()).FullName;
}
