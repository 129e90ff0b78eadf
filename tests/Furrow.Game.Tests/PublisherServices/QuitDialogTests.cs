/*
 * Checks the quit dialog that the back key opens in the boot, menu and level scenes, and what its
 * buttons do. The dialog freezes the time scale while open and on closing restores the speed it
 * found, so the level tests read both the time scale and the rule timer. Menu tests get the open
 * dialog from Open, while level tests build a LevelFixture and press the key themselves.
 */
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Game.Shared;
using Furrow.Game.Tests.LevelRules;
using Furrow.Game.Tests.Menu;

namespace Furrow.Game.Tests.PublisherServices;

public class QuitDialogTests
{
    private const string Store = "https://store.furrow.example/store/apps/";

    public static TheoryData<string> Scenes => new() { "boot", GameScenes.Menu, GameScenes.Level };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Escape_opens_the_one_quit_dialog_in_every_scene_and_pressing_it_again_keeps_it_open(string scene)
    {
        // A level needs its fixture, which brings its own host; the other scenes start by name.
        var host = scene == GameScenes.Level ? new LevelFixture(2, 13).Host : MenuHost.Create().Start(scene);
        host.Step();
        Assert.False(host.CanClick("QuitGameButton"));
        host.PressKey(Key.Back);
        // The second press must neither close the dialog nor stack another, which the single
        // active panel below confirms.
        host.PressKey(Key.Back);
        Assert.True(host.CanClick("QuitGameButton"));
        Assert.Single(host.AllObjects(), o => o.Name == "QuitGamePanel" && o.ActiveInHierarchy);
        host.Click("QuitStayButton");
        Assert.False(host.CanClick("QuitGameButton"));
    }

    [Fact]
    public void While_the_dialog_is_open_in_a_level_its_clock_stands_still_and_closing_it_gives_the_speed_back()
    {
        var level = new LevelFixture(2, 13).Begin();
        level.Host.StepSeconds(2);
        level.Host.PressKey(Key.Back);
        // Read after the key press, so the thirty seconds that follow must leave it as it is.
        float shown = level.Rules.timer;
        level.Host.StepSeconds(30);
        Assert.Equal(shown, level.Rules.timer, 3);
        Assert.Equal(GameSpeed.Frozen, level.TimeScale);

        level.Host.Click("QuitStayButton");
        Assert.Equal(GameSpeed.Play, level.TimeScale);
        level.Host.StepSeconds(2);
        // The timer counts down. Two seconds of play must take off more than 1.5, which leaves
        // some slack for the frame in which play resumes.
        Assert.True(level.Rules.timer < shown - 1.5f);
    }

    [Fact]
    public void A_dialog_opened_over_the_pause_menu_leaves_the_level_paused_when_it_closes()
    {
        var level = new LevelFixture(2, 13).Begin();
        level.Host.Click("PauseButton");
        // The level is already frozen when the dialog opens, so closing it has to restore that
        // frozen speed and not simply set Play.
        level.Host.PressKey(Key.Back);
        level.Host.Click("QuitStayButton");
        Assert.Equal(GameSpeed.Frozen, level.TimeScale);
        Assert.True(level.Host.CanClick("ResumeButton"));
    }

    [Theory]
    [InlineData("QuitRateButton", Store + "details?id=com.fennimoor.furrow")]
    [InlineData("QuitMoreGamesButton", Store + "developer?id=Fennimoor")]
    public void Rate_opens_this_games_page_and_more_games_the_developers_page(string button, string url)
    {
        var host = Open(h => h.Runtime.Platform.PhoneServicesOpen = true);
        host.Click(button);
        Assert.Equal(url, Assert.Single(host.Runtime.Platform.OpenedUrls));
        // The headless platform opens no browser; it collects the address and logs this line
        // instead.
        Assert.Contains(host.LogLines, l => l == $"No link handler; would open {url}");
    }

    [Fact]
    public void Quit_leaves_through_the_games_quit_path()
    {
        var host = Open();
        host.Click("QuitGameButton");
        host.Step();
        Assert.True(host.Runtime.HasQuit);
        // Quitting this way also sends the played-time event, which a bare exit would lose.
        Assert.Contains(host.Events, e => e.Name.StartsWith(PlayedTime.EventPrefix));
    }

    /// <summary>
    /// The callback runs before the menu starts; the key press comes last, so the dialog is open on
    /// return.
    /// </summary>
    private static HeadlessHost Open(Action<HeadlessHost>? before = null)
    {
        var host = MenuHost.StartMenu(before);
        host.PressKey(Key.Back);
        return host;
    }
}
