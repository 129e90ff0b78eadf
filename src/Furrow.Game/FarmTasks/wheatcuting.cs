using Furrow.Engine.Scene;
using Furrow.Engine.Storage;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// A crop cell that is cut by the harvester, cut by the plough blade, sown by the seeder or ploughed under,
/// by moving its crop model out of the field counter; coffee cells move at every coffee contact.
/// </summary>
public sealed class wheatcuting : Component
{
    /// <summary>Cut down: far enough to leave the field counter.</summary>
    public const float CutDepth = 2.5f;
    public const float SownRise = 0.5f;
    /// <summary>Story 3 level 7 sinks its cells instead.</summary>
    public const float Story3SownDepth = 10f;
    public const float PloughedUnderDepth = 30f;
    public const float EffectArmDelay = 1f;

    private const string FireTag = Tags.Fire;

    /// <summary>The harvester blade whose turning this cell reads.</summary>
    public blademove_script? a;

    /// <summary>The plough blade whose working this cell reads.</summary>
    public hall12? b;

    /// <summary>The seeder whose working this cell reads.</summary>
    public seedma? s;

    /// <summary>The crop model that is moved.</summary>
    public Transform? wheat;

    /// <summary>The cell has been handled.</summary>
    public bool wh;

    /// <summary>The cutting effect switched on at a cut.</summary>
    public SceneObject? particle;

    /// <summary>Coffee models hidden on story 1 level 6.</summary>
    public SceneObject? coffe, coffe1;

    private bool _reportedMissing;

    protected override void OnEnable() => CuttingEffectTimer.Of(Owner.Runtime).Add(this);
    protected override void OnDisable() => CuttingEffectTimer.Of(Owner.Runtime).Remove(this);

    private bool Ready => CropCell.HasImplements(this, ref _reportedMissing, (a, "harvester blade"), (b, "plough blade"), (s, "seeder"));

    protected override void OnTriggerEnter(Component other)
    {
        if (wh || !Ready) return;
        var man = manage.man.IsAlive() ? manage.man : null;
        if (a!.blade)
        {
            if (other.Tag != FireTag || !CropCell.Hitched) return;
            particle.Switch(true);
            if (man is not null) man.par1 = false;
            ArmEffect(man);
            CropCell.RaiseInWorld(wheat, -CutDepth);
            if (man is not null && man.harvester.IsAlive() && !man.harvester.IsPlaying) man.harvester.Play();
        }
        else
        {
            if (other.Tag != Tags.Player || !b!.hall99) return;
            particle.Switch(true);
            ArmEffect(man);
            CropCell.RaiseInWorld(wheat, -CutDepth);
        }
        wh = true;
    }

    private void ArmEffect(manage? man)
    {
        if (man is null || !man.par) Invoke(nameof(particleoff), EffectArmDelay);
    }

    protected override void OnTriggerExit(Component other)
    {
        if (!Ready) return;
        string tag = other.Tag;
        int story = Stories.Current;
        if (story == 1 && tag == ImplementTags.CoffeePicker) CoffeeContact();
        if (wh) return;
        if (s!.seed99)
        {
            if (tag == Tags.Player) Sow(story);
        }
        else if (PloughsUnder(story, tag))
        {
            if (wheat is not null)
            {
                wheat.LocalPosition -= new System.Numerics.Vector3(0, PloughedUnderDepth, 0);
                CropCell.ShowMoved(wheat, -PloughedUnderDepth);
            }
            wh = true;
        }
        if (a!.blade && CropCell.Hitched && tag == Tags.Player && manage.man.IsAlive()) manage.man.par1 = true;
    }

    /// <summary>The coffee picker leaving the cell: on level 6 the coffee goes and the field's animations start.</summary>
    private void CoffeeContact()
    {
        int level = Store.GetInt(Keys.LevelNumber, 0);
        if (level == 6)
        {
            coffe.Switch(false);
            coffe1.Switch(false);
            CropCell.RaiseInWorld(wheat, -CutDepth);
            if (manage.man is { } man && man.IsAlive())
            {
                foreach (var animator in man.animati.Take(4))
                    if (animator.IsAlive()) animator.Enabled = true;
                man.Slot(SceneSlots.CoffeeCrate, true);
            }
        }
        else if (level == 7) CropCell.RaiseInWorld(wheat, -CutDepth);
    }

    private void Sow(int story)
    {
        if (story != 3)
        {
            CropCell.RaiseInWorld(wheat, SownRise);
            wh = true;
            return;
        }
        switch (Store.GetInt(Keys.LevelNumber2, 0))
        {
            case 7: CropCell.RaiseInWorld(wheat, -Story3SownDepth); wh = true; break;
            case 14: CropCell.RaiseInWorld(wheat, SownRise); wh = true; break;
        }
    }

    /// <summary>Story 1's plough, hitched through the sensor, turns the crop under; the harvester's levels do not.</summary>
    private static bool PloughsUnder(int story, string tag)
    {
        var man = manage.man.IsAlive() ? manage.man : null;
        if (man is null || (man.prado1.IsAlive() && man.prado1.ActiveInHierarchy)) return false;
        if (story != 1 || Store.GetInt(Keys.LevelNumber, 0) is 6 or 7 or 8) return false;
        return attach.at.IsAlive() && attach.at.ploughbool && CropCell.Hitched && tag == FireTag;
    }

    public void particleoff()
    {
        if (manage.man.IsAlive()) manage.man.par = true;
    }

    /// <summary>The shared timer ran out: this cell's cutting effect goes.</summary>
    internal void StopEffect() => particle.Switch(false);
}
