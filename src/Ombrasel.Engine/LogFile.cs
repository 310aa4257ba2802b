using System.Text;

namespace Ombrasel.Engine;

/// <summary>Writes one boot's log, and goes on without the file when that cannot be written.</summary>
internal sealed class LogFile : IDisposable
{
    private static readonly string[] Prefixes = ["[info] ", "[warn] ", "[error] "];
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
            var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

            // The writer's own encoding would throw at half a surrogate pair.
            writer = new StreamWriter(file, new UTF8Encoding(false, throwOnInvalidBytes: false));
        }
        catch (Exception exception) when (Files.IsFileError(exception))
        {
            GiveUp(exception);
        }
    }

    public void Write(LogLevel level, string message)
    {
        listener?.Invoke(level, message);
        try
        {
            writer?.Write(Prefixes[(int)level]);
            writer?.WriteLine(message.ReplaceLineEndings("\n    "));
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

    private void GiveUp(Exception exception)
    {
        writer = null;
        ReportUnwritable(exception);
    }
}
