using System.Numerics;
using Furrow.Content.Looks;
using Furrow.Content.Scenes.Publisher;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;
using Furrow.Game.PublisherServices;

namespace Furrow.Content.Scenes.Menu;

/// <summary>
/// The menu's publisher buttons: rating and the more-games page from the title, achievements and the
/// promotional picture from the main menu, and a video for free coins in the coin store.
/// </summary>
public static class MenuPublisherContent
{
    public const string Leaderboard = "coins";

    public static void Build(SceneObject logic, SceneObject titleScreen, SceneObject mainMenu, SceneObject coinStore, PublisherParts publisher)
    {
        var leaderboard = logic.AddComponent<LeaderboardManager>(l => l.leaderboard = Leaderboard);
        var coins = logic.AddComponent<freecoins>();
        var share = logic.AddComponent<ShareImage>(s => s.promos = PromoOverlay());

        Handler(titleScreen, "TitleButtons/RateButton").OnClick(publisher.BackKey.RateUs);
        // The holder kept from the first scene shows its page; this scene's own copy is gone by then.
        Handler(titleScreen, "TitleButtons/MoreGamesButton").OnClick(() => MenuSwitch.Set(MoreGames.Instance?.moreGameObj, true));

        var column = mainMenu.FindChild("MainPanel")!;
        column.Rect.Size = new Vector2(column.Rect.Size.X, 640);
        var extra = new (string Name, string Text, Action Handler)[]
        {
            ("AchievementsButton", "Achievements", leaderboard.showAchievement),
            ("ShareButton", "Share picture", share.takeScreenShotAndShare),
        };
        int first = column.Transform.Children.Count(c => c.Owner.GetComponent<Button>() is not null);
        for (int i = 0; i < extra.Length; i++)
            Widgets.Button(column, extra[i].Name, extra[i].Text, Widgets.Neutral, new Vector2(0.5f, 0f), new Vector2(0, 100 + (first + i) * 88),
                new Vector2(300, 72), extra[i].Handler);

        var card = coinStore.FindChild("CoinsCard")!;
        card.Rect.Size = new Vector2(card.Rect.Size.X, 460);
        Widgets.Button(card, "FreeCoinsButton", $"Watch a video: +{freecoins.VideoCoins:N0}", Widgets.Buy, new Vector2(0.5f, 0f), new Vector2(0, 262),
            new Vector2(400, 66), coins.ClickToWatch);
    }

    /// <summary>The band laid over the menu while the promotional picture is taken.</summary>
    private static SceneObject PromoOverlay()
    {
        var overlay = Widgets.Screen("PromoOverlay", 700, shown: true, active: false);
        var band = Widgets.Panel(overlay, "PromoBand", new Vector2(0.5f, 0f), new Vector2(0, 24), new Vector2(900, 120), paper: false);
        Widgets.Text(band, "PromoTitle", "Furrow: farm life, one field at a time", new Vector2(0.5f, 0f), new Vector2(0, 10), new Vector2(860, 56),
            Widgets.TitleSize, Rgba.White, bold: true);
        Widgets.Text(band, "PromoLine", "Free on the store from Fennimoor", new Vector2(0.5f, 0f), new Vector2(0, 70), new Vector2(860, 40),
            Widgets.ButtonSize, Rgba.Hex("#E3C14B"));
        return overlay;
    }

    private static Button Handler(SceneObject screen, string path) => screen.FindChild(path)!.GetComponent<Button>()!;
}
