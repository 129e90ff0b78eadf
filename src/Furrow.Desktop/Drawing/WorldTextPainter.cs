using System.Numerics;
using Furrow.Engine;
using Raylib_cs;

namespace Furrow.Desktop.Drawing;

/// <summary>World-space texts (price tags and the like), drawn flat on screen at their projected place unless something stands in front.</summary>
public sealed class WorldTextPainter(FontSet fonts)
{
    public void Draw(Runtime runtime, Camera3D view, int width, int height)
    {
        var forward = Vector3.Normalize(view.Target - view.Position);
        float focal = ViewVolume.FocalPixels(view.FovY, height);
        // The mirroring into drawing space is its own inverse.
        var eye = DrawingSpace.Point(view.Position);
        foreach (var text in runtime.Texts3D)
        {
            if (!text.IsActiveAndEnabled || text.Text.Length == 0) continue;
            var at = DrawingSpace.Point(text.Transform.Position);
            float depth = Vector3.Dot(at - view.Position, forward);
            if (depth <= 0.1f) continue;
            float size = Math.Clamp(text.Size * focal / depth, 0f, 160f);
            if (size < 6f || WorldTextOcclusion.IsHidden(eye, text.Transform.Position, runtime.Looks)) continue;
            var screen = Raylib.GetWorldToScreenEx(at, view, width, height);
            var measured = fonts.Measure(text.Text, size, bold: true);
            var corner = screen - measured / 2;
            fonts.Draw(text.Text, corner + new Vector2(0, size * 0.06f), size, new Color(0, 0, 0, 110), bold: true);
            fonts.Draw(text.Text, corner, size, ColourConversion.ToColor(text.Color), bold: true);
        }
    }
}
