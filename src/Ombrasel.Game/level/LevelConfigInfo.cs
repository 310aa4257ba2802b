/*
 * Holds one level's settings as plain values, so that the code using them needs to know nothing of
 * the table's column types. The constructor taking LevelProperties unwraps each column through
 * NotionUtils, with an empty text or 0 as the fallback. LevelManager instead starts from a blank
 * record, lays a level-list entry over it and hands it to the track and object loaders.
 */
using static Ombrasel.Game.NotionUtils;

namespace Ombrasel.Game;

/// <summary>A row of the level table, and the configuration of the level being played.</summary>
public sealed class LevelConfigInfo
{
    public string name = "";
    public string active = "";
    public string description = "";

    /// <summary>The database that holds the level's objects.</summary>
    public string database_id = "";

    public string map_file = "";
    public float num_prop_to_collect;
    public float max_prop_to_collect;
    public float gauge_starting_level;
    public int order;
    /// <summary>
    /// LevelManager takes timer, gauge and life_points as on only for the exact text "Yes"; any
    /// other text, the empty default included, means off.
    /// </summary>
    public string timer = "";
    public string gauge = "";
    public string life_points = "";

    /// <summary>The name of the level's colour scheme.</summary>
    public string env_scheme_a = "";

    /// <summary>"boss" marks a level with a boss.</summary>
    public string env_scheme_b = "";

    public string instructions_type = "";
    /// <summary>
    /// Empty and "none" both mean that the level has no minigame.
    /// </summary>
    public string minigame = "";

    /// <summary>The outfit that can be found in the level.</summary>
    public string item_id = "";

    public LevelConfigInfo() { }

    public LevelConfigInfo(LevelProperties properties)
    {
        name = GetTitle(properties.Name);
        active = GetValue(properties.active, Selection, "");
        description = GetValue(properties.description, RichText, "");
        database_id = GetValue(properties.database_id, RichText, "");
        map_file = GetValue(properties.map_file, RichText, "");
        num_prop_to_collect = GetValue(properties.num_prop_to_collect, Number, 0f);
        max_prop_to_collect = GetValue(properties.max_prop_to_collect, Number, 0f);
        gauge_starting_level = GetValue(properties.gauge_starting_level, Number, 0f);
        // The cast loses no fraction, because LevelProperties.OnDeserialized has already refused a
        // row whose order is not whole.
        order = (int)GetValue(properties.order, Number, 0f);
        timer = GetValue(properties.timer, Selection, "");
        gauge = GetValue(properties.gauge, Selection, "");
        life_points = GetValue(properties.life_points, Selection, "");
        env_scheme_a = GetValue(properties.env_scheme_a, RichText, "");
        env_scheme_b = GetValue(properties.env_scheme_b, RichText, "");
        instructions_type = GetValue(properties.instructions_type, RichText, "");
        minigame = GetValue(properties.minigame, RichText, "");
        item_id = GetValue(properties.item_id, RichText, "");
    }

    /// <summary>
    /// Copies field by field into an independent record: the fields are numbers and immutable
    /// strings, so later changes to one do not reach the other. A new field must be added here too,
    /// or copies will silently hold its default.
    /// </summary>
    public LevelConfigInfo(LevelConfigInfo other)
    {
        name = other.name;
        active = other.active;
        description = other.description;
        database_id = other.database_id;
        map_file = other.map_file;
        num_prop_to_collect = other.num_prop_to_collect;
        max_prop_to_collect = other.max_prop_to_collect;
        gauge_starting_level = other.gauge_starting_level;
        order = other.order;
        timer = other.timer;
        gauge = other.gauge;
        life_points = other.life_points;
        env_scheme_a = other.env_scheme_a;
        env_scheme_b = other.env_scheme_b;
        instructions_type = other.instructions_type;
        minigame = other.minigame;
        item_id = other.item_id;
    }
}
