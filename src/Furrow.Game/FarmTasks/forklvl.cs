using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Game.LevelLogic;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// An item the fork takes up or the tree cutter fells; either way it counts once. A felled item drops one
/// log from the first log holder tagged "tree".
/// </summary>
public sealed class forklvl : Component
{
    public const string ForkTag = "fork";
    public const string LogHolderTag = "tree";
    public const float CutSeconds = 2f;

    /// <summary>The model the fork carries off once it takes the item.</summary>
    public SceneObject? fork;

    /// <summary>The log holder found when the item is felled.</summary>
    public Transform? tree;

    /// <summary>The item has been counted or its cut is under way.</summary>
    public bool touch1;

    protected override void OnFirstFrame() => Invoke(nameof(delay), FieldItems.TargetDelay);

    public void delay() => FieldItems.ForceTarget();

    protected override void OnTriggerEnter(Component other)
    {
        if (touch1 || !other.CompareTag(ForkTag)) return;
        FieldItems.AddHalf();
        fork.Switch(true);
        FieldItems.AddHalf();
        if (fork.IsAlive()) fork.Transform.SetParent(null);
        Owner.SetActive(false);
        touch1 = true;
        FieldItems.Finish();
    }

    protected override void OnTriggerStay(Component other)
    {
        if (touch1 || !other.CompareTag(Shared.Tags.TreeCutter)) return;
        if (manage.man.IsAlive()) manage.man.Slot(SceneSlots.CutterSparks, true);
        Invoke(nameof(treecut), CutSeconds);
        touch1 = true;
    }

    /// <summary>
    /// The item falls. With no log holder left in the scene the log is left out, but the item still counts
    /// and goes, or the level could never be won after the half already added.
    /// </summary>
    public void treecut()
    {
        FieldItems.AddHalf();
        tree = Find.WithTag(LogHolderTag)?.Transform;
        FieldItems.AddHalf();
        if (tree is not null && tree.ChildCount > 0)
        {
            var log = tree.GetChild(0);
            log.Owner.SetActive(true);
            log.SetParent(null);
        }
        else Log.Line("no log holder tagged tree is left: the felled item drops no log");
        Owner.SetActive(false);
        touch1 = true;
        if (manage.man.IsAlive()) manage.man.Slot(SceneSlots.CutterSparks, false);
        FieldItems.Finish();
    }
}
