using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Engine.UI;

namespace Furrow.Game.RaceMode;

/// <summary>The mode icon of the race level panel: laps, knocks or time by the picked level.</summary>
public sealed class LevelInstr : Component
{
    /// <summary>The icon.</summary>
    public Image? kltimage;

    /// <summary>Sprite of the lap modes.</summary>
    public string lap = "lap";

    /// <summary>Sprite of the knockout mode.</summary>
    public string knock = "knock";

    /// <summary>Sprite of the timed mode.</summary>
    public string time = "time";

    protected override void OnFirstFrame()
    {
        Log.Line(" level Nu  " + Store.GetInt(RaceKeys.RaceLevel));
        ShowIcon();
    }

    /// <summary>Shows the icon of the level stored now; a number outside 1..12 leaves it.</summary>
    public void ShowIcon()
    {
        if (kltimage is null) return;
        switch (RaceLevels.ModeOf(Store.GetInt(RaceKeys.RaceLevel)))
        {
            case RaceMode.Classic or RaceMode.OneVersusOne: kltimage.Sprite = lap; break;
            case RaceMode.Elimination: kltimage.Sprite = knock; break;
            case RaceMode.TimeTrail: kltimage.Sprite = time; break;
        }
    }
}
