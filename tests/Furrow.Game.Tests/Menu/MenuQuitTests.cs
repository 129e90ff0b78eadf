/*
 * Checks what quitting the menu sends to analytics and writes to the store. QuitAfter runs a
 * prepared menu for a set number of frames and quits, after which the tests read the recorded
 * events. Stories 2 and 3 send an event named after the story and level, and a played-time event
 * goes out in each case tested. The last test quits through the dialog's buttons instead.
 */
using Furrow.Engine.Hosting;
using Furrow.Game.FrontEnd;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.Menu;

public class MenuQuitTests
{
    private static HeadlessHost QuitAfter(int frames, Action<HeadlessHost> before)
    {
        var host = MenuHost.StartMenu(before);
        // StartMenu has already stepped one frame, so 120 frames means 119 more here.
        host.Step(frames - 1);
        host.Quit();
        return host;
    }

    [Fact]
    public void A_quit_in_story_3_sends_its_level_and_the_played_time_then_grows_user_time_by_the_game_time()
    {
        var host = QuitAfter(120, h =>
        {
            h.Store.SetInt(Keys.Story, 3);
            h.Store.SetInt(Keys.LevelNumber2, 7);
            h.Store.SetFloat(Keys.UserTime, 100.5f);
        });

        var quit = Assert.Single(host.Events, e => e.Name.StartsWith("Quit_"));
        // The number in the event name is one below the stored story: story 3 with LevelNumber2 at
        // 7 gives Story2_7, and story 2 with LevelNumber1 at 4 gives Story1_4.
        Assert.Equal("Quit_Level_Story2_7", quit.Name);
        Assert.Equal(1, quit.Data["Quit "]);
        var played = Assert.Single(host.Events, e => e.Name.StartsWith(PlayedTime.EventPrefix));
        // The event carries the 100.5 stored before this run; the run's clock time is added to the
        // store but does not appear in the event.
        Assert.Equal(PlayedTime.EventPrefix + host.Runtime.Analytics.FloatText(100.5f), played.Name);
        Assert.Equal(100.5f, played.Data[PlayScreen.PlayedTimeDataKey]);
        Assert.Equal((float)(100.5 + host.Runtime.Clock.Time), host.Store.GetFloat(Keys.UserTime), 3);
        Assert.True(host.Store.GetFloat(Keys.UserTime) > 101.9f);
        Assert.Equal(1, PlayScreen.counter_ana);
        Assert.Contains("quiteeeeeeeeeee", host.LogLines);
    }

    [Theory]
    [InlineData(2, "Quit_Level_Story1_4")]
    [InlineData(1, null)]
    [InlineData(0, null)]
    public void Each_story_names_its_quit_event_and_stories_1_and_0_send_none(int story, string? expected)
    {
        var host = QuitAfter(10, h =>
        {
            h.Store.SetInt(Keys.Story, story);
            h.Store.SetInt(Keys.LevelNumber1, 4);
            h.Store.SetInt(Keys.LevelNumber2, 9);
        });
        // SingleOrDefault gives null when no quit event was sent, which matches the null rows, and
        // throws if two were.
        Assert.Equal(expected, host.Events.SingleOrDefault(e => e.Name.StartsWith("Quit_"))?.Name);
        Assert.Single(host.Events, e => e.Name == PlayedTime.EventPrefix + "0");
    }

    [Fact]
    public void The_quit_dialog_opens_over_the_title_and_its_no_brings_the_title_back()
    {
        var host = MenuHost.StartMenu();
        host.Click("QuitButton");
        Assert.True(host.CanClick("QuitYesButton"));
        Assert.False(host.Object("TitleScreen").GetComponent<Engine.UI.Canvas>()!.Enabled);
        host.Click("QuitNoButton");
        Assert.True(host.CanClick("PlayButton"));
        host.Click("QuitButton");
        host.Click("QuitYesButton");
        host.Step();
        Assert.True(host.Runtime.HasQuit);
        Assert.Single(host.Events, e => e.Name.StartsWith(PlayedTime.EventPrefix));
    }
}
