/*
 * Builds the screen shown while the menu gives way to a level. `Build` lays a progress bar inside
 * a darker track, then hands the bar's image to an `AsyncLoadScene` on the screen object itself,
 * along with the scene names to leave and to load. That component is added disabled and nothing
 * here enables it, so starting a level has to switch it on.
 */
using System.Numerics;
using Furrow.Content.Looks;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;
using Furrow.Game.Shared;

namespace Furrow.Content.Scenes.Menu;

/// <summary>The loading screen of a level start: title, a bar that fills, a tip; its loader waits switched off.</summary>
public static class MenuLoadingContent
{
    public static void Build(SceneObject screen)
    {
        Widgets.Backdrop(screen, Rgba.Hex("#1E2A1E"));
        Widgets.Text(screen, "Heading", "Loading your farm...", new Vector2(0.5f, 0.38f), Vector2.Zero, new Vector2(800, 70),
            Widgets.BigSize, Rgba.White, bold: true);
        var track = new SceneObject("ProgressTrack", screen);
        track.Rect.Place(new Vector2(0.5f, 0.55f), Vector2.Zero, new Vector2(720, 36));
        track.AddComponent<Image>(i => { i.Color = Rgba.Hex("#00000080"); i.RaycastTarget = false; });
        var bar = new SceneObject("ProgressBar", track);
        // Inset by 4 on each side, so the 720 by 36 track frames a bar of 712 by 28.
        bar.Rect.Fill(4, 4, 4, 4);
        var fill = bar.AddComponent<Image>(i => { i.Color = Widgets.Go; i.FillAmount = 0; i.Fill = FillDirection.Horizontal; i.RaycastTarget = false; });
        Widgets.Text(screen, "Tip", "Tip: a level's clock starts when you close its instructions.", new Vector2(0.5f, 0.7f), Vector2.Zero,
            new Vector2(900, 40), Widgets.BodySize, Rgba.Hex("#E3C14B"));
        screen.AddComponent<AsyncLoadScene>(a =>
        {
            a.progressBar = fill;
            a.nowSceneName = GameScenes.Menu;
            a.nextSceneName = GameScenes.Level;
            a.Enabled = false;
        });
    }
}
