using Furrow.Engine.Services;
using Furrow.Engine.Storage;

namespace Furrow.Game.Shared;

/// <summary>The three stories: which key holds each one's level and where each one ends.</summary>
public static class Stories
{
    public const int Count = 3;

    /// <summary>The stored story, 0 before the first choice; a number past the stories is brought back into range.</summary>
    public static int Current => InRange(Keys.Story, 0, Count);

    /// <summary>The key of a story's next level; null for a number that names no story.</summary>
    public static string? LevelKey(int story) => story switch
    {
        1 => Keys.LevelNumber,
        2 => Keys.LevelNumber1,
        3 => Keys.LevelNumber2,
        _ => null,
    };

    /// <summary>The stored level of a story, held to the story's list; 0 for a number that names no story.</summary>
    public static int Level(int story) =>
        LevelKey(story) is { } key ? InRange(key, 0, LastListedLevel(story), pastTheEnd: LastLevel(story)) : 0;

    /// <summary>The highest unlocked level of a story, held to the story's list; 0 for a number that names no story.</summary>
    public static int Unlocked(int story) => StoryKeys.LockKey(story) is { } key ? InRange(key, 0, LastListedLevel(story)) : 0;

    /// <summary>The last level a story's list offers: story 3 adds its bonus level.</summary>
    public static int LastListedLevel(int story) => story == 3 ? CoinTable.BonusLevel : LastLevel(story);

    /// <summary>
    /// For the level scene, which must play something: the stored story and its level brought to a playable
    /// pair, written back so every later read agrees. No story yet opens story 1; a level below 1 opens
    /// level 1; a level past the story's list opens its last real level (the list's extra level is kept
    /// when it was picked).
    /// </summary>
    public static int EnsurePlayable()
    {
        int story = InRange(Keys.Story, 1, Count);
        InRange(LevelKey(story)!, 1, LastListedLevel(story), pastTheEnd: LastLevel(story));
        return story;
    }

    /// <summary>
    /// A stored number held to a range: an edited or stale value is logged, brought into range and written
    /// back; one past the top becomes <paramref name="pastTheEnd"/> when given.
    /// </summary>
    private static int InRange(string key, int lowest, int highest, int? pastTheEnd = null)
    {
        int stored = Store.GetInt(key, 0);
        if (stored >= lowest && stored <= highest) return stored;
        return Repair(key, stored, stored > highest ? pastTheEnd ?? highest : lowest);
    }

    private static int Repair(string key, int stored, int kept)
    {
        Log.Line($"Stored \"{key}\" {stored} is out of range; using {kept}.");
        Store.SetInt(key, kept);
        return kept;
    }

    /// <summary>The last level of a story (story 3's list also offers one more, which only pays).</summary>
    public static int LastLevel(int story) => story switch
    {
        1 => 10,
        2 => 13,
        3 => 21,
        _ => 0,
    };
}
