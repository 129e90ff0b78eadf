using Furrow.Content.Scenes;
using Furrow.Engine.Hosting;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.TestDriver;

/// <summary>Starts the real level scene with a record naming a story and a level, and no other level key set.</summary>
public static class LevelSceneHost
{
    public static readonly string[] LevelKeys = ["LevelNumber", "LevelNumber1", "LevelNumber2"];

    public static HeadlessHost Start(int story, int level, Action<HeadlessHost>? before = null)
    {
        var host = new HeadlessHost(ContentScenes.Register, resetStaticsOf: typeof(manage).Assembly);
        host.Store.SetInt("story", story);
        foreach (var key in LevelKeys) host.Store.SetInt(key, 0);
        if (story is >= 1 and <= 3) host.Store.SetInt(LevelKeys[story - 1], level);
        before?.Invoke(host);
        host.Start("test");
        return host;
    }

    /// <summary>
    /// Opens a level as the level list does: the record names the story and level, counts the level as reached
    /// and holds the coins; <paramref name="before"/> adds what else the host holds by then. The level scene then
    /// loads and runs its first frame.
    /// </summary>
    public static HeadlessHost Open(int story, int level, int coins, Action<HeadlessHost>? before = null)
    {
        var host = new HeadlessHost(ContentScenes.Register, resetStaticsOf: typeof(manage).Assembly);
        host.Store.SetInt(Keys.Story, story);
        host.Store.SetInt(Stories.LevelKey(story) ?? throw new ArgumentOutOfRangeException(nameof(story), story, "No such story."), level);
        host.Store.SetInt(Keys.LevelCompletCounter, level);
        host.Store.SetInt(Keys.Score, coins);
        before?.Invoke(host);
        host.Start(GameScenes.Level);
        host.Step();
        return host;
    }

    public static manage Man => manage.man!;
}
