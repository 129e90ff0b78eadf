using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>A standing-crop zone: the level is won when the last cell inside it has gone.</summary>
public sealed class wheatcutter : Component
{
    /// <summary>Crop cells inside the zone.</summary>
    public int count;

    protected override void OnTriggerEnter(Component other) => StandingCrop.CellIn(other, ref count);

    protected override void OnTriggerExit(Component other)
    {
        if (StandingCrop.CellOut(other, ref count)) win3();
    }

    public void win3()
    {
        if (count == 0) SetPieceSteps.WinLevel();
    }
}
