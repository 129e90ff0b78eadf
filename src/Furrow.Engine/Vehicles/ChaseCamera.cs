using System.Numerics;
using Furrow.Engine.Scene;
using Furrow.Engine.Timing;

namespace Furrow.Engine.Vehicles;

/// <summary>
/// Follows a vehicle from behind and above, easing harder the faster it goes. It moves the object it sits
/// on (the one carrying the camera); the orbit camera on the same object takes over when this one is disabled.
/// </summary>
public sealed class ChaseCamera : Component
{
    /// <summary>The object followed.</summary>
    public SceneObject? Target { get; set; }
    public float Distance { get; set; } = 8f;
    public float Height { get; set; } = 3.2f;

    /// <summary>Height above the target's origin that the camera looks at.</summary>
    public float LookHeight { get; set; } = 1.2f;

    /// <summary>How quickly it closes in on its place at a standstill, per second; speed adds to it.</summary>
    public float Easing { get; set; } = 3f;

    protected override void OnEnable() => SnapToTarget();

    protected override void OnLateFrame()
    {
        if (!Target.IsAlive()) return;
        float speed = Target.GetComponent<VehicleController>()?.Speed ?? 0f;
        float rate = Easing + speed / 20f;
        float blend = 1f - MathF.Exp(-rate * Time.Delta);
        Transform.Position = Vector3.Lerp(Transform.Position, WantedPlace(), blend);
        Transform.LookAt(Target.Transform.Position + Vector3.UnitY * LookHeight);
    }

    private void SnapToTarget()
    {
        if (!Target.IsAlive()) return;
        Transform.Position = WantedPlace();
        Transform.LookAt(Target.Transform.Position + Vector3.UnitY * LookHeight);
    }

    private Vector3 WantedPlace()
    {
        var forward = Target!.Transform.Forward;
        forward.Y = 0f;
        forward = forward.LengthSquared() < 1e-8f ? Vector3.UnitZ : Vector3.Normalize(forward);
        return Target.Transform.Position - forward * Distance + Vector3.UnitY * Height;
    }
}
