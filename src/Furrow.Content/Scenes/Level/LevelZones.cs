using System.Numerics;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;
using static Furrow.Content.Scenes.Level.LevelLooks;

namespace Furrow.Content.Scenes.Level;

/// <summary>The set-piece objects the hold zones switch; a level that does not use one leaves it empty.</summary>
public sealed class ZoneObjects
{
    public SceneObject? Animals3, Lvl20Cam, LvlBags, Lvl19, Lvl10, Lvl19Pile, Lvl8, Lvl8Stack, Lvl8Cam, Lvl17Cam;

    public void Wire(GamePoint rules)
    {
        rules.animals3 = Animals3;
        rules.lvl20cam = Lvl20Cam;
        rules.lvlbags = LvlBags;
        rules.lvl19 = Lvl19;
        rules.lvl10 = Lvl10;
        rules.lvl19pile = Lvl19Pile;
        rules.lvl8 = Lvl8;
        rules.lvl8stack = Lvl8Stack;
        rules.lvl8cam = Lvl8Cam;
        rules.lvl17cam = Lvl17Cam;
    }
}

/// <summary>
/// Water, road traffic, rain shelters, the cut-scene camera zone and the hold zones, each in the level root
/// of the levels that meet it. Zones lie on the path from the level's start, so each chain can be driven.
/// </summary>
public static class LevelZones
{
    private const float Ground = LevelWorld.GroundHeight;
    private static readonly Vector3 ZoneSize = new(8, 4, 8);
    private const float BeamHeight = 16f;
    /// <summary>Above every body's camera (depth 1) and the vehicle package's own (2).</summary>
    private const int CutSceneCameraDepth = 3;

    // Where the hold zones of the levels' chains lie on the ground (x, z).
    private static readonly Vector2 FarFarmSpot = new(600, 470);
    private static readonly Vector2 DungSpot = new(250, 240);
    private static readonly Vector2 PenSpot = new(102, 215);
    private static readonly Vector2 DairySpot = new(255, 286);
    private static readonly Vector2 SackLoadSpot = new(238, 250), BarnDoorSpot = new(182, 244);
    private static readonly Vector2 GrainStoreSpot = new(250, 232), SiloSpot = new(206, 278);
    /// <summary>
    /// On the lane north of the tractor's start in story 2 level 3: the zone hands the view back to the tractor's
    /// camera when left, so it lies where the tractor, not another body, is driven.
    /// </summary>
    public static readonly Vector2 CutSceneSpot = new(-40, -30);
    private static readonly Vector2 SouthFieldSpot = new(282.3f, 110), FarmyardGateSpot = new(282.3f, 155);

    /// <summary>
    /// The guide arrows of the levels whose chain ends in hold zones or set pieces: arrow n over the chain's n-th stop,
    /// so "Where to?" and the arrows the steps switch on point at this level's own spots.
    /// </summary>
    private static readonly Dictionary<(int Story, int Level), Vector2[]> Guides = new()
    {
        [(1, 2)] = [FarFarmSpot],
        [(3, 4)] = [FarFarmSpot],
        [(2, 4)] = [DungSpot],
        [(2, 8)] = [PenSpot],
        [(2, 13)] = [DairySpot, DairySpot],
        [(3, 9)] = [SackLoadSpot, BarnDoorSpot],
        [(3, 10)] = [LevelTimber.WoodsSpot, LevelTimber.WoodStoreSpot],
        [(3, 20)] = [GrainStoreSpot, SiloSpot],
        [(1, 10)] = [SouthFieldSpot, FarmyardGateSpot],
        [(3, 21)] = [SouthFieldSpot, FarmyardGateSpot],
        [(1, 9)] = [LevelSetPieces.GrainSpoutSpot, LevelSetPieces.GrainStoreSpot],
        [(2, 9)] = [LevelSetPieces.RampSpot, LevelSetPieces.CowDropSpot],
        [(3, 15)] = [LevelSetPieces.RampSpot, LevelSetPieces.CowDropSpot],
        [(3, 16)] = [LevelSetPieces.LogYardSpot],
        [(1, 1)] = [LevelFarmer.TrialDriveSpot],
        [(2, 1)] = [LevelFarmer.TrialDriveSpot],
        [(2, 2)] = [LevelFarmer.PickCowSpot, LevelFarmer.CowDropSpot, LevelFarmer.FirstPenSpot, LevelFarmer.SecondPenSpot],
        [(2, 10)] = [LevelFarmer.CowParkSpot, LevelFarmer.MilkingSpot, LevelFarmer.LastMilkingSpot],
        [(2, 11)] = [LevelFarmer.FirstInjectionSpot, LevelFarmer.FirstInjectionSpot, LevelFarmer.SecondInjectionSpot],
        [(2, 12)] = [LevelFarmer.CowParkSpot, LevelFarmer.FirstBathSpot, LevelFarmer.SecondBathSpot],
        [(3, 1)] = [LevelFarmer.WaterFieldSpot, LevelFarmer.TrialDriveSpot],
    };

