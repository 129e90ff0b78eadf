/*
 * Turns a sprite name into a few raylib shape calls, sized as fractions of a square's side or
 * radius so that an icon scales with its rectangle. Draw finds the centre and side, then hands
 * them to the one method for that name; two of those build on the others' Arrow. No state is kept
 * between calls. Later shapes paint over earlier ones, so the order of calls inside a method
 * decides what shows.
 */
using System.Numerics;
using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// The named sprites, drawn from shapes: the game ships no image files. Triangles may come in either
/// winding; the canvas painter draws with face culling off.
/// </summary>
public static class IconPainter
{
    /// <summary>
    /// Must agree with the cases in Draw: a name only listed here passes Knows yet draws nothing,
    /// and a case only added there is denied by Knows.
    /// </summary>
    public static readonly string[] Names = { "padlock", "coin", "wheel", "pedal", "arrow-left", "arrow-right", "arrow-up", "arrow-down", "star", "steer-buttons", "steer-tilt" };

    public static bool Knows(string name) => Array.IndexOf(Names, name) >= 0;

    /// <summary>Draws the icon filling the largest square in <paramref name="r"/>, turned clockwise by <paramref name="turn"/> degrees (the steering wheel).</summary>
    public static void Draw(string name, Rectangle r, Color colour, float turn = 0f)
    {
        // The shorter side sets the size and the rectangle's middle the place: 100 by 60 at the
        // origin gives side 60 round (50, 30).
        float side = Math.Min(r.Width, r.Height);
        var c = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        // An unknown name matches no case and draws nothing, without an error.
        switch (name)
        {
            case "padlock": Padlock(c, side, colour); break;
            case "coin": Coin(c, side / 2, colour.A / 255f); break;
            case "wheel": Wheel(c, side / 2, colour, turn); break;
            // Takes the whole rectangle rather than the square, so a pedal stretches with its
            // button.
            case "pedal": Pedal(r, colour); break;
            // Angles run clockwise from the right because y grows downward, so 270 points up.
            case "arrow-left": Arrow(c, side, colour, 180); break;
            case "arrow-right": Arrow(c, side, colour, 0); break;
            case "arrow-up": Arrow(c, side, colour, 270); break;
            case "arrow-down": Arrow(c, side, colour, 90); break;
            case "star": Star(c, side / 2, colour); break;
            case "steer-buttons": SteerButtons(c, side, colour); break;
            case "steer-tilt": SteerTilt(c, side, colour); break;
        }
    }

    private static void Padlock(Vector2 c, float side, Color colour)
    {
        c.Y -= side * 0.1f; // the body hangs below the shackle: centre the whole shape
        var body = new Rectangle(c.X - side * 0.32f, c.Y - side * 0.02f, side * 0.64f, side * 0.46f);
        // From 180 to 360 degrees is the upper half of the ring, again because y grows downward.
        Raylib.DrawRing(new Vector2(c.X, c.Y - side * 0.02f), side * 0.14f, side * 0.23f, 180, 360, 24, colour);
        // The legs are as wide as the ring is thick (0.23 - 0.14 = 0.09) and overlap both ring and
        // body, so no gap shows.
        Raylib.DrawRectangleRec(new Rectangle(c.X - side * 0.23f, c.Y - side * 0.06f, side * 0.09f, side * 0.06f), colour);
        Raylib.DrawRectangleRec(new Rectangle(c.X + side * 0.14f, c.Y - side * 0.06f, side * 0.09f, side * 0.06f), colour);
        Raylib.DrawRectangleRounded(body, 0.25f, 6, colour);
        var hole = Palette.Darker(colour, 0.6f);
        Raylib.DrawCircleV(new Vector2(c.X, c.Y + side * 0.16f), side * 0.065f, hole);
        // Starts inside the circle above, so the two join into one keyhole.
        Raylib.DrawRectangleRec(new Rectangle(c.X - side * 0.028f, c.Y + side * 0.17f, side * 0.056f, side * 0.14f), hole);
    }

    /// <summary>A coin keeps its own gold; only the image's alpha reaches it.</summary>
    private static void Coin(Vector2 c, float radius, float alpha)
    {
        Raylib.DrawCircleV(c + new Vector2(0, radius * 0.08f), radius, Palette.WithAlpha(Palette.Darker(Palette.CoinRim, 0.2f), alpha));
        Raylib.DrawCircleV(c, radius, Palette.WithAlpha(Palette.CoinRim, alpha));
        Raylib.DrawCircleV(c, radius * 0.78f, Palette.WithAlpha(Palette.Coin, alpha));
        Raylib.DrawRing(c, radius * 0.5f, radius * 0.6f, 0, 360, 24, Palette.WithAlpha(Palette.Lighter(Palette.Coin, 0.35f), alpha));
    }

