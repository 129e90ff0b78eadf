using System.Numerics;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Engine.Vehicles;
using Furrow.Game.FarmTasks;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;
using static Furrow.Content.Looks.Widgets;
using static Furrow.Content.Scenes.Level.LevelLooks;

namespace Furrow.Content.Scenes.Level;

/// <summary>The implements on the player's vehicles, with the switches the task buttons press.</summary>
public sealed class VehicleImplements
{
    public required blademove_script HarvesterBlade { get; init; }
    public required hall12 PloughBlade { get; init; }
    public required seedma Seeder { get; init; }
    public required watermachine WaterSprayer { get; init; }
    public required chemical ChemicalSprayer { get; init; }

    /// <summary>The task buttons by what they start; each level's task zone shows the ones it needs.</summary>
    public required IReadOnlyDictionary<FarmTask, SceneObject> TaskButtons { get; init; }
}

/// <summary>What a task button starts.</summary>
public enum FarmTask { Ploughing, Seeder, PloughBlade, WaterSprayer, ChemicalSprayer, Harvester }

/// <summary>
/// The implements of the tractor, the trolley tractor and the harvester: each model waits on the vehicle,
/// hidden until its hitch shows it; a working implement carries a wide box that works the crop cells it
/// passes (tagged as the working edge, or as the player's vehicle for the implements the cells answer to
/// the vehicle for). Each tractor has a hitch sensor with the eight hitch buttons.
/// </summary>
public static class LevelImplements
{
    /// <summary>How wide an implement works: a little more than the six metres between a route's passes.</summary>
    public const float WorkingWidth = 8f;
    private const float WorkingDepth = 2f;
    /// <summary>From just above the ground to the tractor's axles, where the crop cells stand.</summary>
    private static readonly Vector2 WorkingBand = new(0.4f, 1.4f);

    /// <summary>Left of the pedals and below the view buttons, where nothing else of the driving screen is.</summary>
    private static readonly Vector2 HitchButtonAnchor = new(1f, 1f);
    private static readonly Vector2 HitchButtonSpot = new(-270, -236), TaskButtonSpot = new(-270, -310);
    private static readonly Vector2 SideButtonSize = new(240, 64);
    private static readonly Rgba SprayMist = Rgba.Hex("#CFE8F5A0");
    private static readonly Rgba ChemicalTank = Rgba.Hex("#3E8E41");

    public static VehicleImplements Build(manage man)
    {
        var canvas = Screen("FarmTaskButtons", LevelCanvases.ControlsOrder + 1, shown: true);
        HitchButtons(canvas);
        var tractor = TractorImplements(man.prado2, canvas);
        TrolleyPlough(man.tractortrally, canvas);
        var blade = HarvesterHeader(man.prado1);
        var buttons = TaskButtons(canvas, blade, tractor);
        HarvesterTub(man, buttons[FarmTask.Harvester]);
        CoffeePicker(man.extra[SceneSlots.FieldTractor]);
        return new VehicleImplements
        {
            HarvesterBlade = blade,
            PloughBlade = tractor.Blade,
            Seeder = tractor.Seeder,
            WaterSprayer = tractor.Water,
            ChemicalSprayer = tractor.Chemical,
            TaskButtons = buttons,
        };
    }

    // ---- Buttons --------------------------------------------------------------------------------------

    /// <summary>The eight hitch buttons, one spot for all: the sensor only ever touches one waiting implement.</summary>
    private static void HitchButtons(SceneObject canvas)
    {
        (string Text, Action Hitch)[] rows =
        [
            ("Hitch trolley", () => attach.at?.trallyattach()),
            ("Fit blade", () => attach.at?.hall12()),
            ("Hitch seeder", () => attach.at?.seed12()),
            ("Hitch water tank", () => attach.at?.watermachine12()),
            ("Hitch sprayer", () => attach.at?.chemical12()),
            ("Hitch plough", () => attach.at?.plough12()),
            ("Fit fork", () => attach.at?.fork()),
            ("Hitch trolley", () => attach.at?.trallyattach()),
        ];
        for (int i = 0; i < rows.Length; i++)
            Button(canvas, HitchButtonNames[i], rows[i].Text, Buy, HitchButtonAnchor, HitchButtonSpot, SideButtonSize, rows[i].Hitch).Owner.SetActive(false);
    }

