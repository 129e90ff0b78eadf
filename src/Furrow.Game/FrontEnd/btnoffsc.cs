using Furrow.Engine.Scene;

namespace Furrow.Game.FrontEnd;

#pragma warning disable CS8981 // the class keeps the lower-case name the menu scene knows it by

/// <summary>Hides a group of the shop's buttons at once.</summary>
public sealed class btnoffsc : Component
{
    public SceneObject?[] btns = [];

    public void btnsoff()
    {
        foreach (var b in btns) MenuSwitch.Set(b, false);
    }
}
