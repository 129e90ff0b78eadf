using Furrow.Engine.Services;
using Furrow.Engine.Storage;

namespace Furrow.Game.FrontEnd;

/// <summary>What a player's name may hold: a short line of letters, digits and a few joiners.</summary>
public static class PlayerName
{
    /// <summary>The stored name.</summary>
    public const string Key = "GoldAmount";

    /// <summary>Long enough for a name, short enough for every label that shows it.</summary>
    public const int MaxLength = 16;

    public static bool IsAllowed(char ch) => char.IsLetterOrDigit(ch) || ch is ' ' or '-' or '_' or '.' or '\'';

    /// <summary>A name held to the typed rule: only allowed characters, at most <see cref="MaxLength"/>.</summary>
    public static string Clean(string name)
    {
        var kept = new string(name.Where(IsAllowed).Take(MaxLength).ToArray());
        return kept.Trim();
    }

    /// <summary>
    /// The stored name as labels may show it: a name edited into the file obeys the same rule as a typed one,
    /// so a huge or control-filled name cannot run over the top bar.
    /// </summary>
    public static string Stored()
    {
        string raw = Store.GetString(Key, "");
        string clean = Clean(raw);
        if (clean != raw) Log.Line($"The stored player name broke the name rule ({raw.Length} characters); showing \"{clean}\".");
        return clean;
    }
}
