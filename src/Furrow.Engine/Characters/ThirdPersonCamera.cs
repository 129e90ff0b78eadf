using System.Numerics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;

namespace Furrow.Engine.Characters;

/// <summary>
/// Follows the farmer at a default distance and height; dragging over the world turns it around the farmer
/// unless it is locked. Moves the object it sits on.
/// </summary>
public sealed class ThirdPersonCamera : Component
{
    private static ThirdPersonCamera? _current;
    private WorldDrag _drag = new();

    /// <summary>The third-person camera created last.</summary>
    public static ThirdPersonCamera? Current => _current.IsAlive() ? _current : null;

    public SceneObject? Target { get; set; }
    public float DefaultDistance { get; set; } = 2.5f;
    public float Height { get; set; } = 1.4f;

    /// <summary>A locked camera ignores dragging.</summary>
    public bool LockCamera { get; set; }

    /// <summary>Degrees about the vertical; 0 looks along +z.</summary>
    public float Yaw { get; set; }

    /// <summary>Degrees above the horizon.</summary>
    public float Pitch { get; set; } = 12f;

    public float DragDegreesPerPixel { get; set; } = 0.25f;

    protected override void OnCreate() => _current = this;

    /// <summary>Each time it comes on it starts from behind the farmer.</summary>
    protected override void OnEnable()
    {
        if (Target.IsAlive()) Yaw = Target.Transform.EulerAngles.Y;
    }

    protected override void OnDisable() => _drag.Cancel();

    protected override void AfterCopy() => _drag = new();

    protected override void OnLateFrame()
    {
        var moved = _drag.Follow(Owner.Runtime.Input, Owner.Runtime.Ui);
        if (!LockCamera)
        {
            Yaw = Angles.Wrap360(Yaw + moved.X * DragDegreesPerPixel);
            Pitch = Math.Clamp(Pitch + moved.Y * DragDegreesPerPixel, -10f, 70f);
        }
        if (!Target.IsAlive()) return;
        var centre = Target.Transform.Position + Vector3.UnitY * Height;
        var look = Vector3.Transform(Vector3.UnitZ, Angles.ToRotation(new Vector3(Pitch, Yaw, 0f)));
        Transform.Position = centre - look * DefaultDistance;
        Transform.LookAt(centre);
    }
}
