using System.Numerics;
using Furrow.Engine;
using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>
/// Tells the player, once each time it starts, that progress cannot be saved: a dark pill near the
/// bottom of the window for a few real seconds, drawn above everything else.
/// </summary>
public sealed class SaveNotice(UiPainter painter)
{
    private const double ShowSeconds = 6;
    private int _problemsSeen;
    private string _text = "";
    private double _until = double.NegativeInfinity;

    public void Draw(Runtime runtime, int width, int height)
    {
        var record = runtime.Record;
        if (record.SaveProblemsBegun != _problemsSeen)
        {
            _problemsSeen = record.SaveProblemsBegun;
            _text = record.SaveProblem ?? "";
            _until = Raylib.GetTime() + ShowSeconds;
        }
        if (_text.Length == 0 || Raylib.GetTime() > _until) return;
        painter.Opacity = 1f;
        float scale = Math.Min(width / 1280f, height / 720f);
        float size = 22 * scale;
        var measure = painter.Fonts.Measure(_text, size);
        var box = new Rectangle((width - measure.X) / 2 - 20 * scale, 205 * scale, measure.X + 40 * scale, measure.Y + 20 * scale);
        painter.Fill(box, new Color(30, 42, 30, 230), box.Height / 2);
        painter.Fonts.Draw(_text, new Vector2(box.X + 20 * scale, box.Y + 10 * scale), size, Color.White);
    }
}
