using System.Numerics;
using Furrow.Engine.Scene;
using Furrow.Game.LevelLogic;

namespace Furrow.Content.Scenes.Level;

/// <summary>The level scene "test": one world that holds every level of every story.</summary>
public static class LevelScene
{
    public const string Name = "test";

    /// <summary>The vehicles' parent sits this far below world 0, so their local placements land on the ground.</summary>
    public static readonly Vector3 VehicleParentPosition = new(0, -301, 0);

    public static void Build()
    {
        var registry = new SceneObject("manage");
        var man = registry.AddComponent<manage>();

        var levelRoots = new SceneObject("Levels");
        man.levels = Roots(levelRoots, "Story1Level", 9);
        man.levels1 = Roots(levelRoots, "Story2Level", 13);
        man.levels2 = Roots(levelRoots, "Story3Level", 22);

        var vehicles = new SceneObject("Vehicles");
        vehicles.Transform.Position = VehicleParentPosition;
        man.prado1 = new SceneObject("prado1", vehicles);
        man.prado2 = new SceneObject("prado2", vehicles);
        man.tractortrally = new SceneObject("tractortrally", vehicles, active: false);
        man.prado3 = new SceneObject("prado3", active: false);

        LevelRulesContent.Build(man);
    }

    private static SceneObject[] Roots(SceneObject parent, string prefix, int count) =>
        Enumerable.Range(1, count).Select(n => new SceneObject($"{prefix}{n}", parent, active: false)).ToArray();
}
