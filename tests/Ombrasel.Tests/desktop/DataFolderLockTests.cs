/*
 * Tries the data folder's lock against whatever may already stand at the path game.lock. TryTake
 * returns null when the game may go on and a message when it may not, and hands out the lock,
 * which its holder disposes. The tests use two temporary folders: one holds the lock, and the
 * other holds files that links point to and that must stay as they were.
 */
using System.Net.Sockets;
using Ombrasel.Desktop;

namespace Ombrasel.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ombrasel-").FullName;
    private readonly string elsewhere = Directory.CreateTempSubdirectory("ombrasel-elsewhere-").FullName;

    private string LockFile => Path.Combine(folder, "game.lock");

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Directory.Delete(elsewhere, recursive: true);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("the lock of a killed copy")]
    [InlineData("an empty folder")]
    [InlineData("a link to a folder")]
    [InlineData("a link to a file")]
    [InlineData("a link to nothing")]
    [InlineData("a named pipe")]
    public void Whatever_was_in_the_locks_place_one_copy_plays_and_a_second_is_turned_away(string found)
    {
        // The links lead to these two, so a lock that followed a link would change or remove
        // something here.
        var (file, notes) = (Path.Combine(elsewhere, "notes.txt"), Path.Combine(elsewhere, "notes"));
        File.WriteAllText(file, "someone's notes");
        Directory.CreateDirectory(notes);
        switch (found)
        {
            case "the lock of a killed copy":
                File.WriteAllText(LockFile, "");
                break;
            case "an empty folder":
                Directory.CreateDirectory(LockFile);
                break;
            case "a link to a folder":
                Links.Make(LockFile, notes);
                break;
            case "a link to a file":
                Links.Make(LockFile, file);
                break;
            case "a link to nothing":
                Links.Make(LockFile, Path.Combine(elsewhere, "nothing"));
                break;
            case "a named pipe":
                NamedPipe.Make(LockFile);
                break;
        }

        // No message and a lock in hand mean that the old entry was cleared away and the folder is
        // now held.
        Assert.Null(DataFolderLock.TryTake(folder, out var first));
        using (first)
        {
            Assert.NotNull(first);
            // The path must now be a plain empty file with no link target, whatever stood there
            // before.
            var (type, _, target) = NamedPipe.WhatIs(LockFile);
            Assert.Equal(("regular empty file", null), (type, target));
            Assert.Equal($"The game is already running on {folder}. Close it, or choose another --data-dir.",
                DataFolderLock.TryTake(folder, out var second));
            Assert.Null(second);
        }

        // Disposing the lock removes its file, so the next start finds the place empty.
        Assert.False(Path.Exists(LockFile));
        Assert.Equal(["notes", "notes.txt"], Directory.GetFileSystemEntries(elsewhere).Select(Path.GetFileName).Order());
        Assert.Equal("someone's notes", File.ReadAllText(file));
        Assert.Empty(Directory.GetFileSystemEntries(notes));
    }

    [Fact]
    public async Task Of_two_copies_that_start_at_once_on_an_empty_folder_in_the_locks_place_one_plays()
    {
        // A race shows itself only now and then, hence the fifty rounds.
        for (var round = 0; round < 50; round++)
        {
            Directory.CreateDirectory(LockFile);
            // The barrier holds both tasks until each is running, so that the two calls overlap as
            // closely as possible.
            using var together = new Barrier(2);
            var copies = Enumerable.Range(0, 2).Select(_ => Task.Run(() =>
            {
                together.SignalAndWait();
                return (Refusal: DataFolderLock.TryTake(folder, out var taken), Taken: taken);
            })).ToArray();
            var outcomes = await Task.WhenAll(copies);
            try
            {
                // One copy must win and the other must be refused. Two winners or two refusals
                // both fail here.
                Assert.Single(outcomes, outcome => outcome is { Refusal: null, Taken: not null });
                Assert.Single(outcomes, outcome => outcome is { Refusal: not null, Taken: null });
            }
            finally
            {
                // The winner's lock must go before the next round, because CreateDirectory throws
                // when a file stands at its path. The finally block does this after a failed
                // assertion too.
                foreach (var (_, taken) in outcomes)
                    taken?.Dispose();
            }
        }
    }

    [Theory]
    [InlineData("a folder that holds files")]
    [InlineData("a socket or the like")]
    public void What_cannot_safely_be_taken_away_is_left_and_turns_every_copy_away(string found)
    {
        // The socket is made in both cases but bound in one, and binding is what creates its entry
        // in the folder.
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        if (found == "a socket or the like")
            socket.Bind(new UnixDomainSocketEndPoint(LockFile));
        else
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(LockFile).FullName, "saves.txt"), "mine");
        var before = NamedPipe.WhatIs(LockFile);

        // The second try shows that the first refusal neither cleared the place nor left anything
        // that changes the answer.
        for (var copy = 0; copy < 2; copy++)
        {
            Assert.Equal($"{LockFile} is {found}, not the game's lock. Move it away, or choose another --data-dir.",
                DataFolderLock.TryTake(folder, out var taken));
            Assert.Null(taken);
        }
        Assert.Equal(before, NamedPipe.WhatIs(LockFile));
    }

    [MountFact]
    public void A_read_only_data_folder_plays_though_it_cannot_be_locked()
    {
        // The file has to be written through the ordinary path before the read-only mount is made.
        File.WriteAllText(Path.Combine(folder, "preferences.json"), "{\"CurrentLevel\": 3}");
        using var readOnly = Mount.ReadOnly(folder);
        // Both results are null here: nothing refuses the start, yet there is no lock to hold.
        // Callers must therefore accept a null lock without a message.
        Assert.Null(DataFolderLock.TryTake(readOnly.Folder, out var taken));
        Assert.Null(taken);
        Assert.False(Path.Exists(Path.Combine(readOnly.Folder, "game.lock")) || Path.Exists(LockFile));
    }
}
