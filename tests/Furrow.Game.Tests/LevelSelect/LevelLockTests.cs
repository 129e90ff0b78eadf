/*
 * Checks how stored level and lock keys decide which levels a story lists, which can be played and
 * where the list is scrolled. Opening a story first settles its lock key, then sets the buttons,
 * the lock overlays and the scroll position from it. All stories share one row of 22 level
 * buttons, so each opening must also undo what the previous story left. StoryCardTests compares
 * the count on each story card with the cards its list really shows.
 */
using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.LevelSelect;

public class LevelLockTests
{
    /// <summary>
    /// The lock key becomes the larger of itself and the level key, so 7 over 3 gives 7 and 4 under
    /// 9 keeps 9. A level key of 25 in story 3 ends at 21, which leaves the bonus card at 22
    /// locked.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 1)] // first launch: only level 1
    [InlineData(1, 7, 3, 7, 7)] // the lock key catches up with the level key
    [InlineData(2, 4, 9, 9, 9)] // a lower level key never lowers it
    [InlineData(3, 25, 0, 21, 21)] // beyond the list: brought back to its last real level
    public void Choosing_a_story_raises_its_lock_key_and_opens_exactly_its_levels(int story, int levelKey, int lockKey, int lockAfter, int highestOpen)
    {
        var list = LevelListHost.WithRecord((Stories.LevelKey(story)!, levelKey), (StoryKeys.LockKey(story)!, lockKey)).OpenStory(story);

        Assert.Equal(lockAfter, list.Get(StoryKeys.LockKey(story)!));
        // Level 1 has no entry in btn2 or loc2, so index 0 belongs to level 2 and index 20 to
        // level 22. A button and its overlay must always disagree: playable means no overlay.
        var buttons = list.Levels.btn2.Select(b => b!.GetComponent<Button>()!.Interactable).ToArray();
        var overlays = list.Levels.loc2.Select(o => o!.ActiveSelf).ToArray();
        for (int level = 2; level <= 22; level++)
        {
            Assert.Equal(level <= highestOpen, buttons[level - 2]);
            Assert.Equal(level > highestOpen, overlays[level - 2]);
        }
    }

