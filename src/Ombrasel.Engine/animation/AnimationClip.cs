namespace Ombrasel.Engine;

/// <summary>A moment in a clip, in seconds, at which the animator calls the handlers of that name.</summary>
public readonly record struct AnimationEvent(float Time, string Name, int Argument = 0);

/// <summary>
/// The motion of one transform, as keys spread evenly over the clip from its start to its end. The target is the name
/// of a descendant of the animated object, or empty for that object itself.
/// </summary>
public sealed record AnimationTrack(string Target, PoseKey[] Keys)
{
    private const int Steps = 24;

    /// <summary>Samples a motion whose argument runs from 0 to 1.</summary>
    public static AnimationTrack Of(string target, Func<float, PoseKey> motion) =>
        new(target, [.. Enumerable.Range(0, Steps + 1).Select(step => motion((float)step / Steps))]);

    internal PoseKey At(float progress)
    {
        var place = progress * (Keys.Length - 1);
        var index = (int)place;
        return index >= Keys.Length - 1 ? Keys[^1] : PoseKey.Lerp(Keys[index], Keys[index + 1], place - index);
    }
}

/// <summary>A motion of named transforms away from their resting pose, so that figures of any build share it.</summary>
public sealed class AnimationClip(string name, float length, params AnimationTrack[] tracks) : IAsset
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public AnimationTrack[] Tracks => tracks;

    /// <summary>Off for a clip that holds its last pose.</summary>
    public bool Loops { get; init; } = true;

    public AnimationEvent[] Events { get; init; } = [];

    public override string ToString() => name;

    /// <summary>The playing time brought back into the clip.</summary>
    internal float Wrap(float time) => Loops ? float.Repeat(time, length) : Math.Clamp(time, 0, length);
}
