/*
 * Opens the authoring scene, runs its tools and reads the result from their cards through Status
 * and Lamp. OpenWorkshop boots with a fixed save and a function that answers settings by name,
 * which is how a test points a tool at its own server, picture or pipe. Tools already run while
 * the scene opens, so a card can be read at once; after that, a tap starts a tool and AwaitTools
 * has to follow before the card is read. TakeErrors collects what was logged as an error.
 */
using System.Collections.Concurrent;
using StbImageWriteSharp;

namespace Ombrasel.Tests;

public sealed class WorkshopTests
{
    /// <summary>
    /// Written before the boot and compared character for character after the tools have run, so no
    /// tool may touch it.
    /// </summary>
    private const string Save = """{"CurrentLevel":3,"CurrentCurrency":250}""";

    [Fact]
    public void Every_tool_works_on_its_sample_twice_over_and_the_save_is_left_alone()
    {
        // No setting has a value, so the tools fall back on their samples.
        using var game = OpenWorkshop(_ => null);
        Assert.Equal("4 rows in Sheet.json", Status("Sheet importer"));
        Assert.Equal("5 pink areas found", Status("Colour areas"));
        Assert.StartsWith("Local copy", Status("Local or online"));

        var triggers = World.FindAll<Button>()
            .Where(button => button.Name.StartsWith("Run ", StringComparison.Ordinal)).ToList();
        // The whole round is run twice: a tool that added to its earlier result instead of
        // replacing it would double the counts checked below.
        foreach (var trigger in triggers.Concat(triggers))
        {
            game.Tap(trigger.Name);
            // Waiting after each tap keeps one tool from running into the next.
            game.AwaitTools();
        }
        game.Run(3);

        Assert.Equal(28, World.Find<PrefabDictionary>()!.Transform.FindChild("Plot")!.Children.Count);
        Assert.Equal(36, World.Find<GridPlacer>()!.Transform.Children.Count);
        Assert.Contains("Number 40", World.Find<RulerCreator>()!.Transform.Children.Select(mark => mark.Name));
        Assert.False(World.Find<LevelEditorOnlyObject>()!.Get<MeshRenderer>().Enabled);
        Assert.Contains("Encore", File.ReadAllText(Path.Combine(Folders.Persistent, "levelData.json")));
        Assert.Contains("Nasty bend", File.ReadAllText(Path.Combine(Folders.Persistent, "Simplified.json")));
        // Splitting gives one piece more than there are occurrences of the word.
        Assert.Equal(28, File.ReadAllText(Path.Combine(Folders.Persistent, "Objects.json")).Split("Prefab").Length - 1);
        Assert.Contains("spinning", File.ReadAllText(Path.Combine(Folders.Persistent, "Sheet.json")));
        // Tools may write to the persistent folder only.
        Assert.Empty(Directory.GetFiles(Folders.Working));
        Assert.Empty(Directory.GetFiles(Folders.Application));
        Assert.Empty(game.Warnings);

        // The save is read after the reboot, so that a write on the way out would be noticed too.
        game.Reboot();
        Assert.Equal(Save, File.ReadAllText(Path.Combine(Folders.Persistent, "preferences.json")));
    }

