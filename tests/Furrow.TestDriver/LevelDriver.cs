using System.Globalization;
using System.Numerics;
using Furrow.Content.Scenes;
using Furrow.Engine.Characters;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Scene;
using Furrow.Engine.Storage;
using Furrow.Engine.UI;
using Furrow.Engine.Vehicles;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.TestDriver;

/// <summary>
/// Plays the real level scene headless the way a player does: held keys (which hold the on-screen pedals and
/// steering), the on-screen joystick dragged with the pointer, and buttons clicked by name once they are shown.
/// It only reads the scene (where the bodies are, what is shown); it never writes a position, a flag or a
/// stored key after the level has opened.
/// <para>
/// Each step has a limit in game seconds; a step that does not finish in time, or a level that fails on the
/// way, throws <see cref="RouteFailedException"/> naming the level, the step and where the body is.
/// </para>
/// </summary>
public sealed class LevelDriver
{
    /// <summary>Below this speed (km/h) the driver counts the vehicle as stopped: well inside what the hold zones count as standing.</summary>
    public const float StandingSpeed = GamePoint.StillSpeed / 2;

    /// <summary>Game seconds a step may take unless it says otherwise.</summary>
    public const double DefaultStepSeconds = 120;

    // Longer frames than the window's: the physics still steps at its fixed rate, the controls are read less often.
    private const double FrameSeconds = 1.0 / 30.0;
    private double _clockStartedAt = double.NaN;
    private string _step = "opening the level";

    private LevelDriver(int story, int level, HeadlessHost host)
    {
        Story = story;
        Level = level;
        Host = host;
    }

    public HeadlessHost Host { get; }
    public int Story { get; }
    public int Level { get; }

    /// <summary>"story S level L", as failure messages name the level.</summary>
    public string LevelName => $"story {Story} level {Level}";

    /// <summary>The coins the player holds.</summary>
    public int Coins => Host.Store.GetInt(Keys.Score);

    /// <summary>Game seconds since the instruction panel was closed and the level clock started.</summary>
    public double ClockSeconds => double.IsNaN(_clockStartedAt) ? 0 : GameTime - _clockStartedAt;

    /// <summary>The win has been paid (the coins and the level advance are in the record).</summary>
    public bool Won => LevelOutcome.Of(Host.Runtime.ActiveScene).Won;

    private double GameTime => Host.Runtime.Clock.Time;

    /// <summary>
    /// Opens a level as the level list does: the record names the story and level and holds the coins, then the
    /// level scene loads. <paramref name="saved"/> adds what else the saved game holds by then (an attachment
    /// bought in the shop, say). Nothing is written to the record after this.
    /// </summary>
    public static LevelDriver Open(int story, int level, int coins = 0, Action<PersistedRecord>? saved = null)
    {
        var host = LevelSceneHost.Open(story, level, coins, saved is null ? null : h => saved(h.Store));
        return On(host, story, level);
    }

    /// <summary>
    /// Launches the game from its boot scene with an empty saved game, as a new player does the first time; the
    /// menu is then played with <see cref="Click"/> into the level, which story and level name in failures.
    /// </summary>
    public static LevelDriver Boot(int story, int level)
    {
        var host = new HeadlessHost(ContentScenes.Register, resetStaticsOf: typeof(manage).Assembly);
        host.Start(BootScene);
        return On(host, story, level);
    }

    /// <summary>Takes over a host whose level scene was opened another way (through the menu, say); story and level name it in failures.</summary>
    public static LevelDriver On(HeadlessHost host, int story, int level)
    {
        host.FrameDelta = FrameSeconds;
        return new LevelDriver(story, level, host);
    }

    // ---- Steps ---------------------------------------------------------------------------------------

    /// <summary>Closes the instruction panel with its button: the level clock starts.</summary>
    public void Begin()
    {
        Click(LevelPanelsButton, DefaultStepSeconds);
        _clockStartedAt = GameTime;
    }

