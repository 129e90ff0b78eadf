/*
 * Pins down the engine's timing with small components that write what they hear into lists, which
 * are mostly compared whole so that a swapped, missing or extra call fails. FrameProbe covers the
 * stages of a frame, Scheduler delayed calls, Looper routines, and Recorder creation and enabling.
 * Recorder.Calls is static, so a test clears it midway when earlier calls would get in the way. A
 * scene's objects are created inside Host, before the first Step.
 */
using System.Collections;
using Furrow.Engine.Scene;
using Furrow.Engine.Timing;

namespace Furrow.Engine.Tests;

/// <summary>The order the frame loop promises, first frames, and calls scheduled or cancelled while calls run.</summary>
public class ContractTests
{
    /// <summary>Writes each stage of the frame it takes part in, once per frame.</summary>
    private sealed class FrameProbe : Component
    {
        public readonly List<string> Stages = new();
        /// <summary>
        /// Not reset, so "fixed" is written in the first frame alone and the second list does not
        /// depend on how many physics steps that frame holds.
        /// </summary>
        private bool _fixedSeen;

        protected override void OnFirstFrame() => Stages.Add("first");

        protected override void OnFixedStep()
        {
            if (_fixedSeen) return;
            _fixedSeen = true;
            Stages.Add("fixed");
        }

        protected override void OnFrame()
        {
            Stages.Add("frame");
            // On the first frame the list holds first, fixed and frame, a count of 3, so the call
            // and the routine are started. After the test clears the list the second frame starts
            // them again, but the object is destroyed at that frame's end before they write
            // anything.
            if (Stages.Count > 3) return;
            // Due between this frame and the next, so it fires next to the routine's next step.
            Invoke(nameof(Later), 0.01f);
            // The routine runs to its first yield inside this call and goes on in the next frame.
            StartRoutine(Waits());
        }

        protected override void OnLateFrame() => Stages.Add("late");
        protected override void OnDestroy() => Stages.Add("destroy");
        public void Later() => Stages.Add("delayed");

        private IEnumerator Waits()
        {
            yield return null;
            Stages.Add("routine");
            // Resumes in the same frame, after the late stage.
            yield return WaitEndOfFrame.Instance;
            Stages.Add("end of frame");
            // Asked for at the very end of the frame, the destroy is still carried out in that
            // frame, which is why it closes the second list.
            Owner.Destroy();
        }
    }

    [Fact]
    public void A_frame_runs_first_frames_physics_frames_delayed_calls_routines_late_end_of_frame_then_destroys()
    {
        FrameProbe probe = null!;
        var host = TestScenes.Host(() => probe = new SceneObject("p").AddComponent<FrameProbe>());
        host.FrameDelta = 0.02;
        host.Step();
        Assert.Equal(new[] { "first", "fixed", "frame", "late" }, probe.Stages);
        // Cleared between the steps so that each list shows a single frame.
        probe.Stages.Clear();
        host.Step();
        Assert.Equal(new[] { "frame", "delayed", "routine", "late", "end of frame", "destroy" }, probe.Stages);
    }

    [Fact]
    public void Switching_on_creates_the_newly_active_descendants_in_hierarchy_order_inside_the_call()
    {
        SceneObject root = null!;
        TestScenes.Host(() =>
        {
            root = new SceneObject("root", active: false);
            root.Record("root");
            var a = new SceneObject("a", root);
            a.Record("a");
            new SceneObject("a1", a).Record("a1");
            var off = new SceneObject("off", root, active: false);
            off.Record("off");
            new SceneObject("off1", off).Record("off1");
            new SceneObject("b", root).Record("b");
        });
        // No step follows, so the whole list comes from this call. A parent is created and enabled
        // before its children, and "off" keeps "off1" out because its own switch is still off.
        root.SetActive(true);
        Assert.Equal(new[] { "root.create", "root.enable", "a.create", "a.enable", "a1.create", "a1.enable", "b.create", "b.enable" }, Recorder.Calls);
    }

    [Fact]
    public void The_first_frame_call_waits_for_the_first_frame_in_which_the_component_is_enabled_and_active()
    {
        Recorder disabled = null!, inactive = null!;
        var host = TestScenes.Host(() =>
        {
            disabled = new SceneObject("d").Record("d");
            disabled.Enabled = false;
            inactive = new SceneObject("i").Record("i");
        });
        // Switched off after its creation in the load, so it has been created and enabled but is
        // still owed its first frame.
        inactive.Owner.SetActive(false);
        host.Step(3);
        Assert.DoesNotContain(Recorder.Calls, c => c.EndsWith(".first"));
        // Switched on in the other order, they still start in the order they were created.
        inactive.Owner.SetActive(true);
        disabled.Enabled = true;
        // Drops the calls made by the switching, leaving those of the two frames.
        Recorder.Calls.Clear();
        host.Step(2);
        // Both first calls come before any frame call, and the second frame does not repeat them.
        Assert.Equal(new[] { "d.first", "i.first", "d.frame", "i.frame", "d.frame", "i.frame" }, Recorder.Calls);
    }

