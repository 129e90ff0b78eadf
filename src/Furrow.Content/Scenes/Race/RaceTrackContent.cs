using System.Numerics;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Game.RaceMode;

namespace Furrow.Content.Scenes.Race;

/// <summary>
/// What each track is made of in the scene: the road with its kerbs, the start and finish lines, the
/// opponents' waypoint set holding the checkpoint gates, the knockout gate's spot and the tyre stacks.
/// </summary>
public static class RaceTrackContent
{
    public const int Checkpoints = 6;
    private const float WaypointMetres = 12f;
    private const float GateHeight = 6f;

    /// <summary>The knockout gate's place along the lap, between two checkpoints.</summary>
    private const float KnockoutShare = 0.42f;

    private static readonly Rgba Asphalt = Rgba.Hex("#4A4D52");
    private static readonly Rgba KerbRed = Rgba.Hex("#D9534F");
    private static readonly Rgba KerbWhite = Rgba.Hex("#F2F2F2");
    private static readonly Rgba GateColour = Rgba.Hex("#F2C94CCC");
    private static readonly Rgba Post = Rgba.Hex("#2B2B2B");

    /// <summary>The three tracks, laid out from their grids, the racing line down the middle of each grid.</summary>
    public static RaceTrack Track(int number)
    {
        var grid = RaceGrid.Of(number)!;
        var middle = GridMiddle(grid);
        return number switch
        {
            1 => new RaceTrack(middle, grid.Yaw, back: 40, ahead: 150, wide: 90),
            2 => new RaceTrack(middle, grid.Yaw, back: 60, ahead: 130, wide: 80),
            _ => new RaceTrack(middle, grid.Yaw, back: 50, ahead: 170, wide: -70),
        };
    }

    /// <summary>The player's spot moved sideways to halfway across the grid's rows (the grid is some metres wide).</summary>
    private static Vector3 GridMiddle(RaceGrid.Row grid)
    {
        float radians = grid.Yaw * MathF.PI / 180f;
        var right = new Vector3(MathF.Cos(radians), 0, -MathF.Sin(radians));
        var sideways = new[] { grid.Player, grid.Harrier, grid.Falcon, grid.Osprey, grid.Condor, grid.Raven }
            .Select(spot => Vector3.Dot(spot - grid.Player, right)).ToArray();
        return grid.Player + right * ((sideways.Min() + sideways.Max()) / 2);
    }

    /// <summary>The parts of one built track that the race set-up is given.</summary>
    public sealed record Built(SceneObject WayPoints, SceneObject StartLine, SceneObject EndLine, Transform KnockSpot, SceneObject[] TyreStacks);

    public static Built Build(int number, RaceTrack track)
    {
        var root = new SceneObject("Track" + number);
        Road(root, track);
        var start = Line(root, "StartLine" + number, track, RaceTrack.StartAhead - RaceTrack.FinishAhead, finish: false);
        var end = Line(root, "EndLine" + number, track, 0, finish: true);
        var ways = WayPoints(number, track);
        var spot = new SceneObject("KnockSpot" + number, root);
        Place(spot, track, track.Length * KnockoutShare, 0);
        var stacks = new[] { 0.3f, 0.7f }.Select(f => TyreStack(root, track, track.Length * f)).ToArray();
        return new Built(ways, start, end, spot.Transform, stacks);
    }

    /// <summary>A box of road between each pair of points, kerbs in alternating colours on both edges.</summary>
    private static void Road(SceneObject root, RaceTrack track)
    {
        var road = new SceneObject("Road", root);
        var line = track.Line;
        for (int i = 0; i < line.Count; i++)
        {
            var a = line[i];
            var b = line[(i + 1) % line.Count];
            float length = Vector2.Distance(a, b);
            var piece = new SceneObject("Surface", road);
            var middle = (a + b) / 2;
            piece.Transform.Position = new Vector3(middle.X, 0.02f, middle.Y);
            piece.Transform.EulerAngles = new Vector3(0, RaceTrack.HeadingOf(b - a), 0);
            piece.AddComponent<Look>(l => { l.Size = new Vector3(RaceTrack.RoadWidth, 0.04f, length + 0.6f); l.Color = Asphalt; });
            var kerb = i % 2 == 0 ? KerbRed : KerbWhite;
            foreach (float side in new[] { -1f, 1f })
            {
                var edge = new SceneObject("Kerb", piece);
                edge.Transform.LocalPosition = new Vector3(side * (RaceTrack.RoadWidth / 2 + 0.5f), 0.05f, 0);
                edge.AddComponent<Look>(l => { l.Size = new Vector3(1f, 0.1f, length + 0.6f); l.Color = kerb; });
            }
        }
    }

