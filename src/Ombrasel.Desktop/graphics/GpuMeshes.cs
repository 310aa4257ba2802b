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

/// <summary>Vertices and triangles, with the layout in which the surface shader reads them.</summary>
internal readonly unsafe record struct GpuMesh(uint Layout, uint Vertices, uint Triangles)
{
    /// <summary>The first of the three attributes that hold an instance's <see cref="Pose"/>.</summary>
    private const uint PoseAttribute = 5;

    public static GpuMesh Create(GL gl)
    {
        var mesh = new GpuMesh(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(mesh.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, mesh.Vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, mesh.Triangles);

        Vertex sample = default;
        var start = (byte*)&sample;
        var stride = (uint)sizeof(Vertex);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (nint)((byte*)&sample.Position - start));
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, (nint)((byte*)&sample.Normal - start));
        gl.VertexAttribPointer(2, 2, VertexAttribPointerType.Float, false, stride, (nint)((byte*)&sample.Uv - start));
        gl.VertexAttribPointer(3, 4, VertexAttribPointerType.UnsignedByte, true, stride, (nint)((byte*)&sample.Color - start));
        gl.VertexAttribPointer(4, 4, VertexAttribPointerType.UnsignedByte, false, stride, (nint)(&sample.Glow - start));
        for (var attribute = 0u; attribute < PoseAttribute + 3; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribDivisor(attribute, attribute < PoseAttribute ? 0u : 1u);
        }
        return mesh;
    }

    /// <summary>Makes the bound mesh's instances take their poses from that place in the buffer.</summary>
    public static void PointAtPoses(GL gl, uint buffer, int first)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (var row = 0u; row < 3; row++)
        {
            var offset = (nint)(first * sizeof(Pose) + row * sizeof(Vector4));
            gl.VertexAttribPointer(PoseAttribute + row, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Pose), offset);
        }
    }

    public void Fill(GL gl, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles, BufferUsageARB usage)
    {
        gl.BindVertexArray(Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, triangles, usage);
    }

    public void Free(GL gl)
    {
        gl.DeleteVertexArray(Layout);
        gl.DeleteBuffer(Vertices);
        gl.DeleteBuffer(Triangles);
    }
}

/// <summary>A matrix to world space as the shader takes it: what gives a point's x, y and z by dot products.</summary>
internal readonly record struct Pose(Vector4 X, Vector4 Y, Vector4 Z)
{
    public static Pose Of(in Matrix4x4 toWorld)
    {
        var rows = Matrix4x4.Transpose(toWorld);
        return new Pose(rows.X, rows.Y, rows.Z);
    }
}
