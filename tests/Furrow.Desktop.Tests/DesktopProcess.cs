using System.Diagnostics;
using Furrow.Desktop.Hosting;

namespace Furrow.Desktop.Tests;

/// <summary>Runs the built program as a separate process, under the virtual screen when there is no display.</summary>
public static class DesktopProcess
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static string? XvfbRun => new[] { "/usr/bin/xvfb-run", "/usr/local/bin/xvfb-run" }.FirstOrDefault(File.Exists);

    public static bool CanShowWindow => !OperatingSystem.IsLinux() || HasDisplay || XvfbRun is not null;

    public sealed record Outcome(int ExitCode, string Output, string Errors);

    /// <summary>Runs with a window (directly on the display, or under xvfb-run with a screen that fits the window).</summary>
    public static Outcome RunWithWindow(string[] args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        if (!OperatingSystem.IsLinux() || HasDisplay) return Run(args, environment);
        var wrapped = new List<string> { "-a", "-s", "-screen 0 1920x1080x24", DotnetHost, ProgramPath };
        wrapped.AddRange(args);
        return Start(XvfbRun!, wrapped, environment);
    }

    /// <summary>
    /// Opens a level in a window: a data folder under <paramref name="folder"/> with the given saved record, the
    /// input script played from the level's first frame, a screenshot of the last frame; returns that folder too.
    /// </summary>
    public static (Outcome Outcome, string Data) RunLevel(string folder, string prefsJson, string script, int frames, string shot)
    {
        string data = Path.Combine(folder, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), prefsJson);
        string scriptFile = Path.Combine(folder, "input.txt");
        File.WriteAllText(scriptFile, script);
        var outcome = RunWithWindow(
            ["--scene", "test", "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", data, "--input-script", scriptFile]);
        return (outcome, data);
    }

    /// <summary>Runs the program directly, with extra or removed (null) environment variables.</summary>
    public static Outcome Run(string[] args, IReadOnlyDictionary<string, string?>? environment)
    {
        var all = new List<string> { ProgramPath };
        all.AddRange(args);
        return Start(DotnetHost, all, environment);
    }

    private static string ProgramPath => typeof(CommandLine).Assembly.Location;

    private static string DotnetHost => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";

    private static Outcome Start(string file, IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment)
    {
        var info = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args) info.ArgumentList.Add(arg);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null) info.Environment.Remove(name);
            else info.Environment[name] = value;
        }
        using var process = Process.Start(info) ?? throw new InvalidOperationException($"could not start {file}");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the program did not finish: {string.Join(' ', args)}");
        }
        return new Outcome(process.ExitCode, output.Result, errors.Result);
    }
}
