/*
 * Answers track queries by passing the progress t straight to Spline.Evaluate and repacking the
 * result, with the track's end taken as t = 1.
 */
namespace Ombrasel.Game;

/// <summary>A track over a spline. Its "directions" are Euler angles, and it cannot locate a point.</summary>
public sealed class TrackSpline : Component, ITrack
{
    public Spline Spline = null!;

    public Vector3 GetFirstPosition() => GetWorldPosition(0);

    public (Vector3 position, Quaternion rotation) GetEndLevelPlayerPosition() => GetTransformAtPosition(1);

    public float GetTrackLength() => Spline.Length;

    /// <summary>
    /// The second value holds the angles of the same rotation that GetTransformAtPosition returns,
    /// so it must not be used as a unit vector.
    /// </summary>
    public (Vector3 position, Vector3 direction) GetWorldPositionAndDirection(float t)
    {
        var (position, rotation) = Spline.Evaluate(t);
        return (position, rotation.Euler);
    }

    public (Vector3 position, Quaternion rotation) GetTransformAtPosition(float t)
    {
        var (position, rotation) = Spline.Evaluate(t);
        return (position, rotation);
    }

    public Vector3 GetWorldPosition(float t) => Spline.Evaluate(t).Position;

    /// <summary>
    /// Zero progress and a zero direction come back for any point, which looks the same as the
    /// track's start.
    /// </summary>
    public (float progress, Vector3 direction) GetPositionAndDirectionByVector(Vector3 point) => default;

    public (Vector3 position, Vector3 direction) GetPositionAndDirectionOnPathByVector(Vector3 point) => default;
}
