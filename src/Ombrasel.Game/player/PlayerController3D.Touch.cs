/*
 * Turns the first finger on the screen into the values from which the movement code steers. A drag
 * gives the sideways and forward input, holding the finger down builds up speed, and letting go
 * may leave a jump or crouch request for TakeRequests. Positions are measured from
 * startTouchPosition, which is also moved along while the run is paused.
 */
namespace Ombrasel.Game;

// How a finger steers, speeds up, jumps and crouches.
public sealed partial class PlayerController3D
{
    private const float ShortestSwipePixels = 50;

    public float touchSensitivity = 0.2f;

    /// <summary>The most that a drag counts for in one frame, in hundredths of the screen's width.</summary>
    public float maxTouchSwipeDistance = 0.25f;

    public float accelerationt = 2;
    public float decelerationt = 10;
    public Vector2 currentTouchMoveVectorNMul = Vector2.One;

    public float horizontalInput;
    public float verticalInput;
    public float currentSpeedt;
    public bool isMovingForward;
    public string touchState = "";
    public Vector2 startTouchPosition;
    public Vector2 endTouchPosition;
    public float touchDeltaPositionX;
    public float touchDeltaPositionY;
    public Vector2 currentTouchMoveVector;
    public Vector2 currentTouchMoveVectorN;

    private void ReadTouch()
    {
        // Counts for one frame only, whereas verticalInput and currentTouchMoveVector last until
        // the finger lifts, so a finger held still keeps its lane direction.
        horizontalInput = 0;
        if (Input.Touches is not [var touch, ..])
        {
            // At the default rate of 10, a speed of 10 takes one second to run out; building it up
            // at 2 takes five.
            currentSpeedt = float.MoveTowards(currentSpeedt, 0, decelerationt * Time.Delta);
            return;
        }

        (touchDeltaPositionX, touchDeltaPositionY) = (touch.Delta.X, touch.Delta.Y);
        if (touch.Phase == TouchPhase.Began)
            (touchState, startTouchPosition) = ("began", touch.Position);
        else if (touch.Phase == TouchPhase.Moved)
            Drag(touch);
        else if (touch.IsOver)
            Release(touch);

        if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary)
            currentSpeedt = float.MoveTowards(currentSpeedt, runningVelocity, accelerationt * Time.Delta);
    }

    private void Drag(Touch touch)
    {
        touchState = "moved";
        var gain = touchSensitivity * (UIManager.Instance?.GetTouchSensitivity() ?? 1);
        // By default the limit is 0.0025 of the width. A 20 pixel step on a 1000 pixel screen,
        // 0.02, is cut to that and then scaled by the gain.
        var (delta, limit) = (touch.Delta / Screen.Size, maxTouchSwipeDistance * 0.01f);
        horizontalInput = gain * Math.Clamp(delta.X, -limit, limit);
        // Stays set until Release, even if the finger moves back.
        isMovingForward |= gain * delta.Y > 0.1f;
        currentTouchMoveVector = touch.Position - startTouchPosition;
        currentTouchMoveVectorN = currentTouchMoveVector / Screen.Size;
        // A downward drag counts as 0. Math.Clamp throws if the upper bound is below the lower, so
        // runningVelocity must not be negative here.
        verticalInput = Math.Clamp(currentTouchMoveVectorN.Y * currentTouchMoveVectorNMul.Y, 0, runningVelocity);
    }

    private void Release(Touch touch)
    {
        (touchState, endTouchPosition) = ("ended", touch.Position);
        (currentTouchMoveVector, isMovingForward, verticalInput) = (Vector2.Zero, false, 0);

        var swipe = endTouchPosition - startTouchPosition;
        // The swipe must be longer than 50 pixels and more upright than level: (30, 80) counts,
        // (90, 80) does not. A cancelled touch asks for nothing, but has already been cleared
        // above.
        var isVerticalSwipe = Math.Abs(swipe.Y) > Math.Max(ShortestSwipePixels, Math.Abs(swipe.X));
        if (!allowJump || !isVerticalSwipe || touch.Phase == TouchPhase.Canceled)
            return;
        jumpRequested |= swipe.Y > 0;
        crouchRequested |= swipe.Y < 0;
    }
}
