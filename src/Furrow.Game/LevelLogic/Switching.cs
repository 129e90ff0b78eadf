using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;

namespace Furrow.Game.LevelLogic;

/// <summary>The level rules' short form of <see cref="MenuSwitch"/>: an empty reference is skipped, as the rules expect.</summary>
public static class Switching
{
    public static void Show(this Canvas? canvas, bool shown) => MenuSwitch.Show(canvas, shown);

    public static void Switch(this SceneObject? target, bool on) => MenuSwitch.Set(target, on);

    /// <summary>Arrow 0 off and arrow 1 on: the guidance moves on to the next target.</summary>
    public static void NextArrow(this manage registry)
    {
        registry.Arrow(0, false);
        registry.Arrow(1, true);
    }
}