    /// <summary>
    /// Clicks the named button once it has been shown, on top and clickable, for a whole frame: a player sees
    /// a button before pressing it, and a screen's first frame may still rearrange what it shows.
    /// </summary>
    public void Click(string button, double withinSeconds = DefaultStepSeconds)
    {
        _step = $"click \"{button}\"";
        int framesShown = 0;
        WaitFor(() => (framesShown = Host.CanClick(button) ? framesShown + 1 : 0) >= 2, withinSeconds);
        Host.Click(button);
        Host.Step();
    }

    /// <summary>
    /// Presses the steering-scheme button until the scheme named under it ("Wheel", "Buttons" or "Tilt") is
    /// the one asked for, as a player reads the driving controls.
    /// </summary>
    public void ChooseSteering(string scheme)
    {
        for (int press = 0; press < 3 && ShownSteering != scheme; press++) Click(SchemeButton);
        _step = $"choose the {scheme} steering";
        if (ShownSteering != scheme) throw Failure($"the scheme button shows {ShownSteering ?? "no scheme"}");
    }

    /// <summary>The scheme the driving controls name under the scheme button, while they are shown.</summary>
    public string? ShownSteering => Host.AllObjects()
        .Where(o => o.Name == SchemeName && o.ActiveInHierarchy)
        .Select(o => o.GetComponent<Label>())
        .FirstOrDefault(l => l is { IsShown: true })?.Text;

    /// <summary>Steps the game until the condition holds; <paramref name="what"/> names the wait in a failure.</summary>
    public void WaitUntil(string what, Func<bool> condition, double withinSeconds = DefaultStepSeconds)
    {
        _step = $"wait until {what}";
        WaitFor(condition, withinSeconds);
    }

    /// <summary>Lets the game run for this many game seconds with every control let go.</summary>
    public void Wait(double seconds)
    {
        _step = string.Create(CultureInfo.InvariantCulture, $"wait {seconds:0.#} s");
        ReleaseControls();
        double until = GameTime + seconds;
        WaitFor(() => GameTime >= until, seconds + 1);
    }

    /// <summary>
    /// Drives the player's vehicle through a point (within <paramref name="radius"/> metres) without stopping.
    /// A win on the way ends the drive: a field may be done before its last pass is.
    /// </summary>
    public void DriveThrough(Vector2 point, float radius = 5f, double withinSeconds = DefaultStepSeconds)
    {
        _step = $"drive through {Show(point)}";
        var pilot = new Pilot(this, point, radius, stop: false);
        WaitFor(() => Won || pilot.Arrived(), withinSeconds);
    }

    /// <summary>
    /// Drives the player's vehicle to a point and stops there (within <paramref name="radius"/> metres), then
    /// keeps it standing on the handbrake until the next step.
    /// </summary>
    public void DriveTo(Vector2 point, float radius = 2f, double withinSeconds = DefaultStepSeconds)
    {
        _step = $"drive to {Show(point)}";
        var pilot = new Pilot(this, point, radius, stop: true);
        WaitFor(pilot.Arrived, withinSeconds);
    }

    /// <summary>
    /// Stands still where the vehicle is (on the handbrake) while a hold zone fills its bar, until the hold
    /// panel has come and gone, or the level is won.
    /// </summary>
    public void Hold(double withinSeconds = 30)
    {
        _step = "hold still in the zone";
        var panel = Host.Object(HoldPanelName);
        bool seen = false;
        ReleaseControls();
        Host.HoldKey(Key.Space);
        WaitFor(() =>
        {
            seen |= panel.ActiveInHierarchy;
            return Won || (seen && !panel.ActiveInHierarchy);
        }, withinSeconds);
    }

    /// <summary>Walks the farmer to a point (within <paramref name="radius"/> metres) with the on-screen stick.</summary>
    public void WalkTo(Vector2 point, float radius = 0.8f, double withinSeconds = DefaultStepSeconds)
    {
        _step = $"walk to {Show(point)}";
        var walker = new Walker(this, point, radius);
        try { WaitFor(walker.Arrived, withinSeconds); }
        finally { walker.LetGo(); }
        LetTheStickGo();
    }

