namespace Ombrasel.Game;

/// <summary>Finds the spots of one colour in a picture.</summary>
public static class ColorAreaFinder
{
    /// <summary>An area is its first pixel and, at most, the pixels right of it and above it.</summary>
    public static List<(Vector2 Center, Vector2 Size)> FindColorCentersAndSizes(
        Texture image, Color targetColor, float colorTolerance)
    {
        OrderedDictionary<Vector2, List<Vector2>> areasByFirstPixel = [];
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                if (!IsColorSimilar(image[x, y], targetColor, colorTolerance))
                    continue;

                // An area that began in the row below is older than one that began in this row.
                var pixel = new Vector2(x, y);
                if (areasByFirstPixel.TryGetValue(pixel - Vector2.UnitY, out var area)
                    || areasByFirstPixel.TryGetValue(pixel - Vector2.UnitX, out area))
                    area.Add(pixel);
                else
                    areasByFirstPixel.Add(pixel, [pixel]);
            }
        }
        return [.. areasByFirstPixel.Values.Select(Measure)];
    }

    public static bool IsColorSimilar(Color color1, Color color2, float tolerance) =>
        Vector4.Sum(Vector4.Abs(color1.ToVector() - color2.ToVector())) <= tolerance;

    private static (Vector2, Vector2) Measure(List<Vector2> pixels) =>
        (pixels.Aggregate(Vector2.Add) / pixels.Count, pixels.Aggregate(Vector2.Max) - pixels.Aggregate(Vector2.Min));
}
