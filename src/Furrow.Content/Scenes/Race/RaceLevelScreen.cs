/*
 * Builds the screen where the player picks a race mode and then one of its three levels. Build
 * creates the components first, then the rows of buttons bound to their methods, and finally fills
 * the components' fields with the buttons, locks and texts they work on. LevelSetting is the
 * centre: it receives the level presses, the info panel and the loading screen, while Animtr holds
 * the level buttons its reveal methods are meant for. Rows, mode names and handlers are matched by
 * position, so their order has to agree throughout.
 */
using Furrow.Content.Scenes.Publisher;
using System.Numerics;
using Furrow.Engine.Audio;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.RaceMode;
using Furrow.Game.Shared;
using static Furrow.Content.Looks.Widgets;

namespace Furrow.Content.Scenes.Race;

/// <summary>
/// The race level screen: a row per race mode whose button reveals its three levels, locks on the levels not
/// yet open, the player's car, and the level panel with the race button.
/// </summary>
public static class RaceLevelScreen
{
    public const string Name = GameScenes.RaceLevels;
    public const int BuildIndex = 4;

    /// <summary>Names of the mode buttons, row by row.</summary>
    public static readonly string[] ModeButtons = ["ClassicMode", "EliminationMode", "TimeTrailMode", "OneVersusOneMode"];

    /// <summary>
    /// Titles pair with ModeButtons by index, and Build reads four of each, so a mode has to be
    /// added or moved in both arrays.
    /// </summary>
    private static readonly string[] ModeTitles = ["Classic", "Elimination", "Time Trail", "One Versus One"];

    /// <summary>The level button of race level n.</summary>
    public static string LevelButton(int level) => "Level" + level;

    public const string PanelName = "instr";
    public const string RaceButtonName = "Race";
    public const string BackButtonName = "Back";

    public static void Build()
    {
        // First, as in every scene: the back key opens the quit dialog here too.
        PublisherContent.Build();
        var camera = new SceneObject("Race Menu Camera");
        camera.AddComponent<Camera>();
        var screen = Screen("RaceLevelCanvas", 0, shown: true);
        Backdrop(screen, Rgba.Hex("#1E2A1E"));
        var click = screen.AddComponent<AudioSource>(a => a.Clip = SoundClip.Click);
        // LevelSetting gets a source of its own for the race button, while the ordinary click
        // source is shared with Animtr.
        var raceClick = screen.AddComponent<AudioSource>(a => a.Clip = SoundClip.Click);
        var setting = screen.AddComponent<LevelSetting>(s => { s.button = click; s.RaceButton = raceClick; });
        var modes = screen.AddComponent<Animtr>(a => a.button = click);
        var first = screen.AddComponent<LevelFirst>();

        Text(screen, "Heading", "Race", new Vector2(0.5f, 0f), new Vector2(0, 60), new Vector2(600, 70), BigSize, Rgba.White, bold: true);
        var carPill = Panel(screen, "CarPill", new Vector2(1f, 0f), new Vector2(-24, 24), new Vector2(300, 56), paper: false);
        Text(carPill, "CarCaption", "Car", new Vector2(0f, 0.5f), new Vector2(20, 0), new Vector2(80, 40), BodySize, Rgba.Hex("#E3C14B"), align: TextAlign.Left);
        setting.carname = Text(carPill, "carname", "Harrier", new Vector2(1f, 0.5f), new Vector2(-20, 0), new Vector2(180, 44), ButtonSize, Rgba.White, bold: true, align: TextAlign.Right);

        var levels = new List<SceneObject>();
        var locks = new List<SceneObject>();
        // Entry n belongs to row n, in the order of ModeButtons: classic, elimination, time trail,
        // one versus one. A swap here would make a mode's button reveal another mode's levels.
        Action[] reveal = [modes.classic, modes.knockout, modes.tim, modes.one];
        // These are the LevelFirst methods for the same rows; each mode button gets one of them as
        // a second handler beside its reveal method.
        Action[] nothing = [first.classic, first.knockout, first.timetrial, first.OneOne];
        var rows = new SceneObject[4][];
        for (int row = 0; row < 4; row++)
        {
            // Rows start at y = 170, 290, 410 and 530; with buttons 80 high that leaves 40 between
            // them.
            float y = 170 + row * 120;
            Button(screen, ModeButtons[row], ModeTitles[row], Neutral, new Vector2(0f, 0f), new Vector2(40, y), new Vector2(240, 80), reveal[row], nothing[row]);
            rows[row] = new SceneObject[3];
            for (int col = 0; col < 3; col++)
            {
                // Levels are numbered 1 to 12 across the rows: row 2, column 1 gives 2 * 3 + 1 + 1
                // = 8. Being declared inside the loop, the number is separate for each button, so
                // every handler passes its own level.
                int level = row * 3 + col + 1;
                var button = Button(screen, LevelButton(level), "Level " + level, Go, new Vector2(0f, 0f), new Vector2(300 + col * 150, y),
                    new Vector2(135, 80), () => setting.Level(level));
                // Hidden is not the same as locked: a row's buttons stay out of sight until its
                // mode is picked, and Interactable decides whether a visible one can be pressed.
                button.Owner.SetActive(false);
                rows[row][col] = button.Owner;
                // Level 1 is open from the start, so it gets no lock and is left out of both
                // lists.
                if (level == 1) continue;
                button.Interactable = false;
                levels.Add(button.Owner);
                locks.Add(Icon(button.Owner, "Lock", "padlock", new Vector2(1f, 0f), new Vector2(-4, 4), new Vector2(26, 26), Rgba.Hex("#F2C94C")).Owner);
            }
        }
        (modes.c1, modes.c2, modes.c3) = (rows[0][0], rows[0][1], rows[0][2]);
        (modes.k1, modes.k2, modes.k3) = (rows[1][0], rows[1][1], rows[1][2]);
        (modes.t1, modes.t2, modes.t3) = (rows[2][0], rows[2][1], rows[2][2]);
        (modes.o1, modes.o2, modes.o3) = (rows[3][0], rows[3][1], rows[3][2]);
        // Both arrays hold eleven entries in level order without level 1, so level n is at index n
        // - 2: level 2 at 0 and level 12 at 10. A button and its lock share the same index.
        setting.btn = [.. levels];
        setting.loc = [.. locks];
        Text(screen, "Hint", "Pick a mode, then a level", new Vector2(0f, 1f), new Vector2(40, -60), new Vector2(700, 40), BodySize, Rgba.Hex("#E3C14B"));

        InfoPanel(setting, screen);
        setting.loading = Loading();
    }