    /// <summary>A frame with the pointer up, so that the next walk's press on the stick is a fresh one.</summary>
    private void LetTheStickGo() => Host.Step();

    /// <summary>
    /// Walks the farmer into a task spot: done when he stands on it, or as soon as the step there takes him
    /// off the stick (a scene plays without him, he climbs into a vehicle). A farmer put somewhere else by
    /// the step walks on to the spot.
    /// </summary>
    public void WalkInto(Vector2 point, float radius = 0.8f, double withinSeconds = DefaultStepSeconds)
    {
        _step = $"walk into {Show(point)}";
        var walker = new Walker(this, point, radius);
        bool seen = false;
        try
        {
            WaitFor(() =>
            {
                bool walking = PlayerFarmer is not null;
                if (seen && !walking) return true;
                seen |= walking;
                return walker.Arrived();
            }, withinSeconds);
        }
        finally { walker.LetGo(); }
        LetTheStickGo();
    }

    /// <summary>Waits for the win, then for its screen (or the story screen after a story's last level).</summary>
    public void WaitForWin(double withinSeconds = 30)
    {
        _step = "wait for the win";
        ReleaseControls();
        Host.HoldKey(Key.Space);
        WaitFor(() => Won, withinSeconds);
        ReleaseControls();
        _step = "wait for the win screen";
        WaitFor(() => Host.ActiveScene != GameScenes.Level || WinScreenShown, 30, failOnFail: false, endsOnWin: false);
    }

    /// <summary>Clock seconds from the level's start to the frame its win was paid in; NaN before the win.</summary>
    public double WinClockSeconds { get; private set; } = double.NaN;

    // ---- What the player sees -------------------------------------------------------------------------

    /// <summary>The vehicle the driving controls move: active, listening to them, its engine on or starting.</summary>
    public VehicleController? PlayerVehicle =>
        Watched.Vehicles
            .Where(v => v is { CanControl: true, IsActiveAndEnabled: true } && (v.EngineRunning || v.IsStarting))
            .OrderByDescending(v => FollowedByCamera(v.Owner))
            .FirstOrDefault();

    /// <summary>The farmer the on-screen stick walks, while it is shown.</summary>
    public ThirdPersonController? PlayerFarmer =>
        Watched.Farmers.FirstOrDefault(f => f is { IsActiveAndEnabled: true, Joystick: { } stick } && StickOf(stick).IsShown);

    private bool DrivingControlsShown =>
        Watched.Pedals.Any(c => c is { IsActiveAndEnabled: true, Pedal: DrivingPedal.Gas } && c.GetComponent<PointerArea>()!.IsShown);

    private bool WinScreenShown => GamePoint.game is { } rules && rules.EndCanvas is { IsShown: true } && rules.imageComplete is { ActiveInHierarchy: true };

    private string? FailText => manage.man is { } man && man.failtxt1 is { ActiveInHierarchy: true } ? man.failtxt?.Text ?? "a fail" : null;

    private bool FollowedByCamera(SceneObject body) =>
        Watched.ChaseCameras.Any(chase => chase.IsActiveAndEnabled && chase.playerCar == body.Transform)
        || Watched.OrbitCameras.Any(orbit => orbit.IsActiveAndEnabled && orbit.Target == body);

    /// <summary>
    /// The few components the driver watches every frame, found once per loaded scene: a level holds thousands
    /// of objects (crop cells), and looking through them all each frame cost more than the game's own frame.
    /// </summary>
    private sealed record WatchedComponents(
        LoadedScene Scene, VehicleController[] Vehicles, ThirdPersonController[] Farmers, DrivingControl[] Pedals,
        PlayCamera[] ChaseCameras, OrbitCamera[] OrbitCameras);

    private WatchedComponents? _watched;

