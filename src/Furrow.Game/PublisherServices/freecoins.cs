/*
 * Passes its reward method to the video player as the callback, which credits the coins and then
 * rewrites the menu's balance labels.
 */
using System.Globalization;
using Furrow.Engine.Scene;
using Furrow.Game.FrontEnd;
using Furrow.Game.Shared;

namespace Furrow.Game.PublisherServices;

#pragma warning disable CS8981 // the menu scene knows it by this name

/// <summary>The menu's free coins: a video watched to its end pays 2,500 coins.</summary>
public sealed class freecoins : Component
{
    public const int VideoCoins = 2500;
    public const int CoinLabels = 7;

    public void ClickToWatch() => KestraSdk.PlayVideo(Reward);

    public void Reward()
    {
        Coins.Add(VideoCoins);
        // The coins are already added, so a missing menu skips only the label refresh.
        if (!Bus_Selection.bs.IsAlive()) return;
        var labels = Bus_Selection.bs.ak;
        // With 5 labels it stops at 5; with 9, at 7.
        for (int i = 0; i < Math.Min(CoinLabels, labels.Length); i++)
            if (labels[i].IsAlive()) labels[i]!.Text = Coins.Balance.ToString(CultureInfo.InvariantCulture);
    }
}
