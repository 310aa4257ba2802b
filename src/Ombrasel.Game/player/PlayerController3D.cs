/*
 * Holds the controller's parts and settings and offers the calls that start, pause, slow, push,
 * show and animate the character. StartGame is the common reset: it puts the body at the recorded
 * pose and scale and lets go of pausePlayer, but leaves pausePlayerInGame as it is. OnCreate
 * records a first pose, which the level states replace with one on the track. A push is kept in
 * fields of its own, which OnLateFrame lets die away after the frame's movement.
 */
using static Ombrasel.Game.Utilities;

namespace Ombrasel.Game;

public enum ControlMode { FreeControl, Running, RunningLanes }

/// <summary>A character that runs freely over the key-point track, steered by drags and by the device's axes.</summary>
public sealed partial class PlayerController3D : Component
{
    private const float SlowDownDuration = 2;

    public PlayerStats playerStats = null!;
    public AnimationSpeedController? AnimationSpeedController;
    public CharacterController? characterController;
    public Animator? animator;
    public Animator? playerAnimator;
    public Transform? fakeRotationTarget;
    public Body? rb;
    public SceneObject? rigidBodyProxy;
    public Transform? carryAnchor0;
    public Transform? carryAnchor1;
    public Template? prefabExplosion;
    public LayerMask groundLayer;

    public bool pausePlayer = true;
    /// <summary>
    /// While true, the body is not moved, no jump starts and no lane step is taken, although
    /// OnFrame still reads the input. It starts out true, so a run needs PausePlayerIngame(false)
    /// before the body moves.
    /// </summary>
    public bool pausePlayerInGame = true;
    public float powerUpSpeedFactor = 1;
    public float powerUpMassFactor = 1;
    public float powerUpEnergyFactor = 1;
    public float powerUpAgilityFactor = 1;
    public float playerHeight = 1.8f;
    /// <summary>
    /// OnFrame forces the scale between these two, so a scale set from elsewhere outside this range
    /// does not outlast a frame of the run.
    /// </summary>
    public Vector3 minLocalScale = new(0.3f);
    public Vector3 maxLocalScale = new(3);

    public Vector3 originalPosition;
    public Vector3 originalRotation;
    public Vector3 originalScale;

    public Vector3 pushForce;
    public float pushDuration;
    public float pushTimeRemaining;
    public Vector3 moveDirectionPush;

    /// <summary>Open to subscribers, but showing the player announces nothing.</summary>
    public static event Action? OnMakePlayerVisibleEvent
    {
        add => Runtime.Shared<Events>().MadeVisible += value;
        remove => Runtime.Shared<Events>().MadeVisible -= value;
    }

    /// <summary>The forward speed, as a slow-down sees it.</summary>
    public float runningSpeed
    {
        get => runningVelocity;
        set => runningVelocity = value;
    }

    /// <summary>Puts the body back at its start, at rest.</summary>
    public void StartGame()
    {
        // Switched off while the pose is set, and back on through SwitchColliderOn once the body
        // is in place.
        characterController?.Enabled = false;
        CoreMGR.Log("PlayerController3D.StartGame trigger Run");
        animator?.SetFloat(SpeedParameter, 0);
        Transform.LocalPosition = originalPosition;
        Transform.Euler = originalRotation;
        SetOriginalScale();
        (verticalSpeed, jumpedFromHeight, laneOffset) = (0, null, 0);
        SwitchColliderOn();
        AnimationSpeedController?.ChangeSpeed(0);
        // The run's own pause, pausePlayerInGame, is not touched here.
        pausePlayer = false;
    }

    public void Restart() => StartGame();

    public void Reset() => pausePlayer = false;

    public void OnEndLevel() => pausePlayer = true;

    public void PausePlayer(bool _b) => pausePlayer = _b;

    public void PausePlayerIngame(bool _b)
    {
        // Stops the animations together with the body. Letting go sets their speed to 1, whatever
        // it was before.
        pausePlayerInGame = _b;
        playerAnimator?.Speed = _b ? 0 : 1;
        AnimationSpeedController?.ChangeSpeed(_b ? 0 : 1);
    }

    public void InitPlayerController()
    {
        // Parts that are already assigned are kept, and only missing ones are looked up. The scale
        // is taken at this moment, and SetOriginalScale returns to it.
        playerStats ??= Get<PlayerStats>();
        rb ??= Find<Body>();
        playerAnimator ??= Find<Animator>();
        pausePlayer = true;
        originalScale = Transform.LocalScale;
    }

    public void InitPlayerStatsPerLevel() => playerStats.InitPlayerStatsPerLevel();

    public void SetPlayerMana(int v) => playerStats.currentMana = v;

