using System.Globalization;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>The spray counter on a sprayer's spray: every crop cell the spray reaches counts, up to the level's target.</summary>
public sealed class waterfall : Component
{
    /// <summary>Spray contacts each level needs, by story 1's level key.</summary>
    public static readonly IReadOnlyDictionary<int, int> Targets = new Dictionary<int, int> { [6] = 240, [7] = 310, [15] = 240, [16] = 310 };

    /// <summary>Spray contacts so far.</summary>
    public int count;

    /// <summary>The level rules that receive the win.</summary>
    public GamePoint? win2;

    protected override void OnTriggerEnter(Component other)
    {
        if (!other.CompareTag(Tags.CropCell)) return;
        count += 1;
        Log.Line(count.ToString(CultureInfo.InvariantCulture));
        win3();
    }

    public void win3()
    {
        if (Targets.TryGetValue(Store.GetInt(Keys.LevelNumber), out int target) && count == target && win2.IsAlive())
            win2.EndCanWin();
    }
}
