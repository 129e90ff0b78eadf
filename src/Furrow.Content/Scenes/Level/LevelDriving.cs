using System.Numerics;
using Furrow.Engine.Audio;
using Furrow.Engine.Input;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Engine.Vehicles;
using Furrow.Game.LevelLogic;
using static Furrow.Content.Looks.Widgets;

namespace Furrow.Content.Scenes.Level;

/// <summary>
/// The driving canvas: the steering of each scheme (wheel, arrow buttons, tilt gauge), the pedals, the
/// scheme and steer buttons, the camera and boost buttons, and the cab buttons from the seat belt to the
/// engine start. Its buttons are wired to the vehicles and cameras once those are built.
/// </summary>
public static class LevelDriving
{
    public const string SchemeButtonName = "SteeringScheme";
    public const string SteerButtonName = "SteerButton";
    public const string CameraButtonName = "CameraButton";
    public const string BoostButtonName = "BoostButton";
    public const string SeatBeltButtonName = "seatbelt";
    public const string StartButtonName = "startbtn";

    /// <summary>The two faces of the steer button.</summary>
    public const string ButtonsFace = "steer-buttons", TiltFace = "steer-tilt";

    private static readonly Rgba Control = Rgba.Hex("#FFFFFF59");
    private static readonly Vector2 BottomLeft = new(0, 1), BottomRight = new(1, 1), BottomCentre = new(0.5f, 1), TopRight = new(1, 0);
    private static readonly Vector2 RowButton = new(130, 52);
    private const float RowTop = 164;

    /// <summary>Builds the canvas, hidden; <see cref="Wire"/> binds its buttons.</summary>
    public static Canvas Build()
    {
        var screen = Screen("driveCanvas", LevelCanvases.ControlsOrder, shown: false);
        var driving = new SceneObject("driveButtons", screen);
        driving.Rect.Fill();
        var view = driving.AddComponent<SteeringSchemeView>();
        view.WheelControls = WheelControls(driving);
        view.ButtonControls = ButtonControls(driving);
        view.TiltControls = TiltControls(driving);
        Pedal(driving, DrivingPedal.Brake, "Brake", BottomRight, new Vector2(-200, -40), new Vector2(120, 150), Key.Down);
        Pedal(driving, DrivingPedal.Gas, "Gas", BottomRight, new Vector2(-40, -40), new Vector2(120, 190), Key.Up);
        Pedal(driving, DrivingPedal.Handbrake, "Stop", BottomRight, new Vector2(-340, -40), new Vector2(110, 90), Key.Space);
        // One row on the right under the mission text, clear of the implement buttons at the middle of the edge.
        Button(driving, BoostButtonName, "Boost", Buy, TopRight, new Vector2(-24, RowTop), RowButton);
        Button(driving, CameraButtonName, "View", Neutral, TopRight, new Vector2(-164, RowTop), RowButton);
        Button(driving, SchemeButtonName, "Steering", Neutral, TopRight, new Vector2(-304, RowTop), RowButton);
        var steer = Button(driving, SteerButtonName, "", Neutral, TopRight, new Vector2(-444, RowTop), new Vector2(64, 52));
        Icon(steer.Owner, "SteerFace", ButtonsFace, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40, 40));

