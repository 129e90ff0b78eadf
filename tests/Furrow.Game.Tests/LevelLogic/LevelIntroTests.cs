/*
 * Checks both ways out of a level-1 intro: letting it run its length, and clicking SkipIntro. Both
 * must reach the same state, with the intro slots off, the farmer and his camera on, and the
 * story's own instruction panel up. The last test combines them, to show that the timed end does
 * nothing visible once a skip has been made.
 */
using Furrow.Game.LevelLogic;
using static Furrow.TestDriver.LevelSceneHost;

namespace Furrow.Game.Tests.LevelLogic;

/// <summary>The level-1 intro: it runs its story's length, then the farmer, his camera and the level-1 panel come.</summary>
public class LevelIntroTests
{
    private static readonly int[] IntroObjects = [SceneSlots.IntroCamera, SceneSlots.IntroStage, SceneSlots.IntroCanvas, .. SceneSlots.IntroFlags];

    [Theory]
    [InlineData(1, 38, 41)]
    [InlineData(2, 41, 23)]
    [InlineData(3, 46, 0)]
    public void The_intro_ends_after_its_storys_length_with_the_farmer_and_the_panel(int story, double seconds, int panel)
    {
        var host = Start(story, 1);
        Assert.True(Man.extra[SceneSlots.IntroStage].ActiveSelf);
        Assert.True(Man.extra[SceneSlots.IntroCanvas].ActiveSelf);
        Assert.False(Man.extrabtns.Enabled);

        // The two waits bracket the end by half a second on each side: story 1 is checked at 37.5
        // s and again at 38.5 s.
        host.StepSeconds(seconds - 0.5);
        Assert.False(Man.instructions[panel].ActiveSelf);
        Assert.False(Man.thidpecam.ActiveSelf);

        host.StepSeconds(1);
        Assert.True(Man.instructions[panel].ActiveSelf);
        Assert.True(Man.prado3.ActiveSelf);
        Assert.True(Man.thidpecam.ActiveSelf);
        Assert.True(Man.extrabtns.Enabled);
        foreach (int n in IntroObjects) Assert.False(Man.extra[n].ActiveSelf, $"intro slot {n} still on");
    }

    [Theory]
    [InlineData(1, 41, 2)]
    [InlineData(2, 23, 12)]
    [InlineData(3, 0, 30)]
    public void A_skip_ends_the_intro_at_once_and_the_level_can_start(int story, int panel, double skipAfter)
    {
        var host = Start(story, 1);
        // Each skip time falls inside that story's intro, such as 30 s into the 46 s of story 3.
        host.StepSeconds(skipAfter);

        host.Click("SkipIntro");

        Assert.True(Man.skip);
        Assert.True(Man.prado3.ActiveSelf);
        Assert.True(Man.thidpecam.ActiveSelf);
        Assert.True(Man.instructions[panel].ActiveSelf);
        foreach (int n in IntroObjects) Assert.False(Man.extra[n].ActiveSelf, $"intro slot {n} still on");
        host.Click("CloseInstruction");
        Assert.True(Man.ins);
    }

    [Fact]
    public void The_intros_own_end_after_a_skip_does_not_bring_the_closed_panel_back()
    {
        var host = Start(1, 1);
        host.StepSeconds(1);
        host.Click("SkipIntro");
        host.Click("CloseInstruction");

        // With the second before the skip this makes 41 s, past story 1's intro length of 38 s, so
        // the timed end falls within the wait.
        host.StepSeconds(40);

        Assert.All(Man.instructions, p => Assert.False(p.ActiveSelf));
        Assert.Single(host.LogLines, l => l == "skip bool");
    }
}
