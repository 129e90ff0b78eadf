/*
 * Checks when a field counter declares a field won. A shared helper builds a bare scene, and the
 * tests hand contacts straight to the counter without stepping the host. Crop cells that enter
 * raise the target, cells that leave raise the tally, and the level rules on the bench report the
 * win. A component that does nothing lets a tagged object be passed as the other side of a
 * contact.
 */
using Furrow.Engine.Scene;
using Furrow.Game.FarmTasks;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.FarmTasks;

public class FieldCounterTests
{
    private static (FarmBench Bench, count Counter, Component Cell, Component Rotten) Field(int story, int level)
    {
        // The scene builder fills these while the bench is constructed, so they are set before the
        // tuple is returned.
        count counter = null!;
        Component cell = null!, rotten = null!;
        var bench = new FarmBench(story, level, _ =>
        {
            counter = new SceneObject("Counter").AddComponent<count>();
            cell = FarmBench.Tagged(Tags.CropCell).AddComponent<Marker>();
            rotten = FarmBench.Tagged(Tags.RottenCrop).AddComponent<Marker>();
        });
        return (bench, counter, cell, rotten);
    }

    /// <summary>
    /// Each row gives story, level, cells entered and the exit that must win. In (2, 7, 12, 11)
    /// twelve entries set the target, ten exits leave the field unwon and the eleventh wins it,
    /// while (3, 2, 30, 30) needs all the cells out.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 30, 25)]
    [InlineData(1, 6, 30, 29)]
    [InlineData(1, 3, 30, 29)]
    [InlineData(1, 4, 30, 25)]
    [InlineData(2, 3, 30, 29)]
    [InlineData(2, 7, 12, 11)]
    [InlineData(3, 2, 30, 30)]
    public void The_field_is_won_at_the_exit_that_meets_the_levels_threshold_and_not_again(int story, int level, int cells, int winningExit)
    {
        var (bench, counter, cell, _) = Field(story, level);
        for (int i = 0; i < cells; i++) counter.DeliverTriggerEnter(cell);
        for (int exit = 1; exit < winningExit; exit++) counter.DeliverTriggerExit(cell);
        Assert.False(bench.Won);

        counter.DeliverTriggerExit(cell);
        Assert.True(bench.Won);
        Assert.Contains("win", bench.Host.LogLines);
        // The score is read after the win, so an unchanged score after one more exit shows that
        // the win is not paid twice.
        int coins = bench.Host.Store.GetInt(Keys.Score);
        counter.DeliverTriggerExit(cell);
        Assert.Equal(coins, bench.Host.Store.GetInt(Keys.Score));
    }

    [Fact]
    public void Rotten_cells_raise_the_target_but_never_count_out_so_a_story_3_field_with_one_is_never_won()
    {
        // Ten cells and one rotten cell make a target of 11, while the eleven exits bring the
        // tally only to 10.
        var (bench, counter, cell, rotten) = Field(3, 5);
        for (int i = 0; i < 10; i++) counter.DeliverTriggerEnter(cell);
        counter.DeliverTriggerEnter(rotten);
        for (int i = 0; i < 10; i++) counter.DeliverTriggerExit(cell);
        counter.DeliverTriggerExit(rotten);

        Assert.Equal(11f, counter.countt);
        Assert.Equal(10f, counter.orgcou);
        Assert.False(bench.Won);
    }

    [Fact]
    public void Other_tags_neither_count_in_nor_out()
    {
        var (_, counter, _, _) = Field(1, 3);
        var player = FarmBench.Tagged(Tags.Player).AddComponent<Marker>();
        counter.DeliverTriggerEnter(player);
        counter.DeliverTriggerExit(player);
        Assert.Equal((0f, 0f), (counter.countt, counter.orgcou));
    }

    [Fact]
    public void The_plough_button_switches_ploughing_on()
    {
        var (bench, counter, _, _) = Field(2, 5);
        counter.ploughactive();
        Assert.True(counter.plou);
        Assert.Contains("true", bench.Host.LogLines);
    }
}

/// <summary>A component that does nothing, so a tagged object can stand on the other side of a contact.</summary>
public sealed class Marker : Component;
