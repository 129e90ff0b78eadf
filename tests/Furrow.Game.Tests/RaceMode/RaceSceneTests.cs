/*
 * Runs the race scene headless and checks its grid, gates, finish and clock. Race seeds the level,
 * track and car before the scene opens, because the scene reads them while setting up. Progress is
 * then made by DriveThrough, which places the car in a gate instead of steering it there. Gate
 * order, current gate and laps are read from the static members of CarCheckpoint, which a new host
 * resets but a scene reload within the same host does not.
 */
using System.Numerics;
using Furrow.Content.Scenes.Race;
using Furrow.Engine.Animation;
using Furrow.Engine.Hosting;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.RaceMode;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.RaceMode;

public class RaceSceneTests
{
    /// <summary>
    /// The position in this array matches the stored car number: 2 is Osprey, 3 is Condor. The
    /// opponents use the same names with "AI" added.
    /// </summary>
    private static readonly string[] Cars = ["Harrier", "Falcon", "Osprey", "Condor", "Raven"];

    /// <summary>
    /// Each row holds level, track, the player's x, y and z, the yaw in degrees, and the opponents
    /// as "name x z". Levels 10 to 12 are one against one, so they list a single opponent.
    /// </summary>
    public static TheoryData<int, int, float[], float, string[]> Grids => new()
    {
        { 1, 1, [540, 0.2f, 545], 275, ["Harrier 520 542", "Falcon 538 538", "Osprey 520 546", "Condor 530 545", "Raven 530 540"] },
        { 5, 2, [480, 0.2f, 740], 262, ["Harrier 460 731", "Falcon 480 735", "Osprey 465 737", "Condor 472 738", "Raven 472 732"] },
        { 9, 3, [685, 0.5f, 1090], 180, ["Harrier 690 1070", "Falcon 691 1088", "Osprey 685 1070", "Condor 685 1080", "Raven 690 1080"] },
        { 10, 1, [540, 0.2f, 545], 275, ["Condor 530 545"] },
        { 11, 2, [480, 0.2f, 740], 262, ["Harrier 460 731"] },
        { 12, 3, [685, 0.5f, 1090], 180, ["Raven 690 1080"] },
    };

    [Theory]
    [MemberData(nameof(Grids))]
    public void The_race_takes_the_grid_of_its_track_with_its_opponents(int level, int track, float[] player, float yaw, string[] opponents)
    {
        var host = Race(level, track, bus: 2);
        var car = host.Object("Osprey");
        Assert.True(car.ActiveSelf);
        Assert.All(Cars.Where(c => c != "Osprey"), c => Assert.False(host.Object(c).ActiveSelf));
        // The host has already stepped once by now, so half a unit is allowed for the car's
        // movement since it was placed.
        AssertNear(new Vector3(player[0], player[1], player[2]), car.Transform.Position, 0.5f);
        // Brings a negative angle into 0 to 360 before comparing: -85 becomes 275.
        Assert.Equal(yaw, (car.Transform.EulerAngles.Y + 360) % 360, 1);

        // "Condor 530 545" becomes the key "CondorAI", the name of the opponent's scene object.
        var kept = opponents.Select(o => o.Split(' ')).ToDictionary(p => p[0] + "AI", p => new Vector2(float.Parse(p[1]), float.Parse(p[2])));
        // Goes through all five names, so on level 10 it also proves that the other four opponents
        // are switched off.
        foreach (var name in Cars.Select(c => c + "AI"))
            Assert.Equal(kept.ContainsKey(name), host.Object(name).ActiveSelf);
        var camera = host.Object("raceCamera").GetComponent<Animator>()!;
        for (int t = 1; t <= 3; t++)
        {
            // One camera flag and one waypoint set may be on, those of the current track; the
            // other two must be off.
            Assert.Equal(t == track, camera.GetBool("R" + t));
            Assert.Equal(t == track, host.Object("WayPoint" + t).ActiveSelf);
        }
    }

    [Fact]
    public void A_saved_track_that_is_none_of_the_three_races_on_the_first_track()
    {
        // Track 0 must fall back to the first track's grid and gates. No car is stored either,
        // which gives Harrier.
        var host = Race(0, 0);
        AssertNear(new Vector3(540, 0.2f, 545), host.Object("Harrier").Transform.Position, 0.5f);
        Assert.True(host.Object("WayPoint1").ActiveSelf);
        Assert.False(host.Object("WayPoint2").ActiveSelf || host.Object("WayPoint3").ActiveSelf);
        Assert.Equal(RaceTrackContent.Checkpoints, CarCheckpoint.checkPointArray.Length);
    }

