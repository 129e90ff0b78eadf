/*
 * Builds the title screen from back to front, then the quit dialog. Later siblings are drawn over
 * earlier ones, so `Build` paints the poster before it adds the name band and the buttons, and the
 * tractor's parts rely on the same order. Buttons call methods of the `PlayScreen` passed in,
 * which also receives the two sound labels; `MenuScene` gives it its canvases after this code has
 * run. Poster parts are plain images that ignore clicks, placed either by fractions of the screen
 * or by fixed distances from its bottom edge.
 */
using System.Numerics;
using Furrow.Content.Looks;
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
        Poster(screen);
        var band = Widgets.Panel(screen, "TitleBand", new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(760, 150), paper: false);
        Widgets.Text(band, "Title", "Furrow", new Vector2(0.5f, 0.4f), Vector2.Zero, new Vector2(700, 80), 72, Rgba.White, bold: true);
        Widgets.Text(band, "Subtitle", "Farm life, one field at a time", new Vector2(0.5f, 0.82f), Vector2.Zero, new Vector2(700, 36),
            Widgets.BodySize, Rgba.Hex("#E3C14B"));

        Widgets.Button(screen, "PlayButton", "PLAY", Widgets.Go, new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(320, 90), title.play)
            .FontSize = Widgets.TitleSize;
        // Other menu code finds the name, rate and more-games buttons by paths such as
        // "TitleButtons/NameButton" and gives them further click handlers, so this name and the
        // button names must change together with those paths.
        var row = new SceneObject("TitleButtons", screen);
        row.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(1100, 70));
        var buttons = new (string Name, string Text, Rgba Color, Action Handler)[]
        {
            ("SettingsButton", "Settings", Widgets.Neutral, title.seting),
            ("NameButton", "Your name", Widgets.Neutral, title.palyername),
            ("RateButton", "Rate us", Widgets.Neutral, title.Rate),
            ("MoreGamesButton", "More games", Widgets.Neutral, title.MoreGames),
            ("PrivacyButton", "Privacy", Widgets.Neutral, title.privacy),
            ("QuitButton", "Quit", Widgets.Quit, title.quite),
        };
        // A step of 185 with buttons 170 wide leaves gaps of 15. The sixth starts at 5 * 185 = 925
        // and ends at 1095, just inside the row's 1100, so a seventh needs a wider row or a
        // smaller step.
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, text, color, handler) = buttons[i];
            Widgets.Button(row, name, text, color, new Vector2(0f, 0.5f), new Vector2(i * 185, 0), new Vector2(170, 60), handler);
        }

        // The button has no text of its own. Two labels lie on top of each other in it, and
        // `title` gets their objects, not the text components, so the state is switched by
        // activating one and deactivating the other.
        var sound = Widgets.Button(screen, "SoundButton", "", Widgets.Neutral, new Vector2(1f, 0f), new Vector2(-24, 24), new Vector2(200, 60), title.soud);
        title.soundon = Widgets.Text(sound.Owner, "SoundOn", "Sound: ON", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(190, 50),
            Widgets.ButtonSize, Rgba.White, bold: true).Owner;
        title.soundoff = Widgets.Text(sound.Owner, "SoundOff", "Sound: OFF", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(190, 50),
            Widgets.ButtonSize, Rgba.Hex("#FFD3CF"), bold: true).Owner;
        // Both labels start active, so one must be hidden here or the two texts would overlap. The
        // button therefore first reads "Sound: ON".
        title.soundoff.SetActive(false);

        BuildQuitDialog(quitDialog, title);
    }

    /// <summary>A painted farm behind the title: sky, sun, horizon and a ploughed field; it hides the menus beneath.</summary>
    private static void Poster(SceneObject screen)
    {
        Widgets.Backdrop(screen, Rgba.Hex("#6FB7E6"));
        Strip(screen, "Horizon", 0.48f, 0.62f, Rgba.Hex("#CFE8F5"));
        // Starts at 0.6 while the horizon ends at 0.62, so the meadow covers the seam and no sky
        // shows between them.
        Strip(screen, "Meadow", 0.6f, 1f, Rgba.Hex("#7DBA4A"));
        // Four bands, each 0.03 of the height, with 0.05 of meadow between them: 0.68 to 0.71,
        // 0.76 to 0.79, 0.84 to 0.87 and 0.92 to 0.95.
        for (int i = 0; i < 4; i++)
            Strip(screen, "Furrow", 0.68f + i * 0.08f, 0.71f + i * 0.08f, Rgba.Hex("#8B5A2B"));
        var sun = new SceneObject("Sun", screen);
        sun.Rect.Place(new Vector2(0.85f, 0.3f), Vector2.Zero, new Vector2(130, 130));
        sun.AddComponent<Image>(i => { i.Shape = ImageShape.Circle; i.Color = Rgba.Hex("#F2C94C"); i.RaycastTarget = false; });
        FlatTractor(screen, new Vector2(250, 395));
    }

    /// <summary>A side view of the red tractor in flat shapes, parked on the poster's field.</summary>
    private static void FlatTractor(SceneObject screen, Vector2 origin)
    {
        var red = Rgba.Hex("#C8342B");
        var tyre = Rgba.Hex("#2B2B2B");
        var hub = Rgba.Hex("#E8B923");
        // Offsets are each part's top-left from `origin`. The cab spans x from -70 to 40, so the
        // bonnet starts exactly at its right edge.
        Shape(screen, "Bonnet", origin + new Vector2(40, 50), new Vector2(170, 70), red, ImageShape.Rounded);
        Shape(screen, "Cab", origin + new Vector2(-70, -10), new Vector2(110, 130), red, ImageShape.Rounded);
        Shape(screen, "Window", origin + new Vector2(-55, 5), new Vector2(80, 60), Rgba.Hex("#9FC9E0"), ImageShape.Rounded);
        Shape(screen, "Exhaust", origin + new Vector2(150, 0), new Vector2(14, 55), Rgba.Hex("#5E5E5E"), ImageShape.Rectangle);
        // Wheels come after the body so that they cover it, and each hub after its wheel. A hub
        // shares its wheel's centre: -110 + 65 and -75 + 30 are both -45. Both wheels end at the
        // same depth, 60 + 130 = 110 + 80 = 190, so the tractor stands level; change a size and
        // its offset together.
        Shape(screen, "RearWheel", origin + new Vector2(-110, 60), new Vector2(130, 130), tyre, ImageShape.Circle);
        Shape(screen, "RearHub", origin + new Vector2(-75, 95), new Vector2(60, 60), hub, ImageShape.Circle);
        Shape(screen, "FrontWheel", origin + new Vector2(130, 110), new Vector2(80, 80), tyre, ImageShape.Circle);
        Shape(screen, "FrontHub", origin + new Vector2(150, 130), new Vector2(40, 40), hub, ImageShape.Circle);
    }

    /// <summary>A part placed by its top-left in the 1280x720 layout but held to the bottom edge, so on a taller window it stays on the field.</summary>
    private static void Shape(SceneObject screen, string name, Vector2 topLeft, Vector2 size, Rgba color, ImageShape shape)
    {
        var part = new SceneObject(name, screen);
        part.Rect.AnchorMin = part.Rect.AnchorMax = new Vector2(0f, 1f);
        part.Rect.Pivot = Vector2.Zero;
        // Turns a distance from the top into one from the bottom anchor. The rear wheel's top is
        // at 395 + 60 = 455, so its position is 455 - 720 = -265: still 455 in a layout 720 high,
        // and 265 above the bottom edge in a taller one.
        part.Rect.Position = topLeft - new Vector2(0, Canvas.ReferenceHeight);
        part.Rect.Size = size;
        part.AddComponent<Image>(i => { i.Shape = shape; i.Color = color; i.RaycastTarget = false; });
    }

    private static void Strip(SceneObject screen, string name, float top, float bottom, Rgba color)
    {
        var strip = new SceneObject(name, screen);
        strip.Rect.AnchorMin = new Vector2(0, top);
        strip.Rect.AnchorMax = new Vector2(1, bottom);
        // The anchors already stretch the strip between the two fractions and across the full
        // width. Size is added to that stretch, so zero makes it fit the anchors exactly.
        strip.Rect.Size = Vector2.Zero;
        strip.AddComponent<Image>(i => { i.Shape = ImageShape.Rectangle; i.Color = color; i.RaycastTarget = false; });
    }

    private static void BuildQuitDialog(SceneObject dialog, PlayScreen title)
    {
        Widgets.Backdrop(dialog, Widgets.Dim);
        // Opening it hides the title, so on a first launch the gift card lies beneath: this card is the larger one.
        var panel = Widgets.TitledPanel(dialog, "QuitPanel", "Leave the farm?", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(640, 360), Widgets.Quit);
        Widgets.Text(panel, "Question", "Your coins, tractors and levels are kept for next time.", new Vector2(0.5f, 0f), new Vector2(0, 90),
            new Vector2(500, 70));
        Widgets.Button(panel, "QuitYesButton", "Quit", Widgets.Quit, new Vector2(0.5f, 1f), new Vector2(-135, -30), new Vector2(200, 66), title.YesBtn);
        // Both answers go to `title`; the dialog does not hide itself here.
        Widgets.Button(panel, "QuitNoButton", "Stay", Widgets.Go, new Vector2(0.5f, 1f), new Vector2(135, -30), new Vector2(200, 66), title.NoBtn);
    }
}
