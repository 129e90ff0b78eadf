using Furrow.Desktop.Drawing;
using Raylib_cs;

namespace Furrow.Desktop.Tests;

/// <summary>
/// The interface is drawn again only when its fingerprint changes, and only the tiles it touches are laid
/// over the world: a change that leaves the fingerprint alone, or a shape outside its tiles, would show stale.
/// </summary>
public class UiFingerprintTests
{
    private static readonly Rectangle Panel = new(100, 40, 200, 60);

    // Buttons, fills and icons need no font, so the painter gets none.
    private static UiFingerprint Record(Action<UiPainter> paint, int width = 1280, int height = 720)
    {
        var fingerprint = new UiFingerprint();
        var painter = new UiPainter(null!) { Recording = fingerprint };
        fingerprint.Begin(width, height);
        paint(painter);
        return fingerprint;
    }

    private static ulong Print(Action<UiPainter> paint, int width = 1280) => Record(paint, width).Value;

    private static void Button(UiPainter p, bool hovered = false, Rectangle? at = null, float opacity = 1f)
    {
        p.Opacity = opacity;
        p.Button(at ?? Panel, Palette.Go, hovered, pressed: false, interactable: true);
    }

    [Fact]
    public void The_same_painting_gives_the_same_fingerprint_and_any_change_to_it_another()
    {
        ulong same = Print(p => Button(p));
        Assert.Equal(same, Print(p => Button(p)));
        var changed = new Dictionary<string, ulong>
        {
            ["hovered"] = Print(p => Button(p, hovered: true)),
            ["moved a pixel"] = Print(p => Button(p, at: Panel with { X = Panel.X + 1 })),
            ["fading in"] = Print(p => Button(p, opacity: 0.5f)),
            ["wheel turned"] = Print(p => { Button(p); p.Icon("wheel", Panel, Color.White, turn: 12f); }),
            ["icon"] = Print(p => { Button(p); p.Icon("coin", Panel, Color.White); }),
            ["one more shape"] = Print(p => { Button(p); p.Fill(Panel, Color.Black, 0f); }),
            ["window size"] = Print(p => Button(p), width: 1281),
        };
        foreach (var (change, print) in changed) Assert.True(print != same, $"{change} kept the fingerprint");
        Assert.Equal(changed.Count, changed.Values.Distinct().Count());
        // Order matters: the later shape covers the earlier.
        Assert.NotEqual(Print(p => { p.Fill(Panel, Color.Red, 0f); p.Fill(Panel, Color.Blue, 0f); }),
            Print(p => { p.Fill(Panel, Color.Blue, 0f); p.Fill(Panel, Color.Red, 0f); }));
    }

    private static List<(int Column, int Row)> TouchedTiles(UiFingerprint print) =>
        Enumerable.Range(0, print.Rows).SelectMany(row => Enumerable.Range(0, print.Columns)
            .Where(column => print.Touched(column, row)).Select(column => (column, row))).ToList();

    [Fact]
    public void The_tiles_touched_cover_each_shape_with_a_margin_and_no_more()
    {
        const int tile = UiFingerprint.TileSize;
        // A box well inside one tile touches that tile alone.
        var inside = Record(p => p.Fill(new Rectangle(2 * tile + 6, 3 * tile + 6, tile - 12, tile - 12), Color.Red, 0f));
        Assert.Equal([(2, 3)], TouchedTiles(inside));
        // A shape ending two pixels short of a tile's edge spills its margin over it.
        var edge = Record(p => p.Fill(new Rectangle(2 * tile + 6, 3 * tile + 6, tile - 8, tile - 12), Color.Red, 0f));
        Assert.Equal([(2, 3), (3, 3)], TouchedTiles(edge));
        // Shapes off the window touch no tile outside it, and an empty painting touches nothing at all.
        var off = Record(p => p.Fill(new Rectangle(-500, -500, 3000, 3000), Color.Red, 0f), width: 100, height: 50);
        Assert.Equal(off.Columns * off.Rows, TouchedTiles(off).Count);
        Assert.False(Record(_ => { }).Any);
    }

    [Fact]
    public void The_touched_tiles_are_laid_in_blocks_that_cover_each_exactly_once()
    {
        const int tile = UiFingerprint.TileSize;
        var print = Record(p =>
        {
            p.Fill(new Rectangle(tile + 6, tile + 6, 3 * tile - 12, 4 * tile - 12), Color.Red, 0f);  // a block of 3 x 4 tiles
            p.Fill(new Rectangle(2 * tile + 6, 4 * tile + 6, 5 * tile - 12, tile - 12), Color.Blue, 0f); // a bar across its foot and on
            p.Icon("coin", new Rectangle(20 * tile, 2 * tile, 2 * tile, 2 * tile), Color.White);
        });
        var patches = print.Patches();
        var covered = patches.SelectMany(b => Enumerable.Range(b.Row, b.Rows)
            .SelectMany(row => Enumerable.Range(b.Column, b.Columns).Select(column => (column, row)))).ToList();
        Assert.Equal(covered.Count, covered.Distinct().Count());
        Assert.Equal(TouchedTiles(print).OrderBy(t => t).ToList(), covered.OrderBy(t => t).ToList());
        Assert.Contains(new UiFingerprint.Patch(1, 1, 3, 3), patches);
        Assert.True(patches.Count <= 5, $"{patches.Count} blocks");
    }
}