    /// <summary>The ground spots (x, z) the level's guide arrows stand over, in arrow order; none for other levels.</summary>
    public static Vector2[] GuideSpots(int story, int level) => Guides.GetValueOrDefault((story, level), []);

    public static ZoneObjects Build(manage man)
    {
        Water();
        var zones = new ZoneObjects();
        ParkAtTheFarFarm(man.levels2[3]);
        CutSceneZone(man.levels1[2], OnGround(CutSceneSpot));
        DungPick(man.levels1[3]);
        AnimalDropInPen(man.levels1[7]);
        MilkDelivery(man.levels1[12]);
        SacksToTheBarn(man.levels2[8]);
        TimberRoad(man, man.levels2[9], zones);
        GrainToTheSilo(man.levels2[20], zones);
        HarvestHome(man.levels2[21], zones);
        ClearTheTrees(man.levels[4]);
        TreeCutter(man.levels2[0]);
        return zones;
    }

    /// <summary>Every pond drowns a vehicle in any level: its volume sits a little inside the rim.</summary>
    private static void Water()
    {
        var water = Holder("WaterVolumes", null, Vector3.Zero);
        foreach (var (centre, size) in LevelWorld.Ponds)
            Volume(water, "Pond", FailCause.WaterTag, new Vector3(centre.X, Ground, centre.Y), new Vector3(size.X - 2, 2, size.Y - 2));
    }

    // Story 1 level 2 and story 3 level 4: from the far corner of the map, turn south and park in the marked spot.
    private static void ParkAtTheFarFarm(SceneObject root)
    {
        HoldZone(root, Tags.EndBox, OnGround(FarFarmSpot));
        var walker = Obstacle(root, "Pedestrian", FailCause.PedestrianTag, new Vector3(585, Ground, 500), new Vector3(0.6f, 1.8f, 0.6f));
        Figure(walker);
    }

    // Story 2 level 4: the trolley tractor starts at the farmyard and parks by the dung heap.
    private static void DungPick(SceneObject root)
    {
        HoldZone(root, Tags.DungPick, OnGround(DungSpot));
        RainShelter(root, new Vector3(196, Ground, 230));
    }

    // Story 2 level 8: the harvester brings the animals round to their pen, just south of its start.
    private static void AnimalDropInPen(SceneObject root)
    {
        HoldZone(root, Tags.AnimalToPen, OnGround(PenSpot));
        Cow(At("Pen", root, new Vector3(110, Ground, 205)), "PenCow", Vector3.Zero);
    }

    // Story 2 level 13: on the road with the milk, east to the dairy; traffic uses the same road.
    private static void MilkDelivery(SceneObject root)
    {
        HoldZone(root, Tags.MilkDrop, OnGround(DairySpot));
        Traffic(root, 300);
    }

    // Story 3 level 9: sacks loaded east of the yard, then brought to the barn door.
    private static void SacksToTheBarn(SceneObject root)
    {
        HoldZone(root, Tags.BagPick, OnGround(SackLoadSpot));
        HoldZone(root, Tags.EndCube, OnGround(BarnDoorSpot));
    }

