/*
 * Walks one new player from the boot scene through the menu and shop into the first level, joining
 * steps that other tests check singly. The order of clicks matters, since each screen opens the
 * next, and scene changes are waited for with a limit.
 */
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.Menu;

public class WholeRoadTests
{
    [Fact]
    public void A_new_player_boots_buys_the_attachment_and_reaches_story_1_level_1()
    {
        var host = MenuHost.Create().Start("boot");
        Assert.True(host.StepUntil(() => host.ActiveScene == GameScenes.Menu, 3));
        host.Step();

        host.Click("PlayButton");
        // An empty store brings the gift, whose popup must be closed before the garage button is
        // used.
        host.Click("GiftCloseButton");
        host.Click("GarageButton");
        host.Click("SelectTractor");
        host.Click("Story1Button");
        host.Step();
        host.Click("Level1");
        host.Step();
        // Story 1's first level needs an attachment: the shop opens and the gift pays for it.
        host.Click("BuyAttachment");
        Assert.True(host.StepUntil(() => host.ActiveScene == GameScenes.Level, 8));
        host.Step();

        Assert.Equal(1, host.Store.GetInt(Keys.Story));
        Assert.Equal(1, host.Store.GetInt(Keys.LevelNumber));
        Assert.Equal(0, host.Store.GetInt(Keys.Tractor));
        Assert.True(manage.man!.levels[0].ActiveSelf);
        // Exactly one level root may be active, the first.
        Assert.All(manage.man.levels.Skip(1), root => Assert.False(root.ActiveSelf));
        Assert.Contains(host.Events, e => e.Name == "Start_0_Level_1");
    }
}
