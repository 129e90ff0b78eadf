/*
 * Clicks through the more-games page and its pop-up in the shipped menu. MoreGames holds the list
 * text and the panels, UISdkMoreGame handles clicks on entries, and UISdkInterstitial turns the
 * pop-up's pages as frames go by. MoreGamesPage opens the page, optionally after swapping the
 * list. Results are read from the links the platform collected and from the url_ entries in the
 * store, which also decide whether the pop-up may still appear.
 */
using Furrow.Engine.Hosting;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.PublisherServices;
using Furrow.Game.Shared;
using Furrow.Game.Tests.Menu;

namespace Furrow.Game.Tests.PublisherServices;

public class PromotionPageTests
{
    private const string AppPage = "https://store.furrow.example/store/apps/details?id=";

    /// <summary>The menu with the more-games page open from the title; a list text replaces the shipped one.</summary>
    private static HeadlessHost MoreGamesPage(string? list = null)
    {
        // The holder is available as soon as the scene starts, so a replacement list goes in
        // before the first frame. SetContents has to follow the new text, and both must come
        // before the page is opened.
        var host = MenuHost.Create().Start(GameScenes.Menu);
        if (list is not null)
        {
            MoreGames.Instance!.gameInfo = list;
            MoreGames.Instance.SetContents();
        }
        host.Step();
        host.Click("MoreGamesButton");
        host.Step();
        return host;
    }

    [Fact]
    public void The_pop_up_shows_game_1_three_and_a_half_seconds_in_and_its_download_is_remembered()
    {
        var host = MoreGamesPage();
        host.Click("FeaturedButton");
        Assert.False(MoreGames.Instance!.moreGameObj!.ActiveSelf);
        // Half a second into the second page: its distance is 0, the middle dot is lit and game 1
        // is named.
        host.StepSeconds(3.5);
        var pop = host.Component<UISdkInterstitial>();
        Assert.Equal(0, pop.distance);
        Assert.Equal((Rgba.White, UISdkInterstitial.CurrentDot, Rgba.White), (pop.dot1!.Color, pop.dot2!.Color, pop.dot3!.Color));
        Assert.Equal("Harbour Haulers", pop.pop_name!.Text);
        // The number shown is not fixed; the pattern accepts values from (1,000) to (4,999).
        Assert.Matches(@"^\([1-4],\d{3}\)$", pop.pop_pinglun!.Text);

        host.Click("PopDownload");
        Assert.Equal(AppPage + "com.fennimoor.harbourhaulers", Assert.Single(host.Runtime.Platform.OpenedUrls));
        // An opened game is stored as its index plus one, so game 1 leaves 2.
        Assert.Equal(2, host.Store.GetInt("url_1"));
        // Games 0 and 2 are still unopened, so the pop-up may come up again.
        MoreGames.Instance.ShowLocalAd();
        Assert.True(MoreGames.Instance.popAdObj!.ActiveSelf);

        // With the 3.5 seconds above, 8.9 have been stepped and the third page still shows; at 9.1
        // the first is back. That fits three seconds a page.
        host.StepSeconds(5.4);
        Assert.Equal(PromotionPages.Page2, pop.distance);
        host.StepSeconds(0.2);
        Assert.Equal(PromotionPages.Page0, pop.distance);
    }

    [Fact]
    public void Once_the_first_three_games_are_opened_the_pop_up_no_longer_shows()
    {
        var host = MoreGamesPage();
        foreach (var icon in new[] { "Icon0", "Icon1", "Icon2", "Icon3" }) host.Click(icon);
        // The first three entries hold index plus one. The fourth game opens its link too, but
        // leaves no entry.
        Assert.Equal(new[] { 1, 2, 3, 0 }, Enumerable.Range(0, 4).Select(i => host.Store.GetInt($"url_{i}")));
        Assert.Equal(4, host.Runtime.Platform.OpenedUrls.Count);
        host.Click("FeaturedButton");
        Assert.False(MoreGames.Instance!.popAdObj!.ActiveSelf);
        // With no pop-up to show, the featured button leaves the page open, whereas in the test
        // above it closed the page.
        Assert.True(MoreGames.Instance.moreGameObj!.ActiveSelf);
    }

    [Theory]
    [InlineData("Icon7", false)]   // no such game
    [InlineData("Icon-1", false)]
    [InlineData("Icon 1", false)]
    [InlineData("Icon", false)]
    [InlineData("Abcd1", true)]    // the first four characters are not read
    [InlineData("Banner2", true)]
    public void A_clicked_entry_opens_only_the_listed_game_its_name_numbers(string name, bool opens)
    {
        // The object is made by hand and passed to the handler, so names that no real button
        // carries can be tried. The shipped list has games 0 to 3, which puts 7 out of range.
        var host = MoreGamesPage();
        var list = host.Component<UISdkMoreGame>();
        var clicked = new SceneObject(name);
        if (name.StartsWith("Banner")) list.ClickBannerURL(clicked);
        else list.ClickIconURL(clicked);
        Assert.Equal(opens, host.Runtime.Platform.OpenedUrls.Count == 1);
        if (!opens) Assert.Contains(host.LogLines, l => l.Contains($"\"{name}\" names no listed game"));
    }

    [Fact]
    public void A_short_list_shows_its_games_only_and_the_carousels_keep_to_them()
    {
        // Six lines make two games, so the third and fourth icons must hide.
        var host = MoreGamesPage("Orchard Rush\ncom.fennimoor.orchardrush\nApples.\nHarbour Haulers\ncom.fennimoor.harbourhaulers\nShips.\n");
        Assert.Equal(new[] { true, true, false, false }, Enumerable.Range(0, 4).Select(i => host.Object($"Icon{i}").ActiveSelf));
        Assert.Equal("Ships.", host.Object("Icon1").FindChild("Des")!.GetComponent<Label>()!.Text);
        host.Click("FeaturedButton");
        var seen = new HashSet<int>();
        // The index is sampled after every single frame, 720 in all, so even a brief visit to a
        // third page would land in the set.
        for (int i = 0; i < 12 * 60; i++)
        {
            host.Step();
            seen.Add(UISdkInterstitial._index);
        }
        Assert.Equal(new[] { 0, 1 }, seen.Order());
        Assert.Equal(MoreGames.Instance!.GetMoreGameTitle(UISdkInterstitial._index), host.Component<UISdkInterstitial>().pop_name!.Text);
    }

    [Theory]
    [InlineData("RateFurrowButton", AppPage + "com.fennimoor.furrow")]
    [InlineData("AllGamesButton", "https://store.furrow.example/store/apps/developer?id=Fennimoor")]
    public void The_page_rates_this_game_and_opens_the_developers_page(string button, string url)
    {
        var host = MoreGamesPage();
        host.Runtime.Platform.PhoneServicesOpen = true;
        host.Click(button);
        Assert.Equal(url, Assert.Single(host.Runtime.Platform.OpenedUrls));
    }

    [Fact]
    public void The_mask_shows_while_a_publisher_panel_is_open_and_goes_the_frame_after_it_closes()
    {
        var host = MoreGamesPage();
        var mask = host.Object("PublisherMask");
        Assert.True(mask.ActiveSelf);
        host.Click("MoreGamesClose");
        // The mask follows the panels once a frame, so straight after the click it is still up and
        // only the next step takes it down.
        Assert.True(mask.ActiveSelf);
        host.Step();
        Assert.False(mask.ActiveSelf);
    }
}
