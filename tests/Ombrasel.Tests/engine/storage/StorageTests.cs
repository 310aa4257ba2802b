/*
 * Checks what reaches the disk and what comes back: preferences, text files, the log, resources
 * and JSON. Most tests prepare the folder or the preferences, act, then Reboot, which saves and
 * starts again, and compare the values read with the files left behind. Saves go through a draft
 * named ".tmp", and an unreadable save is moved aside as ".damaged-1". TakeErrors hands over the
 * logged errors, and wrapping it in Assert.Single also proves that nothing else was reported.
 */
namespace Ombrasel.Tests;

public sealed class StorageTests : Sandbox
{
    private static string PreferencesFile => Path.Combine(Folders.Persistent, "preferences.json");

    [Fact]
    public void Preferences_come_back_after_a_quit_and_another_type_reads_as_absent()
    {
        Preferences.Set("coins", 12);
        // A whole number stored as a float must still read back as a float.
        Preferences.Set("volume", 1f);
        Preferences.Set("pitch", 0.25f);
        Preferences.Set("name", "Ömer");
        Preferences.Set("gone", 1);
        Preferences.Delete("gone");

        // Nothing was flushed, so the quit itself has to save.
        Reboot();

        Assert.Equal((12, 1f, 0.25f, "Ömer"),
            (Preferences.GetInt("coins"), Preferences.GetFloat("volume"), Preferences.GetFloat("pitch"),
                Preferences.GetString("name")));
        Assert.False(Preferences.Has("gone"));
        Assert.Null(Preferences.GetInt("name"));
        // A stored 0.25 is not cut down to 0; it reads as absent.
        Assert.Null(Preferences.GetInt("pitch"));
        Assert.Null(Preferences.GetString("coins"));
    }

    /// <summary>
    /// The cases are an empty file, a cut-off object, a list in place of an object, a repeated key,
    /// and half a surrogate pair as value and as key.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 1")]
    [InlineData("[1, 2]")]
    [InlineData("{\"coins\": 1, \"coins\": 2}")]
    [InlineData("""{"name": "\ud800"}""")]
    [InlineData("""{"\ud800": 1}""")]
    public void A_damaged_preferences_file_is_kept_aside_and_reported(string damaged)
    {
        File.WriteAllText(PreferencesFile, damaged);

        // Two of the texts do mention "coins", but nothing is salvaged from a damaged file.
        Assert.False(Preferences.Has("coins"));
        Preferences.Set("coins", 5);
        Reboot();

        Assert.Contains("preferences.json", Assert.Single(TakeErrors()));
        // The old text must survive unchanged although a new save now has its name.
        Assert.Equal(damaged, File.ReadAllText(PreferencesFile + ".damaged-1"));
        Assert.Equal(5, Preferences.GetInt("coins"));
    }

    /// <summary>
    /// Opening a pipe without a writer blocks and /dev/zero never ends, so such a save has to be
    /// judged by its type before any read. The limit is 8 * 1024 * 1024 = 8388608 bytes, and the
    /// last case is one byte over.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero", "It is a device, not a plain file.")]
    [InlineData("/dev/urandom", "It is a device, not a plain file.")]
    [InlineData("pipe", "It is a named pipe, not a plain file.")]
    [InlineData("folder", "It is a folder, not a plain file.")]
    [InlineData("too large", "It holds 8388609 bytes; at most 8388608 are read.")]
    public void A_save_that_is_no_plain_file_or_far_too_large_is_kept_aside_as_it_is_and_a_new_one_takes_its_place(
        string save, string told)
    {
        switch (save)
        {
            case "pipe":
                NamedPipe.Make(PreferencesFile);
                break;
            case "folder":
                Directory.CreateDirectory(PreferencesFile);
                break;
            case "too large":
                using (var file = File.Create(PreferencesFile))
                {
                    // Starts with valid JSON, so that size is what rules it out; SetLength then
                    // extends the file without writing megabytes.
                    file.Write("{\"coins\": 1}"u8);
                    file.SetLength(Preferences.LargestFile + 1L);
                }
                break;
            default:
                // The remaining cases are device paths, reached through a link in the save's
                // place.
                File.CreateSymbolicLink(PreferencesFile, save);
                break;
        }
        var what = NamedPipe.WhatIs(PreferencesFile);

        Assert.False(NamedPipe.Within(() => PreferencesFile, () => Preferences.Has("coins")));
        Preferences.Set("coins", 5);
        Preferences.Flush();
        Reboot();

        var aside = PreferencesFile + ".damaged-1";
        Assert.Equal(
            $"Cannot read {PreferencesFile}, so the game starts fresh. The file is kept as {aside}. {told}",
            Assert.Single(TakeErrors()));
        // The same kind of thing now stands aside, so it was moved and not read or copied.
        Assert.Equal(what, NamedPipe.WhatIs(aside));
        Assert.Equal("regular file", NamedPipe.WhatIs(PreferencesFile).Type);
        Assert.Equal(5, Preferences.GetInt("coins"));
    }

