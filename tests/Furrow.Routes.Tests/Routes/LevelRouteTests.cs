using Furrow.Game.Shared;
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

    [Fact]
    public void A_new_player_launches_the_game_and_wins_story_1_level_1_through_the_menu()
    {
        var driver = LevelDriver.Boot(1, 1);
        // Title, the welcome gift, the garage, the tractor, story 1, its first level, and the attachment it needs.
        foreach (var button in new[] { "PlayButton", "GiftCloseButton", "GarageButton", "SelectTractor", "Story1Button", "Level1", "BuyAttachment" })
            driver.Click(button);
        driver.WaitUntil("the level opens", () => driver.Host.ActiveScene == GameScenes.Level);
        int before = driver.Coins;

        var result = LevelRoutes.Of(1, 1).PlayOn(driver);

        output.WriteLine($"from the boot screen: won {result.WinClockSeconds:0.0} s into the level clock");
        Assert.Equal(before + CoinTable.Award(1, 1), result.Coins);
    }
}
