/*
 * Checks the authoring importers: a CSV sheet becomes a JSON file, a picture becomes a file of
 * object records, and the records become objects in the scene. Tests serve a sheet from a loopback
 * server or a file address, wait in real time for the importer's callback, and then compare its
 * Failure, the logged errors and the written file. Many put the word "earlier" in the output file
 * first, to prove that a refused import leaves it untouched. The large sheets come from
 * WriteLargeSheet, each built to cross or just meet one bound.
 */
using System.Text;
using System.Text.Json.Nodes;
using StbImageWriteSharp;

namespace Ombrasel.Tests;

public sealed class ImporterTests : Sandbox
{
    private static string SheetFile => Path.Combine(Folders.Persistent, "sheet.json");
    private static string RecordFile => Path.Combine(Folders.Persistent, "Objects.json");

    /// <summary>
    /// The first row names the keys. A short row is filled with empty text, cells beyond the header
    /// are dropped, and blank lines make no row, though a lone comma does. A quote counts as
    /// quoting only at the start of a cell, so 12" keeps its mark. Headers that merely resemble
    /// HTML must still pass as a sheet.
    /// </summary>
    [Theory]
    [InlineData("name,count\nrock,3\n\ntree", """[{"name":"rock","count":"3"},{"name":"tree","count":""}]""")]
    [InlineData("b,a\r\n1,2,3\r\n\r\n,\r\n", """[{"b":"1","a":"2"},{"b":"","a":""}]""")]
    [InlineData("\"a,b\",c\n\"1,\"\"2\"\"\",\"3\n4\"", """[{"a,b":"1,\"2\"","c":"3\n4"}]""")]
    [InlineData("a;b\n1;2", """[{"a;b":"1;2"}]""")]
    [InlineData("name,note\nAmp,12\" speaker\nCone,3\"\n\"x\"\"\",\"\"",
        """[{"name":"Amp","note":"12\" speaker"},{"name":"Cone","note":"3\""},{"name":"x\"","note":""}]""")]
    [InlineData("<html-id>,<body\n<html>,2", """[{"<html-id>":"<html>","<body":"2"}]""")]
    [InlineData("<!-- kept -->,count\n1,2", """[{"<!-- kept -->":"1","count":"2"}]""")]
    [InlineData("", "[]")]
    public void A_downloaded_sheet_becomes_one_object_for_each_row(string sheet, string rows)
    {
        Assert.True(ImportSheet(200, sheet));
        // Parsing and writing again removes the file's layout, so only the content is compared.
        Assert.Equal(rows, Json.Write(JsonNode.Parse(File.ReadAllText(SheetFile))));
    }

    [Fact]
    public void A_failed_download_or_a_doubled_column_leaves_the_earlier_file()
    {
        File.WriteAllText(SheetFile, "earlier");

        Assert.Equal("HTTP 404", ImportSheetFrom(404, "a\n1").Failure);
        // Checked before the second import, while the download's message is still the only line.
        Assert.Contains("404", Assert.Single(Lines));
        Assert.Equal("column \"a\" twice", ImportSheetFrom(200, "a,b,a\n1,2,3").Failure);
        Assert.Contains("\"a\"", Assert.Single(TakeErrors()));
        Assert.Equal("earlier", File.ReadAllText(SheetFile));
    }

    [Theory]
    [InlineData("name,note\nAmp,\"12 speaker\nCone,3\n", "line 2 opens a quoted cell that is never closed",
        "line 2: quote left open")]
    [InlineData("name,note\n\"Big\nAmp\",2\nCone,\"3\n", "line 4 opens a quoted cell that is never closed",
        "line 4: quote left open")]
    [InlineData("name,note\r\nCone,3\r\n\"Big\" amp,2\r\n", "line 3 goes on after the closing quote of a quoted cell",
        "line 3: text after a quote")]
    public void A_quote_left_open_or_closed_inside_a_cell_is_reported_with_its_line(
        string sheet, string reason, string failure)
    {
        File.WriteAllText(SheetFile, "earlier");

        Assert.Equal(failure, ImportSheetFrom(200, sheet).Failure);
        Assert.EndsWith($": {reason}.", Assert.Single(TakeErrors()));
        Assert.Equal("earlier", File.ReadAllText(SheetFile));
    }