    /// <summary>The buttons of the hitch sensors, in the order of their fields.</summary>
    private static readonly string[] HitchButtonNames =
        ["HitchTrolley", "HitchPloughBlade", "HitchSeeder", "HitchWaterSprayer", "HitchChemicalSprayer", "HitchPlough", "HitchFork", "HitchTrolleyBar"];

    /// <summary>The tags of the waiting implements, in the order of the sensor's buttons.</summary>
    private static readonly string[] HitchTags =
    [
        ImplementTags.Trolley, ImplementTags.PloughBlade, ImplementTags.Seeder, ImplementTags.WaterSprayer,
        ImplementTags.ChemicalSprayer, ImplementTags.Plough, ImplementTags.Fork, ImplementTags.TrolleyHitch,
    ];

    /// <summary>The name of the button that hitches the implement waiting with this tag.</summary>
    public static string HitchButtonName(string waitingTag) => HitchButtonNames[Array.IndexOf(HitchTags, waitingTag)];

    private static readonly Dictionary<FarmTask, string> TaskButtonNames = new()
    {
        [FarmTask.Ploughing] = "StartPloughing",
        [FarmTask.Seeder] = "StartSeeder",
        [FarmTask.PloughBlade] = "LowerBlade",
        [FarmTask.WaterSprayer] = "StartWater",
        [FarmTask.ChemicalSprayer] = "StartSpraying",
        [FarmTask.Harvester] = "StartHarvester",
    };

    /// <summary>The name of the button that starts the task.</summary>
    public static string TaskButtonName(FarmTask task) => TaskButtonNames[task];

    private static Dictionary<FarmTask, SceneObject> TaskButtons(SceneObject canvas, blademove_script blade, TractorKit tractor)
    {
        var buttons = new Dictionary<FarmTask, SceneObject>();
        void Add(FarmTask task, string text, Action start) =>
            buttons[task] = Button(canvas, TaskButtonNames[task], text, Go, HitchButtonAnchor, TaskButtonSpot, SideButtonSize, start).Owner;
        Add(FarmTask.Ploughing, "Start ploughing", () => count.countman?.ploughactive());
        Add(FarmTask.Seeder, "Start sowing", tractor.Seeder.bladeover);
        Add(FarmTask.PloughBlade, "Lower blade", tractor.Blade.bladeover);
        Add(FarmTask.WaterSprayer, "Start watering", tractor.Water.btnwater);
        Add(FarmTask.ChemicalSprayer, "Start spraying", tractor.Chemical.btnwater);
        Add(FarmTask.Harvester, "Start harvester", blade.bladeover);
        foreach (var button in buttons.Values) button.SetActive(false);
        return buttons;
    }

    // ---- The tractor -----------------------------------------------------------------------------------

    private sealed record TractorKit(hall12 Blade, seedma Seeder, watermachine Water, chemical Chemical);

