/*
 * Scales its object by a bounce curve over growDuration, once at the first frame and again on
 * request.
 */
namespace Ombrasel.Game;

/// <summary>Grows its object from nothing to its size, with a bounce.</summary>
public sealed class GrowWithBounce : Component
{
    public float growDuration = 1;
    public Vector3 originalScale;

    /// <summary>
    /// Call it only after the first frame, which records the size to grow to.
    /// </summary>
    public void TriggerGrowEffect()
    {
        // Stops a growth under way, or two routines would set the scale.
        StopRoutines();
        Transform.LocalScale = Vector3.Zero;
        StartRoutine(Grow());
    }

    protected override void OnFirstFrame()
    {
        originalScale = Transform.LocalScale;
        Transform.LocalScale = originalScale / 100;
        StartRoutine(Grow());
    }

    private IEnumerator<Wait> Grow()
    {
        var elapsed = 0f;
        while (elapsed < growDuration)
        {
            Transform.LocalScale = originalScale * Bounce(elapsed / growDuration);
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }
        Transform.LocalScale = originalScale;
    }

    /// <summary>
    /// Four parabolas that meet at 1, for p from 0 to 1. Size reaches 1 at 4/11, dips to 0.7 at
    /// 6/11 and ends at 1.
    /// </summary>
    private static float Bounce(float p) => p switch
    {
        < 4 / 11f => 121 / 16f * p * p,
        < 8 / 11f => 363 / 40f * p * p - 99 / 10f * p + 17 / 5f,
        < 9 / 10f => 4356 / 361f * p * p - 35442 / 1805f * p + 16061 / 1805f,
        _ => 54 / 5f * p * p - 513 / 25f * p + 268 / 25f,
    };
}
