using System.Numerics;
using Furrow.Content.Looks;
using Furrow.Engine.Animation;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Game.FarmTasks;
using Furrow.Game.LevelLogic;
using static Furrow.Content.Looks.Widgets;
using static Furrow.Content.Scenes.Level.LevelLooks;

namespace Furrow.Content.Scenes.Level;

/// <summary>
/// The scripted set pieces, each in the level root of the levels that play it: the grain loaded under the
/// spout and delivered to the store (story 1 level 9), the cow loaded at the ramp and dropped in the meadow
/// (story 2 level 9 and story 3 level 15, which share a root), the logs picked and dropped by the tractor
/// (story 3 level 16), the sack stacks that must not be knocked over (story 3 levels 9 and 20) and the
/// crusher's fodder spout (story 1 level 8).
/// </summary>
public static class LevelSetPieces
{
    /// <summary>Above every body's camera and the vehicle package's own.</summary>
    private const int CutSceneCameraDepth = 3;

    // Story 1 level 9: the trolley starts on the east lane facing south, runs under the spout and on to the store.
    public static readonly Vector2 GrainSpoutSpot = new(545, 215);
    public static readonly Vector2 GrainStoreSpot = new(545, 125);

    // Story 2 level 9 and story 3 level 15: north up the yard lane to the ramp, on through the gate to the meadow.
    public static readonly Vector2 RampSpot = new(215, 335);
    public static readonly Vector2 MeadowGateSpot = new(215, 400);
    public static readonly Vector2 CowDropSpot = new(215, 445);

    /// <summary>Story 3 level 16: the yard between the log pile (east) and the wood store (west) where the buttons are offered.</summary>
    public static readonly Vector2 LogYardSpot = new(53, 245);

    /// <summary>Story 3 levels 9 and 20: the sack stacks stand beside the loading spots, clear of the way in.</summary>
    public static readonly Vector2 SackStackLevel9 = new(252, 242), SackStackLevel20 = new(262, 222);

    public static void Build(manage man)
    {
        var trolleyRules = man.tractortrally.GetComponent<GamePoint>()!;
        GrainRun(man, man.levels[8], trolleyRules);
        CowRun(man, man.levels2[14]);
        LogPile(man, man.levels2[15]);
        SackStack(man.levels2[8], SackStackLevel9, trolleyRules);
        SackStack(man.levels2[20], SackStackLevel20, trolleyRules);
        FodderSpout(man.levels[7]);
    }

    // ---- Grain: the spout over the lane fills the trolley, then the store takes the load ----------------

