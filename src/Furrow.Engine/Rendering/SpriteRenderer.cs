using Furrow.Engine.Scene;

namespace Furrow.Engine.Rendering;

/// <summary>A flat picture lying in the world (a sprayed patch, a marker), drawn with a tint.</summary>
public sealed class SpriteRenderer : Component
{
    public string Sprite { get; set; } = "";
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Width and length in world units.</summary>
    public System.Numerics.Vector2 Size { get; set; } = System.Numerics.Vector2.One;

    /// <summary>The renderer's enabled flag.</summary>
    public bool Visible { get; set; } = true;

    public bool IsDrawn => Visible && IsActiveAndEnabled && Color.A > 0.001f;

    protected override void OnCreate() => WorldExtras.Of(Owner.Runtime).Sprites.Add(this);
    protected override void OnDestroy() => WorldExtras.Of(Owner.Runtime).Sprites.Remove(this);
}
