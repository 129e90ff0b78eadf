using Furrow.Engine.Physics;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// The standing crop of story 1 level 9: once the last of its cells is gone the harvester stops, its truck
/// is held still for a second and the next instruction comes up. It wins nothing itself.
/// </summary>
public sealed class lvl9 : Component
{
    public const int Cells = 64;
    public const float HoldSeconds = 1f;

    /// <summary>Crop cells inside the zone; the progress bar reads it.</summary>
    public int count;

    /// <summary>The next target, shown when the crop is in.</summary>
    public SceneObject? cube;

    /// <summary>The next instruction panel.</summary>
    public SceneObject? intruction9;

    /// <summary>A button hidden when the crop is in.</summary>
    public SceneObject? btn;

    /// <summary>The vehicle held still for a second.</summary>
    public SceneObject? truck;

    /// <summary>The harvester blade stopped when the crop is in.</summary>
    public blademove_script? q;

    protected override void OnTriggerEnter(Component other) => StandingCrop.CellIn(other, ref count);

    protected override void OnTriggerExit(Component other)
    {
        if (StandingCrop.CellOut(other, ref count)) win3();
    }

    public void win3()
    {
        if (count != 0) return;
        if (q.IsAlive()) q.bladestop();
        cube.Switch(true);
        intruction9.Switch(true);
        btn.Switch(false);
        HoldTruck(BodyConstraints.FreezePosition);
        if (manage.man.IsAlive() && manage.man.harvester.IsAlive()) manage.man.harvester.Stop();
        Invoke(nameof(unfreez), HoldSeconds);
    }

    public void unfreez() => HoldTruck(BodyConstraints.None);

    /// <summary>The button of the next instruction panel.</summary>
    public void ins() => intruction9.Switch(false);

    private void HoldTruck(BodyConstraints constraints)
    {
        if (truck.IsAlive() && truck.GetComponent<RigidBody>() is { } body) body.Constraints = constraints;
    }
}
