using Furrow.Engine.Scene;
using Furrow.Engine.Storage;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// The sowing counter on the seeder: counts the crop cells it sows over and wins the level once the field
/// is sown. Levels 1 and 2 need every cell of the field (level 1 counts each contact twice); any other
/// level needs a fixed number of contacts.
/// </summary>
public sealed class seedin : Component
{
    public const float OtherLevelsTarget = 85;
    public const float WinDelay = 3f;

    /// <summary>The sowing counter of the level scene, published at its first frame.</summary>
    public static seedin? s;

    /// <summary>Sowing contacts so far.</summary>
    public float count1;

    /// <summary>The level rules that receive the win.</summary>
    public GamePoint? win2;

    protected override void OnFirstFrame() => s = this;

    protected override void OnTriggerEnter(Component other)
    {
        if (!other.CompareTag(Tags.CropCell)) return;
        if (Store.GetInt(Keys.LevelNumber) == 1) Count();
        Count();
    }

    private void Count()
    {
        count1 += 1;
        win3();
    }

    /// <summary>
    /// The sowing test. Levels 1 and 2 compare with the field alone: the fixed target is for the other
    /// levels, so a level-1 field is not won a second time (or early) at the fixed number.
    /// </summary>
    public void win3()
    {
        bool sown = Store.GetInt(Keys.LevelNumber) is 1 or 2
            ? count.countman.IsAlive() && count.countman.countt == count1
            : count1 == OtherLevelsTarget;
        if (!sown) return;
        if (manage.man.IsAlive()) manage.man.Slot(SceneSlots.SowingDoneMarker, true);
        Invoke(nameof(win12), WinDelay);
    }

    public void win12()
    {
        if (win2.IsAlive()) win2.EndCanWin();
        if (sliderscript.sl.IsAlive()) sliderscript.sl.sl12 = true;
    }
}
