using Furrow.Content.Scenes;
using Furrow.Desktop.Hosting;
using Furrow.Engine;
using Furrow.Engine.UI;
using Furrow.Game.Shared;

namespace Furrow.Bench;

/// <summary>
/// A level drawn in the real window with no frame cap at the quality level a new player gets, its frame (and,
/// in frames of their own, its phases) timed against an empty frame of the same window, in blocks taken in turn.
/// </summary>
public static class WindowBench
{
    private const int Frames = 400;
    /// <summary>The level's throws come from this seed, under which a level that can have rain starts in it: every run draws the same, heaviest weather.</summary>
    private const int RainySeed = 2;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);
    private const string CloseInstruction = "CloseInstruction";

    public static int Run(int story, int level)
    {
        if (DisplayCheck.WhyNoDisplay() is { } reason)
        {
            Console.Error.WriteLine($"window: {reason}");
            return 2;
        }
        var dataFolder = Directory.CreateTempSubdirectory("furrow-bench-").FullName;
        try
        {
            var runtime = new Runtime(new RuntimeOptions { DataFolder = dataFolder, RandomSeed = RainySeed });
            ContentScenes.Register(runtime.Scenes);
            runtime.Record.SetInt(Keys.Story, story);
            runtime.Record.SetInt(Stories.LevelKey(story)!, level);
            runtime.Record.SetInt(Keys.LevelCompletCounter, level);
            runtime.StartScene(GameScenes.Level);
            var profile = DesktopHost.Profile(runtime, new DesktopOptions(), WarmUp, Frames, _ => ClosePanel(runtime));
            if (profile is null) return 2;
            Report(story, level, profile);
            return 0;
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    /// <summary>Clicks the instruction panel's button once it is on screen, as the player does to start.</summary>
    private static void ClosePanel(Runtime runtime)
    {
        var button = runtime.ActiveScene.AllObjects()
            .Where(o => o.Name == CloseInstruction && o.ActiveInHierarchy)
            .Select(o => o.GetComponent<Button>())
            .FirstOrDefault(b => b is { IsShown: true, Interactable: true });
        if (button is not null) runtime.Ui.ClickAt(button.ScreenArea.Centre);
    }

    private static void Report(int story, int level, FrameProfile profile)
    {
        Console.WriteLine($"window: story {story} level {level}, {profile.Frames.Count} frames at 1280x720, quality \"{Furrow.Engine.Rendering.QualityLevels.Current.Name}\" (median, min to max, ms)");
        Console.WriteLine($"  frame   {Spread(profile.Frames)}   as the game draws it");
        Console.WriteLine($"  phased  {Spread(profile.PhasedFrames)}   each phase finished before the next:");
        for (int i = 0; i < FrameProfile.Phases.Length; i++)
            Console.WriteLine($"    {FrameProfile.Phases[i],-7} {Spread(profile.Phase(i))}");
        Console.WriteLine($"  empty   {Spread(profile.EmptyFrames)}");
        double frame = Median(profile.Frames), empty = Median(profile.EmptyFrames);
        Console.WriteLine($"window: story {story} level {level} median {frame:F1} ms, empty {empty:F1} ms, ratio {frame / empty:F1}");
    }

    private static string Spread(IReadOnlyList<double> times) => $"{Median(times),7:F2}  {times.Min(),7:F2} to {times.Max(),7:F2}";

    private static double Median(IReadOnlyList<double> times)
    {
        var sorted = times.OrderBy(t => t).ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
