using Furrow.Engine.Scene;

namespace Furrow.Engine.Rendering;

/// <summary>
/// A view into the scene. The one drawn is the enabled, active camera of highest depth;
/// on a tie, the one enabled most recently.
/// </summary>
public sealed class Camera : Component
{
    private static long _enableCounter;
    internal long EnabledStamp;

    public float Depth { get; set; }
    public float FieldOfView { get; set; } = 60f;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1500f;

    protected override void OnCreate() => Owner.Runtime.Cameras.Add(this);
    protected override void OnEnable() => EnabledStamp = ++_enableCounter;
    protected override void OnDestroy() => Owner.Runtime.Cameras.Remove(this);

    /// <summary>The camera that the renderer draws from, or null when none is on.</summary>
    public static Camera? Drawn(IEnumerable<Camera> cameras)
    {
        Camera? best = null;
        foreach (var c in cameras)
        {
            if (c.IsDestroyed || !c.IsActiveAndEnabled) continue;
            if (best is null || c.Depth > best.Depth || (c.Depth == best.Depth && c.EnabledStamp > best.EnabledStamp)) best = c;
        }
        return best;
    }
}
