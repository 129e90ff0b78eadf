using Furrow.Engine.Audio;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Timing;
using Furrow.Engine.UI;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;
using Furrow.Game.PublisherServices;

namespace Furrow.Game.FrontEnd;

/// <summary>
/// The level scene's menus: the level-start volume, the pause menu, the quit-level dialog and the result
/// screen's restart, next and main-menu buttons. Every button clicks.
/// </summary>
public sealed class PauseSetting : Component
{
    /// <summary>Next was pressed on a result screen: the menu opens on the level list (it clears this).</summary>
    public static bool levelbool;

    public Canvas? pauseCanvas;
    public Canvas? QuitCanvas;
    public AudioSource? button;
    /// <summary>Resume brings the farmer's joystick back.</summary>
    public bool third;

    protected override void OnFirstFrame()
    {
        SoundSetting.Apply();
        Log.Line(AudioListener.Volume.ToString());
    }

    public void pause()
    {
        KestraSdk.Instance?.ShowInterstitial();
        if (EndingScreen.en.IsAlive())
        {
            EndingScreen.en.imageFailed.Switch(false);
            EndingScreen.en.imageComplete.Switch(false);
            EndingScreen.en.loadImage.Switch(true);
        }
        Click();
        Time.Scale = GameSpeed.Frozen;
        pauseCanvas.Show(true);
        AudioListener.Paused = true;
    }

    public void Resume()
    {
        if (third && manage.man.IsAlive()) manage.man.stick.Show(true);
        Click();
        Time.Scale = GameSpeed.Play;
        AudioListener.Paused = false;
        pauseCanvas.Show(false);
    }

    public void Restart()
    {
        Click();
        Time.Scale = GameSpeed.Play;
        Reload();
    }

    /// <summary>Plays the won level again: the advance that win made is taken back, and only that one.</summary>
    public void Restartwin()
    {
        Log.Line("restart level win");
        LevelOutcome.Of(Owner.Scene).TakeBackAdvance();
        Click();
        Time.Scale = GameSpeed.Play;
        Reload();
    }

    public void NextButton()
    {
        Click();
        Time.Scale = GameSpeed.Play;
        ShowLoading();
        Scenes.Load(GameScenes.Menu);
        levelbool = true;
        GamePoint.counter_ana = 0;
        GamePoint.counter_win = 0;
    }

    public void MainMenu()
    {
        Time.Scale = GameSpeed.Play;
        ShowLoading();
        Scenes.Load(GameScenes.Menu);
    }

    public void YesBtn()
    {
        Click();
        Time.Scale = GameSpeed.Play;
        Scenes.Load(GameScenes.Menu);
    }

    /// <summary>
    /// Closes the quit-level dialog and leaves the game speed as it was: opening the dialog changed nothing,
    /// and forcing normal speed here would restart a level frozen behind its pause or fail screen.
    /// </summary>
    public void NoBtn()
    {
        Click();
        QuitCanvas.Show(false);
    }

    private void Click() => MenuClick.Always(button);

    private static void Reload() => Scenes.Load(Scenes.ActiveIndex);

    private static void ShowLoading()
    {
        if (!manage.man.IsAlive() || !manage.man.loading.IsAlive()) return;
        manage.man.loading.SetActive(true);
        if (manage.man.loading.GetComponent<AsyncLoadScene>() is { } loader) loader.Enabled = true;
    }
}
