namespace Ombrasel.Game;

/// <summary>Keeps one of two offsets from the player: by default, from the object tagged "Player".</summary>
public abstract class FollowCamera : Component
{
    public Transform? player;
    public Vector3 offset;
    public Vector3 sideOffset;
    public bool sideView;

    protected override void OnFirstFrame() => player ??= World.FindTagged(PlayerManager.PlayerTag)?.Transform;

    protected override void OnLateFrame()
    {
        if (player is not null)
            Transform.Position = Follow(player.Position);
    }

    /// <summary>Where the camera stands in this frame.</summary>
    protected abstract Vector3 Follow(Vector3 playerPosition);
}

/// <summary>Follows rigidly; from the side it keeps a depth of its own.</summary>
public sealed class CameraController : FollowCamera
{
    protected override Vector3 Follow(Vector3 playerPosition) =>
        sideView ? (playerPosition with { Z = 0 }) + sideOffset : playerPosition + offset;
}

/// <summary>Follows along all three axes, rigidly or on a spring.</summary>
public sealed class CameraController3D : FollowCamera
{
    public bool useSmoothDamp;
    public float smoothTime = 0.3f;
    public Vector3 velocity;

    protected override Vector3 Follow(Vector3 playerPosition)
    {
        var wanted = playerPosition + (sideView ? sideOffset : offset);
        return useSmoothDamp
            ? Vector3.SmoothDamp(Transform.Position, wanted, ref velocity, smoothTime, Time.Delta)
            : wanted;
    }
}
