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

    private readonly UiFingerprint _fingerprint = new();
    private RenderTexture2D _picture;
    private bool _hasPicture;
    private ulong _pictureFingerprint;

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
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var patch in _fingerprint.Patches())
        {
            float x = patch.Column * tile, y = patch.Row * tile;
            float w = Math.Min((patch.Column + patch.Columns) * tile, _picture.Texture.Width) - x;
            float h = Math.Min((patch.Row + patch.Rows) * tile, height) - y;
            // Pictures drawn into are stored bottom row first.
            var source = new Rectangle(x, height - y - h, w, -h);
            Raylib.DrawTexturePro(_picture.Texture, source, new Rectangle(x, y, w, h), Vector2.Zero, 0f, Color.White);
        }
        Raylib.EndBlendMode();
    }

    private void EnsurePicture(int width, int height)
    {
        if (_hasPicture && _picture.Texture.Width == width && _picture.Texture.Height == height) return;
        Dispose();
        _picture = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(_picture.Texture, TextureFilter.Point);
        _hasPicture = true;
    }
}
