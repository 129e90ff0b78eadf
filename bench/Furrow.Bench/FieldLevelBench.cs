using System.Diagnostics;
using System.Numerics;
using Furrow.Content.Scenes;
using Furrow.Content.Scenes.Level;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Bench;

/// <summary>
/// The frame cost of the field level with the most crop cells against the level scene with no level set up,
/// measured in one run: each played for the same game time with the clock running, the field level once
/// standing and once with its vehicle put in the middle of the field and driven round with the wheel turned,
/// so it keeps crossing cells.
/// </summary>
public static class FieldLevelBench
{
    /// <summary>One frame of a 60 Hz game: 200 times real time leaves it about 83 microseconds.</summary>
    private const double RealFrameMicroseconds = 1_000_000 / 60.0;

    public static int Run(double seconds)
    {
        var heaviest = LevelFields.Levels.MaxBy(f => f.Spot.Columns * f.Spot.Rows)!;
        int cells = heaviest.Spot.Columns * heaviest.Spot.Rows;
        Measure(0, 0, seconds, drive: null);
        Measure(heaviest.Story, heaviest.Level, seconds, drive: null);
        double empty = Measure(0, 0, seconds, drive: null);
        double standing = Measure(heaviest.Story, heaviest.Level, seconds, drive: null);
        double driven = Measure(heaviest.Story, heaviest.Level, seconds, drive: heaviest.Spot.Centre);
        Console.WriteLine($"heaviest field level: story {heaviest.Story} level {heaviest.Level}, {cells} crop cells ({heaviest.Kind})");
        Console.WriteLine($"  empty level frame: {empty:F1} us");
        Report("standing", standing, empty);
        Report("driven over its field", driven, empty);
        return 0;
    }

    private static void Report(string what, double frameUs, double emptyUs) =>
        Console.WriteLine($"  {what}: {frameUs:F1} us a frame, {frameUs / emptyUs:F2}x the empty level, {RealFrameMicroseconds / frameUs:F0}x real time");

    /// <summary>Frame cost over the time; <paramref name="drive"/> puts the vehicle there and drives it round in circles.</summary>
    private static double Measure(int story, int level, double seconds, Vector2? drive)
    {
        var host = new HeadlessHost(ContentScenes.Register, resetStaticsOf: typeof(manage).Assembly);
        host.Store.SetInt(Keys.Story, story);
        if (Stories.LevelKey(story) is { } key) host.Store.SetInt(key, level);
        host.Start(GameScenes.Level);
        host.Step();
        manage.man!.instremove();
        host.Step(120);
        if (drive is { } spot)
        {
            var man = manage.man;
            var vehicle = new[] { man.tractortrally, man.prado1, man.prado2 }.First(v => v.ActiveInHierarchy).Transform;
            vehicle.Position = new Vector3(spot.X, vehicle.Position.Y, spot.Y);
            host.Step();
            host.HoldKey(Key.Up);
            host.HoldKey(Key.Right);
        }
        var clock = Stopwatch.StartNew();
        host.StepSeconds(seconds);
        clock.Stop();
        return clock.Elapsed.TotalMilliseconds * 1000 / (seconds * 60);
    }
}
