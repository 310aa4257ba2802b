namespace Ombrasel.Game;

/// <summary>A timed cinematic's file.</summary>
public sealed class CinematicData
{
    public CinematicObject[] cinematicObjects = [];
}

/// <summary>A template that stands in the scene for a while; its times count from the cinematic's origin.</summary>
public sealed class CinematicObject
{
    public string prefabPath = "";
    public float startTime;
    public float duration;
}

/// <summary>Turns its object around a subject while the objects of a file come and go on time.</summary>
public sealed class GameCinematic : Component
{
    public Transform? subject;
    public float rotationSpeed = 20;
    public string jsonFilePath = "";
    public List<CinematicObject> cinematicObjects = [];
    public List<SceneObject?> activeInstances = [];

    /// <summary>The moment that the file's times count from, in seconds since the game started.</summary>
    public float timeOrigin;

    private readonly HashSet<string> missingTemplates = [];

    protected override void OnFirstFrame()
    {
        if (string.IsNullOrEmpty(jsonFilePath))
            Log.Error("JSON file path is not set.");
        else if (Json.ReadFile<CinematicData>(Path.Combine(Folders.Working, jsonFilePath)) is { } data)
            cinematicObjects = [.. data.cinematicObjects];
        activeInstances = [.. new SceneObject?[cinematicObjects.Count]];
    }

    protected override void OnFrame()
    {
        if (subject.IfAlive() is { Position: var pivot })
        {
            var turn = Quaternion.FromEuler(0, rotationSpeed * Time.Delta, 0);
            Transform.SetPose(pivot + turn * (Transform.Position - pivot), turn * Transform.Rotation);
        }

        var now = Time.Now - timeOrigin;
        for (var i = 0; i < activeInstances.Count; i++)
        {
            var cue = cinematicObjects[i];
            if (now >= cue.startTime + cue.duration)
            {
                activeInstances[i].IfAlive()?.Destroy();
                activeInstances[i] = null;
            }
            else if (now >= cue.startTime)
            {
                activeInstances[i] ??= Create(cue.prefabPath);
            }
        }
    }

    private SceneObject? Create(string path)
    {
        var template = Resources.Load<Template>(path);
        if (template is null && missingTemplates.Add(path))
            Log.Error($"There is no template named \"{path}\".");
        return template?.Spawn();
    }
}
