using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Characters;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.FarmTasks;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;
using static Furrow.Content.Looks.Widgets;
using static Furrow.Content.Scenes.Level.LevelLooks;

namespace Furrow.Content.Scenes.Level;

/// <summary>
/// The farmer's tasks on foot: his controller and ride button, the zones he walks into in the levels that
/// meet them, and the scene slots his steps switch (the cows, the milking, injection and bath scenes, the
/// watering). The cow tasks happen in the pen south of the farmyard.
/// </summary>
public static class LevelFarmer
{
    private const float Ground = LevelWorld.GroundHeight;
    private static readonly Vector3 FarmerZoneSize = new(3, 3, 3);

    // Where the farmer's chains lead (x, z on the ground).
    /// <summary>Beside the tractor's door where it stands at the start of the levels on foot.</summary>
    public static readonly Vector2 BoardingSpot = new(-35.5f, -60);
    /// <summary>The end of the first drive, up the lane from the tractor.</summary>
    public static readonly Vector2 TrialDriveSpot = new(-40, 30);
    public static readonly Vector2 PickCowSpot = new(-114, 263.4f);
    public static readonly Vector2 CowDropSpot = new(200, 192);
    public static readonly Vector2 FirstPenSpot = new(176, 192), SecondPenSpot = new(185, 203);
    /// <summary>Where the trolley tractor parks for the farmer to get off at the cows.</summary>
    public static readonly Vector2 CowParkSpot = new(198, 165);
    public static readonly Vector2 MilkingSpot = new(181, 170), LastMilkingSpot = new(168, 167);
    public static readonly Vector2 FirstInjectionSpot = new(176, 177), SecondInjectionSpot = new(191, 176);
    public static readonly Vector2 FirstBathSpot = new(169, 152), SecondBathSpot = new(184, 152);
    public static readonly Vector2 WaterFieldSpot = new(-24, -86);
    /// <summary>The garden the farmer waters, by the water field's zone.</summary>
    public static readonly Vector3 GardenSpot = new(-18, 0, -92);
    private static readonly Vector2 TubSpot = new(176.5f, 148);

    public static void Build(manage man, SceneObject world)
    {
        var farmer = man.prado3.AddComponent<person_controler>(p => Wire(p, man));
        Slots(man, world, farmer);
        WalkingFigures(man);
        Zones(man);
    }

    private static void Wire(person_controler p, manage man)
    {
        p.harvester = man.prado1;
        p.truck = man.prado2;
        p.trucktrally = man.tractortrally;
        p.harvestercam = man.extra[SceneSlots.HarvesterCamera];
        p.truckcam = man.extra[SceneSlots.TractorCamera];
        p.trucktrallycam = man.extra[SceneSlots.TrolleyCamera];
        p.driveCanvas = man.driveCanvas;
        p.stick = man.stick;
        p.ride = RideButton(p, man.driveCanvas.GetComponent<controls12>()!);
        // The tractors' drivers are their cab's own figures, placed for the chosen model.
        p.dummyperson1 = LevelCab.DriverOf(man.prado2);
        p.dummyperson2 = LevelCab.DriverOf(man.tractortrally);
        p.dummyperson3 = Driver(man.prado1, seatHeight: LevelBodies.HarvesterOriginDepth + 3.1f, seatZ: 1.1f);
        var markers = Holder("WalkToTractor", null, Vector3.Zero);
        (p.cube1, p.cube2, p.cub3) = (StepMarker(markers, -72), StepMarker(markers, -68), StepMarker(markers, -64));
    }

    /// <summary>"Ride": shown while the farmer stands at a boarding point; aboard, the cab's seat-belt prompt comes up.</summary>
    private static SceneObject RideButton(person_controler farmer, controls12 cab)
    {
        var screen = Screen("RideCanvas", LevelCanvases.ControlsOrder + 1, shown: true);
        var ride = Button(screen, "RideButton", "Ride", Go, new Vector2(1, 1), new Vector2(-60, -260), new Vector2(200, 80), farmer.rid1, cab.seatfunction).Owner;
        // Hidden until the farmer stands at a boarding point: in a level driven from the start he never does.
        ride.SetActive(false);
        return ride;
    }

