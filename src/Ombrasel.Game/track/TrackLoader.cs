/*
 * Empties the track, spawns an object for each record of a track file, and hands the tagged ones
 * to Track as ordered key points. LoadTrack runs Clear, then LoadObjectsFromJSON, which reads the
 * file and calls Build, and finally raises onTrackLoaded. Build works in two passes, first
 * creating the objects through Create and then hanging them under their parents, while
 * KeyPointSlots sorts the waypoints by the file's lists of names. Replace takes the same path
 * through Clear and Build for a track made in memory, but does not raise onTrackLoaded.
 */
using static System.FormattableString;

namespace Ombrasel.Game;

/// <summary>Builds a level's track from its track file, and fills the <see cref="Track"/>'s key points.</summary>
public sealed partial class TrackLoader : Component
{
    public const string WaypointTag = "TrackWaypoint";
    public const string CameraWaypointTag = "CameraTrackWaypoint";
    public const string CameraWaypointInGameTag = "CameraTrackWaypointInGame";
    public const string EndPositionTag = "EndLevelPlayerPosition";

    /// <summary>
    /// Searched by template name in Create, where the first match wins. A record whose template is
    /// missing here is skipped with a warning.
    /// </summary>
    public Template[] objectsToSpawn = [];
    public float scale;
    public Template? debugObjectPrefab;
    public float textOffset;
    public float textScale;
    public Transform rootTracksInstances = null!;
    public Transform rootTracksDebugInstances = null!;
    public Template? transformTriggerPrefab;
    public Template? endLevelTriggerPrefab;
    public Track newTrack = null!;
    public string dataPath = "";
    public bool debugMode;
    public string PrefabFolder = "";
    public List<GameObjectKeyValuePair> keyValuePairsList = [];
    /// <summary>
    /// Rebuilt from keyValuePairsList on each Build, so a change made directly here lasts only
    /// until the next one.
    /// </summary>
    public Dictionary<Template, Template> dicGenericSpecificPrefabs = [];

    /// <summary>Bound in the scene: the key points stand, so spline and road can be laid through them.</summary>
    public Action<LevelConfigInfo>? onTrackLoaded;

    /// <summary>
    /// Gives the first match, or -1 when the name is absent.
    /// </summary>
    public static int FindStringIndex(string[] array, string searchString) => Array.IndexOf(array, searchString);

    /// <summary>Shows another model under the object's "vmesh" in place of the ones there.</summary>
    public static void ReplaceWithSpecificPrefab(SceneObject instantiatedObject, Template specificPrefab)
    {
        if (instantiatedObject.Transform.FindDeepChild("vmesh") is not { } holder)
        {
            Log.Warn("No vmesh transform found in " + instantiatedObject.Name);
            return;
        }
        // The old models are switched off before the new one is spawned under the same holder,
        // otherwise the loop would switch that one off too.
        foreach (var generic in holder.Children)
            generic.SceneObject.SetActive(false);
        var model = specificPrefab.Spawn(holder).Transform;
        (model.LocalPosition, model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void LoadTrack(LevelConfigInfo levelConfigInfo)
    {
        CoreMGR.LogAssets(" --------------------------- levelConfigInfo _trackID " + levelConfigInfo.map_file);
        // Build appends to KeyPoints, so without this the previous track's points would stay in
        // front of the new ones.
        Clear();
        LoadObjectsFromJSON(levelConfigInfo.map_file);
        // Also raised when the file was not found, in which case the key points are empty.
        onTrackLoaded?.Invoke(levelConfigInfo);
    }

    /// <summary>Replaces what was loaded with a track that no file holds.</summary>
    public void Replace(Wrapper track)
    {
        Clear();
        Build(track, text: "");
    }

    public void LoadObjectsFromJSON(string jsonFileName)
    {
        // The path serves messages and names the source for the JSON reader. The text itself is
        // fetched by jsonFileName through Resources.
        var path = $"{Folders.Application}/Resources/{jsonFileName}";
        CoreMGR.Log("LoadObjectsFromJSON " + jsonFileName);
        CoreMGR.Log("LoadObjectsFromJSON path " + path);
        if (Resources.Text(jsonFileName) is { } text)
        {
            CoreMGR.Log("LoadObjectsFromJSON File.Exists " + path);
            CoreMGR.Log("LoadObjectsFromJSON jsonData " + text);
            if (Json.Read<Wrapper>(text, path + ".json") is { } file)
                Build(file, text);
        }
        else
        {
            Log.Error("JSON file not found: " + path);
        }
        // Needs the key points that Build has just filled. The cubes hang under the debug root,
        // which Clear empties on the next load.
        DisplayWaypointsInDebugMode();
    }

    public void ResetTrack()
    {
        foreach (var child in rootTracksDebugInstances.Children)
            child.SceneObject.Find<TransformTrigger>()?.touched = false;
    }

    public void DisplayWaypointsInDebugMode()
    {
        if (!debugMode)
            return;
        var material = new Material("Track segment");
        // Pairs each key point with its successor, so four key points give three cubes.
        foreach (var (from, to) in newTrack.KeyPoints.Zip(newTrack.KeyPoints.Skip(1)))
        {
            var cube = World.Add("Cube");
            cube.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = material });
            cube.Add(new BoxCollider { Enabled = false });
            cube.Transform.Position = (from.Position + to.Position) / 2;
            // Two key points 10 units apart give a scale of (0.5, 0.5, 10). Centred on the
            // midpoint and turned towards one end, the cube bridges both.
            cube.Transform.LocalScale = new Vector3(0.5f, 0.5f, Vector3.Distance(from.Position, to.Position));
            cube.Transform.SetParent(rootTracksDebugInstances);
            cube.Transform.LookAt(from.Position);
        }
    }

