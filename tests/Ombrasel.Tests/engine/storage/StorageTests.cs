namespace Ombrasel.Tests;

public sealed class StorageTests : Sandbox
{
    private static string PreferencesFile => Path.Combine(Folders.Persistent, "preferences.json");

    [Fact]
    public void Preferences_come_back_after_a_quit_and_another_type_reads_as_absent()
    {
        Preferences.Set("coins", 12);
        Preferences.Set("volume", 1f);
        Preferences.Set("pitch", 0.25f);
        Preferences.Set("name", "Ömer");
        Preferences.Set("gone", 1);
        Preferences.Delete("gone");

        Reboot();

        Assert.Equal((12, 1f, 0.25f, "Ömer"),
            (Preferences.GetInt("coins"), Preferences.GetFloat("volume"), Preferences.GetFloat("pitch"),
                Preferences.GetString("name")));
        Assert.False(Preferences.Has("gone"));
        Assert.Null(Preferences.GetInt("name"));
        Assert.Null(Preferences.GetInt("pitch"));
        Assert.Null(Preferences.GetString("coins"));
    }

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

        Assert.False(Preferences.Has("coins"));
        Preferences.Set("coins", 5);
        Reboot();

        Assert.Contains("preferences.json", Assert.Single(TakeErrors()));
        Assert.Equal(damaged, File.ReadAllText(PreferencesFile + ".damaged-1"));
        Assert.Equal(5, Preferences.GetInt("coins"));
    }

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
                    file.Write("{\"coins\": 1}"u8);
                    file.SetLength(Preferences.LargestFile + 1L);
                }
                break;
            default:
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
        File.CreateSymbolicLink(path, target == "pipe" ? pipe.Path : target);

        Assert.Null(NamedPipe.Within(() => pipe.Path, () => Files.Read(path)));
        Assert.Equal($"Cannot read {path}: it is {kind}, not a plain file.", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_failed_write_is_reported_leaves_the_old_file_and_is_tried_again()
    {
        Preferences.Set("coins", 1);
        Preferences.Flush();
        var obstacle = Directory.CreateDirectory(PreferencesFile + ".tmp");

        Preferences.Set("coins", 2);
        Preferences.Flush();
        Assert.Single(TakeErrors());
        Assert.Contains("\"coins\": 1", File.ReadAllText(PreferencesFile));

        obstacle.Delete();
        Preferences.Flush();
        Assert.Contains("\"coins\": 2", File.ReadAllText(PreferencesFile));
    }

    [Fact]
    public void A_full_disk_keeps_the_old_save_and_leaves_no_empty_draft()
    {
        Preferences.Set("coins", 1);
        Preferences.Flush();

        // Every write to this device fails as a full disk does, with ENOSPC.
        File.CreateSymbolicLink(PreferencesFile + ".tmp", "/dev/full");
        Preferences.Set("coins", 2);
        Preferences.Flush();

        Assert.Contains("No space left on device", Assert.Single(TakeErrors()));
        Assert.Contains("\"coins\": 1", File.ReadAllText(PreferencesFile));
        Assert.False(Path.Exists(PreferencesFile + ".tmp"));
        Preferences.Flush();
        Assert.Contains("\"coins\": 2", File.ReadAllText(PreferencesFile));
    }

    [Fact]
    public void Changes_under_a_hold_reach_the_disk_together_or_not_at_all()
    {
        Preferences.Set("level", 1);
        Preferences.Set("coins", 10);
        Preferences.Flush();

        Preferences.Hold();
        Preferences.Set("coins", 30);
        Preferences.Flush();
        Preferences.Together(() => Preferences.Set("owned", "punk"));
        Preferences.Set("level", 2);
        Assert.Equal((2, 30, "punk"),
            (Preferences.GetInt("level"), Preferences.GetInt("coins"), Preferences.GetString("owned")));
        Reboot();
        Assert.Equal((1, 10, null),
            (Preferences.GetInt("level"), Preferences.GetInt("coins"), Preferences.GetString("owned")));

        Preferences.Hold();
        Preferences.Set("level", 2);
        Preferences.Together(() => Preferences.Set("coins", 30));
        Assert.Contains("\"level\": 1", File.ReadAllText(PreferencesFile));
        Preferences.Commit();
        Assert.Contains("\"coins\": 30", File.ReadAllText(PreferencesFile));

        Preferences.Hold();
        Preferences.Set("level", 3);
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

        using var log = new FileStream(
            Path.Combine(Folders.Persistent, "game.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var text = new StreamReader(log).ReadToEnd();
        Assert.Contains(
            "[warn] Unknown column \"n\\u0000a\\u0000m\\u0000e\\u0000\" \\u001b[2J\tin\n    sheet.csv\n", text);
        Assert.DoesNotContain(text, character => char.IsControl(character) && character is not ('\n' or '\t'));
    }

    [Fact]
    public void Progress_is_saved_at_a_quit_whatever_else_fails_in_it()
    {
        Preferences.Set("coins", 7);
        Runtime.Shared<Brittle>();

        Reboot();

        Assert.Contains("Half a pair", Assert.Single(TakeErrors()));
        Assert.Equal(7, Preferences.GetInt("coins"));
    }

    [Fact]
    public void A_resource_name_cannot_reach_outside_the_resources_folder()
    {
        WriteResource("inside.json", "inside");
        WriteResource("../ResourcesSecret.json", "secret");

        Assert.Equal("inside", Resources.Text("inside"));
        Assert.Null(Resources.Text("../ResourcesSecret"));
        Assert.Null(Resources.Text(Path.Combine(Folders.Application, "ResourcesSecret")));
    }

    [Fact]
    public void Json_writes_vectors_by_axis_and_keeps_the_defaults_of_absent_members()
    {
        const string Text = """{"names":["a"],"place":{"x":1.5,"y":0,"z":-2},"size":3}""";

        Assert.Equal(Text, Json.Write(Json.Parse<Record>("""{"names":["a"],"place":{"x":1.5,"z":-2}}""")));
    }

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

    private sealed class Brittle : IDisposable
    {
        public void Dispose() => throw new IOException("Half a pair: \ud800.");
    }

    public sealed class Record
    {
        public List<string> names = [];
        public Vector3 place;
        public int size = 3;
    }
}