    private static TractorKit TractorImplements(SceneObject tractor, SceneObject canvas)
    {
        var sensor = HitchSensor(tractor);
        var plough = Plough(tractor, -3.6f);
        var seeder = Model(tractor, "Seeder", new Vector3(0, 0, -3.4f));
        Box(seeder, "Hopper", new Vector3(0, 1.5f, 0), new Vector3(2.6f, 1f, 1.2f), Implement);
        Box(seeder, "Bar", new Vector3(0, 0.5f, -0.5f), new Vector3(WorkingWidth - 1, 0.2f, 0.3f), Steel);
        WorkingEdge(seeder, Tags.Player, -0.5f, TractorGroundClearance);
        var seedma = seeder.AddComponent<seedma>();
        var blade = Model(tractor, "PloughBlade", new Vector3(0, 0, 2.8f));
        Box(blade, "Blade", new Vector3(0, 0.5f, 0.4f), new Vector3(WorkingWidth - 1, 0.8f, 0.15f), Steel);
        Box(blade, "Arms", new Vector3(0, 0.9f, -0.2f), new Vector3(1.6f, 0.2f, 1.2f), Implement);
        var drag = Box(blade, "Drag", new Vector3(0, 0.05f, 0.9f), new Vector3(WorkingWidth - 1, 0.1f, 0.6f), Rgba.Hex("#6B4423"));
        drag.SetActive(false);
        WorkingEdge(blade, Tags.Player, 0.4f, TractorGroundClearance);
        CuttingEffect(blade, new Vector3(0, 0.8f, 0.4f), Rgba.Hex("#C9A24A"));
        var hall = blade.AddComponent<hall12>(h => h.drag = drag);
        LevelPloughTrail.Fit(blade, hall, WorkingWidth - 1);
        var water = Sprayer(tractor, "WaterTank", Rgba.Hex("#2E5EAA"));
        var waterSwitch = water.Model.AddComponent<watermachine>(w => w.waterfal = water.Spray);
        var chemical = Sprayer(tractor, "ChemicalSprayer", ChemicalTank);
        var chemicalSwitch = chemical.Model.AddComponent<chemical>(c => c.waterfal = chemical.Spray);
        var fork = Model(tractor, "Fork", new Vector3(0, 0, 2.6f));
        foreach (float x in new[] { -0.6f, 0.6f })
            Box(fork, "Tine", new Vector3(x, 0.4f, 0.8f), new Vector3(0.12f, 0.12f, 1.6f), Steel);
        var weight = Box(tractor, "RearWeight", new Vector3(0, 0.8f, -2.3f), new Vector3(1.2f, 0.6f, 0.4f), Steel);
        sensor.AddComponent<attach>(a =>
        {
            WireButtons(a, canvas);
            (a.part3, a.part4, a.part5, a.part6, a.part7) = (blade, seeder, water.Model, chemical.Model, fork);
            a.part44 = weight;
            a.extr = [null, plough];
        });
        ImplementColliders(tractor, canvas, [blade, seeder, water.Model, chemical.Model, plough, fork]);
        return new TractorKit(hall, seedma, waterSwitch, chemicalSwitch);
    }

    /// <summary>The trolley tractor's plough, hitched behind the trolley; its engine switch is the hitch's too.</summary>
    private static void TrolleyPlough(SceneObject trolleyTractor, SceneObject canvas)
    {
        var sensor = HitchSensor(trolleyTractor);
        var plough = Plough(trolleyTractor, -8.4f);
        sensor.AddComponent<attach>(a =>
        {
            WireButtons(a, canvas);
            a.extr = [null, plough];
            a.carControllers = trolleyTractor.GetComponent<VehicleController>();
        });
    }

    private static void WireButtons(attach sensor, SceneObject canvas)
    {
        SceneObject Named(int i) => canvas.FindChild(HitchButtonNames[i])!;
        (sensor.attchbtn, sensor.attchbtn2, sensor.attchbtn3, sensor.attchbtn4) = (Named(0), Named(1), Named(2), Named(3));
        (sensor.attchbtn5, sensor.attchbtn6, sensor.attchbtn7, sensor.attchbtn8) = (Named(4), Named(5), Named(6), Named(7));
    }

    /// <summary>
    /// A trigger the size of the vehicle that meets the implements waiting in the level. Its contacts are its
    /// own: the level rules on the vehicle hear each zone once, through the vehicle's box.
    /// </summary>
    private static SceneObject HitchSensor(SceneObject vehicle)
    {
        var body = vehicle.GetComponent<BoxCollider>()!;
        var sensor = Holder("HitchSensor", vehicle, Vector3.Zero);
        sensor.AddComponent<BoxCollider>(c => { c.Center = body.Center; c.Size = body.Size; c.IsTrigger = true; c.ReportsToBody = false; });
        return sensor;
    }

