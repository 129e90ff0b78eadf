using System.Diagnostics;
using Furrow.Content.Scenes;
using Furrow.Engine.Hosting;

// Simulation benchmark: runs a scene headless at 60 frames a second of game time and reports how many
// times faster than real time it simulates. Usage: dotnet run -c Release --project bench/Furrow.Bench [scene] [seconds] [story] [level]
// "physics [steps]" instead times the physics step of a loaded field against an empty world.
if (args.Length > 0 && args[0] == "physics") return Furrow.Bench.PhysicsStepBench.Run(args.Length > 1 ? int.Parse(args[1]) : 1000);

var scene = args.Length > 0 ? args[0] : "test";
var seconds = args.Length > 1 ? double.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 60;
int story = args.Length > 2 ? int.Parse(args[2]) : 1;
int level = args.Length > 3 ? int.Parse(args[3]) : 2;

var host = new HeadlessHost(ContentScenes.Register);
host.Store.SetInt("story", story);
host.Store.SetInt(story switch { 2 => "LevelNumber1", 3 => "LevelNumber2", _ => "LevelNumber" }, level);
if (!host.Runtime.Scenes.Contains(scene))
{
    Console.Error.WriteLine($"Unknown scene \"{scene}\". Known: {string.Join(", ", host.Runtime.Scenes.Names)}");
    return 1;
}

var build = Stopwatch.StartNew();
host.Start(scene);
build.Stop();
host.Step(60);

var run = Stopwatch.StartNew();
host.StepSeconds(seconds);
run.Stop();

int objects = host.AllObjects().Count();
Console.WriteLine($"scene {scene}: {objects} objects, built in {build.Elapsed.TotalMilliseconds:F0} ms");
Console.WriteLine($"simulated {seconds:F0} s in {run.Elapsed.TotalSeconds:F2} s: {seconds / run.Elapsed.TotalSeconds:F0}x real time, {run.Elapsed.TotalMilliseconds * 1000 / (seconds * 60):F0} us a frame");
return 0;
