/*
 * Holds the started level scene to what the level code takes for granted: filled arrays, set
 * references, tagged arrows, panels that can be closed and arrows hung over their zones. Each test
 * first calls LevelSceneHost.Start with a story and a level, then reads the scene through the
 * static manage.man, through Find or through the returned host. Most checks look at the scene as
 * the start left it; the two theories fed by EveryLevelOfEveryStory also let time pass and then
 * confirm that manage.man is still the component in that host.
 */
using Furrow.Engine.Input;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Engine.Vehicles;
using Furrow.Game.LevelLogic;
using Furrow.TestDriver;

namespace Furrow.Content.Tests;

/// <summary>What the level code relies on the level scene to hold.</summary>
public class LevelSceneContractTests
{
    [Fact]
    public void Registry_arrays_meet_their_minimum_sizes_and_every_entry_is_set()
    {
        LevelSceneHost.Start(0, 0);
        var man = manage.man!;
        // Each row pairs an array with a floor, not an exact size. A longer array passes, but its
        // extra entries must be set too, because the null check runs over the whole array. The
        // name only feeds the failure message.
        foreach (var (name, array, minimum) in new (string, SceneObject[], int)[]
                 {
                     ("levels", man.levels, 9), ("levels1", man.levels1, 13), ("levels2", man.levels2, 22),
                     ("instructions", man.instructions, 51), ("dum", man.dum, 4), ("extra", man.extra, SceneSlots.Count),
                 })
        {
            Assert.True(array.Length >= minimum, $"{name} has {array.Length} entries, needs {minimum}");
            Assert.All(array, entry => Assert.NotNull(entry));
        }
        // An empty array passes and so does one of four or more; a length of one to three fails.
        Assert.True(man.earn.Length >= 4 || man.earn.Length == 0, "earn needs four labels once the result screens fill it");
    }

    [Fact]
    public void Every_slot_is_a_real_object_with_a_look_or_a_role()
    {
        LevelSceneHost.Start(0, 0);
        foreach (var (slot, index) in manage.man!.extra.Select((s, i) => (s, i)))
        {
            // The search takes in the slot and its descendants, so a bare parent object passes as
            // long as something under it holds a Look, a Camera or a Canvas.
            bool hasLookOrRole = slot.SelfAndDescendants().Any(o =>
                o.GetComponent<Look>() is not null || o.GetComponent<Camera>() is not null || o.GetComponent<Canvas>() is not null);
            Assert.True(hasLookOrRole, $"slot {index} ({slot.Name}) has neither a look nor a role");
        }
    }

    [Fact]
    public void Every_single_reference_of_the_registry_is_set()
    {
        LevelSceneHost.Start(0, 0);
        var man = manage.man!;
        // The list is written out by hand, so a reference added to the registry is checked only
        // once it is added here. A failure is reported by its position in this array, so the order
        // helps to find the one that is null.
        object?[] references =
        [
            man.prado1, man.prado2, man.prado3, man.tractortrally, man.driveCanvas, man.stick, man.extrabtns, man.buycanvas,
            man.coinsShortCanvas, man.vehicleCamera, man.mobile, man.thidpecam, man.harvester, man.scor3, man.blackscreen,
            man.ani, man.ani2, man.ani3, man.ani4,
        ];
        Assert.All(references, r => Assert.NotNull(r));
        Assert.True(man.animati.Length >= 4);
        Assert.All(man.animati, a => Assert.NotNull(a));
    }

    [Fact]
    public void The_arrow_holder_is_found_by_its_tag_and_has_four_arrows()
    {
        LevelSceneHost.Start(1, 2);
        var holder = manage.man!.Arro;
        Assert.NotNull(holder);
        Assert.Equal("arrows", holder.Owner.Tag);
        Assert.True(holder.ChildCount >= 4);
    }

    [Fact]
    public void Bodies_that_can_be_driven_carry_a_vehicle_controller_and_a_camera()
    {
        LevelSceneHost.Start(0, 0);
        var man = manage.man!;
        // Each drivable body is paired with the slot of its own camera. GetComponent is asked of
        // the slot object itself, so a camera placed on a child would not satisfy the check.
        foreach (var (body, slot) in new[] { (man.prado1, SceneSlots.HarvesterCamera), (man.prado2, SceneSlots.TractorCamera), (man.tractortrally, SceneSlots.TrolleyCamera) })
        {
            Assert.NotNull(body.GetComponent<VehicleController>());
            Assert.NotNull(man.extra[slot].GetComponent<Camera>());
        }
        Assert.NotNull(man.thidpecam.GetComponent<Camera>());
        Assert.NotNull(man.extra[SceneSlots.FieldTractor].GetComponent<VehicleController>());
    }

    [Fact]
    public void Every_instruction_panel_has_a_title_a_text_and_a_close_button_that_starts_the_level()
    {
        LevelSceneHost.Start(0, 0);
        foreach (var panel in manage.man!.instructions)
        {
            var labels = panel.SelfAndDescendants().Select(o => o.GetComponent<Label>()).Where(l => l is not null).ToList();
            Assert.True(labels.Count >= 2 && labels.All(l => l!.Text.Length > 0), $"{panel.Name} lacks a title or a text");
            // Single throws when a panel has no object of this name or more than one, so each
            // panel must keep exactly one close button.
            var close = panel.SelfAndDescendants().Single(o => o.Name == "CloseInstruction").GetComponent<Button>();
            Assert.NotNull(close);
            // The handler is recognised by its method name. A lambda that calls instremove carries
            // another name and would fail here, so the button has to be wired to the method
            // directly.
            Assert.Contains(close.Handlers, h => h.Method.Name == nameof(manage.instremove));
        }
    }

