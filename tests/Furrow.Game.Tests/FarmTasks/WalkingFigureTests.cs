/*
 * Runs the farmer's figures inside a FarmerLevel and reads their state after simulated key or
 * pointer input. The static s2man.s refers to one figure at a time: the lone farmer at first, the
 * farmer with the cow once that slot is switched on. Input is held for a few tenths of a second
 * before each check, so that flags, animator states and clips have frames in which to follow.
 */
using Furrow.Engine.Animation;
using Furrow.Engine.Characters;
using Furrow.Engine.Input;
using Furrow.Engine.UI;
using Furrow.Game.FarmTasks;
using Furrow.Game.LevelLogic;

namespace Furrow.Game.Tests.FarmTasks;

/// <summary>The farmer's walking figures: their walk flag, the cow's pace and clips, the stride from the stick.</summary>
public class WalkingFigureTests
{
    private static s2man FigureIn(FarmerLevel level, int slot) => level.Man.extra[slot].GetComponent<s2man>()!;

    /// <summary>From story 2 on the farmer's steps set the figures walking; story 1 leaves the flag alone.</summary>
    [Theory]
    [InlineData(2, 11, true)]
    [InlineData(3, 1, true)]
    [InlineData(1, 5, false)]
    public void Walking_with_the_stick_sets_the_figures_walking_from_story_two_on(int story, int level, bool written)
    {
        var farmer = new FarmerLevel(story, level);
        Assert.Same(FigureIn(farmer, SceneSlots.FarmerAlone), s2man.s);

        farmer.Host.HoldKey(Key.W);
        farmer.Wait(0.5);
        Assert.Equal(written, s2man.s!.walk);
        // The flag reaches the cow's figure too, although s2man.s refers to the lone farmer.
        Assert.Equal(written, FigureIn(farmer, SceneSlots.FarmerWithCow).walk);
        Assert.Equal(written, farmer.Man.extra[SceneSlots.FarmerAlone].GetComponent<Animator>()!.IsInState("swing"));

        // In story 1 the flag was still false before the release, so the last check tells
        // something only for stories 2 and 3.
        farmer.Host.ReleaseKey(Key.W);
        farmer.Wait(0.5);
        Assert.False(s2man.s!.walk);
    }

    [Fact]
    public void The_cow_at_the_farmers_side_slows_him_and_walks_when_he_does()
    {
        var farmer = new FarmerLevel(2, 11);
        var controller = farmer.Man.prado3.GetComponent<ThirdPersonController>()!;
        var camera = farmer.Man.thidpecam.GetComponent<ThirdPersonCamera>()!;
        // Switching the slot on makes the cow's figure the current s2man.s, and the two frames let
        // it put its pace, turn rate and camera values in place before they are read.
        farmer.Man.Slot(SceneSlots.FarmerWithCow, true);
        farmer.Host.Step(2);

        var cow = FigureIn(farmer, SceneSlots.FarmerWithCow);
        Assert.Same(cow, s2man.s);
        Assert.Equal((s2man.CowPace, s2man.CowPace, s2man.CowPace), (controller.FreeWalkSpeed, controller.FreeRunningSpeed, controller.StrafeWalkSpeed));
        Assert.Equal((s2man.CowTurnRate, s2man.CowTurnRate), (controller.FreeRotationSpeed, controller.StrafeRotationSpeed));
        Assert.Equal((s2man.CowCameraDistance, s2man.CowCameraHeight), (camera.DefaultDistance, camera.Height));
        Assert.Equal("idle3", cow.myani!.CurrentClip);

        farmer.Host.HoldKey(Key.W);
        farmer.Wait(0.3);
        Assert.Equal("walk", cow.myani!.CurrentClip);
    }

    [Fact]
    public void Holding_the_stick_strides_the_farmer_and_letting_go_stands_him()
    {
        var farmer = new FarmerLevel(1, 5);
        var stick = farmer.Host.Object("Joystick").GetComponent<PointerArea>()!;
        var animator = farmer.Man.prado3.GetComponent<Animator>()!;
        // The flag reads opposite to its name: true while he stands, false while he strides.
        Assert.True(animator.GetBool("move"));

        // The press lands on the exact centre of the stick, so touching it is enough to start the
        // stride, without any push to a side.
        farmer.Host.PointerDown(stick.ScreenArea.Centre);
        farmer.Wait(0.2);
        Assert.False(animator.GetBool("move"));
        Assert.True(animator.IsInState("stride"));

        farmer.Host.PointerUp(stick.ScreenArea.Centre);
        farmer.Wait(0.2);
        Assert.True(animator.GetBool("move"));
        Assert.True(animator.IsInState("stand"));
    }
}
