using System.Numerics;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;
using static Furrow.Content.Looks.Widgets;

namespace Furrow.Content.Scenes.Level;

/// <summary>What an instruction panel says: its title and what the level asks.</summary>
public readonly record struct LevelBrief(string Title, string Text);

/// <summary>
/// The instruction panels of every story on one canvas, each hidden until its level is set up. The close
/// button of every panel starts the level.
/// </summary>
public static class LevelPanels
{
    public const int Count = 51;
    public const string CloseButton = "CloseInstruction";

    private static readonly LevelBrief Spare = new("Farm work", "Finish the farm work before the clock runs out.");

    public static SceneObject[] Build(manage man, IReadOnlyDictionary<int, LevelBrief> briefs)
    {
        var screen = Screen("Instructions", LevelCanvases.InstructionOrder, shown: true);
        return Enumerable.Range(0, Count).Select(n => Panel(screen, man, n, briefs.GetValueOrDefault(n, Spare))).ToArray();
    }

    private static SceneObject Panel(SceneObject screen, manage man, int index, LevelBrief brief)
    {
        var holder = new SceneObject($"Instruction{index}", screen, active: false);
        holder.Rect.Fill();
        Backdrop(holder, Dim);
        var panel = TitledPanel(holder, "Panel", brief.Title, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(680, 380));
        Text(panel, "Text", brief.Text, new Vector2(0.5f, 0.5f), new Vector2(0, -5), new Vector2(600, 170));
        Button(panel, CloseButton, "Start", Go, new Vector2(0.5f, 1f), new Vector2(0, -28), new Vector2(240, 66), man.instremove);
        return holder;
    }
}
