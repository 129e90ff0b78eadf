using System.Numerics;
using System.Reflection;
using Furrow.Engine.Input;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Engine.UI;

namespace Furrow.Engine.Hosting;

/// <summary>
/// Runs the engine with no window: a manual clock with a fixed frame delta, clicks by button name,
/// keys, and the store, log and analytics to read back.
/// </summary>
public sealed class HeadlessHost
{
    public HeadlessHost(Action<SceneRegistry>? registerScenes = null, string? dataFolder = null, int seed = 1, params Assembly[] resetStaticsOf)
    {
        var assemblies = resetStaticsOf.Append(typeof(Runtime).Assembly).Distinct().ToArray();
        StaticState.Reset(assemblies);
        Runtime = new Runtime(new RuntimeOptions { DataFolder = dataFolder, RethrowErrors = true, RandomSeed = seed });
        Runtime.Loader.AsyncLoadSeconds = 0.5;
        // Interstitials would cover the buttons a test clicks; a test of the ads opens the gate itself.
        Runtime.Platform.PhoneServicesOpen = false;
        registerScenes?.Invoke(Runtime.Scenes);
    }

    public Runtime Runtime { get; }
    public double FrameDelta { get; set; } = 1.0 / 60.0;
    public PersistedRecord Store => Runtime.Record;
    public IReadOnlyList<AnalyticsEvent> Events => Runtime.Analytics.Events;
    public IReadOnlyList<string> LogLines => Runtime.Log.Lines;
    public string ActiveScene => Runtime.ActiveScene.Name;

    /// <summary>Builds and creates a scene at once, as the program does at start-up.</summary>
    public HeadlessHost Start(string sceneName)
    {
        Runtime.MakeCurrent();
        Runtime.StartScene(sceneName);
        return this;
    }

    public void Step(int frames = 1)
    {
        Runtime.MakeCurrent();
        for (int i = 0; i < frames && !Runtime.HasQuit; i++) Runtime.Frame(FrameDelta);
    }

    /// <summary>Steps whole frames covering <paramref name="realSeconds"/> of real time.</summary>
    public void StepSeconds(double realSeconds) => Step((int)Math.Ceiling(realSeconds / FrameDelta - 1e-9));

    /// <summary>Steps until the condition holds; false if it did not within the time.</summary>
    public bool StepUntil(Func<bool> condition, double maxRealSeconds)
    {
        int frames = (int)Math.Ceiling(maxRealSeconds / FrameDelta);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Clicks the shown button of that name through the pointer routing; fails if it is hidden or covered.</summary>
    public void Click(string buttonName)
    {
        Runtime.MakeCurrent();
        var buttons = AllObjects().Where(o => o.Name == buttonName && o.ActiveInHierarchy)
            .Select(o => o.GetComponent<Button>()).Where(b => b is not null).ToList();
        var button = buttons.FirstOrDefault(b => b!.IsShown)
            ?? throw new InvalidOperationException(buttons.Count == 0 ? $"No active button named \"{buttonName}\"." : $"Button \"{buttonName}\" is on a hidden canvas.");
        Runtime.Ui.Invalidate();
        var centre = button.ScreenArea.Centre;
        var handler = Runtime.Ui.HandlerAt(centre);
        if (!ReferenceEquals(handler, button))
            throw new InvalidOperationException($"Button \"{buttonName}\" is covered by {(handler as Scene.Component)?.Name ?? Runtime.Ui.HitAt(centre)?.Name ?? "nothing"}.");
        if (!button.Interactable) throw new InvalidOperationException($"Button \"{buttonName}\" is not interactable.");
        Runtime.Ui.ClickAt(centre);
    }

    /// <summary>Whether a button of that name is shown, interactable and on top.</summary>
    public bool CanClick(string buttonName)
    {
        try
        {
            var button = AllObjects().Where(o => o.Name == buttonName && o.ActiveInHierarchy).Select(o => o.GetComponent<Button>()).FirstOrDefault(b => b is { IsShown: true });
            if (button is null || !button.Interactable) return false;
            Runtime.Ui.Invalidate();
            return ReferenceEquals(Runtime.Ui.HandlerAt(button.ScreenArea.Centre), button);
        }
        catch (InvalidOperationException) { return false; }
    }

    public void HoldKey(Key key) => Runtime.Input.KeyDown(key);
    public void ReleaseKey(Key key) => Runtime.Input.KeyUp(key);

    /// <summary>Presses and releases a key over two frames.</summary>
    public void PressKey(Key key)
    {
        HoldKey(key);
        Step();
        ReleaseKey(key);
        Step();
    }

    public void PointerDown(Vector2 screenPoint) => Runtime.Input.PointerDown(screenPoint);
    public void PointerUp(Vector2 screenPoint) => Runtime.Input.PointerUp(screenPoint);

    /// <summary>An object of the active scene or the persistent roots by name, active or not.</summary>
    public SceneObject Object(string name) =>
        AllObjects().FirstOrDefault(o => o.Name == name) ?? throw new InvalidOperationException($"No object named \"{name}\".");

    public T Component<T>() where T : class =>
        AllObjects().Select(o => o.GetComponent<T>()).FirstOrDefault(c => c is not null) ?? throw new InvalidOperationException($"No {typeof(T).Name} in the scene.");

    public IEnumerable<SceneObject> AllObjects() => Runtime.ActiveScene.AllObjects().Concat(Runtime.PersistentScene.AllObjects());

    public void Quit()
    {
        Runtime.MakeCurrent();
        Runtime.Quit();
    }
}
