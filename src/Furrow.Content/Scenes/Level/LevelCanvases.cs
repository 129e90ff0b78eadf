/*
 * Builds the level's canvases in code and hands them to the shared manage object, through which
 * the rest of the level reaches them. Build fills the canvas fields and has to run before the code
 * that reads them: LevelDriving.Wire and LevelFarmer.Build both take driveCanvas from there, and
 * LevelFarmer also searches stick for its joystick. PlayHud is separate from Build and returns its
 * canvas object to the caller. Button clicks go straight to methods of manage, except the OK of
 * the short-of-coins dialog, which closes its own canvas.
 */
using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Characters;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.LevelLogic;
using static Furrow.Content.Looks.Widgets;

namespace Furrow.Content.Scenes.Level;

/// <summary>The level's own canvases: the play HUD, the driving controls, the joystick, the extra buttons, the cow offer.</summary>
public static class LevelCanvases
{
    public const string HideMarksButton = "HideMarkers";
    /// <summary>
    /// The higher order lies on top: the offer at 30 covers the instructions at 20, which cover the
    /// controls at 10. Offsets such as OfferOrder + 1 rely on the gaps between these values.
    /// </summary>
    public const int HudOrder = 5;
    public const int ControlsOrder = 10;
    public const int IntroOrder = 15;
    public const int InstructionOrder = 20;
    public const int OfferOrder = 30;

    private const float FadeSeconds = 0.8f;
    /// <summary>The cow dialogs open over the level's instruction panel, so their cards are larger than its card.</summary>
    private static readonly Vector2 OverInstructions = new(720, 400);
    /// <summary>
    /// Anchors are fractions of the parent with y growing downwards, so 1 is the bottom edge and a
    /// negative y offset moves a control up from it.
    /// </summary>
    private static readonly Vector2 BottomLeft = new(0, 1), TopLeft = new(0, 0), Centre = new(0.5f, 0.5f);

    public static void Build(manage man)
    {
        man.driveCanvas = LevelDriving.Build();
        man.stick = Joystick();
        man.extrabtns = ExtraButtons(man);
        man.buycanvas = CowOffer(man);
        man.coinsShortCanvas = CoinsShort();
        man.blackscreen = BlackScreen();
    }

    /// <summary>The black fade: off until a set piece calls for it, it stays black for its fade's length and then hides itself.</summary>
    private static SceneObject BlackScreen()
    {
        // The canvas itself is enabled but its object is inactive, so activating the object is
        // enough to show it. Order 40 puts it above both cow dialogs, at 30 and 31.
        var screen = Screen("blackscreen", OfferOrder + 10, shown: true, active: false);
        // Without this the full-screen image would take the clicks meant for the canvases below
        // it.
        Backdrop(screen, Rgba.Black).RaycastTarget = false;
        // The clip has no tracks, so it changes nothing on screen and only times the 0.8 seconds
        // before the resting state.
        var fade = new AnimatorState("fade", new AnimationClip("fade", FadeSeconds, loop: false));
        screen.AddComponent<Animator>(a => a.Controller = new AnimatorController(
            [fade, new AnimatorState(black.RestingState)], [AnimatorTransition.AtEnd(fade.Name, black.RestingState)]));
        screen.AddComponent<black>(b => b.can = screen);
        return screen;
    }

    /// <summary>Shown once the level is playing (scene slot 21): the coin balance and the driving hint.</summary>
    public static SceneObject PlayHud(manage man)
    {
        var hud = Screen("PlayHud", HudOrder, shown: true);
        man.scor3 = CoinPill(hud, "scor3");
        var hint = new SceneObject("mobile", hud);
        // The orbit hint in LevelDriving sits at -206, 56 higher; with pills 44 high that leaves a
        // gap of 12, so move the two together.
        hint.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(520, 44));
        man.mobile = hint.AddComponent<Image>(i => { i.Color = DarkPanel; i.RaycastTarget = false; });
        // man.mobile holds the Image, not the object, so showing the hint means activating the
        // Image's owner.
        hint.SetActive(false);
        Text(hint, "Hint", "Arrows drive  -  Space brakes  -  WASD walk", Centre, Vector2.Zero, new Vector2(500, 40), BodySize, Rgba.White);
        return hud;
    }

    private static Canvas Joystick()
    {
        var screen = Screen("stick", ControlsOrder, shown: true);
        // The null key means that no single key holds the area.
        LevelDriving.HoldArea(screen, "Joystick", "Walk (WASD)", BottomLeft, new Vector2(60, -200), new Vector2(200, 200), null).AddComponent<OnScreenJoystick>();
        return screen.GetComponent<Canvas>()!;
    }

    private static Canvas ExtraButtons(manage man)
    {
        var screen = Screen("extrabtns", ControlsOrder + 1, shown: true);
        Button(screen, "ShowArrow", "Where to?", Neutral, TopLeft, new Vector2(24, 110), new Vector2(170, 48), man.arrowss);
        Button(screen, HideMarksButton, "Hide marks", Neutral, TopLeft, new Vector2(24, 170), new Vector2(170, 48), man.arrowof);
        Button(screen, "CameraLock", "Lock view", Neutral, TopLeft, new Vector2(24, 230), new Vector2(170, 48), man.thirpercam);
        return screen.GetComponent<Canvas>()!;
    }

    /// <summary>Story 2 level 2: a cow for 2200 coins.</summary>
    private static Canvas CowOffer(manage man)
    {
        var screen = Screen("buycanvas", OfferOrder, shown: false);
        Backdrop(screen, Dim);
        var panel = TitledPanel(screen, "Offer", "A cow for the farm", Centre, Vector2.Zero, OverInstructions, Buy);
        // The price is plain text here, on the buy button and in CoinsShort, so a change has to
        // reach all three.
        Text(panel, "Text", "Buy a milking cow for 2200 coins? It waits in the yard the next time you play this level.",
            Centre, new Vector2(0, -10), new Vector2(540, 120));
        Button(panel, "BuyCow", "Buy 2200", Buy, new Vector2(0.5f, 1f), new Vector2(-130, -30), new Vector2(220, 64), man.bucow);
        Button(panel, "NoCow", "Not now", Quit, new Vector2(0.5f, 1f), new Vector2(130, -30), new Vector2(220, 64), man.byoff);
        return screen.GetComponent<Canvas>()!;
    }

    private static Canvas CoinsShort()
    {
        var screen = Screen("coinsShortCanvas", OfferOrder + 1, shown: false);
        var canvas = screen.GetComponent<Canvas>()!;
        Backdrop(screen, Dim);
        var panel = TitledPanel(screen, "Short", "Not enough coins", Centre, Vector2.Zero, OverInstructions, Quit);
        Text(panel, "Text", "The cow costs 2200 coins. Win a few levels and come back.", Centre, new Vector2(0, -10), new Vector2(480, 100));
        // Only the canvas component is switched off; the object stays active, so enabling the
        // canvas again reopens the dialog.
        Button(panel, "CoinsShortOk", "OK", Go, new Vector2(0.5f, 1f), new Vector2(0, -30), new Vector2(200, 64), () => canvas.Enabled = false);
        return canvas;
    }
}
