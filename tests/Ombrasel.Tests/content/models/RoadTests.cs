/*
 * Checks the built road and scenery as plain triangles, against points taken along one winding
 * spline. Triangles turns the meshes under a scene object into world-space corners, Lanes gives
 * three spots across the track at a distance, and Crosses tells whether a triangle meets the
 * upright line through a spot. Both tests walk the spline in half-unit steps.
 */
namespace Ombrasel.Tests;

public sealed class RoadTests : Sandbox
{
    private readonly SceneObject track = new();

    private readonly Spline spline = new()
    {
        Points = [default, new(0, 0, 40), new(12, 4, 80), new(20, 1, 120), new(0, -3, 160), new(-10, 0, 200)],
    };

    [Fact]
    public void The_road_lies_under_every_lane_through_bends_and_hills_and_is_open_only_at_its_gaps()
    {
        var surface = Triangles(track.AddRoad(spline, (61, 66)), Materials.Road, Materials.RoadUnderStage);

        // Starting at -5.1 also tests the stretch before the spline begins. It keeps the samples
        // off the gap's edges too: they fall at 60.9, 61.4, 65.9 and 66.4, never on 61 or 66.
        for (var distance = -5.1f; distance < spline.Length; distance += 0.5f)
        {
            foreach (var spot in Lanes(distance))
            {
                var expected = distance is < 61 or > 66;
                Assert.True(expected == surface.Exists(t => Crosses(t, spot, -0.04f, 0.04f)), $"At {distance}.");
            }
        }
    }

    [Fact]
    public void No_world_puts_scenery_in_the_way_of_the_runner_or_the_camera()
    {
        foreach (var theme in Themes.All)
        {
            var scenery = Triangles(track.AddScenery(spline, theme), Materials.Lit);
            Assert.NotEmpty(scenery);
            for (var distance = 0f; distance < spline.Length; distance += 0.5f)
            {
                var lanes = Lanes(distance);
                // Spots are compared only with triangles whose first corner is within 12 of the
                // middle lane in Z.
                var near = scenery.Where(t => Math.Abs(t[0].Z - lanes[1].Z) < 12);
                Assert.False(
                    near.Any(t => lanes.Any(spot => Crosses(t, spot, 0, 4.5f))), $"{theme.Name} at {distance}.");
            }
        }
    }

    private Vector3[] Lanes(float distance)
    {
        var sample = spline.Extended(distance);
        return [sample.Position - sample.Right * 2, sample.Position, sample.Position + sample.Right * 2];
    }

    private static List<Vector3[]> Triangles(SceneObject root, params Material[] materials) =>
    [
        .. root.FindAllInTree<MeshRenderer>().Where(renderer => materials.Contains(renderer.Material))
            .SelectMany(renderer => renderer.Mesh!.Triangles
                .Select(index => renderer.Transform.PointToWorld(renderer.Mesh.Vertices[index].Position)))
            .Chunk(3),
    ];

    /// <summary>Whether the triangle crosses the upright line through the spot between two heights above it.</summary>
    private static bool Crosses(Vector3[] corners, Vector3 spot, float low, float high)
    {
        // Seen from above, the Y parts of the cross products are twice the signed areas opposite
        // the corners. Divided by their sum they become the corners' weights, whichever way the
        // triangle winds. An upright triangle sums to zero, and the infinity or NaN that follows
        // fails the comparison.
        var (a, b, c) = (corners[0] - spot, corners[1] - spot, corners[2] - spot);
        var shares = new Vector3(Vector3.Cross(b, c).Y, Vector3.Cross(c, a).Y, Vector3.Cross(a, b).Y);
        shares /= Vector3.Sum(shares);
        var height = Vector3.Dot(shares, new Vector3(a.Y, b.Y, c.Y));
        return Vector3.GreaterThanOrEqualAll(shares, new Vector3(-1e-4f)) && height >= low && height <= high;
    }
}
