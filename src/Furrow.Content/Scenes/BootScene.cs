using System.Numerics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;

namespace Furrow.Content.Scenes;

/// <summary>The first scene: a field under the sky and the game's title while the menu loads.</summary>
public static class BootScene
{
    public static void Build()
    {
        var camera = new SceneObject("Main Camera");
        camera.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 6, -18);
        camera.Transform.EulerAngles = new Vector3(12, 0, 0);

        var ground = new SceneObject("Ground");
        ground.AddComponent<Look>(l => { l.Shape = Shape.Box; l.Size = new Vector3(200, 1, 200); l.Color = Rgba.Hex("#7DBA4A"); });
        ground.Transform.Position = new Vector3(0, -0.5f, 0);

        var canvasObject = new SceneObject("BootCanvas");
        canvasObject.AddComponent<Canvas>();
        var title = new SceneObject("Title", canvasObject);
        title.Rect.Place(new Vector2(0.5f, 0.3f), Vector2.Zero, new Vector2(900, 80));
        title.AddComponent<Label>(l => { l.Text = "Furrow"; l.FontSize = 56; l.Bold = true; });
    }
}
