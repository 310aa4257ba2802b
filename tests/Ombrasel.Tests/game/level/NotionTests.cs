/*
 * Drives NotionDatabase through whole loads against test servers, and checks the records it hands
 * back, the copies it keeps in Folders.ReadOnly and the lines it logs. LoopbackServer answers with
 * what a test's function returns, while StrictNotionService takes a key and, for each database id,
 * one text for the GET and one for the POST to the query path. Row and Rows build the POST text,
 * Client sets up the loader, and Load turns its callback into a return value. Shipped copies must
 * be written with WriteResource before the load that is to read them.
 */
namespace Ombrasel.Tests;

public sealed class NotionTests() : Sandbox(options => options with { Setting = ShortTimeout })
{
    private const string Key = "secret-key-123";
    private const string Database = """{"object":"database","title":[{"plain_text":"Downtown"}]}""";
    private static readonly string ShippedRows = Rows(Row("Shipped-1"));

    [Fact]
    public void A_load_makes_both_requests_keeps_their_copies_and_replays_them_offline()
    {
        // GET asks for the database's title and POST for its rows, so the method alone decides
        // which text goes back.
        using var server =
            new LoopbackServer(request => (200, request.Method == "GET" ? Database : Rows(Row("Coin-1"))));
        var client = Client(server.Address);

        var online = Load(client, "abc");
        // From here the client reads the copies that the first load kept, so this switch must come
        // after that load.
        client.ToggleUseLocalData();
        var offline = Load(client, "abc");

        // Two loads ran but only one GET and one POST arrived, which is what shows that the second
        // load stayed offline.
        Assert.Equal([("GET", "/v1/databases/abc", ""), ("POST", "/v1/databases/abc/query", "{}")],
            server.Requests.Select(request => (request.Method, request.Path, request.Body)));
        Assert.All(server.Requests, request => Assert.Equal(("application/json", "2021-05-13", "Bearer " + Key),
            (request.Headers["Content-Type"], request.Headers["Notion-Version"], request.Headers["Authorization"])));
        Assert.All([online, offline],
            load => Assert.Equal(("Downtown", "Coin-1"), (load.Name, load.Levels!.levels[0].level_1[0].name)));

        // Directory.GetFiles promises no order, so the paths are sorted before they are compared
        // with the names, which are built as id, method and a fixed ending.
        var copies = Directory.GetFiles(Folders.ReadOnly).Order().ToList();
        Assert.Equal(["abc_GET_level.json", "abc_POST_level.json"], copies.Select(Path.GetFileName));
        Assert.DoesNotContain(copies.Select(File.ReadAllText).Concat(Lines), text => text.Contains(Key));
    }

    // A positive status is sent as it is. Zero points the client at an address where nothing
    // listens, and -1 holds back the answer to the POST until the client has given up.
    [Theory]
    [InlineData(500, "{}")]
    [InlineData(200, "<html>")]
    [InlineData(200, """{"results":[{"properties":{"position-x":{"number":2.9}}}]}""")]
    [InlineData(0, "nothing listens")]
    [InlineData(-1, "never answers")]
    public void A_bad_server_is_logged_and_the_load_ends_without_records(int status, string text)
    {
        // Starts open unless the status is -1, so only that case blocks in the handler. It is
        // declared before the server and so disposed after it, which keeps it usable while a
        // handler may still wait on it.
        using var release = new ManualResetEventSlim(status >= 0);
        using var server = new LoopbackServer(request =>
        {
            if (request.Method == "POST")
                release.Wait();
            // HTTP has no status 0 or -1, so those two cases are lifted to 200 and differ only in
            // how the server is reached or delayed.
            return (Math.Max(status, 200), text);
        });

        var load = Load(Client(status == 0 ? LoopbackServer.UnusedAddress() : server.Address), "abc");
        // Lets a held handler finish before the server is disposed at the end of the method.
        release.Set();

        Assert.Equal(("", null), load);
        Assert.Contains(TakeErrors(), line => line.Contains("/v1/databases/abc/query"));
        Assert.False(Directory.Exists(Folders.ReadOnly));
    }

