/*
 * Drives the runner in two separate ways: the spline follower carries it along the road at
 * PlayerSpeed, while the body's local position and yaw are set for steering. MovePlayer shifts the
 * body when PlayerManager passes input on, and OnFrame turns it toward the current steering; both
 * do nothing unless PlayerManager says that the game is playing. Level events put the follower at
 * its start, set it going and stop it. Both PlayerManager and this class listen to loading and
 * entering the game, but their handlers do not depend on which runs first.
 */
namespace Ombrasel.Game;

/// <summary>
/// Sets the pace of the spline follower, and steers the body that rides under it: its local x is its place across the
/// road, its local yaw the turn toward the steering.
/// </summary>
public sealed class PlayerMovementWithSpline : Singleton<PlayerMovementWithSpline>
{
    public const string AnimationSpeedParameter = "Speed";
    public const string AnimationMotionSpeedParameter = "MotionSpeed";

    public static readonly int AnimationIdSpeed = Animator.IdOf(AnimationSpeedParameter);
    public static readonly int AnimationIdMotionSpeed = Animator.IdOf(AnimationMotionSpeedParameter);

    private const float StartPercent = 0.01f;
    private const float TurnRate = 5;

    public SplineFollower _splineFollower = null!;
    public Animator _animator = null!;
    public Animator _demonAnimator = null!;
    public Transform _splineFollowerTransform = null!;

    private PlayerManager _playerManager = null!;
    private ScriptablePlayerConfig _config = null!;
    private Body _rigidbody = null!;
    private Transform _myTransform = null!;
    private float _currentPlayerSpeed;
    /// <summary>
    /// Where the body is heading, while _xPos is where it has got to. Both are local x values, and
    /// SetupOnLoad sets them to 0 together with the body.
    /// </summary>
    private float _targetPosition;
    private float _xPos;

    public float PlayerSpeed
    {
        get => _currentPlayerSpeed;
        // Keeps the running animation and the follower at the same pace, so change the speed
        // through this property and not through the field.
        set
        {
            _currentPlayerSpeed = value;
            _animator.SetFloat(AnimationIdSpeed, value);
            _splineFollower.FollowSpeed = value;
        }
    }

    public bool GamePlaying => _playerManager.isGamePlaying;

    /// <summary>Moves the target across the road, where a delta of 1 spans it, and takes one step toward it.</summary>
    public void MovePlayer(float normalizedDeltaPosition)
    {
        if (!GamePlaying)
            return;
        var (edge, factor) = (_config.MaxXPosition, _config.HorizontalSpeedFactor);
        // The road is 2 * edge wide. With an edge of 3, a delta of 0.25 moves the target by 1.5.
        _targetPosition = Limit(_targetPosition + 2 * edge * normalizedDeltaPosition, -edge, edge);
        // The factor is both the share of the gap covered and the longest step. At 0.5, a gap of
        // 1.5 asks for 0.75 but gets 0.5; the next call covers 0.5 of the remaining 1. The step is
        // per call and does not depend on frame time. Clamping the share to 1 keeps the body from
        // overshooting.
        _xPos += Limit(float.Clamp01(factor) * (_targetPosition - _xPos), -factor, factor);
        _myTransform.LocalPosition = _myTransform.LocalPosition with { X = _xPos };
    }

    /// <summary>
    /// Runs on the first frame and again for each loaded level. It sets values and adds to none, so
    /// repeating it does no harm.
    /// </summary>
    public void SetupOnLoad()
    {
        _myTransform.LocalPosition = _myTransform.LocalPosition with { X = 0 };
        _myTransform.LocalEuler = _myTransform.LocalEuler with { Y = 180 };
        _demonAnimator.SceneObject.SetActive(false);
        StopPlayerMovement();
        ShowHuman();
        _targetPosition = _xPos = 0;
    }

    public void SetupOnGameStarted()
    {
        // Turns the runner from the 180 degrees of SetupOnLoad to face along its parent, at once
        // and without a tween.
        _myTransform.LocalEuler = _myTransform.LocalEuler with { Y = 0 };
        PlayerSpeed = _config.PlayerSpeed;
        _animator.SetFloat(AnimationIdMotionSpeed, _config.PlayerMotionSpeed);
        _demonAnimator.SetFloat(AnimationIdMotionSpeed, _config.DemonMotionSpeed);
    }

    public void StopPlayerMovement()
    {
        // Stops the follower too, through the property. The motion speeds go back to 1, undoing
        // the run's configured rates.
        PlayerSpeed = 0;
        _animator.SetFloat(AnimationIdMotionSpeed, 1);
        _demonAnimator.SetFloat(AnimationIdMotionSpeed, 1);
        _rigidbody.IsKinematic = true;
    }

    /// <summary>Hides the runner, in whichever shape, and stops.</summary>
    public void Die()
    {
        // SetupOnLoad shows the human shape again at the next level; the demon stays hidden there.
        _animator.SceneObject.SetActive(false);
        _demonAnimator.SceneObject.SetActive(false);
        StopPlayerMovement();
    }

    protected override void OnEnable()
    {
        // The first level can stand before this component's first frame.
        _playerManager = PlayerManager.Required;
        (_config, _rigidbody, _myTransform) = (_playerManager.config, Get<Body>(), Transform);

        GameInstanceManager.OnLevelLoadedEvent += GoToStart;
        GameInstanceManager.OnLevelIntroEvent += ShowHuman;
        GameInstanceManager.OnEnterInGameEvent += StartRun;
        GameInstanceManager.OnLevelEndEvent += StopPlayerMovement;
    }

    protected override void OnDisable()
    {
        GameInstanceManager.OnLevelLoadedEvent -= GoToStart;
        GameInstanceManager.OnLevelIntroEvent -= ShowHuman;
        GameInstanceManager.OnEnterInGameEvent -= StartRun;
        GameInstanceManager.OnLevelEndEvent -= StopPlayerMovement;
    }

    protected override void OnFirstFrame() => SetupOnLoad();

    protected override void OnFrame()
    {
        if (!GamePlaying)
            return;
        var steering = PlayerInputManager.Required.normalizedDeltaPosition;
        // Zero is handled apart because the limits need not enclose it: with bounds of 5 and 30,
        // Limit would turn a runner who is not steering by 5 degrees.
        var yaw = steering == 0
            ? 0
            : Limit(steering * _config.RotationAngleMultiplier, _config.MinRotationAngle, _config.MaxRotationAngle);
        // Covers a share of the remaining turn: a tenth in a frame of 0.02 s. Frames longer than
        // 0.2 s are clamped to the whole turn and do not swing past it.
        _myTransform.LocalRotation =
            Quaternion.Lerp(
                _myTransform.LocalRotation, Quaternion.FromEuler(0, yaw, 0), float.Clamp01(TurnRate * Time.Delta));
    }

    // The debug panel can cross the bounds, on which Math.Clamp would throw.
    private static float Limit(float value, float min, float max) => Math.Max(min, Math.Min(max, value));

    private void GoToStart() => _splineFollower.SetPercent(StartPercent);

    private void ShowHuman() => _animator.SceneObject.SetActive(true);

    private void StartRun()
    {
        // The follower goes back to the start before it gets its speed, so the run begins there
        // even if it had moved since loading.
        GoToStart();
        SetupOnGameStarted();
    }
}
