using Furrow.Engine.Scene;
using static Furrow.Game.FarmTasks.SetPieceSteps;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>A box that vanishes when the player touches it.</summary>
public sealed class boxoff : Component
{
    protected override void OnTriggerEnter(Component other)
    {
        if (IsPlayer(other)) Owner.SetActive(false);
    }
}
