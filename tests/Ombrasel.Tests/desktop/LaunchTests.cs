/*
 * Runs the built game in a process of its own and judges it by its exit code, its error output and
 * the files it leaves. Start gives each run a fresh temporary data folder, Await watches the log
 * until the game reaches a given point, and Terminate asks it to stop and expects a clean end.
 * Runs that should fail go through AssertEndsWithOneLine, or through AssertRefused when the folder
 * must also stay empty. SDL and Mesa environment variables choose the drivers.
 */
using System.Diagnostics;

namespace Ombrasel.Tests;

/// <summary>The real executable, started as a player would.</summary>
public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// The limit holds for each single wait, not for a whole test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly string folder = Directory.CreateTempSubdirectory("ombrasel-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--scene Nowhere", "no scene named \"Nowhere\"")]
    [InlineData("--size", "--size")]
    [InlineData("--size 540", "such as 540x960")]
    [InlineData("--size 0x960", "such as 540x960")]
    [InlineData("@/dev/zero", "'@/dev/zero'")]
    [InlineData("@/dev/urandom", "'@/dev/urandom'")]
    [InlineData("@PIPE", "'@PIPE'")]
    [InlineData("--scene @PIPE", "no scene named \"@PIPE\"")]
    public void A_wrong_command_line_gets_one_line_and_touches_nothing(string arguments, string hint)
    {
        // Nothing writes to the pipe: an argument that opened it would wait for good.
        using var pipe = new NamedPipe();
        // PIPE stands for the path of this run's pipe, both in the arguments and in the expected
        // message.
        AssertRefused(Start(arguments.Replace("PIPE", pipe.Path)), exitCode: 2, hint.Replace("PIPE", pipe.Path));
    }

    [Fact]
    public void A_folder_of_files_in_the_locks_place_turns_every_copy_away_and_stays()
    {
        var held = Directory.CreateDirectory(Path.Combine(folder, "game.lock"));
        File.WriteAllText(Path.Combine(held.FullName, "saves.txt"), "mine");

        foreach (var _ in new[] { 1, 2 })
        {
            // The same driver setting makes a start in an empty folder fail for want of a display.
            // The lock's message here therefore shows that the lock is tried before the display.
            using var game = Start("", ("SDL_VIDEO_DRIVER", "dummy"));
            AssertEndsWithOneLine(game, exitCode: 1,
                $"ombrasel: {held.FullName} is a folder that holds files, not the game's lock.");
        }
        // The refused copies must not leave a log or a save beside the folder either.
        Assert.Equal([held.FullName], Directory.GetFileSystemEntries(folder));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(held.FullName, "saves.txt")));
    }

    [Fact]
    public void Without_a_display_it_says_so() =>
        AssertRefused(Start("", ("SDL_VIDEO_DRIVER", "dummy")), exitCode: 1, "no display");

    [WindowFact]
    public void It_feeds_the_audio_device_and_ends_in_order_when_told_to()
    {
        // SDL's disk driver writes the sound to this file instead of playing it, so a file that
        // grows proves that the game feeds the device.
        var recording = new FileInfo(Path.Combine(folder, "sound.raw"));
        using var game =
            Start("--size 135x240", ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording.FullName));
        try
        {
            // A FileInfo remembers the length it first read, so each look makes a new one. The
            // wait also ends when the game does, rather than using up the whole minute.
            SpinWait.SpinUntil(
                () => game.HasExited || new FileInfo(recording.FullName) is { Exists: true, Length: > 0 }, Patience);
            Assert.True(recording.Length > 0);
            Terminate(game);
            Assert.True(File.Exists(Path.Combine(folder, "game.log")));
        }
        finally
        {
            // After a failed assertion this keeps the game from outliving the test and writing to
            // a folder that is being deleted. On a game that has ended it does nothing.
            game.Kill();
        }
    }

    [MesaFact]
    public void A_driver_that_refuses_the_shaders_ends_the_launch_with_one_line_and_everything_freed()
    {
        // Mesa then offers only older shading languages than the one that the shaders are written in.
        using var game = Start("--size 135x240", ("SDL_VIDEO_DRIVER", "x11"), ("SDL_AUDIO_DRIVER", "dummy"),
            ("__GLX_VENDOR_LIBRARY_NAME", "mesa"), ("MESA_GL_VERSION_OVERRIDE", "3.3"),
            ("MESA_GLSL_VERSION_OVERRIDE", "150"));
        AssertEndsWithOneLine(game, exitCode: 1, "[error] The graphics driver rejected a shader (");

        var log = LogText();
        // The log must hold one error and no warnings, and the lock file must be gone, so a failed
        // launch still has to clean up after itself.
        Assert.Single(log.Split('\n'), line => line.StartsWith("[error] ", StringComparison.Ordinal));
        Assert.DoesNotContain("[warn] ", log, StringComparison.Ordinal);
        Assert.False(File.Exists(Path.Combine(folder, "game.lock")), "The data folder was left locked.");
    }

    [WindowFact]
    public void Named_pipes_in_the_data_folder_hold_up_neither_the_launch_nor_the_save_at_its_end()
    {
        // These are the files that the game opens at launch or when it saves. Opening a pipe with
        // nobody at the other end would block, so reaching the intro level is already half of the
        // proof.
        string[] names = ["game.lock", "game.log", "analytics.jsonl", "preferences.json", "preferences.json.tmp"];
        foreach (var name in names)
            NamedPipe.Make(Path.Combine(folder, name));
        using var game = Start("--size 135x240", ("SDL_AUDIO_DRIVER", "dummy"));
        try
        {
            Await(game, "OnEnterIntroLevel");
            Terminate(game);

            var log = LogText();
            Assert.Contains("preferences.json.damaged-1. It is a named pipe, not a plain file.", log);
            Assert.Equal(2, log.Split('\n').Count(line => line.StartsWith("[warn] ")
                && line.EndsWith(" was a named pipe, which would hold up the game; a plain file takes its place.")));
            // The unreadable save is moved aside, still a pipe, and a plain file takes its name.
            // The lock and the draft must be gone once the game ends.
            Assert.Equal(["regular file", "regular file", "regular file", "fifo"],
                new[] { "game.log", "analytics.jsonl", "preferences.json", "preferences.json.damaged-1" }
                    .Select(name => NamedPipe.WhatIs(Path.Combine(folder, name)).Type));
            Assert.Contains(
                "\"touchSensitivityControlValue\": 1", File.ReadAllText(Path.Combine(folder, "preferences.json")));
            Assert.False(Path.Exists(Path.Combine(folder, "game.lock")));
            Assert.False(Path.Exists(Path.Combine(folder, "preferences.json.tmp")));
        }
        finally
        {
            game.Kill();
        }
    }

    [WindowTheory]
    [InlineData("a file elsewhere")]
    [InlineData("/dev/null")]
    public void Links_in_the_data_folder_lead_no_write_elsewhere_and_the_save_keeps_its_progress(string draftTarget)
    {
        // The notes lie outside the data folder, so this test deletes their folder itself.
        var notes = Path.Combine(Directory.CreateTempSubdirectory("ombrasel-elsewhere-").FullName, "notes.txt");
        File.WriteAllText(notes, "someone's notes");
        var save = Path.Combine(folder, "preferences.json");
        File.WriteAllText(save, """{"CurrentLevel": 3, "CurrentCurrency": 250}""");
        foreach (var name in new[] { "game.lock", "game.log", "analytics.jsonl" })
            Links.Make(Path.Combine(folder, name), notes);
        using var game = Start("--size 135x240", ("SDL_AUDIO_DRIVER", "dummy"));
        try
        {
            Await(game, "OnEnterIntroLevel");
            var savedBefore = NamedPipe.Inode(save);
            // The link is laid in the draft's place once the game is running, so that the save at
            // the end is what meets it.
            Links.Make(save + ".tmp", draftTarget == "/dev/null" ? draftTarget : notes);
            Terminate(game);

            Assert.Equal("someone's notes", File.ReadAllText(notes));
            // A new inode shows that the save was replaced by another file and not written over in
            // place.
            Assert.NotEqual(savedBefore, NamedPipe.Inode(save));
            Assert.All(new[] { save, Path.Combine(folder, "game.log"), Path.Combine(folder, "analytics.jsonl") },
                path =>
                {
                    var (type, _, target) = NamedPipe.WhatIs(path);
                    Assert.Equal(("regular file", null), (type, target));
                });
            Assert.False(Path.Exists(save + ".tmp") || Path.Exists(Path.Combine(folder, "game.lock")));
            // The level and the currency come from the save written above, so they show that it
            // was read before it was replaced.
            Assert.Contains("\"CurrentLevel\": 3,", File.ReadAllText(save));
            Assert.Contains("\"CurrentCurrency\": 250,", File.ReadAllText(save));
            Assert.Equal(2, LogText().Split('\n').Count(line => line.StartsWith("[warn] ")
                && line.Contains($" was a link to {notes}, which would have the game write into another file")));
        }
        finally
        {
            game.Kill();
            Directory.Delete(Path.GetDirectoryName(notes)!, recursive: true);
        }
    }

    [PointerFact]
    public void A_real_pointer_starts_a_run_a_second_copy_is_turned_away_and_a_signal_ends_it_with_the_save_written()
    {
        // The x11 driver is needed because xdotool finds windows and moves the pointer through X.
        using var game = Start("--size 270x480", ("SDL_VIDEO_DRIVER", "x11"), ("SDL_AUDIO_DRIVER", "dummy"));
        try
        {
            Await(game, "OnEnterIntroLevel");
            // With --sync the search waits for the window to appear, and Command limits that wait.
            var window = Command("xdotool", $"search --sync --onlyvisible --all --pid {game.Id} --name Ombrasel");

            // The menu takes no gesture in its first moments.
            Await(game, "OnEnterInGame", meanwhile: () => Command("xdotool",
                $"mousemove --window {window} 135 240 mousedown 1 mousemove --window {window} 137 240 mouseup 1"));
            Await(game, "AddInternalScore");

            // The first game is still running and holds the folder, which is what the second must
            // report.
            using var second = Start("");
            AssertEndsWithOneLine(second, exitCode: 1, "already running");

            Terminate(game);
            Assert.DoesNotContain("[error]", LogText());
            Assert.Contains("\"SoundActive\": 1", File.ReadAllText(Path.Combine(folder, "preferences.json")));
        }
        finally
        {
            game.Kill();
        }
    }

    private static string Command(string program, string arguments)
    {
        using var command = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        // A command that overruns is killed, and the second wait then lets its exit be seen. A
        // killed command has a failing exit code, so the assertion reports it.
        if (!command.WaitForExit(Patience))
            command.Kill();
        Assert.True(command.WaitForExit(Patience) && command.ExitCode == 0, $"Failed: {program} {arguments}");
        return command.StandardOutput.ReadToEnd().Trim();
    }

    private static void Terminate(Process game)
    {
        // CloseMainWindow returns false while there is no window to close, so it is tried again
        // until it succeeds. Elsewhere a plain kill sends SIGTERM, which the game must answer by
        // ending with code 0.
        if (OperatingSystem.IsWindows())
            SpinWait.SpinUntil(game.CloseMainWindow, Patience);
        else
            Command("sh", $"-c \"kill {game.Id}\"");
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
    }

    private static void AssertEndsWithOneLine(Process game, int exitCode, string hint)
    {
        // Killing a game that hangs closes its error output, without which ReadToEnd would wait
        // for good.
        if (!game.WaitForExit(Patience))
            game.Kill();
        var line = Assert.Single(game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(hint, line, StringComparison.Ordinal);
        Assert.Equal(exitCode, game.ExitCode);
    }

    // A named pipe has no length, and reading one would wait for the game to write to it.
    private string LogText() =>
        new FileInfo(Path.Combine(folder, "game.log")) is { Exists: true, Length: > 0 } log
            ? File.ReadAllText(log.FullName)
            : "";

    private void Await(Process game, string logged, Action? meanwhile = null)
    {
        // The log is searched from its start each time, so a line written before the call counts.
        // The extra action is repeated at each look, about every 100 ms, because one attempt may
        // come too early.
        for (var waited = Stopwatch.StartNew();
            !LogText().Contains(logged, StringComparison.Ordinal); Thread.Sleep(100))
        {
            if (game.HasExited)
                Assert.Fail($"The game ended before \"{logged}\": {game.StandardError.ReadToEnd()}");
            Assert.True(waited.Elapsed < Patience, $"The log never said \"{logged}\".");
            meanwhile?.Invoke();
        }
    }

    private Process Start(string arguments, params (string Name, string Value)[] settings)
    {
        var executable = Path.Combine(AppContext.BaseDirectory, "ombrasel.dll");
        var start = new ProcessStartInfo("dotnet", $"\"{executable}\" --data-dir \"{folder}\" {arguments}")
        {
            RedirectStandardError = true,
            WorkingDirectory = folder,
        };
        // The settings are added to the environment that the game inherits from the test run, and
        // replace variables of the same name.
        foreach (var (name, value) in settings)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    private void AssertRefused(Process game, int exitCode, string hint)
    {
        using (game)
            AssertEndsWithOneLine(game, exitCode, hint);
        // Even an empty log or a leftover lock fails this, so a refusal has to come before the
        // game writes there or be fully undone.
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }
}
