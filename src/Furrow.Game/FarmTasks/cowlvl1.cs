using Furrow.Engine.Scene;
using Furrow.Engine.Storage;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>Chooses the animal of the drop by story 2's level key: the horse on 14, the cow on 15, neither otherwise.</summary>
public sealed class cowlvl1 : Component
{
    public const int HorseLevel = 14;
    public const int CowLevel = 15;

    /// <summary>The cow, shown on her level only.</summary>
    public SceneObject? cow;
    /// <summary>The horse, shown on its level only.</summary>
    public SceneObject? horse;

    protected override void OnFirstFrame()
    {
        cow.Switch(false);
        horse.Switch(false);
        int level = Store.GetInt(Keys.LevelNumber1, 0);
        if (level == HorseLevel) horse.Switch(true);
        if (level == CowLevel) cow.Switch(true);
    }
}
