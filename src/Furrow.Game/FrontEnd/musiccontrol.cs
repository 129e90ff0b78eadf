/*
 * Keeps the music slider, the song's volume and the stored level together: the first frame loads
 * the slider from the store, and each change notification copies the slider to the song and back
 * to the store.
 */
using Furrow.Engine.Audio;
using Furrow.Engine.Scene;
using Furrow.Engine.Storage;
using Furrow.Engine.UI;

namespace Furrow.Game.FrontEnd;

#pragma warning disable CS8981 // the settings panel knows it by this name

/// <summary>The music-volume slider; the first opening of an installation resets it to full once.</summary>
public sealed class musiccontrol : Component
{
    public const string MusicKey = "music";
    public const string FirstRunDoneKey = "music113";

    public Slider? graphic_slider;
    public AudioSource? song;

    protected override void OnFirstFrame()
    {
        if (!graphic_slider.IsAlive()) return;
        graphic_slider.Value = Store.GetFloat(MusicKey, 0f);
        // A separate marker decides the reset, so a player who later chooses 0 keeps it.
        if (Store.HasKey(FirstRunDoneKey)) return;
        if (song.IsAlive()) song.Volume = 1f;
        graphic_slider.Value = 1f;
        Store.SetInt(FirstRunDoneKey, 1);
    }

    /// <summary>Bound to the slider's change notification.</summary>
    public void music_control()
    {
        if (!graphic_slider.IsAlive()) return;
        if (song.IsAlive()) song.Volume = graphic_slider.Value;
        Store.SetFloat(MusicKey, graphic_slider.Value);
    }
}
