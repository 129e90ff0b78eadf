using Furrow.Engine.Physics;
using Furrow.Engine.Scene;
using Furrow.Game.FarmTasks;
using Furrow.Game.Shared;
using Furrow.Game.Tests.LevelRules;

namespace Furrow.Game.Tests.FarmTasks;

/// <summary>
/// A started level with a field counter of its own, for counters fed contacts as the physics reports them:
/// the other side of a contact is a tagged object with a box.
/// </summary>
public sealed class TaskBench
{
    public LevelFixture Level { get; }
    public count Field { get; }

    public TaskBench(int story, int level, Action<Furrow.Engine.Hosting.HeadlessHost>? before = null)
    {
        Level = new LevelFixture(story, level, before: before).Begin();
        Field = new SceneObject("TestField").AddComponent<count>();
    }

    public bool Won => Level.Rules.winning;

    public static BoxCollider Tagged(string tag) => new SceneObject(tag + "Contact") { Tag = tag }.AddComponent<BoxCollider>();

    public static BoxCollider Cell() => Tagged(Tags.CropCell);

    public T Add<T>(string name = "Counter", Action<T>? configure = null) where T : Component, new()
    {
        var counter = new SceneObject(name).AddComponent<T>();
        configure?.Invoke(counter);
        Level.Host.Step();
        return counter;
    }
}
