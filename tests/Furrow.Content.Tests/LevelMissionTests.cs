/*
 * Checks the mission text of each story's real levels; story 3's bonus level lies past LastLevel
 * and is not covered.
 */
using Furrow.Content.Scenes.Level;
using Furrow.Game.Shared;

namespace Furrow.Content.Tests;

public class LevelMissionTests
{
    /// <summary>About what one line of the mission panel holds at its text size.</summary>
    private const int LongestStep = 48;

    [Fact]
    public void Every_level_of_every_story_types_its_steps_and_each_step_fits_the_panel()
    {
        for (int story = 1; story <= Stories.Count; story++)
            for (int level = 1; level <= Stories.LastLevel(story); level++)
            {
                var steps = LevelMissions.For(story, level);
                Assert.True(steps.Length > 0, $"story {story} level {level} types nothing");
                // Length is taken after trimming, so padding does not count and a blank step fails
                // the minimum of 1.
                Assert.All(steps, step => Assert.InRange(step.Trim().Length, 1, LongestStep));
            }
    }
}
