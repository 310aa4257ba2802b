/*
 * Turns object records into spawned templates. The model type is looked up in modelDictionary for
 * a template name, the record's path and side positions become a world position on the track, and
 * the result is put under rootProps. Props also pass through CountProps and PlaceProp, which keep
 * the totals and set up the PropController; obstacles skip both. The dictionary, track and
 * rootProps must therefore be set before any Add method is called.
 */
using System.Globalization;
using static System.FormattableString;

namespace Ombrasel.Game;

// Placing obstacles, props and rows of props along the track.
public sealed partial class LevelLoader
{
    private const int LongestRow = 1000;

    /// <summary>The numbers of a comma-separated text; what does not read as one is dropped.</summary>
    public static List<float> GetNumbersFromString(string input)
    {
        List<float> numbers = [];
        foreach (var part in input.Split(','))
        {
            // Dropping a part moves the later ones forward: "2,abc,5" gives 2 and 5. Infinity does
            // get through, so a caller that needs finite numbers has to check for them.
            if (float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                && !float.IsNaN(number))
                numbers.Add(number);
        }
        return numbers;
    }

    /// <summary>Makes one object on the track, facing the oncoming runner; null when it has no template.</summary>
    public SceneObject? InstantiateAndPositionObject(GameObjectInfo objectInfo, string custom_model_name)
    {
        if (Resources.Load<Template>($"Prefabs/{subDirectory}/{custom_model_name}") is not { } template)
        {
            Log.Error($"Cannot find prefab for {objectInfo.model_style}/{objectInfo.model}");
            return null;
        }

        var (side, along) = (objectInfo.position, objectInfo.position_on_path);
        var length = track.GetTrackLength();
        // The track is asked by fraction, not distance: 30 along a track of 120 gives 0.25. A
        // track without length would divide by zero, so its start is used.
        var (point, direction) = track.GetWorldPositionAndDirection(length > 0 ? along / length : 0);
        var right = Quaternion.LookAlong(direction) * Vector3.Right;
        // The side position runs along the track's own right at that point, so it follows the
        // bends; position_z is height.
        var position = point + side * right + offset + Vector3.Up * objectInfo.position_z;
        var placed = template.Spawn(position, Quaternion.LookAlong(-direction), rootProps);

        var (facing, angles) =
            (Utilities.FormatPosition(-direction), Utilities.FormatPosition(placed.Transform.LocalEuler));
        placed.Name = Invariant($"{objectInfo.category} {placed.Name}_{facing}_ {angles} {side} {side} {along}");
        CoreMGR.LogAssets(Invariant($"Instantiated {objectInfo.model_type} {custom_model_name} {side} {along}"));
        return placed;
    }

    public void AddObstacle(GameObjectInfo objectInfo)
    {
        if (objectInfo.category == "obstacle" && TemplateNameOf(objectInfo) is { } templateName)
            InstantiateAndPositionObject(objectInfo, templateName);
    }

    public void AddGameProp(GameObjectInfo objectInfo, Level level)
    {
        if (TemplateNameOf(objectInfo) is not { } templateName)
            return;
        // Counted before placing, as for rows, so the totals follow the records and not the
        // objects spawned.
        CountProps(objectInfo, 1);
        if (PlaceProp(objectInfo, templateName) is not { } prop)
            return;

        if (objectInfo.action_type == "gather")
        {
            // For "gather", post_action is the name of another object in the same level; the prop
            // gets null when there is none.
            prop.SetGameObjectInfoItem(level.Find(objectInfo.post_action));
        }
        else if (objectInfo.action_type == "switch"
            && int.TryParse(objectInfo.action_arg, CultureInfo.InvariantCulture, out var skin))
        {
            CoreMGR.LogAssets("skinIndex = " + objectInfo.action_arg);
            prop.skinIndex = skin;
            prop.InitSkinSwitch();
        }
    }

    /// <summary>Places a row from "count, step, side step", moving the record along as it goes.</summary>
    public void AddMultipleGameProps(GameObjectInfo objectInfo)
    {
        if (TemplateNameOf(objectInfo) is not { } templateName)
            return;
        // Count and step are required; the third number is optional.
        if (GetNumbersFromString(objectInfo.action_arg) is not [var wanted, var step, ..] numbers)
            return;
        // The limit and the finiteness check come before the cast to int below, which needs a
        // value that fits.
        if (wanted > LongestRow || !numbers.TrueForAll(float.IsFinite))
        {
            Log.Error(
                $"The row {objectInfo.name} is skipped: \"{objectInfo.action_arg}\" is too large (at most {LongestRow} props).");
            return;
        }

        var sideStep = numbers.ElementAtOrDefault(2);
        // With "3,2,1", "diagonal-rl" moves 2 along and -1 sideways for each prop, while
        // "horizontal" moves 2 sideways only. Any other action type puts the whole row on one
        // spot.
        var (along, side) = objectInfo.action_type switch
        {
            "horizontal" => (0, step),
            "vertical" => (step, 0),
            "diagonal-lr" => (step, sideStep),
            "diagonal-rl" => (step, -sideStep),
            _ => (0f, 0f),
        };
        // The fraction is cut off, so 3.7 places 3, and a negative count places none.
        var count = Math.Max((int)wanted, 0);
        CountProps(objectInfo, count);
        for (var i = 0; i < count; i++)
        {
            // The step is taken before placing, so the first prop stands one step past the
            // record's position: from 10 with step 2, three props stand at 12, 14 and 16.
            objectInfo.position_on_path += along;
            objectInfo.position += side;
            PlaceProp(objectInfo, templateName);
        }
    }

    private string? TemplateNameOf(GameObjectInfo info)
    {
        if (!modelDictionary.TryGetValue(info.model_type, out var templateName))
            Log.Error("No prefab found for model type " + info.model_type);
        return templateName;
    }

    /// <summary>
    /// The mana counts are subsets: a "mana" prop raises both totalGameProps and
    /// totalGamePropsMana.
    /// </summary>
    private void CountProps(GameObjectInfo info, int count)
    {
        totalGameProps += count;
        if (info.type == "mana")
            totalGamePropsMana += count;
        else if (info.type == "mana2")
            totalGamePropsMana2 += count;
    }

    /// <summary>
    /// Null means either that nothing was spawned or that the spawned object has no PropController;
    /// in the second case the object stays on the track.
    /// </summary>
    private PropController? PlaceProp(GameObjectInfo info, string templateName)
    {
        if (InstantiateAndPositionObject(info, templateName) is not { } placed)
            return null;
        if (info.action_arg == "tutorial")
            GameInstanceManager.Instance?.AddTutorialGameobject(placed, info);
        var prop = placed.FindInTree<PropController>();
        prop?.SetPropType(info.action_type);
        return prop;
    }
}
