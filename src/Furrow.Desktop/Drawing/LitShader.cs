using System.Numerics;
using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// The one world shader: instanced transforms, flat per-face light from one sun (ambient + direct, the
/// direct part held back where the shadow map says the sun is hidden; how squarely a face meets the sun is
/// worked out once a face, at the triangle's last corner, which carries the face normal, see
/// <see cref="ShapeMeshes"/>), a faint world-space mottling (read from a noise texture worked out ahead,
/// <see cref="MottleNoise"/>) so big flat areas are not dead, and fog toward the horizon colour by distance
/// and, further out, by how close to the horizon a point is seen. It is built as one program per kind of
/// shadow, and one more for shapes that glow in their own colour with neither shadow, mottle nor fog; the
/// material draws with the one in use.
/// </summary>
public sealed class LitShader : IDisposable
{
    public const float Ambient = 0.55f;
    public const float Direct = 0.45f;

    /// <summary>Toward the sun, in drawing space: high, from the left and a little behind the viewer.</summary>
    public static readonly Vector3 SunDirection = Vector3.Normalize(new Vector3(-0.45f, 1f, 0.35f));

    /// <summary>
    /// The world shader's compiled programs: by how they take the sun's shadows (none, hard, soft), and the
    /// glowing one, which is lit by the sun alone and neither mottled nor fogged.
    /// </summary>
    private enum ProgramKind { NoShadows, HardShadows, SoftShadows, Glowing }

    // The software renderer runs both sides of every branch, so what a program does is chosen when it is
    // built rather than by a setting read each pixel.
    private const string VertexCode = @"#version 330
in vec3 vertexPosition;
in vec3 vertexNormal;
" + ShapeMeshes.InstanceInput + @"
uniform mat4 mvp;
uniform mat4 lightVP;
uniform vec3 camPos;
uniform vec3 sunDir;
out vec3 worldPos;
flat out vec4 shapeColour;
// Taken from a triangle's last corner, which carries its face's normal: xyz is how far the sun's map is read
// off the face (none without shadows), w how squarely the face meets the sun.
flat out vec4 faceLight;
#if SHADOWS
out vec3 lightPos;
#endif
void main()
{
    mat4 placement = instancePlacement();
    vec4 world = placement * vec4(vertexPosition, 1.0);
    shapeColour = instanceColour();
    // Normals turn with the transform's cofactors (its inverse transposed, up to scale), which keep them square
    // to their faces under uneven scaling; a mirroring transform would turn them inward, hence the sign.
    mat3 m = mat3(placement);
    mat3 cofactors = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
    vec3 normal = normalize(cofactors * vertexNormal) * sign(dot(m[0], cofactors[0]));
    // The last corner lies on its face's plane, and the eye is on one side of the whole plane, so this is the
    // face's own light; a face seen from behind (a flat sprite from below) is lit as its front.
    float facing = max(dot(dot(normal, camPos - world.xyz) < 0.0 ? -normal : normal, sunDir), 0.0);
    worldPos = world.xyz;
#if SHADOWS
    // The sun's map is read a little off the surface, along its normal, so a face does not shade itself. The
    // sun's view is orthographic, so its map coordinates are straight-line in the world position: they are
    // worked out once a corner rather than once a pixel, and the face's offset adds on.
    lightPos = (lightVP * world).xyz * 0.5 + 0.5;
    faceLight = vec4((lightVP * vec4(normal * 0.08, 0.0)).xyz * 0.5, facing);
#else
    faceLight = vec4(0.0, 0.0, 0.0, facing);
#endif
    gl_Position = mvp * world;
}";

