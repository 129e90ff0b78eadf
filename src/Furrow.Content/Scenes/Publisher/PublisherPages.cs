/*
 * Builds two full-screen promotion pages on one canvas, the game list and the pop-up, and stores
 * them in the MoreGames component that is passed in. Page makes the common paper sheet and
 * Carousel the sliding strip; each page then fills its strip with three pictures and hands strip
 * and dots to the component that runs it. Both pages and the dimming mask start inactive, and
 * PanelMask receives all three. The strip's start position and the spacing of its pictures both
 * come from PageWidth, so they have to change together.
 */
using System.Numerics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.PublisherServices;
using static Furrow.Content.Looks.Widgets;

namespace Furrow.Content.Scenes.Publisher;

/// <summary>
/// The promotion pages: the more-games list with its banner carousel, and the in-house pop-up that cycles
/// through the first games. Both are full-screen paper pages; a carousel's strip slides behind two paper
/// masks, so only the page in its window shows.
/// </summary>
public static class PublisherPages
{
    /// <summary>
    /// One number serves as the width of a carousel window, the distance between neighbouring
    /// pictures and the strip's starting offset, so moving the strip by this much brings up exactly
    /// one picture.
    /// </summary>
    private const float PageWidth = PromotionPages.Page0;
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 TopCentre = new(0.5f, 0f);
    private static readonly Rgba[] PictureTints = [Rgba.Hex("#C8342B"), Rgba.Hex("#2E5EAA"), Rgba.Hex("#E8B923"), Rgba.Hex("#3E8E41"), Rgba.Hex("#8A6A43"), Rgba.Hex("#5B7FA6")];

    public static void Build(SceneObject root, MoreGames moreGames, int entries)
    {
        var screen = new SceneObject("PublisherPanels", root);
        screen.AddComponent<Canvas>(c => c.SortOrder = 800);
        // The mask is created before the pages, so as the earlier sibling it lies beneath them.
        var mask = new SceneObject("PublisherMask", screen, active: false);
        mask.Rect.Fill();
        mask.AddComponent<Image>(i => { i.Color = Dim; i.Shape = ImageShape.Rectangle; });

        moreGames.moreGameObj = MoreGamesPage(screen, moreGames, entries);
        moreGames.popAdObj = PopUpPage(screen);
        // This has to come after both pages are built, because it copies their references out of
        // moreGames.
        screen.AddComponent<PanelMask>(p =>
        {
            p.mask = mask;
            p.moreGame = moreGames.moreGameObj;
            p.popad = moreGames.popAdObj;
        });
    }

    private static SceneObject MoreGamesPage(SceneObject screen, MoreGames moreGames, int entries)
    {
        var page = Page(screen, "MoreGamesPage", "More games from Fennimoor");
        var list = page.AddComponent<UISdkMoreGame>();
        var carousel = page.AddComponent<ScrollViewController>();
        var (strip, dots) = Carousel(page, "BannerStrip", 130, 190);
        for (int i = 0; i < 3; i++)
        {
            // Picture i sits at -PageWidth, 0 or PageWidth within the strip. The strip starts at
            // +PageWidth, so banner 0 lands in the middle of the window; with the strip at 0 it is
            // banner 1, and at -PageWidth banner 2.
            var banner = Button(strip, $"{UISdkMoreGame.BannerPrefix}{i}", "", Tint(i), Centre, new Vector2(-PageWidth + i * PageWidth, 0),
                new Vector2(PageWidth - 40, 180));
            var bannerObject = banner.Owner;
            // The handler needs the button's own object, which exists only once the button has
            // been made, so it is attached afterwards. The variable is declared inside the loop,
            // so each handler keeps its own banner.
            banner.OnClick(() => list.ClickBannerURL(bannerObject));
            // The texture is asked for once, while the page is being built, so moreGames has to be
            // set up before Build is called.
            Picture(bannerObject, "Picture", i, new Vector2(PageWidth - 60, 160)).Texture = moreGames.GetBannerTexture(i);
        }
        carousel.content = strip;
        (carousel.dot1, carousel.dot2, carousel.dot3) = dots;

        // The index in this array is the entry's number, the same one that ends its object name
        // and picks its tint.
        list.allIconObj = Enumerable.Range(0, entries).Select(i => Entry(page, list, i)).ToArray<SceneObject?>();
        Button(page, "MoreGamesClose", "Close", Go, new Vector2(1f, 0f), new Vector2(-24, 8), new Vector2(170, 50), list.OnBtnCloseClick);
        Button(page, "FeaturedButton", "Featured", Buy, new Vector2(0f, 0f), new Vector2(24, 8), new Vector2(170, 50), moreGames.ShowLocalAd);
        // This row spans y = 352 to 392, between the carousel's dots and the first list entry at
        // 400.
        Button(page, "RateFurrowButton", "Rate Furrow", Buy, TopCentre, new Vector2(-200, 352), new Vector2(220, 40), moreGames.RateApp);
        Button(page, "AllGamesButton", "All our games", Neutral, TopCentre, new Vector2(200, 352), new Vector2(220, 40), moreGames.OpenMoreGames);
        return page;
    }

