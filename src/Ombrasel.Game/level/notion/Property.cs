/*
 * Models one cell of a row, with a nullable slot for each kind of value it may hold. GetValue and
 * GetNumberValue serve the code that builds records or exports, while GetString builds a line for
 * the log out of the GetString methods of the nested types. The remaining types only carry the
 * nested JSON.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ombrasel.Game;

/// <summary>One column's value in a row of the online database.</summary>
public sealed class Property
{
    public string? id;
    public string? type;
    [JsonPropertyName("rich_text")] public List<RichTextContent>? richText;

    /// <summary>Fractional where a record keeps a float; a column kept whole checks its own.</summary>
    public float? number;
    public Select? select;
    [JsonPropertyName("title")] public List<RichTextContent>? titleContent;

    /// <summary>The rich text, else the title, else the selected option.</summary>
    public string GetValue() => (richText?.FirstOrDefault() ?? titleContent?.FirstOrDefault()) is { } text
        ? text.plainText ?? ""
        : select?.name ?? "";

    public float? GetNumberValue() => number;

    /// <summary>
    /// Describes the title in preference to the rich text, the reverse of GetValue's order. The
    /// invariant format keeps the decimal point of the number whatever the system language.
    /// </summary>
    public string GetString()
    {
        var list = titleContent is not null
            ? "titleContent = [ " + Describe(titleContent)
            : (richText is null ? " " : "richText = [ " + Describe(richText)) + "] titleContent =[ ";
        return FormattableString.Invariant(
            $"id = {id} type = {type} {list} ]  number = {number} select = {select?.name}");
    }

    private static string Describe(List<RichTextContent> texts) =>
        string.Concat(texts.Select(text => " " + text.GetString()));
}

public sealed class RichTextContent
{
    public string? type;
    public TextContent? text;
    public Annotations? annotations;
    /// <summary>
    /// Property.GetValue and NotionUtils take this from the first item of a list only; later items
    /// show up just in GetString.
    /// </summary>
    [JsonPropertyName("plain_text")] public string? plainText;
    public JsonElement? href;

    public string GetString() => $"type = {type} text = {text?.GetString()} plain_text = {plainText} href = {href}";
}

public sealed class TextContent
{
    public string? content;
    public JsonElement? link;

    public string GetString() => $"{content}{link}";
}

public sealed class Annotations
{
    public bool bold;
    public bool italic;
    public bool strikethrough;
    public bool underline;
    public bool code;
    public string? color;
}

public sealed class Select
{
    public string? id;
    public string? name;
    public string? color;
}
