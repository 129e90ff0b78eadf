namespace Furrow.Game.RaceMode;

/// <summary>
/// Keys of the persisted record that the race mode reads and writes. Its progress has keys of its own, so
/// racing never moves the farming stories' level or lock.
/// </summary>
public static class RaceKeys
{
    /// <summary>The race level 1 to 12 picked last on the race level screen.</summary>
    public const string RaceLevel = "raceLevel";

    /// <summary>The highest unlocked race level; it only grows.</summary>
    public const string RaceLock = "raceLock";

    /// <summary>Track 1 to 3 of the picked race level.</summary>
    public const string TrackNumber = "TrackNumber";

    /// <summary>The player's car 0 to 4.</summary>
    public const string BusNumber = "BusNumber";

    /// <summary>1 once the player has been knocked out; set back to 0 when the race level screen opens.</summary>
    public const string Winning = "winning";

    /// <summary>The player's place in the race that ended last.</summary>
    public const string PlayerPos = "PlayerPos";
}

/// <summary>Tags the race scene's code compares contacts and look-ups against.</summary>
public static class RaceTags
{
    /// <summary>Every opponent car.</summary>
    public const string Vehicle = "Vehicle";

    /// <summary>The checkpoint gates, in track order.</summary>
    public const string Checkpoint = "check";

    /// <summary>The nitro effect behind the player's car.</summary>
    public const string Nitro = "nos";
}
