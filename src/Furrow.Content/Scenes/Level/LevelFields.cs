using System.Numerics;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Game.FarmTasks;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;
using static Furrow.Content.Scenes.Level.LevelLooks;

namespace Furrow.Content.Scenes.Level;

/// <summary>How a field's cells are worked, and so which crop-cell component and looks they get.</summary>
public enum CellKind
{
    /// <summary>Standing wheat the harvester's blade cuts to stubble.</summary>
    Harvest,
    /// <summary>Stubble the hitched plough turns under.</summary>
    PloughUnder,
    /// <summary>Ploughed ground the seeder sows.</summary>
    Sow,
    /// <summary>Stubble where a furrow rises once the plough has passed.</summary>
    Furrow,
    /// <summary>Standing crop the tractor's blade cuts.</summary>
    BladeCut,
    /// <summary>A young crop that grows once the sprayer has passed.</summary>
    Spray,
    /// <summary>Coffee bushes heavy with berries that the tractor's blade picks bare.</summary>
    CoffeePick,
    /// <summary>Coffee bushes whose berries drop as the field tractor's coffee picker leaves them.</summary>
    CoffeeBerries,
}

/// <summary>Where a field lies: its south-west corner (x, z) and its cells across and along.</summary>
public readonly record struct FieldSpot(Vector2 Corner, int Columns, int Rows)
{
    /// <summary>Metres from one cell to the next.</summary>
    public const float Pitch = 1.5f;

    public Vector2 Size => new(Columns * Pitch, Rows * Pitch);
    public Vector2 Centre => Corner + Size / 2;
    public Vector2 CellCentre(int column, int row) => Corner + new Vector2((column + 0.5f) * Pitch, (row + 0.5f) * Pitch);
}

/// <summary>
/// A level whose chain is a field: where the field lies, how it is worked, the implement waiting for it
/// (none where the vehicle brings its own) and the task button its zone shows.
/// </summary>
public sealed record FieldLevel(int Story, int Level, FieldSpot Spot, CellKind Kind, string? WaitingTag, FarmTask? Task);

/// <summary>
/// The fields of the levels whose chain is a field: per level root the crop cells (instanced looks), the field
/// counter fitted to them, the waiting implement and the task zone. The tractor's levels share one field by
/// the lane north of its start, the harvester's one north of its start, the trolley tractor's one by the road.
/// </summary>
public static class LevelFields
{
    /// <summary>By the lane north of the tractor's start: three passes of the implements' width.</summary>
    public static readonly FieldSpot LaneField = new(new Vector2(-33, -30), 12, 40);

    /// <summary>North of the harvester's start.</summary>
    public static readonly FieldSpot HarvestField = new(new Vector2(45, 95), 12, 30);

    /// <summary>North of the road, far west of where story 2 level 5's trolley tractor starts, clear of the paddock.</summary>
    public static readonly FieldSpot RoadField = new(new Vector2(40, 310), 12, 30);

    /// <summary>North of where the field tractor starts, its gate straight ahead of it.</summary>
    public static readonly FieldSpot CoffeeField = new(new Vector2(18, 42), 12, 30);

    /// <summary>Where each field's implement waits: on the way from the vehicle's start to the field.</summary>
    public static readonly IReadOnlyDictionary<FieldSpot, Vector2> WaitingSpots = new Dictionary<FieldSpot, Vector2>
    {
        [LaneField] = new(-40, -44),
        [HarvestField] = new(60, 88),
        [RoadField] = new(185, 285),
    };

