using System.Numerics;
using Furrow.Content.Looks;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Game.Shared;
using static Furrow.Content.Looks.Props;
using static Furrow.Content.Scenes.Level.LevelLooks;

namespace Furrow.Content.Scenes.Level;

/// <summary>
/// The one world every level is played in: a grass plain at world height -295.5 with fields, tracks, a
/// farmyard, a pond and a river, trees and fences. Big boxes and repeated shapes, so it draws cheaply.
/// </summary>
public static class LevelWorld
{
    /// <summary>World height of the ground's top.</summary>
    public const float GroundHeight = -295.5f;

    /// <summary>Fields of grown crop: centre (x, z) and size (x, z) on the ground (the worked fields are the levels').</summary>
    public static readonly (Vector2 Centre, Vector2 Size)[] Fields =
    [
        (new(150, 60), new(60, 50)), (new(300, 200), new(90, 70)),
        (new(460, 120), new(80, 60)), (new(120, 420), new(90, 70)), (new(420, 420), new(100, 80)),
    ];

    /// <summary>Ponds: centre (x, z) and size (x, z); the level rules put their water volumes on them.</summary>
    public static readonly (Vector2 Centre, Vector2 Size)[] Ponds = [(new(330, 330), new(40, 26)), (new(480, 40), new(40, 26))];

    /// <summary>The ground's middle (x, z) and size: every level's spots with room to drive round them.</summary>
    public static readonly Vector2 GroundCentre = new(290, 225);
    public static readonly Vector2 GroundSize = new(860, 680);

    public static SceneObject Build()
    {
        var world = Holder("World", null, new Vector3(0, GroundHeight, 0));
        Ground(world);
        Tracks(world);
        foreach (var (centre, size) in Fields) Field(world, centre, size);
        Farmyard(world, new Vector3(200, 0, 250));
        PondsWithRims(world);
        Trees(world);
        return world;
    }

    private static void Ground(SceneObject world)
    {
        var ground = Flat(Box(world, "Ground", new Vector3(GroundCentre.X, -0.5f, GroundCentre.Y), new Vector3(GroundSize.X, 1, GroundSize.Y), Grass));
        ground.Tag = Tags.Ground;
        ground.AddComponent<BoxCollider>(c => c.Size = new Vector3(GroundSize.X, 1, GroundSize.Y));
        BorderFences(world);
        for (int i = 0; i < 12; i++)
            // Flat, with no sides: a patch's edge would otherwise show as a dark seam across the grass.
            Flat(Props.Shaped(world, "GrassPatch", Shape.Plane, new Vector3(-80 + i * 62, 0.01f, (i * 97) % 600 - 60), new Vector3(40, 1, 34), GrassPatch));
    }

    /// <summary>A fence round the edge of the ground that no vehicle drives through.</summary>
    private static void BorderFences(SceneObject world)
    {
        var half = GroundSize / 2 - new Vector2(2, 2);
        foreach (float side in new[] { -1f, 1f })
        {
            Fenced(world, new Vector3(GroundCentre.X + side * half.X, 0.8f, GroundCentre.Y), new Vector3(0.4f, 1.6f, GroundSize.Y));
            Fenced(world, new Vector3(GroundCentre.X, 0.8f, GroundCentre.Y + side * half.Y), new Vector3(GroundSize.X, 1.6f, 0.4f));
        }
    }

    private static void Fenced(SceneObject world, Vector3 centre, Vector3 size) =>
        Box(world, "BorderFence", centre, size, Fence).AddComponent<BoxCollider>(c => c.Size = size);

    /// <summary>A long east-west road and three lanes north-south.</summary>
    private static void Tracks(SceneObject world)
    {
        Flat(Box(world, "Road", new Vector3(290, 0.02f, 285), new Vector3(840, 0.04f, 9), Track));
        foreach (float x in new[] { -40f, 215f, 545f })
            Flat(Box(world, "Lane", new Vector3(x, 0.02f, 225), new Vector3(8, 0.04f, 620), Track));
    }

