using System.Numerics;
using Furrow.Engine.Scene;

namespace Furrow.Engine.Vehicles;

/// <summary>
/// Circles a vehicle at a fixed distance; dragging the pointer over the world (not over the UI) turns
/// it around. It moves the object it sits on; enable it and disable the chase camera to switch.
/// </summary>
public sealed class OrbitCamera : Component
{
    private Rendering.WorldDrag _drag = new();

    /// <summary>The object followed.</summary>
    public SceneObject? Target { get; set; }
    public float Distance { get; set; } = 10f;

    /// <summary>Degrees about the vertical, 0 behind the vehicle's start heading.</summary>
    public float Yaw { get; set; }

    /// <summary>Degrees above the horizon.</summary>
    public float Pitch { get; set; } = 20f;

    /// <summary>Degrees turned per pixel dragged.</summary>
    public float DragDegreesPerPixel { get; set; } = 0.3f;

    public float LookHeight { get; set; } = 1.2f;

    protected override void OnLateFrame()
    {
        FollowDrag();
        if (!Target.IsAlive()) return;
        var centre = Target.Transform.Position + Vector3.UnitY * LookHeight;
        var turn = Angles.ToRotation(new Vector3(Pitch, Yaw, 0f));
        Transform.Position = centre - Vector3.Transform(Vector3.UnitZ, turn) * Distance;
        Transform.LookAt(centre);
    }

    protected override void OnDisable() => _drag.Cancel();

    protected override void AfterCopy() => _drag = new();

    private void FollowDrag()
    {
        var moved = _drag.Follow(Owner.Runtime.Input, Owner.Runtime.Ui);
        Yaw = Angles.Wrap360(Yaw + moved.X * DragDegreesPerPixel);
        Pitch = Math.Clamp(Pitch + moved.Y * DragDegreesPerPixel, 5f, 80f);
    }
}
