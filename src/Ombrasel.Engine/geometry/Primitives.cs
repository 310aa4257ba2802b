/*
 * Builds the cube mesh on first read and hands the same one to later readers.
 */
namespace Ombrasel.Engine;

/// <summary>Plain meshes for debug markers.</summary>
public static class Primitives
{
    /// <summary>One unit wide, around the origin.</summary>
    public static Mesh Cube => field ??= BuildCube();

    private static Mesh BuildCube()
    {
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        Vector2[] corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        int[] quad = [0, 1, 2, 0, 2, 3];
        List<Vertex> vertices = [];
        List<int> triangles = [];
        for (var face = 0; face < 6; face++)
        {
            var sign = face < 3 ? 1 : -1;
            // Flipping both normal and across on opposite faces keeps the winding alike seen from
            // outside: face 4 has normal -Y, across -Z, up X.
            var (normal, across, up) = (axes[face % 3] * sign, axes[(face + 1) % 3] * sign, axes[(face + 2) % 3]);
            // Must come before the corners are added, while vertices.Count is still this face's
            // first index: 4 for face 1.
            triangles.AddRange(quad.Select(corner => vertices.Count + corner));
            vertices.AddRange(corners.Select(corner =>
                new Vertex((normal + across * corner.X + up * corner.Y) / 2, normal,
                    (corner + Vector2.One) / 2, Color.White)));
        }
        return new Mesh([.. vertices], [.. triangles]);
    }
}
