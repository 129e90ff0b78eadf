/*
 * Clicks through the pause, quit, win and fail screens of a real level and checks time scale,
 * sound, stored level keys and the scene that follows. Tests about stored settings write them in
 * the fixture's before callback, because the level reads them as it starts. A click that changes
 * scene is followed by a host step before the new scene is checked. The win and fail screens are
 * reached through the level's rules, by EndCanWin or by a timer that is almost out, and then
 * waited for.
 */
using Furrow.Engine.Audio;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;
using Furrow.Game.Shared;
using Furrow.Game.Tests.LevelRules;

namespace Furrow.Game.Tests.FrontEnd;

public class PauseSettingTests
{
    [Fact]
    public void A_level_started_with_the_sound_off_is_silent_whatever_the_slider_says()
    {
        var level = new LevelFixture(2, 13, before: h =>
        {
            // A stored 1 means sound off. The volume of 0.7 beside it would be audible, so silence
            // here shows that the switch outranks the slider.
            h.Store.SetInt(Keys.SoundOnOff, 1);
            h.Store.SetFloat(Keys.Volume, 0.7f);
        });

        Assert.Equal(0f, AudioListener.Volume);
        Assert.True(AudioListener.Paused);
    }

    [Fact]
    public void Pause_freezes_the_level_and_resume_lets_it_run_again()
    {
        var level = new LevelFixture(2, 13).Begin();

        level.Host.Click("PauseButton");
        Assert.Equal(GameSpeed.Frozen, level.TimeScale);
        Assert.True(AudioListener.Paused);
        Assert.True(level.Host.CanClick("ResumeButton"));
        // Five seconds of host time pass while the level is frozen, and the rules' timer must not
        // move, to two decimals.
        float clock = level.Rules.timer;
        level.Host.StepSeconds(5);
        Assert.Equal(clock, level.Rules.timer, 2);

        level.Host.Click("ResumeButton");
        Assert.Equal(1f, level.TimeScale);
        Assert.False(AudioListener.Paused);
        Assert.False(level.Host.CanClick("ResumeButton"));
    }

    [Fact]
    public void No_in_the_quit_dialog_leaves_a_paused_level_paused()
    {
        var level = new LevelFixture(2, 13).Begin();
        level.Host.Click("PauseButton");
        // The dialog opens on top of the pause, so closing it must lead back to the pause screen
        // and not into the running level.
        level.Host.Click("QuitLevelButton");

        level.Host.Click("NoButton");

        Assert.Equal(GameSpeed.Frozen, level.TimeScale);
        Assert.False(level.Host.CanClick("NoButton"));
        Assert.True(level.Host.CanClick("ResumeButton"));
    }

    [Fact]
    public void Restart_reloads_the_level_at_normal_speed_and_keeps_every_level_key()
    {
        // The fixture's level 5 of story 2 sits in LevelNumber1. The other two keys get distinct
        // values, 7 and 3, so that a key overwritten or mixed up with another shows in the
        // comparison.
        var level = new LevelFixture(2, 5, before: h => { h.Store.SetInt(Keys.LevelNumber, 7); h.Store.SetInt(Keys.LevelNumber2, 3); }).Begin();
        level.Host.Click("PauseButton");

        level.Host.Click("PauseRestartButton");
        level.Host.Step();

        Assert.Equal(1f, level.TimeScale);
        Assert.Equal(GameScenes.Level, level.Host.ActiveScene);
        Assert.Equal((7, 5, 3), (level.Host.Store.GetInt(Keys.LevelNumber), level.Host.Store.GetInt(Keys.LevelNumber1), level.Host.Store.GetInt(Keys.LevelNumber2)));
    }