    private static void Wheel(Vector2 c, float radius, Color colour, float turn)
    {
        Raylib.DrawRing(c, radius * 0.78f, radius, 0, 360, 40, colour);
        Raylib.DrawCircleV(c, radius * 0.2f, colour);
        // A knob on the rim at the top shows how far it is turned.
        float knob = (turn - 90f) * MathF.PI / 180f;
        // At turn 0 the angle is -90 degrees, the top; at 90 it is 0, the right. A distance of
        // 0.89 is the middle of the rim, which runs from 0.78 to 1.
        Raylib.DrawCircleV(c + new Vector2(MathF.Cos(knob), MathF.Sin(knob)) * radius * 0.89f, radius * 0.16f, Palette.Lighter(colour, 0.4f));
        for (int i = 0; i < 3; i++)
        {
            // Unturned, the spokes point to 90, 210 and 330 degrees, leaving the knob's place at
            // the top clear.
            float angle = (90 + turn + i * 120) * MathF.PI / 180f;
            var tip = c + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * 0.8f;
            Raylib.DrawLineEx(c, tip, radius * 0.16f, colour);
        }
    }

    private static void Pedal(Rectangle r, Color colour)
    {
        var plate = UiPainter.Inset(r, r.Width * 0.18f, r.Height * 0.08f);
        Raylib.DrawRectangleRounded(plate, 0.35f, 6, colour);
        var groove = Palette.Darker(colour, 0.35f);
        for (int i = 1; i <= 4; i++)
        {
            // Fifths of the height: a plate 100 high has grooves centred at 20, 40, 60 and 80.
            float y = plate.Y + plate.Height * i / 5f;
            Raylib.DrawRectangleRec(new Rectangle(plate.X + plate.Width * 0.15f, y - plate.Height * 0.02f, plate.Width * 0.7f, plate.Height * 0.04f), groove);
        }
    }

    private static void Arrow(Vector2 c, float side, Color colour, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        var forward = new Vector2(MathF.Cos(a), MathF.Sin(a));
        var across = new Vector2(-forward.Y, forward.X);
        var tip = c + forward * side * 0.4f;
        // The head's base, where the shaft starts; tip and tail lie 0.4 of the side either way,
        // keeping the arrow centred.
        var back = c - forward * side * 0.05f;
        Raylib.DrawTriangle(tip, back + across * side * 0.35f, back - across * side * 0.35f, colour);
        Raylib.DrawLineEx(back, c - forward * side * 0.4f, side * 0.24f, colour);
    }

    private static void Star(Vector2 c, float radius, Color colour)
    {
        for (int i = 0; i < 5; i++)
        {
            float a0 = (-90 + i * 72) * MathF.PI / 180f;
            // The notches lie 36 degrees either side of the tip, half the 72 between tips, so
            // neighbouring points share them.
            float a1 = a0 + 36 * MathF.PI / 180f;
            float a2 = a0 - 36 * MathF.PI / 180f;
            var tip = c + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * radius;
            var left = c + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * radius * 0.42f;
            var right = c + new Vector2(MathF.Cos(a2), MathF.Sin(a2)) * radius * 0.42f;
            Raylib.DrawTriangle(tip, right, left, colour);
            // Fills from the notches to the centre; without it the star would have a hole.
            Raylib.DrawTriangle(c, left, right, colour);
        }
    }

    /// <summary>The steer button's buttons face: a left and a right arrow.</summary>
    private static void SteerButtons(Vector2 c, float side, Color colour)
    {
        // Each half-size arrow spans 0.04 to 0.44 of the side from the centre, so the tails never
        // touch.
        Arrow(c - new Vector2(side * 0.24f, 0), side * 0.5f, colour, 180);
        Arrow(c + new Vector2(side * 0.24f, 0), side * 0.5f, colour, 0);
    }

    /// <summary>The steer button's tilt face: a phone held on its side, tipped, with a curved arrow over it.</summary>
    private static void SteerTilt(Vector2 c, float side, Color colour)
    {
        var phone = new Rectangle(c.X - side * 0.3f, c.Y - side * 0.12f, side * 0.6f, side * 0.32f);
        // The origin of half the size makes the phone turn about its own middle; the negative
        // angle lifts its right end.
        Raylib.DrawRectanglePro(new Rectangle(c.X, c.Y + side * 0.04f, phone.Width, phone.Height), new Vector2(phone.Width / 2, phone.Height / 2), -15f, colour);
        Raylib.DrawRing(c + new Vector2(0, side * 0.1f), side * 0.36f, side * 0.44f, 200, 340, 16, colour);
    }
}
