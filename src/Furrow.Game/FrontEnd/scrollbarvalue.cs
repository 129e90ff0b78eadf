using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Engine.UI;
using Furrow.Game.Shared;

namespace Furrow.Game.FrontEnd;

#pragma warning disable CS8981 // the class keeps the lower-case name the menu scene knows it by

/// <summary>Scrolls the level list so that the story's highest unlocked level is in view.</summary>
public sealed class scrollbarvalue : Component
{
    public static scrollbarvalue? sc;

    /// <summary>Story 2 has fewer levels: the list never stays scrolled past them.</summary>
    private const float Story2Limit = 0.68f;
    private const float Story2Clamp = 0.6777f;

    /// <summary>The list's position is applied again for a short while, as the list settles in.</summary>
    private const float ReapplyEvery = 0.2f;
    private const float ReapplyFor = 0.6f;

    public Canvas? lvls;
    public Scrollbar? bar;
    public bool sli;

    protected override void OnCreate()
    {
        sc = this;
        barcall();
    }

    protected override void OnFrame()
    {
        if (Stories.Current == 2 && bar.IsAlive() && bar.Value > Story2Limit) bar.Value = Story2Clamp;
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
        if (StoryKeys.LockKey(story) is null) return;
        var (value, line) = PositionFor(Stories.Unlocked(story));
        bar.Value = value;
        if (story == 3) Log.Line(line);
    }

    public void canin() => CancelInvoke(nameof(barcall));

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
