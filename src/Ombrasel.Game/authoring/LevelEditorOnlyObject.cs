namespace Ombrasel.Game;

/// <summary>A guide for the author, whose meshes vanish once the scene plays.</summary>
public sealed class LevelEditorOnlyObject : Component
{
    protected override void OnFirstFrame()
    {
        foreach (var renderer in SceneObject.FindAllInTree<MeshRenderer>())
            renderer.Enabled = false;
    }
}
