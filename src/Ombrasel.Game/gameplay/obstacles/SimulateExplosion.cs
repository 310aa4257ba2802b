/*
 * Explode plays the sound, shakes the camera, pushes the bodies found within the radius and keeps
 * them in affectedRigidbodies. It then starts SuspendGravity, which reads that same list after
 * each of its two waits. The audio source is found or added on the first frame, so a blast with a
 * sound must come later than that.
 */
namespace Ombrasel.Game;

/// <summary>Blows the bodies around it apart, and lets them hang in the air for a while.</summary>
public sealed class SimulateExplosion : Component
{
    public float explosionRadius = 5;
    public float explosionForce = 10;
    public float upwardsModifier = 3;
    public LayerMask explosionLayer;
    public float gravityChangeDelay = 2;
    public float gravityChangeDuration = 3;
    public float gravityMultiplier = -2;
    public List<Body> affectedRigidbodies = [];
    public AudioClip? explosionSound;
    public AudioSource audioSource = null!;

    public void Explode()
    {
        if (explosionSound is not null)
            audioSource.PlayOneShot(explosionSound);
        affectedRigidbodies.Clear();
        GameInstanceManager.Required.RequestCameraShake();

        foreach (var collider in Physics.OverlapSphere(Transform.Position, explosionRadius, explosionLayer))
        {
            if (collider.AttachedBody is not { } body)
                continue;
            // A kinematic body ignores forces, so it is freed first.
            body.IsKinematic = false;
            body.AddExplosionForce(explosionForce, Transform.Position, explosionRadius, upwardsModifier);
            affectedRigidbodies.Add(body);
        }
        StartRoutine(SuspendGravity());
    }

    protected override void OnFirstFrame()
    {
        audioSource = Find<AudioSource>() ?? SceneObject.Add<AudioSource>();
        audioSource.Clip = explosionSound;
    }

    private IEnumerator<Wait> SuspendGravity()
    {
        // With the defaults, gravity goes off 2 seconds after the blast and comes back at 5.
        yield return Wait.Seconds(gravityChangeDelay);
        foreach (var body in affectedRigidbodies)
        {
            body.UsesGravity = false;
            body.AddForce(Vector3.Up * gravityMultiplier * Physics.Gravity.Length(), PushKind.Acceleration);
        }

        yield return Wait.Seconds(gravityChangeDuration);
        foreach (var body in affectedRigidbodies)
            body.UsesGravity = true;
    }
}
