namespace Ombrasel.Engine;

/// <summary>
/// A value moving over time, or a delayed call. It takes its start value after its delay, and ends with its target.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly Func<Action<float>>? begin;
    private readonly float duration;
    private readonly int madeInFrame = Time.Frame;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease;
    private double elapsed;
    private int loops = 1;
    private bool ignoresTimeScale, stopped;

    /// <param name="begin">Notes the start value, and returns what applies the eased progress.</param>
    public Tween(IDestroyable target, float duration, Func<Action<float>>? begin)
    {
        (Target, this.duration, this.begin) = (target, duration, begin);
        All.Add(this);
    }

    public static int RunningCount => All.Count(tween => tween.IsRunning);

    public bool IsRunning => !stopped && !Target.IsDestroyed;

    private static List<Tween> All => Runtime.Shared<List<Tween>>();

    private IDestroyable Target { get; }

    public static Tween To<T>(
        IDestroyable target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend) =>
        new(target, duration, () =>
        {
            var from = get();
            return progress => set(blend(from, to, progress));
        });

    public static Tween To(IDestroyable target, Func<float> get, Action<float> set, float to, float duration) =>
        To(target, get, set, to, duration, float.Lerp);

    /// <summary>Counts through the whole numbers, reporting each change.</summary>
    public static Tween Count(IDestroyable target, int from, int to, float duration, Action<int> show) =>
        new(target, duration, () =>
        {
            int? shown = null;
            return progress =>
            {
                var value = (int)Math.Round(double.Lerp(from, to, progress));
                if (value != shown)
                    show((shown = value).Value);
            };
        });

    /// <summary>A delayed call that ignores the time scale.</summary>
    public static Tween After(IDestroyable target, float seconds, Action call) =>
        new(target, seconds, null) { ignoresTimeScale = true, completed = call };

    /// <summary>Stops the target's tweens where they are, without completing them.</summary>
    public static void StopAll(IDestroyable target)
    {
        foreach (var tween in All)
            tween.stopped |= tween.Target == target;
    }

    public void Stop() => stopped = true;

    public Tween WithEase(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Makes that many passes, or goes on <see cref="Forever"/>; every second one runs backward.</summary>
    public Tween WithLoops(int count)
    {
        loops = count;
        return this;
    }

    public Tween OnComplete(Action call)
    {
        completed += call;
        return this;
    }

    internal static void AdvanceAll()
    {
        var all = All;
        for (int i = 0, count = all.Count; i < count; i++)
        {
            try
            {
                all[i].Advance();
            }
            catch (Exception exception)
            {
                all[i].Stop();
                Log.Error(exception);
            }
        }
        all.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Advance()
    {
        // The frame's time had passed before the tween was made.
        if (!IsRunning || Time.Frame == madeInFrame)
            return;
        elapsed += ignoresTimeScale ? Time.UnscaledDelta : Time.Delta;
        if (elapsed < 0)
            return;

        var finished = duration <= 0 || (loops != Forever && elapsed + Routine.Tolerance >= duration * loops);
        var pass = finished ? Math.Max(loops - 1, 0) : (int)(elapsed / duration);
        var t = finished ? 1 : (float)(elapsed / duration - pass);
        apply ??= begin?.Invoke();
        apply?.Invoke(ease.At(pass % 2 == 1 ? 1 - t : t));
        if (!finished || !IsRunning)
            return;
        stopped = true;
        completed?.Invoke();
    }
}
