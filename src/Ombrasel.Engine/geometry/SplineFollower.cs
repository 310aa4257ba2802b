namespace Ombrasel.Engine;

/// <summary>Carries its object along a spline, and stops at the end.</summary>
public sealed class SplineFollower : Component
{
    public Spline? Spline
    {
        get => field.IfAlive();
        set;
    }

    /// <summary>Distance in a second.</summary>
    public float FollowSpeed { get; set; }

    /// <summary>The seconds that it moves by in each frame; when null, the frame time.</summary>
    public float? TimeStep { get; set; }

    public float Distance { get; private set; }

    /// <summary>Jumps to a fraction of the spline's length.</summary>
    public void SetPercent(float percent) => MoveTo(percent * (Spline?.Length ?? 0));

    protected override void OnFrame() => MoveTo(Distance + FollowSpeed * (TimeStep ?? Time.Delta));

    private void MoveTo(float distance)
    {
        if (Spline is not { } spline)
            return;
        Distance = Math.Clamp(distance, 0, spline.Length);
        var sample = spline.At(Distance);
        Transform.SetPose(sample.Position, sample.Rotation);
    }
}
