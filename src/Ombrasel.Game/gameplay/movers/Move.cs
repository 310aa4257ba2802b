/*
 * Moves its object from waypoint to waypoint, in straight lines or along a curve. The first frame
 * settles the path and begins the leg to waypoint 0; OnFrame then advances until the target is
 * within reach, and Arrive either waits there or goes on to the next leg. When no waypoint is left
 * the target becomes null, and OnFrame does nothing more. MoveToWaypoint is a separate timed move,
 * which writes the same position as OnFrame does.
 */
namespace Ombrasel.Game;

/// <summary>A waypoint and the seconds in which to reach it.</summary>
public sealed record Step(Transform waypoint, float time);

/// <summary>Walks its object along a <see cref="zvPath"/>.</summary>
public sealed class Move : Component
{
    private const float ArrivalDistance = 0.1f;

    public zvPath? path;
    public float moveSpeed = 3;
    public float rotationSpeed = 5;
    public bool loop;
    public int waypointIndex;
    public Transform? targetWaypoint;
    public Routine? moveToWaypointCoroutine;

    /// <summary>On a curved path, the distance walked since the last waypoint.</summary>
    public float splinePosition;

    public bool rotationLiberty;
    public bool waitingAtWaypoint;
    public Weapon? weapon;

    // Local, so that the curve moves with a track piece that is still being laid.
    private Vector3 legStart;
    /// <summary>
    /// Curve parameter of the leg, from 0 at its start. It may pass 1, and is capped where the
    /// point is computed.
    /// </summary>
    private float legShare;

    /// <summary>
    /// Nearness is measured to the first waypoint only. Paths without waypoints are left out, and
    /// the result is null when none remain.
    /// </summary>
    public zvPath? FindNearestPath() => World.FindAll<zvPath>()
        .Where(candidate => candidate.beginning is not null)
        .MinBy(candidate => Vector3.Distance(candidate.beginning!.Position, Transform.Position));

    public IEnumerator<Wait> WaitAtWaypoint(float seconds)
    {
        yield return Wait.Seconds(seconds);
        waitingAtWaypoint = false;
        SetNextWaypoint();
    }

    public void SetNextWaypoint()
    {
        waypointIndex++;
        // With no path the comparison with null is false, so the index is not wrapped.
        if (loop && waypointIndex >= path?.GetWaypointsCount())
            waypointIndex = 0;
        BeginLeg();
    }

    public void MoveToWaypoint(Step step)
    {
        // The earlier move is stopped first, or both would write the position in each frame.
        moveToWaypointCoroutine?.Stop();
        moveToWaypointCoroutine = StartRoutine(MoveToWaypointCoroutine(step));
    }

    public IEnumerator<Wait> MoveToWaypointCoroutine(Step step)
    {
        var start = Transform.Position;
        var elapsed = 0f;
        while (elapsed < step.time)
        {
            elapsed += Time.Delta;
            TurnToward(step.waypoint);
            // The start is fixed but the waypoint is read anew, so a moving waypoint is still met.
            // With a time of 0 the loop is skipped and the object jumps there.
            Transform.Position = Vector3.Lerp(start, step.waypoint.Position, float.Clamp01(elapsed / step.time));
            yield return Wait.Frame;
        }
        Transform.Position = step.waypoint.Position;
    }

    protected override void OnFirstFrame()
    {
        path ??= FindNearestPath();
        waypointIndex = 0;
        BeginLeg();
        weapon = SceneObject.FindInTree<Weapon>();
    }

    protected override void OnFrame()
    {
        if (targetWaypoint is not { } target || waitingAtWaypoint)
            return;
        if (rotationLiberty)
            TurnToward(target);
        Transform.Position = path?.pathType == zvPath.PathType.Spline
            ? AdvanceOnCurve(target.Position)
            : Vector3.MoveTowards(Transform.Position, target.Position, moveSpeed * Time.Delta);
        if (Vector3.Distance(Transform.Position, target.Position) < ArrivalDistance)
            Arrive(target.SceneObject.Find<TimedWaypoint>());
    }

    private void BeginLeg()
    {
        targetWaypoint = path?.GetWaypoint(waypointIndex);
        (legStart, legShare, splinePosition) = (Transform.LocalPosition, 0, 0);
    }

    /// <summary>
    /// A waypoint without a TimedWaypoint leaves the weapon as it is. A wait time of 0 switches the
    /// weapon and goes straight on.
    /// </summary>
    private void Arrive(TimedWaypoint? stop)
    {
        if (stop is not null)
            weapon?.doAction = stop.doAction;
        waitingAtWaypoint = stop is { WaitTime: > 0 };
        if (waitingAtWaypoint)
            StartRoutine(WaitAtWaypoint(stop!.WaitTime));
        else
            SetNextWaypoint();
    }

    // The curve passes each waypoint parallel to the line between its neighbours, so the legs join without a corner.
    private Vector3 AdvanceOnCurve(Vector3 to)
    {
        var from = Transform.Parent?.PointToWorld(legStart) ?? legStart;
        // The leg runs from waypoint index - 1 to index, so its outer neighbours are index - 2 and
        // index + 1. Where one is missing, the leg's own end takes its place.
        var (before, after) = (WaypointPosition(waypointIndex - 2) ?? from, WaypointPosition(waypointIndex + 1) ?? to);
        var stride = moveSpeed * Time.Delta;
        var pace = CatmullRom.Tangent(before, from, to, after, legShare).Length();
        splinePosition += stride;
        // The tangent's length is the distance covered per unit of share, so a stride of 0.5 at
        // pace 10 adds 0.05. The floor, 2.6 for a leg of 10, keeps the share from leaping where
        // the curve is slow, and prevents a division by zero.
        legShare += stride / Math.Max(pace, ArrivalDistance + Vector3.Distance(from, to) / 4);
        return CatmullRom.Point(before, from, to, after, Math.Min(legShare, 1));
    }

    private Vector3? WaypointPosition(int index)
    {
        var count = path!.GetWaypointsCount();
        // Twice the count keeps index - 2 from going negative even with a single waypoint. With
        // four, -2 becomes 2 and 4 becomes 0.
        return path.GetWaypoint(loop ? (index + 2 * count) % count : index)?.Position;
    }

    private void TurnToward(Transform target)
    {
        // Between equal positions there is no direction to look along.
        if (target.Position == Transform.Position)
            return;
        var facing = Quaternion.LookAlong(target.Position - Transform.Position);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, facing, float.Clamp01(Time.Delta * rotationSpeed));
    }
}
