/*
 * Checks which buttons a task zone shows as tagged objects enter and leave it. A helper builds the
 * zone with its buttons hidden, on a bench started at a given story and level. The tests set the
 * hitched flag on the level rules where it matters, deliver contacts directly and look at which
 * buttons are left showing.
 */
using Furrow.Engine.Scene;
using Furrow.Game.FarmTasks;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.FarmTasks;

public class TaskButtonTests
{
    private static (FarmBench Bench, buttononoff Zone, Dictionary<string, SceneObject> Buttons) Zone(int story, int level)
    {
        buttononoff zone = null!;
        var buttons = new Dictionary<string, SceneObject>();
        var bench = new FarmBench(story, level, _ =>
        {
            // Each object starts hidden and is filed under the name of its field, so results can
            // be compared as plain names.
            SceneObject Off(string name) => buttons[name] = new SceneObject(name, active: false);
            zone = new SceneObject("TaskZone").AddComponent<buttononoff>(z =>
            {
                (z.button, z.btn1, z.btn2, z.btn3, z.btn4, z.btn5) = (Off("button"), Off("btn1"), Off("btn2"), Off("btn3"), Off("btn4"), Off("btn5"));
                z.coofebeans = Off("coofebeans");
            });
        });
        return (bench, zone, buttons);
    }

    /// <summary>
    /// The names are sorted, so the expected strings must keep that order too: "btn4" comes before
    /// "button", and "coofebeans" comes last.
    /// </summary>
    private static string[] Shown(Dictionary<string, SceneObject> buttons) => buttons.Where(b => b.Value.ActiveSelf).Select(b => b.Key).Order().ToArray();

    /// <summary>
    /// The hitched flag decides in some levels: story 1 level 1 shows btn4 only when it is set.
    /// Story 1 level 7 shows coofebeans either way and adds btn4 when hitched, while story 2 level
    /// 3 shows btn3 without it.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, "button")]
    [InlineData(1, 1, true, "btn4 button")]
    [InlineData(1, 3, false, "btn1 button")]
    [InlineData(1, 4, true, "btn2 button")]
    [InlineData(1, 5, true, "btn3 button")]
    [InlineData(1, 6, true, "btn5 button")]
    [InlineData(1, 7, false, "button coofebeans")]
    [InlineData(1, 7, true, "btn4 button coofebeans")]
    [InlineData(2, 2, false, "button")]
    [InlineData(2, 3, false, "btn3 button")]
    [InlineData(2, 4, false, "btn4 button")]
    [InlineData(2, 7, true, "button")]
    [InlineData(3, 2, true, "button")]
    public void Driving_in_shows_the_task_button_and_the_levels_own(int story, int level, bool hitched, string shown)
    {
        var (bench, zone, buttons) = Zone(story, level);
        bench.Rules.harvester1 = hitched;
        zone.DeliverTriggerEnter(FarmBench.Tagged(Tags.Player).AddComponent<Marker>());
        Assert.Equal(shown.Split(' '), Shown(buttons));
    }

    [Fact]
    public void Hitching_inside_the_zone_shows_the_levels_button_only_at_the_next_entry()
    {
        var (bench, zone, buttons) = Zone(1, 1);
        var player = FarmBench.Tagged(Tags.Player).AddComponent<Marker>();
        zone.DeliverTriggerEnter(player);
        // Setting the flag inside the zone shows nothing by itself. It takes effect on entry, so
        // the player has to leave and come back.
        bench.Rules.harvester1 = true;
        Assert.False(buttons["btn4"].ActiveSelf);
        zone.DeliverTriggerExit(player);
        zone.DeliverTriggerEnter(player);
        Assert.True(buttons["btn4"].ActiveSelf);
    }

    [Fact]
    public void On_story_1_level_2_the_player_leaving_hides_btn4_and_anything_else_leaving_hides_the_task_button()
    {
        var (_, zone, buttons) = Zone(1, 2);
        // btn4 is switched on by hand, so that its vanishing can be put down to the player's exit.
        buttons["btn4"].SetActive(true);
        zone.DeliverTriggerEnter(FarmBench.Tagged(Tags.Player).AddComponent<Marker>());
        zone.DeliverTriggerExit(FarmBench.Tagged(Tags.Player).AddComponent<Marker>());
        Assert.Equal(["button"], Shown(buttons));
        // A tag other than the player's takes the other path on leaving and hides the task button
        // that the player's exit left showing.
        zone.DeliverTriggerExit(FarmBench.Tagged("cow").AddComponent<Marker>());
        Assert.Empty(Shown(buttons));
    }

    [Fact]
    public void Another_tag_entering_changes_nothing()
    {
        var (_, zone, buttons) = Zone(1, 3);
        zone.DeliverTriggerEnter(FarmBench.Tagged(Tags.Fire).AddComponent<Marker>());
        Assert.Empty(Shown(buttons));
    }
}
