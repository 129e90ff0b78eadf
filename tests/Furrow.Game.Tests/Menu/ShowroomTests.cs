/*
 * Checks the coin balance, the tractor showroom and the screens around them. OpenShowroom starts
 * the menu with a given score and clicks through to the showroom; from there the tests browse, buy
 * and choose, then compare the store with what is shown. The balance lives in the store under
 * Keys.Score, and the coin labels must match it after each change. Buying and choosing are
 * separate steps: a tractor has to be bought before it can be selected, except the first, which is
 * free.
 */
using Furrow.Engine.Hosting;
using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;
using Furrow.Game.Shared;

namespace Furrow.Game.Tests.Menu;

public class ShowroomTests
{
    /// <summary>
    /// Storing a score, even 0, prevents the first-launch gift, so no popup has to be closed on the
    /// way.
    /// </summary>
    private static HeadlessHost OpenShowroom(int score)
    {
        var host = MenuHost.StartMenu(h => h.Store.SetInt(Keys.Score, score));
        host.Click("PlayButton");
        host.Click("GarageButton");
        host.Step();
        return host;
    }

    private static string[] CoinTexts(HeadlessHost host) => host.Component<Bus_Selection>().ak.Select(l => l!.Text).ToArray();

    [Fact]
    public void The_first_launch_gives_20000_coins_with_the_gift_popup_and_every_label_shows_them()
    {
        var host = MenuHost.StartMenu();
        Assert.Equal(Bus_Selection.GiftCoins, host.Store.GetInt(Keys.Score));
        Assert.True(host.Object("GiftPopup").ActiveSelf);
        Assert.True(CoinTexts(host).Length >= 7);
        // The literal text pins the amount, so changing GiftCoins alone makes this test fail.
        Assert.All(CoinTexts(host), text => Assert.Equal("20000", text));
        host.Click("PlayButton");
        host.Click("GiftCloseButton");
        Assert.False(host.Object("GiftPopup").ActiveSelf);
    }

    /// <summary>
    /// What counts is that a balance is stored, not how large it is: a player with 0 or a debt gets
    /// no second gift.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-300)]
    public void A_stored_balance_of_any_value_means_no_gift(int score)
    {
        var host = MenuHost.StartMenu(h => h.Store.SetInt(Keys.Score, score));
        Assert.Equal(score, host.Store.GetInt(Keys.Score));
        Assert.False(host.Object("GiftPopup").ActiveSelf);
    }

    /// <summary>
    /// The rows sit on the price limits, 50000 for tractor 1 and 80000 for tractor 2. An exact
    /// balance buys and leaves 0, one coin less changes nothing, and 70000 leaves 20000.
    /// </summary>
    [Theory]
    [InlineData(1, 50000, true, 0)]
    [InlineData(1, 49999, false, 49999)]
    [InlineData(1, 70000, true, 20000)]
    [InlineData(2, 80000, true, 0)]
    [InlineData(2, 79999, false, 79999)]
    public void Buying_a_tractor_takes_its_price_only_when_the_balance_covers_it(int model, int score, bool bought, int left)
    {
        var host = OpenShowroom(score);
        // The showroom opens on tractor 0, so the model number is also the number of clicks to the
        // right.
        for (int i = 0; i < model; i++) host.Click("ShowroomRight");
        host.Click($"BuyTractor{model}");
        host.Step();

        Assert.Equal(left, host.Store.GetInt(Keys.Score));
        Assert.Equal(bought ? 1 : 0, host.Store.GetInt(model == 1 ? Bus_Selection.Tractor1Bought : Bus_Selection.Tractor2Bought));
        Assert.All(CoinTexts(host), text => Assert.Equal(left.ToString(), text));
        Assert.Equal(bought, host.CanClick("SelectTractor"));
        Assert.Equal(!bought, host.Object($"BuyTractor{model}").ActiveSelf);
        // Both buy buttons explain a shortfall (the first one through the screen, its handler stays silent).
        Assert.Equal(!bought, host.Object("CoinShortfall").GetComponent<Canvas>()!.Enabled);
    }

    [Fact]
    public void A_tractor_not_bought_cannot_be_chosen_and_the_free_one_always_can()
    {
        var host = OpenShowroom(20000);
        // Browsing does not wrap round: the left button is dead at tractor 0 and the right one at
        // tractor 2.
        Assert.False(host.CanClick("ShowroomLeft"));
        host.Click("ShowroomRight");
        host.Click("ShowroomRight");
        Assert.True(host.Object("Tractor2").ActiveSelf);
        Assert.False(host.Object("Tractor0").ActiveSelf || host.Object("Tractor1").ActiveSelf);
        Assert.True(host.Object("TractorInfo2").ActiveSelf);
        Assert.False(host.CanClick("ShowroomRight"));
        Assert.False(host.CanClick("SelectTractor"));
        // The buy button stays clickable although 20000 covers neither price; a purchase that
        // falls short is answered by the shortfall screen.
        Assert.True(host.CanClick("BuyTractor2"));

        host.Click("ShowroomLeft");
        Assert.False(host.CanClick("SelectTractor"));
        Assert.True(host.CanClick("BuyTractor1"));
        host.Click("ShowroomLeft");
        Assert.True(host.CanClick("SelectTractor"));
        Assert.False(host.CanClick("ShowroomLeft"));
    }

    [Fact]
    public void Choosing_a_bought_tractor_stores_it_marks_it_and_opens_the_story_screen()
    {
        // Enough for tractor 1 at 50000, which must be bought before it can be chosen.
        var host = OpenShowroom(60000);
        host.Click("ShowroomRight");
        host.Click("BuyTractor1");
        host.Click("SelectTractor");
        host.Step();

        Assert.Equal(1, host.Store.GetInt(Keys.Tractor));
        Assert.True(host.Object("StoryScreen").GetComponent<Canvas>()!.Enabled);
        Assert.False(host.Object("Showroom").GetComponent<Canvas>()!.Enabled);
        Assert.False(host.Object("MainMenu").GetComponent<Canvas>()!.Enabled);

        host.Click("StoryBackButton");
        host.Step();
        // The mark sits under the info panel of the chosen tractor, so it is looked up there and
        // not by a global name.
        Assert.True(host.Object("TractorInfo1").FindChild("ChosenMark")!.ActiveSelf);
    }

    [Fact]
    public void The_turntable_turns_one_degree_a_frame()
    {
        var host = MenuHost.StartMenu();
        var top = host.Object("TurntableTop").Transform;
        float before = top.LocalEulerAngles.Y;
        host.Step(10);
        // DeltaAngle takes the shortest way round, so a turn that passes 360 degrees still counts
        // as 10 for 10 frames.
        Assert.Equal(10f, Engine.Scene.Angles.DeltaAngle(before, top.LocalEulerAngles.Y), 2);
    }

    [Fact]
    public void The_coin_store_replaces_the_main_menu_and_its_close_brings_the_menu_back()
    {
        var host = OpenShowroom(1000);
        host.Click("ShowroomBack");
        host.Click("CoinStoreButton");
        Assert.False(host.Object("MainMenu").GetComponent<Canvas>()!.Enabled);
        host.Click("CoinStoreClose");
        Assert.True(host.CanClick("GarageButton"));
        Assert.False(host.Object("CoinStore").GetComponent<Canvas>()!.Enabled);
    }
}
