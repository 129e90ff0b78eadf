using System.Diagnostics;
using Furrow.Content.Scenes;
using Furrow.Engine.Hosting;

// Simulation benchmark: runs a scene headless at 60 frames a second of game time and reports how many
// times faster than real time it simulates. Usage: dotnet run -c Release --project bench/Furrow.Bench [scene] [seconds] [story] [level]
// "physics [steps]" instead times the physics step of a loaded field against an empty world;
// "engine [frames]" the frame loop with a crowd of busy objects against an empty scene.
if (args.Length > 0 && args[0] == "physics") return Furrow.Bench.PhysicsStepBench.Run(args.Length > 1 ? int.Parse(args[1]) : 1000);
if (args.Length > 0 && args[0] == "engine") return Furrow.Bench.EngineFrameBench.Run(args.Length > 1 ? int.Parse(args[1]) : 3000);

var scene = args.Length > 0 ? args[0] : "test";
var seconds = args.Length > 1 ? double.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 60;
int story = args.Length > 2 ? int.Parse(args[2]) : 1;
int level = args.Length > 3 ? int.Parse(args[3]) : 2;

var known = new HeadlessHost(ContentScenes.Register).Runtime.Scenes;
if (!known.Contains(scene))
{
    Console.Error.WriteLine($"Unknown scene \"{scene}\". Known: {string.Join(", ", known.Names)}");
    return 1;
}

var cold = Measure(RegisterWithEmpty, scene, story, level, seconds);
var warm = Measure(RegisterWithEmpty, scene, story, level, seconds);
var empty = Measure(RegisterWithEmpty, "empty", story, level, seconds);
Console.WriteLine($"scene {scene} (story {story}, level {level}): {warm.Objects} objects");
Console.WriteLine($"  load: {cold.LoadMs:F0} ms the first time, {warm.LoadMs:F0} ms again; empty scene {empty.LoadMs:F2} ms");
Console.WriteLine($"  frame: {warm.FrameUs:F0} us; empty scene {empty.FrameUs:F1} us; ratio {warm.FrameUs / empty.FrameUs:F0}x");
Console.WriteLine($"  simulated {seconds:F0} s of play at {1_000_000 / 60.0 / warm.FrameUs:F0}x real time");
return 0;

static void RegisterWithEmpty(Furrow.Engine.Scene.SceneRegistry registry)
{
    ContentScenes.Register(registry);
    registry.Add("empty", 99, () => new Furrow.Engine.Scene.SceneObject("camera"));
}

static (int Objects, double LoadMs, double FrameUs) Measure(Action<Furrow.Engine.Scene.SceneRegistry> register, string scene, int story, int level, double seconds)
{
    var host = new HeadlessHost(register);
    host.Store.SetInt("story", story);
    host.Store.SetInt(story switch { 2 => "LevelNumber1", 3 => "LevelNumber2", _ => "LevelNumber" }, level);
    var load = Stopwatch.StartNew();
    host.Start(scene);
    load.Stop();
    host.Step(60);
    var run = Stopwatch.StartNew();
    host.StepSeconds(seconds);
    run.Stop();
    return (host.AllObjects().Count(), load.Elapsed.TotalMilliseconds, run.Elapsed.TotalMilliseconds * 1000 / (seconds * 60));
}
