using System.Globalization;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.Storage;
using Furrow.Game.LevelLogic;

namespace Furrow.Game.PublisherServices;

/// <summary>
/// The cross-promotion holder, kept across scenes: the publisher's other games parsed from the shipped list,
/// their pictures, the three publisher panels, and which of the first three games the player has opened.
/// </summary>
public sealed class MoreGames : Component
{
    /// <summary>Games whose opening is remembered, from the first.</summary>
    public const int RememberedGames = 3;
    public const string ClickKeyPrefix = "url_";

    private static MoreGames? _instance;

    /// <summary>Number of promoted games parsed.</summary>
    public static int count;

    /// <summary>The cross-promotion list as shipped with the game's content.</summary>
    public string gameInfo = "";
    /// <summary>Icon picture of promoted game i at index i.</summary>
    public string[] icon_sprite = [];
    /// <summary>Large picture of promoted game i at index i.</summary>
    public string[] big_sprite = [];
    /// <summary>The more-games list panel.</summary>
    public SceneObject? moreGameObj;
    /// <summary>The in-house quit page.</summary>
    public SceneObject? quitGameObj;
    /// <summary>The in-house pop-up ad.</summary>
    public SceneObject? popAdObj;
    /// <summary>Titles, application identifiers and descriptions of the promoted games, in list order.</summary>
    public string[] moregame_titles = [];
    public string[] moregame_url = [];
    public string[] moregame_des = [];

    public static MoreGames? Instance => OnePerProcess.Current(ref _instance);

    protected override void OnCreate()
    {
        // A later holder leaves before it parses, so it cannot change the shared count.
        if (OnePerProcess.Claim(ref _instance, this)) SetContents();
    }

    protected override void OnFirstFrame()
    {
        _instance = this;
        HideAllObjs();
    }

    /// <summary>Parses the list; a malformed record is skipped with a log line and the rest stays usable.</summary>
    public void SetContents()
    {
        var (games, problems) = CrossPromotionList.Parse(gameInfo);
        foreach (var problem in problems) Log.Line($"More games list: {problem}");
        moregame_titles = games.Select(g => g.Title).ToArray();
        moregame_url = games.Select(g => g.AppId).ToArray();
        moregame_des = games.Select(g => g.Description).ToArray();
        count = games.Count;
    }

    public string GetMoreGameTitle(int i) => Entry(moregame_titles, i);
    public string GetMoreGameDes(int i) => Entry(moregame_des, i);
    public string GetNormalIconTexture(int i) => Entry(icon_sprite, i);
    public string GetBannerTexture(int i) => Entry(big_sprite, i);

    /// <summary>Opens game i's store page and remembers it; an index with no game does nothing.</summary>
    public void ClickUrl(int i)
    {
        if (i < 0 || i >= moregame_url.Length)
        {
            Log.Line($"More games: no game {i.ToString(CultureInfo.InvariantCulture)} to open");
            return;
        }
        if (StoreLinks.OpenAppPage(moregame_url[i])) SaveClickUrlIdx(i);
    }

    public static void SaveClickUrlIdx(int i)
    {
        if (i is >= 0 and < RememberedGames) Store.SetInt(ClickKey(i), i + 1);
    }

    /// <summary>The player has opened every remembered game the list holds.</summary>
    public bool AllClickUrl()
    {
        for (int i = 0; i < Math.Min(RememberedGames, moregame_url.Length); i++)
            if (Store.GetInt(ClickKey(i)) <= 0) return false;
        return true;
    }

    /// <summary>The in-house pop-up ad, until the player has opened all the games it shows.</summary>
    public void ShowLocalAd()
    {
        if (count == 0 || AllClickUrl()) return;
        popAdObj.Switch(true);
        moreGameObj.Switch(false);
        quitGameObj.Switch(false);
    }

    public void HideAllObjs()
    {
        moreGameObj.Switch(false);
        quitGameObj.Switch(false);
        popAdObj.Switch(false);
    }

    public void CloseMoreGames() => moreGameObj.Switch(false);

    /// <summary>The developer's page in the store.</summary>
    public void OpenMoreGames() => KestraSdk.Instance?.OpenMoreGame();

    public void RateApp() => RateCurApp();

    /// <summary>This game's own store page, where the phone services are offered.</summary>
    public static void RateCurApp()
    {
        if (App.PhoneServicesOpen) StoreLinks.OpenAppPage(StoreLinks.OwnAppId);
    }

    private static string ClickKey(int i) => ClickKeyPrefix + i.ToString(CultureInfo.InvariantCulture);

    private static string Entry(string[] entries, int i) => i >= 0 && i < entries.Length ? entries[i] : "";
}
