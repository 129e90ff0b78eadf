using Furrow.Engine.Scene;
using Furrow.Engine.Storage;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.FarmTasks;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// The zone at a task's spot: driving in shows the task button and the level's own task button, some only
/// once an implement is hitched. Every contact reads the stored story and level afresh.
/// </summary>
public sealed class buttononoff : Component
{
    /// <summary>The general task button.</summary>
    public SceneObject? button;

    /// <summary>The task buttons of particular levels.</summary>
    public SceneObject? btn1, btn2, btn3, btn4, btn5;

    /// <summary>The coffee-bean prompt of story 1 level 7.</summary>
    public SceneObject? coofebeans;

    protected override void OnTriggerEnter(Component other)
    {
        if (other.Tag != Tags.Player) return;
        button.Switch(true);
        int story = Stories.Current;
        int level = Stories.Level(story);
        bool hitched = GamePoint.game.IsAlive() && GamePoint.game.harvester1;
        foreach (var (prompt, needsHitch) in PromptsOn(story, level))
            if (!needsHitch || hitched) prompt.Switch(true);
    }

    /// <summary>The level's own buttons an entry shows, and whether each waits for a hitched implement.</summary>
    private IEnumerable<(SceneObject? Prompt, bool NeedsHitch)> PromptsOn(int story, int level)
    {
        switch (story, level)
        {
            case (1, 1): yield return (btn4, true); break;
            case (1, 3): yield return (btn1, false); break;
            case (1, 4): yield return (btn2, true); break;
            case (1, 5): yield return (btn3, true); break;
            case (1, 6): yield return (btn5, true); break;
            case (1, 7):
                yield return (coofebeans, false);
                yield return (btn4, true);
                break;
            case (2, 1): yield return (btn4, true); break;
            case (2, 2): yield return (btn3, true); break;
            case (2, 3): yield return (btn3, false); break;
            case (2, 4): yield return (btn4, false); break;
        }
    }

    protected override void OnTriggerExit(Component other)
    {
        if (Stories.Current != 1) return;
        bool player = other.Tag == Tags.Player;
        switch (Store.GetInt(Keys.LevelNumber, 0))
        {
            case 2: (player ? btn4 : button).Switch(false); break;
            case 3 or 11 when player: btn1.Switch(false); break;
            case 7 when player: coofebeans.Switch(false); break;
        }
    }
}