    public static readonly FieldLevel[] Levels =
    [
        new(1, 3, LaneField, CellKind.PloughUnder, ImplementTags.Plough, FarmTask.Ploughing),
        new(1, 4, LaneField, CellKind.Sow, ImplementTags.Seeder, FarmTask.Seeder),
        // The field tractor brings its coffee picker and it is always working: no implement waits, no button.
        new(1, 6, CoffeeField, CellKind.CoffeeBerries, null, null),
        new(1, 7, CoffeeField, CellKind.CoffeeBerries, null, null),
        new(2, 3, LaneField, CellKind.Furrow, ImplementTags.PloughBlade, FarmTask.PloughBlade),
        new(2, 5, RoadField, CellKind.Furrow, ImplementTags.Plough, FarmTask.Ploughing),
        new(2, 6, LaneField, CellKind.Sow, ImplementTags.Seeder, FarmTask.Seeder),
        new(2, 7, HarvestField, CellKind.Harvest, ImplementTags.HarvesterTub, null),
        new(3, 2, LaneField, CellKind.Furrow, ImplementTags.Plough, FarmTask.Ploughing),
        new(3, 5, LaneField, CellKind.BladeCut, ImplementTags.PloughBlade, FarmTask.PloughBlade),
        new(3, 7, LaneField, CellKind.Spray, ImplementTags.WaterSprayer, FarmTask.WaterSprayer),
        new(3, 8, LaneField, CellKind.Spray, ImplementTags.ChemicalSprayer, FarmTask.ChemicalSprayer),
        new(3, 12, LaneField, CellKind.Spray, ImplementTags.ChemicalSprayer, FarmTask.ChemicalSprayer),
        new(3, 13, LaneField, CellKind.CoffeePick, ImplementTags.PloughBlade, FarmTask.PloughBlade),
        new(3, 14, LaneField, CellKind.Sow, ImplementTags.Seeder, FarmTask.Seeder),
        new(3, 18, LaneField, CellKind.Furrow, ImplementTags.Plough, FarmTask.Ploughing),
        new(3, 19, HarvestField, CellKind.Harvest, ImplementTags.HarvesterTub, null),
    ];

    public static FieldLevel? Of(int story, int level) => Levels.FirstOrDefault(f => f.Story == story && f.Level == level);

    private const float Ground = LevelWorld.GroundHeight;
    private const float CellWidth = 1.3f;
    /// <summary>The band above the ground where a cell meets the vehicles and their implements.</summary>
    private const float ContactBottom = 0.25f, ContactTop = 1.95f;
    /// <summary>The crop model's counted box sits in the counter's thin band at the foot of the field.</summary>
    private const float CountedHeight = 0.1f, CountedSize = 0.1f, CounterTop = 0.2f;
    /// <summary>A furrow cell's local height at rest, half a metre below its raised height.</summary>
    private const float FurrowRestHeight = plough.RaisedHeight - 0.5f;
    /// <summary>How far before the field's near end the task zone lies, and how deep it is.</summary>
    public const float TaskZoneDepth = 6f;

    private static readonly Rgba Stubble = Rgba.Hex("#C9A24A");
    private static readonly Rgba Ploughed = Rgba.Hex("#6B4423");
    private static readonly Rgba Sown = Rgba.Hex("#5C3A1E");
    private static readonly Rgba Sprout = Rgba.Hex("#4FA546");
    private static readonly Rgba DryPatch = Rgba.Hex("#9C8A4A");
    private static readonly Rgba Grown = Rgba.Hex("#3F8E3A");
    /// <summary>A coffee bush red with ripe berries, and the low green bush left once it is picked.</summary>
    private static readonly Rgba CoffeeBush = Rgba.Hex("#8E3A2E"), PickedBush = Rgba.Hex("#2F6B2A");
    private static readonly Rgba Berry = Rgba.Hex("#C0262B");

    public static void Build(manage man, VehicleImplements implements)
    {
        var chaff = LevelImplements.HarvesterChaff(man);
        int story = Stories.Current;
        int level = Stories.Level(story);
        // Only the level being played gets its field: the others' thousands of cells would only be switched off.
        foreach (var field in Levels.Where(f => f.Story == story && f.Level == level))
        {
            var root = Root(man, field.Story, field.Level);
            var holder = Holder("Field", root, Vector3.Zero);
            holder.Transform.Position = LevelZones.OnGround(field.Spot.Corner);
            Cells(holder, field, implements, chaff);
            Counter(root, field.Spot);
            if (field.WaitingTag is { } waiting) Waiting(root, waiting, WaitingSpots[field.Spot]);
            if (field.Task is { } task) TaskZone(root, field, implements.TaskButtons[task]);
        }
    }

    /// <summary>The root the set-up switches on for a field level: the level's own, but story 3 skips one from level 19 on.</summary>
    private static SceneObject Root(manage man, int story, int level) => story switch
    {
        1 => man.levels[level - 1],
        2 => man.levels1[level - 1],
        _ => man.levels2[level >= 19 ? level : level - 1],
    };