    /// <summary>Adds a key point with a marker, labelled with the colour's red channel.</summary>
    public void InstantiateDebugObject(Color color, Vector3 position)
    {
        // Without a debug template no key point is added either, because the marker's own
        // transform is the key point.
        if (debugObjectPrefab?.Spawn(rootTracksDebugInstances) is not { } marker)
            return;
        marker.Transform.LocalPosition = position;
        newTrack.KeyPoints.Add(marker.Transform);
        marker.Name = Invariant($"Debug Object (RGBA({color.R:F3}, {color.G:F3}, {color.B:F3}, {color.A:F3}))");
        var label = marker.AddChild("3D Text", Vector3.Up * textOffset);
        // The label's size is cut down to a sixteenth: a textScale of 0.3 gives 4.8, then 4, then
        // 0.25.
        if (CoreMGR.Instance is { debugTrackLoading: true })
            label.Add(new WorldText
            {
                Text = Invariant($"{color.R * 255}"),
                Size = (int)(textScale * 16) / 16f,
                Color = Color.Black,
                Outlined = false,
                FacesCamera = true,
            });
    }

    private void Clear()
    {
        newTrack.KeyPoints.Clear();
        newTrack.KeyPointsCam.Clear();
        newTrack.KeyPointsCamInGame.Clear();
        rootTracksInstances.DestroyChildren();
        rootTracksDebugInstances.DestroyChildren();
    }

    /// <summary>
    /// The text is used only for the log, when a record has no instance name.
    /// </summary>
    private void Build(Wrapper file, string text)
    {
        KeyPointSlots waypoints = new(WaypointTag, file.waypointNames),
            camera = new(CameraWaypointTag, file.cameraWaypointNames),
            cameraInGame = new(CameraWaypointInGameTag, file.cameraWaypointInGameNames);
        // Of several pairs with the same key the first counts. ToDictionary would throw on the
        // duplicate.
        dicGenericSpecificPrefabs =
            keyValuePairsList.DistinctBy(pair => pair.key).ToDictionary(pair => pair.key, pair => pair.value);

        CoreMGR.LogTrackLoading("First pass: Instantiate all object");
        List<(GameObjectInfo Record, Transform Object)> created = [];
        Dictionary<string, Transform> byName = [];
        foreach (var record in file.gameObjects)
        {
            if (Create(record) is not { } made)
                continue;
            // The number counts created objects, not records, so a skipped record leaves no gap:
            // the third object made, called Tree, becomes "_2_Tree". Parents are looked up by the
            // plain instance name.
            made.Name = $"_{created.Count}_{record.instanceName}";
            CoreMGR.LogTrackLoading($"    {record}     instantiatedObjects s[{record.instanceName} ");
            if (record.instanceName == "")
                CoreMGR.Log("LoadObjectsFromJSON jsonData " + text);
            // When two records share an instance name, both objects stay in the list, but children
            // that name it as parent go to the later one.
            created.Add((record, byName[record.instanceName] = made.Transform));

            waypoints.Offer(made, record.instanceName);
            camera.Offer(made, record.instanceName);
            cameraInGame.Offer(made, record.instanceName);
            if (made.Tag == EndPositionTag)
                newTrack.EndLevelPlayerPosition = made.Transform;
        }

        // Parents are set in a second pass because a record may name a parent that comes later in
        // the file.
        foreach (var (record, made) in created)
            made.SetParent(ParentOf(record, made, byName));

        // KeyPoints is filled in place, whereas the two camera lists are replaced by new ones, so
        // a reference kept to an old camera list does not see the new points.
        newTrack.KeyPoints.AddRange(waypoints.Filled);
        newTrack.KeyPointsCam = [.. camera.Filled];
        newTrack.KeyPointsCamInGame = [.. cameraInGame.Filled];
    }

