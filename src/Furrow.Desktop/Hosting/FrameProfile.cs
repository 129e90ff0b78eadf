using System.Diagnostics;
using Furrow.Desktop.Drawing;
using Raylib_cs;

namespace Furrow.Desktop.Hosting;

/// <summary>
/// Times the phases of drawn frames for the window benchmark. At each phase's end the drawing issued so far
/// is finished, so the graphics work is counted in the phase that issued it rather than where it waits.
/// </summary>
public sealed class FrameProfile
{
    /// <summary>The phases of a frame, in the order they run.</summary>
    public static readonly string[] Phases = ["engine", "shadows", "world", "UI", "present"];

    private readonly List<double>[] _phases = Phases.Select(_ => new List<double>()).ToArray();
    private readonly Stopwatch _clock = new();
    private int _phase;

    /// <summary>Each measured frame's whole time, ms.</summary>
    public List<double> Frames { get; } = new();

    /// <summary>Each empty frame's time (clear and present in the same window), ms.</summary>
    public List<double> EmptyFrames { get; } = new();

    /// <summary>One phase's times, ms, frame by frame.</summary>
    public IReadOnlyList<double> Phase(int index) => _phases[index];

    internal void BeginFrame()
    {
        Finish();
        _phase = 0;
        _clock.Restart();
    }

    /// <summary>Ends the running phase: its drawing is finished and its time kept.</summary>
    internal void EndPhase()
    {
        Finish();
        _phases[_phase++].Add(_clock.Elapsed.TotalMilliseconds - _phases.Take(_phase - 1).Sum(p => p[^1]));
        if (_phase == Phases.Length) Frames.Add(_clock.Elapsed.TotalMilliseconds);
    }

    internal void TimeEmptyFrame()
    {
        Finish();
        _clock.Restart();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        Finish();
        EmptyFrames.Add(_clock.Elapsed.TotalMilliseconds);
    }

    private static void Finish()
    {
        Rlgl.DrawRenderBatchActive();
        GraphicsCalls.Finish();
    }
}
