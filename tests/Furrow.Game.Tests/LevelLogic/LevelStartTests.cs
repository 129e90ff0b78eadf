/*
 * Clicks the instruction panel's close button on various levels and checks what starts: the ins
 * flag, the level clock, the controls and the vehicle's engine. Levels 1 are the exception, where
 * the clock starts but no engine does. Start replaces the scene that Man refers to, so a test that
 * starts twice must finish with the first host before the second call. The last test calls dumyon
 * directly and follows its timed switch back.
 */
using Furrow.Engine.Vehicles;
using Furrow.Game.LevelLogic;
using static Furrow.TestDriver.LevelSceneHost;

namespace Furrow.Game.Tests.LevelLogic;

/// <summary>Closing the instruction panel starts the level: the clock flag, the controls and, from level 2 on, the vehicle.</summary>
public class LevelStartTests
{
    private const string Close = "CloseInstruction";

    [Fact]
    public void Closing_the_panel_hides_every_panel_starts_the_clock_and_the_trolley_tractor()
    {
        var host = Start(1, 2);
        host.StepSeconds(1);
        Assert.False(Man.ins);
        // A full second has passed with the panel up, so an untouched 480 shows that the clock
        // waits for the close.
        Assert.Equal(480f, GamePoint.game!.timer);

        host.Click(Close);

        Assert.All(Man.instructions, p => Assert.False(p.ActiveSelf));
        Assert.True(Man.ins);
        Assert.Equal(1f, host.Runtime.Clock.TimeScale);
        Assert.True(Man.extra[SceneSlots.PlayHud].ActiveSelf);
        Assert.True(Man.stick.Enabled);
        Assert.True(Man.driveCanvas.Enabled);
        Assert.True(Man.mobile.Owner.ActiveInHierarchy);
        var engine = Man.tractortrally.GetComponent<VehicleController>()!;
        Assert.True(engine.IsStarting);
        // The engine is only starting right after the click; it needs simulated time before it
        // counts as running.
        host.StepSeconds(2);
        Assert.True(engine.EngineRunning);
        Assert.True(GamePoint.game.timer < 480f);
    }

    [Fact]
    public void A_vehicle_whose_engine_already_runs_is_started_again_once()
    {
        var host = Start(1, 9);
        var engine = Man.tractortrally.GetComponent<VehicleController>()!;
        // The engine is off after set-up, so this toggle turns it on and the two seconds bring it
        // to running before the panel closes.
        engine.ToggleEngine();
        host.StepSeconds(2);
        Assert.True(engine.EngineRunning);

        host.Click(Close);

        // The close takes a running engine back to starting, so code that reads EngineRunning
        // straight afterwards sees false.
        Assert.False(engine.EngineRunning);
        Assert.True(engine.IsStarting);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    public void On_a_level_1_the_close_starts_the_clock_but_no_vehicle(int story, int level)
    {
        var host = Start(story, level);
        host.Runtime.MakeCurrent();
        // Ends the intro by a direct call instead of the button. Such calls do not go through the
        // host, so its runtime is made current first.
        Man.firstlvlskip();
        host.Click(Close);
        Assert.True(Man.ins);
        Assert.False(Man.prado2.GetComponent<VehicleController>()!.IsStarting);
        Assert.True(Man.extra[SceneSlots.SeatBelt].ActiveSelf);
    }

    [Fact]
    public void Story_2_level_2_on_foot_shows_the_joystick_and_on_the_trolley_tractor_the_pedals()
    {
        var host = Start(2, 2);
        host.Click("NoCow");
        host.Click(Close);
        Assert.True(Man.stick.Enabled);
        Assert.False(Man.driveCanvas.Enabled);

        // With the cow bought the same level begins on the trolley tractor, so the controls come
        // out the other way round from the first half.
        host = Start(2, 2, h => h.Store.SetInt("cowpurchase", 1));
        host.Click(Close);
        Assert.False(Man.stick.Enabled);
        Assert.True(Man.driveCanvas.Enabled);
        Assert.True(Man.extra[SceneSlots.AnimalLoaded].ActiveSelf);
    }

    [Fact]
    public void Story_2_level_11_ends_with_the_pedals_hidden_although_the_vehicle_start_showed_them()
    {
        var host = Start(2, 11);
        host.StepSeconds(0.5);
        host.Click(Close);
        Assert.False(Man.driveCanvas.Enabled);
        Assert.True(Man.prado2.GetComponent<VehicleController>()!.IsStarting);
    }

    [Fact]
    public void The_vehicle_start_switches_its_slots()
    {
        var host = Start(3, 4);
        host.Click(Close);
        foreach (int n in SceneSlots.ShownOnceStarted) Assert.True(Man.extra[n].ActiveSelf, $"slot {n}");
        // ParkedSign4 is added for this level on top of the slots that every vehicle start hides.
        foreach (int n in (int[])[.. SceneSlots.HiddenOnceStarted, SceneSlots.ParkedSign4]) Assert.False(Man.extra[n].ActiveSelf, $"slot {n}");
        Assert.Contains("tractortrally off", host.LogLines);
    }

    [Fact]
    public void Story_1_level_5_starts_on_foot_beside_the_tractor_with_the_pedals_hidden()
    {
        var host = Start(1, 5);
        host.Click(Close);
        Assert.True(Man.prado3.ActiveSelf);
        Assert.True(Man.thidpecam.ActiveSelf);
        Assert.True(Man.prado2.ActiveSelf);
        Assert.False(Man.driveCanvas.Enabled);
        Assert.False(Man.extra[SceneSlots.Story1Level5Gate1].ActiveSelf);
        Assert.False(Man.extra[SceneSlots.Story1Level5Gate2].ActiveSelf);
    }

    [Fact]
    public void The_glow_intro_hides_the_cameras_and_pedals_for_five_seconds()
    {
        // The callback's level 6 takes the place of the 12 passed to Start.
        var host = Start(2, 12, h => h.Store.SetInt("LevelNumber1", 6));
        host.Click(Close);
        host.Runtime.MakeCurrent();
        // Level 6 starts on the tractor; the glow object stands in level 12's root, so show that root as well.
        Man.levels1[11].SetActive(true);
        Man.dumyon();
        var glow = Man.glow!;
        Assert.False(Man.extra[SceneSlots.TractorCamera].ActiveSelf);
        Assert.False(Man.driveCanvas.Enabled);
        // The glow object's children take turns: the one at index 0 is on while the intro plays,
        // and the one at index 3 takes over when it ends.
        Assert.True(glow.Transform.GetChild(0).Owner.ActiveSelf);
        Assert.False(glow.Transform.GetChild(3).Owner.ActiveSelf);

        // Just past the five seconds, so the delayed switch back has run.
        host.StepSeconds(5.1);

        Assert.True(Man.extra[SceneSlots.TractorCamera].ActiveSelf);
        Assert.True(Man.driveCanvas.Enabled);
        Assert.False(glow.Transform.GetChild(0).Owner.ActiveSelf);
        Assert.True(glow.Transform.GetChild(3).Owner.ActiveSelf);
    }
}
