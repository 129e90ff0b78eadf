using Furrow.Desktop.Audio;
using Furrow.Desktop.Drawing;
using Furrow.Desktop.Input;
using Furrow.Engine;
using Raylib_cs;

namespace Furrow.Desktop.Hosting;

/// <summary>
/// The window around the engine: runs one engine frame per drawn frame, draws the world and the canvases,
/// feeds keyboard and mouse in, plays sound out, and leaves through the engine's quit path.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    private const int FrameCap = 60;
    private readonly Runtime _runtime;
    private readonly DesktopOptions _options;
    private readonly FontSet _fonts;
    private readonly SceneRenderer _scene = new();
    private readonly WorldView _worldView = new();
    private readonly CanvasPainter _canvases;
    private readonly WorldTextPainter _worldTexts;
    private readonly SaveNotice _saveNotice;
    private readonly DeviceInput _input = new();
    private readonly DesktopAudio? _audio;
    private readonly InputScript? _script;
    private readonly FrameTiming _timing = new();
    private readonly WindowCapture _capture;

    private DesktopHost(Runtime runtime, DesktopOptions options, InputScript? script)
    {
        _script = script;
        _runtime = runtime;
        _options = options;
        _fonts = FontSet.Load();
        var painter = new UiPainter(_fonts);
        _canvases = new CanvasPainter(painter);
        _saveNotice = new SaveNotice(painter);
        _worldTexts = new WorldTextPainter(_fonts);
        _audio = DesktopAudio.Open();
        _capture = new WindowCapture(runtime);
        runtime.Platform.ScreenCapture = _capture;
        runtime.Platform.UrlLauncher = UrlOpener.ForThisMachine(runtime.Log);
    }

    /// <summary>Opens the window and runs until the game quits, the window closes or the frame count is reached.</summary>
    public static int Run(Runtime runtime, DesktopOptions options, InputScript? script = null)
    {
        if (!OpenWindow(runtime, options, FrameCap)) return 2;
        try
        {
            using var host = new DesktopHost(runtime, options, script);
            return host.Loop();
        }
        catch (Exception e)
        {
            // Whatever broke, the player's record is still written before the program goes.
            Console.Error.WriteLine($"furrow: stopped by an error: {e}");
            runtime.Log.Write($"Stopped by an error: {e}");
            runtime.Quit();
            return 1;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// For the window benchmark: opens the window as a run does, but with no frame cap, plays frames for
    /// <paramref name="warmUp"/> of real time (what the level shows at its start, a fade, is over by then),
    /// then times <paramref name="frames"/> plain frames and as many phased ones (see <see cref="FrameProfile"/>)
    /// in blocks taken in turn, each pair of blocks followed by as many empty frames of the same window.
    /// <paramref name="beforeFrame"/> runs before each engine frame with its number. Null when the window cannot be opened.
    /// </summary>
    public static FrameProfile? Profile(Runtime runtime, DesktopOptions options, TimeSpan warmUp, int frames, Action<int> beforeFrame)
    {
        const int Block = 20;
        if (!OpenWindow(runtime, options, frameCap: 0)) return null;
        try
        {
            using var host = new DesktopHost(runtime, options, null);
            var profile = new FrameProfile();
            var warming = System.Diagnostics.Stopwatch.StartNew();
            int warmUpFrames = 0;
            while (warming.Elapsed < warmUp)
            {
                beforeFrame(++warmUpFrames);
                host.RunEngineFrame(warmUpFrames);
                host.DrawFrame(null);
            }
            int frame = warmUpFrames;
            void Play(bool phased)
            {
                for (int i = 0; i < Block; i++)
                {
                    beforeFrame(++frame);
                    profile.BeginFrame(phased);
                    host.RunEngineFrame(frame);
                    profile.EndPhase();
                    host.DrawFrame(null, profile);
                }
            }
            for (int done = 0; done < frames; done += Block)
            {
                Play(phased: false);
                Play(phased: true);
                for (int i = 0; i < Block; i++) profile.TimeEmptyFrame();
            }
            runtime.Quit();
            return profile;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// Opens the window. Multisampling is fixed here, for the run, by the quality level the saved graphics
    /// setting selects (or the level a new player starts at).
    /// </summary>
    private static bool OpenWindow(Runtime runtime, DesktopOptions options, int frameCap)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (LaunchQuality.Of(runtime.Record).Multisampling) flags |= ConfigFlags.Msaa4xHint;
        Raylib.SetConfigFlags(flags);
        DriverThreads.LeaveCoresForGameAndDisplay();
        Raylib.InitWindow(options.Width, options.Height, "Furrow");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("furrow: the window could not be opened");
            return false;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(frameCap);
        Raylib.SetWindowMinSize(DesktopOptions.MinimumWidth, DesktopOptions.MinimumHeight);
        if (options.Fullscreen) GoFullscreen();
        return true;
    }

    /// <summary>Fills the monitor the window opened on, at the monitor's own resolution.</summary>
    private static void GoFullscreen()
    {
        int monitor = Raylib.GetCurrentMonitor();
        Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Raylib.ToggleFullscreen();
    }

    public void Dispose()
    {
        _audio?.Dispose();
        _worldView.Dispose();
        _canvases.Dispose();
        _scene.Dispose();
        _fonts.Dispose();
    }

    private int Loop()
    {
        int frames = 0;
        while (true)
        {
            _timing.BeginFrame();
            bool closing = Raylib.WindowShouldClose();
            if (!closing)
            {
                frames++;
                RunEngineFrame(frames);
            }
            bool last = closing || _runtime.HasQuit || frames >= (_options.Frames ?? int.MaxValue);
            bool shotFailed = !DrawFrame(last ? _options.Screenshot : null);
            _timing.EndFrame();
            if (last)
            {
                _runtime.Log.Write(_timing.Summary());
                _runtime.Quit();
                return shotFailed ? 1 : 0;
            }
        }
    }

    private void RunEngineFrame(int frame)
    {
        // A script is played by frame number, so its frames run a fixed game time: it plays the same on any machine.
        float realDelta = _script is null ? Raylib.GetFrameTime() : InputScript.FrameSeconds;
        _runtime.Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _script?.Advance(frame, _runtime);
        _input.Feed(_runtime, realDelta, _script?.Held);
        _runtime.Frame(realDelta);
        _audio?.Update();
    }

    /// <summary>
    /// Draws one frame; with a screenshot path, writes it as PNG first. False when that failed. A profile, when
    /// given, is told where each phase ends.
    /// </summary>
    private bool DrawFrame(string? screenshot, FrameProfile? profile = null)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        bool worldShows = !_canvases.HidesWorld(_runtime);
        if (worldShows) PrepareWorld(width, height);
        profile?.EndPhase();
        Raylib.BeginDrawing();
        if (worldShows) PresentWorld(width, height);
        profile?.EndPhase();
        _canvases.Draw(_runtime, width, height);
        _saveNotice.Draw(_runtime, width, height);
        _capture.WritePending();
        bool ok = screenshot is null || Screenshot.Write(screenshot);
        _timing.WorkDone();
        profile?.EndPhase();
        Raylib.EndDrawing();
        profile?.EndPhase();
        return ok;
    }

    /// <summary>Gathers the world and, when it is drawn at another scale than the window, draws it off screen.</summary>
    private void PrepareWorld(int width, int height)
    {
        var effects = WorldEffects.Current();
        _scene.Prepare(_runtime, effects, width, height);
        _worldView.Begin(effects.RenderScale, width, height);
        if (_worldView.Offscreen) DrawWorld();
        _worldView.End();
    }

    private void PresentWorld(int width, int height)
    {
        if (_worldView.Offscreen) _worldView.Present(width, height);
        else DrawWorld();
        if (_scene.HasView) _worldTexts.Draw(_runtime, _scene.View, width, height);
    }

    private void DrawWorld() => _scene.Draw(_worldView.Width, _worldView.Height);
}
