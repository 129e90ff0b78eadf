using System.Numerics;
using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// Draws the shared meshes many at a time: a vertex setup per mesh, made once, that reads the mesh's own
/// buffers and one buffer of shape transforms refilled for each draw. The drawing library's own instanced draw
/// makes, fills and frees a buffer and sets the program's matrices and textures on every call; here the caller
/// sets the program once (<see cref="Use"/>) for all the draws that share it.
/// </summary>
public sealed unsafe class InstanceDrawer : IDisposable
{
    private readonly uint[] _setups;
    private readonly int[] _cornerCounts;
    private uint _transforms;
    /// <summary>How many transforms the transforms buffer has room for.</summary>
    private int _room = 256;

    // The graphics side's name for a 32-bit float.
    private const int Float = 0x1406;
    private const int MaterialMaps = 12;

    public InstanceDrawer(ShapeMeshes meshes)
    {
        _transforms = Rlgl.LoadVertexBuffer(null, _room * sizeof(Matrix4x4), true);
        var shapes = Enum.GetValues<MeshShape>();
        _setups = new uint[shapes.Length];
        _cornerCounts = new int[shapes.Length];
        foreach (var shape in shapes)
        {
            var mesh = meshes[shape];
            uint setup = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(setup);
            Input(mesh.VboId[ShapeMeshes.PlacesBuffer], ShapeMeshes.PlacesBuffer, 3, 0, 0);
            Input(mesh.VboId[ShapeMeshes.NormalsBuffer], ShapeMeshes.NormalsBuffer, 3, 0, 0);
            TransformInputs();
            Rlgl.EnableVertexBufferElement(mesh.VboId[ShapeMeshes.TrianglesBuffer]);
            Rlgl.DisableVertexArray();
            _setups[(int)shape] = setup;
            _cornerCounts[(int)shape] = mesh.TriangleCount * 3;
        }
        Rlgl.DisableVertexBuffer();
    }

    /// <summary>The bound vertex setup's per-shape transform, read from the transforms buffer, a column per input.</summary>
    private void TransformInputs()
    {
        for (int column = 0; column < 4; column++)
        {
            uint location = (uint)(ShapeMeshes.InstanceLocation + column);
            Input(_transforms, location, 4, sizeof(Matrix4x4), column * sizeof(Vector4));
            Rlgl.SetVertexAttributeDivisor(location, 1);
        }
    }

    /// <summary>A transforms buffer with room for <paramref name="count"/>, every setup reading from it.</summary>
    private void MakeRoom(int count)
    {
        if (_room >= count) return;
        _room = Math.Max(count, _room * 2);
        Rlgl.UnloadVertexBuffer(_transforms);
        _transforms = Rlgl.LoadVertexBuffer(null, _room * sizeof(Matrix4x4), true);
        foreach (var setup in _setups)
        {
            Rlgl.EnableVertexArray(setup);
            TransformInputs();
            Rlgl.DisableVertexArray();
        }
        Rlgl.DisableVertexBuffer();
    }

    private static void Input(uint buffer, uint location, int size, int stride, int offset)
    {
        Rlgl.EnableVertexBuffer(buffer);
        Rlgl.SetVertexAttribute(location, size, Float, false, stride, offset);
        Rlgl.EnableVertexAttribute(location);
    }

    /// <summary>Starts drawing with a material's program and textures, each texture on the unit of its place among the maps.</summary>
    public static void Use(in Material material)
    {
        Rlgl.EnableShader(material.Shader.Id);
        for (int map = 0; map < MaterialMaps; map++)
        {
            uint texture = material.Maps[map].Texture.Id;
            if (texture == 0) continue;
            Rlgl.ActiveTextureSlot(map);
            Rlgl.EnableTexture(texture);
        }
    }

    /// <summary>Sets the view and projection together (the graphics side's convention) that a program draws with.</summary>
    public static void SetViewProjection(in Shader program, Matrix4x4 viewProjection)
    {
        Rlgl.EnableShader(program.Id);
        Rlgl.SetUniformMatrix(program.Locs[(int)ShaderLocationIndex.MatrixMvp], viewProjection);
    }

    /// <summary>How many triangles a mesh has.</summary>
    public int TrianglesOf(MeshShape shape) => _cornerCounts[(int)shape] / 3;

    /// <summary>
    /// Draws a mesh once for each of <paramref name="packed"/>' transforms (colour in the last column, see
    /// <see cref="InstanceBatches"/>) with the program in use; the triangles issued. The graphics side reads a
    /// row-vector transform's rows as its columns, so the transforms go up as they are.
    /// </summary>
    public int Draw(MeshShape shape, ReadOnlySpan<Matrix4x4> packed)
    {
        if (packed.IsEmpty) return 0;
        MakeRoom(packed.Length);
        fixed (Matrix4x4* transforms = packed) Rlgl.UpdateVertexBuffer(_transforms, transforms, packed.Length * sizeof(Matrix4x4), 0);
        Rlgl.EnableVertexArray(_setups[(int)shape]);
        Rlgl.DrawVertexArrayElementsInstanced(0, _cornerCounts[(int)shape], null, packed.Length);
        Rlgl.DisableVertexArray();
        return packed.Length * TrianglesOf(shape);
    }

    public void Dispose()
    {
        foreach (var setup in _setups) Rlgl.UnloadVertexArray(setup);
        Rlgl.UnloadVertexBuffer(_transforms);
    }
}
