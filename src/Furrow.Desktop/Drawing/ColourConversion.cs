using Furrow.Engine.Rendering;
using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>The game's colours (0..1 floats) as the window library's bytes, for the world and the interface alike.</summary>
public static class ColourConversion
{
    public static Color ToColor(Rgba c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
