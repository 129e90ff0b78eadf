/*
 * Builds the opening scene from code: publisher content, a camera, the grass yard with one
 * tractor, a loader object that carries the loading and advert scripts, and last the title canvas.
 * Build is handed to the scene registry by ContentScenes and calls BuildTitle itself. Nothing is
 * kept in fields, so each call makes a new set of objects.
 */
using System.Numerics;
using Furrow.Content.Looks;
using Furrow.Content.Scenes.Menu;
using Furrow.Content.Scenes.Publisher;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Game.FrontEnd;
using Furrow.Game.PublisherServices;

namespace Furrow.Content.Scenes;

/// <summary>The first scene: a field under the sky and the game's title while the menu loads.</summary>
public static class BootScene
{
    public static void Build()
    {
        PublisherContent.Build();
        var camera = new SceneObject("Main Camera");
        camera.AddComponent<Camera>();
        // From 4 up and tilted down 10 degrees, the line of sight drops about 1.8 over the 10
        // units to the tractor, so it passes about 2.2 above the ground there.
        camera.Transform.Position = new Vector3(0, 4, -14);
        camera.Transform.EulerAngles = new Vector3(10, 0, 0);

        MenuYard.BuildOnGrass();
        var tractor = TractorModels.Classic(null, "BootTractor");
        tractor.Transform.Position = new Vector3(2.2f, 0, -4);
        tractor.Transform.EulerAngles = new Vector3(0, 215, 0);

        var loader = new SceneObject("Loader");
        loader.AddComponent<AdsScript>();
        // A slower second loader; the one above comes first, this one only stands in should it be missing.
        loader.AddComponent<loadingscene>();
        loader.AddComponent<AdsInstial>();
        loader.AddComponent<adsin>();

        BuildTitle();
    }

    private static void BuildTitle()
    {
        var screen = Widgets.Screen("BootCanvas", 0, shown: true);
        var band = Widgets.Panel(screen, "TitleBand", new Vector2(0.5f, 0.22f), Vector2.Zero, new Vector2(760, 150), paper: false);
        Widgets.Text(band, "Title", "Furrow", new Vector2(0.5f, 0.4f), Vector2.Zero, new Vector2(700, 80), 72, Rgba.White, bold: true);
        Widgets.Text(band, "Subtitle", "Farm life, one field at a time", new Vector2(0.5f, 0.82f), Vector2.Zero, new Vector2(700, 36),
            Widgets.BodySize, Rgba.Hex("#E3C14B"));
        // Hung from the screen, not the band, so moving the title band leaves it in place.
        Widgets.Text(screen, "Loading", "Loading...", new Vector2(0.5f, 0.92f), Vector2.Zero, new Vector2(400, 40),
            Widgets.ButtonSize, Rgba.White, bold: true);
    }
}
