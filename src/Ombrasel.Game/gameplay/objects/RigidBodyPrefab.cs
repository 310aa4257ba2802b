/*
 * Takes a snapshot of the pose and motion of the bodies below it on its first frame, and writes it
 * back when OnLevelIntroEvent fires. The event is static and would hold on to the component, so
 * OnDestroy has to unsubscribe.
 */
namespace Ombrasel.Game;

/// <summary>Puts the bodies under it back as they first stood, at every level intro.</summary>
public sealed class RigidBodyPrefab : Component
{
    public readonly record struct RigidbodyState(
        Vector3 originalPosition, Quaternion originalRotation, Vector3 originalVelocity,
        Vector3 originalAngularVelocity);

    public RigidbodyState[] rigidbodyStates = [];

    public void ResetRigidbodies()
    {
        // States are matched to bodies by their place in the tree walk, so bodies must not be
        // added, removed or reordered after the snapshot. Zip stops at the shorter side.
        foreach (var (body, state) in SceneObject.FindAllInTree<Body>().Zip(rigidbodyStates))
        {
            body.Transform.SetPose(state.originalPosition, state.originalRotation);
            (body.Velocity, body.AngularVelocity) = (state.originalVelocity, state.originalAngularVelocity);
            body.Wake();
        }
    }

    protected override void OnFirstFrame()
    {
        GameInstanceManager.OnLevelIntroEvent += ResetRigidbodies;
        rigidbodyStates = [.. SceneObject.FindAllInTree<Body>().Select(body =>
            new RigidbodyState(body.Transform.Position, body.Transform.Rotation, body.Velocity, body.AngularVelocity))];
    }

    protected override void OnDestroy() => GameInstanceManager.OnLevelIntroEvent -= ResetRigidbodies;
}
