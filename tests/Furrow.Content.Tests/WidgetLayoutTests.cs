/*
 * Checks the layout of the menus and of a level by comparing resolved widget areas. The private
 * Start opens a scene by name, while LevelSceneHost.Start opens a level; Named then finds widgets
 * by name or path. Tests that depend on the window's shape resize the screen first and resolve
 * areas afterwards, because the areas follow the screen's size. The overlap and on-screen tests
 * gather all offenders before asserting, so one failure lists them together.
 */
using Furrow.Content.Scenes;
using Furrow.Engine.Hosting;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.LevelLogic;
using Furrow.TestDriver;
using static Furrow.TestDriver.AreaChecks;

namespace Furrow.Content.Tests;

/// <summary>Buttons side by side stay apart and dialogs cover the panels they open over, in the menus and in a level.</summary>
public class WidgetLayoutTests
{
    public static TheoryData<string> Scenes() => new() { "boot", "playscreen", "test" };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Buttons_that_share_a_parent_do_not_overlap_unless_one_takes_the_others_place(string scene)
    {
        var host = Start(scene);
        // Comparing names ordinally takes each pair once and keeps a button from being paired with
        // itself. Two buttons with exactly the same area are let through, as one standing in for
        // the other; a partial overlap is reported.
        var overlaps = (
            from parent in host.AllObjects()
            let buttons = parent.Transform.Children.Select(c => c.Owner.GetComponent<Button>()).OfType<Button>().ToArray()
            from a in buttons
            from b in buttons
            where string.CompareOrdinal(a.Owner.Name, b.Owner.Name) < 0 && a.ReferenceArea != b.ReferenceArea && Overlap(a.ReferenceArea, b.ReferenceArea)
            select $"{parent.Name}: {a.Owner.Name} and {b.Owner.Name}").ToList();
        Assert.True(overlaps.Count == 0, string.Join("; ", overlaps));
    }

    /// <summary>
    /// The width to height ratios run from 1.25 (1280 x 1024) to about 2.37 (2560 x 1080).
    /// </summary>
    public static TheoryData<int, int> WindowShapes() => new() { { 1280, 720 }, { 1024, 768 }, { 1600, 720 }, { 2560, 1080 }, { 1280, 1024 } };

    [Theory]
    [MemberData(nameof(WindowShapes))]
    public void Every_button_of_the_menus_and_a_level_lies_on_screen_in_any_window_shape(int width, int height)
    {
        var offScreen = new[] { Start("playscreen"), LevelSceneHost.Start(2, 3) }.SelectMany(host =>
        {
            host.Runtime.Screen.Resize(width, height);
            // Buttons outside a canvas have no area to be held against and are skipped, as are
            // those in a scrolling strip.
            return from button in host.AllObjects().Select(o => o.GetComponent<Button>()).OfType<Button>()
                   let canvas = button.Owner.GetComponentInParent<Canvas>()
                   where canvas is not null && !InScrollingStrip(button.Owner) && !Inside(button.ReferenceArea, canvas.ReferenceArea)
                   select $"{button.Owner.Name} at {button.ReferenceArea}";
        }).ToList();
        Assert.True(offScreen.Count == 0, string.Join("; ", offScreen));
    }

    [Theory]
    [InlineData(2, 2, "Offer", "Instruction24/Panel")]
    [InlineData(2, 2, "Short", "Instruction24/Panel")]
    [InlineData(1, 3, "QuitPanel", "PausePanel")]
    public void A_level_dialog_hides_the_card_it_opens_over(int story, int level, string card, string beneath) =>
        AssertCovers(LevelSceneHost.Start(story, level), card, beneath);

    [Fact]
    public void The_name_dialog_hides_the_settings_card_it_opens_over() => AssertCovers(Start("playscreen"), "NameCard", "SettingsCard");

