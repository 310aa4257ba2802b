using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ombrasel.Game;

/// <summary>
/// The client of the online level database. It keeps a copy among the resources of every answer that has rows for
/// the game, reads those copies instead of the web when asked to, and in place of a failed or empty answer.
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

    /// <summary>An answer with more JSON values is refused unread; a page of the service's holds at most 100 rows.</summary>
    public int largestAnswerValues = 250_000;

    private bool toldWhyNotAsked;

    /// <summary>
    /// Why the rows that the last load handed on are not the service's, in a few words such as "HTTP 401"; null when
    /// they are, or when local data was asked for. Set before the load calls back.
    /// </summary>
    public string? Failure { get; private set; }

    private KeyFilter Key => new(notionApiKey);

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

    /// <summary>
    /// One request, from the web or from its local copy. Without an answer nobody is called back; the copies are
    /// kept by the load, which knows whether the answer has rows.
    /// </summary>
    public IEnumerator<Wait> LoadNotionDatabase<T>(
        string? databaseId, Action<T> onCoroutineFinished, string requestType, bool isQuery)
        where T : class =>
        Request<T>(databaseId, requestType, isQuery, _ => null, (answer, _) => onCoroutineFinished(answer));

    /// <param name="failed">Told why in a few words, when the service gave no answer.</param>
    public IEnumerator<Wait> GetDatabaseData<T>(
        string databaseUrl, string requestType, Action<T?> callback, Action<string>? failed = null) where T : class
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
        if (request.Reason is { } reason)
            failed?.Invoke(Key.Hide(reason));

        if (request.Error is { } error)
        {
            Log.Error(Key.Hide(error + ServiceSays(request)));
            yield break;
        }
        callback(ReadAnswer<T>(request.Bytes, databaseUrl));
        CoreMGR.LogGameIO("STEP 12: The GetDatabaseData routine has finished");
    }

    /// <summary>Writes a copy whole: a failure or a kill leaves the earlier copy as it was.</summary>
    public void SaveToLocalFile<T>(T data, string localDataFileName)
    {
        var path = Path.Combine(Folders.ReadOnly, localDataFileName);
        CoreMGR.LogGameIO("STEP 13: Save data to local file " + path);
        Files.Write(path, Key.Hide(Json.Write(data)));
    }

    protected override void OnFirstFrame() => UpdateButtonColor();

    private static T? ReadLocalCopy<T>(string resourceName, bool quiet = false) where T : class
    {
        var path = Path.Combine("Resources", resourceName);
        CoreMGR.LogGameIO("STEP 06: Determine local data file path : " + path);
        if (Resources.Text(resourceName) is not { } text)
        {
            if (!quiet)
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

    /// <summary>What the body of a refusal says, cut short; the service answers errors with a JSON record.</summary>
    private string ServiceSays(WebRequest request)
    {
        if (request.Status == 0)
            return "";
        try
        {
            return JsonSerializer.Deserialize<ServiceError>(request.Text, Json.Options) is { } said
                && (said.code ?? said.message) is not null
                ? $" The service says {Short(said.code, 60)}: {Short(said.message, 300)}"
                : "";
        }
        catch (JsonException)
        {
            return "";
        }
    }

    /// <summary>Without the key, which goes before the cut: a cut through the key would leave part of it.</summary>
    private string Short(string? text, int length)
    {
        text = Key.Hide(string.Concat((text ?? "").Where(character => !char.IsControl(character))));
        return text.Length <= length ? text : text[..length] + "...";
    }

    /// <summary>The answer with the key taken out of it, read into the model; null after an error line.</summary>
    private T? ReadAnswer<T>(ReadOnlySpan<byte> answer, string address) where T : class
    {
        var options = new JsonDocumentOptions { MaxDepth = 64 };
        try
        {
            answer = answer.StartsWith("\uFEFF"u8) ? answer[3..] : answer;
            CountValues(answer, options);
            var clean = Key.Hide(JsonNode.Parse(answer, documentOptions: options));
            return Json.Parse<T>(clean?.ToJsonString(Json.Options) ?? "null");
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            Log.Error(Key.Hide($"Cannot read the answer of {address}: {exception.Message}"));
            return null;
        }
    }

    /// <summary>
    /// Each value of an answer becomes an object in memory, a few times over, so an answer of many small values is
    /// refused before it is read: it would take far more memory than its bytes.
    /// </summary>
    /// <exception cref="JsonException">It holds more values, or is no JSON.</exception>
    private void CountValues(ReadOnlySpan<byte> answer, JsonDocumentOptions options)
    {
        var reader = new Utf8JsonReader(answer, new JsonReaderOptions { MaxDepth = options.MaxDepth });
        for (var values = 0; reader.Read();)
        {
            if (reader.TokenType is not (JsonTokenType.PropertyName or JsonTokenType.EndObject or JsonTokenType.EndArray)
                && ++values > largestAnswerValues)
            {
                throw new JsonException(FormattableString.Invariant(
                    $"it holds more than {largestAnswerValues} values, far more than a page of the database has."));
            }
        }
    }

    /// <summary>
    /// One request step. An id that is empty asks nothing and reads the shipped copy; a request that fails or gives
    /// nothing <paramref name="problem"/> accepts falls back to the shipped copy of the same database.
    /// </summary>
    /// <param name="problem">Why an answer is of no use, or null when it is.</param>
    /// <param name="onAnswer">Told the answer, and whether it came from the service.</param>
    /// <param name="failed">Told why in a few words, when the service was to be asked and its answer is not used.</param>
    private IEnumerator<Wait> Request<T>(string? databaseId, string requestType, bool isQuery,
        Func<T, string?> problem, Action<T, bool> onAnswer, Action<string>? failed = null) where T : class
    {
        CoreMGR.LogGameIO("STEP 04: The database loading routine has started");
        var fileName = localDataFileName = $"{databaseId}_{requestType}_level.json";
        CoreMGR.LogGameIO("STEP 05: Determine local data file name : " + fileName);
        var resourceName = Path.GetFileNameWithoutExtension(fileName);

        // The id becomes part of an address and of a file name.
        if (databaseId?.All(character => char.IsAsciiLetterOrDigit(character) || character == '-') == false)
        {
            Log.Error($"The database id \"{databaseId}\" is refused: it may hold only letters, digits and \"-\".");
            failed?.Invoke("refused database id");
        }
        else if (useLocalData || string.IsNullOrEmpty(databaseId))
        {
            if (!useLocalData)
                failed?.Invoke("no database id");
            if (!useLocalData && !toldWhyNotAsked)
            {
                toldWhyNotAsked = true;
                Log.Info("Objects without a database id of their own come from the shipped copies "
                    + "_GET_level.json and _POST_level.json; the service is not asked for them.");
            }
            if (ReadLocalCopy<T>(resourceName) is { } copy)
                onAnswer(copy, false);
        }
        else
        {
            var address = $"{baseAddress.TrimEnd('/')}/v1/databases/{databaseId}{(isQuery ? "/query" : "")}";
            CoreMGR.LogGameIO("STEP 07: Determine database URL for Notion API");
            T? fetched = null;
            yield return Wait.For(GetDatabaseData<T>(address, requestType, answer =>
            {
                CoreMGR.LogGameIO("STEP 08: Fetch and save data from Notion API");
                if (answer is null)
                {
                    Log.Error(Key.Hide("No data retrieved from Notion API: " + address));
                    failed?.Invoke("unreadable answer");
                }
                fetched = answer;
            }, failed));

            if (fetched is not null && problem(fetched) is { } why)
            {
                Log.Error(Key.Hide($"The answer of {address} is not used: {why}."));
                fetched = null;
            }
            if (fetched is not null)
            {
                onAnswer(fetched, true);
            }
            else if (ReadLocalCopy<T>(resourceName, quiet: true) is { } copy)
            {
                Log.Info($"The shipped copy {resourceName}.json stands in for the service's answer.");
                onAnswer(copy, false);
            }
        }

        yield return Wait.Frame;
        CoreMGR.LogGameIO("STEP 09: The database loading routine has finished");
    }

    private void Begin(IEnumerator<Wait> load)
    {
        CoreMGR.LogGameIO("STEP 01: Load Notion Database initiated");
        StartRoutine(load);
    }

    private IEnumerator<Wait> LoadLevelTableCoroutine(string? databaseId, Action<string, LevelTable?> onDBLoaded) =>
        Load<LevelProperties, LevelTable>(databaseId, NotionToLevelsConverter.ConvertToLevelTable,
            table => table.levelConfigDatas.Sum(data => data.levelConfigInfos.Count), onDBLoaded);

    private IEnumerator<Wait> LoadDatabaseCoroutine(string? databaseId, Action<string, Levels?> onDBLoaded) =>
        Load<GameObjectProperties, Levels>(databaseId, NotionToLevelsConverter.ConvertToLevels,
            levels => levels.levels.Sum(level => level.level_1.Count), onDBLoaded);

    /// <summary>Both requests of a load. Their copies are kept only when the rows came from the service.</summary>
    private IEnumerator<Wait> Load<P, R>(string? databaseId, Func<NotionResult<Page<P>>?, R?> convert,
        Func<R, int> count, Action<string, R?> onLoaded) where P : class where R : class
    {
        NotionResult<Page<P>>? database = null, rows = null;
        bool databaseFetched = false, rowsFetched = false;
        R? records = null;
        string? rowsFailure = null;

        CoreMGR.LogGameIO("STEP 02: Start the first loading routine");
        yield return Wait.For(Request<NotionResult<Page<P>>>(databaseId, "GET", false,
            answer => answer.titleContent is null ? "it is not a database, for it has no title" : null,
            (answer, fetched) => (database, databaseFetched) = (answer, fetched)));
        CoreMGR.LogGameIO("STEP 03: Start the second loading routine");
        yield return Wait.For(Request<NotionResult<Page<P>>>(databaseId, "POST", true,
            answer =>
            {
                if ((records = convert(answer)) is { } made && count(made) > 0)
                    return null;
                rowsFailure = "no active row";
                return "it holds no active row";
            },
            (answer, fetched) =>
            {
                (rows, rowsFetched) = (answer, fetched);
                if (answer.hasMore)
                    Log.Warn($"The database \"{databaseId}\" has more rows than its first page holds; "
                        + "the rest are not read.");
            },
            why => rowsFailure = why));

        if (!rowsFetched)
            records = convert(rows);
        Failure = rowsFetched ? null : rowsFailure;
        onLoaded(database?.titleContent?.FirstOrDefault()?.plainText ?? "", records);

        if (!rowsFetched)
            yield break;
        if (databaseFetched)
            SaveToLocalFile(database, localDataFileName = $"{databaseId}_GET_level.json");
        SaveToLocalFile(rows, localDataFileName = $"{databaseId}_POST_level.json");
    }

    private sealed record ServiceError(string? code, string? message);
}
