namespace Ombrasel.Engine;

/// <summary>Banks its object into the sideways motion of another, as a runner leans into a swerve.</summary>
public sealed class Lean : Component
{
    private const float DegreesPerSpeed = 3.5f, MostDegrees = 20, Quickness = 12;

    private float? lastX;
    private float angle;

    /// <summary>The transform whose local x is steered; without one the object stands upright.</summary>
    public Transform? Steered { get; set; }

    protected override void OnEnable() => (lastX, angle) = (null, 0);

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
        angle = float.Lerp(angle, wanted, 1 - MathF.Exp(-Quickness * Time.Delta));
        Transform.LocalEuler = new Vector3(0, 0, angle);
    }
}
