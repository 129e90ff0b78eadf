using System.Diagnostics;
using Furrow.Engine.Hosting;

namespace Furrow.Bench;

/// <summary>Times frames of a scene built by a function, after a warm-up, so two builds compare fairly.</summary>
public static class StepTimer
{
    public static double MicrosecondsPerFrame(Action build, int frames, int warmUp, double frameDelta = 1.0 / 60.0)
    {
        var host = new HeadlessHost(r => r.Add("bench", 0, build)) { FrameDelta = frameDelta };
        host.Start("bench");
        host.Step(warmUp);
        var clock = Stopwatch.StartNew();
        host.Step(frames);
        clock.Stop();
        return clock.Elapsed.TotalMilliseconds * 1000 / frames;
    }
}
