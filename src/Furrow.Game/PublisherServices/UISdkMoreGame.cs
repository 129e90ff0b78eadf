using System.Globalization;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.UI;

namespace Furrow.Game.PublisherServices;

/// <summary>The more-games list: an icon, a title and a description per promoted game; entries beyond the list are hidden.</summary>
public sealed class UISdkMoreGame : Component
{
    /// <summary>An icon is named "Icon" and its game's number; a banner "Banner" and its number.</summary>
    public const string IconPrefix = "Icon";
    public const string BannerPrefix = "Banner";

    /// <summary>The list entries in game order, each with children "Icon", "Title" and "Des".</summary>
    public SceneObject?[] allIconObj = [];

    protected override void OnFirstFrame()
    {
        var games = MoreGames.Instance;
        for (int i = 0; i < allIconObj.Length; i++)
        {
            var entry = allIconObj[i];
            if (!entry.IsAlive()) continue;
            if (games is null || i >= MoreGames.count)
            {
                entry.SetActive(false);
                continue;
            }
            if (entry.FindChild("Icon")?.GetComponent<RawImage>() is { } icon) icon.Texture = games.GetNormalIconTexture(i);
            if (entry.FindChild("Title")?.GetComponent<Label>() is { } title) title.Text = games.GetMoreGameTitle(i);
            if (entry.FindChild("Des")?.GetComponent<Label>() is { } des) des.Text = games.GetMoreGameDes(i);
        }
    }

    /// <summary>A list entry's icon: its game is the number after the name's first four characters.</summary>
    public void ClickIconURL(SceneObject clicked) => OpenNumbered(clicked, IconPrefix);

    /// <summary>A banner: its game is the number after the name's first six characters.</summary>
    public void ClickBannerURL(SceneObject clicked) => OpenNumbered(clicked, BannerPrefix);

    public void OnBtnCloseClick() => MoreGames.Instance?.CloseMoreGames();

    /// <summary>Only a name made of the prefix and a plain decimal number of a listed game opens anything.</summary>
    private static void OpenNumbered(SceneObject? clicked, string prefix)
    {
        string name = clicked?.Name ?? "";
        if (name.Length > prefix.Length && int.TryParse(name.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int index)
            && index < MoreGames.count)
        {
            MoreGames.Instance?.ClickUrl(index);
            return;
        }
        Log.Line($"More games: \"{name}\" names no listed game");
    }
}
