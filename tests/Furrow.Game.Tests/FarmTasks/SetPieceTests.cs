/*
 * Plays the scripted scenes of certain levels in a started level with real physics. Vehicles are
 * placed in trigger zones and the host is stepped so that the zones notice them, while on-screen
 * buttons are clicked by name. The longer scenes chain timed stages, so the order of moves, clicks
 * and steps matters, and each wait must allow for time already stepped. The later tests cover a
 * guard on stacked sacks, where a displaced sack fails the level.
 */
using System.Numerics;
using Furrow.Engine.Physics;
using Furrow.Engine.Scene;
using Furrow.Game.FarmTasks;
using Furrow.Game.LevelLogic;
using Furrow.Game.Tests.LevelRules;

namespace Furrow.Game.Tests.FarmTasks;

/// <summary>The set pieces in the levels that play them, with the real physics: the body is put into the zone.</summary>
public class SetPieceTests
{
    /// <summary>
    /// Only the position changes here, so the zone can report the contact only once the host is
    /// stepped. The body is set 0.4 above the zone's origin.
    /// </summary>
    private static void PutInto(SceneObject body, SceneObject zone, Vector3? offset = null) =>
        body.Transform.Position = zone.Transform.Position + new Vector3(0, 0.4f, 0) + (offset ?? Vector3.Zero);

    /// <summary>
    /// Sixty units takes the body out of its zone, so that putting it back counts as a fresh entry.
    /// </summary>
    private static void MoveAway(SceneObject body) => body.Transform.Position += new Vector3(0, 0, -60);

    private static SceneObject Slot(LevelFixture level, int index) => level.Man.extra[index];

    private static bool Won(LevelFixture level) => level.Rules.winning;

    /// <summary>Steps to just before <paramref name="seconds"/> and checks nothing has happened yet, then just past it.</summary>
    private static void Around(LevelFixture level, double seconds, Func<bool> happened)
    {
        // One call steps the host by seconds + 0.15 in all. With 2 s it checks at 1.85 s and again
        // at 2.15 s, and a wait that follows must allow for the extra 0.15 s.
        level.Host.StepSeconds(seconds - 0.15);
        Assert.False(happened(), $"already after {seconds - 0.15} s");
        level.Host.StepSeconds(0.3);
        Assert.True(happened(), $"not yet after {seconds + 0.15} s");
    }

    [Fact]
    public void The_logs_are_picked_in_one_cut_scene_and_dropped_in_a_second_that_wins_the_level()
    {
        var level = new LevelFixture(3, 16).Begin();
        var tractor = level.Man.prado2;
        var zone = level.Host.Object("LogYardZone");
        var cut = zone.GetComponent<treecut>()!;
        var body = tractor.GetComponent<RigidBody>()!;

        PutInto(tractor, zone);
        level.Host.StepSeconds(0.2);
        // The first visit offers only the pick; the drop button has to wait until the pick is
        // over.
        Assert.True(cut.button!.ActiveSelf);
        Assert.False(cut.button1!.ActiveSelf);

        level.Host.Click("PickLogs");
        // Nothing is stepped after the click, so the new place, the hold and the camera change
        // must all take effect within the click itself.
        Assert.Equal(treecut.PickPlace.Position, tractor.Transform.LocalPosition);
        Assert.Equal(BodyConstraints.FreezePosition, body.Constraints);
        Assert.False(level.Man.driveCanvas.Enabled);
        Assert.True(cut.cam!.ActiveSelf);
        Assert.False(Slot(level, SceneSlots.TractorCamera).ActiveSelf);
        Assert.Equal(treecut.CubeSpot, cut.cube!.Transform.LocalPosition);

        // Driving in again while the pick still plays offers the pick, not the drop.
        level.Host.StepSeconds(0.2);
        PutInto(tractor, zone);
        level.Host.StepSeconds(0.2);
        Assert.True(cut.button.ActiveSelf);
        Assert.False(cut.button1.ActiveSelf);
        // Two steps of 0.2 s have passed since the click, so 0.4 s comes off the pick time. The
        // second entry must not have restarted the timer.
        Around(level, treecut.PickSeconds - 0.4, () => cut.a == 1);
        Assert.True(level.Man.driveCanvas.Enabled);
        Assert.True(Slot(level, SceneSlots.TractorCamera).ActiveSelf);
        Assert.False(cut.cam.ActiveSelf);
        Assert.True(cut.scndarrow!.ActiveSelf);
        Assert.Equal(BodyConstraints.None, body.Constraints);

        MoveAway(tractor);
        level.Host.StepSeconds(0.2);
        PutInto(tractor, zone);
        level.Host.StepSeconds(0.2);
        Assert.True(cut.button1.ActiveSelf);
        level.Host.Click("DropLogs");
        Assert.Equal(treecut.DropPlace.Position, tractor.Transform.LocalPosition);
        Assert.True(cut.ani!.GetBool(treecut.DropParameter));
        Assert.False(cut.cubehalo!.ActiveSelf);
        // Nothing has been stepped since the drop was clicked, so the full drop time applies.
        Around(level, treecut.DropSeconds, () => Won(level));
    }

