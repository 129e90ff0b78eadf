using Furrow.Engine.Rendering;

namespace Furrow.Engine.UI;

public enum ImageShape { Rectangle, Rounded, Circle, Panel }

public enum FillDirection { Horizontal, Vertical, Radial }

/// <summary>A coloured shape or named sprite, with a fill amount for bars.</summary>
public sealed class Image : Widget
{
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Name of a drawn icon ("padlock", "coin", ...); empty draws the plain shape.</summary>
    public string Sprite { get; set; } = "";

    public ImageShape Shape { get; set; } = ImageShape.Rounded;
    public float FillAmount { get; set; } = 1f;
    public FillDirection Fill { get; set; } = FillDirection.Horizontal;
    public Rgba Border { get; set; } = Rgba.Clear;
}
