using System.Globalization;

// Benchmarks; each mode ends with one summary line. Usage: dotnet run -c Release --project bench/Furrow.Bench -- MODE
//   window [STORY LEVEL]  a level drawn in the window (needs a display) against an empty frame of the same window
//   play [STORY LEVEL]    every level (or one) played headless for a minute of game time, panel closed, driving
//   load [STORY LEVEL]    the level scene's first load in this process and a warm one
//   physics [steps]       the physics step of a loaded field against an empty world
//   engine [frames]       the frame loop with a crowd of busy objects against an empty scene
//   fields [seconds]      the field level with the most crop cells against the level scene with no level set up
string mode = args.Length > 0 ? args[0] : "play";
(int Story, int Level)? chosen = args.Length > 2 ? (Whole(args[1]), Whole(args[2])) : null;
return mode switch
{
    "window" => Furrow.Bench.WindowBench.Run(chosen?.Story ?? HeaviestToDrawStory, chosen?.Level ?? HeaviestToDrawLevel),
    "play" => Furrow.Bench.PlayBench.Run(60, chosen),
    "load" => Furrow.Bench.LoadBench.Run(chosen?.Story ?? HeaviestStory, chosen?.Level ?? HeaviestLevel),
    "physics" => Furrow.Bench.PhysicsStepBench.Run(args.Length > 1 ? Whole(args[1]) : 1000),
    "engine" => Furrow.Bench.EngineFrameBench.Run(args.Length > 1 ? Whole(args[1]) : 3000),
    "fields" => Furrow.Bench.FieldLevelBench.Run(args.Length > 1 ? Whole(args[1]) : 60),
    _ => Unknown(mode),
};

static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);

static int Unknown(string mode)
{
    Console.Error.WriteLine($"Unknown mode \"{mode}\". Modes: window, play, load, physics, engine, fields.");
    return 1;
}

partial class Program
{
    /// <summary>The level with the most shapes and rules, which the load mode uses when none is named.</summary>
    private const int HeaviestStory = 2, HeaviestLevel = 13;

    /// <summary>
    /// The level whose opening view takes longest to draw (a fenced field of crop cells, hundreds of small boxes,
    /// beside the tractor that fills the middle of the window), which the window mode uses when none is named. A
    /// handful of levels with such a field in view draw within a tenth or two of a millisecond of it.
    /// </summary>
    private const int HeaviestToDrawStory = 1, HeaviestToDrawLevel = 7;
}
