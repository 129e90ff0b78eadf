using System.Numerics;
using Furrow.Content.Looks;
using Furrow.Engine.Audio;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Engine.Vehicles;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;
using static Furrow.Content.Looks.Widgets;
using static Furrow.Content.Scenes.Level.LevelLooks;
using static Furrow.Game.LevelLogic.SceneSlots;

namespace Furrow.Content.Scenes.Level;

/// <summary>What a plain slot object looks like.</summary>
public enum SlotLook { Marker, Crate, Sacks, Pile, Cow, Figure, Effect, Prop, Tree }

/// <summary>A plain slot object: its name, look, whether it starts on, and where it stands on the ground.</summary>
public readonly record struct SlotSpec(string Name, SlotLook Look, bool Active, Vector3 Spot);

/// <summary>
/// The scene-slot table: objects the level code switches by fixed index. Each starts in the state its uses
/// imply (objects that are only ever switched off start on; follow-ups that are switched on start off).
/// </summary>
public static class LevelSlots
{
    private static readonly Vector3 Yard = new(200, 0, 250);
    /// <summary>The cow shed: its cows, milker and milk cans stand round it, wherever it is put.</summary>
    private static readonly Vector3 Shed = Yard + new Vector3(LevelWorld.ShedSpot.X, 0, LevelWorld.ShedSpot.Y);

    /// <summary>
    /// The plain slots by index; the rest (cameras, canvases, the intro, set pieces) are built by <see cref="Build"/>,
    /// and the ramp's and the cow drop's by <see cref="LevelSetPieces"/>.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, SlotSpec> Plain = BuildTable();

    /// <summary>Where the two trees of the tree-cutting levels stand (their zones are in front of them).</summary>
    public static readonly Vector3 FirstTreeSpot = new(10, 0, 30), SecondTreeSpot = new(40, 0, 30);

