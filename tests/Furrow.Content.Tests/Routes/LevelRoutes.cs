using Furrow.TestDriver;
using static Furrow.TestDriver.Go;

namespace Furrow.Content.Tests.Routes;

/// <summary>
/// Every level that can be won today, with the way a player wins it: one row each. Points are the ground
/// positions (x, z) of the level's markers and of the turns on the way to them.
/// <para>
/// A level that becomes winnable gets its row here: story, level, the coins its win pays, then the steps
/// from the closed instruction panel on (<see cref="Go"/>: Park, Via, StopAt, Walk, Click, Wait). The route
/// test plays it and prints the level clock's seconds at the win.
/// </para>
/// </summary>
public static class LevelRoutes
{
    public static readonly LevelRoute[] All =
    [
        // Parking in the marked spot at the far farm.
        new(1, 2, 3200, Park(600, 470)),
        new(3, 4, 4200, Park(600, 470)),
        // The trolley tractor at the dung heap; the clean-up plays and wins.
        new(2, 4, 1600, Park(250, 240)),
        // The harvester brings the animals to their pen.
        new(2, 8, 2400, Park(102, 215)),
        // The milk to the dairy.
        new(2, 13, 38400, Park(255, 286)),
        // Sacks loaded east of the yard, then to the barn door.
        new(3, 9, 10200, Park(238, 250), Park(182, 244)),
        // Grain sacks from the store to the silo, round the west end of the cow shed.
        new(3, 20, 8000, Park(250, 232), Via(216, 250), Park(206, 278)),
        // The animals from the south field up to the farmyard gate.
        new(1, 10, 48000, Park(282.3f, 110), Park(282.3f, 155)),
        new(3, 21, 18200, Park(282.3f, 110), Park(282.3f, 155)),
        // The crusher is started with its button.
        new(1, 8, 4400, Click("CrusherButton")),
    ];

    public static TheoryData<int, int> Levels()
    {
        var data = new TheoryData<int, int>();
        foreach (var route in All) data.Add(route.Story, route.Level);
        return data;
    }

    public static LevelRoute Of(int story, int level) => All.Single(r => r.Story == story && r.Level == level);
}
