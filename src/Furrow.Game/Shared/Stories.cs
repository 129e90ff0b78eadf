using Furrow.Engine.Storage;

namespace Furrow.Game.Shared;

/// <summary>The three stories: which key holds each one's level and where each one ends.</summary>
public static class Stories
{
    public const int Count = 3;

    /// <summary>The stored story, 0 before the first choice.</summary>
    public static int Current => Store.GetInt(Keys.Story, 0);

    /// <summary>The key of a story's next level; null for a number that names no story.</summary>
    public static string? LevelKey(int story) => story switch
    {
        1 => Keys.LevelNumber,
        2 => Keys.LevelNumber1,
        3 => Keys.LevelNumber2,
        _ => null,
    };

    /// <summary>The stored level of a story; 0 for a number that names no story.</summary>
    public static int Level(int story) => LevelKey(story) is { } key ? Store.GetInt(key, 0) : 0;

    /// <summary>The last level of a story (story 3's list also offers one more, which only pays).</summary>
    public static int LastLevel(int story) => story switch
    {
        1 => 10,
        2 => 13,
        3 => 21,
        _ => 0,
    };
}
