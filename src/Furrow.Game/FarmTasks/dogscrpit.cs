using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// The farmer's dog: it trots beside the walking figure (2 m along world x) and lies down for good when it
/// reaches its finish or bumps into anything but the ground or a road animal.
/// </summary>
public sealed class dogscrpit : Component
{
    /// <summary>Where the dog keeps beside the farmer.</summary>
    public static readonly Vector3 Beside = new(2, 0, 0);

    /// <summary>The animator of the dog's own object, taken at its first frame.</summary>
    public Animator? ani;
    /// <summary>The farmer the dog walks beside.</summary>
    public Transform? player;
    /// <summary>The dog has lain down; it never gets up again.</summary>
    public bool coll;

    protected override void OnFirstFrame()
    {
        ani = GetComponent<Animator>();
        KeepBeside();
    }

    protected override void OnFrame()
    {
        if (coll || !s2man.s.IsAlive() || s2man.s.cow) return;
        if (!s2man.s.walk)
        {
            ani?.SetBool("walk", false);
            return;
        }
        ani?.SetBool("walk", true);
        KeepBeside();
    }

    protected override void OnTriggerEnter(Component other)
    {
        if (other.Tag == Tags.Finish) LieDown(other.Tag);
    }

    protected override void OnCollisionEnter(Component other)
    {
        if (other.Tag is not (Tags.Ground or FailCause.RoadAnimalTag)) LieDown(other.Tag);
    }

    private void LieDown(string tag)
    {
        Log.Line(tag);
        coll = true;
        ani?.SetBool("lie", true);
    }

    private void KeepBeside()
    {
        if (player is null || !player.Owner.IsAlive()) return;
        Transform.Position = player.Position + Beside;
        Transform.EulerAngles = player.EulerAngles;
    }
}
