/*
 * Checks how the program starts or refuses to along two routes: some tests call CommandLine.Parse
 * and InputScript.Load directly and inspect the returned error, others launch the program through
 * DesktopProcess.Run and judge its exit code and output. In those runs 0 goes with help, 1 with a
 * bad option or script and 2 with a missing screen. One temporary folder holds both the data
 * folder and the scripts a test writes; xUnit builds a new instance for each case, so no case sees
 * another's files.
 */
using Furrow.Desktop.Hosting;

namespace Furrow.Desktop.Tests;

/// <summary>How the program starts or refuses to: options, scene names, and a machine without a screen.</summary>
public sealed class StartupTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("furrow-startup-").FullName;

    [Fact]
    public void ReadsEveryOption()
    {
        var (options, error) = CommandLine.Parse(new[]
        {
            "--data-dir", "/tmp/d", "--scene", "boot", "--frames", "5", "--screenshot", "s.png",
            "--width", "800", "--height", "600", "--fullscreen", "--input-script", "play.txt",
        });

        Assert.Null(error);
        // Two separate instances are compared by value, so a single option parsed wrongly or left
        // at its default fails the test.
        Assert.Equal(new DesktopOptions
        {
            DataDir = "/tmp/d", Scene = "boot", Frames = 5, Screenshot = "s.png", Width = 800, Height = 600, Fullscreen = true, InputScript = "play.txt",
        }, options);
    }

    [Theory]
    [InlineData("--frames", "ten", "--frames")]
    [InlineData("--width", "0", "--width")]
    [InlineData("--speed", "3", "--speed")]
    [InlineData("--scene", null, "--scene")]
    [InlineData("--scene", "nowhere", "nowhere")]
    [InlineData("--input-script", "missing.txt", "missing.txt")]
    public void RefusesABadCommandLineWithExitCodeOneAndSaysWhy(string option, string? value, string named)
    {
        var args = new List<string> { "--data-dir", _data, option };
        // A null value leaves the option as the last argument, which is how the second "--scene"
        // kind of case, a missing value, is made.
        if (value is not null) args.Add(value);

        var outcome = DesktopProcess.Run(args.ToArray(), environment: null);

        Assert.Equal(1, outcome.ExitCode);
        Assert.Contains(named, outcome.Errors);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void PrintsTheUsageOnAskingForHelpAndExitsCleanly(string option)
    {
        var outcome = DesktopProcess.Run([option, "--frames", "1"], environment: null);

        Assert.Equal(0, outcome.ExitCode);
        Assert.Contains(CommandLine.Usage, outcome.Output);
        Assert.Empty(outcome.Errors);
    }

    [Theory]
    [InlineData("10 click 640", "line 1")]
    [InlineData("# start\n5 hold Jump", "line 2")]
    [InlineData("soon hold Up", "line 1")]
    public void RefusesAnInputScriptItCannotReadAndNamesTheLine(string script, string named)
    {
        string path = Path.Combine(_data, "play.txt");
        File.WriteAllText(path, script);

        var outcome = DesktopProcess.Run(["--data-dir", _data, "--input-script", path], environment: null);

        Assert.Equal(1, outcome.ExitCode);
        Assert.Contains(named, outcome.Errors);
    }

    /// <summary>
    /// The click at 1281 lies one past the 1280-wide layout. 99999999 still reads as a number and
    /// fails the last-frame limit, while 99999999999 exceeds a 32-bit integer and is refused as a
    /// FRAME.
    /// </summary>
    [Theory]
    [InlineData("5 hold 99999", "line 1", "not a key")]
    [InlineData("5 hold Up\n7 click NaN Infinity", "line 2", "click X Y")]
    [InlineData("5 click 1281 10", "line 1", "outside")]
    [InlineData("5 click 10 -1", "line 1", "outside")]
    [InlineData("99999999 release Up", "line 1", "last frame")]
    [InlineData("99999999999 release Up", "line 1", "FRAME")]
    public void AnInputScriptLineOutOfRangeIsRefusedWithItsNumber(string script, string line, string reason)
    {
        string path = Path.Combine(_data, "play.txt");
        File.WriteAllText(path, script);

        var (loaded, error) = InputScript.Load(path);

        Assert.Null(loaded);
        Assert.Contains(line, error);
        Assert.Contains(reason, error);
    }

    [Fact]
    public void AnEndlessOrHugeInputScriptIsRefusedUnread()
    {
        string huge = Path.Combine(_data, "huge.txt");
        // SetLength gives the file its size, one byte over the limit, without writing any content;
        // the using closes it before Load opens it.
        using (var file = File.Create(huge)) file.SetLength(InputScript.MaxFileBytes + 1);

        Assert.Contains("bytes", InputScript.Load(huge).Error);
        if (File.Exists("/dev/zero")) Assert.Contains("not a regular file", InputScript.Load("/dev/zero").Error);
    }

    [Theory]
    [InlineData(null, "neither DISPLAY nor WAYLAND_DISPLAY")]
    [InlineData(":4711", "cannot connect")]
    public void WithoutAScreenExitsWithCodeTwoAndAOneLineReason(string? display, string reason)
    {
        if (!OperatingSystem.IsLinux()) return;
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null };

        var outcome = DesktopProcess.Run(new[] { "--data-dir", _data, "--frames", "1" }, environment);

        Assert.Equal(2, outcome.ExitCode);
        // Blank pieces are dropped, so the newline that ends the message does not count as a
        // second line.
        var line = Assert.Single(outcome.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(reason, line);
    }

    public void Dispose() => Directory.Delete(_data, recursive: true);
}
