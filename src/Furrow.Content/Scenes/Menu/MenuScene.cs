using Furrow.Engine.UI;

namespace Furrow.Content.Scenes.Menu;

/// <summary>The menu scene: title, main menu, showroom, stories, level list, shop, settings and loading.</summary>
public static class MenuScene
{
    public const string Name = "playscreen";
    public const int BuildIndex = 1;

    /// <summary>The coin label the attachment shop counts down.</summary>
    public const int ShopCoinLabelIndex = 4;

    public static void Build()
    {
        var mainMenu = MenuWidgets.Screen("MainMenu", 10, shown: true);
        var showroom = MenuWidgets.Screen("Showroom", 11, shown: false);
        var storyScreen = MenuWidgets.Screen("StoryScreen", 12, shown: false);
        var levelScreen = MenuWidgets.Screen("LevelScreen", 13, shown: false);
        var shopScreen = MenuWidgets.Screen("ShopScreen", 14, shown: false);
        var coinsPanel = MenuWidgets.Screen("CoinsPanel", 30, shown: false);
        var titleScreen = MenuWidgets.Screen("TitleScreen", 20, shown: true);
        var settingsPanel = MenuWidgets.Screen("SettingsPanel", 40, shown: true, active: false);
        var namePanel = MenuWidgets.Screen("NamePanel", 41, shown: true, active: false);
        var quitDialog = MenuWidgets.Screen("QuitDialog", 50, shown: false);
        var loadingScreen = MenuWidgets.Screen("LoadingScreen", 60, shown: false);

        // The shop screen's pill must land at the shop's index.
        var coinLabels = new[] { mainMenu, showroom, storyScreen, levelScreen, shopScreen, coinsPanel, titleScreen }
            .Select(screen => MenuWidgets.CoinPill(screen, "CoinPill")).ToList();

        LevelSelectContent.Build(new MenuParts
        {
            LevelScreen = levelScreen,
            ShopScreen = shopScreen,
            CoinsPanel = coinsPanel,
            StoryScreen = storyScreen,
            LoadingScreen = loadingScreen,
            CoinLabels = coinLabels,
        });
        _ = settingsPanel; _ = namePanel; _ = quitDialog;
    }
}
