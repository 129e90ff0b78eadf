using Furrow.Engine.Scene;
using Furrow.Engine.Storage;
using Furrow.Engine.UI;
using Furrow.Game.FarmTasks;
using Furrow.Game.Shared;

namespace Furrow.Game.LevelLogic;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// The mission progress bar: follows the counter of the current task, chosen by the story and by story 1's
/// level key, until a task that is won freezes it.
/// </summary>
public sealed class sliderscript : Component
{
    /// <summary>The bar of the level scene, published at its first frame.</summary>
    public static sliderscript? sl;

    /// <summary>The bar, from 0 to 1.</summary>
    public Slider? mainSlider;

    /// <summary>The level-9 crop zone, read on story 1 level 9 only.</summary>
    public lvl9? d;

    /// <summary>The bar is frozen: a task was won.</summary>
    public bool sl12;

    protected override void OnFirstFrame() => sl = this;

    protected override void OnFrame()
    {
        if (sl12 || !mainSlider.IsAlive()) return;
        if (Progress(Store.GetInt(Keys.Story), Store.GetInt(Keys.LevelNumber)) is { } value) mainSlider.Value = value;
    }

    /// <summary>What the bar shows for a story and level key; null leaves it where it is.</summary>
    private float? Progress(int story, int level) => story switch
    {
        1 => level switch
        {
            1 or 3 or 4 or 5 or 6 or 7 or 8 => FieldProgress(),
            2 => SowingProgress(),
            9 => d.IsAlive() ? Level9Progress(d.count) : null,
            _ => null,
        },
        2 => level == 3 ? SowingProgress() : FieldProgress(),
        3 => level == 0 ? SowingProgress() : FieldProgress(),
        _ => null,
    };

    private static float? FieldProgress() =>
        count.countman is { } field && field.IsAlive() ? Ratio(field.orgcou, field.countt) : null;

    private static float? SowingProgress() =>
        seedin.s is { } sowing && sowing.IsAlive() && count.countman is { } field && field.IsAlive() ? Ratio(sowing.count1, field.countt) : null;

    /// <summary>A field with nothing counted in yet shows an empty bar rather than an undefined ratio.</summary>
    private static float Ratio(float done, float of) => of == 0 ? 0 : done / of;

    /// <summary>The bar for the cells still standing in the level-9 zone; the gaps between the ranges leave it unchanged.</summary>
    public static float? Level9Progress(int standing) => standing switch
    {
        lvl9.Cells => 0f,
        >= 55 and <= 60 => 0.1f,
        >= 48 and <= 50 => 0.2f,
        >= 45 and <= 47 => 0.3f,
        >= 42 and <= 44 => 0.4f,
        40 or 41 => 0.5f,
        >= 30 and <= 39 => 0.6f,
        >= 20 and <= 29 => 0.7f,
        >= 10 and <= 19 => 0.8f,
        >= 5 and <= 9 => 0.9f,
        0 => 1f,
        _ => null,
    };
}
