/*
 * Runs the level scene in simulated time with held keys, then reads positions to check that
 * vehicles rest on the ground and that the trolley tractor answers the up arrow but not W. Each
 * test gets its own host from Start and lets two or three seconds pass so the bodies settle before
 * anything is measured.
 */
using Furrow.Engine.Input;
using static Furrow.TestDriver.LevelSceneHost;

namespace Furrow.Game.Tests.LevelLogic;

/// <summary>The started vehicle stands on the ground and drives on the keys.</summary>
public class DrivingTests
{
    [Fact]
    public void The_trolley_tractor_of_story_1_level_2_rests_on_the_ground_and_drives_forward_on_the_up_key()
    {
        var host = Start(1, 2);
        host.Click("CloseInstruction");
        host.StepSeconds(2);
        var start = Man.tractortrally.Transform.Position;
        Assert.InRange(start.Y, -296f, -295f);

        host.HoldKey(Key.Up);
        host.StepSeconds(3);
        host.ReleaseKey(Key.Up);

        var moved = Man.tractortrally.Transform.Position;
        Assert.True(moved.X - start.X > 3f, $"moved from {start} to {moved}");
        Assert.InRange(moved.Y, -296f, -295f);
    }

    [Theory]
    [InlineData(Key.Up, true)]
    [InlineData(Key.W, false)]
    public void The_arrows_drive_and_the_walking_keys_do_not(Key key, bool tractorMoves)
    {
        var host = Start(1, 2);
        host.Click("CloseInstruction");
        host.StepSeconds(2);
        var tractor = Man.tractortrally.Transform.Position;

        host.HoldKey(key);
        host.StepSeconds(2);

        // The length of the displacement counts movement in any direction; with W the tractor must
        // stay within one unit of where it settled.
        Assert.Equal(tractorMoves, (Man.tractortrally.Transform.Position - tractor).Length() > 1f);
    }

    [Theory]
    [InlineData(2, 8)]
    [InlineData(3, 5)]
    [InlineData(1, 5)]
    public void Bodies_placed_by_the_set_up_settle_on_the_ground(int story, int level)
    {
        var host = Start(story, level);
        host.StepSeconds(3);
        // The level decides which of these bodies are active, so the filter skips the rest.
        foreach (var body in new[] { Man.prado1, Man.prado2, Man.tractortrally, Man.prado3 }.Where(b => b.ActiveInHierarchy))
            Assert.InRange(body.Transform.Position.Y, -298f, -294.5f);
    }
}
