/*
 * Checks the wiring between the menu scene and the code that drives it: references that must be
 * filled, objects two components must share, and layout rules that no compiler sees. Each test
 * starts the menu with an empty store and inspects the scene after its first frame without
 * clicking anything. A failure here usually means that the scene was changed, not the logic.
 */
using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;
using Furrow.Game.Shared;
using static Furrow.TestDriver.AreaChecks;

namespace Furrow.Game.Tests.Menu;

/// <summary>What the menu's code expects the scene to give it.</summary>
public class MenuSceneContractTests
{
    [Fact]
    public void The_main_menu_title_and_settings_have_every_reference_they_switch()
    {
        var host = MenuHost.StartMenu();
        var bus = host.Component<Bus_Selection>();
        // Code that reaches the main menu through the static bs must get the component in this
        // scene, not one from an earlier start.
        Assert.Same(bus, Bus_Selection.bs);
        Assert.All(new object?[] { bus.button, bus.playscreen, bus.storycanvas, bus.LevelCanvas, bus.tractor_selection, bus.store,
            bus.coinpurchase, bus.settings, bus.reward, bus.leftbtn, bus.rightbtn, bus.selectbtn, bus.buy1, bus.buy2,
            bus.stor1, bus.stor2, bus.stor3, bus.Selectbutton }, Assert.NotNull);
        // The coin labels have only a lower bound, so a screen may add one, but none may be null.
        Assert.True(bus.ak.Length >= 7);
        Assert.All(bus.ak, Assert.NotNull);
        Assert.Equal(6, bus.tract.Length);
        Assert.Equal(3, bus.lvloff.Length);

        var title = host.Component<PlayScreen>();
        Assert.All(new object?[] { title.StartCanvas, title.LevelCanvas, title.QuitCanvas, title.LoadingCanvas, title.button,
            title.soundon, title.soundoff, title.SettingPanel }, Assert.NotNull);
        // Both components refer to the level list and the settings panel, so they must hold the
        // same objects; otherwise one could show a screen that the other cannot hide.
        Assert.Same(bus.LevelCanvas, title.LevelCanvas);
        Assert.Same(bus.settings, title.SettingPanel);
    }

    [Fact]
    public void The_loading_screen_carries_the_level_loader_switched_off()
    {
        var host = MenuHost.StartMenu();
        var loader = host.Object("LoadingScreen").GetComponent<AsyncLoadScene>()!;
        // The loader must be disabled in a freshly opened menu, with its scene names already set
        // to lead from the menu to a level.
        Assert.False(loader.Enabled);
        Assert.Equal(GameScenes.Menu, loader.nowSceneName);
        Assert.Equal(GameScenes.Level, loader.nextSceneName);
        Assert.NotNull(loader.progressBar);
        Assert.Same(host.Component<PlayScreen>().LoadingCanvas, host.Object("LoadingScreen").GetComponent<Canvas>());
    }

    [Fact]
    public void Every_coin_pill_is_drawn_above_its_screens_backdrop()
    {
        var host = MenuHost.StartMenu();
        foreach (var balance in host.Component<Bus_Selection>().ak)
        {
            // The walk relies on the nesting label, pill, screen; another layer between them would
            // make it compare the wrong siblings.
            var pill = balance!.Owner.Transform.Parent!;
            var screen = pill.Parent!;
            var backdrop = screen.Children.FirstOrDefault(child => child.Name == "Backdrop");
            // Siblings are drawn in index order, so the backdrop needs the lower index. A screen
            // without a child named Backdrop has nothing to compare.
            if (backdrop is not null) Assert.True(backdrop.SiblingIndex < pill.SiblingIndex, $"{screen.Name}'s backdrop covers its coins");
        }
    }

    [Fact]
    public void The_title_pictures_leave_every_title_button_clear()
    {
        var host = MenuHost.StartMenu();
        var screen = host.Object("TitleScreen");
        // Only images that ignore the pointer and are narrower than the reference width count as
        // pictures; a full-width one lies behind every button by design.
        var pictures = screen.Transform.Children.Select(child => child.Owner)
            .Where(obj => obj.GetComponent<Image>() is { RaycastTarget: false } && obj.Rect.Resolve().Width < Canvas.ReferenceWidth);
        var buttons = screen.GetComponentsInChildren<Button>().Select(b => b.Owner).ToList();
        // Without any buttons the loops below would pass without checking anything.
        Assert.NotEmpty(buttons);
        foreach (var picture in pictures)
        foreach (var button in buttons)
            Assert.False(Overlap(picture.Rect.Resolve(), button.Rect.Resolve()), $"{picture.Name} lies over {button.Name}");
    }

    [Fact]
    public void The_quit_dialog_hides_the_first_launch_gift_that_lies_beneath_it()
    {
        var host = MenuHost.StartMenu();
        var quit = host.Object("QuitDialog").FindChild("QuitPanel")!.Rect.Resolve();
        var gift = host.Object("MainMenu").FindChild("GiftPopup/GiftCard")!.Rect.Resolve();
        // The panel must contain the card on all four sides, and touching edges pass: a card from
        // 100 to 300 needs a panel that starts at 100 or less and ends at 300 or more.
        Assert.True(quit.X <= gift.X && quit.Y <= gift.Y && quit.X + quit.Width >= gift.X + gift.Width
            && quit.Y + quit.Height >= gift.Y + gift.Height, "the gift card shows round the quit dialog");
    }
}
