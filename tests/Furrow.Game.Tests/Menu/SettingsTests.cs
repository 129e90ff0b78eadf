/*
 * Checks the settings panel and the title's sound button against the places where their effect
 * lands: the store, the static QualityLevels and AudioListener, and the music source. OpenSettings
 * starts the menu with prepared keys and opens the panel, which is when defaults are written or
 * stored values applied. The sound button and the master slider act on the same volume and on-off
 * key, so several tests use both in turn. Volume and keys change within the click or slider move,
 * while the music and icons are read after a further frame.
 */
using Furrow.Engine.Audio;
using Furrow.Engine.Hosting;
using Furrow.Engine.Rendering;
using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.Menu;

public class SettingsTests
{
    /// <summary>
    /// The before action runs ahead of the scene start, so its keys are in place when the panel
    /// first opens.
    /// </summary>
    private static HeadlessHost OpenSettings(Action<HeadlessHost>? before = null)
    {
        var host = MenuHost.StartMenu(before);
        host.Click("SettingsButton");
        host.Step();
        return host;
    }

    private static Slider SliderOf(HeadlessHost host, string name) => host.Object(name).GetComponent<Slider>()!;
    private static AudioSource Song(HeadlessHost host) => host.Object("Music").GetComponent<AudioSource>()!;

    [Fact]
    public void Settings_never_opened_leave_the_volume_key_missing()
    {
        var host = MenuHost.StartMenu();
        host.Step(5);
        // Merely running the menu must write neither key; the defaults come with the first opening
        // of the panel.
        Assert.False(host.Store.HasKey(Keys.Volume));
        Assert.False(host.Store.HasKey(QUALITYSETTING.GraphicsKey));
    }

    [Fact]
    public void The_first_opening_sets_medium_graphics_and_full_volumes_once()
    {
        var host = OpenSettings();
        Assert.Equal(1, host.Store.GetInt(QUALITYSETTING.GraphicsKey));
        Assert.Equal(1, QualityLevels.CurrentIndex);
        Assert.Equal(1f, SliderOf(host, "GraphicsSlider").Value);
        Assert.Equal(1f, host.Store.GetFloat(Keys.Volume));
        Assert.Equal(1f, AudioListener.Volume);
        Assert.Equal(1f, SliderOf(host, "MasterVolumeSlider").Value);
        Assert.Equal(1f, host.Store.GetFloat(musiccontrol.MusicKey));
        // This key marks the music default as written, so that later openings leave the player's
        // own music volume alone.
        Assert.Equal(1, host.Store.GetInt(musiccontrol.FirstRunDoneKey));
        Assert.Equal(1f, Song(host).Volume);
        // Contains compares whole log entries, so the odd spelling is part of what must match.
        Assert.Contains("hassssssss keyyyyyyyyyyy...........", host.LogLines);
    }

    [Fact]
    public void Later_openings_apply_the_stored_values_and_do_not_reset_the_music()
    {
        var host = OpenSettings(h =>
        {
            h.Store.SetInt(QUALITYSETTING.GraphicsKey, 2);
            h.Store.SetFloat(Keys.Volume, 0.4f);
            h.Store.SetFloat(musiccontrol.MusicKey, 0.3f);
            // Without this mark the opening would count as the first one and put the music back to
            // 1 instead of keeping 0.3.
            h.Store.SetInt(musiccontrol.FirstRunDoneKey, 1);
        });
        // The slider has three positions but does not hold the quality index itself: positions 0,
        // 1 and 2 stand for levels 0, 1 and 6.
        Assert.Equal(6, QualityLevels.CurrentIndex);
        Assert.Equal(2f, SliderOf(host, "GraphicsSlider").Value);
        Assert.Equal(0.4f, AudioListener.Volume);
        Assert.Equal(0.3f, SliderOf(host, "MusicVolumeSlider").Value);
        Assert.Equal(0.3f, Song(host).Volume);
        Assert.Equal(0.3f, host.Store.GetFloat(musiccontrol.MusicKey));
    }

