using Furrow.Engine;
using Furrow.Engine.UI;
using Furrow.Engine.Vehicles;
using Raylib_cs;
using Image = Furrow.Engine.UI.Image;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// Paints the engine's shown canvases, in its drawing order, over the world. A canvas that has just been
/// shown fades in over a moment of real time. The painting goes through an <see cref="InterfaceLayer"/>, so a
/// frame whose canvases look as they did in the last one draws none of them again.
/// </summary>
public sealed class CanvasPainter : IDisposable
{
    private const double FadeInSeconds = 0.15;
    private readonly UiPainter _painter;
    private readonly InterfaceLayer _layer = new();
    private readonly Dictionary<Canvas, double> _shownSince = new();
    private readonly List<Canvas> _hidden = new();
    private readonly Action _paintWidgets;
    // What the painting of the current frame reads.
    private Runtime? _runtime;
    private double _now;

    public CanvasPainter(UiPainter painter)
    {
        _painter = painter;
        _paintWidgets = PaintWidgets;
    }

    /// <summary>Paints the shown canvases over the frame, which is <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public void Draw(Runtime runtime, int width, int height)
    {
        _runtime = runtime;
        _now = runtime.Clock.RealTime;
        ForgetHiddenCanvases();
        _painter.Scale = runtime.Screen.UiScale;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        _layer.Draw(_painter, width, height, _paintWidgets);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        _runtime = null;
    }

    public void Dispose() => _layer.Dispose();

    private void PaintWidgets()
    {
        foreach (var widget in _runtime!.Ui.DrawList())
        {
            _painter.Opacity = Opacity(widget.Canvas, _now);
            Paint(widget, _now);
        }
        _painter.Opacity = 1f;
    }

    /// <summary>
    /// Whether a plain opaque picture that has finished fading in fills the whole window, so that the world
    /// beneath could not be seen: the title and the other full-screen menus then cost no world drawing.
    /// </summary>
    public bool HidesWorld(Runtime runtime)
    {
        double now = runtime.Clock.RealTime;
        foreach (var widget in runtime.Ui.DrawList())
            if (FillsScreen(widget, runtime.Screen.Width, runtime.Screen.Height) && FadedIn(widget.Canvas, now)) return true;
        return false;
    }

    /// <summary>A plain opaque rectangle over the whole window: what nothing beneath shows through.</summary>
    public static bool FillsScreen(Widget widget, float width, float height)
    {
        if (widget is not Image { Shape: ImageShape.Rectangle, Sprite.Length: 0, FillAmount: >= 1f, Color.A: >= 1f }) return false;
        var area = widget.ScreenArea;
        return area.X <= 0 && area.Y <= 0 && area.X + area.Width >= width && area.Y + area.Height >= height;
    }

    /// <summary>A canvas not yet painted, or still fading in, lets the world show through.</summary>
    private bool FadedIn(Canvas? canvas, double now) =>
        canvas is null || (_shownSince.TryGetValue(canvas, out double since) && now - since >= FadeInSeconds);

    private float Opacity(Canvas? canvas, double now)
    {
        if (canvas is null) return 1f;
        if (!_shownSince.TryGetValue(canvas, out double since)) _shownSince[canvas] = since = now;
        return (float)Math.Clamp((now - since) / FadeInSeconds, 0.0, 1.0);
    }

    /// <summary>A canvas that is hidden (or gone) fades in afresh the next time it is shown.</summary>
    private void ForgetHiddenCanvases()
    {
        foreach (var canvas in _shownSince.Keys)
            if (canvas.IsDestroyed || !canvas.IsShown) _hidden.Add(canvas);
        foreach (var canvas in _hidden) _shownSince.Remove(canvas);
        _hidden.Clear();
    }

    private void Paint(Widget widget, double realTime)
    {
        var r = ToRectangle(widget.ScreenArea);
        switch (widget)
        {
            case Image image: PaintImage(image, r); break;
            case Label label:
                _painter.Text(label.Text, r, label.FontSize, ColourConversion.ToColor(label.Color), label.Align, label.Bold, label.Wrap);
                break;
            case Button button: PaintButton(button, r); break;
            case PointerArea area: PaintArea(area, r); break;
            case Slider slider: _painter.Slider(r, slider.NormalizedValue, ColourConversion.ToColor(slider.Color), slider.Interactable); break;
            case Scrollbar bar: _painter.Scrollbar(r, bar.Value, bar.HandleSize, bar.Vertical); break;
            case TextField field: _painter.TextBox(r, field.Text, field.Placeholder, field.Focused, 22, realTime); break;
            case RawImage picture: PaintPicture(picture, r); break;
        }
    }