    private const string FragmentCode = @"
in vec3 worldPos;
flat in vec4 shapeColour;
flat in vec4 faceLight;
uniform vec3 camPos;
uniform vec3 fogColor;
uniform float fogDensity;
uniform float ambient;
uniform float direct;
#if GLOWING
uniform float glow;
#endif
uniform float mottle;
uniform sampler2D noiseMap;
out vec4 finalColor;

#if SHADOWS
in vec3 lightPos;
uniform sampler2D shadowMap;

// Share of sunlight that reaches this point: 1 in the open, 0 in full shade (soft shadows take four taps
// round the point to soften the edge, plain ones one).
float sunlit()
{
    vec3 p = lightPos + faceLight.xyz;
    if (p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0) return 1.0;
#if SHADOWS == 1
    return p.z - 0.0006 <= texture(shadowMap, p.xy).r ? 1.0 : 0.0;
#else
    vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
    float lit = 0.0;
    for (int i = 0; i < 4; i++)
    {
        vec2 o = (vec2(i % 2, i / 2) - 0.5) * texel * 1.5;
        lit += p.z - 0.0006 <= texture(shadowMap, p.xy + o).r ? 1.0 : 0.0;
    }
    return lit / 4.0;
#endif
}
#else
float sunlit() { return 1.0; }
#endif

// Smooth value noise at p, in lattice cells, from the square of it worked out ahead (MottleNoise).
float noise(vec2 p) { return texture(noiseMap, p / NOISE_CELLS).r; }

void main()
{
    float facing = faceLight.w;
#if GLOWING
    finalColor = vec4(shapeColour.rgb * mix(ambient + direct * facing, 1.0, glow), shapeColour.a);
#else
    vec3 toEye = camPos - worldPos;
    float light = ambient + direct * facing * sunlit();
    float patches = 1.0 + mottle * (noise(worldPos.xz * 0.08) - 0.5);
    vec3 lit = shapeColour.rgb * light * patches;
    float dist = length(toEye);
    float d = dist * fogDensity;
    float fog = 1.0 - exp(-d * d);
    // Ground seen close to the horizon melts into it, so the edge of a small map never shows (no fog, no melting:
    // d is then zero).
    float grazing = 1.0 - smoothstep(0.0, 0.2, abs(toEye.y) / max(dist, 0.001));
    fog = max(fog, grazing * smoothstep(0.15, 0.6, d));
    finalColor = vec4(mix(lit, fogColor, fog), shapeColour.a);
#endif
}";

    /// <summary>One compiled world program and where its settings live.</summary>
    private sealed class Program
    {
        public readonly Shader Shader;
        public readonly int CamPos, FogColor, FogDensity, Glow, Mottle, LightVP;

