/*
 * Keeps the player's current shape and shows the matching body, with SetPlayerMesh as the one
 * place where the shape changes. DoMetamorphosis makes a timed demon: its routine takes mana at
 * intervals and turns the player back when the mana runs low. StartMetamorphosis makes an untimed
 * one, and StopMetamorphosis forces the human shape. The flags started and stopped tie these
 * together, and level events reset them between levels.
 */
namespace Ombrasel.Game;

/// <summary>Switches the player between the human and the demon, and drains mana while a timed demon lasts.</summary>
public sealed class Metamorphosis : NodeGameAction
{
    private const int Human = 0;
    private const int Demon = 1;
    private const float EffectLifetime = 0.5f;

    /// <summary>One body for each shape.</summary>
    public List<SceneObject> objects = [];

    /// <summary>
    /// Templates copied for a moment on a change of shape, unlike the reactionShape lists, whose
    /// objects already exist and are switched on.
    /// </summary>
    public List<Template> reactionShape0Prefabs = [];
    public List<Template> reactionShape1Prefabs = [];
    public List<SceneObject> reactionShape0 = [];
    public List<SceneObject> reactionShape1 = [];
    public Vector3 offsetReaction0;
    public Vector3 offsetReaction1;
    public Slider? sliderUI;

    /// <summary>The seconds that one mana lasts, before the demon upgrade.</summary>
    public float intervalTime = 1;

    /// <summary>
    /// The drain ends once mana is no longer above this value. Starting with 5 mana and a value of
    /// 2, it takes 3 mana and so lasts three intervals.
    /// </summary>
    public int manaToBecomeHuman = 2;
    public PlayerManager? PlayerManager;
    public ShapeType currentShapeType;

    /// <summary>A timed transformation is running.</summary>
    public bool started;

    /// <summary>The shape was forced back to human, so the running drain ends without turning anyone back.</summary>
    public bool stopped;

    /// <summary>
    /// Kept so that ForgetDrain can end the routine from outside.
    /// </summary>
    private Routine? drain;

    public enum ShapeType { Shape0, Shape1, Shape2 }

    public static event Action? MetamorphosisTransformEvent
    {
        add => Runtime.Shared<Events>().Transformed += value;
        remove => Runtime.Shared<Events>().Transformed -= value;
    }

    /// <summary>Raised when a timed transformation ends by itself.</summary>
    public static event Action? MetamorphosisCompleteEvent
    {
        add => Runtime.Shared<Events>().Completed += value;
        remove => Runtime.Shared<Events>().Completed -= value;
    }

    public static Metamorphosis? instance { get => field.IfAlive(); private set; }
    public static Metamorphosis Required => instance.OrThrow();

    /// <summary>Whether there is a player, and in the demon's shape.</summary>
    public static bool IsDemon => instance is { currentShapeType: ShapeType.Shape1 };

    /// <summary>
    /// Read afresh on each use, so an upgrade counts at once. An interval of 1 with a multiplier of
    /// 1.5 gives 1.5 seconds per mana; without a manager the factor is 1.
    /// </summary>
    private float SecondsPerMana => intervalTime * (CollectibleManager.Instance?.DemonMultiplier ?? 1);

    public int GetCurrentShapeIndex() => (int)currentShapeType;

    /// <summary>Makes a demon for as long as the mana lasts.</summary>
    public void DoMetamorphosis()
    {
        // Refusing a second call while started is set keeps two drains from taking mana at once.
        if (started || Encounters.IsRunOver)
            return;
        (started, stopped) = (true, false);
        Log.Info("-- -- -- DoMetamorphosis() ");
        SetPlayerMesh(Demon, true);
        drain = StartRoutine(MetamorphosisTimer());
    }

    /// <summary>Makes a demon that uses no mana.</summary>
    public void StartMetamorphosis()
    {
        if (Encounters.IsRunOver)
            return;
        // No routine is started and started is left as it is, so this call sets no time limit of
        // its own on the shape.
        stopped = false;
        SetPlayerMesh(Demon, true);
    }

    /// <summary>
    /// Leaves the routine running. The stopped flag makes its end skip the change of shape and the
    /// completion event, and is set even if the player is already human.
    /// </summary>
    public void StopMetamorphosis()
    {
        SetPlayerMesh(Human, true);
        stopped = true;
    }

