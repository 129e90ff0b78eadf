using Furrow.Content.Scenes;
using Furrow.Engine.Hosting;
using Furrow.Engine.Storage;
using Furrow.Game.LevelLogic;

namespace Furrow.Game.Tests.RaceMode;

/// <summary>The game's real scenes with a record prepared before the first one opens.</summary>
internal static class RaceHost
{
    public static HeadlessHost Open(string scene, Action<PersistedRecord>? saved = null)
    {
        var host = new HeadlessHost(ContentScenes.Register, resetStaticsOf: typeof(manage).Assembly);
        saved?.Invoke(host.Store);
        host.Start(scene);
        host.Step();
        return host;
    }
}
