using System.Text.Json;

namespace Ombrasel.Game;

/// <summary>
/// The client of the online level database. It keeps a copy of every answer among the resources, and can read those
/// copies instead of the web.
/// </summary>
public sealed class NotionDatabase : Component
{
    /// <summary>The service's scheme and host.</summary>
    public string baseAddress = "";

    public string levelDatabaseId = "";
    public string notionApiKey = "";
    public string localDataFileName = "";
    public bool useLocalData;
    public Button? toggleButton;

    public void LoadLevelTable(string? databaseId, Action<string, LevelTable?> onDBLoaded) =>
        Begin(LoadLevelTableCoroutine(databaseId, onDBLoaded));

    public void LoadDatabase(string? databaseId, Action<string, Levels?> onDBLoaded) =>
        Begin(LoadDatabaseCoroutine(databaseId, onDBLoaded));

    public void ToggleUseLocalData()
    {
        useLocalData = !useLocalData;
        UpdateButtonColor();
    }

    public void UpdateButtonColor()
    {
        var color = useLocalData ? new Color(0.5f, 0.5f, 0.5f) : Color.White;
        toggleButton?.Colors = toggleButton.Colors with { Normal = color, Highlighted = color, Pressed = color };
    }

    /// <summary>One request, from the web or from its local copy. Without an answer nobody is called back.</summary>
    public IEnumerator<Wait> LoadNotionDatabase<T>(
        string? databaseId, Action<T> onCoroutineFinished, string requestType, bool isQuery)
        where T : class
    {
        CoreMGR.LogGameIO("STEP 04: The database loading routine has started");
        var fileName = localDataFileName = $"{databaseId}_{requestType}_level.json";
        CoreMGR.LogGameIO("STEP 05: Determine local data file name : " + fileName);

        // The id becomes part of an address and of a file name.
        if (databaseId?.All(character => char.IsAsciiLetterOrDigit(character) || character == '-') == false)
        {
            Log.Error($"The database id \"{databaseId}\" is refused: it may hold only letters, digits and \"-\".");
        }
        else if (useLocalData)
        {
            if (ReadLocalCopy<T>(Path.GetFileNameWithoutExtension(fileName)) is { } copy)
                onCoroutineFinished(copy);
        }
        else
        {
            var address = $"{baseAddress.TrimEnd('/')}/v1/databases/{databaseId}{(isQuery ? "/query" : "")}";
            CoreMGR.LogGameIO("STEP 07: Determine database URL for Notion API");
            yield return Wait.For(GetDatabaseData<T>(address, requestType, answer =>
            {
                CoreMGR.LogGameIO("STEP 08: Fetch and save data from Notion API");
                if (answer is null)
                {
                    Log.Error("No data retrieved from Notion API: " + address);
                    return;
                }
                onCoroutineFinished(answer);
                SaveToLocalFile(answer, localDataFileName = fileName);
            }));
        }

        yield return Wait.Frame;
        CoreMGR.LogGameIO("STEP 09: The database loading routine has finished");
    }

    public IEnumerator<Wait> GetDatabaseData<T>(
        string databaseUrl, string requestType, Action<T?> callback) where T : class
    {
        CoreMGR.LogGameIO("STEP 10: The GetDatabaseData routine has started");
        var request = new WebRequest(databaseUrl, requestType)
        {
            Body = requestType == "POST" ? "{}" : null,
            Headers =
            {
                ["Content-Type"] = "application/json",
                ["Notion-Version"] = "2021-05-13",
                ["Authorization"] = "Bearer " + notionApiKey,
            },
        };
        CoreMGR.LogGameIO("STEP 11: Send web request");
        yield return request.Send();

        if (request.Error is { } error)
        {
            Log.Error(WithoutKey(error));
            yield break;
        }
        callback(Json.Read<T>(WithoutKey(request.Text), "the answer of " + databaseUrl));
        CoreMGR.LogGameIO("STEP 12: The GetDatabaseData routine has finished");
    }

    public void SaveToLocalFile<T>(T data, string localDataFileName)
    {
        var path = Path.Combine(Folders.ReadOnly, localDataFileName);
        CoreMGR.LogGameIO("STEP 13: Save data to local file " + path);
        Files.Write(path, Json.Write(data));
    }

    protected override void OnFirstFrame() => UpdateButtonColor();

    private static T? ReadLocalCopy<T>(string resourceName) where T : class
    {
        var path = Path.Combine("Resources", resourceName);
        CoreMGR.LogGameIO("STEP 06: Determine local data file path : " + path);
        if (Resources.Text(resourceName) is not { } text)
        {
            Log.Error("Local data file not found: " + path);
            return null;
        }
        try
        {
            return Json.Parse<T>(text);
        }
        catch (JsonException)
        {
            Log.Error("Unable to de serialize local data from: " + path);
            return null;
        }
    }

    // A server may echo the request, and what it says goes into the log and the local copy.
    private string WithoutKey(string text) =>
        notionApiKey == "" ? text : text.Replace("Bearer " + notionApiKey, "Bearer ***");

    private void Begin(IEnumerator<Wait> load)
    {
        CoreMGR.LogGameIO("STEP 01: Load Notion Database initiated");
        StartRoutine(load);
    }

    private IEnumerator<Wait> LoadLevelTableCoroutine(string? databaseId, Action<string, LevelTable?> onDBLoaded) =>
        Load<LevelProperties>(
            databaseId, (name, rows) => onDBLoaded(name, NotionToLevelsConverter.ConvertToLevelTable(rows)));

    private IEnumerator<Wait> LoadDatabaseCoroutine(string? databaseId, Action<string, Levels?> onDBLoaded) =>
        Load<GameObjectProperties>(
            databaseId, (name, rows) => onDBLoaded(name, NotionToLevelsConverter.ConvertToLevels(rows)));

    private IEnumerator<Wait> Load<P>(
        string? databaseId, Action<string, NotionResult<Page<P>>?> onLoaded) where P : class
    {
        NotionResult<Page<P>>? database = null, rows = null;
        CoreMGR.LogGameIO("STEP 02: Start the first loading routine");
        yield return Wait.For(
            LoadNotionDatabase<NotionResult<Page<P>>>(databaseId, answer => database = answer, "GET", false));
        CoreMGR.LogGameIO("STEP 03: Start the second loading routine");
        yield return Wait.For(
            LoadNotionDatabase<NotionResult<Page<P>>>(databaseId, answer => rows = answer, "POST", true));

        if (rows is { hasMore: true })
            Log.Warn($"The database \"{databaseId}\" has more rows than its first page holds; the rest are not read.");
        onLoaded(database?.titleContent?.FirstOrDefault()?.plainText ?? "", rows);
    }
}
