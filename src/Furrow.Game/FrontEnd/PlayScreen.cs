/*
 * Lays out the menu scene's canvases on the first frame: the title normally, or the level list
 * when PauseSetting.levelbool was left set by a result screen's Next button. The button handlers
 * then move between canvases through MenuSwitch and click through MenuClick, whose
 * switch-dependent click reads the same stored value that soud changes through SoundSetting. On
 * quit it raises a static counter, sends the analytics events and then adds the run's played time.
 */
using Furrow.Engine.Audio;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Engine.UI;
using Furrow.Game.Shared;

namespace Furrow.Game.FrontEnd;

/// <summary>
/// The title screen: picks the menu's first screen, carries the title's buttons and the sound switch,
/// and does the menu scene's quit bookkeeping.
/// </summary>
public sealed class PlayScreen : Component
{
    public const string PlayedTimeDataKey = "User_Played_Time_ ";
    /// <summary>
    /// These numbers are what the store holds, and MenuClick and SoundSetting compare against them
    /// too, so changing them would reinterpret saved settings.
    /// </summary>
    public const int SoundOnValue = 0;
    public const int SoundOffValue = 1;

    /// <summary>The race mode's result flag, read only by <see cref="func1"/>.</summary>
    public const string WinningKey = "winning";

    /// <summary>Application quits seen by the menu scene in this process.</summary>
    public static int counter_ana;

    public Canvas? StartCanvas;
    public Canvas? LevelCanvas;
    public Canvas? QuitCanvas;
    public Canvas? LoadingCanvas;
    public AudioSource? button;
    public SceneObject? soundon;
    public SceneObject? soundoff;
    public SceneObject? SettingPanel;

    protected override void OnFirstFrame()
    {
        if (AudioListener.Volume != 1f) AudioListener.Volume = 1f;
        int sound = Store.GetInt(Keys.SoundOnOff, SoundOnValue);
        // Writing the value back leaves the key present even when the read fell back to on.
        Store.SetInt(Keys.SoundOnOff, sound);
        ShowSoundIcons();
        if (!PauseSetting.levelbool)
        {
            MenuSwitch.Show(LoadingCanvas, false);
            MenuSwitch.Show(StartCanvas, true);
            MenuSwitch.Show(LevelCanvas, false);
            MenuSwitch.Show(QuitCanvas, false);
            if (Levels.le.IsAlive()) Levels.le.lockfun();
        }
        else
        {
            MenuSwitch.Show(LevelCanvas, true);
            // The flag is static and outlives the scene load, so it is cleared once used;
            // otherwise the next menu would open on the level list again.
            PauseSetting.levelbool = false;
        }
    }

    public void play()
    {
        // One click is heard whatever the switch says.
        MenuClick.Always(button);
        MenuClick.IfSoundOn(button);
        MenuSwitch.Show(StartCanvas, false);
    }

    public void quite()
    {
        MenuClick.Always(button);
        MenuSwitch.Show(LoadingCanvas, false);
        MenuSwitch.Show(StartCanvas, false);
        MenuSwitch.Show(LevelCanvas, false);
        MenuSwitch.Show(QuitCanvas, true);
    }

    public void YesBtn()
    {
        MenuClick.IfSoundOn(button);
        App.Quit();
    }

    public void NoBtn()
    {
        MenuClick.IfSoundOn(button);
        MenuSwitch.Show(QuitCanvas, false);
        MenuSwitch.Show(StartCanvas, true);
    }

    public void TruckbackBtn()
    {
        MenuClick.IfSoundOn(button);
        MenuSwitch.Show(StartCanvas, true);
    }

    public void levelbackBtn()
    {
        MenuClick.IfSoundOn(button);
        MenuSwitch.Show(LevelCanvas, false);
    }

    public void Rate() => MenuClick.IfSoundOn(button);
    public void MoreGames() => MenuClick.IfSoundOn(button);
    public void privacy() => MenuClick.IfSoundOn(button);

    public void seting()
    {
        MenuSwitch.Set(SettingPanel, true);
        MenuClick.Always(button);
    }

    public void palyername() => seting();

    public void setingback()
    {
        MenuSwitch.Set(SettingPanel, false);
        MenuClick.Always(button);
    }

    /// <summary>The sound switch: off mutes at once; on clicks and brings back the volume the slider chose.</summary>
    public void soud()
    {
        int sound = Store.GetInt(Keys.SoundOnOff, SoundOnValue);
        // A stored value other than 0 or 1 matches neither branch and changes nothing.
        if (sound == SoundOnValue) SoundSetting.SwitchOff();
        else if (sound == SoundOffValue)
        {
            MenuClick.Always(button);
            SoundSetting.SwitchOn();
        }
        ShowSoundIcons();
    }

    public void func1()
    {
        // A missing result counts as 0 and returns to the title; 1 only takes the loading canvas
        // away, and other values leave both canvases alone.
        int winning = Store.GetInt(WinningKey, 0);
        if (winning == 0)
        {
            MenuSwitch.Show(LoadingCanvas, false);
            MenuSwitch.Show(StartCanvas, true);
        }
        else if (winning == 1) MenuSwitch.Show(LoadingCanvas, false);
    }

    protected override void OnQuit()
    {
        // Raised before it is passed on, so the first quit reports 1 rather than 0.
        counter_ana++;
        QuitAnalytics(counter_ana);
        PlayedTime.AddThisRun();
    }

    public void QuitAnalytics(int counter)
    {
        int story = Store.GetInt(Keys.Story, 0);
        // The event name runs one behind the stored story: story 3 with LevelNumber2 at 4 on the
        // first quit sends "Quit_Level_Story2_", 4, 1. Stories other than 2 and 3 send only the
        // played-time event.
        if (story == 3) PlayedTime.SendQuitEvent("Quit_Level_Story2_", Store.GetInt(Keys.LevelNumber2, 0), counter);
        else if (story == 2) PlayedTime.SendQuitEvent("Quit_Level_Story1_", Store.GetInt(Keys.LevelNumber1, 0), counter);
        PlayedTime.SendEvent(PlayedTimeDataKey);
        Log.Line("quiteeeeeeeeeee");
    }

    /// <summary>The switch's icons as the stored switch reads; also after the master slider has moved it.</summary>
    public void ShowSoundIcons()
    {
        int sound = Store.GetInt(Keys.SoundOnOff, SoundOnValue);
        // An unknown value leaves both icons as they were; past this check exactly one of the two
        // is asked to be active.
        if (sound is not (SoundOnValue or SoundOffValue)) return;
        MenuSwitch.Set(soundon, sound == SoundOnValue);
        MenuSwitch.Set(soundoff, sound == SoundOffValue);
    }
}
