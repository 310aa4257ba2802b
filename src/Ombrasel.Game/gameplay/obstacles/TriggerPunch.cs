/*
 * Settles one meeting between the player and the obstacle. OnTriggerBegin decides by
 * PlayerHasPowerUpForce whether the player breaks through or is hurt, and hands the outcome to
 * Delay, which runs it X seconds later. Breaking through starts the explosion and the mana reward
 * as two separate routines; otherwise the player loses mana and a hit is reported. The bricks
 * start in materialRed and are repainted at contact and at MetamorphosisTransformEvent, with
 * materialGreen standing for a player who has the power.
 */
namespace Ombrasel.Game;

/// <summary>A wall or a boss across the track: the demon punches through it, the human is hit by it.</summary>
public sealed class TriggerPunch : Component
{
    private const float ReactionLifetime = 5;

    public SceneObject? bricksContainer;
    public SceneObject? collisionCube;
    public SimulateExplosion SimulateExplosion = null!;
    /// <summary>
    /// Makes a punch treat bricksContainer as a boss and kill it.
    /// </summary>
    public bool CallDeath;
    public bool collisionProcessed;
    public string extraData = "";
    public string punchAnimation = "Punch";
    public SceneObject? reactionDeath;
    public Template? reactionTouching;
    public Vector3 reactionTouchingOffset;
    public Vector3 reactionTouchingScale;
    public Material? materialGreen;
    public Material? materialRed;
    public Renderer[] allRenderers = [];
    public int manaPointsIncrease = 10;

    /// <summary>Seconds from the contact to the explosion or the hit.</summary>
    public float X = 1;

    public PlayerManager? _playerManager;

    /// <summary>
    /// A null parent gives an empty array. Inactive models count too, so hidden bricks have their
    /// colour before they are shown.
    /// </summary>
    public Renderer[] GetAllRenderers(SceneObject? parent) =>
        [.. parent?.FindModelRenderers(includeInactive: true) ?? []];

    public void AssignMaterial(Material? material) => Paint(allRenderers, material);

    public void AssignMaterialRecursive(SceneObject parent, Material? material) =>
        Paint(GetAllRenderers(parent), material);

    /// <summary>
    /// This may come before the first frame: _playerManager is then null, which counts as no power,
    /// and there are no renderers to paint yet.
    /// </summary>
    public void OnMetamorphosisTransformEvent() =>
        AssignMaterial(_playerManager?.PlayerHasPowerUpForce() == true ? materialGreen : materialRed);

    public void DelayedExplosion()
    {
        SimulateExplosion.Explode();
        GameInstanceManager.Required.PlayerExplodedAWall(extraData);
        VibrationServiceManager.Play(HapticType.HeavyImpact);
        if (reactionTouching?.Spawn(Transform) is { } reaction)
        {
            reaction.Transform.LocalPosition = reactionTouchingOffset;
            reaction.Transform.LocalScale = reactionTouchingScale;
            reaction.Destroy(ReactionLifetime);
        }
    }

    public void DelayedIncreaseMana()
    {
        // Mana would turn a player who has finished back into the demon.
        if (!Encounters.IsRunOver)
            PlayerManager.Required.playerStats.AddMana(manaPointsIncrease);
    }

    public void DelayedPlayerGotHit()
    {
        // The run may have ended during the delay; a finished player loses nothing.
        if (Encounters.IsRunOver)
            return;
        PlayerManager.Required.playerStats.AddMana(-1);
        PlayerManager.Required.PlayerGotHit();
        VibrationServiceManager.Play(HapticType.Failure);
    }

    protected override void OnEnable() => Metamorphosis.MetamorphosisTransformEvent += OnMetamorphosisTransformEvent;

    protected override void OnDisable() => Metamorphosis.MetamorphosisTransformEvent -= OnMetamorphosisTransformEvent;

    protected override void OnFirstFrame()
    {
        collisionProcessed = false;
        allRenderers = GetAllRenderers(bricksContainer);
        AssignMaterial(materialRed);
        _playerManager = PlayerManager.Instance;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.IsPlayer || collisionProcessed || PlayerManager.Instance is not { } player)
            return;
        // Set before the routines start, so a second collider or a re-entry cannot cause another
        // outcome. With no player manager the code returns earlier and the obstacle stays ready.
        collisionProcessed = true;

        // Fixed at contact: a change of shape during the delay does not alter the outcome.
        var isDemon = player.PlayerHasPowerUpForce();
        bricksContainer?.SetActive(true);
        AssignMaterial(isDemon ? materialGreen : materialRed);
        if (isDemon && CallDeath && bricksContainer is not null)
            KillBoss(bricksContainer);
        collisionCube?.SetActive(false);
        if (!isDemon)
        {
            StartRoutine(Delay(DelayedPlayerGotHit));
            return;
        }

        Log.Info(FormattableString.Invariant($"{nameof(DelayedExplosion)} in {X} s"));
        StartRoutine(Delay(DelayedExplosion));
        player.PlayPunchAnimation(punchAnimation);
        StartRoutine(Delay(DelayedIncreaseMana));
    }

    private void KillBoss(SceneObject boss)
    {
        reactionDeath?.SetActive(true);
        boss.Find<Animator>()?.SetTrigger("Death");
        boss.Find<Boss>()?.Death();
    }

    // The delay stands still with the runner during a pause.
    private IEnumerator<Wait> Delay(Action step)
    {
        // X is read when the loop starts, so it must be set before then. With X at 1 and frames of
        // 0.25 s it waits four frames. A pause holds the step back even when no time is left.
        for (var left = X; left > 0 || Encounters.IsPaused; left -= Encounters.IsPaused ? 0 : Time.Delta)
            yield return Wait.Frame;
        step();
    }

    private static void Paint(Renderer[] renderers, Material? material)
    {
        // A missing material leaves the present one in place.
        if (material is null)
            return;
        foreach (var renderer in renderers)
            renderer.Material = material;
    }
}