    /// <summary>A line across the road at a distance from the finish, with a banner over it on two posts.</summary>
    private static SceneObject Line(SceneObject root, string name, RaceTrack track, float distance, bool finish)
    {
        var line = new SceneObject(name, root);
        Place(line, track, distance, 0);
        const int squares = 10;
        float square = RaceTrack.RoadWidth / squares;
        for (int i = 0; i < squares; i++)
            for (int row = 0; row < (finish ? 2 : 1); row++)
            {
                bool dark = finish && (i + row) % 2 == 0;
                var cell = new SceneObject("Square", line);
                cell.Transform.LocalPosition = new Vector3(-RaceTrack.RoadWidth / 2 + square * (i + 0.5f), 0.06f, row * square);
                cell.AddComponent<Look>(l => { l.Size = new Vector3(square, 0.04f, finish ? square : 0.8f); l.Color = dark ? Post : KerbWhite; });
            }
        Posts(line, GateHeight + 1);
        var banner = new SceneObject("Banner", line);
        banner.Transform.LocalPosition = new Vector3(0, GateHeight + 1, 0);
        banner.AddComponent<Look>(l => { l.Size = new Vector3(RaceTrack.RoadWidth + 2, 1.2f, 0.4f); l.Color = finish ? Rgba.Hex("#2E2A22") : Rgba.Hex("#3E8E41"); });
        return line;
    }

    /// <summary>The opponents' route ("Points", in driving order, the last on the finish line) and the checkpoint gates.</summary>
    private static SceneObject WayPoints(int number, RaceTrack track)
    {
        // The first track's set is on unless the set-up picks another, so a race always has a route and gates.
        var set = new SceneObject("WayPoint" + number, active: number == 1);
        var points = new SceneObject("Points", set);
        int count = (int)MathF.Round(track.Length / WaypointMetres);
        for (int k = 1; k <= count; k++)
        {
            var point = new SceneObject("Point" + k, points);
            Place(point, track, track.Length * k / count, 0);
        }
        var gates = new SceneObject("Checkpoints", set);
        for (int k = 1; k <= Checkpoints; k++) Gate(gates, "Checkpoint" + k, track, track.Length * k / Checkpoints, GateColour)
            .AddComponent<checkpoints>();
        foreach (var gate in gates.Transform.Children) gate.Owner.Tag = RaceTags.Checkpoint;
        return set;
    }

    /// <summary>A translucent wall across the road that notices what drives through it.</summary>
    public static SceneObject Gate(SceneObject parent, string name, RaceTrack track, float distance, Rgba colour)
    {
        var gate = new SceneObject(name, parent);
        Place(gate, track, distance, 0);
        ShapeGate(gate, colour);
        return gate;
    }

    /// <summary>The gate's see-through wall, its trigger and its posts.</summary>
    public static void ShapeGate(SceneObject gate, Rgba colour)
    {
        var size = new Vector3(RaceTrack.RoadWidth + 2, GateHeight, 1.5f);
        gate.AddComponent<Look>(l => { l.Size = size; l.Offset = new Vector3(0, GateHeight / 2, 0); l.Color = colour; });
        gate.AddComponent<BoxCollider>(c => { c.Center = new Vector3(0, GateHeight / 2, 0); c.Size = size; c.IsTrigger = true; });
        Posts(gate, GateHeight);
    }

    private static void Posts(SceneObject parent, float height)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            var post = new SceneObject("Post", parent);
            post.Transform.LocalPosition = new Vector3(side * (RaceTrack.RoadWidth / 2 + 1.3f), height / 2, 0);
            post.AddComponent<Look>(l => { l.Size = new Vector3(0.5f, height, 0.5f); l.Color = Post; });
        }
    }

    /// <summary>A stack of tyres on the outside of the track, clear of a car cutting across the infield: solid, and hitting it empties the nitro gauge.</summary>
    private static SceneObject TyreStack(SceneObject root, RaceTrack track, float distance)
    {
        var stack = new SceneObject("TyreStack", root);
        Place(stack, track, distance, (track.TurnsRight ? -1 : 1) * (RaceTrack.RoadWidth / 2 + 4));
        for (int i = 0; i < 3; i++)
        {
            var tyre = new SceneObject("Tyre", stack);
            tyre.Transform.LocalPosition = new Vector3(0, 0.3f + i * 0.6f, 0);
            tyre.AddComponent<Look>(l => { l.Shape = Shape.Cylinder; l.Size = new Vector3(1.6f, 0.6f, 1.6f); l.Color = Post; });
        }
        stack.AddComponent<BoxCollider>(c => { c.Center = new Vector3(0, 0.9f, 0); c.Size = new Vector3(1.6f, 1.8f, 1.6f); });
        return stack;
    }

    /// <summary>At a distance along the track, shifted sideways, facing the way the track runs.</summary>
    private static void Place(SceneObject obj, RaceTrack track, float distance, float right)
    {
        var (point, direction) = track.AtDistance(distance);
        var side = new Vector2(direction.Y, -direction.X);
        var at = point + side * right;
        obj.Transform.Position = new Vector3(at.X, 0f, at.Y);
        obj.Transform.EulerAngles = new Vector3(0, RaceTrack.HeadingOf(direction), 0);
    }
}
