/*
 * Fills shakeVector with a new random offset in each frame for duration seconds, then sets it back
 * to zero, so that DynamicCameraController3D can add it without asking whether a shake is running.
 */
namespace Ombrasel.Game;

/// <summary>A jitter for the chase camera on its object to add to its position.</summary>
public sealed class ShakeEffect : Component
{
    public bool isShaking;
    public Vector3 shakeVector;
    public float duration = 2;
    public float intensity = 0.1f;

    public void Shake()
    {
        // A call during a shake neither restarts nor lengthens it.
        if (isShaking || !SceneObject.IsActiveInWorld)
            return;
        shakeVector = Vector3.Zero;
        StartRoutine(Jitter());
    }

    private IEnumerator<Wait> Jitter()
    {
        isShaking = true;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            shakeVector = Rng.InsideUnitSphere * intensity;
            yield return Wait.Frame;
        }
        (isShaking, shakeVector) = (false, Vector3.Zero);
    }
}
