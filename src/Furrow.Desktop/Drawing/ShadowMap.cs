using System.Numerics;
using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// The sun's view of the ground around the camera, as depth: the world shader darkens what the sun cannot
/// see. The map is a depth texture drawn with no colour at all, which is the cheapest pass there is.
/// </summary>
public sealed class ShadowMap : IDisposable
{
    private const int SmallestSide = 512, LargestSide = 4096;

    /// <summary>Half the side of the square of ground that gets shadows, centred ahead of the camera.</summary>
    private const float Reach = 45f;
    private const float AheadOfCamera = 0.6f * Reach;
    private const float SunDistance = 150f;
    private const float DepthRange = 2 * SunDistance;
    private const float NearPlane = 1f;

    private const string VertexCode = @"#version 330
in vec3 vertexPosition;
" + ShapeMeshes.InstanceInput + @"
uniform mat4 mvp;
void main() { gl_Position = mvp * instancePlacement() * vec4(vertexPosition, 1.0); }";

    // Only depth is kept, so nothing is shaded.
    private const string FragmentCode = "#version 330\nvoid main() { }";

    /// <summary>A framebuffer with a depth texture and no colour: the sun's pass writes depth alone.</summary>
    private readonly record struct DepthTarget(uint Framebuffer, uint Depth);

    // Two maps taken in turn: drawing a new map never has to wait until the last frame is done reading its own.
    private readonly DepthTarget[] _targets = new DepthTarget[2];
    private int _current;
    private int _side;
    private Material _material;

    public ShadowMap()
    {
        var shader = Raylib.LoadShaderFromMemory(VertexCode, FragmentCode);
        unsafe
        {
            shader.Locs[(int)ShaderLocationIndex.MatrixMvp] = Raylib.GetShaderLocation(shader, "mvp");
            shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        }
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = shader;
    }

    /// <summary>The map drawn last.</summary>
    public Texture2D Texture => DepthTexture(_targets[_current].Depth, _side);

    /// <summary>False when the graphics side cannot draw into a depth-only target; the world is then drawn without shadows.</summary>
    public bool Usable { get; private set; } = true;

    /// <summary>World (drawing space) to the map's clip space, in the graphics side's own convention.</summary>
    public Matrix4x4 LightViewProjection { get; private set; }

    /// <summary>
    /// The map's side for a window: the power of two at or above the window's shorter side, which the square of
    /// ground seen ahead spans about once, so a shadow's edge is about as sharp as the pixels it falls on; twice
    /// that when <paramref name="fine"/>.
    /// </summary>
    public static int SideFor(int windowWidth, int windowHeight, bool fine)
    {
        int side = SmallestSide;
        while (side < Math.Min(windowWidth, windowHeight) && side < LargestSide) side *= 2;
        return Math.Min(LargestSide, fine ? side * 2 : side);
    }

    /// <summary>The sun's camera for a view and a map of <paramref name="side"/> texels, and the volume it sees.</summary>
    public static (Camera3D Sun, ViewVolume Sees) SunFor(Camera3D view, int side)
    {
        var sun = SunCamera(view, side);
        return (sun, ViewVolume.Of(sun, 1f, NearPlane, DepthRange));
    }

    /// <summary>
    /// Draws the kept solid shapes' depth as <paramref name="sun"/> sees them on a map <paramref name="side"/>
    /// texels wide; nothing is drawn when the sun's square and the shapes kept in it are as they were for the
    /// last map (<see cref="InstanceBatches.KeptSolidsMatch"/>).
    /// </summary>
    public void Render(InstanceBatches batches, InstanceDrawer drawer, Camera3D sun, int side, float restoreNear, float restoreFar)
    {
        if (side == _drawnSide && sun.Position == _drawnSun && batches.KeptSolidsMatch(_drawnShapes)) return;
        EnsureTargets(side);
        if (!Usable) return;
        _drawnSide = side;
        _drawnSun = sun.Position;
        batches.RecordKeptSolids(_drawnShapes);
        _current = (_current + 1) % _targets.Length;
        Rlgl.SetClipPlanes(NearPlane, DepthRange);
        Raylib.BeginTextureMode(AsRenderTexture(_targets[_current], _side));
        Raylib.ClearBackground(Color.White);
        Raylib.BeginMode3D(sun);
        LightViewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        InstanceDrawer.SetViewProjection(_material.Shader, LightViewProjection);
        batches.DrawSolid(drawer, _material);
        Raylib.EndMode3D();
        Raylib.EndTextureMode();
        Rlgl.SetClipPlanes(restoreNear, restoreFar);
    }

    /// <summary>What the last map was drawn for: its side, the sun's place and the shapes it holds.</summary>
    private int _drawnSide;
    private Vector3 _drawnSun;
    private readonly List<(MeshShape Shape, Matrix4x4 Placement)> _drawnShapes = new();

    public void Dispose()
    {
        Raylib.UnloadMaterial(_material);
        UnloadTargets();
    }

    private void EnsureTargets(int side)
    {
        if (side == _side || !Usable) return;
        UnloadTargets();
        _drawnSide = 0;
        _side = side;
        for (int i = 0; i < _targets.Length; i++)
        {
            uint framebuffer = Rlgl.LoadFramebuffer();
            uint depth = Rlgl.LoadTextureDepth(side, side, false);
            Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
            _targets[i] = new DepthTarget(framebuffer, depth);
            if (!Rlgl.FramebufferComplete(framebuffer)) Usable = false;
        }
        if (!Usable)
        {
            Console.Error.WriteLine("furrow: this graphics driver cannot draw the sun's depth map; drawing without shadows");
            UnloadTargets();
        }
    }

    private void UnloadTargets()
    {
        if (_side == 0) return;
        foreach (var target in _targets)
        {
            Rlgl.UnloadFramebuffer(target.Framebuffer);
            Rlgl.UnloadTexture(target.Depth);
        }
        _side = 0;
    }

    private static Texture2D DepthTexture(uint id, int side) =>
        new() { Id = id, Width = side, Height = side, Mipmaps = 1, Format = PixelFormat.UncompressedR32 };

    /// <summary>The target as the drawing library's render texture: its size is read from the (absent) colour texture.</summary>
    private static RenderTexture2D AsRenderTexture(DepthTarget target, int side) =>
        new() { Id = target.Framebuffer, Texture = DepthTexture(0, side), Depth = DepthTexture(target.Depth, side) };

    /// <summary>Looks down the sun's rays at a square ahead of the camera, snapped to whole texels so edges do not crawl.</summary>
    private static Camera3D SunCamera(Camera3D view, int side)
    {
        var forward = view.Target - view.Position;
        var flat = new Vector3(forward.X, 0, forward.Z);
        var centre = view.Position + (flat.LengthSquared() > 1e-6f ? Vector3.Normalize(flat) * AheadOfCamera : Vector3.Zero);
        var toSun = LitShader.SunDirection;
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, toSun));
        var up = Vector3.Cross(toSun, right);
        float texel = 2 * Reach / side;
        float x = MathF.Round(Vector3.Dot(centre, right) / texel) * texel;
        float y = MathF.Round(Vector3.Dot(centre, up) / texel) * texel;
        float depth = Vector3.Dot(centre, toSun);
        var snapped = right * x + up * y + toSun * depth;
        return new Camera3D(snapped + toSun * SunDistance, snapped, up, 2 * Reach, CameraProjection.Orthographic);
    }
}