    private static void GrainRun(manage man, SceneObject root, GamePoint trolleyRules)
    {
        var spout = Holder("GrainSpout", root, OnGround(GrainSpoutSpot));
        Round(spout, "Tower", new Vector3(7, 5, 0), new Vector3(2.4f, 10, 2.4f), Steel);
        Box(spout, "Arm", new Vector3(3.5f, 9.5f, 0), new Vector3(7, 0.5f, 0.6f), Implement);
        Round(spout, "Mouth", new Vector3(0, 8.8f, 0), new Vector3(0.8f, 1, 0.8f), Steel);
        var falling = Holder("GrainFalling", spout, new Vector3(0, 8.2f, 0), active: false);
        Round(falling, "Stream", new Vector3(0, -2.6f, 0), new Vector3(0.5f, 5.2f, 0.5f), Wheat);
        var dust = Holder("Dust", falling, Vector3.Zero);
        dust.Transform.LocalEulerAngles = new Vector3(180, 0, 0);
        dust.AddComponent<ParticleEmitter>(e => { e.Rate = 60; e.Speed = 4; e.Lifetime = 1.2f; e.Spread = 0.2f; e.Size = 0.12f; e.Color = Wheat; });

        var store = Holder("GrainStore", root, OnGround(GrainStoreSpot) + new Vector3(16, 0, 0));
        Box(store, "Walls", new Vector3(0, 3, 0), new Vector3(12, 6, 14), Barn);
        Box(store, "Roof", new Vector3(0, 6.4f, 0), new Vector3(13, 0.8f, 15), Roof);
        var tipper = Holder("DeliveryTrolley", store, new Vector3(-9, 0, 0), active: false);
        var bed = Holder("Bed", tipper, new Vector3(0, 1.1f, 1.6f));
        Box(bed, "Floor", new Vector3(0, 0.2f, -1.6f), new Vector3(2.4f, 0.25f, 4), Implement);
        Box(bed, "Grain", new Vector3(0, 0.6f, -1.6f), new Vector3(2.1f, 0.6f, 3.6f), Wheat);
        Box(tipper, "Heap", new Vector3(0, 0.3f, -4.4f), new Vector3(3, 0.6f, 2.4f), Wheat);
        foreach (float side in new[] { -1f, 1f })
            Round(tipper, "Wheel", new Vector3(side * 1.35f, 0.5f, 0), new Vector3(1, 0.35f, 1), Tyre).Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        Animate(tipper, Clip("tip", 4f, new AnimationTrack("Bed", TrackProperty.Rotation,
            new Keyframe(0, Vector3.Zero), new Keyframe(3, new Vector3(-35, 0, 0)))), enabled: true);
        // From high up to the south-west, so the store zone's marker beam on the lane stands aside of the delivery.
        var storeCamera = CutSceneCamera(root, "StoreCamera", OnGround(GrainStoreSpot) + new Vector3(-7, 12, -23), OnGround(GrainStoreSpot) + new Vector3(8, 0, -1));

        var storeZone = Zone(root, "StoreZone", OnGround(GrainStoreSpot), new Vector3(8, 4, 12), active: false);
        Marker(storeZone);
        storeZone.AddComponent<wheatstorage>(w =>
        {
            w.drivecam1 = man.extra[SceneSlots.TrolleyCamera];
            w.cam = storeCamera;
            w.truck1 = man.tractortrally;
            w.truck2 = tipper;
            w.a = trolleyRules;
        });

        var heap = TrolleyLoad(man, "GrainHeap");
        Box(heap, "Grain", new Vector3(0, 0.3f, 0), new Vector3(2.1f, 0.6f, 3.6f), Wheat);
        heap.Transform.LocalScale = new Vector3(1, 0.05f, 1);
        Animate(heap, Clip("fill", wheatfall.FallSeconds, new AnimationTrack("", TrackProperty.Scale,
            new Keyframe(0, new Vector3(1, 0.05f, 1)), new Keyframe(wheatfall.FallSeconds, Vector3.One))), enabled: false);

        var spoutZone = Zone(root, "SpoutZone", ZoneAhead(GrainSpoutSpot, heading: -1, SpoutZoneLength), new Vector3(8, 4, SpoutZoneLength));
        Marker(spoutZone);
        spoutZone.AddComponent<wheatfall>(w =>
        {
            w.wheatfalling = falling;
            w.wheat = heap;
            w.truck = man.tractortrally;
            w.finalcube = storeZone;
        });
    }

    // ---- The cow: loaded at the ramp, through the gate, dropped in the meadow ---------------------------

