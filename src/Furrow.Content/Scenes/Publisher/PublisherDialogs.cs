/*
 * Builds four overlay screens under the root it is given, each on a canvas with its own sort
 * order. Every builder follows the same path: it adds the component that runs the screen, lays out
 * the widgets, binds buttons to that component's methods and stores the parts it needs in its
 * fields. All four start out of sight: the quit dialog by an inactive panel, the others by a
 * disabled canvas. Nothing here opens them; that is left to the components.
 */
using System.Numerics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.PublisherServices;
using static Furrow.Content.Looks.Widgets;

namespace Furrow.Content.Scenes.Publisher;

/// <summary>
/// The publisher's modal layers, above every scene's own screens: the quit dialog, the achievements screen,
/// the toast and, above all of them, the simulated ad.
/// </summary>
public static class PublisherDialogs
{
    /// <summary>
    /// These four values decide which layer covers which when several are open: achievements, quit
    /// dialog, toast, then the ad. They also have to stay above the promotion pages, whose canvas
    /// uses 800.
    /// </summary>
    public const int QuitDialogOrder = 900;
    public const int AchievementsOrder = 850;
    public const int ToastOrder = 950;
    public const int AdOrder = 1000;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    /// <summary>
    /// In these anchors y = 0 is the top edge and y = 1 the bottom, and offsets grow downwards. A
    /// widget hung from the bottom edge therefore needs a negative y offset, such as -24, to stay
    /// inside its card.
    /// </summary>
    private static readonly Vector2 TopCentre = new(0.5f, 0f);

    public static void Build(SceneObject root)
    {
        QuitDialog(root);
        Achievements(root);
        Toast(root);
        AdScreen(root);
    }

    /// <summary>
    /// The holder with the component and canvas stays active while the panel inside it is the part
    /// that is hidden, so the component does not go inactive along with its own dialog.
    /// </summary>
    private static void QuitDialog(SceneObject root)
    {
        var holder = new SceneObject("QuitGameNormal", root);
        var dialog = holder.AddComponent<QuitGameNormal>();
        holder.AddComponent<Canvas>(c => c.SortOrder = QuitDialogOrder);
        var panel = new SceneObject("QuitGamePanel", holder, active: false);
        panel.Rect.Fill();
        Backdrop(panel, Dim);
        var card = TitledPanel(panel, "QuitGameCard", "Leave Furrow?", Centre, Vector2.Zero, new Vector2(700, 380), Quit);
        Text(card, "QuitGameText", "Had a good day on the farm? Tell others, or find more of our games.", TopCentre, new Vector2(0, 90), new Vector2(620, 70));
        // The handlers are methods of the component created above, so the component has to exist
        // before this table is built.
        var row = new (string Name, string Text, Rgba Colour, Action Handler)[]
        {
            ("QuitRateButton", "Rate us", Buy, dialog.RateApp),
            ("QuitMoreGamesButton", "More games", Neutral, dialog.MoreGame),
            ("QuitGameButton", "Quit", Quit, dialog.QuitGame),
        };
        // The offset centres three buttons: x is -215, 0 and 215, which leaves gaps of 15 between
        // buttons 200 wide. With another entry the row would no longer be centred, and i - 1 would
        // have to change.
        for (int i = 0; i < row.Length; i++)
            Button(card, row[i].Name, row[i].Text, row[i].Colour, TopCentre, new Vector2((i - 1) * 215, 190), new Vector2(200, 66), row[i].Handler);
        Button(card, "QuitStayButton", "Keep playing", Go, new Vector2(0.5f, 1f), new Vector2(0, -24), new Vector2(300, 62), dialog.UnShowUI);
        // The component gets the panel, not the holder, as the object to show and hide.
        dialog.quitgameObj = panel;
    }

