using System.Numerics;
using Furrow.Engine.UI;

namespace Furrow.TestDriver;

/// <summary>
/// Walks the farmer toward a point with the on-screen stick: the pointer is pressed on the stick and dragged
/// the way the point lies as seen from the farmer's camera.
/// </summary>
internal sealed class Walker(LevelDriver driver, Vector2 target, float radius)
{
    /// <summary>Share of the stick's travel the pointer is dragged out: past a light push, short of running.</summary>
    private const float Push = 0.9f;
    private PointerArea? _pressed;

    public bool Arrived()
    {
        if (driver.PlayerFarmer is not { Joystick: { } stick } farmer)
        {
            LetGo();
            return false;
        }
        var toTarget = target - LevelDriver.Flat(farmer.Transform.Position);
        if (toTarget.Length() <= radius)
        {
            LetGo();
            return true;
        }
        // The stick pushes relative to the camera's heading: up on screen is where the camera looks.
        float cameraYaw = farmer.Camera is { } camera ? camera.Yaw : 0f;
        float wanted = MathF.Atan2(toTarget.X, toTarget.Y) * 180f / MathF.PI;
        float relative = (wanted - cameraYaw) * MathF.PI / 180f;
        var push = new Vector2(MathF.Sin(relative), MathF.Cos(relative)) * Push;
        var area = stick.GetComponent<PointerArea>()!;
        var centre = area.ScreenArea.Centre;
        var point = centre + new Vector2(push.X, -push.Y) * stick.Radius;
        if (_pressed != area)
        {
            LetGo();
            driver.Host.PointerDown(centre);
            _pressed = area;
        }
        driver.Host.Runtime.Input.MovePointer(point);
        return false;
    }

    public void LetGo()
    {
        if (_pressed is null) return;
        driver.Host.PointerUp(_pressed.ScreenArea.Centre);
        _pressed = null;
    }
}
