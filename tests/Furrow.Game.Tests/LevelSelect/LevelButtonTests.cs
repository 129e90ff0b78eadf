/*
 * Checks what pressing a level button stores, reports and starts. Most tests open a story through
 * LevelListHost and press a button there, then read the store, the recorded events or the active
 * scene. The keys and the start event are written by the press itself, while the loading screen
 * and the level scene follow after timed delays.
 */
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.LevelSelect;

public class LevelButtonTests
{
    /// <summary>
    /// Every lock and attachment key is at 22, so a press is neither refused as locked nor diverted
    /// to the shop.
    /// </summary>
    private static readonly (string Key, int Value)[] AllOpen =
        { (Keys.LockNumb, 22), (Keys.LockNumb1, 22), (Keys.LockNumb2, 22), (StoryKeys.Attachment1, 22), (StoryKeys.Attachment2, 22), (StoryKeys.Attachment3, 22) };

    /// <summary>
    /// Level 3 of story 1 turns 8, 9, 12 into 3, 1, 1, while level 5 changes only its own key and
    /// gives 5, 9, 12.
    /// </summary>
    [Theory]
    // story, level, level keys of stories 1-3 afterwards (from 8, 9, 12)
    [InlineData(1, 3, 3, 1, 1)]
    [InlineData(2, 4, 1, 4, 1)]
    [InlineData(3, 1, 1, 1, 1)]
    [InlineData(1, 5, 5, 9, 12)]
    [InlineData(3, 7, 8, 9, 7)]
    public void A_level_button_writes_its_storys_level_key_and_levels_1_to_4_restart_the_other_stories(
        int story, int level, int story1After, int story2After, int story3After)
    {
        var list = LevelListHost.WithRecord(AllOpen.Concat(new[] { (Keys.LevelNumber, 8), (Keys.LevelNumber1, 9), (Keys.LevelNumber2, 12) }).ToArray());
        list.OpenStory(story);
        // Read after the story is opened, because opening it already brings a lock key of 22 down
        // to the end of a shorter list.
        int[] locksBefore = { list.Get(Keys.LockNumb), list.Get(Keys.LockNumb1), list.Get(Keys.LockNumb2) };

        list.Press(level);

        Assert.Equal(new[] { story1After, story2After, story3After }, new[] { list.Get(Keys.LevelNumber), list.Get(Keys.LevelNumber1), list.Get(Keys.LevelNumber2) });
        Assert.Equal(locksBefore, new[] { list.Get(Keys.LockNumb), list.Get(Keys.LockNumb1), list.Get(Keys.LockNumb2) });
    }

    /// <summary>
    /// The event name carries the story number minus one, so story 2 gives Start_1. The data key
    /// "Level " ends in a space, which is part of the name.
    /// </summary>
    [Theory]
    [InlineData(2, 5, "Start_1_Level_5")]
    [InlineData(3, 12, "Start_2_Level_12")]
    [InlineData(1, 1, "Start_0_Level_1")]
    public void A_level_button_sends_the_level_start_event(int story, int level, string eventName)
    {
        var list = LevelListHost.WithRecord(AllOpen).OpenStory(story);
        list.Press(level);

        var start = Assert.Single(list.Host.Events, e => e.Name.StartsWith("Start_"));
        Assert.Equal(eventName, start.Name);
        Assert.Equal(level, start.Data["Level "]);
        Assert.Equal(level, list.Get(Keys.LevelCompletCounter));
    }

    [Fact]
    public void An_ungated_level_shows_the_loading_screen_after_a_second_and_loads_the_level_two_seconds_later()
    {
        var list = LevelListHost.WithRecord((Keys.LockNumb, 3)).OpenStory(1);
        // Picking a level must restore normal speed, or the one-second and two-second delays below
        // would stretch with the slowed clock.
        list.Host.Runtime.Clock.TimeScale = GameSpeed.SlowMotion;
        list.Pick(3);

        Assert.Equal(GameSpeed.Play, list.Host.Runtime.Clock.TimeScale);
        list.Host.StepSeconds(0.9);
        Assert.False(list.IsShown("LoadingScreen"));
        list.Host.StepSeconds(0.2);
        Assert.True(list.IsShown("LoadingScreen"));
        Assert.True(list.Host.StepUntil(() => list.Host.ActiveScene == GameScenes.Level, 2.1));
        Assert.Equal(3, list.Host.Store.GetInt(Keys.LevelNumber, 0));
    }

    /// <summary>
    /// The stored story is missing and reads as 0, which gives -1 in the event name. The handler is
    /// called directly because the list is hidden and its buttons would refuse a click. The event
    /// is still sent, but 3.5 seconds, longer than a full start, bring no level.
    /// </summary>
    [Fact]
    public void With_no_story_chosen_a_level_button_writes_no_level_key_and_starts_nothing()
    {
        var list = new LevelListHost();
        list.Host.Start(GameScenes.Menu);
        list.Host.Step();
        // The event name keeps a plain minus on a device whose culture writes another one.
        ForeignMinus.Run(() => list.Levels.Level2());
        list.Host.StepSeconds(3.5);

        Assert.False(list.Host.Store.HasKey(Keys.LevelNumber));
        Assert.Equal(GameScenes.Menu, list.Host.ActiveScene);
        Assert.Equal("Start_-1_Level_2", Assert.Single(list.Host.Events, e => e.Name.StartsWith("Start_")).Name);
    }
}
