using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>The fixed colours of the desktop's own drawing: sky, clouds and the interface's chrome and icons.</summary>
public static class Palette
{
    public static readonly Color Horizon = Hex(0xCFE8F5);
    public static readonly Color Zenith = Hex(0x6FB7E6);
    public static readonly Color Cloud = Hex(0xFFFFFF);
    public static readonly Color PaperBorder = Hex(0xB89B6A);
    public static readonly Color Go = Hex(0x4CAF50);
    public static readonly Color Disabled = Hex(0x9A9A9A);
    public static readonly Color Coin = Hex(0xF2C230);
    public static readonly Color CoinRim = Hex(0xC8921A);
    public static readonly Color Ink = Hex(0x2A2A2A);

    private static Color Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, (byte)255);

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Color(
            (byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t),
            (byte)(a.B + (b.B - a.B) * t), (byte)(a.A + (b.A - a.A) * t));
    }

    /// <summary>Towards white by <paramref name="amount"/> (0..1), keeping alpha.</summary>
    public static Color Lighter(Color c, float amount) => Lerp(c, new Color((byte)255, (byte)255, (byte)255, c.A), amount);

    /// <summary>Towards black by <paramref name="amount"/> (0..1), keeping alpha.</summary>
    public static Color Darker(Color c, float amount) => Lerp(c, new Color((byte)0, (byte)0, (byte)0, c.A), amount);

    public static Color WithAlpha(Color c, float alpha) => c with { A = (byte)MathF.Round(Math.Clamp(alpha, 0f, 1f) * 255f) };
}
