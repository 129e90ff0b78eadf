using System.Numerics;
using Furrow.Content.Scenes;
using Furrow.Content.Scenes.Race;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;
using Furrow.Game.RaceMode;
using Furrow.Game.Shared;
using Furrow.TestDriver;
using Xunit.Abstractions;

namespace Furrow.Routes.Tests.Routes;

/// <summary>
/// Races driven from the race level screen through the controls alone: a mode and a level picked by their
/// buttons, the car driven through the gates with the arrow keys, and the result's button back to the screen.
/// </summary>
[Trait("Category", "Routes")]
public class RaceRouteTests(ITestOutputHelper output)
{
    [Fact]
    public void A_classic_race_is_driven_to_the_finish_and_opens_the_next_race_which_is_then_chosen()
    {
        var (host, driver) = OpenRaceLevels(saved: s => { s.SetInt(Keys.LevelNumber, 4); s.SetInt(Keys.LockNumb, 4); });
        Choose(driver, "ClassicMode", 1);

        DriveEveryGate(driver);
        driver.WaitUntil("the result shows", () => host.Object(RaceScene.ResultPanelName).ActiveInHierarchy, 10);
        var referee = host.Component<RaceReferee>();
        output.WriteLine($"finished {referee.Place} of 6 after {referee.Elapsed:0.0} s");
        Assert.InRange(referee.Place, 1, 6);

        driver.Click(RaceScene.BackButtonName);
        driver.WaitUntil("the race level screen", () => host.ActiveScene == GameScenes.RaceLevels, 10);
        Choose(driver, "ClassicMode", 2);
        Assert.True(host.Object("WayPoint2").ActiveSelf);
        Assert.Equal((4, 4), (host.Store.GetInt(Keys.LevelNumber), host.Store.GetInt(Keys.LockNumb)));
    }

    [Fact]
    public void An_elimination_race_ends_with_the_slow_player_knocked_out_and_back_at_the_race_level_screen()
    {
        var (host, driver) = OpenRaceLevels(saved: s => s.SetInt(RaceKeys.RaceLock, 4));
        Choose(driver, "EliminationMode", 4);

        var gate = host.Object("knockout");
        var gates = CarCheckpoint.checkPointArray.Where(g => Along(g) < Along(gate)).ToList();
        foreach (var checkpoint in gates) Through(driver, checkpoint);
        Through(driver, gate);
        driver.WaitUntil("the knockout panel", () => host.Object(RaceScene.KnockPanelName).ActiveInHierarchy, 20);
        driver.WaitUntil("the race level screen", () => host.ActiveScene == GameScenes.RaceLevels, 10);
        Assert.Equal(6, host.Store.GetInt(RaceKeys.PlayerPos));
        Assert.Equal(4, host.Store.GetInt(RaceKeys.RaceLock));

        // Distance of a gate along the track from the finish line, by the waypoint nearest to it.
        float Along(SceneObject g)
        {
            var points = host.Object("WayPoint1").FindChild("Points")!.Transform.Children;
            return Enumerable.Range(0, points.Count).MinBy(i => Vector3.Distance(points[i].Position, g.Transform.Position));
        }
    }

    private static (HeadlessHost, LevelDriver) OpenRaceLevels(Action<Furrow.Engine.Storage.PersistedRecord> saved)
    {
        var host = new HeadlessHost(ContentScenes.Register, resetStaticsOf: typeof(manage).Assembly);
        saved(host.Store);
        host.Start(GameScenes.RaceLevels);
        return (host, LevelDriver.On(host, story: 0, level: 0));
    }

    /// <summary>The mode's button, the level's button, then Race: the race scene opens with the car ready to drive.</summary>
    private static void Choose(LevelDriver driver, string mode, int level)
    {
        driver.Click(mode);
        driver.Click(RaceLevelScreen.LevelButton(level));
        driver.Click(RaceLevelScreen.RaceButtonName);
        driver.WaitUntil("the race opens", () => driver.Host.ActiveScene == GameScenes.Race && driver.PlayerVehicle is { EngineRunning: true }, 10);
    }

    /// <summary>
    /// Every gate in turn; the last one, on the finish line, is lined up from two points before it and then
    /// driven at on the gas alone until the race is over (the finish takes the controls away).
    /// </summary>
    private static void DriveEveryGate(LevelDriver driver)
    {
        var gates = CarCheckpoint.checkPointArray;
        foreach (var gate in gates[..^1]) Through(driver, gate);
        var finish = gates[^1].Transform;
        foreach (float metres in new[] { 40f, 20f })
        {
            var before = finish.Position - finish.Forward * metres;
            driver.DriveThrough(new Vector2(before.X, before.Z), radius: 4f, withinSeconds: 90);
        }
        foreach (var key in new[] { Key.Left, Key.Right, Key.Down, Key.Space }) driver.Host.ReleaseKey(key);
        driver.Host.HoldKey(Key.Up);
    }

    /// <summary>Drives into a gate, close enough to its middle that the car is inside it.</summary>
    private static void Through(LevelDriver driver, SceneObject gate)
    {
        var middle = gate.Transform.Position;
        driver.DriveThrough(new Vector2(middle.X, middle.Z), radius: 2.5f, withinSeconds: 90);
    }
}
