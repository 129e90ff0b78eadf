using System.Numerics;
using Furrow.Engine.Audio;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;
using static Furrow.Content.Looks.Widgets;

namespace Furrow.Content.Scenes.Level;

/// <summary>
/// The task part of the play HUD: the mission progress bar top left, and the typed mission text under it
/// with a short voice for each step.
/// </summary>
public static class LevelHud
{
    private static readonly Vector2 TopLeft = new(0, 0), Centre = new(0.5f, 0.5f);

    /// <summary>
    /// Under the progress bar, between the column of guidance buttons on the left and the row of driving
    /// buttons on the right, so the steps are read where the eye already is.
    /// </summary>
    public static readonly Vector2 MissionPanelSpot = new(206, 96), MissionPanelSize = new(550, 60);
    private const float MissionTextSize = 20;
    /// <summary>The typing starts a moment after the level starts, once the player has the controls in view.</summary>
    private const float TypingDelay = 1f;
    private const float VoiceVolume = 0.35f;

    public static void Build(SceneObject playHud)
    {
        ProgressBar(playHud);
        Typewriter(playHud);
    }

    private static void ProgressBar(SceneObject hud)
    {
        var panel = Panel(hud, "MissionProgress", TopLeft, new Vector2(100, 24), new Vector2(300, 56), paper: false);
        var caption = Text(panel, "MissionCaption", "Task", TopLeft, new Vector2(12, 4), new Vector2(140, 22), 18, Rgba.White, bold: true, align: TextAlign.Left);
        panel.AddComponent<textchange>(t => t.a = caption);
        var barObject = new SceneObject("MissionBar", panel);
        barObject.Rect.Place(TopLeft, new Vector2(12, 30), new Vector2(276, 18));
        var bar = barObject.AddComponent<Slider>(s => { s.Interactable = false; s.Color = Go; });
        barObject.AddComponent<sliderscript>(s => s.mainSlider = bar);
    }

    private static void Typewriter(SceneObject hud)
    {
        var parts = LevelMissions.For(Stories.Current, Stories.Level(Stories.Current));
        var panel = Panel(hud, "MissionPanel", TopLeft, MissionPanelSpot, MissionPanelSize, paper: false);
        var text = Text(panel, "MissionText", "", Centre, Vector2.Zero, MissionPanelSize - new Vector2(20, 8), MissionTextSize, Rgba.White, bold: true);
        // Each step's voice a little higher than the one before, so the steps sound like a sentence going on.
        var voices = parts.Select((_, i) => panel.AddComponent<AudioSource>(a =>
        {
            a.Clip = SoundClip.Voice;
            a.Volume = VoiceVolume;
            a.Pitch = 1f + 0.08f * i;
        })).ToArray();
        panel.AddComponent<AnimatedText1>(t =>
        {
            t.TextArea = text;
            t.im = panel.GetComponent<Image>();
            t.MissionStateMent = parts;
            t.aud = voices;
            t.timedelay = TypingDelay;
        });
    }
}
