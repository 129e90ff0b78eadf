using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Tests;

/// <summary>The eight world corners of a look's box, for tests that check where a drawn thing reaches.</summary>
public static class LookCorners
{
    private static readonly Vector3[] Unit =
        [.. from x in new[] { -0.5f, 0.5f } from y in new[] { -0.5f, 0.5f } from z in new[] { -0.5f, 0.5f } select new Vector3(x, y, z)];

    public static IEnumerable<Vector3> Of(Look look)
    {
        var shape = look.ShapeMatrix;
        return Unit.Select(corner => Vector3.Transform(corner, shape));
    }
}
