/*
 * Gives the level builders one palette and a small set of part makers, so that guidance marks,
 * implements and scenery share colours and construction. Box, Round and Ball pass their arguments
 * to Props.Shaped with a fixed shape, while Holder makes an object with no shape to group parts
 * under. Tree and Cow combine the two: they place a holder at the spot, then hang shaped parts on
 * it at offsets from its origin. The only fields are read-only colours, so the makers can be
 * called in any order.
 */
using System.Numerics;
using Furrow.Content.Looks;
using Furrow.Content.Scenes.Menu;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;

namespace Furrow.Content.Scenes.Level;

/// <summary>The level scene's colours and its few kinds of shaped part.</summary>
public static class LevelLooks
{
    public static readonly Rgba Grass = Rgba.Hex("#7DBA4A");
    public static readonly Rgba GrassPatch = Rgba.Hex("#74B043");
    public static readonly Rgba Track = Rgba.Hex("#C8A66B");
    public static readonly Rgba Water = Rgba.Hex("#3C8DCC");
    public static readonly Rgba WaterRim = Rgba.Hex("#7FB8E0");
    public static readonly Rgba Fence = Rgba.Hex("#8A6A43");
    public static readonly Rgba Soil = Rgba.Hex("#8B5A2B");
    public static readonly Rgba Wheat = Rgba.Hex("#E3C14B");
    public static readonly Rgba Trunk = Rgba.Hex("#6B4423");
    public static readonly Rgba Leaves = Rgba.Hex("#3F8E3A");
    public static readonly Rgba LeavesLight = Rgba.Hex("#4FA546");
    public static readonly Rgba Sack = Rgba.Hex("#D9C79E");
    public static readonly Rgba Dung = Rgba.Hex("#5A4632");
    public static readonly Rgba Barn = Rgba.Hex("#A63D2F");
    public static readonly Rgba Roof = Rgba.Hex("#5A4632");
    /// <summary>
    /// Eight digits instead of six: the last pair is the alpha, and CC is 204 of 255, so the glow
    /// is 80% opaque.
    /// </summary>
    public static readonly Rgba MarkerGlow = Rgba.Hex("#F2C94CCC");
    public static readonly Rgba Implement = Rgba.Hex("#E07B24");
    /// <summary>
    /// Also colours the guidance flag poles, so a change here reaches beyond the implements.
    /// </summary>
    public static readonly Rgba Steel = Rgba.Hex("#5E5E5E");
    public static readonly Rgba Tyre = Rgba.Hex("#2B2B2B");
    public static readonly Rgba Harvester = Rgba.Hex("#E8B923");
    public static readonly Rgba CowWhite = Rgba.Hex("#F2F2F2");
    public static readonly Rgba CowPatch = Rgba.Hex("#1E1E1E");
    public static readonly Rgba Shirt = Rgba.Hex("#3E6FB0");
    public static readonly Rgba Skin = Rgba.Hex("#E0B48A");

    public static SceneObject Box(SceneObject parent, string name, Vector3 position, Vector3 size, Rgba color) =>
        Props.Shaped(parent, name, Shape.Box, position, size, color);

    /// <summary>
    /// The cylinder stands along y, so size.Y is its height; callers turn the returned object to
    /// lay it down, as the plough discs do.
    /// </summary>
    public static SceneObject Round(SceneObject parent, string name, Vector3 position, Vector3 size, Rgba color) =>
        Props.Shaped(parent, name, Shape.Cylinder, position, size, color);

    public static SceneObject Ball(SceneObject parent, string name, Vector3 position, Vector3 size, Rgba color) =>
        Props.Shaped(parent, name, Shape.Sphere, position, size, color);

    /// <summary>An empty holder placed in its parent.</summary>
    public static SceneObject Holder(string name, SceneObject? parent, Vector3 position, bool active = true)
    {
        // The active flag goes in at construction, so a hidden holder is never briefly shown while
        // callers add its parts.
        var holder = new SceneObject(name, parent, active);
        holder.Transform.LocalPosition = position;
        return holder;
    }

    /// <summary>A tree: a trunk and two crowns.</summary>
    public static SceneObject Tree(SceneObject parent, Vector3 spot, float scale = 1f)
    {
        var tree = Holder("Tree", parent, spot);
        // Offsets and sizes scale together, which keeps the foot on the spot: the trunk's centre
        // is half its height at any scale.
        Round(tree, "Trunk", new Vector3(0, 1.5f, 0) * scale, new Vector3(0.6f, 3, 0.6f) * scale, Trunk);
        // Spans 2.4 to 5.6 at scale 1, overlapping the 3-high trunk so no gap shows.
        Ball(tree, "Crown", new Vector3(0, 4, 0) * scale, new Vector3(3.6f, 3.2f, 3.6f) * scale, Leaves);
        Ball(tree, "Crown", new Vector3(0.8f, 5.2f, 0.4f) * scale, new Vector3(2.4f, 2.2f, 2.4f) * scale, LeavesLight);
        return tree;
    }

    /// <summary>A cow: body with a patch, head and four legs.</summary>
    public static SceneObject Cow(SceneObject parent, string name, Vector3 spot, bool active = true)
    {
        var cow = Holder(name, parent, spot, active);
        Box(cow, "Body", new Vector3(0, 1.1f, 0), new Vector3(0.9f, 0.8f, 1.8f), CowWhite);
        // The body's side is at x 0.45; the patch reaches 0.485, so it stands just proud of it.
        Box(cow, "Patch", new Vector3(0.46f, 1.2f, 0.2f), new Vector3(0.05f, 0.45f, 0.7f), CowPatch);
        Box(cow, "Head", new Vector3(0, 1.35f, 1.05f), new Vector3(0.45f, 0.45f, 0.55f), CowWhite);
        foreach (float x in new[] { -0.3f, 0.3f })
            foreach (float z in new[] { -0.7f, 0.7f })
                Box(cow, "Leg", new Vector3(x, 0.35f, z), new Vector3(0.18f, 0.7f, 0.18f), CowWhite);
        return cow;
    }
}