    [Fact]
    public void Playing_a_won_level_again_takes_back_only_the_advance_of_that_win()
    {
        var level = new LevelFixture(2, 5, before: h => { h.Store.SetInt(Keys.LevelNumber, 7); h.Store.SetInt(Keys.LevelNumber2, 3); }).Begin();
        // Winning is what moves the level key on, and the win screen needs some seconds to appear,
        // hence the wait of up to seven.
        level.Rules.EndCanWin();
        Assert.True(level.Host.StepUntil(() => level.Host.CanClick("RestartWinButton"), 7));

        level.Host.Click("RestartWinButton");
        level.Host.Step();

        // The story's own key must be back at 5. Had the step back touched the other stories too,
        // their 7 and 3 would have dropped as well.
        Assert.Equal(GameScenes.Level, level.Host.ActiveScene);
        Assert.Equal((7, 5, 3), (level.Host.Store.GetInt(Keys.LevelNumber), level.Host.Store.GetInt(Keys.LevelNumber1), level.Host.Store.GetInt(Keys.LevelNumber2)));
    }

    [Fact]
    public void Next_shows_the_loading_screen_and_opens_the_menu_on_the_level_list()
    {
        var level = new LevelFixture(3, 4).Begin();
        level.Rules.EndCanWin();
        Assert.True(level.Host.StepUntil(() => level.Host.CanClick("NextButton"), 7));

        level.Host.Click("NextButton");

        Assert.True(level.Man.loading.ActiveSelf);
        Assert.True(level.Man.loading.GetComponent<AsyncLoadScene>()!.Enabled);
        // The flag is static, so it outlives the level scene and can still be read once the menu
        // is up.
        Assert.True(PauseSetting.levelbool);
        level.Host.Step();
        Assert.Equal(GameScenes.Menu, level.Host.ActiveScene);
    }

    [Theory]
    [InlineData("PauseMenuButton")]
    [InlineData("FailMenuButton")]
    [InlineData("WinMenuButton")]
    public void The_menu_buttons_of_a_level_say_they_lead_to_the_title_screen_and_do(string button)
    {
        var level = new LevelFixture(3, 4).Begin();
        OpenScreenOf(level, button);
        // The caption is read before the click, since the button belongs to the scene that the
        // click leaves.
        string caption = Caption(level.Host.Object(button));

        level.Host.Click(button);
        level.Host.Step();

        Assert.Equal(GameScenes.Menu, level.Host.ActiveScene);
        Assert.True(level.Host.Object("TitleScreen").GetComponent<Canvas>()!.Enabled);
        Assert.Equal(Caption(level.Host.Object("MenuBackButton")), caption);
    }

    /// <summary>
    /// Brings up the screen that holds the given button: a click for pause, EndCanWin for the win,
    /// and for any other name a timer so short that the level is lost. Then it waits until the
    /// button can be clicked, as the end screens come up with a delay.
    /// </summary>
    private static void OpenScreenOf(LevelFixture level, string button)
    {
        if (button == "PauseMenuButton") level.Host.Click("PauseButton");
        else if (button == "WinMenuButton") level.Rules.EndCanWin();
        else level.Rules.timer = 0.001f;
        Assert.True(level.Host.StepUntil(() => level.Host.CanClick(button), 7));
    }

    private static string Caption(SceneObject button) => button.GetComponent<Button>()!.Text;

    [Fact]
    public void The_fail_screen_after_a_pause_still_shows_its_panel_and_buttons()
    {
        var level = new LevelFixture(2, 13).Begin();
        level.Host.Click("PauseButton");
        level.Host.Click("ResumeButton");

        // Lets the time run out almost at once. The pause before it must not leave the fail
        // screen's panel or buttons hidden.
        level.Rules.timer = 0.001f;
        level.Host.StepSeconds(4.2);

        Assert.True(level.Host.CanClick("RestartButton"));
        Assert.False(EndingScreen.en!.loadImage!.ActiveSelf);
    }

    /// <summary>
    /// With nothing stored the level plays at full volume. Only a stored zero also pauses the
    /// listener; 0.01 is very quiet but still running.
    /// </summary>
    [Theory]
    [InlineData(null, 1f, false)]
    [InlineData(0f, 0f, true)]
    [InlineData(0.01f, 0.01f, false)]
    public void The_level_starts_at_the_stored_master_volume(float? stored, float volume, bool paused)
    {
        // A null writes no key at all, which is different from storing zero.
        var level = new LevelFixture(2, 13, before: h => { if (stored is { } v) h.Store.SetFloat(Keys.Volume, v); });

        Assert.Equal(volume, AudioListener.Volume);
        Assert.Equal(paused, AudioListener.Paused);
    }
}
