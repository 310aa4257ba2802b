namespace Ombrasel.Engine;

/// <summary>An upright pose on a spline, facing along it.</summary>
public readonly record struct SplineSample(Vector3 Position, Quaternion Rotation)
{
    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
}

/// <summary>A smooth curve through points in world space, evaluated by the length travelled along it.</summary>
public sealed class Spline : Component
{
    private const int SamplesPerSegment = 16;

    private Vector3[] points = [];

    /// <summary>The length up to each of the evenly spaced samples of the curve's parameter.</summary>
    private float[] lengths = [0];

    public float Length => lengths[^1];

    public IReadOnlyList<Vector3> Points
    {
        get => points;
        set
        {
            points = [.. value];
            lengths = new float[Math.Max(points.Length - 1, 0) * SamplesPerSegment + 1];
            for (var i = 1; i < lengths.Length; i++)
                lengths[i] = lengths[i - 1] + Vector3.Distance(AtSample(i - 1).Position, AtSample(i).Position);
        }
    }

    /// <summary>The pose at a fraction of the length, from 0 to 1.</summary>
    public SplineSample Evaluate(float percent) => At(percent * Length);

    /// <summary>The pose at a distance from the start, kept between the two ends.</summary>
    public SplineSample At(float distance)
    {
        if (Length <= 0)
            return new SplineSample(points.Length > 0 ? points[0] : Vector3.Zero, Quaternion.Identity);

        var found = Array.BinarySearch(lengths, distance);
        var after = Math.Clamp(found < 0 ? ~found : found, 1, lengths.Length - 1);
        var step = lengths[after] - lengths[after - 1];
        var (position, tangent) =
            AtSample(after - 1 + (step > 0 ? float.Clamp01((distance - lengths[after - 1]) / step) : 0));
        return new SplineSample(position, Quaternion.LookAlong(tangent));
    }

    private (Vector3 Position, Vector3 Tangent) AtSample(float sample)
    {
        var segment = Math.Min((int)(sample / SamplesPerSegment), points.Length - 2);
        var t = sample / SamplesPerSegment - segment;
        var (from, to) = (points[segment], points[segment + 1]);
        var before = segment > 0 ? points[segment - 1] : 2 * from - to;
        var beyond = segment + 2 < points.Length ? points[segment + 2] : 2 * to - from;
        return (CatmullRom.Point(before, from, to, beyond, t), CatmullRom.Tangent(before, from, to, beyond, t));
    }
}