    [Fact]
    public void An_object_switched_on_during_a_frame_gets_its_first_frame_call_next_frame_before_its_frame_call()
    {
        SceneObject later = null!;
        var host = TestScenes.Host(() =>
        {
            // Created ahead of its target, so the switch happens while the frame calls are being
            // made.
            var trigger = new SceneObject("switch").AddComponent<SwitchOnInFrame>();
            later = new SceneObject("later", active: false);
            later.Record("later");
            trigger.Target = later;
        });
        host.Step();
        // Creation and enabling happen at once, but the object takes no further part in the frame
        // that switched it on.
        Assert.Equal(new[] { "later.create", "later.enable" }, Recorder.Calls);
        host.Step();
        Assert.Equal(new[] { "later.create", "later.enable", "later.first", "later.frame" }, Recorder.Calls);
    }

    private sealed class SwitchOnInFrame : Component
    {
        public SceneObject? Target;
        protected override void OnFrame() => Target!.SetActive(true);
    }

    /// <summary>Delayed calls that schedule and cancel others while the dispatch runs.</summary>
    private sealed class Scheduler : Component
    {
        public readonly List<string> Fired = new();

        public void Tick()
        {
            Fired.Add("tick");
            // A delay of zero is due as soon as it is scheduled. Were it run within the same
            // dispatch, a call that schedules itself could keep the dispatch from ending.
            Invoke(nameof(Echo), 0f);
        }

        public void Echo() => Fired.Add("echo");

        public void Canceller()
        {
            Fired.Add("canceller");
            CancelInvoke(nameof(Victim));
        }

        public void Victim() => Fired.Add("victim");
    }

    [Fact]
    public void A_repeating_call_that_schedules_more_runs_them_on_a_later_frame()
    {
        Scheduler s = null!;
        var host = TestScenes.Host(() => s = new SceneObject("s").AddComponent<Scheduler>());
        s.InvokeRepeating(nameof(Scheduler.Tick), 0.1f, 0.1f);
        // Ticks fall due at 0.1, 0.2 and 0.3 s, and each echo gets its turn before the next tick.
        host.StepSeconds(0.35);
        Assert.Equal(new[] { "tick", "echo", "tick", "echo", "tick", "echo" }, s.Fired);
        Assert.True(s.IsInvoking(nameof(Scheduler.Tick)));
    }

    [Fact]
    public void A_call_cancelled_by_one_due_before_it_in_the_same_frame_does_not_run()
    {
        Scheduler s = null!;
        var host = TestScenes.Host(() => s = new SceneObject("s").AddComponent<Scheduler>());
        s.Invoke(nameof(Scheduler.Canceller), 0.2f);
        // Due at the same moment as the canceller but scheduled after it, so it is still waiting
        // when the cancel comes.
        s.Invoke(nameof(Scheduler.Victim), 0.2f);
        host.StepSeconds(1);
        Assert.Equal(new[] { "canceller" }, s.Fired);
        Assert.False(s.IsInvoking(nameof(Scheduler.Victim)));
    }

    [Fact]
    public void A_removed_component_takes_its_delayed_calls_along_and_its_object_lives_on()
    {
        Recorder r = null!;
        var host = TestScenes.Host(() => r = new SceneObject("x").Record("x"));
        r.InvokeRepeating(nameof(Recorder.Ping), 0.1f, 0.1f);
        // The repeating call belongs to the component and goes with it, while the owner is
        // untouched.
        r.Remove();
        host.StepSeconds(1);
        Assert.DoesNotContain("x.ping", Recorder.Calls);
        Assert.False(r.IsAlive());
        Assert.True(r.Owner.IsAlive());
    }

    [Fact]
    public void A_frozen_time_scale_neither_fires_delayed_calls_nor_wakes_waiting_routines_and_frames_go_on()
    {
        Recorder r = null!;
        var host = TestScenes.Host(() => r = new SceneObject("x").Record("x"));
        // Thirty host seconds become 0.00003 scaled seconds, far below the 0.5 that both calls
        // wait for.
        Time.Scale = 0.000001f;
        r.Invoke(nameof(Recorder.Ping), 0.5f);
        r.InvokeRepeating(nameof(Recorder.Pong), 0.5f, 0.5f);
        long before = Time.Frame;
        host.StepSeconds(30);
        // Frames are counted regardless of the scale: 30 s at 60 frames a second is 1800.
        Assert.Equal(before + 1800, Time.Frame);
        Assert.DoesNotContain("x.ping", Recorder.Calls);
        Assert.DoesNotContain("x.pong", Recorder.Calls);
        Time.Scale = 1f;
        // Back at full scale, 0.6 s passes the 0.5 s delay, so the waiting call was held and not
        // lost.
        host.StepSeconds(0.6);
        Assert.Contains("x.ping", Recorder.Calls);
    }

    private sealed class Looper : Component
    {
        public int Steps;
        public IEnumerator Loop()
        {
            while (true)
            {
                Steps++;
                yield return null;
            }
        }
    }

    [Fact]
    public void A_routine_ends_when_a_parent_switches_its_object_out_of_the_hierarchy()
    {
        SceneObject parent = null!;
        Looper looper = null!;
        var host = TestScenes.Host(() =>
        {
            parent = new SceneObject("parent");
            looper = new SceneObject("child", parent).AddComponent<Looper>();
        });
        looper.StartRoutine(looper.Loop());
        host.Step(2);
        // One step runs inside StartRoutine and one in each of the two frames.
        Assert.Equal(3, looper.Steps);
        parent.SetActive(false);
        // Switching the parent back on does not revive the routine; it would have to be started
        // again.
        parent.SetActive(true);
        host.Step(3);
        Assert.Equal(3, looper.Steps);
    }
}
