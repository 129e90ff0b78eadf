using System.Collections;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Timing;
using Furrow.Game.LevelLogic;

namespace Furrow.Game.PublisherServices;

/// <summary>
/// The promotional screenshot: the screen with the promotional overlay on it, saved as
/// Brambleworks/GamePromo.png in the data folder; each shot replaces the one before.
/// </summary>
public sealed class ShareImage : Component
{
    public const string FolderName = "Brambleworks";
    public const string FileName = "GamePromo.png";

    /// <summary>The promotional overlay, on screen while the shot is taken.</summary>
    public SceneObject? promos;

    public void takeScreenShotAndShare() => StartRoutine(takeScreenshotAndSave());

    /// <summary>
    /// Each shot is drawn into a file of its own and then moved over the picture in one step, so two shots
    /// close together cannot write into one file at once, and a reader never finds half a picture.
    /// </summary>
    private IEnumerator takeScreenshotAndSave()
    {
        promos.Switch(true);
        yield return WaitEndOfFrame.Instance;
        string folder = Path.Combine(App.DataFolder, FolderName);
        string? partial = null;
        bool? written = null;
        if (Device.ScreenCapture is not { } capture) Log.Line("Promo picture: there is no window to take it from");
        else if (TryCreate(folder))
        {
            partial = Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(FileName)}.{Guid.NewGuid():N}.partial.png");
            capture.CaptureNextFrame(partial, ok => written = ok);
            while (written is null) yield return null;
        }
        promos.Switch(false);
        if (written != true || partial is null)
        {
            if (partial is not null) Log.Line("Promo picture: the window could not be read");
            TryDelete(partial);
            yield break;
        }
        try { File.Move(partial, Path.Combine(folder, FileName), overwrite: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Line($"Promo picture could not be saved: {e.GetType().Name}");
            TryDelete(partial);
            yield break;
        }
        StartRoutine(shareScreenshot(Path.Combine(FolderName, FileName)));
    }

    /// <summary>Says where the picture went, relative to the data folder, so the log carries no home folder.</summary>
    private IEnumerator shareScreenshot(string path)
    {
        Log.Line($"Promo picture saved as {path} in the data folder");
        yield return null;
    }

    private static bool TryCreate(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Line($"Promo picture: its folder could not be made ({e.GetType().Name})");
            return false;
        }
    }

    private static void TryDelete(string? path)
    {
        if (path is null) return;
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
