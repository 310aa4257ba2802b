/*
 * Computes the reward's local pose afresh in each frame from the one stored in the first frame, so
 * the movements do not drift. Slide and bob add up to the position, the spin multiplies the
 * rotation, and the pulse sets the scale by itself.
 */
namespace Ombrasel.Game;

/// <summary>Makes a reward catch the eye: it slides, bobs, spins and pulses about its starting pose.</summary>
public sealed class RewardMove : Component
{
    public Vector3 speedTranslation;
    public Vector3 ampTranslation;
    public Vector3 speedRotation;
    public Vector3 ampRotation;
    public Vector3 originalPosition;
    public Quaternion originalRotation = Quaternion.Identity;

    public Vector3 startTranslation;
    public Vector3 endTranslation;
    public float moveDuration;
    public float elapsedTime;
    public bool loop;

    public Vector3 startScale;
    public Vector3 endScale;
    public float scaleDuration;
    public float scaleElapsedTime;

    protected override void OnFirstFrame() =>
        (originalPosition, originalRotation) = (Transform.LocalPosition, Transform.LocalRotation);

    protected override void OnFrame()
    {
        var phase = speedTranslation * Time.Now;
        // X and Y follow a cosine and Z a sine, so equal speeds and amplitudes in X and Z trace a
        // circle.
        var bob = ampTranslation * new Vector3(MathF.Cos(phase.X), MathF.Cos(phase.Y), MathF.Sin(phase.Z));
        Transform.LocalPosition = originalPosition + Slide() + bob;

        var spin = new Vector3(speedRotation.X % 360, speedRotation.Y % 360, speedRotation.Z % 360);
        // Each angle is amplitude times time times speed: 1 and 90 give 180 after two seconds.
        Transform.LocalRotation = originalRotation * Quaternion.FromEuler(ampRotation * Time.Now * spin);
        if (scaleDuration > 0)
            Pulse();
    }

    private Vector3 Slide()
    {
        if (moveDuration <= 0)
            return Vector3.Zero;
        elapsedTime += Time.Delta;
        // A loop keeps the surplus, so 2.1 of 2 seconds becomes 0.1; otherwise the slide rests at
        // its end.
        if (elapsedTime >= moveDuration)
            elapsedTime = loop ? elapsedTime - moveDuration : moveDuration;
        return Vector3.Lerp(startTranslation, endTranslation, float.Clamp01(elapsedTime / moveDuration));
    }

    private void Pulse()
    {
        scaleElapsedTime += Time.Delta;
        // Swapping the two ends makes the scale run back and forth.
        if (scaleElapsedTime >= scaleDuration)
            (startScale, endScale, scaleElapsedTime) = (endScale, startScale, 0);
        Transform.LocalScale = Vector3.Lerp(startScale, endScale, scaleElapsedTime / scaleDuration);
    }
}