    private WatchedComponents Watched
    {
        get
        {
            var scene = Host.Runtime.ActiveScene;
            if (_watched is { } known && ReferenceEquals(known.Scene, scene)) return known;
            var objects = Host.AllObjects().ToList();
            T[] All<T>() where T : class => objects.Select(o => o.GetComponent<T>()).OfType<T>().ToArray();
            return _watched = new WatchedComponents(scene, All<VehicleController>(), All<ThirdPersonController>(), All<DrivingControl>(),
                All<PlayCamera>(), All<OrbitCamera>());
        }
    }

    private static PointerArea StickOf(OnScreenJoystick stick) => stick.GetComponent<PointerArea>()!;

    // ---- Stepping ------------------------------------------------------------------------------------

    private const string BootScene = "boot";
    private const string LevelPanelsButton = "CloseInstruction";
    private const string SchemeButton = "SteeringScheme";
    private const string SchemeName = "SchemeName";
    private const string HoldPanelName = "parkingloading";

    /// <summary>Steps frames until the condition holds, failing on a level fail or when the game time runs out.</summary>
    /// <summary>
    /// Steps until the condition holds. A win ends any step too (a counted task can be won on the way, before
    /// the vehicle reaches the step's point), except the wait for the win screen.
    /// </summary>
    private void WaitFor(Func<bool> condition, double withinSeconds, bool failOnFail = true, bool endsOnWin = true)
    {
        double deadline = GameTime + withinSeconds;
        // A frozen or slowed game still ends the wait: real frames are capped as well.
        long frameCap = (long)Math.Ceiling(withinSeconds / FrameSeconds) * 8 + 60;
        for (long frame = 0; ; frame++)
        {
            if (double.IsNaN(WinClockSeconds) && Host.ActiveScene == GameScenes.Level && Won) WinClockSeconds = ClockSeconds;
            if (failOnFail && FailText is { } failed) throw Failure($"the level failed ({failed})");
            if (condition() || (endsOnWin && Won)) return;
            if (GameTime > deadline || frame > frameCap || Host.Runtime.HasQuit)
                throw Failure(string.Create(CultureInfo.InvariantCulture, $"not done within {withinSeconds:0.#} s of game time"));
            Host.Step();
        }
    }

    private RouteFailedException Failure(string what)
    {
        ReleaseControls();
        return new RouteFailedException(string.Create(CultureInfo.InvariantCulture,
            $"{LevelName}, step \"{_step}\": {what}, {ClockSeconds:0.0} s into the level clock; {WhereAmI()}."));
    }

    private string WhereAmI()
    {
        if (PlayerVehicle is { } vehicle)
            return string.Create(CultureInfo.InvariantCulture, $"{vehicle.Owner.Name} at {Show(vehicle.Transform.Position)}, heading {Heading(vehicle.Owner):0}°, {vehicle.Speed:0.0} km/h");
        if (PlayerFarmer is { } farmer) return $"farmer {farmer.Owner.Name} at {Show(farmer.Transform.Position)}";
        return "no body takes the controls";
    }

    internal void ReleaseControls()
    {
        foreach (var key in Enum.GetValues<Key>()) Host.ReleaseKey(key);
    }

    internal void SetKey(Key key, bool held)
    {
        if (held) Host.HoldKey(key); else Host.ReleaseKey(key);
    }

    internal bool ReadyToDrive => DrivingControlsShown && PlayerVehicle is { EngineRunning: true };

    internal double Now => GameTime;

    internal static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    /// <summary>Compass heading in degrees: 0 along +z, 90 along +x.</summary>
    internal static float Heading(SceneObject body)
    {
        var f = body.Transform.Forward;
        return (MathF.Atan2(f.X, f.Z) * 180f / MathF.PI + 360f) % 360f;
    }

    private static string Show(Vector2 p) => string.Create(CultureInfo.InvariantCulture, $"({p.X:0.#}, {p.Y:0.#})");
    private static string Show(Vector3 p) => string.Create(CultureInfo.InvariantCulture, $"({p.X:0.#}, {p.Y:0.#}, {p.Z:0.#})");
}

/// <summary>A step of a route that did not finish, or a level that failed on the way.</summary>
public sealed class RouteFailedException(string message) : Exception(message);
