/*
 * Builds the interface of a level in code and connects its buttons to the pause, revive and level
 * rule components. Build runs the helpers in order and returns the pieces the rules need as one
 * RulesScreens record, which every body's rules then share. Other pieces are stored straight on
 * the manage object: the fail text, the coin figures and the loading screen. The canvases are
 * layered by sort order: HUD 10, result 30, fail reason 35, pause 40, quit 50 and loading 60. A
 * new screen has to take a number that fits between them.
 */
using System.Numerics;
using Furrow.Engine.Audio;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;
using Furrow.Game.LevelLogic;
using Furrow.Game.PublisherServices;
using Furrow.Game.Shared;
using static Furrow.Content.Looks.Widgets;

namespace Furrow.Content.Scenes.Level;

/// <summary>What the level rules on every body point at: the HUD pieces and the result screen.</summary>
public sealed record RulesScreens(
    Canvas EndCanvas, SceneObject ImageFailed, SceneObject ImageComplete, Label Clock, SceneObject BadMove,
    SceneObject AttachPrompt, SceneObject HarvesterOn, SceneObject HoldPanel, Slider HoldBar, SceneObject MoreTime);

/// <summary>
/// The level's own screens: the clock and hold HUD, the fail reason, the result screen with its fail and
/// complete panels, the pause menu, the quit-level dialog and the loading screen back to the menu.
/// </summary>
public static class LevelScreens
{
    /// <summary>
    /// Anchors are fractions of the parent, with y running downwards: 0 is the top edge and 1 the
    /// bottom. Offsets follow the same direction, so pieces anchored at the bottom use a negative y
    /// to move up into view.
    /// </summary>
    private static readonly Vector2 TopCentre = new(0.5f, 0f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 TopLeft = new(0f, 0f);

    /// <summary>
    /// Must run before the rules are wired, because they copy their references from the returned
    /// record. It also fills fields of the manage object, so it is more than a plain factory.
    /// </summary>
    public static RulesScreens Build(manage man)
    {
        // The pause logic sits on an object of its own, apart from the canvases, so hiding a
        // screen does not switch it off.
        var menus = new SceneObject("PauseSetting");
        var pauseSetting = menus.AddComponent<PauseSetting>();
        // Despite its name, the button field takes the audio source that holds the click sound,
        // not a widget.
        pauseSetting.button = menus.AddComponent<AudioSource>(a => a.Clip = SoundClip.Click);
        var pausePanel = PauseMenu(pauseSetting);
        // Comes after PauseMenu because the dialog adds its own opening button to the finished
        // pause panel.
        QuitDialog(pauseSetting, pausePanel);

        var hud = Screen("RulesHud", 10, shown: true);
        var clock = Clock(hud);
        Button(hud, "PauseButton", "II", Neutral, TopLeft, new Vector2(24, 24), new Vector2(64, 56), pauseSetting.pause);
        FailReason(man);
        var (holdPanel, holdBar) = HoldPanel(hud);
        var badMove = Notice(hud, "badMoveTxt", "Stop the vehicle to finish this step!", 350, Buy);
        var harvesterOn = Notice(hud, "harverteron", "Switch the harvester on", 430, Rgba.White);
        // No GamePoint has been added by this build yet, so the handler looks up GamePoint.game at
        // the moment of the press instead of binding to an instance here. While that is null, a
        // press does nothing.
        var attach = Button(hud, "attchbtn", "Attach", Buy, new Vector2(1f, 1f), new Vector2(-24, -200), new Vector2(180, 64),
            () => GamePoint.game?.hartub12()).Owner;
        attach.SetActive(false);

        var (endCanvas, failed, complete, moreTime) = ResultScreen(man, pauseSetting);
        man.loading = LoadingScreen();
        // The arguments are positional and many share the type SceneObject, so swapping two of
        // them would still compile and make the rules show the wrong piece.
        return new RulesScreens(endCanvas, failed, complete, clock, badMove, attach, harvesterOn, holdPanel, holdBar, moreTime);
    }

    /// <summary>The clock, top centre in a pill.</summary>
    private static Label Clock(SceneObject hud)
    {
        var pill = new SceneObject("ClockPill", hud);
        pill.Rect.Place(TopCentre, new Vector2(0, 24), new Vector2(170, 56));
        // The pill is only a background; with RaycastTarget off it does not catch presses meant
        // for what lies behind it.
        pill.AddComponent<Image>(i => { i.Color = DarkPanel; i.Shape = ImageShape.Rounded; i.RaycastTarget = false; });
        return Text(pill, "timing", "08:00", Centre, Vector2.Zero, new Vector2(150, 48), ButtonSize, Rgba.White, bold: true);
    }

    /// <summary>The fail reason, on its own canvas above the result screen so it stays readable on the fail panel.</summary>
    private static void FailReason(manage man)
    {
        var canvas = Screen("FailReasonCanvas", 35, shown: true);
        // The canvas stays shown and only this panel is switched. The label goes to failtxt and
        // the panel around it to failtxt1, so setting the text alone shows nothing until the panel
        // is made active too.
        var reason = Panel(canvas, "FailReason", Centre, new Vector2(0, -25), new Vector2(580, 100), paper: false);
        man.failtxt = Text(reason, "FailText", "", Centre, Vector2.Zero, new Vector2(550, 88), BodySize, Rgba.White);
        man.failtxt1 = reason;
        reason.SetActive(false);
    }

    /// <summary>
    /// Returns the panel and its bar separately, because the rules need one to show or hide the
    /// whole piece and the other for progress. The panel covers 240 to 336 from the top, which
    /// leaves room for the notices at 350 and 430, each 64 high.
    /// </summary>
    private static (SceneObject panel, Slider bar) HoldPanel(SceneObject hud)
    {
        var panel = Panel(hud, "parkingloading", TopCentre, new Vector2(0, 240), new Vector2(420, 96), paper: false);
        Text(panel, "HoldTitle", "Stand still...", TopCentre, new Vector2(0, 8), new Vector2(400, 36), BodySize, Rgba.White, bold: true);
        var barObject = new SceneObject("HoldBar", panel);
        barObject.Rect.Place(TopCentre, new Vector2(0, 52), new Vector2(360, 24));
        // The slider serves as a progress bar, so it is not interactable and the player cannot
        // drag it full.
        var bar = barObject.AddComponent<Slider>(s => { s.Interactable = false; s.Color = Go; });
        // This script and the rules are given the same slider, so both work on one value.
        barObject.AddComponent<sliderscript1>(s => s.mainSlider = bar);
        panel.SetActive(false);
        return (panel, bar);
    }

    /// <summary>A one-line prompt on a dark strip, hidden until the rules show it.</summary>
    private static SceneObject Notice(SceneObject hud, string name, string text, float y, Rgba color)
    {
        var notice = Panel(hud, name, TopCentre, new Vector2(0, y), new Vector2(560, 64), paper: false);
        Text(notice, name + "Text", text, Centre, Vector2.Zero, new Vector2(540, 56), BodySize, color, bold: true);
        notice.SetActive(false);
        return notice;
    }

    /// <summary>
    /// Builds both outcomes on one canvas that starts hidden, and stores the coin labels on the
    /// manage object. The EndingScreen component is added early but gets its references at the end,
    /// once the panels it points at exist.
    /// </summary>
    private static (Canvas canvas, SceneObject failed, SceneObject complete, SceneObject moreTime) ResultScreen(manage man, PauseSetting pauseSetting)
    {
        var screen = Screen("EndCanvas", 30, shown: false);
        Backdrop(screen, Dim);
        var ending = screen.AddComponent<EndingScreen>();

        var failed = TitledPanel(screen, "imageFailed", "Level failed", Centre, new Vector2(0, -20), new Vector2(640, 560), Quit);
        Text(failed, "FailHint", "Try the level again, or go back to the menu.", TopCentre, new Vector2(0, 70), new Vector2(580, 60));
        ReviveOffer(screen, failed);
        Button(failed, "RestartButton", "Restart", Go, new Vector2(0.5f, 1f), new Vector2(-210, -30), new Vector2(190, 70), pauseSetting.Restart);
        Button(failed, "FailMenuButton", "Title screen", Neutral, new Vector2(0.5f, 1f), new Vector2(210, -30), new Vector2(190, 70), pauseSetting.MainMenu);
        // Sits between Restart and Title screen: the buttons are 190 wide with centres 210 apart,
        // which leaves gaps of 20. The handler finds the current rules when pressed, as the Attach
        // button does, and the button stays hidden until it is offered.
        var moreTime = Button(failed, "MoreTimeButton", "More time", Buy, new Vector2(0.5f, 1f), new Vector2(0, -30), new Vector2(190, 70),
            () => GamePoint.game?.reward12()).Owner;
        moreTime.SetActive(false);

        var complete = TitledPanel(screen, "imageComplete", "Level complete", Centre, new Vector2(0, -40), new Vector2(760, 460));
        string[] captions = { "Coins before", "Level award", "Bonus", "Coins now" };
        // The index in man.earn follows the order of the captions: 0 is coins before, 1 the award,
        // 2 the bonus and 3 coins now. Reordering the captions without the code that fills the
        // labels would put numbers beside the wrong words.
        man.earn = captions.Select((caption, i) => Figure(complete, i, caption)).ToArray();
        Button(complete, "RestartWinButton", "Play again", Neutral, new Vector2(0.5f, 1f), new Vector2(-250, -30), new Vector2(220, 70), pauseSetting.Restartwin);
        Button(complete, "NextButton", "Next", Go, new Vector2(0.5f, 1f), new Vector2(0, -30), new Vector2(220, 70), pauseSetting.NextButton);
        Button(complete, "WinMenuButton", "Title screen", Neutral, new Vector2(0.5f, 1f), new Vector2(250, -30), new Vector2(220, 70), pauseSetting.MainMenu);
        complete.SetActive(false);

        // Belongs to the screen and not to either result panel, so hiding one of those does not
        // hide the balance.
        var balance = Panel(screen, "Balance", new Vector2(0.5f, 1f), new Vector2(0, -24), new Vector2(640, 64), paper: false);
        Text(balance, "ScoreCaption", "Coins", new Vector2(0f, 0.5f), new Vector2(20, 0), new Vector2(120, 48), BodySize, Rgba.White, align: TextAlign.Left);
        man.score = Text(balance, "score", "0", new Vector2(0f, 0.5f), new Vector2(140, 0), new Vector2(180, 48), ButtonSize, Rgba.White, bold: true, align: TextAlign.Left);
        Text(balance, "Score1Caption", "Won", new Vector2(0.5f, 0.5f), new Vector2(60, 0), new Vector2(100, 48), BodySize, Rgba.White, align: TextAlign.Left);
        man.score1 = Text(balance, "score1", "0", new Vector2(1f, 0.5f), new Vector2(-20, 0), new Vector2(160, 48), ButtonSize, Rgba.Hex("#F2C94C"), bold: true, align: TextAlign.Right);

        var wait = Panel(screen, "loadImage", Centre, Vector2.Zero, new Vector2(360, 80), paper: false);
        Text(wait, "WaitText", "One moment...", Centre, Vector2.Zero, new Vector2(340, 60), BodySize, Rgba.White);
        wait.SetActive(false);

        ending.imageFailed = failed;
        ending.imageComplete = complete;
        ending.loadImage = wait;
        return (screen.GetComponent<Canvas>()!, failed, complete, moreTime);
    }

    /// <summary>The offer to carry on after a video, across the fail panel between the fail reason and its buttons.</summary>
    private static void ReviveOffer(SceneObject screen, SceneObject failed)
    {
        // The offset of 325 is where the fail reason ends. The fail panel is 560 high and centred
        // at -20, so its top is at -300; the reason is 100 high and centred at -25, so its bottom
        // is at 25. Moving or resizing one of the two means working this out again.
        var offer = Panel(failed, "AdPan", TopCentre, new Vector2(0, 325), new Vector2(580, 130), paper: false);
        var message = Text(offer, "VideoMsg", "Watch a short video to carry on where you stopped.", TopCentre, new Vector2(0, 6),
            new Vector2(560, 44), BodySize, Rgba.White);
        // The component lives on the result screen, so switching off the offer or the fail panel
        // does not switch it off as well. It is created before the two buttons because they bind
        // to its methods.
        var revive = screen.AddComponent<RewardedVideoButton>(r =>
        {
            r.AdPan = offer;
            r.VideoMsg = message;
            r.imageFailed = failed;
        });
        Button(offer, "WatchVideoButton", "Watch video", Buy, new Vector2(0.5f, 1f), new Vector2(-130, -12), new Vector2(240, 66), revive.AdVidShow);
        Button(offer, "NoThanksButton", "No thanks", Neutral, new Vector2(0.5f, 1f), new Vector2(130, -12), new Vector2(240, 66), revive.Adback);
    }

    private static Label Figure(SceneObject panel, int row, string caption)
    {
        // Rows are 62 apart and 50 high, so row 3 starts at 276 and ends at 326, above the
        // buttons, which start at 360 in the 460 high panel. A fifth row would run into them.
        float y = 90 + row * 62;
        Text(panel, $"EarnCaption{row}", caption, TopLeft, new Vector2(80, y), new Vector2(300, 50), BodySize, align: TextAlign.Left);
        return Text(panel, $"earn{row}", "0", new Vector2(1f, 0f), new Vector2(-80, y), new Vector2(260, 50), TitleSize, Ink, bold: true, align: TextAlign.Right);
    }

    /// <summary>
    /// Returns the panel and not the screen, so that QuitDialog can add a fourth button. The three
    /// here step down by 80 from 90, which leaves 330 free for it; that button ends at 392 inside
    /// the 440 high panel.
    /// </summary>
    private static SceneObject PauseMenu(PauseSetting pauseSetting)
    {
        var screen = Screen("pauseCanvas", 40, shown: false);
        Backdrop(screen, Dim);
        var panel = TitledPanel(screen, "PausePanel", "Paused", Centre, Vector2.Zero, new Vector2(440, 440));
        Button(panel, "ResumeButton", "Resume", Go, TopCentre, new Vector2(0, 90), new Vector2(300, 62), pauseSetting.Resume);
        Button(panel, "PauseRestartButton", "Restart", Neutral, TopCentre, new Vector2(0, 170), new Vector2(300, 62), pauseSetting.Restart);
        Button(panel, "PauseMenuButton", "Title screen", Neutral, TopCentre, new Vector2(0, 250), new Vector2(300, 62), pauseSetting.MainMenu);
        pauseSetting.pauseCanvas = screen.GetComponent<Canvas>();
        return panel;
    }

    /// <summary>The quit-level dialog, opened from the pause menu; opening it changes nothing else.</summary>
    private static void QuitDialog(PauseSetting pauseSetting, SceneObject pausePanel)
    {
        // Order 50 puts the dialog over the pause menu, which stays open beneath it. Its panel
        // reaches 40 past the pause card at each side and 20 at top and bottom.
        var screen = Screen("QuitCanvas", 50, shown: false);
        Backdrop(screen, Dim);
        var canvas = screen.GetComponent<Canvas>()!;
        // Larger than the pause card it opens over, so that card does not show round its edges.
        var panel = TitledPanel(screen, "QuitPanel", "Leave the level?", Centre, Vector2.Zero, new Vector2(520, 480), Quit);
        Text(panel, "QuitText", "What you have done in this level is lost.", Centre, new Vector2(0, -20), new Vector2(440, 90));
        Button(panel, "YesButton", "Yes", Quit, new Vector2(0.5f, 1f), new Vector2(-120, -30), new Vector2(200, 66), pauseSetting.YesBtn);
        Button(panel, "NoButton", "No", Go, new Vector2(0.5f, 1f), new Vector2(120, -30), new Vector2(200, 66), pauseSetting.NoBtn);
        // The handler uses the canvas directly, so PauseSetting takes no part in opening the
        // dialog, only in answering Yes or No.
        Button(pausePanel, "QuitLevelButton", "Leave level", Quit, TopCentre, new Vector2(0, 330), new Vector2(300, 62), () => canvas.Enabled = true);
        pauseSetting.QuitCanvas = canvas;
    }

    /// <summary>
    /// The whole object starts inactive, unlike the screens above that only start with their canvas
    /// hidden.
    /// </summary>
    private static SceneObject LoadingScreen()
    {
        var loading = new SceneObject("LevelLoading", active: false);
        loading.AddComponent<Canvas>(c => c.SortOrder = 60);
        Backdrop(loading, Rgba.Hex("#1E2A1E"));
        Text(loading, "LoadingTitle", "Loading", Centre, new Vector2(0, -80), new Vector2(600, 60), TitleSize, Rgba.White, bold: true);
        var track = new SceneObject("LoadingTrack", loading);
        track.Rect.Place(Centre, Vector2.Zero, new Vector2(640, 28));
        track.AddComponent<Image>(i => { i.Color = DarkPanel; i.Shape = ImageShape.Rounded; });
        var fill = new SceneObject("LoadingBar", track);
        fill.Rect.Fill();
        // Starts empty and fills sideways; AsyncLoadScene receives this image as its progress bar.
        var bar = fill.AddComponent<Image>(i => { i.Color = Go; i.Shape = ImageShape.Rounded; i.FillAmount = 0; i.Fill = FillDirection.Horizontal; });
        Text(loading, "LoadingTip", "Tip: stand still in a marked zone until its bar is full.", Centre, new Vector2(0, 70), new Vector2(900, 40), BodySize, Rgba.White);
        // The loader is disabled as well as sitting on an inactive object, so activating the
        // screen alone does not start it: the component has to be enabled too. It is set up to go
        // from the level scene to the menu.
        loading.AddComponent<AsyncLoadScene>(a =>
        {
            a.progressBar = bar;
            a.nowSceneName = GameScenes.Level;
            a.nextSceneName = GameScenes.Menu;
            a.Enabled = false;
        });
        return loading;
    }
}
