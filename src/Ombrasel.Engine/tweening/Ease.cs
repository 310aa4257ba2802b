namespace Ombrasel.Engine;

public enum Ease { OutQuad, Linear, InOutSine, OutExpo, InBack, OutBack }

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far along a move is at a fraction of its time: 0 at 0, 1 at 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutExpo => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t),
        Ease.InBack => t >= 1 ? 1 : t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
