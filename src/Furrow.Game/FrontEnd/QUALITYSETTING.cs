using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.Storage;
using Furrow.Engine.UI;

namespace Furrow.Game.FrontEnd;

/// <summary>The graphics slider: positions 0, 1 and 2 select quality levels 0, 1 and 6.</summary>
public sealed class QUALITYSETTING : Component
{
    public const string GraphicsKey = "Graphics_N";

    /// <summary>The quality level each slider position selects.</summary>
    public static readonly int[] LevelOfPosition = { 0, 1, 6 };

    public Slider? graphic_slider;

    protected override void OnFirstFrame()
    {
        if (!graphic_slider.IsAlive()) return;
        if (!Store.HasKey(GraphicsKey)) graphic_slider.Value = 1;
        int position = Store.GetInt(GraphicsKey, 0);
        if (position < 0 || position >= LevelOfPosition.Length) return;
        QualityLevels.Select(LevelOfPosition[position]);
        graphic_slider.Value = position;
    }

    /// <summary>Bound to the slider's change notification; only a whole position selects anything.</summary>
    public void graphic_control()
    {
        if (!graphic_slider.IsAlive()) return;
        float value = graphic_slider.Value;
        for (int position = 0; position < LevelOfPosition.Length; position++)
        {
            if (value != position) continue;
            QualityLevels.Select(LevelOfPosition[position]);
            Store.SetInt(GraphicsKey, position);
        }
    }
}
