/*
 * Builds the whole race scene in code, from ground and tracks to cars, camera, knockout gate and
 * on-screen controls. Tracks come first because their waypoint sets, lines, knock spots and tyre
 * stacks are wired into what follows. The cars are then made in pairs, one player version and one
 * opponent per name, and set on the first track's grid. Last, CarGet receives both car sets and
 * each track's parts, while RaceReferee receives the opponents, gate, board, camera and result
 * panel. The parts are matched by array position, so track and car order must agree throughout.
 */
using Furrow.Content.Scenes.Publisher;
using System.Numerics;
using Furrow.Content.Scenes.Level;
using Furrow.Engine.Animation;
using Furrow.Engine.Audio;
using Furrow.Engine.Input;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Engine.Vehicles;
using Furrow.Game.LevelLogic;
using Furrow.Game.RaceMode;
using Furrow.Game.Shared;
using static Furrow.Content.Looks.Widgets;

namespace Furrow.Content.Scenes.Race;

/// <summary>
/// The race scene: three tracks on one green, the five cars twice (the player's and the opponents'), the race
/// camera, the knockout gate, the race board with the driving controls and nitro, and the result panels.
/// </summary>
public static class RaceScene
{
    public const string Name = GameScenes.Race;
    public const int BuildIndex = 3;
    public const string BackButtonName = "BackToRaces";
    public const string ResultPanelName = "RaceResult";
    public const string KnockPanelName = "KnockedOut";

    /// <summary>
    /// Paired by index with RaceLevels.CarNames, and each colour serves both the player's car and
    /// its opponent. There must be at least as many colours as names, or the car loop in Build runs
    /// past the end of this array.
    /// </summary>
    private static readonly Rgba[] CarColours = [Rgba.Hex("#C8342B"), Rgba.Hex("#2E5EAA"), Rgba.Hex("#E8B923"), Rgba.Hex("#3E8E41"), Rgba.Hex("#7B4FA6")];