        var seatBelt = Button(screen, SeatBeltButtonName, "Fasten belt", Buy, BottomCentre, new Vector2(0, -130), new Vector2(260, 64));
        seatBelt.Owner.SetActive(false);
        var start = Button(screen, StartButtonName, "Start engine", Go, BottomCentre, new Vector2(0, -130), new Vector2(260, 64));
        start.Owner.SetActive(false);
        var buzzer = screen.AddComponent<AudioSource>(a => { a.Clip = SoundClip.Buzzer; a.Loop = true; a.Volume = 0.3f; });
        var canvas = screen.GetComponent<Canvas>()!;
        screen.AddComponent<controls12>(c =>
        {
            c.driveCanvas = canvas;
            c.seatbelt = seatBelt.Owner;
            c.startbtn = start.Owner;
            c.driveButtons = driving;
            c.buz = buzzer;
        });
        return canvas;
    }

    /// <summary>
    /// Binds the buttons: the scheme button cycles the scheme; the steer button swaps its face and, for this
    /// level, steering between the arrow buttons and tilt; the camera button switches every vehicle camera
    /// between chase and orbit; boost and the cab's engine start act on the vehicle being driven.
    /// </summary>
    public static void Wire(manage man, SceneObject[] vehicleCameras)
    {
        var canvas = man.driveCanvas.Owner;
        var controls = canvas.GetComponent<controls12>()!;
        ButtonNamed(canvas, SchemeButtonName).OnClick(controls.sterring);
        var firstCamera = vehicleCameras[0].GetComponent<PlayCamera>()!;
        ButtonNamed(canvas, SteerButtonName).OnClick(firstCamera.ChangeCaring).OnClick(() =>
        {
            if (firstCamera.sterBtn?.GetComponent<Image>()?.Sprite == TiltFace) controls.tilt();
            else controls.buttons();
        });
        var orbitHint = OrbitHint();
        foreach (var camera in vehicleCameras) WireViewButton(man, camera, orbitHint);
        ButtonNamed(canvas, BoostButtonName).OnClick(() => DrivenVehicle(man)?.GetComponent<management>()?.Boost());
        ButtonNamed(canvas, SeatBeltButtonName).OnClick(controls.seatfun);
        ButtonNamed(canvas, StartButtonName).OnClick(controls.startfu).OnClick(() =>
        {
            if (DrivenVehicle(man) is { } vehicle) VehicleEngine.EnsureRunning(vehicle);
        });
    }

    /// <summary>The camera button switches this vehicle camera between chase and orbit too, with the one orbit hint.</summary>
    public static void WireViewButton(manage man, SceneObject camera, Canvas? orbitHint)
    {
        var cameraButton = ButtonNamed(man.driveCanvas.Owner, CameraButtonName);
        var toggle = camera.GetComponent<camerasc>()!;
        toggle.mobile = orbitHint;
        toggle.camerabtn = cameraButton.Owner;
        cameraButton.OnClick(toggle.cam);
    }

    /// <summary>Shown while a vehicle camera circles, above the driving hint: how to turn it, and how to get the chase view back.</summary>
    private static Canvas OrbitHint()
    {
        var screen = Screen("orbitHint", LevelCanvases.HudOrder, shown: false);
        var pill = new SceneObject("OrbitPill", screen);
        pill.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0, -206), new Vector2(520, 44));
        pill.AddComponent<Image>(i => { i.Color = DarkPanel; i.RaycastTarget = false; });
        Text(pill, "OrbitText", "Drag to look around  -  View to follow again", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(500, 40), BodySize, Rgba.White);
        return screen.GetComponent<Canvas>()!;
    }

    /// <summary>The vehicle the driving controls move: the first of the trolley tractor, the harvester, the tractor and the field tractor that is on.</summary>
    private static SceneObject? DrivenVehicle(manage man) =>
        new[] { man.tractortrally, man.prado1, man.prado2, man.extra[SceneSlots.FieldTractor] }.FirstOrDefault(v => v.ActiveInHierarchy);

    private static Button ButtonNamed(SceneObject canvas, string name) =>
        canvas.Transform.Find(name)?.Owner.GetComponent<Button>()
        ?? canvas.Transform.Find("driveButtons/" + name)?.Owner.GetComponent<Button>()
        ?? throw new InvalidOperationException($"The driving canvas has no button {name}.");

    private static SceneObject WheelControls(SceneObject driving)
    {
        var group = Group(driving, "WheelControls");
        var wheel = HoldArea(group, "SteeringWheel", "", BottomLeft, new Vector2(40, -30), new Vector2(240, 240), null);
        wheel.GetComponent<PointerArea>()!.Sprite = "wheel";
        wheel.AddComponent<SteeringWheelControl>();
        Caption(group, "Wheel");
        return group;
    }

    private static SceneObject ButtonControls(SceneObject driving)
    {
        var group = Group(driving, "ButtonControls");
        Pedal(group, DrivingPedal.SteerLeft, "<", BottomLeft, new Vector2(40, -40), new Vector2(130, 130), Key.Left);
        Pedal(group, DrivingPedal.SteerRight, ">", BottomLeft, new Vector2(190, -40), new Vector2(130, 130), Key.Right);
        Caption(group, "Buttons");
        return group;
    }

    /// <summary>The level bubble of the tilt scheme; it only shows the tilt, so it takes no clicks.</summary>
    private static SceneObject TiltControls(SceneObject driving)
    {
        var group = Group(driving, "TiltControls");
        var gauge = new SceneObject("TiltGauge", group);
        gauge.Rect.Place(BottomLeft, new Vector2(40, -90), new Vector2(300, 56));
        gauge.AddComponent<Image>(i => { i.Color = DarkPanel; i.Shape = ImageShape.Circle; i.RaycastTarget = false; });
        var bubble = new SceneObject("Bubble", gauge);
        bubble.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(44, 44));
        bubble.AddComponent<Image>(i => { i.Color = Rgba.Hex("#F2C94C"); i.Shape = ImageShape.Circle; i.RaycastTarget = false; });
        gauge.AddComponent<TiltGauge>(g => g.Bubble = bubble);
        Text(group, "TiltHint", "Tilt: Left/Right keys or right mouse", BottomLeft, new Vector2(40, -160), new Vector2(300, 30), BodySize, Rgba.White);
        Caption(group, "Tilt");
        return group;
    }

    /// <summary>The scheme's name before the steer and scheme buttons.</summary>
    private static void Caption(SceneObject group, string scheme) =>
        Text(group, "SchemeName", scheme, TopRight, new Vector2(-530, RowTop), new Vector2(120, 52), BodySize, Rgba.White, bold: true, align: TextAlign.Right);

    private static SceneObject Group(SceneObject parent, string name)
    {
        var group = new SceneObject(name, parent);
        group.Rect.Fill();
        return group;
    }

    /// <summary>A pedal or steer button; its key holds it as well.</summary>
    private static void Pedal(SceneObject parent, DrivingPedal pedal, string text, Vector2 anchor, Vector2 position, Vector2 size, Key key) =>
        HoldArea(parent, pedal.ToString(), text, anchor, position, size, key).AddComponent<DrivingControl>(c => c.Pedal = pedal);

    public static SceneObject HoldArea(SceneObject parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size, Key? key)
    {
        var obj = new SceneObject(name, parent);
        obj.Rect.Place(anchor, position, size);
        obj.AddComponent<PointerArea>(p => { p.Text = text; p.Color = Control; p.HoldKey = key; });
        return obj;
    }
}
