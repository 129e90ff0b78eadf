/*
 * Exercises the scene's set pieces and small buttons one at a time: the cow purchase, tree
 * cutting, the crusher, arrows, the black fade, the camera lock, the turning sky and the cutter
 * zone. Some are reached by a click through the host. Others are called straight on Man or
 * GamePoint, and then the host's runtime is made current first, again after each stretch of
 * stepping. Timed effects are checked shortly before and after they are due.
 */
using System.Numerics;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;
using static Furrow.TestDriver.LevelSceneHost;

namespace Furrow.Game.Tests.LevelLogic;

/// <summary>The registry's set pieces and small buttons, on the real level scene.</summary>
public class SceneHandlerTests
{
    /// <summary>
    /// The two balances sit on either side of the price: 2200 is just enough and leaves 0, while
    /// 2199 is left untouched and brings up the coins-short canvas.
    /// </summary>
    [Theory]
    [InlineData(2200, 0, true)]
    [InlineData(2199, 2199, false)]
    public void The_cow_is_bought_only_when_the_coins_suffice(int balance, int after, bool bought)
    {
        var host = Start(2, 2, h => h.Store.SetInt("score", balance));
        host.Click("BuyCow");

        Assert.Equal(after, host.Store.GetInt("score", -1));
        Assert.Equal(bought ? 1 : 0, host.Store.GetInt("cowpurchase", -1));
        Assert.Equal(bought, Man.extra[SceneSlots.CowBought].ActiveSelf);
        Assert.Equal(!bought, Man.extra[SceneSlots.CowForSale].ActiveSelf);
        Assert.Equal(after.ToString(), Man.scor3.Text);
        Assert.False(Man.buycanvas.Enabled);
        Assert.Equal(!bought, Man.coinsShortCanvas.Enabled);
    }

    [Fact]
    public void Two_tree_cuts_twelve_seconds_apart_win_twelve_seconds_after_the_second()
    {
        var host = Start(3, 5);
        host.Click("CloseInstruction");
        host.Runtime.MakeCurrent();

        Man.treecuter();
        Assert.False(Man.prado2.ActiveSelf);
        Assert.False(Man.extra[SceneSlots.TractorCamera].ActiveSelf);
        // The tractor is hidden while the cut plays and returns after twelve seconds; the wait
        // goes just past that.
        host.StepSeconds(12.1);
        Assert.True(Man.prado2.ActiveSelf);
        Assert.True(Man.extra[SceneSlots.FirstTreePile1].ActiveSelf && Man.extra[SceneSlots.FirstTreePile2].ActiveSelf);

        host.Runtime.MakeCurrent();
        // The same method handles both cuts, so its result depends on the one before: the first
        // leaves two piles, the second leaves the last pile and wins the level.
        Man.treecuter();
        // Checks at 11.8 s and 12.2 s after the second cut, so the win can come neither early nor
        // late by much.
        host.StepSeconds(11.8);
        Assert.False(GamePoint.game!.winning);
        host.StepSeconds(0.4);
        Assert.True(GamePoint.game.winning);
        Assert.True(Man.extra[SceneSlots.SecondTreePile].ActiveSelf);
    }

