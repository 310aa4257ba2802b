namespace Ombrasel.Engine;

/// <summary>Draws a mesh of radius 1 around whichever camera looks, blown up to just inside its far plane.</summary>
public sealed class SkyRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => new(Vector3.Zero, new Vector3(1e9f));

    protected internal override void Draw(DrawList list)
    {
        var camera = list.Camera;
        if (Mesh is not null && Material is not null && camera.ShowsSky)
            list.AddMesh(Mesh, Material,
                Matrix4x4.FromPose(camera.Transform.Position, Transform.Rotation, new Vector3(camera.Far * 0.95f)));
    }
}
