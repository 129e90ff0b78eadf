using System.Numerics;
using Furrow.Engine.Scene;

namespace Furrow.Engine.Vehicles;

/// <summary>A level bubble for the tilt scheme: its marker slides along the gauge as far as the device is tilted.</summary>
public sealed class TiltGauge : Component
{
    /// <summary>The marker, a child of the gauge placed at its centre.</summary>
    public SceneObject? Bubble { get; set; }

    protected override void OnFrame()
    {
        if (!Bubble.IsAlive()) return;
        float travel = (Owner.Rect.Size.X - Bubble.Rect.Size.X) / 2f;
        float tilt = Math.Clamp(Owner.Runtime.Input.Tilt, -1f, 1f);
        Bubble.Rect.Position = new Vector2(tilt * travel, Bubble.Rect.Position.Y);
    }
}
