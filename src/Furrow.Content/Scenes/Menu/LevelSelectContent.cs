/*
 * Builds the level list and the attachment shop in code and wires both to one Levels component.
 * Build creates that component first, because the cards, the shop buttons and the coins panel all
 * bind their clicks to its methods; the two screen builders then fill in its remaining fields.
 * Cards are laid out on one long strip that the scroll bar slides sideways, while masks at the
 * band's ends hide what has left the viewport. The shop makes one hidden panel per price and
 * passes the panels on in arrays whose index rules differ by story.
 */
using System.Numerics;
using Furrow.Content.Looks;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;
using Furrow.Game.Shared;

namespace Furrow.Content.Scenes.Menu;

/// <summary>
/// The level list (a scrolling row of 22 level cards with their locks) and the attachment shop with a panel
/// for every level that needs an attachment.
/// </summary>
public static class LevelSelectContent
{
    /// <summary>
    /// Sizes the strip and the card arrays and marks the bonus card, which is the last one. Raising
    /// it also needs a new arm in LevelHandler, which throws for a level it doesn't list.
    /// </summary>
    public const int LevelCount = 22;

    private const float CardWidth = 168;
    private const float CardHeight = 220;
    /// <summary>
    /// Measured from one card's left edge to the next, so the visible gap is 192 - 168 = 24, the
    /// same as the padding at the strip's ends.
    /// </summary>
    private const float CardSpacing = 192;
    private const float StripPadding = 24;
    private const float ViewportLeft = 48;
    /// <summary>
    /// Leaves the same margin on both sides: at a reference width of 1280 this is 1280 - 2 * 48 =
    /// 1184.
    /// </summary>
    private const float ViewportWidth = Canvas.ReferenceWidth - 2 * ViewportLeft;
    private const float BandTop = 170;
    private const float BandHeight = 300;

    private static readonly Rgba Backdrop = Rgba.Hex("#2E4A30");
    private static readonly Rgba Band = Rgba.Hex("#3D6340");
    private static readonly Rgba CardColour = Rgba.Hex("#4CAF50");
    private static readonly Rgba LockedCard = Rgba.Hex("#5E635E");
    private static readonly Rgba LockInk = Rgba.Hex("#C9CCC9");
    private static readonly Rgba Gold = Rgba.Hex("#F2C94C");
    private static readonly Rgba Warning = Rgba.Hex("#D9534F");

    private const string LockSprite = "padlock";

    /// <summary>
    /// The strip's width, the scroll bar's handle and the scrollbarvalue component share this
    /// layout. Card computes its x from the same padding and spacing constants, so change the
    /// constants rather than one user of them.
    /// </summary>
    private static readonly LevelStripLayout Layout = new(StripPadding, CardSpacing, CardWidth, ViewportWidth);

    /// <summary>
    /// Travel is the distance the row can scroll, so adding the one viewport that is visible at
    /// rest gives the row's full length.
    /// </summary>
    private static float StripWidth => Layout.Travel(LevelCount) + ViewportWidth;

    /// <summary>Builds both screens and hands the main menu the level groups it switches per story.</summary>
    public static void Build(MenuParts parts)
    {
        var levelsObject = new SceneObject("LevelSelect", parts.LevelScreen);
        var levels = levelsObject.AddComponent<Levels>(l =>
        {
            l.level = parts.LevelCanvas;
            l.store = parts.ShopCanvas;
            l.storcanvas = parts.CoinsCanvas;
            l.loading = parts.LoadingCanvas;
            l.button = parts.ClickSound;
        });
        // Both builders need the component above: they take its methods as click handlers and
        // store the objects they make in its fields.
        BuildLevelList(parts, levels);
        BuildShop(parts, levels);
        parts.CoinsPanelClose.OnClick(levels.storeback);
    }

