using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ombrasel.Engine;

/// <summary>
/// Small values kept between launches, in <c>preferences.json</c>. A value of another type than the one asked for
/// reads as absent, with a warning. Changes reach the disk on <see cref="Flush"/> and at shutdown, each write whole,
/// so a kill leaves the last write or the one before; changes made between <see cref="Hold"/> and
/// <see cref="Commit"/> reach it together.
/// </summary>
public static class Preferences
{
    /// <summary>
    /// The most that the file may hold. The largest save that the game writes, with everything owned, holds a few
    /// kilobytes; a file far larger is damaged, and reading it whole could take all the memory.
    /// </summary>
    public const int LargestFile = 8 << 20;

    private static Store Current => Runtime.Shared<Store>();

    /// <summary>How often <see cref="Flush"/> was called in this boot.</summary>
    public static int FlushCount => Current.Flushes;

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    public static int? GetInt(string key) => TryGet(key, out int number) ? number : null;

    /// <summary>
    /// A whole number from <paramref name="min"/> to <paramref name="max"/>. A number out of that range, with a
    /// fraction, or written as text reads as the nearest that fits, with one warning; another type reads as absent.
    /// </summary>
    public static int? GetInt(string key, int min, int max)
    {
        if (!Current.Values.TryGetPropertyValue(key, out var stored))
            return null;
        if (stored is JsonValue plain && plain.TryGetValue(out int exact) && exact >= min && exact <= max)
            return exact;
        if (ReadNumber(stored) is not { } number)
            return GetInt(key);
        var fitted = (int)Math.Clamp(Math.Truncate(number), min, max);
        if (Current.Unusable.Add(key))
        {
            Log.Warn(string.Create(CultureInfo.InvariantCulture,
                $"\"{key}\" in preferences.json is {Json.Write(stored)}, so it reads as {fitted}."));
        }
        return fitted;
    }

    public static float? GetFloat(string key) =>
        Current.Values[key] is JsonValue stored && stored.TryGetValue(out float number) && float.IsFinite(number)
            ? number
            : GetInt(key);

    public static string? GetString(string key) => TryGet(key, out string? text) ? text : null;

    public static void Set(string key, int value)
    {
        if (GetInt(key) != value)
            Current.Change(key, value);
    }

    public static void Set(string key, float value)
    {
        if (float.IsFinite(value) && GetFloat(key) != value)
            Current.Change(key, value);
    }

    public static void Set(string key, string value)
    {
        if (GetString(key) != value)
            Current.Change(key, value);
    }

    public static void Delete(string key) => Current.Unsaved |= Current.Values.Remove(key);

    public static void Flush()
    {
        Current.Flushes++;
        Current.Save();
    }

    /// <summary>
    /// Until the matching <see cref="Commit"/>, a flush writes nothing and the write at shutdown keeps the values as
    /// they stand now: what changes in between reaches the disk in one write or not at all. Holds nest.
    /// </summary>
    public static void Hold() => Current.Hold();

    /// <summary>Ends a hold; the last one to end writes what changed under it.</summary>
    public static void Commit()
    {
        if (Current.Release())
            Flush();
    }

    /// <summary>Ends every hold and puts back the values as they stood when the first began.</summary>
    public static void Revert() => Current.Revert();

    /// <summary>Makes the changes of <paramref name="change"/> reach the disk in one write.</summary>
    public static void Together(Action change)
    {
        Hold();
        try
        {
            change();
        }
        finally
        {
            Commit();
        }
    }

    private static double? ReadNumber(JsonNode? stored)
    {
        if (stored is not JsonValue plain)
            return null;
        var text = plain.GetValueKind() switch
        {
            JsonValueKind.Number => plain.ToJsonString(),
            JsonValueKind.String => plain.GetValue<string>(),
            _ => null,
        };
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && !double.IsNaN(number)
                ? number
                : null;
    }

    private static bool TryGet<T>(string key, out T? value)
    {
        value = default;
        if (!Current.Values.TryGetPropertyValue(key, out var stored))
            return false;
        if (stored is JsonValue plain && plain.TryGetValue(out value))
            return true;
        if (Current.Unusable.Add(key))
            Log.Warn($"\"{key}\" in preferences.json has the wrong type and is passed over: {Json.Write(stored)}");
        return false;
    }

    private sealed class Store : IDisposable
    {
        private readonly string path = Path.Combine(Folders.Persistent, "preferences.json");
        private bool mayOverwrite = true;

        /// <summary>The values as they stood when the outermost hold began, and whether the disk lacks them.</summary>
        private (JsonObject Values, bool Unsaved)? held;

        private int holds;

        public Store() => Values = Path.Exists(path) ? Load() : [];

        public JsonObject Values { get; private set; }
        public HashSet<string> Unusable { get; } = [];
        public bool Unsaved { get; set; }
        public int Flushes { get; set; }

        public void Change(string key, JsonNode? value)
        {
            Values[key] = value;
            Unsaved = true;
        }

        public void Save()
        {
            if (Unsaved && mayOverwrite && held is null)
                Unsaved = !Write(Values);
        }

        public void Dispose()
        {
            if (held is var (before, unsaved))
            {
                if (unsaved && mayOverwrite)
                    Write(before);
                return;
            }
            Save();
        }

        public void Hold()
        {
            if (holds++ == 0)
                held = ((JsonObject)Values.DeepClone(), Unsaved);
        }

        /// <returns>Whether that was the last hold.</returns>
        public bool Release()
        {
            if (holds == 0 || --holds > 0)
                return false;
            held = null;
            return true;
        }

        public void Revert()
        {
            if (held is var (before, unsaved))
                (Values, Unsaved) = (before, unsaved);
            (held, holds) = (null, 0);
        }

        private bool Write(JsonObject values) =>
            Files.Write(path, Json.Write(values, indented: true), Runtime.Current.LogFile.ReportUnwritable);

        private JsonObject Load()
        {
            try
            {
                var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
                var values = JsonNode.Parse(Files.ReadPlain(path, LargestFile), documentOptions: strict) as JsonObject
                    ?? throw new JsonException("It is not a JSON object.");

                // Texts are decoded on first use, so a broken one would otherwise fail every later save.
                values.ToJsonString();
                return values;
            }
            catch (Exception exception)
                when (exception is JsonException or InvalidOperationException || Files.IsFileError(exception))
            {
                Log.Error($"Cannot read {path}, so the game starts fresh. {SetAside()} {exception.Message}");
                return [];
            }
        }

        private string SetAside()
        {
            var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged-{n}")
                .First(name => !Path.Exists(name));
            try
            {
                // A link moves, not what it leads to.
                if (Directory.Exists(path))
                    Directory.Move(path, aside);
                else
                    File.Move(path, aside);
                return $"The file is kept as {aside}.";
            }
            catch (Exception exception) when (Files.IsFileError(exception))
            {
                mayOverwrite = false;
                return "The file cannot be moved aside, so nothing will be saved over it.";
            }
        }
    }
}
