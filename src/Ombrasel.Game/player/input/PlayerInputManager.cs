/*
 * Measures how far the first finger moved sideways since the last frame and passes the scaled step
 * to PlayerManager.MoveHorizontal. Entering play turns the tracking on; a level load, a restart or
 * a mini-game turns it off and clears the touch. The order within a frame matters: Track takes the
 * new position, the step is computed from it, and only then does it become the previous position.
 */
namespace Ombrasel.Game;

/// <summary>Turns the sideways movement of the first finger into steering for the runner.</summary>
public sealed class PlayerInputManager : Singleton<PlayerInputManager>
{
    public bool isInputEnabled;

    /// <summary>This frame's steering, in screen widths times the sensitivity; positive to the right.</summary>
    public float normalizedDeltaPosition;

    public float _inputSensitivity = 2.5f;
    public InputDirection inputDirection;

    private bool _hasInput;
    private Vector3 _inputPosition;
    private Vector3 _previousInputPosition;
    /// <summary>
    /// The last frame that ran with input enabled. A gap tells Track that the finger may have moved
    /// unwatched, so its old position must not count towards a step.
    /// </summary>
    private int lastWatchedFrame;

    public enum InputDirection { Idle, Left, Right }

    public float InputSensitivity
    {
        get => _inputSensitivity;
        set => _inputSensitivity = value;
    }

    public void OnTouchDown()
    {
        // Starting from the last known position makes the first step zero.
        if (!_hasInput)
            _previousInputPosition = _inputPosition;
        _hasInput = true;
    }

    public void OnTouchUp()
    {
        _hasInput = false;
        normalizedDeltaPosition = 0;
        _inputPosition = _previousInputPosition = Vector3.Zero;
    }

    /// <summary>
    /// At the default sensitivity, a move of 108 pixels on a screen 1080 wide gives 2.5 * 108 /
    /// 1080 = 0.25.
    /// </summary>
    public float GetSwipeNormalizedPosition() =>
        _inputSensitivity * (_inputPosition.X - _previousInputPosition.X) / Screen.Width;

    public InputDirection GetInputDirection() => normalizedDeltaPosition switch
    {
        > 0 => InputDirection.Right,
        < 0 => InputDirection.Left,
        _ => InputDirection.Idle,
    };

    protected override void OnEnable()
    {
        GameInstanceManager.OnEnterInGameEvent += SwitchOn;
        GameInstanceManager.OnLevelLoadedEvent += SwitchOff;
        GameInstanceManager.OnLevelRestartEvent += SwitchOff;
        GameInstanceManager.OnStartMiniGameEvent += SwitchOff;
    }

    protected override void OnDisable()
    {
        GameInstanceManager.OnEnterInGameEvent -= SwitchOn;
        GameInstanceManager.OnLevelLoadedEvent -= SwitchOff;
        GameInstanceManager.OnLevelRestartEvent -= SwitchOff;
        GameInstanceManager.OnStartMiniGameEvent -= SwitchOff;
    }

    protected override void OnFrame()
    {
        if (!isInputEnabled)
            return;
        if (Input.Touches is [var first, ..])
            Track(first);
        // Set only after Track, which compares it with the frame before this one.
        lastWatchedFrame = Time.Frame;

        if (_hasInput)
        {
            normalizedDeltaPosition = GetSwipeNormalizedPosition();
            PlayerManager.Required.MoveHorizontal(normalizedDeltaPosition);
        }
        _previousInputPosition = _inputPosition;
    }

    private void Track(Touch touch)
    {
        _inputPosition = new Vector3(touch.Position, 0);
        // The frame in which the finger lifts steers nothing, as OnTouchUp clears _hasInput before
        // OnFrame tests it.
        if (touch.Phase == TouchPhase.Ended)
        {
            OnTouchUp();
        }
        else if (touch.Phase == TouchPhase.Began || !_hasInput || lastWatchedFrame != Time.Frame - 1)
        {
            // A new touch, or one that came down while input was off, owes nothing to where the last one was.
            _previousInputPosition = _inputPosition - new Vector3(touch.Delta, 0);
            _hasInput = true;
        }
    }

    private void SwitchOn() => isInputEnabled = true;

    private void SwitchOff()
    {
        isInputEnabled = false;
        // Without this the last step would linger in normalizedDeltaPosition while OnFrame returns
        // early.
        OnTouchUp();
    }
}