    /// <summary>In front of a tree, where the tractor parks for the cutter.</summary>
    private static Vector3 BeforeTree(Vector3 tree) => OnGround(new Vector2(tree.X, tree.Z - 9));

    // Story 1 level 5: parked before the trees, the cutter clears them and the level is won.
    private static void ClearTheTrees(SceneObject root) => HoldZone(root, Tags.TreeCutter, BeforeTree(LevelSlots.FirstTreeSpot));

    // Story 3 level 1: parked before each tree, the tractor's cutter fells it from the prompt; the second tree wins.
    private static void TreeCutter(SceneObject root)
    {
        HoldZone(root, Tags.TreeCutter, BeforeTree(LevelSlots.FirstTreeSpot));
        HoldZone(root, Tags.TreeCutterPrompt, BeforeTree(LevelSlots.SecondTreeSpot));
    }

    // Story 3 level 10: the way to the woods and back crosses the road, with its traffic and a shelter from the rain.
    private static void TimberRoad(manage man, SceneObject root, ZoneObjects zones)
    {
        RainShelter(root, new Vector3(360, Ground, 190));
        Traffic(root, 350);
        LevelTimber.Build(root, man, zones);
    }

    // Story 3 level 20: grain sacks picked up at the store, delivered to the silo by the road.
    private static void GrainToTheSilo(SceneObject root, ZoneObjects zones)
    {
        HoldZone(root, Tags.BagPick, OnGround(GrainStoreSpot));
        zones.LvlBags = Box(At("GrainToLoad", root, new Vector3(256, Ground, 232)), "Sacks", new Vector3(0, 0.5f, 0), new Vector3(2, 1, 1.4f), Sack);
        HoldZone(root, Tags.BagDrop, OnGround(SiloSpot));
        zones.Lvl19Pile = Box(At("EmptyBay", root, new Vector3(212, Ground, 276)), "Boards", new Vector3(0, 0.1f, 0), new Vector3(3, 0.2f, 2), Fence);
        zones.Lvl10 = Box(At("DeliveredGrain", root, new Vector3(212, Ground, 276)), "Sacks", new Vector3(0, 0.8f, 0), new Vector3(3, 1.6f, 2.4f), Sack);
        zones.Lvl10.SetActive(false);
        zones.Lvl19 = CutSceneCamera(root, "SiloCamera", new Vector3(225, Ground + 9, 260), new Vector3(206, Ground, 278));
        RainShelter(root, new Vector3(265, Ground, 255));
    }

    // Story 1 level 10 and story 3 level 21: the animals from the south field brought up to the farmyard.
    private static void HarvestHome(SceneObject root, ZoneObjects zones)
    {
        HoldZone(root, Tags.HerdPick, OnGround(SouthFieldSpot));
        zones.Animals3 = At("AnimalsToBring", root, new Vector3(290, Ground, 110));
        Cow(zones.Animals3, "Cow", Vector3.Zero);
        Cow(zones.Animals3, "Cow", new Vector3(2.5f, 0, 1));
        HoldZone(root, Tags.HerdDrop, OnGround(FarmyardGateSpot));
        zones.Lvl20Cam = CutSceneCamera(root, "FestivalCamera", new Vector3(300, Ground + 9, 140), new Vector3(282.3f, Ground, 155));
    }

    /// <summary>A parked car, a man crossing and a stray animal on the east-west road, from this x on.</summary>
    private static void Traffic(SceneObject root, float x)
    {
        var car = Obstacle(root, "TrafficCar", FailCause.CarTag, new Vector3(x, Ground, 285), new Vector3(2, 1.5f, 4.2f));
        Box(car, "Body", new Vector3(0, 0.6f, 0), new Vector3(1.9f, 0.8f, 4.2f), Rgba.Hex("#2E5EAA"));
        Box(car, "Top", new Vector3(0, 1.2f, -0.2f), new Vector3(1.7f, 0.6f, 2.2f), Rgba.Hex("#9FC9E0"));
        Figure(Obstacle(root, "Pedestrian", FailCause.PedestrianTag, new Vector3(x + 18, Ground, 283), new Vector3(0.6f, 1.8f, 0.6f)));
        var animal = Obstacle(root, "RoadAnimal", FailCause.RoadAnimalTag, new Vector3(x + 34, Ground, 287), new Vector3(1, 1.6f, 2));
        Cow(animal, "Cow", Vector3.Zero);
    }