    /// <summary>A plough of four discs on a beam, with the working edge that turns the ground.</summary>
    private static SceneObject Plough(SceneObject vehicle, float z)
    {
        var plough = Model(vehicle, "Plough", new Vector3(0, 0, z));
        Box(plough, "Beam", new Vector3(0, 0.9f, 0), new Vector3(WorkingWidth - 1, 0.25f, 0.3f), Implement);
        Box(plough, "Drawbar", new Vector3(0, 0.9f, 0.9f), new Vector3(0.25f, 0.2f, 1.6f), Steel);
        for (int i = 0; i < 5; i++)
        {
            var disc = Round(plough, "Disc", new Vector3(-3 + i * 1.5f, 0.45f, -0.2f), new Vector3(0.8f, 0.08f, 0.8f), Steel);
            disc.Transform.LocalEulerAngles = new Vector3(0, 20, 90);
        }
        WorkingEdge(plough, Tags.Fire, -0.2f, TractorGroundClearance);
        return plough;
    }

    /// <summary>A tank with a spray boom behind the tractor; the spray shows once it is switched on.</summary>
    private static (SceneObject Model, SceneObject Spray) Sprayer(SceneObject tractor, string name, Rgba tank)
    {
        var sprayer = Model(tractor, name, new Vector3(0, 0, -3.6f));
        Round(sprayer, "Tank", new Vector3(0, 1.5f, 0.3f), new Vector3(1.4f, 1.8f, 1.4f), tank).Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        Box(sprayer, "Boom", new Vector3(0, 1f, -0.8f), new Vector3(WorkingWidth - 0.5f, 0.12f, 0.12f), Steel);
        var spray = Holder("Spray", sprayer, new Vector3(0, 0.5f, -0.8f), active: false);
        for (int i = 0; i < 8; i++)
            Box(spray, "Mist", new Vector3(-3.5f + i, 0, 0), new Vector3(0.5f, 0.9f, 0.5f), SprayMist);
        WorkingEdge(sprayer, Tags.Player, -0.8f, TractorGroundClearance);
        return (sprayer, spray);
    }

    /// <summary>
    /// The wide box that works the cells; its tag says which cells answer to it. It spans the band above the
    /// ground where the cells meet vehicles, whatever height the model's origin stands at, and keeps its
    /// contacts to itself, so the level rules never hear a zone from it.
    /// </summary>
    private static void WorkingEdge(SceneObject model, string tag, float z, float originAboveGround)
    {
        var edge = Holder("WorkingEdge", model, new Vector3(0, 0, z));
        edge.Tag = tag;
        edge.AddComponent<BoxCollider>(c =>
        {
            c.Center = new Vector3(0, (WorkingBand.X + WorkingBand.Y) / 2 - originAboveGround, 0);
            c.Size = new Vector3(WorkingWidth, WorkingBand.Y - WorkingBand.X, WorkingDepth);
            c.IsTrigger = true;
            c.ReportsToBody = false;
        });
    }

    /// <summary>
    /// The field tractor's coffee picker: a frame of brushes at the front, always on, whose working box the
    /// coffee cells answer to as it leaves them.
    /// </summary>
    private static void CoffeePicker(SceneObject fieldTractor)
    {
        var picker = Holder("CoffeePicker", fieldTractor, new Vector3(0, 0, 3));
        Box(picker, "Frame", new Vector3(0, 1, 0.3f), new Vector3(WorkingWidth - 1, 0.2f, 0.3f), Implement);
        Box(picker, "Brushes", new Vector3(0, 0.6f, 0.3f), new Vector3(WorkingWidth - 1, 0.6f, 0.15f), Rgba.Hex("#3B2A1A"));
        Box(picker, "Arms", new Vector3(0, 0.9f, -0.4f), new Vector3(1.6f, 0.2f, 1.2f), Steel);
        WorkingEdge(picker, ImplementTags.CoffeePicker, 0.3f, TractorGroundClearance);
    }

    /// <summary>How far above the ground a tractor's origin stands: its placements' 5.8 under the vehicles' parent.</summary>
    public static readonly float TractorGroundClearance = LevelBodies.VehicleParentPosition.Y + 5.8f - LevelWorld.GroundHeight;

    /// <summary>The harvester's origin is below the ground: its placements are 3.39 under the same parent.</summary>
    private static readonly float HarvesterGroundClearance = LevelBodies.VehicleParentPosition.Y + 3.39f - LevelWorld.GroundHeight;

