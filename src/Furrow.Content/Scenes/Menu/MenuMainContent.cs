/*
 * Builds the main menu column and the popups that belong to it, and connects their buttons to
 * `Bus_Selection` and `PlayScreen`. `Build` fills screens that the caller has already made, stores
 * the hidden gift popup in `bus.reward`, and wires the coin store's close button. `CoinsInfo`
 * leaves that wiring to its caller because the shop's coins panel uses the same card with a
 * different handler. The handlers run only on a click, so the canvases they use may be assigned to
 * `bus` after this code has run.
 */
using System.Numerics;
using Furrow.Content.Looks;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;

namespace Furrow.Content.Scenes.Menu;

/// <summary>The main menu, its first-launch gift, the coin store and the "not enough coins" panel.</summary>
public static class MenuMainContent
{
    public static void Build(SceneObject screen, SceneObject coinStore, SceneObject shortfall, Bus_Selection bus, PlayScreen title)
    {
        // `MenuPublisherContent` finds this panel by name, makes it taller and adds more buttons
        // below these, so a rename has to be made there too.
        var column = Widgets.TitledPanel(screen, "MainPanel", "Main Menu", new Vector2(0f, 0.5f), new Vector2(24, 20), new Vector2(380, 460));
        var entries = new (string Name, string Text, Rgba Color, Action Handler)[]
        {
            ("GarageButton", "Play", Widgets.Go, bus.BusSelect),
            ("CoinStoreButton", "Coins", Widgets.Buy, bus.economyadd),
            ("MenuSettingsButton", "Settings", Widgets.Neutral, bus.settingfun),
            ("MenuBackButton", "Title screen", Widgets.Quit, title.TruckbackBtn),
        };
        // Offsets run 100, 188, 276, 364; a step of 88 with buttons 72 high leaves gaps of 16. The
        // publisher buttons count the buttons directly under this panel and carry on at 100 + 4 *
        // 88 = 452, so both loops must keep the same start and step.
        for (int i = 0; i < entries.Length; i++)
        {
            var (name, text, color, handler) = entries[i];
            Widgets.Button(column, name, text, color, new Vector2(0.5f, 0f), new Vector2(0, 100 + i * 88), new Vector2(300, 72), handler);
        }
        // Made after the column, so it is the later sibling and its dimming backdrop lies over the
        // menu buttons.
        bus.reward = BuildGift(screen, bus);

        CoinsInfo(coinStore, "Coins", "CoinStoreClose").OnClick(bus.back2mainfromstore);
        BuildShortfall(shortfall);
    }

    /// <summary>The coins panel's card: how coins are earned, and a close button for the caller to wire.</summary>
    public static Button CoinsInfo(SceneObject screen, string title, string closeName)
    {
        // Under the screen's coin pill, so the balance stays bright.
        Widgets.Backdrop(screen, Widgets.Dim).Owner.Transform.SetSiblingIndex(0);
        // The publisher content looks up "CoinsCard" in the coin store to enlarge it for the video
        // button, so the name is shared with that code.
        var panel = Widgets.TitledPanel(screen, "CoinsCard", title, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(620, 360), Widgets.Buy);
        Widgets.Icon(panel, "Coin", "coin", new Vector2(0.5f, 0f), new Vector2(0, 90), new Vector2(70, 70), Rgba.Hex("#F2C94C"));
        Widgets.Text(panel, "HowTo", "Every level you win pays coins. Spend them on tractors and on the attachments that levels need.",
            new Vector2(0.5f, 0f), new Vector2(0, 175), new Vector2(560, 90));
        return Widgets.Button(panel, closeName, "Close", Widgets.Go, new Vector2(0.5f, 1f), new Vector2(0, -24), new Vector2(220, 62));
    }

    private static SceneObject BuildGift(SceneObject screen, Bus_Selection bus)
    {
        // Starts inactive and stays hidden until something activates it through `bus.reward`.
        var gift = new SceneObject("GiftPopup", screen, active: false);
        gift.Rect.Fill();
        Widgets.Backdrop(gift, Widgets.Dim);
        var panel = Widgets.TitledPanel(gift, "GiftCard", "Welcome, farmer!", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 340), Widgets.Buy);
        Widgets.Icon(panel, "Coin", "coin", new Vector2(0.5f, 0f), new Vector2(0, 88), new Vector2(70, 70), Rgba.Hex("#F2C94C"));
        Widgets.Text(panel, "Gift", $"Here are {Bus_Selection.GiftCoins:N0} coins to start your farm.", new Vector2(0.5f, 0f), new Vector2(0, 180),
            new Vector2(540, 60), Widgets.ButtonSize, bold: true);
        Widgets.Button(panel, "GiftCloseButton", "Thanks!", Widgets.Go, new Vector2(0.5f, 1f), new Vector2(0, -24), new Vector2(220, 62), bus.cross);
        return gift;
    }

    private static void BuildShortfall(SceneObject screen)
    {
        Widgets.Backdrop(screen, Widgets.Dim);
        var panel = Widgets.TitledPanel(screen, "ShortfallCard", "Not enough coins", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(560, 300), Widgets.Quit);
        Widgets.Text(panel, "Why", "Win more levels to earn the coins for this tractor.", new Vector2(0.5f, 0f), new Vector2(0, 100), new Vector2(500, 70));
        // The screen must already carry a canvas. OK disables only that canvas, leaving the object
        // active, so the panel can be shown again by enabling the canvas; `MenuScene` gives the
        // same canvas to `bus.coinpurchase`.
        var canvas = screen.GetComponent<Canvas>()!;
        Widgets.Button(panel, "ShortfallClose", "OK", Widgets.Go, new Vector2(0.5f, 1f), new Vector2(0, -24), new Vector2(200, 62),
            () => canvas.Enabled = false);
    }
}