    /// <summary>The farmer at the wheel, shown once he has climbed in.</summary>
    private static SceneObject Driver(SceneObject vehicle, float seatHeight = 1.45f, float seatZ = -0.75f)
    {
        var driver = Holder("Driver", vehicle, new Vector3(0, seatHeight, seatZ), active: false);
        Box(driver, "Body", new Vector3(0, 0.4f, 0), new Vector3(0.5f, 0.7f, 0.35f), Shirt);
        Ball(driver, "Head", new Vector3(0, 0.95f, 0), new Vector3(0.3f, 0.32f, 0.3f), Skin);
        Round(driver, "Hat", new Vector3(0, 1.1f, 0), new Vector3(0.55f, 0.04f, 0.55f), Straw);
        return driver;
    }

    private static SceneObject StepMarker(SceneObject parent, float z) =>
        Round(parent, "Step", new Vector3(BoardingSpot.X, Ground + 0.04f, z), new Vector3(0.9f, 0.05f, 0.9f), MarkerGlow);

    // ---- The zones of each level ----

    private static void Zones(manage man)
    {
        // Story 1 levels 1 and 5, story 2 level 1: walk to the tractor and climb in; the first levels then drive up the lane.
        foreach (var root in new[] { man.levels[0], man.levels[4], man.levels1[0] })
            FarmerZone(root, Tags.Ride, BoardingSpot);
        LevelZones.HoldZone(man.levels[0], "EndBox", LevelZones.OnGround(TrialDriveSpot));
        LevelZones.HoldZone(man.levels1[0], "EndBox", LevelZones.OnGround(TrialDriveSpot));

        // Story 2 level 2: take the cow up (two steps), drive it to the pen, lead it in and close the pen.
        var cowLevel = man.levels1[1];
        FarmerZone(cowLevel, Tags.PickCow, PickCowSpot);
        LevelZones.HoldZone(cowLevel, "cowdrop", LevelZones.OnGround(CowDropSpot));
        FarmerZone(cowLevel, Tags.EndCube, FirstPenSpot);
        FarmerZone(cowLevel, Tags.EndCube, SecondPenSpot);

        // Story 2 level 10: the trolley brings the farmer to the cows; he milks one, then the other.
        var milkLevel = man.levels1[9];
        LevelZones.HoldZone(milkLevel, "milkcow", LevelZones.OnGround(CowParkSpot));
        FarmerZone(milkLevel, Tags.Milking, MilkingSpot);
        FarmerZone(milkLevel, Tags.Milking1, LastMilkingSpot);

        // Story 2 level 11: two cows to inject, the farmer already at the pen.
        var vaccination = man.levels1[10];
        FarmerZone(vaccination, Tags.Injection, FirstInjectionSpot);
        FarmerZone(vaccination, Tags.Injection, SecondInjectionSpot);
        Cow(LevelZones.At("WaitingCow", vaccination, LevelZones.OnGround(FirstInjectionSpot + new Vector2(0, -3))), "Cow", Vector3.Zero);
        Cow(LevelZones.At("WaitingCow", vaccination, LevelZones.OnGround(SecondInjectionSpot + new Vector2(0, -3))), "Cow", Vector3.Zero);

        // Story 2 level 12: the trolley brings the farmer to the bath; two cows to wash.
        var bathLevel = man.levels1[11];
        LevelZones.HoldZone(bathLevel, Tags.Bath, LevelZones.OnGround(CowParkSpot));
        FarmerZone(bathLevel, Tags.Bath, FirstBathSpot);
        FarmerZone(bathLevel, Tags.Bath, SecondBathSpot);
        Tub(LevelZones.At("BathTub", bathLevel, LevelZones.OnGround(TubSpot)));

        // Story 3 level 1: water the garden by the start, then the tractor up the lane.
        FarmerZone(man.levels2[0], Tags.WaterField, WaterFieldSpot);
        LevelZones.HoldZone(man.levels2[0], "EndBox", LevelZones.OnGround(TrialDriveSpot));
    }

    /// <summary>A spot the farmer walks into: a glowing ring, small beside a vehicle's, with a short beam.</summary>
    private static SceneObject FarmerZone(SceneObject root, string tag, Vector2 spot)
    {
        var zone = LevelZones.Volume(root, tag, tag, LevelZones.OnGround(spot), FarmerZoneSize);
        Round(zone, "Ring", new Vector3(0, 0.05f, 0), new Vector3(FarmerZoneSize.X, 0.1f, FarmerZoneSize.Z), MarkerGlow);
        Round(zone, "Beam", new Vector3(0, 3, 0), new Vector3(0.4f, 6, 0.4f), MarkerGlow);
        return zone;
    }

