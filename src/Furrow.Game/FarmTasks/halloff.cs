using Furrow.Engine.Scene;
using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>A stretch where a working plough blade is kept working while the player drives through it.</summary>
public sealed class halloff : Component
{
    /// <summary>The plough blade kept working; one that is off stays off.</summary>
    public hall12? a;

    protected override void OnTriggerStay(Component other)
    {
        if (!a.IsAlive() || !a.hall99 || other.Tag != Tags.Player) return;
        if (a.drag.IsAlive()) a.drag.SetActive(true);
        a.bladeover();
    }
}
