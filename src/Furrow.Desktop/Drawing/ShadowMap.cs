using System.Numerics;
using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// The sun's view of the ground around the camera, as depth: the world shader darkens what the sun cannot
/// see. Depth is packed into the colour channels, so an ordinary render target holds it.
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
in mat4 instanceTransform;
uniform mat4 mvp;
void main() { gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0); }";

    private const string FragmentCode = @"#version 330
out vec4 finalColor;
void main()
{
    vec3 bytes = fract(gl_FragCoord.z * vec3(1.0, 255.0, 65025.0));
    bytes -= bytes.yzz * vec3(1.0 / 255.0, 1.0 / 255.0, 0.0);
    finalColor = vec4(bytes, 1.0);
}";

    // Two maps taken in turn: drawing a new map never has to wait until the last frame is done reading its own.
    private readonly RenderTexture2D[] _targets = new RenderTexture2D[2];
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
    public Texture2D Texture => _targets[_current].Texture;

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
    /// texels wide; nothing is drawn when the sun's square and the shapes in it (their
    /// <paramref name="fingerprint"/>) are as they were for the last map.
    /// </summary>
    public void Render(InstanceBatches batches, ShapeMeshes meshes, Camera3D sun, int side, int fingerprint, float restoreNear, float restoreFar)
    {
        var drawn = (side, sun.Position, fingerprint);
        if (drawn == _lastDrawn) return;
        _lastDrawn = drawn;
        EnsureTargets(side);
        _current = (_current + 1) % _targets.Length;
        Rlgl.SetClipPlanes(NearPlane, DepthRange);
        Raylib.BeginTextureMode(_targets[_current]);
        Raylib.ClearBackground(Color.White);
        Raylib.BeginMode3D(sun);
        LightViewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        batches.DrawSolid(meshes, _material);
        Raylib.EndMode3D();
        Raylib.EndTextureMode();
        Rlgl.SetClipPlanes(restoreNear, restoreFar);
    }

    private (int Side, Vector3 Sun, int Fingerprint) _lastDrawn;

    public void Dispose()
    {
        Raylib.UnloadMaterial(_material);
        UnloadTargets();
    }

    private void EnsureTargets(int side)
    {
        if (side == _side) return;
        UnloadTargets();
        _lastDrawn = default;
        for (int i = 0; i < _targets.Length; i++)
        {
            _targets[i] = Raylib.LoadRenderTexture(side, side);
            Raylib.SetTextureFilter(_targets[i].Texture, TextureFilter.Point);
        }
        _side = side;
    }

    private void UnloadTargets()
    {
        if (_side == 0) return;
        foreach (var target in _targets) Raylib.UnloadRenderTexture(target);
        _side = 0;
    }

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