    [Theory]
    [InlineData("/dev/zero", "a device")]
    [InlineData("pipe", "a named pipe")]
    public void A_text_file_that_is_no_plain_file_is_not_opened_and_reads_as_none(string target, string kind)
    {
        using var pipe = new NamedPipe();
        var path = Path.Combine(Folders.Persistent, "Objects.json");
        // The path is a link in both cases, so the check has to look at what the link leads to.
        File.CreateSymbolicLink(path, target == "pipe" ? pipe.Path : target);

        Assert.Null(NamedPipe.Within(() => pipe.Path, () => Files.Read(path)));
        Assert.Equal($"Cannot read {path}: it is {kind}, not a plain file.", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_failed_write_is_reported_leaves_the_old_file_and_is_tried_again()
    {
        Preferences.Set("coins", 1);
        Preferences.Flush();
        // A folder with a file in it blocks the draft's name and must not be cleared away to make
        // room.
        var obstacle = Directory.CreateDirectory(PreferencesFile + ".tmp");
        File.WriteAllText(Path.Combine(obstacle.FullName, "notes.txt"), "mine");

        Preferences.Set("coins", 2);
        Preferences.Flush();
        Assert.EndsWith($"{obstacle.FullName} is a folder that holds files, in the place of the draft.",
            Assert.Single(TakeErrors()));
        Assert.Contains("\"coins\": 1", File.ReadAllText(PreferencesFile));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(obstacle.FullName, "notes.txt")));

        obstacle.Delete(recursive: true);
        // No value was set since the failure, so the change must still have been waiting to be
        // written.
        Preferences.Flush();
        Assert.Contains("\"coins\": 2", File.ReadAllText(PreferencesFile));
    }

