using System.Numerics;
using Furrow.Engine.Scene;
using Furrow.Engine.Timing;
using Furrow.Engine.UI;

namespace Furrow.Engine.Vehicles;

/// <summary>
/// The on-screen steering wheel: dragging around its centre turns it (up to <see cref="MaxAngle"/> either
/// way), and so do the left and right keys; let go, it springs back. Its turn is the wheel input of the
/// driving controls.
/// </summary>
public sealed class SteeringWheelControl : Component
{
    private PointerArea? _area;
    private bool _held;
    private float _lastPointerAngle;

    public float MaxAngle { get; set; } = 180f;

    /// <summary>Degrees per second it turns back when released.</summary>
    public float ReturnSpeed { get; set; } = 400f;

    /// <summary>Current turn in degrees, positive to the right (for drawing the wheel).</summary>
    public float Angle { get; private set; }

    protected override void OnCreate()
    {
        _area = GetComponent<PointerArea>() ?? throw new InvalidOperationException($"{Name}: a steering wheel needs a hold area on its object.");
        _area.Down += point => { _held = true; _lastPointerAngle = PointerAngle(point); };
        _area.Dragged += Turn;
        _area.Up += _ => _held = false;
    }

    /// <summary>Degrees per second the left and right keys turn it while it is shown.</summary>
    public float KeyTurnSpeed { get; set; } = 360f;

    protected override void OnFrame()
    {
        float keys = _area!.IsShown ? Owner.Runtime.Input.SteerKeys : 0f;
        if (keys != 0f && !_held)
            Angle = Math.Clamp(Angle + keys * KeyTurnSpeed * Time.UnscaledDelta, -MaxAngle, MaxAngle);
        else if (!_held)
        {
            float step = ReturnSpeed * Time.UnscaledDelta;
            Angle = MathF.Abs(Angle) <= step ? 0f : Angle - MathF.Sign(Angle) * step;
        }
        DrivingInput.Wheel = Angle / MaxAngle;
    }

    protected override void OnDisable()
    {
        _held = false;
        Angle = 0f;
        DrivingInput.Wheel = 0f;
    }

    private void Turn(Vector2 point)
    {
        float now = PointerAngle(point);
        float delta = Angles.DeltaAngle(_lastPointerAngle, now);
        _lastPointerAngle = now;
        Angle = Math.Clamp(Angle + delta, -MaxAngle, MaxAngle);
    }

    /// <summary>Clockwise on screen (y grows downward) counts as turning right.</summary>
    private float PointerAngle(Vector2 point)
    {
        var centre = _area!.ScreenArea.Centre;
        return MathF.Atan2(point.Y - centre.Y, point.X - centre.X) * 180f / MathF.PI;
    }
}