    private static void Tub(SceneObject tub)
    {
        Box(tub, "Floor", new Vector3(0, 0.1f, 0), new Vector3(3.2f, 0.2f, 4.2f), Steel);
        foreach (float side in new[] { -1f, 1f })
        {
            Box(tub, "Side", new Vector3(side * 1.55f, 0.5f, 0), new Vector3(0.1f, 0.8f, 4.2f), Steel);
            Box(tub, "End", new Vector3(0, 0.5f, side * 2.05f), new Vector3(3.2f, 0.8f, 0.1f), Steel);
        }
    }

    // ---- The scene slots of the farmer's steps ----

    private static void Slots(manage man, SceneObject world, person_controler farmer)
    {
        var holder = Holder("FarmerSlots", world, Vector3.Zero);
        var slots = man.extra;
        var pick = new Vector3(PickCowSpot.X - 10, 0, PickCowSpot.Y);
        slots[SceneSlots.CowTakenUp] = Hay(Holder("CowPicked", holder, pick + new Vector3(0, 0, 2.5f), active: false));
        slots[SceneSlots.CowAtPick] = Cow(holder, "CowWaiting", pick, turn: 90);
        slots[SceneSlots.CowInPen] = Cow(holder, "CowInPen", new Vector3(189, 0, 200), active: false);
        slots[SceneSlots.PenGateOpen] = Gate(Holder("PenGateOpen", holder, new Vector3(179.5f, 0, 197)));
        var stall = new Vector3(MilkingSpot.X, 0, MilkingSpot.Y + 3.5f);
        slots[SceneSlots.MilkingCow] = Cow(holder, "CowAtStall", stall, turn: 90);
        slots[SceneSlots.CowBeingMilked] = TaskScene(holder, "Milking", stall, withCow: true, Bucket);
        slots[SceneSlots.MilkingDone] = TaskScene(holder, "LastMilking", new Vector3(LastMilkingSpot.X, 0, LastMilkingSpot.Y + 3.5f), withCow: true, MilkCans);
        slots[SceneSlots.FirstInjection] = TaskScene(holder, "FirstInjection", new Vector3(FirstInjectionSpot.X + 1.2f, 0, FirstInjectionSpot.Y - 3), withCow: false, Syringe);
        slots[SceneSlots.SecondInjection] = TaskScene(holder, "SecondInjection", new Vector3(SecondInjectionSpot.X + 1.2f, 0, SecondInjectionSpot.Y - 3), withCow: false, Syringe);
        var tub = new Vector3(TubSpot.X, 0, TubSpot.Y);
        slots[SceneSlots.BathScene] = Foam(Holder("BathWater", holder, tub, active: false));
        slots[SceneSlots.FirstBath] = TaskScene(holder, "FirstBath", tub, withCow: true, Brush);
        slots[SceneSlots.SecondBath] = TaskScene(holder, "SecondBath", tub + new Vector3(0.3f, 0, 0.4f), withCow: true, Brush);
        var boarding = new Vector3(BoardingSpot.X, 0, BoardingSpot.Y);
        for (int i = 0; i < SceneSlots.HiddenAtBoarding.Length; i++)
            slots[SceneSlots.HiddenAtBoarding[i]] = BoardingFlag(holder, boarding + new Vector3(1.2f, 0, -1.5f + i));
        slots[SceneSlots.WaterField] = Watering(Holder("Watering", holder, GardenSpot, active: false));
        slots[SceneSlots.WaterButton] = WaterButton(farmer);
        Garden(Holder("Garden", holder, GardenSpot));
    }

    /// <summary>The cow, a farmer figure beside it and what he works with: the scene of one of his steps.</summary>
    private static SceneObject TaskScene(SceneObject holder, string name, Vector3 spot, bool withCow, Action<SceneObject> tool)
    {
        var scene = Holder(name, holder, spot, active: false);
        if (withCow) Cow(scene, "Cow", Vector3.Zero, turn: 90);
        var worker = Holder("Farmer", scene, new Vector3(0, 0, -1.4f));
        Figure(worker);
        tool(worker);
        SceneCamera(scene, new Vector3(-5, 3.5f, -6));
        return scene;
    }

