/*
 * Builds the big farm's level roots under a holder and keeps its panel texts. It adds nothing to
 * the roots itself: LevelTaskCounters furnishes several of them later, picking them by index, so
 * the order of the sign spots is a contract with that class. Panel and root indexes are both the
 * level number less one, except that level 18 has root 17 but panel 22. Root 21 has no text here,
 * since story 1 level 10 shows its own panel 50.
 */
using System.Numerics;
using Furrow.Engine.Scene;

namespace Furrow.Content.Scenes.Level;

/// <summary>
/// Story 3, the big farm: its level roots and what each level's panel asks. Roots 3, 14 and 21 also serve
/// story 1 level 2, story 2 level 9 and story 1 level 10.
/// </summary>
public static class LevelStory3
{
    /// <summary>
    /// Panel indexes are shared with the other two stories, whose keys run from 23 to 36 and from
    /// 41 to 50, so a new key must avoid those as well. The indexer form replaces an entry silently
    /// if a key is repeated. Panel 14 carries no level number because story 2 shows it too, as its
    /// level 9.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, LevelBrief> Briefs = new Dictionary<int, LevelBrief>
    {
        [0] = new("Level 1: The big farm", "Water the garden by the gate with the water button; then the tractor is yours: clear the trees or drive to the marked spot."),
        [1] = new("Level 2: First furrows", "Hitch the plough waiting on the lane, start ploughing at the field and plough all of it."),
        [2] = new("Level 3: Hay bales", "Drive the trolley tractor north and lift the eight bales with its fork."),
        [3] = new("Level 4: Road trip", "Drive the trolley along the road to the far farm and park there."),
        [4] = new("Level 5: Cutting the crop", "Fit the blade waiting on the lane, lower it at the field and cut every row."),
        [5] = new("Level 6: Rocks out", "Drive the tractor up and down the field and push every rock out of its ring."),
        [6] = new("Level 7: Water the crop", "Hitch the water tank waiting on the lane, start watering at the field and water all of it."),
        [7] = new("Level 8: Spraying", "Hitch the sprayer waiting on the lane, start spraying at the field and spray every row."),
        [8] = new("Level 9: Sacks to the barn", "Load the sacks on the trolley and bring them to the barn."),
        [9] = new("Level 10: Timber", "Drive the trolley to the woods and bring the logs home."),
        [10] = new("Level 11: Dung duty", "Drive the trolley tractor past the dung heap and park it at the pile west of the yard."),
        [11] = new("Level 12: Coffee field", "Hitch the sprayer waiting on the lane, start spraying at the field and spray every coffee bush."),
        [12] = new("Level 13: Coffee harvest", "Fit the blade waiting on the lane, lower it at the field and pick every coffee bush."),
        [13] = new("Level 14: Sowing", "Hitch the seeder waiting on the lane, start it at the field and sow all of it."),
        [14] = new("The long haul", "Drive the trolley tractor to the ramp, load the cow and take her up the lane to the meadow."),
        [15] = new("Level 16: The log pile", "Drive the tractor to the log pile, pick up a load of logs and drop it at the wood store."),
        [16] = new("Level 17: Cutting day", "Take the tractor to the wood and fell its eight trees with the tree cutter."),
        [18] = new("Level 19: Harvest", "Fit the grain tub waiting ahead, start the harvester and cut the whole field."),
        [19] = new("Level 20: Grain delivery", "Load the grain on the trolley and deliver it to the silo."),
        [20] = new("Level 21: Harvest festival", "Bring the whole harvest to the farmyard for the festival."),
        [22] = new("Level 18: Plough again", "Hitch the plough waiting on the lane, start ploughing at the field and plough it once more."),
    };

    /// <summary>
    /// Twenty-two spots, indexes 0 to 21, in root order. LevelTaskCounters relies on 2, 5, 10 and
    /// 16 being levels 3, 6, 11 and 17, so add new spots at the end only. For example, index 2 at
    /// (30, 0, 265) stands 15 short of the first bale, at z 280.
    /// </summary>
    private static readonly Vector3[] SignSpots =
    [
        new(-30, 0, -70), new(-30, 0, -70), new(30, 0, 265), new(620, 0, 515), new(-30, 0, -70), new(-30, 0, -70),
        new(-30, 0, -70), new(-30, 0, -70), new(-30, 0, -65), new(370, 0, 155), new(-30, 0, -65), new(-30, 0, -60),
        new(-30, 0, -60), new(-30, 0, -60), new(-30, 0, -60), new(-30, 0, -60), new(-30, 0, -60), new(-30, 0, -60),
        new(-20, 0, -60), new(-30, 0, -60), new(-30, 0, -60), new(280, 0, 85),
    ];

    public static SceneObject[] Build(SceneObject holder) => LevelRoots.Build(holder, "Story3Level", SignSpots);
}
