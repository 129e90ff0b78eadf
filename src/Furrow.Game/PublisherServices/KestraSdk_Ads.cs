using Furrow.Engine;
using Furrow.Engine.Services;

namespace Furrow.Game.PublisherServices;

public sealed partial class KestraSdk
{
    public const string VideoPlacement = "rewardedVideo";
    public const string DefaultPlacementName = "default";
    public const string VideoNotReadyToast = "Sorry,video is not ready ,please wait !";

    /// <summary>The first service's interstitial client; made only where the phone services are offered.</summary>
    public static AdUnitClient? interstitialAd;
    /// <summary>The first service's rewarded-video client.</summary>
    public static AdUnitClient? videoAd;
    /// <summary>The reward waiting for the first service's video on screen; cleared once it pays or the video closes.</summary>
    public static RewardTicket? adVideoComplete;
    public static Action? _handleFinished, _handleSkipped, _handleFailed, _onContinue;

    // The first service reports on its own thread; the reports are handed to this queue and handled on the main thread.
    private static HandOver? _mainThread;

    /// <summary>A fresh client each time, so its reports reach the handlers exactly once.</summary>
    public static void CreateVideoAd()
    {
        _mainThread = Runtime.Current.HandOver;
        videoAd = Device.Ads.CreateUnitClient(adVideoId, rewarded: true);
        videoAd.RewardEarned += OnRewardedVideoComplete;
        videoAd.Closed += OnVideoClosed;
        LoadVideoAd();
    }

    public void CreateInterstitialAd()
    {
        _mainThread = Runtime.Current.HandOver;
        interstitialAd = Device.Ads.CreateUnitClient(adUnitId, rewarded: false);
        interstitialAd.Closed += OnAdClosed;
    }

    /// <summary>Shows a loaded interstitial, or starts loading one for the next request; only where the phone services are offered.</summary>
    public void ShowInterstitial()
    {
        if (!App.PhoneServicesOpen) return;
        ShowOrLoadInterstitial();
    }

    private static void ShowOrLoadInterstitial()
    {
        if (interstitialAd is null) return;
        if (interstitialAd.IsLoaded) interstitialAd.Show();
        else LoadInterstitialAd();
    }

    private static void LoadInterstitialAd() => interstitialAd?.Load();

    private static void LoadVideoAd() => videoAd?.Load();

    /// <summary>A rewarded video; <paramref name="callback"/> runs once, on the main thread, only for a video watched to its end.</summary>
    public static void PlayVideo(Action? callback) => ShowVideoAd(callback);

    /// <summary>The fallback chain: the placement service, then the first service's video, else the toast.</summary>
    public static void ShowVideoAd(Action? callback)
    {
        var ticket = RewardTicket.For(callback);
        if (IsReady(VideoPlacement))
        {
            ShowAd(VideoPlacement, ticket.Redeem);
            return;
        }
        if (!string.IsNullOrEmpty(adVideoId) && videoAd is not null)
        {
            if (videoAd.IsLoaded)
            {
                // Kept before the show starts, so even a prompt report finds this request's reward.
                adVideoComplete = ticket;
                ticket.Show = videoAd.Show();
                if (ticket.Show != 0) return;
                adVideoComplete = null;
            }
            else LoadVideoAd();
        }
        showToast(VideoNotReadyToast);
    }

    public static bool IsReady(string? placement = null) => Device.Ads.Placements.IsReady(placement);

    /// <summary>Shows a placement of the second service with its result handlers (each may be none).</summary>
    public static void ShowAd(string? placement = null, Action? finished = null, Action? skipped = null, Action? failed = null, Action? onContinue = null)
    {
        if (string.IsNullOrEmpty(placement)) placement = null;
        _handleFinished = finished;
        _handleSkipped = skipped;
        _handleFailed = failed;
        _onContinue = onContinue;
        if (!IsReady(placement))
        {
            Log.Line($"Unable to show ad. The ad placement zone {placement ?? DefaultPlacementName} is not ready.");
            return;
        }
        Log.Line("Showing ad now...");
        Device.Ads.Placements.Show(placement, HandleShowResult);
    }

    /// <summary>The second service's result; the handlers run for the one result and are then let go, so a repeat runs nothing.</summary>
    public static void HandleShowResult(AdShowResult result)
    {
        var (finished, skipped, failed, onContinue) = (_handleFinished, _handleSkipped, _handleFailed, _onContinue);
        _handleFinished = _handleSkipped = _handleFailed = _onContinue = null;
        switch (result)
        {
            case AdShowResult.Failed:
                Log.Line("The ad failed to be shown.");
                failed?.Invoke();
                break;
            case AdShowResult.Skipped:
                Log.Line("The ad was skipped before reaching the end.");
                skipped?.Invoke();
                break;
            case AdShowResult.Finished:
                Log.Line("The ad was successfully shown.");
                finished?.Invoke();
                break;
        }
        onContinue?.Invoke();
    }

    // ---- Reports of the first service, which arrive on its own thread: only handed on from there. ----

    private static void OnAdClosed(int show) => _mainThread?.Post(LoadInterstitialAd);

    private static void OnRewardedVideoComplete(int show) => _mainThread?.Post(() =>
    {
        if (adVideoComplete is not { } ticket || ticket.Show != show) return;
        adVideoComplete = null;
        ticket.Redeem();
    });

    private static void OnVideoClosed(int show) => _mainThread?.Post(() =>
    {
        if (adVideoComplete?.Show == show) adVideoComplete = null;
    });
}
