/*
 * Checks delayed calls, the scaled clock, fixed steps and routines by advancing a headless host
 * and comparing what was recorded. Most tests build a scene, schedule work on a component, step
 * the host past or just short of the due time, then assert. Time.Scale stretches the waiting, so
 * amounts passed to StepSeconds are real seconds while delays are game seconds. Chosen durations
 * stay clear of the due times, so frame rounding cannot decide a result.
 */
using Furrow.Engine.Scene;
using Furrow.Engine.Timing;

namespace Furrow.Engine.Tests;

public class TimingTests
{
    /// <summary>
    /// Steps once and then clears the log, so the creation, enable and first-frame entries are gone
    /// before a test begins.
    /// </summary>
    private static (Engine.Hosting.HeadlessHost Host, Recorder R) Setup()
    {
        Recorder r = null!;
        var host = TestScenes.Host(() => r = new SceneObject("x").Record("x"));
        host.Step();
        Recorder.Calls.Clear();
        return (host, r);
    }

    [Fact]
    public void Delayed_calls_fire_in_due_order_first_scheduled_first_on_ties_and_while_inactive()
    {
        var (host, r) = Setup();
        // Scheduled first but due last, which shows that due time outranks scheduling order. The
        // two calls at 0.2 tie, so ping precedes pong because it was scheduled first.
        r.Invoke(nameof(Recorder.Pong), 0.5f);
        r.Invoke(nameof(Recorder.Ping), 0.2f);
        r.Invoke(nameof(Recorder.Pong), 0.2f);
        r.Owner.SetActive(false);
        // Drops the disable entry just recorded, since the assertion compares the whole list. An
        // inactive object gets no frame entries either, so only the three delayed calls remain.
        Recorder.Calls.Clear();
        host.StepSeconds(1);
        Assert.Equal(new[] { "x.ping", "x.pong", "x.pong" }, Recorder.Calls);
    }

    [Fact]
    public void Delays_count_scaled_seconds_so_slow_motion_stretches_them()
    {
        var (host, r) = Setup();
        Time.Scale = 0.25f;
        r.Invoke(nameof(Recorder.Ping), 1f);
        // At scale 0.25 a delay of 1 takes 4 real seconds: 3.9 gives 0.975 game seconds, and the
        // further 0.2 brings it to 1.025.
        host.StepSeconds(3.9);
        Assert.DoesNotContain("x.ping", Recorder.Calls);
        host.StepSeconds(0.2);
        Assert.Contains("x.ping", Recorder.Calls);
    }

    [Fact]
    public void Repeating_calls_repeat_until_cancelled_and_report_pending()
    {
        var (host, r) = Setup();
        r.InvokeRepeating(nameof(Recorder.Ping), 0.1f, 0.1f);
        // Calls fall due at 0.1, 0.2, 0.3, 0.4 and 0.5, so five have fired; stopping halfway to
        // 0.6 keeps the count independent of frame rounding.
        host.StepSeconds(0.55);
        Assert.True(r.IsInvoking(nameof(Recorder.Ping)));
        r.CancelInvoke(nameof(Recorder.Ping));
        int fired = Recorder.Calls.Count(c => c == "x.ping");
        host.StepSeconds(1);
        Assert.Equal(5, fired);
        Assert.Equal(fired, Recorder.Calls.Count(c => c == "x.ping"));
        Assert.False(r.IsInvoking(nameof(Recorder.Ping)));
    }

    [Fact]
    public void Cancelling_a_components_call_leaves_the_same_named_call_of_another_and_a_fired_call_is_no_longer_pending()
    {
        Recorder a = null!, b = null!;
        var host = TestScenes.Host(() => { a = new SceneObject("a").Record("a"); b = new SceneObject("b").Record("b"); });
        host.Step();
        Recorder.Calls.Clear();
        a.Invoke(nameof(Recorder.Ping), 0.2f);
        b.Invoke(nameof(Recorder.Ping), 0.2f);
        b.Invoke(nameof(Recorder.Pong), 0.1f);
        // Both components have a ping due at the same time, so a cancel matching on the method
        // name alone would also remove b's.
        a.CancelInvoke(nameof(Recorder.Ping));
        Assert.False(a.IsInvoking(nameof(Recorder.Ping)));
        Assert.True(b.IsInvoking(nameof(Recorder.Ping)));
        // At 0.15 the pong due at 0.1 has fired and the ping due at 0.2 has not; the next stretch
        // passes it.
        host.StepSeconds(0.15);
        Assert.False(b.IsInvoking(nameof(Recorder.Pong)));
        Assert.True(b.IsInvoking(nameof(Recorder.Ping)));
        host.StepSeconds(0.2);
        // Frame entries of both recorders are in the log too, so the filter keeps only names
        // ending like ping and pong.
        Assert.Equal(new[] { "b.pong", "b.ping" }, Recorder.Calls.Where(c => c.EndsWith("ing") || c.EndsWith("ong")));
    }

