using System.Diagnostics;
using Furrow.Game.Shared;

namespace Furrow.Bench;

/// <summary>
/// Levels played headless at 60 frames a second of game time, panel closed and vehicle driving: the cost of
/// a frame, as the median over ten stretches of the run so another process's burst does not decide it.
/// </summary>
public static class PlayBench
{
    private const double FrameSeconds = 1.0 / 60.0;
    private const int Stretches = 10;
    private const double RealFrameUs = 1_000_000 * FrameSeconds;

    public static int Run(double seconds, (int Story, int Level)? only)
    {
        var levels = only is { } one ? [one] : LevelSession.AllLevels().ToList();
        var results = new List<(int Story, int Level, double Us)>();
        Console.WriteLine($"play: {seconds:F0} s of game time a level, panel closed, vehicle driving");
        foreach (var (story, level) in levels)
        {
            var (us, objects, endedAt) = Play(story, level, seconds);
            results.Add((story, level, us));
            string ended = endedAt is { } t ? $", the level ended at {t:F0} s" : "";
            Console.WriteLine($"  story {story} level {level,2}: {us,6:F1} us a frame, {RealFrameUs / us,5:F0}x real time, {objects} objects{ended}");
        }
        for (int story = 1; story <= Stories.Count; story++)
            if (results.Where(r => r.Story == story).OrderByDescending(r => r.Us).FirstOrDefault() is { Level: > 0 } worst)
                Console.WriteLine($"  heaviest of story {story}: level {worst.Level}, {worst.Us:F1} us a frame");
        var slowest = results.MaxBy(r => r.Us);
        Console.WriteLine($"play: slowest story {slowest.Story} level {slowest.Level} median {slowest.Us:F1} us a frame, {RealFrameUs / slowest.Us:F0} x real time");
        return 0;
    }

    private static (double Us, int Objects, double? EndedAt) Play(int story, int level, double seconds)
    {
        var session = LevelSession.Open(story, level);
        var host = session.Host;
        host.FrameDelta = FrameSeconds;
        session.StartDriving();
        // Half a second of wall time first: the runtime has then recompiled the hot code, as it has a minute into a real game.
        var warmUp = Stopwatch.StartNew();
        while (warmUp.Elapsed.TotalSeconds < 0.5) host.Step(60);
        int framesPerStretch = Math.Max(1, (int)(seconds / FrameSeconds / Stretches));
        var stretches = new double[Stretches];
        double? endedAt = null;
        var clock = new Stopwatch();
        for (int s = 0; s < Stretches; s++)
        {
            clock.Restart();
            host.Step(framesPerStretch);
            clock.Stop();
            stretches[s] = clock.Elapsed.TotalMicroseconds / framesPerStretch;
            if (endedAt is null && session.Ended) endedAt = (s + 1) * framesPerStretch * FrameSeconds;
        }
        Array.Sort(stretches);
        return ((stretches[Stretches / 2 - 1] + stretches[Stretches / 2]) / 2, host.AllObjects().Count(), endedAt);
    }
}