    /// <summary>The level panel on the right: mode, laps or knocks or time, racers, the track and its text.</summary>
    private static void InfoPanel(LevelSetting setting, SceneObject screen)
    {
        var panel = TitledPanel(screen, PanelName, "Race level", new Vector2(1f, 0.5f), new Vector2(-24, 40), new Vector2(420, 580));
        // The panel starts hidden, and LevelSetting gets it in instr along with the icons and
        // texts to fill in for the chosen level.
        panel.SetActive(false);
        setting.instr = panel;
        setting.mode = Icon(panel, "mode", "clasmode", new Vector2(0f, 0f), new Vector2(30, 90), new Vector2(110, 70), Rgba.Hex("#5B7FA6"));
        setting.lap = Icon(panel, "lap", "laps", new Vector2(0f, 0f), new Vector2(30, 180), new Vector2(50, 50), Rgba.Hex("#F39C12"));
        Text(panel, "LapCaption", "Laps / knocks / time", new Vector2(0f, 0f), new Vector2(170, 170), new Vector2(230, 30), BodySize);
        setting.lapknocktime = Text(panel, "lapknocktime", "", new Vector2(0f, 0f), new Vector2(170, 198), new Vector2(230, 36), ButtonSize, bold: true);
        Text(panel, "RacerCaption", "Racers", new Vector2(0f, 0f), new Vector2(170, 90), new Vector2(230, 30), BodySize);
        setting.racernum = Text(panel, "racernum", "", new Vector2(0f, 0f), new Vector2(170, 118), new Vector2(230, 36), ButtonSize, bold: true);
        // This second icon goes to LevelInstr on the panel instead of LevelSetting. It sits
        // between the lap icon, which ends at x = 80, and the texts starting at 170.
        var kind = Icon(panel, "kltimage", "lap", new Vector2(0f, 0f), new Vector2(95, 180), new Vector2(50, 50), Rgba.Hex("#4CAF50"));
        panel.AddComponent<LevelInstr>(i => i.kltimage = kind);
        setting.maps = Icon(panel, "maps", "map1", new Vector2(0.5f, 0f), new Vector2(0, 250), new Vector2(200, 60), Rgba.Hex("#C8A66B"));
        // The caption is created after the map icon and placed within its area, so it is drawn on
        // top of it.
        Text(panel, "MapCaption", "Track", new Vector2(0.5f, 0f), new Vector2(0, 262), new Vector2(200, 36), BodySize, Rgba.White, bold: true);
        // The text area ends at y = 475 in a panel 580 high, just above the Race and Back buttons,
        // which start at 486. A taller text would run into them.
        var descr = Text(panel, "Descr", "", new Vector2(0.5f, 0f), new Vector2(0, 325), new Vector2(380, 150), 18);
        setting.Descr = descr;
        Button(panel, RaceButtonName, "Race", Go, new Vector2(0.5f, 1f), new Vector2(90, -30), new Vector2(170, 64), setting.race);
        Button(panel, BackButtonName, "Back", Quit, new Vector2(0.5f, 1f), new Vector2(-100, -30), new Vector2(150, 64), setting.back);
    }

    private static Canvas Loading()
    {
        // Sort order 10 puts this canvas over the level screen, which uses 0, so once shown it
        // covers the buttons.
        var screen = Screen("RaceLoading", 10, shown: false);
        Backdrop(screen, Rgba.Hex("#1E2A1E"));
        Text(screen, "Heading", "Loading the race...", new Vector2(0.5f, 0.45f), Vector2.Zero, new Vector2(800, 70), BigSize, Rgba.White, bold: true);
        // The canvas is returned so that LevelSetting can show it through its loading field. The
        // lookup relies on Screen having put a Canvas on the object.
        return screen.GetComponent<Canvas>()!;
    }
}
