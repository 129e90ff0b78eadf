using Furrow.Content.Scenes.Level;
using Furrow.Engine.Rendering;
using Furrow.TestDriver;

namespace Furrow.Content.Tests;

/// <summary>Glowing marks laid on the ground must show: none may share its top with a solid box it lies over.</summary>
public class GroundMarkTests
{
    /// <summary>Closer than this, the depth buffer cannot tell two faces apart a few tens of units off, and they flicker in stripes.</summary>
    private const float LeastGap = 0.005f;

    public static TheoryData<int, int> FieldLevels()
    {
        var data = new TheoryData<int, int>();
        foreach (var field in LevelFields.Levels) data.Add(field.Story, field.Level);
        return data;
    }

    [Theory]
    [MemberData(nameof(FieldLevels))]
    public void No_see_through_mark_lies_level_with_the_top_of_a_solid_box_under_it(int story, int level)
    {
        var host = LevelSceneHost.Start(story, level);
        var looks = host.AllObjects().SelectMany(o => o.GetComponents<Look>()).ToList();
        var solids = looks.Where(l => l.Color.A >= 1f && l.Shape == Shape.Box).Select(l => (l.Owner.Name, Reach: Reach(l))).ToList();
        var marks = looks.Where(l => l.Color.A < 1f && l.Size.Y < 0.3f).Select(l => (l.Owner.Name, Reach: Reach(l))).ToList();
        var flush = (from mark in marks
                     from solid in solids
                     where Overlap(mark.Reach, solid.Reach) && MathF.Abs(mark.Reach.Top - solid.Reach.Top) < LeastGap
                     select $"{mark.Name} on {solid.Name}").Distinct().ToList();
        Assert.True(flush.Count == 0, "level with what they lie on: " + string.Join(", ", flush));
    }

    /// <summary>Where a look reaches across the ground, and its top.</summary>
    private readonly record struct Footprint(float MinX, float MaxX, float MinZ, float MaxZ, float Top);

    private static Footprint Reach(Look look)
    {
        var corners = LookCorners.Of(look).ToList();
        return new Footprint(corners.Min(c => c.X), corners.Max(c => c.X), corners.Min(c => c.Z), corners.Max(c => c.Z), corners.Max(c => c.Y));
    }

    private static bool Overlap(Footprint a, Footprint b) => a.MinX < b.MaxX && b.MinX < a.MaxX && a.MinZ < b.MaxZ && b.MinZ < a.MaxZ;
}
