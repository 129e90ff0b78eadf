using System.Numerics;
using Furrow.Content.Looks;
using Furrow.Content.Scenes.Menu;
using Furrow.Engine.Audio;
using Furrow.Engine.Characters;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.Vehicles;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;
using static Furrow.Content.Scenes.Level.LevelLooks;

namespace Furrow.Content.Scenes.Level;

/// <summary>
/// The four player bodies and their cameras. The vehicles sit under one parent about 301 m below world 0,
/// so their local placements land on the ground; the farmer is placed in world coordinates.
/// </summary>
public static class LevelBodies
{
    /// <summary>The vehicles' parent, so that a local height of about 5.8 stands on the ground.</summary>
    public static readonly Vector3 VehicleParentPosition = new(0, -301, 0);

    /// <summary>The harvester's origin lies this far below its wheels (its placements are 2.4 m lower than the tractors').</summary>
    public const float HarvesterOriginDepth = 2.1f;

    /// <summary>The harvester's axles are further apart than a tractor's, so it turns wider.</summary>
    private const float HarvesterWheelbase = 3.9f;
    private const float HarvesterFrontAxleZ = 1.6f;

    /// <summary>Makes the bodies; returns the chase cameras of the harvester, the tractor and the trolley tractor.</summary>
    public static SceneObject[] Build(manage man)
    {
        var vehicles = Holder("Vehicles", null, VehicleParentPosition);
        man.prado1 = HarvesterBody(vehicles, man);
        man.prado2 = Tractor(vehicles, "prado2", new Vector3(-40, 5.8f, -55), withTrolley: false);
        man.tractortrally = Tractor(vehicles, "tractortrally", new Vector3(220, 5.8f, 240), withTrolley: true);
        man.tractortrally.SetActive(false);
        man.prado3 = Farmer(man);
        man.vehicleCamera = VehicleCamera();
        var cameras = Holder("Cameras", null, Vector3.Zero);
        return
        [
            ChaseCameraOf(cameras, man.prado1, "HarvesterCamera", HarvesterOriginDepth, distance: 11f),
            ChaseCameraOf(cameras, man.prado2, "TractorCamera", 0f, distance: 8f),
            ChaseCameraOf(cameras, man.tractortrally, "TrolleyCamera", 0f, distance: 13f),
        ];
    }

    /// <summary>
    /// A vehicle's camera, off until the level set-up picks it: it chases the vehicle from behind and above,
    /// and its camera button turns it into a camera that circles the vehicle under the player's drag.
    /// </summary>
    internal static SceneObject ChaseCameraOf(SceneObject cameras, SceneObject vehicle, string name, float originDepth, float distance)
    {
        var camera = Holder(name, cameras, Vector3.Zero, active: false);
        camera.AddComponent<Camera>(c => c.Depth = 1);
        camera.AddComponent<PlayCamera>(c =>
        {
            c.playerCar = vehicle.Transform;
            c.distance = distance;
            c.height = 3.4f + originDepth;
            c.heightOffset = 1.2f + originDepth;
            c.btn = LevelDriving.ButtonsFace;
            c.tilt = LevelDriving.TiltFace;
        });
        camera.AddComponent<OrbitCamera>(c =>
        {
            c.Target = vehicle;
            c.Distance = distance + 2f;
            // It opens on a three-quarter view, so the switch shows at once.
            c.Yaw = 40f;
            c.LookHeight = 1.2f + originDepth;
            c.Enabled = false;
        });
        camera.AddComponent<camerasc>(c => c.orgcam = camera);
        return camera;
    }

