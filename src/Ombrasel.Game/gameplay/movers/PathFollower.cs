/*
 * Carries its object along the ribbon by a progress from 0 to 1, which grows each frame and wraps
 * at the end. Until the generator has a ribbon, OnFrame does nothing; a routine sets the starting
 * pose.
 */
namespace Ombrasel.Game;

/// <summary>Runs its object along a generated ribbon, over and over.</summary>
public sealed class PathFollower : Component
{
    public TrackGenerator? trackGenerator;
    public float speed = 1;
    public float horizontalSpeed = 2;
    public float progress;

    protected override void OnFirstFrame() => StartRoutine(TakeTheStart());

    protected override void OnFrame()
    {
        if (trackGenerator is not { HasRibbon: true } ribbon)
            return;
        // Dividing by the length turns distance into a share: 1 unit on a ribbon of 50 adds 0.02.
        progress += speed * Time.Delta / ribbon.CalculateTotalDistance();
        // Subtracting keeps the surplus, so 1.02 goes on at 0.02 without a jolt.
        if (progress > 1)
            progress -= 1;
        var (position, rotation, side) = ribbon.GetPositionAndOrientation(progress);
        Transform.SetPose(position + side * (Input.Axis("Horizontal") * horizontalSpeed * Time.Delta), rotation);
    }

    // A frame late, so that the generator has built its ribbon.
    private IEnumerator<Wait> TakeTheStart()
    {
        yield return Wait.Frame;
        if (trackGenerator is null)
        {
            Log.Error("PathFollower requires a TrackGenerator!");
        }
        else if (trackGenerator.HasRibbon)
        {
            var (position, rotation, _) = trackGenerator.GetPositionAndOrientation(0);
            Transform.SetPose(position, rotation);
        }
    }
}
