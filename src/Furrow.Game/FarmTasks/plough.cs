using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>A furrow cell: once the plough or the hitched vehicle has passed, it rises out of the field counter.</summary>
public sealed class plough : Component
{
    /// <summary>Local height of a raised furrow; a few levels raise it a little higher.</summary>
    public const float RaisedHeight = 12.78f;
    public const float RaisedHeightHigh = 12.84f;
    public const float RiseDelay = 0.2f;

    /// <summary>The cell has queued its rise.</summary>
    public bool one;

    /// <summary>The cell may rise under the plough before ploughing is switched on.</summary>
    public bool ploug123;

    protected override void OnFirstFrame() => ShowFurrow();

    protected override void OnTriggerExit(Component other)
    {
        if (one || !Rises(other.Tag)) return;
        one = true;
        Invoke(nameof(up), RiseDelay);
    }

    /// <summary>The rules in the order they are tried; the first that holds raises the cell.</summary>
    private bool Rises(string tag)
    {
        int story = Stories.Current;
        bool hitched = CropCell.Hitched;
        bool ploughing = (count.countman.IsAlive() && count.countman.plou) || ploug123;
        int story2Level = Store.GetInt(Keys.LevelNumber1, 0);
        if (story == 1 && tag == "fire" && hitched)
        {
            Log.Line("up");
            return true;
        }
        if (story != 2 && tag == Tags.Fire && ploughing) return true;
        if (story != 2 && tag == Tags.Player && hitched) return true;
        if (story == 2 && story2Level is 4 or 5 && tag == Tags.Fire && ploughing) return true;
        bool ploughOn = count.countman.IsAlive() && count.countman.plou;
        return tag == Tags.Player && hitched && (story2Level != 2 || ploughOn);
    }

    public void up()
    {
        ShowFurrow();
        float height = RaisedHeight;
        if (Store.GetInt(Keys.LevelNumber, 0) == 2) height = RaisedHeightHigh;
        if (Store.GetInt(Keys.LevelNumber1, 0) == 3) height = RaisedHeightHigh;
        var local = Transform.LocalPosition;
        Transform.LocalPosition = local with { Y = height };
    }

    private void ShowFurrow()
    {
        if (Transform.ChildCount > 0) Transform.GetChild(0).Owner.SetActive(true);
    }
}
