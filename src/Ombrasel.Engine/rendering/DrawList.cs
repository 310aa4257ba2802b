namespace Ombrasel.Engine;

/// <summary>A mesh to draw. A skinned one names its run of <see cref="DrawList.Bones"/>, in world space.</summary>
public readonly record struct MeshDraw(
    Mesh Mesh, Material Material, Matrix4x4 ToWorld, int FirstBone = 0, int BoneCount = 0);

/// <summary>A flat patch in the world: its centre, and the ways from there to its right and top edges.</summary>
public readonly record struct QuadDraw(
    Material Material, Vector3 Center, Vector3 Right, Vector3 Up, Color Color, Rect Uv);

/// <summary>What one camera sees in one frame. Renderers fill it; the window draws it.</summary>
public sealed class DrawList
{
    public Camera Camera { get; private set; } = null!;
    public List<MeshDraw> Meshes { get; } = [];
    public List<Matrix4x4> Bones { get; } = [];
    public List<QuadDraw> Quads { get; } = [];

    /// <summary>Refills the list from the running renderers that are on the camera's layers and in its view.</summary>
    public void Collect(Camera camera)
    {
        Camera = camera;
        Meshes.Clear();
        Bones.Clear();
        Quads.Clear();
        var frustum = camera.Frustum;
        foreach (var renderer in Runtime.Shared<RendererList>().Running)
        {
            if (camera.Layers.Contains(renderer.SceneObject.Layer) && frustum.Meets(renderer.Bounds))
                renderer.Draw(this);
        }
    }

    public void AddMesh(Mesh mesh, Material material, in Matrix4x4 toWorld) =>
        Meshes.Add(new MeshDraw(mesh, material, toWorld));

    public void AddSkinnedMesh(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> skin)
    {
        Meshes.Add(new MeshDraw(mesh, material, Matrix4x4.Identity, Bones.Count, skin.Length));
        Bones.AddRange(skin);
    }

    public void AddQuad(Material material, Vector3 center, Vector3 right, Vector3 up, Color color, Rect uv) =>
        Quads.Add(new QuadDraw(material, center, right, up, color, uv));
}