    /// <summary>A list entry: the whole card opens its game; its name carries the game's number.</summary>
    private static SceneObject Entry(SceneObject page, UISdkMoreGame list, int i)
    {
        // Even entries go left and odd ones right. The whole-number division comes first and gives
        // both entries of a pair the same row: entries 4 and 5 both get 400 + 2 * 105 = 610.
        // Multiplying before dividing would put odd entries half a row lower.
        var position = new Vector2(i % 2 == 0 ? -290 : 290, 400 + i / 2 * 105);
        var card = Button(page, $"{UISdkMoreGame.IconPrefix}{i}", "", Paper, TopCentre, position, new Vector2(560, 96));
        var cardObject = card.Owner;
        card.OnClick(() => list.ClickIconURL(cardObject));
        var icon = Picture(cardObject, "Icon", i, new Vector2(80, 80));
        // Picture centres what it makes, so the icon is placed a second time, against the card's
        // left edge, clear of the texts that start at x = 104.
        icon.Owner.Rect.Place(new Vector2(0f, 0.5f), new Vector2(12, 0), new Vector2(80, 80));
        Text(cardObject, "Title", "", new Vector2(0f, 0f), new Vector2(104, 6), new Vector2(440, 34), ButtonSize, Ink, bold: true, align: TextAlign.Left);
        Text(cardObject, "Des", "", new Vector2(0f, 0f), new Vector2(104, 40), new Vector2(440, 52), 17, Ink, align: TextAlign.Left);
        return cardObject;
    }

    private static SceneObject PopUpPage(SceneObject screen)
    {
        var page = Page(screen, "PopAdPage", "Try our other games");
        var pop = page.AddComponent<UISdkInterstitial>();
        var (strip, dots) = Carousel(page, "PopStrip", 110, 330);
        // The pictures are spaced like the banners, and the array index is the page number from
        // left to right. They are plain pictures without a handler; the Download button below
        // opens the game.
        pop.pop_image = Enumerable.Range(0, 3)
            .Select(i => Picture(strip, $"PopPicture{i}", i, new Vector2(PageWidth - 40, 320), new Vector2(-PageWidth + i * PageWidth, 0)))
            .ToArray<RawImage?>();
        pop.content = strip;
        (pop.dot1, pop.dot2, pop.dot3) = dots;

        var info = new SceneObject("PopInfo", page);
        info.Rect.Place(TopCentre, new Vector2(0, 520), new Vector2(860, 100));
        pop.pop_icon = Picture(info, "PopIcon", 0, new Vector2(90, 90));
        pop.pop_icon.Owner.Rect.Place(new Vector2(0f, 0.5f), new Vector2(0, 0), new Vector2(90, 90));
        pop.pop_name = Text(info, "PopName", "", new Vector2(0f, 0f), new Vector2(110, 8), new Vector2(400, 44), TitleSize, Ink, bold: true, align: TextAlign.Left);
        pop.pop_pinglun = Text(info, "PopReviews", "", new Vector2(0f, 0f), new Vector2(110, 58), new Vector2(300, 34), BodySize, Ink, align: TextAlign.Left);
        Button(info, "PopDownload", "Download", Go, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(240, 70), pop.OpenBigURL);
        Button(page, "PopClose", "Close", Quit, new Vector2(1f, 0f), new Vector2(-24, 8), new Vector2(170, 50), pop.OnBtnCloseClick);
        return page;
    }

