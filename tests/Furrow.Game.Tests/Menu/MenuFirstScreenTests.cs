/*
 * Checks which screen the menu scene shows first. An ordinary start gives the title, while the
 * static flags PauseSetting.levelbool and Levels.last_level redirect it to the level list or the
 * story screen. Each test fills the store and flags on a fresh host, starts the menu, steps one
 * frame, then reads canvas states and clickable buttons. The last test reaches the level list by
 * clicking instead.
 */
using Furrow.Engine.Hosting;
using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.Menu;

public class MenuFirstScreenTests
{
    private static bool Shown(HeadlessHost host, string screen) => host.Object(screen).GetComponent<Canvas>()!.Enabled;

    private static void StoryOneAtLevel5(HeadlessHost host)
    {
        // A stored score of any value keeps the first-launch gift and its popup out of these
        // tests.
        host.Store.SetInt(Keys.Score, 1000);
        host.Store.SetInt(Keys.Story, 1);
        host.Store.SetInt(Keys.LevelNumber, 5);
    }

    [Fact]
    public void An_ordinary_start_opens_on_the_title_with_every_level_relocked()
    {
        var host = MenuHost.StartMenu(StoryOneAtLevel5);
        Assert.True(Shown(host, "TitleScreen"));
        Assert.False(Shown(host, "LevelScreen") || Shown(host, "QuitDialog") || Shown(host, "LoadingScreen"));
        Assert.True(host.CanClick("PlayButton"));
        // The lock number follows the stored level, 5, yet Level3 stays locked although it lies
        // below that: a stored level alone unlocks nothing on an ordinary start.
        Assert.Equal(5, host.Store.GetInt(Keys.LockNumb));
        Assert.False(host.Object("Level3").GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void After_next_in_a_level_the_menu_opens_on_the_level_list_with_the_levels_unlocked()
    {
        var host = MenuHost.Create();
        StoryOneAtLevel5(host);
        // Set after Create, which resets the game's statics, and before Start, because the menu
        // picks its first screen while starting.
        PauseSetting.levelbool = true;
        host.Start(GameScenes.Menu);
        host.Step();

        Assert.True(Shown(host, "LevelScreen"));
        // The flag is used up by this start; left true, it would redirect the next menu start as
        // well.
        Assert.False(PauseSetting.levelbool);
        Assert.True(host.CanClick("Level5"));
        // The stored level is the upper bound: 5 can be clicked, 6 cannot.
        Assert.False(host.CanClick("Level6"));

        // Back through the stories to the showroom: the title that stayed up behind must not cover it.
        host.Click("LevelBackButton");
        host.Click("StoryBackButton");
        Assert.True(host.CanClick("SelectTractor"));
        Assert.False(Shown(host, "TitleScreen"));
    }

    [Fact]
    public void After_a_storys_last_level_the_menu_opens_on_the_story_screen()
    {
        var host = MenuHost.Create();
        StoryOneAtLevel5(host);
        Levels.last_level = true;
        host.Start(GameScenes.Menu);
        host.Step();

        Assert.True(Shown(host, "StoryScreen"));
        Assert.False(Shown(host, "LevelScreen"));
        Assert.False(Levels.last_level);
        Assert.True(host.CanClick("Story2Button"));
    }

    [Fact]
    public void Choosing_story_2_shows_the_list_over_the_story_screen_with_its_levels()
    {
        var host = MenuHost.StartMenu(h => h.Store.SetInt(Keys.Score, 1000));
        host.Click("PlayButton");
        host.Click("GarageButton");
        host.Click("SelectTractor");
        host.Click("Story2Button");
        host.Step();

        Assert.Equal(2, host.Store.GetInt(Keys.Story));
        Assert.True(Shown(host, "LevelScreen"));
        Assert.True(Shown(host, "StoryScreen"));
        var bus = host.Component<Bus_Selection>();
        // Both canvases stay enabled, so what must not show through the list is switched off
        // object by object.
        Assert.False(bus.stor1!.ActiveSelf || bus.stor2!.ActiveSelf || bus.Selectbutton!.ActiveSelf);
        Assert.True(bus.stor3!.ActiveSelf);
        Assert.All(bus.lvloff, o => Assert.True(o!.ActiveSelf));
        Assert.True(host.CanClick("Level1"));
        host.Click("LevelBackButton");
        Assert.True(host.CanClick("Story3Button"));
    }
}
