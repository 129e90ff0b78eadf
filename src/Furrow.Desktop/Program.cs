/*
 * Starts the desktop game: settles options, data folder, starting scene and optional input script
 * in turn, then hands the runtime to the desktop host, whose result becomes the exit code. A
 * failed step prints one reason to standard error and ends with 1, or with 2 when there is no
 * display.
 */
using Furrow.Content.Scenes;
using Furrow.Desktop.Hosting;
using Furrow.Engine;
using Furrow.Engine.Services;

var (options, error) = CommandLine.Parse(args);
if (options is null)
{
    Console.Error.WriteLine($"furrow: {error}");
    Console.Error.WriteLine(CommandLine.Usage);
    return 1;
}
if (options.Help)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}

var dataFolder = options.DataDir ?? Platform.DefaultDataFolder();
try
{
    // Does nothing when the folder already exists, so later runs pass straight through.
    Directory.CreateDirectory(dataFolder);
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
{
    Console.Error.WriteLine($"furrow: cannot use the data folder '{dataFolder}': {e.Message}");
    return 1;
}

var runtime = new Runtime(new RuntimeOptions { DataFolder = dataFolder, EchoLogToConsole = true });
ContentScenes.Register(runtime.Scenes);
// Scenes must be registered by now: without a scene option the first registered one is taken, and
// null means there are none.
var scene = options.Scene ?? runtime.Scenes.NameAt(0);
if (scene is null || !runtime.Scenes.Contains(scene))
{
    Console.Error.WriteLine($"furrow: no scene named '{options.Scene}'; known scenes: {string.Join(", ", runtime.Scenes.Names)}");
    return 1;
}

InputScript? script = null;
if (options.InputScript is { } scriptPath)
{
    (script, var scriptError) = InputScript.Load(scriptPath);
    if (script is null)
    {
        Console.Error.WriteLine($"furrow: {scriptError}");
        return 1;
    }
}

// Checked before anything opens: without a screen the window library takes the process down.
if (DisplayCheck.WhyNoDisplay() is { } reason)
{
    Console.Error.WriteLine($"furrow: {reason}");
    return 2;
}

// The scene is started before the host takes over, since Run's return ends the program.
runtime.StartScene(scene);
return DesktopHost.Run(runtime, options, script);
