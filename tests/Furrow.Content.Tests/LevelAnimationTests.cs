/*
 * Switches on the level's animators one at a time and checks that, 0.9 s later, no part below the
 * animator's owner has moved Reach or more from where it stood.
 */
using System.Numerics;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;
using Furrow.TestDriver;

namespace Furrow.Content.Tests;

/// <summary>The registry's animators move their parts where they stand, not off to some other place.</summary>
public class LevelAnimationTests
{
    private const float Reach = 1f;

    [Fact]
    public void Every_animator_keeps_the_parts_it_moves_close_to_where_they_stood()
    {
        var host = LevelSceneHost.Start(1, 8);
        var man = manage.man!;
        foreach (var animator in new[] { man.ani, man.ani2, man.ani3, man.ani4 }.Concat(man.animati))
        {
            // The parents are switched on as well, since an object under an inactive parent stays
            // inactive in the hierarchy and its animator could pass without moving anything.
            for (var obj = animator.Owner; obj is not null; obj = obj.Parent) obj.SetActive(true);
            var before = animator.Owner.SelfAndDescendants().ToDictionary(o => o, o => o.Transform.Position);
            animator.Enabled = true;
            host.StepSeconds(0.9);

            foreach (var (part, stood) in before)
                Assert.True(Vector3.Distance(part.Transform.Position, stood) < Reach,
                    $"{animator.Owner.Name}: {part.Name} went from {stood} to {part.Transform.Position}");
            animator.Enabled = false;
        }
    }
}
