namespace Ombrasel.Content;

/// <summary>Things for a <see cref="SkyRenderer"/>: flat, at a distance of 1, painted from back to front.</summary>
internal static class Heavens
{
    /// <summary>Places what comes next in the sky, in degrees to the right of +z and above the horizon.</summary>
    public static MeshBuilder Toward(this MeshBuilder b, float bearing, float elevation) =>
        b.Turn(-elevation, bearing, 0).At(0, 0, 1);

    public static MeshBuilder Disc(this MeshBuilder b, float radius) =>
        b.Turn(-90, 0, 0).Lathe(28, (radius, 0), (0, 0));

    /// <summary>A ring of light that fades outward.</summary>
    public static MeshBuilder Corona(this MeshBuilder model, Color color, float inner, float outer) =>
        model.Turn(-90, 0, 0)
            .Group(b => b.Gradient(color.WithAlpha(0), color).Lathe(28, (outer, 0), (inner, 0.001f)));

    public static MeshBuilder Stars(this MeshBuilder model, int count) => model.Repeat(count, (b, i) =>
    {
        var size = Noise.Between(0.0016f, 0.0042f, i, 3);
        b.Paint(Color.White.WithAlpha(Noise.Between(0.4f, 1, i, 4)), 0.4f)
            .Toward(Noise.Between(-180, 180, i, 1) * Noise.At(i, 5), Noise.Between(6, 42, i, 2))
            .Turn(0, 0, 45).Quad(size, size);
    });

    public static MeshBuilder Clouds(this MeshBuilder model, Color underside, Color top) => model.Repeat(18, (b, i) => b
        .Gradient(underside.WithAlpha(0.35f), top.WithAlpha(0.85f))
        .Toward(i * 20 + Noise.Between(-7, 7, i), Noise.Between(9, 22, i, 1)).Scale(Noise.Between(0.07f, 0.13f, i, 2))
        .Sheet(Outline.Of(-1.2f, 0, -0.9f, 0.14f, -0.6f, 0.15f, -0.4f, 0.36f,
            -0.1f, 0.43f, 0.15f, 0.27f, 0.45f, 0.3f, 0.7f, 0.13f, 1.3f, 0)));

    /// <summary>A setting sun, cut by slits that widen toward the horizon.</summary>
    public static MeshBuilder StripedSun(this MeshBuilder model, float radius, Color bottom, Color top) =>
        model.Scale(radius).Group(b => b
            .Corona(bottom.WithAlpha(0.4f), 0.6f, 1.7f)
            .Repeat(20, (_, i) =>
            {
                var low = i / 10f - 1;
                var high = low + 0.1f - (i % 2 == 0 && i < 13 ? 0.1f - i * 0.006f : 0);
                b.Paint(Color.Lerp(bottom, top, i / 19f), 0.3f)
                    .Face(new(-Chord(low), low, 0), new(-Chord(high), high, 0),
                        new(Chord(high), high, 0), new(Chord(low), low, 0));
            }));

    public static MeshBuilder Moon(this MeshBuilder model, float radius, Color color) =>
        model.Scale(radius).Group(b => b
            .Corona(color.WithAlpha(0.35f), 0.95f, 2)
            .Paint(color, 0.25f).Disc(1)
            .Paint(color * 0.86f, 0.2f).Repeat(6, (_, i) => b.Turn(0, 0, i * 137)
                .At(0.25f + 0.09f * i, 0, 0).Sheet(Outline.Circle(0.24f - 0.025f * i, 10))));

    /// <summary>A ring of flat-topped buildings.</summary>
    public static Mesh Rooftops(float height) =>
        Skyline(150, i => (Noise.Between(0.25f, 1, i) * height, Noise.Between(0.25f, 1, i) * height));

    /// <summary>A ring of peaks.</summary>
    public static Mesh Ridge(float height, int peaks = 72) =>
        Skyline(peaks, i => (Noise.Between(0.2f, 1, i) * height, Noise.Between(0.2f, 1, (i + 1) % peaks) * height));

    // It fades out toward the horizon, where the fog has swallowed the ground.
    private static Mesh Skyline(int count, Func<int, (float Left, float Right)> heights) =>
        new MeshBuilder().Around(count, (b, i) =>
        {
            var ((left, right), x) = (heights(i), float.TanPi(1f / count));
            b.Gradient(Color.White.WithAlpha(0), Color.White.WithAlpha(0.4f)).Scale(0.98f)
                .Face(new(-x, -0.01f, 1), new(-x, left, 1), new(x, right, 1), new(x, -0.01f, 1));
        }).Build();

    private static float Chord(float y) => MathF.Sqrt(Math.Max(1 - y * y, 0));
}
