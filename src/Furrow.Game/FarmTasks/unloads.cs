using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Physics;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;
using static Furrow.Game.FarmTasks.SetPieceSteps;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// Loading at a ramp: the first drive-in starts the loading animation, holds the vehicle and offers the pick
/// prompt; the pick puts the tractor at the ramp and, shortly after, the load is aboard and the controls return.
/// </summary>
public sealed class unloads : Component
{
    public const float LoadSeconds = 2.8f;
    public const string LoadParameter = "load";

    /// <summary>Held on the ramp's axis: no sliding along z and no roll about it.</summary>
    public const BodyConstraints RampHold = BodyConstraints.FreezePositionZ | BodyConstraints.FreezeRotationZ;

    /// <summary>Where the pick puts the tractor, its back to the ramp.</summary>
    public static readonly Placement LoadingPlace = new(Body.T, new Vector3(733.47f, 5.54f, 209.6f), new Vector3(0, 180, 0));

    /// <summary>The object carrying the loading animator.</summary>
    public SceneObject? anim;
    /// <summary>The loading animator, taken from <see cref="anim"/> at the first frame.</summary>
    public Animator? ani;
    /// <summary>Shown when loading ends.</summary>
    public SceneObject? extra;
    /// <summary>Hidden when loading ends.</summary>
    public SceneObject? extra2;
    /// <summary>The body of the player object that drove in, held during the loading.</summary>
    public RigidBody? m_Rigidbody;
    /// <summary>The drive-in has happened; later ones do nothing.</summary>
    public bool lvl;

    protected override void OnFirstFrame() => ani = anim.IsAlive() ? anim.GetComponent<Animator>() : null;

    protected override void OnTriggerEnter(Component other)
    {
        if (lvl || !IsPlayer(other)) return;
        if (ani.IsAlive()) ani.SetBool(LoadParameter, true);
        ShowDrivingControls(false);
        Slot(SceneSlots.LoadPrompt, true);
        m_Rigidbody = other.Owner.GetComponent<RigidBody>();
        Constrain(m_Rigidbody, RampHold);
        lvl = true;
    }

    public void pick()
    {
        PlaceTractor(LoadingPlace);
        Slot(SceneSlots.LoadPrompt, false);
        Arrow(0, false);
        Invoke(nameof(picked), LoadSeconds);
    }

    /// <summary>The load is aboard: the controls come back and the level moves on.</summary>
    public void picked()
    {
        Slot(SceneSlots.LoadPicked, true);
        Slot(SceneSlots.LoadWaiting, false);
        Constrain(m_Rigidbody, BodyConstraints.None);
        ShowDrivingControls(true);
        extra.Switch(true);
        extra2.Switch(false);
    }
}
