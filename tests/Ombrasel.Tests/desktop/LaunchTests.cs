using System.Diagnostics;

namespace Ombrasel.Tests;

/// <summary>The real executable, started as a player would.</summary>
public sealed class LaunchTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly string folder = Directory.CreateTempSubdirectory("ombrasel-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--scene Nowhere", "no scene named \"Nowhere\"")]
    [InlineData("--size", "--size")]
    [InlineData("--size 540", "such as 540x960")]
    [InlineData("--size 0x960", "such as 540x960")]
    public void A_wrong_command_line_gets_one_line_and_touches_nothing(string arguments, string hint) =>
        AssertRefused(Start(arguments), exitCode: 2, hint);

    [Fact]
    public void Without_a_display_it_says_so() =>
        AssertRefused(Start("", ("SDL_VIDEO_DRIVER", "dummy")), exitCode: 1, "no display");

    [WindowFact]
    public void It_feeds_the_audio_device_and_ends_in_order_when_told_to()
    {
        var recording = new FileInfo(Path.Combine(folder, "sound.raw"));
        using var game = Start("--size 135x240", ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording.FullName));
        try
        {
            SpinWait.SpinUntil(() => game.HasExited || new FileInfo(recording.FullName) is { Exists: true, Length: > 0 }, Patience);
            Assert.True(recording.Length > 0);
            if (OperatingSystem.IsWindows())
                SpinWait.SpinUntil(game.CloseMainWindow, Patience);
            else
                Process.Start("sh", ["-c", $"kill {game.Id}"]).Dispose();

            Assert.True(game.WaitForExit(Patience));
            Assert.Equal(0, game.ExitCode);
            Assert.True(File.Exists(Path.Combine(folder, "game.log")));
        }
        finally
        {
            game.Kill();
        }
    }

    private Process Start(string arguments, params (string Name, string Value)[] settings)
    {
        var executable = Path.Combine(AppContext.BaseDirectory, "ombrasel.dll");
        var start = new ProcessStartInfo("dotnet", $"\"{executable}\" --data-dir \"{folder}\" {arguments}")
        {
            RedirectStandardError = true,
        };
        foreach (var (name, value) in settings)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    private void AssertRefused(Process game, int exitCode, string hint)
    {
        using (game)
        {
            if (!game.WaitForExit(Patience))
                game.Kill();
            var line = Assert.Single(game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains(hint, line, StringComparison.Ordinal);
            Assert.Equal(exitCode, game.ExitCode);
        }
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }
}
