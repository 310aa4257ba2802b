using System.Text.RegularExpressions;

namespace Ombrasel.Game;

/// <summary>Downloads a worksheet as CSV and writes its rows as JSON into the data folder.</summary>
public sealed class CSVToJson : Component
{
    public const string ExportSuffix = "/export?format=csv&id=";
    private const string SheetsPath = "/spreadsheets/d/";

    public string spreadsheetLink = "";
    public string worksheetName = "";
    public string fileName = "";

    /// <summary>Told the rows that were written, or null when the import failed.</summary>
    public Action<List<OrderedDictionary<string, string>>?>? onFinished;

    /// <summary>Why the last import failed, in a few words; null while it works and after a success.</summary>
    public string? Failure { get; private set; }

    /// <summary>A relative <see cref="fileName"/> starts in the data folder.</summary>
    public string OutputPath => Path.GetFullPath(fileName + ".json", Folders.Persistent);

    /// <summary>Where the service that the link leads to keeps its spreadsheets.</summary>
    private string BaseAddress => Uri.TryCreate(spreadsheetLink, UriKind.Absolute, out var link)
        ? link.GetLeftPart(UriPartial.Authority) + SheetsPath
        : SheetsPath;

    public static string? GetSpreadsheetID(string url) => FindId(url, SheetsPath + "(?<id>[^/]+)");

    /// <summary>Looks the worksheet up on the spreadsheet's page. The game stands still until the answer.</summary>
    public string? GetWorksheetID(string name, string spreadsheetID)
    {
        var page = new WebRequest(BaseAddress + spreadsheetID);
        page.SendAndWait();
        var address = Regex.Escape($"{SheetsPath}{spreadsheetID}/edit?sheet=");
        return page.Error is null
            ? FindId(page.Text, $"""<a\s(?:[^>]*\s)?href="{address}(?<id>[^"]+)"[^>]*>{Regex.Escape(name)}</a>""")
            : null;
    }

    public IEnumerator<Wait> DownloadCSV()
    {
        Failure = null;
        var request = new WebRequest(spreadsheetLink);
        yield return request.Send();
        onFinished?.Invoke(Import(request));
    }

    protected override void OnFirstFrame() => StartRoutine(DownloadCSV());

    private static string? FindId(string text, string pattern) =>
        Regex.Match(text, pattern) is { Success: true } match ? match.Groups["id"].Value : null;

    /// <summary>The rows that were written, or null with <see cref="Failure"/> set.</summary>
    private List<OrderedDictionary<string, string>>? Import(WebRequest request)
    {
        if (request.Error is { } error)
        {
            Log.Info(error);
            return Fail(request.Reason ?? "no answer");
        }

        List<OrderedDictionary<string, string>> rows;
        try
        {
            rows = ReadRows(SheetReader.Decode(request.Bytes));
        }
        catch (SheetException exception)
        {
            Log.Error($"Cannot read the sheet {spreadsheetLink}: {exception.Message}.");
            return Fail(exception.Reason);
        }
        return Files.Write(OutputPath, Json.Write(rows, indented: true))
            ? rows
            : Fail($"cannot write {Path.GetFileName(OutputPath)}");
    }

    private List<OrderedDictionary<string, string>>? Fail(string reason)
    {
        Failure = reason;
        return null;
    }

    /// <exception cref="SheetException">The sheet is unreadable.</exception>
    private static List<OrderedDictionary<string, string>> ReadRows(string sheet)
    {
        var lines = SheetReader.ReadLines(sheet);
        var columns = lines.FirstOrDefault() ?? [];
        if (columns.CountBy(name => name).FirstOrDefault(uses => uses.Value > 1).Key is { } repeated)
        {
            throw new SheetException($"it has more than one column named \"{Shortened(repeated, 40)}\"",
                $"column \"{Shortened(repeated, 8)}\" twice");
        }
        return
        [
            .. lines.Skip(1).Select(cells => new OrderedDictionary<string, string>(
                columns.Select((name, i) => KeyValuePair.Create(name, cells.ElementAtOrDefault(i) ?? "")))),
        ];
    }

    /// <summary>A name from the sheet, cut to fit a line of the log or a card.</summary>
    private static string Shortened(string name, int length) =>
        name.Length <= length ? name : string.Concat(name.AsSpan(0, length - 1), "…");
}
