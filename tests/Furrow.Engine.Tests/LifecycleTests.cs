/*
 * Checks when objects and components are created, enabled, started and destroyed, and what
 * look-ups and clones make of them. Most tests build a scene through TestScenes.Host, act on it,
 * and compare the calls that Recorder components wrote to the static Recorder.Calls. Checks made
 * before a Step cover what happens inside the call itself, and those after it what waits for a
 * frame. The seeded test compares tag look-ups with a plain walk over the objects.
 */
using Furrow.Engine.Scene;

namespace Furrow.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void Scene_load_creates_active_objects_in_declaration_order_before_any_first_frame()
    {
        var host = TestScenes.Host(() =>
        {
            var a = new SceneObject("a");
            a.Record("a");
            new SceneObject("a1", a).Record("a1");
            new SceneObject("off", active: false).Record("off");
            new SceneObject("b").Record("b");
        });
        // Already complete before any step. A child follows its parent ahead of the next root, and
        // "off" is missing because it is inactive.
        Assert.Equal(new[] { "a.create", "a.enable", "a1.create", "a1.enable", "b.create", "b.enable" }, Recorder.Calls);
        Recorder.Calls.Clear();
        host.Step();
        // All first calls come before the first frame call, so a component can rely on the others
        // having started.
        Assert.Equal(new[] { "a.first", "a1.first", "b.first", "a.frame", "a1.frame", "b.frame" }, Recorder.Calls);
    }

    [Fact]
    public void Activation_creates_once_and_enables_every_time_inside_the_activating_call()
    {
        SceneObject off = null!;
        var host = TestScenes.Host(() => { off = new SceneObject("off", active: false); off.Record("x"); });
        Assert.Empty(Recorder.Calls);
        off.SetActive(true);
        Assert.Equal(new[] { "x.create", "x.enable" }, Recorder.Calls);
        off.SetActive(false);
        off.SetActive(true);
        // The second switching on enables without creating again.
        Assert.Equal(new[] { "x.create", "x.enable", "x.disable", "x.enable" }, Recorder.Calls);
        host.Step(2);
        // Two enables and two frames still give one first call.
        Assert.Single(Recorder.Calls, c => c == "x.first");
    }

    [Fact]
    public void A_child_of_an_inactive_parent_is_not_created_until_the_parent_activates()
    {
        SceneObject parent = null!;
        TestScenes.Host(() => { parent = new SceneObject("p", active: false); new SceneObject("c", parent).Record("c"); });
        // The child's own switch is on; it is inactive through its parent.
        Assert.False(parent.FindChild("c")!.ActiveInHierarchy);
        parent.SetActive(true);
        Assert.Equal(new[] { "c.create", "c.enable" }, Recorder.Calls);
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_a_destroyed_reference_counts_as_empty()
    {
        Recorder r = null!;
        var host = TestScenes.Host(() => r = new SceneObject("x").Record("x"));
        r.Owner.Destroy();
        // The destroy is only requested so far, and the reference stays usable until the frame
        // ends.
        Assert.True(r.IsAlive());
        host.Step();
        Assert.False(r.IsAlive());
        // The object was still alive as the frame began, yet it was passed over for its first
        // call.
        Assert.DoesNotContain("x.first", Recorder.Calls);
        Assert.Contains("x.destroy", Recorder.Calls);
        Assert.Null(Find.Named("x"));
    }

    [Fact]
    public void A_duplicate_destroyed_at_creation_never_reaches_a_first_frame()
    {
        var host = TestScenes.Host(() => new SceneObject("dup").AddComponent<SelfDestroyer>());
        host.Step(3);
        Assert.Empty(Recorder.Calls);
    }

    private sealed class SelfDestroyer : Component
    {
        /// <summary>
        /// Runs during the scene load, so the request is in place before the first frame begins.
        /// </summary>
        protected override void OnCreate() => Owner.Destroy();
        protected override void OnFirstFrame() => Recorder.Calls.Add("first");
    }

    [Fact]
    public void Quit_calls_reach_live_components()
    {
        var host = TestScenes.Host(() => new SceneObject("a").Record("a"));
        // No frame has run, so a component that has not had its first call still hears the quit.
        host.Quit();
        Assert.Contains("a.quit", Recorder.Calls);
    }

    [Fact]
    public void Look_ups_find_active_objects_only_in_depth_first_order()
    {
        TestScenes.Host(() =>
        {
            var root = new SceneObject("root") { Tag = "t" };
            new SceneObject("child", root) { Tag = "t" };
            new SceneObject("hidden", active: false) { Tag = "t" };
            new SceneObject("second") { Tag = "t" };
        });
        // "child" precedes "second" because a root's descendants come before the next root;
        // "hidden" has the tag but is inactive.
        Assert.Equal(new[] { "root", "child", "second" }, Find.AllWithTag("t").Select(o => o.Name));
        Assert.Null(Find.Named("hidden"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Tag_look_ups_agree_with_a_walk_of_the_scene_through_retags_moves_and_destroys(int seed)
    {
        var objects = new List<SceneObject>();
        var host = TestScenes.Host(() =>
        {
            // Two of three objects go under the one at half their index, which exists by then: 4
            // and 5 go under 2, while 6 is a root.
            for (int i = 0; i < 40; i++)
                objects.Add(new SceneObject($"o{i}", i > 0 && i % 3 != 0 ? objects[i / 2] : null));
        });
        string[] tags = ["a", "b", "Untagged"];
        // A fixed seed repeats the same changes on every run, so a failing case can be replayed.
        var random = new Random(seed);
        for (int round = 0; round < 30 && objects.Count > 0; round++)
        {
            for (int change = 0; change < 6; change++)
            {
                var obj = objects[random.Next(objects.Count)];
                switch (random.Next(5))
                {
                    // Two of the five cases retag, making that the most frequent change.
                    case 0: case 1: obj.Tag = tags[random.Next(tags.Length)]; break;
                    case 2: obj.SetActive(!obj.ActiveSelf); break;
                    case 3:
                        var parent = objects[random.Next(objects.Count)];
                        // An object must not be moved under itself or its own descendant, as that
                        // would close a loop in the hierarchy. One move in four goes to the root
                        // instead.
                        if (!IsWithin(parent, obj)) obj.Transform.SetParent(random.Next(4) == 0 ? null : parent.Transform);
                        break;
                    default:
                        // Kept rare, about one change in twenty for each, so that enough objects
                        // last through the rounds.
                        if (random.Next(4) == 0) obj.Destroy(); else if (random.Next(3) == 0) obj.KeepAcrossScenes();
                        break;
                }
            }
            // Destroys take effect in the step, so the list is pruned after it.
            host.Step();
            objects.RemoveAll(o => o.IsDestroyed);
            foreach (var tag in tags)
            {
                // The walk gives the expected objects and also their order, which the look-up has
                // to match.
                var walked = host.AllObjects().Where(o => o.ActiveInHierarchy && o.Tag == tag).ToArray();
                Assert.Equal(walked, Find.AllWithTag(tag));
                // With no match both sides are null.
                Assert.Same(walked.FirstOrDefault(), Find.WithTag(tag));
            }
        }
    }

    private static bool IsWithin(SceneObject obj, SceneObject ancestor)
    {
        // Starts at the object itself, so an object counts as within itself.
        for (var o = obj; o is not null; o = o.Parent)
            if (o == ancestor) return true;
        return false;
    }

    [Fact]
    public void A_clone_points_at_its_own_copies_and_is_created_when_active()
    {
        SceneObject template = null!;
        TestScenes.Host(() =>
        {
            template = new SceneObject("tpl", active: false);
            var child = new SceneObject("part", template);
            template.AddComponent<Holder>(h => h.Part = child);
            template.Record("tpl");
        });
        var copy = template.Clone();
        // The copy takes over the template's inactive state, so nothing is created until it is
        // switched on.
        Assert.False(copy.ActiveSelf);
        copy.SetActive(true);
        var holder = copy.GetComponent<Holder>()!;
        // A reference to an object inside the template is redirected to the matching copy;
        // otherwise clones would share the template's part.
        Assert.Same(copy.FindChild("part"), holder.Part);
        // The template was not switched on, so this call comes from the copy, whose Recorder kept
        // the same label.
        Assert.Contains("tpl.create", Recorder.Calls);
    }

    private sealed class Holder : Component
    {
        public SceneObject? Part;
    }
}
