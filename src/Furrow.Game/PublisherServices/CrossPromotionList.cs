namespace Furrow.Game.PublisherServices;

/// <summary>One promoted game of the cross-promotion list.</summary>
public sealed record PromotedGame(string Title, string AppId, string Description);

/// <summary>
/// Reads the cross-promotion text: groups of three lines (title, application identifier, description).
/// Each game is found by its identifier line, so a missing or extra line costs only the games next to it
/// instead of shifting every later one; a record that is not whole, or whose identifier is not valid or
/// already listed, is skipped with a note, and no line is given to a game by guesswork. Line ends may be LF or CRLF.
/// </summary>
public static class CrossPromotionList
{
    public static (IReadOnlyList<PromotedGame> Games, IReadOnlyList<string> Problems) Parse(string? text)
    {
        var games = new List<PromotedGame>();
        var problems = new List<string>();
        var lines = (text ?? "").Split('\n').Select(l => l.TrimEnd('\r')).Where(l => l.Trim().Length > 0).ToList();
        var used = new bool[lines.Count];
        for (int i = 0; i < lines.Count; i++)
        {
            if (!StoreLinks.IsAppId(lines[i])) continue;
            // A lone line between two identifiers could be either game's; it is not guessed at, so neither gets it.
            bool hasTitle = i > 0 && !used[i - 1] && !StoreLinks.IsAppId(lines[i - 1]) && !(i > 1 && StoreLinks.IsAppId(lines[i - 2]));
            bool hasDescription = i + 1 < lines.Count && !StoreLinks.IsAppId(lines[i + 1]) &&
                                  !(i + 2 < lines.Count && StoreLinks.IsAppId(lines[i + 2]));
            if (!hasTitle || !hasDescription)
            {
                problems.Add($"game {lines[i]} lacks its {(hasTitle ? "description" : "title")}; skipped");
                continue;
            }
            used[i - 1] = used[i] = used[i + 1] = true;
            if (games.Any(g => g.AppId == lines[i]))
            {
                problems.Add($"game {lines[i]} is listed twice; the later one is skipped");
                continue;
            }
            games.Add(new PromotedGame(lines[i - 1], lines[i], lines[i + 1]));
        }
        for (int i = 0; i < lines.Count; i++)
            if (!used[i] && !StoreLinks.IsAppId(lines[i])) problems.Add($"line \"{lines[i]}\" belongs to no whole game; skipped");
        return (games, problems);
    }
}
