/*
 * Uploads a mesh's vertices and triangles once, when Bind first asks for it, and afterwards binds
 * only the vertex array that refers to both buffers.
 */
using Silk.NET.OpenGL;

namespace Ombrasel.Desktop;

/// <summary>The meshes on the graphics card.</summary>
internal sealed class GpuMeshes(GL gl) : GpuCache<Mesh, GpuMesh>
{
    public void Bind(Mesh mesh) => gl.BindVertexArray(CopyOf(mesh).Layout);

    protected override GpuMesh Create(Mesh mesh)
    {
        var copy = GpuMesh.Create(gl);
        copy.Fill(gl, mesh.Vertices, mesh.Triangles, BufferUsageARB.StaticDraw);
        return copy;
    }

    protected override void Free(GpuMesh copy) => copy.Free(gl);
}
