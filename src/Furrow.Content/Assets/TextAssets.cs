/*
 * Reads a whole text file embedded in this assembly, found by its name under the fixed
 * `Furrow.Content.Assets.` prefix; a name with no matching resource throws.
 */
namespace Furrow.Content.Assets;

/// <summary>The text files shipped inside the content assembly.</summary>
public static class TextAssets
{
    public const string MoreGames = "MoreGames.txt";

    public static string Read(string name)
    {
        using var stream = typeof(TextAssets).Assembly.GetManifestResourceStream($"Furrow.Content.Assets.{name}")
            ?? throw new InvalidOperationException($"The content has no asset {name}.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
