using Furrow.Engine.Audio;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Engine.UI;
using Furrow.Game.Shared;

namespace Furrow.Game.FrontEnd;

#pragma warning disable CS8981 // the settings panel knows it by this name

/// <summary>The master-volume slider: applied to the listener at once and kept for every level.</summary>
public sealed class souncon : Component
{
    public Slider? graphic_slider;

    protected override void OnFirstFrame()
    {
        if (!graphic_slider.IsAlive()) return;
        graphic_slider.Value = Store.GetFloat(Keys.Volume, 0f);
        if (Store.HasKey(Keys.Volume)) return;
        AudioListener.Volume = 1f;
        graphic_slider.Value = 1f;
        Log.Line("hassssssss keyyyyyyyyyyy...........");
        Store.SetFloat(Keys.Volume, 1f);
    }

    /// <summary>Bound to the slider's change notification.</summary>
    public void souncon1()
    {
        if (!graphic_slider.IsAlive()) return;
        AudioListener.Volume = graphic_slider.Value;
        Store.SetFloat(Keys.Volume, graphic_slider.Value);
        Log.Line(Analytics.FloatText(AudioListener.Volume));
    }
}
