namespace Furrow.Desktop.Drawing;

/// <summary>
/// The faint ground-scale mottling as a tiling square of grey texels: smooth value noise over a lattice of
/// random values, eased between them. Every texel is worked out ahead, so the world shader takes it with one
/// unfiltered read; a filtered read costs a software driver more than the rest of the mottling together.
/// In a 10% mottle, neighbouring texels shade the ground at most a level of colour apart, which no eye tells.
/// </summary>
public static class MottleNoise
{
    /// <summary>Lattice points along a side: the pattern repeats every this many cells.</summary>
    public const int Cells = 64;

    /// <summary>Texels along one cell of the lattice.</summary>
    public const int TexelsPerCell = 32;

    /// <summary>Texels along a side of the square.</summary>
    public const int Side = Cells * TexelsPerCell;

    private const int Seed = 7;

    /// <summary>The square row by row, the same every run; texel (x, y) holds the noise at its centre, (x + 0.5, y + 0.5) / <see cref="TexelsPerCell"/> cells.</summary>
    public static byte[] Texels()
    {
        var random = new Random(Seed);
        var lattice = new float[Cells * Cells];
        for (int i = 0; i < lattice.Length; i++) lattice[i] = random.Next(256);
        var texels = new byte[Side * Side];
        Parallel.For(0, Side, y =>
        {
            var (row, nextRow, down) = Between(y);
            for (int x = 0; x < Side; x++)
            {
                var (column, nextColumn, across) = Between(x);
                float top = Lerp(lattice[row * Cells + column], lattice[row * Cells + nextColumn], across);
                float bottom = Lerp(lattice[nextRow * Cells + column], lattice[nextRow * Cells + nextColumn], across);
                texels[y * Side + x] = (byte)MathF.Round(Lerp(top, bottom, down));
            }
        });
        return texels;
    }

    /// <summary>The two lattice points either side of a texel's centre (wrapping round) and the eased share of the way between them.</summary>
    private static (int Before, int After, float Share) Between(int texel)
    {
        float at = (texel + 0.5f) / TexelsPerCell;
        int before = (int)at;
        float share = at - before;
        return (before % Cells, (before + 1) % Cells, share * share * (3f - 2f * share));
    }

    private static float Lerp(float a, float b, float share) => a + (b - a) * share;
}
