using Furrow.Engine.Rendering;

namespace Furrow.Engine.UI;

/// <summary>A picture drawn from a named texture (a promoted game's banner, say).</summary>
public sealed class RawImage : Widget
{
    public Rgba Color { get; set; } = Rgba.White;
    public string Texture { get; set; } = "";
}