        public Program(ProgramKind kind)
        {
            int shadows = kind == ProgramKind.Glowing ? 0 : (int)kind;
            string defines = $"#version 330\n#define SHADOWS {shadows}\n#define GLOWING {(kind == ProgramKind.Glowing ? 1 : 0)}\n#define NOISE_CELLS {MottleNoise.Cells}.0\n";
            Shader = Raylib.LoadShaderFromMemory(VertexCode.Replace("#version 330\n", defines), defines + FragmentCode);
            unsafe
            {
                Shader.Locs[(int)ShaderLocationIndex.MatrixMvp] = Raylib.GetShaderLocation(Shader, "mvp");
                Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
                // The shadow map rides in the material's first texture slot, which the draw call binds.
                Shader.Locs[(int)ShaderLocationIndex.MapAlbedo] = Raylib.GetShaderLocation(Shader, "shadowMap");
                Shader.Locs[(int)ShaderLocationIndex.MapMetalness] = Raylib.GetShaderLocation(Shader, "noiseMap");
            }
            CamPos = Raylib.GetShaderLocation(Shader, "camPos");
            FogColor = Raylib.GetShaderLocation(Shader, "fogColor");
            FogDensity = Raylib.GetShaderLocation(Shader, "fogDensity");
            Glow = Raylib.GetShaderLocation(Shader, "glow");
            Mottle = Raylib.GetShaderLocation(Shader, "mottle");
            LightVP = Raylib.GetShaderLocation(Shader, "lightVP");
            // Each map's texture is bound on the unit of its place among the material's maps (see InstanceDrawer.Use).
            unsafe
            {
                Raylib.SetShaderValue(Shader, Shader.Locs[(int)ShaderLocationIndex.MapAlbedo], (int)MaterialMapIndex.Albedo, ShaderUniformDataType.Int);
                Raylib.SetShaderValue(Shader, Shader.Locs[(int)ShaderLocationIndex.MapMetalness], (int)MaterialMapIndex.Metalness, ShaderUniformDataType.Int);
            }
            Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "ambient"), Ambient, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "direct"), Direct, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "sunDir"), SunDirection, ShaderUniformDataType.Vec3);
        }
    }

    /// <summary>The programs by <see cref="ProgramKind"/>; every setting is given to all of them.</summary>
    private readonly Program[] _programs;

    public LitShader()
    {
        _programs = Enum.GetValues<ProgramKind>().Select(kind => new Program(kind)).ToArray();
        Material = Raylib.LoadMaterialDefault();
        Material.Shader = _programs[(int)ProgramKind.NoShadows].Shader;
        SetMottle(0f);
        unsafe { _defaultTexture = Material.Maps[(int)MaterialMapIndex.Albedo].Texture; }
        _noise = NoiseTexture();
        unsafe { Material.Maps[(int)MaterialMapIndex.Metalness].Texture = _noise; }
        UseNoShadows();
    }

    private readonly Texture2D _defaultTexture;
    private readonly Texture2D _noise;

    /// <summary>The mottling's square as a one-channel texture, read texel by texel and tiling.</summary>
    private static unsafe Texture2D NoiseTexture()
    {
        var texels = MottleNoise.Texels();
        fixed (byte* data = texels)
        {
            var image = new Image { Data = data, Width = MottleNoise.Side, Height = MottleNoise.Side, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Point);
            Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
            return texture;
        }
    }

    /// <summary>The material the instanced draws use: this shader and the shadow map.</summary>
    public Material Material;

    public void SetCamera(Vector3 drawingPosition)
    {
        foreach (var program in _programs) Raylib.SetShaderValue(program.Shader, program.CamPos, drawingPosition, ShaderUniformDataType.Vec3);
    }

    /// <summary>Fog that hides about two thirds of the colour at the given distance; zero or less turns it off.</summary>
    public void SetFog(Color colour, float distance)
    {
        var rgb = new Vector3(colour.R, colour.G, colour.B) / 255f;
        foreach (var program in _programs)
        {
            Raylib.SetShaderValue(program.Shader, program.FogColor, rgb, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(program.Shader, program.FogDensity, distance > 0 ? 1f / distance : 0f, ShaderUniformDataType.Float);
        }
    }

    /// <summary>Strength of the ground-scale colour variation.</summary>
    public void SetMottle(float amount)
    {
        foreach (var program in _programs) Raylib.SetShaderValue(program.Shader, program.Mottle, amount, ShaderUniformDataType.Float);
    }

    /// <summary>
    /// The material for shapes that glow in their own colour (the sky's clouds), <paramref name="glow"/> of the way
    /// from lit by the sun to full strength, with no shadow, fog or mottle.
    /// </summary>
    public Material Glowing(float glow)
    {
        var glowing = _programs[(int)ProgramKind.Glowing];
        Raylib.SetShaderValue(glowing.Shader, glowing.Glow, glow, ShaderUniformDataType.Float);
        var material = Material;
        material.Shader = glowing.Shader;
        return material;
    }

    /// <summary>The camera's view and projection together, for every program (drawing space, the graphics side's convention).</summary>
    public void SetViewProjection(Matrix4x4 viewProjection)
    {
        foreach (var program in _programs) InstanceDrawer.SetViewProjection(program.Shader, viewProjection);
    }

    /// <summary>Shadows from the map; <paramref name="soft"/> blurs their edges (four reads of the map a pixel instead of one).</summary>
    public unsafe void UseShadows(ShadowMap map, bool soft)
    {
        var program = _programs[(int)(soft ? ProgramKind.SoftShadows : ProgramKind.HardShadows)];
        Material.Shader = program.Shader;
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = map.Texture;
        Raylib.SetShaderValueMatrix(program.Shader, program.LightVP, map.LightViewProjection);
    }

    public unsafe void UseNoShadows()
    {
        Material.Shader = _programs[(int)ProgramKind.NoShadows].Shader;
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = _defaultTexture;
    }

    public void Dispose()
    {
        // The material's shader and noise are ours; unloading the material unloads them too (but not a borrowed
        // shadow map), so only the programs it does not hold are unloaded here.
        UseNoShadows();
        foreach (var program in _programs)
            if (program.Shader.Id != Material.Shader.Id) Raylib.UnloadShader(program.Shader);
        Raylib.UnloadMaterial(Material);
    }
}