    public void SetPlayerMesh(int _idx, bool playVFX)
    {
        // Asking for the current shape does nothing: no effects, no switching of bodies and no
        // event.
        if (_idx == (int)currentShapeType)
            return;
        Log.Info(FormattableString.Invariant($"-- -- -- SetPlayerMesh( _idx = {_idx}) "));
        // Other indexes are recorded as Shape2, but the index itself still picks the body below,
        // so it must lie within objects.
        currentShapeType = _idx is Human or Demon ? (ShapeType)_idx : ShapeType.Shape2;

        if (playVFX)
        {
            // These effects play for a change in either direction, placed at the human body.
            foreach (var effect in reactionShape0Prefabs)
            {
                Log.Info(FormattableString.Invariant($"-- -- -- reaction {effect.Name} for _idx = {_idx}"));
                PlayEffect(effect, objects[Human], offsetReaction0);
            }
        }
        if (_idx == Human)
            reactionShape0.SetActiveForAll(true);
        if (_idx == Demon)
        {
            foreach (var effect in reactionShape1Prefabs)
                PlayEffect(effect, objects[Demon], offsetReaction1);
            reactionShape1.SetActiveForAll(true);
        }

        // Switching all bodies off first leaves just the chosen one on. The event comes last, so
        // listeners already find the new shape and body in place.
        objects.SetActiveForAll(false);
        objects[_idx].SetActive(true);
        Runtime.Shared<Events>().Transformed?.Invoke();
    }

    protected override void OnCreate()
    {
        instance = this;
        GameInstanceManager.OnLevelIntroEvent += OnLevelIntro;
        GameInstanceManager.OnLevelEndEvent += StopMetamorphosis;
        GameInstanceManager.OnLevelRestartEvent += StopMetamorphosis;
        GameInstanceManager.OnGoToNextLevelEvent += ForgetDrain;
    }

    protected override void OnFirstFrame()
    {
        PlayerManager ??= PlayerManager.Instance;
        SetPlayerMesh(Human, false);
    }

    protected override void OnDestroy()
    {
        GameInstanceManager.OnLevelIntroEvent -= OnLevelIntro;
        GameInstanceManager.OnLevelEndEvent -= StopMetamorphosis;
        GameInstanceManager.OnLevelRestartEvent -= StopMetamorphosis;
        GameInstanceManager.OnGoToNextLevelEvent -= ForgetDrain;
    }

    private static void PlayEffect(Template effect, SceneObject body, Vector3 offset)
    {
        var copy = effect.Spawn(body.Transform.Position, Quaternion.Identity, body.Transform);
        copy.SetActive(true);
        // Set after parenting, so the offset is measured from the body and the copy follows it.
        copy.Transform.LocalPosition = offset;
        copy.Destroy(EffectLifetime);
    }

    private IEnumerator<Wait> MetamorphosisTimer()
    {
        Log.Info("-- -- -- MetamorphosisTimer ");
        sliderUI?.Value = 1;
        var player = PlayerManager.Required;
        var elapsed = 0f;
        // Checked again each frame, so mana gained or spent elsewhere lengthens or shortens the
        // demon's time.
        while (player.playerStats.currentMana > manaToBecomeHuman)
        {
            elapsed += Time.Delta;
            if (elapsed >= SecondsPerMana)
            {
                player.playerStats.AddMana(-1);
                // Subtracting keeps the remainder, so uneven frames don't stretch the interval: at
                // 1 second per mana, 1.05 leaves 0.05 for the next one.
                elapsed -= SecondsPerMana;
            }
            yield return Wait.Frame;
        }

        // A runner who died meanwhile must stay hidden and still.
        if (!stopped && GameInstanceManager.Instance?.GetCurrentState() != GameState.GameOver)
        {
            SetPlayerMesh(Human, true);
            if (GameInstanceManager.IsGamePlaying())
                player.playerMovementWithSpline.SetupOnGameStarted();
            Runtime.Shared<Events>().Completed?.Invoke();
        }
        // Reached whether or not the shape was changed back, so that DoMetamorphosis can work
        // again.
        started = false;
    }

    private void OnLevelIntro()
    {
        // Ends the drain first, so that it can't take mana or change the shape during the new
        // level.
        ForgetDrain();
        SetPlayerMesh(Human, false);
        foreach (var body in objects)
        {
            // Works on the hidden bodies too, since a renderer's own switch is separate from its
            // object's active state. A body may lack either kind of renderer.
            body.FindInTree<MeshRenderer>()?.Enabled = true;
            body.FindInTree<SkinnedMeshRenderer>()?.Enabled = true;
        }
    }

    private void ForgetDrain()
    {
        // A stopped routine never gets to its own last line, so the flags have to be cleared here.
        drain?.Stop();
        started = stopped = false;
    }

    private sealed class Events
    {
        public Action? Transformed, Completed;
    }
}
