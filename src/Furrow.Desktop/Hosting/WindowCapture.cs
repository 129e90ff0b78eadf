using Furrow.Engine;
using Furrow.Engine.Services;

namespace Furrow.Desktop.Hosting;

/// <summary>The game's screen captures: written once the frame after the request has been drawn, answered on the main thread.</summary>
public sealed class WindowCapture(Runtime runtime) : IScreenCapture
{
    private readonly List<(string Path, Action<bool> Written)> _pending = new();

    public void CaptureNextFrame(string pngPath, Action<bool> written) => _pending.Add((pngPath, written));

    /// <summary>Called after the frame's canvases are drawn, before it is shown.</summary>
    public void WritePending()
    {
        foreach (var (path, written) in _pending)
        {
            bool ok = Screenshot.Write(path);
            runtime.HandOver.Post(() => written(ok));
        }
        _pending.Clear();
    }
}