    private static SceneObject HarvesterBody(SceneObject vehicles, manage man)
    {
        // The box runs from the back of the body to the reel in front.
        var harvester = Vehicle(vehicles, "prado1", new Vector3(60, 3.39f, 80), new Vector3(3.4f, 3.2f, 7.2f), HarvesterOriginDepth, centreZ: 0.55f);
        var model = Holder("Model", harvester, new Vector3(0, HarvesterOriginDepth, 0));
        Box(model, "Body", new Vector3(0, 1.9f, -0.4f), new Vector3(2.8f, 2.2f, 5.2f), Harvester);
        Box(model, "Cab", new Vector3(0, 3.6f, 1.1f), new Vector3(1.8f, 1.4f, 1.8f), Rgba.Hex("#9FC9E0B0"));
        Box(model, "CabRoof", new Vector3(0, 4.35f, 1.1f), new Vector3(2, 0.12f, 2), Harvester);
        Box(model, "GrainTank", new Vector3(0, 3.4f, -1.4f), new Vector3(2.4f, 1.2f, 2.4f), Harvester.Scaled(0.85f));
        Round(model, "Unloader", new Vector3(1.6f, 3.6f, -1.8f), new Vector3(0.3f, 3, 0.3f), Steel).Transform.LocalEulerAngles = new Vector3(0, 0, 70);
        Box(model, "Header", new Vector3(0, 0.7f, 3.2f), new Vector3(6, 0.7f, 1.2f), Harvester.Scaled(0.8f));
        var reel = Round(model, "Reel", new Vector3(0, 1.4f, 3.6f), new Vector3(1.1f, 5.8f, 1.1f), Implement);
        reel.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        foreach (float side in new[] { -1f, 1f })
        {
            Wheel(model, "FrontWheel", new Vector3(side * 1.55f, 0.8f, HarvesterFrontAxleZ), 1.6f, 0.6f);
            Wheel(model, "RearWheel", new Vector3(side * 1.35f, 0.5f, HarvesterFrontAxleZ - HarvesterWheelbase), 1.0f, 0.4f);
        }
        harvester.GetComponent<VehicleController>()!.Wheelbase = HarvesterWheelbase;
        // Its own source: the body's first one is the engine hum, which the cutting cells must not start and stop.
        man.harvester = harvester.AddComponent<AudioSource>(a => { a.Clip = SoundClip.Harvester; a.Loop = true; a.Volume = 0.5f; });
        LevelCab.Boost(harvester, rear: 3.05f, height: HarvesterOriginDepth + 1.4f);
        return harvester;
    }

    private const float TractorLength = 4.2f;
    private const float TrolleyHitchZ = -5.2f;
    private const float TrolleyBedLength = 4f;

    private static SceneObject Tractor(SceneObject vehicles, string name, Vector3 spot, bool withTrolley)
    {
        // With the trolley the solid box runs from the tractor's nose to the trolley's tail, so walls meet what is drawn.
        float front = TractorLength / 2, rear = withTrolley ? -TrolleyHitchZ + TrolleyBedLength / 2 : TractorLength / 2;
        var tractor = Vehicle(vehicles, name, spot, new Vector3(2.4f, 2.6f, front + rear), 0f, (front - rear) / 2);
        var models = new[] { TractorModels.Classic(tractor, "Model0"), TractorModels.Worker(tractor, "Model1"), TractorModels.Titan(tractor, "Model2") };
        models[1].SetActive(false);
        models[2].SetActive(false);
        if (withTrolley) Trolley(tractor);
        LevelCab.Fit(tractor, models, rear);
        return tractor;
    }

    /// <summary>A bed on two wheels hitched behind the tractor.</summary>
    private static void Trolley(SceneObject tractor)
    {
        var trolley = Holder("Trolley", tractor, new Vector3(0, 0, TrolleyHitchZ));
        Box(trolley, "Bed", new Vector3(0, 1.3f, 0), new Vector3(2.4f, 0.25f, TrolleyBedLength), Implement);
        foreach (float side in new[] { -1f, 1f })
            Box(trolley, "Side", new Vector3(side * 1.15f, 1.75f, 0), new Vector3(0.1f, 0.7f, TrolleyBedLength), Implement.Scaled(0.8f));
        Box(trolley, "Drawbar", new Vector3(0, 0.9f, 2.6f), new Vector3(0.15f, 0.15f, 1.6f), Steel);
        foreach (float side in new[] { -1f, 1f })
            Wheel(trolley, "TrolleyWheel", new Vector3(side * 1.35f, 0.5f, 0), 1.0f, 0.35f);
    }

