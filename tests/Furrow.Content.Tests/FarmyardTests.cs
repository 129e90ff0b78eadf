using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Physics;
using Furrow.Engine.Scene;
using Furrow.Game.Shared;
using Furrow.TestDriver;

namespace Furrow.Content.Tests;

/// <summary>
/// The farmyard's buildings stop a vehicle, so neither it nor its chase camera ends up inside their walls;
/// and none of them stands in the way a level's body starts off.
/// </summary>
public class FarmyardTests
{
    private const float ClearRun = 20f;
    /// <summary>Half a vehicle's width and a little room either side.</summary>
    private const float HalfPath = 1.8f;

    [Theory]
    [MemberData(nameof(CameraViewTests.EveryPlayableLevel), MemberType = typeof(CameraViewTests))]
    public void No_farmyard_building_stands_in_the_first_metres_ahead_of_a_levels_start(int story, int level)
    {
        var host = LevelSceneHost.Start(story, level);
        host.StepSeconds(0.5);
        var buildings = host.AllObjects()
            .Where(o => o.GetComponent<BoxCollider>() is { IsTrigger: false } && o.Parent?.Name == "Farmyard")
            .ToArray();
        Assert.NotEmpty(buildings);
        foreach (var body in host.AllObjects().Where(o => o.ActiveInHierarchy && o.Tag == Tags.Player))
        {
            var ahead = Vector3.Normalize(body.Transform.Forward with { Y = 0 });
            for (float metre = 0; metre <= ClearRun; metre += 0.5f)
            {
                var point = body.Transform.Position + ahead * metre;
                var hit = buildings.FirstOrDefault(b => WithinFootprint(b, point));
                Assert.True(hit is null, $"{body.Name} starts at {body.Transform.Position} with the {hit?.Name} {metre} m ahead");
            }
        }
    }

    [Fact]
    public void The_trolley_drives_off_straight_from_the_yard_lane_past_the_cow_shed()
    {
        // Story 2 level 12 starts the trolley on the yard's lane, heading north past the shed.
        var host = LevelSceneHost.Start(2, 12);
        host.StepSeconds(0.5);
        host.Click("CloseInstruction");
        var player = host.AllObjects().First(o => o.ActiveInHierarchy && o.Tag == Tags.Player);
        var start = player.Transform.Position;
        host.HoldKey(Key.Up);
        Assert.True(host.StepUntil(() => player.Transform.Position.Z > start.Z + ClearRun + 10, 20),
            $"the trolley was stopped at {player.Transform.Position}, started at {start}");
    }

    [Fact]
    public void The_trolley_driven_straight_at_the_cow_shed_stops_at_its_wall()
    {
        var host = LevelSceneHost.Start(2, 12);
        host.StepSeconds(0.5);
        host.Click("CloseInstruction");
        var shed = host.AllObjects().Single(o => o.Name == "Shed").Transform.Position;
        var player = host.AllObjects().First(o => o.ActiveInHierarchy && o.Tag == Tags.Player);
        player.Transform.Position = player.Transform.Position with { X = shed.X, Z = shed.Z - 20 };
        float wall = shed.Z - 4;

        host.HoldKey(Key.Up);
        float furthest = float.MinValue;
        for (int i = 0; i < 20 * 60; i++)
        {
            host.Step();
            furthest = MathF.Max(furthest, player.Transform.Position.Z);
        }
        Assert.True(furthest > wall - 8, $"the trolley never got near the shed (furthest {furthest})");
        Assert.True(furthest < wall + 1, $"the trolley drove into the shed (furthest {furthest}, wall at {wall})");
    }

    /// <summary>Whether the point lies on the building's ground footprint, widened by half a vehicle's path.</summary>
    private static bool WithinFootprint(SceneObject building, Vector3 point)
    {
        var collider = building.GetComponent<BoxCollider>()!;
        var local = building.Transform.InverseTransformPoint(point) - collider.Center;
        var half = collider.Size / 2 + new Vector3(HalfPath);
        return MathF.Abs(local.X) <= half.X && MathF.Abs(local.Z) <= half.Z;
    }
}
