/*
 * Exercises scene changes and work handed to the main thread, both of which are queued by a call
 * and carried out when the host steps. TestScenes.Host starts in a scene named "main"; further
 * scenes are given as name, build index and build lambda. Tests therefore make the request, check
 * that nothing has changed yet where that matters, then step and look at the result.
 */
using Furrow.Engine.Scene;

namespace Furrow.Engine.Tests;

public class SceneLoadTests
{
    private sealed class Loader : Component
    {
        /// <summary>
        /// Holds the active scene's name as read directly after the load request, in the same call.
        /// </summary>
        public string SeenAfterLoad = "";
        public void LoadOther()
        {
            Scenes.Load("other");
            SeenAfterLoad = Scenes.ActiveName;
        }
    }

    [Fact]
    public void An_ordinary_load_waits_for_the_end_of_the_frame()
    {
        Loader l = null!;
        var host = TestScenes.Host(() => l = new SceneObject("l").AddComponent<Loader>(), ("other", 1, () => new SceneObject("o").Record("o")));
        l.LoadOther();
        Assert.Equal("main", l.SeenAfterLoad);
        host.Step();
        Assert.Equal("other", host.ActiveScene);
        Assert.False(l.IsAlive());
        Assert.Contains("o.create", Recorder.Calls);
    }

    [Fact]
    public void Loading_an_unknown_scene_logs_and_changes_nothing()
    {
        var host = TestScenes.Host(() => { });
        Scenes.Load("nowhere");
        host.Step();
        Assert.Equal("main", host.ActiveScene);
        Assert.Contains(host.LogLines, l => l.Contains("nowhere"));
    }

    [Fact]
    public void Reload_builds_the_active_scene_afresh_and_persistent_roots_survive()
    {
        SceneObject keep = null!;
        var host = TestScenes.Host(() => { keep = new SceneObject("keep"); new SceneObject("plain"); });
        keep.KeepAcrossScenes();
        // Taken before the reload, so it keeps pointing at the old object while the later look-up
        // by name finds the one the second build made.
        var plain = Find.Named("plain")!;
        Scenes.Reload();
        host.Step();
        Assert.True(keep.IsAlive());
        Assert.False(plain.IsAlive());
        Assert.NotNull(Find.Named("plain"));
        Assert.Same(keep, Find.Named("keep"));
    }

    [Fact]
    public void An_async_load_with_activation_held_back_waits_at_nine_tenths_until_allowed()
    {
        var host = TestScenes.Host(() => { }, ("other", 1, () => { }));
        var op = Scenes.LoadAsync("other")!;
        op.AllowActivation = false;
        host.StepSeconds(2);
        // The load goes no further than 0.9 while activation is held back, however long it runs;
        // the last tenth is the switch itself.
        Assert.Equal(0.9f, op.Progress, 3);
        Assert.False(op.IsDone);
        Assert.Equal("main", host.ActiveScene);
        op.AllowActivation = true;
        host.Step();
        Assert.True(op.IsDone);
        Assert.Equal("other", host.ActiveScene);
    }

    [Fact]
    public void Any_scene_replacement_cancels_pending_async_loads()
    {
        var host = TestScenes.Host(() => { }, ("other", 1, () => { }), ("third", 2, () => { }));
        var op = Scenes.LoadAsync("other")!;
        op.AllowActivation = false;
        Scenes.Load("third");
        host.Step();
        op.AllowActivation = true;
        host.StepSeconds(2);
        Assert.Equal("third", host.ActiveScene);
        Assert.True(op.IsCancelled);
        // A cancelled load never becomes done, so code that waits on IsDone alone would wait
        // forever; it must look at IsCancelled too.
        Assert.False(op.IsDone);
    }

    [Fact]
    public void A_scene_is_found_by_build_index()
    {
        var host = TestScenes.Host(() => { }, ("menu", 1, () => { }));
        Scenes.Load(1);
        host.Step();
        Assert.Equal("menu", host.ActiveScene);
        Assert.Equal(1, Scenes.ActiveIndex);
    }

    [Fact]
    public void Work_posted_from_another_thread_runs_on_the_main_thread_next_frame()
    {
        var host = TestScenes.Host(() => { });
        int mainThread = Environment.CurrentManagedThreadId;
        int ranOn = -1;
        var worker = new Thread(() => App.RunOnMainThreadFrom(host.Runtime, () => ranOn = Environment.CurrentManagedThreadId));
        worker.Start();
        // Join makes sure the post has happened before the check, so -1 means the work is queued
        // and not merely late.
        worker.Join();
        Assert.Equal(-1, ranOn);
        host.Step();
        Assert.Equal(mainThread, ranOn);
    }
}

public class HandOverTests
{
    [Fact]
    public void Work_that_posts_more_work_runs_once_a_frame_instead_of_spinning()
    {
        var host = TestScenes.Host(() => { });
        int runs = 0;
        void Poll()
        {
            runs++;
            // Posting from inside the running work must land in the next frame's batch. If a frame
            // drained the queue until it was empty, this would never return.
            host.Runtime.HandOver.Post(Poll);
        }
        host.Runtime.HandOver.Post(Poll);
        host.Step(3);
        Assert.Equal(3, runs);
    }
}

internal static class App
{
    // A worker thread has no current runtime of its own to reach, so it posts to the one it was given.
    public static void RunOnMainThreadFrom(Runtime runtime, Action work) => runtime.HandOver.Post(work);
}