    /// <summary>A body the player drives: collider, rigid body, vehicle controller, engine sounds and its camera.</summary>
    private static SceneObject Vehicle(SceneObject vehicles, string name, Vector3 spot, Vector3 size, float originDepth, float centreZ = 0f)
    {
        var vehicle = Holder(name, vehicles, spot);
        vehicle.Tag = Tags.Player;
        vehicle.AddComponent<BoxCollider>(c => { c.Center = new Vector3(0, originDepth + size.Y / 2, centreZ); c.Size = size; });
        vehicle.AddComponent<RigidBody>(b => b.Mass = 3000f);
        var hum = vehicle.AddComponent<AudioSource>(a => { a.Clip = SoundClip.EngineHum; a.Loop = true; a.Volume = 0.35f; });
        var start = vehicle.AddComponent<AudioSource>(a => { a.Clip = SoundClip.EngineStart; a.Volume = 0.5f; });
        vehicle.AddComponent<VehicleController>(v => { v.EngineSound = hum; v.StartSound = start; });
        return vehicle;
    }

    /// <summary>The farmer on foot: walked by the joystick or the keys, watched by his third-person camera.</summary>
    private static SceneObject Farmer(manage man)
    {
        var start = Placements.PS[0];
        var farmer = Holder("prado3", null, start.Position, active: false);
        farmer.Transform.EulerAngles = start.Angles!.Value;
        farmer.Tag = Tags.Player;
        LevelFarmer.Legs(farmer);
        Props.Shaped(farmer, "Body", Shape.Capsule, new Vector3(0, 1.2f, 0), new Vector3(0.55f, 0.8f, 0.4f), Shirt);
        Ball(farmer, "Head", new Vector3(0, 1.75f, 0), new Vector3(0.32f, 0.34f, 0.32f), Skin);
        var straw = Rgba.Hex("#D9B26A");
        Round(farmer, "Hat", new Vector3(0, 1.92f, 0), new Vector3(0.6f, 0.04f, 0.6f), straw);
        Round(farmer, "HatCrown", new Vector3(0, 1.98f, 0), new Vector3(0.3f, 0.12f, 0.3f), straw);
        farmer.AddComponent<BoxCollider>(c => { c.Center = new Vector3(0, 0.9f, 0); c.Size = new Vector3(0.6f, 1.8f, 0.6f); });
        farmer.AddComponent<RigidBody>(b => b.Mass = 80f);

        var camera = Holder("thidpecam", null, start.Position, active: false);
        camera.AddComponent<Camera>(c => c.Depth = 1);
        var follow = camera.AddComponent<ThirdPersonCamera>(c => { c.Target = farmer; c.DefaultDistance = 4.5f; c.Height = 1.6f; });
        man.thidpecam = camera;
        var stick = man.stick.Owner.GetComponentInChildren<OnScreenJoystick>(includeInactive: true)!;
        stick.Walker = farmer.AddComponent<ThirdPersonController>(c => { c.Camera = follow; c.Joystick = stick; });
        return farmer;
    }

    /// <summary>The vehicle package's own camera, switched off when the level is set up.</summary>
    private static SceneObject VehicleCamera()
    {
        var camera = Holder("VehicleCamera", null, new Vector3(200, -280, 200));
        camera.AddComponent<Camera>(c => c.Depth = 2);
        return camera;
    }

    private static void Wheel(SceneObject parent, string name, Vector3 position, float diameter, float width)
    {
        var tyre = Round(parent, name, position, new Vector3(diameter, width, diameter), Tyre);
        tyre.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        Round(tyre, "Hub", Vector3.Zero, new Vector3(diameter * 0.5f, width * 1.05f, diameter * 0.5f), Harvester);
    }
}
