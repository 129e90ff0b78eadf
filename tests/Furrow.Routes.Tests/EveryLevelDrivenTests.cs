using Furrow.Engine.Input;
using Furrow.Game.Shared;
using Furrow.TestDriver;

namespace Furrow.Routes.Tests;

/// <summary>Every level opened, its panel closed and its vehicle driven flat out for a minute: nothing may throw.</summary>
public class EveryLevelDrivenTests
{
    public static TheoryData<int, int> EveryLevel()
    {
        var data = new TheoryData<int, int>();
        for (int story = 1; story <= Stories.Count; story++)
            // Story 3's extra list level has no set-up of its own: nothing to drive.
            for (int level = 1; level <= Stories.LastLevel(story); level++) data.Add(story, level);
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void A_level_driven_for_a_minute_runs_without_an_error(int story, int level)
    {
        // Story 2 level 2 opens on the cow offer unless the cow is bought; bought, it is driven.
        var driver = LevelDriver.Open(story, level, saved: r => r.SetInt("cowpurchase", 1));
        driver.Begin();
        driver.Host.Runtime.Input.KeyDown(Key.Up);
        float fastest = 0;
        bool driving = false;
        for (int second = 0; second < 60; second++)
        {
            driver.Host.StepSeconds(1);
            driving |= driver.PlayerVehicle is not null && driver.PlayerFarmer is null;
            fastest = Math.Max(fastest, driver.PlayerVehicle?.Speed ?? 0);
        }
        // Levels on foot have no vehicle to drive; every other one must really have been driven.
        if (driving) Assert.True(fastest > 20, $"story {story} level {level} reached only {fastest:0} km/h");
    }
}
