using System.Numerics;
using Furrow.Engine.UI;
using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// The interface's drawing vocabulary in screen pixels: rounded panels, buttons, bars, sliders, icons and
/// text. <see cref="Scale"/> converts reference units (1280x720 layout) into pixels for radii, borders and fonts.
/// Every shape ends in one of the few primitives at the bottom, so a <see cref="Recording"/> sees all that
/// would be drawn.
/// </summary>
public sealed class UiPainter(FontSet fonts)
{
    /// <summary>When set, the primitives are noted in it instead of drawn.</summary>
    public UiFingerprint? Recording { get; set; }

    /// <summary>Corner steps of an outline; fills pass 0 instead, which lets the library pick as few as keep the curve within half a pixel.</summary>
    private const int OutlineSegments = 10;
    private const int FewestSmoothSegments = 0;

    public float Scale { get; set; } = 1f;

    /// <summary>0..1, multiplies the alpha of everything drawn (a canvas fading in).</summary>
    public float Opacity { get; set; } = 1f;

    public FontSet Fonts { get; } = fonts;

    public Color Fade(Color c) => Opacity >= 1f ? c : c with { A = (byte)(c.A * Math.Clamp(Opacity, 0f, 1f)) };

    public void Fill(Rectangle r, Color colour, float radius)
    {
        if (r.Width <= 0 || r.Height <= 0 || colour.A == 0) return;
        if (radius <= 0.5f) Rect(r, Fade(colour));
        else Rounded(r, Roundness(r, radius), FewestSmoothSegments, 0f, Fade(colour));
    }

    public void Outline(Rectangle r, Color colour, float radius, float thickness)
    {
        if (r.Width <= 0 || r.Height <= 0 || colour.A == 0) return;
        // Fewer steps would leave pin-holes where the corner pieces meet.
        Rounded(r, Roundness(r, radius), OutlineSegments, thickness, Fade(colour));
    }

    /// <summary>A panel: dark translucent or warm paper, with a 2 px border a shade darker than the fill.</summary>
    public void Panel(Rectangle r, Color fill, Color border)
    {
        float radius = 14 * Scale;
        Fill(Offset(r, 0, 4 * Scale), new Color(0, 0, 0, (int)(fill.A * 0.25f)), radius);
        Fill(r, fill, radius);
        var edge = border.A > 0 ? border : Palette.WithAlpha(Palette.Darker(fill, 0.35f), Math.Min(1f, fill.A / 255f + 0.1f));
        Outline(r, edge, radius, 2 * Scale);
    }

    /// <summary>A filled, rounded button: lighter under the pointer, darker while pressed, grey when off.</summary>
    public void Button(Rectangle r, Color colour, bool hovered, bool pressed, bool interactable)
    {
        float radius = Math.Min(12 * Scale, r.Height / 2);
        var face = !interactable ? Palette.WithAlpha(Palette.Disabled, colour.A / 255f)
            : pressed ? Palette.Darker(colour, 0.18f)
            : hovered ? Palette.Lighter(colour, 0.18f)
            : colour;
        float lift = pressed ? 1 * Scale : 4 * Scale;
        Fill(Offset(r, 0, lift), Palette.Darker(face, 0.3f), radius);
        Fill(Offset(r, 0, pressed ? lift - 1 * Scale : 0), face, radius);
        var shine = new Rectangle(r.X + 4 * Scale, r.Y + 3 * Scale, r.Width - 8 * Scale, r.Height * 0.4f);
        Fill(shine, new Color(255, 255, 255, interactable ? 28 : 14), radius * 0.8f);
    }

