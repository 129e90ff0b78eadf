using System.Numerics;
using Furrow.Engine.Scene;
using static Furrow.Content.Scenes.Level.LevelLooks;

namespace Furrow.Content.Scenes.Level;

/// <summary>
/// The working fields in every level: bare soil fenced round with room to turn at both ends, a gate where
/// the vehicle comes in, and a track to it from the lane or the road. The crops on them belong to the levels.
/// </summary>
public static class LevelFarmland
{
    /// <summary>Room between the crop and the fence at the field's ends, for turning round.</summary>
    private const float Headland = 18f;
    private const float Margin = 2.5f;
    private const float GateWidth = 12f;
    private const float RailHeight = 1.1f;

    /// <summary>Which side each field's gate is on, and its track: from the gate to the lane or road (x, z).</summary>
    private static readonly (FieldSpot Spot, Side Gate, Vector2 TrackEnd)[] Fields =
    [
        (LevelFields.LaneField, Side.West, new(-40, -40)),
        (LevelFields.HarvestField, Side.South, new(60, 70)),
        (LevelFields.RoadField, Side.South, new(49, 285)),
        (LevelFields.CoffeeField, Side.South, new(24, 20)),
    ];

    private enum Side { West, South }

    public static void Build(SceneObject world)
    {
        var farmland = Holder("Farmland", world, Vector3.Zero);
        foreach (var (spot, gate, trackEnd) in Fields) Field(farmland, spot, gate, trackEnd);
    }

    private static void Field(SceneObject farmland, FieldSpot spot, Side gate, Vector2 trackEnd)
    {
        var min = spot.Corner - new Vector2(Margin, Headland);
        var max = spot.Corner + spot.Size + new Vector2(Margin, Headland);
        var centre = (min + max) / 2;
        var size = max - min;
        var field = Holder("WorkField", farmland, new Vector3(centre.X, 0, centre.Y));
        Box(field, "Soil", new Vector3(0, 0.03f, 0), new Vector3(size.X, 0.06f, size.Y), Soil);
        var gateAt = gate == Side.West ? new Vector2(min.X, trackEnd.Y) : new Vector2(trackEnd.X, min.Y);
        Fence(field, centre, new Vector2(min.X, min.Y), new Vector2(max.X, min.Y), gate == Side.South ? gateAt : null);
        Fence(field, centre, new Vector2(min.X, max.Y), new Vector2(max.X, max.Y), null);
        Fence(field, centre, new Vector2(min.X, min.Y), new Vector2(min.X, max.Y), gate == Side.West ? gateAt : null);
        Fence(field, centre, new Vector2(max.X, min.Y), new Vector2(max.X, max.Y), null);
        Track(farmland, gateAt, trackEnd);
    }

    /// <summary>A rail fence from one corner to the next, with posts, open where the gate stands.</summary>
    private static void Fence(SceneObject field, Vector2 centre, Vector2 from, Vector2 to, Vector2? gate)
    {
        var along = Vector2.Normalize(to - from);
        float length = Vector2.Distance(from, to);
        float gateAt = gate is { } g ? Vector2.Dot(g - from, along) : -1;
        var pieces = gate is null
            ? new[] { (0f, length) }
            : new[] { (0f, gateAt - GateWidth / 2), (gateAt + GateWidth / 2, length) };
        foreach (var (start, end) in pieces)
        {
            if (end <= start) continue;
            var mid = from + along * ((start + end) / 2) - centre;
            var rail = along.X != 0 ? new Vector3(end - start, 0.12f, 0.12f) : new Vector3(0.12f, 0.12f, end - start);
            foreach (float height in new[] { 0.5f, RailHeight })
                Box(field, "Rail", new Vector3(mid.X, height, mid.Y), rail, LevelLooks.Fence);
            for (float d = start; d <= end + 0.01f; d += 4f)
            {
                var post = from + along * d - centre;
                Box(field, "Post", new Vector3(post.X, RailHeight / 2 + 0.1f, post.Y), new Vector3(0.2f, RailHeight + 0.2f, 0.2f), LevelLooks.Fence);
            }
        }
        if (gate is { } open) GatePosts(field, open - centre, along);
    }

    private static void GatePosts(SceneObject field, Vector2 gate, Vector2 along)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            var post = gate + along * (side * GateWidth / 2);
            Box(field, "GatePost", new Vector3(post.X, 0.9f, post.Y), new Vector3(0.35f, 1.8f, 0.35f), Trunk);
        }
        // The gate stands open, swung back along the fence.
        var leaf = gate + along * (GateWidth / 2 + 2.2f);
        Box(field, "Gate", new Vector3(leaf.X, 0.8f, leaf.Y), along.X != 0 ? new Vector3(4f, 0.9f, 0.08f) : new Vector3(0.08f, 0.9f, 4f), Sack);
    }

    /// <summary>A packed-earth track from the gate to where it meets the lane or the road.</summary>
    private static void Track(SceneObject farmland, Vector2 from, Vector2 to)
    {
        var middle = (from + to) / 2;
        var span = to - from;
        var size = new Vector3(MathF.Max(MathF.Abs(span.X), 6f), 0.04f, MathF.Max(MathF.Abs(span.Y), 6f));
        Box(farmland, "FieldTrack", new Vector3(middle.X, 0.025f, middle.Y), size, LevelLooks.Track);
    }
}
