/*
 * Starts levels on a test host, gets past the intro and instruction screens, and checks that the
 * drawn camera has a subject in its view. The theory samples each level once, after it has
 * settled; the cut-scene test holds a key to drive through the zone and follows the drawn camera
 * there and back. Both judge by InView, which goes by distance and angle alone, so a wall in
 * between would not show.
 */
using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Game.Shared;
using Furrow.TestDriver;

namespace Furrow.Content.Tests;

/// <summary>Once a level is playing, the drawn camera shows what the player drives, walks or watches.</summary>
public class CameraViewTests
{
    /// <summary>The machines of the levels that have no body of the player's on.</summary>
    private static readonly string[] WatchedMachines = ["FieldTractor", "Crusher"];

    private const float NearEnough = 30f;
    /// <summary>
    /// The cosine of about 32 degrees, the widest angle off the camera's forward axis that still
    /// counts as in front.
    /// </summary>
    private const float InFrontCosine = 0.85f;

    /// <summary>
    /// Story 3 runs to 22, one past its last real level, so the bonus level gets a row too: 10 + 13
    /// + 22 = 45 rows. The farmyard tests use the same rows.
    /// </summary>
    public static TheoryData<int, int> EveryPlayableLevel()
    {
        var data = new TheoryData<int, int>();
        foreach (var (story, last) in new[] { (1, 10), (2, 13), (3, 22) })
            for (int level = 1; level <= last; level++) data.Add(story, level);
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryPlayableLevel))]
    public void The_drawn_camera_has_the_players_body_or_the_levels_machine_in_front_of_it(int story, int level)
    {
        var host = LevelSceneHost.Start(story, level);
        host.StepSeconds(0.5);
        if (host.CanClick("SkipIntro")) host.Click("SkipIntro");
        if (host.CanClick("CloseInstruction")) host.Click("CloseInstruction");
        host.StepSeconds(1);

        var camera = Camera.Drawn(host.Runtime.Cameras)!;
        var subjects = host.AllObjects()
            .Where(o => o.ActiveInHierarchy && (o.Tag == Tags.Player || WatchedMachines.Contains(o.Name)))
            .ToArray();
        // One subject in view is enough. A level with no subject at all fails as well, because Any
        // is false on an empty array.
        Assert.True(subjects.Any(s => InView(camera.Transform, s.Transform.Position)),
            $"{camera.Owner.Name} at {camera.Transform.Position} sees none of {string.Join(", ", subjects.Select(s => s.Name))}");
    }

    [Fact]
    public void The_cut_scene_camera_watches_the_tractor_drive_through_its_zone_and_then_hands_the_view_back()
    {
        var host = LevelSceneHost.Start(2, 3);
        host.StepSeconds(0.5);
        host.Click("CloseInstruction");
        var zone = host.AllObjects().Single(o => o.Name == "CutSceneZone" && o.ActiveInHierarchy);
        var cutScene = host.AllObjects().Single(o => o.Name == "CutSceneCamera");
        Assert.True(InView(cutScene.Transform, zone.Transform.Position), "the cut-scene camera does not look at its zone");

        host.HoldKey(Key.Up);
        Assert.True(host.StepUntil(() => Camera.Drawn(host.Runtime.Cameras)?.Owner == cutScene, 20), "the tractor never reached the zone");
        Assert.True(host.StepUntil(() => Camera.Drawn(host.Runtime.Cameras)?.Owner != cutScene, 20), "the tractor never left the zone");
        host.Step();
        var camera = Camera.Drawn(host.Runtime.Cameras)!;
        var player = host.AllObjects().Single(o => o.ActiveInHierarchy && o.Tag == Tags.Player);
        Assert.True(InView(camera.Transform, player.Transform.Position), $"{camera.Owner.Name} at {camera.Transform.Position} has lost {player.Name}");
    }

    /// <summary>
    /// A point exactly at the camera counts as out of view: normalizing a zero vector gives NaN,
    /// which compares false.
    /// </summary>
    private static bool InView(Transform camera, Vector3 point)
    {
        var toPoint = point - camera.Position;
        float distance = toPoint.Length();
        return distance < NearEnough && Vector3.Dot(Vector3.Normalize(toPoint), camera.Forward) > InFrontCosine;
    }
}
