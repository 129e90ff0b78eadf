using Furrow.Engine.Scene;

namespace Furrow.Engine.Vehicles;

/// <summary>
/// Shows the steering controls of the scheme the global flags choose and hides the others: the on-screen
/// wheel, the left and right buttons, or the tilt gauge. A hidden control lets go, so its keys do nothing.
/// </summary>
public sealed class SteeringSchemeView : Component
{
    /// <summary>Shown while the wheel steers.</summary>
    public SceneObject? WheelControls { get; set; }

    /// <summary>Shown while neither the wheel nor tilt steers.</summary>
    public SceneObject? ButtonControls { get; set; }

    /// <summary>Shown while tilting steers.</summary>
    public SceneObject? TiltControls { get; set; }

    protected override void OnEnable() => Follow();

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        bool wheel = DrivingSettings.UseSteeringWheel, tilt = !wheel && DrivingSettings.UseTilt;
        Show(WheelControls, wheel);
        Show(TiltControls, tilt);
        Show(ButtonControls, !wheel && !tilt);
    }

    private static void Show(SceneObject? controls, bool shown)
    {
        if (controls.IsAlive() && controls.ActiveSelf != shown) controls.SetActive(shown);
    }
}
