namespace Ombrasel.Content;

/// <summary>Shapes that several worlds build their scenery from.</summary>
internal static class Landmarks
{
    /// <summary>A lathe knocked out of true.</summary>
    public static MeshBuilder Rock(this MeshBuilder b, int seed, int sides, params (float Radius, float Y)[] profile) =>
        b.Loft(
        [
            .. profile.Select((level, r) => MeshBuilder.Ring(default, level.Radius, level.Radius, sides)
                .Select((point, i) => point * Noise.Between(0.75f, 1.2f, seed + i, r / 2)
                    + Vector3.Up * (level.Y + level.Radius * Noise.Between(-0.1f, 0.1f, seed + i, ~r)))
                .ToArray()),
        ]);

    public static Mesh Boulders(Color shade, Color light) => new MeshBuilder().Gradient(shade, light)
        .Rock(1, 5, (0.8f, -0.5f), (0.85f, 0.5f), (0.4f, 1))
        .At(0.9f, 0, 0.6f).Rock(9, 5, (0.6f, -0.5f), (0.3f, 0.5f))
        .Build();

    /// <summary>The upper half of an ellipse across the road, from left to right.</summary>
    public static Vector3[] Arch(float halfWidth, float height, int steps = 10) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => new Vector3(-float.CosPi((float)i / steps) * halfWidth,
            float.SinPi((float)i / steps) * height, 0))];

    /// <summary>Models the group facing -z and again facing +z.</summary>
    public static MeshBuilder FrontAndBack(this MeshBuilder b, Action<MeshBuilder> model) =>
        b.Around(2, (_, _) => model(b));

    /// <summary>Rows of windows, some of them dark, on the front, back and road side of a square tower.</summary>
    public static MeshBuilder Windows(this MeshBuilder model, float width, float bottom,
        int floors, int columns, Color light, int seed) =>
        model.Repeat(3, (b, face) => b.Turn(0, 90 * face, 0).Repeat(floors * columns, (_, i) =>
        {
            var (pitch, luck) = (width / (columns + 0.4f), Noise.At(i, seed + face));
            if (luck > 0.3f)
                b.Paint(light * (0.35f + 0.65f * luck), 0.7f * luck)
                    .At((i % columns - (columns - 1) / 2f) * pitch, bottom + i / columns * 1.7f, -width / 2 - 0.04f)
                    .Quad(pitch * 0.66f, 0.8f);
        }));
}
