/*
 * Moves the body along the track, one frame at a time, while the state is InGame and no encounter
 * has paused the run. The ground is measured first, because jumping, falling and landing all work
 * from that frame's height. Touch, axes and buttons then become one velocity, which is added
 * straight to the Transform. Input only asks for a jump or a crouch; TakeRequests decides on it,
 * and RiseOrFall carries verticalSpeed over from frame to frame. StartGame resets verticalSpeed,
 * jumpedFromHeight and laneOffset, which belong to a single run.
 */
using static Ombrasel.Game.Utilities;

namespace Ombrasel.Game;

// One frame of running, jumping and falling.
public sealed partial class PlayerController3D
{
    private const string SpeedParameter = "SpeedForward";
    private const float LaneChangeSpeed = 8;

    /// <summary>The share of the screen's width that a drag covers to change lane.</summary>
    private const float LaneSwipe = 0.08f;

    public ControlMode controlMode;
    public float runningVelocity = 10;
    public float originalrunningVelocity = 10;
    public float rotationSpeed = 0.1f;
    public float deceleration = 0.95f;
    public float moveSpeedX = 1;
    public float moveDirectionY;
    public bool AutoRun;
    public bool SwipeUpToMoveForward;

    /// <summary>Each lane's distance to the right of the line on which the body starts.</summary>
    public float[] lanes = [-1, 0, 1];
    public int currentLane = 1;

    public bool allowJump;
    public bool allowCrouch;
    public float jumpForce = 5;
    public float gravity = -9.81f;
    public float crouchHeight = 0.5f;
    public float standingHeight = 2;
    public bool testInclinedAngle;
    public float inclinedAngle = 45;
    public float inclinedAngleSpeedFactor = 15;
    public float raycastDistance = 1;
    public float fallingTime = 2;
    public float maxFallingTime = 2;

    public Vector3 moveDirection;
    public Vector3 rotationOrientationTrack;
    public float moveX;
    public float moveZ;
    public float horizontalMove;
    public float verticalInputValue;
    public float SpeedForward;
    public float verticalSpeed;
    public bool bGrounded;
    public bool isCrouching;
    public bool jumpRequested;
    public bool crouchRequested;

    /// <summary>
    /// Infinite when the ray met no ground, and negative when the ground lies above the body's
    /// position.
    /// </summary>
    private float heightAboveGround;
    /// <summary>
    /// The height at take-off, to which the landing returns the body; null means that no jump is
    /// under way.
    /// </summary>
    private float? jumpedFromHeight;
    /// <summary>
    /// The sideways distance steered so far. It is summed from the steps and not read back from the
    /// Transform, so sideways movement from elsewhere does not show in it.
    /// </summary>
    private float laneOffset;
    private int heldLaneDirection;

    public bool IsOverGround => float.IsFinite(heightAboveGround);

    protected override void OnFrame()
    {
        if (currentState != PlayerGameState.InGame || Encounters.IsPaused)
        {
            // Or the tap that resumes the run would end as a swipe from wherever the last touch began.
            if (Input.Touches is [var touch, ..])
                startTouchPosition = touch.Position;
            return;
        }
        FeelForGround();
        Move();
        LimitLocalScale();
    }

    private void FeelForGround()
    {
        var position = Transform.Position;
        var hit = Physics.CastRay(new Ray(position + Vector3.Up * 2.5f, Vector3.Down), raycastDistance, groundLayer);
        if (hit is null)
            CoreMGR.Log("no ground");
        // The subtraction binds tighter than ??, so a missing hit makes the whole difference null
        // and then infinite, which also fails the grounded test.
        heightAboveGround = position.Y - hit?.Point.Y ?? float.PositiveInfinity;
        bGrounded = Math.Abs(heightAboveGround) <= 1;
        // One grounded frame sets the count back to zero, so only an unbroken time off the ground
        // can reach maxFallingTime.
        fallingTime = bGrounded ? 0 : fallingTime + Time.Delta;
        if (bGrounded || fallingTime < maxFallingTime)
            return;
        playerStats.DeathFromFall();
        // Leaving InGame sets runningVelocity to 0. OnFrame still calls Move in this frame; from
        // the next one on, its state check returns early.
        SetPlayerState(PlayerGameState.GameOver);
    }

    private void Move()
    {
        var input = InputProxy.Required;
        rb = Find<Body>();
        // Must come before moveX and the forward speed are worked out, since both read what it
        // sets.
        ReadTouch();
        horizontalMove = input.GetAxis("Horizontal");
        moveX = horizontalMove + horizontalInput;
        FaceAlongTrack();
        ChooseForwardSpeed(input.GetAxis("Vertical"));
        // Or-ed in, so that a button that is up does not wipe out a swipe that ReadTouch has just
        // noted.
        jumpRequested |= allowJump && input.GetButtonDown("Jump");
        crouchRequested |= allowCrouch && input.GetButtonDown("Crouch");

        var sideways = controlMode switch
        {
            ControlMode.Running => moveX * moveSpeedX,
            ControlMode.RunningLanes => SteerToLane(),
            _ => moveX,
        };
        // Turns the velocity from the body's own axes to the world's. RiseOrFall then replaces the
        // Y part.
        moveDirection = Transform.Rotation * new Vector3(sideways, 0, moveZ);
        TakeRequests();
        RiseOrFall();
        if (!pausePlayerInGame)
            Transform.Position += moveDirection * Time.Delta;
    }

