/*
 * Checks that the boot scene gives way to the menu after two seconds, being still there at 1.9 and
 * gone by 2.1.
 */
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.Menu;

public class BootSceneTests
{
    [Fact]
    public void The_menu_scene_replaces_the_boot_scene_two_seconds_after_the_first_frame()
    {
        var host = MenuHost.Create().Start("boot");
        host.StepSeconds(1.9);
        Assert.Equal("boot", host.ActiveScene);
        host.StepSeconds(0.2);
        Assert.Equal(GameScenes.Menu, host.ActiveScene);
    }

    [Fact]
    public void A_slowed_game_is_put_back_to_normal_speed_so_the_delay_counts_in_real_seconds()
    {
        var host = MenuHost.Create();
        // Slow motion is set before the scene starts, so the menu can arrive within 2.1 seconds
        // only if booting restores the speed.
        host.Runtime.Clock.TimeScale = GameSpeed.SlowMotion;
        host.Start("boot");
        host.StepSeconds(2.1);
        Assert.Equal(1f, host.Runtime.Clock.TimeScale);
        Assert.Equal(GameScenes.Menu, host.ActiveScene);
    }
}
