using System.Numerics;
using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// The game's text faces: a regular and a bold sans-serif, each rasterised at a few sizes so text stays
/// crisp at every scale; the built-in bitmap font only when no TTF can be read.
/// </summary>
public sealed class FontSet : IDisposable
{
    private static readonly string[] FontFolders =
    {
        "/usr/share/fonts/truetype/dejavu",
        "/usr/share/fonts/dejavu",
        "/usr/share/fonts/TTF",
        "/Library/Fonts",
        "C:/Windows/Fonts",
    };

    private static readonly int[] RasterSizes = { 16, 24, 32, 48, 64, 96 };
    private readonly Font[] _regular;
    private readonly Font[] _bold;
    private readonly bool _ownsFonts;

    private FontSet(Font[] regular, Font[] bold, bool ownsFonts)
    {
        _regular = regular;
        _bold = bold;
        _ownsFonts = ownsFonts;
    }

    /// <summary>Loads DejaVu Sans (or the first folder's equivalent); falls back to the built-in font.</summary>
    public static FontSet Load()
    {
        string? regular = FindFile("DejaVuSans.ttf");
        string? bold = FindFile("DejaVuSans-Bold.ttf") ?? regular;
        var regularFaces = regular is null ? null : LoadSizes(regular);
        var boldFaces = (bold is null ? null : LoadSizes(bold)) ?? regularFaces;
        if (regularFaces is not null && boldFaces is not null) return new FontSet(regularFaces, boldFaces, ownsFonts: true);
        Console.Error.WriteLine("furrow: no readable TTF font found, using the built-in font");
        var builtIn = Enumerable.Repeat(Raylib.GetFontDefault(), RasterSizes.Length).ToArray();
        return new FontSet(builtIn, builtIn, ownsFonts: false);
    }

    public Vector2 Measure(string text, float size, bool bold = false) =>
        Raylib.MeasureTextEx(Pick(size, bold), text, size, Spacing(size));

    public void Draw(string text, Vector2 position, float size, Color colour, bool bold = false) =>
        Raylib.DrawTextEx(Pick(size, bold), text, position, size, Spacing(size), colour);

    public void Dispose()
    {
        if (!_ownsFonts) return;
        foreach (var font in _regular.Concat(_bold).DistinctBy(f => f.Texture.Id)) Raylib.UnloadFont(font);
    }

    private static float Spacing(float size) => size * 0.02f;

    /// <summary>The smallest raster at least as big as the drawn size, so glyphs are only scaled down.</summary>
    private Font Pick(float size, bool bold)
    {
        var faces = bold ? _bold : _regular;
        for (int i = 0; i < RasterSizes.Length; i++)
            if (RasterSizes[i] >= size) return faces[i];
        return faces[^1];
    }

    private static string? FindFile(string fileName) =>
        FontFolders.Select(folder => Path.Combine(folder, fileName)).FirstOrDefault(File.Exists);

    /// <summary>The face at every raster size, or null (nothing kept) when the file cannot be read as a font.</summary>
    private static Font[]? LoadSizes(string path)
    {
        int[] codepoints = Codepoints();
        var fonts = new Font[RasterSizes.Length];
        for (int i = 0; i < RasterSizes.Length; i++)
        {
            fonts[i] = Raylib.LoadFontEx(path, RasterSizes[i], codepoints, codepoints.Length);
            if (!Raylib.IsFontValid(fonts[i]) || fonts[i].Texture.Id == Raylib.GetFontDefault().Texture.Id)
            {
                for (int j = 0; j < i; j++) Raylib.UnloadFont(fonts[j]);
                return null;
            }
            Raylib.SetTextureFilter(fonts[i].Texture, TextureFilter.Bilinear);
        }
        return fonts;
    }

    /// <summary>Printable Latin-1 plus the few symbols the interface uses.</summary>
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193, 0x2713, 0x2715, 0x2605 });
        return list.ToArray();
    }
}
