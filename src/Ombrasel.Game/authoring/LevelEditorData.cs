namespace Ombrasel.Game;

/// <summary>A template, and the colour that stands for it in a layout picture.</summary>
public sealed class PrefabColorPair
{
    public Template prefab = null!;
    public Color color;
}

/// <summary>The key to layout pictures: in a template's colour, green is its yaw and blue its number.</summary>
public sealed class LevelEditorData : Component
{
    private const byte TemplateRed = 175;

    // A yaw of 90 degrees can come back from its rotation as 89.99999.
    private const float YawSlack = 1e-3f;

    public List<PrefabColorPair> prefabColorPairs = [];
    public Template[] objectsToSpawn = [];
    public SceneObject? BeginOBJ;
    public SceneObject? EndOBJ;
    public SceneObject[] waypoints = [];
    public SceneObject[] cameraWaypoints = [];
    public SceneObject[] cameraWaypointsInGame = [];

    public void SetPrefabColorPairs(IEnumerable<Template> templates)
    {
        prefabColorPairs.Clear();
        foreach (var (index, template) in templates.Index())
        {
            var yaw = (int)(template.Root.Transform.Euler.Y + YawSlack);
            var code = new Rgba(TemplateRed, (byte)yaw, (byte)index);
            prefabColorPairs.Add(new PrefabColorPair { prefab = template, color = code });
        }
    }

    protected override void OnFirstFrame() => SetPrefabColorPairs(objectsToSpawn);
}