    [Fact]
    public void An_id_that_could_change_the_path_is_refused()
    {
        // The server would answer 200 to whatever it is asked, so an empty request list shows that
        // the id was turned down before anything was sent. Put into /v1/databases/{id}, this id
        // would resolve to /users.
        using var server = new LoopbackServer(_ => (200, Database));

        Assert.Equal(("", null), Load(Client(server.Address), "../../users"));

        Assert.Empty(server.Requests);
        Assert.Contains("refused", TakeErrors()[0]);
    }

    [Fact]
    public void Active_rows_are_sorted_into_levels_and_impossible_ones_and_further_pages_are_reported()
    {
        // The number after the first dash picks the level, counted from 1: Rock-3 and Tree-3-left
        // share the third list, and Coin-x, which has no number, lands in the first. Off-1 is
        // dropped because its "yes" is not the exact "Yes". 2000000000 fits an int and 99999999999
        // does not, so both kinds of excess are tried.
        string[] rows =
        [
            Row("Rock-3"), Row("Coin-x"), Row("Off-1", "yes"), Row("Tree-3-left"), Row("Zero-0"), Row("Far-2000000000"),
            Row("Farther-99999999999"),
        ];
        // The id passed to Load below is empty, so the file names begin with the underscore.
        WriteResource("_GET_level.json", Database);
        WriteResource("_POST_level.json", Rows(rows).Replace("\"has_more\":false", "\"has_more\":true"));

        var levels = Load(Add(new NotionDatabase { useLocalData = true }), "").Levels!.levels;

        // The second list is there but empty: a level without rows keeps its place, so the index
        // of a list still gives its level.
        Assert.Equal(["Coin-x", "", "Rock-3 Tree-3-left"],
            levels.Select(level => string.Join(' ', level.level_1.Select(info => info.name))));
        Assert.Collection(
            Warnings, line => Assert.Contains("more rows", line), line => Assert.Contains("Zero-0", line));
        Assert.Equal(2, TakeErrors().Count);
    }

    [Fact]
    public void The_level_table_is_in_play_order_and_its_numbers_read_alike_in_every_language()
    {
        // German writes a decimal comma and groups digits with a dot, so a parser that followed
        // the current language would not read "0.5" as a half.
        using var german = new Language("de-DE");
        // The rows come in the order 3, 1 and none. The expected result a, b, c puts the row
        // without a number ahead of the one numbered 1.
        var answer = Json.Parse<NotionResult<Page<LevelProperties>>>(Rows(
            Row("c", more: ""","order":{"number":3}"""), Row("b", more: ""","order":{"number":1}"""), Row("a")));

        var table = NotionToLevelsConverter.ConvertToLevelTable(answer)!;

        Assert.Equal(
            ["a", "b", "c"], Assert.Single(table.levelConfigDatas).levelConfigInfos.Select(level => level.name));
        // The fallback passed in is 0, so a result of 0.5 can only have come from the text.
        Assert.Equal(
            0.5f, NotionUtils.GetValue(new Property { richText = [new() { plainText = "0.5" }] }, "richText", 0f));
    }