    private static void Figure(SceneObject walker)
    {
        Round(walker, "Body", new Vector3(0, 0.9f, 0), new Vector3(0.5f, 1.8f, 0.4f), Shirt);
        Ball(walker, "Head", new Vector3(0, 1.9f, 0), new Vector3(0.3f, 0.3f, 0.3f), Skin);
    }

    private static SceneObject Obstacle(SceneObject root, string name, string tag, Vector3 spot, Vector3 size)
    {
        var obstacle = At(name, root, spot);
        obstacle.Tag = tag;
        obstacle.AddComponent<BoxCollider>(c => { c.Center = new Vector3(0, size.Y / 2, 0); c.Size = size; });
        return obstacle;
    }

    /// <summary>A roofed spot where the rain stops while the vehicle is under it.</summary>
    private static void RainShelter(SceneObject root, Vector3 spot)
    {
        var shelter = Volume(root, "RainShelter", Tags.RainShelter, spot, new Vector3(12, 6, 12));
        foreach (float x in new[] { -5.5f, 5.5f })
            foreach (float z in new[] { -5.5f, 5.5f })
                Round(shelter, "Post", new Vector3(x, 2.5f, z), new Vector3(0.3f, 5, 0.3f), Fence);
        Box(shelter, "Roof", new Vector3(0, 5.2f, 0), new Vector3(12.5f, 0.4f, 12.5f), Roof);
    }

    /// <summary>Driving through it hands the view to the cut-scene camera in its slot.</summary>
    private static void CutSceneZone(SceneObject root, Vector3 spot) => Volume(root, "CutSceneZone", Tags.CutSceneZone, spot, new Vector3(8, 4, 10));

    internal static SceneObject CutSceneCamera(SceneObject root, string name, Vector3 spot, Vector3 lookAt)
    {
        var camera = At(name, root, spot);
        camera.SetActive(false);
        camera.Transform.LookAt(lookAt);
        camera.AddComponent<Camera>(c => c.Depth = CutSceneCameraDepth);
        return camera;
    }

    /// <summary>A marked spot the player parks in until the hold bar is full.</summary>
    internal static SceneObject HoldZone(SceneObject root, string tag, Vector3 spot)
    {
        var zone = At(tag, root, spot);
        Round(zone, "Ring", new Vector3(0, 0.05f, 0), new Vector3(ZoneSize.X, 0.1f, ZoneSize.Z), MarkerGlow);
        // Tall enough to be seen across the farm, so the player finds the spot from where the level starts.
        Round(zone, "Beam", new Vector3(0, BeamHeight / 2, 0), new Vector3(0.8f, BeamHeight, 0.8f), MarkerGlow);
        return Trigger(zone, tag, ZoneSize);
    }

    internal static SceneObject Volume(SceneObject parent, string name, string tag, Vector3 spot, Vector3 size) =>
        Trigger(At(name, parent, spot), tag, size);

    internal static Vector3 OnGround(Vector2 spot) => new(spot.X, Ground, spot.Y);

    /// <summary>A holder at a world spot, wherever its parent stands.</summary>
    internal static SceneObject At(string name, SceneObject parent, Vector3 worldSpot)
    {
        var holder = Holder(name, parent, Vector3.Zero);
        holder.Transform.Position = worldSpot;
        return holder;
    }

    /// <summary>Tags the object and gives it a trigger box standing on its origin.</summary>
    internal static SceneObject Trigger(SceneObject volume, string tag, Vector3 size)
    {
        volume.Tag = tag;
        volume.AddComponent<BoxCollider>(c => { c.Center = new Vector3(0, size.Y / 2, 0); c.Size = size; c.IsTrigger = true; });
        return volume;
    }
}