    /// <summary>
    /// Only the level key is stored, so a logged lock value of 7 shows that the lines are written
    /// after the lock key has caught up. The wording and dots differ from story to story and are
    /// matched exactly.
    /// </summary>
    [Theory]
    [InlineData(1, "levelnumber............. 7", "lock................ 7")]
    [InlineData(2, "levelnumber1............. 7", "lock1................ 7")]
    [InlineData(3, "levelnumber2 7", "lock2 7")]
    public void Preparing_a_storys_list_logs_its_level_and_lock_keys(int story, string levelLine, string lockLine)
    {
        var list = LevelListHost.WithRecord((Stories.LevelKey(story)!, 7)).OpenStory(story);
        Assert.Contains(levelLine, list.Host.LogLines);
        Assert.Contains(lockLine, list.Host.LogLines);
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 13)]
    [InlineData(3, 22)]
    public void Each_story_lists_only_its_own_levels(int story, int lastListed)
    {
        // The record is empty, so nearly all these levels are locked; being listed depends on the
        // story and not on the lock key.
        var list = LevelListHost.WithRecord().OpenStory(story);
        var listed = Enumerable.Range(1, 22).Where(n => list.Host.Object($"Level{n}").GetComponent<Button>()!.IsShown);
        Assert.Equal(Enumerable.Range(1, lastListed), listed);
    }

    /// <summary>
    /// No story is chosen and no frame is stepped here: starting the scene alone has to raise the
    /// lock key from 1 to 5 and create the attachment keys.
    /// </summary>
    [Fact]
    public void The_menu_scene_catches_the_current_storys_lock_key_up_and_creates_the_attachment_keys()
    {
        var list = LevelListHost.WithRecord((Keys.Story, 3), (Keys.LevelNumber2, 5), (Keys.LockNumb2, 1));
        list.Host.Start(GameScenes.Menu);
        Assert.Equal(5, list.Get(Keys.LockNumb2));
        Assert.All(StoryKeys.AttachmentKeys, key => Assert.True(list.Host.Store.HasKey(key)));
    }

    /// <summary>
    /// Story 1 opens levels 1 to 8 on the shared buttons. Story 2 reaches only 2, so levels 3 to 8
    /// have to be closed again and not merely left as they were.
    /// </summary>
    [Fact]
    public void Levels_opened_in_one_story_are_locked_again_when_a_story_with_fewer_is_chosen()
    {
        var list = LevelListHost.WithRecord((Keys.LockNumb, 8), (Keys.LockNumb1, 2)).OpenStory(1);
        Assert.Contains(8, list.PlayableLevels());

        list.Host.Component<Bus_Selection>().back();
        list.ChooseStory(2);

        Assert.Equal(new[] { 1, 2 }, list.PlayableLevels());
        Assert.False(list.Host.CanClick("Level5"));
    }

    /// <summary>
    /// The lock key of 6 would open levels in the list, yet on the title each button in btn2 is
    /// closed until a story is chosen.
    /// </summary>
    [Fact]
    public void The_title_relocks_every_level()
    {
        var fromTitle = LevelListHost.WithRecord((Keys.Story, 1), (Keys.LockNumb, 6));
        fromTitle.Host.Start(GameScenes.Menu);
        fromTitle.Host.Step();
        Assert.All(fromTitle.Levels.btn2, b => Assert.False(b!.GetComponent<Button>()!.Interactable));
    }

    /// <summary>
    /// The limit lies between 1 and 2: a lock key of 2 gives the star and the log line, while 1
    /// leaves the sprite empty.
    /// </summary>
    [Fact]
    public void The_bonus_card_takes_its_star_once_story_3_is_open_beyond_its_first_level()
    {
        var list = LevelListHost.WithRecord((Keys.LockNumb2, 2)).OpenStory(3);
        Assert.Equal("star", list.Host.Object("Level22").GetComponent<Button>()!.Sprite);
        Assert.Contains("llllllkkk", list.Host.LogLines);

        var early = LevelListHost.WithRecord((Keys.LockNumb2, 1)).OpenStory(3);
        Assert.Equal("", early.Host.Object("Level22").GetComponent<Button>()!.Sprite);
    }

    [Fact]
    public void After_a_storys_last_level_the_menu_opens_on_the_story_screen()
    {
        var list = LevelListHost.WithRecord((Keys.Story, 2));
        // The static flag sends the menu to the story screen and must be cleared by that use, or
        // later menu visits would be sent there too.
        Levels.last_level = true;
        list.Host.Start(GameScenes.Menu);
        list.Host.Step();
        Assert.True(list.IsShown("StoryScreen"));
        Assert.False(list.IsShown("LevelScreen"));
        Assert.False(Levels.last_level);
    }

    [Fact]
    public void The_stored_player_name_is_shown_on_the_list()
    {
        var list = new LevelListHost();
        list.Host.Store.SetString(PlayerName.Key, "ABC");
        list.OpenStory(1);
        Assert.True(list.IsActive("PlayerName"));
        Assert.Equal("ABC", list.Host.Object("PlayerNameText").GetComponent<Label>()!.Text);
    }

    /// <summary>
    /// The position runs from 0 at the near end to 1 at the far end and is compared exactly.
    /// Clicking the highest open level then proves that its card really lies in view, which the
    /// number alone would not show.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0f)]
    [InlineData(3, 5, 0.1699544f)]
    [InlineData(2, 13, 1f)]
    [InlineData(3, 19, 0.9919068f)]
    public void The_list_scrolls_to_the_storys_highest_unlocked_level(int story, int lockKey, float position)
    {
        var list = LevelListHost.WithRecord((StoryKeys.LockKey(story)!, lockKey)).OpenStory(story);
        Assert.Equal(position, list.Host.Object("LevelScroll").GetComponent<Scrollbar>()!.Value);
        Assert.True(list.Host.CanClick($"Level{Math.Max(1, Math.Min(lockKey, 21))}"));
    }

    /// <summary>
    /// A lock key of 9999 is stored back as the story's last card: 10, 13 or 22. In story 3 the bar
    /// stops at 0.9919068, the same place as for level 19, and level 22 can still be clicked there.
    /// </summary>
    [Theory]
    [InlineData(1, Keys.LockNumb, 10, 1f)]
    [InlineData(2, Keys.LockNumb1, 13, 1f)]
    [InlineData(3, Keys.LockNumb2, 22, 0.9919068f)]
    public void A_lock_key_past_the_storys_list_shows_its_last_block(int story, string lockKey, int last, float position)
    {
        var list = LevelListHost.WithRecord((lockKey, 9999)).OpenStory(story);
        Assert.Equal(last, list.Get(lockKey));
        Assert.Equal(position, list.Host.Object("LevelScroll").GetComponent<Scrollbar>()!.Value);
        Assert.True(list.Host.CanClick($"Level{last}"));
    }

    [Fact]
    public void The_position_is_held_for_a_moment_after_a_story_is_chosen_then_the_player_scrolls_freely()
    {
        var list = LevelListHost.WithRecord((Keys.LockNumb2, 8)).OpenStory(3);
        var bar = list.Host.Object("LevelScroll").GetComponent<Scrollbar>()!;
        // A move made during the hold is undone, back to the position for level 8. By 0.75 seconds
        // the hold is over, and the same move then stays.
        bar.Value = 0.9f;
        list.Host.StepSeconds(0.25);
        Assert.Equal(0.3373085f, bar.Value);

        list.Host.StepSeconds(0.5);
        bar.Value = 0.9f;
        list.Host.StepSeconds(1);
        Assert.Equal(0.9f, bar.Value);
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 13)]
    [InlineData(3, 22)]
    public void The_far_end_of_the_bar_shows_the_storys_last_card_at_the_right_of_the_band(int story, int last)
    {
        var list = LevelListHost.WithRecord((StoryKeys.LockKey(story)!, 1)).OpenStory(story);
        // The wait outlasts the hold on the scroll position, which would otherwise pull the bar
        // back from 1. The lock key of 1 means the list did not already stand at its far end.
        list.Host.StepSeconds(1);
        list.Host.Object("LevelScroll").GetComponent<Scrollbar>()!.Value = 1f;

        var (left, right) = ShownBand(list);
        var card = list.Host.Object($"Level{last}").Rect.Resolve();
        Assert.InRange(card.X + card.Width, right - 60, right);
    }

    [Fact]
    public void A_returning_player_of_story_1_at_level_10_sees_a_band_full_of_cards_ending_with_level_10()
    {
        var list = LevelListHost.WithRecord((Keys.LockNumb, 10)).OpenStory(1);
        list.Host.StepSeconds(1);

        var (left, right) = ShownBand(list);
        // A card counts only when both its edges lie between the masks, so one cut off at the side
        // is left out. Six whole cards, 5 to 10, must fit.
        var inView = Enumerable.Range(1, 10).Where(n =>
        {
            var card = list.Host.Object($"Level{n}").Rect.Resolve();
            return card.X >= left && card.X + card.Width <= right;
        }).ToArray();
        Assert.Equal([5, 6, 7, 8, 9, 10], inView);
    }

    /// <summary>The stretch of the band between its masks, where cards are seen.</summary>
    private static (float Left, float Right) ShownBand(LevelListHost list)
    {
        // The band runs from the right edge of the left mask to the left edge of the right mask.
        var maskLeft = list.Host.Object("MaskLeft").Rect.Resolve();
        return (maskLeft.X + maskLeft.Width, list.Host.Object("MaskRight").Rect.Resolve().X);
    }
}

/// <summary>The story screen's cards count the levels a player will find in each story's list.</summary>
public class StoryCardTests
{
    /// <summary>
    /// The bonus level is a card of its own, so story 3 shows 21 + 1 = 22. Locked cards count too,
    /// as the record here is empty.
    /// </summary>
    [Theory]
    [InlineData(1, "10 levels", 10)]
    [InlineData(2, "13 levels", 13)]
    [InlineData(3, "21 levels + a bonus level", 22)]
    public void A_story_card_counts_the_levels_its_list_shows(int story, string text, int cards)
    {
        var list = new LevelListHost().OpenStory(story);

        var card = list.Host.Object($"StoryCard{story}").FindChild("Levels")!.GetComponent<Label>()!;
        Assert.Equal(text, card.Text);
        Assert.Equal(cards, Enumerable.Range(1, 22).Count(n => list.Host.Object($"Level{n}").ActiveInHierarchy));
    }
}
