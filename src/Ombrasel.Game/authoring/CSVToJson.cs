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
        var request = new WebRequest(spreadsheetLink);
        yield return request.Send();
        if (request.Error is { } error)
            Log.Info(error);

        var rows = request.Error is null ? ReadRows(request.Bytes) : null;
        var written = rows is not null && Files.Write(OutputPath, Json.Write(rows, indented: true));
        onFinished?.Invoke(written ? rows : null);
    }

    protected override void OnFirstFrame() => StartRoutine(DownloadCSV());

    private static string? FindId(string text, string pattern) =>
        Regex.Match(text, pattern) is { Success: true } match ? match.Groups["id"].Value : null;

    private List<OrderedDictionary<string, string>>? ReadRows(ReadOnlySpan<byte> sheet)
    {
        List<string[]> lines;
        try
        {
            lines = SheetReader.ReadLines(SheetReader.Decode(sheet));
        }
        catch (InvalidDataException exception)
        {
            Log.Error($"Cannot read the sheet {spreadsheetLink}: {exception.Message}.");
            return null;
        }

        var columns = lines.FirstOrDefault() ?? [];
        if (columns.CountBy(name => name).FirstOrDefault(uses => uses.Value > 1).Key is { } repeated)
        {
            Log.Error($"The sheet has more than one column named \"{repeated}\".");
            return null;
        }
        return
        [
            .. lines.Skip(1).Select(cells => new OrderedDictionary<string, string>(
                columns.Select((name, i) => KeyValuePair.Create(name, cells.ElementAtOrDefault(i) ?? "")))),
        ];
    }
}
