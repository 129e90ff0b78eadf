using Furrow.Engine.Input;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;

namespace Furrow.Engine.Vehicles;

public enum DrivingPedal { Gas, Brake, Handbrake, SteerLeft, SteerRight }

/// <summary>Turns a hold area of the driving canvas (a pedal or a steer button) into driving input.</summary>
public sealed class DrivingControl : Component
{
    private PointerArea? _area;

    public DrivingPedal Pedal { get; set; }

    protected override void OnCreate()
    {
        _area = GetComponent<PointerArea>() ?? throw new InvalidOperationException($"{Name}: a driving control needs a hold area on its object.");
        _area.HoldKey ??= DefaultKey(Pedal);
        _area.Down += _ => Apply(true);
        _area.Up += _ => Apply(false);
    }

    /// <summary>A control that disappears lets go.</summary>
    protected override void OnDisable() => Apply(false);

    /// <summary>The desktop's keys for the controls, unless the scene binds others.</summary>
    private static Key DefaultKey(DrivingPedal pedal) => pedal switch
    {
        DrivingPedal.Gas => Key.Up,
        DrivingPedal.Brake => Key.Down,
        DrivingPedal.Handbrake => Key.Space,
        DrivingPedal.SteerLeft => Key.Left,
        _ => Key.Right,
    };

    private void Apply(bool held)
    {
        switch (Pedal)
        {
            case DrivingPedal.Gas: DrivingInput.Gas = held ? 1f : 0f; break;
            case DrivingPedal.Brake: DrivingInput.Brake = held ? 1f : 0f; break;
            case DrivingPedal.Handbrake: DrivingInput.Handbrake = held; break;
            case DrivingPedal.SteerLeft: DrivingInput.SteerLeft = held; break;
            case DrivingPedal.SteerRight: DrivingInput.SteerRight = held; break;
        }
    }
}
