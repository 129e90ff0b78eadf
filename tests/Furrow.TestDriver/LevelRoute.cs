using System.Globalization;
using System.Numerics;
using Furrow.Engine.Storage;

namespace Furrow.TestDriver;

/// <summary>One thing the player does on a route, and how it reads in the test's name and output.</summary>
public sealed record RouteStep(string Description, Action<LevelDriver> Play)
{
    public override string ToString() => Description;
}

/// <summary>
/// The steps of a route, as a player would describe them. Points are ground positions (x, z) in world
/// metres, where the level's markers stand. A step this list lacks is a <see cref="RouteStep"/> of its own.
/// </summary>
public static class Go
{
    /// <summary>Drive through the point without stopping (a waypoint round a corner or a building).</summary>
    public static RouteStep Via(float x, float z) => new($"via {Point(x, z)}", d => d.DriveThrough(new Vector2(x, z)));

    /// <summary>Drive to the point, stop in it and stand there until its hold bar has filled and gone.</summary>
    public static RouteStep Park(float x, float z) => new($"park at {Point(x, z)}", d =>
    {
        d.DriveTo(new Vector2(x, z));
        d.Hold();
    });

    /// <summary>Drive to the point and stop there.</summary>
    public static RouteStep StopAt(float x, float z) => new($"stop at {Point(x, z)}", d => d.DriveTo(new Vector2(x, z)));

    /// <summary>Walk the farmer to the point with the on-screen stick.</summary>
    public static RouteStep Walk(float x, float z) => new($"walk to {Point(x, z)}", d => d.WalkTo(new Vector2(x, z)));

    /// <summary>Walk the farmer into a task spot, until he stands on it or its step takes him off the stick.</summary>
    public static RouteStep WalkInto(float x, float z) => new($"walk into {Point(x, z)}", d => d.WalkInto(new Vector2(x, z)));

    /// <summary>Click the named button once it is shown.</summary>
    public static RouteStep Click(string button) => new($"click \"{button}\"", d => d.Click(button));

    /// <summary>Pick the steering scheme ("Wheel", "Buttons" or "Tilt") with the scheme button.</summary>
    public static RouteStep Steering(string scheme) => new($"steer by {scheme}", d => d.ChooseSteering(scheme));

    /// <summary>Let go of everything for a while (a set piece playing).</summary>
    public static RouteStep Wait(double seconds) => new(string.Create(CultureInfo.InvariantCulture, $"wait {seconds} s"), d => d.Wait(seconds));

    private static string Point(float x, float z) => string.Create(CultureInfo.InvariantCulture, $"({x:0.#}, {z:0.#})");
}

/// <summary>
/// A level won through the controls: which level, the coins its win pays, and the steps from the closed
/// instruction panel to the win.
/// <para>
/// To prove another level, add a row to the route table: <c>new(story, level, coins, Go.Park(x, z), ...)</c>.
/// The steps run in order; after the last one the driver stands on the handbrake until the win is paid
/// and its screen (or the story screen, after a story's last level) is up.
/// </para>
/// </summary>
public sealed record LevelRoute(int Story, int Level, int Coins, params RouteStep[] Steps)
{
    /// <summary>What else the saved game holds when the level opens (an attachment bought for it), set with <c>with { Saved = ... }</c>.</summary>
    public Action<PersistedRecord>? Saved { get; init; }

    /// <summary>What the player does before closing the instruction panel (a dialog over it to answer first).</summary>
    public RouteStep[] Opening { get; init; } = [];
    /// <summary>Plays the route from a level opened with no coins; the result tells what the win paid and when.</summary>
    public RouteResult Play(double winWithinSeconds = 30) => PlayOn(LevelDriver.Open(Story, Level, saved: Saved), winWithinSeconds);

    /// <summary>Plays the route in a level the driver already has open (reached through the menu, say).</summary>
    public RouteResult PlayOn(LevelDriver driver, double winWithinSeconds = 30)
    {
        foreach (var step in Opening) step.Play(driver);
        driver.Begin();
        foreach (var step in Steps.TakeWhile(_ => !driver.Won)) step.Play(driver);
        driver.WaitForWin(winWithinSeconds);
        return new RouteResult(driver.Coins, driver.WinClockSeconds);
    }

    public override string ToString() => $"story {Story} level {Level}: {string.Join(", ", Opening.Concat(Steps).Select(s => s.ToString()))}";
}

/// <summary>What a played route ended with: the coins held after the win and the level clock's seconds at the win.</summary>
public readonly record struct RouteResult(int Coins, double WinClockSeconds);
