/*
 * Checks the shop that stands between a level button and the start of a level whose attachment is
 * not yet bought. Each test makes its record and opens a story's list through Story, then presses
 * a level and pays, leaves or waits. The stored balance and attachment keys change at the moment
 * of payment, while the coin label, the loading screen and the level scene follow over simulated
 * seconds. That delay is why several tests act in the middle of it and then step far enough for a
 * leftover start to show itself.
 */
using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.LevelSelect;

public class AttachmentShopTests
{
    /// <summary>
    /// The lock key of 22 reaches the end of the longest list, so no listed level is refused for
    /// being locked. The extra pairs are stored first, so a score or lock key passed in more would
    /// be overwritten by the values given here.
    /// </summary>
    private static LevelListHost Story(int story, int coins, params (string Key, int Value)[] more) =>
        LevelListHost.WithRecord(more.Append((Keys.Score, coins)).Append((StoryKeys.LockKey(story)!, 22)).ToArray()).OpenStory(story);

    [Fact]
    public void Buying_the_first_attachment_charges_it_counts_the_label_down_and_then_starts_the_level()
    {
        var shop = Story(1, 20000);
        shop.Press(1);
        shop.Host.Step();

        Assert.True(shop.IsShown("ShopScreen"));
        Assert.False(shop.IsShown("LevelScreen"));
        Assert.True(shop.IsActive("Attachment1-1"));

        // The price is 15000, so the store drops from 20000 to 5000 at once, before the label has
        // moved.
        shop.Host.Click("BuyAttachment");
        Assert.Equal(5000, shop.Get(Keys.Score));
        Assert.Equal(1, shop.Get(StoryKeys.Attachment1));
        shop.Host.StepSeconds(1);
        // After one second the label has lost only about 100 of the 15000 coins; it reaches 5000
        // at the end of the count-down, about a second later. The button stays closed meanwhile so
        // that the same attachment cannot be paid for twice.
        Assert.InRange(int.Parse(shop.ShopCoinLabel), 19850, 19950);
        Assert.False(shop.Host.CanClick("BuyAttachment"));

        shop.Host.StepSeconds(1.05);
        Assert.All(shop.Host.Component<Bus_Selection>().ak, label => Assert.Equal("5000", label!.Text));
        Assert.True(shop.IsActive("AttachmentBought"));
        shop.Host.Step();
        Assert.True(shop.IsShown("LoadingScreen"));
        Assert.True(shop.Host.StepUntil(() => shop.Host.ActiveScene == GameScenes.Level, 2.1));
    }

    /// <summary>
    /// Each balance equals the price, so the comparison must accept equality and leave exactly 0.
    /// The key takes the level bought, except that level 19 of story 3 stores 20 and so covers
    /// level 20 as well.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 15000, 1)]
    [InlineData(2, 9, 3500, 9)]
    [InlineData(3, 19, 9800, 20)]
    public void A_balance_that_covers_the_price_buys_the_attachment(int story, int level, int price, int keyAfter)
    {
        var shop = Story(story, price);
        shop.Press(level);
        shop.Levels.pay();
        Assert.Equal(0, shop.Get(Keys.Score));
        Assert.Equal(keyAfter, shop.Get(StoryKeys.AttachmentKey(story)!));
    }

    /// <summary>
    /// The balance of 9999 falls short of the price for level 3, so neither the score nor the
    /// attachment key may change. The wait of 3.5 seconds outlasts the two-second count-down, which
    /// would otherwise have shown the bought notice.
    /// </summary>
    [Fact]
    public void Too_few_coins_charge_nothing_show_the_shortfall_and_run_no_count_down()
    {
        var shop = Story(2, 9999);
        shop.Press(3);
        shop.Host.Step();
        shop.Host.Click("BuyAttachment");

        Assert.Equal(9999, shop.Get(Keys.Score));
        Assert.Equal(0, shop.Get(StoryKeys.Attachment2));
        Assert.True(shop.IsShown("CoinsPanel"));
        Assert.Equal("Not enough coins", shop.Host.Object("CoinsPanel").FindChild("CoinsCard/TitleBand/Title")!.GetComponent<Label>()!.Text);
        Assert.True(shop.IsActive("NotEnoughCoins"));
        shop.Host.StepSeconds(3.5);
        Assert.False(shop.IsActive("AttachmentBought"));
        Assert.Equal(GameScenes.Menu, shop.Host.ActiveScene);

        // Going back must clear both the panel and the notice, or they would still be showing at
        // the next visit.
        shop.Levels.storeback();
        Assert.False(shop.IsShown("CoinsPanel"));
        Assert.False(shop.IsActive("NotEnoughCoins"));
    }

