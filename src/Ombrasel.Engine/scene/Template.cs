namespace Ombrasel.Engine;

/// <summary>Marks data that template copies share instead of duplicating: meshes, materials, clips, tuning.</summary>
public interface IAsset;

/// <summary>A dormant object tree to make copies of. It is built when it is first needed.</summary>
public sealed class Template(string name, Action<SceneObject> build) : IAsset
{
    public string Name => name;

    public SceneObject Root
    {
        get
        {
            if (field is null)
            {
                // Kept only once it is whole, so that a failed build never passes for a template.
                var root = new SceneObject(name);
                build(root);
                field = root;
            }
            return field;
        }
    }

    /// <summary>A dormant deep copy; references and handlers that point inside the tree point into the copy.</summary>
    public SceneObject Copy() => TreeCopier.Copy(Root);

    /// <summary>A copy at the template's own local pose, top-level or under a parent (and as dormant as it).</summary>
    public SceneObject Spawn(Transform? parent = null)
    {
        var copy = Copy();
        copy.Transform.SetParent(parent, keepWorldPose: false);
        return parent is null ? World.Add(copy) : copy;
    }

    /// <summary>A copy at a world pose, which it has before any of its components is created.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Copy();
        copy.Transform.SetPose(position, rotation);
        copy.Transform.SetParent(parent);
        return parent is null ? World.Add(copy) : copy;
    }

    /// <summary>An unrotated top-level copy.</summary>
    public SceneObject Spawn(Vector3 position) => Spawn(position, Quaternion.Identity);

    public override string ToString() => name;
}