    private static void CowRun(manage man, SceneObject root)
    {
        var ramp = Holder("CowRamp", root, OnGround(RampSpot) + new Vector3(9, 0, 0));
        Box(ramp, "Pen", new Vector3(4, 0.7f, 0), new Vector3(0.2f, 1.4f, 8), Fence);
        Box(ramp, "PenBack", new Vector3(8, 0.7f, 0), new Vector3(0.2f, 1.4f, 8), Fence);
        var boards = Holder("Boards", ramp, new Vector3(0, 0, 0));
        Box(boards, "Board", new Vector3(0, 0.5f, 0), new Vector3(5, 0.2f, 2.4f), Fence).Transform.LocalEulerAngles = new Vector3(0, 0, -12);
        var walker = Cow(ramp, "LoadingCow", new Vector3(6, 0, 0));
        walker.Transform.LocalEulerAngles = new Vector3(0, -90, 0);
        Animate(ramp, Clip("load", unloads.LoadSeconds, new AnimationTrack("LoadingCow", TrackProperty.Position,
            new Keyframe(0, new Vector3(6, 0, 0)), new Keyframe(unloads.LoadSeconds, new Vector3(-2, 1.1f, 0)))),
            idle: true, parameter: unloads.LoadParameter);
        man.extra[SceneSlots.LoadWaiting] = walker;

        var rampZone = Zone(root, "RampZone", ZoneAhead(RampSpot, heading: 1, RampZoneLength), new Vector3(8, 4, RampZoneLength));
        var rampMarker = Marker(Holder("RampMarker", root, rampZone.Transform.LocalPosition));
        var meadowMarker = Marker(Holder("MeadowMarker", root, OnGround(CowDropSpot), active: false));
        var loading = rampZone.AddComponent<unloads>(u => { u.anim = ramp; u.extra = meadowMarker; u.extra2 = rampMarker; });
        man.extra[SceneSlots.LoadPrompt] = Prompt("LoadCow", "Load the cow", loading.pick);

        var aboard = TrolleyLoad(man, "CowAboard");
        Cow(aboard, "Cow", new Vector3(0, 0.2f, 0));
        man.extra[SceneSlots.LoadPicked] = aboard;

        var gate = Zone(root, "MeadowGate", OnGround(MeadowGateSpot), new Vector3(9, 3, 1.5f));
        Box(gate, "Bar", new Vector3(0, 1.1f, 0), new Vector3(9, 0.25f, 0.25f), Barn);
        Box(gate, "Bar", new Vector3(0, 0.5f, 0), new Vector3(9, 0.25f, 0.25f), Barn);
        gate.AddComponent<boxoff>();

        var meadow = Holder("Meadow", root, OnGround(CowDropSpot) + new Vector3(16, 0, 0));
        foreach (float z in new[] { -10f, 10f })
            Box(meadow, "Fence", new Vector3(0, 0.6f, z), new Vector3(20, 1.2f, 0.2f), Fence);
        Box(meadow, "Fence", new Vector3(10, 0.6f, 0), new Vector3(0.2f, 1.2f, 20), Fence);
        var dropping = Cow(root, "DroppingCow", OnGround(CowDropSpot) + new Vector3(0, 1.3f, -5), active: false);
        dropping.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        Animate(dropping, Clip("drop", cowlvl.DropSeconds, new AnimationTrack("", TrackProperty.Position,
            new Keyframe(0, OnGround(CowDropSpot) + new Vector3(0, 1.3f, -5)), new Keyframe(cowlvl.DropSeconds, OnGround(CowDropSpot) + new Vector3(9, 0, -5)))),
            idle: true, parameter: cowlvl.DropParameter);
        man.extra[SceneSlots.CowDropping] = dropping;
        var grazing = Cow(meadow, "GrazingCow", new Vector3(0, 0, -5), active: false);
        grazing.Transform.LocalEulerAngles = new Vector3(0, 60, 0);
        man.extra[SceneSlots.CowDropped] = grazing;
        var choice = Holder("AnimalChoice", meadow, new Vector3(4, 0, 4));
        choice.AddComponent<cowlvl1>(c => { c.cow = Cow(choice, "ChosenCow", Vector3.Zero); c.horse = LevelAnimals.Horse(Holder("ChosenHorse", choice, new Vector3(3, 0, 0))); });

        var dropZone = Zone(root, "CowDropZone", OnGround(CowDropSpot), new Vector3(8, 4, 14));
        dropZone.AddComponent<cowlvl>(c => c.anim = dropping);
    }

    // ---- Logs: picked from the pile with the loader, dropped at the wood store --------------------------

