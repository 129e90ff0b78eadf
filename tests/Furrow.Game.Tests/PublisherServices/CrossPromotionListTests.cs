/*
 * Checks the parser for the list of other games, first with small made-up texts and then with the
 * list that ships in the content. A game is three lines, title, identifier and description, and
 * the parser finds it by the identifier line. Whatever does not form a whole game is skipped with
 * notes, so one damaged entry does not lose the rest.
 */
using Furrow.Game.PublisherServices;

namespace Furrow.Game.Tests.PublisherServices;

public class CrossPromotionListTests
{
    private const string A = "Orchard Rush\ncom.fennimoor.orchardrush\nPick apples.\n";
    private const string B = "Harbour Haulers\ncom.fennimoor.harbourhaulers\nLoad ships.\n";
    private const string C = "Hay Bale Heroes\ncom.fennimoor.haybaleheroes\nBale hay.\n";

    /// <summary>
    /// Each row holds a case name, the text, the titles expected in order and the number of notes.
    /// Unused lines count one note each: a lost description leaves two lines of the first game and
    /// three of the second, so 5, and three bad identifiers spoil nine lines, so 9. A repeated game
    /// counts once.
    /// </summary>
    public static TheoryData<string, string, string[], int> Lists => new()
    {
        { "good", A + B + C, ["Orchard Rush", "Harbour Haulers", "Hay Bale Heroes"], 0 },
        { "no final line feed and blank lines between games", A + "\n" + B + "\n\n" + C.TrimEnd('\n'), ["Orchard Rush", "Harbour Haulers", "Hay Bale Heroes"], 0 },
        // The line left between two identifiers could be a description or a title: both games next to it go, no later one.
        { "a description missing", A.Replace("Pick apples.\n", "") + B + C, ["Hay Bale Heroes"], 5 },
        { "a title missing", A + "com.fennimoor.nameless\nNo title.\n" + C, ["Hay Bale Heroes"], 5 },
        { "an identifier line missing", A + "Lost Game\nIts description.\n" + C, ["Orchard Rush", "Hay Bale Heroes"], 2 },
        { "a short list", A + B, ["Orchard Rush", "Harbour Haulers"], 0 },
        { "one line only", "Orchard Rush", [], 1 },
        { "empty", "", [], 0 },
        { "a game listed twice", A + B + A, ["Orchard Rush", "Harbour Haulers"], 1 },
        { "bad identifiers", A + "Evil\ncom.evil/../x?id=1\nHa.\nShout\nCOM.LOUD.GAME\nHa.\nSpace\ncom.fennimoor.has space\nHa.\n" + C,
            ["Orchard Rush", "Hay Bale Heroes"], 9 },
        { "CR line ends", (A + B + C).Replace("\n", "\r\n"), ["Orchard Rush", "Harbour Haulers", "Hay Bale Heroes"], 0 },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Each_game_is_found_by_its_identifier_line_and_what_is_not_whole_is_skipped_with_a_note(string why, string text, string[] titles, int problems)
    {
        var (games, notes) = CrossPromotionList.Parse(text);
        Assert.True(titles.SequenceEqual(games.Select(g => g.Title)), $"{why}: {string.Join(", ", games.Select(g => g.Title))}");
        Assert.True(notes.Count == problems, $"{why}: {string.Join("; ", notes)}");
        // With CR line ends, a carriage return left on a title or description would otherwise go
        // unseen.
        Assert.All(games, g => Assert.True(StoreLinks.IsAppId(g.AppId) && !g.Description.EndsWith('\r') && !g.Title.EndsWith('\r'), why));
    }

    [Fact]
    public void The_shipped_list_names_at_least_three_of_our_own_games_and_parses_cleanly()
    {
        // This reads the real content, so a slip made while editing the list fails here through
        // its notes.
        var (games, notes) = CrossPromotionList.Parse(Content.Assets.TextAssets.Read(Content.Assets.TextAssets.MoreGames));
        Assert.Empty(notes);
        Assert.True(games.Count >= 3);
        Assert.All(games, g => Assert.StartsWith("com.fennimoor.", g.AppId));
    }
}
