using System.Numerics;

namespace Furrow.Content.Scenes.Race;

/// <summary>
/// A track's racing line: a loop of straights and rounded corners laid out from the grid, running along the
/// grid's heading and turning always the same way. Distance 0 is the finish line, just ahead of the grid.
/// </summary>
public sealed class RaceTrack
{
    /// <summary>Metres from the grid's back row to the finish line, ahead of the front row.</summary>
    public const float FinishAhead = 32f;

    /// <summary>Metres from the grid's back row to the start line, just ahead of the front row.</summary>
    public const float StartAhead = 24f;

    public const float RoadWidth = 14f;
    private const float CornerRadius = 28f;
    private const float SampleMetres = 6f;

    private readonly Vector2 _origin, _forward, _right;

    /// <summary>The loop's points, finish line first, a few metres apart.</summary>
    public IReadOnlyList<Vector2> Line { get; }

    public float Length { get; }

    public float Yaw { get; }

    public float Height { get; }

    /// <summary>The loop turns right at every corner, so its inside lies to the right of the racing line.</summary>
    public bool TurnsRight { get; }

    /// <param name="grid">The middle of the grid's back row.</param>
    /// <param name="yaw">The grid's heading in degrees.</param>
    /// <param name="back">How far the loop runs behind the grid.</param>
    /// <param name="ahead">How far the first straight runs ahead of the grid.</param>
    /// <param name="wide">How far the loop reaches to the side; positive to the right.</param>
    public RaceTrack(Vector3 grid, float yaw, float back, float ahead, float wide)
    {
        Yaw = yaw;
        Height = grid.Y;
        TurnsRight = wide > 0;
        float radians = yaw * MathF.PI / 180f;
        _origin = new Vector2(grid.X, grid.Z);
        _forward = new Vector2(MathF.Sin(radians), MathF.Cos(radians));
        _right = new Vector2(_forward.Y, -_forward.X);
        Vector2[] corners = [At(ahead, 0), At(ahead, wide), At(-back, wide), At(-back, 0)];
        Line = Sample(Rounded(At(FinishAhead, 0), corners));
        float length = 0;
        for (int i = 0; i < Line.Count; i++) length += Vector2.Distance(Line[i], Line[(i + 1) % Line.Count]);
        Length = length;
    }

    /// <summary>A point of the loop's own frame: metres ahead of the grid and to its right.</summary>
    public Vector2 At(float aheadMetres, float rightMetres) => _origin + _forward * aheadMetres + _right * rightMetres;

    /// <summary>The point at a distance along the loop from the finish line, and the way the track runs there.</summary>
    public (Vector2 Point, Vector2 Direction) AtDistance(float distance)
    {
        distance = ((distance % Length) + Length) % Length;
        for (int i = 0; ; i = (i + 1) % Line.Count)
        {
            var a = Line[i];
            var b = Line[(i + 1) % Line.Count];
            float step = Vector2.Distance(a, b);
            if (distance <= step || i == Line.Count - 1)
                return (Vector2.Lerp(a, b, step > 0 ? Math.Min(1, distance / step) : 0), step > 0 ? (b - a) / step : _forward);
            distance -= step;
        }
    }

    /// <summary>Heading in degrees of a flat direction (0 along +z, 90 along +x).</summary>
    public static float HeadingOf(Vector2 direction) => MathF.Atan2(direction.X, direction.Y) * 180f / MathF.PI;

    /// <summary>The loop from the start point round the corners and back, each corner an arc.</summary>
    private static List<Vector2> Rounded(Vector2 start, Vector2[] corners)
    {
        var path = new List<Vector2> { start };
        for (int c = 0; c < corners.Length; c++)
        {
            var corner = corners[c];
            var before = c == 0 ? start : corners[c - 1];
            var after = c == corners.Length - 1 ? start : corners[c + 1];
            var toBefore = Vector2.Normalize(before - corner);
            var toAfter = Vector2.Normalize(after - corner);
            var centre = corner + (toBefore + toAfter) * CornerRadius;
            var entry = corner + toBefore * CornerRadius - centre;
            var exit = corner + toAfter * CornerRadius - centre;
            float from = MathF.Atan2(entry.Y, entry.X), to = MathF.Atan2(exit.Y, exit.X);
            float sweep = to - from;
            if (sweep > MathF.PI) sweep -= 2 * MathF.PI;
            if (sweep < -MathF.PI) sweep += 2 * MathF.PI;
            for (int k = 0; k <= 6; k++)
            {
                float angle = from + sweep * k / 6f;
                path.Add(centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * CornerRadius);
            }
        }
        return path;
    }

    /// <summary>Evenly spaced points along the closed path.</summary>
    private static List<Vector2> Sample(List<Vector2> path)
    {
        var points = new List<Vector2>();
        float carried = 0;
        for (int i = 0; i < path.Count; i++)
        {
            var a = path[i];
            var b = path[(i + 1) % path.Count];
            float step = Vector2.Distance(a, b);
            for (float at = carried; at < step; at += SampleMetres) points.Add(Vector2.Lerp(a, b, at / step));
            carried = step > 0 ? SampleMetres - ((step - carried) % SampleMetres) : carried;
            if (carried >= SampleMetres) carried -= SampleMetres;
        }
        return points;
    }
}