    [Theory]
    [InlineData("sheet-utf8.csv")]
    [InlineData("sheet-utf8-bom.csv")]
    [InlineData("sheet-utf16.csv")]
    [InlineData("sheet-utf16be.csv")]
    public void A_sheet_in_UTF_8_with_or_without_its_mark_or_in_marked_UTF_16_gives_the_same_rows(string sheet)
    {
        Assert.True(ImportSheet(AuthoringFixtures.AddressOf(sheet)));
        Assert.Equal(
            """[{"name":"Café","count":"12","note":"gold, spinning"},"""
            + """{"name":"Amp","count":"2","note":"12\" speaker"},"""
            + """{"name":"Mine","count":"6","note":"\"keep off\""},{"name":"Crème brûlée","count":"1","note":""}]""",
            Json.Write(JsonNode.Parse(File.ReadAllText(SheetFile))));
    }

    /// <summary>
    /// An accented letter in Latin-1 is a lone high byte, which is not valid UTF-8. Plain letters
    /// in UTF-16 carry a zero byte each, which shows as NUL when no mark announces the encoding.
    /// </summary>
    [Theory]
    [InlineData("sheet-latin1.csv", "line 2 is not UTF-8 text", "line 2: not UTF-8")]
    [InlineData("sheet-utf16-no-mark.csv", "line 1 holds a NUL character", "line 1: a NUL character")]
    public void A_sheet_in_another_encoding_is_reported_with_its_line_and_leaves_the_earlier_file(
        string sheet, string reason, string failure)
    {
        File.WriteAllText(SheetFile, "earlier");

        Assert.Equal(failure, ImportSheetFrom(AuthoringFixtures.AddressOf(sheet)).Failure);
        Assert.EndsWith($"{sheet}: {reason}.", Assert.Single(TakeErrors()));
        Assert.Equal("earlier", File.ReadAllText(SheetFile));
    }

    [Fact]
    public void A_sheet_of_props_as_large_as_real_ones_is_imported_whole()
    {
        Assert.True(ImportSheet(AuthoringFixtures.AddressOf("props.csv")));
        var rows = JsonNode.Parse(File.ReadAllText(SheetFile))!.AsArray();
        Assert.Equal(2000, rows.Count);
        Assert.All(rows, row => Assert.Equal(20, row!.AsObject().Count));
        // The note holds quotes, a comma and a line break, so a reader that split on any of them
        // would shift this row and those after it.
        Assert.Equal(("Prop 1500", "Coin", "says \"keep off\",\ntwice"),
            ((string?)rows[1500]!["name"], (string?)rows[1500]!["model"], (string?)rows[1500]!["note"]));
        Assert.Equal(("Prop 1999", "Yes", ""),
            ((string?)rows[1999]!["name"], (string?)rows[1999]!["active"], (string?)rows[1999]!["note"]));
    }

    /// <summary>
    /// A page is known by its content type or, where that is absent or says otherwise, by how the
    /// text begins once a byte order mark, white space and comments are passed over. Letter case
    /// does not matter.
    /// </summary>
    [Theory]
    [InlineData("text/html; charset=utf-8", "<p>Sign in to see this sheet</p>")]
    [InlineData("application/xhtml+xml", "<?xml version=\"1.0\"?><html xmlns=\"http://www.w3.org/1999/xhtml\"/>")]
    [InlineData(null, "\uFEFF\r\n  <!DOCTYPE html>\n<html lang=\"en\"><head><title>Props</title></head></html>")]
    [InlineData("text/csv", "<!-- served by the proxy -->\n<!---->\n<HTML><BODY>Not found</BODY></HTML>")]
    [InlineData("text/plain", "<head>\n<title>Sign in</title>")]
    [InlineData("text/csv", "\t<body>")]
    public void A_web_page_in_place_of_the_sheet_is_refused_and_leaves_the_earlier_file(string? type, string page)
    {
        File.WriteAllText(SheetFile, "earlier");

        Assert.Equal("a web page, not CSV", ImportSheetFrom(200, page, type).Failure);
        var told = Assert.Single(TakeErrors());
        // The server's port differs from run to run, so only the two ends of the message are
        // compared.
        Assert.StartsWith("Cannot read the sheet http://127.0.0.1:", told);
        Assert.EndsWith(": the address gave a web page, not CSV.", told);
        Assert.Equal("earlier", File.ReadAllText(SheetFile));
    }