    // ---- Cells ----------------------------------------------------------------------------------------

    private static void Cells(SceneObject holder, FieldLevel field, VehicleImplements implements, SceneObject? chaff)
    {
        var spot = field.Spot;
        if (field.Kind == CellKind.Furrow)
        {
            // The rise sets a local height, so the furrows stand in a holder placed for it.
            holder.Transform.Position = new Vector3(spot.Corner.X, Ground - FurrowRestHeight, spot.Corner.Y);
            Box(holder, "Stubble", new Vector3(spot.Size.X / 2, FurrowRestHeight + 0.06f, spot.Size.Y / 2), new Vector3(spot.Size.X, 0.04f, spot.Size.Y), Stubble);
        }
        for (int row = 0; row < spot.Rows; row++)
        for (int column = 0; column < spot.Columns; column++)
        {
            var local = spot.CellCentre(column, row) - spot.Corner;
            var at = new Vector3(local.X, field.Kind == CellKind.Furrow ? FurrowRestHeight : 0, local.Y);
            var cell = Holder("Cell", holder, at);
            switch (field.Kind)
            {
                case CellKind.Harvest: CuttingCell(cell, implements, chaff, Wheat, 0.9f, Stubble, 0.22f); break;
                case CellKind.PloughUnder: CuttingCell(cell, implements, chaff, Stubble, 0.22f, Ploughed, 0.12f); break;
                case CellKind.Sow: SowingCell(cell, implements, chaff); break;
                case CellKind.Furrow: FurrowCell(cell); break;
                case CellKind.BladeCut: BladeCell(cell, implements, Wheat, 0.9f, Stubble); break;
                case CellKind.CoffeePick: BladeCell(cell, implements, CoffeeBush, 1.1f, PickedBush); break;
                case CellKind.CoffeeBerries: CoffeeCell(cell, implements); break;
                case CellKind.Spray: SprayCell(cell, implements); break;
            }
        }
    }

    /// <summary>The band where the vehicles meet the cell.</summary>
    private static void ContactBox(SceneObject cell, float originAboveGround = 0f) =>
        cell.AddComponent<BoxCollider>(c =>
        {
            c.Center = new Vector3(0, (ContactBottom + ContactTop) / 2 - originAboveGround, 0);
            c.Size = new Vector3(CellWidth, ContactTop - ContactBottom, CellWidth);
            c.IsTrigger = true;
        });

    /// <summary>
    /// The crop model: tagged as a crop cell, with the small box the field counter sees at the field's foot;
    /// its look is placed <paramref name="lookBottom"/> metres above that box's rest so a move carries it along.
    /// </summary>
    private static SceneObject CropModel(SceneObject cell, Rgba colour, float height, float lookBottom)
    {
        var crop = Holder("Crop", cell, new Vector3(0, CountedHeight, 0));
        crop.Tag = Tags.CropCell;
        crop.AddComponent<BoxCollider>(c => { c.Size = new Vector3(CountedSize, CountedSize, CountedSize); c.IsTrigger = true; });
        crop.AddComponent<Look>(l =>
        {
            l.Size = new Vector3(CellWidth, height, CellWidth);
            l.Offset = new Vector3(0, lookBottom - CountedHeight + height / 2, 0);
            l.Color = colour;
        });
        return crop;
    }

    /// <summary>
    /// What shows once the crop model has gone: a look of the cell itself, inside the standing crop's. While the
    /// crop stands over it, it is <paramref name="covered"/> and not drawn; the cell shows it when the crop goes.
    /// </summary>
    private static void Beneath(SceneObject cell, Rgba colour, float height, bool covered) =>
        cell.AddComponent<Look>(l =>
        {
            l.Size = new Vector3(CellWidth - 0.05f, height, CellWidth - 0.05f);
            l.Offset = new Vector3(0, height / 2, 0);
            l.Color = colour;
            l.Visible = !covered;
        });

    /// <summary>A crop model that starts under the ground is not drawn until the cell raises it.</summary>
    private static void Buried(SceneObject model) => CropCell.ShowCrop(model, shown: false);

