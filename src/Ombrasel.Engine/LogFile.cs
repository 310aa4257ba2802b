using System.Buffers;
using System.Globalization;
using System.Text;

namespace Ombrasel.Engine;

/// <summary>Writes one boot's log, and goes on without the file when that cannot be written.</summary>
internal sealed class LogFile : IDisposable
{
    private static readonly string[] Prefixes = ["[info] ", "[warn] ", "[error] "];

    private static readonly SearchValues<char> Controls = SearchValues.Create(
        [.. Enumerable.Range(0, 0x20).Concat(Enumerable.Range(0x7f, 0x21)).Select(code => (char)code)
            .Where(character => character is not ('\n' or '\t'))]);

    private readonly Action<LogLevel, string>? listener;
    private StreamWriter? writer;
    private bool unflushed;
    private bool hasReportedUnwritable;

    public LogFile(RuntimeOptions options)
    {
        listener = options.LogListener;
        try
        {
            Directory.CreateDirectory(options.DataDirectory);
            var path = Path.Combine(options.DataDirectory, "game.log");
            var cleared = Files.ClearForWriting(path);
            var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

            // The writer's own encoding would throw at half a surrogate pair.
            writer = new StreamWriter(file, new UTF8Encoding(false, throwOnInvalidBytes: false));
            if (cleared is not null)
                Write(LogLevel.Warn, cleared);
        }
        catch (Exception exception) when (Files.IsFileError(exception))
        {
            GiveUp(exception);
        }
    }

    public void Write(LogLevel level, string message)
    {
        message = Printable(message.ReplaceLineEndings("\n"));
        listener?.Invoke(level, message);
        try
        {
            writer?.Write(Prefixes[(int)level]);
            writer?.WriteLine(message.Replace("\n", "\n    ", StringComparison.Ordinal));
            unflushed = true;
        }
        catch (IOException exception)
        {
            GiveUp(exception);
        }
    }

    /// <summary>A full disk or locked folder fails every write to the data folder, and a line says it all.</summary>
    public void ReportUnwritable(Exception exception)
    {
        if (hasReportedUnwritable)
            return;
        hasReportedUnwritable = true;
        Write(LogLevel.Error, $"Cannot write to the data folder, so progress may not be saved: {exception.Message}");
    }

    public void Flush()
    {
        if (!unflushed)
            return;
        unflushed = false;
        try
        {
            writer?.Flush();
        }
        catch (IOException exception)
        {
            GiveUp(exception);
        }
    }

    public void Dispose()
    {
        Flush();
        writer?.Dispose();
    }

    /// <summary>
    /// The message with every control character but the line break and the tab written out as its code, so that a
    /// damaged name or file quoted in a line cannot put NUL bytes or terminal commands into the log.
    /// </summary>
    private static string Printable(string message)
    {
        if (message.AsSpan().IndexOfAny(Controls) < 0)
            return message;
        var text = new StringBuilder(message.Length + 16);
        foreach (var character in message)
        {
            if (Controls.Contains(character))
                text.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}");
            else
                text.Append(character);
        }
        return text.ToString();
    }

    private void GiveUp(Exception exception)
    {
        writer = null;
        ReportUnwritable(exception);
    }
}
