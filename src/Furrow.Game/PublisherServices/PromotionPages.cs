using System.Globalization;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;

namespace Furrow.Game.PublisherServices;

/// <summary>What the two carousels share: the strip's page positions and how a page dot is coloured.</summary>
public static class PromotionPages
{
    /// <summary>The strip's x for pages 0, 1 and 2.</summary>
    public const float Page0 = 892, Page1 = 0, Page2 = -892;

    /// <summary>How many pages a carousel has: one per promoted game, at most three.</summary>
    public static int PageCount => Math.Clamp(MoreGames.count, 1, 3);

    public static void MoveStrip(SceneObject? strip, float x)
    {
        if (strip.IsAlive()) strip.Rect.Position = new System.Numerics.Vector2(x, strip.Rect.Position.Y);
    }

    /// <summary>Marks the current page's dot with <paramref name="current"/> and the others white.</summary>
    public static void Dots(Image? dot1, Image? dot2, Image? dot3, int page, Rgba current)
    {
        Image?[] dots = [dot1, dot2, dot3];
        for (int i = 0; i < dots.Length; i++)
            if (dots[i].IsAlive()) dots[i]!.Color = i == page ? current : Rgba.White;
    }

    /// <summary>"(3,045)" for 3045: thousands, a comma, then always three digits.</summary>
    public static string ReviewCount(int n) =>
        string.Create(CultureInfo.InvariantCulture, $"({n / 1000},{n % 1000:D3})");
}
