using Furrow.Engine.Hosting;
using Furrow.Game.LevelLogic;

namespace Furrow.Game.Tests;

/// <summary>A one-scene host built from a few objects, with the game's statics as a fresh process has them.</summary>
public static class SmallScene
{
    public static HeadlessHost Start(Action build, Action<HeadlessHost>? before = null, double frameDelta = 1.0 / 60.0)
    {
        var host = new HeadlessHost(registry => registry.Add("main", 0, build), resetStaticsOf: typeof(manage).Assembly) { FrameDelta = frameDelta };
        before?.Invoke(host);
        host.Start("main");
        return host;
    }
}