    private static Dictionary<int, SlotSpec> BuildTable()
    {
        var table = new Dictionary<int, SlotSpec>();
        void Add(string name, SlotLook look, bool active, Vector3 spot, params int[] indices)
        {
            for (int i = 0; i < indices.Length; i++)
                table.Add(indices[i], new SlotSpec($"{name}{indices[i]}", look, active, spot + new Vector3(i * 5, 0, 0)));
        }

        Add("WinFlag", SlotLook.Effect, false, Yard + new Vector3(0, 0, -25), WinObject);
        Add("SownMarker", SlotLook.Marker, false, new(60, 0, 150), SowingDoneMarker);
        Add("FieldMarker", SlotLook.Marker, true, new(95, 0, 150), FieldMarker1, FieldMarker2);
        Add("DungLift", SlotLook.Pile, false, Yard + new Vector3(20, 0, -15), DungOnField);
        Add("PloughDisc", SlotLook.Prop, true, new(25, 0, 90), PloughDisc1, PloughDisc2, PloughDisc3);
        Add("Plough", SlotLook.Prop, false, new(40, 0, 90), Plough);
        Add("Story3Barrels", SlotLook.Crate, false, Yard + new Vector3(-25, 0, 25), Story3Barrels);
        Add("Story2Herd", SlotLook.Cow, false, Shed + new Vector3(-4, 0, -14), Story2Herd);
        Add("Story1Crates", SlotLook.Crate, true, Yard + new Vector3(-25, 0, -14), Story1Props);
        Add("Spare", SlotLook.Prop, false, Yard + new Vector3(-28, 0, -10), Untouched);
        Add("Story3Rocks", SlotLook.Pile, false, new(300, 0, 200), Story3Level6Rocks);
        Add("Story3Props", SlotLook.Crate, false, Yard + new Vector3(-20, 0, 28), Story3Props);
        Add("Story3Bales", SlotLook.Sacks, false, new(60, 0, 110), Story3Level1Bales);
        Add("CutterSparks", SlotLook.Effect, false, new(250, 0, 125), CutterSparks);
        Add("Story3Level2Field", SlotLook.Marker, false, new(-20, 0, -50), Story3Level2Field);
        Add("Story3Level3Bales", SlotLook.Sacks, false, new(40, 0, 270), Story3Level3Bales);
        Add("HoldFollowUp", SlotLook.Marker, false, Yard + new Vector3(-10, 0, -30), AnimalDropped, BagsLoading, BagsLoaded, AnimalWaiting, SacksDelivered, DieselFilled, CowTaskDone);
        Add("AnimalPen", SlotLook.Cow, true, Shed + new Vector3(8, 0, 2), AnimalLoaded);
        Add("CowTask", SlotLook.Cow, false, Shed + new Vector3(-2, 0, 8), CowTask1, CowTask2, CowTask3);
        Add("CowTaskStart", SlotLook.Marker, true, Shed + new Vector3(16, 0, 8), CowTaskStart);
        Add("CowForSale", SlotLook.Cow, true, new(-60, 0, 270), CowForSale);
        Add("CowBought", SlotLook.Cow, false, new(-60, 0, 275), CowBought);
        Add("StartedSign", SlotLook.Marker, false, Yard + new Vector3(-10, 0, -36), ShownOnceStarted);
        Add("ParkedSign", SlotLook.Prop, true, Yard + new Vector3(-10, 0, -42), [.. HiddenOnceStarted, ParkedSign4]);
        Add("SeatBelt", SlotLook.Prop, true, Yard + new Vector3(-4, 0, -8), SeatBelt);
        Add("Story2Field", SlotLook.Marker, false, new(215, 0, 300), Story2Field);
        Add("FieldDone", SlotLook.Marker, false, new(220, 0, 310), Story2FieldDone);
        Add("FieldWaiting", SlotLook.Marker, true, new(225, 0, 310), Story2FieldWaiting);
        Add("HoldStep", SlotLook.Marker, false, Yard + new Vector3(-20, 0, -36), AnimalsPenned, MilkPicked, MilkDelivered, DungCleaned, TrolleyGone, BathTub);
        Add("HoldStart", SlotLook.Marker, true, Yard + new Vector3(-20, 0, -42), MilkWaiting, DungPicked, InjectionWaiting);
        Add("Story2Animals", SlotLook.Cow, false, new(110, 0, 250), Story2Level8Animals);
        Add("Story2Dung", SlotLook.Pile, false, Yard + new Vector3(24, 0, -4), Story2Level4Dung);
        Add("Story2Cows", SlotLook.Cow, false, Shed + new Vector3(10, 0, -4), Story2Level12Cows);
        Add("Story2MilkCans", SlotLook.Crate, false, Shed + new Vector3(-6, 0, -4), Story2Level10MilkCans);
        Add("TutorialSign", SlotLook.Prop, true, Yard + new Vector3(-30, 0, -4), TutorialSign);
        Add("FailMark", SlotLook.Effect, false, Yard + new Vector3(0, 0, -32), FailScreen);
        Add("ReviveMark", SlotLook.Prop, true, Yard + new Vector3(4, 0, -40), ReviveFollowUp);
        Add("StoryFinale", SlotLook.Effect, false, Yard + new Vector3(0, 0, -20), LastLevelWin);
        Add("LevelOneStart", SlotLook.Marker, false, Yard + new Vector3(-6, 0, 4), LevelOneStart);
        Add("PlayingProp", SlotLook.Prop, true, Yard + new Vector3(-30, 0, 6), HiddenOnWin);
        // The two trees the tree cutter fells, each with its cutting glow and, once felled, its pile of logs.
        Add("TreeStanding", SlotLook.Tree, true, FirstTreeSpot, FirstTree);
        Add("TreeStanding", SlotLook.Tree, true, SecondTreeSpot, SecondTree);
        Add("TreeCutting", SlotLook.Effect, false, FirstTreeSpot, FirstTreeCutting);
        Add("TreeCutting", SlotLook.Effect, false, SecondTreeSpot, SecondTreeCutting);
        Add("TreeCut", SlotLook.Pile, false, FirstTreeSpot + new Vector3(-3, 0, 0), FirstTreePile1, FirstTreePile2);
        Add("TreeCut", SlotLook.Pile, false, SecondTreeSpot + new Vector3(-3, 0, 0), SecondTreePile);
        Add("DungTask", SlotLook.Pile, false, Yard + new Vector3(28, 0, -20), DungLifting, DungWaiting, DungAtField);
        Add("Story1Level5Gate", SlotLook.Prop, true, new(-58, 0, 76), Story1Level5Gate1, Story1Level5Gate2, Story1Level5Gate3, Story1Level5Gate4);
        Add("Story1Level5Path", SlotLook.Marker, false, new(-40, 0, 60), Story1Level5Path);
        Add("CutterDone", SlotLook.Marker, false, new(14, 0, 12), TreeCutterFollowUp);
        Add("CoffeeCrate", SlotLook.Crate, false, new(300, 0, 240), CoffeeCrate);
        Add("ManPicked", SlotLook.Figure, false, Yard + new Vector3(-14, 0, 22), ManPicked);
        Add("Story1Level10Load", SlotLook.Sacks, false, new(282, 0, 70), Story1Level10Load);
        return table;
    }

