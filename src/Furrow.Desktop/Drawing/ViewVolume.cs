using System.Numerics;
using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// What a camera can see, as six planes in drawing space: a shape whose bounding sphere lies wholly outside
/// any of them cannot show, so it is not sent to be drawn.
/// </summary>
public readonly struct ViewVolume
{
    private readonly Plane _left, _right, _bottom, _top, _near, _far;

    /// <summary>Pixels to a unit at one unit's distance, for a view <paramref name="fovYDegrees"/> high over <paramref name="heightPixels"/>.</summary>
    public static float FocalPixels(float fovYDegrees, int heightPixels) =>
        heightPixels / 2f / MathF.Tan(fovYDegrees * MathF.PI / 360f);

    private ViewVolume(in Matrix4x4 m)
    {
        // Rows-times-matrix form: each clip coordinate is a column of the combined matrix.
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        _left = Normalised(w + x);
        _right = Normalised(w - x);
        _bottom = Normalised(w + y);
        _top = Normalised(w - y);
        _near = Normalised(z);
        _far = Normalised(w - z);
    }

    /// <summary>The volume a camera sees in a picture of the given shape between its clip planes.</summary>
    public static ViewVolume Of(Camera3D camera, float aspect, float near, float far)
    {
        var view = Matrix4x4.CreateLookAt(camera.Position, camera.Target, camera.Up);
        var projection = camera.Projection == CameraProjection.Orthographic
            ? Matrix4x4.CreateOrthographic(camera.FovY * aspect, camera.FovY, near, far)
            : Matrix4x4.CreatePerspectiveFieldOfView(camera.FovY * MathF.PI / 180f, aspect, near, far);
        return new ViewVolume(view * projection);
    }

    /// <summary>The way the view looks: into the volume, square to its near side.</summary>
    public Vector3 Forward => _near.Normal;

    /// <summary>Whether a sphere (centre, radius) may show.</summary>
    public bool MayShow(Vector4 sphere) => MayShowSwept(sphere, Vector3.Zero);

    /// <summary>Whether a sphere (centre, radius) may show anywhere on its way from where it is along <paramref name="sweep"/>.</summary>
    public bool MayShowSwept(Vector4 sphere, Vector3 sweep)
    {
        var from = new Vector3(sphere.X, sphere.Y, sphere.Z);
        var to = from + sweep;
        float r = -sphere.W;
        return Reaches(_left) && Reaches(_right) && Reaches(_bottom) && Reaches(_top) && Reaches(_near) && Reaches(_far);

        bool Reaches(in Plane plane) => MathF.Max(Plane.DotCoordinate(plane, from), Plane.DotCoordinate(plane, to)) >= r;
    }

    private static Plane Normalised(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));
}