    private SceneObject? Create(GameObjectInfo record)
    {
        CoreMGR.LogTrackLoading(
            $"gameObjectInfo instanceName = {record.instanceName} prefabName = {record.prefabName}");
        // Folder and extension are dropped, so "Props/Lamp.prefab" looks for a template named
        // exactly "Lamp".
        var name = Path.GetFileNameWithoutExtension(record.prefabName);
        if (Array.Find(objectsToSpawn, template => template.Name == name) is not { } template)
        {
            CoreMGR.LogTrackLoading($"         not found prefab = {name} INVALID");
            Log.Warn($"Prefab with name {name} not found in objectsToSpawn array.");
            return null;
        }

        // The copy receives its spline distance and its pose before it is added to the world, so
        // it does not enter with the template's values.
        var copy = template.Copy();
        if (copy.Find<SplinePrefabPlacer>() is { } placer)
        {
            CoreMGR.LogTrackLoading($"          found prefab = SplinePrefabPlacer {name} VALID");
            placer.distance = record.distance;
        }
        CoreMGR.LogTrackLoading($"          found prefab = {name} VALID");
        copy.Transform.SetPose(record.position.ToVector3(), record.rotation.ToQuaternion());
        World.Add(copy);
        if (dicGenericSpecificPrefabs.TryGetValue(template, out var specific))
            ReplaceWithSpecificPrefab(copy, specific);
        return copy;
    }

    private Transform ParentOf(GameObjectInfo record, Transform made, Dictionary<string, Transform> byName)
    {
        if (record.parentName == "" || !byName.TryGetValue(record.parentName, out var parent))
            return rootTracksInstances;
        // If A names B and B names A, A is hung under B first. B then finds its wanted parent
        // below itself and goes to the root, which keeps the hierarchy free of loops.
        if (parent.IsWithin(made))
        {
            Log.Warn(
                $"The track object {record.instanceName} cannot hang under {record.parentName}, which hangs under it.");
            return rootTracksInstances;
        }
        Log.Info($"Setting parent of {record.instanceName} to {record.parentName}");
        return parent;
    }

    /// <summary>Sorts the objects of one tag into the order of a list of names.</summary>
    private sealed class KeyPointSlots(string tag, string[] names)
    {
        /// <summary>
        /// One slot per listed name, so the order comes from the list and not from the order of the
        /// records. A name without an object leaves null, which Filled drops: with a, b and c
        /// listed and b missing, the result is a, c.
        /// </summary>
        private readonly Transform?[] slots = new Transform?[names.Length];

        public IEnumerable<Transform> Filled => slots.OfType<Transform>();

        public void Offer(SceneObject made, string instanceName)
        {
            if (made.Tag != tag)
                return;
            // A second object with the same name takes over the slot of the first. A name listed
            // twice has just its first slot filled.
            var index = FindStringIndex(names, instanceName);
            CoreMGR.LogTrackLoading(Invariant($"         {tag}:  looking for {instanceName} idx = {index}"));
            if (index < 0)
                CoreMGR.LogTrackLoading(Invariant($"         {tag}: idx {index} is not valid "));
            else
                slots[index] = made.Transform;
        }
    }
}
