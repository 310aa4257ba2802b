/*
 * Describes the rows of three kinds of table for the JSON reader, one nullable Property per
 * column. The fields only hold the raw columns; for levels, the LevelConfigInfo constructor turns
 * them into plain values through NotionUtils. LevelProperties also checks itself once it has been
 * read.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ombrasel.Game;

/// <summary>The columns of a database of level objects.</summary>
public sealed class GameObjectProperties
{
    /// <summary>
    /// A column absent from the answer leaves its field null, so readers must allow for that.
    /// </summary>
    public Property? Name;
    public Property? active;
    /// <summary>
    /// The attribute gives the column's name where it cannot be a C# identifier, as with a hyphen,
    /// or differs from the field; elsewhere the field's own name is used, so renaming a field
    /// breaks its column.
    /// </summary>
    [JsonPropertyName("game-id")] public Property? game_id;
    [JsonPropertyName("action-type")] public Property? action_type;
    [JsonPropertyName("action-arg")] public Property? action_arg;
    public Property? description;
    public Property? target;
    [JsonPropertyName("Date")] public Property? date;
    [JsonPropertyName("model-type")] public Property? model_type;
    [JsonPropertyName("post-action")] public Property? post_action;
    public Property? category;
    [JsonPropertyName("position-on-path-x")] public Property? position_on_path_x;
    [JsonPropertyName("position-x")] public Property? position_x;
    [JsonPropertyName("position-z")] public Property? position_z;
    [JsonPropertyName("position-on-path-y")] public Property? position_on_path_y;
    public Property? trigger_type;
    public Property? trigger_arg;
    [JsonPropertyName("model-style")] public Property? model_style;
    public Property? type;
    [JsonPropertyName("level-id")] public Property? level_id;
    public Property? model;
}

/// <summary>The columns of the level table.</summary>
public sealed class LevelProperties : IJsonOnDeserialized
{
    public Property? Name;
    public Property? description;
    public Property? active;
    [JsonPropertyName("database-id")] public Property? database_id;
    [JsonPropertyName("map-file")] public Property? map_file;
    [JsonPropertyName("num-prop-to-collect")] public Property? num_prop_to_collect;
    [JsonPropertyName("max-prop-to-collect")] public Property? max_prop_to_collect;
    [JsonPropertyName("gauge-starting-level")] public Property? gauge_starting_level;
    public Property? order;
    public Property? timer;
    public Property? gauge;
    [JsonPropertyName("life-points")] public Property? life_points;
    [JsonPropertyName("item-id")] public Property? item_id;
    [JsonPropertyName("env-scheme-a")] public Property? env_scheme_a;
    [JsonPropertyName("env-scheme-b")] public Property? env_scheme_b;
    public Property? minigame;
    [JsonPropertyName("instructions-type")] public Property? instructions_type;

    /// <summary>The play order is a whole number; a row that holds another spoils the whole answer.</summary>
    public void OnDeserialized()
    {
        // Runs after the whole row is read, so Name is available for the message wherever it stood
        // in the JSON. An order of 3 passes, 2.5 throws, and a missing order is accepted.
        // LevelConfigInfo relies on this when it casts the order to int.
        if (order?.number is { } number && !float.IsInteger(number))
            throw new JsonException(FormattableString.Invariant(
                $"The order {number} of the level {NotionUtils.GetTitle(Name)} is not a whole number."));
    }
}

/// <summary>The columns of a database of items.</summary>
public sealed class GameItemProperties
{
    /// <summary>
    /// Here the title column is "name" in lower case, unlike "Name" in the two classes above.
    /// </summary>
    public Property? name;
    public Property? id;
    public Property? life;
    public Property? speed;
    public Property? powers;
    public Property? tags;
}
