using Furrow.Engine.Scene;
using Furrow.Game.Shared;

namespace Furrow.Game.LevelLogic;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>The boarding pointer: looks at the nearest boarding point tagged "ride1", else "RIDE".</summary>
public sealed class aim2 : Component
{
    protected override void OnLateFrame()
    {
        var from = Transform.Position;
        if (NearestTarget.Visit(Tags.Ride1, from, LookAt)) return;
        NearestTarget.Visit(Tags.Ride, from, LookAt);
    }

    private void LookAt(SceneObject target) => Transform.LookAt(target.Transform.Position);
}