    public static SceneObject[] Build(manage man, SceneObject world, SceneObject playHud, SceneObject[] vehicleCameras)
    {
        var holder = Holder("Slots", world, Vector3.Zero);
        var slots = new SceneObject[SceneSlots.Count];
        foreach (var (index, spec) in Plain) slots[index] = PlainObject(holder, spec);
        slots[HarvesterBladeLeft] = BladePart(man.prado1, "Blade0", -1);
        slots[HarvesterBladeRight] = BladePart(man.prado1, "Blade1", 1);
        (slots[HarvesterCamera], slots[TractorCamera], slots[TrolleyCamera]) = (vehicleCameras[0], vehicleCameras[1], vehicleCameras[2]);
        slots[PlayHud] = playHud;
        Intro(man, holder, slots);
        slots[SceneSlots.CutSceneCamera] = CutSceneCamera(holder);
        slots[SceneSlots.Rain] = Rain(man.tractortrally);
        slots[SecondFieldTractor] = FieldVehicle(holder, "SecondTractor", new Vector3(30, 0, 20), withController: false);
        slots[FieldTractor] = FieldVehicle(holder, "FieldTractor", new Vector3(24, LevelImplements.TractorGroundClearance, 20), withController: true);
        FieldTractorCamera(man, slots[SecondFieldTractor], slots[FieldTractor], vehicleCameras[0]);
        slots[SceneSlots.CrusherPrompt] = CrusherPrompt(man);
        slots[SceneSlots.TreeCutterPrompt] = TreeCutterPrompt(man);
        slots[WinEarnings] = EarningsBanner(man);
        return slots;
    }

    private static SceneObject PlainObject(SceneObject holder, SlotSpec spec)
    {
        var obj = Holder(spec.Name, holder, spec.Spot, spec.Active);
        switch (spec.Look)
        {
            case SlotLook.Marker:
                Round(obj, "Ring", new Vector3(0, 0.05f, 0), new Vector3(4, 0.1f, 4), MarkerGlow);
                Round(obj, "Beam", new Vector3(0, 2, 0), new Vector3(0.3f, 4, 0.3f), MarkerGlow);
                break;
            case SlotLook.Crate: Box(obj, "Crate", new Vector3(0, 0.6f, 0), new Vector3(1.2f, 1.2f, 1.2f), Fence); break;
            case SlotLook.Sacks:
                Box(obj, "Sack", new Vector3(-0.6f, 0.4f, 0), new Vector3(1, 0.8f, 0.7f), Sack);
                Box(obj, "Sack", new Vector3(0.6f, 0.4f, 0), new Vector3(1, 0.8f, 0.7f), Sack);
                break;
            case SlotLook.Pile: Ball(obj, "Pile", new Vector3(0, 0.3f, 0), new Vector3(3, 1.2f, 2.6f), Dung); break;
            case SlotLook.Cow: Cow(obj, "Cow", Vector3.Zero); break;
            case SlotLook.Figure:
                Round(obj, "Body", new Vector3(0, 0.9f, 0), new Vector3(0.5f, 1.8f, 0.4f), Shirt);
                Ball(obj, "Head", new Vector3(0, 1.95f, 0), new Vector3(0.32f, 0.34f, 0.32f), Skin);
                break;
            case SlotLook.Effect: Ball(obj, "Glow", new Vector3(0, 2, 0), new Vector3(2.5f, 2.5f, 2.5f), Rgba.Hex("#FFF3B080")); break;
            case SlotLook.Prop: Box(obj, "Post", new Vector3(0, 0.7f, 0), new Vector3(0.5f, 1.4f, 0.5f), Implement); break;
            case SlotLook.Tree: Tree(obj, Vector3.Zero, scale: 1.2f); break;
        }
        return obj;
    }

    /// <summary>The harvester's blade bars either side of the reel; they stop with the blade.</summary>
    private static SceneObject BladePart(SceneObject harvester, string name, int side) =>
        Box(harvester.FindChild("Model")!, name, new Vector3(side * 1.5f, 0.35f, 3.9f), new Vector3(2.8f, 0.12f, 0.5f), Steel);

