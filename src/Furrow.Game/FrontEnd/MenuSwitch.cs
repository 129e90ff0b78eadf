using Furrow.Engine.Scene;
using Furrow.Engine.UI;

namespace Furrow.Game.FrontEnd;

/// <summary>Shows and hides the menus' canvases and objects, skipping a reference the scene left empty.</summary>
public static class MenuSwitch
{
    public static bool IsShown(Canvas? canvas) => canvas.IsAlive() && canvas.Enabled;

    public static void Show(Canvas? canvas, bool shown)
    {
        if (canvas.IsAlive()) canvas.Enabled = shown;
    }

    public static void Set(SceneObject? obj, bool active)
    {
        if (obj.IsAlive()) obj.SetActive(active);
    }
}
