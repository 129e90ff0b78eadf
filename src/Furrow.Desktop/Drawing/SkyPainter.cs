using System.Numerics;
using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// The sky: a vertical gradient from zenith to the horizon line the camera actually sees, and a ring of
/// soft low-poly clouds far away that the sky rotation turns about the vertical.
/// </summary>
public sealed class SkyPainter
{
    private const float CloudDistance = 900f;
    /// <summary>Clouds shine mostly in their own white, a little shaded by the sun.</summary>
    private const float CloudGlow = 0.7f;

    /// <summary>Share of the camera's far distance the clouds sit at, when that is nearer than their usual place.</summary>
    private const float ShareOfFar = 0.8f;
    private readonly InstanceBatches _clouds = new();

    // Azimuth and elevation in degrees, overall size, and how many puffs make the cloud.
    private static readonly (float Azimuth, float Elevation, float Size, int Puffs)[] CloudRing =
    {
        (10, 6, 80, 4), (55, 14, 60, 3), (100, 4, 100, 5), (150, 11, 70, 3),
        (200, 7, 90, 4), (245, 16, 55, 3), (290, 5, 85, 4), (330, 12, 100, 5),
    };

    /// <summary>Screen-space gradient; call before the 3D pass.</summary>
    public static void DrawGradient(Camera3D camera, int width, int height)
    {
        float horizonY = HorizonScreenY(camera, width, height);
        float span = height * 0.6f; // a level view shows the sky well on its way to the zenith colour
        var top = Palette.Lerp(Palette.Horizon, Palette.Zenith, horizonY / span);
        int gradientBottom = (int)Math.Clamp(horizonY, 0, height);
        // Nothing draws with the stencil, but clearing it with the depth is the cheaper clear (see GraphicsCalls).
        Rlgl.ClearColor(Palette.Horizon.R, Palette.Horizon.G, Palette.Horizon.B, Palette.Horizon.A);
        if (!GraphicsCalls.TryClearEverything()) Raylib.ClearBackground(Palette.Horizon);
        if (gradientBottom > 0) Raylib.DrawRectangleGradientV(0, 0, width, gradientBottom, top, Palette.Horizon);
    }

    /// <summary>
    /// Clouds around the camera (drawing space), behind everything, each puff with the mesh its size on screen
    /// calls for (<paramref name="focalPixels"/> as <see cref="ShapeDetail.Pick"/> takes it); call inside the 3D pass.
    /// </summary>
    public void DrawClouds(Camera3D camera, in ViewVolume sees, float far, float focalPixels, float skyRotationDegrees, int cloudCount, InstanceDrawer drawer, LitShader shader)
    {
        if (cloudCount <= 0) return;
        _clouds.Clear();
        float distance = Math.Min(CloudDistance, far * ShareOfFar);
        for (int i = 0; i < Math.Min(cloudCount, CloudRing.Length); i++) AddCloud(camera.Position, distance, focalPixels, CloudRing[i], skyRotationDegrees);
        _clouds.Cull(sees, camera.Position);
        Rlgl.DisableDepthMask();
        _clouds.Draw(drawer, shader.Glowing(CloudGlow));
        Rlgl.EnableDepthMask();
    }

    private void AddCloud(Vector3 eye, float distance, float focalPixels, (float Azimuth, float Elevation, float Size, int Puffs) cloud, float rotation)
    {
        float scale = distance / CloudDistance;
        float azimuth = (cloud.Azimuth + rotation) * MathF.PI / 180f;
        float elevation = cloud.Elevation * MathF.PI / 180f;
        var direction = new Vector3(MathF.Sin(azimuth) * MathF.Cos(elevation), MathF.Sin(elevation), MathF.Cos(azimuth) * MathF.Cos(elevation));
        var centre = eye + direction * distance;
        var along = Vector3.Normalize(new Vector3(direction.Z, 0, -direction.X));
        for (int p = 0; p < cloud.Puffs; p++)
        {
            float width = cloud.Size * scale;
            float offset = (p - (cloud.Puffs - 1) / 2f) * width * 0.45f;
            float swell = 1f - MathF.Abs(offset) / (width * 1.4f);
            var size = new Vector3(width * 0.6f, width * 0.32f * swell, width * 0.6f);
            var puff = centre + along * offset + new Vector3(0, size.Y * 0.25f * (p % 2), 0);
            var placed = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(puff);
            _clouds.Add(ShapeDetail.Pick(MeshShape.Sphere, placed, eye, focalPixels), Palette.Cloud, placed);
        }
    }

    private static float HorizonScreenY(Camera3D camera, int width, int height)
    {
        var forward = camera.Target - camera.Position;
        var flat = new Vector3(forward.X, 0, forward.Z);
        if (flat.LengthSquared() < 1e-8f) return forward.Y < 0 ? -1 : height + 1;
        var far = camera.Position + Vector3.Normalize(flat) * 10000f;
        return Raylib.GetWorldToScreenEx(far, camera, width, height).Y;
    }
}