    /// <summary>
    /// The level-1 intro: the stage with its camera and props, on only during a level 1, and the intro
    /// canvas with the skip button.
    /// </summary>
    private static void Intro(manage man, SceneObject holder, SceneObject[] slots)
    {
        var stage = Holder("IntroStage", holder, new Vector3(200, 0, 250), active: false);
        slots[IntroStage] = stage;
        var camera = Holder("IntroCamera", stage, new Vector3(-30, 14, -40));
        camera.Transform.LocalEulerAngles = new Vector3(16, 35, 0);
        camera.AddComponent<Camera>(c => c.Depth = 5);
        slots[IntroCamera] = camera;
        int[] props = IntroFlags;
        for (int i = 0; i < props.Length; i++)
        {
            var flag = Holder($"IntroFlag{props[i]}", stage, new Vector3(-15 + i * 5, 0, -20));
            Round(flag, "Pole", new Vector3(0, 2, 0), new Vector3(0.15f, 4, 0.15f), Steel);
            Box(flag, "Flag", new Vector3(0.6f, 3.5f, 0), new Vector3(1.2f, 0.8f, 0.05f), i % 2 == 0 ? Barn : Harvester);
            slots[props[i]] = flag;
        }
        slots[SceneSlots.IntroCanvas] = IntroCanvas(man);
    }

    /// <summary>Deep enough that the top bar covers the play HUD's top row (pause button, clock) during the intro.</summary>
    private const float IntroBarHeight = 96;

    private static SceneObject IntroCanvas(manage man)
    {
        var screen = Screen("IntroCanvas", LevelCanvases.IntroOrder, shown: true, active: false);
        foreach (var (name, anchor) in new[] { ("BarTop", new Vector2(0.5f, 0)), ("BarBottom", new Vector2(0.5f, 1)) })
        {
            var bar = new SceneObject(name, screen);
            bar.Rect.Place(anchor, Vector2.Zero, new Vector2(1280, IntroBarHeight));
            bar.AddComponent<Image>(i => { i.Color = Rgba.Black; i.Shape = ImageShape.Rectangle; i.RaycastTarget = false; });
        }
        Text(screen, "IntroTitle", "A new day on the farm", new Vector2(0.5f, 0), new Vector2(0, IntroBarHeight + 20), new Vector2(900, 60), TitleSize, Rgba.White, bold: true);
        Button(screen, "SkipIntro", "Skip", Neutral, new Vector2(1, 1), new Vector2(-24, -IntroBarHeight - 20), new Vector2(160, 56), man.firstlvlskip);
        return screen;
    }

    /// <summary>The camera of the cut-scene zone; on while the player is inside it, watching from the lane side away from the level sign.</summary>
    private static SceneObject CutSceneCamera(SceneObject holder)
    {
        var spot = LevelZones.CutSceneSpot;
        var camera = Holder("CutSceneCamera", holder, new Vector3(spot.X - 14, 5, spot.Y - 14), active: false);
        camera.Transform.LookAt(new Vector3(spot.X, LevelWorld.GroundHeight + 1, spot.Y));
        camera.AddComponent<Camera>(c => c.Depth = 3);
        return camera;
    }

    // The rain falls round the trolley tractor, the only body it comes on for, and so round its chase camera.
    private const int RainStreaks = 700;
    private static readonly Vector2 RainHalfWidth = new(24, 30);
    private const float RainMiddleAhead = 6f, RainTop = 16f;
    private static readonly Rgba RainColour = Rgba.Hex("#EEF4FAA8");

    /// <summary>
    /// The rain: thin streaks standing all round the trolley tractor and its camera, and drops falling from
    /// above it, so it reads as rain wherever the trolley is driven; on when the level rules say so.
    /// </summary>
    private static SceneObject Rain(SceneObject trolleyTractor)
    {
        var rain = Holder("Rain", trolleyTractor, Vector3.Zero, active: false);
        for (int i = 0; i < RainStreaks; i++)
        {
            // An even scatter with no rows for the eye to catch: each streak steps the golden ratios on.
            float across = Fraction(i * 0.7548777f), along = Fraction(i * 0.5698403f), up = Fraction(i * 0.618034f);
            var spot = new Vector3((across * 2 - 1) * RainHalfWidth.X, 0.6f + up * RainTop, RainMiddleAhead + (along * 2 - 1) * RainHalfWidth.Y);
            Box(rain, "Streak", spot, new Vector3(0.03f, 1.3f, 0.03f), RainColour);
        }
        foreach (var (x, z) in new[] { (-8f, -6f), (8f, -6f), (0f, 6f), (-10f, 14f), (10f, 14f) })
            Drops(rain, new Vector3(x, RainTop + 8, z));
        return rain;
    }