    /// <summary>
    /// The order here matters: the gauge must exist before the tyre stacks are given it, the
    /// opponents before the referee collects them, and the referee before the result panel whose
    /// button calls it.
    /// </summary>
    public static void Build()
    {
        // First, as in every scene: the back key opens the quit dialog here too.
        PublisherContent.Build();
        Ground();
        // Track numbers start at 1 but the array at 0, so built[0] is track 1. CarGet below reads
        // entries 0 to 2, so at least three tracks have to be built.
        var built = Enumerable.Range(1, RaceLevels.Tracks).Select(t => RaceTrackContent.Build(t, RaceTrackContent.Track(t))).ToArray();
        var routes = built.Select(b => b.WayPoints).ToArray();

        var camera = new SceneObject("raceCamera");
        camera.AddComponent<Camera>(c => c.FieldOfView = 60);
        camera.AddComponent<Animator>();
        var follow = camera.AddComponent<PlayCamera>(p => { p.distance = 9f; p.height = 3.5f; p.heightOffset = 1f; p.useSmoothRotation = false; p.rotationDamping = 4f; });

        var hud = Screen("RaceHud", 0, shown: true);
        var board = Text(hud, "RaceBoard", "", new Vector2(0.5f, 0f), new Vector2(0, 44), new Vector2(560, 48), ButtonSize, Rgba.White, bold: true);
        // Kept in a local because every tyre stack needs this same slider further down.
        var gauge = Gauge(hud);

        var firstGrid = RaceGrid.Of(1)!;
        var players = new SceneObject[RaceLevels.CarNames.Length];
        var opponents = new SceneObject[RaceLevels.CarNames.Length];
        for (int i = 0; i < players.Length; i++)
        {
            // Only the first car starts active; the other four player cars exist but are switched
            // off. The opponents are all created active.
            players[i] = PlayerCar(RaceLevels.CarNames[i], CarColours[i], active: i == 0);
            opponents[i] = Opponent(RaceLevels.CarNames[i] + "AI", CarColours[i], routes, i);
            // Where the set-up leaves them when the saved track is none of the three: the first track's grid.
            StandOn(players[i], firstGrid.Player, firstGrid.Yaw);
            // The spot is picked by car index, so the order in OpponentSpots has to follow
            // RaceLevels.CarNames.
            StandOn(opponents[i], OpponentSpots(firstGrid)[i], firstGrid.Yaw);
        }
        // Each track supplies two stacks, and all of them share the one gauge on the HUD.
        foreach (var stack in built.SelectMany(b => b.TyreStacks)) stack.AddComponent<NosOff>(n => n.sld = gauge);
        Wreck();

        // Made inactive and without a position. CarGet is handed this object together with one
        // knock spot per track.
        var gate = new SceneObject("knockout", active: false);
        RaceTrackContent.ShapeGate(gate, Rgba.Hex("#D9534FB3"));
        var knock = gate.AddComponent<CheckKnock>();
        knock.knock = Text(hud, "KnockCount", "", new Vector2(0f, 0f), new Vector2(160, 44), new Vector2(260, 44), ButtonSize, Rgba.White, bold: true);
        (knock.WinorFail, knock.WFText) = ResultPanel(hud, KnockPanelName, "Knocked out", withButton: false);

        var manager = new SceneObject("GameManagement");
        manager.AddComponent<GameManagement>();
        // The arrays are unpacked by position, so index 0 must be Harrier, 1 Falcon, 2 Osprey, 3
        // Condor and 4 Raven. Reordering RaceLevels.CarNames would put cars into the wrong fields
        // without any error here.
        manager.AddComponent<CarGet>(c =>
        {
            (c.Harrier, c.Falcon, c.Osprey, c.Condor, c.Raven) = (players[0], players[1], players[2], players[3], players[4]);
            (c.HarrierAI, c.FalconAI, c.OspreyAI, c.CondorAI, c.RavenAI) = (opponents[0], opponents[1], opponents[2], opponents[3], opponents[4]);
            (c.WayPoint1, c.WayPoint2, c.WayPoint3) = (routes[0], routes[1], routes[2]);
            (c.StartLine1, c.StartLine2, c.StartLine3) = (built[0].StartLine, built[1].StartLine, built[2].StartLine);
            (c.EndLine1, c.EndLine2, c.EndLine3) = (built[0].EndLine, built[1].EndLine, built[2].EndLine);
            (c.KnockSpot1, c.KnockSpot2, c.KnockSpot3) = (built[0].KnockSpot, built[1].KnockSpot, built[2].KnockSpot);
            c.knockout = gate;
            c.raceCamera = camera;
        });
        manager.AddComponent<CarCheckpoint>();
        // Kept in a variable because its panel fields can only be filled after the panel exists,
        // and the panel's button in turn needs this referee's BackToRaces.
        var referee = manager.AddComponent<RaceReferee>(r =>
        {
            r.opponents = opponents.Select(o => o.GetComponent<RaceOpponent>()!).ToArray();
            r.gate = knock;
            r.board = board;
            r.raceCamera = follow;
        });
        var (panel, text) = ResultPanel(hud, ResultPanelName, "Finished", withButton: true, referee.BackToRaces);
        referee.resultPanel = panel;
        referee.resultText = text;
        // The path relies on the child names TitledPanel gives its title band. If they change,
        // this lookup finds nothing and the build fails here rather than later in a race.
        referee.resultTitle = panel.FindChild("TitleBand/Title")!.GetComponent<Label>();
        Controls(hud);
    }

    private static void Ground()
    {
        var ground = new SceneObject("Ground");
        // The slab is one metre thick and centred at -0.5, so its top lies at height 0, the level
        // at which tracks are placed. It spans x 210 to 910 and z 410 to 1310; a track moved
        // beyond that would have no ground under it.
        ground.Transform.Position = new Vector3(560, -0.5f, 860);
        ground.AddComponent<Look>(l => { l.Size = new Vector3(700, 1, 900); l.Color = Rgba.Hex("#7DBA4A"); l.CastsShadow = false; });
        // Same size as the Look above, so that what is seen and what is solid stay together;
        // change both at once.
        ground.AddComponent<BoxCollider>(c => c.Size = new Vector3(700, 1, 900));
    }

    /// <summary>
    /// Puts the grid's named spots into car index order, the same order CarGet's fields are filled
    /// in.
    /// </summary>
    private static Vector3[] OpponentSpots(RaceGrid.Row grid) => [grid.Harrier, grid.Falcon, grid.Osprey, grid.Condor, grid.Raven];

    private static void StandOn(SceneObject car, Vector3 spot, float yaw)
    {
        car.Transform.Position = spot;
        car.Transform.EulerAngles = new Vector3(0, yaw, 0);
    }

