/*
 * Holds a fixed table of typed instructions, looked up by a pair of story number and level number.
 * For passes the pair to the dictionary and falls back to an empty array, so a caller can loop
 * over the result without a null check and an unknown pair does not throw. Both numbers start at
 * 1, unlike the level root arrays used elsewhere, which start at 0: story 1 level 9 is (1, 9) here
 * but index 8 there. For hands out the stored array itself and not a copy, so a caller that wrote
 * into it would change the text for later lookups.
 */
namespace Furrow.Content.Scenes.Level;

/// <summary>
/// What the typewriter says in each level: the level's task in short plain steps, typed one after the other
/// once the level is playing.
/// </summary>
public static class LevelMissions
{
    /// <summary>
    /// Keys run without gaps from (1, 1) to (1, 10), (2, 1) to (2, 13) and (3, 1) to (3, 22); a
    /// level left out gets no text and no error. A repeated key would not fail either, since the
    /// indexer form lets the later entry replace the earlier one. Array order is the order of the
    /// steps, and a level has one to three of them. A sentence may run over several entries, as in
    /// (2, 2), where the second starts with "or", so such entries must stay together. Numbers in
    /// the text, such as the eight bales, rocks and trees, are plain words that must be kept in
    /// step by hand.
    /// </summary>
    private static readonly Dictionary<(int Story, int Level), string[]> Parts = new()
    {
        [(1, 1)] = ["Welcome to the farm!", "Walk to your tractor and climb in.", "Drive up the lane to the marked spot."],
        [(1, 2)] = ["Drive the trolley tractor south.", "Follow the road to the far farm.", "Park in the marked spot and stand still."],
        [(1, 3)] = ["Drive to the plough and hitch it.", "Press Start ploughing at the field.", "Plough every row of it."],
        [(1, 4)] = ["Drive to the seeder and hitch it.", "Press Start sowing at the field.", "Sow it row by row."],
        [(1, 5)] = ["Climb into the tractor.", "Drive to the trees by the field.", "Stop at the marked spot to cut them."],
        [(1, 6)] = ["Drive through the gate ahead.", "Pick the coffee row by row.", "Leave no bush unpicked."],
        [(1, 7)] = ["Drive into the coffee field.", "Pick the ripe bushes row by row."],
        [(1, 8)] = ["Press the button to start the crusher.", "Watch the harvest turn into fodder."],
        [(1, 9)] = ["Drive south down the east lane.", "Stop under the grain spout to load.", "Bring the grain into the store."],
        [(1, 10)] = ["Drive to the south field.", "Stop by the animals to load them.", "Bring them up to the farmyard gate."],

        [(2, 1)] = ["Welcome to the dairy!", "Walk to the tractor and climb in.", "Drive up the lane to the marked spot."],
        [(2, 2)] = ["Buy a cow for the herd,", "or walk to the pen and tend the cows."],
        [(2, 3)] = ["Drive to the plough blade and fit it.", "Press Lower blade at the field.", "Plough every row for the fodder crop."],
        [(2, 4)] = ["Drive the trolley to the dung heap.", "Stop in the marked spot to load it."],
        [(2, 5)] = ["Drive the trolley tractor to the plough.", "Hitch it and press Start ploughing.", "Work the whole feed field."],
        [(2, 6)] = ["Drive to the seeder and hitch it.", "Press Start sowing at the field.", "Sow the second feed field."],
        [(2, 7)] = ["Drive the harvester to its tub.", "Fit it and start the harvester.", "Cut the whole field."],
        [(2, 8)] = ["Drive the harvester to the pen.", "Stop in the marked spot by the animals."],
        [(2, 9)] = ["Drive the trolley up the yard lane.", "Load the cow at the ramp.", "Take her through the gate to the meadow."],
        [(2, 10)] = ["Park the trolley by the pen.", "Walk to the cows and milk them."],
        [(2, 11)] = ["Walk to the cows in the pen.", "Give each one its injection."],
        [(2, 12)] = ["Park the trolley by the bath.", "Walk the cows through it to wash them."],
        [(2, 13)] = ["Load the milk on the trolley.", "Drive east along the road to the dairy.", "Stop in the marked spot."],

        [(3, 1)] = ["Welcome to the big farm!", "Walk to the garden and water it.", "Then take the tractor up the lane."],
        [(3, 2)] = ["Drive to the plough and hitch it.", "Press Start ploughing at the field.", "Plough the whole field."],
        [(3, 3)] = ["Drive the trolley tractor north.", "Lift the bales with its fork,", "all eight of them."],
        [(3, 4)] = ["Drive the trolley south on the road.", "Park at the far farm and stand still."],
        [(3, 5)] = ["Drive to the blade and fit it.", "Press Lower blade at the field.", "Cut every row of the field."],
        [(3, 6)] = ["Drive the tractor into the field.", "Push every rock out of its ring.", "Eight rocks in all."],
        [(3, 7)] = ["Drive to the water tank and hitch it.", "Press Start watering at the field.", "Water the whole field."],
        [(3, 8)] = ["Drive to the sprayer and hitch it.", "Press Start spraying at the field.", "Spray every row of the field."],
        [(3, 9)] = ["Drive to the sacks east of the yard.", "Stop to load them,", "then bring them to the barn door."],
        [(3, 10)] = ["Cross the road to the woods.", "Stop by the log pile to load the logs,", "then bring them home to the wood store."],
        [(3, 11)] = ["Drive the trolley tractor", "to the dung pile on the field.", "Stop there to spread the dung."],
        [(3, 12)] = ["Drive to the sprayer and hitch it.", "Press Start spraying at the field.", "Spray every coffee bush."],
        [(3, 13)] = ["Drive to the blade and fit it.", "Press Lower blade at the field.", "Pick every coffee bush."],
        [(3, 14)] = ["Drive to the seeder and hitch it.", "Press Start sowing at the field.", "Sow the whole field."],
        [(3, 15)] = ["Drive the trolley up the yard lane.", "Load the cow at the ramp.", "Take her through the gate to the meadow."],
        [(3, 16)] = ["Drive up the west lane to the logs.", "Pick up a load of logs,", "then drop it at the wood store."],
        [(3, 17)] = ["Drive the tractor to the wood.", "Touch each tree with the cutter.", "Fell all eight trees."],
        [(3, 18)] = ["Drive to the plough and hitch it.", "Press Start ploughing at the field.", "Plough the field once more."],
        [(3, 19)] = ["Drive the harvester to its tub.", "Fit it and start the harvester.", "Cut the whole field."],
        [(3, 20)] = ["Load the grain sacks at the store.", "Drive them to the silo by the road."],
        [(3, 21)] = ["Drive to the south field.", "Stop by the animals to load them.", "Bring them to the farmyard for the festival."],
        [(3, 22)] = ["A bonus round: drive and enjoy the farm!"],
    };

    /// <summary>The steps of a level, or none for a level the stories do not have.</summary>
    public static string[] For(int story, int level) => Parts.GetValueOrDefault((story, level), []);
}
