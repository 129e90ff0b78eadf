/*
 * Carries a level on after a hold zone or an attach button: scene slots are switched over, then
 * the driving controls return or the win is called. The clean step schedules clean1 by name, which
 * ends in EndCanWin. Both dungup and hartub12 set harvester1, which the "on" zone needs before it
 * shows its prompt.
 */
using Furrow.Engine.Scene;
using Furrow.Game.FarmTasks;
using Furrow.Game.Shared;

namespace Furrow.Game.LevelLogic;

/// <summary>The steps the hold zones schedule for later, and the task buttons of the rules.</summary>
public sealed partial class GamePoint
{
    public void lvl4()
    {
        Man?.Slot(SceneSlots.BagsLoading, false);
        Man?.driveCanvas.Show(true);
    }

    public void clean()
    {
        Man?.Slot(SceneSlots.DungCleaned, true);
        Man?.Slot(SceneSlots.DungPicked, false);
        Invoke(nameof(clean1), 6f);
    }

    public void clean1()
    {
        Man?.stick.Show(false);
        EndCanWin();
    }

    /// <summary>The trolley tractor is back at the field with the plough working.</summary>
    public void dungup()
    {
        // Without a live manage the whole step is skipped, harvester1 included.
        if (Man is not { } man) return;
        man.Slot(SceneSlots.DungLifting, false);
        man.Arrow(0, false);
        man.Arrow(2, true);
        man.Slot(SceneSlots.DungOnField, true);
        man.tractortrally.Switch(true);
        man.Slot(SceneSlots.TrolleyCamera, true);
        Placements.TrolleyBackAtField.Apply(man);
        harvester1 = true;
        // Off and then on: the slot must end switched on, and an already active one starts afresh.
        man.Slot(SceneSlots.DungAtField, false);
        man.Slot(SceneSlots.DungAtField, true);
        if (count.countman.IsAlive()) count.countman.plou = true;
        man.driveCanvas.Show(true);
    }

    public void hartub12()
    {
        Find.WithTag(Tags.HarvesterTub).Switch(false);
        part1.Switch(true);
        harvesteroff.Switch(true);
        attchbtn.Switch(false);
        harvester1 = true;
    }

    public void trally12()
    {
        part22.Switch(false);
        part2.Switch(true);
    }

    public void showGogo()
    {
        // The flag is read before it flips: at false the first press disables the look and sets
        // true, and the second enables it again.
        if (rendering.IsAlive()) rendering.Enabled = shaomao;
        shaomao = !shaomao;
    }
}
