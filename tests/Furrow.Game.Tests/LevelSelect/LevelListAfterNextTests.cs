/*
 * Checks that the menu, started with PauseSetting.levelbool set, goes straight to the stored
 * story's level list and opens its levels up to the lock key, here 1 to 6.
 */
using Furrow.Game.FrontEnd;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.LevelSelect;

public class LevelListAfterNextTests
{
    [Fact]
    public void After_Next_in_a_level_the_list_opens_with_the_current_storys_levels_unlocked()
    {
        var afterNext = LevelListHost.WithRecord((Keys.Story, 1), (Keys.LockNumb, 6));
        PauseSetting.levelbool = true;
        afterNext.Host.Start(GameScenes.Menu);
        afterNext.Host.Step();
        Assert.True(afterNext.IsShown("LevelScreen"));
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6 }, afterNext.PlayableLevels());
    }
}
