using Furrow.Engine.Scene;
using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>An animal that walks straight ahead and turns round when it bumps into anything but the ground.</summary>
public sealed class animalmov : Component
{
    /// <summary>The animal that walks and turns.</summary>
    public SceneObject? Y;
    /// <summary>Walking speed in metres a second.</summary>
    public float speed;

    protected override void OnFrame() => AmbientWalk.Step(Y, speed);

    protected override void OnCollisionEnter(Component other)
    {
        if (other.Tag != Tags.Ground) AmbientWalk.TurnRound(Y, -180f);
    }
}