    /// <summary>
    /// While the farmer is away in a step's scene, its own camera shows it; it goes when the scene does.
    /// Above the bodies' cameras, as the other cut-scene cameras are.
    /// </summary>
    private static void SceneCamera(SceneObject scene, Vector3 from)
    {
        var camera = Holder("SceneCamera", scene, from);
        camera.Transform.LookAt(scene.Transform.Position + new Vector3(0, 1, -0.5f));
        camera.AddComponent<Camera>(c => c.Depth = SceneCameraDepth);
    }

    private const int SceneCameraDepth = 3;

    private static void Figure(SceneObject worker)
    {
        Round(worker, "Legs", new Vector3(0, 0.45f, 0), new Vector3(0.45f, 0.9f, 0.3f), Trousers);
        Box(worker, "Body", new Vector3(0, 1.2f, 0), new Vector3(0.5f, 0.7f, 0.35f), Shirt);
        Ball(worker, "Head", new Vector3(0, 1.75f, 0), new Vector3(0.32f, 0.34f, 0.32f), Skin);
        Round(worker, "Hat", new Vector3(0, 1.92f, 0), new Vector3(0.6f, 0.04f, 0.6f), Straw);
    }

    private static void Bucket(SceneObject worker) => Round(worker, "Bucket", new Vector3(0.3f, 0.2f, 0.6f), new Vector3(0.4f, 0.4f, 0.4f), Steel);

    private static void MilkCans(SceneObject worker)
    {
        foreach (float x in new[] { 0.8f, 1.3f, 1.8f })
            Round(worker, "MilkCan", new Vector3(x, 0.35f, 0.4f), new Vector3(0.4f, 0.7f, 0.4f), Rgba.Hex("#D8DDE2"));
    }

    private static void Syringe(SceneObject worker) =>
        Round(worker, "Syringe", new Vector3(0.35f, 1.2f, 0.35f), new Vector3(0.06f, 0.4f, 0.06f), Rgba.Hex("#9FD3E6")).Transform.LocalEulerAngles = new Vector3(70, 0, 0);

    private static void Brush(SceneObject worker) =>
        Box(worker, "Brush", new Vector3(0.35f, 1.1f, 0.45f), new Vector3(0.12f, 0.12f, 0.5f), Fence);

    private static SceneObject Foam(SceneObject water)
    {
        Box(water, "Water", new Vector3(0, 0.55f, 0), new Vector3(3, 0.5f, 4), Water);
        foreach (var (x, z) in new[] { (-0.8f, -1.2f), (0.6f, -0.4f), (-0.3f, 0.9f), (0.9f, 1.4f) })
            Ball(water, "Foam", new Vector3(x, 0.85f, z), new Vector3(0.7f, 0.35f, 0.7f), Rgba.White);
        return water;
    }

    private static SceneObject Hay(SceneObject spot)
    {
        Ball(spot, "Hay", new Vector3(0, 0.3f, 0), new Vector3(1.6f, 0.6f, 1.2f), Wheat);
        return spot;
    }

    private static SceneObject Gate(SceneObject gate)
    {
        Box(gate, "Post", new Vector3(0, 0.7f, 0), new Vector3(0.2f, 1.4f, 0.2f), Fence);
        var leaf = Box(gate, "Leaf", new Vector3(0.1f, 0.7f, 1.2f), new Vector3(0.1f, 1, 2.4f), Fence);
        leaf.Transform.LocalEulerAngles = new Vector3(0, 60, 0);
        return gate;
    }

    private static SceneObject BoardingFlag(SceneObject holder, Vector3 spot)
    {
        var flag = Holder("BoardingFlag", holder, spot);
        Round(flag, "Pole", new Vector3(0, 0.6f, 0), new Vector3(0.06f, 1.2f, 0.06f), Steel);
        Box(flag, "Pennant", new Vector3(0.2f, 1.05f, 0), new Vector3(0.4f, 0.25f, 0.03f), Implement);
        return flag;
    }

    private static void Garden(SceneObject garden)
    {
        Box(garden, "Bed", new Vector3(0, 0.05f, 0), new Vector3(8, 0.1f, 5), Soil);
        for (int row = 0; row < 3; row++)
            for (int i = 0; i < 6; i++)
                Ball(garden, "Greens", new Vector3(-3 + i * 1.2f, 0.25f, -1.5f + row * 1.5f), new Vector3(0.5f, 0.4f, 0.5f), LeavesLight);
    }

