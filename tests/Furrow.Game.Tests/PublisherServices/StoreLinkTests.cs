/*
 * Checks which store addresses StoreLinks agrees to build from a host and an identifier or
 * developer name. A refusal gives null, and a refused page is logged and not opened. The builders
 * run through RunWithLog, which starts a menu first.
 */
using Furrow.Game.PublisherServices;

namespace Furrow.Game.Tests.PublisherServices;

public class StoreLinkTests
{
    private const string Host = "store.furrow.example";

    /// <summary>
    /// Null marks a refusal. Characters that could add a query part or a fragment are turned down,
    /// as are a scheme, an empty part after the dot and a trailing carriage return, such as
    /// splitting Windows line ends at the line feed leaves behind.
    /// </summary>
    public static TheoryData<string, string?> AppPages => new()
    {
        { "com.fennimoor.orchardrush", "https://store.furrow.example/store/apps/details?id=com.fennimoor.orchardrush" },
        { "com.fennimoor.orchard_rush2", "https://store.furrow.example/store/apps/details?id=com.fennimoor.orchard_rush2" },
        { "com.fennimoor.orchardrush\r", null },
        { "com.fennimoor.x&id=com.other.game", null },
        { "com.fennimoor.x#top", null },
        { "javascript:alert(1)", null },
        { "com.", null },
        { "nodots", null },
        { "", null },
    };

    [Theory]
    [MemberData(nameof(AppPages))]
    public void An_app_page_is_built_only_for_a_well_formed_identifier(string id, string? url) =>
        Assert.Equal(url, RunWithLog(() => StoreLinks.AppPage(Host, id)));

    /// <summary>
    /// A space is escaped to %20, but an ampersand is refused outright. The host must be a bare
    /// name: a path or an empty text gives null.
    /// </summary>
    [Theory]
    [InlineData("Fennimoor", Host, "https://store.furrow.example/store/apps/developer?id=Fennimoor")]
    [InlineData("Fennimoor Games", Host, "https://store.furrow.example/store/apps/developer?id=Fennimoor%20Games")]
    [InlineData("Fenni&moor", Host, null)]
    [InlineData("Fennimoor", "evil.example/path", null)]
    [InlineData("Fennimoor", "", null)]
    public void The_developer_page_escapes_its_name_and_needs_a_plain_host(string developer, string host, string? url) =>
        Assert.Equal(url, RunWithLog(() => StoreLinks.DeveloperPage(host, developer)));

    [Fact]
    public void A_refused_link_is_logged_with_its_control_characters_shown_and_nothing_is_opened()
    {
        var host = Menu.MenuHost.StartMenu();
        Assert.False(StoreLinks.OpenAppPage("com.fennimoor.orchardrush\r"));
        Assert.Empty(host.Runtime.Platform.OpenedUrls);
        // The log shows the carriage return as a backslash and an r, so it cannot break up the
        // line.
        Assert.Contains(host.LogLines, l => l.Contains("refused") && l.Contains("com.fennimoor.orchardrush\\r"));
    }

    /// <summary>
    /// The menu is started for its side effect: a refusal writes to the log of the running game, so
    /// a host must be up before the builder is called.
    /// </summary>
    private static string? RunWithLog(Func<string?> build)
    {
        Menu.MenuHost.StartMenu();
        return build();
    }
}
