using Furrow.Engine.Rendering;
using Furrow.Engine.Storage;
using Furrow.Game.FrontEnd;

namespace Furrow.Desktop.Hosting;

/// <summary>The quality level whose window-wide choices (multisampling) the window opens with.</summary>
public static class LaunchQuality
{
    /// <summary>The level the stored graphics setting selects; the level in force when none (or a stray value) is stored.</summary>
    public static QualityLevel Of(PersistedRecord record)
    {
        int position = record.GetInt(QUALITYSETTING.GraphicsKey, -1);
        bool known = position >= 0 && position < QUALITYSETTING.LevelOfPosition.Length;
        return known ? QualityLevels.All[QUALITYSETTING.LevelOfPosition[position]] : QualityLevels.Current;
    }
}
