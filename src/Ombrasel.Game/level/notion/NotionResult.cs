/*
 * Shapes that an answer's JSON is read into and that the local copies are written from. One result
 * type serves both requests: the load judges the GET answer by titleContent and takes its rows
 * from the POST answer's results, so readers must allow for null in either. Renaming a member
 * without a name attribute changes the JSON key it is read from and written to.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ombrasel.Game;

/// <summary>An answer of the online database: a database with its title, or a page of a query's rows.</summary>
public sealed class NotionResult<T>
{
    [JsonPropertyName("object")] public string? ObjectType;
    public string? id;
    [JsonPropertyName("title")] public List<RichTextContent>? titleContent;
    public List<T>? results;
    [JsonPropertyName("next_cursor")] public JsonElement? nextCursor;
    /// <summary>
    /// When true, the load only logs a warning; it sends no request for a further page.
    /// </summary>
    [JsonPropertyName("has_more")] public bool hasMore;
}

/// <summary>A row, whose columns are a <typeparamref name="P"/>.</summary>
public sealed class Page<P> where P : class
{
    [JsonPropertyName("object")] public string? ObjectType;
    public string? id;
    [JsonPropertyName("created_time")] public string? createdTime;
    [JsonPropertyName("last_edited_time")] public string? lastEditedTime;
    [JsonPropertyName("created_by")] public NotionUser? createdBy;
    [JsonPropertyName("last_edited_by")] public NotionUser? lastEditedBy;
    public JsonElement? cover;
    public JsonElement? icon;
    public Parent? parent;
    public bool archived;
    public P? properties;
    public string? url;
}

public sealed class NotionUser
{
    [JsonPropertyName("object")] public string? ObjectType;
    public string? id;
}

public class Parent
{
    public string? type;
    [JsonPropertyName("database_id")] public string? databaseId;
}

public sealed class ItemParent : Parent;
