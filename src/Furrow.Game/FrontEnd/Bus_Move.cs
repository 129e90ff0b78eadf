using System.Numerics;
using Furrow.Engine.Scene;

namespace Furrow.Game.FrontEnd;

/// <summary>The showroom turntable: one degree about its own up axis every frame.</summary>
public sealed class Bus_Move : Component
{
    protected override void OnLateFrame() => Transform.Rotate(new Vector3(0, 1, 0));
}
