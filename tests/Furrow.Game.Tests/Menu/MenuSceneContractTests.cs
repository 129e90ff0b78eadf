using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.Menu;

/// <summary>What the menu's code expects the scene to give it.</summary>
public class MenuSceneContractTests
{
    [Fact]
    public void The_main_menu_title_and_settings_have_every_reference_they_switch()
    {
        var host = MenuHost.StartMenu();
        var bus = host.Component<Bus_Selection>();
        Assert.Same(bus, Bus_Selection.bs);
        Assert.All(new object?[] { bus.button, bus.playscreen, bus.storycanvas, bus.LevelCanvas, bus.tractor_selection, bus.store,
            bus.coinpurchase, bus.settings, bus.reward, bus.leftbtn, bus.rightbtn, bus.selectbtn, bus.buy1, bus.buy2,
            bus.stor1, bus.stor2, bus.stor3, bus.Selectbutton }, Assert.NotNull);
        Assert.True(bus.ak.Length >= 7);
        Assert.All(bus.ak, Assert.NotNull);
        Assert.Equal(6, bus.tract.Length);
        Assert.Equal(3, bus.lvloff.Length);

        var title = host.Component<PlayScreen>();
        Assert.All(new object?[] { title.StartCanvas, title.LevelCanvas, title.QuitCanvas, title.LoadingCanvas, title.button,
            title.soundon, title.soundoff, title.SettingPanel }, Assert.NotNull);
        Assert.Same(bus.LevelCanvas, title.LevelCanvas);
        Assert.Same(bus.settings, title.SettingPanel);
    }

    [Fact]
    public void The_loading_screen_carries_the_level_loader_switched_off()
    {
        var host = MenuHost.StartMenu();
        var loader = host.Object("LoadingScreen").GetComponent<AsyncLoadScene>()!;
        Assert.False(loader.Enabled);
        Assert.Equal(GameScenes.Menu, loader.nowSceneName);
        Assert.Equal(GameScenes.Level, loader.nextSceneName);
        Assert.NotNull(loader.progressBar);
        Assert.Same(host.Component<PlayScreen>().LoadingCanvas, host.Object("LoadingScreen").GetComponent<Canvas>());
    }
}
