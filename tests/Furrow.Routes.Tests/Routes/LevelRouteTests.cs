using Furrow.TestDriver;
using Xunit.Abstractions;

namespace Furrow.Routes.Tests.Routes;

/// <summary>Each level of the route table is won through the controls alone, inside the level clock.</summary>
[Trait("Category", "Routes")]
public class LevelRouteTests(ITestOutputHelper output)
{
    [Theory]
    [MemberData(nameof(LevelRoutes.Routes), MemberType = typeof(LevelRoutes))]
    public void The_level_is_won_through_the_controls(string route)
    {
        var row = LevelRoutes.Named(route);

        var result = row.Play();

        output.WriteLine($"{route}: won {result.WinClockSeconds:0.0} s into the level clock");
        Assert.Equal(row.Coins, result.Coins);
        Assert.InRange(result.WinClockSeconds, 0, Furrow.Game.LevelLogic.GamePoint.LevelSeconds);
    }
}
