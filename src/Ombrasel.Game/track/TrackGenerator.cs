/*
 * Turns the waypoints into a flat strip of triangles along a Catmull-Rom curve, and then answers
 * which pose lies at a given length of it. GenerateTrackMesh calls GenerateTrack for one segment
 * after another, and each call records in totalDistance the length reached at its end. That list
 * is shared state: the next segment starts from it, and Locate searches it to turn a length into a
 * segment and a share. Segments must therefore be generated in order, and poses can be asked for
 * only once a ribbon exists.
 */
using Ombrasel.Game.Extensions.List;

namespace Ombrasel.Game;

/// <summary>
/// Builds a ribbon of road along a smooth curve through its children, and rebuilds it when one of them moves. The first
/// and the last child only shape the curve.
/// </summary>
public sealed class TrackGenerator : Component
{
    public List<Transform> wayPoints = [];
    public Material? trackMaterial;
    public float width = 1;
    public int subdivisionsPerSegment = 10;
    public bool followRotation;
    public Template[] leftObjects = [];
    public Template[] rightObjects = [];
    public float spawnProbability = 0.5f;
    public float spawnDistance = 1;

    /// <summary>For each segment, the length from the ribbon's start to the segment's end.</summary>
    public List<float> totalDistance = [];

    public bool stretchedUVs;

    private readonly List<SceneObject> decorations = [];
    private SceneObject trackObject = null!;

    /// <summary>
    /// Worth checking before asking for a pose, because reading the last entry of an empty
    /// totalDistance throws.
    /// </summary>
    public bool HasRibbon => SegmentCount > 0 && totalDistance.Count > 0;

    /// <summary>
    /// Segment s runs from waypoint s + 1 to s + 2, shaped by waypoints s and s + 3. Five waypoints
    /// give two segments, and with three or fewer the loops over segments do not run.
    /// </summary>
    private int SegmentCount => wayPoints.Count - 3;

    public void GenerateTrackMesh()
    {
        List<Vector3> vertices = [];
        List<Vector2> uvs = [];
        List<int> triangles = [];
        for (var s = 0; s < SegmentCount; s++)
        {
            // Without followRotation the ribbon's width stays along the world's right axis,
            // whichever way the curve turns.
            var (q1, q2) = followRotation
                ? (wayPoints[s + 1].Rotation, wayPoints[s + 2].Rotation)
                : (Quaternion.Identity, Quaternion.Identity);
            var (p0, p1, p2, p3) = Controls(s, s + 1);
            GenerateTrack(vertices, uvs, triangles, p0, p1, p2, p3, q1, q2, s);
        }

        // The vertices are world positions, wherever the generator stands.
        trackObject.Transform.SetPose(Vector3.Zero, Quaternion.Identity);
        trackObject.Get<MeshRenderer>().Mesh = trackObject.Get<MeshCollider>().Mesh =
            Mesh.WithSmoothNormals(vertices, uvs, triangles);
    }

    /// <summary>
    /// Appends one segment to the shared lists as subdivisionsPerSegment + 1 pairs of vertices.
    /// Neighbouring segments each add their own pair at the joint. subdivisionsPerSegment must be
    /// at least 1, since it is the divisor of the curve parameter.
    /// </summary>
    public void GenerateTrack(
        List<Vector3> vertices, List<Vector2> uvs, List<int> triangles,
        Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Quaternion q1, Quaternion q2, int segmentIndex)
    {
        var samples = subdivisionsPerSegment;
        // The curve passes through p1 at parameter 0, so the first distance added is 0. The whole
        // length is measured separately because totalDistance is not yet complete during a first
        // build.
        var (length, wholeLength, previous) = (LengthBefore(segmentIndex), MeasureRibbon(), p1);
        for (var i = 0; i <= samples; i++)
        {
            var point = GetPointOnPath(p0, p1, p2, p3, (float)i / samples);
            var rotation = Quaternion.Slerp(q1, q2, (float)i / samples);
            var right = rotation * Vector3.Right;
            length += Vector3.Distance(previous, point);
            previous = point;

            // Stretched coordinates advance equally per sample: with 2 segments of 10 samples,
            // sample 5 of segment 1 gets 15 / 20 = 0.75. Otherwise u follows the length travelled,
            // so unevenly spaced waypoints do not distort the texture.
            var u = stretchedUVs
                ? (float)(i + segmentIndex * samples) / (samples * SegmentCount)
                : length / wholeLength;
            var first = vertices.Count;
            vertices.AddRange(point + right * width / 2, point - right * width / 2);
            uvs.AddRange(new Vector2(u, 1), new Vector2(u, 0));
            // The indices first + 2 and first + 3 belong to the pair that the next sample appends,
            // so the last sample adds no triangles. For first = 4 the quad is 4, 5, 6 and 6, 5, 7.
            if (i < samples)
                triangles.AddRange(first, first + 1, first + 2, first + 2, first + 1, first + 3);

            // One roll per sample decides for both sides, so left and right objects appear
            // together.
            if (Rng.Value < spawnProbability)
            {
                Decorate(leftObjects, point - right * spawnDistance, rotation);
                Decorate(rightObjects, point + right * spawnDistance, rotation);
            }
        }

        // A rebuild overwrites the entry of the earlier build, while the first build appends.
        // Appending puts the entry at the right index only if segments come in ascending order.
        if (segmentIndex < totalDistance.Count)
            totalDistance[segmentIndex] = length;
        else
            totalDistance.Add(length);
    }