    [Fact]
    public void An_unknown_stored_graphics_position_changes_nothing()
    {
        // Read once the host is made: it starts every run from the engine's own level, whatever a test before left.
        int before = -1;
        var host = OpenSettings(h =>
        {
            before = QualityLevels.CurrentIndex;
            // Position 5 lies outside the known 0 to 2. The quality level stays, the slider rests
            // at 0 and the stored 5 is not overwritten.
            h.Store.SetInt(QUALITYSETTING.GraphicsKey, 5);
        });
        Assert.Equal(before, QualityLevels.CurrentIndex);
        Assert.Equal(0f, SliderOf(host, "GraphicsSlider").Value);
        Assert.Equal(5, host.Store.GetInt(QUALITYSETTING.GraphicsKey));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 6)]
    public void Moving_the_graphics_slider_selects_and_stores_its_level(int position, int level)
    {
        // The slider starts at a position other than the one under test, 2 for position 1 and 1
        // for the others, so that the assignment is a real move.
        var host = OpenSettings(h => h.Store.SetInt(QUALITYSETTING.GraphicsKey, position == 1 ? 2 : 1));
        SliderOf(host, "GraphicsSlider").Value = position;
        Assert.Equal(level, QualityLevels.CurrentIndex);
        Assert.Equal(position, host.Store.GetInt(QUALITYSETTING.GraphicsKey));
    }

    [Fact]
    public void The_volume_sliders_apply_at_once_and_are_kept()
    {
        var host = OpenSettings();
        // No frame is stepped between moving a slider and reading the result, so the change
        // handler itself must apply and store the value.
        SliderOf(host, "MasterVolumeSlider").Value = 0f;
        Assert.Equal(0f, AudioListener.Volume);
        Assert.Equal(0f, host.Store.GetFloat(Keys.Volume));
        SliderOf(host, "MusicVolumeSlider").Value = 0.25f;
        Assert.Equal(0.25f, Song(host).Volume);
        Assert.Equal(0.25f, host.Store.GetFloat(musiccontrol.MusicKey));
    }

    [Fact]
    public void The_panel_closes_with_its_done_button_and_opens_from_the_main_menu_too()
    {
        var host = OpenSettings();
        host.Click("SettingsCloseButton");
        Assert.False(host.Object("SettingsPanel").ActiveSelf);
        host.Click("PlayButton");
        // No score is stored here, so the gift popup is open on the main menu and has to be closed
        // before the settings button is used.
        host.Click("GiftCloseButton");
        host.Click("MenuSettingsButton");
        Assert.True(host.Object("SettingsPanel").ActiveSelf);
    }

    [Fact]
    public void The_sound_switch_mutes_and_restores_and_only_the_switch_on_clicks()
    {
        var host = MenuHost.StartMenu();
        // The click sound has its own source on MenuLogic, separate from the music, which lets the
        // test tell the two apart.
        var click = host.Object("MenuLogic").GetComponent<AudioSource>()!;
        host.Step();
        Assert.True(Song(host).IsPlaying);

        host.Click("SoundButton");
        Assert.False(click.IsPlaying);
        Assert.Equal(0f, AudioListener.Volume);
        // The key holds 1 for sound off and 0 for sound on.
        Assert.Equal(1, host.Store.GetInt(Keys.SoundOnOff));
        // The music and the two icons follow the key on the next frame, not within the click.
        host.Step();
        Assert.False(Song(host).IsPlaying);
        Assert.True(host.Object("SoundOff").ActiveSelf);
        Assert.False(host.Object("SoundOn").ActiveSelf);

        host.Click("SoundButton");
        Assert.True(click.IsPlaying);
        Assert.Equal(1f, host.Store.GetFloat(Keys.Volume));
        Assert.Equal(1f, AudioListener.Volume);
        Assert.Equal(0, host.Store.GetInt(Keys.SoundOnOff));
        host.Step();
        Assert.True(Song(host).IsPlaying);
    }

    [Fact]
    public void Switching_the_sound_off_and_on_brings_back_the_volume_the_slider_chose()
    {
        var host = OpenSettings();
        // Muting sets the listener to 0 but must not lose this choice: switching back on returns
        // to 0.3, not to full volume.
        SliderOf(host, "MasterVolumeSlider").Value = 0.3f;
        host.Click("SettingsCloseButton");

        host.Click("SoundButton");
        Assert.Equal(0f, AudioListener.Volume);
        host.Click("SoundButton");

        Assert.Equal(0.3f, AudioListener.Volume);
        Assert.Equal(0.3f, host.Store.GetFloat(Keys.Volume));
        host.Click("SettingsButton");
        host.Step();
        Assert.Equal(0.3f, SliderOf(host, "MasterVolumeSlider").Value);
    }

    [Fact]
    public void Raising_the_slider_with_the_sound_off_switches_it_on_and_the_music_plays()
    {
        var host = MenuHost.StartMenu();
        host.Click("SoundButton");
        host.Step();
        Assert.False(Song(host).IsPlaying);
        host.Click("SettingsButton");
        host.Step();
        // Opening the settings while muted must not apply a volume and so bring the sound back.
        Assert.Equal(0f, AudioListener.Volume);

        // A move above zero counts as switching the sound on: the key returns to 0 at once, and
        // the icons and music follow after the step.
        SliderOf(host, "MasterVolumeSlider").Value = 0.6f;
        host.Step();

        Assert.Equal(0.6f, AudioListener.Volume);
        Assert.Equal(0, host.Store.GetInt(Keys.SoundOnOff));
        Assert.True(host.Object("SoundOn").ActiveSelf);
        Assert.False(host.Object("SoundOff").ActiveSelf);
        Assert.True(Song(host).IsPlaying);
    }

    [Fact]
    public void A_menu_started_with_the_sound_off_after_a_muted_level_plays_at_full_master_volume()
    {
        var host = MenuHost.Create();
        host.Store.SetInt(Keys.SoundOnOff, 1);
        // Volume and pause are static and outlive a scene, so they are set here as a muted level
        // would leave them.
        AudioListener.Volume = 0f;
        AudioListener.Paused = true;
        host.Start(GameScenes.Menu);
        host.Step();
        // The sound is still off here; silence comes from the music not playing, while the
        // listener itself is back at full volume and no longer paused.
        Assert.Equal(1f, AudioListener.Volume);
        Assert.False(AudioListener.Paused);
        Assert.True(host.Object("SoundOff").ActiveSelf);
        Assert.False(Song(host).IsPlaying);
    }

    [Fact]
    public void A_first_start_writes_the_sound_key_and_shows_the_sound_on_icon()
    {
        var host = MenuHost.StartMenu();
        // HasKey proves that the start wrote the value, which reading a 0 alone would not.
        Assert.True(host.Store.HasKey(Keys.SoundOnOff));
        Assert.Equal(0, host.Store.GetInt(Keys.SoundOnOff));
        Assert.True(host.Object("SoundOn").ActiveSelf);
        Assert.False(host.Object("SoundOff").ActiveSelf);
    }
}