    /// <summary>The name of the chaff an implement throws up while it cuts; the cells it cuts switch it.</summary>
    public const string CuttingEffectName = "CuttingEffect";

    private static void CuttingEffect(SceneObject implement, Vector3 spot, Rgba chaff)
    {
        var effect = Holder(CuttingEffectName, implement, spot, active: false);
        effect.AddComponent<ParticleEmitter>(e => { e.Rate = 60f; e.Speed = 3f; e.Lifetime = 0.8f; e.Spread = 0.9f; e.Size = 0.1f; e.Color = chaff; });
    }

    private static SceneObject Model(SceneObject vehicle, string name, Vector3 spot) => Holder(name, vehicle, spot, active: false);

    /// <summary>
    /// One solid box per implement, made solid by the hitch buttons' second step once its model shows; until
    /// then they are triggers, so an unhitched tractor drives as it always did.
    /// </summary>
    private static void ImplementColliders(SceneObject tractor, SceneObject canvas, SceneObject[] models)
    {
        var holder = Holder("ImplementBodies", tractor, Vector3.Zero);
        (Vector3 Centre, Vector3 Size)[] boxes =
        [
            (new(0, 1, 0), new(0.1f, 0.1f, 0.1f)),
            (new(0, 0.8f, 3.2f), new(3f, 0.9f, 0.8f)),
            (new(0, 1.2f, -3.4f), new(2.8f, 1.4f, 1.4f)),
            (new(0, 1.3f, -3.6f), new(2.6f, 1.6f, 1.6f)),
            (new(0, 0.9f, -3.6f), new(3f, 0.8f, 1f)),
        ];
        foreach (var (centre, size) in boxes)
            holder.AddComponent<BoxCollider>(c => { c.Center = centre; c.Size = size; c.IsTrigger = true; });
        var switcher = holder.AddComponent<boxcollider>(b => b.arr = [models[0], models[0], models[1], models[2], models[3], models[4], models[4]]);
        foreach (var name in HitchButtonNames)
            canvas.FindChild(name)!.GetComponent<Button>()!.OnClick(switcher.colll);
    }

    // ---- The harvester ---------------------------------------------------------------------------------

    /// <summary>The harvester's blade switch, on the header; the edge it cuts with comes with the grain tub.</summary>
    private static blademove_script HarvesterHeader(SceneObject harvester) =>
        Holder("HarvesterBlade", harvester, new Vector3(0, 0, HeaderAhead)).AddComponent<blademove_script>();

    /// <summary>How far ahead of the harvester's origin its header works.</summary>
    private const float HeaderAhead = 3.6f;

    /// <summary>
    /// The harvester's grain tub, fitted from the tub waiting at the harvester levels; fitting it shows the
    /// start button. The header's working edge and its chaff come with it, so a harvester without its tub (in
    /// the levels that only drive it) has no box sticking out that could leave a zone before the harvester does.
    /// </summary>
    private static void HarvesterTub(manage man, SceneObject startButton)
    {
        var gear = Holder("HarvestGear", man.prado1, Vector3.Zero, active: false);
        Box(gear, "GrainTub", new Vector3(0, LevelBodies.HarvesterOriginDepth + 4.3f, -1.4f), new Vector3(2.6f, 0.8f, 2.6f), Harvester.Scaled(0.9f));
        var header = Holder("Header", gear, new Vector3(0, 0, HeaderAhead));
        WorkingEdge(header, Tags.Fire, 0f, HarvesterGroundClearance);
        CuttingEffect(header, new Vector3(0, LevelBodies.HarvesterOriginDepth + 1.2f, 0), Rgba.Hex("#E3C14B"));
        var rules = man.prado1.GetComponent<GamePoint>()!;
        rules.part1 = gear;
        rules.harvesteroff = startButton;
    }

    /// <summary>The chaff of the harvester's header, which its cells switch on as they are cut.</summary>
    public static SceneObject? HarvesterChaff(manage man) => man.prado1.FindChild("HarvestGear/Header/" + CuttingEffectName);
}
