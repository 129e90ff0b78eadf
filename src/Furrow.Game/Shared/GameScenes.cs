namespace Furrow.Game.Shared;

/// <summary>The scenes the game's code loads, by name and build index.</summary>
public static class GameScenes
{
    /// <summary>The menu scene, loaded by build index after boot and by name from the levels.</summary>
    public const string Menu = "playscreen";
    public const int MenuIndex = 1;

    /// <summary>The level scene.</summary>
    public const string Level = "test";

    /// <summary>The race level screen, reached with the command line (no menu leads to it).</summary>
    public const string RaceLevels = "racelevels";

    /// <summary>The race scene the race level screen loads.</summary>
    public const string Race = "Game";
}