    [Fact]
    public void A_page_in_the_real_shape_is_read_whole_and_ignores_the_kinds_the_records_do_not_keep()
    {
        using var service = new StrictNotionService(Key, new()
        {
            ["a8aec43c-6f00-4a6b-9b4b-6e7a4c0e5b21"] = (StrictNotionService.Answer("objects-database.json"),
                StrictNotionService.Answer("objects-every-kind.json")),
        });

        var (name, levels) = Load(Client(service.Address), "a8aec43c-6f00-4a6b-9b4b-6e7a4c0e5b21");

        Assert.Equal("Downtown", name);
        var level = Assert.Single(levels!.levels).level_1;
        Assert.Equal(["Coins-1", "Potions-1"], level.Select(info => info.name));
        // The trailing space in "Gold " belongs to the expected value: text is handed on
        // untrimmed, and fields the page leaves out read as empty strings.
        var coins = level[0];
        Assert.Equal(("game-props-x", "coin", "", "", "vertical", "3, 2", "Gold ", ""),
            (coins.category, coins.model_type, coins.model_style, coins.level_id, coins.action_type, coins.action_arg,
                coins.description, coins.target));
        Assert.Equal((0.5f, 12f, 0f), (coins.position, coins.position_on_path, coins.position_z));
        Assert.Equal(("challenge", "Drink two potions", "potion", 0f),
            (level[1].category, level[1].description, level[1].target, level[1].position));
        Assert.Contains("more rows", Assert.Single(Warnings));
        // One GET and one POST: the further page that the warning speaks of is reported but not
        // fetched.
        Assert.Equal(2, service.Requests.Count);
        Assert.Equal(2, Directory.GetFiles(Folders.ReadOnly).Length);
    }

    // The first row is sound JSON with a fraction where the table's order cannot hold one; the
    // other two have a string where a number or a list belongs, and there the log must give the
    // JSON path of the row.
    [Theory]
    [InlineData("level table", """{"results":[{"properties":{"order":{"number":2.9}}}]}""", "order 2.9")]
    [InlineData("level table", """{"results":[{"properties":{"order":{"number":"2"}}}]}""", "$.results[0]")]
    [InlineData("objects", """{"results":[{"properties":{"Name":{"title":"Coin-1"}}}]}""", "$.results[0]")]
    public void One_value_that_the_records_cannot_keep_spoils_the_whole_answer(
        string database, string rows, string told)
    {
        using var service = new StrictNotionService(Key, new() { ["abc"] = (Database, rows) });
        var client = Client(service.Address);

        // Null is the result expected here, so it cannot also mean that the callback has not run
        // yet. A string marks that state, and the wait ends once it has been replaced.
        object? records = "not told";
        if (database == "level table")
            client.LoadLevelTable("abc", (_, table) => records = table);
        else
            client.LoadDatabase("abc", (_, levels) => records = levels);
        RunInRealTimeUntil(() => records is not "not told");

        Assert.Null(records);
        Assert.Contains(TakeErrors(), line => line.Contains("Cannot read the answer of") && line.Contains(told));
        // The GET was answered with a good database text, yet no copy of it is kept either once
        // the rows prove unreadable.
        Assert.False(Directory.Exists(Folders.ReadOnly));
    }

