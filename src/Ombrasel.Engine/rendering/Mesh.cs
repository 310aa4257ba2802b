namespace Ombrasel.Engine;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Rgba color)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;

    /// <summary>Multiplied with the material's colour.</summary>
    public Rgba Color = color;

    /// <summary>0 takes the scene's light; 255 shines by itself and feeds the bloom.</summary>
    public byte Glow;

    /// <summary>The two bones of a skinned mesh that carry this vertex.</summary>
    public byte Bone, SecondBone;

    /// <summary>The second bone's share, out of 255.</summary>
    public byte SecondBoneWeight;
}

/// <summary>Unchanging triangles. Each, (a, b, c), faces along the cross product of b - a and c - a.</summary>
public sealed class Mesh(Vertex[] vertices, int[] triangles) : IAsset
{
    public Vertex[] Vertices => vertices;

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles => triangles;

    public Bounds Bounds { get; } = Bounds.Around(Array.ConvertAll(vertices, vertex => vertex.Position));

    /// <summary>A white mesh whose normals are averaged from the triangles around each vertex.</summary>
    public static Mesh WithSmoothNormals(
        IReadOnlyList<Vector3> positions, IReadOnlyList<Vector2> uvs, IReadOnlyList<int> triangles)
    {
        var vertices =
            positions.Select((position, i) => new Vertex(position, Vector3.Zero, uvs[i], Color.White)).ToArray();
        foreach (var corners in triangles.Chunk(3))
        {
            var origin = positions[corners[0]];
            var normal = Vector3.Cross(positions[corners[1]] - origin, positions[corners[2]] - origin);
            foreach (var corner in corners)
                vertices[corner].Normal += normal;
        }
        foreach (ref var vertex in vertices.AsSpan())
            vertex.Normal = vertex.Normal.Normalized;
        return new Mesh(vertices, [.. triangles]);
    }
}
