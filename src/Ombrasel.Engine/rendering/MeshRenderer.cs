/*
 * Queues a rigid mesh at its transform's pose, and caches the world-space box until the mesh is
 * set or the transform's version differs.
 */
namespace Ombrasel.Engine;

/// <summary>Draws a rigid mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    private Bounds bounds;
    private int boundsVersion = -1;

    public Mesh? Mesh
    {
        get;
        // A new mesh leaves the transform's version alone, so without this reset Bounds would keep
        // returning the old mesh's box.
        set => (field, boundsVersion) = (value, -1);
    }

    public override Bounds Bounds
    {
        get
        {
            if (boundsVersion != Transform.Version)
                (bounds, boundsVersion) = ((Mesh?.Bounds ?? default).Transformed(Transform.ToWorld), Transform.Version);
            return bounds;
        }
    }

    protected override void OnCreate() => boundsVersion = -1;

    protected internal override void Draw(DrawList list)
    {
        if (Mesh is not null && Material is not null)
            list.AddMesh(Mesh, Material, Transform.ToWorld);
    }
}
