namespace Ombrasel.Tests;

/// <summary>
/// The online level database as strict as the real one, on this machine only: it refuses an empty or unknown
/// database id, a wrong key or a missing version, in the service's own error records. It can also misbehave.
/// </summary>
public sealed class StrictNotionService : IDisposable
{
    public const string Version = "2021-05-13";

    public static readonly (int, string) RateLimited = Refusal(429, "rate_limited",
        "You have been rate limited. Please try again in a few minutes.");

    public static readonly (int, string) ServerError = Refusal(500, "internal_server_error",
        "Unexpected error occurred.");

    public static readonly (int, string) HtmlPage = (200,
        "<!DOCTYPE html><html><head><title>Maintenance</title></head><body>Back soon.</body></html>");

    public static readonly (int, string) Truncated = (200,
        """{"object":"list","results":[{"object":"page","properties":{"Name":{"id":"title","type":"ti""");

    public static readonly (int, string) EmptyObject = (200, "{}");

    public static readonly (int, string) CheckboxOnly = (200, """
        {"object":"list","results":[{"object":"page","id":"3c1e0f2a-9b8d-4c7e-a6f5-4e3d2c1b0a99",
        "properties":{"Reviewed":{"id":"%60%5Bq%3F","type":"checkbox","checkbox":true}}}],
        "next_cursor":null,"has_more":false,"type":"page_or_database","page_or_database":{}}
        """);

    private readonly LoopbackServer server;
    private readonly ManualResetEventSlim released = new();
    private readonly Dictionary<string, (string Database, string Rows)> databases;

    /// <param name="databases">By id: the answer to a look at the database and to a query of its rows.</param>
    public StrictNotionService(string key, Dictionary<string, (string Database, string Rows)> databases)
    {
        Key = key;
        this.databases = databases;
        server = new LoopbackServer(Answer);
    }

    public string Key { get; }
    public string Address => server.Address;
    public IReadOnlyCollection<LoopbackServer.Request> Requests => server.Requests;

    /// <summary>Answers a request in its place, before any check, unless it gives null.</summary>
    public Func<LoopbackServer.Request, (int Status, string Text)?>? Instead { get; set; }

    /// <summary>Takes each request and never answers, until disposed.</summary>
    public bool Silent { get; set; }

    /// <summary>A database as the shipped copies of the game hold it.</summary>
    public static (string, string) Shipped(string id) => (ShippedText(id + "_GET_level.json"),
        ShippedText(id + "_POST_level.json"));

    public static string Answer(string fileName) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "game", "level", "answers", fileName));

    public static (int, string) Refusal(int status, string code, string message) => (status,
        $$"""{"object":"error","status":{{status}},"code":"{{code}}","message":"{{message}}",""" +
        "\"request_id\":\"9e1f0a2b-3c4d-4e5f-8a6b-7c8d9e0f1a2b\"}");

    public void Dispose()
    {
        released.Set();
        server.Dispose();
        released.Dispose();
    }

    private static string ShippedText(string fileName) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Resources", fileName));

    private (int, string) Answer(LoopbackServer.Request request)
    {
        if (Silent)
            released.Wait();
        if (Instead?.Invoke(request) is { } instead)
            return instead;
        if (request.Headers["Notion-Version"] != Version)
            return Refusal(400, "missing_version", "Notion-Version header failed validation.");
        if (request.Headers["Authorization"] != "Bearer " + Key)
            return Refusal(401, "unauthorized", "API token is invalid.");

        var parts = request.Path.Split('/');
        var query = parts is [_, _, _, _, "query"];
        if (parts is not ([_, "v1", "databases", _] or [_, "v1", "databases", _, "query"])
            || request.Method != (query ? "POST" : "GET"))
            return Refusal(400, "invalid_request_url", "Invalid request URL.");
        var id = parts[3];
        if (id == "")
            return Refusal(400, "validation_error",
                "path failed validation: path.database_id should be a valid uuid, instead was `\\\"\\\"`.");
        if (query && request.Body.Trim() is not ['{', .., '}'])
            return Refusal(400, "invalid_json", "Error parsing JSON body.");
        if (!databases.TryGetValue(id, out var database))
            return Refusal(404, "object_not_found", $"Could not find database with ID: {id}. "
                + "Make sure the relevant pages and databases are shared with your integration.");
        return (200, query ? database.Rows : database.Database);
    }
}
