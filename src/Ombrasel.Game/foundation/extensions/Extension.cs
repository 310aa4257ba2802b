namespace Ombrasel.Game.Extensions;

/// <summary>Conversions, angles and random picks.</summary>
public static class Extension
{
    private const float DegreesPerRadian = 57.29578f;

    public static bool ToBool(this int origin) => origin > 0;

    public static int ToInt(this bool origin) => origin ? 1 : 0;

    public static Color With(this Color origin, float? r = null, float? g = null, float? b = null, float? a = null) =>
        new(r ?? origin.R, g ?? origin.G, b ?? origin.B, a ?? origin.A);

    /// <summary>The value itself with that chance, otherwise its negative.</summary>
    public static float MinusChance(this float origin, float chance) => Rng.Value > chance ? -origin : origin;

    public static float GetPercent(this float origin, float percent) => origin * percent / 100;

    /// <summary>The length of the last clip whose name holds the text; 0 when there is none.</summary>
    public static float GetAnimationClipLength(this Animator animator, string clipName) =>
        animator.Clips.LastOrDefault(clip => clip.Name.Contains(clipName, StringComparison.Ordinal))?.Length ?? 0;

    /// <summary>A random whole number of the range that is not in the list, which must leave one out.</summary>
    public static int ExceptRange(this int origin, int min, int max, IReadOnlyCollection<int> listExcept)
    {
        int drawn;
        do
            drawn = Rng.Range(min, max);
        while (listExcept.Contains(drawn));
        return drawn;
    }

    /// <summary>The unit vector at an angle measured clockwise from straight up.</summary>
    public static Vector2 GetPoint(this float degree)
    {
        var (sin, cos) = MathF.SinCos((360 - degree + 90).ToRadian());
        return new Vector2(cos, sin);
    }

    public static float ToRadian(this float origin) => origin / DegreesPerRadian;

    public static float ToDegree(this float origin) => origin * DegreesPerRadian;

    /// <summary>A unit vector's angle clockwise from straight up, from above 90 up to 450.</summary>
    public static float GetDegree(this Vector2 coordinate) => coordinate switch
    {
        { Y: >= 0 } => 450 - MathF.Acos(coordinate.X).ToDegree(),
        { X: >= 0 } => 90 - MathF.Asin(coordinate.Y).ToDegree(),
        _ => 90 + MathF.Acos(coordinate.X).ToDegree(),
    };

    /// <summary>A random key, each as likely as its weight.</summary>
    public static TKey GetValue<TKey>(this IReadOnlyDictionary<TKey, float> weights) =>
        weights.TryPick(entry => entry.Value, out var picked)
            ? picked.Key
            : throw new InvalidOperationException("There is nothing to pick from.");

    public static bool IsEmpty<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary) =>
        dictionary.Count == 0;

    internal static bool TryPick<T>(this IReadOnlyCollection<T> entries, Func<T, float> weightOf, out T picked)
    {
        var draw = Rng.Range(0, entries.Aggregate(0f, (total, entry) => total + weightOf(entry)));
        var sum = 0f;
        foreach (var entry in entries)
        {
            sum += weightOf(entry);
            picked = entry;
            if (sum >= draw)
                return true;
        }
        picked = default!;
        return false;
    }
}