    private static void LogPile(manage man, SceneObject root)
    {
        var pickPlace = treecut.PickPlace.Position;
        var dropPlace = treecut.DropPlace.Position;
        var pileSpot = new Vector3(pickPlace.X, 0, pickPlace.Z + 7);
        var pile = Holder("LogPile", root, pileSpot);
        Logs(pile, layers: 3);
        var spare = Holder("SparePile", root, pileSpot + new Vector3(5, 0, 0));
        Logs(spare, layers: 2);
        var storeSpot = new Vector3(dropPlace.X - 7, 0, dropPlace.Z);
        var shed = Holder("WoodStore", root, storeSpot + new Vector3(-5, 0, 0));
        Box(shed, "Back", new Vector3(-2, 2, 0), new Vector3(0.3f, 4, 8), Fence);
        Box(shed, "Roof", new Vector3(0, 4.2f, 0), new Vector3(5, 0.3f, 8.4f), Roof);

        // The bundle on the loader: lifted off the pile at the pick place, laid down at the store at the drop.
        var moves = Holder("LogLoad", root, Vector3.Zero);
        var bundle = Holder("Bundle", moves, pileSpot, active: true);
        bundle.Transform.LocalScale = Hidden;
        Logs(bundle, layers: 2);
        var loaderFront = new Vector3(pickPlace.X, 2.4f, pickPlace.Z + 3.4f);
        var pileTop = pileSpot + new Vector3(0, 1.9f, 0);
        var pick = Clip("pick", treecut.PickSeconds,
            new AnimationTrack("Bundle", TrackProperty.Position, new Keyframe(0, pileTop), new Keyframe(2, pileTop + new Vector3(0, 1.4f, 0)),
                new Keyframe(6, loaderFront), new Keyframe(treecut.PickSeconds, loaderFront)),
            new AnimationTrack("Bundle", TrackProperty.Scale, new Keyframe(0, Hidden), new Keyframe(0.5f, Vector3.One),
                new Keyframe(treecut.PickSeconds - 0.3f, Vector3.One), new Keyframe(treecut.PickSeconds, Hidden)));
        var carried = new Vector3(dropPlace.X - 3.4f, 2.4f, dropPlace.Z);
        var drop = Clip("drop", treecut.DropSeconds,
            new AnimationTrack("Bundle", TrackProperty.Position, new Keyframe(0, carried), new Keyframe(3, storeSpot + new Vector3(0, 0.1f, 0))),
            new AnimationTrack("Bundle", TrackProperty.Scale, new Keyframe(0, Vector3.One)));
        var loader = moves.AddComponent<Animator>(a =>
        {
            a.Controller = new AnimatorController([new AnimatorState(pick.Name, pick), new AnimatorState(drop.Name, drop)],
                [AnimatorTransition.OnBool(pick.Name, drop.Name, treecut.DropParameter)]);
            a.Enabled = false;
        });

        var zone = Zone(root, "LogYardZone", OnGround(LogYardSpot), new Vector3(12, 4, 14));
        var again = Marker(Holder("BackToTheYard", root, OnGround(LogYardSpot), active: false));
        var pickRing = Ring(root, "PickPlace", new Vector3(pickPlace.X, 0, pickPlace.Z));
        var dropRing = Ring(root, "DropPlace", new Vector3(dropPlace.X, 0, dropPlace.Z));
        // The marker hangs over the pile and moves over the drop place at the pick: its frame puts that spot there.
        var framePosition = new Vector3(dropPlace.X - treecut.CubeSpot.X, 0, dropPlace.Z - treecut.CubeSpot.Z);
        var frame = Holder("MarkerFrame", root, framePosition);
        var cube = Holder("Marker", frame, new Vector3(pileSpot.X - framePosition.X, treecut.CubeSpot.Y, pileSpot.Z - framePosition.Z));
        Props.Shaped(cube, "Cone", Shape.Cone, Vector3.Zero, new Vector3(2, 3, 2), Rgba.Hex("#F39C12")).Transform.LocalEulerAngles = new Vector3(180, 0, 0);
        var camera = CutSceneCamera(root, "LogYardCamera", new Vector3(53, 14, 276), OnGround(LogYardSpot));
        var cut = zone.AddComponent<treecut>(t =>
        {
            t.ani = loader;
            t.cam = camera;
            t.cam1 = man.extra[SceneSlots.TractorCamera];
            t.cube = cube;
            t.othepile = spare;
            t.scndarrow = again;
            t.org = pile;
            t.rb = man.prado2.GetComponent<RigidBody>();
            t.cubehalo = dropRing;
            t.higlighter = pickRing;
        });
        cut.button = Prompt("PickLogs", "Pick up the logs", cut.pickbtn);
        cut.button1 = Prompt("DropLogs", "Drop the logs", cut.dropbtn);
    }

