/*
 * Plays a new player's first purchase through to the real level scene, using the game's own scene
 * registration instead of the empty level that LevelListHost supplies.
 */
using Furrow.Content.Scenes;
using Furrow.Engine.Hosting;
using Furrow.Engine.Scene;
using Furrow.Game.FrontEnd;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.LevelSelect;

public class RealLevelStartTests
{
    [Fact]
    public void A_new_player_buys_story_1s_first_attachment_and_its_level_scene_sets_up_level_1()
    {
        var host = new HeadlessHost(ContentScenes.Register, resetStaticsOf: typeof(Keys).Assembly);
        host.Start(GameScenes.Menu);
        host.Step();
        host.Component<PlayScreen>().play();
        host.Component<Bus_Selection>().story1();
        host.Step();

        host.Click("Level1");
        host.Step();
        host.Click("BuyAttachment");

        // Five seconds cover the two-second count-down and the loading delay after it. One more
        // frame then runs in the level before its state is read.
        Assert.True(host.StepUntil(() => host.ActiveScene == GameScenes.Level, 5));
        host.Step();
        Assert.Equal((1, 1, 5000), (host.Store.GetInt(Keys.Story, 0), host.Store.GetInt(Keys.LevelNumber, 0), host.Store.GetInt(Keys.Score, 0)));
        Assert.True(manage.man.IsAlive());
    }
}
