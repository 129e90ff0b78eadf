namespace Furrow.Engine.Scene;

/// <summary>
/// Scene replacement. The ordinary load is deferred to the end of the frame, so the rest of the calling
/// handler runs in the old scene; any replacement cancels the pending asynchronous loads.
/// </summary>
public sealed class SceneLoader
{
    private readonly Runtime _runtime;
    private readonly List<LoadOperation> _async = new();
    private string? _pending;

    internal SceneLoader(Runtime runtime) => _runtime = runtime;

    /// <summary>Seconds an asynchronous load takes before it can activate (real time).</summary>
    public double AsyncLoadSeconds { get; set; } = 0.5;

    public string ActiveName => _runtime.ActiveScene.Name;
    public int ActiveIndex => _runtime.ActiveScene.BuildIndex;
    public bool HasPendingLoad => _pending is not null;

    public void Load(string name)
    {
        if (!_runtime.Scenes.Contains(name))
        {
            _runtime.Log.Write($"Scene \"{name}\" is not registered; nothing loaded.");
            return;
        }
        _pending = name;
    }

    public void Load(int buildIndex)
    {
        var name = _runtime.Scenes.NameAt(buildIndex);
        if (name is null) _runtime.Log.Write($"No scene at build index {buildIndex}; nothing loaded.");
        else Load(name);
    }

    public void Reload() => Load(ActiveName);

    public LoadOperation? LoadAsync(string name)
    {
        if (!_runtime.Scenes.Contains(name))
        {
            _runtime.Log.Write($"Scene \"{name}\" is not registered; nothing loaded.");
            return null;
        }
        var op = new LoadOperation(name, AsyncLoadSeconds);
        _async.Add(op);
        return op;
    }

    public LoadOperation? LoadAsync(int buildIndex)
    {
        var name = _runtime.Scenes.NameAt(buildIndex);
        if (name is not null) return LoadAsync(name);
        _runtime.Log.Write($"No scene at build index {buildIndex}; nothing loaded.");
        return null;
    }

    internal void AdvanceAsync(double realDelta)
    {
        foreach (var op in _async) op.Advance(realDelta);
    }

    /// <summary>End of frame: an ordinary load wins; otherwise the first asynchronous load ready to activate.</summary>
    internal void ApplyPending()
    {
        if (_pending is { } name)
        {
            _pending = null;
            Replace(name, null);
            return;
        }
        var ready = _async.FirstOrDefault(op => op.ReadyToActivate);
        if (ready is not null) Replace(ready.SceneName, ready);
    }

    private void Replace(string name, LoadOperation? finishing)
    {
        foreach (var op in _async)
        {
            if (op == finishing) continue;
            op.IsCancelled = true;
        }
        _async.Clear();
        _runtime.ReplaceScene(name);
        if (finishing is not null)
        {
            finishing.Progress = 1f;
            finishing.IsDone = true;
        }
    }
}

/// <summary>Static access for game code.</summary>
public static class Scenes
{
    private static SceneLoader Loader => Runtime.Current.Loader;
    public static void Load(string name) => Loader.Load(name);
    public static void Load(int buildIndex) => Loader.Load(buildIndex);
    public static void Reload() => Loader.Reload();
    public static LoadOperation? LoadAsync(string name) => Loader.LoadAsync(name);
    public static LoadOperation? LoadAsync(int buildIndex) => Loader.LoadAsync(buildIndex);
    public static string ActiveName => Loader.ActiveName;
    public static int ActiveIndex => Loader.ActiveIndex;

    /// <summary>The loaded scene itself: a reload of the same scene is another one.</summary>
    public static LoadedScene Active => Runtime.Current.ActiveScene;
}
