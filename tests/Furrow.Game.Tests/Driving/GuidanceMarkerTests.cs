/*
 * Checks the guidance objects of a level: pointers that turn to tagged targets, markers that blink
 * or follow one another on a timer, and components that react to a trigger volume or to the plough
 * blade. Each test builds its scene in a callback, steps the host and reads headings or active
 * flags. Target and Yaw serve the pointer tests; Volume and MoveTo serve the trigger tests by
 * carrying a player in and out of a box. The timed tests take their samples between the moments of
 * change, so that the length of a frame can't decide the result.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Game.FarmTasks;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.Driving;

/// <summary>The pointers turning to their targets, the blinkers, and the trigger objects.</summary>
public class GuidanceMarkerTests
{
    /// <summary>
    /// The tag is what the pointers search by; the name only tells the targets apart for the
    /// reader.
    /// </summary>
    private static SceneObject Target(string name, string tag, Vector3 at)
    {
        var target = new SceneObject(name) { Tag = tag };
        target.Transform.Position = at;
        return target;
    }

    /// <summary>
    /// The heading of the object's forward axis in degrees: 0 along +z, 90 along +x, 270 along -x.
    /// Targets placed on the axes therefore give round numbers.
    /// </summary>
    private static float Yaw(SceneObject o) => Angles.Yaw(o.Transform.Forward);

    /// <summary>
    /// The aim target is nearest at 5 m but loses to any aim1. Of the aim1 targets two tie at 20 m
    /// and the first one made wins, so the heading is 90 and not 270, or 180 for the far one. The
    /// turn is complete after one frame.
    /// </summary>
    [Fact]
    public void The_pointer_looks_at_the_nearest_aim1_target_and_ignores_aim_ones_while_any_is_left()
    {
        aim pointer = null!;
        var host = SmallScene.Start(() =>
        {
            Target("near aim", Tags.Aim, new Vector3(0, 0, 5));
            Target("far aim1", Tags.Aim1, new Vector3(0, 0, -40));
            Target("tie first", Tags.Aim1, new Vector3(20, 0, 0));
            Target("tie second", Tags.Aim1, new Vector3(-20, 0, 0));
            pointer = new SceneObject("pointer").AddComponent<aim>();
        });
        host.Step();

        Assert.Equal(90f, Yaw(pointer.Owner), 1);
    }

    /// <summary>
    /// The target lies 90 degrees to the right, so the first frame turns the pointer by 9 and later
    /// frames by a tenth of what is left, which approaches 90. Its height of 30 is ignored: the
    /// forward axis stays level.
    /// </summary>
    [Fact]
    public void An_aim_target_is_faced_level_and_a_tenth_of_the_remaining_turn_at_a_time()
    {
        aim pointer = null!;
        var host = SmallScene.Start(() =>
        {
            Target("above to the right", Tags.Aim, new Vector3(10, 30, 0));
            pointer = new SceneObject("pointer").AddComponent<aim>();
        }, frameDelta: 0.02);

        host.Step();
        Assert.Equal(9f, Yaw(pointer.Owner), 1);
        host.Step(300);
        Assert.Equal(90f, Yaw(pointer.Owner), 1);
        Assert.Equal(0f, pointer.Transform.Forward.Y, 3);
    }

    /// <summary>
    /// Levels 6 and 20 hide the arrow when the targets run out; 5 and 0 keep it. The level number
    /// is stored before the start.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(20, false)]
    [InlineData(0, true)]
    public void Once_no_target_is_left_some_levels_hide_the_arrow(int levelNumber, bool stays)
    {
        SceneObject arrow = null!, last = null!;
        var host = SmallScene.Start(() =>
        {
            last = Target("last", Tags.Aim, new Vector3(0, 0, 10));
            arrow = new SceneObject("CubeArrow");
            new SceneObject("pointer").AddComponent<aim>(a => a.CubeArrow = arrow);
        }, before: h => h.Store.SetInt(Keys.LevelNumber, levelNumber));
        host.Step();
        Assert.True(arrow.ActiveSelf);

        // Switching the target off is enough to take it out of the search; it need not be
        // destroyed.
        last.SetActive(false);
        host.Step();

        Assert.Equal(stays, arrow.ActiveSelf);
    }

    /// <summary>
    /// The ride point is ten times nearer, so a pointer that went by distance alone would face 0
    /// and not 270. Once ride1 is switched off, the ride point takes over on the next frame.
    /// </summary>
    [Fact]
    public void The_boarding_pointer_prefers_ride1_points_to_ride_points()
    {
        aim2 pointer = null!;
        SceneObject ride1 = null!;
        var host = SmallScene.Start(() =>
        {
            Target("ride", Tags.Ride, new Vector3(0, 0, 3));
            ride1 = Target("ride1", Tags.Ride1, new Vector3(-30, 0, 0));
            pointer = new SceneObject("pointer").AddComponent<aim2>();
        });
        host.Step();
        Assert.Equal(270f, Yaw(pointer.Owner), 1);

        ride1.SetActive(false);
        host.Step();
        // A heading a hair to the left of zero may read as nearly 360; the signed difference
        // brings it back close to 0.
        Assert.Equal(0f, Angles.DeltaAngle(0f, Yaw(pointer.Owner)), 1);
    }

    [Fact]
    public void Face2player_turns_to_the_player_found_at_its_first_frame()
    {
        face2player face = null!;
        var host = SmallScene.Start(() =>
        {
            Target("farmer", Tags.Player, new Vector3(-5, 0, 0));
            face = new SceneObject("sign").AddComponent<face2player>();
        });
        // The player is looked up during this frame, so it has to run before call, which then
        // makes the whole turn at once.
        host.Step();

        face.call();

        Assert.Equal(270f, Yaw(face.Owner), 1);
    }

    /// <summary>
    /// The light goes from a to b to c and back to a, starting at whichever piece is lit. With none
    /// lit there is nothing to pass on, and the arrow stays dark.
    /// </summary>
    [Theory]
    // the piece lit at the start; which is lit after 1, 2 and 3 s ("-" none)
    [InlineData("b", "c", "a", "b")]
    [InlineData("a", "b", "c", "a")]
    [InlineData("-", "-", "-", "-")]
    public void The_arrow_pieces_light_one_after_another_each_second(string start, string after1, string after2, string after3)
    {
        SceneObject[] pieces = [];
        var host = SmallScene.Start(() =>
        {
            var arrow = new SceneObject("arrow");
            pieces = new[] { "a", "b", "c" }.Select(n => new SceneObject(n, arrow, active: n == start)).ToArray();
            arrow.AddComponent<arrownew>(a => (a.a, a.b, a.c) = (pieces[0], pieces[1], pieces[2]));
        }, frameDelta: 0.05);
        string Lit() => pieces.FirstOrDefault(p => p.ActiveSelf)?.Name ?? "-";

        var seen = new List<string>();
        // This short lead puts the samples at about 1.1, 2.1 and 3.1 s, just past each change and
        // not on it.
        host.StepSeconds(0.1);
        for (int second = 1; second <= 3; second++)
        {
            host.StepSeconds(1);
            seen.Add(Lit());
        }

        Assert.Equal([after1, after2, after3], seen);
        // Lit names the first active piece it meets, so a second one left on would go unnoticed
        // without this count.
        Assert.True(pieces.Count(p => p.ActiveSelf) <= 1);
    }

    [Fact]
    public void The_blinking_light_is_hidden_for_the_first_half_second_then_flips_every_half_second()
    {
        Look light = null!;
        var host = SmallScene.Start(() =>
        {
            var lamp = new SceneObject("lamp");
            light = lamp.AddComponent<Look>();
            lamp.AddComponent<spriteon_off>();
        }, frameDelta: 0.05);

        var seen = new List<bool>();
        // The samples sit in the middle of the half-second spans, a quarter second from the
        // nearest flip.
        foreach (double at in new[] { 0.25, 0.75, 1.25, 1.75 })
        {
            // Stepping by the time still left on the clock keeps rounding to whole frames from
            // adding up over the four samples.
            host.StepSeconds(at - host.Runtime.Clock.Time);
            seen.Add(light.Visible);
        }

        Assert.Equal([false, true, false, true], seen);
    }

    [Fact]
    public void The_next_object_comes_once_the_first_is_gone_checked_from_five_seconds_on()
    {
        SceneObject one = null!, two = null!;
        var host = SmallScene.Start(() =>
        {
            one = new SceneObject("one", active: false);
            two = new SceneObject("two", active: false);
            new SceneObject("chain").AddComponent<nextcubeon>(n => (n.one, n.two) = (one, two));
        }, frameDelta: 0.05);

        // The first object is gone from the start, yet nothing happens at 4.9 s; the check that
        // finds it missing comes before 5.1 s.
        host.StepSeconds(4.9);
        Assert.False(two.ActiveSelf);
        host.StepSeconds(0.2);
        Assert.True(two.ActiveSelf);

        // It checks no more: the second stays, whatever the first does.
        one.SetActive(true);
        two.SetActive(false);
        host.StepSeconds(3);
        Assert.False(two.ActiveSelf);
    }

    /// <summary>
    /// Sets up a 4 m trigger box at the origin and a player 20 m away. The fit callback adds the
    /// component under test to the box, and one frame runs so that its start-up is over when the
    /// test begins.
    /// </summary>
    private static (HeadlessHost Host, RigidBody Player) Volume(Action<SceneObject> fit)
    {
        RigidBody player = null!;
        var host = SmallScene.Start(() =>
        {
            var volume = new SceneObject("volume");
            volume.AddComponent<BoxCollider>(c => { c.IsTrigger = true; c.Size = new Vector3(4, 4, 4); });
            fit(volume);
            var body = new SceneObject("player") { Tag = Tags.Player };
            body.Transform.Position = new Vector3(20, 0, 0);
            body.AddComponent<BoxCollider>();
            // A kinematic body without gravity stays where it is put, so MoveTo alone decides when
            // it enters or leaves.
            player = body.AddComponent<RigidBody>(b => { b.UseGravity = false; b.IsKinematic = true; });
        }, frameDelta: 0.02);
        host.Step();
        return (host, player);
    }

    /// <summary>
    /// Three frames follow each move to give the physics time to notice the new overlap and report
    /// it. The box reaches 2 m from the origin, so x = 0 is inside and x = 20 is outside.
    /// </summary>
    private static void MoveTo(HeadlessHost host, RigidBody body, float x)
    {
        body.Owner.Transform.Position = new Vector3(x, 0, 0);
        host.Step(3);
    }

    [Fact]
    public void The_object_of_an_ongame_volume_shows_while_the_player_is_inside()
    {
        SceneObject shown = null!;
        var (host, player) = Volume(v => { shown = new SceneObject("own"); v.AddComponent<ongame>(o => o.own = shown); });
        // The object is made active, so finding it hidden here shows that the component put it
        // away at the start.
        Assert.False(shown.ActiveSelf);

        var seen = new List<bool>();
        foreach (float x in new[] { 0f, 20f, 0f }) { MoveTo(host, player, x); seen.Add(shown.ActiveSelf); }

        Assert.Equal([true, false, true], seen);
    }

    /// <summary>
    /// Entering and leaving take six frames of 0.02 s, 0.12 s in all, so the object is still
    /// hidden. Half a second more passes the delay, and leaving has not cancelled it.
    /// </summary>
    [Fact]
    public void A_hall_volume_reveals_its_object_half_a_second_after_entry_even_when_left_at_once()
    {
        SceneObject road = null!;
        var (host, player) = Volume(v => { road = new SceneObject("road", active: false); v.AddComponent<hall>(h => h.Road_mat = road); });

        MoveTo(host, player, 0f);
        MoveTo(host, player, 20f);
        Assert.False(road.ActiveSelf);
        host.StepSeconds(0.5);

        Assert.True(road.ActiveSelf);
    }

    [Fact]
    public void The_plough_trail_follows_the_working_blade_on_the_ground_and_its_marks_stay_where_laid()
    {
        SceneObject blade = null!, trail = null!;
        SceneObject[] marks = [];
        hall12 working = null!;
        var host = SmallScene.Start(() =>
        {
            blade = new SceneObject("blade");
            blade.Transform.Position = new Vector3(10, -293, 5);
            working = blade.AddComponent<hall12>();
            var furrow = new SceneObject("furrow");
            marks = Enumerable.Range(0, 3).Select(i => new SceneObject($"mark{i}", furrow, active: false)).ToArray();
            trail = new SceneObject("trail", furrow, active: false);
            trail.AddComponent<TrailMarks>(t => { t.Marks = marks; t.Spacing = 1f; });
            blade.AddComponent<trailre>(t => { t.trailRendererObject = trail; t.s = working; });
        });
        host.Step(2);
        // The trail object is switched on before the blade works, but it lays no marks until then.
        Assert.True(trail.ActiveSelf);
        Assert.All(marks, m => Assert.False(m.ActiveSelf));

        // From here the blade counts as working and the trail follows it, until bladestop further
        // down.
        working.bladeover();
        foreach (float x in new[] { 10.5f, 11.2f, 12.4f, 13.6f, 14.8f })
        {
            blade.Transform.Position = new Vector3(x, -293, 5);
            host.Step();
        }
        Assert.Equal(new Vector3(14.8f, trailre.TrailHeight, 5), trail.Transform.Position);
        // Not where the trail stood parked; then a mark whenever a metre has gone by, the oldest taken up again.
        Assert.All(marks, m => Assert.True(m.ActiveSelf));
        // Four marks went into three slots. The first slot was used early on, 12.4 and 13.6 filled
        // the second and third, each at least a metre on, and 14.8 took the first slot again. The
        // later slots keep their places although the trail has moved on.
        Assert.Equal([14.8f, 12.4f, 13.6f], marks.Select(m => MathF.Round(m.Transform.Position.X, 1)));
        // The blade travels along +x, a heading of 90, and the mark is turned to match.
        Assert.Equal(90f, marks[1].Transform.EulerAngles.Y, 1);

        working.bladestop();
        // A jump of some 25 m with the blade stopped makes any further following plain to see.
        blade.Transform.Position = new Vector3(40, -293, 5);
        host.Step();
        Assert.Equal(new Vector3(14.8f, trailre.TrailHeight, 5), trail.Transform.Position);
    }
}