    private static void BuildLevelList(MenuParts parts, Levels levels)
    {
        var screen = parts.LevelScreen;
        // The screen may already have children, so the backdrop is moved to the first sibling
        // place to lie behind them instead of covering them.
        Widgets.Backdrop(screen, Backdrop).Owner.Transform.SetSiblingIndex(0);

        Widgets.Text(screen, "LevelTitle", "Choose a level", new Vector2(0.5f, 0f), new Vector2(0, 98), new Vector2(640, 56),
            Widgets.TitleSize, Rgba.White, bold: true);
        BuildPlayerName(screen, levels);

        // The band spans the whole width; the cards scroll in a 1280-wide viewport at its centre.
        var band = new SceneObject("LevelBand", screen);
        band.Rect.AnchorMin = new Vector2(0f, 0f);
        band.Rect.AnchorMax = new Vector2(1f, 0f);
        band.Rect.Pivot = new Vector2(0.5f, 0f);
        band.Rect.Position = new Vector2(0, BandTop);
        // The anchors already stretch the band from edge to edge, so a width of 0 means no
        // difference from the parent's width; only the height is a real size.
        band.Rect.Size = new Vector2(0, BandHeight);
        band.AddComponent<Image>(i => { i.Color = Band; i.Shape = ImageShape.Rectangle; });
        var viewport = new SceneObject("LevelViewport", band);
        viewport.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(Canvas.ReferenceWidth, BandHeight));

        var strip = new SceneObject("LevelStrip", viewport);
        strip.Rect.Place(new Vector2(0f, 0.5f), new Vector2(ViewportLeft, 0), new Vector2(StripWidth, CardHeight + 40));

        BuildCards(strip, parts, levels);
        // Must come after the viewport is made: the masks are its later siblings in the band, and
        // that order puts them over the cards.
        BuildMasks(band);
        BuildScrollBar(screen, strip, parts.LevelCanvas);

