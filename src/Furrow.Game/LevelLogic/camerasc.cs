using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Engine.Vehicles;

namespace Furrow.Game.LevelLogic;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// The camera button: switches a vehicle camera between following from behind and circling the vehicle
/// under the player's drag, with the orbit hint shown while it circles.
/// </summary>
public sealed class camerasc : Component
{
    /// <summary>Carries the chase camera and the orbit camera.</summary>
    public SceneObject? orgcam;

    /// <summary>Shown while the orbit camera is in use.</summary>
    public Canvas? mobile;

    /// <summary>The camera button, switched on at the first frame.</summary>
    public SceneObject? camerabtn;

    /// <summary>Switched off at the first frame.</summary>
    public SceneObject? cam2;

    protected override void OnFirstFrame()
    {
        if (camerabtn.IsAlive()) camerabtn.SetActive(true);
        if (cam2.IsAlive()) cam2.SetActive(false);
    }

    /// <summary>Chase to orbit, or orbit back to chase.</summary>
    public void cam()
    {
        if (!orgcam.IsAlive()) return;
        var chase = orgcam.GetComponent<PlayCamera>();
        var orbit = orgcam.GetComponent<OrbitCamera>();
        bool toOrbit = chase is { Enabled: true };
        if (chase is not null) chase.Enabled = !toOrbit;
        if (orbit is not null) orbit.Enabled = toOrbit;
        if (mobile.IsAlive()) mobile.Enabled = toOrbit;
    }

    /// <summary>Bound to a button that needs no action.</summary>
    public void cameracall() { }
}
