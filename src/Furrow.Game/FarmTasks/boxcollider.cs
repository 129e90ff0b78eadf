using Furrow.Engine.Physics;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// Makes the box colliders of its own object solid to match the implement model that is shown, so a hitched
/// implement is something the world bumps into. Colliders are counted in the order the object carries them.
/// </summary>
public sealed class boxcollider : Component
{
    /// <summary>Entries 0 to 6: the models whose being shown decides which collider turns solid.</summary>
    public SceneObject?[] arr = [];

    /// <summary>When shown, only collider 1 turns solid.</summary>
    public SceneObject? harvester;

    /// <summary>The object's box colliders, fetched again before every change.</summary>
    public BoxCollider[] colliders = [];

    /// <summary>The button's pairs of shown model and collider, tested in this order.</summary>
    private static readonly (int Model, int Collider)[] ModelColliders = [(0, 1), (1, 1), (2, 2), (3, 3), (4, 2), (5, 2)];

    protected override void OnFirstFrame()
    {
        if (Stories.Current == 2 && Store.GetInt(Keys.LevelNumber1, 0) == 8) Invoke(nameof(harvester1), 1f);
        SetSolid(1, false);
        var man = manage.man.IsAlive() ? manage.man : null;
        if (man is not null && man.prado2.IsAlive() && man.prado2.ActiveInHierarchy && Shown(6)) SetSolid(4, true);
        if (man is not null && SceneSlots.Story3Level1Bales < man.extra.Length && man.extra[SceneSlots.Story3Level1Bales] is { ActiveInHierarchy: true }) SetSolid(4, true);
    }

    /// <summary>The delayed call of story 2 level 8: collider 1 turns solid.</summary>
    public void harvester1()
    {
        SetSolid(1, true);
        Log.Line("coliiderss");
    }

    /// <summary>The button: the collider of the model that is shown turns solid.</summary>
    public void colll()
    {
        Log.Line("collllllllll");
        if (harvester.IsAlive() && harvester.ActiveInHierarchy)
        {
            SetSolid(1, true);
            return;
        }
        foreach (var (model, collider) in ModelColliders)
            if (Shown(model)) SetSolid(collider, true);
    }

    private bool Shown(int entry) => entry < arr.Length && arr[entry] is { } model && model.IsAlive() && model.ActiveInHierarchy;

    /// <summary>A collider the object does not carry is skipped with a log line instead of stopping the frame.</summary>
    private void SetSolid(int index, bool solid)
    {
        colliders = Owner.GetComponents<BoxCollider>().ToArray();
        if (index >= colliders.Length)
        {
            Log.Line($"{Owner.Name} has no collider {index} to make {(solid ? "solid" : "a trigger")}");
            return;
        }
        colliders[index].IsTrigger = !solid;
    }
}
