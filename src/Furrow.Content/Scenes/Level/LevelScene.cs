using System.Numerics;
using Furrow.Content.Scenes.Publisher;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;
using static Furrow.Content.Scenes.Level.LevelLooks;

namespace Furrow.Content.Scenes.Level;

/// <summary>
/// The level scene "test": one world that holds every level of every story. The registry comes first, so
/// it is created first and sets the level up before any other component wakes.
/// </summary>
public static class LevelScene
{
    public const string Name = "test";

    /// <summary>Obstacles some levels clear away: parked carts across the lanes.</summary>
    private static readonly Vector3[] DummySpots = [new(-40, 0, 150), new(215, 0, 120), new(545, 0, 200), new(100, 0, 285)];

    public static void Build()
    {
        var man = new SceneObject("manage").AddComponent<manage>();
        // Next, so the facade is set up before the result screen asks it for the level start's interstitial.
        PublisherContent.Build();
        var world = LevelWorld.Build();

        var roots = Holder("Levels", null, new Vector3(0, LevelWorld.GroundHeight, 0));
        man.levels = LevelStory1.Build(roots);
        man.levels1 = LevelStory2.Build(roots);
        man.levels2 = LevelStory3.Build(roots);

        LevelCanvases.Build(man);
        var vehicleCameras = LevelBodies.Build(man);
        LevelDriving.Wire(man, vehicleCameras);
        var playHud = LevelCanvases.PlayHud(man);
        LevelHud.Build(playHud);
        man.instructions = LevelPanels.Build(man, AllBriefs());
        man.dum = DummySpots.Select((spot, i) => ParkedCart(world, $"dum{i}", spot)).ToArray();
        man.extra = LevelSlots.Build(man, world, playHud, vehicleCameras);
        LevelFarmer.Build(man, world);
        LevelAnimals.Build(man, world);
        LevelAnimations.Build(man, world);
        LevelGuidance.Build(man, world);
        FallbackCamera();

        LevelRulesContent.Build(man);
        LevelSetPieces.Build(man);
        LevelFarmland.Build(world);
        LevelFields.Build(man, LevelImplements.Build(man));
        LevelTaskCounters.Build(man);
    }

    private static Dictionary<int, LevelBrief> AllBriefs() =>
        LevelStory1.Briefs.Concat(LevelStory2.Briefs).Concat(LevelStory3.Briefs).ToDictionary(p => p.Key, p => p.Value);

    private static SceneObject ParkedCart(SceneObject world, string name, Vector3 spot)
    {
        var cart = Holder(name, world, spot);
        Box(cart, "Bed", new Vector3(0, 0.9f, 0), new Vector3(2.2f, 0.3f, 3.4f), Fence);
        foreach (float side in new[] { -1f, 1f })
            Round(cart, "Wheel", new Vector3(side * 1.2f, 0.5f, 0), new Vector3(1, 0.25f, 1), Tyre).Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        return cart;
    }

    /// <summary>Looks over the farm when no body's camera is on (a level with no body to drive shows its own).</summary>
    private static void FallbackCamera()
    {
        var camera = Holder("WorldCamera", null, new Vector3(200, -250, 120));
        camera.Transform.LocalEulerAngles = new Vector3(35, 0, 0);
        camera.AddComponent<Camera>(c => c.Depth = -10);
    }
}