    /// <summary>Water sprayed over the garden while the farmer holds the hose.</summary>
    private static SceneObject Watering(SceneObject watering)
    {
        var worker = Holder("Farmer", watering, new Vector3(-4.5f, 0, 0));
        worker.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        Figure(worker);
        SceneCamera(watering, new Vector3(-10, 4, -7));
        var hose = Holder("Hose", worker, new Vector3(0.2f, 1.1f, 0.4f));
        hose.Transform.LocalEulerAngles = new Vector3(-30, 0, 0);
        hose.AddComponent<ParticleEmitter>(e =>
        {
            e.Rate = 120f;
            e.Speed = 7f;
            e.Lifetime = 0.9f;
            e.Spread = 0.25f;
            e.Size = 0.08f;
            e.Color = WaterRim;
        });
        return watering;
    }

    /// <summary>The water button on its own canvas; the slot switches the canvas object.</summary>
    private static SceneObject WaterButton(person_controler farmer)
    {
        var screen = Screen("WaterCanvas", LevelCanvases.ControlsOrder + 1, shown: true, active: false);
        Button(screen, "WaterButton", "Water the garden", Go, new Vector2(1, 1), new Vector2(-60, -260), new Vector2(280, 80), farmer.waterfield);
        return screen;
    }

    // ---- The walking figures ----

    /// <summary>
    /// The farmer's stride follows the stick (its "move" flag is the standing flag); the pitchfork he carries
    /// (slot 72) swings while he walks, and the cow he leads (slot 73) walks at his side and slows him to its pace.
    /// </summary>
    private static void WalkingFigures(manage man)
    {
        var farmer = man.prado3;
        farmer.AddComponent<Animator>(a => a.Controller = StrideController("move", walkingWhen: false));
        farmer.AddComponent<movescript>();
        var joystick = man.stick.Owner.GetComponentInChildren<OnScreenJoystick>(includeInactive: true)!;
        var mover = farmer.GetComponent<movescript>();
        joystick.Owner.AddComponent<JoystickHook>(h => h.mov = mover);

        var controller = farmer.GetComponent<ThirdPersonController>();
        var camera = man.thidpecam.GetComponent<ThirdPersonCamera>();
        man.extra[SceneSlots.FarmerAlone] = Pitchfork(farmer);
        man.extra[SceneSlots.FarmerWithCow] = LedCow(farmer, controller, camera);
    }

    private static SceneObject Pitchfork(SceneObject farmer)
    {
        var fork = Holder("Pitchfork", farmer, new Vector3(0.32f, 1.35f, 0.05f));
        Round(fork, "Handle", new Vector3(0, 0, 0), new Vector3(0.05f, 1.4f, 0.05f), Fence);
        Box(fork, "Tines", new Vector3(0, 0.75f, 0), new Vector3(0.3f, 0.25f, 0.04f), Steel);
        fork.AddComponent<Animator>(a => a.Controller = new AnimatorController(
            [new AnimatorState("carry", Pose("carry", "", new Vector3(-15, 0, 0))), new AnimatorState("swing", Sway("swing", "", new Vector3(-15, 0, 0), 12f, 0.7f))],
            [AnimatorTransition.OnBool("carry", "swing", "walk"), AnimatorTransition.OnBool("swing", "carry", "walk", false)]));
        fork.AddComponent<s2man>();
        return fork;
    }

    private static SceneObject LedCow(SceneObject farmer, ThirdPersonController? controller, ThirdPersonCamera? camera)
    {
        var cow = WalkingCow(farmer, "LedCow", new Vector3(1.4f, 0, 0.4f), active: false);
        var clips = cow.AddComponent<LegacyAnimation>();
        clips.Clips.Add(LegSwing("walk", 0.8f, 22f));
        clips.Clips.Add(Sway("idle3", "Head", new Vector3(0, 0, 0), 10f, 2.4f));
        cow.AddComponent<s2man>(s => { s.cow = true; s.ok = controller; s.ok1 = camera; });
        return cow;
    }

    /// <summary>Standing, or striding while the flag holds <paramref name="walkingWhen"/>.</summary>
    public static AnimatorController StrideController(string flag, bool walkingWhen)
    {
        var stand = new AnimatorState("stand", new AnimationClip("stand", 0f, loop: false,
            new AnimationTrack("LeftLeg", TrackProperty.Rotation, new Keyframe(0, Vector3.Zero)),
            new AnimationTrack("RightLeg", TrackProperty.Rotation, new Keyframe(0, Vector3.Zero))));
        var stride = new AnimatorState("stride", Stride());
        return new AnimatorController([stand, stride],
            [AnimatorTransition.OnBool("stand", "stride", flag, walkingWhen), AnimatorTransition.OnBool("stride", "stand", flag, !walkingWhen)],
            new Dictionary<string, bool> { [flag] = !walkingWhen });
    }