    private static void CuttingCell(SceneObject cell, VehicleImplements implements, SceneObject? chaff, Rgba crop, float cropHeight, Rgba beneath, float beneathHeight)
    {
        ContactBox(cell);
        var model = CropModel(cell, crop, cropHeight, 0f);
        Beneath(cell, beneath, beneathHeight, covered: true);
        cell.AddComponent<wheatcuting>(w => Wire(w, implements, model, chaff));
    }

    /// <summary>Ploughed ground until the seeder passes; the sown row rises out of it.</summary>
    private static void SowingCell(SceneObject cell, VehicleImplements implements, SceneObject? chaff)
    {
        ContactBox(cell);
        float rise = wheatcuting.SownRise;
        var model = CropModel(cell, Sown, 0.16f, -rise);
        Box(model, "Sprouts", new Vector3(0, 0.2f - rise - CountedHeight, 0), new Vector3(CellWidth - 0.3f, 0.1f, 0.3f), Sprout);
        Buried(model);
        Beneath(cell, Ploughed, 0.1f, covered: false);
        cell.AddComponent<wheatcuting>(w => Wire(w, implements, model, chaff));
    }

    /// <summary>A coffee bush: the crop model is the bush with its berries; picked, a low green bush is left.</summary>
    private static void CoffeeCell(SceneObject cell, VehicleImplements implements)
    {
        ContactBox(cell);
        var model = CropModel(cell, CoffeeBush, 1.1f, 0f);
        var berries = Box(model, "Berries", new Vector3(0, 1.2f - CountedHeight, 0), new Vector3(CellWidth - 0.4f, 0.3f, CellWidth - 0.4f), Berry);
        Beneath(cell, PickedBush, 0.22f, covered: true);
        cell.AddComponent<wheatcuting>(w =>
        {
            Wire(w, implements, model, null);
            w.coffe = berries;
        });
    }

    private static void Wire(wheatcuting cell, VehicleImplements implements, SceneObject model, SceneObject? chaff)
    {
        cell.a = implements.HarvesterBlade;
        cell.b = implements.PloughBlade;
        cell.s = implements.Seeder;
        cell.wheat = model.Transform;
        cell.particle = chaff;
    }

    /// <summary>A furrow: the cell itself is counted; its ridge (child 0) rises out of the stubble with it.</summary>
    private static void FurrowCell(SceneObject cell)
    {
        cell.Tag = Tags.CropCell;
        cell.AddComponent<BoxCollider>(c =>
        {
            c.Center = new Vector3(0, (CountedHeight + ContactTop) / 2, 0);
            c.Size = new Vector3(CellWidth, ContactTop - CountedHeight, CellWidth);
            c.IsTrigger = true;
        });
        const float ridge = 0.28f, rise = plough.RaisedHeight - FurrowRestHeight;
        Box(cell, "Ridge", new Vector3(0, ridge / 2 - rise, 0), new Vector3(CellWidth, ridge, CellWidth - 0.3f), Ploughed).SetActive(false);
        cell.AddComponent<plough>();
    }

    private static void BladeCell(SceneObject cell, VehicleImplements implements, Rgba crop, float cropHeight, Rgba beneath)
    {
        ContactBox(cell);
        var model = CropModel(cell, crop, cropHeight, 0f);
        Beneath(cell, beneath, 0.22f, covered: true);
        cell.AddComponent<SEED>(s =>
        {
            s.a = implements.HarvesterBlade;
            s.b = implements.PloughBlade;
            s.wheat = model.Transform;
            s.particle = implements.PloughBlade.Owner.FindChild(LevelImplements.CuttingEffectName);
        });
    }

    /// <summary>A dry patch with its young crop below ground; spraying turns the patch green and the crop stands up.</summary>
    private static void SprayCell(SceneObject cell, VehicleImplements implements)
    {
        ContactBox(cell);
        float rise = spritecolor.GrowHeight;
        var model = CropModel(cell, Grown, 0.6f, -rise);
        Buried(model);
        cell.AddComponent<SpriteRenderer>(s => { s.Size = new Vector2(CellWidth, CellWidth); s.Color = DryPatch; });
        cell.AddComponent<spritecolor>(s =>
        {
            s.a = implements.WaterSprayer;
            s.b = implements.ChemicalSprayer;
            s.wheat = model.Transform;
        });
    }