        Widgets.Text(screen, "LevelHint", "Win a level to open the next one. Levels marked with a padlock are still locked.",
            new Vector2(0.5f, 1f), new Vector2(0, -60), new Vector2(1100, 40), Widgets.BodySize, Rgba.White);
    }

    private static void BuildPlayerName(SceneObject screen, Levels levels)
    {
        // Starts inactive and with empty text, and nothing here shows it; Levels receives both the
        // holder and the label.
        var name = new SceneObject("PlayerName", screen, active: false);
        name.Rect.Place(new Vector2(0f, 0f), new Vector2(200, 24), new Vector2(260, 56));
        name.AddComponent<Image>(i => { i.Color = Widgets.DarkPanel; i.RaycastTarget = false; });
        var label = Widgets.Text(name, "PlayerNameText", "", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(240, 48),
            Widgets.ButtonSize, Rgba.White, bold: true);
        levels.playername = name;
        levels.player = label;
    }

    /// <summary>
    /// The cards sit in groups so that each story shows only its own levels: levels 1-10 always,
    /// 11-13 in stories 2 and 3, 14-22 in story 3 (22 is its bonus level).
    /// </summary>
    private static void BuildCards(SceneObject strip, MenuParts parts, Levels levels)
    {
        // The variable names follow the MenuParts fields, not the level order: stor3 holds levels
        // 1-10, stor1 14-18 and stor2 19-22.
        var stor3 = Group(strip, "LevelsOneToTen");
        var middle = Group(strip, "LevelsElevenToThirteen");
        var stor1 = Group(strip, "LevelsFourteenToEighteen");
        var stor2 = Group(strip, "LevelsNineteenOn");

        // One slot longer than the level count so that a level's number is its index; slot 0 stays
        // null, and so does overlays[1], as level 1 has no lock.
        var cards = new SceneObject[LevelCount + 1];
        var overlays = new SceneObject?[LevelCount + 1];
        for (int n = 1; n <= LevelCount; n++)
        {
            var group = n <= 10 ? stor3 : n <= 13 ? middle : n <= 18 ? stor1 : stor2;
            (cards[n], overlays[n]) = Card(group, n, parts.LevelCanvas, levels);
        }
        // Level 1 is never locked, so both arrays start at level 2: index 0 is level 2 and index
        // 20 is level 22. They must stay aligned, so that one index finds a card and its lock.
        levels.btn2 = cards.Skip(2).ToArray();
        levels.loc2 = overlays.Skip(2).ToArray();
        levels.currentButton = cards[LevelCount].GetComponent<Button>();
        levels.newSprite = "star";
        parts.Stor1 = stor1;
        parts.Stor2 = stor2;
        parts.Stor3 = stor3;
        parts.SelectButton = cards[LevelCount];
        // The middle group isn't handed over as a whole; its three cards are listed one by one
        // instead.
        parts.LevelsOff.AddRange([cards[11], cards[12], cards[13]]);
    }

    private static SceneObject Group(SceneObject strip, string name)
    {
        var group = new SceneObject(name, strip);
        // Each group covers the whole strip, so a card's x counts from the strip's left edge
        // whichever group it is in, and hiding a group doesn't move the other cards.
        group.Rect.Fill();
        return group;
    }

    /// <summary>
    /// A level card; every level but the first has a lock overlay: a grey card face with a padlock that covers
    /// the button (and takes its clicks) until the level is unlocked. The cards' face component only gives the
    /// bonus card its star.
    /// </summary>
    private static (SceneObject Card, SceneObject? Overlay) Card(SceneObject group, int n, Canvas levelCanvas, Levels levels)
    {
        // Level 1 starts at 24, level 2 at 216 and level 22 at 24 + 21 * 192 = 4056.
        var x = StripPadding + (n - 1) * CardSpacing;
        bool bonus = n == LevelCount;
        // The bonus card's face is its star, so its number sits in the caption.
        var button = Widgets.Button(group, $"Level{n}", bonus ? "" : n.ToString(), CardColour, new Vector2(0f, 0.5f), new Vector2(x, 10),
            new Vector2(CardWidth, CardHeight), LevelHandler(levels, n));
        button.FontSize = Widgets.BigSize;
        var card = button.Owner;
        Caption(card, bonus ? $"BONUS {n}" : "LEVEL");
        // Level 1 leaves here with neither a lock nor a SPRITECHANGE component, so callers must
        // accept a null overlay.
        if (n == 1) return (card, null);

        var overlay = new SceneObject("Lock", card);
        overlay.Rect.Fill();
        overlay.AddComponent<Image>(i => { i.Color = LockedCard; i.Shape = ImageShape.Rounded; });
        // The overlay hides the button's own caption and number, so it repeats them. A locked
        // bonus card therefore reads LEVEL and 22, and shows BONUS 22 only once the overlay is
        // gone.
        Caption(overlay, "LEVEL");
        Widgets.Icon(overlay, "Padlock", LockSprite, new Vector2(0.5f, 0.5f), new Vector2(0, 4), new Vector2(84, 84), LockInk);
        Widgets.Text(overlay, "Number", n.ToString(), new Vector2(0.5f, 1f), new Vector2(0, -12), new Vector2(CardWidth - 16, 40),
            Widgets.ButtonSize, LockInk, bold: true);
        card.AddComponent<SPRITECHANGE>(s =>
        {
            s.currentButton = button;
            s.LVL = levelCanvas;
            s.lock1 = overlay;
        });
        return (card, overlay);
    }

    private static void Caption(SceneObject card, string text) =>
        Widgets.Text(card, "Caption", text, new Vector2(0.5f, 0f), new Vector2(0, 14), new Vector2(CardWidth - 16, 32),
            Widgets.BodySize, Rgba.White, bold: true);

    /// <summary>
    /// Returns the method bound to this Levels instance without calling it. A number outside 1-22
    /// throws while the menu is being built, not when a card is clicked.
    /// </summary>
    private static Action LevelHandler(Levels levels, int n) => n switch
    {
        1 => levels.Level1, 2 => levels.Level2, 3 => levels.Level3, 4 => levels.Level4, 5 => levels.Level5,
        6 => levels.Level6, 7 => levels.Level7, 8 => levels.Level8, 9 => levels.Level9, 10 => levels.Level10,
        11 => levels.Level11, 12 => levels.Level12, 13 => levels.Level13, 14 => levels.Level14, 15 => levels.Level15,
        16 => levels.Level16, 17 => levels.Level17, 18 => levels.Level18, 19 => levels.Level19, 20 => levels.Level20,
        21 => levels.Level21, 22 => levels.Level22,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>
    /// Cards scrolled past the viewport's edges slide under these, which also keep them from being clicked;
    /// each reaches from the band's edge, however wide the window, to the viewport's.
    /// </summary>
    private static void BuildMasks(SceneObject band)
    {
        // Side 0 is the left half of the band and side 1 the right half; the pivot on the same
        // side holds each mask to its outer edge.
        foreach (var (name, side) in new[] { ("MaskLeft", 0f), ("MaskRight", 1f) })
        {
            var mask = new SceneObject(name, band);
            mask.Rect.AnchorMin = new Vector2(side / 2, 0f);
            mask.Rect.AnchorMax = new Vector2((1 + side) / 2, 1f);
            mask.Rect.Pivot = new Vector2(side, 0.5f);
            // Relative to the half band set by the anchors: in a 1280-wide band each mask is 640 -
            // 592 = 48 wide, and in a 1600-wide one 800 - 592 = 208.
            mask.Rect.Size = new Vector2(-ViewportWidth / 2, 0);
            mask.AddComponent<Image>(i => { i.Color = Band; i.Shape = ImageShape.Rectangle; });
        }
    }

    private static void BuildScrollBar(SceneObject screen, SceneObject strip, Canvas levelCanvas)
    {
        var barObject = new SceneObject("LevelScroll", screen);
        barObject.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0, BandTop + BandHeight + 24), new Vector2(ViewportWidth, 28));
        var bar = barObject.AddComponent<Scrollbar>(b => b.HandleSize = Layout.HandleSize(LevelCount));
        // The bar scrolls the chosen story's own row, so its far end shows that story's last card.
        var scroll = barObject.AddComponent<scrollbarvalue>(s => { s.lvls = levelCanvas; s.layout = Layout; });
        // Travel is read at each change, not stored, so the handler follows the row in use. At
        // value 0 the strip rests at x 48; with a travel of 1000, value 0.5 puts it at 48 - 500 =
        // -452.
        bar.OnValueChanged(value => strip.Rect.Position = new Vector2(ViewportLeft - value * scroll.Travel, 0));
    }

    private static void BuildShop(MenuParts parts, Levels levels)
    {
        var screen = parts.ShopScreen;
        Widgets.Backdrop(screen, Backdrop).Owner.Transform.SetSiblingIndex(0);
        var panel = Widgets.TitledPanel(screen, "ShopPanel", "Attachment shop", new Vector2(0.5f, 0.5f), new Vector2(0, 20),
            new Vector2(760, 500), Widgets.Buy);

        // Indexed by story, then by level, both from 1, so slot 0 is unused. Levels without a
        // price keep a null entry, which users of these arrays must expect.
        var attachmentPanels = new SceneObject?[Stories.Count + 1][];
        for (int story = 1; story <= Stories.Count; story++)
        {
            attachmentPanels[story] = new SceneObject?[Stories.LastLevel(story) + 2];
            foreach (var price in AttachmentPrices.OfStory(story))
                attachmentPanels[story][price.Level] = AttachmentPanel(panel, price);
        }
        // Story 1's panels are indexed one below their level.
        levels.attach3 = attachmentPanels[1].Skip(1).ToArray();
        // Stories 2 and 3 keep the level as the index: level 5 is at [5] here but at [4] in
        // attach3. The lists attach1 and attach2 hold the same panel objects with the nulls
        // dropped, so their index says nothing about the level.
        levels.attachment1 = attachmentPanels[2];
        levels.attachment = attachmentPanels[3];
        levels.attach1 = attachmentPanels[1].Concat(attachmentPanels[2]).Where(p => p is not null).ToArray();
        levels.attach2 = attachmentPanels[3].Where(p => p is not null).ToArray();

        var shortfall = Widgets.Text(panel, "NotEnoughCoins", "Not enough coins! Win levels to earn more.",
            new Vector2(0.5f, 1f), new Vector2(0, -120), new Vector2(680, 40), Widgets.ButtonSize, Warning, bold: true).Owner;
        shortfall.SetActive(false);
        var play = Widgets.Text(panel, "AttachmentBought", "Attachment bought! Starting the level...",
            new Vector2(0.5f, 1f), new Vector2(0, -120), new Vector2(680, 40), Widgets.ButtonSize, Widgets.Band, bold: true).Owner;
        play.SetActive(false);
        // The order matters to whoever indexes this array: the shortfall message is 0 and the
        // bought message is 1. Both occupy the same place on the panel, so they would overlap if
        // shown together.
        levels.extra = [shortfall, play];

        // The component and the buy button need each other: it is created first because the button
        // takes bnoff as a click handler, and it gets the button below once that exists.
        var countDown = screen.AddComponent<btnoffscmain>(c => c.play = play);
        var buy = Widgets.Button(panel, "BuyAttachment", "Buy", Widgets.Buy, new Vector2(1f, 1f), new Vector2(-32, -28),
            new Vector2(240, 64), levels.pay, countDown.bnoff);
        buy.Sprite = "coin";
        countDown.myButton = buy;
        countDown.btn = buy.Owner;

        Widgets.Button(panel, "ShopBack", "Back", Widgets.Neutral, new Vector2(0f, 1f), new Vector2(32, -28), new Vector2(200, 64),
            levels.levelback, levels.attachmentsfalse, levels.storeback);
    }

    /// <summary>What the level needs and what it costs; shown by the gate for that level only.</summary>
    private static SceneObject AttachmentPanel(SceneObject shop, AttachmentPrice price)
    {
        var panel = new SceneObject($"Attachment{price.Story}-{price.Level}", shop, active: false);
        panel.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0, 84), new Vector2(700, 250));
        Widgets.Text(panel, "Need", $"Story {price.Story}, level {price.Level} needs a new attachment.", new Vector2(0.5f, 0f),
            new Vector2(0, 0), new Vector2(680, 40), Widgets.ButtonSize, Widgets.Ink, bold: true);
        Widgets.Icon(panel, "Coin", "coin", new Vector2(0.5f, 0f), new Vector2(-110, 70), new Vector2(64, 64), Gold);
        // The invariant culture fixes the separator, so 1500 reads 1,500 whatever the player's
        // system language.
        Widgets.Text(panel, "Price", price.Price.ToString("N0", System.Globalization.CultureInfo.InvariantCulture),
            new Vector2(0.5f, 0f), new Vector2(40, 66), new Vector2(240, 72), Widgets.BigSize, Widgets.Ink, bold: true);
        // The text depends on whether the key reaches past this level: level 5 with a key value of
        // 8 says it also serves level 8, while a key value of 5 or less gives the sentence about
        // earlier levels.
        string covers = price.KeyValue > price.Level
            ? $"It also serves level {price.KeyValue}."
            : "Bought once, it serves every earlier level that needs one.";
        Widgets.Text(panel, "Covers", covers, new Vector2(0.5f, 0f), new Vector2(0, 160), new Vector2(680, 36),
            Widgets.BodySize, Widgets.Ink);
        return panel;
    }
}
