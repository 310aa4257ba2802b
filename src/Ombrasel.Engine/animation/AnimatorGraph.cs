namespace Ombrasel.Engine;

/// <summary>Code that belongs to a state of an animator. All animators of the graph share it.</summary>
public abstract class StateBehaviour
{
    /// <summary>Called in each inverse-kinematics pass of its state.</summary>
    public virtual void OnIKPass(Animator animator) { }
}

/// <summary>One thing that an animated object can be doing.</summary>
public sealed record AnimatorState(string Name, AnimationClip Clip)
{
    public float Speed { get; init; } = 1;

    /// <summary>A float parameter that multiplies <see cref="Speed"/> once it has been set.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Whether hands and feet follow their inverse-kinematics goals in this state.</summary>
    public bool RunsIK { get; init; }

    public StateBehaviour? Behaviour { get; init; }
}

/// <summary>
/// A way into the state <paramref name="To"/>, from the state <paramref name="From"/> or, when that is null, from
/// any. It is taken when all that it asks for holds.
/// </summary>
public sealed record AnimatorTransition(string? From, string To, float Fade = 0.15f)
{
    /// <summary>A trigger that must be set, and is used up.</summary>
    public string? Trigger { get; init; }

    public Func<Animator, bool>? When { get; init; }

    /// <summary>Waits until the clip of the state that it leaves has played through.</summary>
    public bool AtEnd { get; init; }
}

/// <summary>States, of which the first is the start, and transitions, of which the first that holds is taken.</summary>
public sealed class AnimatorGraph(AnimatorState[] states, params AnimatorTransition[] transitions) : IAsset
{
    public AnimatorState[] States => states;
    public AnimatorTransition[] Transitions => transitions;
    public IReadOnlyList<AnimationClip> Clips { get; } = [.. states.Select(state => state.Clip).Distinct()];

    internal Dictionary<string, AnimatorState> StatesByName { get; } = states.ToDictionary(state => state.Name);
}
