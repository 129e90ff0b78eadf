using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Game.LevelLogic;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>A spot that shows one of three animals, drawn once per scene load.</summary>
public sealed class randomanimal : Component
{
    /// <summary>The three animals: drawn 4, 5 or 6 in that order.</summary>
    public SceneObject? a, a1, a2;
    /// <summary>The number drawn.</summary>
    public int akk;

    protected override void OnFirstFrame()
    {
        akk = Dice.Range(4, 7);
        var chosen = akk switch { 4 => a, 5 => a1, _ => a2 };
        chosen.Switch(true);
    }
}
