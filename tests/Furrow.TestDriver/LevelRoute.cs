using System.Globalization;
using System.Numerics;

namespace Furrow.TestDriver;

/// <summary>One thing the player does on a route; <see cref="Go"/> makes them.</summary>
public abstract record RouteStep
{
    internal abstract void Play(LevelDriver driver);
}

/// <summary>
/// The steps of a route, as a player would describe them. Points are ground positions (x, z) in world
/// metres, where the level's markers stand.
/// </summary>
public static class Go
{
    /// <summary>Drive through the point without stopping (a waypoint round a corner or a building).</summary>
    public static RouteStep Via(float x, float z) => new Through(new Vector2(x, z));

    /// <summary>Drive to the point, stop in it and stand there until its hold bar has filled and gone.</summary>
    public static RouteStep Park(float x, float z) => new ParkIn(new Vector2(x, z));

    /// <summary>Drive to the point and stop there.</summary>
    public static RouteStep StopAt(float x, float z) => new Stop(new Vector2(x, z));

    /// <summary>Walk the farmer to the point with the on-screen stick.</summary>
    public static RouteStep Walk(float x, float z) => new WalkTo(new Vector2(x, z));

    /// <summary>Click the named button once it is shown.</summary>
    public static RouteStep Click(string button) => new ClickOn(button);

    /// <summary>Let go of everything for a while (a set piece playing).</summary>
    public static RouteStep Wait(double seconds) => new Pause(seconds);

    private static string Point(Vector2 p) => string.Create(CultureInfo.InvariantCulture, $"({p.X:0.#}, {p.Y:0.#})");

    private sealed record Through(Vector2 Point) : RouteStep
    {
        internal override void Play(LevelDriver driver) => driver.DriveThrough(Point);
        public override string ToString() => $"via {Go.Point(Point)}";
    }

    private sealed record ParkIn(Vector2 Point) : RouteStep
    {
        internal override void Play(LevelDriver driver)
        {
            driver.DriveTo(Point);
            driver.Hold();
        }

        public override string ToString() => $"park at {Go.Point(Point)}";
    }

    private sealed record Stop(Vector2 Point) : RouteStep
    {
        internal override void Play(LevelDriver driver) => driver.DriveTo(Point);
        public override string ToString() => $"stop at {Go.Point(Point)}";
    }

    private sealed record WalkTo(Vector2 Point) : RouteStep
    {
        internal override void Play(LevelDriver driver) => driver.WalkTo(Point);
        public override string ToString() => $"walk to {Go.Point(Point)}";
    }

    private sealed record ClickOn(string Button) : RouteStep
    {
        internal override void Play(LevelDriver driver) => driver.Click(Button);
        public override string ToString() => $"click \"{Button}\"";
    }

    private sealed record Pause(double Seconds) : RouteStep
    {
        internal override void Play(LevelDriver driver) => driver.Wait(Seconds);
        public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"wait {Seconds} s");
    }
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
    /// <summary>Plays the route from a level opened with no coins; the result tells what the win paid and when.</summary>
    public RouteResult Play(double winWithinSeconds = 30)
    {
        var driver = LevelDriver.Open(Story, Level);
        driver.Begin();
        foreach (var step in Steps) step.Play(driver);
        driver.WaitForWin(winWithinSeconds);
        return new RouteResult(driver.Coins, driver.WinClockSeconds);
    }

    public override string ToString() => $"story {Story} level {Level}: {string.Join(", ", Steps.Select(s => s.ToString()))}";
}

/// <summary>What a played route ended with: the coins held after the win and the level clock's seconds at the win.</summary>
public readonly record struct RouteResult(int Coins, double WinClockSeconds);
