/*
 * Checks the race tracks in two ways. The first test starts the race scene for one track and
 * compares the placed gates, way points and finish line; the other two need no host and measure
 * the track and grid data directly. Distances are taken on the ground plane, with Flat dropping
 * the height of world positions.
 */
using System.Numerics;
using Furrow.Content.Scenes;
using Furrow.Content.Scenes.Race;
using Furrow.Engine.Hosting;
using Furrow.Game.RaceMode;
using Furrow.Game.Shared;

namespace Furrow.Content.Tests;

/// <summary>The three race tracks: the grid on the road, the gates in driving order, the finish where the lap ends, and room between the tracks.</summary>
public class RaceTrackTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_gates_come_in_driving_order_and_the_last_one_and_the_route_end_on_the_finish_line(int track)
    {
        var host = new HeadlessHost(ContentScenes.Register, resetStaticsOf: typeof(CarGet).Assembly);
        // Both keys are stored before the start, so that the scene can read its track number while
        // it sets itself up.
        host.Store.SetInt(RaceKeys.RaceLevel, track);
        host.Store.SetInt(RaceKeys.TrackNumber, track);
        host.Start(GameScenes.Race);
        host.Step();

        var route = host.Object("WayPoint" + track).FindChild("Points")!.Transform.Children.Select(p => Flat(p.Position)).ToArray();
        var gates = CarCheckpoint.checkPointArray;
        Assert.Equal(RaceTrackContent.Checkpoints, gates.Length);
        var along = gates.Select(g => NearestIndex(route, Flat(g.Transform.Position))).ToArray();
        // Each gate is replaced by the index of its nearest way point, and the list must equal its
        // sorted self. Indices 3, 8, 8, 12 pass, since neighbours may share a point; 3, 9, 8 fail.
        Assert.Equal(along.OrderBy(i => i), along);
        var finish = Flat(host.Object("EndLine" + track).Transform.Position);
        Assert.True(Vector2.Distance(finish, Flat(gates[^1].Transform.Position)) < 1f, "the last gate is not on the finish line");
        Assert.True(Vector2.Distance(finish, route[^1]) < 1f, "the opponents' lap does not end on the finish line");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_car_of_the_grid_stands_on_the_road_behind_the_finish_line(int number)
    {
        var track = RaceTrackContent.Track(number);
        var grid = RaceGrid.Of(number)!;
        foreach (var spot in new[] { grid.Player, grid.Harrier, grid.Falcon, grid.Osprey, grid.Condor, grid.Raven })
        {
            var at = Flat(spot);
            // Measured to the nearest listed point of the line. On a road 12 wide the result would
            // have to stay under 5, which leaves 1 to the road's edge.
            float off = track.Line.Min(p => Vector2.Distance(p, at));
            Assert.True(off < RaceTrack.RoadWidth / 2 - 1, $"{spot} is {off:0.0} m off the racing line");
            var (finish, direction) = track.AtDistance(0);
            // The dot product counts only the way back along the driving direction; a sideways
            // offset adds nothing to it.
            Assert.True(Vector2.Dot(finish - at, direction) > 2, $"{spot} is not behind the finish line");
        }
    }

    [Fact]
    public void The_tracks_keep_clear_of_each_other()
    {
        var tracks = Enumerable.Range(1, RaceLevels.Tracks).Select(RaceTrackContent.Track).ToArray();
        // Starting b at a + 1 measures each pair once and keeps a track from being compared with
        // itself, where the gap would be 0.
        for (int a = 0; a < tracks.Length; a++)
            for (int b = a + 1; b < tracks.Length; b++)
            {
                float gap = tracks[a].Line.Min(p => tracks[b].Line.Min(q => Vector2.Distance(p, q)));
                Assert.True(gap > RaceTrack.RoadWidth * 2, $"tracks {a + 1} and {b + 1} come within {gap:0.0} m");
            }
    }

    private static int NearestIndex(Vector2[] route, Vector2 at) =>
        Enumerable.Range(0, route.Length).MinBy(i => Vector2.Distance(route[i], at));

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
