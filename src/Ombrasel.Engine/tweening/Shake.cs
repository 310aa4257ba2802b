namespace Ombrasel.Engine;

/// <summary>A zigzag that starts at rest and fades back to it.</summary>
public sealed class Shake
{
    private readonly Vector2[] corners;

    /// <param name="vibrato">Swings in a second.</param>
    /// <param name="randomness">How many degrees a swing may stray from going straight back.</param>
    public Shake(float duration, float strength, int vibrato, float randomness)
    {
        corners = new Vector2[Math.Max(2, (int)(duration * vibrato)) + 1];
        var angle = Rng.Range(0f, 360f);
        for (var i = 1; i < corners.Length - 1; i++)
        {
            angle = (angle + 180 + Rng.Range(-randomness, randomness)) % 360;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            corners[i] = new Vector2(cos, sin) * strength * (1 - (float)i / corners.Length);
        }
    }

    /// <summary>The offset from rest at a progress from 0 to 1.</summary>
    public Vector2 At(float progress)
    {
        var place = float.Clamp01(progress) * (corners.Length - 1);
        var index = Math.Min((int)place, corners.Length - 2);
        return Vector2.Lerp(corners[index], corners[index + 1], place - index);
    }
}
