using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;
using Furrow.TestDriver;

namespace Furrow.Game.Tests.LevelLogic;

/// <summary>Story and level numbers edited into the saved file, or left by an older game, open a real level.</summary>
public class StoredNumbersTests
{
    [Theory]
    [InlineData(7, 9999, 3, 21)]
    [InlineData(-5, 4, 1, 4)]
    [InlineData(0, 0, 1, 1)]
    [InlineData(2, 9999, 2, 13)]
    [InlineData(1, -3, 1, 1)]
    public void An_out_of_range_story_or_level_is_brought_into_range_with_a_log_line(int story, int level, int playedStory, int playedLevel)
    {
        var host = LevelSceneHost.Start(story, level, h =>
        {
            foreach (var key in LevelSceneHost.LevelKeys) h.Store.SetInt(key, level);
        });
        host.Step();

        Assert.Equal(playedStory, host.Store.GetInt(Keys.Story));
        Assert.Equal(playedLevel, host.Store.GetInt(Stories.LevelKey(playedStory)!));
        Assert.Contains(host.LogLines, line => line.Contains("out of range"));
        // A real level: its instruction panel is up and its clock starts when the panel is closed.
        LevelSceneHost.Man.instremove();
        host.StepSeconds(2);
        Assert.True(GamePoint.game!.timer < GamePoint.LevelSeconds);
    }
}
