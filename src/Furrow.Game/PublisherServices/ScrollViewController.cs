using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.Timing;
using Furrow.Engine.UI;

namespace Furrow.Game.PublisherServices;

/// <summary>The more-games page's banner carousel: pages from 0, 1 and 5 game seconds on, a ten-second cycle, eased slides.</summary>
public sealed class ScrollViewController : Component
{
    public const float SmoothSeconds = 0.3f;
    public static readonly Rgba CurrentDot = Rgba.Hex("#000000");

    /// <summary>The strip holding the banners; only its x changes.</summary>
    public SceneObject? content;
    /// <summary>The strip's x.</summary>
    public float distance;
    /// <summary>The slide's velocity, carried from frame to frame.</summary>
    public float bounceFri;
    /// <summary>The phase clock, in game seconds.</summary>
    public float time;
    public Image? dot1, dot2, dot3;

    protected override void OnFirstFrame()
    {
        distance = PromotionPages.Page0;
        UISdkInterstitial._index = 0;
        PromotionPages.MoveStrip(content, distance);
        PromotionPages.Dots(dot1, dot2, dot3, 0, CurrentDot);
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        int pages = PromotionPages.PageCount;
        if (time > 1 && distance >= PromotionPages.Page1 && pages > 1)
        {
            distance = Time.SmoothDamp(distance, PromotionPages.Page1, ref bounceFri, SmoothSeconds, Time.Delta);
            PromotionPages.Dots(dot1, dot2, dot3, 1, CurrentDot);
            UISdkInterstitial._index = 1;
        }
        if (time > 5 && time < 10 && pages > 2)
        {
            distance = Time.SmoothDamp(distance, PromotionPages.Page2, ref bounceFri, SmoothSeconds, Time.Delta);
            PromotionPages.Dots(dot1, dot2, dot3, 2, CurrentDot);
            UISdkInterstitial._index = 2;
        }
        if (time > 10)
        {
            distance = PromotionPages.Page0;
            PromotionPages.Dots(dot1, dot2, dot3, 0, CurrentDot);
            time = 0;
            UISdkInterstitial._index = 0;
        }
        PromotionPages.MoveStrip(content, distance);
    }
}
