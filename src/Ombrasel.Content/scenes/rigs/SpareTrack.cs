/*
 * Tests the track a loader has just read and, if its road does not reach a finish, hands the
 * loader evenly spaced waypoints along z instead. It reads the key points and spawned objects, so
 * it has to run after loading and before the key points are copied elsewhere.
 */
namespace Ombrasel.Content;

/// <summary>A straight road for a level whose track file is unusable, so the player can still get past it.</summary>
public static class SpareTrack
{
    public static void StandInIfNeeded(TrackLoader loader, string fileName, int pieces)
    {
        if (LeadsToFinish(loader))
            return;
        Log.Warn($"The track file \"{fileName}\" gives no road that ends at a finish, so a straight one stands in.");

        // One stretch before the pieces, and one after them.
        var waypoints = Enumerable.Range(0, pieces + 3).Select(i => At(i, "Waypoint")).ToArray();
        // With 4 pieces the waypoints run from 0 to 6, and the end and the finish share the last
        // one's place, at z = 6 piece lengths.
        loader.Replace(new TrackLoader.Wrapper
        {
            gameObjects = [.. waypoints, At(pieces + 2, "EndPosition"), At(pieces + 2, "Finish")],
            waypointNames = Array.ConvertAll(waypoints, waypoint => waypoint.instanceName),
        });
    }

    /// <summary>
    /// Fewer than two key points fail the list pattern, so no distance is measured then. The
    /// trigger counts by its parent's position, not its own.
    /// </summary>
    private static bool LeadsToFinish(TrackLoader loader) =>
        loader.newTrack.KeyPoints is [var first, .., var last]
        && Vector3.Distance(first.Position, last.Position) > Dimensions.PieceLength
        && loader.rootTracksInstances.SceneObject.FindAllInTree<TransformTrigger>().Exists(trigger =>
            trigger.triggerType == TransformTrigger.TriggerType.EndLevel
            && Vector3.Distance(trigger.Transform.Parent!.Position, last.Position) < Dimensions.Lane);

    private static TrackLoader.GameObjectInfo At(int stretch, string template) => new()
    {
        instanceName = FormattableString.Invariant($"{template} {stretch}"),
        prefabName = template,
        position = new() { z = stretch * Dimensions.PieceLength },
    };
}
