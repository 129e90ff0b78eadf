using Furrow.Desktop.Drawing;

namespace Furrow.Desktop.Tests;

/// <summary>The mottling square is read texel by texel, so it must change gently everywhere, seams included.</summary>
public class MottleNoiseTests
{
    private static readonly byte[] Texels = MottleNoise.Texels();

    private static int At(int x, int y) => Texels[(y % MottleNoise.Side) * MottleNoise.Side + x % MottleNoise.Side];

    [Fact]
    public void Neighbouring_texels_differ_by_a_level_or_two_even_where_the_square_wraps_round()
    {
        int steepest = 0;
        for (int y = 0; y < MottleNoise.Side; y++)
            for (int x = 0; x < MottleNoise.Side; x++)
                steepest = Math.Max(steepest, Math.Max(Math.Abs(At(x + 1, y) - At(x, y)), Math.Abs(At(x, y + 1) - At(x, y))));
        // The steepest eased slope between random lattice values 0 and 255 is 1.5 x 255 a cell.
        Assert.InRange(steepest, 1, (int)MathF.Ceiling(1.5f * 255 / MottleNoise.TexelsPerCell) + 1);
    }

    [Fact]
    public void The_square_is_the_same_every_run_and_spans_the_grey_range()
    {
        Assert.Equal(Texels, MottleNoise.Texels());
        Assert.True(Texels.Min() < 40 && Texels.Max() > 215, $"values run {Texels.Min()} to {Texels.Max()}");
    }
}
