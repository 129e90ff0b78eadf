using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// Where the world is drawn: straight into the window at full scale (with its multisampling), or into a
/// smaller picture that is stretched over the window when the quality level asks for a lower render scale.
/// </summary>
public sealed class WorldView : IDisposable
{
    private RenderTexture2D _target;
    private bool _hasTarget;

    public bool Offscreen { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Picks the size for this frame; when drawing off screen, starts drawing into the picture.</summary>
    public void Begin(float renderScale, int windowWidth, int windowHeight)
    {
        Offscreen = renderScale < 0.999f;
        Width = Offscreen ? Math.Max(1, (int)(windowWidth * renderScale)) : windowWidth;
        Height = Offscreen ? Math.Max(1, (int)(windowHeight * renderScale)) : windowHeight;
        if (!Offscreen) return;
        EnsureTarget();
        Raylib.BeginTextureMode(_target);
    }

    public void End()
    {
        if (Offscreen) Raylib.EndTextureMode();
    }

    /// <summary>Stretches the off-screen picture over the window (inside the frame's drawing).</summary>
    public void Present(int windowWidth, int windowHeight)
    {
        if (!Offscreen) return;
        var source = new Rectangle(0, 0, Width, -Height); // render targets are stored upside down
        Raylib.DrawTexturePro(_target.Texture, source, new Rectangle(0, 0, windowWidth, windowHeight), System.Numerics.Vector2.Zero, 0f, Color.White);
    }

    public void Dispose()
    {
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        _hasTarget = false;
    }

    private void EnsureTarget()
    {
        if (_hasTarget && _target.Texture.Width == Width && _target.Texture.Height == Height) return;
        Dispose();
        _target = Raylib.LoadRenderTexture(Width, Height);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        _hasTarget = true;
    }
}
