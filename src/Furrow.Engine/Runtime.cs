using System.Reflection;
using System.Runtime.ExceptionServices;
using Furrow.Engine.Input;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Engine.Timing;
using Furrow.Engine.UI;

namespace Furrow.Engine;

/// <summary>
/// The engine instance: scenes, clock, calls, store and services, and the frame loop that drives them.
/// Game code reaches it through the static facades (Time, Store, Scenes, Find, Log...).
/// </summary>
public sealed class Runtime
{
    private static Runtime? _current;
    private readonly List<IEngineSystem> _systems = new();
    private readonly RuntimeOptions _options;
    private LoadedScene? _building;
    private double _fixedAccumulator;
    private bool _quitRequested;

    public Runtime(RuntimeOptions? options = null)
    {
        _options = options ?? new RuntimeOptions();
        _current = this;
        Log = _options.MakeLog();
        Record = _options.MakeRecord(Log);
        Analytics = _options.MakeAnalytics();
        Random = new RandomSource(_options.RandomSeed);
        Services = _options.Services ?? ServiceSettings.Load(_options.DataFolder, Log.Write);
        Platform = new Platform { DataFolder = _options.DataFolder ?? "", StoreHost = Services.StoreHost, PhoneServicesOpen = Services.PhoneServicesOpen };
        Ads = new AdServices(Services, Random, Log);
        AddSystem(Ads);
        AddSystem(Toasts);
        GameServices = new GameServices(_options.DataFolder, () => Services, HandOver, Log);
        Lifecycle = new Lifecycle(this);
        Calls = new DelayedCalls(this);
        Routines = new Routines(this);
        Loader = new SceneLoader(this);
        Ui = new UiRouter(this);
        ActiveScene = new LoadedScene("", -1);
        PersistentScene = new LoadedScene("(persistent)", -1);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No engine runtime is running.");
    public static bool HasCurrent => _current is not null;

    public Clock Clock { get; } = new();
    public InputState Input { get; } = new();
    public ScreenInfo Screen { get; } = new();
    public SceneRegistry Scenes { get; } = new();
    public PersistedRecord Record { get; }
    public LogBook Log { get; }
    public AnalyticsLog Analytics { get; }
    public RandomSource Random { get; }
    public Platform Platform { get; }
    public HandOver HandOver { get; } = new();
    public ServiceSettings Services { get; }
    public AdServices Ads { get; }
    public ToastBoard Toasts { get; } = new();
    public GameServices GameServices { get; }
    public SceneLoader Loader { get; }
    public UiRouter Ui { get; }
    public HashSet<Look> Looks { get; } = new();
    public List<Camera> Cameras { get; } = new();
    public HashSet<Text3D> Texts3D { get; } = new();
    public LoadedScene ActiveScene { get; private set; }
    public LoadedScene PersistentScene { get; }
    public bool HasQuit { get; private set; }

    /// <summary>How far the clock has run into the next physics step, 0..1 (for drawing moving bodies in between).</summary>
    public float FixedStepFraction => (float)Math.Clamp(_fixedAccumulator / Clock.FixedStep, 0, 1);

    internal Lifecycle Lifecycle { get; }
    internal DelayedCalls Calls { get; }
    internal Routines Routines { get; }
    /// <summary>The objects of each tag, for look-ups by tag.</summary>
    internal TagIndex Tags { get; } = new();

    internal LoadedScene SceneForNewObjects => _building ?? ActiveScene;

    /// <summary>Makes this runtime the one the static facades reach (tests with several runtimes).</summary>
    public void MakeCurrent() => _current = this;

    public void AddSystem(IEngineSystem system) => _systems.Add(system);
    public T? System<T>() where T : class, IEngineSystem => _systems.OfType<T>().FirstOrDefault();

    /// <summary>Replaces the active scene right away (start-up); in play, use the deferred <see cref="Scene.Scenes"/> load.</summary>
    public void StartScene(string name)
    {
        if (!Scenes.Contains(name)) throw new ArgumentException($"Scene \"{name}\" is not registered.");
        ReplaceScene(name);
    }

    /// <summary>One frame of the loop, for <paramref name="realDelta"/> seconds of real time.</summary>
    public void Frame(double realDelta)
    {
        if (HasQuit) return;
        _current = this;
        Clock.Advance(realDelta);
        HandOver.Drain(work => Guard(_ => work(), null));
        Ui.Process(Input);
        Lifecycle.RunFirstFrames();
        RunFixedSteps();
        Lifecycle.RunFrame();
        for (int i = 0; i < _systems.Count; i++) _systems[i].Frame(Clock.DeltaTime, Clock.UnscaledDeltaTime);
        Calls.Dispatch();
        Routines.StepFrame();
        Lifecycle.RunLateFrame();
        Routines.StepEndOfFrame();
        Lifecycle.FlushDestroys();
        Loader.AdvanceAsync(Clock.UnscaledDeltaTime);
        Loader.ApplyPending();
        Input.EndFrame();
        Record.Flush();
        // What the frame showed or hid is drawn as it now stands, not as the frame found it.
        Ui.Invalidate();
        if (_quitRequested) Quit();
    }

    /// <summary>Asks for the quit path at the end of the current frame.</summary>
    public void RequestQuit() => _quitRequested = true;

    /// <summary>The quit path: the quit calls of every live component, then the store is written.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        HasQuit = true;
        Lifecycle.RunQuit();
        Record.Flush(now: true);
    }

