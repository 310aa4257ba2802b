namespace Ombrasel.Game;

/// <summary>
/// Makes the 3D controller on its object run a level road: it takes the bends, stays between the kerbs, gets up from a
/// crouch by itself and feels a power-up. It belongs after the controller.
/// </summary>
public sealed class FreeRunner : Component
{
    public PlayerController3D controller = null!;
    public SplineFollower follower = null!;

    /// <summary>Kept on the road under the body. Its parent is kept on the road's middle.</summary>
    public Transform footing = null!;

    public BlobShadow? shadow;

    /// <summary>How far the body may go to either side.</summary>
    public float halfWidth = 1.5f;

    /// <summary>How far a drag across the whole screen moves the body.</summary>
    public float dragSpan = 5.4f;

    public float slideSeconds = 0.9f;

    private float crouchedFor;
    private float lastVertical;

    /// <summary>How far along the road it has come.</summary>
    public float Distance { get; private set; }

    public float Progress => follower.Spline is { Length: > 0 } road ? Distance / road.Length : 0;
    public float Aside => footing.LocalPosition.X;
    public bool HasFallen => Transform.Position.Y < footing.Position.Y - 1;

    /// <summary>Stands ready where the follower has put it.</summary>
    public void TakeMark()
    {
        Halt(PlayerGameState.LoadingLevel);
        (controller.originalPosition, controller.originalRotation) = (Transform.Position, Transform.Euler);
        (controller.isCrouching, controller.fallingTime, Distance) = (false, 0, follower.Distance);
        controller.characterController?.Height = controller.standingHeight;
        shadow?.Enabled = true;
        KeepToRoad();
    }

    public void Go()
    {
        controller.StartGame();
        controller.PausePlayerIngame(false);
        // Stored, not entered: the entry asks for an animation trigger, which the controller reports as an error.
        (controller.currentState, controller.runningVelocity) =
            (PlayerGameState.InGame, controller.originalrunningVelocity);
    }

    public void Halt(PlayerGameState state)
    {
        controller.SetPlayerState(state);
        (controller.moveX, controller.SpeedForward) = (0, 0);
        controller.jumpRequested = controller.crouchRequested = false;
        controller.animator?.SetFloat("SpeedForward", 0);
        controller.animator?.SetBool("Crouch", false);
    }

    public void Jump() => controller.jumpRequested = true;

    public void Slide() => (controller.crouchRequested, crouchedFor) = (!controller.isCrouching, 0);

    protected override void OnFrame()
    {
        if (controller.currentState != PlayerGameState.InGame || Encounters.IsPaused || Time.Delta == 0)
            return;
        controller.runningVelocity = controller.originalrunningVelocity * controller.powerUpSpeedFactor;
        // The controller takes a frame's drag for a speed, which would make the way depend on the frame rate.
        controller.touchSensitivity = dragSpan / (controller.moveSpeedX * Time.Delta);
        shadow?.Enabled = controller.IsOverGround;

        crouchedFor = controller.isCrouching ? crouchedFor + Time.Delta : 0;
        controller.crouchRequested |=
            controller.isCrouching && (crouchedFor > slideSeconds || controller.verticalSpeed > 0);
        ReadUpAndDown();
        KeepToRoad();
    }

    private void ReadUpAndDown()
    {
        var vertical = InputProxy.Required.GetAxis("Vertical");
        if (vertical > 0 && lastVertical <= 0)
            Jump();
        else if (vertical < 0 && lastVertical >= 0)
            Slide();
        lastVertical = vertical;
    }

    private void KeepToRoad()
    {
        if (follower.Spline is not { } road)
            return;
        var (position, last) = (Transform.Position, road.At(Distance));
        Distance = Math.Clamp(Distance + Vector3.Dot(position - last.Position, last.Forward), 0, road.Length);

        var middle = road.At(Distance);
        var aside = Math.Clamp(Vector3.Dot(position - middle.Position, middle.Right), -halfWidth, halfWidth);
        footing.Parent!.SetPose(middle.Position, middle.Rotation);
        footing.LocalPosition = Vector3.Right * aside;
        Transform.SetPose(footing.Position with { Y = position.Y }, middle.Rotation);
    }
}
