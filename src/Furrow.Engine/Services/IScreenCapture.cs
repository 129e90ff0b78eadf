namespace Furrow.Engine.Services;

/// <summary>Writes the window's picture as a PNG once the next frame has been drawn; given by the desktop host.</summary>
public interface IScreenCapture
{
    /// <summary>Writes the next drawn frame to <paramref name="pngPath"/>; <paramref name="written"/> runs on the main thread with the result.</summary>
    void CaptureNextFrame(string pngPath, Action<bool> written);
}
