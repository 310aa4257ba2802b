namespace Ombrasel.Engine;

/// <summary>
/// Poses its object's tree from a graph of states that parameters steer. Parameters need no declaring and can be set
/// at any time; each time the animator is enabled it starts over, in the state that they lead to.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<int, float> parameters = [];
    private readonly List<int> triggers = [];
    private readonly Dictionary<string, Action<int>> handlers = [];
    private Puppet? puppet;
    private AnimatorState? state;
    private float time, fadeTime, fadeLength, ikShare, ikShareAtFade;
    private bool playedThrough;

    public required AnimatorGraph Graph { get; init; }
    public float Speed { get; set; } = 1;

    /// <summary>How far into its first clip it starts, from 0 to 1, so that a crowd does not move as one.</summary>
    public float StartPhase { get; set; }

    public IKRig IK { get; } = new();
    public IReadOnlyList<AnimationClip> Clips => Graph.Clips;
    public string StateName => (state ?? Graph.States[0]).Name;

    /// <summary>The number that stands for a parameter's name, the same in every run.</summary>
    public static int IdOf(string parameter)
    {
        var hash = 17;
        foreach (var letter in parameter)
            hash = unchecked(hash * 16777619) ^ letter;
        return hash;
    }

    public float GetFloat(string name) => parameters.GetValueOrDefault(IdOf(name));

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => SetFloat(IdOf(name), value);

    public void SetFloat(int id, float value) => parameters[id] = value;

    public void SetBool(string name, bool value) => SetBool(IdOf(name), value);

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    /// <summary>The trigger stays set until a transition uses it, it is reset or the animator is disabled.</summary>
    public void SetTrigger(string name)
    {
        if (!triggers.Contains(IdOf(name)))
            triggers.Add(IdOf(name));
    }

    public void ResetTrigger(string name) => triggers.Remove(IdOf(name));

    /// <summary>Calls the handler, with the event's argument, whenever a clip passes an event of that name.</summary>
    public void On(string eventName, Action<int> handler) =>
        handlers[eventName] = handlers.GetValueOrDefault(eventName) + handler;

    protected override void OnDisable()
    {
        state = null;
        triggers.Clear();
    }

    protected override void OnAnimate()
    {
        puppet ??= new Puppet(Transform, Clips);
        var starting = state is null;
        var playing = state ??= Enter(Graph.States[0], 0);
        if (starting)
            time = StartPhase * playing.Clip.Length;
        if (TakeTransition(playing) is { } transition)
            playing = state = Enter(Graph.StatesByName[transition.To], starting ? 0 : transition.Fade);

        var seconds = Time.Delta * Math.Max(Speed, 0);
        var before = time;
        var after = before + seconds * SpeedOf(playing);
        time = playing.Clip.Wrap(after);
        playedThrough |= after >= playing.Clip.Length;
        fadeTime += seconds;
        var fade = fadeTime < fadeLength ? float.SmoothStep(fadeTime / fadeLength) : 1;
        ikShare = float.Lerp(ikShareAtFade, playing.RunsIK ? 1 : 0, fade);

        if (puppet.IsInSight)
        {
            puppet.Pose(playing.Clip, time, fade);
            if (ikShare > 0)
                IK.RunPass(this, playing.Behaviour, ikShare);
        }
        RaiseEvents(playing.Clip, before, after);
    }

    private float SpeedOf(AnimatorState playing) => playing.Speed
        * (playing.SpeedParameter is { } name ? Math.Max(parameters.GetValueOrDefault(IdOf(name), 1), 0) : 1);

    private AnimatorState Enter(AnimatorState next, float fade)
    {
        puppet!.BeginFade();
        (time, fadeTime, fadeLength, ikShareAtFade, playedThrough) = (0, 0, fade, ikShare, false);
        return next;
    }

    private AnimatorTransition? TakeTransition(AnimatorState playing)
    {
        foreach (var transition in Graph.Transitions)
        {
            // Only a trigger restarts the state that is playing: a lasting condition would do so in every frame.
            var leadsOn = transition.From is null
                ? transition.To != playing.Name || transition.Trigger is not null
                : transition.From == playing.Name;
            if (leadsOn && (playedThrough || !transition.AtEnd) && transition.When?.Invoke(this) != false
                && (transition.Trigger is null || triggers.Remove(IdOf(transition.Trigger))))
                return transition;
        }
        return null;
    }

    private void RaiseEvents(AnimationClip clip, float from, float to)
    {
        foreach (var moment in clip.Events)
        {
            var due = moment.Time < from && clip.Loops ? moment.Time + clip.Length : moment.Time;
            if (due >= from && due < to && handlers.TryGetValue(moment.Name, out var handler))
                handler(moment.Argument);
        }
    }
}
