/*
 * Quits the running level scene and checks the events sent and the play time saved. The stored
 * total is seeded before the scene runs; the quit reports that old total, then adds this session's
 * game time to it.
 */
using Furrow.Game.LevelLogic;
using static Furrow.TestDriver.LevelSceneHost;

namespace Furrow.Game.Tests.LevelLogic;

/// <summary>Quitting the application in the level scene: the quit and played-time events, then the time played grows.</summary>
public class LevelQuitTests
{
    [Theory]
    [InlineData(1, 4, null)]
    [InlineData(2, 7, "Quit_Level_Story2_7")]
    [InlineData(3, 12, "Quit_Level_Story1_12")]
    [InlineData(0, 0, null)]
    public void A_quit_sends_its_storys_event_then_the_played_time(int story, int level, string? quitEvent)
    {
        var host = Start(story, level, h => h.Store.SetFloat("user_time", 12.5f));
        host.StepSeconds(3);
        double played = host.Runtime.Clock.Time;

        host.Quit();

        var names = host.Events.Select(e => e.Name).ToList();
        var expected = quitEvent is null ? new[] { "User_Played_Time_12.5" } : new[] { quitEvent, "User_Played_Time_12.5" };
        // The filter keeps the sending order, so this also proves that the quit event comes first
        // and that no other quit event was sent.
        Assert.Equal(expected, names.Where(n => n.StartsWith("Quit_") || n.StartsWith("User_Played_Time")));
        if (quitEvent is not null) Assert.Equal(1, host.Events.Single(e => e.Name == quitEvent).Data["Quit "]);
        Assert.Equal(12.5f, host.Events.Single(e => e.Name.StartsWith("User_Played_Time")).Data["User_Played_Time "]);
        // The event carries the old 12.5, while the store receives 12.5 plus about 3 s of play.
        Assert.Equal((float)(12.5 + played), host.Store.GetFloat("user_time", 0f), 2);
        Assert.Equal(1, manage.counter_ana);
    }

    [Fact]
    public void The_played_time_counts_game_time_which_lags_in_slow_motion()
    {
        var host = Start(2, 3);
        host.Runtime.MakeCurrent();
        host.Runtime.Clock.TimeScale = 0.25f;
        host.StepSeconds(8);
        host.Quit();
        // Eight seconds at a quarter of normal speed give about 2 s of game time, added to an
        // empty total.
        Assert.InRange(host.Store.GetFloat("user_time", 0f), 1.9f, 2.2f);
    }
}
