/*
 * Builds the settings card and the name panel that opens over it. Each slider is paired with a
 * component on the settings object: the slider is made first, the component receives it, and the
 * slider's change event then calls the component. One `playernameget` links the two panels, since
 * it opens the name panel, holds its text field and handles Save. `Build` returns it so that
 * `MenuScene` can let the title's name button open the same panel.
 */
using System.Numerics;
using Furrow.Content.Looks;
using Furrow.Engine.Audio;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;

namespace Furrow.Content.Scenes.Menu;

/// <summary>The settings panel with its three sliders, and the player-name panel it opens.</summary>
public static class MenuSettingsContent
{
    /// <summary>Builds both panels; returns the name panel's component for other buttons that open it.</summary>
    public static playernameget Build(SceneObject settings, SceneObject namePanel, PlayScreen title, AudioSource song)
    {
        Widgets.Backdrop(settings, Widgets.Dim);
        var panel = Widgets.TitledPanel(settings, "SettingsCard", "Settings", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(640, 520));

        // Whole numbers from 0 to 2 give three stops: 0, 1 and 2.
        var graphics = SliderRow(panel, "Graphics", "Graphics", 0, 2, whole: true, top: 100);
        // The two end labels line up with the slider, which runs from x = 250 to 610: "Low" starts
        // at 250, and "High" starts at 530 and is 80 wide, so it ends at 610.
        Widgets.Text(panel, "GraphicsLow", "Low", new Vector2(0f, 0f), new Vector2(250, 150), new Vector2(80, 30), 18, Widgets.Ink);
        Widgets.Text(panel, "GraphicsHigh", "High", new Vector2(0f, 0f), new Vector2(530, 150), new Vector2(80, 30), 18, Widgets.Ink);
        var quality = settings.AddComponent<QUALITYSETTING>(q => q.graphic_slider = graphics);
        // The event's value is ignored because the component already holds the slider. The handler
        // is added after the component exists, as the lambda needs it; the two volume rows follow
        // the same order.
        graphics.OnValueChanged(_ => quality.graphic_control());

        var master = SliderRow(panel, "MasterVolume", "Volume", 0, 1, whole: false, top: 200);
        var volume = settings.AddComponent<souncon>(s => { s.graphic_slider = master; s.title = title; });
        master.OnValueChanged(_ => volume.souncon1());

        var musicSlider = SliderRow(panel, "MusicVolume", "Music", 0, 1, whole: false, top: 290);
        var music = settings.AddComponent<musiccontrol>(m => { m.graphic_slider = musicSlider; m.song = song; });
        musicSlider.OnValueChanged(_ => music.music_control());

        // Must exist before the button below and before `BuildNamePanel`, which both take handlers
        // from it.
        var names = settings.AddComponent<playernameget>(p => p.playername = namePanel);
        Widgets.Button(panel, "ChangeNameButton", "Your name", Widgets.Neutral, new Vector2(0.5f, 1f), new Vector2(-135, -30), new Vector2(230, 64), names.playern);
        Widgets.Button(panel, "SettingsCloseButton", "Done", Widgets.Go, new Vector2(0.5f, 1f), new Vector2(135, -30), new Vector2(230, 64), title.setingback);

        BuildNamePanel(namePanel, names);
        return names;
    }

    private static Slider SliderRow(SceneObject panel, string name, string caption, float min, float max, bool whole, float top)
    {
        Widgets.Text(panel, name + "Caption", caption, new Vector2(0f, 0f), new Vector2(40, top), new Vector2(180, 50),
            Widgets.ButtonSize, Widgets.Ink, bold: true, align: TextAlign.Left);
        var obj = new SceneObject(name + "Slider", panel);
        // Placed 8 below the caption's top, so the slider, 36 high, sits near the middle of the
        // caption's 50.
        obj.Rect.Place(new Vector2(0f, 0f), new Vector2(250, top + 8), new Vector2(360, 36));
        return obj.AddComponent<Slider>(s => { s.Min = min; s.Max = max; s.WholeNumbers = whole; s.Color = Widgets.Go; });
    }

    private static void BuildNamePanel(SceneObject namePanel, playernameget names)
    {
        Widgets.Backdrop(namePanel, Widgets.Dim);
        // Larger than the settings card it opens over, so that card does not show round its edges.
        var panel = Widgets.TitledPanel(namePanel, "NameCard", "Your name", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(680, 540));
        Widgets.Text(panel, "Hint", $"Up to {PlayerName.MaxLength} letters, digits and spaces.", new Vector2(0.5f, 0f), new Vector2(0, 190),
            new Vector2(500, 34));
        var fieldObject = new SceneObject("NameField", panel);
        fieldObject.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0, 250), new Vector2(440, 60));
        // The limit and the accepted characters come from `PlayerName`, as does the number in the
        // hint above, so a change to the limit there reaches both the field and its hint.
        names.Username_field = fieldObject.AddComponent<TextField>(f =>
        {
            f.Placeholder = "Type your name";
            f.CharacterLimit = PlayerName.MaxLength;
            f.Accepts = PlayerName.IsAllowed;
        });
        // This panel is shown and hidden by its active state, not by its canvas as most menu
        // screens are. Cancel only hides it: nothing is saved, and the typed text is not cleared
        // here.
        Widgets.Button(panel, "NameCancelButton", "Cancel", Widgets.Quit, new Vector2(0.5f, 1f), new Vector2(-135, -40), new Vector2(200, 62),
            () => namePanel.SetActive(false));
        Widgets.Button(panel, "SaveNameButton", "Save", Widgets.Go, new Vector2(0.5f, 1f), new Vector2(135, -40), new Vector2(200, 62), names.nameset);
    }
}
