using System.Numerics;
using Furrow.Content.Looks;
using Furrow.Content.Scenes.Publisher;
using Furrow.Engine.Audio;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;
using Furrow.Game.Shared;

namespace Furrow.Content.Scenes.Menu;

/// <summary>The menu scene: title, main menu, showroom, stories, level list, shop, settings and loading.</summary>
public static class MenuScene
{
    public const string Name = GameScenes.Menu;
    public const int BuildIndex = GameScenes.MenuIndex;

    /// <summary>The coin label the attachment shop counts down.</summary>
    public const int ShopCoinLabelIndex = 4;

    public static void Build()
    {
        var publisher = PublisherContent.Build();
        var models = BuildWorld();
        var logic = new SceneObject("MenuLogic");
        var click = logic.AddComponent<AudioSource>(s => s.Clip = SoundClip.Click);
        var title = logic.AddComponent<PlayScreen>(p => p.button = click);
        var bus = logic.AddComponent<Bus_Selection>(b => b.button = click);
        var music = new SceneObject("Music");
        var song = music.AddComponent<AudioSource>(s => { s.Clip = SoundClip.MusicLoop; s.Loop = true; });
        music.AddComponent<BackAudio>();

        // The title lies above the main menu only: after a level it may stay shown under the story screen or the list.
        var mainMenu = Widgets.Screen("MainMenu", 10, shown: true);
        var titleScreen = Widgets.Screen("TitleScreen", 11, shown: true);
        var showroom = Widgets.Screen("Showroom", 12, shown: false);
        var storyScreen = Widgets.Screen("StoryScreen", 13, shown: false);
        var levelScreen = Widgets.Screen("LevelScreen", 14, shown: false);
        var shopScreen = Widgets.Screen("ShopScreen", 15, shown: false);
        var coinsPanel = Widgets.Screen("CoinsPanel", 30, shown: false);
        var coinStore = Widgets.Screen("CoinStore", 31, shown: false);
        var shortfall = Widgets.Screen("CoinShortfall", 32, shown: false);
        var settingsPanel = Widgets.Screen("SettingsPanel", 40, shown: true, active: false);
        var namePanel = Widgets.Screen("NamePanel", 41, shown: true, active: false);
        var quitDialog = Widgets.Screen("QuitDialog", 50, shown: false);
        var loadingScreen = Widgets.Screen("LoadingScreen", 60, shown: false);

        // The shop screen's pill must land at the shop's index.
        var coinLabels = new[] { mainMenu, showroom, storyScreen, levelScreen, shopScreen, coinsPanel, coinStore }
            .Select(screen => Widgets.CoinPill(screen, "CoinPill")).ToList();

        MenuTitleContent.Build(titleScreen, quitDialog, title);
        MenuMainContent.Build(mainMenu, coinStore, shortfall, bus, title);
        ShowroomContent.BuildScreen(showroom, bus, models);
        MenuStoryContent.Build(storyScreen, levelScreen, titleScreen, bus);
        var names = MenuSettingsContent.Build(settingsPanel, namePanel, title, song);
        // The title's name button opens the settings panel; the name panel then opens over it at once.
        titleScreen.FindChild("TitleButtons/NameButton")!.GetComponent<Button>()!.OnClick(names.playern);
        // The shop opens this panel over its own notice when the coins fall short, so it says so itself.
        var coinsPanelClose = MenuMainContent.CoinsInfo(coinsPanel, "Not enough coins", "CoinsPanelClose");
        MenuLoadingContent.Build(loadingScreen);
        MenuPublisherContent.Build(logic, titleScreen, mainMenu, coinStore, publisher);

        var parts = new MenuParts
        {
            LevelScreen = levelScreen,
            ShopScreen = shopScreen,
            CoinsPanel = coinsPanel,
            CoinsPanelClose = coinsPanelClose,
            StoryScreen = storyScreen,
            LoadingScreen = loadingScreen,
            ClickSound = click,
            CoinLabels = coinLabels,
        };
        LevelSelectContent.Build(parts);

        title.StartCanvas = titleScreen.GetComponent<Canvas>();
        title.LevelCanvas = parts.LevelCanvas;
        title.QuitCanvas = quitDialog.GetComponent<Canvas>();
        title.LoadingCanvas = parts.LoadingCanvas;
        title.SettingPanel = settingsPanel;

        bus.playscreen = mainMenu.GetComponent<Canvas>();
        bus.storycanvas = storyScreen.GetComponent<Canvas>();
        bus.LevelCanvas = parts.LevelCanvas;
        bus.tractor_selection = showroom.GetComponent<Canvas>();
        bus.store = coinStore.GetComponent<Canvas>();
        bus.coinpurchase = shortfall.GetComponent<Canvas>();
        bus.settings = settingsPanel;
        bus.ak = coinLabels.ToArray<Label?>();
        bus.stor1 = parts.Stor1;
        bus.stor2 = parts.Stor2;
        bus.stor3 = parts.Stor3;
        bus.Selectbutton = parts.SelectButton;
        bus.lvloff = parts.LevelsOff.ToArray<SceneObject?>();
    }

    /// <summary>The showroom stage in the farmyard, seen by the menu camera.</summary>
    private static SceneObject[] BuildWorld()
    {
        var camera = new SceneObject("Menu Camera");
        camera.AddComponent<Camera>(c => c.FieldOfView = 50);
        // Far enough back that the turning tractor stays between the showroom's arrows on a 4:3 window too,
        // where the view is narrowest; off to the side so it sits right of the tractor cards.
        camera.Transform.Position = new Vector3(-2f, 3.7f, -12f);
        camera.Transform.LookAt(new Vector3(-2f, 1.4f, 0));

        MenuYard.BuildOnGrass();
        var sign = new SceneObject("FarmSign");
        sign.Transform.Position = new Vector3(-7.9f, 6.6f, 20);
        sign.AddComponent<Text3D>(t => { t.Color = Rgba.White; t.Size = 1.2f; });
        sign.AddComponent<text2534>();
        return ShowroomContent.BuildStage();
    }
}