    /// <summary>
    /// Whatever holds the draft's name must be replaced, not written through. Following the link to
    /// /dev/null would lose the save, /dev/full would refuse it, and a link elsewhere would
    /// overwrite someone's file. An empty folder may go, unlike one that holds files.
    /// </summary>
    [Theory]
    [InlineData("a link to a file elsewhere")]
    [InlineData("a link to /dev/null")]
    [InlineData("a link to /dev/full")]
    [InlineData("a link to a folder elsewhere")]
    [InlineData("a link to nothing yet")]
    [InlineData("a plain file")]
    [InlineData("a named pipe")]
    [InlineData("an empty folder")]
    public void A_save_never_goes_through_what_stands_at_its_draft_and_stays_a_plain_file(string obstacle)
    {
        Preferences.Set("coins", 1);
        Preferences.Flush();
        var (draft, elsewhere) = (PreferencesFile + ".tmp", Path.Combine(Folder, "elsewhere"));
        switch (obstacle)
        {
            case "a link to a file elsewhere":
                File.WriteAllText(elsewhere, "someone's notes");
                Links.Make(draft, elsewhere);
                break;
            case "a link to a folder elsewhere":
                Directory.CreateDirectory(elsewhere);
                Links.Make(draft, elsewhere);
                break;
            case "a link to nothing yet":
                Links.Make(draft, elsewhere);
                break;
            case "a plain file":
                File.WriteAllText(draft, "{\"coins\": 9}");
                break;
            case "a named pipe":
                NamedPipe.Make(draft);
                break;
            case "an empty folder":
                Directory.CreateDirectory(draft);
                break;
            default:
                // Cuts "a link to /dev/null" down to "/dev/null".
                Links.Make(draft, obstacle["a link to ".Length..]);
                break;
        }
        // Null when nothing is there, so the link to nothing also proves that no file was created
        // at its far end. For a folder it lists the entries, which would show a draft dropped
        // inside.
        var before = WhatIsAt(elsewhere);

        Preferences.Set("coins", 5);
        Preferences.Flush();
        Reboot();

        Assert.Equal(5, Preferences.GetInt("coins"));
        var (type, _, target) = NamedPipe.WhatIs(PreferencesFile);
        Assert.Equal(("regular file", null), (type, target));
        // Neither a file nor a leftover link may remain under the draft's name.
        Assert.False(Path.Exists(draft) || new FileInfo(draft).LinkTarget is not null);
        Assert.Equal(before, WhatIsAt(elsewhere));
    }

    [MountFact]
    public void A_full_disk_keeps_the_old_file_and_leaves_no_empty_draft()
    {
        using var disk = Mount.Tiny(Path.Combine(Folder, "disk"), kilobytes: 64);
        var path = Path.Combine(disk.Folder, "records.json");
        Assert.True(Files.Write(path, "old"));

        disk.Fill();
        // 16 KB no longer fits once the disk is filled; the failed write must return false, keep
        // "old" and remove its draft.
        Assert.False(Files.Write(path, new string('x', 16 << 10)));
        Assert.Contains("No space left on device", Assert.Single(TakeErrors()));
        Assert.Equal("old", File.ReadAllText(path));
        Assert.False(Path.Exists(path + ".tmp"));

        File.Delete(Path.Combine(disk.Folder, "filler"));
        Assert.True(Files.Write(path, "new"));
        Assert.Equal("new", File.ReadAllText(path));
    }

    [Fact]
    public void Changes_under_a_hold_reach_the_disk_together_or_not_at_all()
    {
        Preferences.Set("level", 1);
        Preferences.Set("coins", 10);
        Preferences.Flush();

        Preferences.Hold();
        Preferences.Set("coins", 30);
        // Under a hold a flush writes nothing, and the group in Together joins the hold instead of
        // saving by itself. Reads already see the new values.
        Preferences.Flush();
        Preferences.Together(() => Preferences.Set("owned", "punk"));
        Preferences.Set("level", 2);
        Assert.Equal((2, 30, "punk"),
            (Preferences.GetInt("level"), Preferences.GetInt("coins"), Preferences.GetString("owned")));
        // A quit without Commit drops all three changes, so level 1 and coins 10 return.
        Reboot();
        Assert.Equal((1, 10, null),
            (Preferences.GetInt("level"), Preferences.GetInt("coins"), Preferences.GetString("owned")));

        Preferences.Hold();
        Preferences.Set("level", 2);
        Preferences.Together(() => Preferences.Set("coins", 30));
        Assert.Contains("\"level\": 1", File.ReadAllText(PreferencesFile));
        // Commit writes at once: the file is read next without a flush.
        Preferences.Commit();
        Assert.Contains("\"coins\": 30", File.ReadAllText(PreferencesFile));

        Preferences.Hold();
        Preferences.Set("level", 3);
        // Level goes back from 3 to the committed 2, and the flush after it has nothing of the
        // hold to save.
        Preferences.Revert();
        Preferences.Flush();
        Reboot();
        Assert.Equal((2, 30), (Preferences.GetInt("level"), Preferences.GetInt("coins")));
    }