    [Fact]
    public void The_opponents_stand_on_their_grid_spots_before_they_drive_off()
    {
        // Built directly because RaceHost.Open steps once after starting, and the opponents could
        // have moved by then. With no step taken, the tolerance can be as tight as 0.01.
        var host = new HeadlessHost(Furrow.Content.Scenes.ContentScenes.Register, resetStaticsOf: typeof(CarGet).Assembly);
        host.Store.SetInt(RaceKeys.RaceLevel, 2);
        host.Store.SetInt(RaceKeys.TrackNumber, 2);
        host.Start(GameScenes.Race);
        AssertNear(new Vector3(465, 0.2f, 737), host.Object("OspreyAI").Transform.Position, 0.01f);
        Assert.Equal(262, host.Object("OspreyAI").Transform.EulerAngles.Y, 1);
    }

    /// <summary>
    /// Level 5 is elimination on track 2, level 8 a time trail and level 2 a classic race, so each
    /// row covers a different mix of gate and finish lines.
    /// </summary>
    [Theory]
    [InlineData(5, true, false)]
    [InlineData(8, false, false)]
    [InlineData(2, false, true)]
    public void Elimination_shows_the_knockout_gate_on_its_track_and_the_timed_and_knockout_races_have_no_finish_line(int level, bool gate, bool finishLines)
    {
        var host = Race(level, RaceLevels.TrackOf(level));
        var knockout = host.Object("knockout");
        Assert.Equal(gate, knockout.ActiveSelf);
        // The one knockout gate is moved to the spot of the track in play, so level 5 expects it
        // at KnockSpot2.
        if (gate) AssertNear(host.Object("KnockSpot" + RaceLevels.TrackOf(level)).Transform.Position, knockout.Transform.Position, 0.01f);
        for (int t = 1; t <= 3; t++) Assert.Equal(finishLines, host.Object("EndLine" + t).ActiveSelf);
        Assert.True(host.Object("StartLine1").ActiveSelf);
        // Half a second past the limit, so the check does not fall on the very frame the start
        // line goes.
        host.StepSeconds(CarGet.StartLineSeconds + 0.5);
        Assert.False(host.Object("StartLine1").ActiveSelf);
    }

    [Fact]
    public void Gates_count_only_in_order_and_the_last_one_ends_the_lap_and_the_race()
    {
        var host = Race(1, 1);
        var gates = CarCheckpoint.checkPointArray;
        Assert.Equal(RaceTrackContent.Checkpoints, gates.Length);
        Assert.All(gates, g => Assert.Equal("WayPoint1", g.Parent!.Parent!.Name));

        // The second gate comes first, out of turn, and must leave the count at 0.
        DriveThrough(host, gates[1]);
        Assert.Equal(0, CarCheckpoint.currentCheckpoint);
        // Stops one short of the end. The count is then also the index of the gate due next, which
        // is why the last gate is lit and the first is dim.
        for (int k = 0; k < gates.Length - 1; k++) DriveThrough(host, gates[k]);
        Assert.Equal(gates.Length - 1, CarCheckpoint.currentCheckpoint);
        Assert.Equal(CarCheckpoint.LitAlpha, Alpha(gates[^1]));
        Assert.Equal(CarCheckpoint.DimAlpha, Alpha(gates[0]));
        Assert.Equal(0, CarCheckpoint.laps);

        // The last gate wraps the index to 0 and adds a lap. Level 1 is a one-lap race, so this
        // also brings up the result.
        DriveThrough(host, gates[^1]);
        Assert.Equal(0, CarCheckpoint.currentCheckpoint);
        Assert.Equal(1, CarCheckpoint.laps);
        Assert.Equal(CarCheckpoint.LitAlpha, Alpha(gates[0]));
        host.Step();
        Assert.True(host.Object(RaceScene.ResultPanelName).ActiveInHierarchy);
        Assert.True(host.Component<RaceReferee>().Over);
    }

