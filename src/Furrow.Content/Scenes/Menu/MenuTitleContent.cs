using System.Numerics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;

namespace Furrow.Content.Scenes.Menu;

/// <summary>The title screen with its sound switch, and the quit dialog it opens.</summary>
public static class MenuTitleContent
{
    public static void Build(SceneObject screen, SceneObject quitDialog, PlayScreen title)
    {
        var band = MenuWidgets.Panel(screen, "TitleBand", new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(760, 150), paper: false);
        MenuWidgets.Text(band, "Title", "Furrow", new Vector2(0.5f, 0.4f), Vector2.Zero, new Vector2(700, 80), 72, Rgba.White, bold: true);
        MenuWidgets.Text(band, "Subtitle", "Farm life, one field at a time", new Vector2(0.5f, 0.82f), Vector2.Zero, new Vector2(700, 36),
            MenuWidgets.BodySize, Rgba.Hex("#E3C14B"));

        MenuWidgets.Button(screen, "PlayButton", "PLAY", MenuWidgets.Go, new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(320, 90), title.play);
        var row = new SceneObject("TitleButtons", screen);
        row.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(1100, 70));
        var buttons = new (string Name, string Text, Rgba Color, Action Handler)[]
        {
            ("SettingsButton", "Settings", MenuWidgets.Neutral, title.seting),
            ("NameButton", "Your name", MenuWidgets.Neutral, title.palyername),
            ("RateButton", "Rate us", MenuWidgets.Neutral, title.Rate),
            ("MoreGamesButton", "More games", MenuWidgets.Neutral, title.MoreGames),
            ("PrivacyButton", "Privacy", MenuWidgets.Neutral, title.privacy),
            ("QuitButton", "Quit", MenuWidgets.Quit, title.quite),
        };
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, text, color, handler) = buttons[i];
            MenuWidgets.Button(row, name, text, color, new Vector2(0f, 0.5f), new Vector2(i * 185, 0), new Vector2(170, 60), handler);
        }

        var sound = MenuWidgets.Button(screen, "SoundButton", "", MenuWidgets.Neutral, new Vector2(1f, 0f), new Vector2(-24, 24), new Vector2(200, 60), title.soud);
        title.soundon = MenuWidgets.Text(sound.Owner, "SoundOn", "Sound: ON", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(190, 50),
            MenuWidgets.ButtonSize, Rgba.White, bold: true).Owner;
        title.soundoff = MenuWidgets.Text(sound.Owner, "SoundOff", "Sound: OFF", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(190, 50),
            MenuWidgets.ButtonSize, Rgba.Hex("#FFD3CF"), bold: true).Owner;
        title.soundoff.SetActive(false);

        BuildQuitDialog(quitDialog, title);
    }

    private static void BuildQuitDialog(SceneObject dialog, PlayScreen title)
    {
        MenuWidgets.Backdrop(dialog, MenuWidgets.Dim);
        var panel = MenuWidgets.TitledPanel(dialog, "QuitPanel", "Leave the farm?", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(560, 300), MenuWidgets.Quit);
        MenuWidgets.Text(panel, "Question", "Your coins, tractors and levels are kept for next time.", new Vector2(0.5f, 0f), new Vector2(0, 90),
            new Vector2(500, 70));
        MenuWidgets.Button(panel, "QuitYesButton", "Quit", MenuWidgets.Quit, new Vector2(0.27f, 1f), new Vector2(0, -30), new Vector2(200, 66), title.YesBtn);
        MenuWidgets.Button(panel, "QuitNoButton", "Stay", MenuWidgets.Go, new Vector2(0.73f, 1f), new Vector2(0, -30), new Vector2(200, 66), title.NoBtn);
    }
}
