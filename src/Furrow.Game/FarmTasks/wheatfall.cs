using Furrow.Engine.Animation;
using Furrow.Engine.Physics;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;
using static Furrow.Game.FarmTasks.SetPieceSteps;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// Grain loading: driving under the spout holds the truck still while the grain falls and the heap grows,
/// then lets it go, shows the next target and takes the spout's zone away.
/// </summary>
public sealed class wheatfall : Component
{
    public const float FallSeconds = 3f;

    /// <summary>The falling-grain effect.</summary>
    public SceneObject? wheatfalling;
    /// <summary>The grain heap, with the animator that grows it.</summary>
    public SceneObject? wheat;
    /// <summary>The truck being filled, held by its rigid body while the grain falls.</summary>
    public SceneObject? truck;
    /// <summary>The next target, shown once the truck is full.</summary>
    public SceneObject? finalcube;

    protected override void OnFirstFrame() => wheat.Switch(false);

    protected override void OnTriggerEnter(Component other)
    {
        if (!IsPlayer(other)) return;
        wheatfalling.Switch(true);
        wheat.Switch(true);
        HeapGrows(true);
        Constrain(TruckBody, BodyConstraints.FreezePosition);
        Invoke(nameof(leave), FallSeconds);
    }

    protected override void OnTriggerExit(Component other)
    {
        if (!IsPlayer(other)) return;
        wheatfalling.Switch(false);
        HeapGrows(false);
    }

    /// <summary>The truck is full: it may drive on to the next target.</summary>
    public void leave()
    {
        Constrain(TruckBody, BodyConstraints.None);
        wheatfalling.Switch(false);
        Owner.SetActive(false);
        finalcube.Switch(true);
    }

    private RigidBody? TruckBody => truck.IsAlive() ? truck.GetComponent<RigidBody>() : null;

    private void HeapGrows(bool on)
    {
        if (wheat.IsAlive() && wheat.GetComponent<Animator>() is { } heap) heap.Enabled = on;
    }
}