    [Fact]
    public void The_crusher_plays_its_animation_and_hides_its_prompt()
    {
        var host = Start(1, 8);
        host.Click("CloseInstruction");
        host.Click("CrusherButton");
        Assert.True(Man.ani4.Enabled);
        Assert.False(Man.extra[SceneSlots.CrusherPrompt].ActiveSelf);
        Assert.False(Man.driveCanvas.Enabled);
        Assert.False(Man.mobile.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void The_crusher_level_is_won_ten_seconds_after_the_crusher_with_its_coins_paid()
    {
        var host = Start(1, 8, h => h.Store.SetInt("score", 100));
        host.Click("CloseInstruction");
        host.Click("CrusherButton");
        // At 9.5 s the balance is still 100; one second later the win has paid 4400, giving 4500,
        // and the stored level has moved from 8 to 9.
        host.StepSeconds(9.5);
        Assert.Equal(100, host.Store.GetInt("score"));
        host.StepSeconds(1);
        Assert.Equal(100 + 4400, host.Store.GetInt("score"));
        Assert.Equal(9, host.Store.GetInt("LevelNumber"));
    }

    [Theory]
    [InlineData(2, 14, true, true)]
    [InlineData(3, 2, false, true)]
    [InlineData(3, 3, false, false)]
    [InlineData(1, 4, true, true)]
    public void The_first_arrow_shows_after_boarding_when_the_level_calls_for_it(int story, int level, bool trolleyActive, bool shown)
    {
        var host = Start(story, level);
        host.Runtime.MakeCurrent();
        // Forces the trolley tractor's state whatever the set-up chose. Story 1 level 4, for one,
        // comes up on the plain tractor, yet its case needs the trolley tractor active.
        Man.tractortrally.SetActive(trolleyActive);
        Man.arrowexcep();
        Assert.Equal(shown, Man.Arro!.GetChild(0).Owner.ActiveSelf);
    }

    [Fact]
    public void The_marker_and_earnings_buttons_switch_their_slots()
    {
        var host = Start(1, 3);
        host.Runtime.MakeCurrent();
        // These two are switched on by hand, so finding them off afterwards is the work of the
        // handlers.
        Man.extra[SceneSlots.SowingDoneMarker].SetActive(true);
        Man.extra[SceneSlots.WinEarnings].SetActive(true);
        Man.arrowof();
        Man.earningoff();
        Assert.All(new[] { SceneSlots.SowingDoneMarker, SceneSlots.FieldMarker1, SceneSlots.FieldMarker2, SceneSlots.WinEarnings }, n => Assert.False(Man.extra[n].ActiveSelf));
    }

    [Fact]
    public void The_black_fade_shows_and_hides_itself_when_its_fade_has_played()
    {
        var host = Start(2, 1);
        // The fade already shows when the level comes up and must be gone within a second without
        // any call.
        Assert.True(Man.blackscreen.ActiveSelf);
        host.StepSeconds(1);
        Assert.False(Man.blackscreen.ActiveSelf);

        host.Runtime.MakeCurrent();
        Man.blackfun();
        // One step lets the fade begin, which shows that it stays up for a while and is not hidden
        // again at once.
        host.Step();
        Assert.True(Man.blackscreen.ActiveSelf);
        host.StepSeconds(1);
        Assert.False(Man.blackscreen.ActiveSelf);
    }

    [Fact]
    public void The_view_lock_button_locks_and_frees_the_farmers_camera()
    {
        var host = Start(3, 1);
        host.StepSeconds(1);
        // The farmer's camera comes on only when the intro ends, so the intro is skipped before
        // the lock is tried.
        host.Click("SkipIntro");
        host.Click("CloseInstruction");
        var camera = Man.thidpecam.GetComponent<Furrow.Engine.Characters.ThirdPersonCamera>()!;
        host.Click("CameraLock");
        Assert.True(camera.LockCamera);
        host.Click("CameraLock");
        Assert.False(camera.LockCamera);
    }

    [Fact]
    public void The_sky_turns_with_the_game_time_and_a_quarter_as_fast_in_slow_motion()
    {
        var host = Start(1, 2);
        host.StepSeconds(2);
        float before = Sky.Rotation;
        host.Runtime.MakeCurrent();
        host.Runtime.Clock.TimeScale = 0.25f;
        host.StepSeconds(4);
        // Four seconds at quarter speed are one second of game time, and the sky turns by 1 in
        // that time.
        Assert.Equal(before + 1f, Sky.Rotation, 1);
    }

    [Fact]
    public void The_tree_cutter_zone_of_story_1_level_5_parks_the_tractor_on_the_ground()
    {
        var host = Start(1, 5);
        host.Click("CloseInstruction");
        host.Runtime.MakeCurrent();
        // A stand-alone trigger zone is built under the root of level 5, which is entry 4 because
        // the array counts from zero. Its contacts are delivered by hand below, so the tractor
        // need not drive there.
        var zone = new SceneObject("CutterZone", Man.levels[4]) { Tag = "cutter" };
        var collider = zone.AddComponent<BoxCollider>(c => c.IsTrigger = true);
        var rules = Man.prado2.GetComponent<GamePoint>()!;

        rules.DeliverTriggerStay(collider);
        host.StepSeconds(4.7);
        host.Runtime.MakeCurrent();
        // The second contact comes 4.7 s after the first, and the results are read without another
        // step, so the parking must be complete when this call returns.
        rules.DeliverTriggerStay(collider);

        Assert.True(Man.extra[SceneSlots.TreeCutterFollowUp].ActiveSelf);
        var position = Man.prado2.Transform.Position;
        // The spot on the ground plane is fixed, but the height depends on the ground, so it only
        // has to lie within a band.
        Assert.Equal(new Vector2(14.3f, 15.2f), new Vector2(position.X, position.Z));
        Assert.InRange(position.Y, -295.5f, -293.5f);
    }
}
