using Furrow.Engine.Scene;

namespace Furrow.Engine.Rendering;

/// <summary>Text drawn in the world, facing the camera (price tags over showroom tractors, say).</summary>
public sealed class Text3D : Component
{
    public string Text { get; set; } = "";
    public Rgba Color { get; set; } = Rgba.White;
    public float Size { get; set; } = 1f;

    protected override void OnCreate() => Owner.Runtime.Texts3D.Add(this);
    protected override void OnDestroy() => Owner.Runtime.Texts3D.Remove(this);
}
