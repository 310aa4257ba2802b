namespace Ombrasel.Game;

/// <summary>Shows on the slider on its object how much of the track is behind the runner.</summary>
public sealed class TrackProgress : Component
{
    public SplineFollower follower = null!;

    private Slider bar = null!;

    protected override void OnCreate() => bar = Get<Slider>();

    protected override void OnFrame() => bar.Value = follower.Distance / (follower.Spline?.Length ?? 1);
}
