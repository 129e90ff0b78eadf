/*
 * Checks the wiring that the other level tests and the rules lean on: GamePoint on each of four
 * bodies, one shared result canvas, and the labels and loader held by manage. The tests only read
 * the opened scene, so they neither call Begin nor step the host.
 */
using Furrow.Game.FrontEnd;
using Furrow.Game.LevelLogic;

namespace Furrow.Game.Tests.LevelRules;

/// <summary>What the level rules and the result screen expect the level scene to give them.</summary>
public class RulesContractTests
{
    [Fact]
    public void Every_body_carries_level_rules_wired_to_the_same_screens()
    {
        var level = new LevelFixture(1, 2);
        var bodies = new[] { level.Man.prado1, level.Man.prado2, level.Man.tractortrally, level.Man.prado3 };
        var rules = bodies.Select(b => b.GetComponent<GamePoint>()).ToArray();

        Assert.All(rules, Assert.NotNull);
        Assert.All(rules, r =>
        {
            // Comparing with the first body's canvas proves that all four share one object, so the
            // result appears on the same screen whichever body is in charge.
            Assert.Same(rules[0]!.EndCanvas, r!.EndCanvas);
            Assert.NotNull(r.EndCanvas);
            Assert.NotNull(r.imageFailed);
            Assert.NotNull(r.imageComplete);
            Assert.NotNull(r.timing);
            Assert.NotNull(r.parkingloading);
            Assert.NotNull(r.mainSlider);
            Assert.NotNull(r.badMoveTxt);
            Assert.NotNull(r.attchbtn);
            Assert.NotNull(r.harverteron);
            Assert.NotNull(r.controlsCanvas);
        });
    }

    [Fact]
    public void The_registry_holds_the_result_labels_and_a_loading_screen_back_to_the_menu()
    {
        var level = new LevelFixture(1, 2);
        var man = level.Man;

        Assert.NotNull(man.failtxt);
        Assert.False(man.failtxt1.ActiveSelf);
        Assert.NotNull(man.score);
        Assert.NotNull(man.score1);
        // The win screen fills four figures, the balance before, the award, an extra and the
        // total, so a shorter array would leave one without a label.
        Assert.True(man.earn.Length >= 4);
        Assert.False(man.loading.ActiveSelf);
        var loader = man.loading.GetComponent<AsyncLoadScene>()!;
        Assert.Equal(("test", "playscreen"), (loader.nowSceneName, loader.nextSceneName));
        Assert.Same(EndingScreen.en, level.Host.Component<EndingScreen>());
        Assert.Same(EndingScreen.en!.imageFailed, level.Rules.imageFailed);
    }
}
