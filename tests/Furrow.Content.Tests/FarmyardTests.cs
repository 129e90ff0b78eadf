using Furrow.Engine.Input;
using Furrow.Game.Shared;

namespace Furrow.Content.Tests;

/// <summary>The farmyard's buildings stop a vehicle, so neither it nor its chase camera ends up inside their walls.</summary>
public class FarmyardTests
{
    [Fact]
    public void The_trolley_driven_straight_at_the_cow_shed_stops_at_its_wall()
    {
        // Story 2 level 12 starts the trolley on the yard's lane, facing the shed.
        var host = LevelSceneContractTests.StartLevel(2, 12);
        host.StepSeconds(0.5);
        host.Click("CloseInstruction");
        var shed = host.AllObjects().Single(o => o.Name == "Shed");
        var player = host.AllObjects().First(o => o.ActiveInHierarchy && o.Tag == Tags.Player);
        float wall = shed.Transform.Position.Z - 4;
        Assert.True(player.Transform.Position.Z < wall - 5, $"the trolley starts at {player.Transform.Position}, not before the shed");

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
}