    // Each entry holds the id to load, the answer's status and text, and a piece of the expected
    // error. Status 0 leaves the service to answer by itself, which gives 404 for an id it was not
    // set up with, and -1 makes it stay silent until the timeout. The message of 5000 letters must
    // come out cut to 300 and three dots.
    public static TheoryData<string, (int, string), string> Refusals => new()
    {
        { "abc", StrictNotionService.Refusal(401, "unauthorized", "API token is invalid."),
            "HTTP 401 (Unauthorized). The service says unauthorized: API token is invalid." },
        { "unknown", (0, ""), "HTTP 404 (NotFound). The service says object_not_found: Could not find database" },
        { "abc", StrictNotionService.RateLimited, "HTTP 429 (TooManyRequests). The service says rate_limited: You" },
        { "abc", StrictNotionService.ServerError, "HTTP 500 (InternalServerError). The service says internal_" },
        { "abc", (502, "<html><body>Bad gateway</body></html>"), "HTTP 502 (BadGateway)." },
        { "abc", (401, $$"""{"object":"error","message":"{{new string('x', 5000)}}"}"""),
            new string('x', 300) + "..." },
        { "abc", StrictNotionService.HtmlPage, "Cannot read the answer of" },
        { "abc", StrictNotionService.Truncated, "Cannot read the answer of" },
        { "abc", StrictNotionService.EmptyObject, "is not used: it holds no active row" },
        { "abc", StrictNotionService.CheckboxOnly, "is not used: it holds no active row" },
        { "abc", (-1, ""), "failed: no answer within 0.5 s." },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_or_unusable_answer_is_told_plainly_and_the_shipped_copy_stands_in_untouched(
        string id, (int Status, string Text) answer, string told)
    {
        WriteResource(id + "_GET_level.json", Database);
        WriteResource(id + "_POST_level.json", ShippedRows);
        // Taken after the shipped files are written and compared again at the end, so a file
        // added, removed or altered by the failed load would show.
        var shipped = Snapshot(Folders.ReadOnly);
        using var service = new StrictNotionService(Key, new() { ["abc"] = (Database, Rows(Row("Coin-1"))) })
        {
            // Null means no replacement, so the service falls back to its own answer for the id.
            Instead = _ => answer.Status > 0 ? answer : null,
            Silent = answer.Status < 0,
        };

        var (name, levels) = Load(Client(service.Address), id);

        // The service holds Coin-1 and the shipped copy Shipped-1, so the name tells which of the
        // two was read.
        Assert.Equal(("Downtown", "Shipped-1"), (name, Assert.Single(levels!.levels[0].level_1).name));
        var errors = TakeErrors();
        Assert.Contains(errors, line => line.Contains(told) && line.Contains($"/v1/databases/{id}/query"));
        Assert.All(errors, line => Assert.InRange(line.Length, 1, 600));
        Assert.Equal(shipped, Snapshot(Folders.ReadOnly));
    }

    [Fact]
    public void An_answer_of_millions_of_small_values_is_refused_unread_and_the_shipped_copy_stands_in()
    {
        WriteResource("abc_GET_level.json", Database);
        WriteResource("abc_POST_level.json", ShippedRows);
        // Ten million pairs of braces and their commas make about 30 MB of text, far past the
        // 250000 values that the expected message names.
        var emptyPages = $$"""{"object":"list","results":[{{string.Join(',', Enumerable.Repeat("{}", 10_000_000))}}]}""";
        using var service = new StrictNotionService(Key, new() { ["abc"] = (Database, emptyPages) });
        // The client and the big text are made before the first reading of the counter, so they do
        // not count towards the measured bytes.
        var client = Client(service.Address);

        // What reading the answer makes, on the thread that reads it; the download has threads of its own.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var (name, levels) = Load(client, "abc");
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(("Downtown", "Shipped-1"), (name, Assert.Single(levels!.levels[0].level_1).name));
        Assert.Contains(TakeErrors(), line => line.EndsWith(
            "/v1/databases/abc/query: it holds more than 250000 values, far more than a page of the database has."));
        // 64 << 20 is 67108864 bytes. Ten million objects of at least 24 bytes each, the smallest
        // size in a 64-bit process, would take 240 MB, so building a record per value would break
        // this limit.
        Assert.InRange(made, 0, 64 << 20);
    }

    [Fact]
    public void A_load_without_a_database_id_asks_nothing_and_reads_the_shipped_copy_telling_why_once()
    {
        WriteResource("_GET_level.json", Database);
        WriteResource("_POST_level.json", ShippedRows);
        using var service = new StrictNotionService(Key, []);
        var client = Client(service.Address);

        // An empty id and a null one must both lead to the files without an id in their names, and
        // the reason is logged once for the two loads together.
        var loads = new[] { Load(client, ""), Load(client, null) };

        Assert.Empty(service.Requests);
        Assert.All(loads, load => Assert.Equal("Shipped-1", load.Levels!.levels[0].level_1[0].name));
        Assert.Single(Lines, line => line.Contains("the service is not asked"));
    }

    [Fact]
    public void The_key_in_every_form_the_service_echoes_it_reaches_no_log_line_and_no_copy()
    {
        // The plus, slash and equals sign become %2B, %2F and %3D when escaped for an address, so
        // the bare and the escaped form really differ and both have to be masked.
        const string key = "secret_Q2+t/9=zW7";
        var escaped = Uri.EscapeDataString(key);
        var unicode = string.Concat(key.Select(character => $"\\u{(int)character:x4}"));
        var echoes = $"bare {key}, Bearer {key}, escaped {unicode}, https://evil.example/t?k={escaped}";
        var database = $$"""{"object":"database","title":[{"plain_text":"Echo {{echoes}}"}]}""";
        var description = $$""","description":{"rich_text":[{"plain_text":"{{echoes}}"}]}""";
        // Adds a property named after the key, with the escaped key as its value. The records have
        // no use for it, so it tests the kept copy of the answer rather than the values read from
        // it.
        var rows = Rows(Row("Coin-1", more: description))
            .Replace("\"has_more\"", $"\"{key}\":\"{escaped}\",\"has_more\"");
        using var service = new StrictNotionService(key, new() { ["abc"] = (database, rows) });
        var client = Add(new NotionDatabase { baseAddress = service.Address, notionApiKey = key });

        var online = Load(client, "abc");
        // The second load is refused with the same echoes in the message, which takes them down
        // the path that writes errors to the log.
        service.Instead = _ => StrictNotionService.Refusal(401, "unauthorized", $"The token {echoes} is invalid.");
        Load(client, "abc");

        Assert.StartsWith("Echo bare ***, Bearer ***, escaped ***", online.Name);
        Assert.Contains("https://evil.example/t?k=***", online.Levels!.levels[0].level_1[0].description);
        Assert.NotEmpty(TakeErrors());
        string[] written = [.. Directory.GetFiles(Folder, "*", SearchOption.AllDirectories).Select(File.ReadAllText)];
        // Without this count, the check below could pass merely because no copies had been
        // written.
        Assert.Equal(2, Directory.GetFiles(Folders.ReadOnly).Length);
        // Case is ignored because percent escapes may be written as %2B or %2b.
        Assert.All(written.Concat(Lines), text => Assert.All([key, escaped],
            form => Assert.DoesNotContain(form, text, StringComparison.OrdinalIgnoreCase)));
    }

    // With three dollar signs only triple braces are filled in, so the JSON's own braces stay
    // literal; the space after the last one keeps it apart from the closing pair. The extra text
    // is spliced in behind "active" and so has to begin with a comma.
    private static string Row(string name, string active = "Yes", string more = "") =>
        $$$"""{"properties":{"Name":{"title":[{"plain_text":"{{{name}}}"}]},"active":{"select":{"name":"{{{active}}}"}}{{{more}}} }}""";

    // Two tests replace parts of this text by searching for "has_more". Changing its spelling or
    // spacing would make those replacements silently do nothing.
    private static string Rows(params string[] rows) =>
        $$"""{"results":[{{string.Join(',', rows)}}],"next_cursor":null,"has_more":false}""";

    // Shortens only the web timeout, to half a second, so the silent cases end quickly; null is
    // returned for other settings. The expected text "no answer within 0.5 s." depends on this
    // value.
    private static string? ShortTimeout(string name) => name == WebRequest.TimeoutSetting ? "0.5" : null;

    // Relative paths and the bytes in hexadecimal make two snapshots equal only if the same files
    // hold the same content.
    private static Dictionary<string, string> Snapshot(string folder) => Directory
        .GetFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetRelativePath(folder, path), path => Convert.ToHexString(File.ReadAllBytes(path)));

    private NotionDatabase Client(string address) =>
        Add(new NotionDatabase { baseAddress = address, notionApiKey = Key });

    // Starts a load and runs the game in real time until the callback has been called. The five
    // further steps give a wrongly repeated callback the chance to arrive, and Assert.Single then
    // fails on it.
    private (string Name, Levels? Levels) Load(NotionDatabase client, string? id)
    {
        List<(string, Levels?)> answers = [];
        client.LoadDatabase(id, (name, levels) => answers.Add((name, levels)));
        RunInRealTimeUntil(() => answers.Count > 0);
        Step(5);
        return Assert.Single(answers);
    }
}
