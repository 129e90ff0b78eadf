using Furrow.Content.Scenes;
using Furrow.Engine.Hosting;
using Furrow.Game.LevelLogic;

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

    public static manage Man => manage.man!;
}
