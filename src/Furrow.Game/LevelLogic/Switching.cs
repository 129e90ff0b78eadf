using Furrow.Engine.Scene;
using Furrow.Engine.UI;

namespace Furrow.Game.LevelLogic;

/// <summary>Switching scene references that may be empty: an empty one is skipped, as the rules expect.</summary>
public static class Switching
{
    public static void Show(this Canvas? canvas, bool shown)
    {
        if (canvas.IsAlive()) canvas.Enabled = shown;
    }

    public static void Switch(this SceneObject? target, bool on)
    {
        if (target.IsAlive()) target.SetActive(on);
    }

    /// <summary>Arrow 0 off and arrow 1 on: the guidance moves on to the next target.</summary>
    public static void NextArrow(this manage registry)
    {
        registry.Arrow(0, false);
        registry.Arrow(1, true);
    }
}
