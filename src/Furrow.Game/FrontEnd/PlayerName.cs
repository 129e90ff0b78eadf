namespace Furrow.Game.FrontEnd;

/// <summary>What a player's name may hold: a short line of letters, digits and a few joiners.</summary>
public static class PlayerName
{
    /// <summary>The stored name.</summary>
    public const string Key = "GoldAmount";

    /// <summary>Long enough for a name, short enough for every label that shows it.</summary>
    public const int MaxLength = 16;

    public static bool IsAllowed(char ch) => char.IsLetterOrDigit(ch) || ch is ' ' or '-' or '_' or '.' or '\'';
}
