/*
 * Starts a level, switches the rain on, moves the trolley tractor far off and then counts the
 * streaks and drops close to the camera being drawn.
 */
using System.Numerics;
using Furrow.Engine.Rendering;
using Furrow.Game.LevelLogic;
using Furrow.TestDriver;

namespace Furrow.Content.Tests;

/// <summary>The rain reads as rain: it falls thick round the trolley tractor's camera wherever the trolley is driven.</summary>
public class RainTests
{
    private const float Near = 30f;

    [Fact]
    public void Streaks_and_falling_drops_surround_the_trolley_camera_after_the_trolley_has_moved_on()
    {
        var host = LevelSceneHost.Start(2, 12);
        host.StepSeconds(0.5);
        host.Click("CloseInstruction");
        var man = manage.man!;
        man.extra[SceneSlots.Rain].SetActive(true);
        // The jump is about 192 long over the ground, more than six times Near, so rain that
        // stayed at the old place cannot make up the counts below.
        man.tractortrally.Transform.Position += new Vector3(150, 0, -120);
        host.StepSeconds(1);

        var camera = Camera.Drawn(host.Runtime.Cameras)!.Transform.Position;
        var rain = man.extra[SceneSlots.Rain];
        int streaks = rain.SelfAndDescendants().Count(o => o.Name == "Streak" && Vector3.Distance(o.Transform.Position, camera) < Near);
        // Drops more than 5 below the camera are left out, so that the count rests on those still
        // in the air around it.
        var drops = rain.SelfAndDescendants()
            .Select(o => o.GetComponent<ParticleEmitter>()).Where(e => e is not null)
            .SelectMany(e => e!.Particles)
            .Count(p => Vector3.Distance(p.Position, camera) < Near && p.Position.Y > camera.Y - 5);
        Assert.True(streaks >= 200, $"only {streaks} streaks within {Near} m of the camera");
        Assert.True(drops >= 50, $"only {drops} drops falling within {Near} m of the camera");
    }
}
