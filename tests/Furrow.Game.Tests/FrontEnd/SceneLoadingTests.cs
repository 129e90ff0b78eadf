/*
 * Checks the two scene loaders in a small host with three scenes: "boot", "from" and "to". Host
 * builds and starts "from", whose factory fills the static fields _bar and _loader, so it has to
 * run before SwitchOn or any read of them. The tests then step frame by frame, or by seconds for
 * the boot loader, and watch the active scene.
 */
using Furrow.Engine.Hosting;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;
using Furrow.Game.LevelLogic;

namespace Furrow.Game.Tests.FrontEnd;

public class SceneLoadingTests
{
    /// <summary>
    /// Both fields are set again each time the "from" scene is built, so they belong to the latest
    /// host.
    /// </summary>
    private static Image _bar = null!;
    private static AsyncLoadScene _loader = null!;

    /// <summary>Scene "from" holds a loading object, switched off, whose loader goes to "to".</summary>
    private static HeadlessHost Host(string nowSceneName)
    {
        var host = new HeadlessHost(registry =>
        {
            registry.Add("boot", 0, () => new SceneObject("Boot").AddComponent<loadingscene>());
            registry.Add("to", 1, () => new SceneObject("Arrived"));
            registry.Add("from", 2, () =>
            {
                var loading = new SceneObject("Loading", active: false);
                loading.AddComponent<Canvas>();
                _bar = new SceneObject("Bar", loading).AddComponent<Image>(i => i.FillAmount = 0);
                _loader = loading.AddComponent<AsyncLoadScene>(a =>
                {
                    a.progressBar = _bar;
                    a.nowSceneName = nowSceneName;
                    a.nextSceneName = "to";
                    a.Enabled = false;
                });
            });
        }, resetStaticsOf: typeof(manage).Assembly);
        host.Start("from");
        host.Step();
        return host;
    }

    private static void SwitchOn(HeadlessHost host)
    {
        // Both switches are needed, as the scene is built with the object inactive and the loader
        // itself disabled.
        _loader.Owner.SetActive(true);
        _loader.Enabled = true;
    }

    [Fact]
    public void The_bar_counts_frames_and_the_next_scene_comes_in_once_it_is_full()
    {
        var host = Host("from");
        SwitchOn(host);

        // Each frame adds one hundredth: 0.01 after the first, 0.99 after 99, and the hundredth
        // frame fills the bar and lets the scene in.
        host.Step();
        Assert.Equal(0.01f, _bar.FillAmount, 4);
        host.Step(98);
        Assert.Equal(0.99f, _bar.FillAmount, 4);
        Assert.Equal("from", host.ActiveScene);
        Assert.False(_loader.operation!.AllowActivation);

        host.Step();
        Assert.Equal(1f, _bar.FillAmount);
        Assert.Equal("to", host.ActiveScene);
    }

    [Fact]
    public void In_another_scene_the_bar_still_fills_and_nothing_is_loaded()
    {
        // The loader expects to be in "elsewhere" while "from" is active, so it starts no load.
        // The 130 frames go past the 100 needed, showing that progress stops there.
        var host = Host("elsewhere");
        SwitchOn(host);

        host.Step(130);

        Assert.Equal(1f, _bar.FillAmount);
        Assert.Equal(100, _loader.curProgressValue);
        Assert.Null(_loader.operation);
        Assert.Equal("from", host.ActiveScene);
    }

    [Fact]
    public void The_boot_loader_brings_up_the_menu_once_five_seconds_after_its_first_frame()
    {
        var host = Host("from");
        host.Start("boot");
        // This first frame starts the five-second wait; 4.9 seconds fall short of it and 5.1 go
        // past.
        host.Step();

        host.StepSeconds(4.9);
        Assert.Equal("boot", host.ActiveScene);
        host.StepSeconds(0.2);

        Assert.Equal("to", host.ActiveScene);
    }
}
