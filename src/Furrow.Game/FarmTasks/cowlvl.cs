using Furrow.Engine.Animation;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;
using static Furrow.Game.FarmTasks.SetPieceSteps;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>The cow drop: driving in plays the drop, the cow is seen in her field 2 s later and the level is won 2 s after that.</summary>
public sealed class cowlvl : Component
{
    public const float DropSeconds = 2f;
    public const float WinSeconds = 2f;
    public const string DropParameter = "drop";

    /// <summary>The object carrying the drop animator.</summary>
    public SceneObject? anim;
    /// <summary>The drop animator, taken from <see cref="anim"/> at the first frame.</summary>
    public Animator? ani;

    protected override void OnFirstFrame() => ani = anim.IsAlive() ? anim.GetComponent<Animator>() : null;

    protected override void OnTriggerEnter(Component other)
    {
        if (!IsPlayer(other)) return;
        if (ani.IsAlive()) ani.SetBool(DropParameter, true);
        Invoke(nameof(on), DropSeconds);
        ShowDrivingControls(false);
        Slot(SceneSlots.CowDropping, true);
    }

    /// <summary>The cow has dropped: she leaves the vehicle and stands in her field.</summary>
    public void on()
    {
        Slot(SceneSlots.LoadPicked, false);
        Slot(SceneSlots.CowDropped, true);
        Arrow(0, false);
        Invoke(nameof(win), WinSeconds);
    }

    public void win() => WinLevel();
}
