/*
 * Checks built meshes by geometry rather than by stored vertex lists. Each named solid pairs a
 * model with its known volume, and one theory builds them all under the same transforms. A
 * separate test compares the two build orders of one model.
 */
namespace Ombrasel.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// With four sides and radius 1, each ring is a square of area 2, so a loft of height 1 holds
    /// 2.
    /// </summary>
    private static readonly Vector3[][] Rings =
        [MeshBuilder.Ring(default, 1, 1, 4), MeshBuilder.Ring(Vector3.Up, 1, 1, 4)];

    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(1, 2, 3), 6),
        ["bevelled box"] = (b => b.Box(1, 2, 3, 0.02f), 6),
        ["cone"] = (b => b.Cone(1, 3, 64), MathF.PI),
        ["smooth sphere"] = (b => b.Smooth().Sphere(1, 64, 32), MathF.PI * 4 / 3),
        ["torus"] = (b => b.Torus(2, 0.5f, 64, 48), MathF.PI * MathF.PI),
        ["upright tube"] = (b => b.Tube([default, Vector3.Up, Vector3.Up * 2], 1, 4), 4),
        ["loft"] = (b => b.Loft(Rings), 2),
        ["loft from the top down"] = (b => b.Loft([Rings[1], Rings[0]]), 2),
        ["clockwise concave outline"] =
            (b => b.Extrude(Outline.Of(0, 0, 0, 2, 1, 2, 1, 1, 2, 1, 2, 2, 3, 2, 3, 0), 1), 5),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outward_even_when_stretched_and_mirrored(string name)
    {
        var (model, expected) = Solids[name];
        // Scaling doubles the volume and mirroring keeps both copies, hence the factor 4: the box
        // of 6 must give 24, within 0.24.
        var mesh = new MeshBuilder().Mirror(b => b.At(5, 1, 2).Turn(20, 30, 40).Scale(1, 2, 1).Group(model)).Build();

        var volume = 0f;
        foreach (var corners in mesh.Triangles.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var origin = corners[0].Position;
            var facing = Vector3.Cross(corners[1].Position - origin, corners[2].Position - origin);
            // Sums signed tetrahedra from the world's origin; a triangle wound the wrong way takes
            // volume off.
            volume += Vector3.Dot(origin, facing) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, Vector3.Normalize(facing)) > 0.95f));
        }
        Assert.Equal(4 * expected, volume, tolerance: 0.04f * expected);
    }

    [Fact]
    public void Built_top_first_the_shapes_come_last_first_and_each_triangle_keeps_its_corners_and_winding()
    {
        MeshBuilder Model() => new MeshBuilder().Box(1, 1, 1).At(0, 0.6f, 0).Turn(90, 0, 0).Quad(0.5f, 0.5f);
        var (usual, topFirst) = (Model().Build(), Model().BuildTopFirst());

        Assert.Equal(usual.Vertices, topFirst.Vertices);
        // Chunking before reversing keeps the winding: 0 1 2 3 4 5 becomes 3 4 5 0 1 2.
        Assert.Equal(usual.Triangles.Chunk(3).Reverse(), topFirst.Triangles.Chunk(3));
    }
}
