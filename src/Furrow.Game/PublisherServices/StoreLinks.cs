using System.Text.RegularExpressions;
using Furrow.Engine.Services;

namespace Furrow.Game.PublisherServices;

/// <summary>
/// The store's pages, built from checked parts only: an application identifier or the developer's name goes in
/// the query escaped, and anything that is not one is refused with a log line instead of being appended.
/// </summary>
public static partial class StoreLinks
{
    /// <summary>This game's own application identifier, for the rating page.</summary>
    public const string OwnAppId = "com.fennimoor.furrow";

    public const string AppPagePath = "/store/apps/details";
    public const string DeveloperPagePath = "/store/apps/developer";

    /// <summary>Lower-case dotted segments, each starting with a letter: com.maker.game.</summary>
    [GeneratedRegex(@"^[a-z][a-z0-9_]*(\.[a-z][a-z0-9_]*)+$")]
    private static partial Regex AppIdPattern();

    /// <summary>Letters, digits and single spaces between them.</summary>
    [GeneratedRegex(@"^[A-Za-z0-9]+( [A-Za-z0-9]+)*$")]
    private static partial Regex DeveloperPattern();

    public static bool IsAppId(string? id) => id is { Length: > 0 and <= 150 } && AppIdPattern().IsMatch(id);

    /// <summary>The app-details page of an application, or null (logged) when the identifier or host is not valid.</summary>
    public static string? AppPage(string host, string? appId) =>
        IsAppId(appId) ? Build(host, AppPagePath, appId!) : Refuse($"application identifier \"{appId}\"");

    /// <summary>The developer's page, or null (logged) when the name or host is not valid.</summary>
    public static string? DeveloperPage(string host, string? developer) =>
        developer is { Length: > 0 and <= 64 } && DeveloperPattern().IsMatch(developer)
            ? Build(host, DeveloperPagePath, developer)
            : Refuse($"developer name \"{developer}\"");

    /// <summary>Opens an application's page through the platform's checked opener; false when nothing opened.</summary>
    public static bool OpenAppPage(string? appId) => AppPage(App.StoreHost, appId) is { } url && App.OpenUrl(url);

    public static bool OpenDeveloperPage(string? developer) => DeveloperPage(App.StoreHost, developer) is { } url && App.OpenUrl(url);

    private static string? Build(string host, string path, string id)
    {
        if (Uri.CheckHostName(host) != UriHostNameType.Dns) return Refuse($"store host \"{host}\"");
        return new UriBuilder(Uri.UriSchemeHttps, host) { Path = path, Query = "id=" + Uri.EscapeDataString(id) }.Uri.AbsoluteUri;
    }

    private static string? Refuse(string what)
    {
        // Shown as it would be written, so a stray carriage return or control character is visible in the log.
        Log.Line($"Store link refused: {what.Replace("\r", "\\r").Replace("\n", "\\n")}");
        return null;
    }
}
