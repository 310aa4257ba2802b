using System.Runtime.InteropServices;
using Ombrasel.Content;

namespace Ombrasel.Desktop;

/// <summary>Exits with 0 after a normal end, 1 when the game cannot start and 2 for a wrong command line.</summary>
internal static class Program
{
    private static int Main(string[] args) => LaunchOptions.Parse(args, Play);

    private static int Play(LaunchOptions launch)
    {
        if (DataFolderLock.TryTake(launch.DataDirectory, out var taken) is { } refusal)
            return Fail(refusal);
        using var dataFolderLock = taken;
        using var stop = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        Font.PrepareInBackground();
        try
        {
            using var window = new GameWindow(launch.Size);
            using var runtime =
                GameContent.Boot(new RuntimeOptions { DataDirectory = launch.DataDirectory, LogListener = Echo });
            try
            {
                using var game = new WindowedGame(window, runtime);
                World.LoadScene(launch.Scene);
                game.Run(stop.Token);
                return 0;
            }
            catch (DisplayException exception)
            {
                // Once the log is open it keeps the reason too, and the echo puts it on standard error.
                Log.Error(exception.Message);
                return 1;
            }
        }
        catch (DisplayException exception)
        {
            return Fail(exception.Message);
        }

        void Stop(PosixSignalContext signal)
        {
            // A second signal ends a game that no longer answers.
            signal.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        }
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine($"ombrasel: {reason}");
        return 1;
    }

    private static void Echo(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine((level == LogLevel.Warn ? "[warn] " : "[error] ") + message);
    }
}
