using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ombrasel.Engine;

/// <summary>
/// JSON by member name, or by a declared <see cref="JsonPropertyNameAttribute"/>. Absent members keep their
/// defaults; vectors and rotations are objects with "x", "y", "z" and "w".
/// </summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FiniteNumbers() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LowerCaseAxes, RefuseNullEntries } },
    };

    private static readonly JsonSerializerOptions Indented = new(Options) { WriteIndented = true };

    public static string Write<T>(T value, bool indented = false) =>
        JsonSerializer.Serialize(value, indented ? Indented : Options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string text)
    {
        var value = JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The text holds nothing.");
        RefuseNullEntry(value, "the list");
        return value;
    }

    /// <summary>The value, or null after an error line that names the text's <paramref name="source"/>.</summary>
    public static T? Read<T>(string text, string source) where T : class
    {
        try
        {
            return Parse<T>(text);
        }
        catch (JsonException exception)
        {
            Log.Error($"Cannot read {source}: {exception.Message}");
            return null;
        }
    }

    public static T? ReadFile<T>(string path) where T : class =>
        Files.Read(path) is { } text ? Read<T>(text, path) : null;

    private static void LowerCaseAxes(JsonTypeInfo type)
    {
        if (type.Type.Namespace != typeof(Vector3).Namespace)
            return;
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].Name is "X" or "Y" or "Z" or "W")
                type.Properties[i].Name = type.Properties[i].Name.ToLowerInvariant();
            else
                type.Properties.RemoveAt(i);
        }
    }

    // The serializer checks members against their nullability, but not the entries of a list.
    private static void RefuseNullEntries(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        // The type's own check, if it has one, runs first.
        var own = type.OnDeserialized;
        type.OnDeserialized = record =>
        {
            own?.Invoke(record);
            foreach (var member in type.Properties)
                RefuseNullEntry(member.Get?.Invoke(record), member.Name);
        };
    }

    private static void RefuseNullEntry(object? value, string name)
    {
        if (value is IEnumerable<object?> list && list.Contains(null))
            throw new JsonException($"An entry of {name} is null.");
    }

    /// <summary>The serializer reads too large a number as infinity, which spoils every sum it enters.</summary>
    private sealed class FiniteNumbers : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle() is var number && float.IsFinite(number) ? number : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }
}
