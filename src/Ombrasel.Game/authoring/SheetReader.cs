using System.Text;
using System.Text.Unicode;

namespace Ombrasel.Game;

/// <summary>
/// Reads comma-separated text as spreadsheets export it. A cell that starts with a double quote runs to the next lone
/// quote, over commas and line breaks, and "" inside it stands for one quote; anywhere else a quote is a character.
/// </summary>
public static class SheetReader
{
    /// <summary>UTF-8, with or without its byte-order mark, or UTF-16 with one.</summary>
    /// <exception cref="SheetException">Names the first line that is not such text.</exception>
    public static string Decode(ReadOnlySpan<byte> bytes) => RefuseNul(bytes switch
    {
        [0xEF, 0xBB, 0xBF, ..] => FromUtf8(bytes[3..]),
        [0xFF, 0xFE, ..] => FromUtf16(bytes[2..], bigEndian: false),
        [0xFE, 0xFF, ..] => FromUtf16(bytes[2..], bigEndian: true),
        _ => FromUtf8(bytes),
    });

    /// <summary>The cells of each line but empty ones, in order, read only as far as they are asked for.</summary>
    /// <param name="largestCellCount">A line with more cells is refused before they are all read.</param>
    /// <param name="largestCellLength">Likewise a cell with more characters.</param>
    /// <exception cref="SheetException">Names the line where a quoted cell goes wrong, or that is too big.</exception>
    public static IEnumerable<string[]> ReadLines(string text, int largestCellCount, int largestCellLength)
    {
        List<string> cells = [];
        var (at, line) = (0, 1);
        while (at < text.Length)
        {
            if (!IsLineEnd(text, at))
            {
                cells.Clear();
                cells.Add(ReadCell(text, ref at, ref line, largestCellLength));
                while (at < text.Length && text[at] == ',')
                {
                    if (cells.Count == largestCellCount)
                    {
                        throw new SheetException(
                            $"line {line} has more than {largestCellCount} columns; the importer takes at most "
                            + $"{largestCellCount}", $"line {line}: over {largestCellCount} columns");
                    }
                    at++;
                    cells.Add(ReadCell(text, ref at, ref line, largestCellLength));
                }
                yield return [.. cells];
            }
            at += text.AsSpan(at).StartsWith("\r\n") ? 2 : 1;
            line++;
        }
    }

    private static string ReadCell(string text, ref int at, ref int line, int largest)
    {
        var opened = line;
        var cell = at < text.Length && text[at] == '"'
            ? ReadQuoted(text, ref at, ref line, largest)
            : ReadPlain(text, ref at, largest);
        if (cell is not null)
            return cell;
        throw new SheetException(
            $"line {opened} has a cell of more than {largest} characters; the importer takes at most {largest}",
            $"line {opened}: over {largest} characters");
    }

    /// <summary>The cell, or null once it is longer than <paramref name="largest"/>.</summary>
    private static string? ReadPlain(string text, ref int at, int largest)
    {
        var start = at;
        while (at < text.Length && text[at] != ',' && !IsLineEnd(text, at))
        {
            if (at++ - start == largest)
                return null;
        }
        return text[start..at];
    }

    /// <inheritdoc cref="ReadPlain"/>
    private static string? ReadQuoted(string text, ref int at, ref int line, int largest)
    {
        var (opened, cell) = (line, new StringBuilder());
        for (at++; ;)
        {
            if (at == text.Length)
            {
                throw new SheetException(
                    $"line {opened} opens a quoted cell that is never closed", $"line {opened}: quote left open");
            }
            var character = text[at++];
            if (character == '"' && (at == text.Length || text[at] != '"'))
                break;
            if (cell.Length == largest)
                return null;
            at += character == '"' ? 1 : 0;
            line += character == '\n' ? 1 : 0;
            cell.Append(character);
        }
        if (at < text.Length && text[at] != ',' && !IsLineEnd(text, at))
        {
            throw new SheetException(
                $"line {line} goes on after the closing quote of a quoted cell", $"line {line}: text after a quote");
        }
        return cell.ToString();
    }

    /// <summary>A line feed, or a carriage return before one or at the very end.</summary>
    private static bool IsLineEnd(string text, int at) =>
        text[at] == '\n' || text[at] == '\r' && (at + 1 == text.Length || text[at + 1] == '\n');

    private static string FromUtf8(ReadOnlySpan<byte> bytes)
    {
        // The usual case, without a second copy of a large sheet.
        if (Utf8.IsValid(bytes))
            return Encoding.UTF8.GetString(bytes);
        var chars = new char[bytes.Length];
        var done = Utf8.ToUtf16(bytes, chars, out _, out var written, replaceInvalidSequences: false);
        var text = new string(chars, 0, written);
        if (done == System.Buffers.OperationStatus.Done)
            return text;
        var line = LineAt(RefuseNul(text));
        throw new SheetException($"line {line} is not UTF-8 text", $"line {line}: not UTF-8");
    }

    private static string FromUtf16(ReadOnlySpan<byte> bytes, bool bigEndian)
    {
        try
        {
            return new UnicodeEncoding(bigEndian, byteOrderMark: false, throwOnInvalidBytes: true).GetString(bytes);
        }
        catch (DecoderFallbackException exception)
        {
            var before = bytes[..Math.Clamp(exception.Index, 0, bytes.Length)];
            var line = LineAt(new UnicodeEncoding(bigEndian, byteOrderMark: false).GetString(before));
            throw new SheetException($"line {line} is not UTF-16 text", $"line {line}: not UTF-16", exception);
        }
    }

    /// <summary>NUL would end up in the names and cells; it is what UTF-16 without its mark looks like.</summary>
    private static string RefuseNul(string text) =>
        text.IndexOf('\0') is var nul and >= 0 && LineAt(text.AsSpan(0, nul)) is var line
            ? throw new SheetException($"line {line} holds a NUL character", $"line {line}: a NUL character")
            : text;

    private static int LineAt(ReadOnlySpan<char> before) => before.Count('\n') + 1;
}

/// <summary>Why a sheet cannot be read: a sentence for the log, and a few words for a card.</summary>
public sealed class SheetException(string message, string reason, Exception? inner = null)
    : Exception(message, inner)
{
    public string Reason { get; } = reason;
}
