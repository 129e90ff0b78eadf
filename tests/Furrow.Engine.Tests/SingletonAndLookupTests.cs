/*
 * Checks the kept-across-scenes singleton pattern, component look-ups and the choice of the drawn
 * camera. The tests build a scene, switch objects or components on and off, and compare what is
 * found with the expected names in order. Keeper.Instance is static and outlives a test, so the
 * test using it clears it before and after.
 */
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;

namespace Furrow.Engine.Tests;

public class SingletonAndLookupTests
{
    /// <summary>The game's kept-across-scenes singleton: the first one stays, a later copy removes its whole object.</summary>
    private sealed class Keeper : Component
    {
        public static Keeper? Instance;

        protected override void OnCreate()
        {
            // A null or destroyed Instance counts as not alive, so the next Keeper takes over.
            // Returning early leaves Instance on the first one.
            if (Instance.IsAlive() && Instance != this)
            {
                Owner.Destroy();
                return;
            }
            Instance = this;
            Owner.KeepAcrossScenes();
        }
    }

    [Fact]
    public void A_duplicate_singleton_loses_its_whole_object_and_none_of_its_components_reaches_a_first_frame()
    {
        Keeper.Instance = null;
        static void Build()
        {
            var root = new SceneObject("keeper");
            root.AddComponent<Keeper>();
            root.Record("keeper");
            new SceneObject("part", root).Record("part");
        }
        var host = TestScenes.Host(Build, ("again", 1, Build));
        var first = Keeper.Instance!;
        host.Step();
        // Drops the first keeper's own start-up calls, leaving only what happens from the second
        // scene on.
        Recorder.Calls.Clear();
        Scenes.Load("again");
        host.Step(3);
        Assert.Same(first, Keeper.Instance);
        Assert.Single(host.AllObjects(), o => o.Name == "keeper");
        // The duplicate still gets create and enable before it is torn down, parent ahead of
        // child. Frame calls are filtered out because the surviving first object goes on recording
        // them.
        Assert.Equal(new[] { "keeper.create", "keeper.enable", "part.create", "part.enable", "keeper.disable", "part.disable", "keeper.destroy", "part.destroy" },
            Recorder.Calls.Where(c => !c.EndsWith(".frame")));
        Keeper.Instance = null;
    }

    private sealed class Marker : Component { }

    [Fact]
    public void Component_look_ups_skip_inactive_objects_and_disabled_components_in_declaration_order()
    {
        Marker disabled = null!;
        TestScenes.Host(() =>
        {
            var off = new SceneObject("off", active: false);
            off.AddComponent<Marker>();
            var a = new SceneObject("a");
            disabled = a.AddComponent<Marker>();
            disabled.Enabled = false;
            // A child of the object whose marker is disabled; it is still found, since disabling a
            // component affects neither its object nor the children.
            new SceneObject("a1", a).AddComponent<Marker>();
            new SceneObject("b").AddComponent<Marker>();
        });
        Assert.Equal("a1", Find.Component<Marker>()!.Name);
        Assert.Equal(new[] { "a1", "b" }, Find.Components<Marker>().Select(m => m.Name));
        disabled.Enabled = true;
        Assert.Equal(new[] { "a", "a1", "b" }, Find.Components<Marker>().Select(m => m.Name));
        Assert.Null(Find.Named("off"));
    }

    public static TheoryData<string, string> CameraCases => new()
    {
        { "higher depth wins over a later one", "deep" },
        { "a tie goes to the one enabled last", "second" },
        { "a disabled or inactive camera is never drawn", "low" },
    };

    [Theory]
    [MemberData(nameof(CameraCases))]
    public void The_drawn_camera_is_the_enabled_active_one_of_highest_depth(string rule, string drawn)
    {
        var host = TestScenes.Host(() =>
        {
            new SceneObject("low").AddComponent<Camera>(c => c.Depth = -1);
            new SceneObject("deep").AddComponent<Camera>(c => c.Depth = 5);
            new SceneObject("first").AddComponent<Camera>(c => c.Depth = 1);
            new SceneObject("second").AddComponent<Camera>(c => c.Depth = 1);
        });
        // Goes through the host and not Find, because the cases fetch cameras again while their
        // objects are inactive.
        Camera Named(string name) => host.Object(name)!.GetComponent<Camera>()!;
        switch (rule)
        {
            case "higher depth wins over a later one":
                // Switching it off and on makes it the latest enabled, yet depth -1 still loses to
                // 5.
                Named("low").Enabled = false;
                Named("low").Enabled = true;
                break;
            case "a tie goes to the one enabled last":
                // With the deepest out of the way, two cameras of depth 1 remain. Reactivating an
                // object counts as enabling its camera, so the last line puts "second" ahead of
                // "first".
                Named("deep").Enabled = false;
                Named("second").Enabled = false;
                Named("second").Enabled = true;
                Named("first").Owner.SetActive(false);
                Named("first").Owner.SetActive(true);
                Named("second").Owner.SetActive(false);
                Named("second").Owner.SetActive(true);
                break;
            default:
                // Covers both ways of being out, a disabled component and an inactive object; only
                // the camera of depth -1 is left.
                Named("deep").Enabled = false;
                Named("first").Owner.SetActive(false);
                Named("second").Owner.SetActive(false);
                break;
        }
        Assert.Equal(drawn, Camera.Drawn(host.Runtime.Cameras)!.Name);
    }
}
