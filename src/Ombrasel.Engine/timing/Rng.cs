namespace Ombrasel.Engine;

/// <summary>The shared random generator. One seed gives one sequence on every machine.</summary>
public static class Rng
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public static Vector3 InsideUnitSphere
    {
        get
        {
            Vector3 point;
            do
                point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            while (point.LengthSquared() > 1);
            return point;
        }
    }

    public static void Seed(int seed) => Runtime.Shared<State>().Value = (ulong)seed;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    // SplitMix64: neighbouring seeds give unrelated first draws.
    private static ulong Next()
    {
        var bits = Runtime.Shared<State>().Value += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    private sealed class State
    {
        public ulong Value;
    }
}
