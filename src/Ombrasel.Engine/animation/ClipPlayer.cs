namespace Ombrasel.Engine;

/// <summary>A clip in a <see cref="ClipPlayer"/>, with the speed at which that player runs it.</summary>
public sealed class ClipState(AnimationClip clip)
{
    public AnimationClip Clip => clip;
    public float Speed { get; set; } = 1;
}

/// <summary>Plays its clips without a graph: one after another, staying with the first that loops.</summary>
public sealed class ClipPlayer : Component
{
    private Puppet? puppet;
    private int index;
    private float time;

    public List<ClipState> States { get; init; } = [];

    protected override void OnEnable() => (index, time) = (0, 0);

    protected override void OnAnimate()
    {
        if (States.Count == 0)
            return;
        puppet ??= new Puppet(Transform, States.ConvertAll(state => state.Clip));
        var playing = States[index];
        time = playing.Clip.Wrap(time + Time.Delta * playing.Speed);
        if (puppet.IsInSight)
            puppet.Pose(playing.Clip, time);
        if (!playing.Clip.Loops && time >= playing.Clip.Length && index + 1 < States.Count)
            (index, time) = (index + 1, 0);
    }
}
