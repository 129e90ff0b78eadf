/*
 * Builds the first season's level roots under a holder and keeps the panel text of its ten levels.
 * Build passes the sign spots to LevelRoots.Build, then furnishes the crusher level's root before
 * handing the array back. Two numberings run side by side: a level's root index is its number less
 * one, its panel index its number plus 40. Level 10 has a text but no sign spot, because root 21
 * of story 3 serves it.
 */
using System.Numerics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using static Furrow.Content.Scenes.Level.LevelLooks;

namespace Furrow.Content.Scenes.Level;

/// <summary>Story 1, the first season: its level roots and what each level's panel asks.</summary>
public static class LevelStory1
{
    /// <summary>Instruction panel index, title and text of each level.</summary>
    public static readonly IReadOnlyDictionary<int, LevelBrief> Briefs = new Dictionary<int, LevelBrief>
    {
        [41] = new("Level 1: A new farm", "Walk to your tractor, climb in and take it for a first drive round the yard."),
        [42] = new("Level 2: The trolley", "Drive the tractor with its trolley along the road and park it in the marked spot."),
        [43] = new("Level 3: Plough the field", "Hitch the plough waiting on the lane, start ploughing at the field and plough it all."),
        [44] = new("Level 4: Sow the seeds", "Hitch the seeder waiting on the lane, start it at the field and sow it row by row."),
        [45] = new("Level 5: Clear the trees", "Climb into the tractor, drive to the trees and cut them with the tree cutter."),
        [46] = new("Level 6: Pick the coffee", "Drive the field tractor through the gate ahead and pick every row of red coffee bushes with its picker."),
        [47] = new("Level 7: The coffee harvest", "Drive the field tractor up and down the coffee field ahead and pick the ripe bushes row by row."),
        [48] = new("Level 8: The crusher", "Start the crusher and turn the harvest into fodder."),
        [49] = new("Level 9: Deliver the grain", "Drive the trolley under the grain spout down the east lane, then bring the grain on to the store."),
        [50] = new("Level 10: Harvest home", "Carry the whole harvest to the farmyard before night falls."),
    };

    /// <summary>Where each root's sign stands: by the spot its level starts from.</summary>
    private static readonly Vector3[] SignSpots =
    [
        new(-30, 0, -70), new(200, 0, 260), new(-30, 0, -70), new(-50, 0, -40), new(-60, 0, 80),
        new(20, 0, 20), new(20, 0, 30), new(150, 0, 230), new(540, 0, 260),
    ];

    public static SceneObject[] Build(SceneObject holder)
    {
        var roots = LevelRoots.Build(holder, "Story1Level", SignSpots);
        // Roots count from zero, so level 8 is roots[7]. A spot inserted ahead of the eighth would
        // hand the crusher to another level.
        Crusher(roots[7]);
        return roots;
    }

    /// <summary>Level 8: the crusher, watched by its own camera since the level has no body to drive.</summary>
    private static void Crusher(SceneObject root)
    {
        var crusher = Holder("Crusher", root, new Vector3(150, 0, 220));
        // Boxes are placed by their middle: the hopper, 2 high at y 3, spans 2 to 4 and rests on
        // the frame, which spans 0 to 2. The chute, 3 wide at x 3, starts at 1.5, the frame's
        // side.
        Box(crusher, "Hopper", new Vector3(0, 3, 0), new Vector3(4, 2, 4), Implement);
        Box(crusher, "Frame", new Vector3(0, 1, 0), new Vector3(3, 2, 3), Steel);
        Box(crusher, "Chute", new Vector3(3, 1.5f, 0), new Vector3(3, 0.4f, 1), Steel);
        var camera = Holder("CrusherCamera", crusher, new Vector3(0, 6, -14));
        // From 14 back and 6 up, a tilt of 18 degrees drops the view about 4.5 by the crusher's
        // middle, so it centres on the frame.
        camera.Transform.LocalEulerAngles = new Vector3(18, 0, 0);
        camera.AddComponent<Camera>(c => c.Depth = 1);
    }
}
