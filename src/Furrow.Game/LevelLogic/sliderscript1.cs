using Furrow.Engine.Scene;
using Furrow.Engine.Timing;
using Furrow.Engine.UI;

namespace Furrow.Game.LevelLogic;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// The hold bar: fills while the level rules' hold timer runs, so it is full 5 s after the player stops
/// in a marked spot (the step itself comes at 4.5 s), and empties whenever the timer is not running.
/// </summary>
public sealed class sliderscript1 : Component
{
    public const float FillPerSecond = 0.2f;

    public Slider? mainSlider;

    protected override void OnFirstFrame() => SetBar(0);

    protected override void OnFrame()
    {
        if (!mainSlider.IsAlive()) return;
        if (GamePoint.game.IsAlive() && GamePoint.game.TimBool)
        {
            if (mainSlider.Value < 1) mainSlider.Value += FillPerSecond * Time.Delta;
        }
        else SetBar(0);
    }

    private void SetBar(float value)
    {
        if (mainSlider.IsAlive()) mainSlider.Value = value;
    }
}
