namespace Ombrasel.Tests;

public sealed class NotionTests : Sandbox
{
    private const string Key = "secret-key-123";
    private const string Database = """{"object":"database","title":[{"plain_text":"Downtown"}]}""";

    [Fact]
    public void A_load_makes_both_requests_keeps_their_copies_and_replays_them_offline()
    {
        using var server =
            new LoopbackServer(request => (200, request.Method == "GET" ? Database : Rows(Row("Coin-1"))));
        var client = Client(server.Address);

        var online = Load(client, "abc");
        client.ToggleUseLocalData();
        var offline = Load(client, "abc");

        Assert.Equal([("GET", "/v1/databases/abc", ""), ("POST", "/v1/databases/abc/query", "{}")],
            server.Requests.Select(request => (request.Method, request.Path, request.Body)));
        Assert.All(server.Requests, request => Assert.Equal(("application/json", "2021-05-13", "Bearer " + Key),
            (request.Headers["Content-Type"], request.Headers["Notion-Version"], request.Headers["Authorization"])));
        Assert.All([online, offline],
            load => Assert.Equal(("Downtown", "Coin-1"), (load.Name, load.Levels!.levels[0].level_1[0].name)));

        var copies = Directory.GetFiles(Folders.ReadOnly).Order().ToList();
        Assert.Equal(["abc_GET_level.json", "abc_POST_level.json"], copies.Select(Path.GetFileName));
        Assert.DoesNotContain(copies.Select(File.ReadAllText).Concat(Lines), text => text.Contains(Key));
    }

    [Theory]
    [InlineData(500, "{}")]
    [InlineData(200, "<html>")]
    [InlineData(200, """{"results":[{"properties":{"position-x":{"number":2.9}}}]}""")]
    [InlineData(0, "nothing listens")]
    [InlineData(-1, "never answers")]
    public void A_bad_server_is_logged_and_the_load_ends_without_records(int status, string text)
    {
        using var release = new ManualResetEventSlim(status >= 0);
        using var server = new LoopbackServer(request =>
        {
            if (request.Method == "POST")
                release.Wait();
            return (Math.Max(status, 200), text);
        });

        var load = Load(Client(status == 0 ? LoopbackServer.UnusedAddress() : server.Address), "abc");
        release.Set();

        Assert.Equal(("", null), load);
        Assert.Contains(TakeErrors(), line => line.Contains("/v1/databases/abc/query"));
        Assert.False(Directory.Exists(Folders.ReadOnly));
    }

    [Fact]
    public void An_id_that_could_change_the_path_is_refused()
    {
        using var server = new LoopbackServer(_ => (200, Database));

        Assert.Equal(("", null), Load(Client(server.Address), "../../users"));

        Assert.Empty(server.Requests);
        Assert.Contains("refused", TakeErrors()[0]);
    }

    [Fact]
    public void Active_rows_are_sorted_into_levels_and_impossible_ones_and_further_pages_are_reported()
    {
        string[] rows =
        [
            Row("Rock-3"), Row("Coin-x"), Row("Off-1", "yes"), Row("Tree-3-left"), Row("Zero-0"), Row("Far-2000000000"),
            Row("Farther-99999999999"),
        ];
        WriteResource("_GET_level.json", Database);
        WriteResource("_POST_level.json", Rows(rows).Replace("\"has_more\":false", "\"has_more\":true"));

        var levels = Load(Add(new NotionDatabase { useLocalData = true }), "").Levels!.levels;

        Assert.Equal(["Coin-x", "", "Rock-3 Tree-3-left"],
            levels.Select(level => string.Join(' ', level.level_1.Select(info => info.name))));
        Assert.Collection(
            Warnings, line => Assert.Contains("more rows", line), line => Assert.Contains("Zero-0", line));
        Assert.Equal(2, TakeErrors().Count);
    }

    [Fact]
    public void The_level_table_is_in_play_order_and_its_numbers_read_alike_in_every_language()
    {
        using var german = new Language("de-DE");
        var answer = Json.Parse<NotionResult<Page<LevelProperties>>>(Rows(
            Row("c", more: ""","order":{"number":3}"""), Row("b", more: ""","order":{"number":1}"""), Row("a")));

        var table = NotionToLevelsConverter.ConvertToLevelTable(answer)!;

        Assert.Equal(
            ["a", "b", "c"], Assert.Single(table.levelConfigDatas).levelConfigInfos.Select(level => level.name));
        Assert.Equal(
            0.5f, NotionUtils.GetValue(new Property { richText = [new() { plainText = "0.5" }] }, "richText", 0f));
    }

    private static string Row(string name, string active = "Yes", string more = "") =>
        $$$"""{"properties":{"Name":{"title":[{"plain_text":"{{{name}}}"}]},"active":{"select":{"name":"{{{active}}}"}}{{{more}}} }}""";

    private static string Rows(params string[] rows) =>
        $$"""{"results":[{{string.Join(',', rows)}}],"next_cursor":null,"has_more":false}""";

    private NotionDatabase Client(string address) =>
        Add(new NotionDatabase { baseAddress = address, notionApiKey = Key });

    private (string Name, Levels? Levels) Load(NotionDatabase client, string id)
    {
        List<(string, Levels?)> answers = [];
        client.LoadDatabase(id, (name, levels) => answers.Add((name, levels)));
        RunInRealTimeUntil(() => answers.Count > 0);
        Step(5);
        return Assert.Single(answers);
    }
}
