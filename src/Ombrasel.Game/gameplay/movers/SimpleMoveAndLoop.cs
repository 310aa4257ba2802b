/*
 * Repeats one slide without end, from a single routine that the first frame starts. With a
 * moveTime of 2, a round takes about four seconds.
 */
namespace Ombrasel.Game;

/// <summary>Slides its object by <see cref="direction"/>, jumps back, rests as long again, and starts over.</summary>
public sealed class SimpleMoveAndLoop : Component
{
    public Vector3 direction;
    public float moveTime;
    public Vector3 originalPosition;

    protected override void OnFirstFrame()
    {
        originalPosition = Transform.Position;
        StartRoutine(Slide());
    }

    private IEnumerator<Wait> Slide()
    {
        while (true)
        {
            var start = Transform.Position;
            var elapsed = 0f;
            while (elapsed < moveTime)
            {
                // Placed before the time is advanced, so each round begins exactly at the start
                // and ends just short of the full way.
                Transform.Position = start + direction * (elapsed / moveTime);
                elapsed += Time.Delta;
                yield return Wait.Frame;
            }
            Transform.Position = originalPosition;
            yield return Wait.Seconds(moveTime);
        }
    }
}