    /// <summary>The player's version of a car: a solid body the driving controls move, with its nitro flame.</summary>
    private static SceneObject PlayerCar(string name, Rgba colour, bool active)
    {
        var car = new SceneObject(name, active: active) { Tag = Tags.Player };
        CarModel(car, colour);
        // Centre height 0.7 with height 1.4 puts the bottom of the box at the car's origin, so a
        // car placed at ground height rests on it.
        car.AddComponent<BoxCollider>(c => { c.Center = new Vector3(0, 0.7f, 0); c.Size = new Vector3(2f, 1.4f, 4.2f); });
        car.AddComponent<RigidBody>(b => b.Mass = 1200f);
        var hum = car.AddComponent<AudioSource>(a => { a.Clip = SoundClip.EngineHum; a.Loop = true; a.Volume = 0.3f; });
        var start = car.AddComponent<AudioSource>(a => { a.Clip = SoundClip.EngineStart; a.Volume = 0.4f; });
        // The car carries two AudioSources, so each is handed over by reference instead of being
        // looked up by type.
        car.AddComponent<VehicleController>(v => { v.EngineSound = hum; v.StartSound = start; v.MaxSpeed = 110f; v.StartSequenceSeconds = 0.8f; });
        var flame = new SceneObject("Nitro", car) { Tag = RaceTags.Nitro };
        // The collision box ends 2.1 metres behind the centre, so the flame sits just outside the
        // tail.
        flame.Transform.LocalPosition = new Vector3(0, 0.5f, -2.3f);
        flame.AddComponent<ParticleEmitter>(p => { p.Emitting = false; p.Color = Rgba.Hex("#5BC0EB"); p.Rate = 40; p.Lifetime = 0.4f; p.Speed = 4f; });
        return car;
    }

    /// <summary>An opponent: a see-through body (a trigger, no physics) that drives the active waypoint set.</summary>
    private static SceneObject Opponent(string name, Rgba colour, SceneObject[] routes, int index)
    {
        var car = new SceneObject(name) { Tag = RaceTags.Vehicle };
        // Slightly darker than the player's car of the same name, which tells the two apart.
        CarModel(car, colour.Scaled(0.85f));
        car.AddComponent<BoxCollider>(c => { c.Center = new Vector3(0, 0.7f, 0); c.Size = new Vector3(2f, 1.4f, 4.2f); c.IsTrigger = true; });
        car.AddComponent<RaceOpponent>(o =>
        {
            // All opponents share this one array, which holds every track's waypoint set in track
            // order.
            o.routes = routes;
            // Later cars are faster: index 0 gets 13, index 2 gets 14.6 and index 4 gets 16.2.
            o.speed = 13f + index * 0.8f;
            // Spreads five cars evenly around zero: -4.4, -2.2, 0, 2.2 and 4.4. The 2 is the
            // middle index, so a different number of cars needs a different middle.
            o.lane = (index - 2) * 2.2f;
        });
        return car;
    }

    /// <summary>A low car body with a cabin and four wheels.</summary>
    private static void CarModel(SceneObject car, Rgba colour)
    {
        var body = new SceneObject("Body", car);
        body.Transform.LocalPosition = new Vector3(0, 0.6f, 0);
        body.AddComponent<Look>(l => { l.Size = new Vector3(1.9f, 0.6f, 4.1f); l.Color = colour; });
        var cabin = new SceneObject("Cabin", car);
        // The cabin's underside is at 0.875 and the body's top at 0.9, so they overlap slightly
        // and show no gap.
        cabin.Transform.LocalPosition = new Vector3(0, 1.15f, -0.3f);
        cabin.AddComponent<Look>(l => { l.Size = new Vector3(1.6f, 0.55f, 2f); l.Color = Rgba.Hex("#2B3A4A"); });
        foreach (var (x, z) in new[] { (-0.95f, 1.3f), (0.95f, 1.3f), (-0.95f, -1.3f), (0.95f, -1.3f) })
        {
            var wheel = new SceneObject("Wheel", car);
            // Half the wheel's 0.7 diameter, so it just touches the ground when the car's origin
            // is at height 0.
            wheel.Transform.LocalPosition = new Vector3(x, 0.35f, z);
            // The cylinder stands upright by default; a quarter turn about z lays its axle across
            // the car.
            wheel.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
            wheel.AddComponent<Look>(l => { l.Shape = Shape.Cylinder; l.Size = new Vector3(0.7f, 0.3f, 0.7f); l.Color = Rgba.Hex("#2B2B2B"); });
        }
    }