    public void PlayerGotHit() => Find<HitEffect>()?.PlayerHit();

    public bool PlayerHasPowerUpForce() => Metamorphosis.IsDemon;

    public void ApplyPowerUp(float speedFactor, float massFactor, float energyFactor, float agilityFactor) =>
        powerUpSpeedFactor = speedFactor;

    public void SlowDown() =>
        StartRoutine(
            CoreMGR.TempChange(speed => runningSpeed = speed, runningSpeed / 2, SlowDownDuration, runningSpeed));

    public void PushPlayer(Vector3 force, float duration) =>
        (pushForce, moveDirectionPush, pushDuration, pushTimeRemaining) = (force, force, duration, duration);

    public void PlayPunchAnimation(string anim) => TriggerAnimation(anim);

    public void PlayKnockOutAnimation() => TriggerAnimation("KnockOut");

    public void TriggerAnimation(string anim) => animator?.SetTrigger(anim);

    public void SetTriggerAnimation(string triggerName, bool doReset = true) =>
        Log.Error("PLEASE CHANGE THIS CODE LATER");

    public void PlayerBeingHit() => SetTriggerAnimation("BeingHit");

    public void PlayerEnterAttackArea() => SetTriggerAnimation("EnterAttackArea");

    public void ResetAnimationEvents()
    {
        // Clears triggers that may still be waiting, so that none from an earlier phase starts its
        // animation later.
        foreach (var trigger in new[]
        {
            "StartBadEnding", "StartOuttro", "Run", "StartIntro", "InGame", "StartMinigame",
        })
            animator?.ResetTrigger(trigger);
        animator?.SetBool("TurnRight", false);
        animator?.SetBool("TurnLeft", false);
    }

    public void MakePlayerVisible(bool _b)
    {
        // Switches only the renderers, so the object and its components go on running while
        // hidden.
        foreach (var renderer in SceneObject.FindModelRenderers())
            renderer.Enabled = _b;
    }

    public void SetAnchor0(Transform _a) => carryAnchor0 = _a;

    public void SetAnchor1(Transform _a) => carryAnchor1 = _a;

    public void SetOriginalScale() => Transform.LocalScale = originalScale;

    public void LimitLocalScale() =>
        Transform.LocalScale = Vector3.Clamp(Transform.LocalScale, minLocalScale, maxLocalScale);

    public void AdjustToGroundLevel()
    {
        // Starts playerHeight above the body, so ground that lies somewhat higher than the body's
        // position is still found.
        var ray = new Ray(Transform.Position + Vector3.Up * playerHeight, Vector3.Down);
        if (Physics.CastRay(ray, float.MaxValue, groundLayer) is not { Point: var ground } hit)
            return;
        var way = ground - Transform.Position;
        if (characterController is not null)
        {
            // The character controller is asked for the whole way at once. A plain body covers
            // only a share of it: with 1 unit to go and a frame of 0.02 s, it moves 0.02.
            characterController.Move(way);
            return;
        }
        var next = Transform.Position + way * Time.Delta;
        rb?.MoveTo(next);
        CoreMGR.Log(
            $"hit ={hit.Collider.Name} newPosition = {FormatPosition(next)} moveVector={FormatPosition(way)} "
            + $"ray = {FormatPosition(ray.Origin)}/ {FormatPosition(ray.Direction)} "
            + $"targetPosition = {FormatPosition(ground)}");
    }

    protected override void OnCreate() =>
        (originalPosition, originalRotation, originalScale) =
            (Transform.Position, Transform.Euler, Transform.LocalScale);

    protected override void OnLateFrame()
    {
        // Ends the push when its time is up or its Z rises above 0, so a force with a positive Z
        // is cleared in the next late frame. A duration of 0 never reaches the division below.
        if (pushTimeRemaining > 0 && moveDirectionPush.Z <= 0)
        {
            // The decay starts at nothing and grows toward the full force. Halfway through a push
            // with Z -10, a frame of 0.02 s changes Z by 10 * 0.5 * 0.02 = 0.1 toward zero.
            moveDirectionPush -= pushForce * (1 - pushTimeRemaining / pushDuration) * Time.Delta;
            pushTimeRemaining -= Time.Delta;
        }
        else
        {
            (pushTimeRemaining, pushForce, moveDirectionPush) = (0, Vector3.Zero, Vector3.Zero);
        }
    }

    private void SwitchColliderOn()
    {
        characterController?.Move(Vector3.Zero);
        characterController?.Enabled = true;
    }

    /// <summary>
    /// Holds the subscribers, since an event with its own add and remove has no field behind it.
    /// </summary>
    private sealed class Events
    {
        public Action? MadeVisible;
    }
}