    [Theory]
    [InlineData("wide", "line 1 has more than 1000 columns; the importer takes at most 1000",
        "line 1: over 1000 columns")]
    [InlineData("long", "it has more than 100000 rows; the importer takes at most 100000", "over 100000 rows")]
    [InlineData("long, at the byte bound", "it has more than 100000 rows; the importer takes at most 100000",
        "over 100000 rows")]
    [InlineData("square", "its rows, each filled out to its 1000 columns, make more than 1000000 cells; the importer "
        + "takes at most 1000000", "over 1000000 cells")]
    [InlineData("long names", "its rows would take more than 64 MB as JSON, where each row names every column; the "
        + "importer writes at most 64 MB", "JSON over 64 MB")]
    [InlineData("escapes", "its rows would take more than 64 MB as JSON, where each row names every column; the "
        + "importer writes at most 64 MB", "JSON over 64 MB")]
    [InlineData("long cell", "line 3 has a cell of more than 100000 characters; the importer takes at most 100000",
        "line 3: over 100000 characters")]
    [InlineData("long quoted cell", "line 2 has a cell of more than 100000 characters; the importer takes at most "
        + "100000", "line 2: over 100000 characters")]
    public void A_sheet_past_the_bounds_is_refused_as_it_is_read_and_leaves_the_earlier_file(
        string shape, string told, string failure)
    {
        var address = WriteLargeSheet(shape);
        File.WriteAllText(SheetFile, "earlier");

        // What the import makes, on the thread that runs it: tests alongside allocate on threads of their own.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // The import runs on this thread, inside the stepping that waits for it, so the counter
        // sees what it allocates.
        Assert.Equal(failure, ImportSheetFrom(address).Failure);
        // Rows made before the bounds were checked took gigabytes here.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 400 << 20);
        Assert.Equal($"Cannot read the sheet {address}: {told}.", Assert.Single(TakeErrors()));
        Assert.Equal("earlier", File.ReadAllText(SheetFile));
    }

