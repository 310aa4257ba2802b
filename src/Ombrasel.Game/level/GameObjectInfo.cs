/*
 * Carries the settings of a level object as plain strings and floats. The constructor from
 * GameObjectProperties reads them through the NotionUtils helpers, the copying constructor takes
 * them from another record, and the empty one leaves the defaults. Strings start out empty and
 * numbers at 0, so a new record has no null text. A new field has to be added to both filling
 * constructors, or it keeps its default there.
 */
using static Ombrasel.Game.NotionUtils;

namespace Ombrasel.Game;

/// <summary>One object of a level: a prop, a row of props, an obstacle or a logic block.</summary>
public class GameObjectInfo
{
    public string name = "";

    /// <summary>The outfit, guitar or tattoo that a gather prop hands over.</summary>
    public string game_id = "";

    /// <summary>
    /// Text read from a selection, not a bool.
    /// </summary>
    public string active = "";
    public string category = "";
    public string description = "";
    public string type = "";
    public string model = "";
    public string model_style = "";

    /// <summary>The key into the model dictionary.</summary>
    public string model_type = "";

    /// <summary>Sideways from the track's centre line.</summary>
    public float position;

    /// <summary>The distance along the track.</summary>
    public float position_on_path;

    /// <summary>The height above the track.</summary>
    public float position_z;

    public string action_type = "";
    public string action_arg = "";
    public string target = "";
    public string post_action = "";
    public string trigger_type = "";
    public string trigger_arg = "";
    public string level_id = "";

    /// <summary>
    /// Gives a prop its initial itemInfo, whose fields can be read before a real record is
    /// assigned.
    /// </summary>
    public GameObjectInfo() { }

    public GameObjectInfo(GameObjectProperties properties)
    {
        // The title has a reader of its own. The calls below name the kind of property, Selection,
        // RichText or Number, which must suit the property being read, and pass the field's own
        // default as the last argument.
        name = GetTitle(properties.Name);
        game_id = GetValue(properties.game_id, RichText, "");
        active = GetValue(properties.active, Selection, "");
        category = GetValue(properties.category, Selection, "");
        description = GetValue(properties.description, RichText, "");
        type = GetValue(properties.type, Selection, "");
        model = GetValue(properties.model, RichText, "");
        model_style = GetValue(properties.model_style, Selection, "");
        model_type = GetValue(properties.model_type, Selection, "");
        // Field and property names differ here: position is read from position_x, and
        // position_on_path from position_on_path_y.
        position = GetValue(properties.position_x, Number, 0f);
        position_on_path = GetValue(properties.position_on_path_y, Number, 0f);
        position_z = GetValue(properties.position_z, Number, 0f);
        action_type = GetValue(properties.action_type, Selection, "");
        action_arg = GetValue(properties.action_arg, RichText, "");
        target = GetValue(properties.target, RichText, "");
        post_action = GetValue(properties.post_action, RichText, "");
        trigger_type = GetValue(properties.trigger_type, Selection, "");
        trigger_arg = GetValue(properties.trigger_arg, RichText, "");
        level_id = GetValue(properties.level_id, Selection, "");
    }

    public GameObjectInfo(GameObjectInfo other)
    {
        // Strings cannot change and floats are values, so either record can be altered afterwards
        // without affecting the other.
        name = other.name;
        game_id = other.game_id;
        active = other.active;
        category = other.category;
        description = other.description;
        type = other.type;
        model = other.model;
        model_style = other.model_style;
        model_type = other.model_type;
        position = other.position;
        position_on_path = other.position_on_path;
        position_z = other.position_z;
        action_type = other.action_type;
        action_arg = other.action_arg;
        target = other.target;
        post_action = other.post_action;
        trigger_type = other.trigger_type;
        trigger_arg = other.trigger_arg;
        level_id = other.level_id;
    }
}
