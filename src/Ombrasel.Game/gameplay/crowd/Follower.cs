/*
 * Trails the player once the following flag is set, through a late step that runs each frame. That
 * step eases the object toward a place behind and above the player, drains mana if it is close
 * enough, turns it along the track and tests for ground. Falling works through offsetPosition,
 * which the next step adds to the place it heads for. The first frame draws the random distance
 * and speed and finds the animator and the renderer.
 */
namespace Ombrasel.Game;

/// <summary>A character that trails the player, drains mana from close by, and sinks where it has no ground.</summary>
public sealed partial class Follower : Component
{
    private const float EffectLifetime = 5;

    public Transform player = null!;
    public float distance = 10;
    public float height = 5;
    public float lookAtHeightOffset = 2;
    public float followSpeed = 10;
    public Vector3 offsetPosition;
    public bool following;

    public bool bRandomizeDistance;
    public Vector2 distanceRange;
    public bool bRandomizeSpeed;
    public Vector2 speedRange;
    public List<Material> followersMaterials = [];
    public int idxMaterial;
    public SkinnedMeshRenderer? smr;

    public float distanceDamage = 1.5f;
    public float damageInterval = 1;
    public float lastDamageTime;
    public Template? effectDamage;
    public Vector3 offsetDamage;

    public Vector3 forceRotation;
    public float fallSpeed = 5;
    public LayerMask groundLayer;
    public bool isFalling;

    private Animator? animator;

    private Vector3 PlaceBehindPlayer => player.Position - player.Forward * distance + Vector3.Up * height;

    public void StartFollowing() => following = true;

    public void Init()
    {
        Transform.Position = PlaceBehindPlayer;
        Transform.LookAt(player.Position + Vector3.Up * lookAtHeightOffset);
    }

    /// <summary>
    /// The ray starts 2.5 above the object and is 4 long, so ground down to 1.5 below it still
    /// counts.
    /// </summary>
    public bool CheckGrounded() =>
        Physics.CastRay(new Ray(Transform.Position + Vector3.Up * 2.5f, Vector3.Down), 4, groundLayer) is not null;

    /// <summary>
    /// The drop gathers in the offset, not in the position, because the next follow step would pull
    /// a lowered position back up.
    /// </summary>
    public void Fall()
    {
        isFalling = true;
        offsetPosition += Vector3.Down * fallSpeed * Time.Delta;
    }

    protected override void OnFirstFrame()
    {
        SetState(FollowerState.Idle);
        if (bRandomizeDistance)
            distance = Rng.Range(distanceRange.X, distanceRange.Y);
        if (bRandomizeSpeed)
            followSpeed = Rng.Range(speedRange.X, speedRange.Y);
        animator = SceneObject.FindInTree<Animator>();
        smr = SceneObject.FindInTree<SkinnedMeshRenderer>();
        // The remainder wraps the index: 5 with three materials gives 2. The index must not be
        // negative.
        if (followersMaterials.Count > 0)
            smr?.Material = followersMaterials[idxMaterial % followersMaterials.Count];
    }

    protected override void OnLateFrame()
    {
        // Sent before the early return, so that a follower that stands still reports speed 0.
        animator?.SetFloat("Speed", following ? followSpeed : 0);
        if (!following)
            return;
        // Clamped so that a long frame cannot overshoot. At speed 10, a frame of 0.02 s covers a
        // fifth of the remaining way.
        var catchUp = float.Clamp01(Time.Delta * followSpeed);
        Transform.Position = Vector3.Lerp(Transform.Position, PlaceBehindPlayer + offsetPosition, catchUp);
        if (Vector3.Distance(Transform.Position, player.Position) < distanceDamage)
            Drain();

        var (_, direction) =
            GameInstanceManager.Required.currentTrack!.GetPositionAndDirectionByVector(Transform.Position);
        Transform.LocalEuler = forceRotation + direction;
        if (!CheckGrounded())
            Fall();
    }

    /// <summary>
    /// The time is stored only when mana is taken, so a refused attempt does not restart the
    /// interval.
    /// </summary>
    private void Drain()
    {
        if (Time.Now - lastDamageTime < damageInterval || !Encounters.IsRunLive)
            return;
        effectDamage?.SpawnFor(EffectLifetime, Transform.Position + offsetDamage);
        PlayerManager.Required.playerStats.AddMana(-1);
        lastDamageTime = Time.Now;
    }
}
