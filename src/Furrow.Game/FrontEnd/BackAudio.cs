/*
 * Checks the stored sound setting on every frame and starts or stops the audio source found on the
 * same object at the first frame.
 */
using Furrow.Engine.Audio;
using Furrow.Engine.Scene;
using Furrow.Engine.Storage;
using Furrow.Game.Shared;

namespace Furrow.Game.FrontEnd;

/// <summary>The background music: it follows the sound switch within a frame.</summary>
public sealed class BackAudio : Component
{
    public AudioSource? au;
    public AudioSource? au2;

    protected override void OnFirstFrame()
    {
        au = GetComponent<AudioSource>();
        au2 = au;
    }

    protected override void OnFrame()
    {
        if (!au.IsAlive() || !au2.IsAlive()) return;
        // With no stored setting the music plays; a value matching neither constant leaves it as
        // it is.
        int sound = Store.GetInt(Keys.SoundOnOff, PlayScreen.SoundOnValue);
        if (sound == PlayScreen.SoundOnValue)
        {
            au.PlayWhenWoken = true;
            if (!au2.IsPlaying) au2.Play();
        }
        else if (sound == PlayScreen.SoundOffValue)
        {
            au.PlayWhenWoken = false;
            au2.Stop();
        }
    }
}
