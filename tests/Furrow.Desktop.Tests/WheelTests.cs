/*
 * Checks which scroll bar DeviceInput.WheelTarget picks, using a headless scene of two canvases: a
 * list with a scroll bar at sort order 10 and a dialog at 50 above it. The same pointer position
 * is asked about twice, with the dialog enabled and then disabled, so only the dialog can explain
 * the different answers.
 */
using System.Numerics;
using Furrow.Desktop.Input;
using Furrow.Engine.Hosting;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;

namespace Furrow.Desktop.Tests;

/// <summary>Which scroll bar the mouse wheel moves: no window needed, the engine's UI model is enough.</summary>
public sealed class WheelTests
{
    private static readonly Vector2 Middle = new(640, 360);

    private static SceneObject Screen(string name, int order)
    {
        var screen = new SceneObject(name);
        screen.AddComponent<Canvas>(c => c.SortOrder = order);
        return screen;
    }

    [Fact]
    public void TheWheelMovesTheListUnderThePointerButNotOneBeneathADialog()
    {
        // Both are assigned inside the scene's builder, which has run by the time Start returns.
        Scrollbar bar = null!;
        SceneObject dialog = null!;
        var host = new HeadlessHost(scenes => scenes.Add("menu", 0, () =>
        {
            var list = Screen("LevelList", 10);
            new SceneObject("Backdrop", list).AddComponent<Image>().Owner.Rect.Fill();
            var barObject = new SceneObject("Scroll", list);
            barObject.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0, -20), new Vector2(800, 20));
            bar = barObject.AddComponent<Scrollbar>();
            dialog = Screen("QuitDialog", 50);
            new SceneObject("Dim", dialog).AddComponent<Image>().Owner.Rect.Fill();
        })).Start("menu");
        var ui = host.Runtime.Ui;

        Assert.Null(DeviceInput.WheelTarget(ui, Middle));
        dialog.GetComponent<Canvas>()!.Enabled = false;
        host.Step();
        // The bar is a 20-high strip at the screen's edge, away from the pointer, so the list's
        // full-screen backdrop is enough to lead the wheel to it.
        Assert.Same(bar, DeviceInput.WheelTarget(ui, Middle));
    }
}
