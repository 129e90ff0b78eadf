/*
 * Builds the unmoving scenery behind the menus out of plain coloured shapes. BuildOnGrass lays the
 * ground and gives Build the yard's centre; Build hangs the track, barn, fence and trees under one
 * yard object, so shifting that object moves the farmyard but not the grass. Box and Tree pass
 * their shapes on to Props.Shaped, which places each by its middle.
 */
using System.Numerics;
using Furrow.Content.Looks;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;

namespace Furrow.Content.Scenes.Menu;

/// <summary>The farmyard behind the boot title and the menus: a barn, a track, fences and trees.</summary>
public static class MenuYard
{
    /// <summary>The grass the boot title and the menus stand on, with the farmyard on it.</summary>
    public static void BuildOnGrass()
    {
        var ground = new SceneObject("Ground");
        ground.AddComponent<Look>(l => { l.Shape = Shape.Box; l.Size = new Vector3(200, 1, 200); l.Color = Rgba.Hex("#7DBA4A"); l.CastsShadow = false; });
        // The slab is 1 high, so a middle at -0.5 puts its top face at y = 0, the level the yard's
        // heights count from.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        Build(new Vector3(0, 0, 6));
    }

    private static void Build(Vector3 centre)
    {
        var yard = new SceneObject("Yard");
        yard.Transform.Position = centre;
        Box(yard, "Track", new Vector3(0, 0.01f, 4), new Vector3(9, 0.02f, 40), Rgba.Hex("#C8A66B"));
        Box(yard, "Barn", new Vector3(-12, 3, 14), new Vector3(8, 6, 10), Rgba.Hex("#A63D2F"));
        Box(yard, "BarnRoof", new Vector3(-12, 6.4f, 14), new Vector3(8.6f, 0.8f, 10.6f), Rgba.Hex("#5A4632"));
        // The barn's side face lies at x = -12 + 8 / 2 = -8, so the 0.1 thick door stands just
        // outside it, from -8 to -7.9.
        Box(yard, "BarnDoor", new Vector3(-7.95f, 2, 14), new Vector3(0.1f, 4, 4), Rgba.Hex("#F2F2F2"));
        // Boards 3.1 long at steps of 3.2 leave gaps of 0.1; their middles run from z = -6 to
        // 16.4.
        for (int i = 0; i < 8; i++)
            Box(yard, "Fence", new Vector3(7, 0.6f, -6 + i * 3.2f), new Vector3(0.15f, 1.2f, 3.1f), Rgba.Hex("#8A6A43"));
        foreach (var spot in new[] { new Vector3(12, 0, 18), new Vector3(16, 0, 8), new Vector3(-20, 0, 2), new Vector3(-5, 0, 26), new Vector3(22, 0, 24) })
            Tree(yard, spot);
    }

    private static void Tree(SceneObject yard, Vector3 spot)
    {
        var tree = new SceneObject("Tree", yard);
        tree.Transform.LocalPosition = spot;
        Props.Shaped(tree, "Trunk", Shape.Cylinder, new Vector3(0, 1.5f, 0), new Vector3(0.6f, 3, 0.6f), Rgba.Hex("#6B4423"));
        // The lower crown reaches from 2.4 to 5.6 and the trunk ends at 3, so the two overlap and
        // no gap shows.
        Props.Shaped(tree, "Leaves", Shape.Sphere, new Vector3(0, 4, 0), new Vector3(3.6f, 3.2f, 3.6f), Rgba.Hex("#3F8E3A"));
        Props.Shaped(tree, "Leaves", Shape.Sphere, new Vector3(0.8f, 5.2f, 0.4f), new Vector3(2.4f, 2.2f, 2.4f), Rgba.Hex("#4FA546"));
    }

    private static void Box(SceneObject parent, string name, Vector3 position, Vector3 size, Rgba color) =>
        Props.Shaped(parent, name, Shape.Box, position, size, color);
}
