/*
 * Finds the two keys around a time by a linear search and joins their values with a cubic that
 * follows their slopes.
 */
namespace Ombrasel.Engine;

public readonly record struct Keyframe(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A smooth curve through keyframes in order of time; level beyond its ends, and 0 without keys.</summary>
public sealed class Curve(params Keyframe[] keys) : IAsset
{
    public IReadOnlyList<Keyframe> Keys => keys;

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            // Strictly less, so two keys at the same time never give Hermite a span of zero.
            if (time < keys[i].Time)
                return Hermite(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    private static float Hermite(Keyframe from, Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // SmoothStep is flat at both ends, so this term alone sets the slope there: OutSlope at t
        // = 0, InSlope at t = 1.
        var slopes = (1 - t) * from.OutSlope - t * to.InSlope;
        return float.Lerp(from.Value, to.Value, float.SmoothStep(t)) + span * t * (1 - t) * slopes;
    }
}
