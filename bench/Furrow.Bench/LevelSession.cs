using Furrow.Content.Scenes;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Bench;

/// <summary>
/// A level opened headless as the level list opens it, then played: the instruction panel closed with its
/// button and the controls held so the vehicle (or the farmer) keeps moving round a wide circle.
/// </summary>
public sealed class LevelSession
{
    private const string CloseInstruction = "CloseInstruction";
    private const int PanelWaitFrames = 600;

    private LevelSession(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    /// <summary>The level has failed or been won, so its clock no longer runs as in play.</summary>
    public bool Ended => LevelOutcome.Of(Host.Runtime.ActiveScene) is { } o && (o.Won || o.Failing is not null);

    /// <summary>Opens the level scene for a story and level (the scene load is what the caller times).</summary>
    public static LevelSession Open(int story, int level)
    {
        var host = new HeadlessHost(ContentScenes.Register, resetStaticsOf: typeof(manage).Assembly);
        host.Store.SetInt(Keys.Story, story);
        host.Store.SetInt(Stories.LevelKey(story)!, level);
        host.Store.SetInt(Keys.LevelCompletCounter, level);
        host.Start(GameScenes.Level);
        return new LevelSession(host);
    }

    /// <summary>Closes the panel once it can be clicked and holds the gas (or the walk) and a little steering.</summary>
    public void StartDriving()
    {
        Host.StepUntil(() => Host.CanClick(CloseInstruction), PanelWaitFrames * Host.FrameDelta);
        if (Host.CanClick(CloseInstruction)) Host.Click(CloseInstruction);
        Host.Step();
        foreach (var key in new[] { Key.Up, Key.Left, Key.W, Key.A }) Host.HoldKey(key);
    }

    /// <summary>Every level of every story, in the order the stories list them.</summary>
    public static IEnumerable<(int Story, int Level)> AllLevels()
    {
        for (int story = 1; story <= Stories.Count; story++)
            for (int level = 1; level <= Stories.LastListedLevel(story); level++)
                yield return (story, level);
    }
}