    /// <summary>
    /// Runs from level 0 to one past the last of each story, so that the levels just outside the
    /// range are started as well. Story 1 gives levels 0 to 11, story 2 gives 0 to 14 and story 3
    /// gives 0 to 23, which makes 51 rows; the two rows for stories 0 and 4 bring it to 53.
    /// </summary>
    public static TheoryData<int, int> EveryLevelOfEveryStory()
    {
        var data = new TheoryData<int, int>();
        foreach (var (story, last) in new[] { (1, 10), (2, 13), (3, 22) })
            for (int level = 0; level <= last + 1; level++) data.Add(story, level);
        data.Add(0, 0);
        data.Add(4, 1);
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryLevelOfEveryStory))]
    public void Every_level_sets_up_and_runs_a_second_without_an_error(int story, int level)
    {
        var host = LevelSceneHost.Start(story, level);
        host.StepSeconds(1);
        Assert.Same(manage.man, host.Component<manage>());
    }

    [Theory]
    [MemberData(nameof(EveryLevelOfEveryStory))]
    public void Every_level_starts_and_takes_some_driving_and_walking_without_an_error(int story, int level)
    {
        var host = LevelSceneHost.Start(story, level);
        host.StepSeconds(0.5);
        // The click is made only where the button can be clicked, so a level without an open
        // instruction panel goes straight on to the keys.
        if (host.CanClick("CloseInstruction")) host.Click("CloseInstruction");
        // Keys are held one at a time and released before the next, so no two act together. With
        // the waits before and after, a row plays 0.5 + 4 x 2 + 1 = 9.5 seconds.
        foreach (var key in new[] { Key.Up, Key.Left, Key.W, Key.D })
        {
            host.HoldKey(key);
            host.StepSeconds(2);
            host.ReleaseKey(key);
        }
        host.StepSeconds(1);
        Assert.Same(manage.man, host.Component<manage>());
    }

    [Fact]
    public void The_story_2_glow_object_is_found_by_its_name_with_five_children()
    {
        LevelSceneHost.Start(2, 12);
        var glow = Find.Named("glow");
        Assert.NotNull(glow);
        Assert.True(glow.Transform.ChildCount >= 5);
    }

    [Theory]
    [InlineData(1, 2, "tractortrally")]
    [InlineData(2, 3, "prado2")]
    [InlineData(2, 7, "prado1")]
    public void A_vehicles_solid_box_runs_the_length_of_what_is_drawn_of_it(int story, int level, string name)
    {
        LevelSceneHost.Start(story, level);
        var vehicle = Find.Named(name)!;
        var box = vehicle.GetComponent<Furrow.Engine.Physics.BoxCollider>()!;
        // The world corners are brought back into the vehicle's own frame, where Z runs along its
        // length. The result then does not depend on where the level places the vehicle or which
        // way it faces.
        var drawnZ = vehicle.GetComponentsInChildren<Look>()
            .SelectMany(LookCorners.Of)
            .Select(point => vehicle.Transform.InverseTransformPoint(point).Z)
            .ToArray();
        // A box with centre 0.5 and size 4 along Z has its front at 2.5 and its rear at -1.5. The
        // foremost drawn point must then lie between 1.9 and 3.1, so a box that is too long fails
        // just as one that is too short does.
        float boxFront = box.Center.Z + box.Size.Z / 2, boxRear = box.Center.Z - box.Size.Z / 2;
        // Within a hand's breadth or so at either end: a bumper or a reel may stick out a little.
        Assert.InRange(drawnZ.Max(), boxFront - 0.6f, boxFront + 0.6f);
        Assert.InRange(drawnZ.Min(), boxRear - 0.6f, boxRear + 0.6f);
    }

    [Theory]
    [InlineData(1, 2, 0, "EndBox")]
    [InlineData(3, 4, 0, "EndBox")]
    [InlineData(2, 4, 0, "dungpick")]
    [InlineData(2, 8, 0, "animaldrop1")]
    [InlineData(2, 13, 1, "milkdrop")]
    [InlineData(3, 9, 0, "bag1")]
    [InlineData(3, 9, 1, "endcube")]
    [InlineData(3, 10, 0, "stack")]
    [InlineData(3, 20, 1, "bag1out")]
    [InlineData(1, 10, 0, "animal22")]
    [InlineData(3, 21, 1, "animaldrop22")]
    public void A_guide_arrow_of_a_level_with_hold_zones_stands_over_the_zone_it_leads_to(int story, int level, int arrow, string zoneTag)
    {
        var host = LevelSceneHost.Start(story, level);
        var spot = manage.man!.Arro!.GetChild(arrow).Position;
        // Only active objects count, and Single throws unless exactly one active object carries
        // the tag. A second active zone with the same tag would break the row.
        var zone = host.AllObjects().Single(o => o.Tag == zoneTag && o.ActiveInHierarchy).Transform.Position;

        Assert.True(Math.Abs(spot.X - zone.X) < 0.1f && Math.Abs(spot.Z - zone.Z) < 0.1f, $"arrow {arrow} at {spot}, zone at {zone}");
        Assert.True(spot.Y > zone.Y + 5, "the arrow hangs above the zone");
    }
}