    /// <summary>An old wreck beside the first track.</summary>
    private static void Wreck()
    {
        var wreck = new SceneObject("Wreck");
        wreck.Transform.Position = new Vector3(600, 0, 520);
        wreck.Transform.EulerAngles = new Vector3(0, 30, 0);
        CarModel(wreck, Rgba.Hex("#8C8C8C"));
        // The same box as the cars have, since the wreck uses the same model. It has no RigidBody,
        // unlike the player's car.
        wreck.AddComponent<BoxCollider>(c => { c.Center = new Vector3(0, 0.7f, 0); c.Size = new Vector3(2f, 1.4f, 4.2f); });
        wreck.AddComponent<wrack>();
        wreck.AddComponent<crashed>();
    }

    /// <summary>The nitro gauge, full, and the nitro button that lights the flame while held.</summary>
    private static Slider Gauge(SceneObject hud)
    {
        var holder = new SceneObject("NitroGauge", hud);
        holder.Rect.Place(new Vector2(1f, 0f), new Vector2(-150, 44), new Vector2(220, 28));
        // Not interactable, so the player cannot drag the gauge to refill it.
        var slider = holder.AddComponent<Slider>(s => { s.Value = 1f; s.Interactable = false; s.Color = Rgba.Hex("#5BC0EB"); });
        Text(hud, "NitroCaption", "Nitro", new Vector2(1f, 0f), new Vector2(-150, 80), new Vector2(220, 30), BodySize, Rgba.White);
        var nitro = hud.AddComponent<nosPlayScreen>();
        // The null is the key: unlike the pedals below, this button is given no keyboard key.
        var button = LevelDriving.HoldArea(hud, "NitroButton", "Nitro", new Vector2(1f, 1f), new Vector2(-400, -200), new Vector2(110, 70), null);
        var area = button.GetComponent<PointerArea>()!;
        area.Down += _ => nitro.Onfunc();
        area.Up += _ => nitro.Offfunc();
        return slider;
    }

    /// <summary>Pedals and steer buttons, held by the arrow keys and the space bar.</summary>
    private static void Controls(SceneObject hud)
    {
        // The pedal's enum name also becomes the object's name, so renaming an enum member renames
        // its button in the scene.
        void Pedal(DrivingPedal pedal, string text, Vector2 anchor, Vector2 position, Vector2 size, Key key) =>
            LevelDriving.HoldArea(hud, pedal.ToString(), text, anchor, position, size, key).AddComponent<DrivingControl>(c => c.Pedal = pedal);
        // Anchor y 1 is the bottom edge and y grows downwards, so the negative offsets below move
        // the buttons up into the screen.
        Vector2 bottomLeft = new(0, 1), bottomRight = new(1, 1);
        Pedal(DrivingPedal.SteerLeft, "<", bottomLeft, new Vector2(100, -100), new Vector2(130, 130), Key.Left);
        Pedal(DrivingPedal.SteerRight, ">", bottomLeft, new Vector2(250, -100), new Vector2(130, 130), Key.Right);
        Pedal(DrivingPedal.Brake, "Brake", bottomRight, new Vector2(-260, -110), new Vector2(120, 150), Key.Down);
        Pedal(DrivingPedal.Gas, "Gas", bottomRight, new Vector2(-100, -130), new Vector2(120, 190), Key.Up);
        Pedal(DrivingPedal.Handbrake, "Stop", bottomRight, new Vector2(-400, -80), new Vector2(110, 90), Key.Space);
    }

    /// <summary>A result panel, hidden: its title, its text and, when asked, the button back to the race level screen.</summary>
    private static (SceneObject Panel, Label Text) ResultPanel(SceneObject hud, string name, string title, bool withButton, Action? back = null)
    {
        var panel = TitledPanel(hud, name, title, new Vector2(0.5f, 0.45f), Vector2.Zero, new Vector2(560, 300));
        panel.SetActive(false);
        var text = Text(panel, "ResultText", "", new Vector2(0.5f, 0f), new Vector2(0, 130), new Vector2(500, 80), ButtonSize, bold: true);
        // With withButton true, back must be given, as the null check is suppressed here. The
        // knockout panel passes false and so leaves it out.
        if (withButton) Button(panel, BackButtonName, "Races", Go, new Vector2(0.5f, 1f), new Vector2(0, -60), new Vector2(220, 70), back!);
        return (panel, text);
    }
}