    [Fact]
    public void The_log_holds_only_text()
    {
        // A UTF-16 header read as if it were UTF-8, and a terminal's clear-screen.
        Log.Warn("Unknown column \"n\0a\0m\0e\0\" \u001b[2J\tin\r\nsheet.csv");
        Step();

        // Shares reading and writing, because the game may still have its log open.
        using var log = new FileStream(
            Path.Combine(Folders.Persistent, "game.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var text = new StreamReader(log).ReadToEnd();
        // Control characters come out as visible escapes and the tab stays. The CR LF pair becomes
        // one line break with an indent, so the continuation cannot pass for a new entry.
        Assert.Contains(
            "[warn] Unknown column \"n\\u0000a\\u0000m\\u0000e\\u0000\" \\u001b[2J\tin\n    sheet.csv\n", text);
        Assert.DoesNotContain(text, character => char.IsControl(character) && character is not ('\n' or '\t'));
    }

    [Fact]
    public void Progress_is_saved_at_a_quit_whatever_else_fails_in_it()
    {
        Preferences.Set("coins", 7);
        // Creates a shared object whose Dispose throws during the reboot; the save must happen all
        // the same.
        Runtime.Shared<Brittle>();

        Reboot();

        Assert.Contains("Half a pair", Assert.Single(TakeErrors()));
        Assert.Equal(7, Preferences.GetInt("coins"));
    }

    [Fact]
    public void A_resource_name_cannot_reach_outside_the_resources_folder()
    {
        WriteResource("inside.json", "inside");
        // Lands beside the resources folder under a name that begins with the folder's own, so
        // comparing path prefixes without a separator would let it through.
        WriteResource("../ResourcesSecret.json", "secret");

        Assert.Equal("inside", Resources.Text("inside"));
        Assert.Null(Resources.Text("../ResourcesSecret"));
        // Path.Combine drops the folder when the second part is absolute, so this form needs
        // refusing as well.
        Assert.Null(Resources.Text(Path.Combine(Folders.Application, "ResourcesSecret")));
    }

    [Fact]
    public void Json_writes_vectors_by_axis_and_keeps_the_defaults_of_absent_members()
    {
        const string Text = """{"names":["a"],"place":{"x":1.5,"y":0,"z":-2},"size":3}""";

        // The absent y is written as 0 and the absent size as 3, from the field's initializer.
        Assert.Equal(Text, Json.Write(Json.Parse<Record>("""{"names":["a"],"place":{"x":1.5,"z":-2}}""")));
    }

    /// <summary>
    /// Covers a null document, a null list, a null inside a list, a wrong type, and 1e99, which is
    /// beyond the range of a float.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("""{"names":null}""")]
    [InlineData("""{"names":[null]}""")]
    [InlineData("""{"size":"big"}""")]
    [InlineData("""{"place":{"x":1e99}}""")]
    public void Ill_typed_json_is_one_error_line_that_names_its_source(string text)
    {
        Assert.Null(Json.Read<Record>(text, "things.json"));
        Assert.Contains("things.json", Assert.Single(TakeErrors()));
    }

    /// <summary>A file's text, a folder's entries, or null where there is nothing.</summary>
    private static string? WhatIsAt(string path) => Directory.Exists(path)
        ? "folder of " + string.Join(", ", Directory.GetFileSystemEntries(path))
        : File.Exists(path) ? File.ReadAllText(path) : null;

    private sealed class Brittle : IDisposable
    {
        /// <summary>
        /// The message holds half a surrogate pair, so logging it has to cope with text that UTF-8
        /// cannot encode.
        /// </summary>
        public void Dispose() => throw new IOException("Half a pair: \ud800.");
    }

    /// <summary>
    /// The field names are the JSON keys as written, and their order is the order of the output.
    /// </summary>
    public sealed class Record
    {
        public List<string> names = [];
        public Vector3 place;
        public int size = 3;
    }
}