    private void FaceAlongTrack()
    {
        var (_, direction) = CurrentTrack!.GetPositionAndDirectionByVector(Transform.Position);
        rotationOrientationTrack = direction + Vector3.Up * (moveX * rotationSpeed);
        // Only the yaw of the look direction is used: a yaw of 90 gives the target a local yaw of
        // 0.
        fakeRotationTarget?.LocalEuler = Vector3.Up * (Quaternion.LookAlong(rotationOrientationTrack).Euler.Y - 90);
    }

    private void ChooseForwardSpeed(float verticalAxis)
    {
        verticalInputValue = verticalAxis + verticalInput;
        // SpeedForward only drives the animation; moveZ is what moves the body.
        SpeedForward =
            verticalAxis + Math.Abs(horizontalMove) + Math.Abs(SwipeUpToMoveForward ? verticalInput : currentSpeedt);
        // With swiping, a verticalInputValue of 0.5 at a runningVelocity of 10 gives 5. Without
        // it, the speed is the one that ReadTouch builds up while a finger is down.
        moveZ = AutoRun ? runningVelocity : SwipeUpToMoveForward ? verticalInputValue * runningVelocity : currentSpeedt;
        animator?.SetFloat(SpeedParameter, AutoRun ? 1 : SpeedForward);
    }

    /// <summary>Changes one lane for each press or swipe, and gives the sideways speed that leads there.</summary>
    private float SteerToLane()
    {
        var swipes = currentTouchMoveVector.X / Screen.Size.X / LaneSwipe;
        // The cast drops the fraction, so anything short of a full swipe or half the axis counts
        // as 0. A drag over 10% of the width gives 0.1 / 0.08 = 1.25, hence direction 1. Holding
        // it there changes no further lane, because the direction must differ from the held one.
        var direction = Math.Sign((int)(horizontalMove * 2 + swipes));
        if (direction != heldLaneDirection)
            currentLane = Math.Clamp(currentLane + direction, 0, lanes.Length - 1);
        heldLaneDirection = direction;
        // Move leaves the position alone while paused, so laneOffset must not advance either. A
        // frame of zero length would divide by zero below.
        if (pausePlayerInGame || Time.Delta == 0)
            return 0;

        // Returned as a speed because Move multiplies by the frame time again. With a lane 1 unit
        // away and a frame of 0.02 s, the step is 0.16 and the result 8; the last step is shorter
        // and ends exactly on the lane.
        var step = float.MoveTowards(0, lanes[currentLane] - laneOffset, LaneChangeSpeed * Time.Delta);
        laneOffset += step;
        return step / Time.Delta;
    }

    private void TakeRequests()
    {
        // The frame's gravity is taken off in advance because RiseOrFall adds it again in the same
        // frame, so the jump leaves at exactly jumpForce.
        if (jumpRequested && bGrounded && jumpedFromHeight is null && !pausePlayerInGame)
        {
            (jumpedFromHeight, verticalSpeed) = (heightAboveGround, jumpForce - gravity * Time.Delta);
            animator?.SetTrigger("Jump");
        }
        if (crouchRequested)
        {
            isCrouching = !isCrouching;
            characterController?.Height = isCrouching ? crouchHeight : standingHeight;
        }
        animator?.SetBool("Crouch", isCrouching);
        // Cleared even when the jump was refused, so a press in mid-air is not saved up for the
        // landing.
        jumpRequested = crouchRequested = false;
    }

    private void RiseOrFall()
    {
        // The body counts as grounded up to a whole unit above the ground, so a jump lasts until it is fully down.
        // One that has fallen further than that below a ledge has missed it.
        if (verticalSpeed <= 0 && heightAboveGround >= -1
            && heightAboveGround + verticalSpeed * Time.Delta <= jumpedFromHeight)
        {
            // Puts the body back at its take-off height instead of letting it sink past. With
            // take-off at 0, height 0.05, speed -4 and a frame of 0.02 s, the next height would be
            // -0.03, so the body moves down by just 0.05.
            Transform.Position += Vector3.Up * (jumpedFromHeight.Value - heightAboveGround);
            (jumpedFromHeight, bGrounded) = (null, true);
        }
        verticalSpeed = bGrounded && jumpedFromHeight is null ? 0 : verticalSpeed + gravity * Time.Delta;
        moveDirection.Y = verticalSpeed;

        if (testInclinedAngle && verticalInputValue > 0 && OnIncline())
        {
            var before = moveDirection;
            // Added to moveDirection and not to verticalSpeed, so the lift is applied afresh in
            // each frame and does not build up.
            moveDirection.Y += inclinedAngleSpeedFactor;
            CoreMGR.Log($"OnIncline() && verticalInputValue > 0 prev={FormatPosition(before)} "
                + $"moveDirection={FormatPosition(moveDirection)} ");
        }
        moveDirection.Y += moveDirectionY;
    }

    /// <summary>
    /// The steeper the ground, the smaller its normal's Y. At a limit of 45 degrees the cosine is
    /// about 0.71, so a 60 degree slope, with 0.5, counts as an incline.
    /// </summary>
    private bool OnIncline() => Physics.CastRay(new Ray(Transform.Position, Vector3.Down), 1, groundLayer) is { } ground
        && ground.Normal.Y < MathF.Cos(float.DegreesToRadians(inclinedAngle));
}
