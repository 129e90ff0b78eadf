using Furrow.Engine.Animation;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>A dung pile that stirs for a second when a working implement pulls out of it.</summary>
public sealed class dunglvl : Component
{
    public const float StirSeconds = 1f;

    /// <summary>The pile's animation.</summary>
    public Animator? ani;

    /// <summary>Adds a few diagnostic lines for the second pile.</summary>
    public bool secnd;

    protected override void OnTriggerExit(Component other)
    {
        Log.Line(other.Tag);
        if (!other.CompareTag(Tags.Fire)) return;
        if (ani.IsAlive()) ani.Enabled = true;
        Invoke(nameof(animatorof), StirSeconds);
        if (!secnd) return;
        Log.Line("seconnnnnnnnnnnnnd");
        Log.Line("kkkkkkkkkkkkkk");
        Log.Line(ani.IsAlive() && ani.Enabled ? "True" : "False");
    }

    public void animatorof()
    {
        if (ani.IsAlive()) ani.Enabled = false;
    }
}
