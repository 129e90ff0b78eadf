/*
 * Builds small scenes in a headless host and logs, in one list shared by all recorders, the
 * lifecycle calls and named pings their components receive. Host empties that list before
 * starting, so whatever the scene's construction records is kept; a test wanting later calls only
 * must clear it again.
 */
using Furrow.Engine.Hosting;
using Furrow.Engine.Scene;

namespace Furrow.Engine.Tests;

/// <summary>Records the lifecycle calls components receive, in order.</summary>
public sealed class Recorder : Component
{
    public static readonly List<string> Calls = new();
    public string Label = "";

    protected override void OnCreate() => Calls.Add($"{Label}.create");
    protected override void OnEnable() => Calls.Add($"{Label}.enable");
    protected override void OnFirstFrame() => Calls.Add($"{Label}.first");
    protected override void OnFrame() => Calls.Add($"{Label}.frame");
    protected override void OnDisable() => Calls.Add($"{Label}.disable");
    protected override void OnDestroy() => Calls.Add($"{Label}.destroy");
    protected override void OnQuit() => Calls.Add($"{Label}.quit");

    public void Ping() => Calls.Add($"{Label}.ping");
    public void Pong() => Calls.Add($"{Label}.pong");
}

public static class TestScenes
{
    /// <summary>A host whose scene "main" is built by <paramref name="build"/>, already started.</summary>
    public static HeadlessHost Host(Action build, params (string Name, int Index, Action Build)[] more)
    {
        Recorder.Calls.Clear();
        var host = new HeadlessHost(registry =>
        {
            registry.Add("main", 0, build);
            // Extra scenes are only registered here; a test has to load them itself.
            foreach (var (name, index, b) in more) registry.Add(name, index, b);
        });
        host.Start("main");
        return host;
    }

    /// <summary>
    /// The label goes in through the initialiser so that creation calls can already carry it.
    /// </summary>
    public static Recorder Record(this SceneObject obj, string label) => obj.AddComponent<Recorder>(r => r.Label = label);
}