    [Fact]
    public void Grain_falls_into_the_held_trolley_for_three_seconds_and_the_store_wins_six_seconds_after_arrival()
    {
        var level = new LevelFixture(1, 9).Begin();
        var trolley = level.Man.tractortrally;
        var spout = level.Host.Object("SpoutZone");
        var fall = spout.GetComponent<wheatfall>()!;

        PutInto(trolley, spout);
        level.Host.StepSeconds(0.2);
        Assert.True(fall.wheatfalling!.ActiveSelf);
        Assert.True(fall.wheat!.ActiveSelf);
        Assert.Equal(BodyConstraints.FreezePosition, trolley.GetComponent<RigidBody>()!.Constraints);
        // The 0.2 s stepped since the trolley was put in place is taken off. The cube that appears
        // when the fall ends is also the store the trolley must reach next.
        Around(level, wheatfall.FallSeconds - 0.2, () => fall.finalcube!.ActiveSelf);
        Assert.False(spout.ActiveSelf);
        Assert.False(fall.wheatfalling.ActiveSelf);
        Assert.True(fall.wheat.ActiveSelf, "the grain stays on the trolley");
        Assert.Equal(BodyConstraints.None, trolley.GetComponent<RigidBody>()!.Constraints);

        var store = fall.finalcube!;
        var delivery = store.GetComponent<wheatstorage>()!;
        PutInto(trolley, store);
        level.Host.StepSeconds(0.2);
        // The driven trolley is hidden and another truck is shown by another camera, so the timer
        // for the win must run on without an active trolley.
        Assert.False(trolley.ActiveSelf);
        Assert.True(delivery.truck2!.ActiveSelf);
        Assert.True(delivery.cam!.ActiveSelf);
        Assert.False(Slot(level, SceneSlots.TrolleyCamera).ActiveSelf);
        Around(level, wheatstorage.WinSeconds - 0.2, () => Won(level));
    }

    /// <summary>
    /// Both levels play the same scene, so a change to it has to hold for story 2 level 9 and story
    /// 3 level 15 alike.
    /// </summary>
    [Theory]
    [InlineData(2, 9)]
    [InlineData(3, 15)]
    public void The_cow_is_loaded_at_the_ramp_and_the_drop_in_the_meadow_wins_four_seconds_after_arrival(int story, int level)
    {
        var play = new LevelFixture(story, level).Begin();
        var trolley = play.Man.tractortrally;
        var ramp = play.Host.Object("RampZone");
        var loading = ramp.GetComponent<unloads>()!;

        PutInto(trolley, ramp);
        play.Host.StepSeconds(0.2);
        Assert.True(Slot(play, SceneSlots.LoadPrompt).ActiveSelf);
        Assert.False(play.Man.driveCanvas.Enabled);
        // The hold on the trolley and the loss of the drive controls last until loading ends, when
        // both must be lifted.
        Assert.Equal(unloads.RampHold, trolley.GetComponent<RigidBody>()!.Constraints);
        Assert.True(loading.ani!.GetBool(unloads.LoadParameter));

        play.Host.Click("LoadCow");
        Assert.False(Slot(play, SceneSlots.LoadPrompt).ActiveSelf);
        Around(play, unloads.LoadSeconds, () => Slot(play, SceneSlots.LoadPicked).ActiveSelf);
        Assert.False(Slot(play, SceneSlots.LoadWaiting).ActiveSelf);
        Assert.Equal(BodyConstraints.None, trolley.GetComponent<RigidBody>()!.Constraints);
        Assert.True(play.Man.driveCanvas.Enabled);
        Assert.True(loading.extra!.ActiveSelf);
        Assert.False(loading.extra2!.ActiveSelf);

        // A second drive-in does nothing, not even the prompt.
        MoveAway(trolley);
        // This step lets the physics see the trolley outside the ramp. Without it the two moves
        // would cancel out and no second entry would be tested.
        play.Host.StepSeconds(0.2);
        PutInto(trolley, ramp);
        play.Host.StepSeconds(0.2);
        Assert.False(Slot(play, SceneSlots.LoadPrompt).ActiveSelf);
        Assert.True(play.Man.driveCanvas.Enabled);

        PutInto(trolley, play.Host.Object("CowDropZone"));
        play.Host.StepSeconds(0.05);
        Assert.True(Slot(play, SceneSlots.CowDropping).ActiveSelf);
        Assert.False(play.Man.driveCanvas.Enabled);
        // Only 0.05 s has been stepped since the drive-in, so the two checks fall 0.15 s before
        // and 0.15 s after DropSeconds, counted from the arrival.
        Around(play, cowlvl.DropSeconds - 0.05, () => Slot(play, SceneSlots.CowDropped).ActiveSelf);
        Assert.False(Slot(play, SceneSlots.LoadPicked).ActiveSelf);
        Assert.False(Won(play));
        // The drop showed at 2.15 s after the drive-in; the win is due at 4 s.
        Around(play, cowlvl.DropSeconds + cowlvl.WinSeconds - 2.15, () => Won(play));
    }

