using Furrow.Content.Scenes;
using Furrow.Engine.Hosting;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.Menu;

/// <summary>A headless run of the real scenes with the game's statics fresh.</summary>
internal static class MenuHost
{
    public static HeadlessHost Create() => new(ContentScenes.Register, resetStaticsOf: typeof(Keys).Assembly);

    /// <summary>The menu scene, started directly, after its first frame.</summary>
    public static HeadlessHost StartMenu(Action<HeadlessHost>? before = null)
    {
        var host = Create();
        before?.Invoke(host);
        host.Start(GameScenes.Menu);
        host.Step();
        return host;
    }
}
