using Furrow.Content.Scenes.Level;
using Furrow.Engine.Input;
using Furrow.Game.FarmTasks;
using Furrow.Game.LevelLogic;
using Furrow.TestDriver;
using static Furrow.TestDriver.Go;

namespace Furrow.Routes.Tests.Routes;

/// <summary>
/// Every level that can be won today, with the way a player wins it: one row for each way. Points are the ground
/// positions (x, z) of the level's markers and of the turns on the way to them.
/// <para>
/// A level that becomes winnable gets its row here: story, level, the coins its win pays, then the steps
/// from the closed instruction panel on (<see cref="Go"/>: Park, Via, StopAt, Walk, Click, Wait). The route
/// test plays it and prints the level clock's seconds at the win.
/// </para>
/// </summary>
public static class LevelRoutes
{
    private static readonly RouteStep[] CowRun =
    [
        Via(216, 300), Via(215, 325), DriveOnUntil("the ramp's prompt shows", d => d.Host.CanClick("LoadCow")), Click("LoadCow"),
        Via(215, 400), DriveOnUntil("the cow drop starts", DrivingControlsGone),
    ];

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
        // Across the road to the woods for the logs, back over it and west to the wood store by the farmyard.
        new(3, 10, 5400, Park(455, 330), Via(425, 275), Via(300, 262), Park(252, 254)),
        // Grain sacks from the store to the silo, round the west end of the cow shed.
        new(3, 20, 8000, Park(250, 232), Via(216, 250), Park(206, 278)),
        // The animals from the south field up to the farmyard gate.
        new(1, 10, 48000, Park(282.3f, 110), Park(282.3f, 155)),
        new(3, 21, 18200, Park(282.3f, 110), Park(282.3f, 155)),
        // The crusher is started with its button.
        new(1, 8, 4400, Click("CrusherButton")),
        // On foot to the tractor, in with the ride button, and to the marked spot before the trees: the cutter clears them.
        new(1, 5, 3800, Walk(-35.5f, -60), Click("RideButton"), Park(10, 21)),
        // On foot to the tractor, in with the ride button, belt fastened and engine started, and up the lane to the marked spot.
        new(1, 1, 3000, Walk(-35.5f, -60), Click("RideButton"), Click("seatbelt"), Click("startbtn"), Park(-40, 30)),
        new(2, 1, 1000, Walk(-35.5f, -60), Click("RideButton"), Park(-40, 30)),
        // The cow picked up on foot (it takes two steps into the spot) goes on the trolley to the pen, is led in and the pen closed.
        new(2, 2, 1200, WalkInto(-114, 263.4f), Via(-40, 285), Via(160, 285), Via(165, 230), Park(200, 192), WalkInto(176, 192), WalkInto(185, 203))
        {
            Opening = [Click("NoCow")],
        },
        // With the cow bought on an earlier visit, the level starts with it on the trolley: to the pen, lead it in, close the pen.
        new(2, 2, 1200, Via(-40, 285), Via(160, 285), Via(165, 230), Park(200, 192), WalkInto(176, 192), WalkInto(185, 203))
        {
            Saved = saved => saved.SetInt(Furrow.Game.Shared.Keys.CowPurchase, 1),
        },
        // The trolley parks by the pen; the farmer milks one cow, then the other.
        new(2, 10, 2800, Park(198, 165), WalkInto(181, 170), WalkInto(168, 167)),
        // Two injections, the farmer at the pen from the start.
        new(2, 11, 3000, WalkInto(176, 177), WalkInto(191, 176)),
        // The trolley parks by the bath; two cows washed.
        new(2, 12, 3200, Park(198, 165), WalkInto(169, 152), WalkInto(184, 152)),
        // The garden watered with the water button, then the tractor up the lane.
        new(3, 1, 3600, WalkInto(-24, -86), Click("WaterButton"), Park(-40, 30)),
        // The same level by its tree cutter: parked before each tree, its prompt's button fells it; the second tree wins.
        new(3, 1, 3600, WalkInto(-24, -86), Click("WaterButton"), StopAt(10, 21), Click("TreeCutterButton"), StopAt(40, 21), Click("TreeCutterButton")),
        // Set pieces. South down the east lane under the grain spout, on to the store.
        new(1, 9, 4600, Via(545, 200), Via(545, 140), DriveOnUntil("the trolley is in the store", d => d.PlayerVehicle is null)),
        // North up the yard lane to the ramp, the cow loaded, through the meadow gate to the drop.
        new(2, 9, 2600, CowRun),
        new(3, 15, 6400, CowRun),
        // North up the west lane, east to the log yard: the pick, back into the yard, the drop.
        new(3, 16, 6600, Via(-40, 240), StopAt(53, 245), Click("PickLogs"), Wait(treecut.PickSeconds), StopAt(53, 245), Click("DropLogs")),
        // Eight rocks pushed out of their rings, up and down the four lanes of the field.
        new(3, 6, 4600, Via(-40, 60), Via(30, 85), Via(30, 155), Via(40, 168), Via(50, 155), Via(50, 85), Via(60, 72),
            Via(70, 85), Via(70, 155), Via(80, 168), Via(90, 155), Via(90, 85)),
        // Eight trees felled with the tree cutter, stopping at each until it falls.
        new(3, 17, 6800, StopAt(-52, -13), Wait(2.5), StopAt(-52, 3), Wait(2.5), StopAt(-52, 19), Wait(2.5), StopAt(-52, 35), Wait(2.5),
            StopAt(-52, 51), Wait(2.5), StopAt(-52, 67), Wait(2.5), StopAt(-52, 83), Wait(2.5), StopAt(-52, 99), Wait(2.5)),
        // North from the start through the line of bales, the fork lifting each.
        new(3, 3, 5000, Via(30.4f, 400)),
        // The trolley past the dung heap by the yard, then parked at the pile west of it.
        new(3, 11, 5600, Via(196, 226), Park(165, 210)),
        // Fields: the implement hitched where it waits on the way, the task started in the zone before the field,
        // then the field worked in passes until its counter wins.
        new(1, 3, 3400, FieldRoutes.Lane(ImplementTags.Plough, FarmTask.Ploughing)),
        new(1, 4, 3600, FieldRoutes.Lane(ImplementTags.Seeder, FarmTask.Seeder)),
        new(1, 6, 4000, FieldRoutes.Coffee()),
        new(1, 7, 4200, FieldRoutes.Coffee()),
        new(2, 3, 1400, FieldRoutes.Lane(ImplementTags.PloughBlade, FarmTask.PloughBlade)),
        new(2, 5, 1800, FieldRoutes.Road(ImplementTags.Plough, FarmTask.Ploughing)),
        new(2, 6, 2000, FieldRoutes.Lane(ImplementTags.Seeder, FarmTask.Seeder)),
        new(2, 7, 2200, FieldRoutes.Harvest()),
        new(3, 2, 3800, FieldRoutes.Lane(ImplementTags.Plough, FarmTask.Ploughing)),
        new(3, 5, 4400, FieldRoutes.Lane(ImplementTags.PloughBlade, FarmTask.PloughBlade)),
        new(3, 7, 4800, FieldRoutes.Lane(ImplementTags.WaterSprayer, FarmTask.WaterSprayer)),
        new(3, 8, 5000, FieldRoutes.Lane(ImplementTags.ChemicalSprayer, FarmTask.ChemicalSprayer)),
        new(3, 12, 5800, FieldRoutes.Lane(ImplementTags.ChemicalSprayer, FarmTask.ChemicalSprayer)),
        new(3, 13, 6000, FieldRoutes.Lane(ImplementTags.PloughBlade, FarmTask.PloughBlade)),
        new(3, 14, 6200, FieldRoutes.Lane(ImplementTags.Seeder, FarmTask.Seeder)),
        new(3, 18, 7000, FieldRoutes.Lane(ImplementTags.Plough, FarmTask.Ploughing)),
        new(3, 19, 7800, FieldRoutes.Harvest()),
    ];

    /// <summary>
    /// Keeps driving straight on until what the player sees says a set piece has taken over (its prompt, the
    /// controls gone, the vehicle gone): the zone holds or hides the vehicle at its edge, before any point in it.
    /// </summary>
    private static RouteStep DriveOnUntil(string what, Func<LevelDriver, bool> seen) => new($"drive on until {what}", d =>
    {
        foreach (var key in Enum.GetValues<Key>()) d.Host.ReleaseKey(key);
        d.Host.HoldKey(Key.Up);
        d.WaitUntil(what, () => seen(d));
    });

    private static bool DrivingControlsGone(LevelDriver d) => manage.man is { } man && !man.driveCanvas.Enabled;

    /// <summary>Every route by how it reads, which names its test case (a level may be won more than one way).</summary>
    public static TheoryData<string> Routes()
    {
        var data = new TheoryData<string>();
        foreach (var route in All) data.Add(route.ToString());
        return data;
    }

    public static LevelRoute Named(string route) => All.Single(r => r.ToString() == route);

    /// <summary>The level's first route.</summary>
    public static LevelRoute Of(int story, int level) => All.First(r => r.Story == story && r.Level == level);
}
