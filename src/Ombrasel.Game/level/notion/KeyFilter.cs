using System.Text.Encodings.Web;
using System.Text.Json.Nodes;

namespace Ombrasel.Game;

/// <summary>
/// Takes the integration key out of whatever the game writes down: a service may echo it bare, after "Bearer ",
/// inside a text of its answer or escaped into an address.
/// </summary>
public sealed class KeyFilter(string key)
{
    public const string Mask = "***";

    private readonly string[] forms = key == ""
        ? []
        : [.. new[] { key, Uri.EscapeDataString(key), JavaScriptEncoder.UnsafeRelaxedJsonEscaping.Encode(key) }
            .Distinct().OrderByDescending(form => form.Length)];

    public string Hide(string text)
    {
        foreach (var form in forms)
            text = text.Replace(form, Mask, StringComparison.OrdinalIgnoreCase);
        return text;
    }

    /// <summary>The same document with the key out of every name and text in it, however it was escaped.</summary>
    public JsonNode? Hide(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject record:
                foreach (var (name, value) in record.ToList())
                {
                    record.Remove(name);
                    record[Hide(name)] = Hide(value);
                }
                return record;
            case JsonArray list:
                for (var i = 0; i < list.Count; i++)
                    list[i] = Hide(list[i]?.DeepClone());
                return list;
            case JsonValue value when value.TryGetValue<string>(out var text):
                return JsonValue.Create(Hide(text));
            default:
                return node;
        }
    }
}
