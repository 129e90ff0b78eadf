namespace Furrow.Game.Shared;

/// <summary>The coins a won level pays, by story and the level key's value before the advance.</summary>
public static class CoinTable
{
    /// <summary>Story 3's bonus level, offered after its last one; it pays its full award only once.</summary>
    public const int BonusLevel = 22;
    public const int BonusRepeatAward = 5000;
    /// <summary>1 once the bonus level has been cleared.</summary>
    public const string BonusClearedKey = "lastlvl2";

    private static readonly int[] Story1 = { 3000, 3200, 3400, 3600, 3800, 4000, 4200, 4400, 4600, 48000 };
    private static readonly int[] Story2 = { 1000, 1200, 1400, 1600, 1800, 2000, 2200, 2400, 2600, 2800, 3000, 3200, 38400 };
    private static readonly int[] Story3 =
    {
        3600, 3800, 5000, 4200, 4400, 4600, 4800, 5000, 10200, 5400, 5600,
        5800, 6000, 6200, 6400, 6600, 6800, 7000, 7800, 8000, 18200, 18200,
    };

    /// <summary>The award of a level; null where the table has no row (no story, a key of 0 or past the end).</summary>
    public static int? Award(int story, int level)
    {
        int[]? rows = story switch { 1 => Story1, 2 => Story2, 3 => Story3, _ => null };
        return rows is not null && level >= 1 && level <= rows.Length ? rows[level - 1] : null;
    }
}
