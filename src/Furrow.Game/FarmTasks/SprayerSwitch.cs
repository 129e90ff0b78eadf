using Furrow.Engine.Scene;

namespace Furrow.Game.FarmTasks;

/// <summary>What switching either sprayer on does: its spray shows, and from then on it sprays.</summary>
public static class SprayerSwitch
{
    /// <summary>Shows the spray; always answers true, the sprayer's new spraying flag.</summary>
    public static bool On(SceneObject? spray)
    {
        if (spray.IsAlive()) spray.SetActive(true);
        return true;
    }
}