    /// <summary>A bar filled from one side (or radially) by <paramref name="amount"/>.</summary>
    public void Bar(Rectangle r, Color colour, float amount, bool vertical, float radius)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        var part = vertical
            ? new Rectangle(r.X, r.Y + r.Height * (1 - amount), r.Width, r.Height * amount)
            : new Rectangle(r.X, r.Y, r.Width * amount, r.Height);
        Fill(part, colour, Math.Min(radius, Math.Min(part.Width, part.Height) / 2));
    }

    public void RadialFill(Rectangle r, Color colour, float amount)
    {
        var centre = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        float radius = Math.Min(r.Width, r.Height) / 2;
        Sector(centre, radius, -90 + 360 * Math.Clamp(amount, 0f, 1f), Fade(colour));
    }

    public void Slider(Rectangle r, float value, Color colour, bool interactable)
    {
        float trackHeight = Math.Max(6 * Scale, r.Height * 0.3f);
        var track = new Rectangle(r.X, r.Y + (r.Height - trackHeight) / 2, r.Width, trackHeight);
        Fill(track, new Color(0, 0, 0, 90), trackHeight / 2);
        Bar(track, interactable ? colour : Palette.Disabled, value, vertical: false, trackHeight / 2);
        var knob = new Vector2(r.X + r.Width * Math.Clamp(value, 0, 1), r.Y + r.Height / 2);
        float knobRadius = Math.Max(trackHeight, r.Height * 0.45f);
        Circle(knob + new Vector2(0, 2 * Scale), knobRadius, Fade(new Color(0, 0, 0, 60)), ring: false);
        Circle(knob, knobRadius, Fade(Color.White), ring: false);
        Circle(knob, knobRadius, Fade(Palette.Darker(colour, 0.2f)), ring: true);
    }

    public void Scrollbar(Rectangle r, float value, float handleSize, bool vertical)
    {
        float radius = Math.Min(r.Width, r.Height) / 2;
        Fill(r, new Color(0, 0, 0, 70), radius);
        float size = Math.Clamp(handleSize, 0.05f, 1f);
        var handle = vertical
            ? new Rectangle(r.X, r.Y + (r.Height * (1 - size)) * value, r.Width, r.Height * size)
            : new Rectangle(r.X + (r.Width * (1 - size)) * value, r.Y, r.Width * size, r.Height);
        Fill(handle, new Color(255, 255, 255, 200), radius);
    }

    public void TextBox(Rectangle r, string text, string placeholder, bool focused, float fontSize, double realTime)
    {
        float radius = 8 * Scale;
        Fill(r, Color.White, radius);
        Outline(r, focused ? Palette.Go : Palette.PaperBorder, radius, 2 * Scale);
        bool empty = text.Length == 0;
        var shown = empty ? placeholder : text;
        var inner = Inset(r, 12 * Scale, 0);
        var end = Text(shown, inner, fontSize, empty ? Palette.Disabled : Palette.Ink, TextAlign.Left, bold: false, wrap: false, shadow: false);
        if (focused && (long)(realTime * 2) % 2 == 0)
        {
            float x = empty ? inner.X : end.X;
            Rect(new Rectangle(x + 2 * Scale, r.Y + r.Height * 0.2f, 2 * Scale, r.Height * 0.6f), Fade(Palette.Ink));
        }
    }

    /// <summary>
    /// Text in a box, centred vertically, wrapped at word breaks when asked; light text gets a soft shadow
    /// so it reads over the field. Returns the end of the last line (for a caret).
    /// </summary>
    public Vector2 Text(string text, Rectangle box, float referenceSize, Color colour, TextAlign align, bool bold, bool wrap, bool shadow = true)
    {
        if (text.Length == 0 || colour.A == 0) return new Vector2(box.X, box.Y + box.Height / 2);
        float size = referenceSize * Scale;
        var lines = wrap ? Wrap(text, box.Width, size, bold) : (IReadOnlyList<string>)text.Split('\n');
        float lineHeight = size * 1.15f;
        float y = box.Y + (box.Height - lineHeight * lines.Count) / 2 + (lineHeight - size) / 2;
        bool light = colour.R + colour.G + colour.B > 450;
        var end = Vector2.Zero;
        foreach (var line in lines)
        {
            var measured = Fonts.Measure(line, size, bold);
            float x = align switch
            {
                TextAlign.Left => box.X,
                TextAlign.Right => box.X + box.Width - measured.X,
                _ => box.X + (box.Width - measured.X) / 2,
            };
            if (shadow && light) Glyphs(line, new Vector2(x, y + Math.Max(1, size * 0.06f)), measured, size, Fade(new Color(0, 0, 0, (int)(colour.A * 0.45f))), bold);
            Glyphs(line, new Vector2(x, y), measured, size, Fade(colour), bold);
            end = new Vector2(x + measured.X, y);
            y += lineHeight;
        }
        return end;
    }

    /// <summary>A named icon filling <paramref name="r"/>, turned by <paramref name="turn"/> degrees.</summary>
    public void Icon(string name, Rectangle r, Color colour, float turn = 0f)
    {
        // Round icons reach a little past their square (the coin's rim, the wheel's knob).
        if (Recording is { } recording) recording.Note(Primitive.Icon, Grow(r, 0.1f * Math.Min(r.Width, r.Height)), colour, turn, name);
        else IconPainter.Draw(name, r, colour, turn);
    }

    /// <summary>A rectangle shaded from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    public void Gradient(Rectangle r, Color top, Color bottom)
    {
        if (Recording is { } recording) recording.Note(Primitive.Gradient, r, top, bottom.GetHashCode());
        else Raylib.DrawRectangleGradientV((int)r.X, (int)r.Y, (int)r.Width, (int)r.Height, top, bottom);
    }

    // The primitives: everything the painter draws goes through one of these.

    private void Rect(Rectangle r, Color colour)
    {
        if (Recording is { } recording) recording.Note(Primitive.Rectangle, r, colour);
        else Raylib.DrawRectangleRec(r, colour);
    }

    /// <summary>A rounded rectangle, filled, or its outline <paramref name="thickness"/> wide when that is above zero.</summary>
    private void Rounded(Rectangle r, float roundness, int segments, float thickness, Color colour)
    {
        if (Recording is { } recording) recording.Note(Primitive.Rounded, Grow(r, thickness), colour, roundness + 7 * thickness);
        else if (thickness > 0f) Raylib.DrawRectangleRoundedLinesEx(r, roundness, segments, thickness, colour);
        else Raylib.DrawRectangleRounded(r, roundness, segments, colour);
    }

    private void Circle(Vector2 centre, float radius, Color colour, bool ring)
    {
        if (Recording is { } recording) recording.Note(ring ? Primitive.Ring : Primitive.Circle, Bounds(centre, radius), colour);
        else if (ring) Raylib.DrawCircleLinesV(centre, radius, colour);
        else Raylib.DrawCircleV(centre, radius, colour);
    }

    private void Glyphs(string text, Vector2 at, Vector2 measured, float size, Color colour, bool bold)
    {
        if (Recording is { } recording) recording.Note(Primitive.Text, new Rectangle(at.X, at.Y, measured.X, measured.Y), colour, size + (bold ? 1000f : 0f), text);
        else Fonts.Draw(text, at, size, colour, bold);
    }

    /// <summary>A pie slice from straight up clockwise to <paramref name="endDegrees"/>.</summary>
    private void Sector(Vector2 centre, float radius, float endDegrees, Color colour)
    {
        if (Recording is { } recording) recording.Note(Primitive.Sector, Bounds(centre, radius), colour, endDegrees);
        else Raylib.DrawCircleSector(centre, radius, -90, endDegrees, 36, colour);
    }

    private static Rectangle Bounds(Vector2 centre, float radius) => new(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius);

    private static Rectangle Grow(Rectangle r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);

    public static Rectangle Inset(Rectangle r, float dx, float dy) => new(r.X + dx, r.Y + dy, r.Width - 2 * dx, r.Height - 2 * dy);

    public static Rectangle Offset(Rectangle r, float dx, float dy) => new(r.X + dx, r.Y + dy, r.Width, r.Height);

    private static float Roundness(Rectangle r, float radius) =>
        Math.Clamp(2 * radius / Math.Max(1f, Math.Min(r.Width, r.Height)), 0f, 1f);

    private List<string> Wrap(string text, float width, float size, bool bold)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            if (Fonts.Measure(paragraph, size, bold).X <= width)
            {
                lines.Add(paragraph);
                continue;
            }
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && Fonts.Measure(candidate, size, bold).X > width)
                {
                    lines.Add(line);
                    line = word;
                }
                else line = candidate;
            }
            lines.Add(line);
        }
        return lines;
    }
}
