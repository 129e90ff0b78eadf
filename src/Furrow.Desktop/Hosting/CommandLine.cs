/*
 * Turns the argument list into a DesktopOptions record, or into a message at the first bad
 * argument. Parse walks the list from left to right, handles the two flags itself and passes each
 * name and value pair to Apply. Apply checks the value and returns a changed copy of the record,
 * so a repeated option keeps its last value.
 */
using System.Globalization;

namespace Furrow.Desktop.Hosting;

/// <summary>Parses the program's options; a bad option gives a message instead of options.</summary>
public static class CommandLine
{
    public const string Usage =
        "usage: Furrow.Desktop [--help] [--data-dir DIR] [--scene NAME] [--frames N] [--screenshot FILE] [--width W] [--height H] [--fullscreen] [--input-script FILE]";

    public static (DesktopOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            if (name is "--help" or "-h")
            {
                // Parsing goes on after help, so a bad option later in the list still gives an
                // error.
                options = options with { Help = true };
                continue;
            }
            if (name == "--fullscreen")
            {
                options = options with { Fullscreen = true };
                continue;
            }
            if (!TakesValue(name)) return (null, $"unknown option '{name}'");
            if (i + 1 >= args.Count) return (null, $"option '{name}' needs a value");
            // Steps past the value so the loop doesn't read it as an option; "--scene --help"
            // makes "--help" the scene name.
            string value = args[++i];
            var (next, error) = Apply(options, name, value);
            if (error is not null) return (null, error);
            options = next!;
        }
        return (options, null);
    }

    private static bool TakesValue(string name) =>
        name is "--data-dir" or "--scene" or "--frames" or "--screenshot" or "--width" or "--height" or "--input-script";

    /// <summary>
    /// The checks return null when the value passes, and only then does ?? build the new options.
    /// </summary>
    private static (DesktopOptions? Options, string? Error) Apply(DesktopOptions options, string name, string value)
    {
        switch (name)
        {
            case "--data-dir": return NonEmpty(name, value) ?? (options with { DataDir = value }, null);
            case "--scene": return NonEmpty(name, value) ?? (options with { Scene = value }, null);
            case "--screenshot": return NonEmpty(name, value) ?? (options with { Screenshot = value }, null);
            case "--input-script": return NonEmpty(name, value) ?? (options with { InputScript = value }, null);
            case "--frames":
                return ParseCount(name, value, 1, int.MaxValue, out int frames) ?? (options with { Frames = frames }, null);
            case "--width":
                return ParseCount(name, value, DesktopOptions.MinimumWidth, DesktopOptions.MaximumSide, out int width) ?? (options with { Width = width }, null);
            // Takes "--height", and also any name added to TakesValue without its own case here.
            default:
                return ParseCount(name, value, DesktopOptions.MinimumHeight, DesktopOptions.MaximumSide, out int height) ?? (options with { Height = height }, null);
        }
    }

    private static (DesktopOptions?, string?)? NonEmpty(string name, string value) =>
        string.IsNullOrWhiteSpace(value) ? (null, $"option '{name}' needs a non-empty value") : null;

    private static (DesktopOptions?, string?)? ParseCount(string name, string value, int min, int max, out int result)
    {
        // NumberStyles.None allows digits only, so "+5", "-5" and " 5" fail, as does a number too
        // big for int. Both bounds are allowed: width 320 passes, 319 doesn't.
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out result) && result >= min && result <= max)
            return null;
        return (null, $"option '{name}' needs a whole number from {min} to {max}, not '{value}'");
    }
}
