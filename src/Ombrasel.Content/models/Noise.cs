namespace Ombrasel.Content;

/// <summary>Repeatable irregularity for models, which leaves the game's random generator alone.</summary>
public static class Noise
{
    /// <summary>From 0 to 1, always the same for the same two numbers.</summary>
    public static float At(int a, int b = 0)
    {
        var bits = (uint)a * 0x9E3779B1 + (uint)b * 0x85EBCA77 + 0x27D4EB2F;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return (bits >> 8) / (float)(1 << 24);
    }

    public static float Between(float min, float max, int a, int b = 0) => float.Lerp(min, max, At(a, b));
}