    /// <summary>
    /// For this one attachment a refusal shows the notice without the coins panel, unlike the
    /// refusal in story 2.
    /// </summary>
    [Fact]
    public void Story_3s_first_attachment_short_of_coins_shows_only_the_notice()
    {
        var shop = Story(3, 20000);
        shop.Press(1);
        shop.Host.Step();
        shop.Host.Click("BuyAttachment");
        Assert.Equal(20000, shop.Get(Keys.Score));
        Assert.True(shop.IsActive("NotEnoughCoins"));
        Assert.False(shop.IsShown("CoinsPanel"));
    }

    /// <summary>
    /// A level starts without the shop when the attachment key is at least its number, as with key
    /// 7 for level 4, or when it is not gated at all, as with level 5 and key 0. The balance is 0,
    /// so no purchase can explain the start.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 7)] // bought up to level 7
    [InlineData(2, 5, 0)] // not gated
    [InlineData(1, 1, 1)] // bought before
    [InlineData(3, 20, 20)] // covered by level 19's purchase
    public void A_level_whose_attachment_is_bought_or_needs_none_starts_without_the_shop(int story, int level, int attachmentKey)
    {
        var shop = Story(story, 0, (StoryKeys.AttachmentKey(story)!, attachmentKey));
        shop.Press(level);
        shop.Host.StepSeconds(1.1);
        Assert.False(shop.IsShown("ShopScreen"));
        Assert.True(shop.IsShown("LoadingScreen"));
    }

    [Fact]
    public void Leaving_the_shop_hides_its_panel_so_the_next_level_shows_only_its_own()
    {
        var shop = Story(2, 0);
        shop.Press(9);
        Assert.True(shop.IsActive("Attachment2-9"));
        shop.Host.Step();
        shop.Host.Click("ShopBack");
        Assert.False(shop.IsShown("ShopScreen"));
        Assert.True(shop.IsShown("LevelScreen"));

        // Level 11 opens the same shop screen, so a panel left active from level 9 would appear
        // together with its own.
        shop.Press(11);
        Assert.False(shop.IsActive("Attachment2-9"));
        Assert.True(shop.IsActive("Attachment2-11"));
    }

    /// <summary>
    /// Level 3 waits a second before its loading screen, and level 5 is pressed halfway through
    /// that wait. The second press has to cancel the pending start, which would otherwise go on
    /// with level 5 as the stored level. Four seconds is longer than the whole three-second start.
    /// </summary>
    [Fact]
    public void A_gated_level_picked_within_a_second_of_an_ungated_one_is_not_started_unpaid()
    {
        var shop = Story(1, 0);
        shop.Press(3);
        shop.Host.StepSeconds(0.5);
        shop.Press(5);
        shop.Host.StepSeconds(4);

        Assert.Equal(GameScenes.Menu, shop.Host.ActiveScene);
        Assert.False(shop.IsShown("LoadingScreen"));
        Assert.True(shop.IsShown("ShopScreen"));
    }

