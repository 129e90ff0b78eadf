using Furrow.Engine.Scene;
using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

/// <summary>How the standing-crop zones keep count: a crop cell coming in adds one, one going out takes one away.</summary>
public static class StandingCrop
{
    public static void CellIn(Component other, ref int count)
    {
        if (other.CompareTag(Tags.CropCell)) count += 1;
    }

    /// <summary>True when a crop cell went out, so the zone's test runs.</summary>
    public static bool CellOut(Component other, ref int count)
    {
        if (!other.CompareTag(Tags.CropCell)) return false;
        count -= 1;
        return true;
    }
}
