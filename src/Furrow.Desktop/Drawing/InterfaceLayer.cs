using System.Numerics;
using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// The canvases drawn into a picture of their own and laid over each frame from there. Each frame the
/// painting is first only noted (<see cref="UiFingerprint"/>); while what it would draw stays the same,
/// nothing of it is drawn again, and only the tiles it covers are laid over the world.
/// </summary>
public sealed class InterfaceLayer : IDisposable
{
    // Blending terms of the graphics side, for building the picture with its colours already weighted by cover.
    private const int One = 1, SourceAlpha = 0x0302, OneMinusSourceAlpha = 0x0303, Add = 0x8006;

    // The picture is as big as the target it is laid over, so each pixel takes the texel under it: read
    // straight, with no coordinates to carry and nothing to filter, it is cheaper for a software renderer to
    // lay over the 40% of a playing window the interface covers. The picture's rows run bottom first, as the
    // target's pixel rows do.
    private const string LayOverCode = @"#version 330
uniform sampler2D texture0;
uniform vec2 texelsPerPixel;
out vec4 finalColor;
void main() { finalColor = texelFetch(texture0, ivec2(gl_FragCoord.xy * texelsPerPixel), 0); }";

    private readonly UiFingerprint _fingerprint = new();
    private RenderTexture2D _picture;
    private bool _hasPicture;
    private ulong _pictureFingerprint;
    private Shader _layOver;
    private int _texelsPerPixel;

    /// <summary>Draws what <paramref name="paint"/> paints over the current frame, <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public void Draw(UiPainter painter, int width, int height, Action paint)
    {
        _fingerprint.Begin(width, height);
        painter.Recording = _fingerprint;
        try { paint(); }
        finally { painter.Recording = null; }
        if (!_fingerprint.Any) return;
        bool kept = _hasPicture && _fingerprint.Value == _pictureFingerprint && _picture.Texture.Width == width && _picture.Texture.Height == height;
        if (!kept) Repaint(width, height, paint);
        LayOver(height);
    }

    public void Dispose()
    {
        UnloadPicture();
        if (_layOver.Id != 0) Raylib.UnloadShader(_layOver);
        _layOver = default;
    }

    private void UnloadPicture()
    {
        if (_hasPicture) Raylib.UnloadRenderTexture(_picture);
        _hasPicture = false;
    }

    /// <summary>
    /// Paints into the cleared picture. Colour blends as usual while cover adds up, so the picture holds
    /// colour already weighted by cover and lays over the world exactly as drawing straight onto it would.
    /// </summary>
    private void Repaint(int width, int height, Action paint)
    {
        EnsurePicture(width, height);
        Raylib.BeginTextureMode(_picture);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Rlgl.SetBlendFactorsSeparate(SourceAlpha, OneMinusSourceAlpha, One, OneMinusSourceAlpha, Add, Add);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        paint();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        _pictureFingerprint = _fingerprint.Value;
    }

    /// <summary>Lays the picture's covered tiles over the frame, a block of neighbouring tiles at a time.</summary>
    private void LayOver(int height)
    {
        const int tile = UiFingerprint.TileSize;
        // A window on a dense screen can have more pixels than its size in points.
        var texelsPerPixel = new Vector2(_picture.Texture.Width / (float)Math.Max(1, Raylib.GetRenderWidth()),
                                         _picture.Texture.Height / (float)Math.Max(1, Raylib.GetRenderHeight()));
        Raylib.SetShaderValue(_layOver, _texelsPerPixel, texelsPerPixel, ShaderUniformDataType.Vec2);
        Raylib.BeginShaderMode(_layOver);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var patch in _fingerprint.Patches())
        {
            float x = patch.Column * tile, y = patch.Row * tile;
            float w = Math.Min((patch.Column + patch.Columns) * tile, _picture.Texture.Width) - x;
            float h = Math.Min((patch.Row + patch.Rows) * tile, height) - y;
            // Pictures drawn into are stored bottom row first. The lay-over program reads the texel under each
            // pixel and needs no texture place, but the library's own program, in its stead where ours cannot
            // be built, does.
            var source = new Rectangle(x, height - y - h, w, -h);
            Raylib.DrawTexturePro(_picture.Texture, source, new Rectangle(x, y, w, h), Vector2.Zero, 0f, Color.White);
        }
        Raylib.EndBlendMode();
        Raylib.EndShaderMode();
    }

    private void EnsurePicture(int width, int height)
    {
        if (_layOver.Id == 0)
        {
            _layOver = Raylib.LoadShaderFromMemory(null, LayOverCode);
            _texelsPerPixel = Raylib.GetShaderLocation(_layOver, "texelsPerPixel");
        }
        if (_hasPicture && _picture.Texture.Width == width && _picture.Texture.Height == height) return;
        UnloadPicture();
        _picture = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(_picture.Texture, TextureFilter.Point);
        _hasPicture = true;
    }
}
