using System.Numerics;
using Furrow.Engine;
using Furrow.Engine.Rendering;
using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// Draws the world from the camera the engine says is drawn: sky, then every drawn look, flat sprite and
/// particle, gathered into instanced runs by mesh; each pass draws only what its camera can see.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly ShapeMeshes _meshes = new();
    private readonly LitShader _shader = new();
    private readonly SkyPainter _sky = new();
    private readonly InstanceBatches _world = new();
    private readonly InstanceDrawer _drawer;
    private ShadowMap? _shadows;
    private WorldEffects _effects;
    private float _near, _far;
    /// <summary>What this frame's camera sees, for every pass that asks.</summary>
    private ViewVolume _sees;
    /// <summary>Pixels to a unit at one unit's distance in this frame's view, for choosing a mesh's detail.</summary>
    private float _focalPixels;
    private const float SpriteLift = 0.02f;

    /// <summary>Needs the window open: it sets up the meshes for drawing.</summary>
    public SceneRenderer() => _drawer = new InstanceDrawer(_meshes);

    /// <summary>The drawing-space camera of the last prepared frame, for world-space text.</summary>
    public Camera3D View { get; private set; }

    /// <summary>False when no camera was on in the last frame (nothing but sky was drawn).</summary>
    public bool HasView { get; private set; }

    /// <summary>
    /// Picks the camera, gathers the frame's shapes and, when the quality level casts shadows, draws the sun's
    /// depth map. Call before any drawing target is begun: the depth map has a target of its own.
    /// </summary>
    public void Prepare(Runtime runtime, WorldEffects effects, int windowWidth, int windowHeight)
    {
        _effects = effects;
        var camera = Camera.Drawn(runtime.Cameras);
        HasView = camera is not null;
        if (camera is null) return;
        View = ToView(camera);
        _focalPixels = ViewVolume.FocalPixels(View.FovY, windowHeight);
        _near = Math.Max(0.01f, camera.Near);
        _far = Math.Max(_near + 1f, camera.Far);
        _sees = ViewVolume.Of(View, windowWidth / (float)Math.Max(1, windowHeight), _near, _far);
        _world.Clear();
        GatherLooks(runtime);
        if (runtime.System<WorldExtras>() is { } extras)
        {
            GatherSprites(extras);
            GatherParticles(extras);
        }
        if (!effects.Shadows || _shadows is { Usable: false })
        {
            _shader.UseNoShadows();
            return;
        }
        _shadows ??= new ShadowMap();
        int side = ShadowMap.SideFor(windowWidth, windowHeight, effects.FineShadows);
        var (sun, sunSees) = ShadowMap.SunFor(View, side);
        _world.CullForSun(sunSees, _sees, LitShader.SunDirection);
        _shadows.Render(_world, _drawer, sun, side, _near, _far);
        if (_shadows.Usable) _shader.UseShadows(_shadows, soft: effects.FineShadows);
        else _shader.UseNoShadows();
    }

    /// <summary>Draws the prepared frame into the current target, which is <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public void Draw(int width, int height)
    {
        if (!HasView)
        {
            SkyPainter.DrawGradient(LevelView, width, height);
            return;
        }
        SkyPainter.DrawGradient(View, width, height);
        Rlgl.SetClipPlanes(_near, _far);
        Raylib.BeginMode3D(View);
        _shader.SetViewProjection(Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
        _shader.SetCamera(View.Position);
        _shader.SetFog(Palette.Horizon, _effects.FogDistance > 0 ? _effects.FogDistance : 0f);
        _shader.SetMottle(_effects.Mottle);
        _sky.DrawClouds(View, _sees, _far, _focalPixels, _effects.SkyRotation, _effects.Clouds, _drawer, _shader);
        // The sky fills the whole window: its pixels are filled while the world's triangles are prepared.
        Rlgl.DrawRenderBatchActive();
        GraphicsCalls.Flush();
        _world.Cull(_sees, View.Position, _focalPixels);
        _world.Draw(_drawer, _shader.Material);
        Raylib.EndMode3D();
    }

    public void Dispose()
    {
        _drawer.Dispose();
        _shader.Dispose();
        _shadows?.Dispose();
        _meshes.Dispose();
    }

    /// <summary>The drawing-space view of a game camera.</summary>
    public static Camera3D ToView(Camera camera)
    {
        var t = camera.Transform;
        var eye = DrawingSpace.Point(t.Position);
        return new Camera3D(eye, eye + DrawingSpace.Direction(t.Forward), DrawingSpace.Direction(t.Up),
            camera.FieldOfView, CameraProjection.Perspective);
    }

    /// <summary>Looking level at the horizon: the sky behind a scene that has no camera on.</summary>
    private static readonly Camera3D LevelView = new(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60f, CameraProjection.Perspective);

    private void GatherLooks(Runtime runtime)
    {
        foreach (var look in runtime.Looks)
            if (look.IsDrawn) AddLook(look);
    }

    private void AddLook(Look look)
    {
        var colour = ColourConversion.ToColor(look.Color);
        if (look.Shape == Shape.Capsule)
        {
            AddCapsule(look.Size, colour, look.PlacedMatrix, look.CastsShadow);
            return;
        }
        var drawn = DrawingSpace.Transform(look.ShapeMatrix);
        if (look.Shape == Shape.Box && colour.A < 255 && RodStrip.For(drawn, View.Position) is { } strip)
        {
            _world.Add(MeshShape.Plane, colour, strip, castsShadow: false);
            return;
        }
        AddShape(MeshOf(look.Shape), colour, drawn, look.CastsShadow);
    }

    /// <summary>A sprite lies flat on its object, lifted a hair so it does not flicker against the ground.</summary>
    private void GatherSprites(WorldExtras extras)
    {
        foreach (var sprite in extras.Sprites)
        {
            if (!sprite.IsDrawn) continue;
            var size = new Vector3(sprite.Size.X, 1f, sprite.Size.Y);
            var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(0, SpriteLift, 0) * sprite.Transform.WorldMatrix;
            _world.Add(MeshShape.Plane, ColourConversion.ToColor(sprite.Color), DrawingSpace.Transform(world));
        }
    }

    /// <summary>Particles are small cubes that shrink as they age.</summary>
    private void GatherParticles(WorldExtras extras)
    {
        foreach (var emitter in extras.Emitters)
        {
            if (!emitter.IsActiveAndEnabled) continue;
            var colour = ColourConversion.ToColor(emitter.Color);
            var particles = emitter.Particles;
            for (int i = 0; i < particles.Count; i++)
            {
                var p = particles[i];
                float size = emitter.Size * (1f - 0.6f * Math.Clamp(p.Age / Math.Max(p.Life, 0.001f), 0f, 1f));
                var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(DrawingSpace.Point(p.Position));
                _world.Add(MeshShape.Box, colour, world);
            }
        }
    }

    /// <summary>A capsule is a cylinder with a sphere on each end, so its ends stay round however tall it is.</summary>
    private void AddCapsule(Vector3 size, Color colour, in Matrix4x4 placed, bool castsShadow)
    {
        float diameter = Math.Min(size.X, size.Z);
        float shaft = Math.Max(0f, size.Y - diameter);
        var ball = new Vector3(size.X, diameter, size.Z);
        AddShape(MeshShape.Cylinder, colour, DrawingSpace.Transform(Matrix4x4.CreateScale(size.X, shaft, size.Z) * placed), castsShadow);
        for (int end = -1; end <= 1; end += 2)
            AddShape(MeshShape.Sphere, colour,
                DrawingSpace.Transform(Matrix4x4.CreateScale(ball) * Matrix4x4.CreateTranslation(0, end * shaft / 2, 0) * placed), castsShadow);
    }

    /// <summary>Adds a shape with the mesh its size on screen calls for.</summary>
    private void AddShape(MeshShape shape, Color colour, in Matrix4x4 drawn, bool castsShadow) =>
        _world.Add(ShapeDetail.Pick(shape, drawn, View.Position, _focalPixels), colour, drawn, castsShadow);

    private static MeshShape MeshOf(Shape shape) => shape switch
    {
        Shape.Cylinder => MeshShape.Cylinder,
        Shape.Sphere => MeshShape.Sphere,
        Shape.Plane => MeshShape.Plane,
        Shape.Cone => MeshShape.Cone,
        _ => MeshShape.Box,
    };
}
