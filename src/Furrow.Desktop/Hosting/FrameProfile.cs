using System.Diagnostics;
using Furrow.Desktop.Drawing;
using Raylib_cs;

namespace Furrow.Desktop.Hosting;

/// <summary>
/// Times drawn frames for the window benchmark, in two kinds. A plain frame is drawn as the game draws it and
/// finished only at its end, as an empty frame is: its time is what a player's frame costs. A phased frame is
/// finished at each phase's end too, so the graphics work is counted in the phase that issued it rather than
/// where it waits; those stops keep the driver's threads from working on while the next phase is prepared, so
/// a phased frame takes longer than a plain one.
/// </summary>
public sealed class FrameProfile
{
    /// <summary>The phases of a frame, in the order they run.</summary>
    public static readonly string[] Phases = ["engine", "shadows", "world", "UI", "present"];

    private readonly List<double>[] _phases = Phases.Select(_ => new List<double>()).ToArray();
    private readonly Stopwatch _clock = new();
    private int _phase;
    private bool _phased;
    private double _phaseStart;

    /// <summary>Each plain frame's whole time, ms.</summary>
    public List<double> Frames { get; } = new();

    /// <summary>Each phased frame's whole time, ms.</summary>
    public List<double> PhasedFrames { get; } = new();

    /// <summary>Each empty frame's time (clear and present in the same window), ms.</summary>
    public List<double> EmptyFrames { get; } = new();

    /// <summary>One phase's times in the phased frames, ms, frame by frame.</summary>
    public IReadOnlyList<double> Phase(int index) => _phases[index];

    /// <summary>Starts a frame, once the drawing before it is finished; <paramref name="phased"/> for a phased one.</summary>
    internal void BeginFrame(bool phased)
    {
        Finish();
        _phased = phased;
        _phase = 0;
        _phaseStart = 0;
        _clock.Restart();
    }

    /// <summary>Ends the running phase. A phased frame's drawing is finished and the phase's time kept; the frame's last phase finishes any frame.</summary>
    internal void EndPhase()
    {
        bool last = _phase == Phases.Length - 1;
        if (_phased || last) Finish();
        double now = _clock.Elapsed.TotalMilliseconds;
        if (_phased)
        {
            _phases[_phase].Add(now - _phaseStart);
            _phaseStart = now;
        }
        _phase++;
        if (last) (_phased ? PhasedFrames : Frames).Add(now);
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
