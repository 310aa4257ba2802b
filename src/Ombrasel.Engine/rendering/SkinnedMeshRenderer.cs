namespace Ombrasel.Engine;

/// <summary>Draws a mesh that bends with a skeleton of transforms.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    public const int MaxBones = 32;

    private Transform[] bones = [];
    private Matrix4x4[] meshToBone = [];

    public Mesh? Mesh { get; set; }

    /// <summary>The resting mesh's box, grown by the reach of its limbs.</summary>
    public override Bounds Bounds => Mesh is { Bounds: var rest }
        ? new Bounds(rest.Center, new Vector3(rest.Extents.Length() * 1.2f)).Transformed(Transform.ToWorld)
        : default;

    /// <summary>Ties the mesh to the bones as they stand now; a vertex's bone numbers index this list.</summary>
    public void Bind(IEnumerable<Transform> skeleton)
    {
        bones = [.. skeleton];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        meshToBone = Array.ConvertAll(bones, bone =>
            Matrix4x4.Invert(bone.ToWorld, out var toBone) ? Transform.ToWorld * toBone : Matrix4x4.Identity);
    }

    protected internal override void Draw(DrawList list)
    {
        if (Mesh is null || Material is null)
            return;
        Span<Matrix4x4> skin = stackalloc Matrix4x4[bones.Length];
        for (var i = 0; i < bones.Length; i++)
            skin[i] = meshToBone[i] * bones[i].ToWorld;
        list.AddSkinnedMesh(Mesh, Material, skin);
    }
}
