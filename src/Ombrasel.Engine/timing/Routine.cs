namespace Ombrasel.Engine;

/// <summary>A sequence spread over frames. It ends when its object goes off or its component is destroyed.</summary>
public sealed class Routine
{
    // Frame times are rounded floats: without this, sixty frames of 1/60 s could fall short of a second.
    internal const double Tolerance = 1e-5;

    private readonly Stack<IEnumerator<Wait>> stack = new(1);
    private readonly int deactivationsAtStart;
    private bool stopped;
    private double dueTime;
    private int yieldedInFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        deactivationsAtStart = owner.SceneObject.Deactivations;
        stack.Push(steps);
    }

    public bool IsRunning =>
        !stopped && !Owner.IsDestroyed && Owner.SceneObject.IsActiveInWorld
        && Owner.SceneObject.Deactivations == deactivationsAtStart;

    internal Component Owner { get; }
    internal bool WaitsForEndOfFrame { get; private set; }
    internal bool IsDue => !WaitsForEndOfFrame && Time.Frame != yieldedInFrame && Time.Precise + Tolerance >= dueTime;

    public void Stop() => stopped = true;

    internal void Resume()
    {
        try
        {
            while (IsRunning && !Step()) { }
        }
        catch (Exception exception)
        {
            stopped = true;
            Log.Error($"{Owner}: {exception}");
        }
    }

    /// <returns>Whether the routine now has to wait.</returns>
    private bool Step()
    {
        var steps = stack.Peek();
        if (!steps.MoveNext())
        {
            stack.Pop();
            stopped |= stack.Count == 0;
            return false;
        }

        var wait = steps.Current;
        if (wait.Inner is not null)
        {
            stack.Push(wait.Inner);
            return false;
        }
        (dueTime, yieldedInFrame, WaitsForEndOfFrame) =
            (Time.Precise + wait.Duration, Time.Frame, wait.UntilEndOfFrame);
        return true;
    }
}
