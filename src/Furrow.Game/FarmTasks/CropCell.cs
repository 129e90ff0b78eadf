using System.Numerics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Game.LevelLogic;

namespace Furrow.Game.FarmTasks;

/// <summary>What the crop cells share: moving their crop model and checking the implements they were given.</summary>
public static class CropCell
{
    /// <summary>Moves the crop model up or down in the world, keeping x and z, and shows what the move uncovers (<see cref="ShowMoved"/>).</summary>
    public static void RaiseInWorld(Transform? crop, float by)
    {
        if (crop is null || !crop.Owner.IsAlive()) return;
        crop.Position += new Vector3(0, by, 0);
        ShowMoved(crop, by);
    }

    /// <summary>
    /// What a crop model moved by <paramref name="by"/> leaves in sight. Moved down, it goes under the ground: its
    /// looks are hidden and the cell's own look (what is left once the crop has gone, which the standing crop
    /// covered) is shown. Moved up, out of the ground, its looks are shown. Nothing hidden could have been seen,
    /// so only the drawing is spared.
    /// </summary>
    public static void ShowMoved(Transform crop, float by)
    {
        bool risen = by > 0f;
        ShowCrop(crop.Owner, risen);
        if (!risen && crop.Owner.Parent?.GetComponent<Look>() is { } left) left.Visible = true;
    }

    /// <summary>Shows or hides every look of a crop model, its own and its parts'.</summary>
    public static void ShowCrop(SceneObject model, bool shown)
    {
        foreach (var look in model.GetComponentsInChildren<Look>(includeInactive: true)) look.Visible = shown;
    }

    /// <summary>An implement has been hitched in this level.</summary>
    public static bool Hitched => GamePoint.game.IsAlive() && GamePoint.game.harvester1;

    /// <summary>
    /// Whether every implement the cell was given is there. A missing one is logged once and the cell then
    /// ignores its contacts, since it cannot tell which implement is working.
    /// </summary>
    public static bool HasImplements(Component cell, ref bool reported, params (IDestroyable? Implement, string Role)[] implements)
    {
        foreach (var (implement, role) in implements)
        {
            if (implement.IsAlive()) continue;
            if (!reported) Log.Line($"crop cell {cell.Name} has no {role} set; it is ignored");
            reported = true;
            return false;
        }
        return true;
    }
}
