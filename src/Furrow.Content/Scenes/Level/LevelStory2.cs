/*
 * Builds the dairy story's thirteen level roots under a holder and keeps the text for twelve of
 * its levels; level 9 takes its text from story 3's table. Build passes the sign spots to
 * LevelRoots.Build, then adds the glow to level 12's root before returning the array. Root indexes
 * are the level number less one, but panel indexes follow no single offset: level 6 is panel 28,
 * level 7 is 31 and level 10 is 33.
 */
using System.Numerics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using static Furrow.Content.Scenes.Level.LevelLooks;

namespace Furrow.Content.Scenes.Level;

/// <summary>Story 2, the dairy: its level roots and what each level's panel asks.</summary>
public static class LevelStory2
{
    /// <summary>Instruction panel index, title and text of each level (level 9 shares story 3's panel 14).</summary>
    public static readonly IReadOnlyDictionary<int, LevelBrief> Briefs = new Dictionary<int, LevelBrief>
    {
        [23] = new("Level 1: The dairy farm", "Walk round the dairy and get to know the herd, then climb into the tractor."),
        [24] = new("Level 2: A new cow", "Buy a cow for the herd, or fetch the one at the west field's edge: lead it onto the trolley, drive it to the pen and lead it in."),
        [25] = new("Level 3: Fresh fodder", "Fit the plough blade waiting on the lane, lower it at the field and plough every row for the fodder crop."),
        [26] = new("Level 4: Clean the barn", "Load the dung on the trolley and spread it on the field."),
        [27] = new("Level 5: Feed field", "Hitch the plough waiting on the road, start ploughing at the feed field and work all of it."),
        [28] = new("Level 6: Second field", "Hitch the seeder waiting on the lane, start it at the field and sow the second feed field."),
        [31] = new("Level 7: Harvest the wheat", "Fit the grain tub waiting ahead, start the harvester and cut the whole field."),
        [32] = new("Level 8: Bring the animals", "Drive the harvester to the pen and take the animals to their new field."),
        [33] = new("Level 10: Milking time", "Drive the trolley to the cow pen, then milk the cows one after the other."),
        [34] = new("Level 11: Vaccination day", "Walk to the cows and give each one its injection."),
        [35] = new("Level 12: Bath day", "Drive the trolley to the cow pen, then wash the two cows in the tub."),
        [36] = new("Level 13: The big milk day", "Milk the cows, load the milk and bring it to town."),
    };

    /// <summary>
    /// One spot per level in level order, level 9 included although it has no text above: its spot
    /// is the ninth, (200, 0, 270). Removing it would shift levels 10 to 13 down by one and put the
    /// glow in level 13's root.
    /// </summary>
    private static readonly Vector3[] SignSpots =
    [
        new(190, 0, 240), new(-40, 0, 340), new(-30, 0, -40), new(210, 0, 270), new(215, 0, 275), new(-30, 0, -30),
        new(60, 0, 95), new(100, 0, 235), new(200, 0, 270), new(210, 0, 280), new(180, 0, 190), new(210, 0, 270), new(220, 0, 280),
    ];

    public static SceneObject[] Build(SceneObject holder)
    {
        var roots = LevelRoots.Build(holder, "Story2Level", SignSpots);
        Glow(roots[11]);
        return roots;
    }

    /// <summary>
    /// Level 12's glow, found by its name when the vehicle starts: children 0-2 play the opening, 3 is the
    /// farm as it stands, 4 the finale after the win.
    /// </summary>
    private static void Glow(SceneObject root)
    {
        // The lower-case name is the lookup key, so renaming this holder would break the search
        // for it.
        var glow = Holder("glow", root, new Vector3(215, 0, 300));
        var light = Rgba.Hex("#FFF3B099");
        // Creation order gives the children their indexes, so a new part belongs after the finale;
        // put earlier, it would shift the numbers the opening and finale are played by. The
        // opening parts and the finale start switched off, leaving the farm as the one child
        // showing until the sequence runs.
        Ball(glow, "Opening0", new Vector3(0, 6, 0), new Vector3(8, 8, 8), light).SetActive(false);
        Round(glow, "Opening1", new Vector3(0, 0.1f, 0), new Vector3(16, 0.2f, 16), light).SetActive(false);
        Round(glow, "Opening2", new Vector3(0, 10, 0), new Vector3(0.6f, 20, 0.6f), light).SetActive(false);
        Box(glow, "Farm", new Vector3(0, 1, 0), new Vector3(3, 2, 3), Fence);
        Ball(glow, "Finale", new Vector3(0, 12, 0), new Vector3(14, 14, 14), light).SetActive(false);
    }
}
