/*
 * Checks routines, delayed calls, tweens, awaited tasks and a spline follower against simulated
 * time. The constructor sets frames of 0.05 s, so 20 frames make a second and each expected frame
 * number can be worked out by hand. Note stores a word with the current frame in log, and the
 * tests compare the whole list, which also shows what never ran. Host is an empty component that
 * owns the timed work.
 */
namespace Ombrasel.Tests;

public sealed class TimingTests : Sandbox
{
    private readonly List<(string What, int Frame)> log = [];
    private readonly Host host;

    public TimingTests()
    {
        FrameTime = 0.05f;
        host = Add(new Host());
    }

    [Fact]
    public void A_routine_starts_at_once_and_waits_frames_seconds_and_other_routines()
    {
        IEnumerator<Wait> Inner()
        {
            yield return Wait.Seconds(1);
        }
        IEnumerator<Wait> Outer()
        {
            Note("start");
            yield return Wait.Frame;
            Note("frame");
            yield return Wait.EndOfFrame;
            Note("drawn");
            yield return Wait.For(Inner());
            Note("second");
        }

        host.StartRoutine(Outer());
        Run(2);

        // "start" has frame 0 because the routine runs up to its first wait inside StartRoutine.
        // The inner routine begins at the end of frame 1, and its second adds 20 frames.
        Assert.Equal([("start", 0), ("frame", 1), ("drawn", 1), ("second", 21)], log);
    }

    [Fact]
    public void Routines_end_when_their_object_is_switched_off_and_calls_and_tweens_when_it_is_destroyed()
    {
        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(0.1f);
            Note("routine");
        }
        host.StartRoutine(Later());
        host.CallEvery(0.5f, () => Note("repeat"), firstAfter: 0.5f);
        Tween.After(host, 1.5f, () => Note("tween"));

        // Switching off ends the routine for good, even though the object comes back on before its
        // 0.1 s are up.
        host.SceneObject.SetActive(false);
        host.SceneObject.SetActive(true);
        host.SceneObject.Destroy(afterSeconds: 1.2f);
        Run(3);

        // Destruction at 1.2 s is frame 24, so the repeat and the tween due at frame 30 never run.
        Assert.Equal([("repeat", 10), ("repeat", 20)], log);
    }

    [Fact]
    public void Only_a_tweens_delayed_call_ignores_the_time_scale_and_a_stall_is_capped()
    {
        Time.Scale = 0.5f;
        host.CallAfter(1, () => Note("scaled"));
        Tween.After(host, 1, () => Note("unscaled"));
        Run(3);
        // At half speed one scaled second takes 40 frames, while the tween's call counts real ones
        // and comes at 20.
        Assert.Equal([("unscaled", 20), ("scaled", 40)], log);

        // A stall of 30 s must count as no more than the longest frame allowed.
        Runtime.Step(30);
        Assert.Equal(Time.LongestFrame, Time.UnscaledDelta);
    }

    [Fact]
    public void A_tween_takes_its_start_after_its_delay_loops_back_and_completes_once()
    {
        host.Transform.TweenScale(4, 0.5f).WithEase(Ease.Linear).WithDelay(0.5f).WithLoops(2)
            .OnComplete(() => Note("done"));
        // Set during the delay, so the tween must start from 2. At 0.75 s it is halfway to 4, at
        // 3; the second loop returns to 2 by 1.5 s, frame 30.
        host.Transform.LocalScale = new Vector3(2);

        Run(0.75f);
        Near.Equal(new Vector3(3), host.Transform.LocalScale);
        Run(2);

        Near.Equal(new Vector3(2), host.Transform.LocalScale);
        Assert.Equal([("done", 30)], log);
    }

    [Fact]
    public void A_tween_that_its_last_value_stops_does_not_complete()
    {
        // With no duration the first value is also the last, and its callback destroys the owner
        // before completion is due.
        Tween.Count(host, 0, 10, 0, _ => host.SceneObject.DestroyNow()).OnComplete(() => Note("done"));
        Run(1);

        Assert.True(host.IsDestroyed);
        Assert.Empty(log);
    }

    /// <summary>
    /// Without help from the runtime, the code after an await could resume on a pool thread and
    /// touch the scene from there.
    /// </summary>
    [Fact]
    public void Awaited_work_resumes_on_the_main_loop()
    {
        int? resumedOn = null;
        host.CallAfter(0, async () =>
        {
            await Task.Delay(1);
            resumedOn = Environment.CurrentManagedThreadId;
        });

        // Task.Delay follows the real clock, which simulated frames do not advance.
        RunInRealTimeUntil(() => resumedOn is not null);

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    [Fact]
    public void A_follower_moves_at_an_even_speed_through_unevenly_spaced_points_and_stops_at_the_end()
    {
        var spline = Add(new Spline { Points = [Vector3.Zero, new(0, 0, 6), new(8, 2, 20), new(20, 2, 24)] });
        var follower = Add(new SplineFollower { Spline = spline, FollowSpeed = 10 });

        for (var frame = 0; frame < 50; frame++)
        {
            var before = follower.Transform.Position;
            Step();
            var step = follower.Transform.Position - before;
            // Speed 10 for 0.05 s is 0.5 units, although the gaps between points run from 6 to
            // about 16. The 50 frames cover 25 units, short of the end.
            Assert.Equal(0.5, step.Length(), 0.02);
            Assert.True(Vector3.Dot(step.Normalized, follower.Transform.Forward) > 0.99f);
        }
        // Enough for 50 more units, so the follower would overshoot if it did not stop at the last
        // point.
        Run(5);

        Near.Equal(new Vector3(20, 2, 24), follower.Transform.Position);
    }

    private void Note(string what) => log.Add((what, Time.Frame));

    private sealed class Host : Component;
}
