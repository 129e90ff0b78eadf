/*
 * Checks how often a spout drops copies of its template and how many it keeps. A helper builds a
 * small scene and stores the level keys before starting it, after which the tests step the host
 * and count the active copies by name. The last test runs the spout of a full level instead.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Physics;
using Furrow.Engine.Scene;
using Furrow.Game.FarmTasks;
using Furrow.Game.LevelLogic;
using Furrow.Game.Tests.LevelRules;

namespace Furrow.Game.Tests.FarmTasks;

/// <summary>The spout on a bare scene: its interval by story 1's level key, and how many copies it keeps.</summary>
public class SpoutTests
{
    private const string CopyName = "Lump";

    private static HeadlessHost SpoutScene(int story, int storyOneLevel)
    {
        var host = new HeadlessHost(registry => registry.Add("main", 0, () =>
        {
            // The template sits under an inactive parent, so it is not active in the hierarchy and
            // a count by name sees only the copies.
            var templates = new SceneObject("Templates", active: false);
            var lump = new SceneObject(CopyName, templates);
            lump.AddComponent<BoxCollider>(c => c.Size = Vector3.One);
            lump.AddComponent<RigidBody>();
            var barrel = new SceneObject("Barrel");
            barrel.Transform.Position = new Vector3(3, 5, 0);
            new SceneObject("Ground").AddComponent<BoxCollider>(c => c.Size = new Vector3(200, 1, 200));
            new SceneObject("Spout").AddComponent<beaninstatntiat>(s => { s.rocketPrefab = lump; s.barrelEnd = barrel.Transform; });
        }), resetStaticsOf: typeof(manage).Assembly);
        // Both keys are stored before the start, so the spout finds them from its first moment.
        host.Store.SetInt("story", story);
        host.Store.SetInt("LevelNumber", storyOneLevel);
        host.Start("main");
        return host;
    }

    private static SceneObject[] Copies(HeadlessHost host) =>
        host.AllObjects().Where(o => o.Name == CopyName && o.ActiveInHierarchy).ToArray();

    /// <summary>
    /// Story 3 with story 1's level at 8 also gives two copies, since the interval follows that key
    /// whatever story is played. By 4.1 s an interval of two seconds has given 2 copies and one of
    /// a second has given 4.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 2)]
    [InlineData(3, 8, 2)]
    [InlineData(1, 7, 4)]
    [InlineData(2, 0, 4)]
    public void One_copy_comes_every_two_seconds_on_level_8_and_every_second_elsewhere(int story, int storyOneLevel, int copiesIn4Seconds)
    {
        var host = SpoutScene(story, storyOneLevel);
        host.StepSeconds(4.1);
        var copies = Copies(host);
        Assert.Equal(copiesIn4Seconds, copies.Length);
        Assert.All(copies, c => Assert.Null(c.Parent));
    }

    [Fact]
    public void A_spout_left_running_keeps_only_its_newest_copies()
    {
        var host = SpoutScene(1, 7);
        // Level 7 drops one copy a second, so this run makes about 40 more than may stay. The last
        // one is only just out and still near the barrel at height 5.
        host.StepSeconds(beaninstatntiat.MaxCopies + 40.1);
        var copies = Copies(host);
        Assert.Equal(beaninstatntiat.MaxCopies, copies.Length);
        // The copy that came last is still there: it is the oldest ones that went.
        Assert.Contains(copies, c => c.Transform.Position.Y > 3.5f);
    }

    [Fact]
    public void The_crusher_level_has_fodder_tumbling_out_of_its_chute()
    {
        var level = new LevelFixture(1, 8).Begin();
        // At one copy every two seconds, 6.1 s gives three.
        level.Host.StepSeconds(6.1);
        var lumps = level.Host.AllObjects().Where(o => o.Name == "FodderLump" && o.ActiveInHierarchy && o.Parent is null).ToArray();
        Assert.Equal(3, lumps.Length);
        var chute = level.Host.Object("ChuteEnd").Transform.Position;
        Assert.All(lumps, l => Assert.True(Vector3.Distance(l.Transform.Position, chute) < 8, $"{l.Transform.Position}"));
    }
}
