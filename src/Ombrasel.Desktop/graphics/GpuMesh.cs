using Silk.NET.OpenGL;

namespace Ombrasel.Desktop;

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
        Describe(0, 3, VertexAttribPointerType.Float, &sample.Position);
        Describe(1, 3, VertexAttribPointerType.Float, &sample.Normal);
        Describe(2, 2, VertexAttribPointerType.Float, &sample.Uv);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, &sample.Color, normalized: true);
        Describe(4, 4, VertexAttribPointerType.UnsignedByte, &sample.Glow);
        for (var attribute = 0u; attribute < PoseAttribute + 3; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribDivisor(attribute, attribute < PoseAttribute ? 0u : 1u);
        }
        return mesh;

        void Describe(uint index, int size, VertexAttribPointerType type, void* field, bool normalized = false) =>
            gl.VertexAttribPointer(index, size, type, normalized, (uint)sizeof(Vertex), (nint)((byte*)field - start));
    }

    /// <summary>Makes the bound mesh's instances take their poses from that place in the buffer.</summary>
    public static void PointAtPoses(GL gl, uint buffer, int first)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (var row = 0u; row < 3; row++)
        {
            var offset = (nint)(first * sizeof(Pose) + row * sizeof(Vector4));
            gl.VertexAttribPointer(
                PoseAttribute + row, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Pose), offset);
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
