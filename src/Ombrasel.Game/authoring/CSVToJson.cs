using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Ombrasel.Game;

/// <summary>Downloads a worksheet as CSV and writes its rows as JSON into the data folder.</summary>
public sealed class CSVToJson : Component
{
    public const string ExportSuffix = "/export?format=csv&id=";
    private const string SheetsPath = "/spreadsheets/d/";
    private static readonly string[] PageStarts = ["<!doctype html", "<html", "<head", "<body"];

    public string spreadsheetLink = "";
    public string worksheetName = "";
    public string fileName = "";

    /// <summary>
    /// A sheet with more is refused while it is read. A sheet of props has tens of columns and some thousands of
    /// rows of short cells; each row is filled out to every column, so rows times columns is what the import makes.
    /// </summary>
    public int largestRowCount = 100_000, largestColumnCount = 1_000, largestCellCount = 1_000_000;

    /// <summary>
    /// In characters, also for a column's name: to escape a text, the writer takes several times its size.
    /// </summary>
    public int largestCellLength = 100_000;

    /// <summary>Each row names every column again, so the written file is bounded on its own.</summary>
    public int largestOutputSize = 64 << 20;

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

    /// <summary>
    /// What a link to the spreadsheet's own page, a login page or an error page gives in place of CSV: by its type,
    /// or by how it starts, after a byte-order mark, white space and comments. No sheet of props starts so.
    /// </summary>
    private static bool IsWebPage(WebRequest request)
    {
        if (request.ContentType is { } type
            && (type.Equals("text/html", StringComparison.OrdinalIgnoreCase)
                || type.Equals("application/xhtml+xml", StringComparison.OrdinalIgnoreCase)))
            return true;
        var head = request.Bytes[..Math.Min(request.Bytes.Length, 1 << 16)];
        var text = (head switch
        {
            [0xFF, 0xFE, ..] => Encoding.Unicode.GetString(head[2..]),
            [0xFE, 0xFF, ..] => Encoding.BigEndianUnicode.GetString(head[2..]),
            _ => Encoding.UTF8.GetString(head),
        }).AsSpan().TrimStart('\uFEFF');
        for (text = text.TrimStart(); text.StartsWith("<!--"); text = text.TrimStart())
        {
            var end = text.IndexOf("-->");
            if (end < 0)
                return false;
            text = text[(end + 3)..];
        }
        foreach (var start in PageStarts)
        {
            // "<html>" or "<html lang=...>", but not "<htmlish>".
            var next = text.Length > start.Length ? text[start.Length] : '>';
            if (text.StartsWith(start, StringComparison.OrdinalIgnoreCase)
                && (next is '>' or '/' || char.IsWhiteSpace(next)))
                return true;
        }
        return false;
    }

    /// <summary>The rows that were written, or null with <see cref="Failure"/> set.</summary>
    private List<OrderedDictionary<string, string>>? Import(WebRequest request)
    {
        if (request.Error is { } error)
        {
            Log.Info(error);
            return Fail(request.Reason ?? "no answer");
        }
        if (IsWebPage(request))
        {
            Log.Error($"Cannot read the sheet {spreadsheetLink}: the address gave a web page, not CSV.");
            return Fail("a web page, not CSV");
        }

        List<OrderedDictionary<string, string>> rows;
        ArrayBufferWriter<byte> json;
        try
        {
            rows = ReadRows(SheetReader.Decode(request.Bytes));
            json = WriteJson(rows);
        }
        catch (SheetException exception)
        {
            Log.Error($"Cannot read the sheet {spreadsheetLink}: {exception.Message}.");
            return Fail(exception.Reason);
        }
        return Files.Write(OutputPath, json.WrittenSpan) ? rows : Fail($"cannot write {Path.GetFileName(OutputPath)}");
    }

    private List<OrderedDictionary<string, string>>? Fail(string reason)
    {
        Failure = reason;
        return null;
    }

    /// <summary>Stops at the first row past the bounds, before it is made.</summary>
    /// <exception cref="SheetException">The sheet is unreadable, or larger than the bounds.</exception>
    private List<OrderedDictionary<string, string>> ReadRows(string sheet)
    {
        List<OrderedDictionary<string, string>> rows = [];
        string[]? columns = null;
        var (names, size) = (0L, 0L);
        foreach (var cells in SheetReader.ReadLines(sheet, largestColumnCount, largestCellLength))
        {
            if (columns is null)
            {
                columns = cells;
                if (columns.CountBy(name => name).FirstOrDefault(uses => uses.Value > 1).Key is { } repeated)
                {
                    throw new SheetException($"it has more than one column named \"{Shortened(repeated, 40)}\"",
                        $"column \"{Shortened(repeated, 8)}\" twice");
                }
                // Each cell takes at least its name, its text and 11 bytes of quotes, indent and separators.
                names = columns.Sum(name => name.Length + 11L);
                continue;
            }
            if (rows.Count == largestRowCount)
            {
                throw new SheetException(
                    $"it has more than {largestRowCount} rows; the importer takes at most {largestRowCount}",
                    $"over {largestRowCount} rows");
            }
            if ((rows.Count + 1L) * columns.Length > largestCellCount)
            {
                throw new SheetException(
                    $"its rows, each filled out to its {columns.Length} columns, make more than {largestCellCount} "
                    + $"cells; the importer takes at most {largestCellCount}", $"over {largestCellCount} cells");
            }
            size += names + cells.Take(columns.Length).Sum(cell => (long)cell.Length);
            if (size > largestOutputSize)
                throw OutputTooLarge();

            var row = new OrderedDictionary<string, string>(columns.Length);
            foreach (var (i, name) in columns.Index())
                row.Add(name, i < cells.Length ? cells[i] : "");
            rows.Add(row);
        }
        return rows;
    }

    /// <summary>
    /// Written as the serializer would write the rows. Escapes can make it larger than the sheet's text, so it stops
    /// at the first cell past <see cref="largestOutputSize"/>.
    /// </summary>
    /// <exception cref="SheetException">The JSON would be larger.</exception>
    private ArrayBufferWriter<byte> WriteJson(List<OrderedDictionary<string, string>> rows)
    {
        var json = new ArrayBufferWriter<byte>();
        using var writer =
            new Utf8JsonWriter(json, new JsonWriterOptions { Indented = true, Encoder = Json.Options.Encoder });
        writer.WriteStartArray();
        foreach (var row in rows)
        {
            writer.WriteStartObject();
            foreach (var (name, cell) in row)
            {
                writer.WriteString(name, cell);
                if (writer.BytesCommitted + writer.BytesPending > largestOutputSize)
                    throw OutputTooLarge();
            }
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
        writer.Flush();
        return json;
    }

    private SheetException OutputTooLarge()
    {
        var megabytes = largestOutputSize >> 20;
        return new SheetException($"its rows would take more than {megabytes} MB as JSON, where each row names every "
            + $"column; the importer writes at most {megabytes} MB", $"JSON over {megabytes} MB");
    }

    /// <summary>A name from the sheet, cut to fit a line of the log or a card.</summary>
    private static string Shortened(string name, int length) =>
        name.Length <= length ? name : string.Concat(name.AsSpan(0, length - 1), "…");
}
