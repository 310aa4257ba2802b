namespace Ombrasel.Engine;

/// <summary>Banks its object into the sideways motion of another, and spins it through any sudden about-turn.</summary>
public sealed class Lean : Component
{
    private const float DegreesPerSpeed = 3.5f, MostDegrees = 20, Quickness = 12;

    private float? lastX;
    private float angle, twist;
    private Vector3 lastFacing;

    /// <summary>The transform whose local x is steered; without one the object stands upright.</summary>
    public Transform? Steered { get; set; }

    protected override void OnEnable() => (lastX, angle, twist, lastFacing) = (null, 0, 0, Vector3.Zero);

    protected override void OnAnimate()
    {
        if (Steered is null || Time.Delta <= 0)
            return;
        var x = Steered.LocalPosition.X;
        var speed = (x - (lastX ?? x)) / Time.Delta;
        lastX = x;

        // An object that has turned to face backward has its sides swapped.
        var wanted = Math.Clamp(-speed * DegreesPerSpeed, -MostDegrees,
            MostDegrees) * (Steered.LocalRotation * Vector3.Right).X;
        var (facing, kept) = (Steered.LocalRotation * Vector3.Forward, MathF.Exp(-Quickness * Time.Delta));
        (angle, twist) =
            (float.Lerp(wanted, angle, kept), Vector3.Dot(facing, lastFacing) < -0.9f ? 180 : twist * kept);
        lastFacing = facing;
        Transform.LocalEuler = new Vector3(0, twist, angle);
    }
}
