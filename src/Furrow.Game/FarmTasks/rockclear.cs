using Furrow.Engine.Scene;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>A rock that counts once, when it is carried out of its zone.</summary>
public sealed class rockclear : Component
{
    /// <summary>The tag of the zone a rock is carried out of.</summary>
    public const string ZoneTag = "counter";

    /// <summary>This rock has been counted.</summary>
    public bool touch1;

    protected override void OnFirstFrame() => Invoke(nameof(delay), FieldItems.TargetDelay);

    public void delay() => FieldItems.ForceTarget();

    protected override void OnTriggerExit(Component other)
    {
        if (touch1 || !other.CompareTag(ZoneTag)) return;
        FieldItems.AddHalf();
        FieldItems.AddHalf();
        touch1 = true;
        FieldItems.Finish();
    }
}
