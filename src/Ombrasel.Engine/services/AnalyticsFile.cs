using System.Text.Json;

namespace Ombrasel.Engine;

/// <summary>An analytics event's parameters, in the order in which they were added.</summary>
public sealed class EventParameters : OrderedDictionary<string, string>;

/// <summary>Where the local analytics services put their events: <c>analytics.jsonl</c>, one to a line.</summary>
internal sealed class AnalyticsFile
{
    private const int LargestBytes = 512 * 1024;

    private readonly string path = Path.Combine(Folders.Persistent, "analytics.jsonl");

    public static void Append(string service, string name, EventParameters parameters) =>
        Runtime.Shared<AnalyticsFile>().Write(service, name, parameters);

    private void Write(string service, string name, EventParameters parameters)
    {
        try
        {
            // A full file takes the place of the one before it, so that the two never grow without end.
            if (new FileInfo(path) is { Exists: true, Length: >= LargestBytes })
                File.Move(path, Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);

            if (Files.ClearForWriting(path) is { } cleared)
                Log.Warn(cleared);
            using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            using var json = new Utf8JsonWriter(file);
            json.WriteStartObject();
            json.WriteString("service", service);
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
                json.WriteString(key, value);
            json.WriteEndObject();
            json.WriteEndObject();
            json.Flush();
            file.WriteByte((byte)'\n');
        }
        catch (Exception exception) when (Files.IsFileError(exception))
        {
            Runtime.Current.LogFile.ReportUnwritable(exception);
        }
    }
}