    /// <summary>The farmer's two legs, each hung from the hip so that it swings.</summary>
    public static void Legs(SceneObject farmer)
    {
        foreach (var (name, x) in new[] { ("LeftLeg", -0.12f), ("RightLeg", 0.12f) })
        {
            var hip = Holder(name, farmer, new Vector3(x, 0.9f, 0));
            Box(hip, "Leg", new Vector3(0, -0.45f, 0), new Vector3(0.2f, 0.9f, 0.26f), Trousers);
        }
    }

    private static AnimationClip Stride()
    {
        const float step = 0.6f, swing = 28f;
        AnimationTrack Leg(string path, float sign) => new(path, TrackProperty.Rotation,
            new Keyframe(0, new Vector3(sign * swing, 0, 0)), new Keyframe(step / 2, new Vector3(-sign * swing, 0, 0)), new Keyframe(step, new Vector3(sign * swing, 0, 0)));
        return new AnimationClip("stride", step, loop: true, Leg("LeftLeg", 1), Leg("RightLeg", -1));
    }

    /// <summary>A cow whose legs hang from its body, so that it can walk.</summary>
    public static SceneObject WalkingCow(SceneObject parent, string name, Vector3 spot, bool active = true)
    {
        var cow = Holder(name, parent, spot, active);
        Box(cow, "Body", new Vector3(0, 1.1f, 0), new Vector3(0.9f, 0.8f, 1.8f), CowWhite);
        Box(cow, "Patch", new Vector3(0.46f, 1.2f, 0.2f), new Vector3(0.05f, 0.45f, 0.7f), CowPatch);
        var head = Holder("Head", cow, new Vector3(0, 1.35f, 1.05f));
        Box(head, "Skull", Vector3.Zero, new Vector3(0.45f, 0.45f, 0.55f), CowWhite);
        foreach (var (legName, x, z) in CowLegs)
        {
            var hip = Holder(legName, cow, new Vector3(x, 0.7f, z));
            Box(hip, "Leg", new Vector3(0, -0.35f, 0), new Vector3(0.18f, 0.7f, 0.18f), CowWhite);
        }
        return cow;
    }

    private static readonly (string Name, float X, float Z)[] CowLegs =
        [("LegFL", -0.3f, 0.7f), ("LegFR", 0.3f, 0.7f), ("LegBL", -0.3f, -0.7f), ("LegBR", 0.3f, -0.7f)];

    /// <summary>Four legs swinging in diagonal pairs.</summary>
    public static AnimationClip LegSwing(string name, float step, float swing)
    {
        AnimationTrack Leg(string path, float sign) => new(path, TrackProperty.Rotation,
            new Keyframe(0, new Vector3(sign * swing, 0, 0)), new Keyframe(step / 2, new Vector3(-sign * swing, 0, 0)), new Keyframe(step, new Vector3(sign * swing, 0, 0)));
        return new AnimationClip(name, step, loop: true, Leg("LegFL", 1), Leg("LegBR", 1), Leg("LegFR", -1), Leg("LegBL", -1));
    }

    /// <summary>A part nodding to and fro about x round its rest angles.</summary>
    public static AnimationClip Sway(string name, string path, Vector3 rest, float degrees, float seconds) =>
        new(name, seconds, loop: true, new AnimationTrack(path, TrackProperty.Rotation,
            new Keyframe(0, rest), new Keyframe(seconds / 2, rest + new Vector3(degrees, 0, 0)), new Keyframe(seconds, rest)));

    private static AnimationClip Pose(string name, string path, Vector3 angles) =>
        new(name, 0f, loop: false, new AnimationTrack(path, TrackProperty.Rotation, new Keyframe(0, angles)));

    /// <summary>A plain cow of the slots, turned to face its way.</summary>
    private static SceneObject Cow(SceneObject holder, string name, Vector3 spot, float turn = 0, bool active = true)
    {
        var cow = LevelLooks.Cow(holder, name, spot, active);
        cow.Transform.LocalEulerAngles = new Vector3(0, turn, 0);
        return cow;
    }

    private static readonly Rgba Trousers = Rgba.Hex("#3B4A6B");
    private static readonly Rgba Straw = Rgba.Hex("#D9B26A");
}