    [Fact]
    public void A_second_race_in_the_same_run_starts_again_at_the_first_gate()
    {
        var host = Race(1, 1);
        var gates = CarCheckpoint.checkPointArray;
        // Leaves the static count at 3, so a reload that failed to clear it would be noticed.
        for (int k = 0; k < 3; k++) DriveThrough(host, gates[k]);
        Assert.Equal(3, CarCheckpoint.currentCheckpoint);

        // Reloads inside the same host, so the statics are not reset by a new one and the scene
        // itself has to start them again.
        Scenes.Load(GameScenes.Race);
        host.Step(2);
        Assert.Equal(0, CarCheckpoint.currentCheckpoint);
        Assert.Equal(0, CarCheckpoint.laps);
        // The array is read again here, since the local one was taken before the reload.
        DriveThrough(host, CarCheckpoint.checkPointArray[0]);
        Assert.Equal(1, CarCheckpoint.currentCheckpoint);
    }

    [Fact]
    public void A_finish_unlocks_the_next_race_and_the_result_leads_back_to_the_race_level_screen()
    {
        // The lock equals the level being raced, so finishing must raise it from 3 to 4.
        var host = Race(3, 3, saved: s => s.SetInt(RaceKeys.RaceLock, 3));
        foreach (var gate in CarCheckpoint.checkPointArray) DriveThrough(host, gate);
        host.Step();
        var referee = host.Component<RaceReferee>();
        // Six racers start, the player and five opponents. The exact place depends on how the
        // opponents fare, so the test accepts any and checks that the same one was stored.
        Assert.InRange(referee.Place, 1, 6);
        Assert.Equal(referee.Place, host.Store.GetInt(RaceKeys.PlayerPos));
        Assert.Equal(4, host.Store.GetInt(RaceKeys.RaceLock));

        host.Click(RaceScene.BackButtonName);
        host.Step(2);
        Assert.Equal(GameScenes.RaceLevels, host.ActiveScene);
        // With the lock at 4 three buttons are open, so index 2 is the one this finish unlocked.
        Assert.True(host.Component<LevelSetting>().btn[2]!.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void Time_trail_ends_when_its_clock_runs_out()
    {
        // No gate is driven and no lock is seeded, so the 0 at the end shows that running out of
        // time unlocks nothing.
        var host = Race(7, 1);
        host.StepSeconds(RaceLevels.TimeTrailSeconds + 1);
        Assert.True(host.Object(RaceScene.ResultPanelName).ActiveInHierarchy);
        Assert.Equal("Time up", host.Object("RaceResult").FindChild("TitleBand/Title")!.GetComponent<Label>()!.Text);
        Assert.Equal(0, host.Store.GetInt(RaceKeys.RaceLock));
    }

    /// <summary>Puts the player's car inside the gate for a couple of physics steps, then well behind it.</summary>
    internal static void DriveThrough(HeadlessHost host, SceneObject gate)
    {
        // Looked up on each call, so the helper still finds the right car after the scene is
        // reloaded.
        var car = Find.WithTag(Tags.Player)!;
        car.Transform.Position = gate.Transform.Position + new Vector3(0, 0.2f, 0);
        host.Step(3);
        // The car leaves 40 units straight up, not along the track, which takes it out of this
        // gate without putting it into the next. The steps after each move give the physics time
        // to register entering and leaving.
        car.Transform.Position = gate.Transform.Position + new Vector3(0, 40, 0);
        host.Step(3);
    }

    /// <summary>
    /// The saved callback runs last, so it can add to or override the values above it. Without a
    /// bus the car key stays unset. The returned host has started the scene and taken one step.
    /// </summary>
    private static HeadlessHost Race(int level, int track, int? bus = null, Action<Furrow.Engine.Storage.PersistedRecord>? saved = null) =>
        RaceHost.Open(GameScenes.Race, s =>
        {
            s.SetInt(RaceKeys.RaceLevel, level);
            s.SetInt(RaceKeys.TrackNumber, track);
            if (bus is { } b) s.SetInt(RaceKeys.BusNumber, b);
            saved?.Invoke(s);
        });

    /// <summary>
    /// The gate's lit or dim state is visible only in the alpha of its colour.
    /// </summary>
    private static float Alpha(SceneObject gate) => gate.GetComponent<Furrow.Engine.Rendering.Look>()!.Color.A;

    private static void AssertNear(Vector3 expected, Vector3 actual, float within) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"expected {expected}, was {actual}");
}