    // ---- Counter, waiting implement and task zone ---------------------------------------------------------

    /// <summary>The field counter: a thin volume over exactly the cells, at the height of their counted boxes.</summary>
    private static void Counter(SceneObject root, FieldSpot spot)
    {
        var counter = Holder("FieldCounter", root, Vector3.Zero);
        counter.Transform.Position = LevelZones.OnGround(spot.Centre);
        counter.AddComponent<BoxCollider>(c =>
        {
            c.Center = new Vector3(0, CounterTop / 2, 0);
            c.Size = new Vector3(spot.Size.X, CounterTop, spot.Size.Y);
            c.IsTrigger = true;
        });
        counter.AddComponent<count>();
    }

    /// <summary>The implement waiting to be hitched, with the box the hitch sensor meets.</summary>
    private static void Waiting(SceneObject root, string tag, Vector2 spot)
    {
        var waiting = Holder("Waiting" + tag, root, Vector3.Zero);
        waiting.Transform.Position = LevelZones.OnGround(spot);
        // The chemical sprayer's model carries the handled tag; the box the sensor meets, the sprayer's own.
        waiting.Tag = tag == ImplementTags.ChemicalSprayer ? Tags.Handled : tag;
        var contact = tag == ImplementTags.ChemicalSprayer ? Holder("SprayerContact", waiting, Vector3.Zero) : waiting;
        contact.Tag = tag;
        contact.AddComponent<BoxCollider>(c => { c.Center = new Vector3(0, 1, 0); c.Size = new Vector3(3, 2, 3); c.IsTrigger = true; });
        WaitingModel(waiting, tag);
    }

    private static void WaitingModel(SceneObject waiting, string tag)
    {
        switch (tag)
        {
            case ImplementTags.HarvesterTub:
                Box(waiting, "Tub", new Vector3(0, 0.6f, 0), new Vector3(2.6f, 1.2f, 2.6f), Harvester.Scaled(0.9f));
                break;
            case ImplementTags.WaterSprayer or ImplementTags.ChemicalSprayer:
                var tank = tag == ImplementTags.WaterSprayer ? Rgba.Hex("#2E5EAA") : Rgba.Hex("#3E8E41");
                Round(waiting, "Tank", new Vector3(0, 1, 0), new Vector3(1.4f, 1.8f, 1.4f), tank).Transform.LocalEulerAngles = new Vector3(90, 0, 0);
                Box(waiting, "Boom", new Vector3(0, 0.6f, -1), new Vector3(5, 0.12f, 0.12f), Steel);
                break;
            default:
                Box(waiting, "Frame", new Vector3(0, 0.6f, 0), new Vector3(LevelImplements.WorkingWidth - 1, 0.3f, 0.6f), Implement);
                Box(waiting, "Stand", new Vector3(0, 0.3f, 0.5f), new Vector3(0.4f, 0.6f, 0.4f), Steel);
                break;
        }
    }

    /// <summary>Across the field's near end: driving in shows the level's task button.</summary>
    private static void TaskZone(SceneObject root, FieldLevel field, SceneObject taskButton)
    {
        var spot = field.Spot;
        var zone = Holder("TaskZone", root, Vector3.Zero);
        zone.Transform.Position = LevelZones.OnGround(spot.Corner + new Vector2(spot.Size.X / 2, -TaskZoneDepth));
        zone.AddComponent<BoxCollider>(c =>
        {
            c.Center = new Vector3(0, 1.5f, 0);
            c.Size = new Vector3(spot.Size.X + 4, 3, TaskZoneDepth);
            c.IsTrigger = true;
        });
        zone.AddComponent<buttononoff>(z =>
        {
            // Story 1 shows its levels' own buttons, some only once hitched; the other stories the general one.
            switch (field.Story, field.Level)
            {
                case (1, 3): z.btn1 = taskButton; break;
                case (1, 4): z.btn2 = taskButton; break;
                default: z.button = taskButton; break;
            }
        });
        // The mark reaches over the work field's soil (0.06 thick): level with it, the two would flicker in stripes.
        Round(zone, "Mark", new Vector3(0, 0.04f, 0), new Vector3(6, 0.08f, 6), MarkerGlow);
    }
}
