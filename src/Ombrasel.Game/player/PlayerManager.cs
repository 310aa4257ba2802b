/*
 * Follows a level from loading through the run and the minigame to death, and passes each change
 * on to the movement, stats, outfit and animators. GameInstanceManager's events drive the phases,
 * and other code calls in with steering, hits and death. Three flags record the phase:
 * isGamePlaying lets PlayerMovementWithSpline steer, while _isDied and _isInMinigame block
 * steering here. OnLevelLoaded clears all three, so each level starts afresh.
 */
namespace Ombrasel.Game;

/// <summary>The player: owns the runner's parts and answers the game flow with poses, hits and death.</summary>
public sealed class PlayerManager : Singleton<PlayerManager>
{
    /// <summary>The tag of the object whose collider meets what is on the track.</summary>
    public const string PlayerTag = "Player";

    /// <summary>
    /// Looked up once by name, so that later calls can pass the number. The text must match the
    /// animator's parameter, which is not spelled like this field.
    /// </summary>
    public static readonly int PlayingGuitar = Animator.IdOf("PlayGuitar");

    private const float TurnTime = 0.5f;
    private const float EffectLifetime = 5;

    public ScriptablePlayerConfig config = null!;
    public PlayerMovementWithSpline playerMovementWithSpline = null!;
    public PlayerStats playerStats = null!;
    public PlayerCustomization customization = null!;
    public SplineFollower _splineFollower = null!;
    public Animator _animator = null!;
    public Animator? _animatorDemon;
    public Template _prefabExplosion = null!;
    public Template? _prefabHit;
    public Transform _guitarPlayingSpawnPoint = null!;

    /// <summary>The renderers that outfits dress.</summary>
    public List<SkinnedMeshRenderer> skinnedMeshRenderers = [];

    public List<MeshRenderer> meshRenderers = [];
    public Vector3 hitOffset = Vector3.Up;
    public Vector3 hitScale = Vector3.One;
    public bool isGamePlaying;

    /// <summary>
    /// Makes Die take effect once per level; OnLevelLoaded clears it.
    /// </summary>
    private bool _isDied;
    private bool _isInMinigame;

    /// <summary>
    /// The transform whose local x and yaw PlayerMovementWithSpline writes during the run, so a
    /// tween on it must not overlap with that steering.
    /// </summary>
    private Transform RunnerBody => playerMovementWithSpline.Transform;

    public void MoveHorizontal(float normalizedPosition)
    {
        // Death has to be checked here, because Die leaves isGamePlaying as it was and MovePlayer
        // looks at nothing else.
        if (!_isInMinigame && !_isDied)
            playerMovementWithSpline.MovePlayer(normalizedPosition);
    }

    public void OnLevelLoaded()
    {
        isGamePlaying = _isDied = _isInMinigame = false;
        _animator.SetBool(PlayingGuitar, false);
        // Also brings back the runner that Die hid and sets its place across the road to 0.
        playerMovementWithSpline.SetupOnLoad();
        playerStats.InitPlayerStatsPerLevel();
        customization.SetGuitarPositionToBack();
    }

    public void OnEnterInGame() => isGamePlaying = true;

    /// <summary>Steps to the middle of the stage, faces the crowd and takes up the guitar.</summary>
    public void OnMiniGameStart()
    {
        // Comes before the tweens, as PlayerMovementWithSpline would otherwise turn the same body
        // toward the steering in every frame.
        isGamePlaying = false;
        RunnerBody.TweenLocalYaw(180, TurnTime);
        RunnerBody.TweenLocalPosition(RunnerBody.LocalPosition with { X = 0 }, TurnTime);
        customization.MoveGuitarTo(_guitarPlayingSpawnPoint);
        playerMovementWithSpline.StopPlayerMovement();
        _isInMinigame = true;
        _animator.SetBool(PlayingGuitar, true);
    }

    /// <summary>Called in every frame in which the player is off the beat.</summary>
    public void MinigameGuitarSlowStart() => _animator.Speed -= 0.025f * Time.Delta;

    public void MinigameGuitarSlowStop() => _animator.Speed = 1;

    public void PlayerGotHit()
    {
        // Without a hit prefab there is neither shake nor effect, but HitEffect is still told
        // below.
        if (_prefabHit is not null)
        {
            CameraManager.Required.ShakeCamera();
            var effect = _prefabHit.Spawn(Transform);
            effect.Transform.Position += hitOffset;
            effect.Transform.LocalScale = hitScale;
            effect.Destroy(EffectLifetime);
        }
        Find<HitEffect>()?.PlayerHit();
    }

    /// <summary>Told of every loss of health and change of energy; the prop that caused it shows the effect.</summary>
    public void Hit() { }

    public bool PlayerHasPowerUpForce() => Metamorphosis.IsDemon;

    public void PlayPunchAnimation(string anim)
    {
        // "None" stands for no punch; then, or without a demon animator, nothing is played or
        // logged.
        if (anim == "None" || _animatorDemon is null)
            return;
        _animatorDemon.SetTrigger(anim);
        CoreMGR.LogAnimation("PlayPunchAnimation");
    }

    public void Die()
    {
        if (_isDied)
            return;
        _isDied = true;
        playerMovementWithSpline.Die();
    }

    public void PlayerExplodes()
    {
        Die();
        _prefabExplosion.Spawn(Transform).Destroy(EffectLifetime);
    }

    public void PauseAnimator(bool active)
    {
        // Resuming sets 1 and not the earlier speed, so a slow-down from the minigame is lost.
        _animator.Speed = active ? 0 : 1;
        _animatorDemon?.Speed = _animator.Speed;
    }

    public void RotateForCustomization(bool isFront)
    {
        // An unfinished turn would pull against the new one. This also cuts short the sideways
        // step from OnMiniGameStart.
        Tween.StopAll(RunnerBody);
        RunnerBody.TweenLocalYaw(isFront ? 180 : 0, TurnTime);
    }

    protected override void OnEnable()
    {
        GameInstanceManager.OnEnterInGameEvent += OnEnterInGame;
        GameInstanceManager.OnLevelLoadedEvent += OnLevelLoaded;
        GameInstanceManager.OnStartMiniGameEvent += OnMiniGameStart;
    }

    protected override void OnDisable()
    {
        // The events are static and would go on calling a disabled player, so each subscription in
        // OnEnable needs its match here.
        GameInstanceManager.OnEnterInGameEvent -= OnEnterInGame;
        GameInstanceManager.OnLevelLoadedEvent -= OnLevelLoaded;
        GameInstanceManager.OnStartMiniGameEvent -= OnMiniGameStart;
    }
}