    /// <summary>
    /// A stored 14 shows the horse and 15 the cow, while 9 and 0 must show neither.
    /// </summary>
    [Theory]
    [InlineData(14, true, false)]
    [InlineData(15, false, true)]
    [InlineData(9, false, false)]
    [InlineData(0, false, false)]
    public void The_animal_of_the_drop_follows_story_2s_level_key(int storyTwoLevel, bool horse, bool cow)
    {
        // Story 3 level 15 shares the meadow, so story 2's key can hold any value there.
        var level = new LevelFixture(3, 15, before: h => h.Store.SetInt("LevelNumber1", storyTwoLevel));
        var choice = level.Host.Object("AnimalChoice").GetComponent<cowlvl1>()!;
        Assert.Equal(horse, choice.horse!.ActiveSelf);
        Assert.Equal(cow, choice.cow!.ActiveSelf);
    }

    [Fact]
    public void The_meadow_gate_vanishes_when_the_trolley_touches_it()
    {
        var level = new LevelFixture(2, 9).Begin();
        var gate = level.Host.Object("MeadowGate");
        PutInto(level.Man.tractortrally, gate);
        level.Host.StepSeconds(0.1);
        Assert.False(gate.ActiveSelf);
    }
}

/// <summary>The sack stacks of story 3 levels 9 and 20: knocking a sack out of its place fails the level.</summary>
public class SackGuardTests
{
    /// <summary>
    /// Only sacks active in the scene are taken, so hidden ones cannot upset the count.
    /// </summary>
    private static SceneObject[] Sacks(LevelFixture level) =>
        level.Host.AllObjects().Where(o => o.Tag == stackdrop.SackTag && o.ActiveInHierarchy).ToArray();

    [Theory]
    [InlineData(9)]
    [InlineData(20)]
    public void A_stack_left_alone_stands_and_fails_nothing(int level)
    {
        var play = new LevelFixture(3, level).Begin();
        Assert.Equal(5, Sacks(play).Length);
        // Thirty seconds of physics gives the stack time to settle, and small movements on the way
        // must not be taken for a lost sack.
        play.Host.StepSeconds(30);
        Assert.False(play.ResultShown);
    }

    [Fact]
    public void A_sack_knocked_out_fails_the_level_two_seconds_later_without_a_fail_text()
    {
        var play = new LevelFixture(3, 9).Begin();
        var sacks = Sacks(play);
        // Two sacks are moved 6 units in different directions at the same moment, and the failure
        // must still come between 1.8 s and 2.1 s.
        sacks[0].Transform.Position += new Vector3(6, 0, 0);
        sacks[4].Transform.Position += new Vector3(0, 0, 6);

        play.Host.StepSeconds(1.8);
        Assert.False(play.ResultShown);
        play.Host.StepSeconds(0.3);
        Assert.True(play.ResultShown);
        Assert.True(play.Rules.imageFailed!.ActiveSelf);
        Assert.False(play.Man.failtxt1.ActiveSelf);
    }

    [Fact]
    public void The_trolley_driving_through_the_stack_s_place_is_not_a_lost_sack()
    {
        var play = new LevelFixture(3, 9).Begin();
        var guard = play.Host.Object("SackGuard");
        var trolley = play.Man.tractortrally;
        var sacks = Sacks(play);
        // The sacks are switched off first, so the trolley cannot knock one out and cause a real
        // failure. Hiding them must not count as losing them either.
        foreach (var sack in sacks) sack.SetActive(false);

        trolley.Transform.Position = guard.Transform.Position + new Vector3(0, 0.4f, 0);
        play.Host.StepSeconds(0.5);
        trolley.Transform.Position += new Vector3(0, 0, -40);
        // Three seconds is longer than the two-second delay of a real failure, so one started by
        // the trolley would show by now.
        play.Host.StepSeconds(3);
        Assert.False(play.ResultShown);
    }
}