    [Theory]
    [InlineData("PauseButton")]
    [InlineData("ClockPill")]
    public void The_intros_top_bar_covers_the_hud_row_beneath_it(string widget) =>
        AssertCovers(LevelSceneHost.Start(1, 1), "BarTop", widget);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1600, 720)]
    public void The_titles_tractor_stands_on_the_meadow_in_any_window_shape(int width, int height)
    {
        var host = Start("playscreen");
        host.Runtime.Screen.Resize(width, height);
        var meadow = Named(host, "TitleScreen/Meadow").Rect.Resolve();
        var wheel = Named(host, "TitleScreen/RearWheel").Rect.Resolve();
        // Y grows downward, so Y plus height is the wheel's lowest edge. It must lie at least 20
        // below the meadow's top and no lower than the meadow's bottom.
        Assert.InRange(wheel.Y + wheel.Height, meadow.Y + 20, meadow.Y + meadow.Height);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1600, 720)]
    [InlineData(3440, 1080)]
    public void Level_cards_scrolled_out_of_the_viewport_stay_hidden_up_to_the_screen_edges(int width, int height)
    {
        var host = Start("playscreen");
        host.Runtime.Screen.Resize(width, height);
        var screenWidth = Named(host, "LevelScreen").Rect.Resolve().Width;
        var left = Named(host, "LevelScreen/LevelBand/MaskLeft").Rect.Resolve();
        var right = Named(host, "LevelScreen/LevelBand/MaskRight").Rect.Resolve();
        // The viewport leaves 48 free on either side of the reference width. If that width were
        // 1280, the viewport would be 1184; on a canvas 1600 wide the left mask would have to
        // reach from 0 to at least 208, and the right one from 1392 or less to 1600.
        float viewport = Canvas.ReferenceWidth - 2 * 48;
        Assert.True(left.X <= 0 && left.X + left.Width >= (screenWidth - viewport) / 2, $"left mask {left}");
        Assert.True(right.X <= (screenWidth + viewport) / 2 && right.X + right.Width >= screenWidth, $"right mask {right}");
    }

    private static void AssertCovers(HeadlessHost host, string card, string beneath)
    {
        var dialog = Named(host, card).Rect.Resolve();
        var under = Named(host, beneath).Rect.Resolve();
        // Edges may coincide: a dialog exactly as large as the panel beneath still covers it.
        Assert.True(dialog.X <= under.X && dialog.Y <= under.Y && dialog.X + dialog.Width >= under.X + under.Width
            && dialog.Y + dialog.Height >= under.Y + under.Height, $"{beneath} shows round {card}");
    }

    /// <summary>An object by its name, or by a path from a named object.</summary>
    private static SceneObject Named(HeadlessHost host, string path)
    {
        // Only the first slash splits the path. "LevelScreen/LevelBand/MaskLeft" gives
        // "LevelScreen", which must be unique in the scene because of Single, and
        // "LevelBand/MaskLeft", which FindChild looks up from there.
        var parts = path.Split('/', 2);
        var first = host.AllObjects().Single(o => o.Name == parts[0]);
        return parts.Length == 1 ? first : first.FindChild(parts[1])!;
    }

    private static HeadlessHost Start(string scene)
    {
        // The game keeps state in statics such as manage.man, so its assembly is named for a
        // reset; otherwise one test's scene could leak into the next.
        var host = new HeadlessHost(ContentScenes.Register, resetStaticsOf: typeof(manage).Assembly);
        host.Start(scene);
        return host;
    }

    /// <summary>The level cards scroll past the screen's edges by design.</summary>
    private static bool InScrollingStrip(SceneObject obj)
    {
        // The climb starts at the object itself and goes up to the root, so a button at any depth
        // below a strip counts as part of it.
        for (var o = obj; o is not null; o = o.Parent)
            if (o.Name.EndsWith("Strip", StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>
    /// The 0.01 absorbs rounding in the float sums: a right edge at 1280.005 still lies inside a
    /// canvas 1280 wide, one at 1280.02 does not.
    /// </summary>
    private static bool Inside(Area a, Area outer) =>
        a.X >= outer.X - 0.01f && a.Y >= outer.Y - 0.01f && a.X + a.Width <= outer.X + outer.Width + 0.01f && a.Y + a.Height <= outer.Y + outer.Height + 0.01f;
}
