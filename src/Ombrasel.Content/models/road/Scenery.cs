/*
 * Lays out a theme's landscape along the spline: two sky renderers, then the ground in chunks,
 * then each row of pieces. Ground and rows both run from about 40 before the spline to at least
 * 100 past it, and both turn a distance, an offset to the side and a height into a position
 * through Beside. Variation comes from Noise, keyed by counters and indices.
 */
namespace Ombrasel.Content;

/// <summary>Dresses a spline with a world. The pieces share a few meshes, so each kind is one draw.</summary>
public static class Scenery
{
    private const float Behind = 40;
    private const float Beyond = 100;
    private const float GroundStep = 5;
    private const int StepsPerChunk = 8;

    /// <summary>No gate stands this close to the start or the stage, where cameras roam.</summary>
    private const float GateClearance = 22;

    /// <summary>
    /// A radius around the spline's end, for pieces that aren't gates.
    /// </summary>
    private const float StageClearance = 9;

    /// <summary>Adds the world as a child. The spline is in world space, so the parent must be at the origin.</summary>
    public static SceneObject AddScenery(this SceneObject parent, Spline spline, Theme theme)
    {
        var scenery = parent.AddChild("Scenery");
        var landscape = theme.Landscape;
        scenery.AddChild("Sky").Add(new SkyRenderer { Mesh = landscape.Sky, Material = Materials.Sky });
        scenery.AddChild("Skyline").Add(new SkyRenderer { Mesh = landscape.Skyline, Material = Materials.Silhouette });
        AddGround(scenery, spline, landscape.Ground);
        for (var row = 0; row < landscape.Rows.Length; row++)
            AddRow(scenery, spline, landscape, row);
        return scenery;
    }

    private static void AddRow(SceneObject scenery, Spline spline, Landscape landscape, int index)
    {
        var row = landscape.Rows[index];
        var (isGate, unevenness) = (row.Aside == 0, row.Spread > 0 ? 0.25f : 0);
        // Numbers the draws within the row. Adding, removing or reordering a Draw call changes the
        // look of everything that follows it.
        var draws = 0;
        for (var slot = (int)(-Behind / row.Spacing); slot * row.Spacing < spline.Length + Beyond; slot++)
        {
            for (var side = 1; side >= (isGate ? 1 : -1); side -= 2)
            {
                // In an uneven row the right side lands 0 to 0.5 of a spacing after its slot and
                // the left 0 to 0.5 before it. That staggers the sides and keeps neighbours on one
                // side at least half a spacing apart.
                var distance = (slot + Draw(-unevenness, unevenness) + side * unevenness) * row.Spacing;
                var aside = row.Aside + Draw(0, row.Spread);
                if (isGate ? distance < GateClearance || distance > spline.Length - GateClearance
                    : new Vector2(aside, distance - spline.Length).Length() < StageClearance)
                    continue;

                var height = row.Height is var (min, max) ? Draw(min, max) : landscape.GroundHeight(aside);
                // The remainder wraps a draw that hits the upper limit back to the first piece. A
                // row needs at least one piece.
                var mesh = row.Pieces[(int)Draw(0, row.Pieces.Length) % row.Pieces.Length];
                var piece = scenery.AddModel(mesh, at: Beside(spline, distance, side * aside, height)).Transform;

                // Fences and pipes meet end to end, so even rows follow the slope.
                var pose = spline.Extended(distance);
                var yaw = row.Wild ? Draw(0, 360) : 90 - 90 * side;
                // Spread rows take the heading alone and stay upright on slopes. The yaw comes
                // last, so it turns the piece within the road's frame: 0 on the right, 180 on the
                // left.
                piece.LocalRotation = (row.Spread > 0 ? pose.Heading : pose.Rotation) * Quaternion.FromEuler(0, yaw, 0);
                piece.LocalScale = new Vector3(row.Scale * (1 + Draw(-unevenness, unevenness) * 0.8f));
            }
        }

        float Draw(float min, float max) => Noise.Between(min, max, draws++, index);
    }

    private static void AddGround(SceneObject scenery, Spline spline, Contour[] contours)
    {
        // The loops below always finish a chunk, so the ground may run up to seven steps further
        // than this.
        var steps = (int)((Behind + spline.Length + Beyond) / GroundStep);
        var near = Section(0);
        for (var first = 0; first < steps; first += StepsPerChunk)
        {
            var ground = new MeshBuilder();
            for (var step = first; step < first + StepsPerChunk; step++)
            {
                var far = Section(step + 1);
                for (var i = 0; i < near.Length - 1; i++)
                {
                    // Strips run from far left to far right, and each takes the colour of its
                    // contour nearer the road. With 4 contours, strips 0 to 5 use 2, 1, 0, 0, 1,
                    // 2.
                    var contour = contours[i < contours.Length - 1 ? contours.Length - 2 - i : i - contours.Length + 1];
                    ground.Paint(contour.Color * Noise.Between(0.9f, 1.05f, step, i), contour.Glow)
                        .Face(near[i], far[i], far[i + 1])
                        .Paint(contour.Color * Noise.Between(0.9f, 1.05f, step, ~i), contour.Glow)
                        .Face(near[i], far[i + 1], near[i + 1]);
                }
                // Carried across chunks too, so neighbouring meshes share their edge points and
                // leave no gap.
                near = far;
            }
            scenery.AddModel(ground.Build(), name: "Ground");
        }

        Vector3[] Section(int step)
        {
            var points = new Vector3[contours.Length * 2 - 1];
            for (var i = 0; i < points.Length; i++)
            {
                // With 4 contours the 7 points get columns -3 to 3; column 0 is the contour under
                // the road, used once.
                var column = i - contours.Length + 1;
                var contour = contours[Math.Abs(column)];
                var aside = Math.Sign(column) * contour.Aside + Noise.Between(-1, 1, i, step) * contour.Roughness;
                var height = contour.Height + Noise.Between(-0.6f, 0.6f, ~i, step) * contour.Roughness;
                points[i] = Beside(spline, step * GroundStep - Behind, aside, height);
            }
            return points;
        }
    }

    /// <summary>The further out, the longer the stretch that sets the sides, so bends don't fold the land.</summary>
    private static Vector3 Beside(Spline spline, float distance, float aside, float height)
    {
        // At 20 to the side the reach is 31, so the direction is taken between points 62 apart
        // along the road.
        var reach = 1 + Math.Abs(aside) * 1.5f;
        var along = spline.Extended(distance + reach).Position - spline.Extended(distance - reach).Position;
        var sideways = Vector3.Cross(Vector3.Up, along).Normalized;
        return spline.Extended(distance).Position + sideways * aside + Vector3.Up * height;
    }
}
