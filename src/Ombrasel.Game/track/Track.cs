/*
 * Answers two kinds of question about the polyline through KeyPoints: which pose lies at a
 * progress from 0 to 1, and which spot on the line is nearest to a world point. Walk serves the
 * first and Nearest the second, and both number segments from 1, segment s running from key point
 * s - 1 to key point s. Lengths are summed afresh on each call, so moved key points count at once.
 * With fewer than two key points both kinds log an error and give default values.
 */
namespace Ombrasel.Game;

/// <summary>A track of straight segments between key points, whose positions are read anew at every query.</summary>
public sealed class Track : Component, ITrack
{
    public List<Transform> KeyPoints = [];
    public List<Transform> KeyPointsCam = [];
    public List<Transform> KeyPointsCamInGame = [];
    public Transform EndLevelPlayerPosition = null!;

    /// <summary>
    /// Works with a share of the segment. For a segment from (0,0,0) to (10,0,0) and the point
    /// (4,3,0), the dot product 40 over the squared length 100 gives 0.4, hence (4,0,0). A share of
    /// 1 or more returns lineEnd itself, free of rounding.
    /// </summary>
    public static Vector3 ProjectPointOnLineSegment(Vector3 lineStart, Vector3 lineEnd, Vector3 point)
    {
        var segment = lineEnd - lineStart;
        var squaredLength = segment.LengthSquared();
        // Two key points on the same spot have squared length 0, and dividing by it would turn the
        // result into NaN.
        var fraction = squaredLength < float.Epsilon ? 0 : Vector3.Dot(segment, point - lineStart) / squaredLength;
        return fraction >= 1 ? lineEnd : lineStart + segment * Math.Max(fraction, 0);
    }

    /// <summary>
    /// Clamps a distance in world units where the other projection clamps a share, so the direction
    /// has to be of unit length.
    /// </summary>
    public static Vector3 ProjectPointOnLineSegment0(Vector3 lineStart, Vector3 lineEnd, Vector3 point)
    {
        var direction = (lineEnd - lineStart).Normalized;
        var along = Math.Clamp(Vector3.Dot(point - lineStart, direction), 0, Vector3.Distance(lineStart, lineEnd));
        return lineStart + direction * along;
    }

    public Vector3 GetFirstPosition() => Point(0);

    public (Vector3 position, Quaternion rotation) GetEndLevelPlayerPosition() =>
        (EndLevelPlayerPosition.Position, EndLevelPlayerPosition.Rotation);

    /// <summary>
    /// An empty list asks for key point -1 and a single one for key point 0. Neither enters the
    /// summing loop, so the length is 0.
    /// </summary>
    public float GetTrackLength() => LengthUpTo(KeyPoints.Count - 1);

    public (Vector3 position, Vector3 direction) GetWorldPositionAndDirection(float t) =>
        CanCalculate("world position and direction") ? Walk(t) : default;

    public (Vector3 position, Quaternion rotation) GetTransformAtPosition(float t)
    {
        var (position, direction) = GetWorldPositionAndDirection(t);
        return (position, Quaternion.LookAlong(direction));
    }

    public Vector3 GetWorldPosition(float t) => CanCalculate("world position") ? Walk(t).position : default;

    public (float progress, Vector3 direction) GetPositionAndDirectionByVector(Vector3 point)
    {
        if (Nearest(point, ProjectPointOnLineSegment) is not var (segment, onTrack))
            return default;
        var length = GetTrackLength();
        // Whole segments before the found one, plus the part travelled on it. With key points at
        // 0, 10 and 30 on a line and the nearest spot at 15, that is 10 + 5 of 30, a progress of
        // 0.5.
        var travelled = LengthUpTo(segment - 1) + Vector3.Distance(Point(segment - 1), onTrack);
        return (length > 0 ? travelled / length : 0, Direction(segment));
    }

