using Furrow.Engine.Scene;
using Furrow.Game.FarmTasks;

namespace Furrow.Game.LevelLogic;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>Keeps the plough trail on the ground under the blade while the blade works.</summary>
public sealed class trailre : Component
{
    /// <summary>The ground height the trail is kept at, in world metres.</summary>
    public const float TrailHeight = -294.9f;

    /// <summary>The trail.</summary>
    public SceneObject? trailRendererObject;

    /// <summary>The plough blade whose work the trail follows.</summary>
    public hall12? s;

    protected override void OnFirstFrame()
    {
        if (trailRendererObject.IsAlive()) trailRendererObject.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (!s.IsAlive() || !s.hall99 || !trailRendererObject.IsAlive()) return;
        trailRendererObject.Transform.Position = Transform.Position with { Y = TrailHeight };
    }
}
