using Furrow.Engine.Hosting;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.FarmTasks;

/// <summary>
/// A bare scene for one farm-task component at a time: the level rules on a body tagged as the player and
/// whatever the test builds, started on a stored story and level. Contacts are handed over directly.
/// </summary>
public sealed class FarmBench
{
    public HeadlessHost Host { get; }
    public GamePoint Rules { get; private set; } = null!;

    public FarmBench(int story, int level, Action<SceneObject> build)
    {
        Host = SmallFarm.Open(() =>
        {
            var body = new SceneObject("Body") { Tag = Tags.Player };
            Rules = body.AddComponent<GamePoint>();
            build(body);
        }, before: h =>
        {
            h.Store.SetInt(Keys.Story, story);
            if (Stories.LevelKey(story) is { } key) h.Store.SetInt(key, level);
        });
    }

    /// <summary>A plain object with a tag, to stand for the other side of a contact.</summary>
    public static SceneObject Tagged(string tag, SceneObject? parent = null) => new(tag + "Thing", parent) { Tag = tag };

    public bool Won => Rules.winning;
}
