namespace Ombrasel.Game;

/// <summary>
/// Changes the runner's pace or size for a while, easing in and back out: what boost pads, gum and mushrooms do. A
/// change replaces the one of its kind that is under way, its time runs only while the run does, and the finish and
/// every level's start undo them.
/// </summary>
public sealed class RunnerChange : Component
{
    public SplineFollower follower = null!;
    public PlayerMovementWithSpline movement = null!;

    /// <summary>What grows and shrinks: the shapes' bodies, and not the collider that meets things.</summary>
    public List<Transform> bodies = [];

    public float easeSeconds = 0.3f;

    private readonly List<Vector3> bodyScales = [];
    private Routine? pacing, sizing;

    /// <summary>The factor of the runner's speed.</summary>
    public float Pace { get; private set; } = 1;

    /// <summary>The factor of the bodies' scale.</summary>
    public float Size { get; private set; } = 1;

    public void ChangePace(float factor, float seconds)
    {
        pacing?.Stop();
        pacing = StartRoutine(Ease(SetPace, Pace, factor, seconds));
    }

    public void ChangeSize(float factor, float seconds)
    {
        sizing?.Stop();
        sizing = StartRoutine(Ease(SetSize, Size, factor, seconds));
    }

    protected override void OnCreate() => bodyScales.AddRange(bodies.Select(body => body.LocalScale));

    protected override void OnEnable()
    {
        GameInstanceManager.OnLevelLoadedEvent += Undo;
        GameInstanceManager.OnLevelEndEvent += Undo;
    }

    protected override void OnDisable()
    {
        GameInstanceManager.OnLevelLoadedEvent -= Undo;
        GameInstanceManager.OnLevelEndEvent -= Undo;
    }

    // The runner's own speed changes with the demon and at the finish, and this follows it.
    protected override void OnFrame()
    {
        if (Pace != 1)
            follower.FollowSpeed = movement.PlayerSpeed * Pace;
    }

    private static bool Running => GameInstanceManager.IsGamePlaying() && !Encounters.IsPaused;

    private void Undo()
    {
        pacing?.Stop();
        sizing?.Stop();
        if (Pace != 1)
            SetPace(1);
        if (Size != 1)
            SetSize(1);
    }

    private void SetPace(float pace)
    {
        Pace = pace;
        follower.FollowSpeed = movement.PlayerSpeed * pace;
    }

    private void SetSize(float size)
    {
        Size = size;
        for (var i = 0; i < bodies.Count; i++)
            bodies[i].LocalScale = bodyScales[i] * size;
    }

    private IEnumerator<Wait> Ease(Action<float> set, float from, float to, float seconds)
    {
        for (var elapsed = 0f; elapsed < easeSeconds; elapsed += Running ? Time.Delta : 0)
        {
            set(float.Lerp(from, to, elapsed / easeSeconds));
            yield return Wait.Frame;
        }
        set(to);
        for (var elapsed = 0f; elapsed < seconds; elapsed += Running ? Time.Delta : 0)
            yield return Wait.Frame;
        for (var elapsed = 0f; elapsed < easeSeconds; elapsed += Running ? Time.Delta : 0)
        {
            set(float.Lerp(to, 1, elapsed / easeSeconds));
            yield return Wait.Frame;
        }
        set(1);
    }
}
