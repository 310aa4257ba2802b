/*
 * Stores the pose on the first frame and builds later poses from it and Time.Now, so that errors
 * do not add up. Movement given to the object by other code is overwritten on the next frame.
 */
namespace Ombrasel.Game;

/// <summary>Bobs and wobbles its object about its starting pose.</summary>
public sealed class Shivering : Component
{
    public float speed = 1;
    public float amplitude = 0.1f;
    public float rotationSpeed = 1;
    public float rotationAmplitude = 5;
    public Vector3 initialPosition;
    public Quaternion initialRotation = Quaternion.Identity;

    protected override void OnFirstFrame() =>
        (initialPosition, initialRotation) = (Transform.Position, Transform.Rotation);

    protected override void OnFrame()
    {
        // The offsets 0, 0.3 and 0.6 keep the three axes out of step.
        var wobble =
            rotationAmplitude * Vector3.Sin((new Vector3(Time.Now) + new Vector3(0, 0.3f, 0.6f)) * rotationSpeed);
        Transform.SetPose(
            initialPosition + Vector3.Up * (amplitude * MathF.Sin(Time.Now * speed)),
            initialRotation * Quaternion.FromEuler(wobble));
    }
}
