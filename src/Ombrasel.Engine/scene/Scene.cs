namespace Ombrasel.Engine;

/// <summary>A scene under construction. Its objects come to life together when its builder returns.</summary>
public sealed class Scene
{
    internal List<SceneObject> Objects { get; } = [];

    public SceneObject Add(string name, Vector3 position = default) =>
        Add(new SceneObject(name) { Transform = { LocalPosition = position } });

    public SceneObject Add(SceneObject dormant)
    {
        Objects.Add(dormant);
        return dormant;
    }
}