    [Fact]
    public void The_walker_gathers_jumps_crouches_and_stays_on_the_bench_whose_pickups_then_return()
    {
        using var game = OpenWorkshop(_ => null);
        game.Run(1);
        game.Tap("Walk");
        var (walker, camera) = (World.Find<PlayerController>()!, World.Find<CameraController>()!);
        // Five seconds of walking must gather all six and still end on the bench, at 4.68.
        Hold(Key.Up, seconds: 5);
        Assert.Equal("6 gathered", game.VisibleText("Found"));
        Near.Equal(new(0, 0, 4.68f), walker.Transform.LocalPosition, 0.05f);
        Near.Equal(walker.Transform.Position + camera.offset, camera.Transform.Position);

        // Neither key works in mid-air.
        Hold(Key.Jump, seconds: 0.2f);
        Hold(Key.Crouch, seconds: 0.05f);
        Hold(Key.Jump, seconds: 0.05f);
        // Too high a place would mean that the second jump had counted.
        Assert.InRange(walker.Transform.Position.Y, 1, 1.25f);
        game.Run(0.5f);
        // Half a second later he has landed and stands at full height, so the crouch pressed in
        // the air was dropped and not saved up.
        Assert.Equal(walker.standingHeight, walker.Get<CharacterController>().Height);
        Hold(Key.Crouch, seconds: 0.5f);
        Assert.Equal(walker.crouchHeight, walker.Get<CharacterController>().Height);
        // Crouching shortens him from the top: his feet stay on the ground.
        Assert.Equal(0, walker.Transform.Position.Y, 0.02f);

        game.Tap("StopWalking");
        Assert.True(game.IsShown("Tools"));
        Assert.All(World.Find<PrefabDictionary>()!.Transform.FindChild("Plot")!.Children,
            prop => Assert.True(prop.SceneObject.IsActive));

        // The extra step lets the release be seen before the next key goes down.
        void Hold(Key key, float seconds)
        {
            Input.Queue.SetKey(key, true);
            game.Run(seconds);
            Input.Queue.SetKey(key, false);
            game.Step();
        }
    }

    [Fact]
    public void The_play_button_leads_to_the_saved_level()
    {
        using var game = OpenWorkshop(_ => null);
        game.Tap("Play");
        game.RunUntil(GameState.IntroLevel);

        // The level is the one in Save, so playing from the workshop goes on from the player's own
        // progress.
        Assert.Equal(3, LevelManager.Required._globalLevel);
    }

