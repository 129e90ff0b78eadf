namespace Furrow.Engine.Services;

/// <summary>How a shown ad ended, as the placement service reports it.</summary>
public enum AdShowResult { Failed = 0, Skipped = 1, Finished = 2 }

/// <summary>
/// The ad on screen now. The overlay polls it and offers close or skip once it allows; it counts real seconds,
/// so a frozen or slowed game does not stretch it.
/// </summary>
public sealed class AdPlayback
{
    private readonly AdSettings _settings;
    private readonly string? _scripted;
    private readonly Action<AdShowResult> _ended;

    internal AdPlayback(int number, string source, bool rewarded, AdSettings settings, string? scripted, Action<AdShowResult> ended)
    {
        Number = number;
        Source = source;
        Rewarded = rewarded;
        _settings = settings;
        _scripted = scripted;
        _ended = ended;
    }

    /// <summary>Counts the shows of the process, so a report names the show it belongs to.</summary>
    public int Number { get; }

    /// <summary>The ad unit or placement it was shown for.</summary>
    public string Source { get; }

    /// <summary>A rewarded video (it can be skipped and watched); otherwise an interstitial.</summary>
    public bool Rewarded { get; }

    public double Elapsed { get; private set; }
    public bool IsOver { get; private set; }

    /// <summary>A rewarded video that ran to its end.</summary>
    public bool Watched => Rewarded && Elapsed >= _settings.VideoSeconds;

    /// <summary>The close (interstitial, watched video) or skip (video still running) control is offered.</summary>
    public bool CanClose => Watched || Elapsed >= _settings.CloseAfterSeconds;

    /// <summary>Seconds until the video is watched, or until an interstitial can be closed.</summary>
    public double SecondsLeft => Math.Max(0, (Rewarded ? _settings.VideoSeconds : _settings.CloseAfterSeconds) - Elapsed);

    /// <summary>The player closes the ad; a video closed before its end is skipped. Nothing happens before the control is offered.</summary>
    public void Close()
    {
        if (IsOver || !CanClose) return;
        End(Rewarded && !Watched ? AdShowResult.Skipped : AdShowResult.Finished);
    }

    internal void Fail() => End(AdShowResult.Failed);

    internal void Advance(double realSeconds)
    {
        if (IsOver) return;
        Elapsed += realSeconds;
        if (_scripted == AdOutcomes.Skip && CanClose) Close();
        else if (_scripted == AdOutcomes.Finish && (Watched || (!Rewarded && CanClose))) Close();
    }

    private void End(AdShowResult result)
    {
        if (IsOver) return;
        IsOver = true;
        _ended(result);
    }
}

/// <summary>The words of the scripted outcomes in the settings.</summary>
public static class AdOutcomes
{
    public const string Finish = "finish";
    public const string Skip = "skip";
    public const string Fail = "fail";
}
