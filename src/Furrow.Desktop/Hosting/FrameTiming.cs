using System.Diagnostics;

namespace Furrow.Desktop.Hosting;

/// <summary>
/// Times the window's frames for the log line at quit: the whole frame (with the wait for the frame cap)
/// and the part spent running the engine and issuing the drawing.
/// </summary>
public sealed class FrameTiming
{
    private readonly Stopwatch _total = new();
    private readonly Stopwatch _busy = new();
    private int _frames;

    public void BeginFrame()
    {
        _total.Start();
        _busy.Start();
    }

    /// <summary>Work is done; what follows is presenting and waiting.</summary>
    public void WorkDone() => _busy.Stop();

    public void EndFrame() => _frames++;

    public string Summary()
    {
        if (_frames == 0) return "Frames: none drawn";
        double total = _total.Elapsed.TotalMilliseconds / _frames;
        double busy = _busy.Elapsed.TotalMilliseconds / _frames;
        return FormattableString.Invariant($"Frames: {_frames}, {total:F2} ms each ({1000 / total:F1} a second), {busy:F2} ms of it engine and drawing");
    }
}
