using System.Numerics;
using Furrow.Content.Looks;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Game.FarmTasks;
using Furrow.Game.LevelLogic;
using static Furrow.Content.Scenes.Level.LevelLooks;

namespace Furrow.Content.Scenes.Level;

/// <summary>The furrow a working plough blade leaves behind: a strip of turned soil laid mark by mark.</summary>
public static class LevelPloughTrail
{
    private const int MarkCount = 160;
    private const float Spacing = 1f;
    private static readonly Rgba TurnedSoil = Rgba.Hex("#6B4423");

    /// <summary>Gives the blade its trail; the marks lie in the world, so they stay where they were laid.</summary>
    public static void Fit(SceneObject blade, hall12 working, float width)
    {
        var furrow = Holder((blade.Parent?.Name ?? blade.Name) + "Furrow", null, Vector3.Zero);
        var marks = Enumerable.Range(0, MarkCount).Select(i =>
        {
            var mark = Holder($"Mark{i}", furrow, Vector3.Zero, active: false);
            Props.Shaped(mark, "Soil", Shape.Box, new Vector3(0, 0.02f, 0), new Vector3(width, 0.04f, Spacing * 1.1f), TurnedSoil);
            return mark;
        }).ToArray();
        var head = Holder("Trail", furrow, Vector3.Zero, active: false);
        head.AddComponent<TrailMarks>(t => { t.Marks = marks; t.Spacing = Spacing; });
        blade.AddComponent<trailre>(t => { t.trailRendererObject = head; t.s = working; });
    }
}
