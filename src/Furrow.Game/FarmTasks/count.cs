using Furrow.Engine.Animation;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// The field counter: the volume over a field. Crop cells inside it at the start are counted in, each cell a
/// task moves out of it is counted as done, and the exit that meets the level's threshold wins the level.
/// </summary>
public sealed class count : Component
{
    /// <summary>Story 2 level 5 ends with its own camera work before the win.</summary>
    public const float FieldEndingWinDelay = 5f;

    private static readonly int[] PloughAnimatorSlots = [SceneSlots.PloughDisc1, SceneSlots.PloughDisc2, SceneSlots.PloughDisc3];

    /// <summary>The field counter of the scene: the one created last.</summary>
    public static count? countman;

    /// <summary>Cells counted in: every crop cell, rotten ones too, that entered the volume.</summary>
    public float countt;

    /// <summary>Cells done: every crop cell that left the volume (the item tasks add to it too).</summary>
    public float orgcou;

    /// <summary>Ploughing is switched on.</summary>
    public bool plou;

    /// <summary>Objects whose animators run once ploughing is switched on.</summary>
    public SceneObject? anim, ani1;

    protected override void OnCreate() => countman = this;

    protected override void OnTriggerEnter(Component other)
    {
        if (other.Tag is Tags.CropCell or Tags.RottenCrop) countt++;
    }

    protected override void OnTriggerExit(Component other)
    {
        if (other.Tag != Tags.CropCell) return;
        orgcou++;
        int story = Stories.Current;
        if (orgcou != countt - CellsLeftStanding(story)) return;
        if (story == 2 && Store.GetInt(Keys.LevelNumber1, 0) == 5) FieldEnding();
        else Win(freezeBar: story != 3);
    }

    /// <summary>How many cells may stay unworked when the field counts as done.</summary>
    private static int CellsLeftStanding(int story) => story switch
    {
        1 => Store.GetInt(Keys.LevelNumber, 0) is 1 or 3 or 6 ? 1 : 5,
        2 => 1,
        _ => 0,
    };

    private static void Win(bool freezeBar)
    {
        Log.Line("win");
        SetPieceSteps.WinLevel();
        if (freezeBar) FreezeBar();
    }

    /// <summary>Story 2 level 5: the controls go and the view changes at once; the win follows.</summary>
    private void FieldEnding()
    {
        Log.Line("win");
        FreezeBar();
        if (manage.man is { } man && man.IsAlive())
        {
            man.driveCanvas.Show(false);
            man.Slot(SceneSlots.TrolleyCamera, false);
            man.Slot(SceneSlots.Story2FieldDone, true);
            man.Slot(SceneSlots.Story2FieldWaiting, false);
        }
        Invoke(nameof(winn), FieldEndingWinDelay);
    }

    public void winn() => SetPieceSteps.WinLevel();

    /// <summary>The mission bar keeps its value once the field is done.</summary>
    private static void FreezeBar()
    {
        if (sliderscript.sl.IsAlive()) sliderscript.sl.sl12 = true;
    }

    /// <summary>The plough button: ploughing is on and the plough's parts start moving.</summary>
    public void ploughactive()
    {
        plou = true;
        ploughing();
        EnableAnimator(anim);
        EnableAnimator(ani1);
        if (manage.man is not { } man || !man.IsAlive()) return;
        foreach (int slot in PloughAnimatorSlots) EnableAnimator(man.extra[slot]);
        man.Slot(SceneSlots.Plough, true);
    }

    public void ploughing()
    {
        plou = true;
        Log.Line("true");
    }

    private static void EnableAnimator(SceneObject? obj)
    {
        if (obj.IsAlive() && obj.GetComponent<Animator>() is { } animator) animator.Enabled = true;
    }
}
