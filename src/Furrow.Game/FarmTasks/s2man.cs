using Furrow.Engine.Animation;
using Furrow.Engine.Characters;
using Furrow.Engine.Scene;
using Furrow.Engine.Storage;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// A walking figure: the farmer, or a cow walking with him. Plays its walk while <see cref="walk"/> is set;
/// a cow figure slows the farmer's controller down to its pace. The figure whose first frame ran last is
/// published in <see cref="s"/>, and the dog follows it.
/// </summary>
public sealed class s2man : Component
{
    public const float CowPace = 2f;
    public const float CowTurnRate = 0.5f;
    public const float CowCameraDistance = 5.24f;
    public const float CowCameraHeight = 4.25f;
    /// <summary>Above this stick magnitude a figure counts as walking.</summary>
    public const float WalkThreshold = 0.2f;

    /// <summary>The figure whose first frame ran last.</summary>
    public static s2man? s;

    /// <summary>The figure walks; written only by the farmer's free-movement step.</summary>
    public bool walk;
    /// <summary>The animator of the figure's own object, taken at the first frame.</summary>
    public Animator? ani;
    /// <summary>A cow figure: it plays clips by name and slows the farmer's controller.</summary>
    public bool cow;
    /// <summary>The cow's tuning is to be applied once more at the next frame.</summary>
    public bool cowcall;
    /// <summary>The clips of a cow figure's own object, taken at the first frame.</summary>
    public LegacyAnimation? myani;
    /// <summary>The controller a cow figure slows down.</summary>
    public ThirdPersonController? ok;
    /// <summary>The camera a cow figure pulls back.</summary>
    public ThirdPersonCamera? ok1;

    /// <summary>Every figure brings the hook with it; the controller keeps one hook however many figures there are.</summary>
    protected override void OnCreate() => ThirdPersonController.FreeMovementHook = SetWalkFlags;

    protected override void OnFirstFrame()
    {
        if (cow)
        {
            cowcall = true;
            myani = GetComponent<LegacyAnimation>();
            TuneForCow();
        }
        s = this;
        ani = GetComponent<Animator>();
    }

    protected override void OnFrame()
    {
        if (cowcall)
        {
            TuneForCow();
            cowcall = false;
        }
        if (cow) myani?.Play(walk ? "walk" : "idle3");
        else ani?.SetBool("walk", walk);
    }

    private void TuneForCow()
    {
        if (ok.IsAlive())
        {
            ok.FreeWalkSpeed = CowPace;
            ok.FreeRunningSpeed = CowPace;
            ok.StrafeWalkSpeed = CowPace;
            ok.FreeRotationSpeed = CowTurnRate;
            ok.StrafeRotationSpeed = CowTurnRate;
        }
        if (ok1.IsAlive())
        {
            ok1.DefaultDistance = CowCameraDistance;
            ok1.Height = CowCameraHeight;
        }
    }

    /// <summary>
    /// The farmer's movement step, from story 2 on: the published figure and the two cow figures walk while
    /// the stick is pushed past the threshold. Story 1 leaves every flag as it is.
    /// </summary>
    private static void SetWalkFlags(ThirdPersonController controller, float magnitude)
    {
        if (Store.GetInt(Keys.Story) < 2) return;
        bool walking = magnitude > WalkThreshold;
        if (s.IsAlive()) s.walk = walking;
        if (!manage.man.IsAlive()) return;
        foreach (int slot in (ReadOnlySpan<int>)[SceneSlots.FarmerAlone, SceneSlots.FarmerWithCow])
            if (FigureIn(manage.man, slot) is { } figure) figure.walk = walking;
    }

    private static s2man? FigureIn(manage man, int slot) =>
        slot < man.extra.Length && man.extra[slot].IsAlive() ? man.extra[slot].GetComponent<s2man>() : null;
}
