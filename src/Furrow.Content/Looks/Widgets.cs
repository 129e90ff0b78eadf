/*
 * Builds menu screens out of scene objects. `Screen` makes the root that carries the canvas, and
 * the other helpers hang objects under it or under one another's results. Most follow one pattern:
 * create the object, place its rectangle by anchor, offset and size, then add a component set up
 * in a callback. The composite helpers, `TitledPanel` and `CoinPill`, reuse `Panel`, `Text` and
 * `Icon`, so a change to those shows up in them too. Anchors are fractions of the parent, with (0,
 * 0) at the top left and Y growing downwards.
 */
using System.Numerics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;

namespace Furrow.Content.Looks;

/// <summary>The menu's look in one place: screens, panels, buttons and labels at 1280x720.</summary>
public static class Widgets
{
    public static readonly Rgba Go = Rgba.Hex("#4CAF50");
    public static readonly Rgba Buy = Rgba.Hex("#F39C12");
    public static readonly Rgba Quit = Rgba.Hex("#D9534F");
    public static readonly Rgba Neutral = Rgba.Hex("#5B7FA6");
    public static readonly Rgba DarkPanel = Rgba.Hex("#1E2A1ED9");
    public static readonly Rgba Paper = Rgba.Hex("#F4E9D2");
    public static readonly Rgba PaperBorder = Rgba.Hex("#8A6A43");
    public static readonly Rgba Band = Rgba.Hex("#3E8E41");
    public static readonly Rgba Ink = Rgba.Hex("#2E2A22");
    public static readonly Rgba Dim = Rgba.Hex("#00000099");

    /// <summary>
    /// Must stay a constant, because `Text` uses it as a default parameter value.
    /// </summary>
    public const float BodySize = 22;
    /// <summary>
    /// A font size for button captions, not a dimension of the button; `CoinPill` uses it for the
    /// balance too.
    /// </summary>
    public const float ButtonSize = 26;
    public const float TitleSize = 40;
    public const float BigSize = 56;

    /// <summary>A root object with its own canvas; shown or hidden by its canvas.</summary>
    public static SceneObject Screen(string name, int sortOrder, bool shown, bool active = true)
    {
        // `active` switches the object itself, while `shown` only sets whether its canvas is
        // enabled, so a hidden screen can still be an active object.
        var screen = new SceneObject(name, active: active);
        screen.AddComponent<Canvas>(c => { c.SortOrder = sortOrder; c.Enabled = shown; });
        return screen;
    }

    /// <summary>A full-screen backdrop that also blocks clicks to what lies beneath.</summary>
    public static Image Backdrop(SceneObject screen, Rgba color)
    {
        var backdrop = new SceneObject("Backdrop", screen);
        backdrop.Rect.Fill();
        return backdrop.AddComponent<Image>(i => { i.Color = color; i.Shape = ImageShape.Rectangle; });
    }

    public static SceneObject Panel(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, bool paper = true)
    {
        var panel = new SceneObject(name, parent);
        panel.Rect.Place(anchor, position, size);
        panel.AddComponent<Image>(i =>
        {
            i.Shape = ImageShape.Panel;
            i.Color = paper ? Paper : DarkPanel;
            // Dark panels get a clear border, so only paper ones show an outline.
            i.Border = paper ? PaperBorder : Rgba.Clear;
        });
        return panel;
    }

    /// <summary>A panel with its title in a coloured band along the top.</summary>
    public static SceneObject TitledPanel(SceneObject parent, string name, string title, Vector2 anchor, Vector2 position, Vector2 size, Rgba? band = null)
    {
        // Leaves `paper` at its default, so a titled panel always has the paper look.
        var panel = Panel(parent, name, anchor, position, size);
        var strip = new SceneObject("TitleBand", panel);
        // The band covers the panel's top 64 units across its full width, so content placed in the
        // panel has to start below that.
        strip.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0, 0), new Vector2(size.X, 64));
        strip.AddComponent<Image>(i => { i.Color = band ?? Band; i.Shape = ImageShape.Rounded; });
        // The title is 40 units narrower than the band, which leaves 20 on each side when centred:
        // a 600-wide panel gives it 560.
        Text(strip, "Title", title, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size.X - 40, 56), TitleSize, Rgba.White, bold: true);
        return panel;
    }

    /// <summary>
    /// The colour is nullable because `Ink` is not a compile-time constant and cannot be a default
    /// value; null is replaced by it below.
    /// </summary>
    public static Label Text(SceneObject parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size,
        float fontSize = BodySize, Rgba? color = null, bool bold = false, TextAlign align = TextAlign.Center)
    {
        var obj = new SceneObject(name, parent);
        obj.Rect.Place(anchor, position, size);
        return obj.AddComponent<Label>(l =>
        {
            l.Text = text;
            l.FontSize = fontSize;
            l.Color = color ?? Ink;
            l.Bold = bold;
            l.Align = align;
        });
    }

    public static Button Button(SceneObject parent, string name, string text, Rgba color, Vector2 anchor, Vector2 position, Vector2 size,
        params Action[] handlers)
    {
        var obj = new SceneObject(name, parent);
        obj.Rect.Place(anchor, position, size);
        return obj.AddComponent<Button>(b =>
        {
            b.Text = text;
            b.Color = color;
            // Buttons less than 50 high get the smaller font so the caption fits: a height of 48
            // gives 22, a height of 50 gives 26.
            b.FontSize = size.Y < 50 ? BodySize : ButtonSize;
            // Handlers are added in the order given; with none, the button is still built but has
            // no action from here.
            foreach (var handler in handlers) b.OnClick(handler);
        });
    }

    public static Image Icon(SceneObject parent, string name, string sprite, Vector2 anchor, Vector2 position, Vector2 size, Rgba? color = null)
    {
        var obj = new SceneObject(name, parent);
        obj.Rect.Place(anchor, position, size);
        return obj.AddComponent<Image>(i =>
        {
            i.Sprite = sprite;
            i.Color = color ?? Rgba.White;
            // Keeps the icon from catching clicks, so one laid over a button does not block it.
            i.RaycastTarget = false;
        });
    }

    /// <summary>The coin pill: a coin disc and the balance, anchored top right of a screen.</summary>
    public static Label CoinPill(SceneObject screen, string name)
    {
        var pill = new SceneObject(name, screen);
        // The offset is negative in X and positive in Y, which moves the pill inwards from the top
        // right corner.
        pill.Rect.Place(new Vector2(1f, 0f), new Vector2(-24, 24), new Vector2(230, 56));
        pill.AddComponent<Image>(i => { i.Color = DarkPanel; i.Shape = ImageShape.Rounded; i.RaycastTarget = false; });
        Icon(pill, "Coin", "coin", new Vector2(0f, 0.5f), new Vector2(10, 0), new Vector2(40, 40), Rgba.Hex("#F2C94C"));
        // The returned label starts at "0", and the caller has to write the real balance into it.
        // Across the pill, 10 + 40 for the coin and 160 + 16 for the text use 226 of 230 units, so
        // widening either one makes them overlap.
        return Text(pill, "Balance", "0", new Vector2(1f, 0.5f), new Vector2(-16, 0), new Vector2(160, 48), ButtonSize, Rgba.White, bold: true, align: TextAlign.Right);
    }
}
