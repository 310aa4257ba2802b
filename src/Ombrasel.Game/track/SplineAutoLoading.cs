/*
 * Finds the spline at creation and gives it to the follower twice over: once through the game flow
 * when the level has loaded, and then again on each frame.
 */
namespace Ombrasel.Game;

/// <summary>Hands the spline on its object to the runner's follower.</summary>
public sealed class SplineAutoLoading : Component
{
    public Spline? SplineComputer;

    public void OnLevelLoaded()
    {
        CoreMGR.LogTrackLoading("SplineAutoLoading.OnLevelLoaded " + Name);
        // Without a spline, a game flow or a follower there is nothing to connect, and the method
        // leaves without an error.
        if (SplineComputer is null || GameInstanceManager.Instance is not { SplineFollower: not null } flow)
            return;
        CoreMGR.LogTrackLoading("SplineAutoLoading: the spline is loaded " + Name);
        if (!flow.AssignLoadedSpline(SplineComputer))
            Log.Error("Spline is not correctly loaded " + Name);
    }

    protected override void OnCreate()
    {
        CoreMGR.LogTrackLoading("SplineAutoLoading.OnCreate " + Name);
        SplineComputer = Find<Spline>();
        GameInstanceManager.OnLevelLoadedEvent += OnLevelLoaded;
    }

    protected override void OnFirstFrame() => CoreMGR.LogTrackLoading("SplineAutoLoading.OnFirstFrame " + Name);

    protected override void OnFrame()
    {
        // Repeated each frame, so a different spline set on the follower lasts only until the next
        // one.
        if (SplineComputer is not null)
            GameInstanceManager.Instance?.SplineFollower?.Spline = SplineComputer;
    }

    /// <summary>
    /// The event outlives this component and would otherwise go on calling it.
    /// </summary>
    protected override void OnDestroy() => GameInstanceManager.OnLevelLoadedEvent -= OnLevelLoaded;
}
