using Furrow.Engine.Scene;
using Furrow.Engine.Storage;
using Furrow.Engine.UI;
using Furrow.Game.Shared;

namespace Furrow.Game.LevelLogic;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>A label that names the tree cutter while story 3's level key is 1.</summary>
public sealed class textchange : Component
{
    public const string TreeCutter = "Tree Cutter";

    /// <summary>The label.</summary>
    public Label? a;

    protected override void OnFirstFrame()
    {
        if (Store.GetInt(Keys.LevelNumber2) == 1 && a.IsAlive()) a.Text = TreeCutter;
    }
}
