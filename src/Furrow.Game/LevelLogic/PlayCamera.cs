using System.Numerics;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.Storage;
using Furrow.Engine.Timing;
using Furrow.Engine.UI;
using Furrow.Game.Shared;

namespace Furrow.Game.LevelLogic;

/// <summary>
/// The chase camera: follows the player's body from behind, widens its view with speed, swings round to
/// face the front when the body backs up, rolls a little with sideways speed and aims lower at low speed.
/// It also keeps the face of the steer button in the record.
/// </summary>
public sealed class PlayCamera : Component
{
    /// <summary>The record's key of the steer button's face: 0 the buttons picture, 1 the tilt picture.</summary>
    public const string SteerButtonKey = "steerbutton";

    /// <summary>The followed body; looked up by the "Player" tag while empty.</summary>
    public Transform? playerCar;

    /// <summary>The rigid body of <see cref="playerCar"/>.</summary>
    public RigidBody? playerRigid;

    /// <summary>The camera on this object.</summary>
    public Camera? cam;

    /// <summary>Distance behind the body.</summary>
    public float distance = 6f;

    /// <summary>Height above the body's position.</summary>
    public float height = 2f;

    /// <summary>Height of the aim point above the body's position.</summary>
    public float heightOffset = 0.75f;

    /// <summary>Rate of the height follow.</summary>
    public float heightDamping = 2f;

    /// <summary>Rate of the turn follow; recomputed from speed while <see cref="useSmoothRotation"/> is set.</summary>
    public float rotationDamping = 3f;

    /// <summary>Turn slower the slower the body goes.</summary>
    public bool useSmoothRotation = true;

    /// <summary>Field of view at rest, in degrees.</summary>
    public float minimumFOV = 50f;

    /// <summary>Field of view at full speed, in degrees.</summary>
    public float maximumFOV = 70f;

    /// <summary>Smoothed sideways speed, the roll in degrees before it is held to ±10.</summary>
    public float tiltAngle;

    /// <summary>The steer button, whose image shows one of the two faces.</summary>
    public SceneObject? sterBtn;

    /// <summary>The buttons face of the steer button.</summary>
    public string btn = "";

    /// <summary>The tilt face of the steer button.</summary>
    public string tilt = "";

    /// <summary>The speed figure (3 × metres per second) at which the full field of view is reached.</summary>
    public const float FullViewSpeed = 150f;

    /// <summary>The speed figure from which the full height is used.</summary>
    public const float FullHeightSpeed = 20f;

    /// <summary>The speed figure from which the turn follows at full rate.</summary>
    public const float FullTurnSpeed = 40f;

    /// <summary>Backing up faster than this (3 × m/s, backward) swings the camera round.</summary>
    public const float ReverseSpeed = -10f;

    protected override void OnFirstFrame()
    {
        ShowFace(Store.GetInt(SteerButtonKey, 0));
        if (playerCar is null) return;
        playerRigid = playerCar.Owner.GetComponent<RigidBody>();
        cam = GetComponent<Camera>();
    }

    /// <summary>Switched on (at the level set-up, or back from the orbit camera) it starts behind the body, not wherever it was left.</summary>
    protected override void OnEnable()
    {
        if (playerCar is null || !playerCar.Owner.IsAlive()) return;
        float speed = SpeedFigure(playerCar.Owner.GetComponent<RigidBody>());
        Place(Angles.Yaw(playerCar.Forward), playerCar.Position.Y + height + LowSpeedDrop(speed));
    }

    protected override void OnFrame()
    {
        if (playerCar is null || !playerCar.Owner.IsAlive())
        {
            playerCar = Find.WithTag(Tags.Player)?.Transform;
            if (playerCar is null) return;
        }
        var body = playerCar.Owner.GetComponent<RigidBody>();
        if (!ReferenceEquals(playerRigid, body)) playerRigid = body;
        if (playerRigid is not null)
        {
            float sideways = playerCar.InverseTransformDirection(playerRigid.Velocity).X;
            tiltAngle = Angles.Lerp(tiltAngle, Math.Clamp(-sideways, -35f, 35f), 2f * Time.Delta);
        }
        if (!cam.IsAlive()) cam = GetComponent<Camera>();
        if (cam is not null) cam.FieldOfView = Angles.Lerp(minimumFOV, maximumFOV, SpeedFigure(playerRigid) / FullViewSpeed);
    }

    protected override void OnLateFrame()
    {
        if (playerCar is null || !playerCar.Owner.IsAlive() || playerRigid is null) return;
        var v = playerRigid.Velocity;
        float forward = playerRigid.Transform.InverseTransformDirection(v).Z;
        float s = SpeedFigure(playerRigid);
        float wantedAngle = Angles.Yaw(playerCar.Forward);
        float wantedHeight = playerCar.Position.Y + height;
        float angle = Transform.EulerAngles.Y;
        float currentHeight = Transform.Position.Y;
        if (useSmoothRotation) rotationDamping = Angles.Lerp(0f, 3f, s / FullTurnSpeed);
        if (3f * forward < ReverseSpeed) wantedAngle += 180f;
        angle = Angles.LerpAngle(angle, wantedAngle, rotationDamping * Time.Delta);
        currentHeight = Angles.Lerp(currentHeight, wantedHeight + LowSpeedDrop(s), heightDamping * Time.Delta);
        Place(angle, currentHeight);
    }

    /// <summary>Behind the body along the angle, at the height, looking at the aim point, rolled with the sideways speed.</summary>
    private void Place(float angle, float atHeight)
    {
        float radians = angle * MathF.PI / 180f;
        var behind = playerCar!.Position - new Vector3(MathF.Sin(radians), 0f, MathF.Cos(radians)) * distance;
        Transform.Position = behind with { Y = atHeight };
        Transform.LookAt(playerCar.Position + Vector3.UnitY * heightOffset);
        var look = Transform.EulerAngles;
        Transform.EulerAngles = look with { Z = Math.Clamp(tiltAngle, -10f, 10f) };
    }

    /// <summary>At a standstill the camera sits a metre lower; from the full-height speed on, not at all.</summary>
    private static float LowSpeedDrop(float s) => Angles.Lerp(-1f, 0f, s / FullHeightSpeed);

    private static float SpeedFigure(RigidBody? body) => body is null ? 0f : 3f * body.Velocity.Length();

    /// <summary>The steer button: swaps its face between the buttons and the tilt picture and stores which.</summary>
    public void ChangeCaring()
    {
        switch (Store.GetInt(SteerButtonKey, 0))
        {
            case 0:
                ShowFace(1);
                Store.SetInt(SteerButtonKey, 1);
                break;
            case 1:
                ShowFace(0);
                Store.SetInt(SteerButtonKey, 0);
                break;
        }
    }

    private void ShowFace(int face)
    {
        if (face is not (0 or 1) || !sterBtn.IsAlive() || sterBtn.GetComponent<Image>() is not { } image) return;
        image.Sprite = face == 0 ? btn : tilt;
    }
}