    /// <summary>A stack of logs lying along z, <paramref name="layers"/> deep, each layer one log narrower.</summary>
    internal static void Logs(SceneObject pile, int layers)
    {
        for (int layer = 0; layer < layers; layer++)
            for (int i = 0; i < layers - layer + 2; i++)
            {
                float x = (i - (layers - layer + 1) / 2f) * 0.75f;
                var log = Round(pile, "Log", new Vector3(x, 0.36f + layer * 0.62f, 0), new Vector3(0.7f, 4, 0.7f), Trunk);
                log.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
            }
    }

    // ---- Sacks: a loose stack by the loading spot; one knocked out of its place fails the level ----------

    private static void SackStack(SceneObject root, Vector2 spot, GamePoint rules)
    {
        var guard = Zone(root, "SackGuard", OnGround(spot), new Vector3(5, 3.4f, 4));
        guard.AddComponent<stackdrop>(s => s.a = rules);
        var sackSize = new Vector3(1, 0.6f, 0.7f);
        (float X, float Y)[] places = [(-1.1f, 0), (0, 0), (1.1f, 0), (-0.55f, 1), (0.55f, 1)];
        foreach (var (x, layer) in places)
        {
            var sack = Holder("Sack", root, OnGround(spot) + new Vector3(x, 0.3f + layer * 0.6f, 0));
            sack.Tag = stackdrop.SackTag;
            Box(sack, "Bag", Vector3.Zero, sackSize, Sack);
            sack.AddComponent<BoxCollider>(c => c.Size = sackSize);
            sack.AddComponent<RigidBody>(b => { b.Mass = 40f; b.Friction = 1f; });
        }
    }

    // ---- The crusher's spout: fodder lumps tumble out of the chute ---------------------------------------

    private static void FodderSpout(SceneObject root)
    {
        var crusher = root.FindChild("Crusher")!;
        var templates = Holder("SpoutTemplates", crusher, Vector3.Zero, active: false);
        var lump = Holder("FodderLump", templates, Vector3.Zero);
        var size = new Vector3(0.5f, 0.4f, 0.5f);
        Box(lump, "Fodder", Vector3.Zero, size, Rgba.Hex("#9DB44A"));
        lump.AddComponent<BoxCollider>(c => c.Size = size);
        // Thrown out along the chute, so the lumps land in a heap beyond it rather than on one another.
        lump.AddComponent<RigidBody>(b => { b.Mass = 15f; b.Velocity = new Vector3(4, 1.5f, 0); });
        var barrelEnd = Holder("ChuteEnd", crusher, new Vector3(4.8f, 1.6f, 0));
        crusher.AddComponent<beaninstatntiat>(s => { s.rocketPrefab = lump; s.barrelEnd = barrelEnd.Transform; });
    }

    // ---- Shared pieces ----------------------------------------------------------------------------------

    /// <summary>Scale that hides a part until its animation brings it in.</summary>
    private static readonly Vector3 Hidden = new(0.01f, 0.01f, 0.01f);