    private static void Field(SceneObject world, Vector2 centre, Vector2 size)
    {
        var field = Flat(Box(world, "Field", new Vector3(centre.X, 0.03f, centre.Y), new Vector3(size.X, 0.06f, size.Y), Soil));
        for (int row = 0; row < 4; row++)
            Box(field, "Crop", new Vector3(0, 0.35f, -size.Y * 0.3f + row * size.Y * 0.2f), new Vector3(size.X * 0.9f, 0.6f, 2.2f), Wheat);
        foreach (float side in new[] { -1f, 1f })
        {
            Box(field, "Fence", new Vector3(side * (size.X / 2 + 1), 0.6f, 0), new Vector3(0.2f, 1.2f, size.Y), Fence);
            Box(field, "Fence", new Vector3(0, 0.6f, side * (size.Y / 2 + 1)), new Vector3(size.X, 1.2f, 0.2f), Fence);
        }
    }

    /// <summary>
    /// The cow shed's middle (x, z) in the farmyard: east of the lane at x 215 and of the trolley's start at
    /// (220, 240), so both run north past it. Its cows, milker and milk cans are placed from it.
    /// </summary>
    public static readonly Vector2 ShedSpot = new(32, 12);

    private static void Farmyard(SceneObject world, Vector3 centre)
    {
        var yard = Holder("Farmyard", world, centre);
        Flat(Box(yard, "Yard", new Vector3(0, 0.025f, 0), new Vector3(60, 0.05f, 40), Track));
        Solid(Box(yard, "Barn", new Vector3(-18, 4, 10), new Vector3(14, 8, 16), Barn), new Vector3(14, 8, 16));
        Box(yard, "BarnRoof", new Vector3(-18, 8.5f, 10), new Vector3(15, 1, 17), Roof);
        Solid(Box(yard, "Shed", new Vector3(ShedSpot.X, 2.5f, ShedSpot.Y), new Vector3(12, 5, 8), CowWhite), new Vector3(12, 5, 8));
        Box(yard, "ShedRoof", new Vector3(ShedSpot.X, 5.3f, ShedSpot.Y), new Vector3(13, 0.6f, 9), Roof);
        // A box a little inside the round wall: bumping it reads as touching the silo, not an unseen corner.
        Solid(Round(yard, "Silo", new Vector3(-2, 7, 16), new Vector3(5, 14, 5), Steel), new Vector3(4.4f, 14, 4.4f));
        foreach (float x in new[] { 8f, 11f, 14f })
            Box(yard, "Sacks", new Vector3(x, 0.5f, -12), new Vector3(2, 1, 1.4f), Sack);
        Box(yard, "DungPile", new Vector3(24, 0.6f, -10), new Vector3(5, 1.2f, 4), Dung);
    }

    /// <summary>A building no vehicle drives through, so the chase camera never ends up inside its walls.</summary>
    private static void Solid(SceneObject building, Vector3 size) => building.AddComponent<BoxCollider>(c => c.Size = size);

    private static void PondsWithRims(SceneObject world)
    {
        foreach (var (centre, size) in Ponds)
        {
            Flat(Box(world, "PondRim", new Vector3(centre.X, 0.02f, centre.Y), new Vector3(size.X + 4, 0.04f, size.Y + 4), WaterRim));
            Flat(Box(world, "Pond", new Vector3(centre.X, 0.04f, centre.Y), new Vector3(size.X, 0.06f, size.Y), Water));
        }
    }

    private static void Trees(SceneObject world)
    {
        for (int i = 0; i < 16; i++)
        {
            Tree(world, new Vector3(-132, 0, -80 + i * 38));
            Tree(world, new Vector3(-60 + i * 42, 0, 535));
        }
        foreach (var spot in new[] { new Vector3(250, 0, 120), new Vector3(380, 0, 260), new Vector3(90, 0, 330), new Vector3(500, 0, 330) })
            Tree(world, spot, scale: 1.3f);
    }
}
