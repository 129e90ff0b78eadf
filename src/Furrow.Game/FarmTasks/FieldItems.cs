using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Game.LevelLogic;

namespace Furrow.Game.FarmTasks;

/// <summary>
/// What the carried and cut items share: they replace the field's target with their own, each adds two
/// to the cells done, and the one that meets the target wins the level.
/// </summary>
public static class FieldItems
{
    /// <summary>Eight items of two each.</summary>
    public const float Target = 16;

    /// <summary>An item sets its target a moment after its first frame, over whatever the field counted in.</summary>
    public const float TargetDelay = 0.1f;

    public static void ForceTarget()
    {
        if (count.countman.IsAlive()) count.countman.countt = Target;
    }

    /// <summary>Half of an item's share; an item adds it twice, on either side of its own steps.</summary>
    public static void AddHalf()
    {
        if (count.countman.IsAlive()) count.countman.orgcou += 1;
    }

    /// <summary>The item's steps are over: the level is won when the cells done meet the target.</summary>
    public static void Finish()
    {
        Log.Line("triggger");
        if (count.countman is { } field && field.IsAlive() && field.orgcou == field.countt && GamePoint.game.IsAlive())
            GamePoint.game.EndCanWin();
    }
}
