/*
 * Lists its object's children, in their order, as the waypoints that Move walks.
 */
namespace Ombrasel.Game;

/// <summary>A path whose waypoints are its object's children.</summary>
public sealed class zvPath : Component
{
    public enum PathType { Linear, Spline }

    public List<Transform> waypoints = [];
    public PathType pathType;

    public Transform? beginning => GetWaypoint(0);
    public Transform? end => GetWaypoint(waypoints.Count - 1);

    /// <summary>
    /// Null outside the list, not an exception: Move relies on it to stop after the last waypoint
    /// and to detect missing neighbours on a curve.
    /// </summary>
    public Transform? GetWaypoint(int index) => index >= 0 && index < waypoints.Count ? waypoints[index] : null;

    public int GetWaypointsCount() => waypoints.Count;

    public PathType GetPathType() => pathType;

    public void SetChildrenAsWaypoints() => waypoints = [.. Transform.Children];

    protected override void OnCreate() => SetChildrenAsWaypoints();
}
