/*
 * Holds the settings of a piece of text, which starts centred, wrapped, white and with
 * RaycastTarget off until its creator changes them.
 */
using Furrow.Engine.Rendering;

namespace Furrow.Engine.UI;

public enum TextAlign { Left, Center, Right }

/// <summary>A text label.</summary>
public sealed class Label : Widget
{
    public Label() => RaycastTarget = false;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 22;
    public Rgba Color { get; set; } = Rgba.White;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Bold { get; set; }
    public bool Wrap { get; set; } = true;
}
