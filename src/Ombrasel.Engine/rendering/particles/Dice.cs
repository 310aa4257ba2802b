namespace Ombrasel.Engine;

/// <summary>The particles' own generator, so that a change of looks leaves <see cref="Rng"/> alone.</summary>
internal sealed class Dice() : Random(1)
{
    public float Pick(Spread spread) => float.Lerp(spread.Min, spread.Max, NextSingle());

    /// <summary>Any level direction.</summary>
    public Vector3 Level()
    {
        var (sin, cos) = MathF.SinCos(NextSingle() * MathF.Tau);
        return new Vector3(cos, 0, sin);
    }

    /// <summary>Any direction within that many degrees of straight up.</summary>
    public Vector3 Direction(float degrees)
    {
        var rise = Pick((MathF.Cos(float.DegreesToRadians(degrees)), 1));
        return Level() * MathF.Sqrt(Math.Max(0, 1 - rise * rise)) + Vector3.Up * rise;
    }
}
