using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Physics;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;
using static Furrow.Game.FarmTasks.SetPieceSteps;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// Tree pick and drop: driving in offers the pick button, whose cut scene loads the logs onto the tractor;
/// driving in again afterwards offers the drop button, whose cut scene unloads them and wins the level.
/// </summary>
public sealed class treecut : Component
{
    public const float PickSeconds = 9f;
    public const float DropSeconds = 5f;
    public const string DropParameter = "drop";

    /// <summary>Where the pick and the drop put the tractor, facing the pile and the store.</summary>
    public static readonly Placement PickPlace = new(Body.T, new Vector3(66.1f, 6.01f, 244.67f), Vector3.Zero);
    public static readonly Placement DropPlace = new(Body.T, new Vector3(39.9f, 6.01f, 245.51f), new Vector3(0, -90, 0));

    /// <summary>Where the marker goes at the pick, in its parent.</summary>
    public static readonly Vector3 CubeSpot = new(9.7f, 20.3f, 183.9f);

    /// <summary>The pick-and-drop animation; switched on by each button.</summary>
    public Animator? ani;
    /// <summary>The pick button, shown while the player is inside before the pick.</summary>
    public SceneObject? button;
    /// <summary>The drop button, shown while the player is inside after the pick.</summary>
    public SceneObject? button1;
    /// <summary>The cut-scene camera.</summary>
    public SceneObject? cam;
    /// <summary>The camera switched off during the cut scenes and back on after the pick.</summary>
    public SceneObject? cam1;
    /// <summary>A marker moved to <see cref="CubeSpot"/> at the pick.</summary>
    public SceneObject? cube;
    /// <summary>A second pile, kept hidden before the pick while <see cref="org"/> stands.</summary>
    public SceneObject? othepile;
    /// <summary>The arrow to the drop place, shown after the pick.</summary>
    public SceneObject? scndarrow;
    /// <summary>The first pile.</summary>
    public SceneObject? org;
    /// <summary>The body held still during the cut scenes.</summary>
    public RigidBody? rb;
    /// <summary>0 until the pick is complete, then 1.</summary>
    public int a;
    /// <summary>The drop place's highlight, hidden at the drop.</summary>
    public SceneObject? cubehalo;
    /// <summary>The pick place's highlight, hidden at the pick.</summary>
    public SceneObject? higlighter;

    protected override void OnTriggerEnter(Component other)
    {
        if (!IsPlayer(other)) return;
        if (a == 0) button.Switch(true);
        if (a == 1) button1.Switch(true);
    }

    protected override void OnTriggerExit(Component other)
    {
        if (!IsPlayer(other)) return;
        if (a == 0) button.Switch(false);
        if (a == 1) button1.Switch(false);
    }

    protected override void OnFrame()
    {
        if (a == 0 && org.IsAlive() && org.ActiveInHierarchy && othepile.IsAlive() && othepile.ActiveSelf) othepile.SetActive(false);
    }

    public void pickbtn()
    {
        ShowDrivingControls(false);
        PlaceTractor(PickPlace);
        PlayAnimation();
        CutSceneCamera(true);
        Constrain(rb, BodyConstraints.FreezePosition);
        button.Switch(false);
        higlighter.Switch(false);
        Invoke(nameof(complted), PickSeconds);
        if (cube.IsAlive()) cube.Transform.LocalPosition = CubeSpot;
    }

    /// <summary>The pick cut scene is over: the controls come back with the arrow to the drop place.</summary>
    public void complted()
    {
        Arrow(0, false);
        ShowDrivingControls(true);
        CutSceneCamera(false);
        scndarrow.Switch(true);
        Constrain(rb, BodyConstraints.None);
        a = 1;
    }

    public void dropbtn()
    {
        ShowDrivingControls(false);
        PlaceTractor(DropPlace);
        PlayAnimation();
        if (ani.IsAlive()) ani.SetBool(DropParameter, true);
        CutSceneCamera(true);
        Constrain(rb, BodyConstraints.FreezePosition);
        button1.Switch(false);
        cubehalo.Switch(false);
        Invoke(nameof(win), DropSeconds);
    }

    public void win() => WinLevel();

    private void PlayAnimation()
    {
        if (ani.IsAlive()) ani.Enabled = true;
    }

    private void CutSceneCamera(bool on)
    {
        cam.Switch(on);
        cam1.Switch(!on);
    }
}