    public (Vector3 position, Vector3 direction) GetPositionAndDirectionOnPathByVector(Vector3 point) =>
        Nearest(point, ProjectPointOnLineSegment) is var (segment, onTrack) ? (onTrack, Direction(segment)) : default;

    /// <summary>The same, but exactly on a key point the direction is the mean of its two segments.</summary>
    public (Vector3 position, Vector3 direction) GetPositionAndDirectionOnPathByVector0(Vector3 point)
    {
        if (Nearest(point, ProjectPointOnLineSegment0) is not var (segment, onTrack))
            return default;
        // The queried point must itself lie on the track before a key point within 0.00001 units
        // is looked for. A point beside the track keeps the direction of its segment.
        var key = Vector3.Distance(point, onTrack) <= float.Epsilon
            ? KeyPoints.FindIndex(keyPoint => Vector3.DistanceSquared(keyPoint.Position, onTrack) < 1e-10f)
            : -1;
        if (key < 0)
            return (onTrack, Direction(segment));
        // The first key point has no arriving segment and the last no leaving one. The zero vector
        // leaves the other direction to decide alone.
        var arriving = key > 0 ? Direction(key) : Vector3.Zero;
        var leaving = key < KeyPoints.Count - 1 ? Direction(key + 1) : Vector3.Zero;
        return (onTrack, (arriving + leaving).Normalized);
    }

    protected override void OnCreate() => KeyPoints = [.. Transform.Children];

    private Vector3 Point(int index) => KeyPoints[index].Position;

    // A segment goes by the index of the key point at its end.
    private Vector3 Direction(int segment) => (Point(segment) - Point(segment - 1)).Normalized;

    private float Length(int segment) => Vector3.Distance(Point(segment - 1), Point(segment));

    private float LengthUpTo(int keyPoint)
    {
        var length = 0f;
        for (var segment = 1; segment <= keyPoint; segment++)
            length += Length(segment);
        return length;
    }

    private bool CanCalculate(string what)
    {
        if (KeyPoints.Count < 2)
            Log.Error($"There must be at least two key points to calculate the {what}.");
        return KeyPoints.Count >= 2;
    }

    private (Vector3 position, Vector3 direction) Walk(float t)
    {
        // With key points at 0, 10 and 30, t = 0.5 gives the goal 15. Segment 1 ends at 10 and is
        // passed, then segment 2 yields the fraction 5 / 20 = 0.25.
        var goal = float.Clamp01(t) * GetTrackLength();
        var travelled = 0f;
        for (var segment = 1; segment < KeyPoints.Count; segment++)
        {
            var length = Length(segment);
            // A goal exactly on a key point belongs to the segment that ends there, so the
            // direction returned is the arriving one.
            if (goal <= travelled + length)
            {
                var fraction = length > 0 ? float.Clamp01((goal - travelled) / length) : 0;
                return (Vector3.Lerp(Point(segment - 1), Point(segment), fraction), Direction(segment));
            }
            travelled += length;
        }
        return (Point(KeyPoints.Count - 1), Direction(KeyPoints.Count - 1));
    }

    /// <summary>The nearest point of the track and its segment; of equally near ones, the earliest.</summary>
    private (int segment, Vector3 onTrack)? Nearest(Vector3 point, Func<Vector3, Vector3, Vector3, Vector3> project)
    {
        if (!CanCalculate("position and direction"))
            return null;
        (int, Vector3)? nearest = null;
        var best = float.MaxValue;
        for (var segment = 1; segment < KeyPoints.Count; segment++)
        {
            var onTrack = project(Point(segment - 1), Point(segment), point);
            var distance = Vector3.Distance(point, onTrack);
            // The strict comparison gives a shared key point to the segment that ends there. A NaN
            // distance never wins, which is how nearest can still be null after the loop.
            if (distance < best)
                (best, nearest) = (distance, (segment, onTrack));
        }
        if (nearest is null)
            Log.Error("Could not find the closest segment to the point.");
        return nearest;
    }
}
