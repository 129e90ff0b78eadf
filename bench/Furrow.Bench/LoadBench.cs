using System.Diagnostics;

namespace Furrow.Bench;

/// <summary>
/// The level scene's load: the first one in this process (code compiled on the way, the content built from
/// nothing) and a warm one after it. Run it as the first thing a fresh process does.
/// </summary>
public static class LoadBench
{
    private const int WarmLoads = 5;

    public static int Run(int story, int level)
    {
        double first = TimeOpen(story, level);
        var warm = new double[WarmLoads];
        for (int i = 0; i < WarmLoads; i++) warm[i] = TimeOpen(story, level);
        Array.Sort(warm);
        Console.WriteLine($"load: story {story} level {level}; warm loads {string.Join(", ", warm.Select(w => w.ToString("F1")))} ms");
        Console.WriteLine($"load: first {first:F0} ms, warm {warm[WarmLoads / 2]:F0} ms");
        return 0;
    }

    /// <summary>From nothing to the level's first frame done: host, scene built, components created, one frame run.</summary>
    private static double TimeOpen(int story, int level)
    {
        var clock = Stopwatch.StartNew();
        var session = LevelSession.Open(story, level);
        session.Host.Step();
        return clock.Elapsed.TotalMilliseconds;
    }
}
