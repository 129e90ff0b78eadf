/*
 * Checks which counter the progress bar follows and how it turns a count into a value. Bench
 * builds the field, sowing and level 9 counters with figures that give different results, so the
 * value shown tells which was read. Later tests change a counter, step the host once and read the
 * slider again; the level 9 table is also called directly.
 */
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.FarmTasks;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.Hud;

public class ProgressBarTests
{
    private sealed record Sources(sliderscript Bar, count Field, seedin Sowing, lvl9 Zone);

    /// <summary>A bar over a field of 40 cells, 10 done, and a sowing count of 30; the bar starts at 0.5.</summary>
    private static (Furrow.Engine.Hosting.HeadlessHost Host, Sources Sources) Bench(int story, int levelNumber)
    {
        // The objects exist only once HudBench.Start has run the build callback, so this is filled
        // in there and is set by the time Bench returns.
        Sources? sources = null;
        var host = HudBench.Start(() =>
        {
            // The field gives 10 / 40 = 0.25, sowing 30 / 40 = 0.75, and 45 standing cells give
            // 0.3. A bar nobody moves stays at 0.5.
            var field = new SceneObject("Field").AddComponent<count>(c => (c.countt, c.orgcou) = (40, 10));
            var sowing = new SceneObject("Seeder").AddComponent<seedin>(s => s.count1 = 30);
            var zone = new SceneObject("Level9Crop").AddComponent<lvl9>(z => z.count = 45);
            var slider = new SceneObject("Bar").AddComponent<Slider>(s => s.Value = 0.5f);
            var bar = new SceneObject("Progress").AddComponent<sliderscript>(b => (b.mainSlider, b.d) = (slider, zone));
            sources = new Sources(bar, field, sowing, zone);
        }, story, levelNumber);
        host.Step();
        return (host, sources!);
    }

    /// <summary>
    /// Stories 2 and 3 are also steered by story 1's key: key 3 picks sowing and key 5 the field in
    /// story 2. Story 1 at level 10 and story 0 have no counter, so the bar keeps 0.5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0.25f)]
    [InlineData(1, 8, 0.25f)]
    [InlineData(1, 2, 0.75f)]
    [InlineData(1, 9, 0.3f)]
    [InlineData(1, 10, 0.5f)]
    [InlineData(2, 3, 0.75f)]
    [InlineData(2, 5, 0.25f)]
    [InlineData(3, 0, 0.75f)]
    [InlineData(3, 4, 0.25f)]
    [InlineData(0, 1, 0.5f)]
    public void The_bar_follows_the_counter_that_the_story_and_story_one_level_key_choose(int story, int levelNumber, float shown)
    {
        var (_, sources) = Bench(story, levelNumber);
        Assert.Equal(shown, sources.Bar.mainSlider!.Value, 3);
        Assert.Same(sources.Bar, sliderscript.sl);
    }

    [Theory]
    [InlineData(64, 0f)]
    [InlineData(60, 0.1f)]
    [InlineData(55, 0.1f)]
    [InlineData(48, 0.2f)]
    [InlineData(45, 0.3f)]
    [InlineData(42, 0.4f)]
    [InlineData(40, 0.5f)]
    [InlineData(39, 0.6f)]
    [InlineData(20, 0.7f)]
    [InlineData(10, 0.8f)]
    [InlineData(5, 0.9f)]
    [InlineData(0, 1f)]
    public void Level_nine_shows_the_tables_step_for_the_cells_still_standing(int standing, float shown) =>
        Assert.Equal(shown, sliderscript.Level9Progress(standing));

    /// <summary>
    /// For example, 61 lies between the entries for 64 and 60, and 70 above them all. The bar got
    /// 0.3 from the bench's 45 cells and must keep it.
    /// </summary>
    [Theory]
    [InlineData(61)]
    [InlineData(52)]
    [InlineData(3)]
    [InlineData(70)]
    public void Level_nine_keeps_the_last_value_between_the_tables_ranges(int standing)
    {
        var (host, sources) = Bench(1, 9);
        sources.Zone.count = standing;
        host.Step();
        Assert.Equal(0.3f, sources.Bar.mainSlider!.Value, 3);
    }

    [Fact]
    public void A_field_with_nothing_counted_in_shows_an_empty_bar()
    {
        var (host, sources) = Bench(3, 4);
        // Ten cells still count as done over a total of zero, a division with no usable result,
        // and the bar has to read 0.
        sources.Field.countt = 0;
        host.Step();
        Assert.Equal(0f, sources.Bar.mainSlider!.Value);
    }

    [Fact]
    public void A_won_task_freezes_the_bar_while_the_counters_go_on()
    {
        var (host, sources) = Bench(2, 7);
        // Without the flag the new count would show 30 / 40 = 0.75; with it the bar stays at the
        // earlier 0.25.
        sources.Bar.sl12 = true;
        sources.Field.orgcou = 30;
        host.Step();
        Assert.Equal(0.25f, sources.Bar.mainSlider!.Value, 3);
    }
}