    [Fact]
    public void Delayed_calls_die_with_their_component()
    {
        var (host, r) = Setup();
        r.Invoke(nameof(Recorder.Ping), 0.1f);
        r.Owner.Destroy();
        host.StepSeconds(1);
        Assert.DoesNotContain("x.ping", Recorder.Calls);
    }

    [Fact]
    public void A_frame_stall_is_clamped_so_the_game_does_not_fast_forward()
    {
        var (host, _) = Setup();
        double before = Time.SinceStart;
        // Hands the runtime a single five-second frame directly, where StepSeconds would be the
        // way to advance over a stretch of time. Game time may then grow by no more than
        // Clock.MaxFrameDelta.
        host.Runtime.Frame(5.0);
        Assert.Equal(Clock.MaxFrameDelta, Time.SinceStart - before, 6);
    }

    private sealed class StepProbe : Component
    {
        /// <summary>
        /// Time.Delta is read inside the fixed step, where it has to report the step's length and
        /// not the frame's.
        /// </summary>
        public readonly List<float> Deltas = new();
        protected override void OnFixedStep() => Deltas.Add(Time.Delta);
    }

    [Fact]
    public void Physics_steps_each_cover_a_fixed_stretch_of_game_time_so_slow_motion_runs_fewer_of_them()
    {
        StepProbe p = null!;
        var host = TestScenes.Host(() => p = new SceneObject("p").AddComponent<StepProbe>());
        Time.Scale = 0.25f;
        host.StepSeconds(1);
        Assert.All(p.Deltas, d => Assert.Equal(Clock.FixedStep, d));
        // One real second at scale 0.25 is 0.25 game seconds. The range of about twelve steps
        // leaves one either way for where the step boundaries fall.
        Assert.InRange(p.Deltas.Count, 11, 13);
    }

    private sealed class Waiter : Component
    {
        public readonly List<string> Steps = new();
        /// <summary>
        /// Passes through three kinds of wait in turn: the next frame, one game second, and the end
        /// of the frame. Each entry is added just after a wait ends, so Steps shows how far the
        /// routine has come.
        /// </summary>
        public System.Collections.IEnumerator Run()
        {
            Steps.Add("start");
            yield return null;
            Steps.Add("next");
            yield return new WaitSeconds(1);
            Steps.Add("second");
            yield return WaitEndOfFrame.Instance;
            Steps.Add("end");
        }
    }

    [Fact]
    public void Routines_run_to_the_first_wait_at_once_then_resume_per_wait()
    {
        Waiter w = null!;
        var host = TestScenes.Host(() => w = new SceneObject("w").AddComponent<Waiter>());
        w.StartRoutine(w.Run());
        // No step has run yet, so this entry was added inside StartRoutine itself.
        Assert.Equal(new[] { "start" }, w.Steps);
        host.Step();
        Assert.Equal(new[] { "start", "next" }, w.Steps);
        // The one-second wait began in the previous step: 0.9 leaves it unfinished, 1.1 in total
        // completes it, and the end-of-frame wait is over by then as well.
        host.StepSeconds(0.9);
        Assert.Equal(2, w.Steps.Count);
        host.StepSeconds(0.2);
        Assert.Equal(new[] { "start", "next", "second", "end" }, w.Steps);
    }

    [Fact]
    public void A_routine_ends_when_its_object_leaves_the_hierarchy_and_does_not_start_on_an_inactive_one()
    {
        Waiter w = null!;
        var host = TestScenes.Host(() => w = new SceneObject("w").AddComponent<Waiter>());
        w.StartRoutine(w.Run());
        w.Owner.SetActive(false);
        // Switching the object back on must not revive the routine. The two seconds that follow
        // would be enough for all its waits, so a surviving routine would show up in Steps.
        w.Owner.SetActive(true);
        host.StepSeconds(2);
        Assert.Equal(new[] { "start" }, w.Steps);
        w.Owner.SetActive(false);
        // A refused start returns null. Run is an iterator, so calling it executes none of its
        // body.
        Assert.Null(w.StartRoutine(w.Run()));
    }

    [Fact]
    public void The_time_scale_survives_a_scene_load()
    {
        var host = TestScenes.Host(() => { }, ("other", 1, () => { }));
        Time.Scale = 0.25f;
        Scenes.Load("other");
        // The scene change is checked only after a step has given the runtime a frame to carry it
        // out.
        host.Step();
        Assert.Equal("other", host.ActiveScene);
        Assert.Equal(0.25f, Time.Scale);
    }
}
