using Furrow.Engine.Scene;
using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>Says whether a working implement is inside its zone; the dung zones of the level rules wait for it.</summary>
public sealed class backbool : Component
{
    /// <summary>The flag of the level scene, published at its first frame.</summary>
    public static backbool? sk;

    /// <summary>A collider tagged "Fire" is inside; any one leaving clears it.</summary>
    public bool back;

    protected override void OnFirstFrame() => sk = this;

    protected override void OnTriggerEnter(Component other)
    {
        if (other.CompareTag(Tags.Fire)) back = true;
    }

    protected override void OnTriggerExit(Component other)
    {
        if (other.CompareTag(Tags.Fire)) back = false;
    }
}