    /// <summary>
    /// The first shape meets three bounds at once: 100,000 rows, 10 * 100,000 = 1,000,000 cells and
    /// 32 MB. The second has 1000 rows of 1000 columns with only the first cell filled, so its last
    /// cell is empty.
    /// </summary>
    [Theory]
    [InlineData("full, at the byte bound", 100_000, "r99999c9")]
    [InlineData("square, at the cell bound", 1000, "")]
    public void A_sheet_at_the_bounds_is_imported_whole(string shape, int rows, string lastCell)
    {
        var address = WriteLargeSheet(shape);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.True(ImportSheet(address));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 600 << 20);
        var lines = File.ReadLines(SheetFile).ToList();
        // The file is indented, so each row opens on a line of its own. The last three lines are
        // the final cell, the row's end and the array's end.
        Assert.Equal(rows, lines.Count(line => line == "  {"));
        Assert.EndsWith($"\": \"{lastCell}\"", lines[^3]);
    }

    [Fact]
    public void Worksheets_are_found_by_their_plain_names()
    {
        // Read as regular expressions, "a+b" would match "aab" and "Props.*" would match the other
        // names. The first link has the wrong id and the second the wrong name, so only sheet 3
        // may be found.
        using var server = new LoopbackServer(request => (request.Path == "/spreadsheets/d/a+b" ? 200 : 404, """
            <a href="/spreadsheets/d/aab/edit?sheet=1">Props (new)</a>
            <a href="/spreadsheets/d/a+b/edit?sheet=2">Props new</a>
            <a href="/spreadsheets/d/a+b/edit?sheet=3">Props (new)</a>
            """));
        var importer = new CSVToJson { spreadsheetLink = server.Address + "/spreadsheets/d/a+b/edit" };

        Assert.Equal("a+b", CSVToJson.GetSpreadsheetID(importer.spreadsheetLink));
        Assert.Null(CSVToJson.GetSpreadsheetID(server.Address));
        Assert.Equal("3", importer.GetWorksheetID("Props (new)", "a+b"));
        Assert.Null(importer.GetWorksheetID("Props.*", "a+b"));
        Assert.Null(importer.GetWorksheetID("Props (new)", "aab"));
    }

    [Fact]
    public void A_picture_becomes_records_and_the_records_become_objects()
    {
        // Four RGBA pixels, top row first: red, blue 9, black, and blue 3 with no opacity. The
        // blue value picks the prefab, black makes no record, and alpha is ignored.
        byte[] topDown = [255, 0, 0, 255, 0, 0, 9, 255, 0, 0, 0, 255, 0, 0, 3, 0];
        using (var file = File.Create(Path.Combine(Folder, "layout.png")))
            new ImageWriter().WritePng(topDown, 2, 2, ColorComponents.RedGreenBlueAlpha, file);

        Assert.Null(ImportPicture("layout.png").Failure);
        Assert.False(File.Exists(Path.Combine(Folder, "Objects.json")));
        var records = JsonNode.Parse(File.ReadAllText(RecordFile))!.AsArray();
        // Records start from the bottom row, so the lower right pixel comes first, at column 1 *
        // scale 2 = 2. The red pixel has blue 0 and so gives Prefab0.
        Assert.Equal(["Prefab3", "Prefab0", "Prefab9"], records.Select(record => (string?)record!["name"]));
        Assert.Equal(
            """{"name":"Prefab3","position":{"x":2,"y":0,"z":0},"rotation":{"x":0,"y":0,"z":0,"w":1},"scale":{"x":1,"y":1,"z":1}}""",
            records[0]!.ToJsonString());

        // Two objects for three records, since the dictionary in Place has no entry for Prefab9.
        Assert.Equal([new(2, 0, 0), new(0, 0, 2)], Place("Objects.json").Select(placed => placed.Transform.Position));
    }

    /// <summary>
    /// A file that does not exist fails at the fetch; one that exists but holds no picture fails
    /// later, when it is decoded.
    /// </summary>
    [Theory]
    [InlineData(null, "Cannot fetch layout.png")]
    [InlineData("no picture", "Cannot read layout.png")]
    public void A_picture_that_cannot_be_had_writes_no_records(string? content, string failure)
    {
        if (content is not null)
            File.WriteAllText(Path.Combine(Folder, "layout.png"), content);

        Assert.Equal(failure, ImportPicture("layout.png").Failure);
        Assert.Contains("layout.png", Assert.Single(TakeErrors()));
        Assert.False(File.Exists(RecordFile));
    }

    [Fact]
    public void A_picture_file_too_large_to_hold_is_refused_unread()
    {
        using (var file = File.Create(Path.Combine(Folder, "layout.png")))
            file.SetLength(33 << 20);

        Assert.Equal("Cannot fetch layout.png", ImportPicture("layout.png").Failure);
        Assert.EndsWith("The file holds more than 32 MB.", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// Reading either device would never reach an end, and opening a pipe that has no writer would
    /// block, so the kind has to be found out before the file is opened.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero", "a device")]
    [InlineData("/dev/urandom", "a device")]
    [InlineData("pipe", "a named pipe")]
    [InlineData("link to /dev/zero", "a device")]
    [InlineData("folder", "a folder")]
    public void A_sheet_or_a_picture_that_is_no_plain_file_is_refused_unopened_and_plain_ones_still_load(
        string source, string kind)
    {
        using var pipe = new NamedPipe();
        var path = source switch
        {
            "pipe" => pipe.Path,
            "link to /dev/zero" => File.CreateSymbolicLink(Path.Combine(Folder, "zero.csv"), "/dev/zero").FullName,
            "folder" => Directory.CreateDirectory(Path.Combine(Folder, "sheets")).FullName,
            _ => source,
        };
        var address = new Uri(path).AbsoluteUri;
        // For a link the message names the link itself but the kind of its target.
        var told = $"GET {address} failed: {path} is {kind}, not a plain file.";
        File.WriteAllText(SheetFile, "earlier");

        Assert.Equal($"{Path.GetFileName(path)} is {kind}, not a plain file", ImportSheetFrom(address).Failure);
        Assert.Equal(told, Assert.Single(Lines));
        // The path is absolute, and Path.Combine in ImportPicture then drops the folder and keeps
        // the path as it is.
        Assert.Equal($"Cannot fetch {Path.GetFileName(path)}", ImportPicture(path).Failure);
        Assert.Equal([told], TakeErrors());
        Assert.Equal("earlier", File.ReadAllText(SheetFile));
        Assert.False(File.Exists(RecordFile));

        // Files that the author's programs wrote, also through links.
        var sheet = Path.Combine(Folder, "sheet.csv");
        // The refusal concerns what a link leads to and not links as such: these lead to plain
        // files and load.
        File.CreateSymbolicLink(sheet, AuthoringFixtures.PathOf("sheet-utf8.csv"));
        File.CreateSymbolicLink(Path.Combine(Folder, "picture.png"), AuthoringFixtures.PathOf("picture.png"));
        Assert.True(ImportSheet(new Uri(sheet).AbsoluteUri));
        Assert.Equal(4, JsonNode.Parse(File.ReadAllText(SheetFile))!.AsArray().Count);
        Assert.Null(ImportPicture("picture.png").Failure);
        Assert.Equal(35, JsonNode.Parse(File.ReadAllText(RecordFile))!.AsArray().Count);
    }

    /// <summary>
    /// The two narrow pictures hold only 1026 pixels each, so they show that each side is held to
    /// 512, not the area.
    /// </summary>
    [Theory]
    [InlineData(4096, 4096)]
    [InlineData(1024, 1024)]
    [InlineData(513, 2)]
    [InlineData(2, 513)]
    public void A_picture_over_the_bound_is_refused_with_its_size_before_it_is_unpacked(int width, int height)
    {
        // A photograph, in which no pixel is black.
        var pixels = new byte[width * height * 3];
        // The brightness rises from left to right from 40 to at most 239, which fits a byte.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = (byte)(40 + i / 3 % width * 200 / width);
        using (var file = File.Create(Path.Combine(Folder, "photo.jpg")))
            new ImageWriter().WriteJpg(pixels, width, height, ColorComponents.RedGreenBlue, file, 90);

        Assert.Equal($"{width} x {height} is over 512 x 512", ImportPicture("photo.jpg").Failure);
        Assert.EndsWith(
            $"photo.jpg: it is {width} x {height} pixels, and the importer takes at most 512 x 512.",
            Assert.Single(TakeErrors()));
        Assert.False(File.Exists(RecordFile));
    }

    [Fact]
    public void The_records_are_bounded_so_that_the_largest_file_allowed_stays_small()
    {
        const int Largest = 10_000;
        // The refused size goes first and the allowed one second, so the file checked below is
        // from the second import, and the single error can only be from the first.
        foreach (var coloured in new[] { Largest + 1, Largest })
        {
            // The far rows, for the longest numbers.
            var pixels = new byte[512 * 512 * 3];
            // Colours the first pixels of the file, its top rows. Rows are counted from the
            // bottom, so these get the largest positions, and the scale of 0.3 adds decimals.
            Array.Fill(pixels, (byte)255, 0, coloured * 3);
            using (var file = File.Create(Path.Combine(Folder, "full.png")))
                new ImageWriter().WritePng(pixels, 512, 512, ColorComponents.RedGreenBlue, file);
            ImportPicture("full.png", scale: 0.3f);
        }

        Assert.EndsWith($"its {Largest + 1} coloured pixels would make more than {Largest} records.",
            Assert.Single(TakeErrors()));
        Assert.InRange(new FileInfo(RecordFile).Length, 1, 50 << 20);
        Assert.Equal(Largest, JsonNode.Parse(File.ReadAllText(RecordFile))!.AsArray().Count);
    }

    [Fact]
    public void The_records_go_where_the_author_points_them()
    {
        byte[] pixel = [0, 0, 7];
        using (var file = File.Create(Path.Combine(Folder, "dot.png")))
            new ImageWriter().WritePng(pixel, 1, 1, ColorComponents.RedGreenBlue, file);
        // The test does not create the folder "maps", so the importer has to.
        var chosen = Path.Combine(Folder, "maps", "dot.json");

        Assert.Null(ImportPicture("dot.png", outputPath: chosen).Failure);
        Assert.Equal("Prefab7", (string?)JsonNode.Parse(File.ReadAllText(chosen))![0]!["name"]);
        Assert.False(File.Exists(RecordFile));
    }

    /// <summary>
    /// Nothing is placed even where the first record is sound: the file may be absent, cut short,
    /// or hold a null in place of a record or a position, and one bad entry rejects the whole.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""[{"name":"Prefab0"},""")]
    [InlineData("""[{"name":"Prefab0"},null]""")]
    [InlineData("""[{"name":"Prefab0"},{"name":"Prefab0","position":null}]""")]
    public void A_missing_or_damaged_record_file_places_nothing(string? content)
    {
        if (content is not null)
            File.WriteAllText(Path.Combine(Folders.Persistent, "records.json"), content);

        Assert.Empty(Place("records.json"));
        Assert.Contains("records.json", Assert.Single(TakeErrors()));
    }

    /// <summary>Sheets at the bounds and past them, made here as they are too large to keep.</summary>
    private string WriteLargeSheet(string shape)
    {
        // 32 MB, or 33,554,432 bytes, the most the importer fetches. The shapes use ASCII only, so
        // characters and bytes are the same count.
        const int Bytes = 32 << 20;
        var sheet = new StringBuilder();
        // Writes the header and then the same line count times, each ended by a line feed.
        void Lines(string head, string line, int count)
        {
            sheet.Append(head).Append('\n');
            for (var i = 0; i < count; i++)
                sheet.Append(line).Append('\n');
        }
        var columns = string.Join(',', Enumerable.Range(0, 1000).Select(i => $"c{i}"));
        switch (shape)
        {
            case "wide":
                // Filled out to every column, these short rows would make 20,000 * 20,000 = 400
                // million cells.
                Lines(string.Join(',', Enumerable.Range(0, 20_000).Select(i => $"column{i}")), "x", 20_000);
                break;
            case "long":
                // Four bytes a line make 30,000,000 bytes, under the byte bound, so the row bound
                // has to stop it.
                Lines("a,b", "1,2", 7_499_999);
                break;
            case "long, at the byte bound":
                // The header also takes 4 bytes, so the total is exactly 32 MB.
                Lines("a,b", "1,2", Bytes / 4 - 1);
                break;
            case "square":
                // Each row fills one cell but counts as 1000, so 1001 rows make 1,001,000 cells.
                Lines(columns, "x", 1001);
                break;
            case "square, at the cell bound":
                Lines(columns, "x", 1000);
                break;
            case "long names":
                // Each name is one character short of the cell bound. A row repeats all ten, about
                // 1 MB, so 100 rows pass 64 MB of JSON although the sheet itself is only about 1
                // MB.
                var names = Enumerable.Range(0, 10).Select(i => $"name{i}".PadRight(99_999, 'n'));
                Lines(string.Join(',', names), "x", 100);
                break;
            case "escapes":
                // The control character takes one byte in the sheet and six as a JSON escape, so
                // 120 * 99,999 * 6 gives about 72 million bytes, over the 67,108,864 allowed.
                Lines("a", $"\"{new string('\u0001', 99_999)}\"", 120);
                break;
            case "long cell":
                Lines("a", "short", 1);
                // The last line has no line feed, so the bound has to hold at the end of the file
                // too.
                sheet.Append('y', 100_001);
                break;
            case "long quoted cell":
                Lines("a", $"\"{new string('y', 50_000)}\n{new string('y', 50_000)}\"", 1);
                break;
            case "full, at the byte bound":
                Lines(string.Join(',', Enumerable.Range(0, 10).Select(i => $"c{i}")), "", 0);
                for (var row = 0; row < 100_000; row++)
                {
                    var line = string.Join(',', Enumerable.Range(0, 10).Select(column => $"r{row}c{column}"));
                    // The last row's padding brings the sheet to the byte bound.
                    var padding = row < 99_999 ? 334 - line.Length : Bytes - sheet.Length - line.Length - 1;
                    sheet.Append('z', padding).Append(line).Append('\n');
                }
                Assert.Equal(Bytes, sheet.Length);
                break;
        }
        var path = Path.Combine(Folder, "large.csv");
        // WriteAllText writes UTF-8 without a byte order mark, so the file is no longer than the
        // text.
        File.WriteAllText(path, sheet.ToString());
        return new Uri(path).AbsoluteUri;
    }

    private bool ImportSheet(int status, string sheet) => ImportSheetFrom(status, sheet).Failure is null;

    private bool ImportSheet(string link) => ImportSheetFrom(link).Failure is null;

    private CSVToJson ImportSheetFrom(int status, string sheet, string? contentType = null)
    {
        // The server lives until the inner call returns, and that is only after the import has
        // ended.
        using var server = new LoopbackServer(_ => (status, sheet), contentType);
        return ImportSheetFrom(server.Address);
    }

    /// <summary>Waits for the import's end, at which the rows come exactly when the import succeeds.</summary>
    private CSVToJson ImportSheetFrom(string link)
    {
        // Stays null until the callback comes, so an import that is still running is told apart
        // from one that failed.
        bool? written = null;
        var importer = Add(new CSVToJson
        {
            spreadsheetLink = link,
            fileName = "sheet",
            onFinished = rows => written = rows is not null,
        });
        RunInRealTimeUntil(() => written is not null);
        Assert.Equal(written, importer.Failure is null);
        return importer;
    }

    /// <summary>Waits for the import's end, at which the picture comes exactly when the import succeeds.</summary>
    private ImageProcessor ImportPicture(string name, float scale = 2, string outputPath = ImageProcessor.OutputFile)
    {
        // Null until the callback, then whether a picture came.
        bool? imported = null;
        var importer = Add(new ImageProcessor
        {
            imagePath = new Uri(Path.Combine(Folder, name)).AbsoluteUri,
            scale = scale,
            outputPath = outputPath,
            onFinished = (picture, _) => imported = picture is not null,
        });
        RunInRealTimeUntil(() => imported is not null);
        Assert.Equal(imported, importer.Failure is null);
        return importer;
    }

    private List<SceneObject> Place(string path)
    {
        var rock = new Template("Rock", _ => { });
        // Both keys lead to the same template, so placed objects are found by its name among the
        // scene's roots.
        Add(new PrefabDictionary
        {
            prefabs = { entries = [new() { key = "Prefab0", value = rock }, new() { key = "Prefab3", value = rock }] },
            pathFile = path,
            Load = true,
        });
        Step(3);
        return [.. World.Roots.Where(root => root.Name == "Rock")];
    }
}