    /// <summary>Drops sprayed straight down from a spot above the trolley, so the rain is seen to fall.</summary>
    private static void Drops(SceneObject rain, Vector3 spot)
    {
        var cloud = Holder("Drops", rain, spot);
        cloud.Transform.LocalEulerAngles = new Vector3(180, 0, 0);
        cloud.AddComponent<ParticleEmitter>(e =>
        {
            e.Rate = 150f;
            e.Speed = 16f;
            e.Lifetime = 1.5f;
            e.Spread = 0.45f;
            e.Size = 0.07f;
            e.Color = RainColour;
        });
    }

    private static float Fraction(float value) => value - MathF.Floor(value);

    /// <summary>
    /// The field tractor's chase camera. It hangs on the tractor standing beside it, which never moves and is
    /// switched on and off with it, so the camera is on exactly in the field tractor's levels.
    /// </summary>
    private static void FieldTractorCamera(manage man, SceneObject standing, SceneObject driven, SceneObject anyVehicleCamera)
    {
        var camera = LevelBodies.ChaseCameraOf(standing, driven, "FieldCamera", 0f, distance: 8f);
        camera.SetActive(true);
        LevelDriving.WireViewButton(man, camera, anyVehicleCamera.GetComponent<camerasc>()!.mobile);
    }

    /// <summary>
    /// The extra tractors of story 1 levels 6 and 7: the player drives the one whose engine the set-up switches;
    /// the other stands beside it.
    /// </summary>
    private static SceneObject FieldVehicle(SceneObject holder, string name, Vector3 spot, bool withController)
    {
        var tractor = TractorModels.Worker(holder, name);
        tractor.Transform.LocalPosition = spot;
        tractor.SetActive(false);
        if (!withController) return tractor;
        tractor.Tag = Tags.Player;
        tractor.AddComponent<BoxCollider>(c => { c.Center = new Vector3(0, 1.3f, 0); c.Size = new Vector3(2.4f, 2.6f, 4.4f); });
        tractor.AddComponent<RigidBody>(b => b.Mass = 3000f);
        var hum = tractor.AddComponent<AudioSource>(a => { a.Clip = SoundClip.EngineHum; a.Loop = true; a.Volume = 0.35f; });
        var start = tractor.AddComponent<AudioSource>(a => { a.Clip = SoundClip.EngineStart; a.Volume = 0.4f; });
        tractor.AddComponent<VehicleController>(v => { v.EngineSound = hum; v.StartSound = start; });
        return tractor;
    }

    /// <summary>The banner a win brings up until the win screen covers it; its button closes it sooner.</summary>
    private static SceneObject EarningsBanner(manage man)
    {
        var screen = Screen("EarningsBanner", LevelCanvases.InstructionOrder, shown: true, active: false);
        var banner = Panel(screen, "EarningsPanel", new Vector2(0.5f, 0), new Vector2(0, 110), new Vector2(560, 84), paper: false);
        Text(banner, "EarningsText", "Level won! Your coins are on the way.", new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(400, 60),
            BodySize, Rgba.White, bold: true, align: TextAlign.Left);
        Button(banner, "EarningsClose", "Close", Neutral, new Vector2(1, 0.5f), new Vector2(-16, 0), new Vector2(110, 56), man.earningoff);
        return screen;
    }

    /// <summary>The prompt a tree-cutter zone brings up: its button fells the tree the tractor stands at.</summary>
    private static SceneObject TreeCutterPrompt(manage man)
    {
        var screen = Screen("TreeCutterPrompt", LevelCanvases.ControlsOrder, shown: true, active: false);
        Button(screen, "TreeCutterButton", "Cut the tree", Go, new Vector2(0.5f, 1), new Vector2(0, -60), new Vector2(280, 70), man.treecuter);
        return screen;
    }

    /// <summary>Story 1 level 8: the prompt that starts the crusher; the machine stands in the level's root.</summary>
    private static SceneObject CrusherPrompt(manage man)
    {
        var screen = Screen("CrusherPrompt", LevelCanvases.ControlsOrder, shown: true, active: false);
        Button(screen, "CrusherButton", "Start crusher", Go, new Vector2(0.5f, 1), new Vector2(0, -60), new Vector2(280, 70), man.crusher);
        return screen;
    }
}