    private void PaintImage(Image image, Rectangle r)
    {
        var colour = ColourConversion.ToColor(image.Color);
        if (IconPainter.Knows(image.Sprite))
        {
            _painter.Icon(image.Sprite, r, _painter.Fade(colour));
            return;
        }
        float radius = image.Shape switch { ImageShape.Rectangle => 0f, ImageShape.Circle => Math.Min(r.Width, r.Height) / 2, _ => 12 * _painter.Scale };
        if (image.Shape == ImageShape.Panel && image.FillAmount >= 1f)
        {
            _painter.Panel(r, colour, ColourConversion.ToColor(image.Border));
            return;
        }
        // A circle on a wide box becomes a pill, the HUD's clock shape.
        if (image.FillAmount < 1f) PaintFill(image, r, colour, radius);
        else _painter.Fill(r, colour, radius);
        if (image.Border.A > 0) _painter.Outline(r, ColourConversion.ToColor(image.Border), radius, 2 * _painter.Scale);
    }

    private void PaintFill(Image image, Rectangle r, Color colour, float radius)
    {
        if (image.Fill == FillDirection.Radial) _painter.RadialFill(r, colour, image.FillAmount);
        else _painter.Bar(r, colour, image.FillAmount, image.Fill == FillDirection.Vertical, radius);
    }

    private void PaintButton(Button button, Rectangle r)
    {
        var colour = ColourConversion.ToColor(button.Color);
        _painter.Button(r, colour, button.Hovered, button.Pressed, button.Interactable);
        var face = button.Pressed ? UiPainter.Offset(r, 0, 3 * _painter.Scale) : r;
        PaintCaption(button.Sprite, button.Text, button.FontSize, face, new Color(255, 255, 255, button.Interactable ? 255 : 220), bold: true);
    }

    private void PaintArea(PointerArea area, Rectangle r)
    {
        var colour = ColourConversion.ToColor(area.Color);
        if (area.IsHeld) colour = Palette.WithAlpha(Palette.Lighter(colour, 0.3f), Math.Min(1f, colour.A / 255f + 0.2f));
        bool iconOnly = IconPainter.Knows(area.Sprite) && area.Text.Length == 0;
        if (!iconOnly) _painter.Fill(r, colour, Math.Min(16 * _painter.Scale, Math.Min(r.Width, r.Height) / 2));
        var ink = iconOnly ? colour : new Color(255, 255, 255, (int)Math.Min(255, colour.A + 120));
        if (iconOnly && area.GetComponent<SteeringWheelControl>() is { } wheel)
        {
            _painter.Icon(area.Sprite, UiPainter.Inset(r, r.Width * 0.12f, r.Height * 0.12f), _painter.Fade(Palette.WithAlpha(ink, 0.85f)), wheel.Angle);
            return;
        }
        PaintCaption(area.Sprite, area.Text, 26, r, ink, bold: true);
    }

    /// <summary>An icon and/or a label on a control: the icon alone fills it, beside a label it sits on the left.</summary>
    private void PaintCaption(string sprite, string text, float fontSize, Rectangle r, Color ink, bool bold)
    {
        bool icon = IconPainter.Knows(sprite);
        if (icon && text.Length == 0)
        {
            _painter.Icon(sprite, UiPainter.Inset(r, r.Width * 0.12f, r.Height * 0.12f), _painter.Fade(ink));
            return;
        }
        var textBox = r;
        if (icon)
        {
            float side = r.Height * 0.62f;
            _painter.Icon(sprite, new Rectangle(r.X + r.Height * 0.2f, r.Y + (r.Height - side) / 2, side, side), _painter.Fade(ink));
            textBox = new Rectangle(r.X + r.Height * 0.6f, r.Y, r.Width - r.Height * 0.6f, r.Height);
        }
        _painter.Text(text, textBox, fontSize, ink, TextAlign.Center, bold, wrap: true);
    }

    /// <summary>Named pictures (a promoted game's banner) have no image file: a tinted card with the name.</summary>
    private void PaintPicture(RawImage picture, Rectangle r)
    {
        var colour = ColourConversion.ToColor(picture.Color);
        var top = Palette.Lerp(Palette.Zenith, colour, 0.3f);
        var bottom = Palette.Lerp(Palette.Go, colour, 0.3f);
        _painter.Gradient(r, _painter.Fade(top), _painter.Fade(bottom));
        _painter.Outline(r, new Color(255, 255, 255, 160), 4 * _painter.Scale, 2 * _painter.Scale);
        _painter.Text(picture.Texture, UiPainter.Inset(r, 8 * _painter.Scale, 8 * _painter.Scale), 22, Color.White, TextAlign.Center, bold: true, wrap: true);
    }

    private static Rectangle ToRectangle(Area a) => new(a.X, a.Y, a.Width, a.Height);
}
