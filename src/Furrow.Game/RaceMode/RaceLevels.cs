namespace Furrow.Game.RaceMode;

/// <summary>The four ways a race is run.</summary>
public enum RaceMode { Classic, Elimination, TimeTrail, OneVersusOne }

/// <summary>What the race level screen shows for a level, and what the race scene runs.</summary>
public sealed record RaceLevelInfo(
    int Level, RaceMode Mode, int Track, string ModeSprite, string LapSprite, string InstrSprite, string LapKnockTime, string Description)
{
    /// <summary>The track map's sprite.</summary>
    public string MapSprite => "map" + Track;
}

/// <summary>The twelve race levels in their four modes on three tracks, and the five cars.</summary>
public static class RaceLevels
{
    /// <summary>Race levels on the screen.</summary>
    public const int Count = 12;

    /// <summary>Tracks in the race scene.</summary>
    public const int Tracks = 3;

    /// <summary>Racers in every level, as the panel shows them.</summary>
    public const string RacerCount = "6";

    /// <summary>Laps of a race run to a finish line.</summary>
    public const int Laps = 1;

    /// <summary>Game seconds a Time Trail race runs before time is up (the "01:30" the screen shows).</summary>
    public const float TimeTrailSeconds = 90f;

    /// <summary>The cars by "BusNumber".</summary>
    public static readonly string[] CarNames = ["Harrier", "Falcon", "Osprey", "Condor", "Raven"];

    private const string ClassicText = "Classic is the usual race mode, where the player races against a number of other racers try to cross the finish line first and the number of racers are always 6.";
    private const string EliminationText = "In Elimination mode, the player faces off against other racer. The targets are other cars that are traveling the track. The event ends when the Player runs out or the maximum number of Checkpoints has been achieved.";
    private const string TimeTrailText = "In Time Trail mode, Track is on for 100 Seconds, where the player races against a number of other racers. Try to cross the finish line first.";
    private const string OneVersusOneText = "One Versus One is exactly the same as Classic, except that the player faces off against just one racer using a different car. Try to cross the finish line first.";

    /// <summary>Mode of a level 1..12; levels come in threes per mode.</summary>
    public static RaceMode? ModeOf(int level) => level is >= 1 and <= Count ? (RaceMode)((level - 1) / 3) : null;

    /// <summary>Track 1..3 of a level: the levels of a mode run on the three tracks in turn.</summary>
    public static int TrackOf(int level) => (level - 1) % Tracks + 1;

    /// <summary>The level's row, or none for a number outside 1..12.</summary>
    public static RaceLevelInfo? Of(int level) => ModeOf(level) switch
    {
        RaceMode.Classic => new(level, RaceMode.Classic, TrackOf(level), "clasmode", "laps", "lap", "1", ClassicText),
        RaceMode.Elimination => new(level, RaceMode.Elimination, TrackOf(level), "knockmode", "knocks", "knock", "5", EliminationText),
        RaceMode.TimeTrail => new(level, RaceMode.TimeTrail, TrackOf(level), "timemode", "time", "time", "01:30", TimeTrailText),
        RaceMode.OneVersusOne => new(level, RaceMode.OneVersusOne, TrackOf(level), "onemode", "laps", "lap", "1", OneVersusOneText),
        _ => null,
    };

    /// <summary>The name of car "BusNumber", or none outside 0..4.</summary>
    public static string? CarName(int bus) => bus >= 0 && bus < CarNames.Length ? CarNames[bus] : null;
}