    private static Vector3 OnGround(Vector2 spot) => new(spot.X, 0, spot.Y);

    private const float SpoutZoneLength = 12f, RampZoneLength = 14f;

    /// <summary>From the trolley tractor's nose back to the middle of its trolley's bed.</summary>
    private const float NoseToBed = 2.1f + 5.2f;

    /// <summary>
    /// Where a zone that holds the trolley tractor at its edge goes, for the tractor driving in along z
    /// (heading +1 north, -1 south), so that the trolley's bed stops over <paramref name="bedSpot"/>.
    /// </summary>
    private static Vector3 ZoneAhead(Vector2 bedSpot, float heading, float zoneLength) =>
        new(bedSpot.X, 0, bedSpot.Y + heading * (NoseToBed + zoneLength / 2));

    /// <summary>An object riding on the trolley tractor's bed, off until its set piece shows it.</summary>
    internal static SceneObject TrolleyLoad(manage man, string name) =>
        Holder(name, man.tractortrally.FindChild("Trolley")!, new Vector3(0, 1.45f, 0), active: false);

    /// <summary>A trigger volume standing on its spot, its box resting on the ground.</summary>
    private static SceneObject Zone(SceneObject root, string name, Vector3 spot, Vector3 size, bool active = true)
    {
        var zone = Holder(name, root, spot, active);
        zone.AddComponent<BoxCollider>(c => { c.Center = new Vector3(0, size.Y / 2, 0); c.Size = size; c.IsTrigger = true; });
        return zone;
    }

    /// <summary>A glowing ring with a tall beam, seen across the farm.</summary>
    private static SceneObject Marker(SceneObject holder)
    {
        Round(holder, "Ring", new Vector3(0, 0.05f, 0), new Vector3(8, 0.1f, 8), MarkerGlow);
        Round(holder, "Beam", new Vector3(0, 8, 0), new Vector3(0.8f, 16, 0.8f), MarkerGlow);
        return holder;
    }

    private static SceneObject Ring(SceneObject root, string name, Vector3 spot)
    {
        var ring = Holder(name, root, spot);
        Round(ring, "Ring", new Vector3(0, 0.05f, 0), new Vector3(5, 0.1f, 5), MarkerGlow);
        return ring;
    }

    private static SceneObject CutSceneCamera(SceneObject root, string name, Vector3 spot, Vector3 lookAt)
    {
        var camera = Holder(name, root, spot, active: false);
        camera.Transform.LookAt(root.Transform.Position + lookAt);
        camera.AddComponent<Camera>(c => c.Depth = CutSceneCameraDepth);
        return camera;
    }

    /// <summary>A set piece's button, bottom centre over the driving controls; off until its step shows it.</summary>
    private static SceneObject Prompt(string name, string label, Action handler)
    {
        var screen = Screen(name + "Prompt", LevelCanvases.ControlsOrder + 1, shown: true, active: false);
        Button(screen, name, label, Go, new Vector2(0.5f, 1), new Vector2(0, -60), new Vector2(300, 70), handler);
        return screen;
    }

    private static AnimationClip Clip(string name, float length, params AnimationTrack[] tracks) => new(name, length, loop: false, tracks);

    /// <summary>
    /// An animator playing <paramref name="clip"/>: at once when switched on, or, with an idle state first,
    /// once its bool parameter is set.
    /// </summary>
    private static Animator Animate(SceneObject obj, AnimationClip clip, bool enabled = true, bool idle = false, string? parameter = null) =>
        obj.AddComponent<Animator>(a =>
        {
            a.Controller = idle
                ? new AnimatorController([new AnimatorState("idle"), new AnimatorState(clip.Name, clip)], [AnimatorTransition.OnBool("idle", clip.Name, parameter!)])
                : new AnimatorController([new AnimatorState(clip.Name, clip)]);
            a.Enabled = enabled;
        });
}