    private static void Achievements(SceneObject root)
    {
        var screen = new SceneObject("AchievementsScreen", root);
        var view = screen.AddComponent<AchievementsView>();
        // Disabling the canvas hides the screen but leaves the object active, so the view can
        // switch it on again through this field.
        view.canvas = screen.AddComponent<Canvas>(c => { c.SortOrder = AchievementsOrder; c.Enabled = false; });
        Backdrop(screen, Dim);
        var card = TitledPanel(screen, "AchievementsCard", "Achievements", Centre, Vector2.Zero, new Vector2(560, 440), Band);
        Text(card, "BoardCaption", "Best coin balances", TopCentre, new Vector2(0, 80), new Vector2(500, 36), ButtonSize, Ink, bold: true);
        // The text starts empty and is handed to the view, which owns its content from here on.
        view.body = Text(card, "AchievementsText", "", TopCentre, new Vector2(0, 124), new Vector2(480, 220));
        Button(card, "AchievementsClose", "Close", Go, new Vector2(0.5f, 1f), new Vector2(0, -24), new Vector2(200, 62), view.Close);
    }

    private static void Toast(SceneObject root)
    {
        var screen = new SceneObject("ToastScreen", root);
        var view = screen.AddComponent<ToastView>();
        view.canvas = screen.AddComponent<Canvas>(c => { c.SortOrder = ToastOrder; c.Enabled = false; });
        var pill = new SceneObject("Toast", screen);
        pill.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0, -110), new Vector2(640, 64));
        // The toast has no backdrop, and its pill is no raycast target, so a message passing by
        // does not take clicks meant for the screen beneath it.
        pill.AddComponent<Image>(i => { i.Color = Rgba.Hex("#222222E6"); i.Shape = ImageShape.Rounded; i.RaycastTarget = false; });
        view.message = Text(pill, "ToastText", "", Centre, Vector2.Zero, new Vector2(610, 56), BodySize, Rgba.White);
    }

    /// <summary>The simulated ad: a black full-window card with the countdown and the close or skip button.</summary>
    private static void AdScreen(SceneObject root)
    {
        var screen = new SceneObject("AdOverlay", root);
        var overlay = screen.AddComponent<AdOverlay>();
        overlay.overlay = screen.AddComponent<Canvas>(c => { c.SortOrder = AdOrder; c.Enabled = false; });
        // A solid colour is used here where the other dialogs use Dim, so the game does not show
        // around the ad picture.
        Backdrop(screen, Rgba.Hex("#101010"));
        overlay.kind = Text(screen, "AdKind", "", new Vector2(0f, 0f), new Vector2(24, 20), new Vector2(400, 40), BodySize, Rgba.Hex("#BBBBBB"), align: TextAlign.Left);
        var picture = new SceneObject("AdPicture", screen);
        picture.Rect.Place(Centre, new Vector2(0, -30), new Vector2(900, 420));
        picture.AddComponent<RawImage>(r => { r.Texture = "Hay Bale Heroes - free on the store"; r.Color = Rgba.Hex("#E8B923"); r.RaycastTarget = false; });
        var track = new SceneObject("AdProgressTrack", screen);
        track.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0, -90), new Vector2(900, 14));
        track.AddComponent<Image>(i => { i.Color = Rgba.Hex("#3A3A3A"); i.Shape = ImageShape.Rounded; i.RaycastTarget = false; });
        // The bar is a child that fills the whole track, and its length comes from FillAmount: 0
        // at the start, and at 0.5 it would cover 450 of the track's 900.
        var fill = new SceneObject("AdProgress", track);
        fill.Rect.Fill();
        overlay.progress = fill.AddComponent<Image>(i => { i.Color = Buy; i.Shape = ImageShape.Rounded; i.Fill = FillDirection.Horizontal; i.FillAmount = 0; i.RaycastTarget = false; });
        overlay.countdown = Text(screen, "AdCountdown", "", new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(600, 40), ButtonSize, Rgba.White, bold: true);
        overlay.close = Button(screen, "AdCloseButton", "Close", Neutral, new Vector2(1f, 0f), new Vector2(-24, 20), new Vector2(160, 56), overlay.CloseAd);
        // The button starts hidden, so the ad cannot be closed from the screen until something
        // activates this object. The field holds the button itself, hence the step through Owner.
        overlay.close.Owner.SetActive(false);
    }
}