    public Vector3 GetPointOnPath(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        CatmullRom.Point(p0, p1, p2, p3, t);

    public Vector3 GetTangentOnPath(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        CatmullRom.Tangent(p0, p1, p2, p3, t);

    /// <summary>The length of the straight lines through all the waypoints.</summary>
    public float CalculateTotalDistance()
    {
        var distance = 0f;
        for (var i = 1; i < wayPoints.Count; i++)
            distance += Vector3.Distance(wayPoints[i - 1].Position, wayPoints[i].Position);
        return distance;
    }

    /// <summary>The pose on the ribbon at a progress from 0 to 1, and the direction to its right.</summary>
    public (Vector3 Position, Quaternion Rotation, Vector3 Side) GetPositionAndOrientation(float t)
    {
        // Locate's share of the length serves directly as the curve parameter, so the pose is
        // exact at the segment's ends and approximate between them.
        var (segment, share) = Locate(float.Clamp01(t) * totalDistance[^1]);
        // The ribbon's segment 0 starts at waypoint 1, hence the start index one above the
        // segment.
        var (position, tangent) = Evaluate(segment, segment + 1, share);
        var rotation = Quaternion.LookAlong(tangent);
        return (position, rotation, rotation * Vector3.Right);
    }

    /// <summary>The pose at a length along the curve that starts at the very first waypoint.</summary>
    public (Vector3 Position, Quaternion Rotation, Vector3 Side) GetPositionAndOrientation0(float t)
    {
        var (segment, share) = Locate(t);
        // Here segment 0 starts at waypoint 0, which has none before it, so that waypoint also
        // stands in as the first control point.
        var (position, tangent) = Evaluate(Math.Max(segment - 1, 0), segment, share);
        return (position, Quaternion.LookAlong(tangent), Vector3.Cross(tangent, Vector3.Up));
    }

    public Vector3 GetPointOnSpline0(float t) => GetPositionAndOrientation0(t).Position;

    public Vector3 GetPointOnSpline(float t) => Vector3.Zero;

    protected override void OnFirstFrame()
    {
        // The children are collected before the track object is parented here, or the mesh object
        // would become a waypoint itself. The renderer and collider must exist before
        // GenerateTrackMesh, which assigns the mesh to both.
        wayPoints = [.. Transform.Children];
        trackObject = new SceneObject("Track") { Layer = SceneObject.Layer };
        trackObject.Add(new MeshRenderer { Material = trackMaterial });
        trackObject.Add<MeshCollider>();
        trackObject.Transform.SetParent(Transform);
        GenerateTrackMesh();
    }

    protected override void OnFrame()
    {
        // Handles one moved waypoint per frame. A second one keeps its flag and causes another
        // rebuild on the next frame.
        if (wayPoints.Find(static waypoint => waypoint.HasChanged) is not { } moved)
            return;
        moved.HasChanged = false;
        GenerateTrackMesh();
    }

    // The decorations have no parent to take them away with the level.
    protected override void OnDestroy()
    {
        foreach (var decoration in decorations)
            decoration.Destroy();
    }

    private void Decorate(Template[] choices, Vector3 position, Quaternion rotation)
    {
        if (choices.Length > 0)
            decorations.Add(choices.GetRandom().Spawn(position, rotation));
    }

    private float LengthBefore(int segment) => segment == 0 ? 0 : totalDistance[segment - 1];

    /// <summary>
    /// Samples the curve at the same parameters as GenerateTrack, so that the length reached on the
    /// last sample matches this one and u ends at 1.
    /// </summary>
    private float MeasureRibbon()
    {
        var length = 0f;
        for (var s = 0; s < SegmentCount; s++)
        {
            var (p0, p1, p2, p3) = Controls(s, s + 1);
            var previous = p1;
            for (var i = 1; i <= subdivisionsPerSegment; i++)
            {
                var point = GetPointOnPath(p0, p1, p2, p3, (float)i / subdivisionsPerSegment);
                length += Vector3.Distance(previous, point);
                previous = point;
            }
        }
        return length;
    }

    /// <summary>
    /// With totalDistance 10 and 30, length 15 lies in segment 1 at share 5 / 20 = 0.25, and length
    /// 10 opens segment 1 at share 0. The share is not clamped: length 40 stays in the last segment
    /// at 1.5. A segment of no length gives share 0 instead of a division by zero.
    /// </summary>
    private (int Segment, float Share) Locate(float length)
    {
        var segment = 0;
        while (segment < totalDistance.Count - 1 && length >= totalDistance[segment])
            segment++;
        var span = totalDistance[segment] - LengthBefore(segment);
        return (segment, span > 0 ? (length - LengthBefore(segment)) / span : 0);
    }

    private (Vector3 Position, Vector3 Tangent) Evaluate(int before, int start, float share)
    {
        var (p0, p1, p2, p3) = Controls(before, start);
        return (GetPointOnPath(p0, p1, p2, p3, share), GetTangentOnPath(p0, p1, p2, p3, share));
    }

    /// <summary>The four points that shape the curve from waypoint <paramref name="start"/> to the next.</summary>
    private (Vector3, Vector3, Vector3, Vector3) Controls(int before, int start) =>
        (wayPoints[before].Position, wayPoints[start].Position, wayPoints[start + 1].Position,
            wayPoints[start + 2].Position);
}
