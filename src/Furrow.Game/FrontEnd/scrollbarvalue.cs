using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.UI;
using Furrow.Game.Shared;

namespace Furrow.Game.FrontEnd;

#pragma warning disable CS8981 // the class keeps the lower-case name the menu scene knows it by

/// <summary>
/// Scrolls the level list so that the story's highest unlocked level is in view. The bar spans the story's
/// own row of cards; the positions table is written for the full row of every story's longest list, so a
/// position from it is carried over to keep the same block of levels in view.
/// </summary>
public sealed class scrollbarvalue : Component
{
    public static scrollbarvalue? sc;

    /// <summary>The list's position is applied again for a short while, as the list settles in.</summary>
    private const float ReapplyEvery = 0.2f;
    private const float ReapplyFor = 0.6f;

    /// <summary>The level list's canvas; the list is positioned again the first time it is shown.</summary>
    public Canvas? lvls;
    /// <summary>The scroll bar this component sits on.</summary>
    public Scrollbar? bar;
    /// <summary>The list has been positioned on its first showing.</summary>
    public bool sli;
    /// <summary>The cards' layout, set by the scene.</summary>
    public LevelStripLayout? layout;

    /// <summary>How far the current story's row of cards scrolls over the whole bar.</summary>
    public float Travel => layout?.Travel(Stories.LastListedLevel(Stories.Current)) ?? 0f;

    protected override void OnCreate()
    {
        sc = this;
        barcall();
    }

    protected override void OnFrame()
    {
        if (!sli && lvls.IsAlive() && lvls.IsShown)
        {
            barcall();
            sli = true;
        }
    }

    /// <summary>Positions the list now and again every 0.2 s for 0.6 s.</summary>
    public void barcall()
    {
        if (!IsInvoking(nameof(barcall)))
        {
            InvokeRepeating(nameof(barcall), ReapplyEvery, ReapplyEvery);
            Invoke(nameof(canin), ReapplyFor);
        }
        bar = GetComponent<Scrollbar>();
        if (!bar.IsAlive()) return;
        bar.Value = 0;
        int story = Stories.Current;
        if (layout is not null) bar.HandleSize = layout.HandleSize(Stories.LastListedLevel(story));
        if (StoryKeys.LockKey(story) is null) return;
        var (value, line) = PositionFor(Stories.Unlocked(story));
        bar.Value = OnStoryBar(value);
        if (story == 3) Log.Line(line);
    }

    public void canin() => CancelInvoke(nameof(barcall));

    /// <summary>A position of the table, on the current story's bar: the same scroll in pixels, held to its row.</summary>
    private float OnStoryBar(float tableValue)
    {
        if (layout is null) return tableValue;
        float travel = Travel;
        return travel <= 0 ? 0 : Math.Min(1f, tableValue * (layout.Travel(CoinTable.BonusLevel) / travel));
    }

    public void right() { }
    public void left() { }
    public void awake() { }

    /// <summary>The list position for a highest unlocked level, three levels to a step.</summary>
    public static (float Value, string Line) PositionFor(int lockLevel) => lockLevel switch
    {
        <= 3 => (0f, "00000000"),
        <= 6 => (0.1699544f, "11111"),
        <= 9 => (0.3373085f, "22222"),
        <= 12 => (0.502349f, "33333333"),
        <= 15 => (0.6657661f, "44444444"),
        <= 18 => (0.8326063f, "4555555"),
        _ => (0.9919068f, "066666666660"),
    };
}
