using System.Globalization;
using Furrow.Engine.Scene;
using Furrow.Engine.Services;
using Furrow.Engine.UI;

namespace Furrow.Game.PublisherServices;

/// <summary>
/// The full-window picture of the simulated ad services: shown above everything while an ad plays, with a
/// countdown, and a close or skip button once the ad allows one.
/// </summary>
public sealed class AdOverlay : Component
{
    public Canvas? overlay;
    /// <summary>What is playing: an interstitial or a rewarded video.</summary>
    public Label? kind;
    public Label? countdown;
    /// <summary>How far the video has run.</summary>
    public Image? progress;
    public Button? close;

    protected override void OnLateFrame()
    {
        var showing = Device.Ads.Showing;
        if (overlay.IsAlive()) overlay.Enabled = showing is not null;
        if (showing is null) return;
        if (kind.IsAlive()) kind.Text = showing.Rewarded ? "Rewarded video" : "Advertisement";
        if (countdown.IsAlive())
            countdown.Text = showing.SecondsLeft > 0
                ? string.Create(CultureInfo.InvariantCulture, $"{(showing.Rewarded ? "Reward in" : "Close in")} {Math.Ceiling(showing.SecondsLeft):0} s")
                : showing.Rewarded ? "Reward earned!" : "";
        if (progress.IsAlive()) progress.FillAmount = (float)(showing.Elapsed / (showing.Elapsed + showing.SecondsLeft + 1e-9));
        if (close.IsAlive())
        {
            close.Owner.SetActive(showing.CanClose);
            close.Text = showing.Rewarded && !showing.Watched ? "Skip" : "Close";
        }
    }

    /// <summary>The close or skip button.</summary>
    public void CloseAd() => Device.Ads.Showing?.Close();
}