    internal void MakePersistent(SceneObject root)
    {
        if (root.Scene == PersistentScene) return;
        root.Scene.RemoveRoot(root);
        foreach (var o in root.SelfAndDescendants()) o.Scene = PersistentScene;
        PersistentScene.AddRoot(root);
    }

    internal void ReplaceScene(string name)
    {
        Scenes.TryGet(name, out int index, out var build);
        foreach (var root in ActiveScene.Roots.ToArray()) Lifecycle.DestroyObjectNow(root);
        Lifecycle.FlushDestroys();
        foreach (var system in _systems) system.SceneReplaced();
        var scene = new LoadedScene(name, index);
        ActiveScene = scene;
        _building = scene;
        Lifecycle.Building = true;
        try { build(); }
        finally
        {
            Lifecycle.Building = false;
            _building = null;
        }
        Lifecycle.CreateScene(scene);
        Log.Write($"Scene {name} loaded");
    }

    /// <summary>Runs game code; in tests an exception fails the test, in the game it is logged and play goes on.</summary>
    internal void Guard(Action<Component> call, Component? target)
    {
        if (_options.RethrowErrors)
        {
            try { call(target!); }
            catch (TargetInvocationException e) when (e.InnerException is not null) { ExceptionDispatchInfo.Capture(e.InnerException).Throw(); }
            return;
        }
        try { call(target!); }
        catch (Exception e)
        {
            var inner = e is TargetInvocationException { InnerException: { } i } ? i : e;
            Log.Write($"Error in {target?.ToString() ?? "engine"}: {inner.GetType().Name}: {inner.Message}\n{inner.StackTrace}");
        }
    }

    internal void Guard(Action call, Component target) => Guard(_ => call(), target);

    internal void ReportError(Exception error)
    {
        if (_options.RethrowErrors) throw error;
        Log.Write($"Error: {error.Message}");
    }

    private void RunFixedSteps()
    {
        _fixedAccumulator += Clock.DeltaTime;
        int steps = 0;
        while (_fixedAccumulator >= Clock.FixedStep && steps < _options.MaxFixedStepsPerFrame)
        {
            _fixedAccumulator -= Clock.FixedStep;
            steps++;
            Clock.InFixedStep = true;
            try
            {
                Lifecycle.RunFixedStep();
                // By index: a handler may add a system mid-step (the first particle emitter switched on by a trigger).
                for (int i = 0; i < _systems.Count; i++) _systems[i].FixedStep(Clock.FixedStep);
            }
            finally { Clock.InFixedStep = false; }
        }
        if (steps == _options.MaxFixedStepsPerFrame) _fixedAccumulator = Math.Min(_fixedAccumulator, Clock.FixedStep);
    }
}