    /// <summary>A full-screen paper page with a title band, hidden until its holder shows it.</summary>
    private static SceneObject Page(SceneObject screen, string name, string title)
    {
        // Being inactive keeps the page hidden even though its canvas is enabled.
        var page = new SceneObject(name, screen, active: false);
        page.Rect.Fill();
        page.AddComponent<Image>(i => { i.Color = Paper; i.Shape = ImageShape.Rectangle; });
        var band = new SceneObject("TitleBand", page);
        band.Rect.Pivot = TopCentre;
        band.Rect.AnchorMin = new Vector2(0, 0);
        band.Rect.AnchorMax = new Vector2(1, 0);
        // The anchors span the full width of the page, so a width of 0 adds nothing to that span
        // and the band reaches from edge to edge at a height of 66.
        band.Rect.Size = new Vector2(0, 66);
        band.AddComponent<Image>(i => { i.Color = Band; i.Shape = ImageShape.Rectangle; });
        Text(band, "Title", title, Centre, Vector2.Zero, new Vector2(800, 56), TitleSize, Rgba.White, bold: true);
        return page;
    }

    /// <summary>The strip a carousel slides, masked to one page's window, with its three page dots beneath.</summary>
    private static (SceneObject strip, (Image, Image, Image) dots) Carousel(SceneObject page, string name, float top, float height)
    {
        var window = new SceneObject(name + "Window", page);
        window.Rect.Place(TopCentre, new Vector2(0, top), new Vector2(PageWidth, height));
        var strip = new SceneObject(name, window);
        // Starting one page width to the right brings the first picture into the window.
        strip.Rect.Place(Centre, new Vector2(PromotionPages.Page0, 0), new Vector2(PageWidth, height));
        foreach (var (maskName, side) in new[] { ("MaskLeft", 0f), ("MaskRight", 1f) })
        {
            // Wider than any window, so nothing of the strip shows beside the page in view.
            var mask = new SceneObject(maskName, window);
            // The masks are created after the strip so that they cover it, and the extra 4 lets
            // them reach 2 beyond it above and below.
            mask.Rect.Place(new Vector2(side, 0.5f), Vector2.Zero, new Vector2(4000, height + 4));
            // The pivot is the edge opposite the anchor. The left mask (side 0) is held by its
            // right edge at the window's left border and reaches outwards; the right mask mirrors
            // it. Neither covers the window itself.
            mask.Rect.Pivot = new Vector2(1 - side, 0.5f);
            // It takes clicks too, so a banner slid out of view cannot be opened through it.
            mask.AddComponent<Image>(i => { i.Color = Paper; i.Shape = ImageShape.Rectangle; });
        }
        Image Dot(int i)
        {
            // Dots belong to the window, not the strip, so they stay put while the pictures slide.
            // They sit at x = -34, 0 and 34.
            var dot = new SceneObject($"Dot{i + 1}", window);
            dot.Rect.Place(new Vector2(0.5f, 1f), new Vector2((i - 1) * 34, 18), new Vector2(18, 18));
            return dot.AddComponent<Image>(d => { d.Shape = ImageShape.Circle; d.Color = Rgba.White; d.Border = PaperBorder; d.RaycastTarget = false; });
        }
        return (strip, (Dot(0), Dot(1), Dot(2)));
    }

    private static RawImage Picture(SceneObject parent, string name, int game, Vector2 size, Vector2? position = null)
    {
        var obj = new SceneObject(name, parent);
        obj.Rect.Place(Centre, position ?? Vector2.Zero, size);
        // Pictures let clicks through, so a press on a banner or a list icon reaches the button
        // that holds it.
        return obj.AddComponent<RawImage>(r => { r.Color = Tint(game); r.RaycastTarget = false; });
    }

    /// <summary>
    /// Numbers past the end of the table start over: with six tints, game 7 gets tint 1. The number
    /// must not be negative, or the index falls outside the table.
    /// </summary>
    private static Rgba Tint(int game) => PictureTints[game % PictureTints.Length];
}
