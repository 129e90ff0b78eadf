using Furrow.Engine.Audio;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Engine.UI;
using Furrow.Game.Shared;

namespace Furrow.Game.FrontEnd;

#pragma warning disable CS8981 // the settings panel knows it by this name

/// <summary>
/// The master-volume slider: applied to the listener at once and kept for every level. It is one setting
/// with the sound switch: raising it switches the sound on, taking it to nothing switches it off.
/// </summary>
public sealed class souncon : Component
{
    /// <summary>The master-volume slider.</summary>
    public Slider? graphic_slider;
    /// <summary>The title screen, whose switch icons follow the slider.</summary>
    public PlayScreen? title;

    protected override void OnFirstFrame()
    {
        if (!graphic_slider.IsAlive()) return;
        if (!Store.HasKey(Keys.Volume))
        {
            Log.Line("hassssssss keyyyyyyyyyyy...........");
            Store.SetFloat(Keys.Volume, 1f);
        }
        // Shown as stored: putting it on the slider is not the player moving it.
        graphic_slider.SetWithoutNotify(SoundSetting.Level);
        AudioListener.Volume = SoundSetting.Heard;
    }

    /// <summary>Bound to the slider's change notification.</summary>
    public void souncon1()
    {
        if (!graphic_slider.IsAlive()) return;
        SoundSetting.SetLevel(graphic_slider.Value);
        if (title.IsAlive()) title.ShowSoundIcons();
        Log.Line(Analytics.FloatText(AudioListener.Volume));
    }
}
