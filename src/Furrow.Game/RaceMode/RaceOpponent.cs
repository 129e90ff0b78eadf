using System.Numerics;
using Furrow.Engine.Scene;
using Furrow.Engine.Timing;

namespace Furrow.Game.RaceMode;

/// <summary>
/// Drives an opponent car round the active waypoint set: straight at the next point in its own lane, turning
/// smoothly, at its own pace. It moves the transform itself (no physics body), so a full field costs a few
/// sums a frame.
/// </summary>
public sealed class RaceOpponent : Component
{
    /// <summary>Within this many metres of its point it heads for the next one.</summary>
    public const float ReachedMetres = 4f;

    /// <summary>The waypoint sets of the tracks; the active one is driven. Its "Points" child holds the points in order.</summary>
    public SceneObject?[] routes = [];

    /// <summary>Cruising speed in metres per second.</summary>
    public float speed = 14f;

    /// <summary>Metres to the right of the racing line (negative: to the left).</summary>
    public float lane;

    /// <summary>Turn rate in degrees per second.</summary>
    public float turnRate = 120f;

    private Vector3[] _points = [];
    private int _next;

    /// <summary>Laps finished: a lap ends at the set's last point, on the finish line.</summary>
    public int Laps { get; private set; }

    /// <summary>Index of the point it is heading for.</summary>
    public int NextPoint => _next;

    protected override void OnFirstFrame()
    {
        var route = routes.FirstOrDefault(r => r is { ActiveInHierarchy: true });
        var holder = route?.FindChild("Points");
        _points = holder is null ? [] : holder.Transform.Children.Select(c => c.Position).ToArray();
    }

    protected override void OnFrame()
    {
        if (_points.Length < 2) return;
        float dt = Time.Delta;
        var position = Transform.Position;
        var aim = LanePoint(_next);
        var toAim = new Vector3(aim.X - position.X, 0, aim.Z - position.Z);
        if (toAim.Length() < ReachedMetres) Advance();

        float wanted = MathF.Atan2(toAim.X, toAim.Z) * 180f / MathF.PI;
        float yaw = Transform.EulerAngles.Y;
        float turn = Math.Clamp(DeltaAngle(yaw, wanted), -turnRate * dt, turnRate * dt);
        yaw += turn;
        Transform.EulerAngles = new Vector3(0, yaw, 0);
        float radians = yaw * MathF.PI / 180f;
        Transform.Position = position + new Vector3(MathF.Sin(radians), 0, MathF.Cos(radians)) * speed * dt;
    }

    private void Advance()
    {
        if (_next == _points.Length - 1) Laps++;
        _next = (_next + 1) % _points.Length;
    }

    /// <summary>The point shifted sideways into this car's lane, square to the way the track runs there.</summary>
    private Vector3 LanePoint(int index)
    {
        var point = _points[index];
        var along = _points[(index + 1) % _points.Length] - _points[(index + _points.Length - 1) % _points.Length];
        along.Y = 0;
        if (along.LengthSquared() < 1e-6f) return point;
        along = Vector3.Normalize(along);
        return point + new Vector3(along.Z, 0, -along.X) * lane;
    }

    private static float DeltaAngle(float from, float to)
    {
        float d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        if (d < -180f) d += 360f;
        return d;
    }
}