    [Fact]
    public void The_authors_own_sources_are_used_and_one_that_fails_says_so()
    {
        // The first line is the header, which leaves two rows.
        using var server = new LoopbackServer(_ => (200, "name\nsolo\nduet"));
        using var game = OpenWorkshop(name => name switch
        {
            "OMBRASEL_SHEET_URL" => server.Address,
            "OMBRASEL_LAYOUT_PICTURE" => "mine.png",
            _ => null,
        });

        Assert.Equal("2 rows in Sheet.json", Status("Sheet importer"));
        Assert.Equal("Cannot fetch mine.png", Status("Image importer"));
        // A bare file name is looked for in the game's folder, and the error gives the full path.
        Assert.Contains(Path.Combine(game.Folder, "mine.png"), Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void The_sheet_importers_card_says_in_a_few_words_why_a_sheet_was_refused_until_one_is_imported()
    {
        // Answers are used up in order: the first while the scene opens, the next two by the taps.
        // A request too many would get a 500 and fail the test.
        var answers = new ConcurrentQueue<(int, string)>([
            (200, "<!DOCTYPE html>\n<html><body>Sign in</body></html>"), (404, "Not found"), (200, "name\nsolo\nduet"),
        ]);
        using var server = new LoopbackServer(_ => answers.TryDequeue(out var answer) ? answer : (500, ""));
        using var game = OpenWorkshop(name => name == "OMBRASEL_SHEET_URL" ? server.Address : null);
        // Read before the next run, which overwrites the card.
        var page = (Status("Sheet importer"), Lamp("Sheet importer"));
        Assert.Equal(
            [$"Cannot read the sheet {server.Address}: the address gave a web page, not CSV."], game.TakeErrors());

        game.Tap("Run Sheet importer");
        game.AwaitTools();
        var missing = (Status("Sheet importer"), Lamp("Sheet importer"));
        game.Tap("Run Sheet importer");
        game.AwaitTools();

        Assert.Equal(("a web page, not CSV", Palette.Red), page);
        Assert.Equal(("HTTP 404", Palette.Red), missing);
        // A good import must clear the red lamp and the reason for the last refusal.
        Assert.Equal(("2 rows in Sheet.json", Palette.Green), (Status("Sheet importer"), Lamp("Sheet importer")));
    }

    [Fact]
    public void A_picture_over_the_bound_is_refused_on_its_card_and_a_damaged_map_is_named()
    {
        using var game = OpenWorkshop(name => name == "OMBRASEL_LAYOUT_PICTURE" ? "huge.png" : null, options =>
        {
            // The braceless using closes the file before the game starts and tries to read it.
            using (var file = File.Create(Path.Combine(options.WorkingDirectory, "huge.png")))
                new ImageWriter().WritePng(new byte[4096 * 4096], 4096, 4096, ColorComponents.Grey, file);
            var map = Path.Combine(options.ApplicationDirectory, "Resources", "Authoring", "map.tga");
            // Ten bytes short, the file still has its header but not all the pixels it promises.
            File.WriteAllBytes(map, File.ReadAllBytes(map)[..^10]);
        });

        Assert.Equal("4096 x 4096 is over 512 x 512", Status("Image importer"));
        // The placer finds nothing new because the picture was never imported.
        Assert.Equal("No new records", Status("Record placer"));
        Assert.StartsWith("Failed", Status("TGA reader"));
        Assert.Equal(
            [$"Cannot read {Path.Combine(Folders.ReadOnly, "Authoring", "map.tga")}: TGA texture is truncated.",
                $"Cannot import {Path.Combine(game.Folder, "huge.png")}: it is 4096 x 4096 pixels, "
                + "and the importer takes at most 512 x 512."],
            game.TakeErrors());
    }

    /// <summary>
    /// Opening a named pipe for reading waits for a writer, and these devices never come to an end,
    /// so a tool that simply read its source would hang. Each source is tried as a sheet and as a
    /// picture.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero", "pipe")]
    [InlineData("pipe", "/dev/zero")]
    [InlineData("pipe", "/dev/urandom")]
    public void A_sheet_or_a_picture_that_is_no_plain_file_fails_on_its_card_and_the_workshop_plays_on(
        string sheet, string picture)
    {
        using var pipe = new NamedPipe();
        // Attributes take constants only, so the word "pipe" stands for a path that is not known
        // until the pipe has been made.
        string Source(string path) => path == "pipe" ? pipe.Path : path;
        using var game = OpenWorkshop(name => name switch
        {
            "OMBRASEL_SHEET_URL" => Source(sheet),
            "OMBRASEL_LAYOUT_PICTURE" => Source(picture),
            _ => null,
        });
        string Kind(string path) => path == pipe.Path ? "a named pipe" : "a device";
        string Told(string path) => $"GET {path} failed: {path} is {Kind(path)}, not a plain file.";

        // Both are started before the wait, so two failing tools are also tried side by side.
        game.Tap("Run Sheet importer");
        game.Tap("Run Image importer");
        game.AwaitTools();

        Assert.Equal($"{Path.GetFileName(Source(sheet))} is {Kind(Source(sheet))}, not a plain file",
            Status("Sheet importer"));
        Assert.Equal($"Cannot fetch {Path.GetFileName(Source(picture))}", Status("Image importer"));
        Assert.Equal("No new records", Status("Record placer"));
        Assert.Equal("5 pink areas found", Status("Colour areas"));
        // Two of each: one from opening the scene and one from the tap. The picture's failure is
        // logged as an error, while the sheet's appears in the log as information.
        Assert.Equal([Told(Source(picture)), Told(Source(picture))], game.TakeErrors());
        Assert.Equal(2, game.Lines.Count(line => line == Told(Source(sheet))));
        Assert.Contains("[info] " + Told(Source(sheet)),
            File.ReadAllLines(Path.Combine(Folders.Persistent, "game.log")));
        Assert.False(File.Exists(Path.Combine(Folders.Persistent, "Sheet.json")));

        // The walker still starts, so the failures have not held up the rest of the workshop.
        game.Tap("Walk");
        game.Run(1);
        Assert.True(World.Find<PlayerController>()!.SceneObject.IsActive);
    }

    [Theory]
    [InlineData("answers", "Online: 10 table rows")]
    [InlineData("refuses the key", "Shipped copy: HTTP 401")]
    [InlineData("is silent", "Shipped copy: no answer in 0.5 s")]
    [InlineData(nameof(StrictNotionService.HtmlPage), "Shipped copy: unreadable answer")]
    [InlineData(nameof(StrictNotionService.CheckboxOnly), "Shipped copy: no active row")]
    public void Switched_online_the_database_card_shows_as_online_only_the_services_own_rows(
        string service, string told)
    {
        const string Key = "secret_O7mbr4selWorkshopKey";
        // A service named after a static field of StrictNotionService replies with that field's
        // value. The other names match no field and leave this null, so the service answers in its
        // usual way.
        var answer = typeof(StrictNotionService).GetField(service)?.GetValue(null);
        // To be refused, the game sends the same key as in the other cases while the service
        // expects another.
        using var notion = new StrictNotionService(service == "refuses the key" ? "secret_TheRightOne" : Key, new()
        {
            ["level-table"] = (StrictNotionService.Answer("table-database.json"),
                StrictNotionService.Answer("table-every-kind.json")),
        })
        {
            Silent = service == "is silent",
            Instead = answer is null ? null : _ => ((int, string))answer,
        };
        using var game = OpenWorkshop(name => name switch
        {
            "OMBRASEL_NOTION_URL" => notion.Address,
            "OMBRASEL_NOTION_KEY" => Key,
            WebRequest.TimeoutSetting => "0.5",
            _ => null,
        });
        // Opening the scene reads the local copy. The first tap switches online and the second
        // switches back, so each card is read between the taps.
        Assert.Equal("Local copy: 10 table rows", Status("Local or online"));

        game.Tap("Run Local or online");
        game.AwaitTools();
        var (online, lamp) = (Status("Local or online"), Lamp("Local or online"));
        var errors = game.TakeErrors();
        game.Tap("Run Local or online");
        game.AwaitTools();

        Assert.Equal((told, service == "answers" ? Palette.Green : Palette.Red), (online, lamp));
        // Only the online answer passes without an error; each fallback to the shipped copy has to
        // be logged.
        Assert.Equal(service != "answers", errors.Count > 0);
        Assert.Equal("Local copy: 10 table rows", Status("Local or online"));
        // The key may show up neither in the log nor in a label, even when the service has refused
        // it.
        Assert.All(game.Lines.Concat(World.FindAll<Label>().Select(label => label.Text)),
            text => Assert.DoesNotContain(Key, text));
    }

    /// <summary>
    /// The save and whatever prepare adds are written before the boot, so the game finds them when
    /// it starts. The caller disposes of the game.
    /// </summary>
    private static Playthrough OpenWorkshop(Func<string, string?> setting, Action<RuntimeOptions>? prepare = null)
    {
        var game = Playthrough.Boot(options =>
        {
            File.WriteAllText(Path.Combine(options.DataDirectory, "preferences.json"), Save);
            prepare?.Invoke(options);
            return options with { Setting = setting };
        });
        try
        {
            game.Open(SceneNames.Authoring);
            game.AwaitTools();
        }
        catch
        {
            // Else a tool that hangs would leave the engine running, and fail every test after this one.
            game.Runtime.Dispose();
            throw;
        }
        return game;
    }

    /// <summary>
    /// The card must be on screen: a tool that is not shown gives null here, and the test fails
    /// with an exception.
    /// </summary>
    private static string Status(string tool) =>
        Canvas.FindShown(tool)!.Transform.FindChild("Status")!.SceneObject.Get<Label>().Text;

    private static Color Lamp(string tool) =>
        Canvas.FindShown(tool)!.Transform.FindChild("Lamp")!.SceneObject.Get<RoundedImage>().Color;
}
