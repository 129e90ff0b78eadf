using Furrow.Engine.Audio;
using Furrow.Engine.Scene;
using Furrow.Engine.Storage;
using Furrow.Game.Shared;

namespace Furrow.Game.FrontEnd;

/// <summary>The menus' click: some handlers click always, most only while the sound switch is on.</summary>
public static class MenuClick
{
    public static bool SoundOn => Store.GetInt(Keys.SoundOnOff, PlayScreen.SoundOnValue) == PlayScreen.SoundOnValue;

    public static void Always(AudioSource? click)
    {
        if (click.IsAlive()) click.Play();
    }

    public static void IfSoundOn(AudioSource? click)
    {
        if (SoundOn) Always(click);
    }
}
