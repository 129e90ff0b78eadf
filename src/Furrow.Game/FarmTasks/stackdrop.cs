using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>The sack guard: a sack that leaves its volume fails the level 2 s later, with no fail text.</summary>
public sealed class stackdrop : Component
{
    public const string SackTag = "sack";
    public const float FailSeconds = 2f;

    /// <summary>The level rules that receive the fail.</summary>
    public GamePoint? a;

    protected override void OnTriggerExit(Component other)
    {
        if (other.Owner.Tag == SackTag) Invoke(nameof(endcan12), FailSeconds);
    }

    public void endcan12()
    {
        if (a.IsAlive()) a.EndCan();
    }
}