    [Fact]
    public void A_level_picked_just_before_the_player_backs_out_to_another_story_does_not_start_there_unpaid()
    {
        // Level 3 of story 1 sends story 2 back to its level 1, which needs an attachment.
        var shop = Story(1, 0);
        shop.Press(3);
        shop.Host.StepSeconds(0.5);
        shop.Host.Click("LevelBackButton");
        shop.Host.Click("Story2Button");
        shop.Host.StepSeconds(4);

        // Nothing was bought in story 2, so a start still pending from story 1 would have opened
        // its gated level 1 for free.
        Assert.Equal(GameScenes.Menu, shop.Host.ActiveScene);
        Assert.False(shop.IsShown("LoadingScreen"));
        Assert.Equal(0, shop.Get(StoryKeys.Attachment2));
    }

    /// <summary>
    /// The charge and the key are written before the count-down begins, so leaving after half a
    /// second loses neither. What has to stop is the level start that waits at the end of the
    /// count-down.
    /// </summary>
    [Fact]
    public void Leaving_the_shop_during_the_count_down_keeps_the_purchase_but_starts_no_level()
    {
        var shop = Story(1, 20000);
        shop.Press(1);
        shop.Host.Step();
        shop.Host.Click("BuyAttachment");
        shop.Host.StepSeconds(0.5);
        shop.Host.Click("ShopBack");
        shop.Press(5);
        shop.Host.StepSeconds(4);

        Assert.Equal(GameScenes.Menu, shop.Host.ActiveScene);
        Assert.Equal(1, shop.Get(StoryKeys.Attachment1));
        Assert.Equal(5000, shop.Get(Keys.Score));
        // The interrupted count-down had barely moved the label, so reopening the shop must set it
        // from the store and open the buy button again.
        Assert.Equal("5000", shop.ShopCoinLabel);
        Assert.True(shop.Host.CanClick("BuyAttachment"));

        // The bought level itself now starts straight away.
        shop.Host.Click("ShopBack");
        shop.Press(1);
        Assert.True(shop.Host.StepUntil(() => shop.Host.ActiveScene == GameScenes.Level, 3.2));
    }

    [Fact]
    public void Coins_earned_during_the_count_down_are_kept()
    {
        var shop = Story(1, 20000);
        shop.Press(1);
        shop.Host.Step();
        shop.Host.Click("BuyAttachment");
        shop.Host.StepSeconds(1);
        // The store holds 5000 after the purchase, and 2500 more makes 7500. The end of the
        // count-down must therefore read the store again; writing back a result worked out at the
        // start would lose the new coins.
        shop.Host.Store.SetInt(Keys.Score, shop.Get(Keys.Score) + 2500);
        shop.Host.StepSeconds(1.1);

        Assert.Equal(7500, shop.Get(Keys.Score));
        Assert.Equal("7500", shop.ShopCoinLabel);
    }

    /// <summary>
    /// With 0 coins the purchase for level 2 is refused, and with 20000 it goes through. Neither
    /// outcome may leave anything behind that sends the ungated level 6 to the shop.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Story_1_level_6_needs_no_attachment_whatever_the_last_purchase_did(bool lastPurchaseShort)
    {
        var shop = Story(1, lastPurchaseShort ? 0 : 20000);
        shop.Press(2);
        shop.Host.Step();
        shop.Host.Click("BuyAttachment");
        shop.Levels.levelback();

        shop.Press(6);
        shop.Host.StepSeconds(1.1);
        Assert.False(shop.IsShown("ShopScreen"));
        Assert.True(shop.IsShown("LoadingScreen"));
    }

    /// <summary>
    /// The price is 3500: 5000 leaves 1500, while 3499 is one coin short and stays untouched. The
    /// atch11 key is set for level 1 but stays 0 for level 2, although the coins are taken in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(5000, 1, 1500, 1)]
    [InlineData(3499, 1, 3499, 0)]
    [InlineData(5000, 2, 1500, 0)]
    public void The_early_story_3_purchase_never_overdraws_the_balance(int coins, int level, int coinsAfter, int atch11After)
    {
        // The level key is stored directly because pay1 runs here without a level button having
        // been pressed.
        var shop = Story(3, coins, (Keys.LevelNumber2, level));
        shop.Levels.pay1();
        Assert.Equal(coinsAfter, shop.Get(Keys.Score));
        Assert.Equal(atch11After, shop.Get("atch11"));
    }
}
