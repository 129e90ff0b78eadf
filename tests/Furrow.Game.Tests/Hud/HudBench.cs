using Furrow.Engine.Hosting;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.Hud;

/// <summary>A one-scene host whose scene is whatever the test builds, on a stored story and story-1 level key.</summary>
public static class HudBench
{
    public static HeadlessHost Start(Action build, int story = 1, int levelNumber = 1, Action<HeadlessHost>? before = null)
    {
        var host = new HeadlessHost(registry => registry.Add("hud", 0, build), resetStaticsOf: typeof(manage).Assembly);
        host.FrameDelta = 0.01;
        host.Store.SetInt(Keys.Story, story);
        host.Store.SetInt(Keys.LevelNumber, levelNumber);
        before?.Invoke(host);
        host.Start("hud");
        host.Step();
        return host;
    }
}
